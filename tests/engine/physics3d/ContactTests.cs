/*
 * Checks which touches between colliders are reported, to whom, how often and in what order. Build
 * places triggers, walls and bodies, and Ear components on the nodes record what they are told as
 * lines such as "Enter Zone", which the tests count or compare. Touches are found in physics
 * steps, which do not line up with the 1/60 s frames of host.Step, so tests that count stays set
 * Time.PhysicsStep first. Nodes are usually moved by writing Position and then stepping the host.
 */
using Tolvane.Engine.Physics3D;

namespace Tolvane.Engine.Tests.Physics3D;

public sealed class ContactTests
{
    [Fact]
    public void Both_sides_hear_enter_a_stay_each_step_and_exit()
    {
        using var host = new HeadlessHost();
        Time.PhysicsStep = 0.03f;
        var zone = Build.Trigger(Vector3.Zero, 1f, name: "Zone");
        var walker = Build.Trigger(new Vector3(5f, 0f, 0f), 0.25f, kinematic: true, name: "Walker");
        var (zoneEar, walkerEar) = (zone.Add<Ear>(), walker.Add<Ear>());
        host.Step(6);
        Assert.Empty(zoneEar.Heard);

        walker.Position = new Vector3(0.5f, 0f, 0f);
        host.Step(6);
        Assert.Equal(1, zoneEar.Count("Enter Walker"));
        Assert.Equal(1, walkerEar.Count("Enter Zone"));
        // Six frames of 1/60 s hold three steps of 0.03 s: one enter and two stays.
        Assert.Equal(2, zoneEar.Count("Stay Walker"));
        Assert.Equal(2, walkerEar.Count("Stay Zone"));

        walker.Position = new Vector3(5f, 0f, 0f);
        // Two frames are 0.033 s, longer than one step of 0.03 s, so at least one step sees the
        // walker gone.
        host.Step(2);
        Assert.Equal(1, zoneEar.Count("Exit Walker"));
        Assert.Equal(1, walkerEar.Count("Exit Zone"));
    }

