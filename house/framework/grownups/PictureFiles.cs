using SkiaSharp;
using Tolvane.Engine.Rendering;

namespace Tolvane.House;

/// <summary>Downloaded pictures: decoded into textures, and kept as files in a folder of the data folder.</summary>
public static class PictureFiles
{
    /// <summary>A smooth, clamped texture without mip maps of a PNG or JPEG, or null for bytes that are no picture.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var stream = new SKMemoryStream(bytes);
        using var codec = SKCodec.Create(stream);
        if (codec is null) return null;
        using var bitmap = SKBitmap.Decode(codec);
        if (bitmap is null) return null;
        using var rgba = bitmap.Copy(SKColorType.Rgba8888);
        var texture = new Texture(rgba.Width, rgba.Height) { HasMipmaps = false, IsSmooth = true, Repeats = false };
        rgba.GetPixelSpan().CopyTo(texture.Pixels);
        texture.MarkChanged();
        return texture;
    }

    /// <summary>Writes the bytes unchanged to <paramref name="path"/> + <paramref name="name"/>, making the folder if needed.</summary>
    public static void Save(string path, byte[] bytes, string name)
    {
        if (!Directory.Exists(path)) Directory.CreateDirectory(path);
        File.WriteAllBytes(path + name, bytes);
    }

    /// <summary>The picture in the file, or null when it is missing or no picture; neither case is the caller's problem.</summary>
    public static Texture? Load(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            if (Decode(File.ReadAllBytes(path)) is { } texture) return texture;
        }
        catch (IOException)
        {
        }
        Log.Warning("Cant load image " + path);
        return null;
    }
}
