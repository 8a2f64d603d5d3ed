/*
 * Packs released items into a bag that can itself be carried, in two 0.4-second glides chained by
 * callbacks. Entering the trigger only hangs a release listener on the item; the release lifts it
 * over the mouth, and the end of that lift parents it to the bag and sends it to its InBagPosition
 * pose. A press listener then undoes the packing. Both listeners are keyed by the bag's node, and
 * m_Counter decides when the sprites change back to empty.
 */
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>Where an item lies inside a shopping bag, in the bag's space; only items that have one fit in.</summary>
public sealed class InBagPosition : Component
{
    public Vector3 m_Position;
    public Vector3 m_Rotation;
}

/// <summary>
/// A shopping bag. Items let go over it drop in through its mouth and travel with it; a press on one in the bag takes it
/// out. The bag looks full while it holds anything, and takes nothing while it is itself being dragged.
/// </summary>
public sealed class GiftBag : GravityObject, ITriggerListener2D
{
    public const float Reach = 0.8f, MoveSeconds = 0.4f, LiftHeight = 0.8f;

    public int m_Counter;
    public Node? m_InMashinePosition;
    public Sprite? m_EmptySprite;
    public Sprite? m_EmptySpriteBackground;
    public Sprite? m_FullSprite;
    public Sprite? m_FullSpriteBackground;

    private SpriteRenderer? Background => Node.Find("Background")?.Get<SpriteRenderer>();

    protected override void SetUp()
    {
        base.SetUp();
        m_InMashinePosition = Node.Find("MovePosition");
        // Whatever the bag shows at set-up is kept as its empty look, for MakeBagEmpty to put
        // back.
        m_EmptySprite = Node.Get<SpriteRenderer>()?.Sprite;
        m_EmptySpriteBackground = Background?.Sprite;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (m_IsDraggable) return;
        if (other.Node.Get<GravityObject>() is not { m_CanMakeGift: true } item || other.Node.Get<InBagPosition>() is null) return;
        // The bag is a GravityObject too, so it must not be packed into itself.
        if (item == this) return;
        item.AddEvent(ActionType.Up, Node, () => PrepearToMoveToMashine(item), Reach);
    }

    public void OnTriggerLeave2D(Collider2D other)
    {
        if (m_IsDraggable) return;
        if (other.Node.Get<GravityObject>() is { m_CanMakeGift: true } item) item.RemoveEvent(ActionType.Up, Node);
    }

    public void PrepearToMoveToMashine(GravityObject item)
    {
        item.RemoveEvent(ActionType.Up, Node);
        item.EnableInteraction(false);
        item.EnableGravity(false);
        var mouth = m_InMashinePosition?.Position ?? Node.Position;
        var foot = item.m_Bottom?.m_Center.Y ?? 0f;
        // Subtracting the foot leaves the item's bottom, not its origin, LiftHeight above the
        // mouth: with the mouth at 2 and the foot at -0.5, Y becomes 2 + 0.8 + 0.5 = 3.3.
        var over = new Vector3(mouth.X, mouth.Y + LiftHeight - foot, item.Node.Position.Z);
        TweenPosition.Begin(item.Node, MoveSeconds, over, item.Node.Position, () => MoveToMashine(item), TweenMethod.EaseInOut);
    }

    public void MoveToMashine(GravityObject item)
    {
        // Counted before MakeBagFull, which plays its sound only at a count of 1 or less, so a
        // second item goes in without it.
        m_Counter++;
        MakeBagFull();
        item.Node.Get<ClothesSnapper>()?.EnablePackedObject(true);
        // OnTriggerEnter2D admits only items with an InBagPosition; any other caller must ensure
        // the same, or the glide below throws.
        var place = item.Node.Get<InBagPosition>()!;
        item.Node.SetParent(Node);
        var mouthZ = m_InMashinePosition?.Position.Z ?? Node.Position.Z;
        item.Node.Position = item.Node.Position.WithZ(mouthZ);
        // Read after reparenting but before the rotation tween starts, so TakeOut can restore the
        // angles from before the item was laid in its pose.
        var angles = item.Node.LocalAngles;
        TweenLocalPosition.Begin(item.Node, MoveSeconds, place.m_Position, () => item.EnableInteraction(true), TweenMethod.EaseInOut);
        TweenRotation.Begin(item.Node, MoveSeconds, place.m_Rotation);
        item.AddEvent(ActionType.Down, Node, () => TakeOut(item, angles), 1f);
    }

    private void TakeOut(GravityObject item, Vector3 angles)
    {
        item.Node.LocalAngles = angles;
        item.EnableGravity(true);
        item.Node.SetParent(m_CameraControll.m_FloorObjects[Math.Max(m_PFloor, 0)]);
        m_Counter--;
        if (m_Counter == 0) MakeBagEmpty();
        // Left in place, this listener would count the item out again at a later press.
        item.RemoveEvent(ActionType.Down, Node);
    }

    public void MakeBagFull()
    {
        if (m_Counter <= 1) App.Instance.m_Sounds?.PlayOneShot(SoundType.ClothesPick);
        if (Node.Get<SpriteRenderer>() is { } bag && m_FullSprite is { } full) bag.Sprite = full;
        if (Background is { } back && m_FullSpriteBackground is { } fullBack) back.Sprite = fullBack;
    }

    public void MakeBagEmpty()
    {
        App.Instance.m_Sounds?.PlayOneShot(SoundType.DropClothes);
        if (Node.Get<SpriteRenderer>() is { } bag) bag.Sprite = m_EmptySprite;
        if (Background is { } back) back.Sprite = m_EmptySpriteBackground;
    }
}
