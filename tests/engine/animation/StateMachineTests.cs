/*
 * Checks when an Animator changes state and what it reports meanwhile. Tests mostly share the
 * controller from Figures.School, whose states include idle, Walk, SitDown, Greet and damage, and
 * a few build a small controller of their own. Setting a parameter or asking for a cross-fade only
 * records a wish; the next host step acts on it, so the assertions before and after a step differ
 * on purpose. Figures.Animated has already run one frame, which is why some expected times count
 * one frame more than the test steps.
 */
using Tolvane.Engine.Animation;

namespace Tolvane.Engine.Tests.Animation;

public sealed class StateMachineTests
{
    /// <summary>
    /// While a transition runs, the current state is still the one being left, and the target is
    /// available only through GetNextState. Code that waits for a state therefore sees it when the
    /// blend has finished.
    /// </summary>
    [Fact]
    public void A_parameter_changes_the_state_only_at_the_next_step_and_a_transition_still_reports_its_source()
    {
        using var host = new HeadlessHost();
        var animator = Figures.Animated(host, Figures.School());

        animator.SetBool("SitDown", true);
        Assert.True(animator.IsInState("idle"));
        Assert.False(animator.IsInTransition());

        host.Step();
        Assert.True(animator.IsInState("idle"));
        Assert.True(animator.IsInTransition());
        Assert.True(animator.GetTransition().IsName("idle -> SitDown"));
        Assert.Equal("SitDown", animator.GetNextState().Name);

        // 0.3 seconds outlast the blend, so the target has become the current state. With no
        // transition running, GetTransition still returns something usable, with an empty name.
        host.StepSeconds(0.3f);
        Assert.True(animator.IsInState("SitDown"));
        Assert.True(animator.GetState().IsTag("Seated"));
        Assert.False(animator.IsInTransition());
        Assert.Equal("", animator.GetTransition().Name);
        Assert.Equal(0.5f, Figures.HipsHeight(animator), 3);

        animator.SetBool("SitDown", false);
        host.Step();
        Assert.True(animator.GetTransition().IsName("SitDown -> idle"));
        Assert.True(animator.IsInState("SitDown"));
    }

    /// <summary>
    /// The request to sit has not been acted on when the wait begins, so the loop condition is
    /// false at once and the coroutine runs through within Begin. The figure nevertheless sits down
    /// later.
    /// </summary>
    [Fact]
    public void Waiting_while_seated_right_after_asking_to_sit_falls_through()
    {
        using var host = new HeadlessHost();
        var animator = Figures.Animated(host, Figures.School());
        var sitter = animator.Node.Add<Sitter>();

        sitter.Begin(animator);
        Assert.True(sitter.PassedTheWait);

        host.StepUntil(() => animator.IsInState("SitDown"), withinSeconds: 1f);
    }

    /// <summary>
    /// A trigger is a wish that is kept until some transition uses it, even if the current state
    /// has none that could. Using it clears it, so one call gives one greeting.
    /// </summary>
    [Fact]
    public void A_trigger_stays_set_until_a_transition_takes_it_and_then_only_once()
    {
        using var host = new HeadlessHost();
        var animator = Figures.Animated(host, Figures.School());
        animator.SetFloat("speed", 1f);
        host.StepSeconds(0.5f);
        Assert.True(animator.IsInState("Walk"));

        // Walking has no way to Greet: the trigger waits.
        animator.SetTrigger("Greet");
        host.StepSeconds(1f);
        // GetBool also reads triggers, which lets the test see that the wish is still pending
        // after a second of walking.
        Assert.True(animator.GetBool("Greet"));
        Assert.True(animator.IsInState("Walk"));

        animator.SetFloat("speed", 0f);
        host.StepUntil(() => animator.IsInState("Greet"), withinSeconds: 1f);
        Assert.False(animator.GetBool("Greet"));

        // After the greeting, another second in idle shows that the trigger was really used up.
        // Had it stayed set, idle would go to Greet again.
        host.StepUntil(() => animator.IsInState("idle"), withinSeconds: 2f);
        host.StepSeconds(1f);
        Assert.True(animator.IsInState("idle"));
    }

    /// <summary>
    /// Each row gives the length of the one-shot's clip. The state must hold until near that end
    /// without any transition, then go back to idle with no parameter being set.
    /// </summary>
    [Theory]
    [InlineData("Greet", 1.5f)]
    [InlineData("damage", 0.6f)]
    public void A_one_shot_plays_to_its_end_and_returns_to_idle_by_itself(string trigger, float length)
    {
        using var host = new HeadlessHost();
        var animator = Figures.Animated(host, Figures.School());
        animator.SetTrigger(trigger);
        host.StepUntil(() => animator.IsInState(trigger), withinSeconds: 0.5f);

        // Stopping 0.2 seconds short of the clip's length catches a return that starts too early.
        // The rest of the clip and the blend back then fit in the range of 0.1 to 0.5 seconds.
        host.StepSeconds(length - 0.2f);
        Assert.True(animator.IsInState(trigger));
        Assert.False(animator.IsInTransition());

        var back = host.StepUntil(() => animator.IsInState("idle"), withinSeconds: 1f);
        Assert.InRange(back, 0.1f, 0.5f);
    }

