/*
 * Builds one playable test scene in code and gives it a short scripted input sequence. AddTo
 * registers both under one name; Build sets out the walker, the plait, the meteor and the bear on
 * a shared ground. Components receive direct references to other objects, which fixes the order:
 * the wind exists before the walker's controller, the ground and capsule before the bear's, and
 * the girl before the camera that follows her.
 */
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;

namespace Tolvane.Demos;

/// <summary>
/// The spring-bone demo: a girl who walks by the axes with the wind at her back, a swinging plait on a stand beside a
/// ball it cannot pass through, a meteor pushed in, and a bear that the mouse picks up and throws.
/// </summary>
internal static class SpringDemo
{
    private static readonly Material Rock = new() { Name = "meteor", Shading = Shading.Toon, Color = Color.Hex(0x6B5B52) };

    public static void AddTo(Catalog catalog) => Rigs.Add(catalog, "springs-demo", Build, host =>
    {
        host.Hold(Engine.Input.Key.Q);
        host.TiltStick(Engine.Input.PadAxis.LeftX, 1f);
        // BodyController moves 5 units a second at full tilt, so 0.4 seconds covers about 2 units,
        // along a curve because she turns while walking.
        host.StepSeconds(0.4f);
        host.TiltStick(Engine.Input.PadAxis.LeftX, 0f);
    });

    private static void Build(Node stage)
    {
        Time.PhysicsStep = 0.03f;
        Lighting.Current = new Lighting { Outlines = true };
        var ground = RigStage.Ground(stage, 40f);

        // A yaw of 90 is the heading BodyController picks for a walk straight right, so the wind
        // starts out blowing along that walk.
        var wind = stage.AddChild(new Node("Wind") { Tag = "Wind", LocalRotation = Quaternion.Euler(0f, 90f, 0f) });
        var girl = CharacterRig.Person(stage, "Tolvane/player_girl", "player_girl", new Vector3(-1.5f, 0f, 0f), 0f);
        girl.Add(new BodyController { windObj = wind });

        var stand = RigStage.Box(stage, "Stand", new Vector3(0.3f, 1f, 3f), new Vector3(0.08f, 2f, 0.08f), Color.Hex(0x8A8A8A));
        var plait = stand.AddChild(new Node("hairPlait_L") { Tag = "HairTest", LocalPosition = new Vector3(0.1f, 0.95f, 0f) });
        BearModel.Chain(plait, 6, 0.2f, Color.Hex(0x4A2E1F), stiffness: 0f);
        stage.AddChild(new Node("Ball") { Tag = "Sphere", LocalPosition = new Vector3(0.9f, 1.1f, 3.1f) })
            .Add(new MeshRenderer(ModelCache.Get("rig sphere", () => new MeshBuilder().Sphere(0.5f, 20, 12).ToMesh("sphere")), new Material { Name = "ball", Shading = Shading.Toon, Color = Color.Hex(0x4F86C6) }));
        stage.AddChild("Setup").Add(new HairSetup());

        var meteor = stage.AddChild(new Node("Meteor") { LocalPosition = new Vector3(-6f, 6f, 4f) });
        meteor.Add(new SphereCollider { Radius = 0.3f });
        meteor.Add(new Rigidbody { Mass = 1f });
        meteor.Add(new MeshRenderer(ModelCache.Get("rig meteor", () => new MeshBuilder().Sphere(0.3f, 10, 6).ToMesh("meteor")), Rock));
        meteor.Add(new MeteorDemo { direction = new Vector3(1f, 0f, 0f), strength = 200 });

        var bear = stage.AddChild(BearModel.Make("Bear", 1.2f));
        bear.LocalPosition = new Vector3(3f, 0.05f, 1.5f);
        // Half of height 1 as the centre puts the capsule's bottom at the node's origin, so
        // BearControl can set the node straight onto the floor point under the pointer.
        var capsule = bear.Add(new CapsuleCollider { Radius = 0.3f, Height = 1f, Center = new Vector3(0f, 0.5f, 0f) });
        bear.Add(new Rigidbody { Mass = 1f, Constraints = BodyConstraints.FreezeRotation });
        bear.Add(new BearControl { bearCollider = capsule, planeCollider = ground.Get<BoxCollider>() });

        // With the girl facing +Z, the follow target is (-1.5, 2, -6), close to this start, so the
        // camera has little to ease through.
        RigStage.Camera(stage, new Vector3(0f, 2.5f, -6f), new Vector3(0f, 1f, 0f), 50f).Add(new Demo02Camera { follow = girl, distanceAway = 6f });
    }
}
