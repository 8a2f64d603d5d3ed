using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Makes one mesh, or several where one would hold too many vertices for 16-bit indices: triangles go into each
    /// part in turn, slot by slot, each part taking the vertices it uses.
    /// </summary>
    public Mesh[] ToMeshes(string name = "", Matrix4x4[]? bindPoses = null)
    {
        if (positions.Count <= MaxVertices) return [ToMesh(name, bindPoses)];
        var parts = new List<Mesh>();
        var part = new MeshBuilder();
        var placed = new Dictionary<int, int>();
        for (var s = 0; s < slots.Count; s++)
        {
            var indices = slots[s];
            for (var i = 0; i < indices.Count; i += 3)
            {
                if (part.VertexCount + 3 > MaxVertices)
                {
                    parts.Add(part.ToMesh($"{name} {parts.Count + 1}", bindPoses));
                    (part, placed) = (new MeshBuilder(), []);
                }
                part.Slot = s;
                part.slots[s].AddRange(Place(indices[i]), Place(indices[i + 1]), Place(indices[i + 2]));
            }
        }
        parts.Add(part.ToMesh($"{name} {parts.Count + 1}", bindPoses));
        return [.. parts];

        int Place(int vertex)
        {
            if (placed.TryGetValue(vertex, out var index)) return index;
            part.positions.Add(positions[vertex]);
            part.normals.Add(normals[vertex]);
            part.uvs.Add(uvs[vertex]);
            part.colors.Add(colors[vertex]);
            part.skin.Add(skin[vertex]);
            part.hasSkin = hasSkin;
            placed.Add(vertex, index = part.positions.Count - 1);
            return index;
        }
    }
}
