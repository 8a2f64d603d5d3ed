namespace Tolvane.Engine;

/// <summary>Gives each running routine and pending call its turn, in the order they began.</summary>
internal sealed class Scheduler
{
    public Roster<Routine> Routines { get; } = new();

    public Roster<DelayedCall> Calls { get; } = new();

    public void RunFrame()
    {
        foreach (var routine in Routines) routine.RunFrame();
        foreach (var call in Calls) call.RunFrame();
    }

    public void RunEndOfFrame()
    {
        foreach (var routine in Routines) routine.RunEndOfFrame();
    }
}
