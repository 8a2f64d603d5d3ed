using System.Runtime.InteropServices;

namespace Tolvane.Engine.Wayfinding;

public sealed partial class NavMesh
{
    /// <summary>Writes the polygons and their portals, from which <see cref="Read"/> makes the same mesh again.</summary>
    internal void Write(BinaryWriter writer)
    {
        WriteArray(writer, polygons);
        WriteArray(writer, portals);
    }

    internal static NavMesh Read(BinaryReader reader)
    {
        var polygons = ReadArray<NavPolygon>(reader);
        var portals = ReadArray<NavPortal>(reader);
        foreach (var polygon in polygons)
        {
            if (polygon.FirstPortal < 0 || polygon.PortalCount < 0 || polygon.FirstPortal + polygon.PortalCount > portals.Length) throw new FormatException("A polygon's portals lie outside the mesh.");
        }
        foreach (var portal in portals)
        {
            if ((uint)portal.Neighbour >= (uint)polygons.Length) throw new FormatException("A portal leads outside the mesh.");
        }
        return new NavMesh(polygons, portals);
    }

    private static void WriteArray<T>(BinaryWriter writer, T[] items) where T : unmanaged
    {
        writer.Write(items.Length);
        writer.Write(MemoryMarshal.AsBytes(items.AsSpan()));
    }

    private static T[] ReadArray<T>(BinaryReader reader) where T : unmanaged
    {
        var count = reader.ReadInt32();
        var size = Marshal.SizeOf<T>();
        if (count < 0 || (long)count * size > reader.BaseStream.Length - reader.BaseStream.Position) throw new FormatException("The mesh is cut short.");
        var items = new T[count];
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        return items;
    }
}