    /// <summary>
    /// Game code may ask for the same state in every frame. Asking for the state that already plays
    /// must leave its time running, and a length of zero must switch without a transition.
    /// </summary>
    [Fact]
    public void A_zero_cross_fade_asked_every_frame_neither_restarts_nor_blends()
    {
        using var host = new HeadlessHost();
        var animator = Figures.Animated(host, Figures.School());
        for (var frame = 0; frame < 30; frame++)
        {
            animator.CrossFade("idle", 0f);
            host.Step();
            Assert.False(animator.IsInTransition());
        }
        // Thirty steps plus the frame run by Figures.Animated make 31, and idle lasts one second,
        // so its normalized time is 31/60. A restart on each call would leave it at one frame.
        Assert.Equal(31f / 60f, animator.GetState().NormalizedTime, 2);

        // The parameter is set as well because SitDown has a transition back to idle when it is
        // false, which would pull the figure out of the forced state.
        animator.SetBool("SitDown", true);
        animator.CrossFade("SitDown", 0f);
        Assert.True(animator.IsInState("idle"));
        for (var frame = 0; frame < 5; frame++)
        {
            host.Step();
            Assert.True(animator.IsInState("SitDown"));
            animator.CrossFade("SitDown", 0f);
        }
        // The first step both enters the state and advances it by a frame, so five steps give 5/60
        // despite the repeated requests.
        Assert.Equal(5f / 60f, animator.GetState().NormalizedTime, 3);
    }

    [Fact]
    public void Play_restarts_a_state_and_a_cross_fade_blends_into_one()
    {
        using var host = new HeadlessHost();
        var animator = Figures.Animated(host, Figures.School());
        host.StepSeconds(0.5f);
        // Half a second of idle has passed, so a time of 1/60 after the next step can only come
        // from a restart.
        animator.Play("idle");
        host.Step();
        Assert.Equal(1f / 60f, animator.GetState().NormalizedTime, 3);

        animator.CrossFade("SitDown", 0.5f);
        host.StepSeconds(0.25f);
        Assert.True(animator.GetTransition().IsName("idle -> SitDown"));
        Assert.Equal(0.5f, animator.GetTransition().NormalizedTime, 1);
        // Halfway between idle's hips at 0.9 and the seat's at 0.5.
        Assert.Equal(0.7f, Figures.HipsHeight(animator), 1);

        var errors = host.CatchErrors(_ => animator.Play("Nowhere"));
        Assert.Contains(errors, error => error.Contains("Nowhere"));
    }

    /// <summary>
    /// The damage transition applies from whatever state plays and takes effect in a single step
    /// without a blend, so the hips are at once at that state's height of 0.7. It must not start
    /// again from damage itself.
    /// </summary>
    [Fact]
    public void A_trigger_from_any_state_interrupts_whatever_plays_but_not_itself()
    {
        using var host = new HeadlessHost();
        var animator = Figures.Animated(host, Figures.School());
        animator.SetBool("SitDown", true);
        host.StepSeconds(1f);

        animator.SetTrigger("damage");
        host.Step();
        Assert.True(animator.IsInState("damage"));
        Assert.Equal(0.7f, Figures.HipsHeight(animator), 3);

        host.StepSeconds(0.2f);
        // This has to be a snapshot of the state, since its time is compared with a later reading.
        // The time moving on shows there was no restart, and the trigger stays set because nothing
        // took it.
        var before = animator.GetState();
        animator.SetTrigger("damage");
        host.Step();
        Assert.True(animator.GetState().NormalizedTime > before.NormalizedTime);
        Assert.True(animator.GetBool("damage"));
        Assert.Equal("damage", before.Name);
    }

    /// <summary>
    /// A wrong name or type must neither throw nor change a value: setting the float "speed" as a
    /// bool leaves it at 0. Unknown names read as 0 or false.
    /// </summary>
    [Fact]
    public void Unknown_or_mistyped_parameters_are_ignored_and_values_survive_being_disabled()
    {
        using var host = new HeadlessHost();
        var animator = Figures.Animated(host, Figures.School());
        animator.SetFloat("nope", 3f);
        animator.SetTrigger("nope");
        animator.SetBool("speed", true);
        animator.SetFloat("SitDown", 1f);
        Assert.Equal(0f, animator.GetFloat("nope"));
        Assert.False(animator.GetBool("nope"));
        Assert.Equal(0f, animator.GetFloat("speed"));
        Assert.False(animator.GetBool("SitDown"));
        Assert.False(animator.HasParameter("nope"));

        // A disabled animator still stores parameters but does not act on them, so a whole second
        // passes in idle. Once enabled, it responds to the stored values at the next step.
        animator.Enabled = false;
        animator.SetFloat("speed", 1.5f);
        animator.SetInt("IdleIndex", 3);
        animator.SetBool("SitDown", true);
        host.StepSeconds(1f);
        Assert.True(animator.IsInState("idle"));
        animator.Enabled = true;
        Assert.Equal(1.5f, animator.GetFloat("speed"));
        Assert.Equal(3, animator.GetInt("IdleIndex"));
        Assert.True(animator.GetBool("SitDown"));
        host.Step();
        Assert.True(animator.IsInTransition());
    }

