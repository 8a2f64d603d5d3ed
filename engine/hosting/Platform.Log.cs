namespace Tolvane.Engine;

public sealed partial record Platform
{
    /// <summary>Whether debug messages reach <see cref="Log"/>. Off, they cost next to nothing.</summary>
    public bool ShowsDebug { get; init; }
}
