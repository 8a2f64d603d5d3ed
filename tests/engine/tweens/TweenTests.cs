/*
 * Checks the life of a tween: starting, delaying, finishing, restarting, reversing, looping and
 * failing. Time moves only through host.Step, 60 steps to the second, so the frame counts are
 * durations worked out by hand. Begin reuses the tween of its type on a node, while Reset, Play,
 * PlayBackward, PlayForward and JumpToEnd steer an existing one. Most cases move a box from the
 * origin to Far, so a position on X divided by 6 gives the progress of an even run. TweenX and
 * TweenY are small custom tweens that show two kinds sharing one property.
 */
using Tolvane.Engine.Tweens;

namespace Tolvane.Engine.Tests.Tweens;

public sealed class TweenTests
{
    private static readonly Vector3 Far = new(6f, 0f, 0f);

    /// <summary>
    /// Hands the host over undisposed, so the caller must hold it in a using declaration. The node
    /// starts at the origin with unit scale, which the expected values rely on.
    /// </summary>
    private static (HeadlessHost Host, Node Node) Rig()
    {
        var host = new HeadlessHost();
        return (host, Scene.Add(new Node("box")));
    }

    [Fact]
    public void Begin_moves_from_the_current_value_and_at_the_end_writes_disables_then_calls_back()
    {
        var (host, node) = Rig();
        using var _ = host;
        node.Position = new Vector3(0f, 2f, 0f);
        var tween = TweenPosition.Begin(node, 1f, new Vector3(6f, 2f, 0f));
        var calls = new List<(Vector3 Position, bool Running)>();
        // The callback records what it sees at the moment of the call, which pins the order: final
        // value written, tween no longer running, then the call.
        tween.Finished = () => calls.Add((node.Position, tween.IsRunning));

        host.Step(30);
        Assert.Equal(3f, node.Position.X, 0.001f);
        Assert.True(tween.IsRunning);
        // Frame 59 is the last one before the end, so nothing may have been called yet; frame 60
        // completes the second.
        host.Step(29);
        Assert.Empty(calls);
        host.Step();
        Assert.Equal([(new Vector3(6f, 2f, 0f), false)], calls);
        host.Step(5);
        Assert.Single(calls);
    }

    [Fact]
    public void Begin_again_reuses_the_tween_restarts_it_clears_the_callback_and_keeps_delay_and_easing()
    {
        var (host, node) = Rig();
        using var _ = host;
        var first = TweenPosition.Begin(node, 1f, Far);
        first.Delay = 0.5f;
        first.Method = TweenMethod.EaseIn;
        first.Style = TweenStyle.PingPong;
        var called = false;
        first.Finished = () => called = true;
        // The first 30 frames are spent on the delay and the other 15 on a quarter of the run, so
        // the second Begin interrupts a tween that is already moving.
        host.Step(45);

        var second = TweenPosition.Begin(node, 0.5f, Vector3.Zero);
        Assert.Same(first, second);
        Assert.Single(node.GetAll<TweenPosition>());
        Assert.Null(second.Finished);
        // Begin keeps the delay and the easing but puts the style back to Once. Left as a
        // ping-pong, the second run would never finish.
        Assert.Equal((0.5f, TweenMethod.EaseIn, TweenStyle.Once), (second.Delay, second.Method, second.Style));
        Assert.Equal((0f, true), (second.Progress, second.IsForward));
        // The new start is wherever the node stood when it was interrupted, so a restart causes no
        // jump.
        Assert.Equal(first.From, node.Position);

        host.Step(30); // the delay again
        Assert.Equal(first.From, node.Position);
        host.Step(30);
        Assert.Equal(Vector3.Zero, node.Position);
        // The first run's callback was cleared by the second Begin, so finishing the second run
        // must not call it.
        Assert.False(called);
    }

