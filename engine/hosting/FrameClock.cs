namespace Tolvane.Engine;

/// <summary>A clock that moves only as frames are stepped, so that a run can be repeated exactly.</summary>
public sealed class FrameClock(DateTimeOffset start) : IClock
{
    /// <summary>An ordinary spring morning, where a clock starts unless told otherwise.</summary>
    public static readonly DateTimeOffset SpringMorning = new(2026, 4, 6, 9, 0, 0, TimeSpan.Zero);

    public FrameClock() : this(SpringMorning)
    {
    }

    public DateTimeOffset Now => start + Elapsed;

    public TimeSpan Elapsed => TimeSpan.FromSeconds((double)Time.Frame / Time.FramesPerSecond);
}
