/*
 * Draws the dressing room's four hats as SVG text and turns each into a sprite. Hats.Place walks
 * Names, asks Hat for each picture and lays it at the spot with the same index, so the names'
 * order decides which hat lies where. Hat picks the size and shapes, and Make adds the shared name
 * prefix and pivot.
 */
using Tolvane.Engine.Rendering;
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Props;

/// <summary>The dressing room's hats, at 100 units to a world unit, each standing on its brim: it sits on a head as it stands.</summary>
internal static class HatArt
{
    /// <summary>
    /// Each index is also read from Hats.Spots, so a fifth name needs a fifth spot or Place throws.
    /// </summary>
    public static readonly string[] Names = ["SunHat", "Cap", "Crown", "Beanie"];

    /// <summary>
    /// "Beanie" has no case of its own: an unknown name also gets the beanie's shapes, under the
    /// name passed in.
    /// </summary>
    public static Sprite Hat(string name) => name switch
    {
        "SunHat" => Make(name, 130f, 60f, $"""
            <ellipse cx="65" cy="48" rx="60" ry="10" {Outlined("#F6D58E", 3.2f)}/>
            <path d="M 32 46 Q 32 8 65 8 Q 98 8 98 46 Z" {Outlined("#F6D58E", 3.2f)}/>
            <path d="M 33 38 Q 65 46 97 38 L 98 46 Q 65 52 32 46 Z" fill="#F25C7A"/>
            <circle cx="88" cy="36" r="6" {Outlined("#FFFFFF", 2f)}/><circle cx="88" cy="36" r="2" fill="#FFD23F"/>
            """),
        "Cap" => Make(name, 120f, 56f, $"""
            <path d="M 70 46 Q 110 44 116 52 L 70 54 Z" {Outlined("#2E6FD8", 3f)}/>
            <path d="M 14 50 Q 12 8 56 8 Q 94 8 94 50 Z" {Outlined("#4FA3D9", 3.2f)}/>
            <circle cx="54" cy="8" r="4" {Outlined("#2E6FD8", 2f)}/><path d="M 54 10 L 54 48" {Stroke(1.6f)}/>
            """),
        "Crown" => Make(name, 96f, 60f, $"""
            <path d="M 8 54 L 4 14 L 28 34 L 48 6 L 68 34 L 92 14 L 88 54 Z" {Outlined("#FFD23F", 3.2f)}/>
            <circle cx="48" cy="40" r="6" {Outlined("#F25C7A", 2f)}/><circle cx="24" cy="44" r="4" {Outlined("#7CC6F2", 2f)}/><circle cx="72" cy="44" r="4" {Outlined("#9FE3A8", 2f)}/>
            """),
        _ => Make(name, 110f, 72f, $"""
            <path d="M 12 60 Q 10 14 55 14 Q 100 14 98 60 Z" {Outlined("#9B7BD4", 3.2f)}/>
            <rect x="8" y="52" width="94" height="16" rx="7" {Outlined("#C9A2F0", 3f)}/>
            <path d="M 30 24 L 30 52 M 45 18 L 45 52 M 60 17 L 60 52 M 75 21 L 75 52" stroke="#7A5CB5" stroke-width="2"/>
            <circle cx="55" cy="10" r="9" {Outlined("#FFFFFF", 2.6f)}/>
            """),
    };

    /// <summary>
    /// The pivot lies 12% up from the bottom edge: 7.2 units on the 60-unit sun hat, close to its
    /// brim.
    /// </summary>
    private static Sprite Make(string name, float width, float height, string body) =>
        PropSprite("hat-" + name, width, height, body, new Vector2(0.5f, 0.12f));
}
