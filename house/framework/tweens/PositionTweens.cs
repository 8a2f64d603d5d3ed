using Tolvane.Engine.Tweens;
using Tolvane.Engine.Ui;

namespace Tolvane.House;

/// <summary>Moves its node's world position. Its starters take the end before the start; a run of no length jumps.</summary>
public sealed class TweenPosition : Tween<Vector3>
{
    public override Vector3 Value
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    public static TweenPosition Begin(Node go, float duration, Vector3 to, Vector3 from) =>
        Start(go, duration, to, from).JumpIfInstant(duration);

    public static TweenPosition Begin(Node go, float duration, Vector3 to, Vector3 from, TweenFinished? finished, TweenMethod easing)
    {
        var tween = Start(go, duration, to, from);
        (tween.Finished, tween.Method) = (finished, easing);
        return tween.JumpIfInstant(duration);
    }

    public static TweenPosition Begin(Node go, float delay, float duration, Vector3 to, Vector3 from, TweenFinished? finished, TweenMethod easing)
    {
        var tween = Start(go, duration, to, from);
        (tween.Delay, tween.Finished, tween.Method) = (delay, finished, easing);
        return tween.JumpIfInstant(duration);
    }

    private static TweenPosition Start(Node go, float duration, Vector3 to, Vector3 from)
    {
        var tween = Begin<TweenPosition>(go, duration);
        (tween.From, tween.To) = (from, to);
        return tween;
    }

    protected override Vector3 Blend(Vector3 from, Vector3 to, float factor) => from * (1f - factor) + to * factor;
}

/// <summary>Moves its node within its parent. A run of no length jumps.</summary>
public sealed class TweenLocalPosition : Tween<Vector3>
{
    /// <summary>An interface element's place in its parent is its widget rectangle's, not its node's.</summary>
    public override Vector3 Value
    {
        get => Node.Get<WidgetRect>() is { } widget ? widget.LocalPosition.WithZ(Node.LocalPosition.Z) : Node.LocalPosition;
        set
        {
            if (Node.Get<WidgetRect>() is { } widget) widget.LocalPosition = value.XY;
            else Node.LocalPosition = value;
        }
    }

    public static TweenLocalPosition Begin(Node go, float duration, Vector3 to) =>
        Begin<TweenLocalPosition>(go, duration, to).JumpIfInstant(duration);

    public static TweenLocalPosition Begin(Node go, float duration, Vector3 to, TweenMethod easing)
    {
        var tween = Begin<TweenLocalPosition>(go, duration, to);
        tween.Method = easing;
        return tween.JumpIfInstant(duration);
    }

    public static TweenLocalPosition Begin(Node go, float duration, Vector3 to, TweenFinished? finished, TweenMethod easing)
    {
        var tween = Begin<TweenLocalPosition>(go, duration, to);
        (tween.Finished, tween.Method) = (finished, easing);
        return tween.JumpIfInstant(duration);
    }

    protected override Vector3 Blend(Vector3 from, Vector3 to, float factor) => from * (1f - factor) + to * factor;
}

/// <summary>Moves an interface element's anchored position; z is carried along and ignored.</summary>
public sealed class TweenAnchorPosition : Tween<Vector3>
{
    public WidgetRect? mTrans;

    public override Vector3 Value
    {
        get => new((mTrans ??= Node.Get<WidgetRect>())?.AnchoredPosition ?? Vector2.Zero, 0f);
        set => (mTrans ??= Node.GetOrAdd<WidgetRect>()).AnchoredPosition = value.XY;
    }

    /// <summary>Slides between two anchored positions after a delay; a run of no length ends on its first frame.</summary>
    public static TweenAnchorPosition Begin(Node go, float duration, Vector3 from, Vector3 to, float delay)
    {
        var tween = Begin<TweenAnchorPosition>(go, duration);
        (tween.From, tween.To, tween.Delay) = (from, to, delay);
        return tween;
    }

    protected override Vector3 Blend(Vector3 from, Vector3 to, float factor) => from * (1f - factor) + to * factor;
}
