namespace Tolvane;

/// <summary>The town bus: it drives a loop of waypoints, slowing near each, and halts 5 s at its stop, waypoint 1.</summary>
public sealed class bus : Component
{
    /// <summary>Top speed, and the speed it slows to near a waypoint, metres a second.</summary>
    public const float TopSpeed = 6f, NearSpeed = 2f;

    /// <summary>Speed gained or lost each second.</summary>
    public const float Acceleration = 5f;

    /// <summary>Distance from a waypoint where it slows, and where it counts as there.</summary>
    public const float SlowDistance = 4f, Arrival = 0.5f;

    /// <summary>Seconds it halts at the stop.</summary>
    public const float Halt = 5f;

    /// <summary>The fraction of the turn toward the next waypoint made each second.</summary>
    public const float TurnRate = 3f;

    /// <summary>The loop of waypoints; waypoint 1 is the stop.</summary>
    public List<Node> way = [];

    /// <summary>The waypoint driven to.</summary>
    public int index;

    public float speed;

    /// <summary>Seconds left at the stop.</summary>
    public float timer = Halt;

    protected override void OnStart()
    {
        if (way.Count > 0) Node.Position = way[0].Position;
    }

    protected override void OnFrame()
    {
        if (way.Count == 0) return;
        var dt = Time.Delta;
        var d = Vector3.Distance(Node.Position, way[index].Position);
        speed = d < SlowDistance ? Math.Clamp(speed - Acceleration * dt, NearSpeed, TopSpeed) : MathF.Min(speed + Acceleration * dt, TopSpeed);
        if (d < Arrival)
        {
            if (index == 1)
            {
                speed = 0f;
                timer -= dt;
                if (timer > 0f) return;
                timer = Halt;
            }
            index = (index + 1) % way.Count;
        }
        var toward = way[index].Position - Node.Position;
        var look = toward == Vector3.Zero ? Quaternion.Identity : Quaternion.Facing(toward);
        Node.Rotation = Maths.Lerp(Node.Rotation, look, TurnRate * dt);
        Node.Rotation = Quaternion.Euler(look.Angles.X, Node.Rotation.Angles.Y, 0f);
        Node.Position += Node.Forward * (dt * speed);
    }
}
