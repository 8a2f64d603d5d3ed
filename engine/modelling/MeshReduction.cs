using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Modelling;

/// <summary>Fewer triangles for things seen from afar.</summary>
public static class MeshReduction
{
    extension(Mesh mesh)
    {
        /// <summary>The least reduced mesh with at most <paramref name="triangles"/> triangles, found by trying cell sizes.</summary>
        public Mesh ReducedTo(int triangles)
        {
            if (mesh.TriangleCount <= triangles) return mesh;
            var (small, large) = (mesh.Bounds.Size.Length() / 1000f, mesh.Bounds.Size.Length());
            var best = mesh.Reduced(large);
            for (var step = 0; step < 16; step++)
            {
                var middle = MathF.Sqrt(small * large);
                var tried = mesh.Reduced(middle);
                if (tried.TriangleCount <= triangles) (best, large) = (tried, middle);
                else small = middle;
            }
            return best;
        }

        /// <summary>
        /// Merges the vertices that fall in one cube of <paramref name="cellSize"/> and face much the same way, and drops
        /// the triangles that collapse. Slots, skin and bind poses stay, so the result drops onto the same skeleton.
        /// </summary>
        public Mesh Reduced(float cellSize)
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cellSize);
            var clusters = new Dictionary<(int, int, int, int), int>();
            var clusterOf = new int[mesh.Positions.Length];
            var sums = new List<Vector3>();
            var normals = new List<Vector3>();
            var keep = new List<int>();
            for (var i = 0; i < mesh.Positions.Length; i++)
            {
                var cell = mesh.Positions[i] / cellSize;
                var key = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y), (int)MathF.Floor(cell.Z), Facing(mesh.Normals[i]));
                if (!clusters.TryGetValue(key, out var cluster))
                {
                    clusters.Add(key, cluster = sums.Count);
                    sums.Add(Vector3.Zero);
                    normals.Add(Vector3.Zero);
                    keep.Add(i);
                }
                clusterOf[i] = cluster;
                sums[cluster] += mesh.Positions[i];
                normals[cluster] += mesh.Normals[i];
            }

            var counts = new int[sums.Count];
            foreach (var cluster in clusterOf) counts[cluster]++;
            var slots = mesh.Slots.Select(slot => Collapse(slot, clusterOf)).ToArray();
            return mesh with
            {
                Positions = [.. sums.Select((sum, i) => sum / counts[i])],
                Normals = [.. normals.Select(normal => normal.Normalized is var unit && unit != Vector3.Zero ? unit : Vector3.Up)],
                Uvs = mesh.Uvs.Length > 0 ? [.. keep.Select(i => mesh.Uvs[i])] : [],
                Colors = mesh.Colors.Length > 0 ? [.. keep.Select(i => mesh.Colors[i])] : [],
                Skin = mesh.Skin.Length > 0 ? [.. keep.Select(i => mesh.Skin[i])] : [],
                BlendShapes = [],
                Slots = slots,
                Name = mesh.Name + " (reduced)",
            };
        }
    }

    /// <summary>Which of six axis directions a normal lies nearest, so that the two sides of a thin sheet stay apart.</summary>
    private static int Facing(Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        return 2 * axis + (normal[axis] < 0f ? 1 : 0);
    }

    private static int[] Collapse(int[] triangles, int[] clusterOf)
    {
        var kept = new List<int>(triangles.Length);
        var seen = new HashSet<(int, int, int)>();
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (clusterOf[triangles[i]], clusterOf[triangles[i + 1]], clusterOf[triangles[i + 2]]);
            if (a == b || b == c || c == a) continue;
            // The same triangle can come from several; a rotation of its corners is the same one.
            var first = Math.Min(a, Math.Min(b, c));
            var key = first == a ? (a, b, c) : first == b ? (b, c, a) : (c, a, b);
            if (seen.Add(key)) kept.AddRange(a, b, c);
        }
        return [.. kept];
    }
}
