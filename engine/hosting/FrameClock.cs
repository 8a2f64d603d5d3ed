namespace Tolvane.Engine;

/// <summary>A clock that moves only as frames are stepped, so that a run can be repeated exactly.</summary>
public sealed class FrameClock(DateTimeOffset start) : IClock
{
    /// <summary>Starts on an ordinary spring morning.</summary>
    public FrameClock() : this(new DateTimeOffset(2026, 4, 6, 9, 0, 0, TimeSpan.Zero))
    {
    }

    public DateTimeOffset Now => start + Elapsed;

    public TimeSpan Elapsed => TimeSpan.FromSeconds((double)Time.Frame / Time.FramesPerSecond);
}
