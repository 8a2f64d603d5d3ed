/*
 * Holds SVG fragments as compile-time constants and turns one into a sprite on demand. Sprite
 * wraps the fragment between the opening and closing tags, then hands SvgPicture a name, the
 * finished markup and a factor of size / 48 * 2, which is 1.25 for a 30-unit icon. The name joins
 * StableHash of the fragment with the size, so the same picture at two sizes has two names, and
 * editing a fragment changes its name too. Callers pass one of the constants as the body, never a
 * whole SVG document.
 */
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Panels;

/// <summary>
/// The panels' small pictures, drawn white on a 48-unit square so that a widget's colour tints them: the game bar's
/// icons, the sticks' ring and knob, and the crosshair.
/// </summary>
internal static class Icons
{
    /// <summary>
    /// The 48 in the viewBox is the same 48 that Sprite divides by, so the two must change
    /// together. Single quotes inside the markup spare the C# strings any escaping.
    /// </summary>
    private const string Open = "<svg xmlns='http://www.w3.org/2000/svg' width='48' height='48' viewBox='0 0 48 48'>";
    private const string Close = "</svg>";
    /// <summary>
    /// Attributes only, spliced into an unfinished tag: the text before it must end in a space and
    /// the text after it must close the tag. A 4-wide stroke reaches 2 units either side of its
    /// path, so points nearer than 2 to the edge of the square get clipped.
    /// </summary>
    private const string Line = "fill='none' stroke='white' stroke-width='4' stroke-linecap='round' stroke-linejoin='round'";

