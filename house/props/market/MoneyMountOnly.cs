using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;

namespace Tolvane.House.Props;

/// <summary>
/// A bank note. Let go over another loose note it lies down on it, fanned out one step further than the one before, up to
/// five steps; a stacked note can no longer be touched, worn or spun, and leaves its machine's list, so the machine never
/// takes it back.
/// </summary>
public sealed class MoneyMountOnly : MountOnly
{
    public const int MaxStep = 5;

    public List<Sprite> m_Sprites = [];
    public ATM? atmRef;

    /// <summary>On a note with others on it, the next step to hand out; on a stacked note, its own step.</summary>
    public int m_Count = 1;

    protected override void SetUp()
    {
        base.SetUp();
        if (m_Sprites.Count > 0 && Node.Get<SpriteRenderer>() is { } face) face.Sprite = m_Sprites[Rng.Game.Int(0, m_Sprites.Count)];
    }

    /// <summary>A note a doll holds up takes nothing onto it.</summary>
    public override bool CanAddToTarget(Node g) => base.CanAddToTarget(g) && g.Get<ArmsUpMount>() is not { m_IsMounted: true };

    public override void ApplyMountVisual(bool withSound)
    {
        App.Instance.m_Sounds?.PlayOneShot(SoundType.WearClothes);
        var target = Node.Parent!;
        App.Instance.m_Particles?.CreateParticle(ParticleType.ClothesWear, target.Position - Vector3.UnitZ, 2f);
        Node.Get<ArmsUpMount>()?.Destroy();
        Node.Get<RotateOnGround>()?.Destroy();
        foreach (var box in Node.GetAll<BoxCollider2D>()) box.Destroy();
        foreach (var polygon in Node.GetAll<PolygonCollider2D>()) polygon.Destroy();
        m_IsMounted = true;
        var step = 1;
        if (target.Get<MoneyMountOnly>() is { } below) step = below.m_Count++;
        m_Count = step = Math.Clamp(step, 1, MaxStep);
        Node.LocalAngles = m_Rotation * step;
        Node.LocalScale = m_Scale;
        Node.LocalPosition = m_Position * step;
        atmRef?.m_CreatedMoney.Remove(this);
    }
}
