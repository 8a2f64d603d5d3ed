/*
 * Holds the helpers that the kitchen's drawings share, and the counter, pizza and grill pictures.
 * A drawing is SVG text: Inked and Line add outlines of a common width, small loops such as Doors
 * and Bricks add repeated parts, and Make or Texture turns the text into a picture under a kitchen
 * name. Later shapes paint over earlier ones, so the order of lines within a drawing matters. Y
 * runs down in a drawing, but a pivot counts up from its lower edge.
 */
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Props;

/// <summary>The food court's pictures, drawn at 100 units to a world unit, each centred on its pivot unless said otherwise.</summary>
internal static partial class KitchenArt
{
    /// <summary>
    /// Ink is the usual outline width, in drawing units; shapes that need a finer or bolder edge
    /// call Outlined with their own.
    /// </summary>
    private const float Sharpness = 2f, Ink = 3.2f;

    private static string Inked(string fill) => Outlined(fill, Ink);

    private static string Line(float width = Ink) => Stroke(width);

    /// <summary>
    /// The pivot is centred across, and pivotY is the share of the height from the bottom: 0 stands
    /// a picture on its foot, 0.5 centres it. A caller that needs another point across copies the
    /// sprite with a new Pivot, as IceCreamCorner.Scoop does. Give each drawing its own name, with
    /// whatever varies in it, such as a colour or width.
    /// </summary>
    public static Sprite Make(string name, float width, float height, string body, float pivotY = 0.5f) =>
        PropSprite("kitchen-" + name, width, height, body, new Vector2(0.5f, pivotY));

    /// <summary>
    /// For pictures laid on a mesh, which need no pivot. The body is put together before the cache
    /// is asked, so a repeated call still builds its text.
    /// </summary>
    public static Texture Texture(string name, float width, float height, string body) =>
        SvgPicture.Cached("kitchen-" + name, Picture(width, height, body), Sharpness);

    /// <summary>A long wooden counter standing on its foot, its top a ledge that things stand on.</summary>
    public static Sprite Counter(float width) => Make($"counter-{width:0}", width, 110f, $"""
        <rect x="4" y="14" width="{F(width - 8)}" height="92" rx="8" {Inked("#E7B77F")}/>
        <rect x="6" y="76" width="{F(width - 12)}" height="26" rx="6" fill="{Shade(0xE7B77F)}" fill-opacity="0.6"/>
        <rect x="2" y="4" width="{F(width - 4)}" height="18" rx="6" {Inked("#C98E5E")}/>
        <rect x="10" y="8" width="{F(width - 60)}" height="4" rx="2" fill="#F0C99A"/>
        {Doors(width)}
        """, 0f);

    /// <summary>
    /// Doors are about 110 wide, stretched to fill the counter between margins of 12. A width of
    /// 340 gives 340 / 110, cut to 3 doors, each with a span of 316 / 3 = 105.3.
    /// </summary>
    private static string Doors(float width)
    {
        var doors = "";
        // The cast drops the fraction, and a width under 110 would give 0; the minimum of 1 keeps
        // the division below sound.
        var count = Math.Max(1, (int)(width / 110f));
        var span = (width - 24f) / count;
        for (var i = 0; i < count; i++)
        {
            var x = 12f + i * span;
            // The door is 4 in from either end of its span, which leaves 8 between neighbours.
            doors += $"<rect x=\"{F(x + 4)}\" y=\"32\" width=\"{F(span - 8)}\" height=\"60\" rx=\"6\" {Outlined("#F2C892", 2.6f)}/>";
            doors += $"<circle cx=\"{F(x + span / 2f)}\" cy=\"44\" r=\"4\" {Outlined("#FFF3E0", 2f)}/>";
        }
        return doors;
    }

    public static Sprite DoughBall() => Make("dough", 46f, 34f, $"""
        <path d="M 5 29 Q 2 8 23 6 Q 44 8 41 29 Z" {Inked("#F6E3C0")}/>
        <path d="M 8 27 Q 23 33 38 27 L 39 29 L 7 29 Z" fill="{Shade(0xF6E3C0)}" fill-opacity="0.6"/>
        <ellipse cx="16" cy="14" rx="5" ry="3" fill="#FFF8EA"/>
        """);

    /// <summary>
    /// The last ellipse draws the rim again over the sauce, with the same centre and radii as the
    /// first; keep the two alike.
    /// </summary>
    public static Sprite PizzaBase() => Make("pizza-base", 100f, 40f, $"""
        <ellipse cx="50" cy="22" rx="46" ry="15" {Inked("#F2C27A")}/>
        <ellipse cx="50" cy="21" rx="38" ry="10.5" fill="#E8553F"/>
        <ellipse cx="42" cy="19" rx="16" ry="4" fill="#F07A5E"/>
        <ellipse cx="50" cy="22" rx="46" ry="15" {Line()}/>
        """);

    /// <summary>
    /// The handles come first, so the roller, from x 18 to 78, covers the 2 units by which they
    /// reach under it.
    /// </summary>
    public static Sprite RollingPin() => Make("pin", 96f, 26f, $"""
        <rect x="2" y="9" width="18" height="8" rx="4" {Inked("#C98E5E")}/>
        <rect x="76" y="9" width="18" height="8" rx="4" {Inked("#C98E5E")}/>
        <rect x="18" y="3" width="60" height="20" rx="9" {Inked("#F0C99A")}/>
        <rect x="24" y="7" width="44" height="4" rx="2" fill="#FFE7C4"/>
        """);

