using Raylib_cs;

namespace Tolvane.Desktop.Rendering;

/// <summary>Reads back what the window shows: the bottom left of its picture, as big as asked, rows from the top.</summary>
internal static class Screenshot
{
    /// <summary>Four bytes a pixel, red first; opaque, since a see-through pixel shows only the clear colour.</summary>
    public static unsafe byte[] Read(int width, int height)
    {
        var pixels = Rlgl.ReadScreenPixels(width, height);
        try
        {
            var copy = new ReadOnlySpan<byte>(pixels, width * height * 4).ToArray();
            for (var i = 3; i < copy.Length; i += 4) copy[i] = 255;
            return copy;
        }
        finally
        {
            Raylib.MemFree(pixels);
        }
    }

    public static unsafe void Save(string file, int width, int height)
    {
        var pixels = Read(width, height);
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            if (!Raylib.ExportImage(image, file)) throw new IOException($"{file} could not be written.");
        }
    }
}
