using Tolvane.School.Content;

namespace Tolvane.School.Tests.World;

/// <summary>The armed mob on the real campus: its yard, and its shots at the user's own body and a shield bought there.</summary>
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

    /// <summary>
    /// The mob never leaves its fenced yard: with the user standing 80 m off it walks to the wire nearest her and waits
    /// there, out of its reach; once she comes in through the gap, it walks up to her and shoots.
    /// </summary>
    [Fact]
    public void TheMobStaysInItsYardAndMeetsTheUserWhoComesIn()
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog(), "Tolvane");
        host.StepUntil(() => Scene.Find(Main.NodePath)?.Get<Main>() is { loadComplete: true }, withinSeconds: 30f);
        var main = Scene.Require(Main.NodePath).Require<Main>();
        var user = Main.chcc[2]!;
        var mob = Scene.FindAll<Mob>().Single();
        var yard = Bounds.Around(Content.Campus.Life.MobSpot, new Vector3(28f, 10f, 27f));
        yard = new Bounds(yard.Min - new Vector3(1f, 0f, 1f), yard.Max + new Vector3(1f, 0f, 1f));
        host.StepSeconds(60f);
        Assert.True(yard.Contains(mob.Node.Position), "the mob walked out of its yard to " + mob.Node.Position);
        Assert.True(Vector3.Distance(mob.Node.Position, user.Node.Position) > 40f, "the mob came up to the user");

        Main.isTopMenu = false;
        main.warp(user, Content.Campus.Life.MobSpot + new Vector3(10f, 0.1f, 1f));
        user.hp = 1000f;
        var hp = user.hp;
        host.StepUntil(() => user.hp < hp, withinSeconds: 60f);
    }

    /// <summary>Open grass west of the school, where nothing else stands between the two.</summary>
    private static readonly Vector3 Field = new(-95f, 0.1f, -28.8f);

    private const int ShieldCode = 123;
}
