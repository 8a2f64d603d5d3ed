namespace Tolvane.House.Props;

/// <summary>The body zone: an item held with the whole body drops whatever the hands hold.</summary>
public sealed class CharacterTriggerBody : CharacterTrigger
{
    public CharacterTrigger? m_LeftTrigger, m_RightTrigger;

    public override void RemoveCurrentMount(MountRefactor? next, bool callFromSelf)
    {
        base.RemoveCurrentMount(next, false);
        m_LeftTrigger ??= m_Parent?.m_LeftTrigger;
        m_RightTrigger ??= m_Parent?.m_RightTrigger;
        if (!callFromSelf) return;
        foreach (var hand in (ReadOnlySpan<CharacterTrigger?>)[m_LeftTrigger, m_RightTrigger])
        {
            if (hand is null) continue;
            hand.RemoveCurrentMount(null, false);
            hand.m_MountedObject = null;
        }
    }
}

/// <summary>
/// A hand zone: what it takes drops a body item; while it holds a bag (an item with a holder "HoldParent"), further
/// items go into the bag.
/// </summary>
public sealed class CharacterTriggerHand : CharacterTrigger
{
    public CharacterTrigger? m_BodyTrigger;

    public override void RemoveCurrentMount(MountRefactor? next, bool callFromSelf)
    {
        base.RemoveCurrentMount(next, false);
        m_BodyTrigger ??= m_Parent?.m_BodyTrigger;
        if (!callFromSelf || m_BodyTrigger is null) return;
        m_BodyTrigger.RemoveCurrentMount(null, false);
        m_BodyTrigger.m_MountedObject = null;
    }

    /// <summary>While the hand holds a bag, the item goes into the bag instead of into the hand.</summary>
    protected override void TakeReleased(MountRefactor mount)
    {
        if (IsHoldingShopBag()) MoveToShopBag(mount.Node);
        else MountStep(mount);
    }

    public bool IsHoldingShopBag() => m_MountedObject.Exists() && m_MountedObject!.Node.Find("HoldParent")?.Get<HoldingObject>() is not null;

    public void MoveToShopBag(Node g)
    {
        var holder = m_MountedObject!.Node.Find("HoldParent")!.Require<HoldingObject>();
        var gravity = g.Require<GravityObject>();
        holder.m_HoldingObjects.Add(gravity);
        holder.MoveToHold(gravity);
    }
}

/// <summary>A head zone: a hat, glasses or a beard put on with a soft pop and a puff.</summary>
public sealed class HatTrigger : CharacterTrigger
{
    public override void MountObject(MountRefactor? mount, bool playExpression)
    {
        base.MountObject(mount, playExpression);
        if (!playExpression || mount is null) return;
        App.Instance.m_Sounds?.PlayOneShot(SoundType.WearClothes);
        App.Instance.m_Particles?.CreateParticle(ParticleType.ClothesWear, mount.Node.Position + new Vector3(0f, 0f, -0.2f), 2f);
    }
}

/// <summary>The feet zone; a removed pair of shoes lands at once at the doll's feet.</summary>
public sealed class ShoeTrigger : CharacterTrigger
{
    public Node? m_LeftLeg, m_RightLeg;
    public MountRefactor? m_CurrentShoe;

    protected override void SetUp()
    {
        m_LeftLeg = Node.Parent?.Find("Body1/LeftLeg1 1/LeftLeg2 1/LeftLeg3 1");
        m_RightLeg = Node.Parent?.Find("Body1/RightLeg1 1/RightLeg2 1/RightLeg3 1");
        base.SetUp();
    }

    public override void TweenMountDown(Node g, Vector3 offset)
    {
        if (m_Parent is null) return;
        var bottom = g.Get<ObjectBottom>()?.m_Center ?? Vector3.Zero;
        g.Position = App.Instance.m_Zorder!.GetOrderedPosition(Node.Position - new Vector3(0f, 0.3f, 0f) - bottom, ZLayer.Idle, m_Parent.m_Floor);
    }
}
