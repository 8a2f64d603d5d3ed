using Tolvane.Engine.Animation;
using Tolvane.Engine.Audio;
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Wayfinding;

namespace Tolvane.School.Content.Items;

/// <summary>
/// The school's cat and goats: four-legged bodies skinned to a small skeleton of hips, chest, head, tail and legs,
/// nose along +z, feet on the origin's level.
/// </summary>
public static partial class Animals
{
    /// <summary>The sizes and colours of one animal.</summary>
    public sealed record Build(string Name, float Length, float Hip, float Girth, float Head, Color Coat, Color Patch, Color Nose);

    public static readonly Build Cat = new("cat", 0.34f, 0.2f, 0.075f, 0.075f, Color.Hex(0xF2A65A), Color.Hex(0xFFF1DC), Color.Hex(0xF59AB8));

    public static readonly Build Goat = new("goat", 0.75f, 0.52f, 0.2f, 0.12f, Color.Hex(0xF2EEE6), Color.Hex(0xC9BFAE), Color.Hex(0x9A8C80));

    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate("cat", MakeCat);
        catalog.AddTemplate("Goat", MakeGoat);
        Fishes.AddTo(catalog);
    }

    /// <summary>The cat: a collider on "cat" itself, an animator that walks, runs and cries, an agent, a voice and the skinned "cat_mesh".</summary>
    public static Node MakeCat()
    {
        var cat = new Node("cat");
        Body(cat, Cat, "cat_mesh");
        cat.Add(new CapsuleCollider { Radius = 0.1f, Height = 0.5f, Direction = Axis.Z, Center = new Vector3(0f, 0.16f, 0f) });
        cat.Add(new Animator { Controller = CatController() });
        cat.Add(new NavAgent()).Enabled = false;
        cat.Add(new AudioSource());
        return cat;
    }

    /// <summary>A goat that plays its walk and grazing clips by name and starts grazing.</summary>
    public static Node MakeGoat()
    {
        var goat = new Node("Goat");
        Body(goat, Goat, "goat_mesh");
        goat.Add(new CapsuleCollider { Radius = 0.25f, Height = 1.1f, Direction = Axis.Z, Center = new Vector3(0f, 0.5f, 0f) });
        var grazing = Graze(Goat);
        goat.Add(new SimpleAnimation { Clip = grazing, Clips = [grazing, Walk(Goat, "Arm_goat|walk", 1f, 22f)] });
        goat.Add(new NavAgent()).Enabled = false;
        goat.Add(new AudioSource());
        return goat;
    }

    private static AnimatorController CatController()
    {
        var controller = new AnimatorController("cat").AddBool("Walk").AddBool("Run").AddTrigger("Cry");
        var layer = controller.AddLayer("Base");
        var idle = layer.AddState("idle", Idle(Cat));
        var walk = layer.AddState("Walk", Walk(Cat, "walk", 0.7f, 24f));
        var run = layer.AddState("Run", Walk(Cat, "run", 0.38f, 40f));
        var cry = layer.AddState("Cry", Cry(Cat));
        idle.AddTransition(walk, 0.15f, Condition.True("Walk"));
        idle.AddTransition(run, 0.15f, Condition.True("Run"));
        walk.AddTransition(run, 0.15f, Condition.True("Run"));
        walk.AddTransition(idle, 0.2f, Condition.False("Walk"));
        run.AddTransition(walk, 0.2f, Condition.False("Run"), Condition.True("Walk"));
        run.AddTransition(idle, 0.2f, Condition.False("Run"), Condition.False("Walk"));
        layer.AddAnyStateTransition(cry, 0.1f, Condition.Trigger("Cry"));
        cry.AddExitTransition(idle, 1f, 0.2f);
        return controller;
    }
}
