using Tolvane.Engine.Modelling;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Campus;

/// <summary>
/// What moves about the world by itself: the pet cat at home, the goats in their field, the bus on its loop along the
/// street, a display bicycle turning its wheel outside the store, and cones the scooter and the off-roader can knock over.
/// </summary>
internal static class Life
{
    /// <summary>The cat's spot beside the user's front door.</summary>
    public static readonly Vector3 CatSpot = new(-64.8f, 0.12f, 45.2f);

    public static readonly Vector3[] GoatSpots = [new(66f, 0.05f, -24f), new(74f, 0.05f, -35f), new(79f, 0.05f, -22f)];

    /// <summary>The bus loop: north along the east lane past the stop, round the north end, south along the west lane.</summary>
    public static readonly Vector3[] BusLoop =
    [
        new(-58f, 0f, -10f), new(-58f, 0f, 10f), new(-58f, 0f, 38f), new(-58f, 0f, 62f), new(-60.5f, 0f, 71f), new(-62f, 0f, 62f),
        new(-62f, 0f, 30f), new(-62f, 0f, -20f), new(-62f, 0f, -48f), new(-60f, 0f, -57f), new(-58f, 0f, -48f),
    ];

    /// <summary>Animals are not drawn from farther than this.</summary>
    public const float AnimalCullDistance = 40f, CatCullDistance = 25f;

    /// <summary>From this far the bus is drawn as plain boxes.</summary>
    public const float BusReducedDistance = 30f;

    /// <summary>The armed mob's corner, far west of the homes, the title square and every daily route.</summary>
    public static readonly Vector3 MobSpot = new(-130f, 0.05f, -30f);

    public static readonly Vector3 DisplayBicycle = new(-54.6f, 0.12f, -16.4f);

    public static readonly Vector3[] Cones = [new(-55f, 0.12f, 24f), new(-55f, 0.12f, 26f), new(-64.8f, 0.12f, 30f)];

    public static void Build(Node stage)
    {
        if (Template.Load("cat")?.Build() is { } cat)
        {
            cat.LocalPosition = CatSpot;
            cat.Add(new Tolvane.cat());
            LooseThings.Cull(cat, CatCullDistance);
            stage.AddChild(cat);
        }
        foreach (var spot in GoatSpots)
        {
            if (Template.Load("Goat")?.Build() is not { } goat) continue;
            // Ridden by the name "goat": the ground ray under the user knows it so.
            goat.Name = "goat";
            goat.LocalPosition = spot;
            goat.Add(new Goat { goal = spot });
            LooseThings.Cull(goat, AnimalCullDistance);
            stage.AddChild(goat);
        }
        Bus(stage);
        if (Template.Load("Tolvane/Mob")?.Build() is { } mob)
        {
            mob.LocalPosition = MobSpot;
            mob.LocalAngles = new Vector3(0f, 90f, 0f);
            mob.Add(new Mob { ob = mob, gunfire = mob.SearchContaining("gunFire") });
            stage.AddChild(mob);
        }
        if (Template.Load("Mobiles/Bicycle")?.Build() is { } bicycle)
        {
            bicycle.Name = "DisplayBicycle";
            bicycle.LocalPosition = DisplayBicycle;
            bicycle.LocalAngles = new Vector3(0f, 180f, 0f);
            bicycle.Add(new bikeTear());
            LooseThings.Cull(bicycle, LooseThings.StandCullDistance);
            stage.AddChild(bicycle);
        }
        foreach (var spot in Cones) stage.AddChild(Cone(spot));
        stage.AddChild(SpareBall());
        foreach (var cone in stage.Children)
        {
            if (cone.Name == "cone") LooseThings.Cull(cone, LooseThings.StandCullDistance);
        }
    }

    private static void Bus(Node stage)
    {
        if (Template.Load("bus")?.Build() is not { } body) return;
        var route = Markers.Ensure(stage, "/BusRoute");
        List<Node> way = [];
        for (var i = 0; i < BusLoop.Length; i++) way.Add(route.AddChild($"way ({i})", BusLoop[i]));
        body.LocalPosition = BusLoop[0];
        if (body.Get<MeshRenderer>() is { } renderer) (renderer.ReducedMesh, renderer.ReducedDistance) = (FarBus, BusReducedDistance);
        body.Add(new bus { way = way });
        stage.AddChild(body);
    }

