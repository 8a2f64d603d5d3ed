using Tolvane.Engine.Modelling;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Campus;

/// <summary>
/// The five vehicles parked where a player comes upon them, under "/Mobiles", and the three club balls on their courts:
/// the bicycle by the user's front path, the off-roader beside the user's home and the scooter on the far pavement, both
/// near the street's cones they can knock over,
/// the boat moored off the beach and the helicopter on its pad on the school roof.
/// </summary>
internal static class Rides
{
    /// <summary>Template, where its root stands, and its heading.</summary>
    public static readonly (string Template, Vector3 At, float Yaw)[] Parked =
    [
        ("Mobiles/Bicycle", new(-65.7f, 0.12f, 38.2f), 180f),      // the user's front path, south of the door, pointing to school
        ("Mobiles/Scooter", new(-54.8f, 0.12f, 30.5f), 180f),      // east pavement, facing the cones
        ("Mobiles/yacht", new(-4f, -0.514f, -211.5f), 180f),       // moored just out of the shallows, bow to the open sea
        ("Mobiles/Offroader", new(-71f, 0.7f, 33.5f), 90f),       // on the lawn south of the user's home, nose to the street; seats 0.7 m up
        ("Mobiles/Heli", new(20f, Layout.RoofLevel, 1f), 90f),     // the roof pad east of the stair hut, nose to the open roof
    ];

    /// <summary>The helicopter pad's centre and half its side.</summary>
    public static Vector3 Pad => Parked[4].At;

    public const float PadHalf = 3.2f;

    /// <summary>How far below its body the beach ball is drawn on the pool: its middle a little above the water.</summary>
    public const float BeachBallSink = 0.7f;

    /// <summary>The club balls: root name, where it rests, radius, mass and look.</summary>
    public static readonly (string Name, Vector3 At, float Radius, float Mass)[] Balls =
    [
        ("ball", new(-4f, 0.1f, -28f), 0.045f, 1f),        // tennis, on its court, clear of the net
        ("ball2", new(-24f, 0.3f, -64f), 0.25f, 1f),       // a beach ball on the pool, by the swimmers' corner
        ("ball3", new(24f, 0.2f, -69f), 0.12f, 1f),        // basketball, by the centre circle
    ];

    public static void Build(Node stage, Blocks blocks)
    {
        var mobiles = Markers.Ensure(stage, "/Mobiles");
        foreach (var (template, at, yaw) in Parked)
        {
            if (Template.Load(template)?.Build() is not { } ride) continue;
            ride.LocalPosition = at;
            ride.LocalAngles = new Vector3(0f, yaw, 0f);
            mobiles.AddChild(ride);
        }
        HelicopterPad(blocks);
        // The off-roader's paved standing, from the pavement's edge to behind it.
        var car = Parked[3].At;
        blocks.Drawn(new(new(car.X - 2.2f, 0f, car.Z - 1.3f), new(Street.Centre - 6.4f, 0.04f, car.Z + 1.3f)), Color.White, Palette.Pavers, 1.6f);
        foreach (var (name, at, radius, mass) in Balls) stage.AddChild(Ball(name, at, radius, mass, BallMesh(name, radius)));
        // The beach ball floats on the water, a little below the plane the swimmers walk on.
        if (stage.Find("ball2") is { } beachBall) beachBall.Add(new DrawnOnTheWater { shown = beachBall.Find("shown"), Sink = BeachBallSink });
    }

    /// <summary>A grey square with a white border and a white "H" across it, just above the roof.</summary>
    private static void HelicopterPad(Blocks blocks)
    {
        var (c, h, y) = (Pad, PadHalf, Layout.RoofLevel);
        blocks.Drawn(new(new(c.X - h, y, c.Z - h), new(c.X + h, y + 0.02f, c.Z + h)), Color.Hex(0x5E6470));
        blocks.Drawn(new(new(c.X - h + 0.2f, y + 0.02f, c.Z - h + 0.2f), new(c.X + h - 0.2f, y + 0.025f, c.Z - h + 0.35f)), Color.White);
        blocks.Drawn(new(new(c.X - h + 0.2f, y + 0.02f, c.Z + h - 0.35f), new(c.X + h - 0.2f, y + 0.025f, c.Z + h - 0.2f)), Color.White);
        blocks.Drawn(new(new(c.X - h + 0.2f, y + 0.02f, c.Z - h + 0.2f), new(c.X - h + 0.35f, y + 0.025f, c.Z + h - 0.2f)), Color.White);
        blocks.Drawn(new(new(c.X + h - 0.35f, y + 0.02f, c.Z - h + 0.2f), new(c.X + h - 0.2f, y + 0.025f, c.Z + h - 0.2f)), Color.White);
        // The "H", its bars along the helicopter's length so that it reads from the stair hut.
        blocks.Drawn(new(new(c.X - 1.2f, y + 0.02f, c.Z - 1.1f), new(c.X + 1.2f, y + 0.025f, c.Z - 0.8f)), Color.White);
        blocks.Drawn(new(new(c.X - 1.2f, y + 0.02f, c.Z + 0.8f), new(c.X + 1.2f, y + 0.025f, c.Z + 1.1f)), Color.White);
        blocks.Drawn(new(new(c.X - 0.15f, y + 0.02f, c.Z - 0.8f), new(c.X + 0.15f, y + 0.025f, c.Z + 0.8f)), Color.White);
    }

