/*
 * Draws a garment as separate pictures, one for each stretch of the doll it covers. Each method
 * turns the look's cut, colours and pattern into an SVG outline and a string of trimmings, and
 * hands both to Piece, which fills, shades and outlines the cloth. The torso pieces share one
 * frame and joint, so their coordinates line up; the dress's skirt, the sleeves and the legs have
 * frames of their own. A sleeve or leg that the cut lacks comes back as null.
 */
using static Tolvane.House.Content.Dolls.GarmentPieces;
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Dolls;

internal static partial class GarmentArt
{
    /// <summary>
    /// The torso outlines are centred on x 26; this moves cloth, shade and trimmings together to
    /// the right by Margin.
    /// </summary>
    private static readonly string Shift = F(Margin) + " 0";

    /// <summary>A top over the T-shirt, in the torso's units, hanging to the cut's hem.</summary>
    public static PartArt Top(GarmentLook look)
    {
        var h = look.Hem;
        // The sides turn into the rounded hem 7 units above it: a raincoat with its hem at 57
        // turns at 50, a tee with 46 at 39.
        var outline = $"M 11.5 7 Q 2 7 2 18 L 4 {F(h - 7f)} Q 5 {F(h)} 12 {F(h)} L 40 {F(h)} Q 47 {F(h)} 48 {F(h - 7f)} L 50 18 Q 50 7 40.5 7 L 33 7 Q 26 15.5 19 7 Z";
        // Later shapes paint over earlier ones, so buttons come after the collar or front line.
        // Details that must follow the hem are measured from h.
        var trim = look.Cut switch
        {
            Cut.Tee or Cut.Dress => Band("M 19 7.5 Q 26 15.5 33 7.5", look.Trim, 2.4f),
            Cut.Puffy => $"<path d=\"M 18 7 Q 17 15 26 13 Q 35 15 34 7 Q 26 13 18 7 Z\" {Outlined(Fill(look.Trim), 1.2f)}/>",
            Cut.Polo => $"<path d=\"M 18 6.5 L 22 16 L 26 12 L 30 16 L 34 6.5 Q 26 13 18 6.5 Z\" {Outlined(Fill(look.Trim), 1.2f)}/>" +
                Line("M 26 12 L 26 22", 1.2f) + Button(26f, 16f, look.Trim) + Button(26f, 20.5f, look.Trim),
            Cut.Hoodie => $"<path d=\"M 13 7 Q 26 22 39 7 L 36 4.5 Q 26 14 16 4.5 Z\" {Outlined(Fill(look.Trim), 1.2f)}/>" +
                Line("M 22 13 L 21 21", 1.1f) + Line("M 30 13 L 31 21", 1.1f) +
                $"<path d=\"M 15 33 L 37 33 L 39 44 L 13 44 Z\" fill-opacity=\"0.5\" {Outlined(Shade(look.Main), 1.2f)}/>",
            Cut.Sweater => Band($"M 4.5 {F(h - 2.5f)} L 47.5 {F(h - 2.5f)}", look.Trim, 3.4f) + Band("M 19 7.5 Q 26 15.5 33 7.5", look.Trim, 2.8f),
            Cut.Raincoat => $"<path d=\"M 17 6 L 21 15 L 26 11 L 31 15 L 35 6 Q 26 12 17 6 Z\" {Outlined(Fill(look.Trim), 1.2f)}/>" +
                Line($"M 26 11 L 26 {F(h - 1f)}", 1.2f) + Button(29f, 21f, look.Trim) + Button(29f, 32f, look.Trim) + Button(29f, 43f, look.Trim),
            Cut.Cardigan => Line($"M 19 7.5 L 26 22 L 26 {F(h - 1f)}", 1.3f) + Line("M 33 7.5 L 26 22", 1.3f) +
                Button(28.5f, 27f, look.Trim) + Button(28.5f, 35f, look.Trim) + Button(28.5f, 43f, look.Trim),
            Cut.Onesie => $"<path d=\"M 13 7 Q 26 22 39 7 L 36 4.5 Q 26 14 16 4.5 Z\" {Outlined(Fill(look.Main), 1.2f)}/>" +
                $"<ellipse cx=\"26\" cy=\"33\" rx=\"11\" ry=\"10\" fill=\"{Fill(look.Trim)}\"/>" + Line($"M 26 16 L 26 {F(h - 1f)}", 1.1f),
            Cut.SpaceSuit => Band("M 3 27 L 49 27", look.Trim, 4f) + Band("M 19 7.5 Q 26 15.5 33 7.5", look.Trim, 2.8f) +
                $"<rect x=\"29\" y=\"14\" width=\"11\" height=\"8\" rx=\"2\" {Outlined("#7CC6F2", 1.2f)}/>" + Button(32f, 18f, 0xE8574A) + Button(37f, 18f, 0x9FE3A8),
            _ => "",
        };
        return Piece("top", look, BodyWidth, BodyHeight, BodyWidth / 2f, BodyJointY, outline, 35f, trim, Shift);
    }

