/*
 * Draws the printable logos as small SVG pictures, chosen by their position in Names. Logo looks
 * up the name, picks its shapes, with helpers adding the flower's petals and the paw's toes, and
 * wraps them in a square PartArt whose joint is the centre.
 */
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Dolls;

/// <summary>The printer's four logos, in the order the printer, the garments and the dolls' chests keep them.</summary>
public static class LogoArt
{
    /// <summary>
    /// The position is the logo's index, so reordering changes which picture an index gives. A name
    /// with no case of its own in Logo is drawn as the paw.
    /// </summary>
    public static readonly string[] Names = ["Star", "Heart", "Flower", "Paw"];

    /// <summary>A logo's size in design units: it fits on a chest.</summary>
    public const float Size = 18f;

    internal static PartArt Logo(int index)
    {
        var body = Names[index] switch
        {
            "Star" => $"<path d=\"M 9 1.5 L 11.2 6.6 L 16.6 7 L 12.5 10.6 L 13.8 16 L 9 13.1 L 4.2 16 L 5.5 10.6 L 1.4 7 L 6.8 6.6 Z\" {Outlined("#FFD23F", 1.3f)}/>" +
                "<circle cx=\"7.4\" cy=\"8\" r=\"1.2\" fill=\"#FFF3B0\"/>",
            "Heart" => $"<path d=\"M 9 16 Q 1.5 10.5 1.5 6.5 Q 1.5 2.2 5.2 2.2 Q 7.6 2.2 9 4.6 Q 10.4 2.2 12.8 2.2 Q 16.5 2.2 16.5 6.5 Q 16.5 10.5 9 16 Z\" {Outlined("#F25C7A", 1.3f)}/>" +
                "<ellipse cx=\"5.4\" cy=\"6\" rx=\"1.4\" ry=\"1.9\" fill=\"#FFB3C4\"/>",
            "Flower" => Petals() + $"<circle cx=\"9\" cy=\"9\" r=\"2.8\" {Outlined("#FFD23F", 1.1f)}/>",
            _ => $"<ellipse cx=\"9\" cy=\"11.8\" rx=\"4.2\" ry=\"3.6\" {Outlined("#8A5A33", 1.1f)}/>" +
                Toe(3.6f, 7.2f) + Toe(7f, 4.2f) + Toe(11f, 4.2f) + Toe(14.4f, 7.2f),
        };
        return new PartArt($"logo-{Names[index]}", Picture(Size, Size, body), Size, Size, Size / 2f, Size / 2f);
    }

    private static string Petals()
    {
        var petals = "";
        for (var i = 0; i < 5; i++)
        {
            // Petals go clockwise from the top, as SVG's y grows downwards: i = 0 gives (9, 4.4),
            // i = 1 about (13.4, 7.6).
            var angle = i * MathF.Tau / 5f;
            petals += $"<circle cx=\"{F(9f + 4.6f * MathF.Sin(angle))}\" cy=\"{F(9f - 4.6f * MathF.Cos(angle))}\" r=\"3.2\" {Outlined("#B58AE0", 1.1f)}/>";
        }
        return petals;
    }

    private static string Toe(float x, float y) => $"<ellipse cx=\"{F(x)}\" cy=\"{F(y)}\" rx=\"1.8\" ry=\"2.2\" {Outlined("#8A5A33", 1f)}/>";
}
