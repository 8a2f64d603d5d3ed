/*
 * Draws the dressing room's wearable things and furniture as SVG text and turns them into sprites.
 * Most methods pass a body, a canvas size and a pivot to Make; Shoe goes through PartArt instead,
 * because it is measured in a doll's design units. Parts that open, light up or shake are separate
 * pictures to be laid over their base: drawer fronts and insides over the vanity, the glow over
 * the lamp, the head over the shaver. The beards are chosen by an index into two arrays that must
 * keep the same order, and the beard board draws its shelves from the public ShelfTops, so a
 * change there moves the drawn boards as well.
 */
using Tolvane.Engine.Rendering;
using Tolvane.House.Content.Dolls;
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Props;

/// <summary>
/// The dressing room's worn things and furniture, at 100 units to a world unit: the vanity with its drawers and lamp,
/// glasses, jewellery, the shoe box, the beard board with its beards and the shaver. Shoes are drawn in a doll's design
/// units, the size of its own feet.
/// </summary>
internal static class WornArt
{
    /// <summary>
    /// Puts the shared prefix on the name, so "Santa" becomes worn-Santa, and leaves the rest to
    /// StageArt. The vertical pivot comes before the horizontal one, and both default to the
    /// middle: things that stand on the floor pass 0 for the bottom edge, and the necklace passes 1
    /// for the top.
    /// </summary>
    public static Sprite Make(string name, float width, float height, string body, float pivotY = 0.5f, float pivotX = 0.5f) =>
        StageArt.Make("worn-" + name, width, height, body, pivotY, pivotX);

    /// <summary>One shoe over a doll's own, from the same joint: a strap shoe, or a roller boot on two wheels.</summary>
    public static Sprite Shoe(uint colour, bool rollers)
    {
        // One outline serves three times below: as the clip for the sole, as the coloured fill and
        // as the dark line on top. Edit it here and the three stay together. It runs from 0.5 to
        // 26.5 across and from 1 to 14 down, inside the 27-unit canvas width.
        const string shoe = "M 5.5 1 L 16.5 1 Q 26.5 3.5 26.5 9.5 Q 26.5 14 19.5 14 L 4.5 14 Q 0.5 14 0.5 9 L 1 4.5 Q 1.5 1 5.5 1 Z";
        // The plate begins at y 14, just where the shoe's outline ends, and the wheels reach down
        // to 20.6 before their own line is added. For a strap shoe this is empty and adds only a
        // blank line to the SVG.
        var wheels = rollers
            ? $"""<rect x="2" y="14" width="23" height="2.5" rx="1" fill="#B5B9C4" stroke="{Outline}" stroke-width="1"/><circle cx="6.5" cy="18" r="2.6" {Outlined("#FFD23F", 1.1f)}/><circle cx="20.5" cy="18" r="2.6" {Outlined("#FFD23F", 1.1f)}/>"""
            : "";
        // Later shapes cover earlier ones, so the order matters. The wheels go first, then the
        // colour, then the white sole, a plain rectangle from y 10.5 to 15.5 that the clip cuts to
        // the shoe's rounded bottom. The dark line comes last, or the sole and the fill would
        // cover its inner half. The clip's id is the same for every shoe, so two of these bodies
        // must not be joined in one SVG document.
        var body = $"""
            {wheels}
            <defs><clipPath id="s"><path d="{shoe}"/></clipPath></defs>
            <path d="{shoe}" fill="{Fill(colour)}"/>
            <rect x="0" y="10.5" width="27" height="5" fill="#FFFFFF" clip-path="url(#s)"/>
            <path d="M 8 3 L 11 8 M 12 2.5 L 15 7.5" stroke="#FFFFFF" stroke-width="1.4" stroke-linecap="round"/>
            <ellipse cx="19" cy="5.5" rx="3" ry="1.5" fill="{Light(colour)}"/>
            <path d="{shoe}" {Stroke(1.4f)}/>
            """;
        // The roller boot needs 6 more units, all of them below the shoe. The joint passed on the
        // next line stays 10,4 for both kinds, so either one fits the same foot. The name carries
        // the colour and the kind, as in worn-shoe-F25C7A-r, because the two differ in both
        // picture and size.
        var height = rollers ? 21f : 15f;
        return new PartArt($"worn-shoe-{colour:X6}-{(rollers ? "r" : "s")}", Picture(27f, height, body), 27f, height, 10f, 4f).ToSprite();
    }