    /// <summary>A traffic cone: light enough to fly when a vehicle runs into it, with a trigger a little larger than itself.</summary>
    private static Node Cone(Vector3 at)
    {
        var cone = new Node("cone") { LocalPosition = at };
        cone.Add(new MeshRenderer(ConeMesh, Palette.Plain) { Instanced = true });
        cone.Add(new Rigidbody { Mass = 20f });
        cone.Add(new BoxCollider { Size = new Vector3(0.4f, 0.7f, 0.4f), Center = new Vector3(0f, 0.35f, 0f) });
        cone.Add(new SphereCollider { Radius = 0.45f, Center = new Vector3(0f, 0.35f, 0f), IsTrigger = true });
        cone.Add(new getAttacked());
        return cone.OnLayer(LayerMask.IgnoredLayer);
    }

    /// <summary>The bus from afar: its cream body, green band, window strips and wheels as plain boxes.</summary>
    private static Mesh FarBus => ModelCache.Get("campus far bus", () =>
    {
        var b = new MeshBuilder { Color = Color.Hex(0xF6EBD0) };
        b.Push(new Vector3(0f, 1.7f, 0f)).Box(new(2.5f, 2.6f, 10f)).Pop();
        b.Color = Color.Hex(0x5FAE7A);
        b.Push(new Vector3(0f, 1.05f, 0f)).Box(new(2.52f, 0.35f, 10.02f)).Pop();
        b.Color = Color.Hex(0x3E5A7A);
        b.Push(new Vector3(0f, 2.15f, -0.2f)).Box(new(2.54f, 0.9f, 8f)).Pop();
        b.Push(new Vector3(0f, 2.05f, 5f)).Box(new(2.2f, 1.2f, 0.04f)).Pop();
        b.Color = Color.Hex(0x2B2B33);
        foreach (var z in (ReadOnlySpan<float>)[3.3f, -3.2f]) b.Push(new Vector3(0f, 0.5f, z)).Box(new(2.55f, 1f, 1f)).Pop();
        return b.ToMesh("far bus");
    });

    /// <summary>A spare football on the front lawn, apart from the clubs' balls: the user can kick it, and pass it from a fall.</summary>
    public static readonly Vector3 BallSpot = new(-22f, 0.3f, 16.5f);

    private static Node SpareBall() => Rides.Ball("spareBall", BallSpot, 0.11f, 0.5f, BallMesh).With(new ball());

    /// <summary>A white football with dark patches.</summary>
    private static Mesh BallMesh => ModelCache.Get("campus spare ball", () =>
    {
        var b = new MeshBuilder { Color = Color.White };
        b.Sphere(0.11f, 14, 9);
        b.Color = Color.Hex(0x2B2B33);
        foreach (var d in (ReadOnlySpan<Vector3>)[new(0f, 1f, 0f), new(0f, -1f, 0f), new(1f, 0f, 0f), new(-1f, 0f, 0f), new(0f, 0f, 1f), new(0f, 0f, -1f)])
        {
            b.Push(d * 0.1f).Sphere(0.032f, 6, 4).Pop();
        }
        return b.ToMesh("spare ball");
    });

    /// <summary>An orange cone with two white bands on a square black foot.</summary>
    private static Mesh ConeMesh => ModelCache.Get("campus cone", () =>
    {
        var b = new MeshBuilder { Color = Color.Hex(0x2B2B33) };
        b.Push(new Vector3(0f, 0.02f, 0f)).Box(new(0.42f, 0.04f, 0.42f)).Pop();
        b.Color = Color.Hex(0xF0862A);
        b.Post(new Vector3(0f, 0.04f, 0f), 0.16f, 0.03f, 0.66f, 12);
        b.Color = Color.White;
        b.Post(new Vector3(0f, 0.3f, 0f), 0.113f, 0.1f, 0.07f, 12);
        b.Post(new Vector3(0f, 0.48f, 0f), 0.074f, 0.061f, 0.07f, 12);
        return b.ToMesh("cone");
    });
}
