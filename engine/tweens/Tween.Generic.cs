namespace Tolvane.Engine.Tweens;

/// <summary>
/// A tween between two values of one type. A new kind names the value it drives and how two values blend;
/// blending must not clamp the factor, so that elastic and back easings can overshoot.
/// </summary>
public abstract class Tween<T> : Tween
{
    public T From { get; set; } = default!;

    public T To { get; set; } = default!;

    /// <summary>The value it drives, as it now stands on the node.</summary>
    public abstract T Value { get; set; }

    protected abstract T Blend(T from, T to, float factor);

    protected override void OnUpdate(float factor, bool isFinished) => Value = Blend(From, To, factor);

    /// <summary>Like <see cref="Tween.Begin{T}(Node, float)"/>, going from the node's current value to <paramref name="to"/>.</summary>
    protected static TTween Begin<TTween>(Node node, float duration, T to) where TTween : Tween<T>, new()
    {
        var tween = Begin<TTween>(node, duration);
        tween.From = tween.Value;
        tween.To = to;
        return tween;
    }
}