    [Fact]
    public void Reset_shows_the_start_and_with_play_runs_again_keeping_the_callback()
    {
        var (host, node) = Rig();
        using var _ = host;
        var tween = TweenPosition.Begin(node, 0.5f, Far);
        var calls = 0;
        tween.Finished = () => calls++;
        // Half a second is 30 frames; the extra one leaves a margin for rounding in the summed
        // time.
        host.Step(31);
        Assert.Equal(1, calls);

        // Reset writes the start value at once but does not set the finished tween running. That
        // takes Play, which leaves Finished in place, so the count goes to 2.
        tween.Reset();
        Assert.Equal(Vector3.Zero, node.Position);
        Assert.False(tween.IsRunning);
        tween.Play();
        host.Step(31);
        Assert.Equal((2, Far), (calls, node.Position));
    }

    [Fact]
    public void Playing_backward_and_forward_goes_on_from_where_it_stands_even_on_a_hidden_node()
    {
        var (host, node) = Rig();
        using var _ = host;
        var tween = TweenPosition.Begin(node, 1f, Far);
        host.Step(30);
        node.Hide();
        tween.PlayBackward();
        // A hidden node holds its tween still without ending it: the position stays at 3 and
        // IsRunning stays true.
        host.Step(30); // hidden: nothing moves
        Assert.Equal(3f, node.Position.X, 0.001f);
        Assert.True(tween.IsRunning);

        node.Show();
        // Back from halfway for 15 frames gives 3 - 1.5 = 1.5, and turning forward climbs from
        // there through 3 to 4.5. Neither change of direction restarts the run.
        host.Step(15);
        Assert.Equal(1.5f, node.Position.X, 0.001f);
        tween.PlayForward();
        host.Step(15);
        Assert.Equal(3f, node.Position.X, 0.001f);
        host.Step(15);
        Assert.Equal(4.5f, node.Position.X, 0.001f);
    }

    [Fact]
    public void The_callback_may_restart_the_tween_or_destroy_its_node()
    {
        var (host, node) = Rig();
        using var _ = host;
        var runs = 0;
        var tween = TweenPosition.Begin(node, 0.25f, Far);
        tween.Finished = () =>
        {
            // Begin on the same node reuses this very tween, so the callback replaces Finished
            // while it is itself being called. The new run's callback destroys the node, and runs
            // therefore stays at 1.
            if (++runs == 1) TweenPosition.Begin(node, 0.25f, Vector3.Zero).Finished = () => node.Destroy();
        };
        host.Step(15);
        // Had the tween been disabled after the callback instead of before it, the restart would
        // be undone here.
        Assert.True(tween.IsRunning);
        Assert.Equal(Far, node.Position);
        host.Step(15);
        Assert.False(node.Exists());
        Assert.Equal(1, runs);
    }

    [Fact]
    public void Duration_zero_ends_on_the_first_update_and_a_jump_ends_at_once()
    {
        var (host, node) = Rig();
        using var _ = host;
        var ended = 0;
        var tween = TweenScale.Begin(node, 0f, new Vector3(2f));
        tween.Finished = () => ended++;
        // Even with no duration Begin itself does not move the value; the first step does, and
        // calls back in the same step.
        Assert.Equal(Vector3.One, node.LocalScale);
        host.Step();
        Assert.Equal((1, new Vector3(2f)), (ended, node.LocalScale));

        var jump = TweenPosition.Begin(node, 3f, Far);
        jump.Finished = () => ended++;
        // No step follows, so the final write, the stop and the callback have to happen inside
        // JumpToEnd.
        jump.JumpToEnd();
        Assert.Equal((2, Far, false), (ended, node.Position, jump.IsRunning));
    }

    [Fact]
    public void A_delay_holds_the_start_and_then_the_run_takes_its_full_duration()
    {
        var (host, node) = Rig();
        using var _ = host;
        var tween = TweenPosition.Begin(node, 0.14f, Far);
        tween.Delay = 0.14f;
        host.Step(8); // 0.133 s
        Assert.Equal(Vector3.Zero, node.Position);
        // Delay and run together last 0.28 s, reached on frame 17. The delay runs out during frame
        // 9; if that frame added nothing to the run, only 8 frames or 0.133 s would have counted
        // and the tween would still be going.
        host.Step(9); // 0.283 s
        Assert.Equal(Far, node.Position);
        Assert.False(tween.IsRunning);
    }