    /// <summary>The dungarees' bib and braces, over the T-shirt.</summary>
    public static PartArt Bib(GarmentLook look)
    {
        // The bib runs down to y 44, past the 37 where Bottom's hips start, so the two overlap by
        // 7 units.
        const string outline = "M 15 23 L 37 23 L 38 44 L 14 44 Z";
        // Trimmings are not clipped to the cloth, which lets the braces climb to y 8 although the
        // bib's top edge is at 23. The buttons follow, to cover the braces' lower ends.
        var trim = Band("M 16 24 L 13 8", look.Main, 4f) + Band("M 36 24 L 39 8", look.Main, 4f) + Line("M 14.5 8 L 17.5 24", 1f) +
            Button(16.5f, 25.5f, look.Trim) + Button(35.5f, 25.5f, look.Trim) +
            $"<rect x=\"21\" y=\"29\" width=\"10\" height=\"8\" rx=\"1.5\" fill-opacity=\"0.6\" {Outlined(Shade(look.Main), 1.1f)}/>";
        return Piece("bib", look, BodyWidth, BodyHeight, BodyWidth / 2f, BodyJointY, outline, 31f, trim, Shift);
    }

    /// <summary>A bottom's picture over the leggings' top: a waistband and hips, or a skirt flaring to the thighs.</summary>
    public static PartArt Bottom(GarmentLook look)
    {
        if (look.Cut == Cut.Skirt)
        {
            // Widens from 39 units at the waist to 54 at the hem. This branch returns early, so a
            // skirt keeps its stripes and gets no hip seams.
            const string skirt = "M 6.5 37 L 45.5 37 L 53 73 Q 26 80 -1 73 Z";
            var pleats = Line("M 14 41 L 9 75", 1f) + Line("M 22 41 L 20 77", 1f) + Line("M 30 41 L 32 77", 1f) + Line("M 38 41 L 43 75", 1f) +
                Band("M 7 39.5 L 45 39.5", look.Trim, 3f);
            return Piece("bottom", look, BodyWidth, BodyHeight, BodyWidth / 2f, BodyJointY, skirt, 36f, pleats, Shift);
        }
        // The waist starts at 37 while top hems hang to between 46 and 57, an overlap of at least
        // 9 units.
        const string hips = "M 5 37 L 47 37 L 47 57 Q 47 66 39 66 L 13 66 Q 5 66 5 57 Z";
        var trim = Line("M 5 41.5 L 47 41.5", 1.2f) + Line("M 26 41.5 L 26 64", 1.2f);
        if (look.Cut == Cut.Trousers && look.Pattern == Pattern.Plain)
            trim += Band("M 10 45 Q 15 50 19 45", look.Trim, 1f) + Band("M 33 45 Q 37 50 42 45", look.Trim, 1f) + Button(26f, 39.2f, look.Trim);
        // Carries on the belly patch from Top: that ellipse ends at y 43, this one spans 37 to 45
        // and covers the upper end of the seam.
        if (look.Cut == Cut.Onesie) trim += $"<ellipse cx=\"26\" cy=\"41\" rx=\"11\" ry=\"4\" fill=\"{Fill(look.Trim)}\"/>";
        if (look.Cut == Cut.SpaceSuit) trim += Band("M 5 40 L 47 40", look.Trim, 3.4f);
        // Striped hips go plain because UpperLeg and LowerLeg show the stripes as a single side
        // band. The copy leaves the caller's look untouched.
        var plain = look.Pattern == Pattern.Stripes ? look with { Pattern = Pattern.Plain } : look;
        return Piece("bottom", plain, BodyWidth, BodyHeight, BodyWidth / 2f, BodyJointY, hips, 34f, trim, Shift);
    }

