/*
 * Draws each play thing from inline vector shapes through StageArt.Make, with no state kept here.
 * Later shapes paint over earlier ones, so the order inside each picture matters.
 */
using Tolvane.Engine.Rendering;
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Props;

/// <summary>The play corner's pictures, at 100 units to a world unit: the trampoline, the hoop, balls, the skateboard and the hockey stick.</summary>
internal static class PlayArt
{
    /// <summary>
    /// The legs come first so that the rim and the mat cover their upper ends.
    /// </summary>
    public static Sprite Trampoline() => StageArt.Make("trampoline", 170f, 60f, $"""
        <path d="M 24 26 L 14 56 M 146 26 L 156 56 M 85 30 L 85 56" {Stroke(5f)}/>
        <ellipse cx="85" cy="24" rx="80" ry="18" {Outlined("#4FB286", 3.2f)}/>
        <ellipse cx="85" cy="22" rx="66" ry="12" {Outlined("#2E3A52", 2.4f)}/>
        <path d="M 30 30 Q 85 46 140 30" fill="none" stroke="#2F7D4F" stroke-width="3"/>
        """, 0f);

    /// <summary>The hoop's pole and backboard, standing on its foot.</summary>
    public static Sprite HoopStand() => StageArt.Make("hoop-stand", 110f, 330f, $"""
        <rect x="46" y="60" width="12" height="262" rx="5" {Outlined("#8A93A8", 3f)}/>
        <path d="M 20 326 L 84 326" {Stroke(7f)}/>
        <rect x="8" y="8" width="94" height="70" rx="8" {Outlined("#FFFFFF", 3.2f)}/>
        <rect x="34" y="34" width="42" height="30" {Outlined("#FFFFFF", 2.6f)}/>
        """, 0f);

    /// <summary>
    /// The ellipse is 72 wide in a picture of 80, which leaves room at the sides for half the 3.4
    /// outline.
    /// </summary>
    public static Sprite Ring() => StageArt.Make("ring", 80f, 16f, $"""<ellipse cx="40" cy="8" rx="36" ry="5" {Outlined("#F28C28", 3.4f)}/>""");

    /// <summary>
    /// Tapers from 58 wide at the top, inside the ring's 72, to 38 at the bottom. It has lines but
    /// no fill, so what is behind shows through.
    /// </summary>
    public static Sprite Net() => StageArt.Make("net", 66f, 46f, $"""
        <path d="M 4 2 L 14 44 L 52 44 L 62 2 M 18 2 L 22 44 M 33 2 L 33 44 M 48 2 L 44 44 M 8 16 L 58 16 M 11 30 L 55 30" fill="none" stroke="#FFFFFF" stroke-width="2.4" stroke-linejoin="round"/>
        """, 1f);

    /// <summary>
    /// Any name other than Basketball gives the beach ball. Its circle is outlined a second time
    /// because the coloured panels reach the edge at top and bottom and would cover the first
    /// outline there.
    /// </summary>
    public static Sprite Ball(string kind) => kind switch
    {
        "Basketball" => StageArt.Make("basketball", 44f, 44f, $"""
            <circle cx="22" cy="22" r="18" {Outlined("#F28C28", 3f)}/>
            <path d="M 4 22 L 40 22 M 22 4 L 22 40 M 9 9 Q 18 22 9 35 M 35 9 Q 26 22 35 35" {Stroke(2f)}/>
            """),
        _ => StageArt.Make("beachball", 44f, 44f, $"""
            <circle cx="22" cy="22" r="18" {Outlined("#FFFFFF", 3f)}/>
            <path d="M 22 4 Q 8 22 22 40 Q 14 22 22 4 Z" fill="#F25C7A"/><path d="M 22 4 Q 36 22 22 40 Q 30 22 22 4 Z" fill="#7CC6F2"/>
            <circle cx="22" cy="22" r="18" {Stroke(3f)}/>
            """),
    };

    /// <summary>
    /// Wheels go first so the deck overlaps their tops; they reach down to 32 of the picture's 34.
    /// </summary>
    public static Sprite Skateboard() => StageArt.Make("skateboard", 110f, 34f, $"""
        <circle cx="26" cy="26" r="6" {Outlined("#FFD23F", 2.6f)}/><circle cx="84" cy="26" r="6" {Outlined("#FFD23F", 2.6f)}/>
        <path d="M 6 10 Q 6 18 16 18 L 94 18 Q 104 18 104 10 L 100 8 L 10 8 Z" {Outlined("#7CC6F2", 3f)}/>
        <path d="M 30 12 L 80 12" stroke="#FFFFFF" stroke-width="2.5" stroke-linecap="round"/>
        """, 0f);

    /// <summary>
    /// One path is stroked twice, 9 wide in the outline colour and then 4.5 in wood, which leaves a
    /// rim of 2.25 on either side. Change both copies together, or the rim goes uneven. The dark
    /// grip is painted last, over the wood.
    /// </summary>
    public static Sprite HockeyStick() => StageArt.Make("hockey", 40f, 120f, $"""
        <path d="M 14 4 L 14 100 Q 14 114 28 114 L 36 114" fill="none" stroke="{Outline}" stroke-width="9" stroke-linecap="round" stroke-linejoin="round"/>
        <path d="M 14 4 L 14 100 Q 14 114 28 114 L 36 114" fill="none" stroke="#E8B86A" stroke-width="4.5" stroke-linecap="round" stroke-linejoin="round"/>
        <path d="M 14 6 L 14 30" stroke="#2E3A52" stroke-width="4.5" stroke-linecap="round"/>
        """);
}
