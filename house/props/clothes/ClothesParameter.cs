using Tolvane.Engine.Rendering;

namespace Tolvane.House.Props;

/// <summary>Where a garment goes on a doll.</summary>
public enum BodyPart
{
    Upper = 0,
    Lower = 1,
    Full = 2,
}

/// <summary>A local pose of one sprite holder: position, Euler angles in degrees and scale.</summary>
public readonly record struct TransformStruct(Vector3 m_Position, Vector3 m_Rotation, Vector3 m_Scale)
{
    /// <summary>The holder where it stands, unturned and at its own size.</summary>
    public static readonly TransformStruct Identity = new(Vector3.Zero, Vector3.Zero, Vector3.One);

    /// <summary>The same pose seen in a mirror across the holder's upright axis.</summary>
    public static readonly TransformStruct Mirrored = new(Vector3.Zero, Vector3.Zero, new Vector3(-1f, 1f, 1f));
}

/// <summary>
/// One kind of garment: its slot, the pictures it draws on a doll's limbs, torso and hips, the body pictures, the skirt
/// and whether a logo can be printed on it. The key is its name, which the garment's objects carry too.
/// </summary>
public sealed class ClothesParameter
{
    public string m_Name = "";
    public BodyPart m_BodyPart;

    /// <summary>The higher of the upper and lower garment's numbers draws its body picture on top.</summary>
    public int m_TexturePriority;

    /// <summary>Poses of the limb sprites: arms for tops and full garments, legs for bottoms.</summary>
    public TransformStruct m_Right1 = TransformStruct.Identity, m_Right2 = TransformStruct.Identity;
    public TransformStruct m_Left1 = TransformStruct.Identity, m_Left2 = TransformStruct.Identity;

    public Vector3 m_SkirtPosition;

    /// <summary>Leg poses of a full garment.</summary>
    public TransformStruct m_FullRight1 = TransformStruct.Identity, m_FullRight2 = TransformStruct.Identity;
    public TransformStruct m_FullLeft1 = TransformStruct.Identity, m_FullLeft2 = TransformStruct.Identity;

    /// <summary>Pose of the torso and hip sprites.</summary>
    public TransformStruct m_Body = TransformStruct.Identity;

    public Sprite? m_BodySprite, m_BodySprite2;

    /// <summary>Upper and lower limb sprites: arms for tops and full garments, legs for bottoms.</summary>
    public Sprite? m_Sprite1, m_Sprite2;

    /// <summary>Upper and lower leg sprites of a full garment.</summary>
    public Sprite? m_FullSprite1, m_FullSprite2;

    /// <summary>The pictures painted on the body; without a skirt picture the garment has no skirt.</summary>
    public Sprite? m_BodyTexture, m_FullBodyTexture, m_SkirtTexture;

    /// <summary>The left leg's sprites are drawn mirrored.</summary>
    public bool m_MirrorSprites;

    public bool m_CanAddLogo;
}
