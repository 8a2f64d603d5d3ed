/*
 * Checks the animator controllers that PersonController builds for the rigs. Two tests read a
 * controller as plain data and compare its parameters, states, transitions and clips with the
 * tables at the top of the class or with each other. The rest spawn a person in a headless host,
 * set parameters or play a state, advance the simulated time and ask the animator which state it
 * is in. Those tests share one opening: make the host, spawn, let the animator run unseen, and
 * step once before driving it.
 */
using Tolvane.Engine.Animation;
using Tolvane.School.Content;
using Tolvane.School.Content.People;

namespace Tolvane.School.Tests.People;

public sealed class PersonControllerTests
{
    /// <summary>Every parameter the code sets, with its kind.</summary>
    private static readonly (string Name, ParameterKind Kind)[] Parameters =
    [
        ("speed", ParameterKind.Float), ("AnimSpeed", ParameterKind.Float), ("FlyMove", ParameterKind.Int),
        .. Named(ParameterKind.Bool, "Crouch", "CrouchAim", "SitDown", "SitDown2", "Sleep", "Bath", "Swim", "Piano", "BlackBoard", "Aim", "AimP",
            "APPREHENDED", "Zombie", "ZomWalk", "ZomCrawl", "ZomEat"),
        .. Named(ParameterKind.Trigger, "Greet", "Greet2", "Greet4", "Joy", "Surprised", "damage", "Sad", "Fire", "ZomAttack", "Roll", "Pickup",
            "Eat", "Kick", "Kick2", "Punch", "Nage", "Stabbing", "HeartInjection", "Tobibako", "Swing", "Swing2", "Swing3"),
    ];

    /// <summary>Every base-layer state the code plays, fades to or reads.</summary>
    private static readonly string[] States =
    [
        "idle", "Walk", "Run", "CrouchIdle", "CrouchWalk", "SitDown", "SitDown2", "Sleep", "Bath", "Swim", "Seiza", "Kiss", "Piano", "BlackBoard",
        "Aim", "AimP", "APPREHENDED", "Zombie", "ZomWalk", "ZomCrawl", "ZomEat", "FlyUp", "FlyDown", "FlyForward", "Greet", "Greet2", "Greet4",
        "Surprised", "Joy", "damage", "Sad", "Fire", "ZomAttack", "Roll", "Pickup", "Eat", "Kick", "Kick2", "Punch", "Nage", "Stabbing",
        "HeartInjection", "Tobibako",
    ];

    /// <summary>
    /// Written as "From -&gt; To", the form the first test rebuilds from the controller and the one
    /// IsName is asked for below, so spaces and capitals count.
    /// </summary>
    private static readonly string[] NamedTransitions =
        ["SitDown -> idle", "SitDown2 -> idle", "SitDown -> Walk", "SitDown -> Run", "idle -> SitDown", "idle -> SitDown2"];

    /// <summary>
    /// Pairs one kind with many names, so that the Parameters table can spread whole groups of
    /// bools and triggers into itself.
    /// </summary>
    private static IEnumerable<(string, ParameterKind)> Named(ParameterKind kind, params string[] names) => names.Select(name => (name, kind));