    /// <summary>A dress's twirling skirt, hanging from the waist.</summary>
    public static PartArt Skirt(GarmentLook look)
    {
        const string skirt = "M 13 2 L 51 2 L 62 31 Q 32 39 2 31 Z";
        var trim = Band("M 13.5 4 L 50.5 4", look.Trim, 3f) + Line("M 22 6 L 16 34", 1f) + Line("M 32 6 L 32 36", 1f) + Line("M 42 6 L 48 34", 1f) +
            Band("M 4 30.5 Q 32 38 60 30.5", look.Trim, 2.2f);
        return Piece("skirt", look, 64f, 40f, 32f, 2f, skirt, 42f, trim);
    }

    /// <summary>A sleeve over the upper arm: short, puffed, or down to the elbow joint for long sleeves.</summary>
    public static PartArt? UpperSleeve(GarmentLook look)
    {
        if (!look.HasSleeves) return null;
        // The puffed edge sags from 12.5 at the sides to 15.25 in the middle. Plain short sleeves
        // stop at 15.5, and long ones fill the 28-unit frame.
        var outline = look.Cut switch
        {
            Cut.Puffy or Cut.Dress => "M -0.5 6 Q -0.5 -0.5 7.5 -0.5 Q 15.5 -0.5 15.5 6 L 15.5 12.5 Q 7.5 18 -0.5 12.5 Z",
            _ when look.LongSleeves => "M 0.5 7 Q 0.5 0 7.5 0 Q 14.5 0 14.5 7 L 14.5 28 L 0.5 28 Z",
            _ => "M 0.5 7 Q 0.5 0 7.5 0 Q 14.5 0 14.5 7 L 14.5 15.5 L 0.5 15.5 Z",
        };
        var trim = look.Cut switch
        {
            Cut.Tee or Cut.Polo => Band("M 1.5 14.5 L 13.5 14.5", look.Trim, 2f),
            Cut.SpaceSuit => Band("M 1 12 L 14 12", look.Trim, 3f),
            _ => "",
        };
        return Piece("sleeve1", look, 15f, 28f, 7.5f, 6f, outline, 10f, trim);
    }

    /// <summary>A long sleeve's forearm with its cuff; short sleeves have none.</summary>
    public static PartArt? LowerSleeve(GarmentLook look)
    {
        if (!look.LongSleeves) return null;
        var cuff = look.Cut == Cut.Raincoat ? look.Main : look.Trim;
        return Piece("sleeve2", look, 13f, 24f, 6.5f, 3f, "M 0.5 -1 L 12.5 -1 L 12.5 18 L 0.5 18 Z", 9f, Band("M 1.2 16 L 11.8 16", cuff, 3.2f));
    }

    /// <summary>A trouser leg over the thigh, or a short one for shorts.</summary>
    public static PartArt? UpperLeg(GarmentLook look)
    {
        if (!look.HasLegs) return null;
        var bottom = look.Cut == Cut.Shorts ? 20f : 33f;
        var trim = look.Cut == Cut.Shorts ? Band("M 1.5 18.5 L 17.5 18.5", look.Trim, 2f) : "";
        if (look.Pattern == Pattern.Stripes) trim += Band("M 15.5 0 L 15.5 33", look.Trim, 2.4f);
        // The cloth is plain whatever the pattern, so the band above is the only sign of stripes.
        // Long legs run to 33, a unit past the frame's height, and so fill it to its lower edge.
        return Piece("leg1", look with { Pattern = Pattern.Plain }, 19f, 32f, 9.5f, 5f, $"M 0.5 -2 L 18.5 -2 L 18.5 {F(bottom)} L 0.5 {F(bottom)} Z", 13f, trim);
    }

    /// <summary>A trouser leg over the shin, down to the shoe, or to mid-calf for capris.</summary>
    public static PartArt? LowerLeg(GarmentLook look)
    {
        if (!look.HasLegs || look.Cut == Cut.Shorts) return null;
        // Only capris get the shorter length: shorts have already returned, and the other cuts
        // with legs are full. The hem band sits 2 units higher, at 22 or 10.
        var bottom = look.FullLegs ? 24f : 12f;
        var trim = Band($"M 1.2 {F(bottom - 2f)} L 14.8 {F(bottom - 2f)}", look.Cut == Cut.SpaceSuit ? look.Trim : Palette.MixTo(look.Main), 2.2f);
        if (look.Pattern == Pattern.Stripes) trim += Band($"M 13 -1 L 13 {F(bottom)}", look.Trim, 2.4f);
        return Piece("leg2", look with { Pattern = Pattern.Plain }, 16f, 28f, 8f, 3f, $"M 0.5 -1 L 15.5 -1 L 15.5 {F(bottom)} L 0.5 {F(bottom)} Z", 10.5f, trim);
    }
}
