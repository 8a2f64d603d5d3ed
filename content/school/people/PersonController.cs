using Tolvane.Engine.Animation;

namespace Tolvane.School.Content.People;

/// <summary>
/// The animation graph people play, one per rig from the same description: walking and running by "speed", flying by
/// "FlyMove", held states while their bool is set, one-shots played by their trigger that return to "idle" by
/// themselves, and the swings on an upper-body layer of their own.
/// </summary>
public static class PersonController
{
    /// <summary>Below this "speed" a person stands; above <see cref="RunAbove"/> they run.</summary>
    public const float WalkAbove = 0.1f;
    public const float RunAbove = 2.5f;

    /// <summary>How long states blend into each other, in seconds.</summary>
    public const float Blend = 0.3f;

    /// <summary>The layer the swings play on; the two below it carry nothing, so that the code finds them there.</summary>
    public const int SwingLayer = 3;

    /// <summary>
    /// Held bools, first wins: a state's way in also asks that no bool before it is set, so two at once cannot flap.
    /// All but "Swim" wait for the feet to be on the ground.
    /// </summary>
    public static readonly string[] HeldBools =
    [
        "ZomCrawl", "ZomEat", "ZomWalk", "Zombie", "Sleep", "Bath", "SitDown2", "SitDown", "Piano", "BlackBoard", "APPREHENDED",
        "Swim", "Crouch", "AimP", "Aim",
    ];

    /// <summary>A bool the code clears among the others but never sets.</summary>
    public const string UnusedBool = "CrouchAim";

    /// <summary>"Crouch" holds two states: still, and on hands and knees while "speed" says the person moves.</summary>
    public const string CrouchStill = "CrouchIdle", CrouchMoving = "CrouchWalk";

    /// <summary>States played once by the trigger of the same name, going back to "idle" by themselves.</summary>
    public static readonly string[] OneShots =
    [
        "Greet", "Greet2", "Greet4", "Surprised", "Joy", "damage", "Sad", "Fire", "ZomAttack", "Roll", "Pickup", "Eat", "Kick", "Kick2",
        "Punch", "Nage", "Stabbing", "HeartInjection", "Tobibako",
    ];

    /// <summary>The swings, each played once by its trigger on <see cref="SwingLayer"/>.</summary>
    public static readonly string[] Swings = ["Swing", "Swing2", "Swing3"];

    /// <summary>"FlyMove" values and their states: 1 rising (or treading water), 2 hovering down, 3 flying forward.</summary>
    public static readonly (int Value, string State)[] FlyStates = [(1, "FlyUp"), (2, "FlyDown"), (3, "FlyForward")];

    /// <summary>States the code only ever fades to: kneeling, which it ends itself, and the lovers' shy moment.</summary>
    public const string Kneel = "Seiza", Shy = "Kiss";

    /// <summary>A person's animator: the rig's controller, and the rig's bones named for the IK pass.</summary>
    public static Animator Animator(RigKind rig, bool always = false) =>
        new() { Controller = For(rig), BoneNames = BodyPlan.IkNames(rig), AnimateWhenUnseen = always };

    public static AnimatorController For(RigKind rig) => Tolvane.Engine.Modelling.ModelCache.Get($"person controller {rig}", () => Make(rig));

    private static AnimatorController Make(RigKind rig)
    {
        var controller = new AnimatorController($"person {rig}").AddFloat("speed").AddFloat("AnimSpeed", 1f).AddInt("FlyMove");
        foreach (var name in HeldBools) controller.AddBool(name);
        controller.AddBool(UnusedBool);
        foreach (var name in OneShots) controller.AddTrigger(name);
        foreach (var name in Swings) controller.AddTrigger(name);
        var clips = Motions.All.ToDictionary(motion => motion.Name, motion => motion.ClipFor(rig));
        var layer = controller.AddLayer("Base");
        var graph = new Graph(layer, clips);
        graph.Build();
        controller.AddLayer("Spare1");
        controller.AddLayer("Spare2");
        AddSwings(controller.AddLayer("Swing", 1f, new BoneMask(BodyPlan.PathOf(BodyBone.Spine, rig))), clips);
        return controller;
    }

    /// <summary>The swing layer: an empty resting state that moves nothing, and each swing from anywhere back to it.</summary>
    private static void AddSwings(AnimatorLayer layer, Dictionary<string, AnimationClip> clips)
    {
        var rest = layer.AddState("Empty", null);
        foreach (var name in Swings)
        {
            var state = layer.AddState(name, clips[name]);
            layer.AddAnyStateTransition(state, 0.1f, Condition.Trigger(name));
            state.AddExitTransition(rest, exitTime: 1f - Blend / clips[name].Length, duration: Blend);
        }
    }

