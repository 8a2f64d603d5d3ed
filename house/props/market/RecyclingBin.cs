/*
 * Disposes of a released item in two 0.4-second stages, so it is destroyed about 0.8 seconds after
 * its release. The trigger hangs a release listener on a recyclable item and takes it off when the
 * item leaves. PreMoveToMashine brings the item to the first marker at 0.6 scale, and its end
 * callback starts MoveToMashine, which plays the bin's reaction and shrinks the item to 0.1 on the
 * way to the second marker.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>The recycling bin: something recyclable let go over it drops through the lid, shrinking, and is gone.</summary>
public sealed class RecyclingBin : InteractableObject, ITriggerListener2D
{
    public const float MoveSeconds = 0.4f;

    public Node? m_PreInMashinePosition;
    public Node? m_InMashinePosition;

    protected override void SetUp()
    {
        base.SetUp();
        m_InMashinePosition = Node.Find("MovePosition2");
        m_PreInMashinePosition = Node.Find("MovePosition");
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Node.Get<GravityObject>() is not { m_CanRecycle: true } item) return;
        item.AddEvent(ActionType.Up, Node, () => PreMoveToMashine(item), 1f);
    }

    public void OnTriggerLeave2D(Collider2D other) => other.Node.Get<GravityObject>()?.RemoveEvent(ActionType.Up, Node);

    public void PreMoveToMashine(GravityObject item)
    {
        // The listener has done its work; kept, it could start a second drop for the same item.
        item.RemoveEvent(ActionType.Up, Node);
        item.EnableGravity(false);
        TweenScale.Begin(item.Node, MoveSeconds, Vector3.One * 0.6f);
        var above = m_PreInMashinePosition?.Position ?? Node.Position;
        TweenPosition.Begin(item.Node, MoveSeconds, above, item.Node.Position, () => MoveToMashine(item), TweenMethod.EaseInOut);
    }

    public void MoveToMashine(GravityObject item)
    {
        if (Node.Find("RecyclingBin") is { } lid && lid.Get<SimpleAnimation>() is { } player)
        {
            // Stopping first lets the lid start over when another item arrives while it is still
            // playing.
            player.Stop();
            player.Play();
        }
        if (Node.Get<TweenScale>() is { } bounce)
        {
            bounce.Reset();
            bounce.Enabled = true;
        }
        App.Instance.m_Sounds?.PlayOneShot(SoundType.RecycleBin);
        var inside = m_InMashinePosition?.Position ?? Node.Position;
        // The depth changes at once, before the tween reads its starting position, so the item
        // moves at the inside marker's Z throughout.
        item.Node.Position = item.Node.Position.WithZ(inside.Z);
        TweenScale.Begin(item.Node, MoveSeconds, Vector3.One * 0.1f);
        // The node goes only when this glide ends, which lasts as long as the shrink beside it.
        TweenPosition.Begin(item.Node, MoveSeconds, inside, item.Node.Position, () => item.Node.Destroy(), TweenMethod.EaseInOut);
    }
}
