namespace Tolvane.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Starts a routine, which runs to its first wait before this returns.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDying) routine.Stop();
        else routine.Resume();
        return routine;
    }

    /// <summary>Stops all its routines, suspended ones too. Delayed calls are spared, as are routines started afterwards.</summary>
    public void StopRoutines()
    {
        if (routines is not { Count: > 0 }) return;
        foreach (var routine in routines.ToArray()) routine.Stop();
    }

    /// <summary>Makes a call after that many seconds, and never in this frame.</summary>
    public DelayedCall After(float seconds, Action action) => new(this, action, seconds, null);

    /// <summary>Makes a call after <paramref name="first"/> seconds, and again at every interval.</summary>
    public DelayedCall Every(float interval, float first, Action action) => new(this, action, first, interval);

    public void CancelDelayedCalls()
    {
        foreach (var call in World.Current.Scheduler.Calls)
        {
            if (call.Owner == this) call.Cancel();
        }
    }

    /// <summary>Cancels its pending calls of one method, given as in <c>CancelDelayedCalls(Close)</c>.</summary>
    public void CancelDelayedCalls(Action method)
    {
        foreach (var call in World.Current.Scheduler.Calls)
        {
            if (call.Owner == this && call.Calls(method)) call.Cancel();
        }
    }

    /// <summary>Whether a call of that method, given as in <c>HasDelayedCall(Close)</c>, is pending.</summary>
    public bool HasDelayedCall(Action method)
    {
        foreach (var call in World.Current.Scheduler.Calls)
        {
            if (call.Owner == this && call.Calls(method) && call.IsPending) return true;
        }
        return false;
    }

    internal void Own(Routine routine) => (routines ??= []).Add(routine);

    internal void Disown(Routine routine) => routines?.Remove(routine);
}
