/*
 * Exercises doors, blood pools, a desk and the ball by building each from bare nodes and trigger
 * colliders. A test places or moves things, steps the host so that the prop's own logic reacts,
 * and then reads positions, angles, scales or velocity. PropTests covers the props that respond to
 * visitors or to time; BallTests has its own stage, Pitch, with a kicker and registered people.
 * Many waits sit just before or after a threshold, so changing a prop's timing means changing them
 * as well.
 */
using Tolvane.Engine.Physics3D;

namespace Tolvane.School.Tests.World;

public sealed class PropTests
{
    /// <summary>A sliding door at the origin: its trigger 3 m deep, the leaves closed at local x 0.</summary>
    private static DoorOpen SlidingDoor()
    {
        var node = Scene.Add(new Node("door"));
        node.Add(new BoxCollider { Size = new Vector3(2f, 2f, 3f), IsTrigger = true });
        var door = node.Add(new DoorOpen { doorL = node.AddChild("doorL", new Vector3(0f, 1f, 0f)), doorR = node.AddChild("doorR", new Vector3(0f, 1f, 0f)) });
        return door;
    }

    [Fact]
    public void ASlidingDoorStaysOpenWhileAnyoneStaysAndClosesBackOnceAllHaveLeft()
    {
        using var host = ThingsStage.Host();
        var door = SlidingDoor();
        // The trigger reaches 1.5 m either way along z, so both visitors at 0.5 and -0.5 stand
        // inside it.
        var first = ThingsStage.Thing("visitor", new Vector3(0f, 1f, 0.5f));
        var second = ThingsStage.Thing("visitor", new Vector3(0f, 1f, -0.5f));
        host.StepSeconds(1.5f);
        Assert.Equal((0.8f, -0.8f), (door.doorL!.LocalPosition.X, door.doorR!.LocalPosition.X), new ToleranceComparer(0.04f));

        first.Position = new Vector3(9f, 0f, 0f);
        host.StepSeconds(1f);
        // One visitor is still inside, so a door that closed on the first exit would already have
        // left 0.75.
        Assert.True(door.doorL.LocalPosition.X > 0.75f);

        second.Position = new Vector3(-9f, 0f, 0f);
        host.StepSeconds(1f);
        // A second after the last exit the leaf is still on its way, between 0.2 and 0.4; by 2.5 s
        // it must rest exactly at 0, without tolerance.
        Assert.InRange(door.doorL.LocalPosition.X, 0.2f, 0.4f);
        host.StepSeconds(1.5f);
        Assert.Equal(new Vector3(0f, 1f, 0f), door.doorL.LocalPosition);
        Assert.Equal(new Vector3(0f, 1f, 0f), door.doorR.LocalPosition);
        Assert.False(door.closeOK);
    }

    [Theory]
    [InlineData("cat", false)]
    [InlineData("npc", true)]
    public void OnlyTheCatLeavesASwingingDoorShutAndItShutsAtOnceThreeSecondsOn(string visitor, bool opens)
    {
        using var host = ThingsStage.Host();
        var node = Scene.Add(new Node("door"));
        node.Add(new BoxCollider { Size = new Vector3(2f, 2f, 2f), IsTrigger = true });
        var door = node.Add(new DoorOpen2 { door = node.AddChild("leaf"), openAngle = 90f, closeAngle = 0f });
        var thing = ThingsStage.Thing(visitor, Vector3.Zero);
        host.StepSeconds(1f);
        Assert.Equal(opens, door.door!.LocalAngles.Y > 80f);

        thing.Position = new Vector3(9f, 0f, 0f);
        // The two waits straddle the three seconds: at 2.9 s the leaf is still above 80 degrees
        // and at 3.1 s it is back at 0, so it shuts in one go. For the cat it stays at 0
        // throughout.
        host.StepSeconds(2.9f);
        Assert.Equal(opens, door.door.LocalAngles.Y > 80f);
        host.StepSeconds(0.2f);
        Assert.Equal(0f, door.door.LocalAngles.Y, 3);
    }

    [Theory]
    [InlineData("Broom", true)]
    [InlineData("Bat", false)]
    public void OnlyABroomWipesAPoolAway(string wiper, bool wiped)
    {
        using var host = ThingsStage.Host();
        var pool = Scene.Add(new Node("Blood"));
        pool.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        pool.Add(new Blood());
        host.Step();
        var thing = ThingsStage.Thing(wiper, new Vector3(5f, 0f, 0f));
        // The wiper is stepped once at a distance first, so that moving it onto the pool is a
        // fresh entry into the trigger.
        host.Step();
        thing.Position = pool.Position;
        host.Step(3);

        Assert.Equal(wiped, !pool.Exists());
    }

