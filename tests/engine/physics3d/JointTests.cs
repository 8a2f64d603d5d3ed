/*
 * Checks that joints hold, release and stay together under load. Hand makes the fixed end of each
 * joint, a kinematic body that gravity does not move and that goes where its node is put. The
 * tests connect a crate or a ragdoll's chest to it, step the host and compare positions or the
 * joint's own Gap. A joint takes the pose at the moment of connecting as the one to keep, so
 * bodies are placed first and connected afterwards.
 */
using Tolvane.Engine.Physics3D;

namespace Tolvane.Engine.Tests.Physics3D;

public sealed class JointTests
{
    private static Node Hand(Vector3 at)
    {
        var hand = Scene.Add(new Node("Hand") { LocalPosition = at });
        hand.Add(new Rigidbody { IsKinematic = true });
        return hand;
    }

    [Fact]
    public void With_no_connected_body_a_joint_does_nothing_and_connecting_nothing_releases()
    {
        using var host = new HeadlessHost();
        var hand = Hand(new Vector3(0f, 3f, 0f));
        var crate = Build.Crate(new Vector3(0f, 2.5f, 0f), size: 0.4f);
        var joint = hand.Add(new ConeTwistJoint { Anchor = Vector3.Zero });
        host.StepSeconds(0.5f);
        Assert.False(joint.IsConnected);
        Assert.True(crate.Position.Y < 2f);

        crate.Position = new Vector3(0f, 2.5f, 0f);
        // The crate has been falling for half a second, at nearly 5 m/s. Moving it back does not
        // stop it, and that speed would jerk the new joint.
        crate.Require<Rigidbody>().Velocity = Vector3.Zero;
        joint.ConnectedBody = crate.Require<Rigidbody>();
        host.StepSeconds(1f);
        Assert.True(joint.IsConnected);
        Assert.Equal(2.5f, crate.Position.Y, 0.05f);

        joint.ConnectedBody = null;
        host.StepSeconds(0.5f);
        Assert.False(joint.IsConnected);
        Assert.True(crate.Position.Y < 2f);
    }

    [Fact]
    public void A_fixed_joint_keeps_the_pose_it_was_connected_in()
    {
        using var host = new HeadlessHost();
        var hand = Hand(new Vector3(0f, 3f, 0f));
        // Hung to the side of the hand, the crate pulls on the joint with a lever of 0.5 m, so a
        // joint that let it turn would drop it.
        var crate = Build.Crate(new Vector3(0.5f, 3f, 0f), size: 0.4f);
        crate.LocalAngles = new Vector3(0f, 30f, 0f);
        hand.Add(new FixedJoint { ConnectedBody = crate.Require<Rigidbody>() });
        host.StepSeconds(1f);
        Assert.True(crate.Position.IsNear(new Vector3(0.5f, 3f, 0f), 0.05f));
        Assert.True(crate.Rotation.AngleTo(Quaternion.Euler(0f, 30f, 0f)) < 3f);
    }

    [Theory]
    [InlineData(0.03f)]
    [InlineData(0.04f)]
    public void A_ragdoll_dragged_by_a_kinematic_hand_stays_attached_at_9_metres_a_second_and_across_a_teleport(float step)
    {
        using var host = new HeadlessHost();
        Time.PhysicsStep = step;
        Build.Floor(size: 200f);
        var (root, bones) = Person.Make(Vector3.Zero);
        var ragdoll = Ragdoll.Build(root, bones);
        host.Step(2);
        ragdoll.Enable();
        host.StepSeconds(2f);

        var hand = Hand(bones.Chest.Position + Vector3.Up * 0.1f);
        var grip = hand.Add(new ConeTwistJoint { SwingLimit = 0f, TwistMin = -30f, TwistMax = 30f });
        grip.ConnectedBody = bones.Chest.Require<Rigidbody>();
        var widest = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            // Each frame moves the hand 0.15 m, and a step of 0.04 s can take in three frames, so
            // the grip has to follow jumps of up to 0.45 m.
            hand.Position += new Vector3(9f * Time.FrameLength, 0f, 0f);
            host.Step();
            widest = MathF.Max(widest, grip.Gap);
        }
        Assert.True(widest < 0.1f, $"The grip came {widest} m apart.");
        // The chest hangs 0.1 m below the grip, and the hand may have moved on since the last step.
        Assert.True(bones.Chest.Position.DistanceTo(hand.Position) < 0.15f + 9f * step);

        hand.Position = new Vector3(-30f, 1.2f, 10f);
        // Three frames are 0.05 s, longer than either step length, so at least one physics step
        // follows the teleport. The hips and the other joints are checked as well, since the whole
        // ragdoll must come along and not the chest alone.
        host.Step(3);
        Assert.True(bones.Chest.Position.DistanceTo(hand.Position) < 0.2f);
        Assert.True(bones.Hips.Position.DistanceTo(hand.Position) < 1f);
        Assert.True(Person.WidestGap(ragdoll) < 0.1f);
    }
}
