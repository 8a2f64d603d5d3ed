using Tolvane.Engine.Animation;
using Tolvane.Engine.Modelling;

namespace Tolvane.School.Content.People;

/// <summary>
/// The one description of a person's skeleton: where each joint sits on a body 1.58 m tall standing at the origin facing
/// +z, what each rig calls it, and how its axes lie. Spine and head bones point +y, legs -y, feet +z; each arm runs along
/// its bone's x axis (the left one towards -x), hanging 70 degrees below level so the modelled arm looks natural at rest.
/// </summary>
public static class BodyPlan
{
    /// <summary>The whole standing height at scale 1.</summary>
    public const float Height = 1.58f;

    /// <summary>How far below level the arms hang in the modelled pose.</summary>
    public const float ArmDroop = 70f;

    private static readonly BodyBone[] Parents =
    [
        BodyBone.Hips, BodyBone.Hips, BodyBone.Spine, BodyBone.Chest, BodyBone.Neck,
        BodyBone.Chest, BodyBone.LeftArm, BodyBone.LeftForeArm,
        BodyBone.Chest, BodyBone.RightArm, BodyBone.RightForeArm,
        BodyBone.Hips, BodyBone.LeftUpLeg, BodyBone.LeftLeg,
        BodyBone.Hips, BodyBone.RightUpLeg, BodyBone.RightLeg,
    ];

    private static readonly string[][] Names =
    [
        ["Hips", "Spine", "Spine1", "Neck", "Head", "LeftArm", "LeftForeArm", "LeftHand", "RightArm", "RightForeArm", "RightHand",
            "LeftUpLeg", "LeftLeg", "LeftFoot", "RightUpLeg", "RightLeg", "RightFoot"],
        ["joint_HipMaster", "joint_Torso", "joint_Chest", "joint_Neck", "joint_Head", "joint_LeftArm", "joint_LeftElbow", "LeftHand",
            "joint_RightArm", "joint_RightElbow", "RightHand", "joint_LeftHip", "joint_LeftKnee", "joint_LeftFoot", "joint_RightHip",
            "joint_RightKnee", "joint_RightFoot"],
        ["Root_M", "Spine1_M", "Chest_M", "Neck_M", "Head_M", "Shoulder_L", "Elbow_L", "Wrist_L", "Shoulder_R", "Elbow_R", "Wrist_R",
            "Hip_L", "Knee_L", "Ankle_L", "Hip_R", "Knee_R", "Ankle_R"],
    ];

    /// <summary>The middle of the skull, in the model's space: the head is about a fifth and a half of the height.</summary>
    public static readonly Vector3 SkullCentre = new(0f, 1.445f, 0.008f);

    /// <summary>The skull's half sizes before the chin is drawn in.</summary>
    public static readonly Vector3 SkullRadii = new(0.118f, 0.136f, 0.12f);

    public static int Count => Parents.Length;

    public static BodyBone? ParentOf(BodyBone bone) => bone == BodyBone.Hips ? null : Parents[(int)bone];

    public static string NameOf(BodyBone bone, RigKind rig) => Names[(int)rig][(int)bone];

    /// <summary>The joint's place in the modelled pose, in the model's space.</summary>
    public static Vector3 Joint(BodyBone bone) => bone switch
    {
        BodyBone.Hips => new(0f, 0.86f, 0f),
        BodyBone.Spine => new(0f, 0.96f, -0.005f),
        BodyBone.Chest => new(0f, 1.1f, -0.01f),
        BodyBone.Neck => new(0f, 1.3f, -0.012f),
        BodyBone.Head => new(0f, 1.37f, 0f),
        BodyBone.LeftArm or BodyBone.RightArm => new(Side(bone) * 0.15f, 1.245f, -0.012f),
        BodyBone.LeftForeArm or BodyBone.RightForeArm => Joint(Parents[(int)bone]) + ArmDirection(bone) * UpperArm,
        BodyBone.LeftHand or BodyBone.RightHand => Joint(Parents[(int)bone]) + ArmDirection(bone) * ForeArm,
        BodyBone.LeftUpLeg or BodyBone.RightUpLeg => new(Side(bone) * 0.082f, 0.81f, 0f),
        BodyBone.LeftLeg or BodyBone.RightLeg => new(Side(bone) * 0.078f, 0.45f, 0.004f),
        _ => new(Side(bone) * 0.076f, 0.075f, -0.01f),
    };

