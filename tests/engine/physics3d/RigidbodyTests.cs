/*
 * Steps small scenes in a headless host and checks where rigid bodies end up, how fast they move
 * and what they hear. A run opens its host first, sets the physics step if it needs a special one,
 * builds its nodes, steps and asserts. Asserts placed before a step check that a write or push
 * shows at once, in a velocity, a ray cast or an attached body; later ones check what the solver
 * made of it. Kinematic bodies follow their nodes, while dynamic bodies write their poses back to
 * them.
 */
using Tolvane.Engine.Physics3D;

namespace Tolvane.Engine.Tests.Physics3D;

public sealed class RigidbodyTests
{
    /// <summary>
    /// Neither step length is a whole number of 1/60 s frames, so some frames run no physics step.
    /// The crate must stand with its centre half its height up, and its speed is checked too,
    /// because a bouncing crate could pass that height by chance.
    /// </summary>
    [Theory]
    [InlineData(0.03f)]
    [InlineData(0.04f)]
    public void A_dropped_crate_comes_to_rest_on_the_floor(float step)
    {
        using var host = new HeadlessHost();
        Time.PhysicsStep = step;
        Build.Floor();
        var crate = Build.Crate(new Vector3(0f, 3f, 0f));
        host.StepSeconds(3f);
        Assert.Equal(0.5f, crate.Position.Y, 0.03f);
        Assert.True(crate.Require<Rigidbody>().Velocity.Length() < 0.05f);
    }

    [Fact]
    public void A_kinematic_body_stays_where_its_node_puts_it_and_falls_once_released()
    {
        using var host = new HeadlessHost();
        Build.Floor();
        var crate = Build.Crate(new Vector3(0f, 3f, 0f));
        var body = crate.Require<Rigidbody>();
        body.IsKinematic = true;
        host.StepSeconds(1f);
        Assert.Equal(3f, crate.Position.Y, 0.001f);

        // Written while kinematic: the body must hold this place exactly and later fall from it,
        // which the X of 2 shows at the end.
        crate.Position = new Vector3(2f, 4f, 0f);
        host.StepSeconds(0.5f);
        Assert.Equal(new Vector3(2f, 4f, 0f), crate.Position);

        body.IsKinematic = false;
        host.StepSeconds(2f);
        Assert.Equal(0.5f, crate.Position.Y, 0.03f);
        Assert.Equal(2f, crate.Position.X, 0.05f);
    }

    [Fact]
    public void Kinematic_bodies_touching_scenery_or_each_other_hear_nothing_and_one_let_fall_on_the_floor_stands_on_it()
    {
        using var host = new HeadlessHost();
        Build.Floor();
        // Both crates sit 0.01 deep in the floor and 0.1 deep in each other, so the silence
        // asserted below is not for want of contact.
        var (crate, other) = (Build.Crate(new Vector3(0f, 0.49f, 0f)), Build.Crate(new Vector3(0.9f, 0.49f, 0f), name: "Other"));
        crate.Require<Rigidbody>().IsKinematic = other.Require<Rigidbody>().IsKinematic = true;
        var ear = crate.Add<Ear>();
        for (var frame = 0; frame < 30; frame++)
        {
            // Cycles through x 0 to 0.08, so the crate keeps moving while it overlaps both
            // neighbours.
            crate.Position = new Vector3(0.02f * (frame % 5), 0.49f, 0f);
            host.Step();
        }
        Assert.Empty(ear.Heard);

        // The pair with the floor was there all along; the body let fall meets it at once.
        crate.Require<Rigidbody>().IsKinematic = false;
        host.StepSeconds(1f);
        Assert.Equal(0.5f, crate.Position.Y, 0.03f);
        Assert.Contains("Hit Floor", ear.Heard);
    }

    /// <summary>
    /// An impulse is divided by the mass, 6 / 2 = 3, while a velocity change ignores it and gives
    /// 6. Both show in the velocity before a step is run.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Impulse, 2f, 3f)]
    [InlineData(ForceMode.VelocityChange, 2f, 6f)]
    public void A_body_released_and_pushed_in_one_frame_takes_the_push(ForceMode mode, float mass, float expectedSpeed)
    {
        using var host = new HeadlessHost();
        var crate = Build.Crate(new Vector3(0f, 3f, 0f), mass: mass);
        var body = crate.Require<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        host.Step();

        body.IsKinematic = false;
        body.AddForce(new Vector3(6f, 0f, 0f), mode);
        Assert.Equal(expectedSpeed, body.Velocity.X, 0.001f);
        host.Step();
        Assert.True(crate.Position.X > 0f);
    }

