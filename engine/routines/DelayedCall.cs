namespace Tolvane.Engine;

/// <summary>A call due in some later frame. It comes even if its owner is hidden by then, but not if it is destroyed.</summary>
public sealed class DelayedCall
{
    private readonly Action action;
    private readonly int repeatFrames;
    private long dueFrame;

    internal DelayedCall(Component owner, Action action, float seconds, float? repeatSeconds)
    {
        Owner = owner;
        this.action = action;
        dueFrame = Time.Frame + Math.Max(1, Time.FramesIn(seconds));
        repeatFrames = repeatSeconds is { } interval ? Math.Max(1, Time.FramesIn(interval)) : 0;
        World.Current.Scheduler.Calls.Add(this);
    }

    public bool IsPending => !Owner.IsDying && World.Current.Scheduler.Calls.Contains(this);

    internal Component Owner { get; }

    public void Cancel() => World.Current.Scheduler.Calls.Remove(this);

    /// <summary>Whether it calls that method on that object: delegates made from one method group are equal.</summary>
    internal bool Calls(Action method) => action.Equals(method);

    internal void RunFrame()
    {
        if (Owner.IsDying)
        {
            Cancel();
            return;
        }
        if (Time.Frame < dueFrame) return;
        if (repeatFrames > 0) dueFrame += repeatFrames;
        else Cancel();

        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Error(Owner, exception);
        }
    }
}
