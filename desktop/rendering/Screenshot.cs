using Raylib_cs;

namespace Tolvane.Desktop.Rendering;

internal static class Screenshot
{
    /// <summary>Writes the bottom left of the window's picture, as big as asked, upright, to a PNG file.</summary>
    public static unsafe void Save(string file, int width, int height)
    {
        var pixels = Rlgl.ReadScreenPixels(width, height);
        try
        {
            // A screenshot is opaque: a see-through pixel shows the clear colour, not the desktop.
            for (var i = 3; i < width * height * 4; i += 4) pixels[i] = 255;
            var image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            if (!Raylib.ExportImage(image, file)) throw new IOException($"{file} could not be written.");
        }
        finally
        {
            Raylib.MemFree(pixels);
        }
    }
}
