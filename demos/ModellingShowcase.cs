using Tolvane.Engine.Rendering;

namespace Tolvane.Demos;

/// <summary>Views of things made with the modelling kit, each alone on a floor, for judging shapes and textures by eye.</summary>
public static partial class ModellingShowcase
{
    public static void Register(Catalog catalog)
    {
        Add(catalog, "demo-model-head", Head, eye: new Vector3(0.12f, 0.05f, 0.55f), target: Vector3.Zero);
        Add(catalog, "demo-model-arm", Arm, eye: new Vector3(0.5f, 0.25f, 0.6f), target: new Vector3(0.4f, 0f, 0f));
        Add(catalog, "demo-model-vase", Vase, eye: new Vector3(0.3f, 0.45f, 0.9f), target: new Vector3(0f, 0.18f, 0f));
        Add(catalog, "demo-model-desk", Desk, eye: new Vector3(1.1f, 1.3f, 1.6f), target: new Vector3(0f, 0.4f, 0f));
        Add(catalog, "demo-model-star", Star, eye: new Vector3(0.4f, 0.3f, 1.6f), target: Vector3.Zero, settleSeconds: 2f);
    }

    /// <summary>A view of one model, seen from <paramref name="eye"/>, with the camera tagged as the main one.</summary>
    /// <param name="settleSeconds">How long to run before the picture, so that effects have filled in.</param>
    private static void Add(Catalog catalog, string name, Func<Node> build, Vector3 eye, Vector3 target, float settleSeconds = 0f) =>
        catalog.AddView(new View(name, null, host =>
        {
            var camera = Scene.Add(new Node("camera") { Tag = Camera.MainTag, LocalPosition = eye });
            camera.Rotation = Quaternion.Facing(target - eye);
            camera.Add(new Camera { FieldOfView = 40f, Near = 0.02f });
            Scene.Add(build());
            host.StepSeconds(settleSeconds);
        }));

    private static Node Shown(string name, Mesh mesh, params Material[] materials)
    {
        var node = new Node(name);
        node.Add(new MeshRenderer(mesh, materials));
        return node;
    }

    private static Material Toon(string name, Color color, Texture? texture = null) =>
        new() { Name = name, Shading = Shading.Toon, Color = color, Texture = texture };
}
