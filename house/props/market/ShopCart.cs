using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>
/// A shopping basket. Picked up, its bag holder tips over to hang from the handle; put down it straightens again, but
/// handed to a doll it stays tipped, as a basket carried on the arm.
/// </summary>
public sealed class ShopCart : Snapper
{
    public static readonly Vector3 Tipped = new(0f, 0f, 90f);

    public TweenRotation? m_RotationTween;

    protected override void SetUp()
    {
        m_RotationTween = Node.Find("ShopBagHolder")?.Get<TweenRotation>();
        base.SetUp();
    }

    public override void ActionDown(Vector3 position)
    {
        Node.LocalAngles = Vector3.Zero;
        AnimateHolder(true);
        base.ActionDown(position);
    }

    public override void ActionUp(Vector3 position)
    {
        if (!HandedToDoll()) AnimateHolder(false);
        base.ActionUp(position);
    }

    /// <summary>Whether a doll's zone is among those waiting for the basket's release.</summary>
    private bool HandedToDoll()
    {
        if (Node.Get<ArmsUpMount>() is null || Node.Get<InteractableObject>() is not { } first) return false;
        foreach (var owner in first.m_ExtraUpEvent.Keys)
        {
            if (owner.Get<IMountZone>() is not null) return true;
        }
        return false;
    }

    public void AnimateHolder(bool pickup)
    {
        if (m_RotationTween is not { } tween) return;
        (tween.From, tween.To) = pickup ? (Vector3.Zero, Tipped) : (Tipped, Vector3.Zero);
        tween.Reset();
        tween.Enabled = true;
    }
}