    /// <summary>An open shoe box with its lid leant behind it.</summary>
    public static Sprite ShoeBox(uint colour) => Make($"shoebox-{colour:X6}", 84f, 40f, $"""
        <rect x="10" y="2" width="70" height="16" rx="3" transform="rotate(-6 45 10)" {Outlined(Shade(colour), 2.6f)}/>
        <path d="M 4 14 L 80 14 L 76 38 L 8 38 Z" {Outlined(Fill(colour), 2.8f)}/>
        <path d="M 6 20 L 78 20" stroke="#FFFFFF" stroke-width="3" opacity="0.7"/>
        <circle cx="42" cy="29" r="4" fill="#FFFFFF" opacity="0.8"/>
        """, 0f);

    /// <summary>
    /// Both pairs have their lenses centred on the middle pivot: at y 15 of 30 for the stars and y
    /// 13 of 26 for the round ones, with the bridge at x 38 of 76. Keep that when adding a pair, so
    /// that it sits at the same eye level. A name without a case gets the round glasses under its
    /// own name.
    /// </summary>
    public static Sprite Glasses(string name) => name switch
    {
        "StarGlasses" => Make(name, 76f, 30f, $"""
            <path d="M 38 12 Q 38 8 38 12" {Stroke(3f)}/><path d="M 32 13 Q 38 8 44 13" {Stroke(3f)}/>
            <path d="M 17 2 L 21 10 L 30 11 L 23 17 L 25 27 L 17 22 L 9 27 L 11 17 L 4 11 L 13 10 Z" {Outlined("#FFD23F", 2.6f)}/>
            <path d="M 59 2 L 63 10 L 72 11 L 65 17 L 67 27 L 59 22 L 51 27 L 53 17 L 46 11 L 55 10 Z" {Outlined("#FFD23F", 2.6f)}/>
            <circle cx="17" cy="15" r="5" fill="#7CC6F2" fill-opacity="0.8"/><circle cx="59" cy="15" r="5" fill="#7CC6F2" fill-opacity="0.8"/>
            """),
        _ => Make(name, 76f, 26f, $"""
            <path d="M 30 12 Q 38 6 46 12" {Stroke(3f)}/>
            <circle cx="18" cy="13" r="11" fill="#BFE6FA" fill-opacity="0.55" stroke="#F25C7A" stroke-width="4"/>
            <circle cx="58" cy="13" r="11" fill="#BFE6FA" fill-opacity="0.55" stroke="#F25C7A" stroke-width="4"/>
            <circle cx="18" cy="13" r="13" {Stroke(1.6f)}/><circle cx="58" cy="13" r="13" {Stroke(1.6f)}/>
            <path d="M 12 8 L 16 6 M 52 8 L 56 6" stroke="#FFFFFF" stroke-width="2.4" stroke-linecap="round"/>
            """),
    };

    /// <summary>A string of beads with a heart: it hangs from the neck, so its pivot is at the top.</summary>
    public static Sprite Necklace() => Make("necklace", 46f, 34f, $"""
        <path d="M 4 4 Q 23 30 42 4" fill="none" stroke="{Outline}" stroke-width="2"/>
        {string.Concat(Enumerable.Range(0, 7).Select(i => { var t = i / 6f; var x = 4f + 38f * t; var y = 4f + 26f * 4f * t * (1f - t) * 0.75f; return $"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"3\" {Outlined(i % 2 == 0 ? "#F7A8C4" : "#FFFFFF", 1.4f)}/>"; }))}
        <path d="M 23 24 Q 17 19 19 16 Q 22 14 23 17 Q 24 14 27 16 Q 29 19 23 24 Z" transform="translate(0 6)" {Outlined("#F25C7A", 1.8f)}/>
        """, 1f);

    /// <summary>A bangle with three stones, for its stand.</summary>
    public static Sprite Bangle() => Make("bangle", 40f, 40f, $"""
        <circle cx="20" cy="20" r="14" fill="none" stroke="{Outline}" stroke-width="8"/>
        <circle cx="20" cy="20" r="14" fill="none" stroke="#FFD23F" stroke-width="4.5"/>
        <circle cx="20" cy="6" r="4" {Outlined("#5FBF7F", 1.6f)}/><circle cx="8" cy="28" r="3.4" {Outlined("#7CC6F2", 1.6f)}/><circle cx="32" cy="28" r="3.4" {Outlined("#F25C7A", 1.6f)}/>
        """);

