using System.Globalization;
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.House.Content.Dolls;

/// <summary>The picture book's colours: a warm brown outline and, for each fill, one soft shade and one highlight.</summary>
internal static class Palette
{
    public const string Outline = "#5B3A29";

    /// <summary>Brows and mouths: a deeper brown, so that faces read on every skin tone.</summary>
    public const string Feature = "#3B2216";

    /// <summary>The outline's width in the dolls' design units (a hundredth of a world unit at full size).</summary>
    public const float Line = 2.2f;

    public static string Fill(uint rgb) => $"#{rgb:X6}";

    /// <summary>The same colour in shadow: darker and a little warmer.</summary>
    public static string Shade(uint rgb) => Mix(rgb, 0x6B3A2A, 0.28f);

    public static string Light(uint rgb) => Mix(rgb, 0xFFFFFF, 0.38f);

    /// <summary>The colour in shadow, as a number, for pictures that shade a shade.</summary>
    public static uint MixTo(uint rgb) => Convert.ToUInt32(Shade(rgb)[1..], 16);

    public static string Mix(uint a, uint b, float t)
    {
        int Channel(int shift) => (int)MathF.Round(((a >> shift) & 255) * (1f - t) + ((b >> shift) & 255) * t);
        return $"#{Channel(16):X2}{Channel(8):X2}{Channel(0):X2}";
    }

    public static string F(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>An outlined shape's style.</summary>
    public static string Stroked(string fill) =>
        $"fill=\"{fill}\" stroke=\"{Outline}\" stroke-width=\"{F(Line)}\" stroke-linejoin=\"round\" stroke-linecap=\"round\"";

    /// <summary>An outlined shape's style with a line of its own width.</summary>
    public static string Outlined(string fill, float width) =>
        $"fill=\"{fill}\" stroke=\"{Outline}\" stroke-width=\"{F(width)}\" stroke-linejoin=\"round\" stroke-linecap=\"round\"";

    public static string Stroke(float width = Line, string colour = Outline) =>
        $"fill=\"none\" stroke=\"{colour}\" stroke-width=\"{F(width)}\" stroke-linejoin=\"round\" stroke-linecap=\"round\"";

    /// <summary>A whole picture of a part, in design units, with the origin at its top left.</summary>
    public static string Picture(float width, float height, string body) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{F(width)}\" height=\"{F(height)}\" viewBox=\"0 0 {F(width)} {F(height)}\">{body}</svg>";

    /// <summary>Texture pixels per design unit of a prop's picture: twice, so that props stay crisp on tall windows.</summary>
    public const float PropSharpness = 2f;

    /// <summary>A prop's picture at 100 design units to a world unit, painted once under its name, its pivot at <paramref name="pivot"/>.</summary>
    public static Sprite PropSprite(string name, float width, float height, string body, Vector2 pivot) =>
        new(SvgPicture.Cached(name, Picture(width, height, body), PropSharpness), new Vector2(width, height) / HouseArt.UnitsPerWorldUnit, pivot) { Name = name };
}