    [Theory]
    [InlineData(RigKind.Standard)]
    [InlineData(RigKind.Joint)]
    [InlineData(RigKind.Second)]
    public void EveryRigHasEveryStateParameterAndNamedTransition(RigKind rig)
    {
        var controller = PersonController.For(rig);
        // Single throws when a name is missing or declared twice, so this line checks presence and
        // uniqueness as well as the kind.
        foreach (var (name, kind) in Parameters) Assert.Equal(kind, controller.Parameters.Single(parameter => parameter.Name == name).Kind);
        var layer = controller.Layers[0];
        Assert.Equal("idle", layer.DefaultState!.Name);
        foreach (var state in States) Assert.True(layer.State(state) is not null, $"no state {state}");
        // The swings play on the fourth layer, where the code looks for the throw.
        var swings = controller.Layers[3];
        // A missing state and a state without a motion both come out as null here, and either
        // fails.
        foreach (var state in (string[])["Swing", "Swing2", "Swing3"]) Assert.NotNull(swings.State(state)?.Motion);
        // The swing belongs to the upper layer, so that the base layer can go on with its own
        // pose; this is also why States lists no swings.
        Assert.Null(layer.State("Swing3"));
        // Collects the labels of the transitions that leave base-layer states. Two transitions
        // between the same pair of states fall together in the set, so their number is not
        // checked.
        var named = layer.States.SelectMany(state => state.Transitions).Select(transition => $"{transition.From!.Name} -> {transition.To.Name}").ToHashSet();
        foreach (var name in NamedTransitions) Assert.Contains(name, named);
        Assert.All(layer.States, state => Assert.NotNull(state.Motion));
    }

