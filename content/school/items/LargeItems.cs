using Tolvane.Engine.Modelling;
using Tolvane.Engine.Physics3D;

namespace Tolvane.School.Content.Items;

/// <summary>The bigger things: a chair to carry, a boulder, a bowling ball, a bin, a shield, a laptop, a ski, a bag and the vaulting horse.</summary>
public static partial class LargeItems
{
    /// <summary>Template name, collider fit, mass, and how it is built.</summary>
    public static readonly (string Name, Fit Fit, float Mass, Action<MeshBuilder> Build)[] All =
    [
        ("chair", Fit.Box, 1f, Chair),
        ("Rock", Fit.Sphere, 1f, Rock),
        ("lowball", Fit.Sphere, 3f, BowlingBall),
        ("trashbox", Fit.Box, 1f, TrashBox),
        ("shield", Fit.Box, 1f, Shield),
        ("notepc", Fit.Box, 1f, Laptop),
        ("bag", Fit.Box, 1f, Bag),
        ("vaulting horse", Fit.Box, 20f, VaultingHorse),
    ];

    private static readonly Color Steel = Color.Hex(0x9AA3B2);
    private static readonly Color Dark = Color.Hex(0x3B3F52);
    private static readonly Color Wood = Color.Hex(0xC9965B);

    public static void AddTo(Catalog catalog)
    {
        foreach (var (name, fit, mass, build) in All) catalog.AddTemplate(name, () => Planted(Kit.Portable(name, Kit.Model($"item {name}", build), fit, mass)));
        catalog.AddTemplate("Ski", Ski);
        catalog.AddTemplate("cart", Cart);
        catalog.AddTemplate("item", Stand);
        Wearables.AddTo(catalog);
    }

    /// <summary>
    /// The vaulting horse stands its ground: a body walking into it would shove it off across the gym and out of the reach
    /// that offers the vault. It is vaulted over, never carried, so it keeps the place it was put.
    /// </summary>
    private static Node Planted(Node thing)
    {
        if (thing.Name == "vaulting horse") thing.Require<Rigidbody>().IsKinematic = true;
        return thing;
    }

    /// <summary>A school chair on its pivot: steel tube legs, a wooden seat and back. It is sat on 0.3 m ahead of the pivot.</summary>
    internal static void Chair(MeshBuilder b)
    {
        b.In(Steel);
        foreach (var (x, z) in new[] { (-0.18f, -0.17f), (0.18f, -0.17f), (-0.18f, 0.17f), (0.18f, 0.17f) }) b.Post(new Vector3(x, 0f, z), 0.012f, 0.42f, 8);
        foreach (var x in (ReadOnlySpan<float>)[-0.18f, 0.18f]) b.Post(new Vector3(x, 0.42f, -0.17f), 0.012f, 0.4f, 8);
        b.In(Wood).Block(new Vector3(0f, 0.43f, 0f), new Vector3(0.42f, 0.025f, 0.4f), 0.01f);
        b.In(Wood).Block(new Vector3(0f, 0.72f, -0.175f), new Vector3(0.4f, 0.16f, 0.02f), 0.008f);
    }

    /// <summary>A lumpy grey boulder built of overlapping stones.</summary>
    private static void Rock(MeshBuilder b)
    {
        b.In(Color.Hex(0x9C9A94)).At(new Vector3(0f, 0.22f, 0f), s => s.Ellipsoid(new Vector3(0.28f, 0.22f, 0.25f), 14, 8));
        b.In(Color.Hex(0x8A8882)).At(new Vector3(0.12f, 0.28f, 0.08f), s => s.Ellipsoid(new Vector3(0.18f, 0.16f, 0.17f), 12, 7));
        b.In(Color.Hex(0xABA9A2)).At(new Vector3(-0.1f, 0.3f, -0.06f), s => s.Ellipsoid(new Vector3(0.16f, 0.13f, 0.15f), 12, 7));
    }

    /// <summary>A deep blue bowling ball with three finger holes.</summary>
    private static void BowlingBall(MeshBuilder b)
    {
        b.In(Color.Hex(0x3050A8)).At(new Vector3(0f, 0.11f, 0f), s => s.Sphere(0.11f, 24, 14));
        b.In(Color.Hex(0x141828));
        foreach (var (x, y) in new[] { (-0.022f, 0.16f), (0.022f, 0.16f), (0f, 0.12f) }) b.At(new Vector3(x, y, 0.094f), new Vector3(90f - (y - 0.11f) * 300f, 0f, 0f), s => s.Cylinder(0.011f, 0.011f, 0.04f, 10));
    }

    /// <summary>A green bin with a lid and a recycling ring round it.</summary>
    private static void TrashBox(MeshBuilder b)
    {
        b.In(Color.Hex(0x4FA36A)).Lathe([new(0f, 0f), new(0.16f, 0f), new(0.19f, 0.55f), new(0f, 0.55f)], 20);
        b.In(Color.Hex(0x3C8A55)).Lathe([new(0f, 0.54f), new(0.205f, 0.54f), new(0.205f, 0.57f), new(0.15f, 0.6f), new(0f, 0.6f)], 20);
        b.In(Color.Hex(0xF2EEE6)).At(new Vector3(0f, 0.32f, 0f), s => s.Torus(0.178f, 0.012f, 20, 4));
        b.In(Dark).Block(new Vector3(0f, 0.61f, 0f), new Vector3(0.12f, 0.02f, 0.03f), 0.008f);
    }

