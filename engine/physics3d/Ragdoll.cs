namespace Tolvane.Engine.Physics3D;

/// <summary>
/// A person's bones as jointed bodies. Disabled, the bodies are kinematic and follow the animation; enabled, they take the
/// pose they are in and fall. Moving or turning the person's root carries the bodies along either way.
/// </summary>
public sealed class Ragdoll : Component
{
    /// <summary>The size of a limb, as a share of its length.</summary>
    private const float Thickness = 0.18f;

    /// <summary>A bone with nothing to reach to is given this length.</summary>
    private const float EndLength = 0.2f;

    /// <summary>Parents first.</summary>
    public IReadOnlyList<Rigidbody> Bodies { get; private set; } = [];

    public bool IsEnabled { get; private set; }

    /// <summary>Gives each bone a body, a collider and a joint to the bone it hangs from, all kinematic for now.</summary>
    public static Ragdoll Build(Node root, RagdollBones bones, float mass = 40f)
    {
        List<Rigidbody> bodies = [];
        var byBone = new Dictionary<Node, Rigidbody>();
        foreach (var part in bones.Parts())
        {
            var body = part.Bone.Add(
                new Rigidbody { IsKinematic = true, Mass = mass * part.MassShare, Drag = 0.1f, AngularDrag = 1f });
            part.Bone.Add(ColliderFor(part));
            if (part.Parent is { } parent)
            {
                part.Bone.Add(new ConeTwistJoint
                {
                    Axis = Reach(part).Normalized, SwingLimit = part.Swing, TwistMin = -part.Twist, TwistMax = part.Twist,
                    ConnectedBody = byBone[parent], ProjectionDistance = 0.02f,
                });
            }
            byBone.Add(part.Bone, body);
            bodies.Add(body);
        }
        var ragdoll = root.GetOrAdd<Ragdoll>();
        ragdoll.Bodies = bodies;
        foreach (var body in bodies) body.Ragdoll = ragdoll;
        return ragdoll;
    }

    /// <summary>The bodies take the pose they are in and are left to the solver.</summary>
    public void Enable()
    {
        IsEnabled = true;
        foreach (var body in Bodies)
        {
            body.IsKinematic = false;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
    }

    /// <summary>The bodies go back to following their bones, which the animation poses.</summary>
    public void Disable()
    {
        IsEnabled = false;
        foreach (var body in Bodies) body.IsKinematic = true;
    }

    /// <summary>Where the bone's far end lies, in its own space.</summary>
    private static Vector3 Reach(RagdollPart part)
    {
        if (part.End is { } end) return part.Bone.ToLocal(end.Position) * Vector3.Abs(part.Bone.WorldScale);
        if (part.Parent is { } parent)
        {
            var onward = part.Bone.Position - parent.Position;
            return part.Bone.Rotation.Inverted * (onward.Normalized * EndLength);
        }
        return Vector3.Up * EndLength;
    }

    private static Collider ColliderFor(RagdollPart part)
    {
        var reach = Reach(part);
        var length = MathF.Max(reach.Length(), 0.05f);
        var middle = reach / 2f;
        return part.Shape switch
        {
            RagdollShape.Ball => new SphereCollider { Radius = length * 0.5f, Center = middle },
            RagdollShape.Box => new BoxCollider { Size = BoxSize(reach, length), Center = middle },
            _ => new CapsuleCollider
            {
                Radius = length * Thickness, Height = length * (1f + Thickness), Center = middle, Direction = MainAxis(reach),
            },
        };
    }

    /// <summary>A box as long as the bone and, across, a little over half as wide as long.</summary>
    private static Vector3 BoxSize(Vector3 reach, float length)
    {
        var across = length * 0.9f;
        return MainAxis(reach) switch
        {
            Axis.X => new Vector3(length, across, across * 0.7f),
            Axis.Y => new Vector3(across * 1.4f, length, across * 0.7f),
            _ => new Vector3(across * 1.4f, across * 0.7f, length),
        };
    }

    private static Axis MainAxis(Vector3 reach)
    {
        var size = Vector3.Abs(reach);
        return size.X >= size.Y && size.X >= size.Z ? Axis.X : size.Y >= size.Z ? Axis.Y : Axis.Z;
    }
}
