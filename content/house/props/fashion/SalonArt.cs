/*
 * Draws the salon's furniture and hand tools as SVG text, which Salon places, joins and animates.
 * Parts that move against each other are separate sprites: the hood slides along its stand and one
 * scissor blade turns on the other. Salon sets its particle streams by hand to the nozzles drawn
 * here, so moving a nozzle means moving its stream too.
 */
using Tolvane.Engine.Rendering;
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Props;

/// <summary>The salon's pictures, at 100 units to a world unit: the chair, the hood dryer on its stand and the hand tools, all pointing right.</summary>
internal static class SalonArt
{
    /// <summary>
    /// Mind the order: callers give the vertical pivot first, while the vector takes the horizontal
    /// one first.
    /// </summary>
    private static Sprite Make(string name, float width, float height, string body, float pivotY = 0.5f, float pivotX = 0.5f) =>
        PropSprite("salon-" + name, width, height, body, new Vector2(pivotX, pivotY));

    /// <summary>
    /// The cushion spans y 70 to 98, so 0.32 to 0.6 above the foot; Salon's seat offset of 0.55
    /// falls within it.
    /// </summary>
    public static Sprite Chair() => Make("chair", 120f, 130f, $"""
        <path d="M 60 96 L 60 122 M 30 126 L 90 126" {Stroke(6f)}/>
        <rect x="18" y="8" width="84" height="70" rx="18" {Outlined("#F25C7A", 3.2f)}/>
        <rect x="8" y="70" width="104" height="28" rx="12" {Outlined("#F7A8C4", 3.2f)}/>
        <rect x="28" y="18" width="14" height="48" rx="7" fill="#FFFFFF" fill-opacity="0.35"/>
        """, 0f);

    /// <summary>The dryer's stand, from the floor up behind the chair to the arm the hood hangs from.</summary>
    public static Sprite DryerStand() => Make("dryer-stand", 120f, 300f, $"""
        <path d="M 20 290 L 100 290" {Stroke(7f)}/><path d="M 30 286 L 30 40 Q 30 20 52 20 L 100 20" fill="none" stroke="{Outline}" stroke-width="9" stroke-linecap="round"/>
        <path d="M 30 286 L 30 40 Q 30 20 52 20 L 100 20" fill="none" stroke="#B5B9C4" stroke-width="4.5" stroke-linecap="round"/>
        """, 0f, 0.25f);

    /// <summary>
    /// The pivot is 9 units up, inside the rim, so the raised and lowered positions give the rim's
    /// height.
    /// </summary>
    public static Sprite Hood() => Make("hood", 130f, 90f, $"""
        <path d="M 8 80 Q 8 6 65 6 Q 122 6 122 80 Z" {Outlined("#B58AE0", 3.4f)}/>
        <path d="M 84 14 Q 116 30 118 78 L 96 78 Q 96 36 84 14 Z" fill="{Shade(0xB58AE0)}" fill-opacity="0.5"/>
        <rect x="4" y="74" width="122" height="12" rx="6" {Outlined("#DCC8F5", 3f)}/>
        <circle cx="40" cy="34" r="4" fill="#FFFFFF"/><circle cx="58" cy="26" r="4" fill="#FFFFFF"/><circle cx="76" cy="30" r="4" fill="#FFFFFF"/>
        """, 0.1f);

    /// <summary>
    /// The still half of the pair; Blade is laid over it as a child.
    /// </summary>
    public static Sprite Scissors() => Make("scissors", 90f, 40f, $"""
        <circle cx="14" cy="12" r="9" {Outlined("#F28C28", 3f)}/><circle cx="14" cy="12" r="4" fill="#FFF1D6"/>
        <path d="M 22 16 L 86 22 L 30 26 Z" {Outlined("#C0C7D6", 2.6f)}/>
        """);

    /// <summary>
    /// The pivot falls at 31.5,20, on the rivet drawn at 32,20, so the blade turns about it.
    /// Salon's offset of -0.14 puts that point over x 31 of the still half.
    /// </summary>
    public static Sprite Blade() => Make("blade", 90f, 40f, $"""
        <circle cx="14" cy="28" r="9" {Outlined("#F28C28", 3f)}/><circle cx="14" cy="28" r="4" fill="#FFF1D6"/>
        <path d="M 22 24 L 86 18 L 30 14 Z" {Outlined("#E0E5EF", 2.6f)}/><circle cx="32" cy="20" r="3" fill="{Outline}"/>
        """, 0.5f, 0.35f);

    /// <summary>
    /// The colour goes into the name as six hex digits, such as salon-spray-5FBF7F, to tell the
    /// cans apart. The nozzle at y 13 is 0.27 above the middle, the height of Salon's stream.
    /// </summary>
    public static Sprite Spray(uint colour) => Make($"spray-{colour:X6}", 40f, 80f, $"""
        <rect x="6" y="20" width="28" height="56" rx="6" {Outlined(Fill(colour), 3f)}/>
        <rect x="12" y="8" width="16" height="14" rx="3" {Outlined("#FFFFFF", 2.6f)}/>
        <path d="M 28 13 L 36 13" {Stroke(3f)}/>
        <rect x="10" y="36" width="20" height="18" rx="3" fill="#FFFFFF" fill-opacity="0.5"/>
        """);

    /// <summary>
    /// The nozzle at y 14 is 0.16 above the middle, where the scent stream starts.
    /// </summary>
    public static Sprite Perfume() => Make("perfume", 50f, 60f, $"""
        <path d="M 8 24 Q 8 56 25 56 Q 42 56 42 24 Z" {Outlined("#F7A8C4", 3f)}/>
        <rect x="16" y="8" width="18" height="16" rx="4" {Outlined("#FFD23F", 2.6f)}/>
        <path d="M 34 14 L 44 14" {Stroke(3f)}/><ellipse cx="18" cy="36" rx="4" ry="7" fill="#FFFFFF" fill-opacity="0.6"/>
        """);

    /// <summary>
    /// The mouth's centre at y 20 is 0.15 above the middle, matching the air stream.
    /// </summary>
    public static Sprite HandDryer() => Make("handdryer", 90f, 70f, $"""
        <rect x="26" y="36" width="18" height="32" rx="6" {Outlined("#4F5B73", 3f)}/>
        <path d="M 6 14 Q 6 4 18 4 L 64 4 Q 70 4 72 10 L 86 10 L 86 30 L 72 30 Q 70 36 64 36 L 18 36 Q 6 36 6 26 Z" {Outlined("#7CC6F2", 3.2f)}/>
        <circle cx="26" cy="20" r="8" {Outlined("#FFFFFF", 2.4f)}/>
        """);

    /// <summary>
    /// Salon uses just the texture, for the trimmings' particles.
    /// </summary>
    public static Sprite Snippet() => Make("snippet", 16f, 6f, "<rect x=\"1\" y=\"1\" width=\"14\" height=\"4\" rx=\"2\" fill=\"#8A5A33\"/>");
}
