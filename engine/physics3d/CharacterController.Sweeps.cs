using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tolvane.Engine.Physics3D;

public sealed partial class CharacterController
{
    private static readonly List<IDynamicTreeProxy> Nearby = [];

    /// <summary>How far it can go along a unit direction, up to <paramref name="distance"/>, keeping its skin clear.</summary>
    private float Reach(PhysicsSystem system, Vector3 position, Vector3 direction, float distance, out RaycastHit? hit)
    {
        hit = null;
        var (bottom, top, radius) = Ends(position);
        var mask = system.Layers.MaskFor(Node.Layer);
        if (system.Casts.Sweep(bottom, top, radius, direction, distance + SkinWidth, mask, out var found, ignoring: this, solid: true))
        {
            hit = found;
            if (found.Distance <= 2f * SkinWidth) return Math.Clamp(found.Distance - SkinWidth, 0f, distance);
        }
        // A sweep passes over what it starts in, and so over what the capsule touches with no gap at all, as one put down
        // on a floor's very top stands on it: it would go through that floor. Swept again from a skin's width back, what it
        // touches lies ahead of the sweep and stops it.
        var back = direction * SkinWidth;
        if (system.Casts.Sweep(bottom - back, top - back, radius, direction, 2f * SkinWidth, mask, out var touching, ignoring: this, solid: true))
        {
            hit = touching;
            return 0f;
        }
        return hit is { } met ? Math.Clamp(met.Distance - SkinWidth, 0f, distance) : distance;
    }

    /// <summary>Pushes the capsule out of solid colliders it has ended up inside.</summary>
    private Vector3 GetOutOfOverlaps(PhysicsSystem system, Vector3 position)
    {
        // Solid bodies about the capsule that it may push against, its own included, are placed first: placing its own may
        // remake its shapes.
        var (bottom, top, radius) = Ends(position);
        var pushing = system.Layers.MaskFor(Node.Layer);
        system.Prepare(Casts.Swept(bottom, top, radius + SkinWidth, Vector3.Up, 0f), pushing, solidOnly: true);
        if (Shapes.Count == 0 || Body is not { } body) return position;
        var shape = Shapes[0];
        for (var pass = 0; pass < Slides; pass++)
        {
            // Setting the position refits the shape in the broad phase.
            body.Solid.Position = position.ToJitter();
            var pushed = false;
            Nearby.Clear();
            var box = shape.WorldBoundingBox;
            system.Prepare(box, pushing, solidOnly: true);
            system.Space.DynamicTree.Query(Nearby, box);
            foreach (var proxy in Nearby)
            {
                if (proxy is not RigidBodyShape { RigidBody: { } other } otherShape) continue;
                if (system.ColliderOf(proxy) is not { } collider) continue;
                if (collider == this || !collider.IsActive || !PairFilter.MayPush(system, this, collider)) continue;
                if (!NarrowPhase.MprEpa(shape, otherShape, JQuaternion.Identity, other.Orientation, position.ToJitter(),
                        other.Position, out _, out _, out var normal, out var depth) || depth <= 0f) continue;
                position -= normal.ToEngine() * (depth + SkinWidth);
                pushed = true;
                break;
            }
            if (!pushed) break;
        }
        return position;
    }

    /// <summary>The centres of its round ends, and its radius, for a node at <paramref name="position"/>.</summary>
    private (Vector3 Bottom, Vector3 Top, float Radius) Ends(Vector3 position)
    {
        var scale = Vector3.Abs(Node.WorldScale);
        var radius = ShapeSizes.Radius(MathF.Min(Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y / 2f));
        var middle = position + Center * scale;
        var half = MathF.Max(Height * scale.Y / 2f - radius, 0f);
        return (middle - Vector3.Up * half, middle + Vector3.Up * half, radius);
    }
}
