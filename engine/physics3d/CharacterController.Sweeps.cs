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
        if (!system.Casts.Sweep(bottom, top, radius, direction, distance + SkinWidth, system.Layers.MaskFor(Node.Layer),
                out var found, ignoring: this, solid: true))
        {
            return distance;
        }
        hit = found;
        return Math.Clamp(found.Distance - SkinWidth, 0f, distance);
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
