/*
 * Draws the pieces of a doll's body as SVG text, all but the shadow coloured from a DollLook, and
 * wraps each in a PartArt with a name, a size and the joint it turns on. Coordinates run from the
 * top left with y downward, so a limb's joint has a small y and the torso's, at its hips, a large
 * one. Painting order matters, since later shapes cover earlier ones. Forearms and legs differ
 * only in colour and measure and share Capsule. A name carries each look colour its picture uses,
 * so differently coloured pictures never share one.
 */
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Dolls;

/// <summary>The body's parts: shadow, torso, limbs, hands and shoes. The T-shirt and leggings belong to the body itself.</summary>
internal static class BodyArt
{
    /// <summary>
    /// The drawing takes nothing from a look, so one fixed name serves every doll. The ellipse
    /// stays one unit inside the picture on each side, and its centre is the joint.
    /// </summary>
    public static PartArt Shadow() => new("doll-shadow",
        Picture(72f, 16f, "<ellipse cx=\"36\" cy=\"8\" rx=\"35\" ry=\"7\" fill=\"#3A2418\" fill-opacity=\"0.2\"/>"), 72f, 16f, 36f, 8f);

    /// <summary>Neck, T-shirt and the top of the leggings, from the hips (the joint) to the collar.</summary>
    public static PartArt Torso(DollLook look)
    {
        // The neckline dips to y 12.5 in the middle while the neck behind it reaches down to 15,
        // so no gap shows at the collar. Likewise the hips start at 38 and the shirt ends at 45.
        const string shirt = "M 12 8 Q 3 8 3 18 L 5 38 Q 6 45 12 45 L 40 45 Q 46 45 47 38 L 49 18 Q 49 8 40 8 L 33 8 Q 26 17 19 8 Z";
        const string hips = "M 6 38 L 46 38 L 46 57 Q 46 64 39 64 L 13 64 Q 6 64 6 57 Z";
        // Neck, hips and shirt are painted in that order, each overlapping the last. The shading
        // rectangles reach past their shapes (the shirt's ends at x 51, the shirt itself at 49)
        // and are cut by the clip paths. Each outline follows its fill and shading, which would
        // otherwise cover its inner half.
        var body = $"""
            <defs><clipPath id="s"><path d="{shirt}"/></clipPath><clipPath id="h"><path d="{hips}"/></clipPath></defs>
            <rect x="19" y="1" width="14" height="14" rx="4" {Stroked(Fill(look.Skin))}/>
            <path d="{hips}" fill="{Fill(look.Leggings)}"/>
            <rect x="34" y="36" width="14" height="30" fill="{Shade(look.Leggings)}" clip-path="url(#h)"/>
            <path d="{hips}" {Stroke()}/>
            <path d="M 26 50 L 26 63" {Stroke(1.6f)}/>
            <path d="{shirt}" fill="{Fill(look.Shirt)}"/>
            <rect x="37" y="4" width="14" height="44" fill="{Shade(look.Shirt)}" clip-path="url(#s)"/>
            <rect x="0" y="39" width="52" height="8" fill="{Shade(look.Shirt)}" clip-path="url(#s)"/>
            <ellipse cx="13" cy="17" rx="4.5" ry="2.6" fill="{Light(look.Shirt)}"/>
            <path d="{shirt}" {Stroke()}/>
            """;
        return new PartArt($"doll-torso-{look.Shirt:X6}-{look.Leggings:X6}-{look.Skin:X6}", Picture(52f, 66f, body), 52f, 66f, 26f, 64f);
    }

    /// <summary>An upper arm in a short sleeve, hanging from the shoulder.</summary>
    public static PartArt UpperArm(DollLook look)
    {
        const string limb = "M 1.5 7 Q 1.5 1 7.5 1 Q 13.5 1 13.5 7 L 13.5 21 Q 13.5 27 7.5 27 Q 1.5 27 1.5 21 Z";
        // The whole limb is painted as skin first and the sleeve laid over its top 14 units. Both
        // are cut by the same clip path, so arm and sleeve share one edge.
        var body = $"""
            <defs><clipPath id="c"><path d="{limb}"/></clipPath></defs>
            <path d="{limb}" fill="{Fill(look.Skin)}"/>
            <rect x="10" y="0" width="6" height="28" fill="{Shade(look.Skin)}" clip-path="url(#c)"/>
            <rect x="0" y="0" width="16" height="14" fill="{Fill(look.Shirt)}" clip-path="url(#c)"/>
            <rect x="10" y="0" width="6" height="14" fill="{Shade(look.Shirt)}" clip-path="url(#c)"/>
            <ellipse cx="5" cy="5.5" rx="2" ry="2.6" fill="{Light(look.Shirt)}"/>
            <path d="M 1.5 14 L 13.5 14" {Stroke(1.8f)}/>
            <path d="{limb}" {Stroke()}/>
            """;
        return new PartArt($"doll-upperarm-{look.Shirt:X6}-{look.Skin:X6}", Picture(15f, 28f, body), 15f, 28f, 7.5f, 6f);
    }

