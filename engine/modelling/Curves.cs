namespace Tolvane.Engine.Modelling;

/// <summary>Smooth paths through or near a few points, sampled into polylines for lofts and tubes.</summary>
public static class Curves
{
    /// <summary>A point on the curve through <paramref name="b"/> and <paramref name="c"/> that <paramref name="a"/> and <paramref name="d"/> steer.</summary>
    public static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        var (t2, t3) = (t * t, t * t * t);
        return 0.5f * (2f * b + (c - a) * t + (2f * a - 5f * b + 4f * c - d) * t2 + (3f * b - a - 3f * c + d) * t3);
    }

    /// <summary>A point on the cubic Bezier curve from <paramref name="a"/> to <paramref name="d"/>, pulled towards the two handles.</summary>
    public static Vector3 Bezier(Vector3 a, Vector3 handleA, Vector3 handleD, Vector3 d, float t)
    {
        var u = 1f - t;
        return u * u * u * a + 3f * u * u * t * handleA + 3f * u * t * t * handleD + t * t * t * d;
    }

    /// <summary>A smooth path through every point, with <paramref name="samplesPerSpan"/> steps between each two.</summary>
    public static Vector3[] ThroughPoints(ReadOnlySpan<Vector3> points, int samplesPerSpan = 8)
    {
        if (points.Length < 2) return points.ToArray();
        var path = new Vector3[(points.Length - 1) * samplesPerSpan + 1];
        for (var span = 0; span + 1 < points.Length; span++)
        {
            var before = span > 0 ? points[span - 1] : 2f * points[0] - points[1];
            var after = span + 2 < points.Length ? points[span + 2] : 2f * points[^1] - points[^2];
            for (var step = 0; step < samplesPerSpan; step++)
            {
                path[span * samplesPerSpan + step] = CatmullRom(before, points[span], points[span + 1], after, (float)step / samplesPerSpan);
            }
        }
        path[^1] = points[^1];
        return path;
    }

    /// <summary>A cubic Bezier curve sampled into <paramref name="steps"/> straight pieces.</summary>
    public static Vector3[] BezierPath(Vector3 a, Vector3 handleA, Vector3 handleD, Vector3 d, int steps = 16)
    {
        var path = new Vector3[steps + 1];
        for (var i = 0; i <= steps; i++) path[i] = Bezier(a, handleA, handleD, d, (float)i / steps);
        return path;
    }

    /// <summary>The points of a circle in the x-y plane, anticlockwise, without repeating the first.</summary>
    public static Vector2[] Circle(float radius, int segments)
    {
        var outline = new Vector2[segments];
        for (var i = 0; i < segments; i++)
        {
            var turn = 2f * MathF.PI * i / segments;
            outline[i] = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * radius;
        }
        return outline;
    }

    /// <summary>A star's outline, anticlockwise, its first point straight up.</summary>
    public static Vector2[] Star(int points, float outerRadius, float innerRadius)
    {
        var outline = new Vector2[2 * points];
        for (var i = 0; i < outline.Length; i++)
        {
            var turn = MathF.PI / 2f + MathF.PI * i / points;
            outline[i] = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * (i % 2 == 0 ? outerRadius : innerRadius);
        }
        return outline;
    }

    /// <summary>A rectangle's outline centred on the origin, anticlockwise, its corners rounded in <paramref name="cornerSteps"/> steps.</summary>
    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int cornerSteps = 4)
    {
        var half = size / 2f;
        radius = Math.Clamp(radius, 0f, MathF.Min(half.X, half.Y));
        if (radius <= 0f) cornerSteps = 0;
        var outline = new List<Vector2>(4 * (cornerSteps + 1));
        ReadOnlySpan<Vector2> corners = [new(1f, -1f), new(1f, 1f), new(-1f, 1f), new(-1f, -1f)];
        for (var corner = 0; corner < 4; corner++)
        {
            var center = corners[corner] * (half - new Vector2(radius));
            for (var step = 0; step <= cornerSteps; step++)
            {
                var angle = MathF.PI / 2f * (corner - 1 + (cornerSteps == 0 ? 0.5f : (float)step / cornerSteps));
                var reach = cornerSteps == 0 ? corners[corner] * half - center : new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
                outline.Add(center + reach);
            }
        }
        return [.. outline];
    }

    /// <summary>A ring folded into pleats, anticlockwise, for skirts and frills: <paramref name="depth"/> in and out of the radius.</summary>
    public static Vector2[] Pleated(float radius, int pleats, float depth, int stepsPerPleat = 4)
    {
        var outline = new Vector2[pleats * stepsPerPleat];
        for (var i = 0; i < outline.Length; i++)
        {
            var turn = 2f * MathF.PI * i / outline.Length;
            // A folded edge is sharp outside and soft inside: a rectified sine does that.
            var fold = MathF.Abs(MathF.Sin(MathF.PI * i / stepsPerPleat));
            outline[i] = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * (radius - depth + 2f * depth * fold);
        }
        return outline;
    }
}
