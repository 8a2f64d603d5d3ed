/*
 * Plays 400 frames of seeded random changes and fails if any hook came out of turn. Chaos
 * components check, in each hook, the flags left by earlier ones, update them, and then call Act,
 * which may change the scene on the spot. Such a change can set off further hooks before the first
 * has returned, so calls nest. One Shared object per run holds the random numbers, the components
 * and the faults, which the test reads after it has stopped the acting and destroyed the scene.
 */
namespace Tolvane.Engine.Tests.Core;

/// <summary>
/// Components that spawn, copy, destroy, hide, move and switch each other off from inside every kind of hook and routine,
/// each checking that its own hooks come in an order that makes sense.
/// </summary>
public sealed class LifecycleSoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Hooks_keep_their_order_whatever_the_game_does_inside_them(int seed)
    {
        var chaos = new Chaos.Shared(new Rng(seed));
        var catalog = new Catalog();
        catalog.AddScene("Playground", stage =>
        {
            for (var i = 0; i < 20; i++) stage.AddChild(chaos.MakeNode());
        });
        using var host = new HeadlessHost(catalog, "Playground");
        // Longer than a frame, so some frames have a physics step and others none.
        Time.PhysicsStep = 0.03f;

        host.Step(400);
        // Must come before the teardown: otherwise the destroy hooks could go on making nodes that
        // outlive the last step.
        chaos.Acting = false;
        foreach (var root in Scene.Roots.ToArray()) root.Destroy();
        host.Step();

        Assert.Empty(chaos.Faults);
        // Guards against a run so quiet that an empty fault list would prove little.
        Assert.True(chaos.Made > 100, $"Only {chaos.Made} components were made.");
        Assert.True(chaos.Loads > 0, "The scene was never reloaded.");
        // A component on a node that was never shown is never created, so it is owed no destroy
        // hook.
        Assert.All(chaos.All, component => Assert.True(component.Ended || !component.Created, $"{component.Name} never ended."));
    }

    /// <summary>
    /// Its state fields are marked NotCopied because a copy is a new component with a life of its
    /// own. If Created were carried over, the copy's first OnCreate would be reported as "created
    /// twice".
    /// </summary>
    public sealed class Chaos : Component
    {
        [NotCopied]
        public Shared? Team;

        [NotCopied]
        public string Name = "";

        [NotCopied]
        public bool Created;

        [NotCopied]
        public bool Ended;

        [NotCopied]
        private bool on;

        [NotCopied]
        private bool started;

        protected override void OnCreate()
        {
            // A copy arrives without a team and takes the current one. This has to come first,
            // since Check and Act both use Team.
            Team ??= Shared.Adopting!;
            Name = $"chaos {Team.Made++}";
            Team.All.Add(this);
            Check(!Created, "created twice");
            // Flags are set before Act in each hook, because Act may hide or disable this very
            // component and so call its next hook at once.
            Created = true;
            Act();
        }

        protected override void OnEnable()
        {
            Check(Created && !on && !Ended, "enabled out of turn");
            on = true;
            Act();
        }

        protected override void OnStart()
        {
            // Requires the component to be enabled at this moment, not just at some time before.
            Check(on && !started && Node.IsActive, "started out of turn");
            started = true;
            Act();
        }

        protected override void OnPhysicsStep() => Step("physics");

        protected override void OnFrame() => Step("frame");

        protected override void OnLateFrame() => Step("late");

        protected override void OnDisable()
        {
            Check(on && !Ended, "disabled out of turn");
            on = false;
            Act();
        }

        protected override void OnDestroy()
        {
            // "on" must already be false, so a component that was enabled has to get its disable
            // hook before this one.
            Check(Created && !on && !Ended, "destroyed out of turn");
            Ended = true;
            Act();
        }

        private void Step(string hook)
        {
            Check(started && on && IsActive && !Ended, $"{hook} out of turn");
            Act();
        }

        private void Check(bool holds, string fault)
        {
            // Noted and not thrown, so the run goes on and can show further faults.
            if (!holds) Team!.Faults.Add($"{Name}: {fault}");
        }

        private void Act()
        {
            // A draw above 0.15 ends the call, which helps chains of actions inside actions to die
            // out.
            if (!Team!.Acting || Team.Rng.Float() > 0.15f) return;
            var rng = Team.Rng;
            var target = Team.AnyNode();
            // A case whose guard fails does nothing, as there is no default.
            switch (rng.Int(0, 11))
            {
                // The second draw makes reloads rare, since each one replaces the whole
                // playground.
                case 10 when rng.Chance(0.05f):
                    Scene.Load("Playground");
                    Team.Loads++;
                    break;
                // A soft limit: Made grows only as components are created, so one action can carry
                // it a little past 400.
                case 0 when Team.Made < 400:
                    var made = Team.MakeNode();
                    if (target is not null && rng.Chance(0.5f)) target.AddChild(made);
                    else Scene.Add(made);
                    break;
                case 1 when Team.Made < 400 && target is not null:
                    target.Copy();
                    break;
                case 2:
                    // Half the requests are for the end of the frame, the rest for up to half a
                    // second later.
                    target?.Destroy(rng.Chance(0.5f) ? 0f : rng.Float(0f, 0.5f));
                    break;
                case 3:
                    Team.AnyComponent()?.Destroy();
                    break;
                case 4 when target is not null:
                    target.Shown = !target.Shown;
                    break;
                case 5 when Team.AnyComponent() is { } other:
                    other.Enabled = !other.Enabled;
                    break;
                // A node must not be moved under itself or its own descendants, which would close
                // a loop in the tree. One move in five makes the node a root.
                case 6 when target is not null && Team.AnyNode() is { } parent && !parent.IsWithin(target):
                    target.SetParent(rng.Chance(0.2f) ? null : parent);
                    break;
                // OnDestroy also calls Act, and a component that has ended must not begin a
                // routine.
                case 7 when Node.Exists() && !IsDestroyedOrDying():
                    Run(Wander());
                    break;
                case 8:
                    Team.AnyComponent()?.StopRoutines();
                    break;
                case 9 when Node.Exists() && !IsDestroyedOrDying():
                    After(rng.Float(0f, 0.3f), () =>
                    {
                        // Delayed calls have to die with their component, so this must not run
                        // after OnDestroy.
                        Check(!Ended, "delayed call after the end");
                        Act();
                    });
                    break;
            }
        }

        /// <summary>
        /// Ended is set before OnDestroy calls Act, so this is true within that hook whether or not
        /// Exists still holds.
        /// </summary>
        private bool IsDestroyedOrDying() => !this.Exists() || Ended;

        private IEnumerator<Wait> Wander()
        {
            try
            {
                for (var i = 0; i < 5; i++)
                {
                    Check(!Ended, "routine ran after the end");
                    Act();
                    yield return Team!.Rng.Int(0, 3) switch
                    {
                        0 => Wait.Frame,
                        1 => Wait.Seconds(Team.Rng.Float(0f, 0.2f)),
                        _ => Wait.For(Wander()),
                    };
                    // Checked right after the wait, before another Act can hide the node.
                    Check(Node.IsActive, "routine went on while hidden");
                }
            }
            finally
            {
                // Runs when the routine is stopped or its owner destroyed, not just at its normal
                // end, so the scene is also changed in the middle of a teardown.
                Act();
            }
        }

        public sealed class Shared(Rng rng)
        {
            /// <summary>Gives copies their team, which is not copied.</summary>
            public static Shared? Adopting;

            public Rng Rng { get; } = rng;

            public List<string> Faults { get; } = [];

            public List<Chaos> All { get; } = [];

            /// <summary>
            /// Raised in OnCreate and not in MakeNode, so copies count and components still waiting
            /// to be created do not.
            /// </summary>
            public int Made { get; set; }

            public int Loads { get; set; }

            public bool Acting { get; set; } = true;

            public Node MakeNode()
            {
                // The static outlives a run, so each seed's Shared has to replace the last one
                // before any copy is created.
                Adopting = this;
                var node = new Node($"Node {Made}");
                for (var i = Rng.Int(1, 3); i > 0; i--) node.Add(new Chaos { Team = this });
                if (Rng.Chance(0.3f)) node.AddChild(new Node("Child").With(new Chaos { Team = this }));
                return node;
            }

            public Node? AnyNode()
            {
                // Components enter All in OnCreate and are never removed, so the dead are filtered
                // out here. The result is null when none is left, which callers allow for.
                var living = All.Where(component => component.Exists() && !component.Ended).ToList();
                return living.Count == 0 ? null : Rng.Pick(living).Node;
            }

            public Chaos? AnyComponent()
            {
                var living = All.Where(component => component.Exists() && !component.Ended).ToList();
                return living.Count == 0 ? null : Rng.Pick(living);
            }
        }
    }
}
