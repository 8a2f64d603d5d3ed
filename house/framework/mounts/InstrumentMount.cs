/*
 * Drives two kinds of held item through the mount calls inherited from MountRefactor: SetParent
 * picks the bone, ApplyMountVisual poses the item and starts its music or animation, and
 * ResetVisual ends it. An instrument has one audio source for both its pick-up click and its music
 * loop, so each use sets clip and looping anew. The self-animating item switches its own animator
 * and can lock the doll's animation.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Audio;

namespace Tolvane.House;

/// <summary>An instrument in a doll's hands: it joins the loop that the other instruments are playing, at the same point.</summary>
public class InstrumentMount : MountToOtherHand
{
    public AudioSource? m_Source;
    public AudioClip? m_ClickSound;
    public AudioClip? m_MusicSound;
    public float m_PlayTime;

    protected override void SetUp()
    {
        base.SetUp();
        m_Source = Node.Get<AudioSource>();
    }

    /// <summary>
    /// Restarts the sound of a held instrument when it is enabled again; the mounted check keeps a
    /// loose one silent here.
    /// </summary>
    protected override void OnEnable()
    {
        if (m_IsMounted && m_Source is not null) m_Source.Play();
    }

    public override void ApplyMountVisual(IMountZone ct)
    {
        base.ApplyMountVisual(ct);
        var sounds = App.Instance.m_Sounds!;
        sounds.AddInstrument(Node);
        // Read after AddInstrument, so this node is already registered when the shared position is
        // asked for.
        var t = sounds.GetInstrumentDelta();
        if (m_Source is not { } source) return;
        source.Clip = m_MusicSound;
        source.Time = t;
        source.Loop = true;
        source.Play();
    }

    public override void ResetVisual(IMountZone? ct)
    {
        base.ResetVisual(ct);
        if (m_Source is { } source)
        {
            source.Loop = false;
            source.Stop();
        }
        App.Instance.m_Sounds?.RemoveInstrument(Node);
    }

    public override void ActionClick(Vector3 position)
    {
        if (m_Source is not { IsPlaying: true }) base.ActionClick(position);
    }

    public override void PickSound()
    {
        if (m_Source is not { } source) return;
        source.Clip = m_ClickSound;
        source.Loop = false;
        source.Play();
    }
}

/// <summary>An item with an animation of its own while held, such as a hoop; it always sits on the doll's body bone.</summary>
public class SelfAnimating : AnimatingMount
{
    public bool m_LockAnimation;
    public bool m_DisablinAnimator = true;
    public Animator? m_Animator;

    protected override void SetUp()
    {
        base.SetUp();
        m_Animator = Node.Get<Animator>();
        if (m_DisablinAnimator) m_Animator?.Enabled = false;
    }

    /// <summary>
    /// Looks for the bone under the zone's own parent; if none is found, the item keeps its current
    /// parent.
    /// </summary>
    public override void SetParent(Node t)
    {
        if (t.Parent?.Find("Body1") is { } body) Node.SetParent(body);
    }

    public override void ApplyMountVisual(IMountZone ct)
    {
        base.ApplyMountVisual(ct);
        // Needs no animation state name, unlike the base's m_LockingAnimation, which is skipped
        // when that name is empty.
        if (m_LockAnimation && ct.m_Parent is { } doll) doll.m_LockedAnimation = true;
        if (m_DisablinAnimator) m_Animator?.Enabled = true;
        m_Animator?.SetBool("InHands", true);
    }

    public override void ResetVisual(IMountZone? ct)
    {
        base.ResetVisual(ct);
        if (m_DisablinAnimator) m_Animator?.Enabled = false;
        m_Animator?.SetBool("InHands", false);
        if (m_LockAnimation && ct?.m_Parent is { } doll) doll.m_LockedAnimation = false;
    }
}
