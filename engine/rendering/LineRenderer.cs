namespace Tolvane.Engine.Rendering;

/// <summary>
/// A line through points, drawn as a flat ribbon of even width that turns about its length to face the camera.
/// A line whose points all coincide draws nothing.
/// </summary>
public sealed class LineRenderer : FlatRenderer
{
    private readonly List<Vector3> points = [];

    [NotCopied]
    private readonly List<Vector3> sides = [];

    private readonly Func<int, float, (float, Color)> look;

    public LineRenderer() => look = (_, _) => (Width, Color);

    /// <summary>Metres across.</summary>
    public float Width { get; set; } = 0.05f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the points are in world space; otherwise they are in the node's and move with it.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Whether the last point joins back to the first.</summary>
    public bool Loop { get; set; }

    public BlendMode Blend { get; set; }

    /// <summary>Stretched once along the whole line, or null for plain colour.</summary>
    public Texture? Texture { get; set; }

    public ReadOnlySpan<Vector3> Points => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(points);

    public override Bounds Bounds
    {
        get
        {
            if (points.Count == 0) return Bounds.Empty;
            var box = Bounds.Of(Points);
            return (UseWorldSpace ? box : box.Transformed(Node.WorldMatrix)).Grown(Width / 2f);
        }
    }

    public void SetPoints(ReadOnlySpan<Vector3> newPoints)
    {
        points.Clear();
        points.AddRange(newPoints);
    }

    /// <summary>A straight line between two points.</summary>
    public void SetLine(Vector3 from, Vector3 to)
    {
        points.Clear();
        points.Add(from);
        points.Add(to);
    }

    public void Clear() => points.Clear();

    internal override void Emit(FlatGeometry geometry, Camera camera)
    {
        if (points.Count < 2 || Width <= 0f) return;
        geometry.Style = new FlatStyle(Texture, Blend);
        Ribbon.Emit(geometry, camera, points, UseWorldSpace ? null : Node.WorldMatrix, Loop, sides, look);
    }
}

/// <summary>Turns a run of points into a strip of quads that faces the camera, for lines and trails.</summary>
internal static class Ribbon
{
    /// <param name="look">The width and colour at each point, given its index and its share of the way along.</param>
    public static void Emit(FlatGeometry geometry, Camera camera, List<Vector3> points, Matrix4x4? matrix, bool loop,
        List<Vector3> sides, Func<int, float, (float Width, Color Color)> look)
    {
        var count = points.Count;
        sides.Clear();
        var eye = camera.Node.Position;
        var ahead = camera.Node.Forward;
        var orthographic = camera.OrthographicSize is not null;
        var length = 0f;
        for (var i = 0; i < count; i++)
        {
            var point = At(points, i, matrix);
            var previous = i > 0 ? At(points, i - 1, matrix) : loop ? At(points, count - 1, matrix) : point;
            var next = i + 1 < count ? At(points, i + 1, matrix) : loop ? At(points, 0, matrix) : point;
            var along = (next - point).Normalized + (point - previous).Normalized;
            var toEye = orthographic ? -ahead : eye - point;
            sides.Add(Vector3.Cross(along, toEye).Normalized);
            if (i > 0) length += Vector3.Distance(previous, point);
        }
        if (length <= Maths.Tiny) return;

        var travelled = 0f;
        var segments = loop ? count : count - 1;
        for (var i = 0; i < segments; i++)
        {
            var j = (i + 1) % count;
            var (a, b) = (At(points, i, matrix), At(points, j, matrix));
            var step = Vector3.Distance(a, b);
            if (step <= Maths.Tiny) continue;
            var (u0, u1) = (travelled / length, (travelled + step) / length);
            travelled += step;
            var (widthA, colorA) = look(i, u0);
            var (widthB, colorB) = look(j, MathF.Min(u1, 1f));
            var (sideA, sideB) = (sides[i] * (widthA / 2f), sides[j] * (widthB / 2f));
            var (tintA, tintB) = (colorA.Packed, colorB.Packed);
            geometry.AddQuad(
                new FlatVertex(a - sideA, new Vector2(u0, 1f), tintA),
                new FlatVertex(a + sideA, new Vector2(u0, 0f), tintA),
                new FlatVertex(b + sideB, new Vector2(u1, 0f), tintB),
                new FlatVertex(b - sideB, new Vector2(u1, 1f), tintB));
        }
    }

    private static Vector3 At(List<Vector3> points, int index, Matrix4x4? matrix) =>
        matrix is { } placement ? Vector3.Transform(points[index], placement) : points[index];
}
