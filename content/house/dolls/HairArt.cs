/*
 * Turns a hairstyle and its colours into one or two SVG pictures. Style picks the outlines,
 * written out as path data or computed by Bumpy for curly edges, and Part shades and outlines each
 * one. Short and Curls have no back, so callers must expect null there. Hair bobbles are drawn
 * into the back picture, and a style the switch doesn't know throws.
 */
using System.Text;
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Dolls;

/// <summary>
/// The hairstyles, each a front part over the forehead and a back part behind the head, drawn on a 160 by 150 sheet whose
/// joint (80, 66) is the middle of the face.
/// </summary>
internal static class HairArt
{
    public const float Width = 160f, Height = 150f, JointX = 80f, JointY = 66f;

    public static (PartArt Front, PartArt? Back) Style(Hairstyle style, uint colour, uint bobble)
    {
        var (front, back) = style switch
        {
            Hairstyle.Short => (Short, null),
            Hairstyle.Afro => ("M 33 68 Q 30 20 80 16 Q 130 20 127 68 Q 118 48 80 46 Q 42 48 33 68 Z", Bumpy(80f, 60f, 58f, 54f, 15)),
            Hairstyle.Bob => ("M 31 72 Q 30 16 80 15 Q 130 16 129 72 Q 126 52 118 42 L 42 42 Q 34 52 31 72 Z",
                "M 26 70 Q 26 8 80 8 Q 134 8 134 70 L 134 106 Q 134 116 124 116 L 36 116 Q 26 116 26 106 Z"),
            Hairstyle.Ponytail => ("M 31 74 Q 28 14 80 12 Q 132 14 129 74 Q 122 50 104 40 Q 80 54 50 45 Q 38 56 31 74 Z",
                "M 112 26 Q 152 22 153 66 Q 154 100 136 118 Q 142 82 120 54 Z"),
            Hairstyle.Bunches => ("M 31 72 Q 28 14 80 12 Q 132 14 129 72 Q 122 46 98 40 Q 88 48 80 44 Q 72 48 62 40 Q 38 46 31 72 Z",
                "M 30 52 Q 6 52 8 78 Q 10 104 28 100 Q 40 84 34 56 Z M 130 52 Q 154 52 152 78 Q 150 104 132 100 Q 120 84 126 56 Z"),
            Hairstyle.Curls => (Bumpy(80f, 44f, 50f, 32f, 11, whole: false), null),
            _ => throw new ArgumentOutOfRangeException(nameof(style)),
        };
        var name = $"doll-hair-{style}-{colour:X6}";
        var bobbles = style switch
        {
            Hairstyle.Ponytail => $"""<circle cx="120" cy="34" r="7" {Stroked(Fill(bobble))}/>""",
            Hairstyle.Bunches => $"""<circle cx="34" cy="54" r="6.5" {Stroked(Fill(bobble))}/><circle cx="126" cy="54" r="6.5" {Stroked(Fill(bobble))}/>""",
            _ => "",
        };
        // The afro's front melts into the puff behind the head: only its hairline is outlined.
        var hairline = style == Hairstyle.Afro ? "M 33 68 Q 42 48 80 46 Q 118 48 127 68" : null;
        // The hairline retraces the lower edge of the afro's front path from the other end,
        // through (33, 68), (80, 46) and (127, 68), so a change to that edge has to be made in
        // both strings.
        var frontArt = Part(name + "-front", front, colour, highlight: true, outline: hairline);
        return (frontArt, back is null ? null : Part(name + "-back", back, colour, highlight: false, extra: bobbles));
    }

    private const string Short =
        "M 31 72 Q 28 14 80 12 Q 132 14 129 72 Q 124 56 114 50 Q 104 44 96 42 Q 90 50 80 46 Q 68 50 62 43 Q 50 48 42 52 Q 34 58 31 72 Z";

    private static PartArt Part(string name, string path, uint colour, bool highlight, string extra = "", string? outline = null)
    {
        var shine = highlight ? $"""<path d="M 52 26 Q 64 18 80 19" fill="none" stroke="{Light(colour)}" stroke-width="4" stroke-linecap="round"/>""" : "";
        // The shade ellipse is covered by one in the hair's colour, 8 units further left and 10
        // higher, so only a crescent at the lower right stays dark. Both are clipped to the hair's
        // shape. The extra markup comes last, so bobbles lie over the outline.
        var body = $"""
            <defs><clipPath id="c"><path d="{path}"/></clipPath></defs>
            <path d="{path}" fill="{Fill(colour)}"/>
            <ellipse cx="104" cy="92" rx="70" ry="64" fill="{Shade(colour)}" clip-path="url(#c)"/>
            <ellipse cx="96" cy="82" rx="70" ry="64" fill="{Fill(colour)}" clip-path="url(#c)"/>
            {shine}
            <path d="{outline ?? path}" {Stroke()}/>
            {extra}
            """;
        return new PartArt(name, Picture(Width, Height, body), Width, Height, JointX, JointY);
    }

    /// <summary>
    /// An outline of curls: an ellipse whose edge bulges out between <paramref name="bumps"/> points; or, not whole, only its
    /// top with a hairline closing it over the forehead.
    /// </summary>
    private static string Bumpy(float cx, float cy, float rx, float ry, int bumps, bool whole = true)
    {
        var path = new StringBuilder();
        var from = whole ? 0f : MathF.PI * 1.08f;
        var to = whole ? 2f * MathF.PI : MathF.PI * -0.08f;
        var count = bumps;
        for (var i = 0; i <= count; i++)
        {
            var a = from + (to - from) * i / count;
            var (x, y) = (cx + rx * MathF.Cos(a), cy - ry * MathF.Sin(a));
            if (i == 0)
            {
                path.Append($"M {F(x)} {F(y)} ");
                continue;
            }
            // Each bump is a quadratic curve whose control point sits at the middle angle, 1.22
            // radii out. The curve reaches only about halfway there, so it bulges roughly a tenth
            // beyond the ellipse. With the afro's 15 bumps each one spans 24 degrees.
            var mid = from + (to - from) * (i - 0.5f) / count;
            var (mx, my) = (cx + rx * 1.22f * MathF.Cos(mid), cy - ry * 1.22f * MathF.Sin(mid));
            path.Append($"Q {F(mx)} {F(my)} {F(x)} {F(y)} ");
        }
        // A whole ellipse has already returned to its start, but an open one ends at the right
        // temple and needs this curve back to the left. For Curls it joins (128.43, 51.96) to
        // (31.57, 51.96) with its control at y 29.6, so the hairline peaks near y 40.8.
        if (!whole) path.Append($"Q {F(cx)} {F(cy - ry * 0.45f)} {F(cx + rx * MathF.Cos(from))} {F(cy - ry * MathF.Sin(from))} ");
        return path.Append('Z').ToString();
    }
}
