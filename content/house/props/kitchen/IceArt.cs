/*
 * Draws the freezer, its tubs and what is used with ice cream, as further pictures of the same
 * KitchenArt class, through its Make and ink helpers. Colour comes in two ways: a tub has its
 * flavour drawn in, so its name carries the colour, while the ball, sprinkle and splat are white
 * and are tinted by whoever shows them. IceCreamCorner places things by numbers that rest on the
 * sizes and pivots here, so check it when changing either.
 */
using Tolvane.Engine.Rendering;
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Props;

internal static partial class KitchenArt
{
    /// <summary>The ice-cream freezer with its glass front, standing on its foot; the tubs sit in its top.</summary>
    public static Sprite Freezer() => Make("freezer", 300f, 120f, $"""
        <rect x="4" y="20" width="292" height="96" rx="12" {Inked("#F7D6E0")}/>
        <rect x="210" y="24" width="82" height="88" rx="10" fill="{Shade(0xF7D6E0)}" fill-opacity="0.45"/>
        <rect x="16" y="40" width="268" height="50" rx="8" {Inked("#D7F1FB")}/>
        <path d="M 30 48 L 60 82 M 70 48 L 100 82" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" stroke-opacity="0.8"/>
        <rect x="2" y="12" width="296" height="14" rx="6" {Inked("#F25C7A")}/>
        {Scallops()}
        """, 0f);

    /// <summary>
    /// Arcs are 24 wide and 24 apart, so they join without gaps. Their centres run 16, 40 and so on
    /// to 280, the last below 290: twelve arcs from x 4 to 292, inside the freezer's body, which
    /// ends at 296.
    /// </summary>
    private static string Scallops()
    {
        var scallops = "";
        for (var x = 16f; x < 290f; x += 24f) scallops += $"<path d=\"M {F(x - 12)} 100 Q {F(x)} 114 {F(x + 12)} 100\" {Outlined("#FFFFFF", 2f)}/>";
        return scallops;
    }

    /// <summary>
    /// The six-digit colour in the name keeps flavours apart, as in tub-FFB3C7. IceCreamCorner
    /// centres a tub 0.12 above the freezer's top; with half its height at 0.22, the picture
    /// reaches 0.1 below that edge.
    /// </summary>
    public static Sprite Tub(uint colour) => Make($"tub-{colour:X6}", 70f, 44f, $"""
        <path d="M 6 14 L 64 14 L 58 40 L 12 40 Z" {Inked("#FFFFFF")}/>
        <path d="M 8 14 Q 12 2 24 6 Q 34 -1 44 6 Q 56 2 62 14 Z" {Inked(Fill(colour))}/>
        <ellipse cx="24" cy="9" rx="5" ry="2" fill="#FFFFFF" fill-opacity="0.6"/>
        <path d="M 10 24 L 60 24" stroke="{Fill(colour)}" stroke-width="4"/>
        """);

    /// <summary>
    /// The pivot is near the top, so the balls' heights in IceCreamCorner count from the cone's
    /// mouth, and the cone hangs 0.95 * 46 = 43.7 units, about 0.44, below its own point.
    /// </summary>
    public static Sprite Cone() => Make("cone", 30f, 46f, $"""
        <path d="M 3 4 L 27 4 L 15 44 Z" {Inked("#E8B86A")}/>
        <path d="M 6 12 L 22 20 M 5 20 L 18 30 M 24 12 L 10 26 M 22 22 L 13 34" {Line(1.6f)}/>
        <rect x="1.5" y="1.5" width="27" height="6" rx="3" {Inked("#F2C98A")}/>
        """, 0.95f);

    /// <summary>A ball of ice cream, white so that it takes its tub's colour.</summary>
    public static Sprite Ball() => Make("ball", 34f, 28f, $"""
        <path d="M 3 22 Q 1 4 17 3 Q 33 4 31 22 Q 26 26 22 23 Q 17 27 12 23 Q 7 26 3 22 Z" {Inked("#FFFFFF")}/>
        <ellipse cx="11" cy="10" rx="4" ry="2.4" fill="#FFFFFF"/>
        """, 0.2f);

    public static Sprite Sprinkle() => Make("sprinkle", 8f, 4f, "<rect x=\"0.5\" y=\"0.5\" width=\"7\" height=\"3\" rx=\"1.5\" fill=\"#FFFFFF\"/>");

    /// <summary>
    /// White, as the renderer gives it a flavour's colour. IceCreamCorner.Register sets its shape
    /// to 0.6 by 0.22, which is this size, so change both together.
    /// </summary>
    public static Sprite Splat() => Make("splat", 60f, 22f, $"""
        <path d="M 6 14 Q 2 6 12 7 Q 16 1 26 5 Q 34 0 42 5 Q 56 3 54 12 Q 60 18 48 18 Q 38 22 26 18 Q 10 21 6 14 Z" {Inked("#FFFFFF")}/>
        """);

    /// <summary>The scoop, handle to the right of its bowl; its ball shows in the bowl once it has scooped.</summary>
    public static Sprite Scoop() => Make("scoop", 90f, 30f, $"""
        <rect x="36" y="11" width="50" height="10" rx="5" {Inked("#7CC6F2")}/>
        <path d="M 4 10 Q 4 26 20 26 Q 36 26 36 10 Z" {Inked("#C0C7D6")}/>
        <path d="M 30 16 L 40 16" {Line(2.4f)}/>
        """);

    /// <summary>
    /// The lid's top is 0.25 above the picture's centre, and IceCreamCorner starts the sprinkles at
    /// 0.3, just clear of it.
    /// </summary>
    public static Sprite Shaker() => Make("shaker", 34f, 56f, $"""
        <rect x="5" y="14" width="24" height="38" rx="6" {Inked("#FFFFFF")}/>
        <rect x="8" y="24" width="18" height="20" rx="3" fill="#F2789F" fill-opacity="0.25"/>
        <circle cx="12" cy="30" r="1.5" fill="#F25C7A"/><circle cx="20" cy="34" r="1.5" fill="#7CC6F2"/><circle cx="15" cy="39" r="1.5" fill="#FFD23F"/><circle cx="22" cy="28" r="1.5" fill="#9FE3A8"/>
        <path d="M 6 15 Q 6 3 17 3 Q 28 3 28 15 Z" {Inked("#F25C7A")}/>
        <circle cx="13" cy="8" r="1" fill="{Outline}"/><circle cx="17" cy="6" r="1" fill="{Outline}"/><circle cx="21" cy="8" r="1" fill="{Outline}"/>
        """);

    public static Sprite Ketchup() => Make("ketchup", 30f, 60f, $"""
        <path d="M 13 2 L 17 2 L 17 10 L 13 10 Z" {Inked("#FFFFFF")}/>
        <path d="M 9 10 L 21 10 L 21 16 L 9 16 Z" {Inked("#FFFFFF")}/>
        <path d="M 6 16 L 24 16 Q 28 18 28 24 L 28 54 Q 28 58 24 58 L 6 58 Q 2 58 2 54 L 2 24 Q 2 18 6 16 Z" {Inked("#E8553F")}/>
        <rect x="7" y="30" width="16" height="14" rx="3" {Outlined("#FFF3E0", 2f)}/>
        """);
}
