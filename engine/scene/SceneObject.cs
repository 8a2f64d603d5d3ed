using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Engine;

/// <summary>What nodes and components share: they can be destroyed while others still refer to them.</summary>
public abstract class SceneObject
{
    private protected SceneObject()
    {
    }

    internal bool IsDestroyed { get; set; }

    /// <summary>Whether its removal is already under way, so that a second request does nothing.</summary>
    internal bool IsDying { get; set; }

    /// <summary>Removes it at the end of this frame, or of the frame that many seconds on. The earliest request wins.</summary>
    public void Destroy(float afterSeconds = 0f)
    {
        if (!IsDestroyed) World.Current.Lifecycle.Doom(this, afterSeconds);
    }

    internal abstract void DestroyNow();
}

public static class SceneObjectExtensions
{
    /// <summary>The one test for "is it there": false for null and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    /// <summary>Null in place of something destroyed, for use with <c>?.</c>, <c>??</c> and patterns.</summary>
    public static T? OrNull<T>(this T? thing) where T : SceneObject => thing.Exists() ? thing : null;
}
