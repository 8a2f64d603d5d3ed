using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Wayfinding;

/// <summary>
/// The solid surfaces a navigation mesh is baked from: triangles in world space, each with an area code (0 to 31; 0 is the
/// ordinary area). A triangle (a, b, c) faces along cross(b - a, c - a), and only upward faces are walked on; closed
/// solids should face outwards, so that their undersides cover the ground they stand on. Triangles of no size or with a point that is not finite are left out.
/// </summary>
public sealed class NavGeometry
{
    private readonly List<Vector3> corners = [];
    private readonly List<byte> areas = [];

    public int TriangleCount => areas.Count;

    /// <summary>Three to a triangle.</summary>
    internal ReadOnlySpan<Vector3> Corners => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(corners);

    internal ReadOnlySpan<byte> Areas => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(areas);

    public void Clear()
    {
        corners.Clear();
        areas.Clear();
    }

    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c, int area = 0)
    {
        if (!float.IsFinite(a.X + a.Y + a.Z + b.X + b.Y + b.Z + c.X + c.Y + c.Z)) return;
        if (Vector3.Cross(b - a, c - a).LengthSquared() < Maths.Tiny * Maths.Tiny) return;
        corners.Add(a);
        corners.Add(b);
        corners.Add(c);
        areas.Add((byte)Math.Clamp(area, 0, 31));
    }

    /// <summary>Adds every triangle of every slot of a mesh, placed by a world matrix.</summary>
    public void AddMesh(Mesh mesh, in Matrix4x4 world, int area = 0)
    {
        var mirrored = world.IsMirrored;
        foreach (var slot in mesh.Slots)
        {
            for (var i = 0; i + 2 < slot.Length; i += 3)
            {
                var (b, c) = mirrored ? (slot[i + 2], slot[i + 1]) : (slot[i + 1], slot[i + 2]);
                AddTriangle(
                    Vector3.Transform(mesh.Positions[slot[i]], world),
                    Vector3.Transform(mesh.Positions[b], world),
                    Vector3.Transform(mesh.Positions[c], world),
                    area);
            }
        }
    }

    /// <summary>Adds the six faces of a box, given in the space of a world matrix.</summary>
    public void AddBox(Vector3 center, Vector3 size, in Matrix4x4 world, int area = 0)
    {
        Span<Vector3> c = stackalloc Vector3[8];
        var half = size / 2f;
        for (var i = 0; i < 8; i++)
        {
            var local = center + half * new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
            c[i] = Vector3.Transform(local, world);
        }
        // Each face's corners run so that it faces outwards; a mirroring matrix turns them the other way.
        ReadOnlySpan<int> faces = [0, 1, 5, 4, 2, 6, 7, 3, 0, 4, 6, 2, 1, 3, 7, 5, 0, 2, 3, 1, 4, 5, 7, 6];
        var mirrored = world.IsMirrored ^ (size.X * size.Y * size.Z < 0f);
        for (var f = 0; f < faces.Length; f += 4)
        {
            var (first, second, third, fourth) = (c[faces[f]], c[faces[f + 1]], c[faces[f + 2]], c[faces[f + 3]]);
            if (mirrored) (second, fourth) = (fourth, second);
            AddTriangle(first, second, third, area);
            AddTriangle(first, third, fourth, area);
        }
    }

    /// <summary>Adds an upright box along the world axes, by its lowest and highest corners.</summary>
    public void AddBox(Bounds box, int area = 0) => AddBox(box.Center, box.Size, Matrix4x4.Identity, area);
}
