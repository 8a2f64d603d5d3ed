using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Tolvane.Engine.Physics3D;

internal sealed partial class Casts
{
    /// <summary>
    /// Meets a ray with a plain box or ball itself, which is far quicker than the solver's general test, and keeps the
    /// nearest such hit. It tells the tree to pass over what it has dealt with; anything else the tree tests as usual.
    /// </summary>
    private bool SolvedHere(IDynamicTreeProxy proxy)
    {
        if (proxy is not RigidBodyShape { RigidBody: { } body } shape) return false;
        var (position, rotation) = (body.Position.ToEngine(), body.Orientation.ToEngine());
        float distance;
        Vector3 normal;
        switch (shape)
        {
            case BoxShape box:
                if (!RayMeetsBox(rotation.Inverted * (rayOrigin - position), rotation.Inverted * rayDirection, box.Size.ToEngine() / 2f,
                        out distance, out normal)) return true;
                normal = rotation * normal;
                break;
            case SphereShape ball:
                if (!RayMeetsBall(rayOrigin - position, rayDirection, ball.Radius, out distance)) return true;
                normal = (rayOrigin + rayDirection * distance - position).Normalized;
                break;
            default:
                return false;
        }
        if (distance < nearest) (nearest, solved) = (distance, (shape, normal));
        return true;
    }

    /// <summary>Where a ray from outside enters a box centred on the origin; a ray from inside meets nothing.</summary>
    private static bool RayMeetsBox(Vector3 origin, Vector3 direction, Vector3 half, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0f, Vector3.Zero);
        var inverse = Vector3.One / direction;
        var near = (-half - origin) * inverse;
        var far = (half - origin) * inverse;
        var entry = Vector3.Min(near, far);
        var exit = Vector3.Max(near, far);
        var enter = MathF.Max(entry.X, MathF.Max(entry.Y, entry.Z));
        var leave = MathF.Min(exit.X, MathF.Min(exit.Y, exit.Z));
        if (float.IsNaN(enter) || float.IsNaN(leave) || enter > leave || enter <= 0f) return false;
        distance = enter;
        normal = enter == entry.X ? new Vector3(-MathF.Sign(direction.X), 0f, 0f)
            : enter == entry.Y ? new Vector3(0f, -MathF.Sign(direction.Y), 0f)
            : new Vector3(0f, 0f, -MathF.Sign(direction.Z));
        return true;
    }

    /// <summary>Where a ray from outside enters a ball centred on the origin; a ray from inside meets nothing.</summary>
    private static bool RayMeetsBall(Vector3 origin, Vector3 direction, float radius, out float distance)
    {
        var along = Vector3.Dot(origin, direction);
        var beyond = origin.LengthSquared() - radius * radius;
        distance = 0f;
        if (beyond <= 0f) return false;
        var square = along * along - beyond;
        if (along > 0f || square < 0f) return false;
        distance = -along - MathF.Sqrt(square);
        return true;
    }
}
