/*
 * Drives the cat, the fish and the goat in a headless host and judges them by where they are after
 * simulated time has passed. CatAtHome lays out the scene for four of the five tests, which then
 * step its host and read the cat or the fish; the goat test builds its own stage. The cat depends
 * on static switches in Main, so CatAtHome sets them anew each time.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Audio;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Wayfinding;
using Tolvane.School.Tests.People;

namespace Tolvane.School.Tests.World;

public sealed class AnimalTests
{
    private static readonly Vector3 Home = new(320f, 0f, 320f);

    /// <summary>The small school with a 40 m square of walkable ground round the cat's home, and the cat at home.</summary>
    private static (HeadlessHost Host, cat Cat, Character User) CatAtHome(Vector3 userOffset, int setting = 1)
    {
        // The school must be loaded first: the way point and the people in Main.chcc used below
        // come from it.
        var host = Rigs.LoadedSchool();
        Scene.Require("/WayPoint/home").Position = Home;
        // The box spans 300 to 340 in x and z and is 0.2 m thick, with its top at y = 0, so the
        // walkable ground is level with the home point.
        Scene.Add(new Node("meadow")).Add(new NavigationSource { Boxes = [new Bounds(Home + new Vector3(-20f, -0.2f, -20f), Home + new Vector3(20f, 0f, 20f))] });
        var user = Main.chcc[2]!;
        user.StopRoutines();
        // The user stands where it is put: only its place matters to the cat.
        user.Enabled = false;
        user.Node.Position = Home + userOffset;
        Main.isCat = setting;
        (Main.isTopMenu, Main.pause) = (false, false);
        var node = new Node("cat") { LocalPosition = Home };
        node.AddChild("cat_mesh").Add(new SkinnedMeshRenderer());
        node.With(new Animator(), new AudioSource());
        node.Add(new NavAgent()).Enabled = false;
        var pet = node.Add(new cat());
        Scene.Add(node);
        host.Step();
        return (host, pet, user);
    }

    [Fact]
    public void AtTenMetresTheCatComesToASpotBesideTheUserNeverFasterThanThree()
    {
        var (host, pet, user) = CatAtHome(new Vector3(0f, 0f, 10f));
        using var _ = host;
        var fastest = 0f;
        var last = pet.Node.Position;
        // Half-second spans, since arriving at a corner puts the cat on it at once; once beside the user it may idle about.
        for (var span = 0; span < 16 && !(pet.isGoal && pet.goal == user.Node); span++)
        {
            host.StepSeconds(0.5f);
            fastest = MathF.Max(fastest, Vector3.Distance(last, pet.Node.Position) / 0.5f);
            last = pet.Node.Position;
        }

        Assert.InRange(Vector3.Distance(pet.Node.Position, user.Node.Position), 0.5f, 3.5f);
        // The lower bound matters too: a cat that never left home would otherwise pass the speed
        // check with 0.
        Assert.InRange(fastest, 1f, cat.FastestSpeed + 0.3f);
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(30f)]
    public void TooNearOrTooFarTheCatIdlesAboutHome(float distance)
    {
        var (host, pet, _) = CatAtHome(new Vector3(0f, 0f, distance));
        using var _h = host;
        var walked = false;
        for (var frame = 0; frame < Time.FramesIn(12f); frame++)
        {
            host.Step();
            Assert.Null(pet.goal);
            // Latches on the first frame with isGoal false, so one stretch of walking within the
            // 12 s is enough.
            walked |= !pet.isGoal;
        }

        Assert.True(walked);
        Assert.InRange(Vector3.Distance(pet.Node.Position, Home), 0f, 8f);
    }

    [Fact]
    public void WithTheSettingOffTheCatIsHiddenAndStill()
    {
        var (host, pet, _) = CatAtHome(new Vector3(0f, 0f, 10f), setting: 0);
        using var _h = host;
        host.StepSeconds(5f);

        Assert.False(pet.mesh!.Enabled);
        Assert.Equal(Home, pet.Node.Position);
        // Switching the setting on mid-run must show the mesh after a single step, so the cat has
        // to keep reading it while hidden.
        Main.isCat = 1;
        host.Step();
        Assert.True(pet.mesh.Enabled);
    }

    [Fact]
    public void AFishSwimsOnlyUnderWaterAndNotInTheUsersHand()
    {
        var (host, _, user) = CatAtHome(new Vector3(0f, 0f, 3f));
        using var _h = host;
        // Depth also sets z, which keeps the fish apart: -2 gives z 380, -1.5 gives 385 and -0.5
        // gives 395. The body is kinematic and without gravity, so a fish that does not swim stays
        // exactly where it was put.
        Node Fish(string name, float depth) => Scene.Add(new Node(name) { LocalPosition = new Vector3(400f, depth, 400f + depth * 10f) }.With(
            new Rigidbody { IsKinematic = true, UseGravity = false }, new fish()));
        var deep = Fish("Tuna", -2f);
        var lifted = Fish("Shark", -0.5f);
        var held = Fish("Tuna", -1.5f);
        user.holdItem = held;
        var starts = (deep.Position, lifted.Position, held.Position);
        host.StepSeconds(2f);

        Assert.True(Vector3.Distance(deep.Position, starts.Item1) > 1f);
        Assert.Equal(starts.Item2, lifted.Position);
        Assert.Equal(starts.Item3, held.Position);
    }

    [Fact]
    public void AGoatWhoseEveryGoalIsWalledOffWalksTowardTheLastOneDrawn()
    {
        using var host = ThingsStage.Host();
        var pen = new Vector3(0f, 0.05f, 0f);
        foreach (var (at, size) in new[] { (new Vector3(0f, 0f, 1f), new Vector3(3f, 2f, 0.2f)), (new Vector3(0f, 0f, -1f), new Vector3(3f, 2f, 0.2f)),
                     (new Vector3(1f, 0f, 0f), new Vector3(0.2f, 2f, 3f)), (new Vector3(-1f, 0f, 0f), new Vector3(0.2f, 2f, 3f)) })
        {
            Scene.Add(new Node("fence") { LocalPosition = at }).Add(new BoxCollider { Size = size });
        }
        // The goal starts on the goat's own spot, so a different goal afterwards proves that one
        // was drawn. The fences are 3 m long and centred 1 m out, so they cross at the corners and
        // leave no gap.
        var goat = Scene.Add(new Node("Goat") { LocalPosition = pen }).Add(new Goat { goal = pen });
        host.StepSeconds(1f);

        Assert.NotEqual(pen, goat.goal);
        Assert.True(Vector3.Distance(pen, goat.goal) >= 1f);
        Assert.NotEqual(pen, goat.Node.Position);
    }
}
