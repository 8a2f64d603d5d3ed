namespace Tolvane.Engine;

/// <summary>Game time, which passes in fixed frames however fast the window draws.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;

    /// <summary>The number of the current frame, from 1; 0 before the first.</summary>
    public static long Frame => World.Current.Frame;

    /// <summary>The length of this frame in seconds or, in physics steps and contacts, of the physics step.</summary>
    public static float Delta => World.Current.InPhysicsStep ? PhysicsStep : FrameLength;

    /// <summary>Game seconds since the world began.</summary>
    public static float Now => (float)((double)Frame / FramesPerSecond);

    public static float SinceSceneLoad => (float)((double)(Frame - World.Current.SceneLoadFrame) / FramesPerSecond);

    /// <summary>Seconds by the platform's clock since the program began.</summary>
    public static float Real => (float)Platform.Current.Clock.Elapsed.TotalSeconds;

    /// <summary>The length of a physics step in seconds.</summary>
    public static float PhysicsStep
    {
        get => World.Current.PhysicsStep;
        set => World.Current.PhysicsStep = value >= 0.001f ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>How many frames it takes for that many seconds to pass.</summary>
    public static int FramesIn(float seconds)
    {
        const float roundingSlack = 0.001f;
        return seconds > 0f ? (int)MathF.Ceiling(seconds * FramesPerSecond - roundingSlack) : 0;
    }
}
