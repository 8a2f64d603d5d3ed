using Tolvane.Engine.Audio;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>
/// The wood fire: its flames grow when a log is let go in it, hold their size a while, then die down to a low flicker.
/// The flames are the children with a scale tween, each running between its own two sizes.
/// </summary>
public sealed class FlameResizer : Component, ITriggerListener2D
{
    /// <summary>The fire's least and greatest size, what a log adds and how long a log keeps it up.</summary>
    public const float Least = 0.2f, Most = 1.4f, Settled = 1.3f, LogBoost = 0.4f, LogHold = 3f, DieBack = 0.1f, DieStep = 1f;

    public float m_Timer = 5f;
    public float m_Multiplier = 0.1f;
    public List<float> m_InitMinValue = [];
    public List<float> m_InitMaxValue = [];
    public List<TweenScale> m_Tweens = [];

    protected override void OnStart()
    {
        foreach (var child in Node.Children)
        {
            if (child.Get<TweenScale>() is not { } tween) continue;
            m_Tweens.Add(tween);
            m_InitMinValue.Add(tween.From.Y);
            m_InitMaxValue.Add(tween.To.Y);
        }
        AppleFlamesSize();
    }

    protected override void OnFrame()
    {
        if (m_Timer > 0f) m_Timer -= Time.Delta;
        else DecreaseFlames();
        AppleFlamesSize();
    }

    public void AppleFlamesSize()
    {
        var step = Time.Delta;
        for (var i = 0; i < m_Tweens.Count; i++)
        {
            var tween = m_Tweens[i];
            tween.From = Towards(tween.From, Vector3.One * m_InitMinValue[i] * m_Multiplier, step);
            tween.To = Towards(tween.To, Vector3.One * m_InitMaxValue[i] * m_Multiplier, step);
        }
    }

    public void DecreaseFlames()
    {
        m_Multiplier = Math.Clamp(m_Multiplier - DieBack, Least, Settled);
        m_Timer = DieStep;
    }

    public void IncreaseFlames()
    {
        m_Multiplier = Math.Clamp(m_Multiplier + LogBoost, Least, Most);
        m_Timer = LogHold;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Node.Tag == FoodTags.Log) other.Node.Get<InteractableObject>()?.AddEvent(ActionType.Up, Node, IncreaseFlames, 5f);
    }

    public void OnTriggerLeave2D(Collider2D other)
    {
        if (other.Node.Tag == FoodTags.Log) other.Node.Get<InteractableObject>()?.RemoveEvent(ActionType.Up, Node);
    }

    private static Vector3 Towards(Vector3 from, Vector3 to, float step)
    {
        var gap = to - from;
        var length = gap.Length();
        return length <= step || length == 0f ? to : from + gap / length * step;
    }
}

/// <summary>The pizza oven: while its fire burns high over a seated pizza, it bakes, and the pizza becomes good to eat.</summary>
public sealed class PicaBake : Component
{
    /// <summary>The fire's size above which the oven bakes.</summary>
    public const float BakingFire = 1f;

    public FlameResizer? m_Flames;
    public SnapperHolder? m_Snapper;
    public ParticleSystem? m_Particle;
    public AudioSource? m_Audio;

    private bool? baking;

    protected override void OnStart() => m_Audio = Node.Get<AudioSource>();

    protected override void OnFrame() => Enable(m_Flames is { m_Multiplier: > BakingFire } && m_Snapper is { m_HoldingObject: true });

    public void Enable(bool value)
    {
        if (value && Node.Get<SnapperHolder>()?.m_SnapObject?.Node.Get<CanEatFood>() is { } pizza) pizza.m_Eatable = true;
        if (baking == value) return;
        baking = value;
        m_Particle?.EnableEmission(value);
        if (m_Audio is null) return;
        m_Audio.Enabled = value;
        if (value && !m_Audio.IsPlaying) m_Audio.Play();
    }
}

/// <summary>The burger oven: whatever food is put in it is cooked at once; it sizzles while anything is inside.</summary>
public sealed class HamburgerOven : Component, ITriggerListener2D
{
    public ParticleSystem? m_Particle;
    public AudioSource? m_Audio;
    public List<Node> m_Hamburgers = [];

    private bool on;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Node.Tag is FoodTags.Food or FoodTags.Exchangable or FoodTags.Potatoes)
        {
            if (!m_Hamburgers.Contains(other.Node)) m_Hamburgers.Add(other.Node);
            if (other.Node.Get<CanEatFood>() is { } food) food.m_Eatable = true;
        }
        if (m_Hamburgers.Count > 0) Enable(true);
    }

    public void OnTriggerLeave2D(Collider2D other)
    {
        if (other.Node.Tag is FoodTags.Food or FoodTags.Exchangable or FoodTags.Potatoes) m_Hamburgers.Remove(other.Node);
        if (m_Hamburgers.Count == 0) Enable(false);
    }

    protected override void OnFrame()
    {
        if (m_Hamburgers.Count == 0 || !on) return;
        var any = false;
        foreach (var food in m_Hamburgers) any |= food.Exists();
        Enable(any);
    }

    public void Enable(bool value)
    {
        on = value;
        m_Particle?.EnableEmission(value);
        if (m_Audio is null) return;
        m_Audio.Enabled = value;
        if (value && !m_Audio.IsPlaying) m_Audio.Play();
    }
}
