using Jitter2.Dynamics;

namespace Tolvane.Engine.Physics3D;

/// <summary>How a push is measured.</summary>
public enum ForceMode
{
    /// <summary>Newtons, spread over the next physics step.</summary>
    Force,

    /// <summary>Like a force, but mass makes no difference.</summary>
    Acceleration,

    /// <summary>Newton-seconds, at once: the velocity changes by this over the mass.</summary>
    Impulse,

    /// <summary>Metres a second, added to the velocity at once, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>Movements a body may not make, along or about the world's axes.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    FreezePositionX = 1 << 1,
    FreezePositionY = 1 << 2,
    FreezePositionZ = 1 << 3,
    FreezeRotationX = 1 << 4,
    FreezeRotationY = 1 << 5,
    FreezeRotationZ = 1 << 6,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>
/// Makes its node a solid body together with the colliders at and below it (down to the next body). Dynamic, the solver moves
/// the node; kinematic, the node moves the body and the body pushes others. Writing the node's pose teleports either.
/// </summary>
public sealed class Rigidbody : Component
{
    private Vector3 velocity;
    private Vector3 angularVelocity;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            field = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), "A mass must be above zero.");
            if (Body is { } body) body.ShapesStale = true;
        }
    } = 1f;

    /// <summary>Kinematic bodies follow their node and take no forces. This may change at any time.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Body?.TakeMotionType();
        }
    }

    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            if (Body is { } body) body.Solid.AffectedByGravity = value;
        }
    } = true;

    /// <summary>How fast the body loses speed through the air, per second.</summary>
    public float Drag { get; set; }

    /// <summary>How fast the body loses spin, per second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>The middle of the mass in the node's space, about which the body turns.</summary>
    public Vector3 CenterOfMass
    {
        get;
        set
        {
            field = value;
            if (Body is { } body) body.ShapesStale = true;
        }
    }

    public Vector3 WorldCenterOfMass => Node.Pose * CenterOfMass;

    public BodyConstraints Constraints
    {
        get;
        set
        {
            field = value;
            Body?.TakeConstraints();
        }
    }

    /// <summary>In metres a second. A kinematic body reports how its node moved over the last step.</summary>
    public Vector3 Velocity
    {
        get => Body?.Solid.Velocity.ToEngine() ?? velocity;
        set
        {
            velocity = value;
            if (Body is { } body) body.SetVelocity(value);
        }
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Body?.Solid.AngularVelocity.ToEngine() ?? angularVelocity;
        set
        {
            angularVelocity = value;
            if (Body is { } body) body.SetAngularVelocity(value);
        }
    }

    /// <summary>Whether the solver has put it to rest until something touches it.</summary>
    public bool IsSleeping => Body is { } body && !body.Solid.IsActive;

    internal PhysicsBody? Body { get; set; }

    /// <summary>The ragdoll it is a bone of; bones of one ragdoll pass through each other, and joints keep them in shape.</summary>
    internal Ragdoll? Ragdoll { get; set; }

    internal bool IsDynamic => Body is not null && !IsKinematic;

    /// <summary>Pushes the body through its centre of mass. Kinematic bodies ignore it.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!IsDynamic) return;
        var solid = Body!.Solid;
        switch (mode)
        {
            case ForceMode.Force: solid.Force += force.ToJitter(); break;
            case ForceMode.Acceleration: solid.Force += (force * Mass).ToJitter(); break;
            case ForceMode.Impulse: Body.SetVelocity(Velocity + force / Mass); break;
            case ForceMode.VelocityChange: Body.SetVelocity(Velocity + force); break;
        }
    }

    /// <summary>Pushes along the body's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Node.Rotation * force, mode);

    /// <summary>Pushes at a world point, which also turns the body.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - WorldCenterOfMass, force), mode);
    }

    /// <summary>Turns the body about world axes, in newton-metres. Kinematic bodies ignore it.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!IsDynamic) return;
        var solid = Body!.Solid;
        switch (mode)
        {
            case ForceMode.Force: solid.Torque += torque.ToJitter(); break;
            case ForceMode.Acceleration: solid.Torque += (torque * Mass).ToJitter(); break;
            case ForceMode.Impulse: Body.SetAngularVelocity(AngularVelocity + Body.TurnFor(torque)); break;
            case ForceMode.VelocityChange: Body.SetAngularVelocity(AngularVelocity + torque); break;
        }
    }

    /// <summary>Turns the body about its own axes.</summary>
    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AddTorque(Node.Rotation * torque, mode);

    public void Sleep() => Body?.Solid.SetActivationState(false);

    public void WakeUp() => Body?.Solid.SetActivationState(true);

    private protected override void Register() => PhysicsSystem.Current.Add(this);

    private protected override void Unregister()
    {
        if (Body is { } body)
        {
            (velocity, angularVelocity) = (body.Solid.Velocity.ToEngine(), body.Solid.AngularVelocity.ToEngine());
        }
        PhysicsSystem.Current.Remove(this);
    }

    internal MotionType MotionType => IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;

    internal (Vector3 Velocity, Vector3 AngularVelocity) StoredMotion => (velocity, angularVelocity);
}
