using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;

namespace Tolvane.House.Props;

/// <summary>
/// A garment lying about the house: folded while it lies, unfolded while carried. Let go over a doll, it dresses the
/// doll and hides itself inside it. On a rail its touches go to its hanger, and a two-piece costume is carried by its
/// first half until the first dressing parts the two.
/// </summary>
public sealed class ClothesSnapper : Snapper, ITriggerListener2D
{
    /// <summary>How far from a doll a release still dresses it.</summary>
    public const float DressReach = 10f;

    public static readonly Vector3 WearBurstOffset = new(0f, 0.8f, -0.2f);

    public ExpressionType m_Emotion = ExpressionType.Smile;
    public ClothesParameter? m_Parameters;
    public Node? m_Parts;
    public ClothesMashineLogos? m_LogoPositions;
    public Node? m_PackedObject;

    /// <summary>The second half of a two-piece costume, hidden while the two are paired.</summary>
    public ClothesSnapper? m_Costume;

    /// <summary>On a paired second half, the first half, which takes its touches.</summary>
    public ClothesSnapper? m_CostumeParent;

    public bool m_InitLockPick;
    public Vector3 m_InitPickOffset;

    private GravityObject? carrier;

    public GravityObject? Carrier => carrier ??= Node.Get<GravityObject>();

    protected override void SetUp()
    {
        base.SetUp();
        m_PackedObject = Node.Find("ClothesPacked");
        m_LogoPositions = Node.Find("LogoPositions")?.Get<ClothesMashineLogos>();
        m_Parts = Node.Find("Parts");
        if (Carrier is { } gravity)
        {
            gravity.m_HitGroundDelegate += () =>
            {
                gravity.m_IsFalling = false;
                EnablePackedObject(true);
            };
            m_InitLockPick = gravity.m_LockPickPosition;
            m_InitPickOffset = gravity.m_PickOffset;
        }
        var clothes = App.Instance.m_Clothes as ClothesManager;
        m_Parameters = clothes?.GetParameters(Node.Name);
        if (m_LogoPositions is not null) m_LogoPositions.m_Index = -1;
        if (m_Costume is not null) m_Costume.m_Parameters = clothes?.GetParameters(m_Costume.Node.Name);
    }

    /// <summary>Switches between the folded look, with its box collider, and the unfolded one, with its outline.</summary>
    public void EnablePackedObject(bool packed)
    {
        m_LogoPositions?.Node.Shown = !packed;
        m_PackedObject?.Shown = packed;
        if (Node.Get<SpriteRenderer>() is { } own) own.Enabled = !packed;
        if (Node.Get<PolygonCollider2D>() is { } outline) outline.Enabled = !packed;
        if (Node.Get<BoxCollider2D>() is { } box) box.Enabled = packed;
        m_Parts?.Shown = !packed;
        if (m_Costume is not null) Node.Find("CostumeParts")?.Shown = !packed;
    }

    private ClothesSnapperHolder? RailHanger => m_Parent is ClothesSnapperHolder { m_Parent: not null } hanger ? hanger : null;

    public override void ActionDown(Vector3 position)
    {
        if (m_CostumeParent is { } first)
        {
            first.ActionDown(position);
            return;
        }
        var hanger = RailHanger;
        if (hanger is not null)
        {
            hanger.StartPosition(position);
            if (Carrier is { } gravity)
            {
                gravity.m_LockPickPosition = false;
                gravity.m_PickOffset = Vector3.Zero;
            }
        }
        SetLayerRecursively(Node, 0);
        EnablePackedObject(false);
        if (hanger is not null)
        {
            hanger.ActionDown(position);
            return;
        }
        if (Carrier is { } carried) carried.m_PickOffset = m_InitPickOffset;
        base.ActionDown(position);
    }

    public override void ActionStay(Vector3 position)
    {
        if (m_CostumeParent is { } first) first.ActionStay(position);
        else if (RailHanger is { } hanger) hanger.ActionStay(position);
        else
        {
            if (Carrier is { } carried) carried.m_PickOffset = m_InitPickOffset;
            base.ActionStay(position);
        }
    }

    public override void ActionUp(Vector3 position)
    {
        if (m_CostumeParent is { } first) first.ActionUp(position);
        else if (RailHanger is { } hanger) hanger.ActionUp(position);
        else
        {
            base.ActionUp(position);
            if (Carrier is { m_UseGravity: true } && Node.Get<PolygonCollider2D>() is { } outline) outline.Enabled = false;
        }
    }

    /// <summary>A doll met while the garment is carried offers to wear it at the release.</summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (Carrier is not { m_IsDraggable: true } || other.Node.Get<Character>() is not { } doll) return;
        AddEvent(ActionType.Up, doll.Node, () => ApplyClothes(doll), DressReach);
    }

    public void OnTriggerLeave2D(Collider2D other)
    {
        if (Carrier is not { m_IsDraggable: true } || other.Node.Get<Character>() is not { } doll) return;
        RemoveEvent(ActionType.Up, doll.Node);
    }

    /// <summary>Dresses the doll in this garment, and first in the other half of a costume; the doll smiles.</summary>
    public void ApplyClothes(Character? doll)
    {
        m_CostumeParent = null;
        if (doll is null) return;
        if (m_Costume is { } half)
        {
            Node.Find("CostumeParts")?.Destroy();
            half.Node.Show();
            doll.ApplyClothes(half.Node, half.m_Parameters!);
            half.m_CostumeParent = null;
            m_Costume = null;
        }
        doll.ApplyClothes(Node, m_Parameters!);
        if (m_LogoPositions is not null) doll.ApplyLogo(m_Parameters!, m_LogoPositions.m_Index);
        doll.PlayFacialExpression(m_Emotion, default);
        var app = App.Instance;
        app.m_Sounds?.PlayOneShot(SoundType.WearClothes);
        app.m_Particles?.CreateParticle(ParticleType.ClothesWear, Node.Position + WearBurstOffset, 2f);
    }

    public static void SetLayerRecursively(Node node, int layer)
    {
        node.Layer = layer;
        foreach (var child in node.Children) SetLayerRecursively(child, layer);
    }
}