    [Fact]
    public void An_enabled_tween_on_a_hidden_node_plays_when_first_shown()
    {
        using var host = new HeadlessHost();
        var node = new Node("sign") { Shown = false };
        // Added without Begin, the tween uses the From and To given here. While the node is hidden
        // not even From is written, so the scale stays at one.
        node.Add(new TweenScale { From = Vector3.Zero, To = Vector3.One, Duration = 0.5f });
        Scene.Add(node);
        host.Step(60);
        Assert.Equal(Vector3.One, node.LocalScale);

        node.Show();
        host.Step(15);
        Assert.Equal(new Vector3(0.5f), node.LocalScale);
    }

    /// <summary>
    /// With a run of 60 frames, 75 frames are 1.25 runs: a loop is a quarter in again at 1.5, while
    /// a ping-pong has turned and is a quarter back at 4.5. After 135 frames, or 2.25 runs, it has
    /// turned twice and climbs again.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Loop, 75, 1.5f, true)]
    [InlineData(TweenStyle.PingPong, 75, 4.5f, false)]
    [InlineData(TweenStyle.PingPong, 135, 1.5f, true)]
    public void Loops_start_again_and_ping_pongs_turn_round_without_calling_back(TweenStyle style, int frames, float x, bool forward)
    {
        var (host, node) = Rig();
        using var _ = host;
        var tween = TweenPosition.Begin(node, 1f, Far);
        tween.Style = style;
        tween.Finished = () => throw new InvalidOperationException("It never ends.");
        host.Step(frames);
        Assert.Equal(x, node.Position.X, 0.001f);
        Assert.Equal(forward, tween.IsForward);
    }

    /// <summary>Two tweens of one node that each drive one axis, as a game adds them.</summary>
    private sealed class TweenX : Tween<float>
    {
        /// <summary>
        /// The setter reads the current position and replaces X alone, so a Y written by another
        /// tween in the same frame survives.
        /// </summary>
        public override float Value
        {
            get => Node.Position.X;
            set => Node.Position = Node.Position.WithX(value);
        }

        /// <summary>
        /// The factor is not clamped, so an overshooting easing can carry the value past either
        /// end.
        /// </summary>
        protected override float Blend(float from, float to, float factor) => from + (to - from) * factor;
    }

    /// <summary>
    /// The counterpart on Y; being a separate type, it can sit beside TweenX on a node as its own
    /// component.
    /// </summary>
    private sealed class TweenY : Tween<float>
    {
        public override float Value
        {
            get => Node.Position.Y;
            set => Node.Position = Node.Position.WithY(value);
        }

        protected override float Blend(float from, float to, float factor) => from + (to - from) * factor;
    }

    [Fact]
    public void Tweens_of_different_kinds_on_one_node_run_together()
    {
        var (host, node) = Rig();
        using var _ = host;
        node.With(new TweenX { To = 4f, Duration = 1f }, new TweenY { To = -2f, Duration = 0.5f, Method = TweenMethod.EaseOut });
        host.Step(30);
        // Halfway through its second X is at 2, while Y has used up its half second and stands at
        // -2. Y must then hold still while X goes on.
        Assert.Equal(0f, Vector3.Distance(new Vector3(2f, -2f, 0f), node.Position), 0.0001f);
        host.Step(30);
        Assert.Equal(new Vector3(4f, -2f, 0f), node.Position);
    }

    [Fact]
    public void A_failing_tween_is_logged_and_the_others_run_on()
    {
        var (host, node) = Rig();
        using var _ = host;
        var other = Scene.Add(new Node("other"));
        // The tween that throws is begun first, so the other one shows that the failure does not
        // cut the update short. A run of 0.1 s takes 6 frames, and 7 are stepped.
        TweenPosition.Begin(node, 0.1f, Far).Finished = () => throw new InvalidOperationException("boom");
        TweenPosition.Begin(other, 0.1f, Far);
        var errors = host.CatchErrors(world =>
        {
            for (var i = 0; i < 7; i++) world.Step();
        });
        // The log entry has to carry both the exception's message and the node's path, so a
        // failure can be traced to its node.
        Assert.Contains(errors, error => error.Contains("boom") && error.Contains("/box"));
        Assert.Equal(Far, other.Position);
    }
}
