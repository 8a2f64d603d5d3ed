using Tolvane.Engine.Animation;

namespace Tolvane.School.Content.People;

/// <summary>
/// The animation graph people play, one per rig from the same description: walking and running by "speed", held
/// states while their bool is set, and one-shots that return to "idle" by themselves once played.
/// </summary>
public static class PersonController
{
    /// <summary>Below this "speed" a person stands; above <see cref="RunAbove"/> they run.</summary>
    public const float WalkAbove = 0.1f;
    public const float RunAbove = 2f;

    /// <summary>How long states blend into each other, in seconds.</summary>
    public const float Blend = 0.3f;

    /// <summary>Held bools, first wins: a state's way in also asks that no bool before it is set, so two at once cannot flap.</summary>
    public static readonly string[] HeldBools =
        ["ZomCrawl", "ZomEat", "ZomWalk", "Zombie", "Sleep", "SitDown2", "SitDown", "Piano", "BlackBoard", "APPREHENDED", "Crouch", "AimP", "Aim"];

    /// <summary>States played once that go back to "idle" by themselves, with their lengths in seconds.</summary>
    public static readonly string[] OneShots = ["Greet", "Greet2", "Surprised", "Joy", "damage", "Sad", "Fire", "ZomAttack", "Roll"];

    public static AnimatorController For(RigKind rig) => Tolvane.Engine.Modelling.ModelCache.Get($"person controller {rig}", () => Make(rig));

    private static AnimatorController Make(RigKind rig)
    {
        var controller = new AnimatorController($"person {rig}").AddFloat("speed");
        foreach (var name in HeldBools) controller.AddBool(name);
        var layer = controller.AddLayer("Base");
        var clips = Motions.All.ToDictionary(motion => motion.Name, motion => motion.ClipFor(rig));

        var idle = layer.AddState("idle", clips["idle"]);
        var walk = layer.AddState("Walk", clips["Walk"], speed: 1f / Motions.WalkSpeed, speedParameter: "speed");
        var run = layer.AddState("Run", clips["Run"], speed: 1f / Motions.RunSpeed, speedParameter: "speed");
        idle.AddTransition(walk, 0.2f, Condition.Greater("speed", WalkAbove));
        walk.AddTransition(idle, 0.2f, Condition.Less("speed", WalkAbove));
        walk.AddTransition(run, 0.2f, Condition.Greater("speed", RunAbove));
        run.AddTransition(walk, 0.2f, Condition.Less("speed", RunAbove));

        for (var i = 0; i < HeldBools.Length; i++)
        {
            var name = HeldBools[i];
            var state = layer.AddState(name, clips[name]);
            Condition[] entry = [Condition.True(name), .. HeldBools[..i].Select(Condition.False)];
            layer.AddAnyStateTransition(state, Blend, entry);
            // Getting up goes straight into whatever the feet are doing.
            state.AddTransition(idle, Blend, Condition.False(name), Condition.Less("speed", WalkAbove));
            state.AddTransition(walk, Blend, Condition.False(name), Condition.Greater("speed", WalkAbove), Condition.Less("speed", RunAbove));
            state.AddTransition(run, Blend, Condition.False(name), Condition.Greater("speed", RunAbove));
        }

        foreach (var name in OneShots)
        {
            var state = layer.AddState(name, clips[name]);
            // The blend back starts late enough that the motion has settled, and ends as the clip does.
            var blend = MathF.Min(Blend, clips[name].Length / 4f);
            state.AddExitTransition(idle, exitTime: 1f - blend / clips[name].Length, duration: blend);
        }
        return controller;
    }
}