    /// <summary>
    /// The rows are a solid blade, a trigger that stays one, and a trigger made solid before the
    /// swing. The blade is 0.1 thick but moves 0.6 a frame, so the push has to come from the speed
    /// the body is given, not just from the places it stops at.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void A_kinematic_paddle_swept_fast_through_a_resting_ball_pushes_it_unless_a_trigger(bool madeTrigger, bool trigger)
    {
        using var host = new HeadlessHost();
        // One step per frame makes the expected speed plain: 0.6 m in 1/60 s is 36 m/s.
        Time.PhysicsStep = Time.FrameLength;
        Build.Floor();
        var ball = Build.Ball(new Vector3(0f, 0.5f, 0f));
        var paddle = Scene.Add(new Node("Paddle") { LocalPosition = new Vector3(-3f, 0.5f, 0f) });
        var blade = paddle.Add(new BoxCollider { Size = new Vector3(0.1f, 1f, 1f), IsTrigger = madeTrigger });
        var body = paddle.Add(new Rigidbody { IsKinematic = true });
        host.Step(30);
        // A trigger made solid pushes from then on.
        blade.IsTrigger = trigger;
        var rest = ball.Position;
        for (var frame = 0; frame < 10; frame++)
        {
            paddle.Position += new Vector3(0.6f, 0f, 0f);
            host.Step();
            // Moved by its node, it is swept over each step at the speed that takes it there.
            Assert.Equal(36f, body.Velocity.X, 0.01f);
        }
        host.Step(5);
        if (trigger) Assert.Equal(rest, ball.Position);
        else Assert.True(ball.Position.X > rest.X + 0.5f, $"The ball stands at {ball.Position}.");

        // Moved slowly for longer than a body takes to fall asleep, it keeps awake and keeps its speed.
        for (var frame = 0; frame < 240; frame++)
        {
            // 0.005 m in 1/60 s is 0.3 m/s, kept up for 240 frames, or four seconds.
            paddle.Position += new Vector3(0f, 0f, 0.005f);
            host.Step();
            Assert.Equal(0.3f, body.Velocity.Z, 0.01f);
            Assert.False(body.IsSleeping);
        }
        // Once the node stops, the speed must drop to exactly zero and not linger from the last
        // move.
        host.Step(2);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Fact]
    public void Pushes_pass_over_kinematic_bodies_and_a_force_lasts_one_step()
    {
        using var host = new HeadlessHost();
        Time.PhysicsStep = 0.03f;
        var crate = Build.Crate(new Vector3(0f, 3f, 0f), mass: 2f);
        var body = crate.Require<Rigidbody>();
        body.UseGravity = false;
        body.IsKinematic = true;
        // Neither push may be stored for later. Had they been, the release would bring 100 / 2 =
        // 50 m/s from the impulse and 1.5 m/s from one step of the force, and the last assert
        // would fail.
        body.AddForce(new Vector3(100f, 0f, 0f), ForceMode.Impulse);
        body.AddForce(new Vector3(100f, 0f, 0f));
        Assert.Equal(Vector3.Zero, body.Velocity);

        body.IsKinematic = false;
        body.AddForce(new Vector3(10f, 0f, 0f));
        // About 33 steps; a force that was kept would reach nearly 5 m/s.
        host.StepSeconds(1f);
        // Ten newtons on two kilograms for one step of 0.03 s.
        Assert.Equal(0.15f, body.Velocity.X, 0.01f);
    }

    [Fact]
    public void Writing_a_dynamic_body_position_teleports_it_and_nothing_pulls_it_back()
    {
        using var host = new HeadlessHost();
        Build.Floor();
        var crate = Build.Crate(new Vector3(0f, 0.5f, 0f));
        host.StepSeconds(0.5f);
        crate.Position = new Vector3(10f, 0.5f, 5f);
        crate.Rotation = Quaternion.Euler(0f, 45f, 0f);
        host.StepSeconds(0.5f);
        Assert.Equal(10f, crate.Position.X, 0.01f);
        Assert.Equal(5f, crate.Position.Z, 0.01f);
        Assert.Equal(45f, crate.Angles.Y, 0.5f);
    }

