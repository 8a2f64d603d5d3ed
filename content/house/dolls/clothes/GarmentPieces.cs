using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Dolls;

/// <summary>The single pictures of a garment; each is the cloth inside an outline, shaded on its far side, with trimmings.</summary>
internal static class GarmentPieces
{
    /// <summary>An outlined piece of cloth in a frame, shaded right of <paramref name="shadeFrom"/>, with trimmings over it.</summary>
    public static PartArt Piece(string name, GarmentLook look, float width, float height, float jointX, float jointY, string outline,
        float shadeFrom, string trimmings = "", string translate = "")
    {
        var group = translate.Length > 0 ? $"<g transform=\"translate({translate})\">" : "<g>";
        var body = $"""
            <defs>{GarmentArt.Cloth(look)}<clipPath id="c"><path d="{outline}"/></clipPath></defs>
            {group}
            <path d="{outline}" fill="url(#p)"/>
            <rect x="{F(shadeFrom)}" y="-10" width="80" height="110" fill="{Shade(look.Main)}" fill-opacity="0.45" clip-path="url(#c)"/>
            {trimmings}
            <path d="{outline}" {Stroke()}/>
            </g>
            """;
        return new PartArt($"garment-{look.Name}-{name}", Picture(width, height, body), width, height, jointX, jointY);
    }

    public static string Button(float x, float y, uint colour) => $"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"1.5\" {Outlined(Fill(colour), 1f)}/>";

    public static string Band(string d, uint colour, float width = 2.6f) =>
        $"<path d=\"{d}\" fill=\"none\" stroke=\"{Fill(colour)}\" stroke-width=\"{F(width)}\" stroke-linecap=\"round\"/>";

    public static string Line(string d, float width = 1.4f) => $"<path d=\"{d}\" {Stroke(width)}/>";
}
