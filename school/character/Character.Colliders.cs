using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// A collider builder for the standard rig: boxes on hips and spine, a ball on the head and shaped capsules on the
/// limbs. The school's people come with their colliders made, so the school never calls it.
/// </summary>
public sealed partial class Character
{
    /// <summary>The hips' and the spine's boxes.</summary>
    public static readonly Vector3 CoreBoxSize = new(0.18f, 0.2f, 0.2f), HipsBoxCentre = new(0f, -0.096f, -0.016f), SpineBoxCentre = new(0f, 0.1f, -0.016f);

    private static readonly string[] ColliderLimbs =
        ["Head", "LeftUpLeg", "LeftLeg", "LeftFoot", "RightUpLeg", "RightLeg", "RightFoot", "LeftArm", "LeftForeArm", "RightArm", "RightForeArm"];

    /// <summary>How each limb's capsule is shaped, by the first part of its name that matches; the head's ball keeps its own.</summary>
    private static readonly (string[] Names, Axis Axis, Vector3 Centre, float Height, float Radius)[] CapsuleShapes =
    [
        (["RightArm", "LeftArm"], Axis.X, Vector3.Zero, 0.2f, 0.06f),
        (["ForeArm"], Axis.X, Vector3.Zero, 0.3f, 0.07f),
        (["UpLeg"], Axis.Y, new Vector3(0f, -0.159f, 0f), 0.318f, 0.095f),
        (["RightLeg", "LeftLeg"], Axis.Y, new Vector3(0f, -0.1f, 0f), 0.4f, 0.08f),
        (["RightFoot", "LeftFoot"], Axis.Z, new Vector3(0f, -0.04f, 0.03f), 0.3f, 0.04f),
    ];

    /// <summary>Gives the standard rig its colliders, triggers or solid.</summary>
    public void setCollider(bool trigger)
    {
        if (FindDeep(Node, "Hips") is { } hips) hips.Add(new BoxCollider { IsTrigger = trigger, Size = CoreBoxSize, Center = HipsBoxCentre });
        if (FindDeep(Node, "Spine") is { } spine) spine.Add(new BoxCollider { IsTrigger = trigger, Size = CoreBoxSize, Center = SpineBoxCentre });
        foreach (var limb in ColliderLimbs) setPartsCollider(limb, null, trigger);
    }

    /// <summary>A ball on the head, or a capsule along the bone shaped for its limb; the body passed in is not used.</summary>
    public void setPartsCollider(string name, Rigidbody? unused, bool trigger)
    {
        if (FindDeep(Node, name) is not { } bone) return;
        if (name.Contains("Head", StringComparison.Ordinal))
        {
            bone.Add(new SphereCollider { IsTrigger = trigger, Center = new Vector3(0f, 0.1f, 0f), Radius = 0.1f });
            return;
        }
        var capsule = bone.Add(new CapsuleCollider { IsTrigger = trigger, Direction = Axis.X, Height = 0.2f, Radius = 0.1f });
        foreach (var (names, axis, centre, height, radius) in CapsuleShapes)
        {
            if (Array.FindIndex(names, part => name.Contains(part, StringComparison.Ordinal)) < 0) continue;
            (capsule.Direction, capsule.Center, capsule.Height, capsule.Radius) = (axis, centre, height, radius);
            return;
        }
    }

    /// <summary>A joint's limit, its bounce and the distance at which it starts to act.</summary>
    public readonly record struct JointLimit(float limit, float bounciness, float contactDistance);

    /// <summary>The limit record with its limit set to the value.</summary>
    public static JointLimit setJointLimit(JointLimit limit, int value) => limit with { limit = value };

    /// <summary>Puts the looks on again, as after the twirl at the locker.</summary>
    public void delayedChange() => main?.setupHair(no, hairNo, rev, hairColor, eyeColor, megane, cosNo);
}
