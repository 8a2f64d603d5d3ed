/*
 * Draws each picture as an SVG fragment on a canvas whose y runs down from the top, while pivots
 * count up from the bottom. Make turns a fragment into a sprite through PropSprite; the shirts
 * instead become a repeating texture, through Svg and the picture cache. FashionFloor builds its
 * rails and hangers from the pictures and measures here, and FashionPrinter layers the other
 * pictures at offsets that match the Printer drawing, so a shape moved here has to be moved there
 * too.
 */
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Props;

/// <summary>The dressing room's pictures, drawn at 100 units to a world unit: the rail, its hangers and the logo printer.</summary>
internal static class FashionArt
{
    private const float Sharpness = 2f;

    /// <summary>
    /// RailBar is the bar's middle above the foot: y 18.5 on a canvas 230 high leaves 211.5, about
    /// 2.12. FashionFloor multiplies it by RailSquash, giving about 1.53, to hang the garments on
    /// the bar as shown.
    /// </summary>
    public const float RailWidth = 3f, RailHeight = 2.3f, RailBar = 2.12f;

    /// <summary>The rail's stands are drawn tall and shown lower, so that the clothes hang nearly to the floor.</summary>
    public const float RailSquash = 0.72f;

    /// <summary>
    /// The pivot is the middle of the bottom edge, so squashing the stand in y lowers the bar and
    /// leaves the feet at the floor.
    /// </summary>
    public static Sprite Rail() => Make("fashion-rail", 300f, 230f, new Vector2(0.5f, 0f), $"""
        <rect x="10" y="14" width="280" height="9" rx="4.5" {Stroked("#C0C7D6")}/>
        <rect x="22" y="16" width="9" height="200" rx="3" {Stroked("#A9B1C4")}/>
        <rect x="269" y="16" width="9" height="200" rx="3" {Stroked("#A9B1C4")}/>
        <path d="M 4 226 Q 4 212 26 212 Q 48 212 48 226 Z" {Stroked("#8A93A8")}/>
        <path d="M 252 226 Q 252 212 274 212 Q 296 212 296 226 Z" {Stroked("#8A93A8")}/>
        <circle cx="26" cy="18.5" r="7" {Stroked("#E0E5EF")}/><circle cx="274" cy="18.5" r="7" {Stroked("#E0E5EF")}/>
        <rect x="14" y="15.5" width="272" height="2.5" rx="1.2" fill="#FFFFFF" fill-opacity="0.7"/>
        """);

    /// <summary>A wooden hanger whose hook's top is the pivot, where it rides on the rail.</summary>
    public static Sprite Hanger() => Make("fashion-hanger", 56f, 30f, new Vector2(0.5f, 0.9f), $"""
        <path d="M 28 13 L 28 9 Q 28 3 33 3 Q 37 3 37 7" {Stroke(2.4f)}/>
        <path d="M 28 12 L 4 24 Q 2 27 6 27 L 50 27 Q 54 27 52 24 Z" {Stroked("#D9A066")}/>
        <path d="M 10 24 L 46 24" {Stroke(1.2f)}/>
        """);

    /// <summary>
    /// FashionPrinter's spots count from the centre pivot, (85, 95) on the canvas. The window's
    /// middle is (85, 51), hence 0 across and 0.44 up.
    /// </summary>
    public static Sprite Printer() => Make("fashion-printer", 170f, 190f, new Vector2(0.5f, 0.5f), $"""
        <rect x="6" y="8" width="158" height="176" rx="18" {Stroked("#7FC8C2")}/>
        <rect x="118" y="12" width="42" height="168" rx="14" fill="{Shade(0x7FC8C2)}" fill-opacity="0.55"/>
        <rect x="24" y="18" width="122" height="66" rx="12" {Stroked("#FFF8EC")}/>
        <rect x="18" y="96" width="100" height="34" rx="8" {Stroked("#5B6B8C")}/>
        <rect x="26" y="104" width="84" height="18" rx="4" fill="#2E3A52"/>
        <rect x="14" y="150" width="142" height="26" rx="10" {Stroked("#F4D35E")}/>
        <circle cx="34" cy="30" r="4" fill="#F25C7A"/><circle cx="46" cy="30" r="4" fill="#FFD23F"/><circle cx="58" cy="30" r="4" fill="#9FE3A8"/>
        """);

