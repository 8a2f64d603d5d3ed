using Tolvane.Engine.Animation;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>
/// The gift-wrapping machine. Something wrappable let go near it is lifted into its mouth, shrunk and packed into a copy
/// of the hidden "GiftBox", which slides out along the belt to the next of its slots. Any number may be on the way at once.
/// </summary>
public sealed class GiftMashine : InteractableObject, ITriggerListener2D
{
    public const float Reach = 2f;
    public const float LiftSeconds = 0.4f, ShrinkSeconds = 0.8f, DropSoundDelay = 0.2f, BeltSeconds = 2.5f;

    /// <summary>How high above the mouth a released object is lifted before it goes in.</summary>
    public const float LiftHeight = 0.8f;

    public Node? m_InMashinePosition;
    public Node? m_Gift;
    public MaterialOffsetAnimation? m_Track;
    public Animator? m_Animator;
    public List<Vector3> m_Offsets = [Vector3.Zero];
    public int m_Counter;

    protected override void SetUp()
    {
        base.SetUp();
        m_InMashinePosition = Node.Find("MovePosition");
        m_Gift = Node.Find("GiftBox");
        m_Track = Node.Find("Track")?.Get<MaterialOffsetAnimation>();
        m_Animator = Node.Get<Animator>();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Node.Get<GravityObject>() is not { m_CanMakeGift: true } item) return;
        item.AddEvent(ActionType.Up, Node, () => PrepearToMoveToMashine(item), Reach);
    }

    public void OnTriggerLeave2D(Collider2D other) => other.Node.Get<GravityObject>()?.RemoveEvent(ActionType.Up, Node);

    /// <summary>Lifts a released object over the mouth, its drop sound a moment later.</summary>
    public void PrepearToMoveToMashine(GravityObject item)
    {
        item.EnableGravity(false);
        item.RemoveEvent(ActionType.Up, Node);
        App.Instance.m_Sounds?.PlayOneShot(item.m_DropSound, DropSoundDelay);
        var mouth = m_InMashinePosition?.Position ?? Node.Position;
        var foot = item.m_Bottom?.m_Center.Y ?? 0f;
        var over = new Vector3(mouth.X, mouth.Y + LiftHeight - foot, item.Node.Position.Z);
        TweenPosition.Begin(item.Node, LiftSeconds, over, item.Node.Position, () => MoveToMashine(item), TweenMethod.EaseInOut);
    }

    /// <summary>Shrinks the object into the mouth; the box is made when the shrink ends.</summary>
    public void MoveToMashine(GravityObject item)
    {
        App.Instance.m_Sounds?.PlayOneShot(SoundType.GiftMashine1);
        var scale = item.Node.LocalScale;
        m_Animator?.SetTrigger("Play");
        var mouth = m_InMashinePosition?.Position ?? Node.Position;
        item.Node.Position = item.Node.Position.WithZ(mouth.Z);
        var shrink = TweenScale.Begin(item.Node, ShrinkSeconds, Vector3.One * 0.1f);
        shrink.Finished = () =>
        {
            shrink.Finished = null;
            CreateGift(item.Node, scale);
        };
        TweenPosition.Begin(item.Node, LiftSeconds, mouth, item.Node.Position, null, TweenMethod.EaseInOut);
    }

    public GiftBox? CreateGift(Node item, Vector3 scale)
    {
        if (m_Gift is not { } template) return null;
        AnimateTrack(true);
        var copy = template.Copy(template.Position, Quaternion.Identity, Node);
        copy.Show();
        item.SetParent(copy);
        item.LocalPosition = Vector3.Zero;
        item.Hide();

        // On its way in the object may have met the mouth again; that stale listener would wrap it anew when the box
        // lets it fall out.
        item.Get<GravityObject>()?.RemoveEvent(ActionType.Up, Node);
        var box = copy.Get<GiftBox>()!;
        (box.m_Object, box.m_Scale) = (item, scale);
        box.AddEvent(ActionType.Down, Node, () => TakeOffBelt(box), 1f);
        if (copy.Get<TweenLocalPosition>() is { } slide)
        {
            var offset = m_Offsets.Count > 0 ? m_Offsets[m_Counter % m_Offsets.Count] : Vector3.Zero;
            (slide.From, slide.To) = (slide.From + offset, slide.To + offset);
            slide.Reset();
            slide.Enabled = true;
        }
        CancelDelayedCalls(DisableTrack);
        After(BeltSeconds, DisableTrack);
        m_Counter++;
        return box;
    }

    /// <summary>A box pressed on the belt stops and becomes an ordinary thing of the floor.</summary>
    private void TakeOffBelt(GiftBox box)
    {
        if (box.Node.Get<TweenLocalPosition>() is { } slide) slide.Enabled = false;
        box.Node.SetParent(m_CameraControll.m_FloorObjects[Math.Max(m_PFloor, 0)]);
        box.RemoveEvent(ActionType.Down, Node);
    }

    public void AnimateTrack(bool value)
    {
        if (m_Track is { } track) track.Enabled = value;
    }

    public void DisableTrack() => AnimateTrack(false);
}
