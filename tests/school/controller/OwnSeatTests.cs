using Tolvane.Engine.Input;
using Tolvane.School.Content;

namespace Tolvane.School.Tests.Controller;

/// <summary>The user's own classroom seat as the real campus places it.</summary>
public sealed class OwnSeatTests
{
    /// <summary>
    /// The Move menu's own-seat button leaves the user at the own chair; facing it, the chair is offered to sit on,
    /// and A sits the user down and achieves mission #1 with its floating text.
    /// </summary>
    [Fact]
    public void TheOwnChairReachedByTheMoveMenuIsSatOnForTheFirstMission()
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog(), "Tolvane");
        host.StepUntil(() => Scene.Find(Main.NodePath)?.Get<Main>() is { loadComplete: true }, withinSeconds: 30f);
        Main.isTopMenu = false;
        host.StepSeconds(1f);
        var main = Scene.Require(Main.NodePath).Require<Main>();
        var user = Main.chcc[2]!;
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
}
