/*
 * Gathers vertices and triangles in growing lists and hands them over as a mesh. Vertex appends
 * one corner and returns its index, and Triangle joins three such indices; the larger shapes are
 * built from these two. Sphere and Cylinder lay rows of vertices and leave the joining to Grid,
 * while Sheet does the same for a flat square the caller has laid. Shapes accumulate, so one
 * builder can hold many parts in different colours before ToMesh is called.
 */
using Tolvane.Engine.Rendering;

namespace Tolvane.Demos;

/// <summary>
/// Builds simple meshes for the showcase. Each triangle is given the way it should face, and is wound to match, so shapes
/// cannot come out inside out.
/// </summary>
internal sealed class ShapeBuilder
{
    /// <summary>
    /// Positions, normals, uvs and colours grow together in Vertex: entry i of each describes
    /// vertex i, and the indices refer to that i.
    /// </summary>
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    /// <summary>
    /// Filled only when weights are given, so its entries line up with the positions only if every
    /// vertex is given weights.
    /// </summary>
    private readonly List<SkinWeights> skin = [];
    private readonly List<int> indices = [];

    /// <summary>Applies to the vertices added from now on.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Stores the normal at unit length, so callers may pass any non-zero length, and takes the
    /// colour current at the call. The returned index is what Triangle expects.
    /// </summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default, SkinWeights? weights = null)
    {
        positions.Add(position);
        normals.Add(normal.Normalized);
        uvs.Add(uv);
        colors.Add(Color);
        if (weights is { } given) skin.Add(given);
        return positions.Count - 1;
    }

    public Vector3 PositionOf(int vertex) => positions[vertex];

    public void Triangle(int a, int b, int c, Vector3 facing)
    {
        // The cross product shows which way a, b, c turn. For (0,0,0), (1,0,0), (0,0,1) it is
        // (0,-1,0); facing up, the dot product is -1, so b and c are swapped.
        var turn = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (Vector3.Dot(turn, facing) < 0f) (b, c) = (c, b);
        indices.AddRange(a, b, c);
    }

    /// <summary>Four corners in order round the edge.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
    {
        // Adds four vertices of its own, so neighbouring quads keep separate normals and their
        // shared edge looks sharp. The two triangles meet along the diagonal from a to c.
        var (i, j) = (Vertex(a, normal, new(0, 1)), Vertex(b, normal, new(0, 0)));
        var (k, l) = (Vertex(c, normal, new(1, 0)), Vertex(d, normal, new(1, 1)));
        Triangle(i, j, k, normal);
        Triangle(i, k, l, normal);
    }