    [Fact]
    public void A_trigger_moved_by_its_node_meets_a_static_wall_and_a_static_trigger()
    {
        using var host = new HeadlessHost();
        Build.Wall(new Vector3(0f, 0f, 5f), Vector3.One, "Wall");
        var mine = Build.Trigger(new Vector3(0f, 0f, 10f), 0.5f, name: "Mine");
        // The shot is built like the mine, with no kinematic body. It starts clear of both
        // targets, so what it hears comes from being moved through its node; two such triggers
        // that stay put would hear nothing of each other.
        var shot = Build.Trigger(Vector3.Zero, 0.1f, name: "Shot");
        var ear = shot.Add<Ear>();
        var mineEar = mine.Add<Ear>();
        host.Step(2);
        shot.Position = new Vector3(0f, 0f, 5f);
        host.Step(2);
        shot.Position = new Vector3(0f, 0f, 10f);
        host.Step(2);
        Assert.Contains("Enter Wall", ear.Heard);
        Assert.Contains("Enter Mine", ear.Heard);
        Assert.Contains("Enter Shot", mineEar.Heard);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.4f)]
    public void A_kinematic_trigger_walked_by_its_node_is_cast_and_met_where_it_is_after_each_step(float stride)
    {
        using var host = new HeadlessHost();
        // The radii add up to 0.4 and the paths lie 0.35 apart, so the two overlap only while x is
        // within about 0.19 of 1. With a stride of 0.4 the walker stops at 0.8 and 1.2, both just
        // outside, so its enter must come from the path between the stops.
        var zone = Build.Trigger(new Vector3(1f, 0f, 0.35f), 0.3f, name: "Zone");
        var walker = Build.Trigger(Vector3.Zero, 0.1f, kinematic: true, name: "Walker");
        var ear = zone.Add<Ear>();
        host.Step(2);
        for (var x = stride; x < 2f; x += stride)
        {
            walker.Position = new Vector3(x, 0f, 0f);
            host.Step(2);
            // Nothing has moved since the step, so the cast finds the walker only where the step left it in the tree.
            Assert.True(Physics.Raycast(new Vector3(x, 2f, 0f), Vector3.Down, out var hit, 3f));
            Assert.Same(walker, hit.Node);
            // The top of the walker's sphere is at 0.1, which is 1.9 below the ray's start. The
            // zone comes no nearer than z = 0.05, so it cannot be what the ray meets.
            Assert.Equal(1.9f, hit.Distance, 0.01f);
        }
        Assert.Equal(1, ear.Count("Enter Walker"));
        Assert.Equal(1, ear.Count("Exit Walker"));
    }

    [Fact]
    public void Static_scenery_never_meets_static_scenery()
    {
        using var host = new HeadlessHost();
        var zone = Build.Trigger(Vector3.Zero, 1f, name: "Zone");
        // The wall lies wholly inside the zone, so the silence comes from neither of them moving
        // and not from a lack of overlap.
        Build.Wall(Vector3.Zero, Vector3.One);
        var ear = zone.Add<Ear>();
        host.Step(10);
        Assert.Empty(ear.Heard);
    }

    [Theory]
    [InlineData(0.03f)]
    [InlineData(0.04f)]
    public void A_fast_shot_never_misses_a_thin_bone_and_hears_the_nearest_first(float step)
    {
        using var host = new HeadlessHost();
        Time.PhysicsStep = step;
        const float speed = 18f;
        var shot = Build.Trigger(new Vector3(0f, 1f, -3f), 0.02f, name: "Shot");
        var ear = shot.Add<Ear>();
        for (var i = 0; i < 8; i++)
        {
            var bone = Scene.Add(new Node($"Bone{i}") { LocalPosition = new Vector3(0f, 1f, -1.7f + i * 0.37f) });
            bone.Add(new CapsuleCollider { Radius = 0.06f, Height = 0.3f, Direction = Axis.X, IsTrigger = true });
            bone.Add(new Rigidbody { IsKinematic = true });
        }
        host.Step();
        for (var frame = 0; frame < 40; frame++)
        {
            shot.Position += Vector3.Forward * speed * Time.FrameLength;
            host.Step();
        }
        var order = ear.Heard.Where(line => line.StartsWith("Enter")).ToList();
        // Comparing the whole list checks three things at once: no bone is missed, none is entered
        // twice, and the order is that of the flight.
        Assert.Equal([.. Enumerable.Range(0, 8).Select(i => $"Enter Bone{i}")], order);
    }

    [Fact]
    public void Hiding_or_destroying_ends_a_touch_without_an_exit_and_showing_enters_again()
    {
        using var host = new HeadlessHost();
        var zone = Build.Trigger(Vector3.Zero, 1f, name: "Zone");
        var visitor = Build.Trigger(new Vector3(0.5f, 0f, 0f), 0.25f, kinematic: true, name: "Visitor");
        var ear = zone.Add<Ear>();
        host.Step(3);
        visitor.Hide();
        host.Step(3);
        Assert.DoesNotContain("Exit Visitor", ear.Heard);
        visitor.Show();
        host.Step(3);
        // The second enter shows that hiding really ended the touch. Had it been kept, showing the
        // visitor again would have gone on with stays.
        Assert.Equal(2, ear.Count("Enter Visitor"));
        visitor.Destroy();
        host.Step(3);
        Assert.DoesNotContain("Exit Visitor", ear.Heard);
    }

    /// <summary>
    /// Two triggers at rest that overlap while no one hears of them: a listener that comes later, on the collider's own node or
    /// on its body's, hears them enter and stay, and so does one that comes after the first was taken away.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_listener_that_comes_to_an_unheard_overlap_hears_it_enter(bool onBody)
    {
        using var host = new HeadlessHost();
        Build.Trigger(Vector3.Zero, 1f, name: "Zone");
        var visitor = Scene.Add(new Node("Visitor") { LocalPosition = new Vector3(0.5f, 0f, 0f) });
        visitor.Add(new Rigidbody { IsKinematic = true });
        var part = visitor.AddChild(new Node("Part"));
        part.Add(new SphereCollider { Radius = 0.25f, IsTrigger = true });
        // The collider sits on the child and the rigidbody on its parent, so the two cases listen
        // at either end of that pair.
        var listening = onBody ? visitor : part;
        host.Step(4);

        var ear = listening.Add<Ear>();
        host.Step(4);
        // The overlap is several steps old by now, yet the listener's first line must be an enter
        // and not a stay. FirstOrDefault yields null when nothing was heard, which fails the
        // comparison instead of throwing.
        Assert.Equal("Enter Zone", ear.Heard.FirstOrDefault());
        Assert.Equal(1, ear.Count("Enter Zone"));
        Assert.Contains("Stay Zone", ear.Heard);

        ear.Destroy();
        host.Step(4);
        var next = listening.Add<Ear>();
        host.Step(4);
        Assert.Equal("Enter Zone", next.Heard.FirstOrDefault());
    }

    [Fact]
    public void A_resting_body_in_a_trigger_hears_a_stay_every_step()
    {
        using var host = new HeadlessHost();
        Time.PhysicsStep = 0.04f;
        Build.Floor();
        var zone = Build.Trigger(new Vector3(0f, 0.5f, 0f), 1.5f, name: "Zone");
        var crate = Build.Crate(new Vector3(0f, 0.5f, 0f));
        var ear = zone.Add<Ear>();
        host.StepUntil(() => crate.Require<Rigidbody>().IsSleeping, 6f);
        // Clearing drops what was heard while the crate settled. Twelve frames are 0.2 s, which is
        // exactly five steps of 0.04 s, so the count does not depend on where in a step the crate
        // fell asleep.
        ear.Heard.Clear();
        host.Step(12);
        Assert.Equal(["Stay Crate", "Stay Crate", "Stay Crate", "Stay Crate", "Stay Crate"], ear.Heard);
    }

    [Fact]
    public void The_owner_of_a_child_collider_body_is_told_too()
    {
        using var host = new HeadlessHost();
        // The rock itself has a body but no collider; only its child does. Both must hear the one
        // touch, the child for its collider and the rock for its body.
        var rock = Scene.Add(new Node("Rock") { LocalPosition = new Vector3(0f, 0f, 5f) });
        rock.Add(new Rigidbody { UseGravity = false });
        var ear = rock.Add<Ear>();
        var part = rock.AddChild(new Node("Part"));
        part.Add(new SphereCollider { Radius = 0.3f });
        var partEar = part.Add<Ear>();
        Build.Trigger(new Vector3(0f, 0f, 5.2f), 0.2f, name: "Bone");
        host.Step(3);
        Assert.Contains("Enter Bone", ear.Heard);
        Assert.Contains("Enter Bone", partEar.Heard);
    }

    [Fact]
    public void Solid_bodies_hear_of_a_collision_with_its_speed()
    {
        using var host = new HeadlessHost();
        Build.Floor();
        var ball = Build.Ball(new Vector3(0f, 1.75f, 0f), radius: 0.5f);
        var ear = ball.Add<Ear>();
        host.StepSeconds(1.5f);
        // The fall takes about 0.5 s, so the ball has a further second on the floor in which no
        // second hit may be reported.
        Assert.Equal(1, ear.Count("Hit Floor"));
        // It fell 1.25 m: about 5 m/s as it struck.
        Assert.InRange(ear.Speeds[0], 4.2f, 5.6f);
    }

    [Fact]
    public void Layers_kept_apart_by_the_matrix_neither_push_nor_touch()
    {
        using var host = new HeadlessHost();
        Physics.IgnoreLayerCollision(0, 8);
        // The pair is read back in the other order to show that the matrix is symmetric.
        Assert.True(Physics.GetIgnoreLayerCollision(8, 0));
        Build.Floor(layer: 8);
        var ball = Build.Ball(new Vector3(0f, 1f, 0f));
        var zone = Build.Trigger(new Vector3(0f, -2f, 0f), 1f, name: "Zone");
        zone.Layer = 8;
        var ear = ball.Add<Ear>();
        host.StepSeconds(1f);
        // In one second the ball falls about 4.9 m, through the floor and then the zone, which
        // spans y from -3 to -1, so both had their chance to be heard.
        Assert.True(ball.Position.Y < -1f);
        Assert.Empty(ear.Heard);
    }

    [Fact]
    public void Contacts_found_in_a_step_reach_a_node_marked_for_destroy()
    {
        using var host = new HeadlessHost();
        var zone = Build.Trigger(Vector3.Zero, 1f, name: "Zone");
        var ear = zone.Add<Ear>();
        var visitor = Build.Trigger(new Vector3(5f, 0f, 0f), 0.25f, kinematic: true, name: "Visitor");
        host.Step(2);
        visitor.Position = Vector3.Zero;
        zone.Destroy();
        // Destroy only marks the zone, and this frame's contacts still reach it. A physics step
        // has to fall within this one frame, so the number of frames run before it matters.
        host.Step();
        Assert.Contains("Enter Visitor", ear.Heard);
    }
}
