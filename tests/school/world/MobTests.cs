using Tolvane.Engine.Physics3D;

namespace Tolvane.School.Tests.World;

public sealed class MobTests
{
    /// <summary>
    /// The small school with the game's shot templates, with a mob standing still 10 m from the user and facing it: a bare
    /// node with a muzzle, or the game's own figure with its body colliders and gun.
    /// </summary>
    private static (HeadlessHost Host, Mob Mob, Character User) Facing(Vector3 userOffset, bool realFigure = false)
    {
        var catalog = SchoolStage.Catalog();
        // The game's own shots: their templates carry no flight of their own.
        Content.Effects.Shots.AddTo(catalog);
        catalog.AddTemplate("Explosion", () => new Node("Explosion"));
        var host = new HeadlessHost(catalog, SchoolStage.SceneName);
        host.LoadRoster();
        host.Step();
        var user = Main.chcc[2]!;
        var spot = new Vector3(200f, 0f, 200f);
        user.StopRoutines();
        user.Enabled = false;
        user.Node.Position = spot + userOffset;
        // People lie off the layer sight is cast against, as in the school.
        user.Node.OnLayer(LayerMask.IgnoredLayer);
        var node = Scene.Add(realFigure ? Content.People.PersonTemplates.Mob() : new Node("Mob"));
        node.LocalPosition = spot;
        var muzzle = realFigure ? node.SearchContaining("gunFire") : node.AddChild("gunFire", new Vector3(0f, 1.3f, 0.4f));
        var mob = node.Add(new Mob { ob = realFigure ? node : null, gunfire = muzzle, lookTarget = -1 });
        host.Step();
        mob.StopRoutines();
        return (host, mob, user);
    }

    [Fact]
    public void ItFiresHalfASecondAfterTurningAndThenStandsFiveSeconds()
    {
        var (host, mob, _) = Facing(new Vector3(0f, 0f, 10f));
        using var _h = host;
        var seen = host.StepUntil(() => mob.timer2 > 0f, 2f);
        Assert.InRange(seen, 0f, 1.1f);
        Assert.Empty(Scene.FindAll<PoliceBullet>());

        var fired = host.StepUntil(() => Scene.FindAll<PoliceBullet>().Count > 0, 1f);
        Assert.InRange(fired, 0.45f, 0.55f);
        var shot = Scene.FindAll<PoliceBullet>()[0];
        Assert.Equal((Mob.ShooterNumber, true), (shot.owner, shot.fw.Z > 0.9f));
        var leftAt = shot.Node.Position;
        host.StepSeconds(1f);
        Assert.InRange(shot.Node.Position.Z - leftAt.Z, 4.5f, 5.5f);

        host.StepSeconds(3f);
        Assert.True(mob.timer2 > 0f);
        Assert.Equal(new Vector3(200f, 0f, 200f), mob.Node.Position);
    }

    [Fact]
    public void TheFiguresShotLeavesItsOwnBodyAndHitsTheUser()
    {
        var (host, mob, _) = Facing(new Vector3(0f, 0f, 8f), realFigure: true);
        using var _h = host;
        host.StepUntil(() => Scene.FindAll<PoliceBullet>().Count > 0, 2f);
        var shot = Scene.FindAll<PoliceBullet>()[0];
        // Where it starts, the shot's sphere lies clear of the figure's own colliders, even of their square bounds.
        var radius = shot.Node.Get<SphereCollider>()!.Radius;
        var muzzle = shot.Node.Position;
        Assert.All(mob.Node.GetAllBelow<Collider>(includeHidden: true), own => Assert.False(own.Bounds.Grown(radius).Contains(muzzle), own.Node.Name));
        // It counts a hit only on a person; on anything else it bursts.
        host.StepUntil(() => !shot.firstFlag || Scene.Find("/Explosion") is not null, 3f);

        Assert.False(shot.firstFlag);
        Assert.Null(Scene.Find("/Explosion"));
    }

    [Theory]
    [InlineData(0f, 16f)]
    [InlineData(0f, -10f)]
    public void ItHoldsFireOutOfRangeOrBehind(float x, float z)
    {
        var (host, mob, _) = Facing(new Vector3(x, 0f, z));
        using var _h = host;
        host.StepSeconds(2.5f);

        Assert.Empty(Scene.FindAll<PoliceBullet>());
        Assert.True(mob.timer2 <= 0f);
    }

    [Fact]
    public void AWallBetweenHidesTheUser()
    {
        var (host, mob, _) = Facing(new Vector3(0f, 0f, 10f));
        using var _h = host;
        Scene.Add(new Node("wall") { LocalPosition = new Vector3(200f, 1f, 205f) }).Add(new BoxCollider { Size = new Vector3(6f, 4f, 0.3f) });
        host.StepSeconds(2.5f);

        Assert.Empty(Scene.FindAll<PoliceBullet>());
    }
}