    [Fact]
    public void A_kinematic_child_follows_its_parent()
    {
        using var host = new HeadlessHost();
        var parent = Scene.Add(new Node("Holder"));
        var item = parent.AddChild(new Node("Bag") { LocalPosition = new Vector3(0f, 1f, 0f) });
        item.Add(new BoxCollider { Size = new Vector3(0.3f) });
        item.Add(new Rigidbody { IsKinematic = true });
        host.Step();
        // Just the parent is moved, and the ray is cast before a step runs, so the query itself
        // has to find the child's box in its new place.
        parent.Position = new Vector3(5f, 0f, 0f);
        Assert.True(Physics.Raycast(new Vector3(5f, 3f, 0f), Vector3.Down, out var hit));
        Assert.Equal(item, hit.Node);
        host.StepSeconds(0.2f);
        Assert.Equal(new Vector3(5f, 1f, 0f), item.Position);
    }

    [Fact]
    public void Frozen_axes_do_not_move()
    {
        using var host = new HeadlessHost();
        var crate = Build.Crate(new Vector3(0f, 3f, 0f));
        var body = crate.Require<Rigidbody>();
        // Gravity stays on, so the constraint alone holds Y, and X is left free to show that the
        // body still moves.
        body.Constraints = BodyConstraints.FreezePositionY | BodyConstraints.FreezeRotation;
        body.AddForce(new Vector3(1f, 0f, 0f), ForceMode.VelocityChange);
        body.AddTorque(new Vector3(0f, 0f, 5f), ForceMode.VelocityChange);
        host.StepSeconds(1f);
        Assert.Equal(3f, crate.Position.Y, 0.001f);
        Assert.True(crate.Position.X > 0.5f);
        Assert.True(crate.Rotation.AngleTo(Quaternion.Identity) < 0.1f);
    }

    [Fact]
    public void A_resting_body_falls_asleep_and_a_push_wakes_it()
    {
        using var host = new HeadlessHost();
        Build.Floor();
        var body = Build.Crate(new Vector3(0f, 0.5f, 0f)).Require<Rigidbody>();
        // Waits for sleep itself, since the push proves waking only if it meets a sleeping body.
        host.StepUntil(() => body.IsSleeping, withinSeconds: 5f);
        body.AddForce(Vector3.Up * 3f, ForceMode.VelocityChange);
        host.Step(3);
        Assert.False(body.IsSleeping);
    }

    /// <summary>
    /// At 10 m/s the can, 0.08 wide, moves 0.3 or 0.4 a step, several times its size, and the quad
    /// has no thickness, so looking for overlap just at the end of a step could miss the floor. At
    /// rest its centre lies at about 0.04.
    /// </summary>
    [Theory]
    [InlineData(0.03f)]
    [InlineData(0.04f)]
    public void A_small_item_thrown_at_10_metres_a_second_does_not_pass_through_a_thin_floor(float step)
    {
        using var host = new HeadlessHost();
        Time.PhysicsStep = step;
        var ground = Scene.Add(new Node("Ground"));
        ground.Add(new MeshCollider(Meshes.Quad(20f)));
        var can = Build.Crate(new Vector3(0f, 1.5f, 0f), size: 0.08f, mass: 0.3f);
        can.Require<Rigidbody>().Velocity = new Vector3(2f, -10f, 0f);
        host.StepSeconds(1.5f);
        Assert.InRange(can.Position.Y, 0f, 0.1f);
    }

    [Fact]
    public void Drag_slows_a_body_and_angular_velocity_writes_turn_it()
    {
        using var host = new HeadlessHost();
        var (free, dragged) = (Build.Crate(new Vector3(0f, 5f, 0f)), Build.Crate(new Vector3(5f, 5f, 0f)));
        foreach (var crate in (ReadOnlySpan<Node>)[free, dragged]) crate.Require<Rigidbody>().UseGravity = false;
        // Drag of 2 for half a second leaves about 4 x e^-1 = 1.47 of the speed, near the middle
        // of the range below.
        dragged.Require<Rigidbody>().Drag = 2f;
        free.Require<Rigidbody>().Velocity = dragged.Require<Rigidbody>().Velocity = Vector3.Forward * 4f;
        free.Require<Rigidbody>().AngularDrag = 0f;
        free.Require<Rigidbody>().AngularVelocity = new Vector3(0f, MathF.PI, 0f);
        host.StepSeconds(0.5f);
        Assert.Equal(4f, free.Require<Rigidbody>().Velocity.Z, 0.05f);
        Assert.InRange(dragged.Require<Rigidbody>().Velocity.Z, 1.2f, 1.8f);
        // Half a turn a second for half a second.
        Assert.Equal(90f, free.Angles.Y, 3f);
    }

