using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>
/// An instrument seat that a second doll can take over: the doll playing there is lifted off, slides a unit down in
/// front of the instrument and stands there, and the newcomer plays on in step with the band.
/// </summary>
public class PushOutInstrument : InstrumentSnapper
{
    public const float PushDistance = 1f, PushSeconds = 0.2f;

    /// <summary>The dolls seated here, oldest first.</summary>
    public List<Node> m_LastObject = [];

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Matches(other) || other.Node.Get<Snapper>() is not { m_Pressed: true } snapper) return;
        AddSnappEvent(snapper);
    }

    public override void OnTriggerLeave2D(Collider2D other)
    {
        if (!Matches(other) || !Node.IsActive || other.Node.Get<Snapper>() is not { } snapper) return;
        RemoveSnapDelegate(snapper);
    }

    public override void AddSnappEvent(Snapper go) => go.AddEvent(ActionType.Up, Node, () =>
    {
        if (go.Node.Get<IDoll>() is { m_LockedAnimation: true }) return;
        PushOut();
        SnapDelegate(go, true);
        OnSnapped(go.Node);
    }, m_MinDistance);

    public override void OnSnapped(Node g)
    {
        base.OnSnapped(g);
        m_LastObject.Add(g);
    }

    public override void OnReleased(Node g)
    {
        base.OnReleased(g);
        m_LastObject.Remove(g);
    }

    /// <summary>Lifts the doll that plays here off the seat and stands it a unit lower, in front of the instrument.</summary>
    public void PushOut()
    {
        if (m_LastObject.Count == 0) return;
        var doll = m_LastObject[0];
        var first = doll.Get<InteractableObject>();
        var pointer = App.Instance.m_Inputs?.FingerPosition(0) ?? Vector3.Zero;
        first?.ActionDown(pointer);
        first?.RemoveEvent(ActionType.Down, Node);
        first?.RemoveEvent(ActionType.Up, Node);
        m_LastObject.Remove(doll);
        doll.Get<Character>()?.ReleaseQuietly();
        var start = doll.Position;
        var below = start - new Vector3(0f, PushDistance, 0f);
        TweenPositionY.Begin(doll, PushSeconds, start.Y, below.Y, 0f, false, TweenMethod.EaseInOut, () =>
        {
            if (App.Instance.m_Zorder is { } order) doll.Position = order.GetOrderedPosition(below, ZLayer.Idle, m_PFloor);
        }, m_PFloor);
    }
}

/// <summary>The drum kit: the seated doll takes its two sticks in its hands, unless its arms are already full.</summary>
public sealed class Drums2 : PushOutInstrument
{
    private const string Hands = "Body1/Spine1/Spine2/Spine3/";

    /// <summary>Where the sticks rest on the kit.</summary>
    public static readonly Vector3 StickRest = new(0f, 1f, 1f);

    public Node? m_Stick1, m_Stick2;
    public TransformStruct m_Stick1Transform = TransformStruct.Identity, m_Stick2Transform = TransformStruct.Identity;

    protected override void SetUp()
    {
        base.SetUp();
        m_Stick1 = Node.Find("Stick1");
        m_Stick2 = Node.Find("Stick2");
    }

    public override void OnSnapped(Node g)
    {
        base.OnSnapped(g);
        if (g.Get<Character>() is not { } doll || doll.m_BodyTrigger is { m_MountedObject: not null }) return;
        Hold(m_Stick1, g.Find(Hands + "LeftArm1 1/LeftArm2 1/LeftArm3 1"), m_Stick1Transform);
        Hold(m_Stick2, g.Find(Hands + "RightArm1 1/RightArm2 1/RightArm3 1"), m_Stick2Transform);
    }

    public override void OnReleased(Node g)
    {
        base.OnReleased(g);
        foreach (var stick in (ReadOnlySpan<Node?>)[m_Stick1, m_Stick2])
        {
            if (stick is null) continue;
            stick.SetParent(Node);
            stick.LocalPosition = StickRest;
            stick.LocalAngles = Vector3.Zero;
            stick.LocalScale = Vector3.One;
        }
    }

    private static void Hold(Node? stick, Node? hand, TransformStruct pose)
    {
        if (stick is null || hand is null) return;
        stick.SetParent(hand);
        stick.LocalPosition = pose.m_Position;
        stick.LocalAngles = pose.m_Rotation;
        stick.LocalScale = pose.m_Scale;
    }
}

/// <summary>The microphone stand: a tap on an empty microphone makes it bounce and sparkle.</summary>
public sealed class Microphone2 : InteractableObject
{
    public const float SparkleSeconds = 0.2f;

    public PushOutInstrument? m_MountObject;
    public TweenScale? m_Tween;
    public ParticleSystem? m_Particle;

    protected override void SetUp()
    {
        base.SetUp();
        m_MountObject = Node.Get<PushOutInstrument>();
        m_Tween = Node.Get<TweenScale>();
        m_Particle = Node.Find("Particle System")?.Get<ParticleSystem>();
    }

    public override void ActionClick(Vector3 position)
    {
        base.ActionClick(position);
        if (m_MountObject is { m_LastObject.Count: > 0 }) return;
        if (m_Tween is not null)
        {
            m_Tween.Reset();
            m_Tween.PlayForward();
        }
        Run(EnableParticles());
    }

    public IEnumerator<Wait> EnableParticles()
    {
        m_Particle?.EnableEmission(true);
        yield return Wait.Seconds(SparkleSeconds);
        m_Particle?.EnableEmission(false);
    }
}
