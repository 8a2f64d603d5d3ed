namespace Tolvane.Engine.Planar;

/// <summary>
/// Questions about the active 2D colliders, as they stand at the moment of asking. All ignore z, see triggers, and pass
/// over the ignored layer unless the mask names it. 3D colliders are never seen here.
/// </summary>
public static class Physics2D
{
    /// <summary>
    /// The nearest collider along a ray. One that holds or touches the origin is hit at distance 0, at the origin.
    /// </summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float length = float.PositiveInfinity, LayerMask? mask = null)
    {
        var unit = direction.Normalized;
        if (unit == Vector2.Zero || !float.IsFinite(origin.X + origin.Y) || !(length >= 0f)) return default;
        var best = default(RaycastHit2D);
        foreach (var collider in Physics2DSystem.Current.Colliders)
        {
            if (!Sees(collider, mask) || !collider.Shape.Cast(origin, unit, length, out var distance, out var normal)) continue;
            if (best.Collider is null || distance < best.Distance || (distance == best.Distance && collider.Id < best.Collider.Id))
            {
                best = new RaycastHit2D(collider, origin + unit * distance, normal, distance);
            }
        }
        return best;
    }

    /// <summary>The first collider, in joining order, that holds the point.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, LayerMask? mask = null)
    {
        foreach (var collider in Physics2DSystem.Current.Colliders)
        {
            if (Sees(collider, mask) && collider.Shape.Contains(point)) return collider;
        }
        return null;
    }

    /// <summary>Fills <paramref name="results"/> with every collider that holds the point, and returns how many.</summary>
    public static int OverlapPointAll(Vector2 point, List<Collider2D> results, LayerMask? mask = null)
    {
        results.Clear();
        foreach (var collider in Physics2DSystem.Current.Colliders)
        {
            if (Sees(collider, mask) && collider.Shape.Contains(point)) results.Add(collider);
        }
        return results.Count;
    }

    /// <summary>The first collider that meets the upright rectangle between two opposite corners.</summary>
    public static Collider2D? OverlapArea(Vector2 corner, Vector2 oppositeCorner, LayerMask? mask = null)
    {
        var (min, max) = (Vector2.Min(corner, oppositeCorner), Vector2.Max(corner, oppositeCorner));
        foreach (var collider in Physics2DSystem.Current.Colliders)
        {
            if (Sees(collider, mask) && collider.Shape.OverlapsBox(min, max)) return collider;
        }
        return null;
    }

    public static int OverlapAreaAll(Vector2 corner, Vector2 oppositeCorner, List<Collider2D> results, LayerMask? mask = null)
    {
        results.Clear();
        var (min, max) = (Vector2.Min(corner, oppositeCorner), Vector2.Max(corner, oppositeCorner));
        foreach (var collider in Physics2DSystem.Current.Colliders)
        {
            if (Sees(collider, mask) && collider.Shape.OverlapsBox(min, max)) results.Add(collider);
        }
        return results.Count;
    }

    /// <summary>
    /// Treats each collider as a flat plate at its node's z and returns the plate of smallest z that the ray meets at or
    /// after its origin, usually a camera's near plane. The plates of <paramref name="skip"/>'s own colliders are passed over,
    /// for a ray cast from that node's position.
    /// </summary>
    public static PickHit2D Pick(Ray ray, LayerMask? mask = null, Node? skip = null)
    {
        if (ray.Direction.Z == 0f || !float.IsFinite(ray.Origin.X + ray.Origin.Y + ray.Origin.Z)) return default;
        var best = default(PickHit2D);
        foreach (var collider in Physics2DSystem.Current.Colliders)
        {
            if (!Sees(collider, mask) || collider.Node == skip) continue;
            var z = collider.Z;
            var distance = (z - ray.Origin.Z) / ray.Direction.Z;
            if (distance < 0f || (best.Collider is { } held && (z > held.Z || (z == held.Z && collider.Id > held.Id)))) continue;
            var point = ray.At(distance).WithZ(z);
            if (collider.Shape.Contains(point.XY)) best = new PickHit2D(collider, point);
        }
        return best;
    }

    private static bool Sees(Collider2D collider, LayerMask? mask) => (mask ?? LayerMask.Castable).Has(collider.Node.Layer);
}
