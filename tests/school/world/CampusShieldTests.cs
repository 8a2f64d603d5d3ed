using Tolvane.School.Content;

namespace Tolvane.School.Tests.World;

/// <summary>The armed mob's shots at the user on the real campus, with the user's own body and a shield bought there.</summary>
public sealed class CampusShieldTests
{
    /// <summary>
    /// The user stands on the open field holding a shield, the mob 8 m off at a bearing from her facing: on her shield
    /// side its shot bursts on the shield and does not hurt her, even where the shield and her body are touched in the
    /// same step; from her other side it passes the shield and hurts her.
    /// </summary>
    [Theory]
    [InlineData(-10f, true)]
    [InlineData(-20f, true)]
    [InlineData(-30f, true)]
    [InlineData(-40f, true)]
    [InlineData(30f, false)]
    public void AHeldShieldStopsTheMobsShotFromItsSide(float bearing, bool stopped)
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog(), "Tolvane");
        host.StepUntil(() => Scene.Find(Main.NodePath)?.Get<Main>() is { loadComplete: true }, withinSeconds: 30f);
        var main = Scene.Require(Main.NodePath).Require<Main>();
        Main.isTopMenu = false;
        var user = Main.chcc[2]!;
        var mob = Scene.FindAll<Mob>().Single();
        mob.Enabled = false;
        mob.StopRoutines();
        main.warp(user, Field);
        user.Node.Angles = Vector3.Zero;
        var shield = Template.Load("shield")!.Spawn(Field, Quaternion.Identity);
        shield.Name = "shield";
        user.FillHand(shield, ShieldCode, equipNow: true);
        host.StepSeconds(1f);
        var toward = bearing * MathF.PI / 180f;
        mob.Node.Position = user.Node.Position + new Vector3(MathF.Sin(toward), 0f, MathF.Cos(toward)) * 8f;
        mob.LookAtNow(2);
        // Past the cool-down a new body keeps: the shot would count at once.
        user.timer3 = 0f;
        var hp = user.hp;

        mob.NPCfire();
        var shot = Scene.FindAll<PoliceBullet>().Single();
        host.StepUntil(() => !shot.Node.Exists(), withinSeconds: 3f);

        Assert.Equal((stopped, stopped), (user.hp == hp, shot.firstFlag));
        Assert.Same(shield, user.holdItem);
    }

    /// <summary>Open grass west of the school, where nothing else stands between the two.</summary>
    private static readonly Vector3 Field = new(-95f, 0.1f, -28.8f);

    private const int ShieldCode = 123;
}
