namespace Tolvane.Engine.Physics3D;

/// <summary>
/// The bones a ragdoll is made of: eleven that every person has, and spine, hands and feet where the skeleton has them.
/// Each bone's node sits at its joint with the bone above it.
/// </summary>
public sealed record RagdollBones(
    Node Hips,
    Node Chest,
    Node Head,
    Node LeftUpperArm,
    Node LeftLowerArm,
    Node RightUpperArm,
    Node RightLowerArm,
    Node LeftUpperLeg,
    Node LeftLowerLeg,
    Node RightUpperLeg,
    Node RightLowerLeg)
{
    public Node? Spine { get; init; }
    public Node? LeftHand { get; init; }
    public Node? RightHand { get; init; }
    public Node? LeftFoot { get; init; }
    public Node? RightFoot { get; init; }

    /// <summary>Each bone with the bone it hangs from, the one it reaches to, and how it is shaped, parents first.</summary>
    internal IEnumerable<RagdollPart> Parts()
    {
        var chestParent = Spine ?? Hips;
        yield return new(Hips, null, Spine ?? Chest, RagdollShape.Box, 0.16f, 0f, 0f);
        if (Spine is not null) yield return new(Spine, Hips, Chest, RagdollShape.Box, 0.12f, 20f, 15f);
        yield return new(Chest, chestParent, Head, RagdollShape.Box, 0.16f, 20f, 15f);
        yield return new(Head, Chest, null, RagdollShape.Ball, 0.08f, 40f, 40f);
        (Node, Node, Node?)[] arms = [(LeftUpperArm, LeftLowerArm, LeftHand), (RightUpperArm, RightLowerArm, RightHand)];
        foreach (var (upper, lower, hand) in arms)
        {
            yield return new(upper, Chest, lower, RagdollShape.Capsule, 0.03f, 80f, 40f);
            yield return new(lower, upper, hand, RagdollShape.Capsule, 0.02f, 90f, 10f);
            if (hand is not null) yield return new(hand, lower, null, RagdollShape.Box, 0.008f, 40f, 10f);
        }
        (Node, Node, Node?)[] legs = [(LeftUpperLeg, LeftLowerLeg, LeftFoot), (RightUpperLeg, RightLowerLeg, RightFoot)];
        foreach (var (upper, lower, foot) in legs)
        {
            yield return new(upper, Hips, lower, RagdollShape.Capsule, 0.1f, 60f, 20f);
            yield return new(lower, upper, foot, RagdollShape.Capsule, 0.05f, 90f, 10f);
            if (foot is not null) yield return new(foot, lower, null, RagdollShape.Box, 0.015f, 30f, 10f);
        }
    }
}

internal enum RagdollShape
{
    Box,
    Ball,
    Capsule,
}

/// <summary>One bone of a ragdoll: its share of the mass, and how far it may swing and twist against its parent, in degrees.</summary>
internal readonly record struct RagdollPart(
    Node Bone, Node? Parent, Node? End, RagdollShape Shape, float MassShare, float Swing, float Twist);
