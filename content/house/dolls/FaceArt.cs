/*
 * Draws a doll's head, eyes and expressions as SVG text and hands each out as a PartArt, which can
 * turn itself into a sprite. Head and EyesOpen take colours from the doll's look, while EyesShut
 * and Faces take no look, so one set of those serves every doll. Faces puts its pictures together
 * through Brows, Filled and Face. A PartArt's name is the key ToSprite caches the picture under,
 * so whatever changes a drawing here must also show in its name.
 */
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Dolls;

/// <summary>The head, the eyes open and shut, and the expressions: brows, mouth and cheeks drawn as one picture.</summary>
internal static class FaceArt
{
    /// <summary>
    /// The expressions share this sheet and joint, so one can replace another without the face
    /// shifting. The joint lies at the mouth, 54 down from the top, which PartArt turns into a
    /// pivot of 1 - 54/64, about 0.16, from the bottom.
    /// </summary>
    public const float FaceWidth = 80f, FaceHeight = 64f, FaceJointY = 54f;

    /// <summary>The head with ears and nose, its joint under the mouth.</summary>
    public static PartArt Head(DollLook look)
    {
        var skin = Fill(look.Skin);
        var freckles = look.Freckles
            ? $"""<g fill="{Shade(look.Skin)}"><circle cx="42" cy="60" r="1.3"/><circle cx="46" cy="63" r="1.3"/><circle cx="39" cy="64" r="1.2"/><circle cx="66" cy="60" r="1.3"/><circle cx="62" cy="63" r="1.3"/><circle cx="69" cy="64" r="1.2"/></g>"""
            : "";
        // Later shapes cover earlier ones, so the ears go first and the head hides their inner
        // halves. The lit ellipse sits 5 units up and left of the shaded one and is clipped to the
        // head, which leaves a crescent of shadow at the lower right. The outline follows both and
        // covers the clipped edge.
        var body = $"""
            <defs><clipPath id="f"><ellipse cx="54" cy="52" rx="47" ry="45"/></clipPath></defs>
            <circle cx="8" cy="56" r="9" {Stroked(skin)}/>
            <circle cx="100" cy="56" r="9" {Stroked(skin)}/>
            <circle cx="9" cy="56" r="4" fill="{Shade(look.Skin)}"/>
            <circle cx="99" cy="56" r="4" fill="{Shade(look.Skin)}"/>
            <ellipse cx="54" cy="52" rx="47" ry="45" fill="{Shade(look.Skin)}"/>
            <ellipse cx="49" cy="47" rx="47" ry="45" fill="{skin}" clip-path="url(#f)"/>
            <ellipse cx="33" cy="27" rx="9" ry="5" fill="{Light(look.Skin)}" transform="rotate(-24 33 27)"/>
            <ellipse cx="54" cy="52" rx="47" ry="45" {Stroke()}/>
            <path d="M 51 60 Q 54 64 57 60" {Stroke(1.8f)}/>
            {freckles}
            """;
        return new PartArt($"doll-head-{look.Skin:X6}-{look.Freckles}", Picture(108f, 100f, body), 108f, 100f, 54f, 80f);
    }

    public static PartArt EyesOpen(DollLook look)
    {
        // Both glints keep the same offsets in each eye instead of being mirrored, so the light
        // seems to fall from one side. The centres 14 and 46 lie 16 either side of the joint at
        // 30.
        string Eye(float x) => $"""
            <ellipse cx="{F(x)}" cy="12" rx="6.4" ry="8.2" fill="{Fill(look.Eyes)}" stroke="{Outline}" stroke-width="1.6"/>
            <circle cx="{F(x + 2f)}" cy="8.6" r="2.5" fill="#FFFFFF"/>
            <circle cx="{F(x - 2.2f)}" cy="15" r="1.1" fill="#FFFFFF" fill-opacity="0.8"/>
            """;
        return new PartArt($"doll-eyes-{look.Eyes:X6}", Picture(60f, 24f, Eye(14f) + Eye(46f)), 60f, 24f, 30f, 12f);
    }

    /// <summary>
    /// Sheet, joint and eye centres match EyesOpen, so swapping the two pictures keeps the eyes in
    /// place.
    /// </summary>
    public static PartArt EyesShut() => new("doll-eyes-shut",
        Picture(60f, 24f, $"""<path d="M 7 11 Q 14 18 21 11" {Stroke(2.6f)}/><path d="M 39 11 Q 46 18 53 11" {Stroke(2.6f)}/>"""),
        60f, 24f, 30f, 12f);

