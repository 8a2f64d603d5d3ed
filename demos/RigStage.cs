/*
 * Supplies the common parts of a rig, each added as a child of the stage it is given and returned
 * so that the caller can attach more. Ground and Box draw boxes from ShowcaseMeshes, but only
 * Ground adds a collider, so a Box is scenery unless its caller gives it one.
 */
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;

namespace Tolvane.Demos;

/// <summary>What every rig stands on: a lit floor with a collider, and a camera looking at the action.</summary>
internal static class RigStage
{
    /// <summary>
    /// One instance shared by every ground made without its own material; changing it changes them
    /// all.
    /// </summary>
    private static readonly Material Floor = new() { Name = "rig floor", Shading = Shading.Toon, Color = Color.Hex(0xC9D6B8) };

    public static Node Ground(Node stage, float size = 30f, Material? material = null)
    {
        // The slab is 0.2 thick and sits 0.1 down, so its top is exactly at y = 0 and rigs can
        // measure heights from there.
        var ground = stage.AddChild(new Node("Ground") { LocalPosition = new Vector3(0f, -0.1f, 0f) });
        ground.Add(new BoxCollider { Size = new Vector3(size, 0.2f, size) });
        ground.Add(new MeshRenderer(ShowcaseMeshes.Box(new Vector3(size, 0.2f, size)), material ?? Floor));
        return ground;
    }

    public static Node Camera(Node stage, Vector3 from, Vector3 at, float fieldOfView = 45f)
    {
        // The type's name is written in full because, inside this class, plain Camera means this
        // method.
        var camera = stage.AddChild(new Node("Camera") { Tag = Engine.Rendering.Camera.MainTag, LocalPosition = from });
        camera.Add(new Engine.Rendering.Camera { FieldOfView = fieldOfView, Near = 0.05f, Far = 500f });
        camera.LookAt(at);
        return camera;
    }

    /// <summary>A canvas with the frame-rate line "/Canvas/FPS" in its top left corner.</summary>
    public static Node FrameRateCanvas(Node stage)
    {
        var canvas = stage.AddChild(new Node("Canvas").With(new Canvas()));
        var fps = canvas.AddLabel("", 22f);
        fps.Node.Name = "FPS";
        // Anchors and pivot at (0, 1) tie the label's top left corner to the canvas's, and the
        // offset moves it 16 right and 12 down. The label starts out empty.
        var rect = fps.Node.Require<WidgetRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Size, rect.AnchoredPosition) = (new(0f, 1f), new(0f, 1f), new(0f, 1f), new(220f, 36f), new(16f, -12f));
        return canvas;
    }

    public static Node Box(Node parent, string name, Vector3 at, Vector3 size, Color color)
    {
        var box = parent.AddChild(new Node(name) { LocalPosition = at });
        box.Add(new MeshRenderer(ShowcaseMeshes.Box(size), new Material { Name = name, Shading = Shading.Toon, Color = color }));
        return box;
    }
}
