using Tolvane.House.Props;
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Dolls;

/// <summary>
/// A garment's pictures, drawn in the frames of the doll's own parts so that each lies exactly over its limb: sleeves on
/// the arms, trouser legs on the legs, the top's and bottom's pictures over the body, and a skirt from the waist.
/// </summary>
internal static partial class GarmentArt
{
    /// <summary>The body pictures' frame: the torso's frame widened by <see cref="Margin"/> each side and lengthened for skirts.</summary>
    public const float BodyWidth = 60f, BodyHeight = 84f, Margin = 4f, BodyJointY = 64f;

    /// <summary>The skirt of a dress hangs from this height above the feet, in design units.</summary>
    public const float SkirtTop = 66f;

    public static ClothesParameter Record(GarmentLook look)
    {
        var r = new ClothesParameter
        {
            m_Name = look.Name,
            m_BodyPart = look.Slot,
            m_TexturePriority = look.Priority,
            m_CanAddLogo = look.Logo,
            m_MirrorSprites = look.Pattern == Pattern.Stripes && look.Slot == BodyPart.Lower,
        };
        switch (look.Slot)
        {
            case BodyPart.Upper:
                r.m_BodyTexture = Top(look).ToSprite();
                (r.m_Sprite1, r.m_Sprite2) = (UpperSleeve(look)?.ToSprite(), LowerSleeve(look)?.ToSprite());
                r.m_Left1 = r.m_Left2 = TransformStruct.Mirrored;
                break;
            case BodyPart.Lower:
                r.m_BodyTexture = Bottom(look).ToSprite();
                (r.m_Sprite1, r.m_Sprite2) = (UpperLeg(look)?.ToSprite(), LowerLeg(look)?.ToSprite());
                break;
            case BodyPart.Full:
                r.m_BodyTexture = look.Cut == Cut.Dungarees ? Bib(look).ToSprite() : Top(look).ToSprite();
                r.m_FullBodyTexture = Bottom(look).ToSprite();
                (r.m_Sprite1, r.m_Sprite2) = (UpperSleeve(look)?.ToSprite(), LowerSleeve(look)?.ToSprite());
                r.m_Left1 = r.m_Left2 = TransformStruct.Mirrored;
                (r.m_FullSprite1, r.m_FullSprite2) = (UpperLeg(look)?.ToSprite(), LowerLeg(look)?.ToSprite());
                if (look.Cut == Cut.Dress)
                {
                    r.m_SkirtTexture = Skirt(look).ToSprite();
                    r.m_SkirtPosition = new Vector3(0f, SkirtTop * PartArt.Unit, 0f);
                }
                break;
        }
        return r;
    }

    /// <summary>The cloth: a pattern of the main and trim colours, under the id "p".</summary>
    public static string Cloth(GarmentLook look)
    {
        var (main, trim) = (Fill(look.Main), Fill(look.Trim));
        var tile = look.Pattern switch
        {
            Pattern.Stripes => ("8", "8", $"<rect width=\"8\" height=\"8\" fill=\"{main}\"/><rect y=\"5\" width=\"8\" height=\"3\" fill=\"{trim}\"/>"),
            Pattern.Dots => ("10", "10", $"<rect width=\"10\" height=\"10\" fill=\"{main}\"/><circle cx=\"2.5\" cy=\"2.5\" r=\"1.6\" fill=\"{trim}\"/><circle cx=\"7.5\" cy=\"7.5\" r=\"1.6\" fill=\"{trim}\"/>"),
            Pattern.Check => ("10", "10", $"<rect width=\"10\" height=\"10\" fill=\"{main}\"/><rect x=\"6\" width=\"3\" height=\"10\" fill=\"{trim}\" fill-opacity=\"0.45\"/><rect y=\"6\" width=\"10\" height=\"3\" fill=\"{trim}\" fill-opacity=\"0.45\"/><rect x=\"2\" width=\"0.8\" height=\"10\" fill=\"#FFFFFF\" fill-opacity=\"0.5\"/>"),
            Pattern.Zigzag => ("10", "9", $"<rect width=\"10\" height=\"9\" fill=\"{main}\"/><path d=\"M 0 6 L 2.5 3 L 5 6 L 7.5 3 L 10 6\" fill=\"none\" stroke=\"{trim}\" stroke-width=\"1.6\"/>"),
            Pattern.Flowers => ("14", "14", $"<rect width=\"14\" height=\"14\" fill=\"{main}\"/>{Flower(3.5f, 4f, trim)}{Flower(10.5f, 11f, trim)}"),
            _ => ("8", "8", $"<rect width=\"8\" height=\"8\" fill=\"{main}\"/>"),
        };
        return $"<pattern id=\"p\" patternUnits=\"userSpaceOnUse\" width=\"{tile.Item1}\" height=\"{tile.Item2}\">{tile.Item3}</pattern>";
    }

    private static string Flower(float x, float y, string petal) =>
        $"<circle cx=\"{F(x - 1.3f)}\" cy=\"{F(y)}\" r=\"1.2\" fill=\"{petal}\"/><circle cx=\"{F(x + 1.3f)}\" cy=\"{F(y)}\" r=\"1.2\" fill=\"{petal}\"/>" +
        $"<circle cx=\"{F(x)}\" cy=\"{F(y - 1.3f)}\" r=\"1.2\" fill=\"{petal}\"/><circle cx=\"{F(x)}\" cy=\"{F(y + 1.3f)}\" r=\"1.2\" fill=\"{petal}\"/>" +
        $"<circle cx=\"{F(x)}\" cy=\"{F(y)}\" r=\"0.9\" fill=\"#FFF3B0\"/>";
}
