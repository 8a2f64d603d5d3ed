/*
 * Saves a mesh as two arrays, polygons first and then portals, and reads them back in that order.
 * Islands and buckets are not written, because the constructor works them out again; it follows
 * the portal indices to do so, which is why Read checks them first.
 */
namespace Tolvane.Engine.Wayfinding;

public sealed partial class NavMesh
{
    /// <summary>Writes the polygons and their portals, from which <see cref="Read"/> makes the same mesh again.</summary>
    internal void Write(BinaryWriter writer)
    {
        BinaryArrays.Write<NavPolygon>(writer, polygons);
        BinaryArrays.Write<NavPortal>(writer, portals);
    }

    internal static NavMesh Read(BinaryReader reader)
    {
        var polygons = BinaryArrays.Read<NavPolygon>(reader);
        var portals = BinaryArrays.Read<NavPortal>(reader);
        foreach (var polygon in polygons)
        {
            if (polygon.FirstPortal < 0 || polygon.PortalCount < 0 || polygon.FirstPortal + polygon.PortalCount > portals.Length) throw new FormatException("A polygon's portals lie outside the mesh.");
        }
        foreach (var portal in portals)
        {
            // Seen as unsigned, a negative neighbour becomes a huge number, so one comparison
            // refuses both -1 and an index past the end.
            if ((uint)portal.Neighbour >= (uint)polygons.Length) throw new FormatException("A portal leads outside the mesh.");
        }
        return new NavMesh(polygons, portals);
    }
}