    /// <summary>A club ball: a light bouncy body with a solid sphere and a slightly larger trigger, off the default layer.</summary>
    public static Node Ball(string name, Vector3 at, float radius, float mass, Mesh mesh)
    {
        var node = new Node(name) { LocalPosition = at, Layer = LayerMask.IgnoredLayer };
        node.AddChild(new Node("shown")).Add(new MeshRenderer(mesh, Palette.Plain) { CullDistance = LooseThings.StandCullDistance });
        node.Add(new Rigidbody { Mass = mass, Drag = 0.3f, AngularDrag = 0.5f });
        node.Add(new SphereCollider { Radius = radius });
        node.Add(new SphereCollider { Radius = radius + 0.09f, IsTrigger = true });
        return node;
    }

    /// <summary>A yellow-green tennis ball with a white seam, a beach ball of coloured gores, or an orange basketball with dark ribs.</summary>
    private static Mesh BallMesh(string name, float radius) => ModelCache.Get($"campus {name}", () =>
    {
        var b = new MeshBuilder();
        switch (name)
        {
            case "ball":
                b.Color = Color.Hex(0xD7E94A);
                b.Sphere(radius, 14, 9);
                b.Color = Color.White;
                b.Push(Vector3.Zero, Quaternion.Euler(90f, 0f, 25f)).Torus(radius * 0.99f, radius * 0.06f, 20, 4).Pop();
                break;
            case "ball2":
                BeachBall(b, radius);
                break;
            default:
                b.Color = Color.Hex(0xE07A2E);
                b.Sphere(radius, 18, 10);
                b.Color = Color.Hex(0x3A2E3F);
                foreach (var turn in (ReadOnlySpan<Vector3>)[new(0f, 0f, 0f), new(0f, 90f, 0f), new(90f, 0f, 0f)])
                {
                    b.Push(Vector3.Zero, Quaternion.Euler(turn.X, turn.Y, turn.Z)).Torus(radius * 1.0f, radius * 0.04f, 24, 4).Pop();
                }
                break;
        }
        return b.ToMesh(name);
    });

    /// <summary>Six gores of red, white, yellow, white, blue and white from pole to pole, with white caps at the poles.</summary>
    private static void BeachBall(MeshBuilder b, float radius)
    {
        Color[] gores = [Color.Hex(0xE8505B), Color.White, Color.Hex(0xF6C445), Color.White, Color.Hex(0x3E8FD8), Color.White];
        const int across = 4, rings = 10;
        for (var g = 0; g < gores.Length; g++)
        {
            b.Color = gores[g];
            for (var ring = 1; ring < rings - 1; ring++)
            {
                for (var step = 0; step < across; step++)
                {
                    float Angle(int s) => (g * across + s) * MathF.Tau / (gores.Length * across);
                    Vector3 At(int r, int s) => Sphere(radius, r * MathF.PI / rings, Angle(s));
                    var (p0, p1, p2, p3) = (At(ring, step), At(ring, step + 1), At(ring + 1, step + 1), At(ring + 1, step));
                    b.Quad(b.Vertex(p0, p0 / radius), b.Vertex(p1, p1 / radius), b.Vertex(p2, p2 / radius), b.Vertex(p3, p3 / radius));
                }
            }
        }
        b.Color = Color.White;
        foreach (var y in (ReadOnlySpan<float>)[-1f, 1f]) b.Push(new Vector3(0f, y * radius * 0.9f, 0f)).Ellipsoid(new Vector3(radius * 0.45f, radius * 0.12f, radius * 0.45f), 14, 4).Pop();
    }

    private static Vector3 Sphere(float radius, float polar, float around) =>
        new(radius * MathF.Sin(polar) * MathF.Cos(around), radius * MathF.Cos(polar), radius * MathF.Sin(polar) * MathF.Sin(around));
}
