using System.Buffers.Binary;
using System.Diagnostics;

namespace Tolvane.Desktop.Tests;

/// <summary>What a real window shows, read from the X server as a window dump.</summary>
internal static class WindowPicture
{
    /// <summary>How many different colours a grid of samples over the window finds; a blank window has one.</summary>
    public static int ColoursIn(string window)
    {
        var start = new ProcessStartInfo("xwd") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in (string[])["-id", window, "-silent"]) start.ArgumentList.Add(arg);
        using var tool = Process.Start(start)!;
        using var dump = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(dump);
        tool.WaitForExit();
        return tool.ExitCode == 0 ? Colours(dump.ToArray()) : 0;
    }

    /// <summary>Reads a window dump: a header of 32-bit fields, a colour map, then rows of 32-bit pixels.</summary>
    private static int Colours(ReadOnlySpan<byte> dump)
    {
        if (dump.Length < 100) return 0;
        var (headerSize, width, height) = (Field(dump, 0), Field(dump, 4), Field(dump, 5));
        var (bitsPerPixel, bytesPerLine, colourEntries) = (Field(dump, 11), Field(dump, 12), Field(dump, 19));
        if (bitsPerPixel != 32 || width <= 0 || height <= 0) return 0;
        var pixels = dump[(headerSize + colourEntries * 12)..];
        HashSet<uint> seen = [];
        for (var y = 0; y < height; y += Math.Max(1, height / 40))
        {
            for (var x = 0; x < width; x += Math.Max(1, width / 40))
            {
                var at = y * bytesPerLine + x * 4;
                if (at + 4 <= pixels.Length) seen.Add(BinaryPrimitives.ReadUInt32LittleEndian(pixels[at..]) & 0xFFFFFF);
            }
        }
        return seen.Count;
    }

    private static int Field(ReadOnlySpan<byte> dump, int index) => (int)BinaryPrimitives.ReadUInt32BigEndian(dump[(index * 4)..]);
}
