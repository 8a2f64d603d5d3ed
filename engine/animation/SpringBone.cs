namespace Tolvane.Engine.Animation;

/// <summary>
/// Lets a chain of bones swing: its node and the first child of each down to the last, such as hair, a tail, a rope or
/// a bear's ear. Each bone's tip is a point that keeps its speed, is pulled back to the bone's rest shape, falls, is
/// blown, and is pushed out of colliders, and the bone turns to point at it. It runs after the animators each frame.
/// </summary>
public sealed class SpringBone : Component
{
    /// <summary>A root that moves further than this in one frame was placed, not carried: the chain starts still there.</summary>
    private const float TeleportDistance = 0.5f;

    [NotCopied] private Joint[] joints = [];

    /// <summary>How hard each bone is pulled back to its rest shape, per second squared.</summary>
    public float Stiffness { get; set; } = 60f;

    /// <summary>The share of its speed a tip loses each frame, 0 to 1.</summary>
    public float Damping { get; set; } = 0.1f;

    /// <summary>World acceleration, in metres per second squared.</summary>
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>A world acceleration added to gravity.</summary>
    public Vector3 Wind { get; set; }

    /// <summary>How thick the chain is, for colliders.</summary>
    public float Radius { get; set; } = 0.01f;

    public List<SpringCollider> Colliders { get; set; } = [];

    /// <summary>Takes the present pose as the rest shape and stills the chain.</summary>
    public void Reset()
    {
        List<Joint> found = [];
        for (var bone = Node; bone.Children.Count > 0; bone = bone.Children[0])
        {
            var tip = bone.Children[0];
            var length = bone.Position.DistanceTo(tip.Position);
            found.Add(new Joint(bone, bone.LocalRotation, tip.LocalPosition, length, tip.Position));
        }
        joints = [.. found];
    }

    internal void Step(float seconds)
    {
        var squared = seconds * seconds;
        foreach (var joint in joints)
        {
            var bone = joint.Bone;
            if (bone.IsDestroyed) continue;
            bone.LocalRotation = joint.RestRotation;
            var root = bone.Position;
            var rest = bone.ToWorld(joint.TipLocal);
            if (root.DistanceTo(joint.Root) > TeleportDistance) (joint.Tip, joint.PreviousTip) = (rest, rest);
            joint.Root = root;
            var moving = (joint.Tip - joint.PreviousTip) * (1f - Maths.Clamp01(Damping));
            var next = joint.Tip + moving + ((rest - joint.Tip) * Stiffness + Gravity + Wind) * squared;
            next = PushedOut(AtLength(next, root, rest, joint.Length), root, rest, joint.Length);
            (joint.PreviousTip, joint.Tip) = (joint.Tip, next);
            bone.Rotation = Quaternion.Between(rest - root, next - root) * bone.Rotation;
        }
    }

    private protected override void Register()
    {
        Reset();
        AnimationSystem.Current.Springs.Add(this);
    }

    private protected override void Unregister() => AnimationSystem.Current.Springs.Remove(this);

    private static Vector3 AtLength(Vector3 tip, Vector3 root, Vector3 rest, float length) =>
        (tip - root).Normalized is var direction && direction != Vector3.Zero ? root + direction * length : rest;

    private Vector3 PushedOut(Vector3 tip, Vector3 root, Vector3 rest, float length)
    {
        foreach (var collider in Colliders)
        {
            if (!collider.IsActive) continue;
            var center = collider.Center;
            var reach = collider.Radius + Radius;
            if (tip.DistanceTo(center) >= reach) continue;
            tip = AtLength(center + (tip - center).Normalized * reach, root, rest, length);
        }
        return tip;
    }

    private sealed class Joint(Node bone, Quaternion restRotation, Vector3 tipLocal, float length, Vector3 tip)
    {
        public Node Bone { get; } = bone;
        public Quaternion RestRotation { get; } = restRotation;
        public Vector3 TipLocal { get; } = tipLocal;
        public float Length { get; } = length;
        public Vector3 Tip { get; set; } = tip;
        public Vector3 Root { get; set; } = bone.Position;
        public Vector3 PreviousTip { get; set; } = tip;
    }
}

/// <summary>A sphere that spring bones are kept out of: a head for hair, a body for a tail.</summary>
public sealed class SpringCollider : Component
{
    public float Radius { get; set; } = 0.1f;

    /// <summary>Its centre in its node's space.</summary>
    public Vector3 Offset { get; set; }

    public Vector3 Center => Node.ToWorld(Offset);
}
