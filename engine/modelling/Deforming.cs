using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Modelling;

/// <summary>Reshaping a mesh point by point: a pinched chin, a bulging cushion, a bent lock of hair.</summary>
public static class Deforming
{
    extension(Mesh mesh)
    {
        /// <summary>The mesh with each position moved by <paramref name="move"/> and its normals worked out again.</summary>
        public Mesh Deformed(Func<Vector3, Vector3> move, float creaseDegrees = 60f)
        {
            var moved = new Vector3[mesh.Positions.Length];
            for (var i = 0; i < moved.Length; i++) moved[i] = move(mesh.Positions[i]);
            return (mesh with { Positions = moved }).WithSmoothNormals(creaseDegrees);
        }

        /// <summary>The mesh without the triangles whose middle <paramref name="cut"/> picks, as to open a face in a cap of hair.</summary>
        public Mesh Without(Func<Vector3, bool> cut) => mesh with
        {
            Slots = [.. mesh.Slots.Select(slot => Keep(mesh.Positions, slot, cut))],
        };
    }

    private static int[] Keep(Vector3[] positions, int[] triangles, Func<Vector3, bool> cut)
    {
        var kept = new List<int>(triangles.Length);
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var middle = (positions[triangles[i]] + positions[triangles[i + 1]] + positions[triangles[i + 2]]) / 3f;
            if (!cut(middle)) kept.AddRange(triangles[i], triangles[i + 1], triangles[i + 2]);
        }
        return [.. kept];
    }
}