    /// <summary>The shirts that roll by under the logo window, a strip that repeats.</summary>
    public static Texture Shirts() => SvgPicture.Cached("fashion-shirts", Svg(120f, 30f, $"""
        <rect width="120" height="30" fill="#2E3A52"/>
        {Shirt(6f, 0xFF8A65)}{Shirt(36f, 0x6EC6F0)}{Shirt(66f, 0x9FE3A8)}{Shirt(96f, 0xFFD23F)}
        """), Sharpness, repeats: true);

    /// <summary>
    /// A shirt is 20 wide and they start 30 apart, so the last spans 96 to 116 and none crosses the
    /// edge at 120. The gap of 10 also holds over the join, from 116 to the next strip's 126.
    /// </summary>
    private static string Shirt(float x, uint colour) =>
        $"<path d=\"M {F(x + 4)} 6 L {F(x)} 11 L {F(x + 3)} 14 L {F(x + 5)} 12 L {F(x + 5)} 25 L {F(x + 15)} 25 L {F(x + 15)} 12 L {F(x + 17)} 14 L {F(x + 20)} 11 L {F(x + 16)} 6 Q {F(x + 10)} 10 {F(x + 4)} 6 Z\" {Outlined(Fill(colour), 1.2f)}/>";

    /// <summary>
    /// Drawn 1.34 wide; FashionPrinter narrows it to 0.75 of that, about the width of the print
    /// head's slot.
    /// </summary>
    public static Sprite Door() => Make("fashion-printer-door", 134f, 34f, new Vector2(0.5f, 0.5f), $"""
        <rect x="2" y="2" width="130" height="30" rx="7" {Stroked("#B9C3D6")}/>
        <path d="M 20 17 L 114 17" {Stroke(1.6f)}/><circle cx="67" cy="10" r="3" fill="#8A93A8"/>
        """);

    public static Sprite Tray() => Make("fashion-printer-tray", 150f, 22f, new Vector2(0.5f, 0.5f), $"""
        <path d="M 4 4 L 146 4 L 138 18 L 12 18 Z" {Stroked("#F4D35E")}/>
        """);

    /// <summary>
    /// Each direction passes its own name, since the two pictures differ.
    /// </summary>
    public static Sprite Arrow(bool right) => Make(right ? "fashion-arrow-right" : "fashion-arrow-left", 40f, 40f, new Vector2(0.5f, 0.5f), $"""
        <circle cx="20" cy="20" r="17" {Stroked("#F28C28")}/>
        <path d="{(right ? "M 16 11 L 26 20 L 16 29" : "M 24 11 L 14 20 L 24 29")}" {Stroke(4f, "#FFFFFF")}/>
        """);

    /// <summary>
    /// The canvas comes to 0.56 by 0.4, the same as the button's collider in FashionPrinter.
    /// </summary>
    public static Sprite PrintButton() => Make("fashion-print-button", 56f, 40f, new Vector2(0.5f, 0.5f), $"""
        <rect x="3" y="6" width="50" height="30" rx="12" {Stroked("#E8574A")}/>
        <rect x="10" y="10" width="36" height="8" rx="4" fill="#FFFFFF" fill-opacity="0.45"/>
        <path d="M 21 25 L 35 25 M 28 18 L 28 32" {Stroke(3f, "#FFFFFF")}/>
        """);

    /// <summary>
    /// FashionPrinter takes only the texture from this sprite; the particles set their own size.
    /// </summary>
    public static Sprite Spark() => Make("fashion-spark", 16f, 16f, new Vector2(0.5f, 0.5f),
        "<path d=\"M 8 0 L 10 6 L 16 8 L 10 10 L 8 16 L 6 10 L 0 8 L 6 6 Z\" fill=\"#FFE27A\"/>");

    /// <summary>
    /// Width and height are in drawing units, not world units.
    /// </summary>
    private static Sprite Make(string name, float width, float height, Vector2 pivot, string body) => PropSprite(name, width, height, body, pivot);

    private static string Svg(float width, float height, string body) => Picture(width, height, body);
}
