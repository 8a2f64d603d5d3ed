using Tolvane.Engine.Rendering;

namespace Tolvane.House;

/// <summary>
/// Splits every triangle of a mesh into 4 (a new corner at each edge's middle) or 9 (two at each edge's thirds and one in
/// the middle), carrying every attribute the mesh has. A corner made on an edge is shared by the triangles on both sides.
/// </summary>
public static class MeshHelper
{
    /// <summary>Splits by the level's factors of 3 and 2 in turn; a remaining odd factor above 3 is treated as the next even number.</summary>
    public static Mesh Subdivide(Mesh mesh, int level)
    {
        if (level < 2) return mesh;
        while (level >= 2)
        {
            while (level % 3 == 0)
            {
                mesh = Split(mesh, 3);
                level /= 3;
            }
            while (level % 2 == 0)
            {
                mesh = Split(mesh, 2);
                level /= 2;
            }
            if (level > 3) level++;
        }
        return mesh;
    }

    private static Mesh Split(Mesh mesh, int parts)
    {
        var vertices = new Vertices(mesh);
        var edges = new Dictionary<uint, int>();
        var slots = new int[mesh.Slots.Length][];
        for (var s = 0; s < slots.Length; s++)
        {
            var old = mesh.Slots[s];
            var indices = new List<int>(old.Length * parts * parts);
            for (var t = 0; t < old.Length; t += 3)
            {
                var (a, b, c) = (old[t], old[t + 1], old[t + 2]);
                if (parts == 2)
                {
                    var (ab, bc, ca) = (OnEdge(vertices, edges, a, b, 1, 2), OnEdge(vertices, edges, b, c, 1, 2), OnEdge(vertices, edges, c, a, 1, 2));
                    indices.AddRange([a, ab, ca, ab, b, bc, ca, bc, c, ab, bc, ca]);
                    continue;
                }
                var (ab1, ab2) = (OnEdge(vertices, edges, a, b, 1, 3), OnEdge(vertices, edges, a, b, 2, 3));
                var (bc1, bc2) = (OnEdge(vertices, edges, b, c, 1, 3), OnEdge(vertices, edges, b, c, 2, 3));
                var (ca1, ca2) = (OnEdge(vertices, edges, c, a, 1, 3), OnEdge(vertices, edges, c, a, 2, 3));
                var middle = vertices.Mix(a, b, c);
                indices.AddRange([
                    a, ab1, ca2, ab1, ab2, middle, ab1, middle, ca2, ab2, b, bc1,
                    ab2, bc1, middle, middle, bc1, bc2, ca2, middle, ca1, middle, bc2, ca1, ca1, bc2, c]);
            }
            slots[s] = [.. indices];
        }
        return vertices.ToMesh(mesh, slots);
    }

    /// <summary>The corner <paramref name="step"/> parts of <paramref name="of"/> along from a to b, made once for the edge.</summary>
    private static int OnEdge(Vertices vertices, Dictionary<uint, int> edges, int a, int b, int step, int of)
    {
        // The key names the edge from its lower corner, so both triangles beside it find the same new corner.
        if (a > b) (a, b, step) = (b, a, of - step);
        var key = ((uint)a << 18) ^ ((uint)b << 2) ^ (uint)step;
        if (edges.TryGetValue(key, out var made)) return made;
        return edges[key] = vertices.Between(a, b, (float)step / of);
    }

    /// <summary>The growing attribute lists of the split mesh.</summary>
    private sealed class Vertices(Mesh mesh)
    {
        private readonly List<Vector3> positions = [.. mesh.Positions];
        private readonly List<Vector3> normals = [.. mesh.Normals];
        private readonly List<Vector2> uvs = [.. mesh.Uvs];
        private readonly List<Color> colors = [.. mesh.Colors];

        public int Between(int a, int b, float t) => Add(
            Vector3.Lerp(positions[a], positions[b], t), Vector3.Lerp(normals[a], normals[b], t),
            uvs.Count > 0 ? Vector2.Lerp(uvs[a], uvs[b], t) : default, colors.Count > 0 ? new Color(Vector4.Lerp(colors[a].Vector, colors[b].Vector, t)) : default);

        public int Mix(int a, int b, int c) => Add(
            (positions[a] + positions[b] + positions[c]) / 3f, (normals[a] + normals[b] + normals[c]) / 3f,
            uvs.Count > 0 ? (uvs[a] + uvs[b] + uvs[c]) / 3f : default,
            colors.Count > 0 ? new Color((colors[a].Vector + colors[b].Vector + colors[c].Vector) / 3f) : default);

        public Mesh ToMesh(Mesh old, int[][] slots) => new()
        {
            Name = old.Name,
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = [.. colors],
            Slots = slots,
        };

        private int Add(Vector3 position, Vector3 normal, Vector2 uv, Color color)
        {
            positions.Add(position);
            if (normals.Count > 0) normals.Add(normal);
            if (uvs.Count > 0) uvs.Add(uv);
            if (colors.Count > 0) colors.Add(color);
            return positions.Count - 1;
        }
    }
}
