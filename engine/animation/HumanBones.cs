namespace Tolvane.Engine.Animation;

/// <summary>The hands and feet that IK can move.</summary>
public enum LimbGoal
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}

/// <summary>A chain of two bones and the bone at its end: upper arm, forearm and hand, or thigh, shin and foot.</summary>
public sealed record Limb(Node Upper, Node Lower, Node End);

/// <summary>
/// The names of a rig's bones, for <see cref="HumanBones.Find"/>. Spine bones run from the hips up; missing ones are skipped.
/// </summary>
public sealed record HumanBoneNames(
    string Hips,
    string[] Spine,
    string? Neck,
    string Head,
    string[] Eyes,
    (string Upper, string Lower, string End) LeftLeg,
    (string Upper, string Lower, string End) RightLeg,
    (string Upper, string Lower, string End) LeftArm,
    (string Upper, string Lower, string End) RightArm)
{
    public static readonly HumanBoneNames Standard = new(
        "Hips", ["Spine", "Spine1", "Spine2", "Chest", "UpperChest"], "Neck", "Head", ["LeftEye", "RightEye"],
        ("LeftUpLeg", "LeftLeg", "LeftFoot"), ("RightUpLeg", "RightLeg", "RightFoot"),
        ("LeftArm", "LeftForeArm", "LeftHand"), ("RightArm", "RightForeArm", "RightHand"));

    /// <summary>
    /// Each foot's and hand's turn, in <see cref="LimbGoal"/> order, with the rig standing straight, arms level and palms
    /// down. IK rotations are told in that pose's terms, so one goal turns the hands of rigs with other bone axes alike.
    /// Null when the rig's feet and hands are unturned there.
    /// </summary>
    public Quaternion[]? EndFrames { get; init; }

    /// <summary>Where the body's centre of weight lies from the hips bone, in the hips' own space: the animator's body position.</summary>
    public Vector3 BodyCentre { get; init; }
}

/// <summary>The bones of a human skeleton that the IK pass moves.</summary>
public sealed class HumanBones(Node hips, Node[] spine, Node? neck, Node head, Node[] eyes, Limb[] limbs, Quaternion[]? endFrames = null, Vector3 bodyCentre = default)
{
    /// <summary>The body's centre from the hips bone, in its space (see <see cref="HumanBoneNames.BodyCentre"/>).</summary>
    public Vector3 BodyCentre { get; } = bodyCentre;

    /// <summary>Each limb end's turn in the reference pose, in <see cref="LimbGoal"/> order (see <see cref="HumanBoneNames.EndFrames"/>).</summary>
    public IReadOnlyList<Quaternion> EndFrames { get; } = endFrames ?? [Quaternion.Identity, Quaternion.Identity, Quaternion.Identity, Quaternion.Identity];

    public Node Hips { get; } = hips;

    /// <summary>From the hips up to the neck.</summary>
    public IReadOnlyList<Node> Spine { get; } = spine;

    public Node? Neck { get; } = neck;

    public Node Head { get; } = head;

    public IReadOnlyList<Node> Eyes { get; } = eyes;

    /// <summary>Left foot, right foot, left hand, right hand, in the order of <see cref="LimbGoal"/>.</summary>
    public IReadOnlyList<Limb> Limbs { get; } = limbs;

    /// <summary>Every bone the IK pass may move.</summary>
    public IEnumerable<Node> All =>
        [Hips, .. Spine, .. Neck is null ? [] : new[] { Neck }, Head, .. Eyes,
            .. Limbs.SelectMany(limb => new[] { limb.Upper, limb.Lower, limb.End })];

    /// <summary>Finds the bones by exact name below a node, depth first; null if the hips, head or a limb is missing.</summary>
    public static HumanBones? Find(Node root, HumanBoneNames names)
    {
        Limb? LimbOf((string Upper, string Lower, string End) chain) =>
            root.Search(chain.Upper) is { } upper && upper.Search(chain.Lower) is { } lower && lower.Search(chain.End) is { } end
                ? new Limb(upper, lower, end)
                : null;

        if (root.Search(names.Hips) is not { } hips || root.Search(names.Head) is not { } head) return null;
        Limb?[] limbs = [LimbOf(names.LeftLeg), LimbOf(names.RightLeg), LimbOf(names.LeftArm), LimbOf(names.RightArm)];
        if (limbs.Any(limb => limb is null)) return null;
        var spine = names.Spine.Select(hips.Search).OfType<Node>().Where(bone => head.IsWithin(bone)).ToArray();
        var eyes = names.Eyes.Select(head.Search).OfType<Node>().ToArray();
        var neck = names.Neck is null ? null : hips.Search(names.Neck);
        return new HumanBones(hips, spine, neck, head, eyes, limbs!, names.EndFrames, names.BodyCentre);
    }
}
