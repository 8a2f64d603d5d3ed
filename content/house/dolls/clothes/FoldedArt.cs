/*
 * Draws the folded picture that GarmentBuilder shows while a garment is packed. One outline serves
 * every garment; the slot and cut only change the trim laid over it.
 */
using static Tolvane.House.Content.Dolls.GarmentPieces;
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Dolls;

/// <summary>A garment folded into a neat pile: tops show their collar, bottoms their waistband, outfits both.</summary>
internal static class FoldedArt
{
    public const float Width = 60f, Height = 34f;

    public static PartArt Folded(GarmentLook look)
    {
        const string outline = "M 4 9 Q 4 4 9 4 L 51 4 Q 56 4 56 9 L 56 28 Q 56 32 51 32 L 9 32 Q 4 32 4 28 Z";
        var trim = Line("M 5 13 L 55 13", 1f) + Line("M 18 13 L 18 31", 0.9f) + Line("M 42 13 L 42 31", 0.9f);
        trim += look.Slot switch
        {
            Tolvane.House.Props.BodyPart.Lower => Band("M 5 8 L 55 8", look.Trim, 3f) + Line("M 30 13 L 30 31", 1f),
            Tolvane.House.Props.BodyPart.Full => Band("M 22 4.5 Q 30 11 38 4.5", look.Trim, 2.2f) + Band("M 5 25 L 55 25", look.Trim, 2f),
            _ => Band("M 22 4.5 Q 30 11 38 4.5", look.Trim, 2.4f),
        };
        if (look.Cut == Cut.Hoodie || look.Cut == Cut.Onesie) trim += $"<path d=\"M 21 4 Q 30 13 39 4\" {Outlined(Fill(look.Trim), 1.1f)}/>";
        // The joint is the middle of the sheet. GarmentBuilder relies on that when it places the
        // garment's foot half the picture's height below its node.
        return Piece("folded", look, Width, Height, Width / 2f, Height / 2f, outline, 44f, trim);
    }
}