    /// <summary>Every face, in the order of the mouth sprites: the eight expressions, then the second chewing shape.</summary>
    public static PartArt[] Faces() =>
    [
        Face("neutral", Brows(0f, 0f), "M 33 53 Q 40 58 47 53", false),
        Face("smile", Brows(-2f, 0f), "M 29 51 Q 40 62 51 51", true),
        Face("open", Brows(-1f, 0f), Filled("M 34 50 Q 40 47 46 50 Q 49 56 40 60 Q 31 56 34 50 Z", 0xA8433F), false),
        Face("eat", Brows(-2f, 0f), "M 32 54 Q 36 51 40 54 Q 44 57 48 54", true, puffed: true),
        Face("laugh", Brows(-4f, 0f),
            Filled("M 28 49 L 52 49 Q 51 62 40 62 Q 29 62 28 49 Z", 0xA8433F) +
            $"""<path d="M 34 58.5 Q 40 55 46 58.5 Q 44 61.6 40 61.6 Q 36 61.6 34 58.5 Z" fill="#E98A86"/><path d="M 28 49 L 52 49 Q 51 62 40 62 Q 29 62 28 49 Z" {Stroke(1.8f, Feature)}/>""",
            true),
        Face("wow", Brows(-6f, 0f), Filled("M 40 49 Q 45.5 49 45.5 55 Q 45.5 61 40 61 Q 34.5 61 34.5 55 Q 34.5 49 40 49 Z", 0x8E3834), false),
        Face("mad", Brows(1f, 16f), "M 32 57 Q 40 50 48 57", false),
        Face("drink", Brows(-1f, 0f), Filled("M 40 51 Q 43.5 51 43.5 54.5 Q 43.5 58 40 58 Q 36.5 58 36.5 54.5 Q 36.5 51 40 51 Z", 0x8E3834), true),
        Face("chew", Brows(-2f, 0f), "M 33 55 Q 40 52 47 55", true, puffed: true),
    ];

    /// <summary>Two brows lifted by <paramref name="lift"/> (negative is higher) and tilted inward by <paramref name="tilt"/> degrees.</summary>
    private static string Brows(float lift, float tilt) =>
        $"""<g transform="translate(0 {F(lift)})"><path d="M 13 15 Q 19 11 25 14" {Stroke(2.4f, Feature)} transform="rotate({F(tilt)} 19 13)"/><path d="M 55 14 Q 61 11 67 15" {Stroke(2.4f, Feature)} transform="rotate({F(-tilt)} 61 13)"/></g>""";

    private static string Filled(string path, uint colour) => $"""<path d="{path}" fill="{Fill(colour)}" stroke="{Feature}" stroke-width="1.8" stroke-linejoin="round"/>""";

    private static PartArt Face(string name, string brows, string mouth, bool blush, bool puffed = false)
    {
        // A mouth comes either as bare path data, like the neutral one, which is stroked here, or
        // as finished markup from Filled, known by its opening angle bracket and passed through
        // unchanged.
        var mouthShape = mouth.StartsWith('<') ? mouth : $"""<path d="{mouth}" {Stroke(2.2f, Feature)}/>""";
        var cheeks = blush
            ? $"""<ellipse cx="13" cy="45" rx="{(puffed ? "8" : "6.5")}" ry="{(puffed ? "5.5" : "4")}" fill="#F08A7E" fill-opacity="0.55"/><ellipse cx="67" cy="45" rx="{(puffed ? "8" : "6.5")}" ry="{(puffed ? "5.5" : "4")}" fill="#F08A7E" fill-opacity="0.55"/>"""
            : "";
        var puffs = puffed
            ? $"""<path d="M 6 50 Q 3 44 7 39" {Stroke(1.6f)}/><path d="M 74 50 Q 77 44 73 39" {Stroke(1.6f)}/>"""
            : "";
        return new PartArt($"doll-face-{name}", Picture(FaceWidth, FaceHeight, brows + cheeks + puffs + mouthShape), FaceWidth, FaceHeight, 40f, FaceJointY);
    }
}
