namespace Tolvane.Engine.Physics3D;

/// <summary>Where a wheel touches the ground, and how hard it presses.</summary>
public readonly record struct WheelHit(Vector3 Point, Vector3 Normal, Collider Collider, float Force);

/// <summary>
/// A wheel of the rigid body above it, hung on a spring: a ray down from the node finds the ground, the spring holds the
/// body up, and the tyre drives, brakes and grips where it touches. The wheel's node sits where the spring is fixed.
/// </summary>
public sealed class WheelCollider : Component
{
    private WheelHit? ground;
    private float lastCompression;

    public float Radius { get; set; } = 0.35f;

    /// <summary>How far the wheel may travel on its spring, in metres.</summary>
    public float SuspensionDistance { get; set; } = 0.3f;

    /// <summary>Newtons a metre of compression.</summary>
    public float Spring { get; set; } = 35000f;

    /// <summary>Newtons a metre a second of compression.</summary>
    public float Damper { get; set; } = 4500f;

    /// <summary>How much of its load the tyre can put into grip, along and across its way.</summary>
    public float Grip { get; set; } = 1f;

    /// <summary>Degrees about the body's up axis; positive turns right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Newton-metres that drive the wheel forwards.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Newton-metres that slow the wheel, whichever way it turns.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Turns a minute; positive rolling forwards.</summary>
    public float Rpm { get; private set; }

    public bool IsGrounded => ground is not null;

    public bool GetGroundHit(out WheelHit hit)
    {
        hit = ground ?? default;
        return ground is not null;
    }

    internal void PushBody(float step)
    {
        ground = null;
        if (BodyAbove() is not { Body: { } body } rigidbody || rigidbody.IsKinematic) return;
        var system = PhysicsSystem.Current;
        var up = rigidbody.Node.Up;
        var top = Node.Position;
        var reach = SuspensionDistance + Radius;
        if (!system.Casts.Ray(top, -up, reach, system.Layers.MaskFor(Node.Layer), out var hit, ignoring: body))
        {
            lastCompression = 0f;
            return;
        }
        var compression = reach - hit.Distance;
        var load = MathF.Max(compression * Spring + (compression - lastCompression) / step * Damper, 0f);
        lastCompression = compression;
        var velocity = rigidbody.Velocity + Vector3.Cross(rigidbody.AngularVelocity, hit.Point - rigidbody.WorldCenterOfMass);
        var heading = Quaternion.Around(up, SteerAngle) * rigidbody.Node.Forward;
        var forward = heading.OnPlane(hit.Normal).Normalized;
        var side = Vector3.Cross(hit.Normal, forward).Normalized;
        var (along, across) = (Vector3.Dot(velocity, forward), Vector3.Dot(velocity, side));
        Rpm = along / (2f * MathF.PI * Radius) * 60f;

        // The grip that would stop the wheel sliding sideways within this step, shared among the wheels.
        var share = rigidbody.Mass / MathF.Max(WheelCount(rigidbody), 1);
        var sideways = -across * share / step;
        var drive = MotorTorque / Radius;
        var braking = Math.Clamp(along * share / step, -BrakeTorque / Radius, BrakeTorque / Radius);
        var tyre = (forward * (drive - braking) + side * sideways).LimitedTo(Grip * load);

        // The tyre pulls at the fixing, not at the ground, so that cornering leans the body without rolling it over.
        rigidbody.AddForceAtPosition(hit.Normal * load, hit.Point);
        rigidbody.AddForceAtPosition(tyre, top);
        ground = new WheelHit(hit.Point, hit.Normal, hit.Collider, load);
    }

    private protected override void Register() => PhysicsSystem.Current.Wheels.Add(this);

    private protected override void Unregister()
    {
        PhysicsSystem.Current.Wheels.Remove(this);
        ground = null;
    }

    private Rigidbody? BodyAbove()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.Get<Rigidbody>() is { IsActive: true } rigidbody) return rigidbody;
        }
        return null;
    }

    private static int WheelCount(Rigidbody rigidbody)
    {
        var count = 0;
        foreach (var wheel in PhysicsSystem.Current.Wheels)
        {
            if (wheel.BodyAbove() == rigidbody) count++;
        }
        return count;
    }
}
