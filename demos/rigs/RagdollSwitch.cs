using Tolvane.Engine.Physics3D;

namespace Tolvane.Demos;

/// <summary>Turns a person's bone bodies between following the animation and falling limp, as the rigs need it.</summary>
internal static class RagdollSwitch
{
    private static readonly string[] Trunk = ["Hips", "Spine"];

    private static readonly string[] Limbs =
        ["Head", "LeftUpLeg", "LeftLeg", "LeftFoot", "RightUpLeg", "RightLeg", "RightFoot", "LeftArm", "LeftForeArm", "RightArm", "RightForeArm"];

    /// <summary>
    /// Sets the root's body and each named bone's body kinematic or not, and its colliders to triggers or not. A bone
    /// that <paramref name="find"/> does not give is passed over; a drag, when given, goes to every bone body.
    /// </summary>
    public static void Set(Node root, bool kinematic, bool trigger, Func<string, Node?> find, float? drag = null)
    {
        if (root.Get<Rigidbody>() is { } body) body.IsKinematic = kinematic;
        foreach (var name in Trunk)
        {
            if (find(name) is not { } bone) continue;
            Body(bone, kinematic, drag);
            if (bone.Get<BoxCollider>() is { } box) box.IsTrigger = trigger;
        }
        foreach (var name in Limbs)
        {
            if (find(name) is not { } bone) continue;
            Body(bone, kinematic, drag);
            if (bone.Get<CapsuleCollider>() is { } capsule) capsule.IsTrigger = trigger;
            if (bone.Get<SphereCollider>() is { } sphere) sphere.IsTrigger = trigger;
        }
    }

    /// <summary>The bone of exactly that name, or null after logging that it is missing.</summary>
    public static Func<string, Node?> Exact(Node root) => name =>
    {
        var bone = root.Search(name);
        if (bone is null) Log.Debug("FindDeep fail :" + name);
        return bone;
    };

    private static void Body(Node bone, bool kinematic, float? drag)
    {
        if (bone.Get<Rigidbody>() is not { } body) return;
        body.IsKinematic = kinematic;
        if (drag is { } value) body.Drag = value;
    }
}
