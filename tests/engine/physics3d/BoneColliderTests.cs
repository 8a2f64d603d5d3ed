/*
 * Checks colliders on animated bones that a BoneColliders component on the root gathers into one
 * group. Person builds a root with a shoulder and a forearm trigger, and the tests then pose,
 * move, relayer or reassign those bones. Casts have to follow such changes at once, while enter,
 * stay and exit lines reach the Ear components through host steps. Many rays and shots aim at y
 * 0.95, the middle of the resting forearm.
 */
using Tolvane.Engine.Physics3D;

namespace Tolvane.Engine.Tests.Physics3D;

public sealed class BoneColliderTests
{
    /// <summary>A person with a trigger on each bone of one arm, under a bone group.</summary>
    private static (Node Root, Node Shoulder, Node Forearm) Person(Vector3 at, bool groupFirst = true, Node? under = null)
    {
        var root = new Node("Person") { LocalPosition = at };
        // The group may be added before the bones exist or after the person is in the scene; it
        // has to find both bones either way.
        if (groupFirst) root.Add<BoneColliders>();
        var shoulder = root.AddChild("Shoulder", new Vector3(0.2f, 1.4f, 0f));
        shoulder.Add(new CapsuleCollider { Radius = 0.06f, Height = 0.3f, Center = new Vector3(0f, -0.15f, 0f), IsTrigger = true });
        // The shoulder capsule covers y 1.4 down to 1.1 and the forearm 1.1 down to 0.8, both at x
        // 0.2 from the root.
        var forearm = shoulder.AddChild("Forearm", new Vector3(0f, -0.3f, 0f));
        forearm.Add(new CapsuleCollider { Radius = 0.06f, Height = 0.3f, Center = new Vector3(0f, -0.15f, 0f), IsTrigger = true });
        Scene.Add(root, under);
        if (!groupFirst) root.Add<BoneColliders>();
        return (root, shoulder, forearm);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Casts_find_bones_where_the_animation_has_put_them(bool groupFirst)
    {
        using var host = new HeadlessHost();
        var (_, shoulder, forearm) = Person(Vector3.Zero, groupFirst);
        Assert.True(Physics.Raycast(new Vector3(0.2f, 0.95f, -2f), Vector3.Forward, out var hit));
        Assert.Equal(forearm, hit.Node);
        // The ray starts 2 units before the bone's axis and stops at its surface, 0.06 sooner.
        Assert.Equal(1.94f, hit.Distance, 0.01f);

        // Raised straight ahead, the forearm now reaches forward from the shoulder at 1.4 m.
        shoulder.LocalAngles = new Vector3(-90f, 0f, 0f);
        // No step has run since the turn. The forearm now lies at y 1.4 from z 0.3 to 0.6, so the
        // old height is empty and a ray straight down at z 0.45 meets its middle.
        Assert.False(Physics.Raycast(new Vector3(0.2f, 0.95f, -2f), Vector3.Forward, 4f));
        Assert.True(Physics.Raycast(new Vector3(0.2f, 3f, 0.45f), Vector3.Down, out var above));
        Assert.Equal(forearm, above.Node);
        Assert.True(forearm.Require<CapsuleCollider>().Raycast(new Ray(new Vector3(0.2f, 3f, 0.45f), Vector3.Down), out _, 5f));
    }

    /// <summary>
    /// Layers are changed after the group has taken the bones in, so a cast must go by the bone's
    /// present layer and not by the one it had when it joined.
    /// </summary>
    [Fact]
    public void Casts_look_at_bones_on_the_layers_they_ask_for_as_the_bones_change_layer()
    {
        using var host = new HeadlessHost();
        var (_, shoulder, forearm) = Person(Vector3.Zero);
        shoulder.Layer = forearm.Layer = LayerMask.IgnoredLayer;
        var (from, way) = (new Vector3(0.2f, 0.95f, -2f), Vector3.Forward);
        Assert.False(Physics.Raycast(from, way, 4f));
        Assert.True(Physics.Raycast(from, way, out var hit, 4f, LayerMask.Of(LayerMask.IgnoredLayer)));
        Assert.Equal(forearm, hit.Node);

        forearm.Layer = 5;
        Assert.True(Physics.Raycast(from, way, out hit, 4f));
        Assert.Equal(forearm, hit.Node);
        Assert.False(Physics.Raycast(from, way, 4f, LayerMask.Of(LayerMask.IgnoredLayer)));
    }

    /// <summary>
    /// The shot has no body and is moved only through its node, while the person turns half a
    /// degree a frame. A fast shot can step over a bone 0.12 thick, so the contact may have to be
    /// found along the way. Exactly one Enter is allowed, and none from the shoulder above.
    /// </summary>
    [Fact]
    public void A_shot_moved_by_its_node_hits_a_posed_bone_and_the_bone_owner_hears_it()
    {
        using var host = new HeadlessHost();
        var (root, _, forearm) = Person(Vector3.Zero);
        var ear = forearm.Add<Ear>();
        var shot = Build.Trigger(new Vector3(0.2f, 0.95f, -3f), 0.02f, name: "Shot");
        var shotEar = shot.Add<Ear>();
        host.Step();
        for (var frame = 0; frame < 30; frame++)
        {
            shot.Position += Vector3.Forward * 18f * Time.FrameLength;
            root.LocalAngles = new Vector3(0f, frame * 0.5f, 0f);
            host.Step();
        }
        Assert.Equal(["Enter Forearm"], shotEar.Heard.Where(line => line.StartsWith("Enter")));
        Assert.Contains("Enter Shot", ear.Heard);
    }

    [Fact]
    public void A_trigger_standing_still_hears_a_bone_walk_in_and_out_and_a_bone_hears_a_shot_no_one_else_hears()
    {
        using var host = new HeadlessHost();
        var (root, _, forearm) = Person(Vector3.Zero);
        // The zone has no body and never moves; the forearm is carried through it, touching while
        // the two centres are within 0.06 + 0.1 = 0.16 of each other.
        var zone = Build.Trigger(new Vector3(0.2f, 0.95f, 1.5f), 0.1f, name: "Zone").Add<Ear>();
        for (var frame = 0; frame < 180; frame++)
        {
            root.Position += Vector3.Forward * Time.FrameLength;
            host.Step();
        }
        Assert.Equal(["Enter Forearm", "Exit Forearm"], zone.Heard.Where(line => !line.StartsWith("Stay")));

        // The bone gets its listener only now, long after joining the group, and the shot has
        // none, so the contact must be told for the bone's sake alone. The shot covers in 10
        // frames what the person walked in 180 and so passes the bone well within the 30.
        var ear = forearm.Add<Ear>();
        var shot = Build.Trigger(new Vector3(0.2f, 0.95f, 0f), 0.02f, name: "Shot");
        host.Step();
        for (var frame = 0; frame < 30; frame++)
        {
            shot.Position += Vector3.Forward * 18f * Time.FrameLength;
            host.Step();
        }
        Assert.Equal(["Enter Shot"], ear.Heard.Where(line => line.StartsWith("Enter")));
    }

    [Fact]
    public void A_body_does_not_meet_the_bones_it_carries_but_meets_another_persons()
    {
        using var host = new HeadlessHost();
        var carrier = Scene.Add(new Node("Carrier").With(new Rigidbody { IsKinematic = true }));
        Person(Vector3.Zero, under: carrier);
        // The sensor sits in the middle of the carrier's own forearm and overlaps it throughout.
        // Both people's bones have the same name, so a contact with its own would show as a second
        // Enter.
        var sensor = carrier.AddChild("Sensor", new Vector3(0.2f, 0.95f, 0f));
        sensor.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        var ear = sensor.Add<Ear>();
        var (other, _, _) = Person(new Vector3(0f, 0f, 3f));
        host.Step();
        for (var frame = 0; frame < 180; frame++)
        {
            carrier.Position += Vector3.Forward * Time.FrameLength;
            host.Step();
        }
        Assert.Equal(["Enter Forearm"], ear.Heard.Where(line => line.StartsWith("Enter")));
        Assert.Contains("Stay Forearm", ear.Heard);

        // The other person's forearm was met; its own was never heard, even once the other went away.
        other.Position += Vector3.Right * 5f;
        host.Step(3);
        Assert.Equal("Exit Forearm", ear.Heard.Last(line => !line.StartsWith("Stay")));
        // With the other person gone, the own forearm is the one bone still overlapping the
        // sensor, so any new line would come from it.
        ear.Heard.Clear();
        host.Step(10);
        Assert.Empty(ear.Heard);
    }

    [Fact]
    public void Hiding_the_group_puts_its_bones_back_in_the_world()
    {
        using var host = new HeadlessHost();
        var (root, _, forearm) = Person(Vector3.Zero);
        var group = root.Require<BoneColliders>();
        Assert.Equal(2, group.Count);
        // Switching the group off lets go of both bones at once, yet a cast must still find them
        // as ordinary colliders.
        group.Enabled = false;
        Assert.Equal(0, group.Count);
        Assert.True(Physics.Raycast(new Vector3(0.2f, 0.95f, -2f), Vector3.Forward, out var hit));
        Assert.Equal(forearm, hit.Node);
    }

    /// <summary>
    /// A collider belongs either to the group or to a body. Adding the body takes the forearm out,
    /// which leaves a count of 1, and disabling the body hands it back; neither needs a step.
    /// </summary>
    [Fact]
    public void A_bone_given_a_body_leaves_the_group_for_it_and_comes_back_when_the_body_goes()
    {
        using var host = new HeadlessHost();
        var (root, _, forearm) = Person(Vector3.Zero);
        var group = root.Require<BoneColliders>();
        var body = forearm.Add(new Rigidbody { IsKinematic = true });
        Assert.Equal(1, group.Count);
        Assert.Equal(body, forearm.Require<CapsuleCollider>().AttachedRigidbody);
        body.Enabled = false;
        Assert.Equal(2, group.Count);
        Assert.Null(forearm.Require<CapsuleCollider>().AttachedRigidbody);
    }
}
