using Tolvane.Engine.Animation;

namespace Tolvane.Engine.Tests.Animation;

/// <summary>Small skeletons and controllers for the animation tests.</summary>
internal static class Figures
{
    public const float UpperArm = 0.25f;
    public const float ForeArm = 0.25f;

    /// <summary>A person of boxes' bones, named like the standard rig, standing at the origin facing +z; hips 0.9 up.</summary>
    public static Node Person(string name = "npc")
    {
        var root = new Node(name);
        var hips = root.AddChild("Hips", new Vector3(0f, 0.9f, 0f));
        var spine = hips.AddChild("Spine", new Vector3(0f, 0.1f, 0f));
        var chest = spine.AddChild("Spine1", new Vector3(0f, 0.2f, 0f));
        var neck = chest.AddChild("Neck", new Vector3(0f, 0.15f, 0f));
        neck.AddChild("Head", new Vector3(0f, 0.1f, 0f));
        foreach (var (side, x) in new[] { ("Left", -1f), ("Right", 1f) })
        {
            var arm = chest.AddChild($"{side}Arm", new Vector3(0.15f * x, 0.1f, 0f));
            var forearm = arm.AddChild($"{side}ForeArm", new Vector3(UpperArm * x, 0f, 0f));
            forearm.AddChild($"{side}Hand", new Vector3(ForeArm * x, 0f, 0f));
            var leg = hips.AddChild($"{side}UpLeg", new Vector3(0.1f * x, -0.05f, 0f));
            leg.AddChild($"{side}Leg", new Vector3(0f, -0.4f, 0f)).AddChild($"{side}Foot", new Vector3(0f, -0.4f, 0f));
        }
        return root;
    }

    /// <summary>A renderer of one small triangle, so that cameras can see whatever it is on.</summary>
    public static Rendering.MeshRenderer Speck() => new(
        new Rendering.Mesh
        {
            Positions = [new(-0.1f, 0f, 0f), new(0f, 0.1f, 0f), new(0.1f, 0f, 0f)],
            Normals = [Vector3.Back, Vector3.Back, Vector3.Back],
            Slots = [[0, 1, 2]],
        },
        new Rendering.Material());

    /// <summary>A clip that turns one bone about x from 0 to <paramref name="degrees"/> over its length.</summary>
    public static AnimationClip Swing(string name, string path, float degrees, float length = 1f, bool loops = false) =>
        new AnimationClip(name) { Loops = loops }
            .Angles(path, 0f, Vector3.Zero).Angles(path, length, new Vector3(degrees, 0f, 0f));

    /// <summary>A clip that holds one bone's local position.</summary>
    public static AnimationClip Hold(string name, string path, Vector3 position, float length = 1f, bool loops = true) =>
        new AnimationClip(name) { Loops = loops }.Position(path, 0f, position).Position(path, length, position);

    /// <summary>
    /// idle, Walk and Run on a "speed" blend; SitDown held by a bool; Greet, a one-shot of 1.5 s that returns by itself;
    /// damage from any state by trigger. The hips' height tells which clip posed the body.
    /// </summary>
    public static AnimatorController School()
    {
        var controller = new AnimatorController("person")
            .AddFloat("speed").AddBool("SitDown").AddTrigger("Greet").AddTrigger("damage").AddInt("IdleIndex");
        var layer = controller.AddLayer("Base Layer");
        var idle = layer.AddState("idle", Hold("idle", "Hips", new Vector3(0f, 0.9f, 0f)));
        var move = layer.AddState("Walk", new BlendTree1D("speed",
            (0f, Hold("slow", "Hips", new Vector3(0f, 1.0f, 0f))), (2f, Hold("fast", "Hips", new Vector3(0f, 1.2f, 0f)))));
        var sit = layer.AddState("SitDown", Hold("sit", "Hips", new Vector3(0f, 0.5f, 0f)), tag: "Seated");
        var greet = layer.AddState("Greet", Hold("bow", "Hips", new Vector3(0f, 0.8f, 0f), 1.5f, loops: false));
        var damage = layer.AddState("damage", Hold("hurt", "Hips", new Vector3(0f, 0.7f, 0f), 0.6f, loops: false));

        idle.AddTransition(move, 0.2f, Condition.Greater("speed", 0.1f));
        move.AddTransition(idle, 0.2f, Condition.Less("speed", 0.1f));
        idle.AddTransition(sit, 0.3f, Condition.True("SitDown"));
        sit.AddTransition(idle, 0.3f, Condition.False("SitDown"));
        idle.AddTransition(greet, 0.1f, Condition.Trigger("Greet"));
        greet.AddExitTransition(idle, 1f, 0.2f);
        damage.AddExitTransition(idle, 1f, 0.1f);
        layer.AddAnyStateTransition(damage, 0f, Condition.Trigger("damage"));
        return controller;
    }

    /// <summary>A person in the scene playing a controller, on its own animator if it has one; the first step has run.</summary>
    public static Animator Animated(HeadlessHost host, AnimatorController controller, Node? person = null)
    {
        person ??= Person();
        var animator = person.Get<Animator>() ?? person.Add(new Animator());
        animator.Controller = controller;
        Scene.Add(person);
        host.Step();
        return animator;
    }

    public static float HipsHeight(Animator animator) => animator.Node.Require("Hips").LocalPosition.Y;
}