    public const float UpperArm = 0.24f;
    public const float ForeArm = 0.215f;
    public const float HandLength = 0.15f;

    /// <summary>-1 for the left side, +1 for the right, 0 along the middle.</summary>
    public static float Side(BodyBone bone) => bone.ToString().StartsWith("Left", StringComparison.Ordinal) ? -1f
        : bone.ToString().StartsWith("Right", StringComparison.Ordinal) ? 1f : 0f;

    public static bool IsArm(BodyBone bone) => bone is >= BodyBone.LeftArm and <= BodyBone.RightHand;

    /// <summary>The way an arm runs from the shoulder down to the hand in the modelled pose.</summary>
    public static Vector3 ArmDirection(BodyBone bone)
    {
        var droop = ArmDroop * Maths.ToRadians;
        return new Vector3(Side(bone) * MathF.Cos(droop), -MathF.Sin(droop), 0f);
    }

    /// <summary>
    /// The bone's turn in the model's space in the modelled pose. Arms turn their x axis (outwards) down along the arm.
    /// The second rig's torso and head point their -x up, the head's y forward; its wrists point the fingers along -x
    /// on the right and +x on the left, palms turned so that y and z change places.
    /// </summary>
    public static Quaternion RestRotation(BodyBone bone, RigKind rig)
    {
        var standard = IsArm(bone) ? Quaternion.Between(new Vector3(Side(bone), 0f, 0f), ArmDirection(bone)) : Quaternion.Identity;
        if (rig != RigKind.Second) return standard;
        return bone switch
        {
            BodyBone.Spine => Quaternion.Between(-Vector3.UnitX, Vector3.UnitY),
            BodyBone.Head => SecondHead,
            BodyBone.LeftHand or BodyBone.RightHand => standard * SecondWrist,
            _ => standard,
        };
    }

    /// <summary>
    /// The second rig's head in the first's axes: x down, y forward, z to the left, so that a thing turned (-90, 90, 0)
    /// under it sits as an unturned one does on the first rig's head.
    /// </summary>
    private static readonly Quaternion SecondHead = Quaternion.Euler(-90f, 90f, 0f).Inverted;

    /// <summary>The second rig's wrist in the first's: the fingers' axis reversed, y and z swapped.</summary>
    private static readonly Quaternion SecondWrist = Quaternion.Around(new Vector3(0f, 1f, 1f), 180f);

    /// <summary>
    /// The turn that carries a thing fitted to a bone of the first rig onto the same bone of another: put under the
    /// bone, its place and turn go through this to sit as they would on the first rig.
    /// </summary>
    public static Quaternion FromStandard(BodyBone bone, RigKind rig) => RestRotation(bone, rig).Inverted * RestRotation(bone, RigKind.Standard);

    /// <summary>Puts a child fitted to the first rig's bone under this rig's, where it would sit on the first.</summary>
    public static Node Fitted(this Node bone, Node child, BodyBone which, RigKind rig)
    {
        bone.AddChild(child);
        if (rig == RigKind.Standard) return child;
        var turn = FromStandard(which, rig);
        child.LocalPosition = Vector3.Transform(child.LocalPosition, turn);
        child.LocalRotation = turn * child.LocalRotation;
        return child;
    }

