namespace Tolvane.Engine.Modelling;

/// <summary>Where a lofted outline is laid: at a point of the path, scaled across and turned about the path.</summary>
/// <param name="Scale">Stretches the outline along the section's sideways and upward axes; 0 pinches it to a point.</param>
/// <param name="Twist">Degrees that turn the outline within its plane, from its x axis towards its y axis.</param>
public readonly record struct LoftSection(Vector3 Center, Vector2 Scale, float Twist = 0f)
{
    public LoftSection(Vector3 center, float scale, float twist = 0f) : this(center, new Vector2(scale), twist)
    {
    }
}

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Sweeps an anticlockwise outline through sections along a path, for limbs, hair locks and handles. The outline's
    /// x lies along <paramref name="side"/> (turned to stay square to the path) and its y along the path's other axis.
    /// Open ends are capped unless the section there is pinched to a point.
    /// </summary>
    public MeshBuilder Loft(ReadOnlySpan<Vector2> outline, ReadOnlySpan<LoftSection> sections, Vector3? side = null,
        bool caps = true, float creaseDegrees = 60f)
    {
        if (sections.Length < 2) throw new ArgumentException("A loft needs two sections or more.", nameof(sections));
        var frames = Frames(sections, side ?? Vector3.Right);
        var rings = new Vector3[sections.Length][];
        for (var s = 0; s < sections.Length; s++)
        {
            var (across, up) = frames[s];
            var twist = Quaternion.Around(Vector3.Cross(across, up), sections[s].Twist);
            rings[s] = new Vector3[outline.Length];
            for (var i = 0; i < outline.Length; i++)
            {
                var local = outline[i] * sections[s].Scale;
                rings[s][i] = sections[s].Center + twist * (across * local.X + up * local.Y);
            }
        }

        var first = VertexCount;
        var lengths = new float[sections.Length];
        for (var s = 1; s < sections.Length; s++) lengths[s] = lengths[s - 1] + Vector3.Distance(sections[s - 1].Center, sections[s].Center);
        var count = outline.Length;
        Sheet(count, sections.Length - 1, (column, row) => new SurfacePoint(
            rings[row][column % count], Vector3.Up, new Vector2((float)column / count, lengths[row] / MathF.Max(lengths[^1], Maths.Tiny))));
        if (caps)
        {
            Cap(outline, rings[0], facingAlongOutline: false);
            Cap(outline, rings[^1], facingAlongOutline: true);
        }
        SmoothNormalsFrom(first, creaseDegrees);
        return this;
    }

    /// <summary>A round tube along a path, tapering from one radius to the other.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float startRadius, float endRadius, int segments = 12, bool caps = true)
    {
        var sections = new LoftSection[path.Length];
        for (var i = 0; i < path.Length; i++) sections[i] = new LoftSection(path[i], Maths.Lerp(startRadius, endRadius, (float)i / (path.Length - 1)));
        return Loft(Curves.Circle(1f, segments), sections, caps: caps);
    }

    /// <summary>
    /// For each section, its sideways and upward axes. They are carried along the path with the least turning, so the
    /// loft does not twist by itself. With the path's direction t, up is side x t, which makes an anticlockwise outline face out.
    /// </summary>
    private static (Vector3 Across, Vector3 Up)[] Frames(ReadOnlySpan<LoftSection> sections, Vector3 side)
    {
        var frames = new (Vector3, Vector3)[sections.Length];
        var previous = Vector3.Zero;
        for (var s = 0; s < sections.Length; s++)
        {
            var ahead = sections[Math.Min(s + 1, sections.Length - 1)].Center - sections[Math.Max(s - 1, 0)].Center;
            var tangent = ahead.Normalized;
            side = s == 0 ? side.OnPlane(tangent).Normalized : (Quaternion.Between(previous, tangent) * side).OnPlane(tangent).Normalized;
            if (side == Vector3.Zero) side = Vector3.Cross(tangent, MathF.Abs(tangent.Y) < 0.9f ? Vector3.Up : Vector3.Right).Normalized;
            frames[s] = (side, Vector3.Cross(side, tangent));
            previous = tangent;
        }
        return frames;
    }

    /// <summary>Fills a ring with its outline's triangles, facing along the path or back against it.</summary>
    private void Cap(ReadOnlySpan<Vector2> outline, Vector3[] ring, bool facingAlongOutline)
    {
        var triangles = Polygon.Triangulate(outline);
        if (triangles.Length == 0 || ring[0] == ring[1]) return;
        var first = VertexCount;
        foreach (var point in ring) Vertex(point, Vector3.Up);
        for (var i = 0; i < triangles.Length; i += 3)
        {
            // The outline runs anticlockwise about up x side, which points back along the path.
            if (facingAlongOutline) Triangle(first + triangles[i], first + triangles[i + 2], first + triangles[i + 1]);
            else Triangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        }
    }
}
