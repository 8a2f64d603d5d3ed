using System.Reflection;
using SkiaSharp;
using Svg.Skia;
using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Modelling;

/// <summary>Turns SVG text into pixels. Safe to call from several threads.</summary>
public static class SvgPicture
{
    /// <summary>The text of a file embedded in an assembly, by its path within the project, such as "floors/till.svg".</summary>
    public static string Read(Assembly assembly, string path)
    {
        using var stream = assembly.GetManifestResourceStream(path)
            ?? assembly.GetManifestResourceStream(path.Replace('/', '\\'))
            ?? throw new FileNotFoundException($"{assembly.GetName().Name} has no picture \"{path}\".");
        return new StreamReader(stream).ReadToEnd();
    }

    /// <summary>The pixels of a picture, drawn once and then kept on disk under a hash of its text and scale.</summary>
    /// <param name="scale">Pixels for each unit of the picture's own size.</param>
    public static Texture ToTexture(string svg, float scale = 1f, bool repeats = false) =>
        DiskCache.Get(KeyOf(svg, scale), () => Rasterise(svg, scale, repeats), WritePixels, reader => ReadPixels(reader, repeats));

    /// <summary>The text and scale, and the builds of the drawing code, which would draw other pixels if they changed.</summary>
    private static byte[] KeyOf(string svg, float scale) => System.Text.Encoding.UTF8.GetBytes(string.Create(
        System.Globalization.CultureInfo.InvariantCulture,
        $"svg picture {DiskCache.BuildOf(typeof(SvgPicture).Assembly)} {typeof(SKSvg).Assembly.GetName().Version} {typeof(SKCanvas).Assembly.GetName().Version} {scale:R}\n{svg}"));

    private static void WritePixels(Texture texture, BinaryWriter writer)
    {
        writer.Write(texture.Width);
        writer.Write(texture.Height);
        writer.Write(texture.Pixels);
    }

    private static Texture ReadPixels(BinaryReader reader, bool repeats)
    {
        var (width, height) = (reader.ReadInt32(), reader.ReadInt32());
        if (width <= 0 || height <= 0 || (long)width * height * 4 != reader.BaseStream.Length - reader.BaseStream.Position)
        {
            throw new FormatException("The picture's size does not match its pixels.");
        }
        var texture = new Texture(width, height) { Repeats = repeats };
        reader.BaseStream.ReadExactly(texture.Pixels);
        texture.MarkChanged();
        return texture;
    }

    private static Texture Rasterise(string svg, float scale, bool repeats)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new InvalidDataException("The text is not an SVG picture.");
        var area = picture.CullRect;
        var texture = new Texture(Pixels(area.Width * scale), Pixels(area.Height * scale)) { Repeats = repeats };
        Paint(texture, canvas =>
        {
            canvas.Scale(texture.Width / area.Width, texture.Height / area.Height);
            canvas.DrawPicture(picture);
        });
        return texture;
    }

    /// <summary>Like <see cref="ToTexture"/>, made once for each name and scale and then shared.</summary>
    public static Texture Cached(string name, string svg, float scale = 1f, bool repeats = false) =>
        ModelCache.Get(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"picture:{name}@{scale}"), () => ToTexture(svg, scale, repeats));

    /// <summary>Rasterises several pictures at once on all cores, in the order given.</summary>
    public static Texture[] ToTextures(IReadOnlyList<string> svgs, float scale = 1f, bool repeats = false)
    {
        var textures = new Texture[svgs.Count];
        Parallel.For(0, svgs.Count, i => textures[i] = ToTexture(svgs[i], scale, repeats));
        return textures;
    }

    /// <summary>Draws straight into a texture's pixels.</summary>
    internal static unsafe void Paint(Texture texture, Action<SKCanvas> draw)
    {
        fixed (byte* pixels = texture.Pixels)
        {
            var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)pixels);
            draw(surface.Canvas);
        }
        texture.MarkChanged();
    }

    private static int Pixels(float length) => Math.Max(1, (int)MathF.Round(length));
}
