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

    /// <param name="scale">Pixels for each unit of the picture's own size.</param>
    public static Texture ToTexture(string svg, float scale = 1f, bool repeats = false)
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
