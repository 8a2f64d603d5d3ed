using Tolvane.Engine.Input;
using Tolvane.School.Content;

namespace Tolvane.School.Tests.Controller;

/// <summary>The first mission and its reward on the real campus: the user's own seat, and the principal at his desk.</summary>
public sealed class CampusMissionTests
{
    private static (HeadlessHost Host, Main Main, Character User) Started()
    {
        var host = new HeadlessHost(SchoolGame.CreateCatalog(), "Tolvane");
        host.StepUntil(() => Scene.Find(Main.NodePath)?.Get<Main>() is { loadComplete: true }, withinSeconds: 30f);
        Main.isTopMenu = false;
        host.StepSeconds(1f);
        return (host, Scene.Require(Main.NodePath).Require<Main>(), Main.chcc[2]!);
    }

    /// <summary>
    /// The Move menu's own-seat button leaves the user at the own chair; facing it, the chair is offered to sit on,
    /// and A sits the user down and achieves mission #1 with its floating text.
    /// </summary>
    [Fact]
    public void TheOwnChairReachedByTheMoveMenuIsSatOnForTheFirstMission()
    {
        var (host, main, user) = Started();
        using var _ = host;
        var chair = user.myChair!;
        Assert.Equal(Vector3.One, chair.WorldScale);
        Assert.Null(chair.Parent);

        main.onButtonClick(Main.buttonGroup.Game, 10);
        host.Step();
        main.onButtonClick(Main.buttonGroup.Move, Main.OwnDeskButton);
        host.Step();
        var toChair = chair.Position - user.Node.Position;
        toChair.Y = 0f;
        user.Node.Rotation = Quaternion.Facing(toChair.Normalized);
        host.StepSeconds(1f);
        Assert.True(user.pickupItemObj == chair, $"Offered {user.pickupItemObj?.Name} with the user at {user.Node.Position} and the chair at {chair.Position}");
        Assert.Equal(Main.English ? Character.SitDown.Second : Character.SitDown.Japanese, user.preAction1);

        host.Press(PadButton.South);
        host.StepSeconds(0.5f);
        Assert.True(user.isSitdown);
        Assert.Equal(1, main.mis1.locked[0]);
    }

    /// <summary>
    /// Two missions waiting and the principal at his desk: each press of A beside them pays one, the lower first, with its
    /// yen and GP, and a third press pays nothing.
    /// </summary>
    [Fact]
    public void ThePrincipalAtHisDeskPaysOneMissionAPress()
    {
        var (host, main, user) = Started();
        using var _ = host;
        main.SetMissionComplete(1);
        main.SetMissionComplete(0);
        var desk = Scene.Require("/School/TeacherRoom/Chair (6)");
        var principal = Main.chcc[Main.TeacherStartNo + Main.classMax + 1]!;
        var (money, points) = (user.money, main.mis1.GP);
        Assert.Equal(50, points);

        int[][] after = [[2, 1], [2, 2], [2, 2]];
        int[] paid = [500, 1000, 1000], gp = [55, 60, 60];
        for (var press = 0; press < 3; press++)
        {
            principal.Node.Position = desk.Position + new Vector3(0.5f, 0f, 0f);
            user.Node.Position = desk.Position + new Vector3(0f, 0f, 0.6f);
            host.Step();
            host.Press(PadButton.South);
            host.StepSeconds(0.3f);
            Assert.Equal(after[press], main.mis1.locked[..2]);
            Assert.Equal((money + paid[press], gp[press]), (user.money, main.mis1.GP));
        }
    }

    /// <summary>
    /// The fanfare of an achieved mission and of a paid reward reaches the mix: the clip starts on the controller's
    /// source and, with the music stopped, the rendered sound is loud where it was silent before.
    /// </summary>
    [Fact]
    public void TheMissionFanfareIsMixedOut()
    {
        var (host, main, _) = Started();
        using var _ = host;
        main.audioSource!.Stop();
        host.StepSeconds(0.5f);
        var fanfare = main.se29!.Name;

        var silence = Loudest(host.RenderMix(0.2f));
        host.MarkSounds();
        main.SetMissionComplete(0);
        var achieved = Loudest(host.RenderMix(0.3f));
        Assert.Contains(fanfare, host.SoundsSinceMark);

        host.StepSeconds(3f);
        host.MarkSounds();
        main.GetMissionReward();
        var rewarded = Loudest(host.RenderMix(0.3f));
        Assert.Contains(fanfare, host.SoundsSinceMark);

        Assert.True(silence < 0.01f && achieved > 0.1f && rewarded > 0.1f, $"Peaks {silence}, {achieved}, {rewarded}");
    }

    private static float Loudest(float[] mix) => mix.Length == 0 ? 0f : mix.Max(MathF.Abs);
}