    public static PartArt Forearm(DollLook look) => Capsule($"doll-forearm-{look.Skin:X6}", look.Skin, 13f, 24f, 3f);

    public static PartArt UpperLeg(DollLook look) => Capsule($"doll-upperleg-{look.Leggings:X6}", look.Leggings, 19f, 32f, 5f);

    public static PartArt LowerLeg(DollLook look) => Capsule($"doll-lowerleg-{look.Leggings:X6}", look.Leggings, 16f, 28f, 3f);

    /// <summary>A round mitten of a hand, shaded on its outer side.</summary>
    public static PartArt Hand(DollLook look)
    {
        // The shading needs no clip path: its ends lie at most 5 units from the centre and half
        // its stroke adds 1.2, which just meets the radius of 6.2.
        var body = $"""
            <circle cx="8.5" cy="8.5" r="6.2" {Stroked(Fill(look.Skin))}/>
            <path d="M 11.5 4.5 Q 14 8 11.5 12" fill="none" stroke="{Shade(look.Skin)}" stroke-width="2.4" stroke-linecap="round"/>
            <circle cx="6.6" cy="6" r="1.4" fill="{Light(look.Skin)}"/>
            """;
        return new PartArt($"doll-hand-{look.Skin:X6}", Picture(16f, 16f, body), 16f, 16f, 8.5f, 3f);
    }

    /// <summary>A rounded shoe, its toe outward; the left foot shows it mirrored.</summary>
    public static PartArt Shoe(DollLook look)
    {
        const string shoe = "M 6 2 L 16 2 Q 25 4 25 9.5 Q 25 13 19 13 L 5 13 Q 1.5 13 1.5 9 L 2 5 Q 2.5 2 6 2 Z";
        var body = $"""
            <defs><clipPath id="c"><path d="{shoe}"/></clipPath></defs>
            <path d="{shoe}" fill="{Fill(look.Shoes)}"/>
            <rect x="0" y="10" width="27" height="5" fill="{Shade(look.Shoes)}" clip-path="url(#c)"/>
            <ellipse cx="17" cy="5.5" rx="3.2" ry="1.6" fill="{Light(look.Shoes)}"/>
            <path d="{shoe}" {Stroke()}/>
            """;
        // The joint at x 10 lies left of the shoe's middle, 13.25, so more of the shoe sticks out
        // toward the toe.
        return new PartArt($"doll-shoe-{look.Shoes:X6}", Picture(27f, 15f, body), 27f, 15f, 10f, 4f);
    }

    /// <summary>A rounded limb of one colour hanging from its joint near the top.</summary>
    private static PartArt Capsule(string name, uint colour, float width, float height, float joint)
    {
        // The outline keeps 1.5 units from the sides and 1 from top and bottom, as room for its
        // stroke. A forearm, 13 by 24, gets r = 5: straight sides from y 6 to 18 and rounded ends
        // reaching 1 and 23. The height must be at least the width less 1, or the sides would run
        // backwards.
        var r = (width - 3f) / 2f;
        var limb = $"M 1.5 {F(1f + r)} Q 1.5 1 {F(width / 2f)} 1 Q {F(width - 1.5f)} 1 {F(width - 1.5f)} {F(1f + r)} " +
            $"L {F(width - 1.5f)} {F(height - 1f - r)} Q {F(width - 1.5f)} {F(height - 1f)} {F(width / 2f)} {F(height - 1f)} " +
            $"Q 1.5 {F(height - 1f)} 1.5 {F(height - 1f - r)} Z";
        var body = $"""
            <defs><clipPath id="c"><path d="{limb}"/></clipPath></defs>
            <path d="{limb}" fill="{Fill(colour)}"/>
            <rect x="{F(width * 0.66f)}" y="0" width="{F(width)}" height="{F(height)}" fill="{Shade(colour)}" clip-path="url(#c)"/>
            <ellipse cx="{F(width * 0.34f)}" cy="{F(joint + 3f)}" rx="{F(width * 0.12f)}" ry="{F(width * 0.2f)}" fill="{Light(colour)}"/>
            <path d="{limb}" {Stroke()}/>
            """;
        return new PartArt(name, Picture(width, height, body), width, height, width / 2f, joint);
    }
}
