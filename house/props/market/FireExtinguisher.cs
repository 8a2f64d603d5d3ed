using Tolvane.Engine.Audio;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>
/// A fire extinguisher: it sprays, nozzle tipped, while held, and let go within its holder's reach it glides back onto
/// the spot it started on; elsewhere it falls like anything else.
/// </summary>
public sealed class FireExtinguisher : GravityObject
{
    public const string Tag = "FireExtinguisher";
    public static readonly Vector3 NozzleTilt = new(0f, 0f, -45f);

    public Vector3 m_StartPosition;
    public ParticleSystem? m_Particles;
    public TweenRotation? m_TweenRotation;
    public TweenPosition? m_TweenReturn;
    public bool m_InTrigger;

    private AudioSource? source;

    protected override void SetUp()
    {
        m_StartPosition = Node.Position;
        m_Particles = Node.Find("Fire_Extinguisher1/Particles")?.Get<ParticleSystem>();
        m_TweenRotation = Node.Find("Fire_Extinguisher1")?.Get<TweenRotation>();
        m_TweenReturn = Node.Get<TweenPosition>();
        source = Node.Get<AudioSource>();
        m_Particles?.EnableEmission(false);
        base.SetUp();
        Node.Position = m_StartPosition;
    }

    public override void ActionDown(Vector3 position)
    {
        source?.Play();
        EnableTweenRotation(true);
        m_Particles?.EnableEmission(true);
        base.ActionDown(position);
    }

    public override void ActionUp(Vector3 position)
    {
        source?.Stop();
        EnableTweenRotation(false);
        m_Particles?.EnableEmission(false);
        base.ActionUp(position);
        if (m_InTrigger) EnableTweenReturn();
    }

    public void EnableTweenRotation(bool open)
    {
        if (m_TweenRotation is not { } tween) return;
        (tween.From, tween.To) = open ? (Vector3.Zero, NozzleTilt) : (NozzleTilt, Vector3.Zero);
        tween.Reset();
        tween.Enabled = true;
    }

    /// <summary>Glides from where it is back to its start; the glide outlasts the fall it cuts short.</summary>
    public void EnableTweenReturn()
    {
        if (m_TweenReturn is not { } tween) return;
        (tween.From, tween.To) = (Node.Position, m_StartPosition);
        tween.Reset();
        tween.Enabled = true;
    }
}

/// <summary>The extinguisher's wall bracket: an extinguisher inside its trigger knows it is home.</summary>
public sealed class FireExtinguisherHolder : Component, ITriggerListener2D
{
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Node.Tag == FireExtinguisher.Tag && other.Node.Get<FireExtinguisher>() is { } extinguisher) extinguisher.m_InTrigger = true;
    }

    public void OnTriggerLeave2D(Collider2D other)
    {
        if (other.Node.Tag == FireExtinguisher.Tag && other.Node.Get<FireExtinguisher>() is { } extinguisher) extinguisher.m_InTrigger = false;
    }
}
