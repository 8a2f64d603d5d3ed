/*
 * Registers the people's views and holds the helpers their scenes share. AddTo adds the
 * turnarounds and faces itself, calls the other parts of the class for sheets, templates and
 * seated people, and adds one strip for each motion. Stand builds an animated person and puts it
 * in the scene, while Light, Ground and Camera supply the rest. Light replaces the global
 * Lighting.Current, so a scene calls it to avoid depending on what was set before.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.People;

/// <summary>Pictures of the people for judging them by eye: close-ups, turnarounds, a line-up, sheets and clip strips.</summary>
public static partial class PeopleViews
{
    private static readonly Color Floor = Color.Hex(0xE9DFCC);

    public static void AddTo(Catalog catalog)
    {
        foreach (var (build, name) in new[] { (Build.Girl, "girl"), (Build.Boy, "boy") })
        {
            // The loop variables are new on each pass, so each callback keeps its own build and
            // yaw although it runs later.
            foreach (var (side, yaw) in new[] { ("front", 0f), ("side", 90f), ("back", 180f) })
            {
                catalog.AddView(new View($"people-{name}-{side}", null, host => Turnaround(host, build, yaw, outlines: false)));
            }
            catalog.AddView(new View($"people-{name}-outlined", null, host => Turnaround(host, build, 20f, outlines: true)));
        }
        catalog.AddView(new View("people-face", null, host => FaceCloseUp(host, outlines: false)));
        catalog.AddView(new View("people-face-outlined", null, host => FaceCloseUp(host, outlines: true)));
        AddSheets(catalog);
        AddTemplateViews(catalog);
        AddSeatedViews(catalog);
        // A motion added to Motions.All gets its strip without a change here, but its name becomes
        // part of the view's name and so has to be unique.
        foreach (var motion in Motions.All) catalog.AddView(new View($"people-clip-{motion.Name}", null, host => Strip(host, motion)));
    }

    /// <summary>Four frames of one motion side by side, from its start to just before its end, seen from the front and a little aside.</summary>
    private static void Strip(HeadlessHost host, MotionScript motion)
    {
        Light(outlines: false);
        Ground();
        List<Animator> animators = [];
        for (var frame = 0; frame < 4; frame++)
        {
            // The camera looks back along -z, which puts +x on the left of the picture: the first frame goes there.
            var person = Stand(frame % 2 == 0 ? Girl : Boy, new Vector3((1.5f - frame) * 0.95f, 0f, 0f), 25f);
            animators.Add(person.Get<Animator>()!);
        }
        host.Step();
        // The swings play on their own layer over the standing body.
        var layer = Array.IndexOf(PersonController.Swings, motion.Name) >= 0 ? PersonController.SwingLayer : 0;
        // Starts the clip at 0, 0.25, 0.5 and 0.75 of its length, so the end itself is not shown.
        for (var frame = 0; frame < 4; frame++) animators[frame].Play(motion.Name, layer, frame / 4f);
        host.Step();
        // Freezes the poses. The held states' bools are not set here, so their ways back to idle
        // are open and more running time would blend the pose away.
        foreach (var animator in animators) animator.Speed = 0f;
        host.Step();
        Camera(new Vector3(0.4f, 1.1f, 4.4f), new Vector3(0f, 0.7f, 0f), 42f);
    }

    public static PersonLook Girl => Cast.Girl;

    public static PersonLook Boy => Cast.Boy;

    private static void Turnaround(HeadlessHost host, Build build, float yaw, bool outlines)
    {
        Light(outlines);
        var look = build == Build.Girl ? Girl : Boy;
        var person = Stand(look, Vector3.Zero, yaw);
        Ground();
        host.StepSeconds(0.5f);
        Camera(new Vector3(0f, 0.95f, 3.1f), new Vector3(0f, 0.82f, 0f), 36f);
        _ = person;
    }

    private static void FaceCloseUp(HeadlessHost host, bool outlines)
    {
        Light(outlines);
        Stand(Girl, new Vector3(-0.17f, 0f, 0f), 12f);
        Stand(Boy, new Vector3(0.17f, 0f, -0.05f), -12f);
        Ground();
        host.StepSeconds(0.5f);
        Camera(new Vector3(0f, 1.47f, 0.95f), new Vector3(0f, 1.42f, 0f), 30f);
    }

    /// <summary>A person standing at a place, turned by <paramref name="yaw"/>, idling.</summary>
    internal static Node Stand(PersonLook look, Vector3 at, float yaw, RigKind rig = RigKind.Standard)
    {
        // The build picks both the node name and the body name, so the two always agree.
        var (root, _) = PersonModel.Make(look.Body.Build == Build.Girl ? "girl" : "boy", look.Body.Build == Build.Girl ? "girl_body" : "boy_body", look, rig);
        root.LocalPosition = at;
        // The animator must get the same rig as the model, since its clips and bone names are made
        // for that rig. With always set, it also animates while out of view.
        root.Add(PersonController.Animator(rig, always: true));
        // The two half turns cancel out, leaving the yaw: 20 gives 200 + 180 = 380 degrees, the
        // same as 20.
        root.LocalRotation = Quaternion.Euler(0f, 180f + yaw, 0f) * Quaternion.Euler(0f, 180f, 0f);
        return Scene.Add(root);
    }

    /// <summary>
    /// Shadows and outlines switch together. Haze starts at 40, beyond the farthest figures of
    /// FarView at about 20.
    /// </summary>
    private static void Light(bool outlines) =>
        Lighting.Current = new Lighting { Shadows = outlines, Outlines = outlines, HazeStart = 40f, HazeEnd = 300f };

    private static void Ground()
    {
        // The mesh is fetched by its key, so a floor of another size needs another key. The
        // material is made anew on each call.
        var mesh = ModelCache.Get("people floor", () => new MeshBuilder().Plane(new Vector2(30f), 20, 20).ToMesh("floor").WithUvs(UvProjection.Planar, 1f));
        Scene.Add(new Node("floor")).Add(new MeshRenderer(mesh, new Material { Shading = Shading.Toon, Texture = Patterns.Tiles(Floor, Color.Hex(0xC9BCA6), 2) }));
    }

    private static void Camera(Vector3 eye, Vector3 target, float fieldOfView)
    {
        var camera = Scene.Add(new Node("camera") { Tag = Engine.Rendering.Camera.MainTag, LocalPosition = eye });
        // Eye and target must differ, or there is no direction to face.
        camera.Rotation = Quaternion.Facing(target - eye);
        camera.Add(new Engine.Rendering.Camera { FieldOfView = fieldOfView, Near = 0.02f, Far = 200f });
    }
}