    [Fact]
    public void APoolSpreadsForAFewSecondsAndDriesUpAfterFiveMinutes()
    {
        using var host = ThingsStage.Host();
        var pool = Scene.Add(new Node("Blood")).Add(new Blood());
        host.Step();
        var start = pool.Node.LocalScale;
        Assert.InRange(start.X, 0.03f, 0.034f);
        Assert.Equal(0.001f, start.Y);
        // The spreading time lies between 4 and 7 s; the 0.02 allows for what the first step has
        // already used up.
        Assert.InRange(pool.timer, 4f - 0.02f, 7f);

        // Eight seconds outlast the longest spreading time of 7 s, so the scale read here must
        // still be the same ten seconds later.
        host.StepSeconds(8f);
        var spread = pool.Node.LocalScale;
        Assert.InRange(spread.X, 0.45f, 1.3f);
        host.StepSeconds(10f);
        Assert.Equal(spread, pool.Node.LocalScale);

        // 18 s have been stepped on purpose by now, so this wait ends half a second past
        // Blood.Life.
        host.StepSeconds(Blood.Life - 18f + 0.5f);
        Assert.False(pool.Node.Exists());
    }

    [Fact]
    public void ADeskPutsItsBookAndNotebookAway()
    {
        using var host = ThingsStage.Host();
        var node = Scene.Add(new Node("desk02"));
        var desk = node.Add(new desk { ob1 = node.AddChild("book"), ob2 = node.AddChild("notebook") });
        host.Step();

        Assert.False(desk.ob1!.Shown || desk.ob2!.Shown);
    }

    /// <summary>
    /// Compares the two leaf positions as a pair, each within the tolerance: with 0.04, a leaf at
    /// 0.77 counts as 0.8.
    /// </summary>
    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) <= tolerance && MathF.Abs(a.Item2 - b.Item2) <= tolerance;

        /// <summary>
        /// Pairs that count as equal must share a hash, and closeness within a tolerance gives no
        /// finer value that would guarantee it.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}

/// <summary>
/// Kicks happen by contact: Pitch leaves the kicker 3 m behind the ball, and each test then moves
/// it to 0.1 m, where the radii of 0.2 and 0.1 overlap.
/// </summary>
public sealed class BallTests
{
    /// <summary>A still ball at the origin, a ragdoll kicker of number 5 just behind it facing +z, and people at the given spots.</summary>
    private static (HeadlessHost Host, ball Ball, Node Kicker, List<Node> People) Pitch(params Vector3[] spots)
    {
        var host = ThingsStage.Host();
        ThingsStage.User(new Vector3(50f, 0f, -50f));
        List<Node> people = [];
        foreach (var spot in spots)
        {
            var node = Scene.Add(new Node("npc") { LocalPosition = spot });
            var person = new Character { Enabled = false };
            node.Add(person);
            // The number is taken before the person is added, so it equals the person's index in
            // Main.chcc.
            person.no = Main.chcc.Count;
            Main.ch.Add(node);
            Main.chcc.Add(person);
            people.Add(node);
        }
        var ballNode = Scene.Add(new Node("spareBall"));
        ballNode.With(new Rigidbody { Mass = 0.5f, UseGravity = false }, new SphereCollider { Radius = 0.2f, IsTrigger = true });
        var kick = ballNode.Add(new ball());
        var kicker = Scene.Add(new Node("girl_ragdoll") { LocalPosition = new Vector3(0f, 0f, -3f) });
        kicker.With(new Rigidbody { IsKinematic = true }, new SphereCollider { Radius = 0.1f, IsTrigger = true });
        kicker.Add(new Character { Enabled = false, no = 5 });
        // One step with the kicker still out of touch lets the ball start up before any contact.
        host.Step();
        return (host, kick, kicker, people);
    }

    [Fact]
    public void AFallingKickPassesToTheNearestPersonThreeToTenMetresAhead()
    {
        // Seen from the ball, the spots are 2 m (too near), about 7.07 m, 9 m and 6 m away, the
        // last one behind; the second is therefore the nearest that qualifies.
        var (host, kick, kicker, people) = Pitch(new Vector3(0f, 0f, 2f), new Vector3(1f, 0f, 7f), new Vector3(0f, 0f, 9f), new Vector3(0f, 0f, -6f));
        using var _ = host;
        kicker.Position = new Vector3(0f, 0f, -0.1f);
        host.Step(2);

        var velocity = kick.rb!.Velocity;
        var toward = Vector3.Normalize(people[1].Position - kick.Node.Position + 0.5f * Vector3.Up);
        Assert.True(Vector3.Dot(Vector3.Normalize(velocity), toward) > 0.95f, $"{velocity}");
        // An impulse of 5 on a mass of 0.5 gives 10 m/s.
        Assert.Equal(5f / 0.5f, velocity.Length(), 1);
        Assert.Equal(5, kick.preNo);
    }

    [Fact]
    public void WithNobodyInReachTheBallStaysPut()
    {
        // One person stands nearer than 3 m and the other beyond 10 m, so the touch finds no
        // receiver and preNo keeps its -1.
        var (host, kick, kicker, _) = Pitch(new Vector3(0f, 0f, 2f), new Vector3(0f, 0f, 12f));
        using var _h = host;
        kicker.Position = new Vector3(0f, 0f, -0.1f);
        host.Step(2);

        Assert.Equal(Vector3.Zero, kick.rb!.Velocity);
        Assert.Equal(-1, kick.preNo);
    }
}