    /// <summary>A little tree for bangles, standing on its round foot.</summary>
    public static Sprite JewelStand() => Make("jewel-stand", 50f, 76f, $"""
        <ellipse cx="25" cy="70" rx="20" ry="5" {Outlined("#B58AE0", 2.6f)}/>
        <path d="M 25 68 L 25 14" stroke="{Outline}" stroke-width="7" stroke-linecap="round"/><path d="M 25 68 L 25 14" stroke="#DCC8F5" stroke-width="3.5" stroke-linecap="round"/>
        <circle cx="25" cy="12" r="6" {Outlined("#FFD23F", 2.4f)}/>
        """, 0f);

    /// <summary>The vanity's body: a low chest of two drawers on little feet, its top a shelf.</summary>
    public static Sprite Vanity() => Make("vanity", 140f, 118f, $"""
        <rect x="14" y="104" width="14" height="12" rx="3" {Outlined("#A8754A", 2.6f)}/><rect x="112" y="104" width="14" height="12" rx="3" {Outlined("#A8754A", 2.6f)}/>
        <rect x="6" y="14" width="128" height="94" rx="10" {Outlined("#F3E1F7", 3.2f)}/>
        <rect x="108" y="20" width="20" height="82" rx="6" fill="{Shade(0xF3E1F7)}" fill-opacity="0.45"/>
        <rect x="2" y="4" width="136" height="16" rx="7" {Outlined("#C9965B", 3f)}/>
        <rect x="10" y="7" width="50" height="4" rx="2" fill="#FFFFFF" fill-opacity="0.5"/>
        <rect x="16" y="28" width="108" height="34" rx="6" fill="#5B3A29" fill-opacity="0.35"/>
        <rect x="16" y="66" width="108" height="34" rx="6" fill="#5B3A29" fill-opacity="0.35"/>
        """, 0f);

    /// <summary>
    /// The front is 108 units wide, like the dark openings drawn in Vanity, which lie 38 units
    /// apart from top to top. The handle is an open line, so its border is made by drawing it
    /// twice: 5 wide in dark, then 2.4 wide in yellow, leaving 1.3 units of dark on either side.
    /// </summary>
    public static Sprite DrawerFront(uint colour) => Make($"drawer-{colour:X6}", 112f, 36f, $"""
        <rect x="2" y="2" width="108" height="32" rx="6" {Outlined(Fill(colour), 3f)}/>
        <rect x="8" y="6" width="40" height="4" rx="2" fill="#FFFFFF" fill-opacity="0.5"/>
        <path d="M 46 20 Q 56 26 66 20" fill="none" stroke="{Outline}" stroke-width="5" stroke-linecap="round"/>
        <path d="M 46 20 Q 56 26 66 20" fill="none" stroke="#FFD23F" stroke-width="2.4" stroke-linecap="round"/>
        """);

    /// <summary>What a drawer shows when it is pulled out: rolled socks, hair clips or ribbons, on the floor of the drawer.</summary>
    public static Sprite DrawerInside(int which) => Make($"drawer-inside-{which}", 108f, 26f, which == 0 ? $"""
        <rect x="2" y="4" width="104" height="20" rx="5" {Outlined("#8A5A36", 2.6f)}/>
        <rect x="10" y="2" width="22" height="14" rx="7" {Outlined("#7CC6F2", 2f)}/><rect x="34" y="3" width="22" height="14" rx="7" {Outlined("#F7A8C4", 2f)}/>
        <rect x="58" y="2" width="22" height="14" rx="7" {Outlined("#9FE3A8", 2f)}/><rect x="82" y="3" width="18" height="14" rx="7" {Outlined("#FFD23F", 2f)}/>
        """ : $"""
        <rect x="2" y="4" width="104" height="20" rx="5" {Outlined("#8A5A36", 2.6f)}/>
        <path d="M 12 10 Q 22 2 30 10 Q 22 18 12 10 Z M 30 10 Q 38 2 48 10 Q 38 18 30 10 Z" {Outlined("#F25C7A", 1.8f)}/>
        <rect x="56" y="6" width="18" height="7" rx="3" {Outlined("#B58AE0", 1.8f)}/><rect x="78" y="8" width="18" height="7" rx="3" {Outlined("#FFD23F", 1.8f)}/>
        """);

