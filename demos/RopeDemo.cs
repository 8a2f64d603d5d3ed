using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;

namespace Tolvane.Demos;

/// <summary>A rope hanging from a handle that the mouse drags over the floor, with a bear riding its end.</summary>
public static class RopeDemo
{
    public static void AddTo(Catalog catalog) => Rigs.Add(catalog, "rope-demo", Build, host => DragHandle(host, new Vector2(260f, 40f)), seconds: 0.3f);

    /// <summary>Presses on the handle and drags it across the screen by <paramref name="by"/> pixels.</summary>
    public static void DragHandle(HeadlessHost host, Vector2 by)
    {
        var handle = Camera.Main!.WorldToScreen(Scene.Require("RopeEnd").Position);
        var from = new Vector2(handle.X, handle.Y);
        host.MoveMouse(from);
        host.Step();
        host.Drag(from, from + by, 12);
    }

    private static void Build(Node stage)
    {
        Lighting.Current = new Lighting { Outlines = true };
        var ground = RigStage.Ground(stage, 30f);
        RigStage.Camera(stage, new Vector3(0f, 8f, -6f), new Vector3(0f, 1.2f, 0f), 50f);
        var handle = stage.AddChild(new Node("RopeEnd") { LocalPosition = new Vector3(0f, 3.2f, 0f) });
        var grip = handle.Add(new SphereCollider { Radius = 0.35f });
        RigStage.Box(handle, "Grip", Vector3.Zero, new Vector3(0.3f), Color.Hex(0xD9495B));
        var end = BearModel.Chain(handle, 8, 0.25f, Color.Hex(0xC8A46A));
        handle.Add(new RopeController { ropeCollider = grip, planeCollider = ground.Get<BoxCollider>() });

        var bear = stage.AddChild(BearModel.Make("Bear", 0.8f));
        stage.AddChild("Attach").Add(new Attach { ropeEnd = end, bear = bear, offset = new Vector3(0f, -0.75f, 0f) });
    }
}
