using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Tolvane.Engine.Physics3D;

/// <summary>
/// Holds the body on its node to another body at an anchor. The anchor is taken from where both stand when they are
/// connected. With no connected body it does nothing. The two bodies do not collide with each other.
/// </summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> constraints = [];
    private RigidBody? ownSolid;
    private RigidBody? otherSolid;
    private bool stale = true;

    /// <summary>The body it holds to; null releases it. It may change at any time.</summary>
    public Rigidbody? ConnectedBody
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            stale = true;
            if (NodeOrNull is not null && IsActive) Connect();
        }
    }

    /// <summary>Where the bodies are held together, in the node's own space.</summary>
    public Vector3 Anchor
    {
        get;
        set
        {
            field = value;
            stale = true;
        }
    }

    /// <summary>When the bodies drift further apart than this at the anchor, the loose one is put back in place.</summary>
    public float ProjectionDistance { get; set; } = 0.05f;

    /// <summary>Whether it is holding two bodies together now.</summary>
    public bool IsConnected => constraints.Count > 0;

    /// <summary>How far apart the bodies are at the anchor; 0 when not connected.</summary>
    public float Gap => Socket is { } socket ? socket.Anchor1.ToEngine().DistanceTo(socket.Anchor2.ToEngine()) : 0f;

    internal BallSocket? Socket { get; private set; }

    internal Rigidbody? OwnBody => Node.Get<Rigidbody>() is { Body: not null } body ? body : null;

    internal int Depth { get; private set; }

    /// <summary>Whether <see cref="Refresh"/> would connect it.</summary>
    internal bool MayConnect =>
        stale || (IsConnected && (ownSolid != OwnBody?.Body?.Solid || otherSolid != ConnectedBody?.Body?.Solid));

    /// <summary>Connects again if a body it holds was remade, or what it holds changed.</summary>
    internal void Refresh()
    {
        if (MayConnect) Connect();
    }

    /// <summary>Adds the constraints beyond the ball socket that every joint has.</summary>
    private protected abstract void AddLimits(Jitter2.World space, RigidBody own, RigidBody other);

    private protected T Add<T>(Jitter2.World space, RigidBody own, RigidBody other) where T : Constraint, new()
    {
        var constraint = space.CreateConstraint<T>(own, other);
        constraints.Add(constraint);
        return constraint;
    }

    private protected override void Register()
    {
        PhysicsSystem.Current.Joints.Add(this);
        Depth = 0;
        for (var node = Node.Parent; node is not null; node = node.Parent) Depth++;
        stale = true;
    }

    private protected override void Unregister()
    {
        Disconnect();
        PhysicsSystem.Current.Joints.Remove(this);
    }

    private void Connect()
    {
        Disconnect();
        stale = false;
        if (OwnBody?.Body is not { } own || ConnectedBody is not { Body: { } other } || own == other) return;
        var system = PhysicsSystem.Current;
        system.Prepare();
        var space = system.Space;
        (ownSolid, otherSolid) = (own.Solid, other.Solid);
        Socket = Add<BallSocket>(space, own.Solid, other.Solid);
        Socket.Initialize(Node.ToWorld(Anchor).ToJitter());
        AddLimits(space, own.Solid, other.Solid);
        system.Joined.Add(this, own, other);
        own.Solid.SetActivationState(true);
        other.Solid.SetActivationState(true);
    }

    private void Disconnect()
    {
        var space = PhysicsSystem.Current.Space;
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid) space.Remove(constraint);
        }
        constraints.Clear();
        PhysicsSystem.Current.Joined.Remove(this);
        (Socket, ownSolid, otherSolid) = (null, null, null);
    }
}

/// <summary>Holds the two bodies as one: neither moves nor turns against the other.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void AddLimits(Jitter2.World space, RigidBody own, RigidBody other) =>
        Add<FixedAngle>(space, own, other).Initialize();
}

/// <summary>
/// A ball socket that lets the body swing within a cone about <see cref="Axis"/> and twist about it within limits, as a
/// shoulder or hip does. A swing limit of 180 and twist limits of -180 and 180 make it a free ball socket.
/// </summary>
public sealed class ConeTwistJoint : Joint
{
    /// <summary>The line of the bone, in the node's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.Up;

    /// <summary>How far, in degrees, the axis may swing from where it pointed when connected.</summary>
    public float SwingLimit { get; set; } = 180f;

    public float TwistMin { get; set; } = -180f;

    public float TwistMax { get; set; } = 180f;

    private protected override void AddLimits(Jitter2.World space, RigidBody own, RigidBody other)
    {
        var axis = (Node.Rotation * Axis.Normalized).ToJitter();
        if (SwingLimit < 180f)
        {
            Add<ConeLimit>(space, own, other).Initialize(axis, AngularLimit.FromDegree(0f, MathF.Max(SwingLimit, 0.01f)));
        }
        if (TwistMin > -180f || TwistMax < 180f)
        {
            Add<TwistAngle>(space, own, other).Initialize(axis, axis, AngularLimit.FromDegree(TwistMin, TwistMax));
        }
    }
}
