/*
 * Turns fruit into juice through a chain of callbacks: touching the hopper registers a listener on
 * the fruit, letting go starts two tweens in a row, and the end of the second starts MakeJuice and
 * destroys the fruit. The colour travels in m_Color, set at the touch and read when squeezing
 * begins. MakeJuice then runs the stream and fills a glass found by a downward ray. The drinks
 * button is separate: it shows a stream and plays its sound but fills nothing.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>
/// The juicer: a fruit let go over its hopper is drawn in and squeezed, and juice of the fruit's colour runs from the
/// spout into the glass standing under it. A tap on the machine makes it whirr.
/// </summary>
public sealed class JuiceMashine : InteractableObject, ITriggerListener2D
{
    public const float IntoHopperSeconds = 0.4f, SqueezeSeconds = 1f, WhirrSeconds = 1f, StreamReach = 0.5f;

    /// <summary>How much of a glass one frame of juice fills: the glass is full after 50 frames.</summary>
    public const float FillPerFrame = 0.02f;

    public Color m_Color = Color.White;
    public Animator? m_Animator;
    public Node? m_InMashinePosition, m_PreInMashinePosition;
    public ParticleSystem? m_Particle;
    public LayerMask m_MaskWater = LayerMask.Of(FoodTags.VesselLayer);
    public SoundType m_SoundWork = SoundType.JuiceMashine, m_SoundRun = SoundType.WaterPour;

    protected override void SetUp()
    {
        base.SetUp();
        m_Animator = Node.Find("Pivot")?.Get<Animator>();
        m_InMashinePosition = Node.Find("MovePosition2");
        m_PreInMashinePosition = Node.Find("MovePosition");
        m_Particle = Node.Find("Particle")?.Get<ParticleSystem>();
        // The animator stays off at rest, so enabling it is what makes the machine move.
        if (m_Animator is not null) m_Animator.Enabled = false;
        if (m_Particle is not null) m_Particle.EmissionEnabled = false;
    }

    public override void ActionClick(Vector3 position)
    {
        App.Instance.m_Sounds?.PlayOneShot(m_SoundWork);
        if (m_Animator is not null) m_Animator.Enabled = true;
        After(WhirrSeconds, StopAnimator);
        base.ActionClick(position);
    }

    public void StopAnimator()
    {
        if (m_Animator is not null) m_Animator.Enabled = false;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Node.Get<GravityObject>() is not { } fruit || other.Node.Tag is not ("Fruit" or "Food" or "FoodExchangable")) return;
        if (other.Node.Get<ObjectColor>() is not { } colour) return;
        m_Color = colour.m_Color;
        fruit.AddEvent(ActionType.Up, Node, () =>
        {
            fruit.EnableGravity(false);
            PreMoveToMashine(fruit.Node);
        }, 1f);
    }

    /// <summary>
    /// A fruit carried away while still held loses its listener, so letting it go elsewhere does
    /// not feed the machine.
    /// </summary>
    public void OnTriggerLeave2D(Collider2D other) => other.Node.Get<GravityObject>()?.RemoveEvent(ActionType.Up, Node);

    /// <summary>
    /// First of two legs of 0.4 s each, shrinking the fruit to 0.6 and then to 0.1. Both position
    /// markers must exist as children of the machine.
    /// </summary>
    public void PreMoveToMashine(Node g)
    {
        TweenScale.Begin(g, IntoHopperSeconds, new Vector3(0.6f));
        TweenPosition.Begin(g, IntoHopperSeconds, m_PreInMashinePosition!.Position, g.Position, () => MoveToMashine(g), TweenMethod.EaseInOut);
    }

    public void MoveToMashine(Node g)
    {
        // The depth changes at once and before the tween reads its start position, so the second
        // leg slides only across and down or up.
        g.Position = g.Position with { Z = m_InMashinePosition!.Position.Z };
        TweenScale.Begin(g, IntoHopperSeconds, new Vector3(0.1f));
        TweenPosition.Begin(g, IntoHopperSeconds, m_InMashinePosition.Position, g.Position, () =>
        {
            Run(MakeJuice());
            g.Destroy();
        }, TweenMethod.EaseInOut);
    }

    public IEnumerator<Wait> MakeJuice()
    {
        if (m_Animator is not null) m_Animator.Enabled = true;
        m_Particle?.SetStartColor(m_Color);
        App.Instance.m_Sounds?.PlayOneShot(m_SoundWork);
        yield return Wait.Seconds(SqueezeSeconds);
        if (m_Animator is not null) m_Animator.Enabled = false;
        m_Particle?.EnableEmission(true);
        var sound = App.Instance.m_Sounds?.CreateAudioShot(m_SoundRun);
        var from = (m_Particle?.Node.Position ?? Node.Position) - new Vector3(0f, 0.1f, 0f);
        // The glass is chosen once, as the stream starts, from 0.1 to 0.6 below the spout, and the
        // loop below keeps filling that same one.
        var hit = Physics2D.Raycast(from.XY, new Vector2(0f, -1f), StreamReach, m_MaskWater);
        if (hit.Collider?.Node.Get<FillWaterToGlass>() is { } glass)
        {
            // Read back from the stream, so the glass matches it even if another fruit has changed
            // m_Color during the squeeze.
            var colour = m_Particle?.StartColor.Min ?? m_Color;
            glass.SetColor(colour);
            // Pours by frames, not seconds, so the frame rate sets how long it lasts. The base
            // SetWaterLevel clamps at 1: a glass that starts at 0.5 is full after about 25 passes,
            // and the rest add nothing while the stream runs on.
            for (var poured = 0f; poured <= 1f; poured += FillPerFrame)
            {
                glass.SetWaterLevel(FillPerFrame);
                yield return Wait.Frame;
            }
        }
        else yield return Wait.Seconds(1f);
        if (sound.Exists()) sound.Destroy();
        m_Particle?.EnableEmission(false);
    }
}

/// <summary>A tap's button: a tap runs the machine's stream for a second with its sound.</summary>
public sealed class DrinksMashineButton : InteractableObject
{
    public const float RunSeconds = 1f;

    /// <summary>
    /// Not looked up here, so it has to be assigned from outside; while it is null a tap gives only
    /// the sound.
    /// </summary>
    public ParticleSystem? m_Particle;
    public SoundType m_SoundRun = SoundType.WaterPour;

    public override void ActionClick(Vector3 position)
    {
        base.ActionClick(position);
        Run(EnableParticles());
    }

    public IEnumerator<Wait> EnableParticles()
    {
        m_Particle?.EnableEmission(true);
        var sound = App.Instance.m_Sounds?.CreateAudioShot(m_SoundRun);
        yield return Wait.Seconds(RunSeconds);
        if (sound.Exists()) sound.Destroy();
        m_Particle?.EnableEmission(false);
    }
}
