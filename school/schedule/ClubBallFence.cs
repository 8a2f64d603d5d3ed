using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// Keeps a club's ball on its court: a ball that rolls to the edge of its ground bounces back off it, one pressed half into
/// the ground (a chaser that runs onto it stands on it, and its capsule pushes the ball down) is lifted back onto it, and
/// one that falls through the ground is put back on the spot it started from, so its chasers can always reach and kick it.
/// </summary>
public sealed class ClubBallFence : Component
{
    /// <summary>The corners of the ground the ball stays on, and its height; below this much under it, the ball has fallen.</summary>
    public Vector2 Min, Max;

    public float Ground;

    public const float FallDepth = 1f;

    /// <summary>The share of its speed a ball keeps as it bounces off the edge.</summary>
    public const float EdgeBounce = 0.5f;

    private Rigidbody? body;
    private Vector3 start;
    private float radius;

    protected override void OnStart()
    {
        body = Node.Get<Rigidbody>();
        start = Node.Position;
        radius = Node.GetAll<SphereCollider>().FirstOrDefault(collider => !collider.IsTrigger)?.Radius ?? 0f;
    }

    protected override void OnPhysicsStep()
    {
        var at = Node.Position;
        if (at.Y < Ground - FallDepth)
        {
            Node.Position = start;
            if (body is not null) body.Velocity = Vector3.Zero;
            return;
        }
        var velocity = body?.Velocity ?? Vector3.Zero;
        var (x, vx) = Keep(at.X, velocity.X, Min.X, Max.X);
        var (z, vz) = Keep(at.Z, velocity.Z, Min.Y, Max.Y);
        var (y, vy) = at.Y < Ground + radius / 2f ? (Ground + radius, MathF.Max(velocity.Y, 0f)) : (at.Y, velocity.Y);
        if (x == at.X && y == at.Y && z == at.Z) return;
        Node.Position = new Vector3(x, y, z);
        if (body is not null) body.Velocity = new Vector3(vx, vy, vz);
    }

    /// <summary>One axis: inside, as it is; beyond an edge, on the edge and heading back in.</summary>
    private static (float At, float Speed) Keep(float at, float speed, float min, float max) =>
        at < min ? (min, MathF.Abs(speed) * EdgeBounce) : at > max ? (max, -MathF.Abs(speed) * EdgeBounce) : (at, speed);
}