    public void Box(Vector3 center, Vector3 size, Quaternion? turn = null)
    {
        var rotation = turn ?? Quaternion.Identity;
        var half = size / 2f;
        // Six separate faces make 24 vertices and 12 triangles.
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            var (u, v) = Perpendiculars(axis);
            // Half the size is applied per component. For size (2, 4, 6) and the +x axis, the face
            // centre is (1, 0, 0), with du (0, 0, 3) and dv (0, 2, 0). The turn is applied after
            // this, about the box's own centre.
            var face = axis * half;
            var (du, dv) = (u * half, v * half);
            Vector3 At(Vector3 local) => center + rotation * local;
            Quad(At(face - du - dv), At(face - du + dv), At(face + du + dv), At(face + du - dv), rotation * axis);
        }
    }

    /// <summary>A smooth ball; <paramref name="squash"/> scales its height.</summary>
    public void Sphere(Vector3 center, float radius, int rings = 12, float squash = 1f)
    {
        // Remembers where this shape begins, since the builder may already hold others. Each ring
        // gets one vertex more than it has segments: the last repeats the first's place but has u
        // = 1, so the texture does not run backwards over the seam.
        var first = positions.Count;
        var segments = rings * 2;
        for (var ring = 0; ring <= rings; ring++)
        {
            var pitch = MathF.PI * ring / rings;
            for (var segment = 0; segment <= segments; segment++)
            {
                var yaw = 2f * MathF.PI * segment / segments;
                var direction = new Vector3(MathF.Sin(pitch) * MathF.Cos(yaw), MathF.Cos(pitch), MathF.Sin(pitch) * MathF.Sin(yaw));
                var offset = direction * radius * new Vector3(1f, squash, 1f);
                // Scaling a surface scales its normals the opposite way, hence the division. With
                // a squash of 0.5, a direction of (0.7, 0.7, 0) gives (0.7, 1.4, 0), leaning
                // upwards as a flatter ball should; squash must not be zero.
                Vertex(center + offset, direction / new Vector3(1f, squash, 1f), new((float)segment / segments, (float)ring / rings));
            }
        }
        Grid(first, rings, segments, center);
    }

    /// <summary>An upright tube from <paramref name="bottom"/>, narrowing to <paramref name="topRadius"/>, capped at both ends.</summary>
    public void Cylinder(Vector3 bottom, float height, float radius, float topRadius, int segments = 16, int rows = 1,
        Func<float, SkinWeights>? weightsAt = null)
    {
        var first = positions.Count;
        // Radius lost per unit of height, which tilts the side normals up to match the taper; it
        // is 0 for a straight tube. The height must not be zero.
        var slope = (radius - topRadius) / height;
        for (var row = 0; row <= rows; row++)
        {
            var t = (float)row / rows;
            var r = Maths.Lerp(radius, topRadius, t);
            for (var segment = 0; segment <= segments; segment++)
            {
                var angle = 2f * MathF.PI * segment / segments;
                var around = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
                // Weights are asked for by the share of the height, from 0 at the bottom to 1 at
                // the top, so a whole row bends alike.
                Vertex(bottom + around * r + Vector3.UnitY * height * t, around + Vector3.UnitY * slope,
                    new((float)segment / segments, t), weightsAt?.Invoke(t));
            }
        }
        Grid(first, rows, segments, bottom + Vector3.UnitY * height / 2f);
        Cap(bottom, radius, segments, -Vector3.UnitY, weightsAt?.Invoke(0f));
        // A top radius of 0 makes a cone, whose point needs no cap.
        if (topRadius > 0f) Cap(bottom + Vector3.UnitY * height, topRadius, segments, Vector3.UnitY, weightsAt?.Invoke(1f));
    }

    /// <summary>
    /// The lists are copied out, so adding to the builder later leaves this mesh as it was. All
    /// triangles go into a single slot.
    /// </summary>
    public Mesh ToMesh(string name) => new()
    {
        Name = name,
        Positions = [.. positions],
        Normals = [.. normals],
        Uvs = [.. uvs],
        Colors = [.. colors],
        Skin = [.. skin],
        Slots = [[.. indices]],
    };

    /// <summary>
    /// A fan round a middle vertex. It has its own rim vertices, because the tube's side normals
    /// would round off the edge, and the remainder joins the last one back to the first.
    /// </summary>
    private void Cap(Vector3 center, float radius, int segments, Vector3 normal, SkinWeights? weights)
    {
        var middle = Vertex(center, normal, new(0.5f, 0.5f), weights);
        var ring = positions.Count;
        for (var segment = 0; segment < segments; segment++)
        {
            var angle = 2f * MathF.PI * segment / segments;
            Vertex(center + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * radius, normal, default, weights);
        }
        for (var segment = 0; segment < segments; segment++) Triangle(middle, ring + segment, ring + (segment + 1) % segments, normal);
    }

    /// <summary>Joins rows of vertices, each <paramref name="columns"/> + 1 long, into quads facing away from a point inside.</summary>
    /// <summary>Triangles over a square of (cells + 1)² vertices added row by row from <paramref name="first"/>, all facing one way.</summary>
    public void Sheet(int first, int cells, Vector3 facing)
    {
        for (var row = 0; row < cells; row++)
        {
            for (var column = 0; column < cells; column++)
            {
                // The corner at this row and column; the next row starts cells + 1 later. With 4
                // cells, row 1 and column 2 give a = first + 7, and the other corners are first +
                // 8, first + 13 and first + 12.
                var a = first + row * (cells + 1) + column;
                Triangle(a, a + 1, a + cells + 2, facing);
                Triangle(a, a + cells + 2, a + cells + 1, facing);
            }
        }
    }

    private void Grid(int first, int rows, int columns, Vector3 inside)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var a = first + row * (columns + 1) + column;
                var (b, c, d) = (a + 1, a + columns + 2, a + columns + 1);
                // The outward direction runs from the inside point to the middle of the quad's
                // diagonal, which suits shapes that bulge away from that point.
                var outward = (positions[a] + positions[c]) / 2f - inside;
                // Where two corners coincide, as on a sphere's top ring, the triangle has no area
                // and is left out; the quad's other half is still added.
                if (positions[a] != positions[b] && positions[b] != positions[c]) Triangle(a, b, c, outward);
                if (positions[a] != positions[d] && positions[c] != positions[d]) Triangle(a, c, d, outward);
            }
        }
    }

    /// <summary>
    /// Two directions spanning the face across a unit axis. A vertical axis is handled apart,
    /// because its cross product with up would be zero. Their handedness does not matter, since
    /// Triangle corrects the winding.
    /// </summary>
    private static (Vector3 U, Vector3 V) Perpendiculars(Vector3 axis) =>
        MathF.Abs(axis.Y) > 0.5f ? (Vector3.UnitX, Vector3.UnitZ) : (Vector3.Cross(axis, Vector3.UnitY).Normalized, Vector3.UnitY);
}