    /// <summary>Where a bone's flesh ends, for skinning: the next joint along, or a point past the end bones.</summary>
    public static Vector3 Tip(BodyBone bone) => bone switch
    {
        BodyBone.Hips => Joint(BodyBone.Spine),
        BodyBone.Spine => Joint(BodyBone.Chest),
        BodyBone.Chest => new(0f, 1.24f, -0.01f),
        BodyBone.Neck => Joint(BodyBone.Head),
        BodyBone.Head => new(0f, 1.5f, 0.01f),
        BodyBone.LeftArm or BodyBone.RightArm or BodyBone.LeftForeArm or BodyBone.RightForeArm => Joint(bone + 1),
        BodyBone.LeftHand or BodyBone.RightHand => Joint(bone) + ArmDirection(bone) * HandLength,
        BodyBone.LeftUpLeg or BodyBone.RightUpLeg or BodyBone.LeftLeg or BodyBone.RightLeg => Joint(bone + 1),
        _ => Joint(bone) + new Vector3(0f, -0.05f, 0.15f),
    };

    /// <summary>How far a bone's flesh reaches round it, for skinning.</summary>
    private static float Radius(BodyBone bone) => bone switch
    {
        BodyBone.Hips => 0.1f,
        BodyBone.Spine or BodyBone.Chest => 0.1f,
        BodyBone.Head => 0.1f,
        BodyBone.Neck => 0.03f,
        BodyBone.LeftUpLeg or BodyBone.RightUpLeg => 0.06f,
        BodyBone.LeftLeg or BodyBone.RightLeg => 0.04f,
        BodyBone.LeftFoot or BodyBone.RightFoot => 0.03f,
        _ => 0.03f,
    };

    /// <summary>The skeleton of a rig, parents first, for binding a skinned mesh and making the bone nodes.</summary>
    public static Skeleton Skeleton(RigKind rig) => ModelCache.Get($"person skeleton {rig}", () =>
    {
        var bones = new Bone[Count];
        for (var i = 0; i < Count; i++)
        {
            var bone = (BodyBone)i;
            var parent = ParentOf(bone) is { } p ? (int)p : -1;
            bones[i] = new Bone(NameOf(bone, rig), parent, new Pose(Joint(bone), RestRotation(bone, rig)), Tip(bone), Radius(bone));
        }
        return new Skeleton(bones);
    });

    /// <summary>
    /// The body's centre of weight above the hips bone, where the code puts a seated body or a rider: a boy whose centre
    /// is 0.71 above the floor sits on a seat 0.45 high.
    /// </summary>
    public static readonly Vector3 BodyCentre = new(0f, 0.125f, 0f);

    /// <summary>
    /// The bones the animator's IK pass moves, by this rig's names; the second rig's wrists are told their turn, so that a
    /// hand goal holds its hand as it holds the first rig's.
    /// </summary>
    public static HumanBoneNames IkNames(RigKind rig) => ModelCache.Get($"person ik names {rig}", () =>
    {
        string Name(BodyBone bone) => NameOf(bone, rig);
        (string, string, string) Chain(BodyBone upper) => (Name(upper), Name(upper + 1), Name(upper + 2));
        Quaternion Wrist(BodyBone hand) => RestRotation(hand, RigKind.Standard).Inverted * RestRotation(hand, rig);
        return new HumanBoneNames(Name(BodyBone.Hips), [Name(BodyBone.Spine), Name(BodyBone.Chest)], Name(BodyBone.Neck), Name(BodyBone.Head), [],
            Chain(BodyBone.LeftUpLeg), Chain(BodyBone.RightUpLeg), Chain(BodyBone.LeftArm), Chain(BodyBone.RightArm))
        {
            EndFrames = [Quaternion.Identity, Quaternion.Identity, Wrist(BodyBone.LeftHand), Wrist(BodyBone.RightHand)],
            BodyCentre = BodyCentre,
        };
    });

    /// <summary>The bone's path below the animated node, which holds the skeleton directly.</summary>
    public static string PathOf(BodyBone bone, RigKind rig) => ParentOf(bone) is { } parent
        ? $"{PathOf(parent, rig)}/{NameOf(bone, rig)}"
        : NameOf(bone, rig);
}
