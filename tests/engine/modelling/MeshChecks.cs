/*
 * Shared assertions and measures for generated meshes, all of which read the triangles slot by
 * slot through Triangles. AssertSane checks array lengths, finite positions, unit normals and
 * index ranges. The winding and watertight checks then look at the surface itself, the latter by
 * giving equal positions one id and counting directed edges. Volume adds up signed tetrahedra from
 * the origin to each triangle, so its result means something only for a closed mesh, and
 * inward-facing triangles count as negative.
 */
using Tolvane.Engine.Rendering;
using Xunit;

namespace Tolvane.Engine.Tests.Modelling;

/// <summary>What every mesh the kit makes must satisfy, and measures of a closed one.</summary>
internal static class MeshChecks
{
    public static void AssertSane(Mesh mesh)
    {
        Assert.InRange(mesh.Positions.Length, 1, 65536);
        Assert.Equal(mesh.Positions.Length, mesh.Normals.Length);
        // Uvs and colours are optional: an empty array means none, but a filled one needs an entry
        // for each vertex.
        if (mesh.Uvs.Length > 0) Assert.Equal(mesh.Positions.Length, mesh.Uvs.Length);
        if (mesh.Colors.Length > 0) Assert.Equal(mesh.Positions.Length, mesh.Colors.Length);
        // A NaN or infinity in any coordinate carries through the sum, so one test covers all
        // three.
        Assert.All(mesh.Positions, position => Assert.True(float.IsFinite(position.X + position.Y + position.Z), $"position {position}"));
        Assert.All(mesh.Normals, normal => Assert.Equal(1f, normal.Length(), 0.001f));
        // Triangles reads indices in threes without checking, so a slot of any other length would
        // make it run past the end.
        Assert.All(mesh.Slots, slot =>
        {
            Assert.Equal(0, slot.Length % 3);
            Assert.All(slot, index => Assert.InRange(index, 0, mesh.Positions.Length - 1));
        });
        Assert.True(mesh.TriangleCount > 0);
    }

    /// <summary>Each triangle's winding and its vertices' normals point the same way.</summary>
    public static void AssertNormalsFollowWinding(Mesh mesh)
    {
        foreach (var (a, b, c) in Triangles(mesh))
        {
            // The cross product is left unnormalised. A triangle with no area gives zero and so
            // fails the strict comparison below.
            var face = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
            var normals = mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c];
            Assert.True(Vector3.Dot(face, normals) > 0f, $"triangle {a} {b} {c} faces against its normals");
        }
    }

    /// <summary>Every edge, with vertices welded by position, is shared by exactly two triangles running it opposite ways.</summary>
    public static void AssertWatertight(Mesh mesh)
    {
        // Hard edges and texture seams repeat a position in several vertices. Without welding,
        // each of those would look like an open edge.
        var weld = new Dictionary<(int, int, int), int>();
        var ids = mesh.Positions.Select(p => Id(weld, p)).ToArray();
        var edges = new Dictionary<(int, int), int>();
        foreach (var (a, b, c) in Triangles(mesh))
        {
            foreach (var (from, to) in new[] { (ids[a], ids[b]), (ids[b], ids[c]), (ids[c], ids[a]) })
            {
                // Two corners welded to the same point mean a collapsed triangle.
                Assert.NotEqual(from, to);
                edges[(from, to)] = edges.GetValueOrDefault((from, to)) + 1;
            }
        }
        foreach (var ((from, to), count) in edges)
        {
            // If 3-5 is used once, 5-3 must be used once too. A missing partner is a hole or a
            // flipped neighbour, and a higher count means that more than two triangles meet there.
            Assert.True(count == 1 && edges.GetValueOrDefault((to, from)) == 1, $"edge {from}-{to} is used {count} times, back {edges.GetValueOrDefault((to, from))}");
        }
    }

    /// <summary>Positive for a closed mesh that faces out.</summary>
    public static float Volume(Mesh mesh) => Triangles(mesh).Sum(t =>
        Vector3.Dot(mesh.Positions[t.A], Vector3.Cross(mesh.Positions[t.B], mesh.Positions[t.C]))) / 6f;

    public static IEnumerable<(int A, int B, int C)> Triangles(Mesh mesh)
    {
        foreach (var slot in mesh.Slots)
        {
            for (var i = 0; i < slot.Length; i += 3) yield return (slot[i], slot[i + 1], slot[i + 2]);
        }
    }

    /// <summary>
    /// Rounds to a grid of 0.0001, so 0.50001 and 0.50003 both become 5000 and share an id. Points
    /// on either side of a rounding step stay apart even when closer: 0.00004 gives 0 and 0.00006
    /// gives 1. The count is read before the insertion, so ids run from 0 upwards.
    /// </summary>
    private static int Id(Dictionary<(int, int, int), int> weld, Vector3 p)
    {
        var key = ((int)MathF.Round(p.X * 1e4f), (int)MathF.Round(p.Y * 1e4f), (int)MathF.Round(p.Z * 1e4f));
        if (!weld.TryGetValue(key, out var id)) weld.Add(key, id = weld.Count);
        return id;
    }
}