    [Fact]
    public void Relative_pushes_follow_the_body_axes()
    {
        using var host = new HeadlessHost();
        var crate = Build.Crate(new Vector3(0f, 5f, 0f));
        // A quarter turn about Y sends the body's Z axis to world X and its X axis to world -Z,
        // hence the expected (2, 0, 0) and (0, 0, -3).
        crate.LocalAngles = new Vector3(0f, 90f, 0f);
        var body = crate.Require<Rigidbody>();
        body.UseGravity = false;
        host.Step();
        body.AddRelativeForce(Vector3.Forward * 2f, ForceMode.VelocityChange);
        body.AddRelativeTorque(Vector3.Right * 3f, ForceMode.VelocityChange);
        Assert.True(body.Velocity.IsNear(new Vector3(2f, 0f, 0f), 0.01f));
        Assert.True(body.AngularVelocity.IsNear(new Vector3(0f, 0f, -3f), 0.01f));
    }

    [Fact]
    public void A_body_turns_about_its_centre_of_mass_and_a_push_through_it_does_not_turn_it()
    {
        using var host = new HeadlessHost();
        var crate = Build.Crate(new Vector3(0f, 5f, 0f));
        var body = crate.Require<Rigidbody>();
        (body.UseGravity, body.AngularDrag, body.CenterOfMass) = (false, 0f, new Vector3(0.5f, 0f, 0f));
        host.Step();
        body.AddForceAtPosition(Vector3.Forward, body.WorldCenterOfMass, ForceMode.Impulse);
        Assert.Equal(Vector3.Zero, body.AngularVelocity);
        body.Velocity = Vector3.Zero;

        // Seen from the centre of mass the node's origin lies at (-0.5, 0, 0); crossed with a push
        // along Z this gives a torque along +Y.
        body.AddForceAtPosition(Vector3.Forward, crate.Position, ForceMode.Impulse);
        Assert.True(body.AngularVelocity.Y > 0.1f);
        // Clearing the linear speed leaves pure spin: the centre of mass must hold still while the
        // node's own position circles round it.
        body.Velocity = Vector3.Zero;
        host.StepSeconds(1f);
        Assert.True(body.WorldCenterOfMass.IsNear(new Vector3(0.5f, 5f, 0f), 0.01f));
        Assert.False(crate.Position.IsNear(Vector3.Up * 5f, 0.1f));
    }

