using Tolvane.Engine.Tweens;

namespace Tolvane.House;

/// <summary>What the house's tween starters share.</summary>
internal static class TweenStarts
{
    /// <summary>A run of no length ends at once: the end value is written, the tween disabled and its callback called.</summary>
    public static T JumpIfInstant<T>(this T tween, float duration) where T : Tween
    {
        if (duration <= 0f) tween.JumpToEnd();
        return tween;
    }
}