    /// <summary>The base layer's states and the ways between them.</summary>
    private sealed class Graph(AnimatorLayer layer, Dictionary<string, AnimationClip> clips)
    {
        private AnimatorState idle = null!, walk = null!, run = null!;

        /// <summary>Held and flying states, by bool or fly value; the crouch's second state rides with the first.</summary>
        private readonly List<(string Bool, AnimatorState State, AnimatorState? Moving)> held = [];
        private readonly List<(int Value, AnimatorState State)> flying = [];

        public void Build()
        {
            idle = layer.AddState("idle", clips["idle"]);
            walk = layer.AddState("Walk", clips["Walk"], speed: 1f / Motions.WalkSpeed, speedParameter: "speed");
            run = layer.AddState("Run", clips["Run"], speed: 1f / Motions.RunSpeed, speedParameter: "speed");
            foreach (var name in HeldBools)
            {
                held.Add(name == "Crouch"
                    ? (name, layer.AddState(CrouchStill, clips[CrouchStill]), layer.AddState(CrouchMoving, clips[CrouchMoving], speedParameter: "AnimSpeed"))
                    : (name, layer.AddState(name, clips[name]), null));
            }
            foreach (var (value, name) in FlyStates) flying.Add((value, layer.AddState(name, clips[name])));
            var shy = layer.AddState(Shy, clips[Shy]);
            layer.AddState(Kneel, clips[Kneel]);

            // Triggers win from anywhere; a one-shot then runs out before any held pose takes the body back.
            foreach (var name in OneShots)
            {
                var state = layer.AddState(name, clips[name]);
                layer.AddAnyStateTransition(state, 0.15f, Condition.Trigger(name));
                // The blend back starts late enough that the motion has settled, and ends as the clip does.
                var blend = MathF.Min(Blend, clips[name].Length / 4f);
                state.AddExitTransition(idle, exitTime: 1f - blend / clips[name].Length, duration: blend);
            }

            AddEntries(idle);
            AddFeet(idle, WalkAbove, float.NaN);
            AddEntries(walk);
            AddFeet(walk, float.NaN, WalkAbove);
            walk.AddTransition(run, 0.2f, Condition.Greater("speed", RunAbove));
            AddEntries(run);
            run.AddTransition(walk, 0.2f, Condition.Less("speed", RunAbove));
            AddEntries(shy);
            foreach (var (name, state, moving) in held)
            {
                AddEntries(state);
                AddGettingUp(state, Condition.False(name));
                if (moving is null) continue;
                AddEntries(moving);
                AddGettingUp(moving, Condition.False(name));
            }
            foreach (var (value, state) in flying)
            {
                AddEntries(state);
                AddGettingUp(state, Condition.Equal("FlyMove", 0));
            }
        }

        private void AddFeet(AnimatorState from, float walkAbove, float standBelow)
        {
            if (!float.IsNaN(walkAbove)) from.AddTransition(walk, 0.2f, Condition.Greater("speed", walkAbove));
            if (!float.IsNaN(standBelow)) from.AddTransition(idle, 0.2f, Condition.Less("speed", standBelow));
        }

        /// <summary>The ways from a state into the flying and held states, flight first, then the bools in order.</summary>
        private void AddEntries(AnimatorState from)
        {
            foreach (var (value, state) in flying)
            {
                if (state != from) from.AddTransition(state, Blend, Condition.Equal("FlyMove", value), Condition.False("Swim"));
            }
            for (var i = 0; i < held.Count; i++)
            {
                var (name, state, moving) = held[i];
                List<Condition> entry = [Condition.True(name)];
                for (var j = 0; j < i; j++) entry.Add(Condition.False(held[j].Bool));
                if (name != "Swim") entry.Add(Condition.Equal("FlyMove", 0));
                if (moving is null)
                {
                    if (state != from) from.AddTransition(state, Blend, [.. entry]);
                    continue;
                }
                if (state != from) from.AddTransition(state, Blend, [.. entry, Condition.Less("speed", WalkAbove)]);
                if (moving != from) from.AddTransition(moving, Blend, [.. entry, Condition.Greater("speed", WalkAbove)]);
            }
        }

        /// <summary>Getting up goes straight into whatever the feet are doing.</summary>
        private void AddGettingUp(AnimatorState from, Condition ended)
        {
            from.AddTransition(idle, Blend, ended, Condition.Less("speed", WalkAbove));
            from.AddTransition(walk, Blend, ended, Condition.Greater("speed", WalkAbove), Condition.Less("speed", RunAbove));
            from.AddTransition(run, Blend, ended, Condition.Greater("speed", RunAbove));
        }
    }
}
