/*
 * Registers the main scene and its view, then the motion scenes kept in the same class. Build sets
 * the lighting, lays the lawn and trees, adds the pupil and camera, and finishes with the text
 * panel. AddLawn and AddTree also serve the motion scenes, so a change to either shows there too.
 * Meshes are fetched from ModelCache under string keys, and a new shape needs a key of its own.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Text;
using Tolvane.Engine.Ui;
using Tolvane.School.Content.People;

namespace Tolvane.Demos;

/// <summary>
/// The engine at a glance: a pupil skinned to her skeleton and waving, outlined and casting a real sun shadow on a lawn
/// under the day sky, beside a panel that mixes Japanese, Chinese and Spanish.
/// </summary>
public static partial class EngineShowcase
{
    /// <summary>
    /// Ties the view to its scene: both are registered under this name.
    /// </summary>
    public const string SceneName = "engine-showcase";

    private static readonly Color Grass = Color.Hex(0x8CC56B);
    /// <summary>
    /// Within this class, in both its halves, the plain name Path means this colour and not
    /// System.IO.Path.
    /// </summary>
    private static readonly Color Path = Color.Hex(0xE7D3AE);
    private static readonly Color Blossom = Color.Hex(0xF7C1D0);
    private static readonly Color Bark = Color.Hex(0x7A5238);

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(SceneName, Build);
        // The 0.9 seconds carry the scene into the greeting that AddPupil starts.
        catalog.AddView(new View("demo-engine", SceneName, host => host.StepSeconds(0.9f)));
        RegisterMotion(catalog);
    }

    private static void Build(Node stage)
    {
        Lighting.Current = new Lighting { Shadows = true, Outlines = true, HazeStart = 30f, HazeEnd = 160f };
        AddLawn(stage);
        AddTree(stage, new Vector3(-2.6f, 0f, 5.5f), 1.1f);
        AddTree(stage, new Vector3(3.4f, 0f, 9f), 1.3f);
        AddPupil(stage);

        var camera = stage.AddChild(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(-0.55f, 1.25f, -3.2f) });
        // Facing takes a direction, so the camera's position, which must be set by now, is taken
        // from the target: (0.9, -0.4, 3.2), ahead and slightly down.
        camera.Rotation = Quaternion.Facing(new Vector3(0.35f, 0.85f, 0f) - camera.LocalPosition);
        camera.Add(new Camera { FieldOfView = 40f, Near = 0.05f, Far = 300f });

        AddPanel(stage);
    }

    private static void AddPupil(Node stage)
    {
        var (pupil, _) = PersonModel.Make("girl", "girl_body", Cast.Girl, RigKind.Standard);
        pupil.LocalRotation = Quaternion.Euler(0f, 200f, 0f);
        var animator = pupil.Add(new Animator { Controller = PersonController.For(RigKind.Standard), AnimateWhenUnseen = true });
        stage.AddChild(pupil);
        // The clip is picked by name from the controller given above, so renaming it there means
        // changing it here.
        animator.Play("Greet2");
    }

    private static void AddLawn(Node stage)
    {
        var lawn = ModelCache.Get("showcase lawn", () => new MeshBuilder().Plane(new Vector2(80f), 40, 40).ToMesh("lawn")
            .WithUvs(UvProjection.Planar, 2f));
        stage.AddChild("Lawn").Add(new MeshRenderer(lawn, new Material { Shading = Shading.Toon, Texture = Patterns.Grass(Grass) }));
        var path = ModelCache.Get("showcase path", () => new MeshBuilder().Plane(new Vector2(1.6f, 40f), 2, 20).ToMesh("path"));
        // Raised 0.005 above the lawn, since two surfaces in the same plane would flicker against
        // each other.
        stage.AddChild(new Node("Path") { LocalPosition = new Vector3(0.9f, 0.005f, 14f) })
            .Add(new MeshRenderer(path, new Material { Shading = Shading.Toon, Color = Path }));
    }

    private static void AddTree(Node stage, Vector3 at, float size)
    {
        // Trunk and crown are placed in the tree's own space, so size scales their offsets as well
        // as their meshes. At 1.1 the crown's centre stands at 2 * 1.1 = 2.2, and both trees can
        // use the same cached meshes.
        var tree = stage.AddChild(new Node("Tree") { LocalPosition = at, LocalScale = new Vector3(size) });
        var trunk = ModelCache.Get("showcase trunk", () => new MeshBuilder().Cylinder(0.12f, 0.08f, 1.6f, segments: 10).ToMesh("trunk"));
        // Half the trunk's length of 1.6, so that its foot is at 0 and its top at 1.6.
        tree.AddChild(new Node("Trunk") { LocalPosition = new Vector3(0f, 0.8f, 0f) })
            .Add(new MeshRenderer(trunk, new Material { Shading = Shading.ToonOutlined, Color = Bark }));
        var crown = ModelCache.Get("showcase crown", () =>
        {
            var builder = new MeshBuilder();
            foreach (var (offset, radius) in new[] { (new Vector3(0f, 0f, 0f), 0.75f), (new Vector3(0.45f, -0.15f, 0.1f), 0.5f),
                         (new Vector3(-0.42f, -0.1f, -0.12f), 0.55f), (new Vector3(0.05f, 0.35f, -0.2f), 0.5f) })
            {
                // Pop undoes Push, so each offset counts from the crown's centre. Without it the
                // offsets would pile up: the third sphere would sit at x = 0.45 - 0.42 = 0.03
                // instead of -0.42.
                builder.Push(offset).Sphere(radius, 18, 10).Pop();
            }
            return builder.ToMesh("crown").WithSmoothNormals(60f);
        });
        // The largest sphere has radius 0.75 and so reaches down to 1.25, below the trunk's top at
        // 1.6, which leaves no gap between them.
        tree.AddChild(new Node("Crown") { LocalPosition = new Vector3(0f, 2f, 0f) })
            .Add(new MeshRenderer(crown, new Material { Shading = Shading.ToonOutlined, Color = Blossom }));
    }

    private static void AddPanel(Node stage)
    {
        var canvas = stage.AddChild(new Node("Canvas").With(new Canvas()));
        var card = canvas.AddCard("Welcome", new Vector2(430f, 300f), new Vector2(380f, 40f));
        var title = card.AddLabel("<b>ようこそ、トルヴェイン学園へ！</b>", 26f, HorizontalAlignment.Center);
        Place(title.Node, fromTop: 18f, height: 44f);
        var lines = card.AddLabel("欢迎来到托尔文学校。\n¡Bienvenida a la escuela Tolvane!\n今日は春の遠足です。 Hoy es la excursión de primavera.", 19f,
            HorizontalAlignment.Center);
        Place(lines.Node, fromTop: 66f, height: 120f);
        card.AddButton("Start", "はじめる · 开始 · Empezar", new Vector2(380f, 54f), new Vector2(0f, -94f), padKey: "A");
    }

    /// <summary>
    /// Pins a widget to the top of its parent and stretches it across. With the anchors at both
    /// sides, the width of -32 is relative to the parent: on the 430 card it gives 398, or 16 free
    /// on each side. The y axis points up, so fromTop is negated. The title covers 18 to 62 from
    /// the top, and the lines start at 66.
    /// </summary>
    private static void Place(Node node, float fromTop, float height)
    {
        // The node must already carry a WidgetRect; without one the next statement throws.
        var rect = node.Get<WidgetRect>()!;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f));
        (rect.AnchoredPosition, rect.Size) = (new Vector2(0f, -fromTop), new Vector2(-32f, height));
    }
}
