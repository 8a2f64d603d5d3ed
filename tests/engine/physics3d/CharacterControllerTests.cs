/*
 * Drives a capsule CharacterController through small scenes and checks where it ends up: on
 * floors, against walls, steps and slopes, and among bodies, triggers and other walkers. Each test
 * opens its own HeadlessHost before it builds anything, since the nodes go into the static Scene
 * that the host steps. Walker makes the capsule and Walk moves it frame by frame, feeding its
 * grounded state back into the fall speed; tests that need exact displacements call Move
 * themselves. Frames last 1/60 s, so the expected distances follow from speed times frames.
 */
using Tolvane.Engine.Physics3D;

namespace Tolvane.Engine.Tests.Physics3D;

public sealed class CharacterControllerTests
{
    private const float Gravity = -9.81f;

    /// <summary>
    /// A centre at half the height puts the capsule's lowest point at the node's origin, so
    /// Node.Position is where the feet are and can be compared directly with floor heights.
    /// </summary>
    private static CharacterController Walker(Vector3 feet, Node? parent = null)
    {
        var node = new Node("Walker") { LocalPosition = feet };
        var controller = node.Add(new CharacterController { Radius = 0.3f, Height = 1.6f, Center = new Vector3(0f, 0.8f, 0f) });
        Scene.Add(node, parent);
        return controller;
    }

    /// <summary>Walks for some frames at a velocity, falling as the game makes it fall.</summary>
    private static void Walk(HeadlessHost host, CharacterController walker, Vector3 velocity, int frames)
    {
        // The fall speed starts afresh with every call, so a walker still in the air when one call
        // ends begins the next with a single frame's worth of fall.
        var fall = 0f;
        for (var i = 0; i < frames; i++)
        {
            // IsGrounded is the result of the previous Move. On the ground the speed is held at -1
            // m/s, about 0.017 m down per frame, so that the next move still presses on the floor
            // and can find it; in the air it grows by 9.81 / 60, about 0.16 m/s, per frame.
            fall = walker.IsGrounded ? -1f : fall + Gravity * Time.FrameLength;
            // Move takes a displacement in metres, not a speed, hence the second use of
            // FrameLength.
            walker.Move((velocity + Vector3.Up * fall) * Time.FrameLength);
            host.Step();
        }
    }

    [Fact]
    public void It_lands_rests_just_above_the_floor_and_a_ray_from_its_feet_finds_the_floor()
    {
        using var host = new HeadlessHost();
        var floor = Build.Floor();
        var walker = Walker(new Vector3(0f, 2f, 0f));
        Walk(host, walker, Vector3.Zero, 90);
        Assert.True(walker.IsGrounded);
        Assert.InRange(walker.Node.Position.Y, 0.001f, 0.1f);
        // The clearance of at least 0.001 m checked above puts the ray's origin over the floor's
        // surface. The ray also starts at the walker's own capsule, which must not be what it
        // reports.
        Assert.True(Physics.Raycast(walker.Node.Position, Vector3.Down, out var hit, 0.2f));
        Assert.Equal(floor, hit.Node);
    }

    [Fact]
    public void Grounded_reflects_only_the_last_move_of_several_in_a_frame()
    {
        using var host = new HeadlessHost();
        Build.Floor();
        var walker = Walker(new Vector3(0f, 0.01f, 0f));
        // No host.Step comes between these moves, so each Move has to renew the grounded state by
        // itself. The last asks for 1 m down from about 0.5 m up and is cut short by the floor.
        walker.Move(Vector3.Down * 0.1f);
        Assert.True(walker.IsGrounded);
        Assert.True(walker.CollisionFlags.HasFlag(CollisionFlags.Below));
        walker.Move(Vector3.Up * 0.5f);
        Assert.False(walker.IsGrounded);
        walker.Move(Vector3.Down * 1f);
        Assert.True(walker.IsGrounded);
    }

