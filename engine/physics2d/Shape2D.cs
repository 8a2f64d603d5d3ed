namespace Tolvane.Engine.Planar;

/// <summary>
/// A collider's outline in world space, ignoring z: a circle, or a simple polygon that need not be convex.
/// Edges count as inside, with a small tolerance, so that a ray grazing an edge still meets its corner.
/// </summary>
internal sealed class Shape2D
{
    /// <summary>How far outside an edge a point may be and still count as on it.</summary>
    public const float Tolerance = 1e-4f;

    public bool IsCircle;
    public Vector2 Center;
    public float Radius;
    public Vector2[] Points = [];
    public int Count;
    public Rect Bounds;

    public ReadOnlySpan<Vector2> Outline => Points.AsSpan(0, Count);

    /// <summary>A polygon of fewer than three corners, which covers nothing.</summary>
    public bool IsEmpty => !IsCircle && Count < 3;

    public void SetCircle(Vector2 center, float radius)
    {
        (IsCircle, Center, Radius, Count) = (true, center, MathF.Abs(radius), 0);
        Bounds = Rect.Around(center, new Vector2(2f * Radius));
    }

    /// <summary>Makes room for a polygon of that many corners, which the caller then writes into <see cref="Points"/>.</summary>
    public Span<Vector2> StartPolygon(int count)
    {
        if (Points.Length < count) Points = new Vector2[count];
        (IsCircle, Count) = (false, count);
        return Points.AsSpan(0, count);
    }

    public void FinishPolygon()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in Outline) (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        Bounds = Count > 0 ? Rect.Between(min, max) : new Rect(float.NaN, float.NaN, 0f, 0f);
        Center = Count > 0 ? (min + max) / 2f : Vector2.Zero;
    }

    /// <summary>Makes this shape a copy of another, moved by an offset.</summary>
    public void CopyMoved(Shape2D source, Vector2 offset)
    {
        if (source.IsCircle)
        {
            SetCircle(source.Center + offset, source.Radius);
            return;
        }
        var points = StartPolygon(source.Count);
        for (var i = 0; i < points.Length; i++) points[i] = source.Points[i] + offset;
        FinishPolygon();
    }

    public bool Contains(Vector2 point)
    {
        if (IsCircle) return Vector2.DistanceSquared(point, Center) <= (Radius + Tolerance) * (Radius + Tolerance);
        return Count >= 3 && Bounds.Grown(Tolerance).ContainsClosed(point) && Geometry2D.PolygonContains(Outline, point);
    }

    public bool Overlaps(Shape2D other)
    {
        if (IsEmpty || other.IsEmpty || !Bounds.Grown(Tolerance).OverlapsClosed(other.Bounds)) return false;
        if (IsCircle && other.IsCircle)
        {
            var reach = Radius + other.Radius + Tolerance;
            return Vector2.DistanceSquared(Center, other.Center) <= reach * reach;
        }
        if (IsCircle) return other.OverlapsCircle(Center, Radius);
        if (other.IsCircle) return OverlapsCircle(other.Center, other.Radius);
        return OverlapsPolygon(other.Outline);
    }

    /// <summary>Whether the polygon or circle meets the upright rectangle between two corners.</summary>
    public bool OverlapsBox(Vector2 min, Vector2 max)
    {
        if (IsEmpty || !Bounds.Grown(Tolerance).OverlapsClosed(Rect.Between(min, max))) return false;
        Span<Vector2> box = [min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y)];
        if (IsCircle) return Geometry2D.PolygonMeetsCircle(box, Center, Radius + Tolerance);
        return OverlapsPolygon(box);
    }

    /// <summary>The distance along a unit direction at which the ray first meets the outline, 0 if it starts inside.</summary>
    public bool Cast(Vector2 origin, Vector2 direction, float length, out float distance, out Vector2 normal)
    {
        (distance, normal) = (0f, -direction);
        if (IsEmpty) return false;
        if (Contains(origin)) return true;
        var nearest = float.PositiveInfinity;
        if (IsCircle)
        {
            var toCenter = Center - origin;
            var along = Vector2.Dot(toCenter, direction);
            var missSquared = toCenter.LengthSquared() - along * along;
            var radius = Radius + Tolerance;
            if (missSquared <= radius * radius) nearest = along - MathF.Sqrt(radius * radius - missSquared);
            if (nearest >= 0f && nearest <= length) normal = ((origin + direction * nearest) - Center).Normalized;
        }
        else
        {
            var outline = Outline;
            for (int i = 0, j = Count - 1; i < Count; j = i++)
            {
                if (!Geometry2D.RayMeetsSegment(origin, direction, outline[j], outline[i], out var t) || t >= nearest) continue;
                nearest = t;
                var edge = outline[i] - outline[j];
                var across = new Vector2(edge.Y, -edge.X).Normalized;
                normal = Vector2.Dot(across, direction) > 0f ? -across : across;
            }
        }
        if (!(nearest >= 0f && nearest <= length)) return false;
        distance = nearest;
        return true;
    }

    private bool OverlapsCircle(Vector2 center, float radius) => Geometry2D.PolygonMeetsCircle(Outline, center, radius + Tolerance);

    private bool OverlapsPolygon(ReadOnlySpan<Vector2> other)
    {
        var outline = Outline;
        if (outline.Length == 0 || other.Length == 0) return false;
        if (Geometry2D.PolygonContains(other, outline[0]) || Geometry2D.PolygonContains(outline, other[0])) return true;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            for (int k = 0, l = other.Length - 1; k < other.Length; l = k++)
            {
                if (Geometry2D.SegmentsMeet(outline[j], outline[i], other[l], other[k])) return true;
            }
        }
        return false;
    }
}
