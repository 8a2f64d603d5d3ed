/*
 * Each Begin overload gets its tween from the generic Begin, sets only the ends and options it was
 * given, and returns it for further changes; Blend computes the scale between the ends, and Value
 * reads or writes it on the node.
 */
using Tolvane.Engine.Tweens;

namespace Tolvane.House;

/// <summary>Grows or shrinks its node's local scale. Its starters never jump: a run of no length ends on its first frame.</summary>
public sealed class TweenScale : Tween<Vector3>
{
    public override Vector3 Value
    {
        get => Node.LocalScale;
        set => Node.LocalScale = value;
    }

    public static TweenScale Begin(Node go, float duration, Vector3 to) => Begin<TweenScale>(go, duration, to);

    public static TweenScale Begin(Node go, float duration, Vector3 to, TweenFinished? finished)
    {
        var tween = Begin<TweenScale>(go, duration, to);
        // Assigned even when null, which clears any callback the tween already holds.
        tween.Finished = finished;
        return tween;
    }

    public static TweenScale Begin(Node go, float duration, Vector3 from, Vector3 to, TweenFinished? finished)
    {
        var tween = Begin<TweenScale>(go, duration);
        (tween.From, tween.To, tween.Finished) = (from, to, finished);
        return tween;
    }

    public static TweenScale Begin(Node go, float duration, Vector3 from, Vector3 to, float delay, TweenMethod easing)
    {
        // Finished is not touched here, unlike in the overloads that take a callback.
        var tween = Begin<TweenScale>(go, duration);
        (tween.From, tween.To, tween.Delay, tween.Method) = (from, to, delay, easing);
        return tween;
    }

    /// <summary>
    /// The weights add up to 1: from 3.92 to 2.5, a factor of 0.5 gives 1.96 + 1.25 = 3.21.
    /// </summary>
    protected override Vector3 Blend(Vector3 from, Vector3 to, float factor) => from * (1f - factor) + to * factor;
}