    [Fact]
    public void Colliders_found_by_kind_change_size_trigger_flag_and_centre_live()
    {
        using var host = new HeadlessHost();
        var post = Build.Wall(new Vector3(0f, 0f, 5f), Vector3.One);
        var box = post.Get<BoxCollider>()!;
        Assert.Null(post.Get<SphereCollider>());
        var ball = Build.Ball(new Vector3(0f, 3f, 5f), radius: 0.2f);
        ball.Require<Rigidbody>().UseGravity = false;
        ball.Require<Rigidbody>().Velocity = Vector3.Down * 3f;

        // No step runs between these writes and the rays. The near face lies at 5 - 4 / 2 = 3, and
        // at 4 once the centre shifts by 1.
        box.Size = new Vector3(1f, 1f, 4f);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit));
        Assert.Equal(3f, hit.Distance, 0.01f);
        box.Center = new Vector3(0f, 0f, 1f);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out hit));
        Assert.Equal(4f, hit.Distance, 0.01f);

        // A solid box would stop the ball with its top at y 0.5, so ending below -1 shows that the
        // flag took hold.
        box.IsTrigger = true;
        host.StepSeconds(2f);
        Assert.True(ball.Position.Y < -1f);
    }

    /// <summary>
    /// A node carries its children along, so the parent's new pose has to be written before the
    /// child's. The other way round, the child would be dragged to about x 2 instead of staying at
    /// x 0.
    /// </summary>
    [Fact]
    public void A_dynamic_child_of_a_dynamic_body_is_written_after_it_and_not_dragged_along()
    {
        using var host = new HeadlessHost();
        var parent = Build.Crate(new Vector3(0f, 5f, 0f));
        var child = parent.AddChild(new Node("Child") { LocalPosition = new Vector3(0f, 0f, 3f) });
        child.Add(new SphereCollider { Radius = 0.2f });
        child.Add(new Rigidbody());
        foreach (var node in (ReadOnlySpan<Node>)[parent, child]) node.Require<Rigidbody>().UseGravity = false;
        parent.Require<Rigidbody>().Velocity = new Vector3(2f, 0f, 0f);
        host.StepSeconds(1f);
        Assert.Equal(2f, parent.Position.X, 0.05f);
        Assert.True(child.Position.IsNear(new Vector3(0f, 5f, 3f), 0.01f));
    }

    [Fact]
    public void A_collider_put_under_a_body_becomes_part_of_it_and_taken_out_is_scenery_again()
    {
        using var host = new HeadlessHost();
        var cart = Build.Crate(new Vector3(0f, 5f, 0f));
        cart.Require<Rigidbody>().UseGravity = false;
        var sign = Build.Wall(new Vector3(0f, 6f, 0f), new Vector3(0.5f, 0.5f, 0.1f), "Sign");
        var collider = sign.Require<BoxCollider>();
        Assert.Null(collider.AttachedRigidbody);

        // The attachment changes with the hierarchy, before a step runs. The cart then carries the
        // sign to x 1, where the ray from above meets it before the cart.
        sign.SetParent(cart);
        Assert.Equal(cart.Require<Rigidbody>(), collider.AttachedRigidbody);
        cart.Require<Rigidbody>().Velocity = new Vector3(1f, 0f, 0f);
        host.StepSeconds(1f);
        Assert.True(Physics.Raycast(new Vector3(1f, 10f, 0f), Vector3.Down, out var hit));
        Assert.Equal(sign, hit.Node);

        // Detached, the sign has to stay at x 1 while the cart moves on towards 2; were it still
        // carried, the ray would miss it.
        sign.SetParent(null);
        Assert.Null(collider.AttachedRigidbody);
        host.StepSeconds(1f);
        Assert.True(Physics.Raycast(new Vector3(1f, 10f, 0f), Vector3.Down, out hit));
        Assert.Equal(sign, hit.Node);
    }

    /// <summary>
    /// A heap of crates and balls tumbling onto a floor and two overlapping ledges ends exactly where it ends alone when
    /// scenery far away was put up, or put up and taken down, before it: that changes only the numbers the solver files
    /// the heap's contacts under, and the order it solves them in must not follow those numbers.
    /// </summary>
    [Fact]
    public void A_heap_tumbles_to_exactly_the_same_poses_whatever_scenery_came_before_it()
    {
        // The run without far scenery is the yardstick. The others leave 7 walls standing or take
        // 13 down again, and must match it with no tolerance.
        var alone = TumbleHeap(farWalls: 0, keepWalls: true);
        Assert.Equal(alone, TumbleHeap(farWalls: 7, keepWalls: true));
        Assert.Equal(alone, TumbleHeap(farWalls: 13, keepWalls: false));
    }

    /// <summary>
    /// Returns the heap's final poses in the order it was built, copied out before the host is
    /// disposed, so that runs compare item by item.
    /// </summary>
    private static List<Pose> TumbleHeap(int farWalls, bool keepWalls)
    {
        using var host = new HeadlessHost();
        List<Node> walls = [];
        for (var i = 0; i < farWalls; i++) walls.Add(Build.Wall(new Vector3(100f + i * 3f, 1f, 100f), Vector3.One));
        // Steps once while the far walls stand, so that they have been part of the world before
        // they are destroyed.
        host.Step();
        if (!keepWalls) walls.ForEach(wall => wall.Destroy());
        Build.Floor();
        Build.Wall(new Vector3(0f, 0.15f, 0f), new Vector3(4f, 0.3f, 4f), "Low ledge");
        Build.Wall(new Vector3(0.5f, 0.33f, 0.5f), new Vector3(3f, 0.3f, 3f), "High ledge");
        List<Node> heap = [];
        for (var i = 0; i < 24; i++)
        {
            // Four columns, six layers and three depths, with i / 4 a whole-number division. Item
            // 23 starts at x 3 * 0.55 - 0.8 = 0.85, y 0.9 + 5 * 0.45 = 3.15 and z 2 * 0.5 - 0.5 =
            // 0.5.
            var at = new Vector3(i % 4 * 0.55f - 0.8f, 0.9f + i / 4 * 0.45f, i % 3 * 0.5f - 0.5f);
            var thing = i % 3 == 0 ? Build.Ball(at, 0.2f) : Build.Crate(at, 0.4f);
            thing.LocalAngles = new Vector3(i * 17f, i * 29f, i * 7f);
            heap.Add(thing);
        }
        host.StepSeconds(2f);
        return heap.ConvertAll(thing => new Pose(thing.Position, thing.Rotation));
    }
}
