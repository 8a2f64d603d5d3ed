namespace Tolvane.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(int frames, object? subject = null, bool expected = false)
    {
        Frames = frames;
        Subject = subject;
        Expected = expected;
    }

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => new(1);

    /// <summary>Until this frame's late steps are over.</summary>
    public static Wait EndOfFrame => new(-1);

    internal int Frames { get; }

    internal bool IsEndOfFrame => Frames < 0;

    /// <summary>The condition, routine or steps waited for.</summary>
    internal object? Subject { get; }

    /// <summary>What the condition must give for the wait to end.</summary>
    internal bool Expected { get; }

    /// <summary>For that much game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Math.Max(1, Time.FramesIn(seconds)));

    /// <summary>Until the condition holds. It is tested at once, so no frame is lost if it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition, expected: true);

    /// <summary>As long as the condition holds. It is tested at once, so no frame is lost if it does not.</summary>
    public static Wait While(Func<bool> condition) => new(0, condition, expected: false);

    /// <summary>
    /// Runs the steps as a child, from now. The parent goes on as soon as they end, or in the next frame if they never waited.
    /// Stopping the parent stops the child.
    /// </summary>
    public static Wait For(IEnumerator<Wait> steps) => new(0, steps);

    /// <summary>Until a routine that runs by itself has finished. If that one is stopped, so is the one waiting.</summary>
    public static Wait For(Routine routine) => new(0, routine);
}
