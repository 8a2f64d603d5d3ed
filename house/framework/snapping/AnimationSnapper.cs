/*
 * Seats that hold a doll in a body animation once it is let go nearby. The release listener from
 * AddSnappEvent calls SnapDelegate, which sets the lock, plays the face and glides the doll in
 * through Seat and MoveToHolder; OnSnapped follows. SnapDelegate also leaves a Down listener on
 * the doll, and the next press undoes the seating through it. The instrument seat has its own
 * SnapDelegate, whose press also stops the music that OnSnapped started.
 */
using Tolvane.Engine.Audio;

namespace Tolvane.House;

/// <summary>A seat that takes a doll into a body animation, with a face to make, and may lock the doll in it.</summary>
public class AnimationSnapper : SnapperHolder
{
    public ExpressionType m_Emotion;
    public bool m_LockAnimation;

    /// <summary>The doll's body animator bool.</summary>
    public string m_StateName = "";

    /// <summary>The release listener's distance; must be above 0.</summary>
    public float m_MinDistance = 1.5f;

    public void PlayEmotion(IDoll? c)
    {
        // Neutral stands for no face to make, so the doll keeps the one it has.
        if (c is not null && m_Emotion != ExpressionType.Neutral) c.PlayFacialExpression(m_Emotion, Color.Clear);
    }

    public override void AddSnappEvent(Snapper go) => go.AddEvent(ActionType.Up, Node, () =>
    {
        Log.Debug("action up");
        // A doll that is already locked stays as it is; the press has to clear the lock before a
        // release can seat it again.
        if (go.Node.Get<IDoll>() is { m_LockedAnimation: true }) return;
        SnapDelegate(go, true);
        OnSnapped(go.Node);
    }, m_MinDistance);

    public override void SnapDelegate(Snapper go, bool withSound)
    {
        var doll = go.Node.Get<IDoll>();
        if (m_LockAnimation && doll is not null)
        {
            Log.Debug("locking");
            doll.m_LockedAnimation = true;
        }
        PlayEmotion(doll);
        Seat(go, withSound);
        go.AddEvent(ActionType.Down, Node, () =>
        {
            if (m_LockAnimation && doll is not null)
            {
                doll.m_LockedAnimation = false;
                Log.Debug("unlocking");
            }
            doll?.SetAnimatorState(m_StateName, false);
            go.Node.Get<GravityObject>()?.EnableGravity(true);
            go.EnableOrder(true);
            m_HoldingObject = false;
            OnReleased(go.Node);
            // MoveToHolder made the doll a child of the seat, so it goes back under its floor; a
            // negative m_PFloor leaves the parent alone.
            if (m_PFloor >= 0) go.Node.SetParent(m_CameraControll.m_FloorObjects[m_PFloor]);
        }, 1f);
        m_SnapObject = go;
        go.m_Parent = this;
    }

    /// <summary>The glide always ends with its sound; the doll takes the seat's pose at once.</summary>
    public override void MoveToHolder(Node g, Vector3 offset, bool withSound)
    {
        base.MoveToHolder(g, offset, true);
        g.Get<IDoll>()?.SetAnimatorState(m_StateName, true);
    }

    protected void Seat(Snapper go, bool withSound)
    {
        go.Node.Get<GravityObject>()?.EnableGravity(false);
        go.EnableOrder(false);
        // Set before the glide starts, so the trigger handlers ignore other snappers during its
        // 0.4 seconds too.
        m_HoldingObject = true;
        MoveToHolder(go.Node, go.m_Offset + m_MyOffset, withSound);
    }
}

/// <summary>An instrument seat: the seated doll plays its loop in step with the other instruments.</summary>
public class InstrumentSnapper : AnimationSnapper
{
    public const string MicrophoneTag = "Microphone";

    public AudioSource? m_Source;
    public AudioClip? m_ClickSound;
    public AudioClip? m_MusicSound;

    protected override void SetUp()
    {
        // The base may seat a preset doll before m_Source is set. That path skips OnSnapped, so a
        // preset doll starts no music.
        base.SetUp();
        m_Source = Node.Get<AudioSource>();
    }

    public override void ActionClick(Vector3 position)
    {
        base.ActionClick(position);
        // The click shares its source with the music, so it sounds only while the source is idle.
        // Loop is cleared because OnSnapped leaves it on.
        if (m_Source is { IsPlaying: false } source && m_ClickSound is { } click)
        {
            source.Clip = click;
            source.Loop = false;
            source.Play();
        }
    }

    public override void SnapDelegate(Snapper go, bool withSound)
    {
        var doll = go.Node.Get<IDoll>();
        if (m_LockAnimation && doll is not null) doll.m_LockedAnimation = true;
        PlayEmotion(doll);
        Seat(go, withSound);
        go.AddEvent(ActionType.Down, Node, () =>
        {
            if (m_LockAnimation && doll is not null) doll.m_LockedAnimation = false;
            doll?.SetAnimatorState(m_StateName, false);
            go.Node.Get<GravityObject>()?.EnableGravity(true);
            go.EnableOrder(true);
            m_HoldingObject = false;
            m_Source?.Stop();
            App.Instance.m_Sounds?.RemoveInstrument(Node);
            go.RemoveEvent(ActionType.Up, Node);
            OnReleased(go.Node);
            // Rearm goes through OnTriggerEnter2D, which returns while m_HoldingObject is set, so
            // the flag is cleared and the old Up listener removed first.
            Rearm(go);
        }, 1f);
        m_SnapObject = go;
        go.m_Parent = this;
    }

    public override void OnSnapped(Node g)
    {
        var sounds = App.Instance.m_Sounds!;
        sounds.AddInstrument(Node);
        // Read after this seat has registered, and used as the start time, so that a loop joining
        // late does not begin at zero.
        var t = sounds.GetInstrumentDelta();
        if (m_Source is not { } source) return;
        source.Clip = Node.Tag == MicrophoneTag ? g.Get<IDoll>()?.m_SingingVoice : m_MusicSound;
        source.Time = t;
        source.Loop = true;
        source.Play();
    }

    public override void OnReleased(Node g) => Log.Debug("release instrument");
}
