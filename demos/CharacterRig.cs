/*
 * Hands the catalog a stage builder and a short run of stick input to play on it. Build sets the
 * lighting first, then the ground and camera, then the figures, and last the tools and frame-rate
 * canvas. Person returns the node it placed, so each caller can hang its own component on the
 * figure.
 */
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Wayfinding;

namespace Tolvane.Demos;

/// <summary>
/// A boy driven by the axes and pad buttons, two girls greeting in the pose rig, a limp boy who jumps on Space, a
/// spawner, the input logger and the frame-rate probe.
/// </summary>
internal static class CharacterRig
{
    public static void AddTo(Catalog catalog) => Rigs.Add(catalog, "characters-rig", Build, host =>
    {
        // The tilt comes before the stepping so that the 0.6 seconds run with the stick pushed;
        // setting it back to 0 leaves it centred for what follows.
        host.TiltStick(Engine.Input.PadAxis.LeftY, 1f);
        host.StepSeconds(0.6f);
        host.TiltStick(Engine.Input.PadAxis.LeftY, 0f);
    }, seconds: 0.2f);

    private static void Build(Node stage)
    {
        Lighting.Current = new Lighting { Outlines = true };
        RigStage.Ground(stage).Add(new NavigationSource { Boxes = [Bounds.Around(Vector3.Zero, new Vector3(30f, 0.2f, 30f))] });
        RigStage.Camera(stage, new Vector3(0f, 2.2f, -5.5f), new Vector3(0f, 0.9f, 0f), 40f);

        var boy = Person(stage, "Tolvane/player_boy", "TestModel", new Vector3(0f, 0f, 0f), 0f);
        // The renderer is searched for below the boy, so he must be built first.
        boy.Add(new Tolvane.test { SkinnedMesh = boy.GetBelow<SkinnedMeshRenderer>() });
        Person(stage, "Tolvane/player_girl", "player_girl", new Vector3(-1.6f, 0f, 0.8f), 200f).Add(new test2());
        Person(stage, "Tolvane/player_girl2", "girl_ragdoll", new Vector3(1.6f, 0f, 0.8f), 160f).Add(new test2());
        Person(stage, "Tolvane/boy_rag", "boy_rag", new Vector3(3.2f, 0.1f, 3f), 180f).Add(new RagdollTest());

        var tools = stage.AddChild("Tools");
        tools.Add(new test());
        tools.Add(new Test { testObject = Template.Load("Tolvane/npc") });

        RigStage.FrameRateCanvas(stage).Add(new test0());
    }

    internal static Node Person(Node stage, string template, string name, Vector3 at, float yaw)
    {
        // A template that loads as null throws here, before anything joins the stage.
        var person = Template.Load(template)!.Build();
        person.Name = name;
        person.LocalPosition = at;
        person.LocalRotation = Quaternion.Euler(0f, yaw, 0f);
        return stage.AddChild(person);
    }
}
