namespace Tolvane.Engine.Tweens;

/// <summary>How a tween's progress is shaped. The numbers are kept, because scenes store them.</summary>
public enum TweenMethod
{
    Linear = 0,

    /// <summary>Starts slowly and speeds up.</summary>
    EaseIn = 1,

    /// <summary>Starts fast and slows down to arrive.</summary>
    EaseOut = 2,

    EaseInOut = 3,

    /// <summary>Falls onto the end and bounces there, like a dropped ball.</summary>
    BounceIn = 4,

    /// <summary>Leaves the start in bounces and then flies to the end.</summary>
    BounceOut = 5,

    /// <summary>Shoots past the end and springs back and forth to rest on it.</summary>
    ElasticOut = 6,

    /// <summary>Draws back before the start, then goes.</summary>
    BackIn = 7,

    /// <summary>Overshoots the end a little and settles back.</summary>
    BackOut = 8,
}

/// <summary>What a tween does at its end.</summary>
public enum TweenStyle
{
    /// <summary>Stops, disables itself and calls back.</summary>
    Once,

    /// <summary>Starts again from the beginning.</summary>
    Loop,

    /// <summary>Turns round and goes back, for ever.</summary>
    PingPong,
}

/// <summary>Called when a tween of style <see cref="TweenStyle.Once"/> has reached its end.</summary>
public delegate void TweenFinished();

/// <summary>The easing curves: each maps progress 0..1 to a factor that is 0 at the start and 1 at the end.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float Apply(TweenMethod method, float t) => method switch
    {
        TweenMethod.EaseIn => t * t * t,
        TweenMethod.EaseOut => 1f - Cube(1f - t),
        TweenMethod.EaseInOut => t < 0.5f ? 4f * t * t * t : 1f - 4f * Cube(1f - t),
        TweenMethod.BounceIn => Landing(t),
        TweenMethod.BounceOut => 1f - Landing(1f - t),
        TweenMethod.ElasticOut => t is <= 0f or >= 1f ? t : 1f + MathF.Pow(2f, -10f * t) * MathF.Sin((t - 0.075f) * 2f * MathF.PI / 0.3f),
        TweenMethod.BackIn => t * t * ((Overshoot + 1f) * t - Overshoot),
        TweenMethod.BackOut => 1f - (1f - t) * (1f - t) * ((Overshoot + 1f) * (1f - t) - Overshoot),
        _ => t,
    };

    private static float Cube(float x) => x * x * x;

    /// <summary>A ball that falls onto the end at about a third of the way and bounces three times, each lower.</summary>
    private static float Landing(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) return n * (t -= 1.5f / d) * t + 0.75f;
        if (t < 2.5f / d) return n * (t -= 2.25f / d) * t + 0.9375f;
        return n * (t -= 2.625f / d) * t + 0.984375f;
    }
}
