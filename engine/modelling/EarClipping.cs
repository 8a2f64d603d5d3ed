namespace Tolvane.Engine.Modelling;

/// <summary>Cuts a simple anticlockwise ring of points into triangles, one ear at a time.</summary>
internal static class EarClipping
{
    public static int[] Clip(List<Vector2> points, List<int> ring)
    {
        var left = new List<int>(ring);
        var triangles = new List<int>(3 * ring.Count);
        var misses = 0;
        for (var i = 0; left.Count > 3;)
        {
            i %= left.Count;
            var (previous, next) = ((i + left.Count - 1) % left.Count, (i + 1) % left.Count);
            if (IsEar(points, left, previous, i, next) || misses > left.Count)
            {
                // After a full round with no ear the rest is numerically degenerate: cut anyway so that the loop ends.
                if (Area(points, left[previous], left[i], left[next]) > 0f) triangles.AddRange(left[previous], left[i], left[next]);
                left.RemoveAt(i);
                misses = 0;
                continue;
            }
            i++;
            misses++;
        }
        if (left.Count == 3 && Area(points, left[0], left[1], left[2]) > 0f) triangles.AddRange(left[0], left[1], left[2]);
        return [.. triangles];
    }

    private static bool IsEar(List<Vector2> points, List<int> left, int previous, int current, int next)
    {
        var (a, b, c) = (points[left[previous]], points[left[current]], points[left[next]]);
        if (Polygon.Cross(b - a, c - b) <= 0f) return false;
        for (var j = 0; j < left.Count; j++)
        {
            if (j == previous || j == current || j == next) continue;
            var p = points[left[j]];
            // The two ends of a cut to a hole repeat points: those touch the ear without lying in it.
            if (p == a || p == b || p == c) continue;
            if (Polygon.Cross(b - a, p - a) >= 0f && Polygon.Cross(c - b, p - b) >= 0f && Polygon.Cross(a - c, p - c) >= 0f) return false;
        }
        return true;
    }

    private static float Area(List<Vector2> points, int a, int b, int c) => Polygon.Cross(points[b] - points[a], points[c] - points[a]);
}
