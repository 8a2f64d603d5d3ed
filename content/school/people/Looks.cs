/*
 * Turns the numbers that stand for a person's colours into textures. Both methods build a
 * ModelCache key from their arguments and hand over a drawing step that clamps the number into its
 * colour table, so a number outside the table still gives a picture.
 */
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Modelling;

namespace Tolvane.School.Content.People;

/// <summary>The palettes the code picks from by number: hair colours, eye colours and glasses.</summary>
public static class Looks
{
    /// <summary>
    /// The position in the list is the colour's number, so inserting or reordering entries
    /// recolours whatever refers to them by number.
    /// </summary>
    public static readonly Color[] HairColors =
    [
        Color.Hex(0x3A2A26), Color.Hex(0x6B4632), Color.Hex(0x9A6A3C), Color.Hex(0xD9B06A), Color.Hex(0x1F2230),
        Color.Hex(0xB5553E), Color.Hex(0x8E8A96), Color.Hex(0xE6A9B8), Color.Hex(0x5E7FB8), Color.Hex(0x6E8F5A),
    ];

    /// <summary>Each eye colour as its light and dark ends, the dark one under the lid.</summary>
    public static readonly (Color Light, Color Dark)[] EyeColors =
    [
        (Color.Hex(0x7A5230), Color.Hex(0x2E1B10)), (Color.Hex(0x5A7FC0), Color.Hex(0x233260)), (Color.Hex(0x5E9A62), Color.Hex(0x1E3D22)),
        (Color.Hex(0x9A6FC0), Color.Hex(0x3A2460)), (Color.Hex(0x4A4A58), Color.Hex(0x141420)), (Color.Hex(0xC0863A), Color.Hex(0x5A3210)),
        (Color.Hex(0xC05A6A), Color.Hex(0x4A1A24)),
    ];

    /// <summary>
    /// The key must name every argument that changes the drawing, or two different faces would
    /// share one cache entry.
    /// </summary>
    public static Texture FaceTexture(int eyes, bool boy, float smile = 0.6f, float openness = 1f) =>
        ModelCache.Get($"face {eyes} {boy} {smile} {openness}", () =>
        {
            // With seven pairs, eyes 9 takes entry 6 and -1 takes entry 0.
            var (light, dark) = EyeColors[Math.Clamp(eyes, 0, EyeColors.Length - 1)];
            return Face.Draw(new FaceLook
            {
                Iris = light, IrisDark = dark, Smile = smile, Openness = openness,
                EyeWidth = boy ? 0.135f : 0.15f, EyeHeight = boy ? 0.165f : 0.19f, EyeSpacing = 0.155f, EyeLine = 0.5f,
                Brow = boy ? Color.Hex(0x4A3024) : Color.Hex(0x6B4632),
            }, 512);
        });

    /// <summary>
    /// The key holds the unclamped number: 12 and 9 both draw entry 9, but under separate keys.
    /// </summary>
    public static Texture HairSheen(int color) =>
        ModelCache.Get($"hair sheen {color}", () => HairTexture.Draw(HairColors[Math.Clamp(color, 0, HairColors.Length - 1)], band: 0.22f));
}
