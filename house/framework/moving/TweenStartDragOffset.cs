/*
 * Changes m_StartDragOffset over time, which ProcessMovement subtracts from the finger's point, so
 * the object glides even while the finger rests. ActionDown starts it from the offset just
 * measured.
 */
using Tolvane.Engine.Tweens;

namespace Tolvane.House;

/// <summary>Eases the drag offset of every moving component of its node, so that a picked object rises under the finger.</summary>
public sealed class TweenStartDragOffset : Tween<Vector3>
{
    public MovingObject[]? mImage;

    public override Vector3 Value
    {
        // Reads the first component only, though the setter gives all of them the same offset.
        get => Targets is [var first, ..] ? first.m_StartDragOffset : Vector3.Zero;
        set
        {
            foreach (var moving in Targets) moving.m_StartDragOffset = value;
        }
    }

    /// <summary>
    /// Gathered at first use and then kept, so a moving component added to the node later is not
    /// eased.
    /// </summary>
    private MovingObject[] Targets => mImage ??= [.. Node.GetAll<MovingObject>()];

    public static TweenStartDragOffset Begin(Node go, float duration, Vector3 from, Vector3 to)
    {
        var tween = Begin<TweenStartDragOffset>(go, duration);
        (tween.From, tween.To, tween.Method) = (from, to, TweenMethod.EaseOut);
        return tween.JumpIfInstant(duration);
    }

    public static TweenStartDragOffset Begin(Node go, float duration, Vector3 to) =>
        Begin<TweenStartDragOffset>(go, duration, to).JumpIfInstant(duration);

    protected override Vector3 Blend(Vector3 from, Vector3 to, float factor) => from + (to - from) * factor;
}
