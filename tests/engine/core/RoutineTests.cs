/*
 * Checks the routines and delayed calls that a component owns: when they start, in which frame
 * they resume, and how they are stopped, suspended or ended by an exception. The iterator methods
 * at the end are the scripts; they note words in the shared journal, and a test steps the host
 * frame by frame and compares the joined words. Run carries a routine to its first wait before it
 * returns, so entries can appear before any step. The exact order of the words is the contract,
 * since it shows who resumed whom and when.
 */
namespace Tolvane.Engine.Tests.Core;

public sealed class RoutineTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case starts with an empty journal.
    /// </summary>
    private readonly List<string> journal = [];

    /// <summary>
    /// Pairs each wait with the frames it lasts at sixty frames a second, so 0.5 s is 30. Zero and
    /// negative times still cost one frame.
    /// </summary>
    public static TheoryData<string, int> Waits => new()
    {
        { "frame", 1 },
        { "0 s", 1 },
        { "-1 s", 1 },
        { "0.5 s", 30 },
        { "1 s", 60 },
        { "1/60 s", 1 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_wait_lasts_its_frames_and_always_at_least_one(string wait, int frames)
    {
        using var host = new HeadlessHost();
        // Waits without an arm of their own lose their last two characters, so "0.5 s" is parsed
        // as 0.5.
        var routine = TestScene.AddRunner().Run(Once(wait switch
        {
            "frame" => Wait.Frame,
            "0 s" => Wait.Seconds(0f),
            "-1 s" => Wait.Seconds(-1f),
            "1/60 s" => Wait.Seconds(Time.FrameLength),
            _ => Wait.Seconds(float.Parse(wait[..^2], System.Globalization.CultureInfo.InvariantCulture)),
        }));
        Assert.Equal("before", string.Join(' ', journal));

        // One frame short of the end the routine must still be waiting. For waits of one frame
        // this steps zero frames.
        host.Step(frames - 1);
        Assert.False(routine.IsOver);
        host.Step();
        Assert.Equal("before after", string.Join(' ', journal));
        Assert.True(routine.IsOver);
    }

    [Fact]
    public void Starting_runs_to_the_first_wait_at_once_even_from_inside_another_routine()
    {
        using var host = new HeadlessHost();
        var runner = TestScene.AddRunner();
        runner.Run(Outer(runner));
        // The inner routine reaches its own first wait inside the call to Run, so its note falls
        // between the two outer ones.
        Assert.Equal("outer inner outer-on", string.Join(' ', journal));

        host.Step();
        // The second inner routine began in this frame's pass, so it resumes in the next one only.
        Assert.Equal("outer inner outer-on outer-again inner inner-on", string.Join(' ', journal));
        host.Step();
        Assert.Equal("outer inner outer-on outer-again inner inner-on inner-on", string.Join(' ', journal));
    }

    [Fact]
    public void Conditions_are_tested_at_once_so_no_frame_is_lost()
    {
        using var host = new HeadlessHost();
        var open = false;
        var routine = TestScene.AddRunner().Run(Conditions(() => open));
        // While(false) and Until(true) are already satisfied when yielded, so the routine passes
        // both within Run, before any frame.
        Assert.Equal("while-passed until-passed", string.Join(' ', journal));

        // The third condition is tested again as frames pass, and the routine goes on in the first
        // step after it turns true.
        host.Step(3);
        Assert.False(routine.IsOver);
        open = true;
        host.Step();
        Assert.Equal("while-passed until-passed opened", string.Join(' ', journal));
    }

    [Fact]
    public void A_child_resumes_its_parent_at_once_when_it_ends_after_waiting_and_next_frame_when_it_never_waited()
    {
        using var host = new HeadlessHost();
        var runner = TestScene.AddRunner();
        runner.Run(Parent());
        Assert.Equal("child-a", string.Join(' ', journal));

        host.Step();
        // One step does four things: child-a finishes its frame, the parent resumes at once, it
        // starts child-b, and child-b ends without having waited. That last case holds the parent
        // until the next step.
        Assert.Equal("child-a child-a-done parent child-b", string.Join(' ', journal));
        host.Step();
        Assert.Equal("child-a child-a-done parent child-b parent-done", string.Join(' ', journal));
    }

    [Fact]
    public void Deep_and_long_chains_of_children_need_no_recursion()
    {
        using var host = new HeadlessHost();
        var runner = TestScene.AddRunner();
        // All 20,000 levels start within this one call and unwind within one step. If each level
        // took a nested call of the runner, the stack could overflow.
        var deep = runner.Run(Nest(20_000));
        // Each of the five children ends without waiting and so costs its parent one frame. After
        // one and three steps the chain is still running, and the fifth step ends it.
        var chain = runner.Run(Chain(5));
        Assert.False(deep.IsOver);

        host.Step();
        Assert.True(deep.IsOver);
        host.Step(3);
        Assert.False(chain.IsOver);
        host.Step();
        Assert.True(chain.IsOver);
    }

    [Fact]
    public void A_routine_can_wait_for_another_and_is_stopped_with_it()
    {
        using var host = new HeadlessHost();
        var runner = TestScene.AddRunner();
        var slow = runner.Run(Once(Wait.Seconds(0.5f)));
        var waiting = runner.Run(WaitFor(slow, "waited"));
        var doomed = runner.Run(Once(Wait.Seconds(10f)));
        var abandoned = runner.Run(WaitFor(doomed, "never"));

        // Stopping a routine also ends the one that waits for it, which is why "never" must not
        // appear in the journal.
        doomed.Stop();
        host.Step();
        Assert.True(abandoned.IsOver);
        // With the step above this makes 30 frames, or half a second. The waiting routine ends in
        // the same frame as the slow one.
        host.Step(29);
        Assert.True(slow.IsOver);
        Assert.True(waiting.IsOver);
        Assert.Equal("before before after waited", string.Join(' ', journal));
    }

    [Fact]
    public void Stopping_runs_finally_blocks_of_the_routine_and_its_children_and_is_harmless_when_over_or_unstarted()
    {
        using var host = new HeadlessHost();
        var runner = TestScene.AddRunner();
        var routine = runner.Run(Guarded("outer", Wait.For(Guarded("inner", Wait.Seconds(10f)))));
        // Building a Routine directly does not start it, so none of its body has run yet.
        var unstarted = new Routine(runner, Guarded("never", Wait.Frame));
        host.Step();

        routine.Stop();
        // The child is released before the parent that waits for it, from the inside out.
        Assert.Equal("outer inner inner-released outer-released", string.Join(' ', journal));
        routine.Stop();
        // The body was never entered, so stopping has no finally block to run, and the later
        // Resume must not bring the routine back to life.
        unstarted.Stop();
        unstarted.Resume();
        host.Step();
        Assert.True(routine.IsOver);
        Assert.True(unstarted.IsOver);
        Assert.Equal("outer inner inner-released outer-released", string.Join(' ', journal));
    }

    [Fact]
    public void A_routine_that_stops_all_runs_on_to_its_next_wait_and_spares_later_routines_and_delayed_calls()
    {
        using var host = new HeadlessHost();
        var runner = TestScene.AddRunner();
        // Started before the stopping routine, so it counts among those to be stopped. The delayed
        // call after it must survive, because StopRoutines leaves delayed calls alone.
        var sibling = runner.Run(Guarded("sibling", Wait.Seconds(10f)));
        runner.After(0.1f, () => journal.Add("called"));
        Routine? successor = null;
        var self = runner.Run(StopsAll(runner, () => successor = runner.Run(Counting("successor"))));
        Assert.Equal("sibling", journal[0]);

        host.Step();
        // The sibling is released inside the call to StopRoutines. The caller is still executing
        // and cannot be cut off there, so it runs on to its next yield and is released then. The
        // successor began after the stop and is spared.
        Assert.Equal("sibling kill sibling-released after-kill successor-1 self-released", string.Join(' ', journal));
        Assert.True(self.IsOver);
        Assert.True(sibling.IsOver);
        host.StepSeconds(0.1f);
        Assert.False(successor!.IsOver);
        Assert.Contains("successor-3", journal);
        Assert.Contains("called", journal);
        Assert.DoesNotContain("resumed", journal);
    }

    [Fact]
    public void Suspending_holds_a_routine_and_resuming_goes_on_at_once_dropping_the_rest_of_its_wait()
    {
        using var host = new HeadlessHost();
        var runner = TestScene.AddRunner();
        var later = new Routine(runner, Once(Wait.Seconds(10f)));
        // Suspending before the first Resume keeps the body from starting, so the journal stays
        // empty.
        later.Suspend();
        Assert.Empty(journal);
        Assert.False(later.IsRunning);

        later.Resume();
        Assert.Equal("before", string.Join(' ', journal));
        host.Step();
        later.Suspend();
        // Twenty seconds would outlast the ten-second wait, but time does not count for a
        // suspended routine.
        host.StepSeconds(20f);
        Assert.Equal("before", string.Join(' ', journal));

        // Resuming drops what is left of the wait and carries on within this call, without a step.
        later.Resume();
        Assert.Equal("before after", string.Join(' ', journal));
        Assert.True(later.IsOver);
    }

    [Fact]
    public void Hiding_pauses_routines_but_not_delayed_calls()
    {
        using var host = new HeadlessHost();
        var runner = TestScene.AddRunner();
        var routine = runner.Run(Counting("tick"));
        var calls = 0;
        // First delay and interval are both one frame, so the count equals the number of frames
        // stepped.
        runner.Every(1f / 60f, 1f / 60f, () => calls++);
        runner.After(0.5f, () => journal.Add("once"));

        runner.Node.Hide();
        host.StepSeconds(1f);
        // The single tick comes from Run itself; the sixty hidden frames add none, while the
        // delayed calls go on.
        Assert.Equal("tick-1", string.Join(' ', journal.Where(entry => entry.StartsWith("tick"))));
        Assert.Equal(60, calls);
        Assert.Contains("once", journal);

        runner.Node.Show();
        host.Step(2);
        Assert.Equal("tick-1 tick-2 tick-3", string.Join(' ', journal.Where(entry => entry.StartsWith("tick"))));

        runner.StopRoutines();
        host.Step();
        Assert.True(routine.IsOver);
        // 60 hidden frames, two after showing and one after StopRoutines make 63, so stopping
        // routines did not cancel the repeating call.
        Assert.Equal(63, calls);
        runner.CancelDelayedCalls();
        host.Step();
        Assert.Equal(63, calls);
    }

    [Fact]
    public void An_exception_ends_only_its_routine_and_is_logged_with_the_node_path()
    {
        using var host = new HeadlessHost();
        var runner = Scene.Add(new Node("Stage")).AddChild(new Node("Actor (2) & Co").With(new Runner())).Require<Runner>();
        Routine? parent = null;
        Routine? other = null;
        // CatchErrors gathers what is logged while the action runs, so the expected error can be
        // examined here.
        var errors = host.CatchErrors(world =>
        {
            parent = runner.Run(Parent(Wait.For(Throws("child"))));
            other = runner.Run(Counting("other"));
            world.Step();
        });

        var error = Assert.Single(errors);
        Assert.Contains("/Stage/Actor (2) & Co", error);
        Assert.Contains("child failed", error);
        // The child's finally block runs, then the parent resumes as if the child had ended
        // normally, and the unrelated routine still gets its turn in the same frame.
        Assert.Equal("child other-1 child-released parent other-2", string.Join(' ', journal));
        Assert.True(parent!.IsOver);
        Assert.False(other!.IsOver);
    }

    [Fact]
    public void Delayed_calls_come_in_a_later_frame_in_order_and_repeat_until_cancelled()
    {
        using var host = new HeadlessHost();
        var runner = TestScene.AddRunner();
        DelayedCall? repeating = null;
        runner.Run(StartCalls(runner, call => repeating = call));
        Assert.Empty(journal);

        // Delays of 0 and -1 both come due in the next frame and keep the order in which they were
        // asked for; the negative one does not jump ahead.
        host.Step();
        Assert.Equal("first second", string.Join(' ', journal));
        Assert.True(repeating!.IsPending);
        // Half a second holds two intervals of 0.25 s, hence two ticks. The same span after Cancel
        // would bring more if the call were still alive.
        host.StepSeconds(0.5f);
        Assert.Equal("first second tick tick", string.Join(' ', journal));
        repeating.Cancel();
        host.StepSeconds(0.5f);
        Assert.Equal("first second tick tick", string.Join(' ', journal));
        Assert.False(repeating.IsPending);
    }

    [Fact]
    public void Delayed_calls_of_one_method_can_be_found_and_cancelled()
    {
        using var host = new HeadlessHost();
        var (runner, other) = (TestScene.AddRunner(), TestScene.AddRunner("Other"));
        // Each mention of Close makes a delegate, but delegates with the same target and method
        // are equal, which lets the call be found again by passing the method.
        runner.After(0.1f, Close);
        runner.After(0.2f, Close);
        runner.After(0.1f, () => journal.Add("open"));
        other.After(0.1f, Close);

        Assert.True(runner.HasDelayedCall(Close));
        runner.CancelDelayedCalls(Close);
        Assert.False(runner.HasDelayedCall(Close));
        host.StepSeconds(0.5f);
        // The lambda is another method and stays. The one "close" comes from the other runner,
        // whose calls are not touched.
        Assert.Equal("open close", string.Join(' ', journal));
    }

    [Fact]
    public void Only_a_component_on_a_node_can_run_routines()
    {
        using var host = new HeadlessHost();

        Assert.Throws<InvalidOperationException>(() => new Runner().Run(Once(Wait.Frame)));
        // A frame after the refused start must also pass without trouble.
        host.Step();
    }

    /// <summary>
    /// The body has no wait, so it runs whole inside Run and the routine is over at once; the calls
    /// it asked for belong to the runner and live on.
    /// </summary>
    private IEnumerator<Wait> StartCalls(Runner runner, Action<DelayedCall> keep)
    {
        runner.After(0f, () => journal.Add("first"));
        runner.After(-1f, () => journal.Add("second"));
        keep(runner.Every(0.25f, 0.25f, () => journal.Add("tick")));
        yield break;
    }

    private void Close() => journal.Add("close");

    private IEnumerator<Wait> Once(Wait wait)
    {
        journal.Add("before");
        yield return wait;
        journal.Add("after");
    }

    /// <summary>
    /// Never ends by itself. The number in the last entry tells how often the routine has been run
    /// on, counting the start.
    /// </summary>
    private IEnumerator<Wait> Counting(string name)
    {
        for (var i = 1; ; i++)
        {
            journal.Add($"{name}-{i}");
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Outer(Runner runner)
    {
        journal.Add("outer");
        runner.Run(Inner());
        journal.Add("outer-on");
        yield return Wait.Frame;
        journal.Add("outer-again");
        runner.Run(Inner());
        // Keeps the outer routine waiting for the rest of the test, so later entries can come only
        // from the inner ones.
        yield return Wait.Seconds(10f);
    }

    private IEnumerator<Wait> Inner()
    {
        journal.Add("inner");
        yield return Wait.Frame;
        journal.Add("inner-on");
    }

    private IEnumerator<Wait> Conditions(Func<bool> open)
    {
        yield return Wait.While(() => false);
        journal.Add("while-passed");
        yield return Wait.Until(() => true);
        journal.Add("until-passed");
        yield return Wait.Until(open);
        journal.Add("opened");
    }

    /// <summary>
    /// Uses both kinds of child, one that waits a frame and one that ends on its first run, because
    /// the parent resumes at a different time after each.
    /// </summary>
    private IEnumerator<Wait> Parent()
    {
        yield return Wait.For(Child("child-a", wait: true));
        journal.Add("parent");
        yield return Wait.For(Child("child-b", wait: false));
        journal.Add("parent-done");
    }

    private IEnumerator<Wait> Parent(Wait child)
    {
        yield return child;
        journal.Add("parent");
    }

    private IEnumerator<Wait> Child(string name, bool wait)
    {
        journal.Add(name);
        if (wait) yield return Wait.Frame;
        if (wait) journal.Add($"{name}-done");
    }

    /// <summary>
    /// Depth 0 waits one frame, and each level above waits for the one below, so a single frame
    /// releases them all.
    /// </summary>
    private static IEnumerator<Wait> Nest(int depth)
    {
        if (depth == 0) yield return Wait.Frame;
        else yield return Wait.For(Nest(depth - 1));
    }

    private static IEnumerator<Wait> Chain(int children)
    {
        // An empty enumerator is a child that ends without ever waiting.
        for (var i = 0; i < children; i++) yield return Wait.For(Enumerable.Empty<Wait>().GetEnumerator());
    }

    private IEnumerator<Wait> WaitFor(Routine other, string note)
    {
        yield return Wait.For(other);
        journal.Add(note);
    }

    private IEnumerator<Wait> Guarded(string name, Wait wait)
    {
        journal.Add(name);
        try
        {
            yield return wait;
            // Holds the routine for ten more seconds after the given wait, so that in these tests
            // the release note comes from a stop and not from a normal end.
            yield return Wait.Seconds(10f);
        }
        finally
        {
            journal.Add($"{name}-released");
        }
    }

    private IEnumerator<Wait> StopsAll(Runner runner, Action startSuccessor)
    {
        try
        {
            yield return Wait.Frame;
            journal.Add("kill");
            runner.StopRoutines();
            journal.Add("after-kill");
            startSuccessor();
            // The routine was stopped while running, so this yield is where it ends: the finally
            // block runs and "resumed" is never noted.
            yield return Wait.Frame;
            journal.Add("resumed");
        }
        finally
        {
            journal.Add("self-released");
        }
    }

    private IEnumerator<Wait> Throws(string name)
    {
        journal.Add(name);
        try
        {
            // Waiting a frame first makes the exception arise during a step and not inside the
            // call to Run.
            yield return Wait.Frame;
            throw new InvalidOperationException($"{name} failed");
        }
        finally
        {
            journal.Add($"{name}-released");
        }
    }
}
