/*
 * Draws the stage's pictures as SVG text and turns them into sprites, nearly all through Make,
 * which ToyArt uses as well. In the SVG text y runs downward from the top, while the pivot handed
 * to Make is a fraction counted from the bottom, so 0 stands a picture on its foot. Shapes are
 * painted in the order written, later ones over earlier ones. StageFloor and the toy builders
 * place colliders, ledges and children by these measurements, so moving a shape here can call for
 * a change there.
 */
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Props;

/// <summary>The stage's pictures, at 100 units to a world unit: the platform, the band's instruments and the lights.</summary>
internal static class StageArt
{
    /// <summary>
    /// Ink is the outline width that Inked applies; finer parts call Outlined with a thinner one.
    /// Sharpness is used only by Note, which does not go through Make.
    /// </summary>
    private const float Sharpness = 2f, Ink = 3.2f;

    private static string Inked(string fill) => Outlined(fill, Ink);

    /// <summary>
    /// The vertical pivot comes before the horizontal one, since many pictures set only that; the
    /// two are put back in x, y order for the vector. Names share the "stage-" prefix with ToyArt's
    /// pictures and so must differ across both classes.
    /// </summary>
    public static Sprite Make(string name, float width, float height, string body, float pivotY = 0.5f, float pivotX = 0.5f) =>
        PropSprite("stage-" + name, width, height, body, new Vector2(pivotX, pivotY));

    /// <summary>
    /// The top board's upper edge is 56 units above the foot, which StageFloor.StageTop follows
    /// with 0.55.
    /// </summary>
    public static Sprite Platform() => Make("platform", 660f, 60f, $"""
        <rect x="4" y="8" width="652" height="48" rx="8" {Inked("#B5651D")}/>
        <rect x="4" y="4" width="652" height="14" rx="6" {Inked("#D98A4E")}/>
        <path d="M 60 22 L 60 54 M 170 22 L 170 54 M 280 22 L 280 54 M 390 22 L 390 54 M 500 22 L 500 54 M 610 22 L 610 54" {Stroke(2.2f)}/>
        <rect x="12" y="7" width="400" height="4" rx="2" fill="#F0B27A"/>
        """, 0f);

    /// <summary>
    /// The order of the shapes makes the depth: stands and cymbal first, then the floor drum, the
    /// big drum over them, and the two small drums last.
    /// </summary>
    public static Sprite DrumKit() => Make("drums", 170f, 130f, $"""
        <path d="M 128 44 L 160 36" {Stroke(3f)}/><path d="M 150 40 L 150 122" {Stroke(3f)}/>
        <ellipse cx="150" cy="38" rx="20" ry="5" {Inked("#FFD23F")}/>
        <path d="M 26 58 L 26 122 M 14 122 L 38 122" {Stroke(3f)}/>
        <rect x="8" y="48" width="38" height="16" rx="5" {Inked("#E8574A")}/>
        <ellipse cx="27" cy="48" rx="19" ry="5" {Inked("#F4F6FA")}/>
        <circle cx="88" cy="84" r="42" {Inked("#E8574A")}/>
        <circle cx="88" cy="84" r="31" {Inked("#F4F6FA")}/>
        <path d="M 68 84 Q 88 66 108 84 Q 88 102 68 84 Z" fill="#FFD23F"/>
        <circle cx="88" cy="84" r="5" fill="#E8574A"/>
        <rect x="54" y="30" width="30" height="14" rx="4" {Inked("#E8574A")}/><ellipse cx="69" cy="30" rx="15" ry="4" {Inked("#F4F6FA")}/>
        <rect x="92" y="30" width="30" height="14" rx="4" {Inked("#E8574A")}/><ellipse cx="107" cy="30" rx="15" ry="4" {Inked("#F4F6FA")}/>
        """, 0f);

    /// <summary>
    /// The pivot is near the tip, nine tenths of the way up, so most of the stick's length lies
    /// below the point it is placed by. StageFloor relies on that when it reuses the stick as the
    /// disco ball's string.
    /// </summary>
    public static Sprite Stick() => Make("stick", 8f, 52f, $"""<rect x="1.5" y="1.5" width="5" height="49" rx="2.5" {Outlined("#E7B77F", 2f)}/><circle cx="4" cy="4" r="3" fill="#F6E3C0"/>""", 0.9f);

    /// <summary>
    /// The pole is stroked twice, a wide dark line and then a narrow grey one on top, which leaves
    /// the dark edges as an outline.
    /// </summary>
    public static Sprite MicStand() => Make("mic", 60f, 190f, $"""
        <path d="M 30 40 L 30 182 M 10 186 L 30 176 L 50 186" {Stroke(4f)}/>
        <path d="M 30 40 L 30 182" stroke="#B5B9C4" stroke-width="2" stroke-linecap="round"/>
        <rect x="22" y="24" width="16" height="26" rx="6" {Inked("#4F5B73")}/>
        <circle cx="30" cy="18" r="13" {Inked("#B5B9C4")}/>
        <path d="M 21 14 L 39 14 M 19 19 L 41 19 M 21 24 L 39 24" {Stroke(1.4f)}/>
        """, 0f);