    /// <summary>
    /// The clip is 2 seconds long, so one second at normal speed is 0.5 of it. The factors
    /// multiply: the last row gives 2 × 0.5 × 2 = 2, which is one full pass, and that reads as 1
    /// and does not wrap to 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 0.5f)]
    [InlineData(2f, 1f, 1f, 1f)]
    [InlineData(1f, 0.5f, 1f, 0.25f)]
    [InlineData(2f, 0.5f, 2f, 1f)]
    public void State_speed_a_speed_parameter_and_the_animators_speed_multiply(
        float stateSpeed, float parameter, float overall, float expected)
    {
        using var host = new HeadlessHost();
        var controller = new AnimatorController().AddFloat("tempo");
        var beat = Figures.Swing("beat", "Hips", 10f, length: 2f, loops: true);
        controller.AddLayer("Base").AddState("drum", beat, stateSpeed, speedParameter: "tempo");
        var animator = Figures.Animated(host, controller);
        // The tempo is set after Figures.Animated has run its first frame. The expected values
        // count only the 60 frames stepped below, at the speeds given here.
        animator.SetFloat("tempo", parameter);
        animator.Speed = overall;
        host.StepSeconds(1f);
        Assert.Equal(expected, animator.GetState().NormalizedTime, 2);
    }

    /// <summary>
    /// The exit point is halfway through a one-second loop. The condition comes true after about
    /// 0.72 seconds, when this loop's halfway point has gone by, so the change waits for 1.5
    /// seconds, about 0.78 later. Leaving at once would give a wait near zero.
    /// </summary>
    [Fact]
    public void An_exit_time_on_a_loop_waits_for_that_point_of_a_loop_once_the_condition_holds()
    {
        using var host = new HeadlessHost();
        var controller = new AnimatorController().AddBool("Stop");
        var layer = controller.AddLayer("Base");
        var spin = layer.AddState("spin", Figures.Swing("spin", "Hips", 90f, length: 1f, loops: true));
        spin.AddExitTransition(layer.AddState("rest", null), 0.5f, 0f, Condition.True("Stop"));
        var animator = Figures.Animated(host, controller);
        host.StepSeconds(0.7f);
        animator.SetBool("Stop", true);

        var waited = host.StepUntil(() => animator.IsInState("rest"), withinSeconds: 1.5f);
        Assert.InRange(waited, 0.75f, 0.85f);
    }

    /// <summary>
    /// The copy is made after the original has been asked to sit, yet starts with that parameter
    /// unset. Both then run in the same steps, one sitting with its hips at 0.5 and the other
    /// walking at 1.1, so shared state would show in either.
    /// </summary>
    [Fact]
    public void A_copy_of_an_animated_person_keeps_its_own_parameters_and_states()
    {
        using var host = new HeadlessHost();
        var animator = Figures.Animated(host, Figures.School());
        animator.SetBool("SitDown", true);
        var copy = animator.Node.Copy().Require<Animator>();
        Assert.False(copy.GetBool("SitDown"));

        copy.SetFloat("speed", 1f);
        host.StepSeconds(0.5f);
        Assert.True(animator.IsInState("SitDown"));
        Assert.True(copy.IsInState("Walk"));
        Assert.Equal(0f, animator.GetFloat("speed"));
        Assert.Equal(0.5f, Figures.HipsHeight(animator), 3);
        Assert.Equal(1.1f, Figures.HipsHeight(copy), 3);
    }

    /// <summary>Asks to sit, then waits while seated, as a brain does.</summary>
    private sealed class Sitter : Component
    {
        public bool PassedTheWait { get; private set; }

        public void Begin(Animator animator) => Run(SitThenWait(animator));

        /// <summary>
        /// The condition is tested before the first yield, so a figure that is not yet reported as
        /// seated makes this finish without waiting for a frame.
        /// </summary>
        private IEnumerator<Wait> SitThenWait(Animator animator)
        {
            animator.SetBool("SitDown", true);
            while (animator.IsInState("SitDown")) yield return Wait.Frame;
            PassedTheWait = true;
        }
    }
}
