using System.Runtime.InteropServices;

namespace Tolvane.Engine;

/// <summary>Arrays of plain values written as their bytes after a count, for files this program writes and reads back.</summary>
internal static class BinaryArrays
{
    public static void Write<T>(BinaryWriter writer, ReadOnlySpan<T> items) where T : unmanaged
    {
        writer.Write(items.Length);
        writer.Write(MemoryMarshal.AsBytes(items));
    }

    /// <summary>Reads what <see cref="Write"/> wrote; a count that runs past the end of the file is a format fault.</summary>
    public static T[] Read<T>(BinaryReader reader) where T : unmanaged
    {
        var count = reader.ReadInt32();
        var size = Marshal.SizeOf<T>();
        if (count < 0 || (long)count * size > reader.BaseStream.Length - reader.BaseStream.Position) throw new FormatException("The file is cut short.");
        var items = new T[count];
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        return items;
    }
}
