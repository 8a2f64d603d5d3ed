using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.House.Props;
using static Tolvane.House.Content.Dolls.PartArt;

namespace Tolvane.House.Content.Dolls;

/// <summary>
/// Makes a garment object: a folded pile, and the garment laid out flat from its own doll pictures, shown while it is
/// carried or hangs on a rail; tops also carry the logos a printer can put on them.
/// </summary>
public static class GarmentBuilder
{
    /// <summary>Garments are found by this tag on hangers.</summary>
    public const string Tag = "Clothes";

    /// <summary>How far the flat garment's top hangs below a hanger's hook.</summary>
    public const float HookGap = 0.04f;

    public static Node Build(GarmentLook look, int floor, bool hanging = false)
    {
        var node = new Node(look.Name) { Tag = Tag };
        var folded = FoldedArt.Folded(look).ToSprite();
        node.AddChild(new Node("ClothesPacked") { LocalScale = new Vector3(DollBuilder.Scale) }).Add(new SpriteRenderer { Sprite = folded });
        var parts = node.AddChild(new Node("Parts") { LocalScale = new Vector3(DollBuilder.Scale) });
        var chest = FlatLay(parts, look);
        if (look.Slot != BodyPart.Lower) Logos(node, chest);

        var (low, high) = Extent(parts);
        var foot = new Vector3(0f, -folded.Size.Y * DollBuilder.Scale / 2f, 0f);
        var snapper = new ClothesSnapper { m_PFloor = floor, m_Offset = new Vector3(0f, foot.Y - high.Y - HookGap, 0f) };
        var box = new BoxCollider2D { Size = folded.Size * DollBuilder.Scale };
        var outline = new PolygonCollider2D { Points = [low, new(high.X, low.Y), high, new(low.X, high.Y)] };
        node.With(snapper, new GravityObject { m_PFloor = floor, m_PickSound = SoundType.ClothesPick, m_DropSound = SoundType.DropClothes },
            box, outline, new ObjectBottom { m_Center = foot, m_Width = 0.45f });
        ShowPacked(node, !hanging);
        return node;
    }

    /// <summary>The look a garment starts in: folded, or laid out as it hangs.</summary>
    private static void ShowPacked(Node node, bool packed)
    {
        node.Require("ClothesPacked").Shown = packed;
        node.Require("Parts").Shown = !packed;
        if (node.Find("LogoPositions") is { } logos) logos.Shown = !packed;
        node.Require<BoxCollider2D>().Enabled = packed;
        node.Require<PolygonCollider2D>().Enabled = !packed;
    }

    /// <summary>The corners of the flat garment's pictures around the garment's pivot.</summary>
    private static (Vector2 Low, Vector2 High) Extent(Node parts)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in parts.GetAllBelow<SpriteRenderer>(includeHidden: true))
        {
            var bounds = renderer.Bounds;
            low = Vector2.Min(low, bounds.Min.XY);
            high = Vector2.Max(high, bounds.Max.XY);
        }
        return (low, high);
    }

    /// <summary>Lays the garment's doll pictures out flat, sleeves and legs spread; gives back the chest's place.</summary>
    private static Vector2 FlatLay(Node parts, GarmentLook look)
    {
        var r = GarmentArt.Record(look);
        var body = look.Slot switch { BodyPart.Upper => -37f, BodyPart.Lower => -14f, _ => -30f };
        Piece(parts, "Body", r.m_BodyTexture, new Vector2(0f, body), 0f, 0f);
        if (r.m_FullBodyTexture is { } hips) Piece(parts, "Hips", hips, new Vector2(0f, body), 0f, 0.0004f);
        if (r.m_SkirtTexture is { } skirt) Piece(parts, "Skirt", skirt, new Vector2(0f, body + GarmentArt.SkirtTop - 50f), 0f, -0.0004f);
        if (look.Slot != BodyPart.Lower)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var upper = Piece(parts, "Sleeve", r.m_Sprite1, new Vector2(21f * side, body + 54f), 40f * side, 0.001f);
                if (side > 0f) upper.LocalScale = new Vector3(-1f, 1f, 1f);
                Piece(upper, "Forearm", r.m_Sprite2, new Vector2(0f, -20f), 0f, 0.0005f);
            }
        }
        var (legs1, legs2) = look.Slot == BodyPart.Lower ? (r.m_Sprite1, r.m_Sprite2) : (r.m_FullSprite1, r.m_FullSprite2);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var thigh = Piece(parts, "Leg", legs1, new Vector2(10f * side, body + 6f), 5f * side, 0.002f);
            Piece(thigh, "Shin", legs2, new Vector2(0f, -26f), 0f, 0.0005f);
        }
        return new Vector2(0f, body + 40f);
    }

    private static Node Piece(Node parent, string name, Sprite? sprite, Vector2 design, float angle, float z)
    {
        var node = parent.AddChild(new Node(name) { LocalPosition = new Vector3(design * Unit, z), LocalAngles = new Vector3(0f, 0f, angle) });
        if (sprite is not null) node.Add(new SpriteRenderer { Sprite = sprite });
        return node;
    }

    /// <summary>The logos a printer can put on the garment's chest, all hidden until one is printed.</summary>
    private static void Logos(Node garment, Vector2 chest)
    {
        var logos = garment.AddChild(new Node("LogoPositions")
        {
            LocalPosition = new Vector3(chest * Unit * DollBuilder.Scale, -0.01f),
            LocalScale = new Vector3(DollBuilder.Scale),
        });
        for (var i = 0; i < LogoArt.Names.Length; i++)
        {
            var logo = logos.AddChild(new Node(LogoArt.Names[i]));
            logo.Add(new SpriteRenderer { Sprite = LogoArt.Logo(i).ToSprite() });
            logo.Hide();
        }
        logos.Add(new ClothesMashineLogos { m_Index = -1 });
    }
}
