using Tolvane.Engine.Audio;
using Tolvane.Engine.Planar;

namespace Tolvane.House.Props;

/// <summary>
/// A pair of shoes: put on, each shoe goes onto its own foot; roller shoes let a flicked doll roll on with their rolling
/// sound. Taken off, the pair closes up again and drops a little below where it was.
/// </summary>
public sealed class ShoeMount : MountRefactor
{
    /// <summary>A shoe's scale inside the pair: a doll's, so that it fits a foot.</summary>
    public const float ShoeScale = 3.92f;

    /// <summary>How far a pair taken off drops below where it was.</summary>
    public const float TakeOffDrop = 0.6f;

    public bool m_Initialized;
    public Vector3 m_LeftStartPosition, m_LeftStartRotation, m_LeftStartScale;
    public Vector3 m_RightStartPosition, m_RightStartRotation, m_RightStartScale;

    /// <summary>Each shoe's pose on its foot's bone.</summary>
    public Vector3 m_LeftPosition, m_LeftRotation, m_LeftScale = Vector3.One;
    public Vector3 m_RightPosition, m_RightRotation, m_RightScale = Vector3.One;

    public Node? m_LeftShoe, m_RightShoe;

    /// <summary>Hidden while the shoes are worn, such as their box.</summary>
    public Node? m_DeactivationObject;

    public bool m_EnableSlide;
    public AudioClip? m_SlideSound;

    /// <summary>The next putting on sparkles; off in the scene only for a pair worn from the start, which goes on quietly.</summary>
    public bool m_EnableParticles = true;

    protected override bool ResetsToUnitScale => true;

    protected override void SetUp()
    {
        base.SetUp();
        if (!m_Initialized) Init();
    }

    public void Init()
    {
        m_InitScale = new Vector3(ShoeScale);
        m_LeftShoe = Node.Find("Left");
        m_RightShoe = Node.Find("Right");
        if (m_LeftShoe is { } left) (m_LeftStartPosition, m_LeftStartRotation) = (left.LocalPosition, left.LocalAngles);
        if (m_RightShoe is { } right) (m_RightStartPosition, m_RightStartRotation) = (right.LocalPosition, right.LocalAngles);
        m_LeftStartScale = m_RightStartScale = new Vector3(ShoeScale);
        m_Initialized = true;
    }

    public override void ApplyMountVisual(IMountZone ct)
    {
        base.ApplyMountVisual(ct);
        EnableDraggingByTriggers(false);
        if (!m_Initialized) Init();
        if (ct.m_Parent is Character doll)
        {
            doll.m_DragPower = 0f;
            doll.m_DragPowerList.Clear();
            doll.m_CanSlide = m_EnableSlide;
            doll.m_SlidingShoes = m_EnableSlide;
            if (doll.m_Source is { } source) source.Clip = m_SlideSound;
        }
        foreach (var collider in Node.GetAll<Collider2D>()) collider.Enabled = false;
        if (ct is ShoeTrigger feet)
        {
            Put(m_LeftShoe, feet.m_LeftLeg, m_LeftPosition, m_LeftRotation, m_LeftScale);
            Put(m_RightShoe, feet.m_RightLeg, m_RightPosition, m_RightRotation, m_RightScale);
        }
        m_DeactivationObject?.Hide();
        if (m_EnableParticles)
        {
            App.Instance.m_Sounds?.PlayOneShot(SoundType.WearClothes);
            App.Instance.m_Particles?.CreateParticle(ParticleType.ClothesWear, Node.Position + new Vector3(0f, -0.4f, -1f), 2f);
        }
        else m_EnableParticles = true;
        if (ct is ShoeTrigger zone) zone.m_CurrentShoe = this;
    }

    public override void ResetVisual(IMountZone? ct)
    {
        base.ResetVisual(ct);
        EnableDraggingByTriggers(true);
        if (Node.Get<Collider2D>() is { } own) own.Enabled = true;
        if (ct?.m_Parent is Character doll)
        {
            doll.m_CanSlide = false;
            doll.m_SlidingShoes = false;
        }
        Put(m_LeftShoe, Node, m_LeftStartPosition, m_LeftStartRotation, m_LeftStartScale);
        Put(m_RightShoe, Node, m_RightStartPosition, m_RightStartRotation, m_RightStartScale);
        Node.LocalAngles = Vector3.Zero;
        m_DeactivationObject?.Show();
        m_IsMounted = false;
        Node.Position -= new Vector3(0f, TakeOffDrop, 0f);
    }

    private static void Put(Node? shoe, Node? bone, Vector3 position, Vector3 angles, Vector3 scale)
    {
        if (shoe is null || bone is null) return;
        shoe.SetParent(bone);
        shoe.LocalPosition = position;
        shoe.LocalAngles = angles;
        shoe.LocalScale = scale;
    }
}