    /// <summary>A one-shot is back in "idle" by itself within its length, and not before it has nearly played out.</summary>
    [Theory]
    [InlineData("Greet", 1.5f)]
    [InlineData("Greet2", 1.5f)]
    [InlineData("Surprised", 1f)]
    [InlineData("Joy", 1.5f)]
    [InlineData("damage", 0.6f)]
    [InlineData("Sad", 2f)]
    [InlineData("Fire", 0.8f)]
    [InlineData("ZomAttack", 1.2f)]
    [InlineData("Roll", 1.4f)]
    public void OneShotsReturnToIdleByThemselves(string state, float seconds)
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var animator = Template.Load("Tolvane/girl_noRag")!.Spawn().Require<Animator>();
        animator.AnimateWhenUnseen = true;
        host.Step();
        animator.Play(state);
        host.Step();
        Assert.True(animator.IsInState(state));
        // For "Greet", 1.5 long, this is 0.9 seconds in: the move must still be playing and its
        // fade back must not have begun. The next wait adds 1.0, which ends 0.4 seconds past the
        // length and leaves time for the fade.
        host.StepSeconds(seconds * 0.6f);
        Assert.True(animator.IsInState(state) && !animator.IsInTransition());
        host.StepSeconds(seconds * 0.4f + 0.4f);
        Assert.True(animator.IsInState("idle"));
    }

    /// <summary>Held states follow their bools, the first of two set winning, and getting up goes to what the feet do.</summary>
    [Fact]
    public void HeldStatesFollowTheirBoolsWithoutFlapping()
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var animator = Template.Load("Tolvane/boy_noRag")!.Spawn().Require<Animator>();
        animator.AnimateWhenUnseen = true;
        host.Step();
        // No step lies between the two calls, so the controller meets both bools together and has
        // to choose; a second later the choice must be "SitDown".
        animator.SetBool("SitDown", true);
        animator.SetBool("Crouch", true);
        host.StepSeconds(1f);
        Assert.True(animator.IsInState("SitDown"));
        animator.SetBool("SitDown", false);
        animator.SetBool("Crouch", false);
        // Set before the step that follows the cleared bools, so getting up must lead straight to
        // "Run" and not by way of "idle". Speeds of 3, 1 and 0 stand for running, walking and
        // standing in this test.
        animator.SetFloat("speed", 3f);
        // One step and no more: the transition can be asked for its name only while it is under
        // way, and half a second later it is over.
        host.Step();
        Assert.True(animator.GetTransition().IsName("SitDown -> Run"));
        host.StepSeconds(0.5f);
        Assert.True(animator.IsInState("Run"));
        animator.SetFloat("speed", 1f);
        host.StepSeconds(0.5f);
        Assert.True(animator.IsInState("Walk"));
        animator.SetFloat("speed", 0f);
        host.StepSeconds(0.5f);
        Assert.True(animator.IsInState("idle"));
    }

    /// <summary>Each state plays a clip of its own, made for it: none borrows another's.</summary>
    [Fact]
    public void EveryStatePlaysItsOwnClip()
    {
        var controller = PersonController.For(RigKind.Standard);
        foreach (var layer in controller.Layers)
        {
            // "Empty" is where an upper layer rests when it has nothing to play, so it is not held
            // to having a clip.
            foreach (var state in layer.States.Where(state => state.Name != "Empty"))
            {
                var clip = Assert.IsType<AnimationClip>(state.Motion);
                // The clip's name proves it is the state's own: a clip shared by two differently
                // named states could match one of them at most.
                Assert.Equal(state.Name, clip.Name);
                Assert.True(clip.Length > 0.3f, $"{state.Name} is too short to be seen");
            }
        }
    }

    /// <summary>
    /// What the code drives by parameters: a trigger plays its one-shot over a held pose and the pose comes back after,
    /// a swing plays on its own layer, flight follows "FlyMove", and the crouch crawls while the person moves.
    /// </summary>
    [Theory]
    [InlineData("Aim", "Fire", "Fire", 0, "Aim")]
    [InlineData("SitDown", "Greet", "Greet", 0, "SitDown")]
    [InlineData("", "Swing3", "idle", 3, "idle")]
    [InlineData("", "Tobibako", "Tobibako", 0, "idle")]
    public void TriggersPlayTheirMoveAndGiveTheBodyBack(string held, string trigger, string playing, int layer, string after)
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var animator = Template.Load("Tolvane/girl_noRag")!.Spawn().Require<Animator>();
        animator.AnimateWhenUnseen = true;
        host.Step();
        // An empty name means that no pose is held and the move starts from "idle".
        if (held.Length > 0) animator.SetBool(held, true);
        host.StepSeconds(0.5f);
        animator.SetTrigger(trigger);
        host.StepSeconds(0.2f);
        // On layer 0 the expected state is the row's "playing"; on a higher layer it is the
        // trigger's own name. For "Swing3" this asks layer 3 for "Swing3", and the next line asks
        // the base layer for "idle".
        Assert.True(animator.IsInState(layer == 0 ? playing : trigger, layer), $"not playing {trigger}");
        Assert.True(animator.IsInState(playing == trigger ? trigger : after), $"base layer is in {animator.GetState().Name}");
        // Long enough for the move to end. The held bool is never cleared, so the pose has to come
        // back without being set again.
        host.StepSeconds(6f);
        Assert.True(animator.IsInState(after));
        if (layer > 0) Assert.True(animator.IsInState("Empty", layer));
    }

    [Fact]
    public void FlightAndCrawlingFollowTheirParameters()
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var animator = Template.Load("Tolvane/boy_noRag")!.Spawn().Require<Animator>();
        animator.AnimateWhenUnseen = true;
        host.Step();
        // The values run 1, 3, 2, 0, so each flight state is entered from the one before without
        // passing through "idle", and 0 lands the person.
        foreach (var (value, state) in (ReadOnlySpan<(int, string)>)[(1, "FlyUp"), (3, "FlyForward"), (2, "FlyDown"), (0, "idle")])
        {
            animator.SetInt("FlyMove", value);
            host.StepSeconds(0.5f);
            Assert.True(animator.IsInState(state), $"FlyMove {value} gave {animator.GetState().Name}");
        }
        animator.SetBool("Crouch", true);
        host.StepSeconds(0.5f);
        Assert.True(animator.IsInState("CrouchIdle"));
        animator.SetFloat("speed", 1f);
        host.StepSeconds(0.5f);
        Assert.True(animator.IsInState("CrouchWalk"));
        // The speed is still 1, so leaving the crouch must give "Walk" and not "idle".
        animator.SetBool("Crouch", false);
        host.StepSeconds(0.5f);
        Assert.True(animator.IsInState("Walk"));
        // The speed stays at 1 here too. Three seconds on, "Seiza" must still hold, which shows
        // that a speed that asks for walking does not end it.
        animator.CrossFade("Seiza", 0f);
        host.StepSeconds(3f);
        Assert.True(animator.IsInState("Seiza"), "kneeling ends only when the code says so");
    }
}