    public static Sprite Keyboard() => Make("keyboard", 150f, 110f, $"""
        <path d="M 30 44 L 14 106 M 120 44 L 136 106 M 30 44 L 128 104 M 120 44 L 22 104" {Stroke(3.5f)}/>
        <rect x="4" y="14" width="142" height="36" rx="7" {Inked("#4F5B73")}/>
        <rect x="12" y="28" width="126" height="18" rx="2" {Outlined("#FFFFFF", 2f)}/>
        {Keys()}
        <circle cx="20" cy="21" r="3" fill="#FF8A65"/><circle cx="30" cy="21" r="3" fill="#9FE3A8"/><rect x="96" y="18" width="36" height="6" rx="3" fill="#7CC6F2"/>
        """, 0f);

    /// <summary>
    /// Returns the marks painted over the white strip, which is 126 units wide from x = 12 and so
    /// holds 14 white keys of 9 units each.
    /// </summary>
    private static string Keys()
    {
        var keys = "";
        // Thirteen lines part fourteen keys; the strip's own outline closes the two ends, so i
        // runs from 1 to 13.
        for (var i = 1; i < 14; i++) keys += $"<path d=\"M {F(12 + i * 9)} 28 L {F(12 + i * 9)} 46\" {Stroke(1.2f)}/>";
        // A black key is 5 wide and starts 2.5 left of line i, which centres it: for i = 1 it
        // covers 18.5 to 23.5 about the line at 21. Skipping 3, 7 and 10 gives the groups of two
        // and three seen on a piano.
        foreach (var i in (ReadOnlySpan<int>)[1, 2, 4, 5, 6, 8, 9, 11, 12, 13]) keys += $"<rect x=\"{F(9.5f + i * 9)}\" y=\"28\" width=\"5\" height=\"10\" rx=\"1\" fill=\"#2E3A52\"/>";
        return keys;
    }

    public static Sprite Bell() => Make("bell", 50f, 50f, $"""
        <path d="M 25 6 Q 40 6 40 24 L 44 38 L 6 38 L 10 24 Q 10 6 25 6 Z" {Inked("#FFD23F")}/>
        <circle cx="25" cy="43" r="5" {Inked("#E09F1F")}/><circle cx="25" cy="5" r="3.5" {Inked("#E09F1F")}/>
        <path d="M 16 16 Q 17 11 22 10" stroke="#FFF3B0" stroke-width="3" fill="none" stroke-linecap="round"/>
        """);

    public static Sprite Horn() => Make("horn", 80f, 44f, $"""
        <circle cx="18" cy="22" r="15" {Inked("#E8574A")}/>
        <path d="M 32 18 L 50 18 L 74 6 L 74 38 L 50 26 L 32 26 Z" {Inked("#FFD23F")}/>
        <ellipse cx="74" cy="22" rx="4" ry="16" {Inked("#E09F1F")}/>
        """);

    /// <summary>A spotlight's can, hanging from its bracket at the pivot.</summary>
    public static Sprite Spotlight() => Make("spotlight", 60f, 64f, $"""
        <path d="M 30 2 L 30 16" {Stroke(4f)}/>
        <path d="M 14 18 L 46 18 L 52 54 L 8 54 Z" {Inked("#4F5B73")}/>
        <ellipse cx="30" cy="55" rx="22" ry="6" {Inked("#FFF3B0")}/>
        """, 0.97f);

    /// <summary>The beam: a soft cone of light, pale so that what it falls on shows through.</summary>
    public static Sprite Beam() => Make("beam", 200f, 380f, """
        <defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FFF6C7" stop-opacity="0.75"/><stop offset="1" stop-color="#FFF6C7" stop-opacity="0.08"/></linearGradient></defs>
        <path d="M 82 0 L 118 0 L 200 380 L 0 380 Z" fill="url(#g)"/>
        """, 1f);

    /// <summary>
    /// The default middle pivot falls on the ball's centre, so the ball turns in place when its
    /// node is rotated.
    /// </summary>
    public static Sprite DiscoBall() => Make("disco", 64f, 64f, $"""
        <circle cx="32" cy="32" r="28" {Inked("#DDE3EE")}/>
        <path d="M 6 24 L 58 24 M 4 32 L 60 32 M 6 40 L 58 40 M 12 16 L 52 16 M 12 48 L 52 48 M 32 4 L 32 60 M 22 6 Q 14 32 22 58 M 42 6 Q 50 32 42 58" {Stroke(1.4f, "#8A93A8")}/>
        <rect x="24" y="18" width="7" height="5" fill="#FFFFFF"/><rect x="36" y="34" width="7" height="5" fill="#7CC6F2"/><rect x="14" y="34" width="7" height="5" fill="#F7A8C4"/>
        """);

    /// <summary>
    /// The colour is written into the name as six hex digits, for instance "glint-7CC6F2", so that
    /// each colour is a picture of its own. Particle streams take just the texture of the white
    /// one.
    /// </summary>
    public static Sprite Glint(uint colour) => Make($"glint-{colour:X6}", 24f, 24f,
        $"<path d=\"M 12 0 L 14 10 L 24 12 L 14 14 L 12 24 L 10 14 L 0 12 L 10 10 Z\" fill=\"{Fill(colour)}\"/>");

    public static Texture Note() => SvgPicture.Cached("stage-note", Picture(20f, 20f, "<circle cx=\"10\" cy=\"10\" r=\"8\" fill=\"#FFFFFF\"/>"), Sharpness);
}
