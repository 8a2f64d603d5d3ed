/*
 * Builds the test skeleton and measures a ragdoll made from it. Make hangs the nodes on one
 * another from the hips up and down, with Limb adding each arm and leg, and returns the root with
 * the bones that Ragdoll.Build takes. FastestSpeed and WidestGap read the finished ragdoll's
 * bodies and joints.
 */
using Tolvane.Engine.Physics3D;

namespace Tolvane.Engine.Tests.Physics3D;

/// <summary>A standing skeleton of bare nodes, about 1.6 m tall, facing +z.</summary>
internal static class Person
{
    public static (Node Root, RagdollBones Bones) Make(Vector3 at, bool withSpine = true, bool withHands = false)
    {
        var root = Scene.Add(new Node("Person") { LocalPosition = at });
        var hips = root.AddChild("Hips", new Vector3(0f, 0.95f, 0f));
        var spine = withSpine ? hips.AddChild("Spine", new Vector3(0f, 0.15f, 0f)) : null;
        // The chest is 0.35 m above the hips either way, 0.15 + 0.2 with a spine, so leaving the
        // spine out moves nothing else: chest at 1.3 and head at 1.6.
        var chest = (spine ?? hips).AddChild("Chest", new Vector3(0f, withSpine ? 0.2f : 0.35f, 0f));
        var head = chest.AddChild("Head", new Vector3(0f, 0.3f, 0f));
        var (leftArm, leftForearm, leftHand) = Limb(chest, "LeftArm", new Vector3(-0.2f, 0.22f, 0f), 0.28f, 0.25f, withHands);
        var (rightArm, rightForearm, rightHand) = Limb(chest, "RightArm", new Vector3(0.2f, 0.22f, 0f), 0.28f, 0.25f, withHands);
        var (leftLeg, leftShin, _) = Limb(hips, "LeftLeg", new Vector3(-0.1f, -0.05f, 0f), 0.42f, 0.4f, false);
        var (rightLeg, rightShin, _) = Limb(hips, "RightLeg", new Vector3(0.1f, -0.05f, 0f), 0.42f, 0.4f, false);
        var bones = new RagdollBones(hips, chest, head, leftArm, leftForearm, rightArm, rightForearm, leftLeg, leftShin, rightLeg, rightShin)
        {
            Spine = spine, LeftHand = leftHand, RightHand = rightHand,
        };
        return (root, bones);
    }

    /// <summary>
    /// Offsets are local to the parent, so a limb hangs straight down from its start. The lower
    /// length only places the end node; without one, End is null.
    /// </summary>
    private static (Node Upper, Node Lower, Node? End) Limb(Node from, string name, Vector3 at, float upper, float lower, bool withEnd)
    {
        var top = from.AddChild(name, at);
        var middle = top.AddChild(name + "Lower", new Vector3(0f, -upper, 0f));
        var end = withEnd ? middle.AddChild(name + "End", new Vector3(0f, -lower, 0f)) : null;
        return (top, middle, end);
    }

    /// <summary>The fastest any body of the ragdoll moves, in metres a second.</summary>
    public static float FastestSpeed(Ragdoll ragdoll) => ragdoll.Bodies.Max(body => body.Velocity.Length());

    /// <summary>How far apart the two sides of the loosest joint have come.</summary>
    public static float WidestGap(Ragdoll ragdoll) => ragdoll.Bodies
        .Select(body => body.Node.Get<ConeTwistJoint>())
        .OfType<ConeTwistJoint>()
        .Max(joint => joint.Gap);
}
