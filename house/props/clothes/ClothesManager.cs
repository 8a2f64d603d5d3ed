using Tolvane.Engine.Rendering;

namespace Tolvane.House.Props;

/// <summary>
/// The catalogue of garment kinds and the painter that draws a kind on a doll: the limb and torso sprites, the two body
/// pictures and the skirt. It also puts a doll back into its base T-shirt and leggings, which nothing takes off.
/// </summary>
public sealed class ClothesManager : MainComponent
{
    /// <summary>The body's layers, named like the properties of the body's picture: the top's picture and the bottom's.</summary>
    public const string UpperTexture = "_MainTex", LowerTexture = "_MainTex1";

    /// <summary>How far in front of the body the two layers lie; the one in front takes the nearer place.</summary>
    public const float NearLayerZ = -0.00015f, FarLayerZ = -0.00005f;

    public List<ClothesParameter> m_Clothes = [];

    public ClothesParameter? GetParameters(string name)
    {
        foreach (var record in m_Clothes)
        {
            if (record.m_Name == name) return record;
        }
        return null;
    }

    public bool IsFullBodyClothes(int id) => m_Clothes[id].m_BodyPart == BodyPart.Full;

    public void ApplyClothes(Character doll, int id) => ApplyClothes(doll, m_Clothes[id]);

    /// <summary>Draws one garment kind on the doll's holders, body layers and skirt, by its slot.</summary>
    public void ApplyClothes(Character doll, ClothesParameter r)
    {
        switch (r.m_BodyPart)
        {
            case BodyPart.Upper:
                SetArms(doll, r);
                SetTransform(doll.m_BodySprite, r.m_Body, r.m_BodySprite, false);
                SetSkirt(doll, r);
                SetBodyLayer(doll, UpperTexture, r.m_BodyTexture);
                break;
            case BodyPart.Full:
                SetArms(doll, r);
                SetTransform(doll.m_LegRightSprite1, r.m_FullRight1, r.m_FullSprite1, false);
                SetTransform(doll.m_LegRightSprite2, r.m_FullRight2, r.m_FullSprite2, false);
                SetTransform(doll.m_LegLeftSprite1, r.m_FullLeft1, r.m_FullSprite1, r.m_MirrorSprites);
                SetTransform(doll.m_LegLeftSprite2, r.m_FullLeft2, r.m_FullSprite2, r.m_MirrorSprites);
                SetTransform(doll.m_BodySprite2, r.m_Body, r.m_BodySprite2, false);
                SetTransform(doll.m_BodySprite, r.m_Body, r.m_BodySprite, false);
                SetBodyLayer(doll, LowerTexture, r.m_FullBodyTexture);
                SetBodyLayer(doll, UpperTexture, r.m_BodyTexture);
                SetSkirt(doll, r);
                break;
            case BodyPart.Lower:
                SetTransform(doll.m_LegRightSprite1, r.m_Right1, r.m_Sprite1, false);
                SetTransform(doll.m_LegRightSprite2, r.m_Right2, r.m_Sprite2, false);
                SetTransform(doll.m_LegLeftSprite1, r.m_Left1, r.m_Sprite1, r.m_MirrorSprites);
                SetTransform(doll.m_LegLeftSprite2, r.m_Left2, r.m_Sprite2, r.m_MirrorSprites);
                SetTransform(doll.m_BodySprite2, r.m_Body, r.m_BodySprite2, false);
                SetBodyLayer(doll, LowerTexture, r.m_BodyTexture);
                break;
        }
        if (doll.m_ClothesUpperID >= 0 && doll.m_ClothesLowerID >= 0)
            SetLowerInFront(doll, m_Clothes[doll.m_ClothesUpperID].m_TexturePriority < m_Clothes[doll.m_ClothesLowerID].m_TexturePriority);
    }

    /// <summary>Takes every garment picture off the doll, leaving its T-shirt and leggings; the holders stay switched on.</summary>
    public void ResetClothes(Character doll)
    {
        ReadOnlySpan<SpriteRenderer?> holders =
        [
            doll.m_LegRightSprite1, doll.m_LegRightSprite2, doll.m_LegLeftSprite1, doll.m_LegLeftSprite2,
            doll.m_ArmLeftSprite1, doll.m_ArmLeftSprite2, doll.m_ArmRightSprite1, doll.m_ArmRightSprite2,
            doll.m_BodySprite, doll.m_BodySprite2,
        ];
        foreach (var holder in holders)
        {
            if (holder is not null) holder.Sprite = null;
        }
        SetBodyLayer(doll, LowerTexture, null);
        SetBodyLayer(doll, UpperTexture, null);
        doll.m_Skirt?.Hide();
    }

    /// <summary>A holder shows exactly when it has a sprite, posed and, when asked, mirrored.</summary>
    public static void SetTransform(SpriteRenderer? holder, TransformStruct pose, Sprite? sprite, bool mirror)
    {
        if (holder is null) return;
        holder.Node.Shown = sprite is not null;
        holder.Sprite = sprite;
        if (sprite is null) return;
        holder.FlipX = mirror;
        holder.Node.LocalPosition = pose.m_Position;
        holder.Node.LocalAngles = pose.m_Rotation;
        holder.Node.LocalScale = pose.m_Scale;
    }

    private static void SetArms(Character doll, ClothesParameter r)
    {
        SetTransform(doll.m_ArmRightSprite1, r.m_Right1, r.m_Sprite1, false);
        SetTransform(doll.m_ArmRightSprite2, r.m_Right2, r.m_Sprite2, false);
        SetTransform(doll.m_ArmLeftSprite1, r.m_Left1, r.m_Sprite1, false);
        SetTransform(doll.m_ArmLeftSprite2, r.m_Left2, r.m_Sprite2, false);
    }

    private static void SetSkirt(Character doll, ClothesParameter r)
    {
        if (doll.m_Skirt is not { } skirt) return;
        skirt.Shown = r.m_SkirtTexture is not null;
        if (r.m_SkirtTexture is null) return;
        if (skirt.Get<SpriteRenderer>() is { } picture) picture.Sprite = r.m_SkirtTexture;
        if (doll.m_SkirtBone is { } bone) bone.LocalPosition = r.m_SkirtPosition;
    }

    /// <summary>One of the body's two garment pictures; none shows the body's own T-shirt or leggings there.</summary>
    public static void SetBodyLayer(Character doll, string layer, Sprite? picture)
    {
        if (doll.m_BodySkin?.Find(layer)?.Get<SpriteRenderer>() is { } renderer) renderer.Sprite = picture;
    }

    /// <summary>Puts the bottom's picture in front of the top's, or behind it.</summary>
    public static void SetLowerInFront(Character doll, bool lowerInFront)
    {
        if (doll.m_BodySkin is not { } body) return;
        if (body.Find(LowerTexture) is { } lower) lower.LocalPosition = lower.LocalPosition with { Z = lowerInFront ? NearLayerZ : FarLayerZ };
        if (body.Find(UpperTexture) is { } upper) upper.LocalPosition = upper.LocalPosition with { Z = lowerInFront ? FarLayerZ : NearLayerZ };
    }
}