    /// <summary>A table lamp with a scalloped shade; the lit glow is drawn apart.</summary>
    public static Sprite Lamp() => Make("lamp", 60f, 80f, $"""
        <ellipse cx="30" cy="76" rx="16" ry="4" {Outlined("#B58AE0", 2.4f)}/>
        <path d="M 30 74 L 30 36" stroke="{Outline}" stroke-width="6"/><path d="M 30 74 L 30 36" stroke="#E6D9F4" stroke-width="3"/>
        <path d="M 14 4 L 46 4 L 56 36 Q 51 40 46 36 Q 41 40 36 36 Q 30 40 25 36 Q 19 40 14 36 Q 9 40 4 36 Z" {Outlined("#F7A8C4", 3f)}/>
        <path d="M 38 6 L 45 6 L 53 32 L 46 32 Z" fill="#FFFFFF" fill-opacity="0.35"/>
        """, 0f);

    /// <summary>
    /// Two see-through ovals without outlines make a soft edge: the outer one covers 35%, and where
    /// the inner one lies over it the two together cover about 64%. The pivot is the middle here
    /// but the bottom edge in Lamp, so the glow has to be raised to the shade when it is placed.
    /// </summary>
    public static Sprite LampGlow() => Make("lamp-glow", 150f, 140f, """
        <ellipse cx="75" cy="70" rx="72" ry="66" fill="#FFF3A8" fill-opacity="0.35"/>
        <ellipse cx="75" cy="76" rx="44" ry="40" fill="#FFF8D0" fill-opacity="0.45"/>
        """);

    /// <summary>The beard board: a pale panel with a moustache sign and seven pegs, on two rows of little shelves.</summary>
    public static Sprite BeardBoard() => Make("beard-board", 150f, 230f, $"""
        <rect x="4" y="4" width="142" height="222" rx="14" {Outlined("#FFE9C7", 3.4f)}/>
        <rect x="12" y="12" width="126" height="206" rx="10" fill="none" stroke="#E0BD8A" stroke-width="2.4"/>
        <path d="M 60 22 Q 68 14 75 22 Q 82 14 90 22 Q 84 30 75 24 Q 66 30 60 22 Z" {Outlined("#8A5A33", 2.2f)}/>
        {string.Concat(ShelfTops.Select(y => $"<rect x=\"10\" y=\"{F(230f - y * 100f)}\" width=\"130\" height=\"9\" rx=\"4\" {Outlined("#C9965B", 2.4f)}/>"))}
        """, 0f);

    /// <summary>The heights of the board's shelves over its foot, top row first.</summary>
    public static readonly float[] ShelfTops = [1.38f, 0.78f, 0.18f];

    /// <summary>
    /// The position links a name to its colour in BeardColours, and the name then picks the shape
    /// in Beard. "Pirate" is drawn by the fallback case, so a name added without a case of its own
    /// would come out as a pirate beard.
    /// </summary>
    public static readonly string[] BeardNames = ["Handlebar", "Bushy", "Curly", "Santa", "Pointy", "Chevron", "Pirate"];