    [Fact]
    public void It_slides_along_a_wall_it_walks_into()
    {
        using var host = new HeadlessHost();
        Build.Floor();
        Build.Wall(new Vector3(0f, 1f, 2f), new Vector3(20f, 2f, 0.2f));
        var walker = Walker(new Vector3(0f, 0.02f, 0f));
        Walk(host, walker, new Vector3(2f, 0f, 2f), 90);
        var position = walker.Node.Position;
        // The wall's near face is at 2 - 0.1 = 1.9, and the radius keeps the centre at 1.6 or
        // less. Sideways, 2 m/s for 1.5 s is 3 m, so passing 2.5 shows the wall took away little
        // of the motion along it.
        Assert.InRange(position.Z, 1.5f, 1.6f);
        Assert.True(position.X > 2.5f);
    }

    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.5f, false)]
    public void It_climbs_steps_up_to_its_step_offset(float stepHeight, bool climbs)
    {
        using var host = new HeadlessHost();
        Build.Floor();
        // Centred at half its height, the box stands on the floor with its top at stepHeight and
        // its near face at z = 2. A blocked walker stops near 1.7, while one that climbs has 3 m
        // of travel to get past 2.5.
        Build.Wall(new Vector3(0f, stepHeight / 2f, 3f), new Vector3(4f, stepHeight, 2f), "Step");
        var walker = Walker(new Vector3(0f, 0.02f, 0f));
        Walk(host, walker, new Vector3(0f, 0f, 2f), 90);
        Assert.Equal(climbs, walker.Node.Position.Z > 2.5f);
        if (climbs) Assert.InRange(walker.Node.Position.Y, stepHeight, stepHeight + 0.1f);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(60f, false)]
    public void It_walks_up_slopes_within_its_slope_limit(float slope, bool climbs)
    {
        using var host = new HeadlessHost();
        Build.Floor();
        // The negative pitch raises the far end of the ramp, and its centre lies at floor level,
        // so only the half beyond z = 4 stands clear. At 30 degrees a height of 1 m is reached
        // near z = 5.7, well within the 5 m the walker is asked to go from 2.5.
        var ramp = Scene.Add(new Node("Ramp") { LocalPosition = new Vector3(0f, 0f, 4f), LocalAngles = new Vector3(-slope, 0f, 0f) });
        ramp.Add(new BoxCollider { Size = new Vector3(4f, 0.2f, 8f) });
        var walker = Walker(new Vector3(0f, 0.02f, 2.5f));
        Walk(host, walker, new Vector3(0f, 0f, 2f), 150);
        Assert.Equal(climbs, walker.Node.Position.Y > 1f);
    }

    [Theory]
    [InlineData(20f, 0.05f)]
    [InlineData(300f, 0.05f)]
    public void It_never_passes_through_a_thin_wall(float speed, float thickness)
    {
        using var host = new HeadlessHost();
        Build.Floor();
        Build.Wall(new Vector3(0f, 1f, 3f), new Vector3(10f, 2f, thickness));
        var walker = Walker(new Vector3(0f, 0.02f, 0f));
        Walk(host, walker, new Vector3(0f, 0f, speed), 30);
        Assert.True(walker.Node.Position.Z < 3f - 0.3f);
    }

    [Fact]
    public void A_one_metre_drop_in_one_move_stops_on_a_thin_floor()
    {
        using var host = new HeadlessHost();
        // The slab reaches from -0.04 to 0, and the first move from 0.5 would end at -0.5,
        // entirely past it. The later moves start at rest on the slab and must not work through it
        // either.
        Build.Wall(new Vector3(0f, -0.02f, 0f), new Vector3(10f, 0.04f, 10f), "Thin");
        var walker = Walker(new Vector3(0f, 0.5f, 0f));
        for (var i = 0; i < 10; i++)
        {
            walker.Move(Vector3.Down);
            host.Step();
        }
        Assert.True(walker.IsGrounded);
        Assert.InRange(walker.Node.Position.Y, 0f, 0.1f);
    }

    [Fact]
    public void It_obeys_position_writes_and_moving_parents()
    {
        using var host = new HeadlessHost();
        Build.Floor();
        var bus = Scene.Add(new Node("Bus"));
        var walker = Walker(new Vector3(0f, 0.02f, 0f), bus);
        Walk(host, walker, Vector3.Zero, 10);
        walker.Node.Position = new Vector3(5f, 0.02f, 5f);
        Walk(host, walker, Vector3.Zero, 5);
        Assert.Equal(5f, walker.Node.Position.X, 0.01f);
        // The walker's local position is 5 at this point, so a bus at -5 puts it at world 0.
        // Walking on after each change shows that the controller starts from where its node now is
        // and does not put back a position of its own.
        bus.Position = new Vector3(-5f, 0f, 0f);
        Walk(host, walker, Vector3.Zero, 5);
        Assert.Equal(0f, walker.Node.Position.X, 0.01f);
    }

    [Fact]
    public void It_works_its_way_out_of_an_overlap()
    {
        using var host = new HeadlessHost();
        Build.Floor();
        // The box spans x from 0 to 0.6 and the walker's axis starts on its near face, so the
        // capsule is 0.3 m deep in it. Zero moves ask for no travel, which leaves the push out of
        // the overlap as the only source of motion.
        Build.Wall(new Vector3(0.3f, 1f, 0f), new Vector3(0.6f, 2f, 4f), "Car");
        var walker = Walker(new Vector3(0f, 0.02f, 0f));
        for (var i = 0; i < 5; i++) walker.Move(Vector3.Zero);
        Assert.True(walker.Node.Position.X < -0.29f);
        // The segment ends are the centres of the capsule's round ends, 0.3 and 1.6 - 0.3 = 1.3
        // above the feet; the radius is 0.01 short of the walker's own.
        Assert.False(Physics.CapsuleCast(walker.Node.Position + Vector3.Up * 0.3f, walker.Node.Position + Vector3.Up * 1.3f, 0.29f,
            Vector3.Left, out _, 0.01f));
    }

    [Fact]
    public void It_passes_over_what_it_carries_and_never_pushes_the_body_it_rides()
    {
        using var host = new HeadlessHost();
        Build.Floor();
        var board = Scene.Add(new Node("Board") { LocalPosition = new Vector3(0f, 0.05f, 0f) });
        board.Add(new BoxCollider { Size = new Vector3(0.4f, 0.1f, 1.6f) });
        var boardBody = board.Add(new Rigidbody { Mass = 3f });
        var walker = Walker(new Vector3(0f, 0.05f, 0f), board);
        // The held box spans z from 0.2 to 0.5 ahead of the walker and so reaches into its 0.3 m
        // capsule. It would be in the way of every step forward if the controller counted it as an
        // obstacle.
        var held = walker.Node.AddChild(new Node("Held") { LocalPosition = new Vector3(0f, 0.8f, 0.35f) });
        held.Add(new BoxCollider { Size = new Vector3(0.3f) });
        host.StepSeconds(1f);
        Walk(host, walker, new Vector3(0f, 0f, 1f), 30);
        Assert.True(walker.Node.Position.Z > 0.3f);
        Assert.True(boardBody.Velocity.Length() < 0.1f);
        Assert.Equal(0f, board.Position.Z, 0.02f);
    }

    [Fact]
    public void It_walks_through_a_body_that_hangs_on_a_joint_below_it_limbs_and_all()
    {
        using var host = new HeadlessHost();
        Build.Floor();
        var walker = Walker(new Vector3(0f, 0.02f, 0f));
        var hand = walker.Node.AddChild(new Node("Hand") { LocalPosition = new Vector3(0f, 0.9f, 0.4f) });
        hand.Add(new Rigidbody { IsKinematic = true });
        var grip = hand.Add(new ConeTwistJoint());
        // Another's body, a tree of its own: an arm in the hand and, jointed to it, a trunk low enough to step onto, lying
        // ahead on the floor.
        var body = Scene.Add(new Node("Body"));
        var arm = body.AddChild(new Node("Arm") { LocalPosition = new Vector3(0f, 0.65f, 0.4f) });
        arm.Add(new BoxCollider { Size = new Vector3(0.1f, 0.5f, 0.1f) });
        var armBody = arm.Add(new Rigidbody { Mass = 2f });
        // The trunk is 0.25 m high, a height the step test climbs, and starts at z = 0.75. It is
        // two joints away from the walker, hand to arm and arm to trunk, so the whole chain has to
        // be followed to pass it over.
        var trunk = body.AddChild(new Node("Trunk") { LocalPosition = new Vector3(0f, 0.125f, 1f) });
        trunk.Add(new BoxCollider { Size = new Vector3(0.5f, 0.25f, 0.5f) });
        trunk.Add(new Rigidbody { Mass = 30f });
        trunk.Add(new ConeTwistJoint { ConnectedBody = armBody });
        grip.ConnectedBody = armBody;
        host.Step();

        var highest = 0f;
        for (var i = 0; i < Time.FramesIn(1.5f); i++)
        {
            Walk(host, walker, new Vector3(0f, 0f, 1f), 1);
            // The height is sampled each frame because a walker that climbed the trunk and came
            // down again would look right at the end.
            highest = MathF.Max(highest, walker.Node.Position.Y);
        }
        Assert.True(highest < 0.1f && walker.Node.Position.Z > 1.2f, $"the walker rose to {highest:0.00} m and got to {walker.Node.Position}");
    }

    [Fact]
    public void Its_height_changes_live_and_a_short_one_is_a_ball()
    {
        using var host = new HeadlessHost();
        Build.Floor();
        Build.Wall(new Vector3(0f, 1.1f, 2f), new Vector3(4f, 0.2f, 4f), "Table");
        var walker = Walker(new Vector3(0f, 0.02f, -1.5f));
        Walk(host, walker, new Vector3(0f, 0f, 2f), 30);
        Assert.True(walker.Node.Position.Z < -0.2f);

        walker.Height = 0.15f;
        // The centre has to follow the height, again at half of it. The new height is less than
        // twice the 0.3 m radius, so no straight part is left between the round ends, and the
        // table's underside at 1 m is well clear.
        walker.Center = new Vector3(0f, 0.075f, 0f);
        Walk(host, walker, new Vector3(0f, 0f, 2f), 60);
        Assert.True(walker.Node.Position.Z > 1f);
        Assert.True(walker.IsGrounded);
    }

    [Fact]
    public void It_sets_off_triggers_it_walks_through()
    {
        using var host = new HeadlessHost();
        Build.Floor();
        var gate = Build.Trigger(new Vector3(0f, 0.5f, 2f), 0.5f, name: "Gate");
        var ear = gate.Add<Ear>();
        var walker = Walker(new Vector3(0f, 0.02f, 0f));
        var walkerEar = walker.Node.Add<Ear>();
        Walk(host, walker, new Vector3(0f, 0f, 3f), 90);
        Assert.Equal(1, ear.Count("Enter Walker"));
        Assert.Equal(1, ear.Count("Exit Walker"));
        // The walker covers 4.5 m, past the gate's far side at 2.5, so there is time for both an
        // enter and an exit. Counts of exactly one rule out a touch that flickers on the way
        // through.
        Assert.Equal(1, walkerEar.Count("Enter Gate"));
    }

    [Fact]
    public void Sixty_walkers_spawned_in_a_row_and_several_on_one_spot_settle_calmly()
    {
        using var host = new HeadlessHost();
        Build.Floor(size: 60f);
        List<CharacterController> walkers = [];
        // Neighbours stand 0.4 m apart but are 0.6 m wide, so the row begins overlapped, from x =
        // -12 to 11.6. The limits of 14 allow some spreading but not walkers flung away.
        for (var i = 0; i < 60; i++) walkers.Add(Walker(new Vector3(i * 0.4f - 12f, 0.02f, 0f)));
        for (var i = 0; i < 5; i++) walkers.Add(Walker(new Vector3(0f, 0.02f, 5f)));
        for (var frame = 0; frame < 60; frame++)
        {
            foreach (var walker in walkers) walker.Move(Vector3.Down * 0.05f);
            host.Step();
        }
        Assert.All(walkers, walker =>
        {
            // Capsules on exactly one spot have no direction between them to part along;
            // normalizing such a zero vector can give NaN, which would show up in this length.
            Assert.True(float.IsFinite(walker.Node.Position.Length()));
            Assert.InRange(walker.Node.Position.Y, 0f, 0.1f);
            Assert.InRange(walker.Node.Position.X, -14f, 14f);
        });
        var crowd = walkers[60..].Select(walker => walker.Node.Position).ToList();
        Assert.True(crowd.Distinct().Count() > 1);
    }

    /// <summary>
    /// One put down on the very top of the floor, with no gap, as a person getting up is put on the floor found below; one
    /// put down inside a thin wall that stands on the floor; one put down touching the wall. A sweep passes over what the
    /// capsule starts in, and a fall or a step that began touching went through the floor or the wall.
    /// </summary>
    [Theory]
    [InlineData(-2f, 0f, 0f, -1f)]
    [InlineData(-2f, 1e-6f, 0f, -0.5f)]
    [InlineData(0.15f, 0f, 0f, -1f)]
    [InlineData(-0.3f, 0.02f, 0.5f, 0f)]
    public void Put_down_touching_the_floor_or_a_wall_it_neither_falls_nor_walks_through(float x, float y, float across, float fall)
    {
        using var host = new HeadlessHost();
        Build.Floor(size: 20f);
        Build.Wall(new Vector3(0.2f, 1.3f, 0f), new Vector3(0.4f, 2.6f, 4f));
        var walker = Walker(new Vector3(x, y, 0f));
        host.Step();
        // Written again after the step, so the first Move starts from exactly this spot whatever
        // the step did to the walker.
        walker.Node.Position = new Vector3(x, y, 0f);
        for (var i = 0; i < 5; i++)
        {
            walker.Move(new Vector3(across, fall, 0f));
            host.Step();
            var feet = walker.Node.Position;
            Assert.True(feet.Y is > -0.001f and < 0.05f, $"Its feet went to {feet}, off the floor.");
            // The centre must be a radius clear of either face, at -0.3 or less, or at 0.4 + 0.3 =
            // 0.7 or more. This holds from the first move on, so one put down inside must be out
            // at once.
            Assert.True(feet.X <= -0.3f + 0.001f || feet.X >= 0.7f, $"It stands at {feet}, inside the wall or beyond it.");
        }
    }

    [Fact]
    public void Its_capsule_stays_upright_when_its_node_pitches()
    {
        using var host = new HeadlessHost();
        var walker = Walker(new Vector3(0f, 0f, 0f));
        walker.Node.LocalAngles = new Vector3(80f, 0f, 0f);
        host.Step(2);
        Assert.True(Physics.Raycast(new Vector3(0f, 5f, 0f), Vector3.Down, out var hit));
        // The ray meets the top of an upright capsule at 1.6 m. One tipped by 80 degrees would lie
        // nearly flat and be met far lower, giving a longer distance.
        Assert.Equal(5f - 1.6f, hit.Distance, 0.01f);
    }
}