    /// <summary>A tall round-cornered riot shield, clear blue, with a white stripe; held on its inner side at the origin.</summary>
    private static void Shield(MeshBuilder b)
    {
        b.In(Color.Hex(0x6FA8DC)).Block(new Vector3(0f, 0.1f, 0.06f), new Vector3(0.5f, 0.9f, 0.02f), 0.06f);
        b.In(Color.Hex(0xF2EEE6)).Block(new Vector3(0f, 0.32f, 0.072f), new Vector3(0.44f, 0.06f, 0.004f), 0.01f);
        b.In(Dark).Block(new Vector3(0f, 0f, 0.02f), new Vector3(0.12f, 0.03f, 0.06f), 0.01f);
    }

    /// <summary>A half-open silver laptop with a blue screen and a dark keyboard.</summary>
    private static void Laptop(MeshBuilder b)
    {
        b.In(Color.Hex(0xC9CED6)).Block(new Vector3(0f, 0.01f, 0f), new Vector3(0.34f, 0.02f, 0.24f), 0.008f);
        b.In(Dark).Block(new Vector3(0f, 0.021f, 0.02f), new Vector3(0.3f, 0.003f, 0.12f), 0.001f);
        b.In(Color.Hex(0xB0B6C0)).Block(new Vector3(0f, 0.021f, -0.08f), new Vector3(0.08f, 0.003f, 0.05f), 0.001f);
        b.In(Color.Hex(0xC9CED6)).At(new Vector3(0f, 0.02f, 0.12f), new Vector3(110f, 0f, 0f), s => s.Block(new Vector3(0f, 0f, -0.12f), new Vector3(0.34f, 0.014f, 0.24f), 0.006f));
        b.In(Color.Hex(0x5FB8F0)).At(new Vector3(0f, 0.02f, 0.12f), new Vector3(110f, 0f, 0f), s => s.Block(new Vector3(0f, 0.008f, -0.12f), new Vector3(0.3f, 0.003f, 0.2f), 0.001f));
    }

    /// <summary>A navy school bag with a flap, a buckle and a carrying handle.</summary>
    private static void Bag(MeshBuilder b)
    {
        b.In(Color.Hex(0x2E3A63)).Block(new Vector3(0f, 0.16f, 0f), new Vector3(0.38f, 0.3f, 0.1f), 0.03f);
        b.In(Color.Hex(0x3A4878)).Block(new Vector3(0f, 0.24f, 0.052f), new Vector3(0.36f, 0.16f, 0.012f), 0.01f);
        b.In(Color.Hex(0xE2B53E)).Block(new Vector3(0f, 0.17f, 0.06f), new Vector3(0.04f, 0.03f, 0.008f), 0.004f);
        b.In(Dark).Tube([new Vector3(-0.07f, 0.31f, 0f), new Vector3(-0.05f, 0.36f, 0f), new Vector3(0.05f, 0.36f, 0f), new Vector3(0.07f, 0.31f, 0f)], 0.01f, 0.01f, 8);
    }

    /// <summary>A gym vaulting horse: a padded leather top on stacked wooden boxes.</summary>
    /// <summary>
    /// The vault starts a metre behind the pivot and comes down about 0.4 m beyond it, so the horse stands between the
    /// two: 0.8 m long along its forward and centred 0.3 m behind the pivot, clear of the user at take-off and on landing.
    /// </summary>
    public const float HorseLength = 0.8f, HorseBack = 0.3f;

    private static void VaultingHorse(MeshBuilder b)
    {
        const float z = -HorseBack;
        for (var i = 0; i < 4; i++) b.In(i % 2 == 0 ? Wood : Color.Hex(0xB7834A)).Block(new Vector3(0f, 0.1f + i * 0.2f, z), new Vector3(0.9f - i * 0.04f, 0.2f, HorseLength - i * 0.04f), 0.02f);
        b.In(Color.Hex(0xF2EEE6)).Block(new Vector3(0f, 0.86f, z), new Vector3(0.8f, 0.12f, HorseLength - 0.1f), 0.05f);
        b.In(Dark);
        for (var i = 0; i < 3; i++) b.Block(new Vector3(0.43f, 0.2f + i * 0.2f, z), new Vector3(0.02f, 0.06f, 0.3f), 0.01f);
    }

