/*
 * Checks ragdolls made from Person's skeleton: their bodies and joints, how they take a blow, how
 * they switch to and from animation, and how they follow their root. The usual order is Make,
 * Ragdoll.Build, a few frames of stepping, then Enable, which lets the bodies fall. Until then
 * they follow the nodes.
 */
using Tolvane.Engine.Physics3D;

namespace Tolvane.Engine.Tests.Physics3D;

public sealed class RagdollTests
{
    [Theory]
    [InlineData(false, false, 11)]
    [InlineData(true, false, 12)]
    [InlineData(true, true, 14)]
    public void It_makes_a_jointed_body_for_each_bone(bool spine, bool hands, int count)
    {
        using var host = new HeadlessHost();
        var (root, bones) = Person.Make(Vector3.Zero, spine, hands);
        var ragdoll = Ragdoll.Build(root, bones);
        host.Step(3);
        // Eleven bones are required; a spine adds one and two hands add two more, giving 12 and
        // 14. The hips come first and have no joint, being the root that the others hang from.
        Assert.Equal(count, ragdoll.Bodies.Count);
        Assert.Equal(bones.Hips, ragdoll.Bodies[0].Node);
        Assert.All(ragdoll.Bodies.Skip(1), body => Assert.True(body.Node.Require<ConeTwistJoint>().IsConnected));
    }

    [Theory]
    [InlineData(0.03f, "Hips", 10f)]
    [InlineData(0.03f, "Chest", 200f)]
    [InlineData(0.04f, "Hips", 200f)]
    [InlineData(0.04f, "Chest", 60f)]
    public void A_struck_ragdoll_holds_together_stays_above_the_floor_and_settles(float step, string bone, float impulse)
    {
        using var host = new HeadlessHost();
        Time.PhysicsStep = step;
        Build.Floor(size: 200f);
        var (root, bones) = Person.Make(Vector3.Zero);
        var ragdoll = Ragdoll.Build(root, bones);
        host.Step(2);
        ragdoll.Enable();
        var struck = ragdoll.Bodies.Single(body => body.Node.Name == bone);
        // Normalizing the direction makes the impulse's size exactly the figure given in the row.
        struck.AddForce(new Vector3(1f, 0.4f, 0.6f).Normalized * impulse, ForceMode.Impulse);

        var lowest = float.MaxValue;
        var widest = 0f;
        var settledAfter = host.StepUntil(() =>
        {
            // The extremes are gathered inside the condition, before it returns, so the frame in
            // which the ragdoll settles counts too.
            lowest = MathF.Min(lowest, ragdoll.Bodies.Min(body => body.Node.Position.Y));
            widest = MathF.Max(widest, Person.WidestGap(ragdoll));
            // Early on the bodies may still be slow, so the first half second cannot count as
            // settled.
            return Time.Now > 0.5f && Person.FastestSpeed(ragdoll) < 0.2f;
        }, withinSeconds: 4.5f);
        Assert.True(settledAfter <= 4.1f, $"It settled only after {settledAfter} s.");
        Assert.True(lowest > -0.02f, $"A bone went {lowest} m below the floor.");
        Assert.True(widest < 0.15f, $"A joint came {widest} m apart.");
    }

    [Fact]
    public void Disabled_it_follows_the_animation_and_enabled_it_falls_from_the_pose_it_was_in()
    {
        using var host = new HeadlessHost();
        Build.Floor();
        var (root, bones) = Person.Make(Vector3.Zero);
        var ragdoll = Ragdoll.Build(root, bones);
        host.Step(2);
        bones.LeftUpperArm.LocalAngles = new Vector3(0f, 0f, -90f);
        host.StepSeconds(0.5f);
        // Turned by -90 degrees, the arm points along -x at a height of 1.52. The forearm then
        // runs from x = -0.48 to -0.73, and a ray at -0.6 falls on it only if its body has
        // followed the node.
        Assert.True(Physics.Raycast(new Vector3(-0.6f, 3f, 0f), Vector3.Down, out var hit));
        Assert.Equal(bones.LeftLowerArm, hit.Node);

        ragdoll.Enable();
        host.StepSeconds(2f);
        Assert.True(bones.Head.Position.Y < 0.6f);
        ragdoll.Disable();
        var head = bones.Head.Position;
        host.StepSeconds(0.5f);
        // Exact equality: once disabled, the bones stay where they fell and neither sink further
        // nor return to standing.
        Assert.Equal(head, bones.Head.Position);
    }

    [Theory]
    [InlineData(20f, 0f)]
    [InlineData(0f, 90f)]
    public void Moving_or_rolling_the_root_carries_the_bodies(float shift, float roll)
    {
        using var host = new HeadlessHost();
        Build.Floor(size: 100f);
        var (root, bones) = Person.Make(Vector3.Zero);
        var ragdoll = Ragdoll.Build(root, bones);
        host.Step(2);
        ragdoll.Enable();
        host.StepSeconds(3f);
        var turn = Quaternion.Euler(0f, roll, 0f);
        // The root stood at the origin unturned, so its new pose takes any point p of the person
        // to turn * p + shift.
        var expected = turn * bones.Head.Position + Vector3.Right * shift;

        root.Pose = new Pose(Vector3.Right * shift, turn);
        host.Step();
        // One frame after the move the colliders must already be there, not only the nodes; the
        // later check shows the bodies do not pull back.
        Assert.True(Physics.Raycast(expected + Vector3.Up * 3f, Vector3.Down, out var hit));
        Assert.True(hit.Node.IsWithin(root));
        host.StepSeconds(1f);
        Assert.True(bones.Head.Position.IsNear(expected, 0.15f));
        Assert.True(Person.WidestGap(ragdoll) < 0.05f);
    }
}
