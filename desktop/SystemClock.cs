/*
 * Gives the local time of day, which jumps when the system clock is set, and a steady time since
 * this object was made.
 */
using System.Diagnostics;

namespace Tolvane.Desktop;

/// <summary>The computer's own clock.</summary>
internal sealed class SystemClock : IClock
{
    private readonly Stopwatch sinceStart = Stopwatch.StartNew();

    public DateTimeOffset Now => DateTimeOffset.Now;

    public TimeSpan Elapsed => sinceStart.Elapsed;
}
