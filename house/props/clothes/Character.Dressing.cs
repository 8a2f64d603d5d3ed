using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

public sealed partial class Character
{
    /// <summary>Where a garment waits, hidden, while the doll wears it.</summary>
    public static readonly Vector3 WornGarmentSpot = new(0f, 0.1f, 0f);

    /// <summary>A garment taken off starts its drop this far above where it was hidden.</summary>
    public static readonly Vector3 TakeOffLift = new(0f, 0.3f, 0f);

    public const float TakeOffSeconds = 0.2f;

    private static ClothesManager? Catalogue => App.Instance.m_Clothes as ClothesManager;

    /// <summary>Draws the garments the doll was set up in; no garment object is involved.</summary>
    public void ApplyClothes()
    {
        if (Catalogue is not { } clothes) return;
        if (m_ClothesUpperID != -1)
        {
            if (clothes.IsFullBodyClothes(m_ClothesUpperID)) m_HasFullBody = true;
            clothes.ApplyClothes(this, m_ClothesUpperID);
        }
        if (m_ClothesLowerID != -1) clothes.ApplyClothes(this, m_ClothesLowerID);
    }

    /// <summary>Puts a garment on, dropping, folded, the garments it replaces.</summary>
    public void ApplyClothes(Node garment, ClothesParameter r)
    {
        var clothes = Catalogue!;
        switch (r.m_BodyPart)
        {
            case BodyPart.Upper:
                if (m_UpperPart is not null) RemoveUpper();
                if (m_HasFullBody)
                {
                    clothes.ResetClothes(this);
                    m_HasFullBody = false;
                }
                ApplyUpper(garment, r);
                break;
            case BodyPart.Full:
                if (m_UpperPart is not null) RemoveUpper();
                if (m_LowerPart is not null) RemoveLower();
                m_HasFullBody = true;
                ApplyUpper(garment, r);
                break;
            case BodyPart.Lower:
                if (m_LowerPart is not null) RemoveLower();
                if (m_HasFullBody)
                {
                    if (m_UpperPart is not null) RemoveUpper();
                    clothes.ResetClothes(this);
                    m_HasFullBody = false;
                }
                ApplyLower(garment, r);
                break;
        }
        clothes.ApplyClothes(this, r);
    }

    public void ApplyUpper(Node garment, ClothesParameter r)
    {
        m_UpperPart = garment;
        Hold(garment);
        m_ClothesUpperID = Catalogue!.m_Clothes.IndexOf(r);
    }

    public void ApplyLower(Node garment, ClothesParameter r)
    {
        m_LowerPart = garment;
        Hold(garment);
        m_ClothesLowerID = Catalogue!.m_Clothes.IndexOf(r);
    }

    private void Hold(Node garment)
    {
        garment.SetParent(Node);
        garment.LocalPosition = WornGarmentSpot;
        garment.Hide();
    }

    public void RemoveUpper()
    {
        if (m_UpperPart is { } garment) TakeOff(garment);
        m_UpperPart = null;
    }

    public void RemoveLower()
    {
        if (m_LowerPart is { } garment) TakeOff(garment);
        m_LowerPart = null;
    }

    /// <summary>The garment comes back onto the doll's floor, folded, and drops to the doll's feet.</summary>
    private void TakeOff(Node garment)
    {
        var snapper = garment.Get<ClothesSnapper>();
        if (snapper is not null) snapper.m_Floor = m_Floor;
        snapper?.RemoveEvent(ActionType.Up, Node);
        garment.Show();
        garment.SetParent(m_CameraControll.m_FloorObjects[Math.Max(m_Floor, 0)]);
        snapper?.EnablePackedObject(true);
        TweenClothesDown(garment, TakeOffLift);
    }

    /// <summary>Moves a garment taken off to the doll's feet, just in front of it, kept above its floor's bottom edge.</summary>
    public void TweenClothesDown(Node garment, Vector3 offset)
    {
        var target = Node.Position with { Z = Node.Position.Z - 0.1f };
        var rect = m_CameraControll.m_FloorRects[Math.Max(m_Floor, 0)];
        if (Node.Position.Y < rect.Y) target = target with { Y = rect.Y + 0.2f };
        TweenPosition.Begin(garment, TakeOffSeconds, target, garment.Position + offset);
    }

    /// <summary>Shows the logo printed on a top on the doll's chest, in place of the one shown before.</summary>
    public void ApplyLogo(ClothesParameter r, int index)
    {
        if (r.m_BodyPart == BodyPart.Lower || m_Logos is null) return;
        if (m_LastLogosID != -1 && m_LastLogosID < m_Logos.Children.Count) m_Logos.Children[m_LastLogosID].Hide();
        if (index == -1 || !r.m_CanAddLogo) return;
        m_Logos.Children[index].Show();
        m_LastLogosID = index;
    }
}
