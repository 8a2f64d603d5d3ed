namespace Tolvane.Engine.Planar;

/// <summary>Tests on points, segments and polygons in the plane, each with the same small tolerance.</summary>
internal static class Geometry2D
{
    private const float Tolerance = Shape2D.Tolerance;

    extension(Rect rect)
    {
        /// <summary>Like <see cref="Rect.Contains"/>, with the far edges included.</summary>
        public bool ContainsClosed(Vector2 point) =>
            point.X >= rect.X && point.Y >= rect.Y && point.X <= rect.Max.X && point.Y <= rect.Max.Y;

        /// <summary>Like <see cref="Rect.Overlaps"/>, where touching edges count.</summary>
        public bool OverlapsClosed(Rect other) =>
            rect.X <= other.Max.X && other.X <= rect.Max.X && rect.Y <= other.Max.Y && other.Y <= rect.Max.Y;
    }

    public static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var edge = b - a;
        var lengthSquared = edge.LengthSquared();
        var t = lengthSquared > 0f ? Maths.Clamp01(Vector2.Dot(point - a, edge) / lengthSquared) : 0f;
        return Vector2.Distance(point, a + edge * t);
    }

    /// <summary>Even-odd test, with points on an edge counting as inside.</summary>
    public static bool PolygonContains(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (a, b) = (polygon[j], polygon[i]);
            if (DistanceToSegment(point, a, b) <= Tolerance) return true;
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
        }
        return polygon.Length >= 3 && inside;
    }

    public static bool PolygonMeetsCircle(ReadOnlySpan<Vector2> polygon, Vector2 center, float radius)
    {
        if (PolygonContains(polygon, center)) return true;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            if (DistanceToSegment(center, polygon[j], polygon[i]) <= radius) return true;
        }
        return false;
    }

    public static bool SegmentsMeet(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (ab, cd, ac) = (b - a, d - c, c - a);
        var denominator = Cross(ab, cd);
        if (MathF.Abs(denominator) < 1e-12f)
        {
            // Parallel: they meet only where one's end lies on the other.
            return DistanceToSegment(c, a, b) <= Tolerance || DistanceToSegment(d, a, b) <= Tolerance
                || DistanceToSegment(a, c, d) <= Tolerance || DistanceToSegment(b, c, d) <= Tolerance;
        }
        var t = Cross(ac, cd) / denominator;
        var u = Cross(ac, ab) / denominator;
        var (slackT, slackU) = (Tolerance / MathF.Max(ab.Length(), Tolerance), Tolerance / MathF.Max(cd.Length(), Tolerance));
        return t >= -slackT && t <= 1f + slackT && u >= -slackU && u <= 1f + slackU;
    }

    /// <summary>Where a ray from <paramref name="origin"/> along the unit <paramref name="direction"/> first meets segment ab.</summary>
    public static bool RayMeetsSegment(Vector2 origin, Vector2 direction, Vector2 a, Vector2 b, out float distance)
    {
        distance = 0f;
        var edge = b - a;
        var denominator = Cross(direction, edge);
        var toA = a - origin;
        if (MathF.Abs(denominator) < 1e-12f)
        {
            // Along the edge's own line: the ray meets its nearer end, if the line is the ray's.
            if (MathF.Abs(Cross(toA, direction)) > Tolerance) return false;
            var (ta, tb) = (Vector2.Dot(toA, direction), Vector2.Dot(b - origin, direction));
            distance = MathF.Min(ta, tb) >= 0f ? MathF.Min(ta, tb) : MathF.Max(ta, tb) >= 0f ? 0f : -1f;
            return distance >= 0f;
        }
        var t = Cross(toA, edge) / denominator;
        var u = Cross(toA, direction) / denominator;
        var slack = Tolerance / MathF.Max(edge.Length(), Tolerance);
        distance = MathF.Max(t, 0f);
        return t >= -Tolerance && u >= -slack && u <= 1f + slack;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
