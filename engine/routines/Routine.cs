namespace Tolvane.Engine;

/// <summary>
/// A sequence that spans frames, written as an iterator of <see cref="Wait"/>s and owned by a component.
/// It pauses while its owner's node is hidden and stops when its owner is destroyed.
/// </summary>
public sealed class Routine
{
    // The innermost child is last.
    private readonly List<IEnumerator<Wait>> stack;
    private readonly Component owner;
    private Wait wait;
    private int framesLeft;
    private long lastStepFrame;
    private bool stepping;
    private State state = State.Suspended;

    /// <summary>Makes a routine that has not begun; <see cref="Resume"/> begins it.</summary>
    public Routine(Component owner, IEnumerator<Wait> steps)
    {
        // It pauses with its owner's node, so it needs one from the start.
        _ = owner.Node;
        this.owner = owner;
        stack = [steps];
        owner.Own(this);
    }

    private enum State
    {
        Suspended,
        Running,
        Finished,
        Stopped,
    }

    /// <summary>Whether it has begun and is neither suspended nor over.</summary>
    public bool IsRunning => state == State.Running;

    /// <summary>Whether it has finished or been stopped.</summary>
    public bool IsOver => state >= State.Finished;

    /// <summary>Goes on at once from the wait it was suspended in, dropping the rest of that wait.</summary>
    public void Resume()
    {
        if (state != State.Suspended) return;
        SetState(State.Running);
        if (!stepping) Step();
    }

    /// <summary>Holds it where it stands, without running its <c>finally</c> blocks.</summary>
    public void Suspend()
    {
        if (IsRunning) SetState(State.Suspended);
    }

    /// <summary>Ends it and runs its <c>finally</c> blocks. A routine that stops itself first runs on to its next wait.</summary>
    public void Stop()
    {
        if (IsOver) return;
        SetState(State.Stopped);
        if (!stepping) Unwind();
    }

    internal void RunFrame()
    {
        if (wait.IsEndOfFrame || lastStepFrame == Time.Frame || !owner.Node.IsActive) return;
        if (--framesLeft <= 0 && IsSubjectDone()) Step();
    }

    internal void RunEndOfFrame()
    {
        if (wait.IsEndOfFrame && owner.Node.IsActive) Step();
    }

    private void Step()
    {
        lastStepFrame = Time.Frame;
        stepping = true;
        RunToNextWait();
        stepping = false;
        framesLeft = wait.Frames;
        if (state == State.Stopped) Unwind();
    }

    private void RunToNextWait()
    {
        var depthThatWaited = stack.Count;
        while (IsRunning)
        {
            if (Advance(stack[^1]))
            {
                if (wait.Subject is IEnumerator<Wait> child) stack.Add(child);
                else if (wait.Subject is not Func<bool> || !IsSubjectDone()) return;
                continue;
            }

            Pop();
            wait = Wait.Frame;
            if (stack.Count == 0 && !IsOver) SetState(State.Finished);

            // A child that never waited costs its parent a frame, so that a loop of such children cannot hang the game.
            if (stack.Count >= depthThatWaited) return;
            depthThatWaited = stack.Count;
        }
    }

    /// <summary>An exception ends only these steps; their parent goes on.</summary>
    private bool Advance(IEnumerator<Wait> steps)
    {
        try
        {
            if (!steps.MoveNext()) return false;
            wait = steps.Current;
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(owner, exception);
            return false;
        }
    }

    private bool IsSubjectDone()
    {
        try
        {
            if (wait.Subject is Func<bool> condition) return condition() == wait.Expected;
            if (wait.Subject is not Routine other) return true;
            if (other.state != State.Stopped) return other.IsOver;
        }
        catch (Exception exception)
        {
            Log.Error(owner, exception);
        }
        Stop();
        return false;
    }

    private void Unwind()
    {
        while (stack.Count > 0) Pop();
    }

    private void Pop()
    {
        var steps = stack[^1];
        stack.RemoveAt(stack.Count - 1);
        try
        {
            steps.Dispose();
        }
        catch (Exception exception)
        {
            Log.Error(owner, exception);
        }
    }

    private void SetState(State next)
    {
        state = next;
        World.Current.Scheduler.Routines.Set(this, IsRunning);
        if (IsOver) owner.Disown(this);
    }
}