    /// <summary>One ski, standing upright on its deck at the pivot; a trail follows its tail.</summary>
    private static Node Ski()
    {
        var mesh = Kit.Model("item Ski", b =>
        {
            b.In(Color.Hex(0xE04A3A)).Block(new Vector3(0f, -0.01f, 0f), new Vector3(0.1f, 0.02f, 1.6f), 0.008f);
            b.In(Color.Hex(0xE04A3A)).Block(new Vector3(0f, 0.02f, 0.82f), new Vector3(0.1f, 0.02f, 0.12f), 0.008f, new Vector3(-30f, 0f, 0f));
            b.In(Dark).Block(new Vector3(0f, 0.03f, 0f), new Vector3(0.09f, 0.06f, 0.3f), 0.015f);
        });
        var ski = Kit.Portable("Ski", mesh);
        ski.AddChild("SkiTrail", new Vector3(0f, -0.02f, -0.8f)).Add(new Engine.Rendering.TrailRenderer { Time = 1.2f, StartWidth = 0.1f, StartColor = Color.Hex(0xF2F6FF) });
        return ski;
    }

    /// <summary>
    /// A shopping cart pushed from its handle: the grips sit on the bar where the code moves them, and "center" is the
    /// middle of the basket, with room round it.
    /// </summary>
    private static Node Cart()
    {
        var mesh = Kit.Model("item cart", b =>
        {
            b.In(Steel);
            foreach (var (x, z) in new[] { (-0.22f, -0.4f), (0.22f, -0.4f), (-0.2f, 0.35f), (0.2f, 0.35f) })
            {
                b.Post(new Vector3(x, 0.08f, z), 0.012f, 0.45f, 8);
                b.In(Dark).At(new Vector3(x, 0.05f, z), new Vector3(0f, 0f, 90f), s => s.Cylinder(0.05f, 0.05f, 0.03f, 12)).In(Steel);
            }
            b.In(Color.Hex(0xC9D6E6)).Block(new Vector3(0f, 0.75f, 0f), new Vector3(0.56f, 0.4f, 0.8f), 0.02f);
            b.In(Color.Hex(0x7A8494)).Block(new Vector3(0f, 0.56f, 0f), new Vector3(0.52f, 0.02f, 0.76f), 0.005f);
            b.In(Steel).Tube([new Vector3(-0.26f, 0.95f, -0.4f), new Vector3(-0.22f, 1.1f, -0.53f)], 0.012f, 0.012f, 8);
            b.In(Steel).Tube([new Vector3(0.26f, 0.95f, -0.4f), new Vector3(0.22f, 1.1f, -0.53f)], 0.012f, 0.012f, 8);
            b.In(Color.Hex(0xD8323A)).At(new Vector3(0f, 1.097f, -0.535f), new Vector3(0f, 0f, 90f), s => s.Cylinder(0.02f, 0.02f, 0.5f, 12));
        });
        var cart = Shown("cart", mesh);
        cart.Add(new Rigidbody { Mass = 8f });
        cart.Add(new BoxCollider { Size = new Vector3(0.56f, 0.4f, 0.8f), Center = new Vector3(0f, 0.75f, 0f), IsTrigger = true });
        cart.Add(new BoxCollider { Size = new Vector3(0.56f, 0.9f, 0.8f), Center = new Vector3(0f, 0.5f, 0f) });
        cart.AddChild("RightGrip", new Vector3(0.179f, 1.097f, -0.531f));
        cart.AddChild("LeftGrip", new Vector3(-0.183f, 1.095f, -0.537f));
        cart.AddChild("center", new Vector3(0f, 0.78f, 0f));
        ItemBehaviours.Give(cart);
        return cart;
    }

    /// <summary>A shop stand: a striped awning over a counter, with a trigger in front of it for the buyer.</summary>
    private static Node Stand()
    {
        // Plain boxes only: the market has thirty stands.
        var mesh = Kit.Model("item stand", b =>
        {
            b.In(Wood).Push(new Vector3(0f, 0.45f, 0f)).Box(new Vector3(1.2f, 0.9f, 0.5f)).Pop();
            b.In(Color.Hex(0xF2EEE6)).Push(new Vector3(0f, 0.92f, 0f)).Box(new Vector3(1.26f, 0.04f, 0.56f)).Pop();
            b.In(Color.Hex(0xA8743F));
            foreach (var x in (ReadOnlySpan<float>)[-0.58f, 0.58f]) b.Push(new Vector3(x, 1.45f, -0.2f)).Box(new Vector3(0.05f, 1.1f, 0.05f)).Pop();
            for (var i = 0; i < 6; i++)
            {
                b.In(i % 2 == 0 ? Color.Hex(0xE04A3A) : Color.Hex(0xF2EEE6));
                b.Push(new Vector3(-0.55f + i * 0.22f, 2.0f, 0.05f), Quaternion.Euler(-12f, 0f, 0f)).Box(new Vector3(0.22f, 0.04f, 0.7f)).Pop();
            }
        });
        var stand = Shown("item", mesh);
        stand.Add(new BoxCollider { Size = new Vector3(1.2f, 0.9f, 0.5f), Center = new Vector3(0f, 0.45f, 0f) });
        stand.Add(new BoxCollider { Size = new Vector3(1.2f, 1.6f, 1f), Center = new Vector3(0f, 0.8f, 0.75f), IsTrigger = true });
        stand.Add(new buy());
        return ItemBehaviours.Give(stand);
    }

    private static Node Shown(string name, Engine.Rendering.Mesh mesh) => Kit.Shown(name, mesh);
}
