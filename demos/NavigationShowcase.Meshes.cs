/*
 * Builds meshes from plain lists of positions, normals and triangle indices. Box adds six faces
 * and Lines one flat quad for each usable segment. Both note where their four corners begin,
 * append them in order round the quad, and only then call AddQuad, which reads those positions to
 * choose the winding.
 */
using Tolvane.Engine.Rendering;

namespace Tolvane.Demos;

/// <summary>The simple meshes the navigation showcase draws with: boxes, and lines as flat ribbons facing up.</summary>
internal static class ShowcaseMeshes
{
    /// <summary>
    /// Keeps a ribbon out of the plane of the floor below it, where the two would flicker.
    /// </summary>
    private const float Lift = 0.04f;

    public static Mesh Box(Vector3 size)
    {
        var half = size / 2f;
        List<Vector3> positions = [];
        List<Vector3> normals = [];
        List<int> indices = [];
        foreach (var normal in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // The first side axis must not be parallel to the normal, or the cross product would
            // be zero; top and bottom faces therefore use x instead of y.
            var (u, v) = (MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY, Vector3.Cross(normal, MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY));
            var first = positions.Count;
            foreach (var (a, b) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            {
                // Corners are not shared between faces, so each face keeps its own flat normal.
                // For size (2, 4, 6), the +x face's first corner is (1, -1, -1) * (1, 2, 3) = (1,
                // -2, -3).
                positions.Add((normal + u * a + v * b) * half);
                normals.Add(normal);
            }
            AddQuad(indices, positions, first, normal);
        }
        return new Mesh { Name = "box", Positions = [.. positions], Normals = [.. normals], Slots = [[.. indices]] };
    }

    /// <summary>Each segment as a ribbon of the given width, lifted a little off the surface it lies on.</summary>
    public static Mesh Lines(List<(Vector3 From, Vector3 To)> segments, float width)
    {
        List<Vector3> positions = [];
        List<int> indices = [];
        foreach (var (from, to) in segments)
        {
            var side = Vector3.Cross(Vector3.UnitY, to - from).Normalized * (width / 2f);
            // A segment that is vertical or has no length gives no sideways direction and is left
            // out.
            if (side == Vector3.Zero) continue;
            var (a, b) = (from + Vector3.UnitY * Lift, to + Vector3.UnitY * Lift);
            var first = positions.Count;
            positions.AddRange([a - side, a + side, b + side, b - side]);
            AddQuad(indices, positions, first, Vector3.UnitY);
        }
        return new Mesh { Name = "lines", Positions = [.. positions], Normals = [.. positions.Select(_ => Vector3.UnitY)], Slots = [[.. indices]] };
    }

    /// <summary>Two triangles over four corners, wound to face along <paramref name="facing"/>.</summary>
    private static void AddQuad(List<int> indices, List<Vector3> positions, int first, Vector3 facing)
    {
        // The cross product of two edges shows which way the corners run. For a ribbon along +z it
        // points down, against the upward facing, so the second order is used.
        var faces = Vector3.Dot(Vector3.Cross(positions[first + 1] - positions[first], positions[first + 2] - positions[first]), facing) > 0f;
        int[] order = faces ? [0, 1, 2, 0, 2, 3] : [0, 2, 1, 0, 3, 2];
        foreach (var corner in order) indices.Add(first + corner);
    }
}
