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

    /// <summary>
    /// Writes the bytes unchanged to <paramref name="path"/> + <paramref name="name"/>, making the folder if needed. The
    /// names come from a downloaded list, so a name that could lead out of the folder (a separator, "..", a root) is
    /// refused.
    /// </summary>
    public static void Save(string path, byte[] bytes, string name)
    {
        if (!IsPlainName(name)) throw new ArgumentException($"The picture name \"{name}\" could lead out of its folder.", nameof(name));
        if (!Directory.Exists(path)) Directory.CreateDirectory(path);
        File.WriteAllBytes(path + name, bytes);
    }

    /// <summary>Whether a file name stays in the folder it is written to.</summary>
    public static bool IsPlainName(string name) =>
        name.Length > 0 && !name.Contains("..", StringComparison.Ordinal) && !Path.IsPathRooted(name)
        && name.IndexOfAny(['/', '\\', Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar, Path.VolumeSeparatorChar]) < 0;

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
