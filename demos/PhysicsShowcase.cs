/*
 * Registers two views that simulate a scene for a set time and leave it at that moment. Each sets
 * the physics step, adds a floor and a camera, builds its bodies and has Draw give the colliders
 * meshes; only then does it step the host and apply one push. The materials are static and shared
 * by both views.
 */
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;

namespace Tolvane.Demos;

/// <summary>Views of the 3D physics: a person fallen in a heap, and a stack of crates with one knocked off.</summary>
public static partial class PhysicsShowcase
{
    private static readonly Material Ground = new() { Name = "Ground", Color = new Color(0.55f, 0.7f, 0.5f) };
    private static readonly Material Limb = new() { Name = "Limb", Color = new Color(0.95f, 0.75f, 0.6f) };
    private static readonly Material Crate = new() { Name = "Crate", Color = new Color(0.8f, 0.6f, 0.35f) };

    public static void AddTo(Catalog catalog)
    {
        catalog.AddView(new View("demo-physics-ragdoll", null, Ragdolled));
        catalog.AddView(new View("demo-physics-stack", null, Stacked));
    }

    /// <summary>A person knocked over from standing, left for three seconds to come to rest.</summary>
    private static void Ragdolled(HeadlessHost host)
    {
        Time.PhysicsStep = 0.03f;
        Floor();
        Look(from: new Vector3(2.2f, 1.8f, -2.2f), at: new Vector3(0.6f, 0.2f, 0.3f));
        var (root, bones) = Skeleton();
        // Build must come before Draw, since the skeleton starts as bare nodes and Draw looks for
        // colliders.
        var ragdoll = Ragdoll.Build(root, bones);
        Draw(root);
        host.Step(2);
        ragdoll.Enable();
        bones.Chest.Require<Rigidbody>().AddForce(new Vector3(30f, 8f, 40f), ForceMode.Impulse);
        host.StepSeconds(3f);
    }

    /// <summary>A stack of crates, its top one struck, a moment after.</summary>
    private static void Stacked(HeadlessHost host)
    {
        Time.PhysicsStep = 0.03f;
        Floor();
        Look(from: new Vector3(4f, 3f, -6f), at: new Vector3(0f, 1.5f, 0f));
        Node? top = null;
        for (var level = 0; level < 5; level++)
        {
            for (var i = 0; i < 5 - level; i++)
            {
                // Rows hold 5, 4, 3, 2 and 1 crates, centred on x 0: level 1 runs from -1.5 to
                // 1.5. Crates are 0.96 high but 0.98 apart, so they start with a gap of 0.02 and
                // do not overlap.
                var crate = new Node($"Crate{level}-{i}") { LocalPosition = new Vector3(i - (4 - level) / 2f, 0.5f + level * 0.98f, 0f) };
                crate.Add(new BoxCollider { Size = new Vector3(0.96f) });
                crate.Add(new Rigidbody { Mass = 5f });
                // The last crate made is the only one on level 4, so top ends up as the peak of
                // the stack.
                top = Scene.Add(crate);
            }
        }
        foreach (var root in Scene.Roots) Draw(root);
        host.StepSeconds(1.5f);
        top!.Require<Rigidbody>().AddForce(new Vector3(4f, 1f, 3f), ForceMode.VelocityChange);
        host.StepSeconds(0.4f);
    }

    private static void Floor()
    {
        // Sunk by half its thickness, which puts the top surface at y 0.
        var floor = new Node("Floor") { LocalPosition = new Vector3(0f, -0.5f, 0f) };
        floor.Add(new BoxCollider { Size = new Vector3(30f, 1f, 30f) });
        floor.Add(new MeshRenderer(ShowcaseMeshes.Box(new Vector3(30f, 1f, 30f)), Ground));
        Scene.Add(floor);
    }

    private static void Look(Vector3 from, Vector3 at)
    {
        var eye = new Node("Camera") { Tag = Camera.MainTag, LocalPosition = from };
        eye.Add(new Camera { FieldOfView = 50f });
        Scene.Add(eye).LookAt(at);
    }
}