    /// <summary>
    /// The pale cut end is painted after the bark, from x 49 to 67, and hides the bark's rounded
    /// end at 60.
    /// </summary>
    public static Sprite Log() => Make("log", 70f, 30f, $"""
        <rect x="4" y="5" width="56" height="20" rx="9" {Inked("#A8693F")}/>
        <path d="M 12 12 L 40 12 M 20 18 L 48 18" {Line(2f)}/>
        <ellipse cx="58" cy="15" rx="9" ry="10" {Inked("#E7B77F")}/>
        <ellipse cx="58" cy="15" rx="4" ry="4.5" {Line(2f)}/>
        """);

    /// <summary>
    /// The pivot is 0.05 * 60 = 3 units up, just where the flame's base is drawn at y 57, so a
    /// flame is placed by its base. The colour fills only the outer flame; the core stays pale
    /// yellow.
    /// </summary>
    public static Sprite Flame(uint colour) => Make($"flame-{colour:X6}", 40f, 60f, $"""
        <path d="M 20 57 Q 3 55 5 38 Q 7 26 16 16 Q 15 27 22 30 Q 20 15 28 4 Q 30 20 35 30 Q 40 42 34 52 Q 29 57 20 57 Z" {Outlined(Fill(colour), 2.6f)}/>
        <path d="M 20 52 Q 12 50 13 41 Q 16 34 20 31 Q 23 39 27 42 Q 29 50 20 52 Z" fill="#FFF1A8"/>
        """, 0.05f);

    /// <summary>A brick oven: a dome where the pizza bakes over a hearth where the fire burns; it stands on its foot.</summary>
    public static Sprite PizzaOven() => Make("pizza-oven", 210f, 230f, $"""
        <path d="M 10 225 L 10 120 Q 10 20 105 18 Q 200 20 200 120 L 200 225 Z" {Inked("#D9795B")}/>
        <path d="M 150 40 Q 196 70 196 120 L 196 221 L 160 221 L 160 120 Q 160 70 150 40 Z" fill="{Shade(0xD9795B)}" fill-opacity="0.5"/>
        {Bricks()}
        <path d="M 40 118 Q 40 60 105 58 Q 170 60 170 118 Z" {Inked("#4A2E22")}/>
        <rect x="32" y="116" width="146" height="12" rx="4" {Inked("#B5B9C4")}/>
        <rect x="40" y="150" width="130" height="62" rx="14" {Inked("#3A2418")}/>
        <rect x="26" y="208" width="158" height="14" rx="5" {Inked("#8A93A8")}/>
        <rect x="95" y="0" width="24" height="26" rx="4" {Inked("#8A93A8")}/>
        """, 0f);

    /// <summary>
    /// Four rows of joints at y 140, 160, 180 and 200 run down the walls, from x 14 to 36 and 174
    /// to 196, clear of the hearth between 40 and 170. PizzaOven puts them after the wall and its
    /// shading, which would otherwise hide them.
    /// </summary>
    private static string Bricks()
    {
        var bricks = "";
        for (var row = 0; row < 4; row++)
        {
            var y = 140f + row * 20f;
            bricks += $"<path d=\"M 14 {F(y)} L 36 {F(y)} M 174 {F(y)} L 196 {F(y)}\" {Line(2f)}/>";
        }
        // The dome's joints are placed by hand, above the oven's mouth, as they follow its curve
        // and not the rows.
        return bricks + $"<path d=\"M 60 40 L 76 34 M 130 34 L 148 40 M 100 30 L 112 30\" {Line(2f)}/>";
    }

    /// <summary>A little grill on legs, its bars glowing through.</summary>
    public static Sprite Grill() => Make("grill", 150f, 110f, $"""
        <path d="M 22 60 L 14 106 M 128 60 L 136 106" {Line(5f)}/>
        <path d="M 8 30 L 142 30 Q 142 70 75 70 Q 8 70 8 30 Z" {Inked("#4F5B73")}/>
        <path d="M 100 34 L 138 34 Q 134 62 100 66 Z" fill="{Shade(0x4F5B73)}" fill-opacity="0.5"/>
        <rect x="4" y="22" width="142" height="10" rx="4" {Inked("#B5B9C4")}/>
        <path d="M 24 27 L 126 27" stroke="#FF9F43" stroke-width="3" stroke-dasharray="8 6"/>
        """, 0f);

    /// <summary>A burger in its bun, cooked or not: the grill decides whether a doll will eat it.</summary>
    public static Sprite Burger() => Make("burger", 56f, 44f, $"""
        <path d="M 6 36 Q 6 42 14 42 L 42 42 Q 50 42 50 36 Z" {Inked("#E8A85B")}/>
        <rect x="4" y="26" width="48" height="10" rx="5" {Inked("#8A4B2C")}/>
        <path d="M 4 26 Q 12 30 18 25 Q 26 31 32 25 Q 40 31 52 25" fill="none" stroke="#7FB045" stroke-width="4" stroke-linecap="round"/>
        <path d="M 4 24 Q 4 4 28 4 Q 52 4 52 24 Z" {Inked("#F2B866")}/>
        <circle cx="20" cy="13" r="1.6" fill="#FFF3D6"/><circle cx="30" cy="10" r="1.6" fill="#FFF3D6"/><circle cx="38" cy="15" r="1.6" fill="#FFF3D6"/>
        """);
}
