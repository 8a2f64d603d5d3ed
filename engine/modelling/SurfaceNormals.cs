using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Modelling;

/// <summary>Normals worked out from triangles.</summary>
public static class SurfaceNormals
{
    /// <summary>
    /// Each vertex gets the mean, weighted by the angle each face has at that corner, of the faces round its position, counting only those that meet the face
    /// it belongs to at no more than <paramref name="creaseDegrees"/>; sharper edges stay sharp where vertices are split.
    /// </summary>
    public static Vector3[] Smooth(ReadOnlySpan<Vector3> positions, int[] triangles, float creaseDegrees = 180f)
    {
        var faceNormals = new Vector3[triangles.Length / 3];
        var cornerAngles = new float[triangles.Length];
        var cornersAt = new Dictionary<(int, int, int), List<int>>();
        for (var face = 0; face < faceNormals.Length; face++)
        {
            var (a, b, c) = (positions[triangles[3 * face]], positions[triangles[3 * face + 1]], positions[triangles[3 * face + 2]]);
            faceNormals[face] = Vector3.Cross(b - a, c - a).Normalized;
            (cornerAngles[3 * face], cornerAngles[3 * face + 1], cornerAngles[3 * face + 2]) = ((b - a).AngleTo(c - a), (c - b).AngleTo(a - b), (a - c).AngleTo(b - c));
            for (var corner = 3 * face; corner < 3 * face + 3; corner++)
            {
                var position = Weld(positions[triangles[corner]]);
                if (!cornersAt.TryGetValue(position, out var corners)) cornersAt.Add(position, corners = []);
                corners.Add(corner);
            }
        }

        var cosine = MathF.Cos(Math.Clamp(creaseDegrees, 0f, 180f) * Maths.ToRadians) - 1e-4f;
        var sums = new Vector3[positions.Length];
        for (var corner = 0; corner < triangles.Length; corner++)
        {
            var own = faceNormals[corner / 3];
            var sum = Vector3.Zero;
            foreach (var other in cornersAt[Weld(positions[triangles[corner]])])
            {
                var normal = faceNormals[other / 3];
                if (Vector3.Dot(normal, own) >= cosine) sum += normal * cornerAngles[other];
            }
            sums[triangles[corner]] += sum.Normalized;
        }
        for (var i = 0; i < sums.Length; i++) sums[i] = sums[i].Normalized is var unit && unit != Vector3.Zero ? unit : Vector3.Up;
        return sums;
    }

    /// <summary>Points closer than a hundredth of a millimetre count as one, so that sums worked out two ways still meet.</summary>
    private static (int, int, int) Weld(Vector3 p) =>
        ((int)MathF.Round(p.X * 1e5f), (int)MathF.Round(p.Y * 1e5f), (int)MathF.Round(p.Z * 1e5f));

    extension(Mesh mesh)
    {
        /// <summary>The same mesh with normals smoothed across edges no sharper than <paramref name="creaseDegrees"/>.</summary>
        public Mesh WithSmoothNormals(float creaseDegrees = 180f) =>
            mesh with { Normals = Smooth(mesh.Positions, [.. mesh.Slots.SelectMany(slot => slot)], creaseDegrees) };

        /// <summary>Every triangle with vertices of its own, facing the way it faces: a faceted look.</summary>
        public Mesh WithFlatNormals()
        {
            var builder = new MeshBuilder();
            for (var s = 0; s < mesh.Slots.Length; s++)
            {
                builder.Slot = s;
                var indices = mesh.Slots[s];
                for (var i = 0; i < indices.Length; i += 3)
                {
                    var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                    var normal = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]).Normalized;
                    builder.Triangle(Copy(a), Copy(b), Copy(c));

                    int Copy(int vertex)
                    {
                        if (mesh.Colors.Length > 0) builder.Color = mesh.Colors[vertex];
                        if (mesh.Skin.Length > 0) builder.Weights = mesh.Skin[vertex];
                        return builder.Vertex(mesh.Positions[vertex], normal, mesh.Uvs.Length > 0 ? mesh.Uvs[vertex] : default);
                    }
                }
            }
            var flat = builder.ToMesh(mesh.Name, mesh.Skin.Length > 0 ? mesh.BindPoses : null);
            return flat with { Colors = mesh.Colors.Length > 0 ? flat.Colors : [], Uvs = mesh.Uvs.Length > 0 ? flat.Uvs : [] };
        }
    }
}
