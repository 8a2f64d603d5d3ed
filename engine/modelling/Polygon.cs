namespace Tolvane.Engine.Modelling;

/// <summary>Flat outlines: their area, and triangles that fill them.</summary>
public static class Polygon
{
    /// <summary>Positive when the outline runs anticlockwise with y up.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        var twice = 0.0;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            twice += (double)a.X * b.Y - (double)b.X * a.Y;
        }
        return (float)(twice / 2);
    }

    /// <summary>
    /// Fills an outline, less its holes, with triangles that run anticlockwise. Either may run either way round; points
    /// that repeat or lie on a straight run are passed over, and an outline with no area gives no triangles.
    /// </summary>
    /// <returns>Indices, three to a triangle, into the outline's points followed by each hole's in turn.</returns>
    public static int[] Triangulate(ReadOnlySpan<Vector2> outline, params ReadOnlySpan<Vector2[]> holes)
    {
        var points = new List<Vector2>(outline.ToArray());
        var ring = Cleaned(points, 0, outline.Length, anticlockwise: true);
        if (ring.Count < 3) return [];

        var holeRings = new List<List<int>>();
        foreach (var hole in holes)
        {
            var first = points.Count;
            points.AddRange(hole);
            if (Cleaned(points, first, hole.Length, anticlockwise: false) is { Count: >= 3 } cleaned) holeRings.Add(cleaned);
        }
        holeRings.Sort((a, b) => RightmostX(points, b).CompareTo(RightmostX(points, a)));
        foreach (var hole in holeRings) Bridge(points, ring, hole);

        return EarClipping.Clip(points, ring);
    }

    /// <summary>The indices of a run of points with repeats and straight runs taken out, turned the asked way round.</summary>
    private static List<int> Cleaned(List<Vector2> points, int first, int count, bool anticlockwise)
    {
        var ring = new List<int>(count);
        for (var i = first; i < first + count; i++)
        {
            if (ring.Count == 0 || !Same(points[ring[^1]], points[i])) ring.Add(i);
        }
        while (ring.Count > 1 && Same(points[ring[0]], points[ring[^1]])) ring.RemoveAt(ring.Count - 1);

        for (var removed = true; removed && ring.Count >= 3;)
        {
            removed = false;
            for (var i = 0; i < ring.Count && ring.Count >= 3; i++)
            {
                var (a, b, c) = (points[ring[(i + ring.Count - 1) % ring.Count]], points[ring[i]], points[ring[(i + 1) % ring.Count]]);
                if (MathF.Abs(Cross(b - a, c - b)) > Scale(a, c) * 1e-6f) continue;
                ring.RemoveAt(i--);
                removed = true;
            }
        }
        if (ring.Count < 3) return [];

        var area = 0.0;
        for (var i = 0; i < ring.Count; i++) area += Cross(points[ring[i]], points[ring[(i + 1) % ring.Count]]);
        if (area == 0) return [];
        if (area > 0 != anticlockwise) ring.Reverse();
        return ring;
    }

    /// <summary>Joins a hole into the outline by a cut from its rightmost point to a point of the outline it can see.</summary>
    private static void Bridge(List<Vector2> points, List<int> ring, List<int> hole)
    {
        var start = 0;
        for (var i = 1; i < hole.Count; i++)
        {
            if (points[hole[i]].X > points[hole[start]].X) start = i;
        }
        var from = points[hole[start]];
        var target = VisiblePoint(points, ring, from);

        var joined = new List<int>(hole.Count + 2);
        for (var i = 0; i <= hole.Count; i++) joined.Add(hole[(start + i) % hole.Count]);
        joined.Add(ring[target]);
        ring.InsertRange(target + 1, joined);
    }

    /// <summary>The place in the ring of an outline point that a point inside can reach in a straight line.</summary>
    private static int VisiblePoint(List<Vector2> points, List<int> ring, Vector2 from)
    {
        // Cast a ray to the right and take the nearest edge it meets.
        var (best, bestX) = (-1, float.MaxValue);
        for (var i = 0; i < ring.Count; i++)
        {
            var (a, b) = (points[ring[i]], points[ring[(i + 1) % ring.Count]]);
            if (a.Y > from.Y == b.Y > from.Y && a.Y != from.Y && b.Y != from.Y) continue;
            if (a.Y == b.Y) continue;
            var x = a.X + (from.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
            if (x < from.X || x >= bestX) continue;
            (bestX, best) = (x, a.X > b.X ? i : (i + 1) % ring.Count);
        }
        if (best < 0) return 0;

        // A corner of the outline inside the triangle from, hit, candidate hides the candidate: take the one at the least angle.
        var hit = new Vector2(bestX, from.Y);
        var candidate = points[ring[best]];
        if (candidate.Y == from.Y) return best;
        var (chosen, leastAngle, nearest) = (best, float.MaxValue, float.MaxValue);
        for (var i = 0; i < ring.Count; i++)
        {
            var point = points[ring[i]];
            if (i == best || point == candidate || point.X < from.X || !InTriangle(point, from, hit, candidate)) continue;
            var angle = MathF.Atan2(MathF.Abs(point.Y - from.Y), point.X - from.X);
            var distance = Vector2.DistanceSquared(point, from);
            if (angle < leastAngle || angle == leastAngle && distance < nearest) (chosen, leastAngle, nearest) = (i, angle, distance);
        }
        return chosen;
    }

    private static float RightmostX(List<Vector2> points, List<int> ring) => ring.Max(i => points[i].X);

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var (d1, d2, d3) = (Cross(b - a, p - a), Cross(c - b, p - b), Cross(a - c, p - c));
        return !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));
    }

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static float Scale(Vector2 a, Vector2 b) => MathF.Max(1e-6f, Vector2.DistanceSquared(a, b));

    private static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-12f;
}
