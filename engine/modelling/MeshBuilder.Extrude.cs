namespace Tolvane.Engine.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Gives a flat outline in the x-y plane depth along z, centred on z = 0: its face looks towards -z and its back
    /// towards +z. Holes go right through. A bevel rounds the rim in <paramref name="bevelSegments"/> steps.
    /// </summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth, float bevel = 0f, int bevelSegments = 3,
        params ReadOnlySpan<Vector2[]> holes)
    {
        var loops = new List<Vector2[]>(holes.Length + 1) { Turned(outline.ToArray(), anticlockwise: true) };
        foreach (var hole in holes) loops.Add(Turned([.. hole], anticlockwise: false));
        bevel = Math.Clamp(bevel, 0f, depth / 2f);
        var profile = BevelProfile(depth, bevel, bevel > 0f ? Math.Max(1, bevelSegments) : 0);

        var first = VertexCount;
        foreach (var loop in loops)
        {
            var rings = new Vector2[profile.Length][];
            for (var k = 0; k < profile.Length; k++) rings[k] = Inset(loop, profile[k].X);
            for (var i = 0; i < loop.Length; i++)
            {
                // Each edge gets its own strip, so that corners sharper than the crease stay sharp.
                var next = (i + 1) % loop.Length;
                Sheet(1, profile.Length - 1, (column, row) =>
                {
                    var point = rings[row][column == 0 ? i : next];
                    return new SurfacePoint(point.WithZ(profile[row].Y), Vector3.Up, new Vector2(column, (float)row / (profile.Length - 1)));
                });
            }
        }
        Face(loops, profile[0], facingBack: true);
        Face(loops, profile[^1], facingBack: false);
        SmoothNormalsFrom(first, creaseDegrees: 40f);
        return this;
    }

    /// <summary>The face at one end: the outline drawn in by that end's inset.</summary>
    private void Face(List<Vector2[]> loops, Vector2 end, bool facingBack)
    {
        var inset = new Vector2[loops.Count][];
        for (var i = 0; i < loops.Count; i++) inset[i] = Inset(loops[i], end.X);
        var triangles = Polygon.Triangulate(inset[0], inset.AsSpan(1));
        var first = VertexCount;
        var normal = facingBack ? Vector3.Forward : Vector3.Back;
        var bounds = Bounds.Of([.. loops[0].Select(point => point.WithZ(0f))]);
        foreach (var loop in inset)
        {
            foreach (var point in loop)
            {
                var uv = (point - bounds.Min.XY) / Vector2.Max(bounds.Size.XY, new Vector2(Maths.Tiny));
                Vertex(point.WithZ(end.Y), normal, new Vector2(facingBack ? 1f - uv.X : uv.X, 1f - uv.Y));
            }
        }
        for (var i = 0; i < triangles.Length; i += 3)
        {
            // Anticlockwise in x-y faces +z.
            if (facingBack) Triangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
            else Triangle(first + triangles[i], first + triangles[i + 2], first + triangles[i + 1]);
        }
    }

    /// <summary>(inset, z) from the back rim round to the front rim.</summary>
    private static Vector2[] BevelProfile(float depth, float bevel, int segments)
    {
        var half = depth / 2f;
        if (segments == 0) return [new(0f, half), new(0f, -half)];
        var profile = new Vector2[2 * (segments + 1)];
        for (var i = 0; i <= segments; i++)
        {
            var angle = MathF.PI / 2f * i / segments;
            var round = new Vector2(bevel * (1f - MathF.Sin(angle)), half - bevel + bevel * MathF.Cos(angle));
            profile[i] = round;
            profile[^(i + 1)] = round with { Y = -round.Y };
        }
        return profile;
    }

    /// <summary>Moves each point of a loop towards its left (the inside of an anticlockwise outline) by a distance.</summary>
    private static Vector2[] Inset(Vector2[] loop, float distance)
    {
        if (distance == 0f) return loop;
        var moved = new Vector2[loop.Length];
        for (var i = 0; i < loop.Length; i++)
        {
            var (previous, point, next) = (loop[(i + loop.Length - 1) % loop.Length], loop[i], loop[(i + 1) % loop.Length]);
            var inward = (LeftOf(point - previous) + LeftOf(next - point)).Normalized;
            var reach = MathF.Max(Vector2.Dot(inward, LeftOf(next - point)), 0.3f);
            moved[i] = point + inward * (distance / reach);
        }
        return moved;
    }

    private static Vector2 LeftOf(Vector2 direction) => new Vector2(-direction.Y, direction.X).Normalized;

    private static Vector2[] Turned(Vector2[] loop, bool anticlockwise)
    {
        if (Polygon.SignedArea(loop) > 0f != anticlockwise) Array.Reverse(loop);
        return loop;
    }
}
