using Tolvane.Engine.Modelling;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.School.Content.Campus;

namespace Tolvane.School.Content.Schedule;

/// <summary>The clubs' balls on the campus: the tennis ball on its court, the water ball on the pool, the basketball on its court.</summary>
public static class ClubBalls
{
    /// <summary>Each ball's name, where it starts, its radius, its mass and drag, the ground it keeps to, and its look.</summary>
    private static readonly (string Name, Vector3 Start, float Radius, float Mass, float Drag, Vector2 Min, Vector2 Max, Func<Mesh> Look)[] Balls =
    [
        ("ball", new(-4f, 0.3f, -30f), 0.07f, 1f, 0.4f, new(-16f, -40f), new(11.5f, -20f), () => TennisBall),
        ("ball2", new(-27f, 0.4f, -65f), 0.22f, 1f, 1.6f, new(-35.5f, -70.5f), new(-19.5f, -59.5f), () => WaterBall),
        ("ball3", new(24f, 0.3f, -70f), 0.12f, 1f, 0.3f, new(13.8f, -79f), new(43f, -61f), () => Basketball),
    ];

    public static void AddTo(Catalog catalog) => catalog.ExtendScene(CampusScene.SceneName, Build);

    private static void Build(Node stage)
    {
        foreach (var (name, start, radius, mass, drag, min, max, look) in Balls)
        {
            var node = new Node(name) { LocalPosition = start };
            node.Add(new MeshRenderer(look(), Palette.Plain));
            node.Add(new Rigidbody { Mass = mass, Drag = drag, AngularDrag = 0.5f });
            node.Add(new SphereCollider { Radius = radius });
            node.Add(new ClubBallFence { Min = min, Max = max, Ground = 0f });
            stage.AddChild(node.OnLayer(LayerMask.IgnoredLayer));
        }
    }

    /// <summary>A yellow-green ball with its white seam.</summary>
    private static Mesh TennisBall => ModelCache.Get("club tennis ball", () =>
    {
        var b = new MeshBuilder { Color = Color.Hex(0xD7E94A) };
        b.Sphere(0.07f, 14, 9);
        b.Color = Color.White;
        b.Push(Vector3.Zero, Quaternion.Euler(0f, 0f, 60f)).Torus(0.069f, 0.005f, 20, 4).Pop();
        b.Push(Vector3.Zero, Quaternion.Euler(60f, 0f, 0f)).Torus(0.069f, 0.005f, 20, 4).Pop();
        return b.ToMesh("tennis ball");
    });

    /// <summary>A beach ball in white with red, yellow and blue bands.</summary>
    private static Mesh WaterBall => ModelCache.Get("club water ball", () =>
    {
        var b = new MeshBuilder { Color = Color.White };
        b.Sphere(0.22f, 20, 12);
        foreach (var (angle, colour) in (ReadOnlySpan<(float, uint)>)[(0f, 0xE2463F), (60f, 0xF2C53D), (120f, 0x3F7FD0)])
        {
            b.Color = Color.Hex(colour);
            b.Push(Vector3.Zero, Quaternion.Euler(90f, angle, 0f)).Torus(0.205f, 0.035f, 28, 6).Pop();
        }
        return b.ToMesh("water ball");
    });

    /// <summary>An orange ball with its dark ribs.</summary>
    private static Mesh Basketball => ModelCache.Get("club basketball", () =>
    {
        var b = new MeshBuilder { Color = Color.Hex(0xE07A2E) };
        b.Sphere(0.12f, 18, 10);
        b.Color = Color.Hex(0x2B2B33);
        b.Torus(0.119f, 0.006f, 24, 4);
        b.Push(Vector3.Zero, Quaternion.Euler(90f, 0f, 0f)).Torus(0.119f, 0.006f, 24, 4).Pop();
        b.Push(Vector3.Zero, Quaternion.Euler(90f, 90f, 0f)).Torus(0.119f, 0.006f, 24, 4).Pop();
        return b.ToMesh("basketball");
    });
}