    /// <summary>
    /// The diagonal teeth match the upright ones: 24 - 10.6 = 13.4 on both axes is about 19 from
    /// the middle, the same as 24 - 5.
    /// </summary>
    public const string Gear = "<circle cx='24' cy='24' r='7' " + Line + "/><path d='M24 5v7M24 36v7M5 24h7M36 24h7M10.6 10.6l5 5M32.4 32.4l5 5M10.6 37.4l5-5M32.4 15.6l5-5' " + Line + "/><circle cx='24' cy='24' r='13' " + Line + "/>";
    public const string Flag = "<path d='M12 44V6' " + Line + "/><path d='M12 8h24l-6 8 6 8H12z' fill='white'/>";
    public const string Phone = "<rect x='14' y='4' width='20' height='40' rx='5' " + Line + "/><circle cx='24' cy='37' r='2.5' fill='white'/><path d='M20 9h8' " + Line + "/>";
    /// <summary>
    /// The dot is dark, since white on the white pin would not show.
    /// </summary>
    public const string Move = "<path d='M24 44s-13-13-13-23a13 13 0 0 1 26 0c0 10-13 23-13 23z' fill='white'/><circle cx='24' cy='21' r='5' fill='#2E3A63'/>";
    public const string Help = "<circle cx='24' cy='24' r='19' " + Line + "/><path d='M18 18a6 6 0 1 1 8 5.6c-1.4.6-2 1.6-2 3V29' " + Line + "/><circle cx='24' cy='35' r='2.6' fill='white'/>";
    public const string Drop = "<path d='M24 5C24 5 11 20 11 29a13 13 0 0 0 26 0C37 20 24 5 24 5z' fill='white'/><path d='M18 30a6 6 0 0 0 6 6' fill='none' stroke='#2E3A63' stroke-width='3' stroke-linecap='round'/>";
    public const string Chat = "<path d='M8 10h32a3 3 0 0 1 3 3v17a3 3 0 0 1-3 3H22l-9 8v-8H8a3 3 0 0 1-3-3V13a3 3 0 0 1 3-3z' fill='white'/>";
    /// <summary>
    /// The hem zigzags back from x 38 to 15, and the closing z draws the last slope to x 10.
    /// </summary>
    public const string Ghost = "<path d='M10 42V22a14 14 0 0 1 28 0v20l-5-4-5 4-4-4-4 4-5-4z' fill='white'/><circle cx='19' cy='22' r='3' fill='#2E3A63'/><circle cx='29' cy='22' r='3' fill='#2E3A63'/>";
    public const string House = "<path d='M6 24L24 8l18 16' " + Line + "/><path d='M12 20v20h24V20' " + Line + "/><rect x='20' y='28' width='8' height='12' fill='white'/>";
    /// <summary>
    /// Has its own thinner stroke instead of Line, because the sticks show it 200 units wide, where
    /// 2.5 becomes about 10 units.
    /// </summary>
    public const string Ring = "<circle cx='24' cy='24' r='21' fill='white' fill-opacity='0.18' stroke='white' stroke-width='2.5'/>";
    public const string Knob = "<circle cx='24' cy='24' r='21' fill='white'/><circle cx='24' cy='24' r='14' fill='none' stroke='#2E3A63' stroke-opacity='0.25' stroke-width='3'/>";
    /// <summary>
    /// The ticks stop on the circle's own path, 12 from the middle, so the aiming point stays open.
    /// </summary>
    public const string Crosshair = "<circle cx='24' cy='24' r='12' " + Line + "/><path d='M24 2v10M24 36v10M2 24h10M36 24h10' " + Line + "/>";
    public const string Left = "<path d='M30 8L14 24l16 16' " + Line + "/>";
    public const string Right = "<path d='M18 8l16 16-16 16' " + Line + "/>";
    /// <summary>
    /// The large-arc flag sends the curve the long way round, leaving the gap at the right where
    /// the arrowhead sits.
    /// </summary>
    public const string Turn = "<path d='M38 20a15 15 0 1 0 1 10' " + Line + "/><path d='M39 8v12H27' " + Line + "/>";
    public const string Play = "<path d='M15 9l24 15-24 15z' fill='white'/>";
    public const string Save = "<path d='M8 8h26l6 6v26H8z' " + Line + "/><rect x='15' y='8' width='16' height='10' fill='white'/><rect x='14' y='27' width='20' height='13' fill='white'/>";
    public const string Folder = "<path d='M5 13h15l4 5h19v22H5z' fill='white'/>";
    public const string Link = "<path d='M20 28l8-8M17 23l-5 5a6 6 0 0 0 8 8l5-5M31 25l5-5a6 6 0 0 0-8-8l-5 5' " + Line + "/>";
    public const string Hat = "<path d='M8 34c0-4 7-6 16-6s16 2 16 6-7 5-16 5-16-1-16-5z' fill='white'/><path d='M14 30c0-10 4-18 10-18s10 8 10 18' fill='white'/>";
    public const string Shirt = "<path d='M16 6l-11 8 5 8 5-3v23h18V19l5 3 5-8-11-8c-1 4-4 6-8 6s-7-2-8-6z' fill='white'/>";
    public const string Body = "<circle cx='24' cy='11' r='7' fill='white'/><path d='M12 44l3-24h18l3 24z' fill='white'/>";
    public const string Glasses = "<circle cx='14' cy='26' r='8' " + Line + "/><circle cx='34' cy='26' r='8' " + Line + "/><path d='M22 25h4M6 24L3 20M42 24l3-4' " + Line + "/>";
    public const string Eye = "<path d='M3 24s8-12 21-12 21 12 21 12-8 12-21 12S3 24 3 24z' " + Line + "/><circle cx='24' cy='24' r='6' fill='white'/>";
    public const string Brush = "<path d='M30 6l12 12-16 16-12-12z' fill='white'/><path d='M14 22l12 12-6 6c-4 4-12 4-14 2s-2-10 2-14z' fill='white'/>";
    public const string Clock = "<circle cx='24' cy='24' r='19' " + Line + "/><path d='M24 13v11l8 5' " + Line + "/>";
    public const string Sun = "<circle cx='24' cy='24' r='9' fill='white'/><path d='M24 4v6M24 38v6M4 24h6M38 24h6M10 10l4 4M34 34l4 4M10 38l4-4M34 14l4-4' " + Line + "/>";
    /// <summary>
    /// Shared by Rain and Storm; its flat base lies at y 31, so a change of shape must leave room
    /// below for both.
    /// </summary>
    private const string Cloud = "<path d='M14 31a8 8 0 0 1 1-16 11 11 0 0 1 21 3 7 7 0 0 1-1 13z' fill='white'/>";
    public const string Rain = Cloud + "<path d='M16 37l-3 6M25 37l-3 6M34 37l-3 6' " + Line + "/>";
    /// <summary>
    /// The bolt starts at y 27, over the cloud, and its dark outline keeps white from merging with
    /// white.
    /// </summary>
    public const string Storm = Cloud + "<path d='M27 27l-7 10h6l-4 9 11-12h-6l4-7z' fill='white' stroke='#2E3A63' stroke-width='1.5'/>";
    /// <summary>
    /// Draws a smaller cloud of its own at the lower right, leaving the upper left to the sun.
    /// </summary>
    public const string SunShower = "<circle cx='16' cy='16' r='7' fill='white'/><path d='M16 3v3M3 16h3M7 7l2 2M25 7l-2 2' " + Line + "/>"
        + "<path d='M21 35a7 7 0 0 1 1-13 10 10 0 0 1 19 3 6 6 0 0 1-1 10z' fill='white'/><path d='M25 40l-2 5M34 40l-2 5' " + Line + "/>";
    /// <summary>
    /// The slanted bars run 34.6 across and 20 down, about 40 long like the upright one, and all
    /// three cross at 24, 24.
    /// </summary>
    public const string Snow = "<path d='M24 4v40M6.7 14l34.6 20M6.7 34l34.6-20' " + Line + "/><path d='M19 8l5 4 5-4M19 40l5-4 5 4' " + Line + "/>";
    public const string Cat = "<path d='M9 40V10l9 9h12l9-9v30a5 5 0 0 1-5 5H14a5 5 0 0 1-5-5z' fill='white'/><circle cx='18' cy='29' r='2.6' fill='#2E3A63'/><circle cx='30' cy='29' r='2.6' fill='#2E3A63'/>";
    public const string Screen = "<rect x='5' y='8' width='38' height='26' rx='3' " + Line + "/><path d='M17 42h14M24 34v8' " + Line + "/>";
    public const string Back = "<path d='M20 10L8 22l12 12' " + Line + "/><path d='M8 22h22a10 10 0 0 1 0 20h-6' " + Line + "/>";
    /// <summary>
    /// A cross for widgets; the plain name Close is taken by the closing tag.
    /// </summary>
    public const string Close2 = "<path d='M12 12l24 24M36 12L12 36' " + Line + "/>";
    public const string People = "<circle cx='17' cy='14' r='6' fill='white'/><circle cx='33' cy='16' r='5' fill='white'/><path d='M6 40c0-9 5-15 11-15s11 6 11 15zM26 40c1-7 3-12 7-12s9 5 9 12z' fill='white'/>";
    public const string List = "<path d='M16 12h26M16 24h26M16 36h26' " + Line + "/><circle cx='8' cy='12' r='3' fill='white'/><circle cx='8' cy='24' r='3' fill='white'/><circle cx='8' cy='36' r='3' fill='white'/>";
    public const string Send = "<path d='M5 22L43 6 33 42l-9-14z' fill='white'/>";

    /// <summary>The picture drawn at <paramref name="size"/> canvas units, made once.</summary>
    public static Sprite Sprite(string body, float size) =>
        new(SvgPicture.Cached("school icon " + StableHash(body) + " " + size, Open + body + Close, size / 48f * 2f),
            new Vector2(size), new Vector2(0.5f));

    /// <summary>A name for a picture that is the same in every run, unlike the runtime's string hash.</summary>
    private static uint StableHash(string text)
    {
        // The 32-bit FNV-1a starting value, which is also the result for an empty text.
        var hash = 2166136261u;
        // Xor comes before the multiplication, as FNV-1a requires, and the product must wrap at 32
        // bits, so this cannot run in a checked context. It takes whole UTF-16 units, which for
        // these ASCII fragments gives the same result as hashing bytes.
        foreach (var c in text) hash = (hash ^ c) * 16777619u;
        return hash;
    }
}