    /// <summary>A dress-up beard or moustache with its hair colour; the pivot sits under the nose.</summary>
    public static Sprite Beard(int which)
    {
        // An index outside 0 to 6 throws here, before anything is drawn. Index 3, for example,
        // gives white and "Santa", a 70 by 60 picture. The pivot fractions differ because the
        // heights do: Santa's 0.9 of 60 and the handlebar's 0.75 of 24 both lie 6 units below the
        // top edge. Long beards therefore hang down from the same place under the nose where a
        // short moustache sits.
        var (colour, name) = (BeardColours[which], BeardNames[which]);
        var fill = Fill(colour);
        var shade = Shade(colour);
        return name switch
        {
            "Handlebar" => Make(name, 60f, 24f, $"""<path d="M 30 6 Q 40 2 48 10 Q 52 16 58 10 Q 58 20 48 18 Q 38 16 30 12 Q 22 16 12 18 Q 2 20 2 10 Q 8 16 12 10 Q 20 2 30 6 Z" {Outlined(fill, 2.4f)}/>""", 0.75f),
            "Bushy" => Make(name, 56f, 26f, $"""<path d="M 6 8 Q 16 2 28 6 Q 40 2 50 8 Q 56 16 48 22 Q 38 18 28 20 Q 18 18 8 22 Q 0 16 6 8 Z" {Outlined(fill, 2.4f)}/><path d="M 14 14 L 18 20 M 24 14 L 26 20 M 32 14 L 30 20 M 42 14 L 38 20" stroke="{shade}" stroke-width="2"/>""", 0.75f),
            "Curly" => Make(name, 60f, 24f, $"""<path d="M 30 8 Q 40 2 46 8 Q 52 14 48 16 Q 44 16 46 12 M 30 8 Q 20 2 14 8 Q 8 14 12 16 Q 16 16 14 12" fill="none" stroke="{Outline}" stroke-width="8" stroke-linecap="round"/><path d="M 30 8 Q 40 2 46 8 Q 52 14 48 16 Q 44 16 46 12 M 30 8 Q 20 2 14 8 Q 8 14 12 16 Q 16 16 14 12" fill="none" stroke="{fill}" stroke-width="4.5" stroke-linecap="round"/>""", 0.75f),
            "Santa" => Make(name, 70f, 60f, $"""<path d="M 6 6 Q 10 20 18 14 Q 26 20 35 14 Q 44 20 52 14 Q 60 20 64 6 Q 70 30 58 44 Q 48 58 35 58 Q 22 58 12 44 Q 0 30 6 6 Z" {Outlined(fill, 2.6f)}/><path d="M 16 6 Q 26 0 35 6 Q 44 0 54 6 Q 48 12 35 9 Q 22 12 16 6 Z" {Outlined(fill, 2.4f)}/><ellipse cx="35" cy="18" rx="9" ry="4" fill="#F7A8C4"/><path d="M 20 30 Q 24 40 22 48 M 35 30 L 35 50 M 50 30 Q 46 40 48 48" stroke="{shade}" stroke-width="2.2" fill="none"/>""", 0.9f),
            "Pointy" => Make(name, 40f, 44f, $"""<path d="M 8 4 Q 20 10 32 4 Q 34 18 26 28 L 20 42 L 14 28 Q 6 18 8 4 Z" {Outlined(fill, 2.4f)}/><ellipse cx="20" cy="14" rx="6" ry="3" fill="#F7A8C4"/><path d="M 18 20 L 20 34" stroke="{shade}" stroke-width="2"/>""", 0.95f),
            "Chevron" => Make(name, 50f, 22f, $"""<path d="M 4 16 Q 8 4 25 4 Q 42 4 46 16 Q 40 20 34 16 Q 30 20 25 16 Q 20 20 16 16 Q 10 20 4 16 Z" {Outlined(fill, 2.4f)}/><path d="M 12 8 Q 18 6 22 7" stroke="#FFFFFF" stroke-width="2" stroke-opacity="0.5"/>""", 0.75f),
            _ => Make(name, 66f, 48f, $"""<path d="M 6 4 Q 12 22 22 14 Q 33 22 44 14 Q 54 22 60 4 Q 64 28 50 40 Q 40 46 33 40 Q 26 46 16 40 Q 2 28 6 4 Z" {Outlined(fill, 2.6f)}/><ellipse cx="33" cy="16" rx="8" ry="4" fill="#F7A8C4"/><path d="M 18 24 Q 20 32 18 38 M 48 24 Q 46 32 48 38" stroke="{shade}" stroke-width="2" fill="none"/>""", 0.9f),
        };
    }

    /// <summary>
    /// In the order of BeardNames, one colour for each; a shorter list would make Beard throw for
    /// the last names. Beard derives both the fill and the darker strands from this value.
    /// </summary>
    private static readonly uint[] BeardColours = [0x6B4226, 0x2E2A33, 0xD9783A, 0xFFFFFF, 0xB58AE0, 0xE8C15A, 0x1F1B24];

    /// <summary>The shaver's handle, pointing its head up; the buzzing head is drawn apart so it can shake.</summary>
    public static Sprite ShaverBody() => Make("shaver", 40f, 84f, $"""
        <rect x="6" y="14" width="28" height="66" rx="13" {Outlined("#7CC6F2", 3f)}/>
        <rect x="24" y="22" width="6" height="48" rx="3" fill="{Shade(0x7CC6F2)}" fill-opacity="0.6"/>
        <circle cx="20" cy="50" r="6" {Outlined("#FFFFFF", 2.4f)}/><circle cx="20" cy="50" r="2.2" fill="#5FBF7F"/>
        """);

    /// <summary>
    /// Wider than the handle, 40 units against 28, and pivoted at its middle. The handle's top edge
    /// is 28 units above the middle of ShaverBody's canvas, so measure the head's resting place
    /// from there; the body's picture leaves its top 14 units empty for it.
    /// </summary>
    public static Sprite ShaverHead() => Make("shaver-head", 44f, 20f, $"""
        <rect x="2" y="2" width="40" height="16" rx="6" {Outlined("#B5B9C4", 2.8f)}/>
        <path d="M 8 7 L 36 7 M 8 12 L 36 12" stroke="#FFFFFF" stroke-width="2" stroke-linecap="round"/>
        """);
}
