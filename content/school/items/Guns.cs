using Tolvane.Engine.Modelling;

namespace Tolvane.School.Content.Items;

/// <summary>
/// The toy-bright guns: chunky, rounded and brightly painted so that none reads as a real weapon. Each is held at its
/// origin, the grip, with the barrel along +z, and has a direct child "gunFire" at the muzzle facing out of it.
/// </summary>
public static class Guns
{
    /// <summary>Template name, where the muzzle is, and how the gun is built.</summary>
    public static readonly (string Name, Vector3 Muzzle, Action<MeshBuilder> Build)[] All =
    [
        ("Pistol", new(0f, 0.06f, 0.17f), Pistol),
        ("Revolver", new(0f, 0.065f, 0.2f), Revolver),
        ("SMG", new(0f, 0.06f, 0.28f), Smg),
        ("AssaultRifle", new(0f, 0.06f, 0.65f), AssaultRifle),
        ("Carbine", new(0f, 0.06f, 0.55f), Carbine),
        ("Shotgun", new(0f, 0.06f, 0.62f), Shotgun),
        ("flamegun", new(0f, 0.07f, 0.46f), FlameGun),
        ("RocketLauncher", new(0f, 0.11f, 0.55f), RocketLauncher),
    ];

    private static readonly Color Dark = Color.Hex(0x3B3F52);
    private static readonly Color Grip = Color.Hex(0x6E4A34);
    private static readonly Color Steel = Color.Hex(0x8E97A8);

    public static void AddTo(Catalog catalog)
    {
        foreach (var (name, muzzle, build) in All) catalog.AddTemplate(name, () => Make(name, muzzle, build));
    }

    public static Node Make(string name, Vector3 muzzle, Action<MeshBuilder> build)
    {
        var gun = Kit.Portable(name, Kit.Model($"gun {name}", build));
        gun.AddChild("gunFire", muzzle);
        return gun;
    }

    /// <summary>A grip angled back under a slide, in teal with a dark barrel tip.</summary>
    private static void Pistol(MeshBuilder b)
    {
        b.In(Grip).Block(new Vector3(0f, -0.01f, -0.005f), new Vector3(0.03f, 0.1f, 0.045f), 0.01f, new Vector3(-15f, 0f, 0f));
        b.In(Color.Hex(0x3FA7A0)).Block(new Vector3(0f, 0.06f, 0.06f), new Vector3(0.034f, 0.04f, 0.2f), 0.01f);
        b.In(Dark).At(new Vector3(0f, 0.06f, 0.165f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.011f, 0.011f, 0.012f, 12));
        b.In(Dark).At(new Vector3(0f, 0.025f, 0.04f), new Vector3(0f, 90f, 0f), s => s.Torus(0.014f, 0.003f, 14, 4));
    }

    /// <summary>A wooden grip, a round drum and a long barrel with a sight.</summary>
    private static void Revolver(MeshBuilder b)
    {
        b.In(Grip).Block(new Vector3(0f, -0.015f, -0.015f), new Vector3(0.03f, 0.09f, 0.04f), 0.012f, new Vector3(-20f, 0f, 0f));
        b.In(Steel).Block(new Vector3(0f, 0.05f, 0.02f), new Vector3(0.03f, 0.04f, 0.07f), 0.008f);
        b.In(Color.Hex(0xC7A43A)).At(new Vector3(0f, 0.055f, 0.04f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.024f, 0.024f, 0.04f, 12));
        b.In(Steel).At(new Vector3(0f, 0.065f, 0.13f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.009f, 0.009f, 0.14f, 12));
        b.In(Dark).Block(new Vector3(0f, 0.078f, 0.19f), new Vector3(0.004f, 0.01f, 0.01f), 0.002f);
    }

    /// <summary>A boxy little gun with a long straight magazine, in orange.</summary>
    private static void Smg(MeshBuilder b)
    {
        b.In(Dark).Block(new Vector3(0f, -0.01f, 0f), new Vector3(0.03f, 0.09f, 0.04f), 0.01f, new Vector3(-10f, 0f, 0f));
        b.In(Color.Hex(0xF0913A)).Block(new Vector3(0f, 0.055f, 0.08f), new Vector3(0.045f, 0.06f, 0.22f), 0.012f);
        b.In(Dark).Block(new Vector3(0f, -0.03f, 0.1f), new Vector3(0.025f, 0.13f, 0.03f), 0.006f);
        b.In(Dark).At(new Vector3(0f, 0.06f, 0.23f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.012f, 0.012f, 0.09f, 12));
    }

    /// <summary>A long rifle in green with a curved magazine, a carrying handle and a shoulder stock.</summary>
    private static void AssaultRifle(MeshBuilder b)
    {
        Long(b, Color.Hex(0x5F9E58), 0.45f);
        b.In(Dark).Tube([new Vector3(0f, 0.02f, 0.12f), new Vector3(0f, -0.05f, 0.14f), new Vector3(0f, -0.11f, 0.18f)], 0.016f, 0.015f, 8);
        b.In(Dark).Block(new Vector3(0f, 0.11f, 0.1f), new Vector3(0.012f, 0.02f, 0.12f), 0.004f);
    }

    /// <summary>A shorter rifle in sandy yellow with a straight magazine.</summary>
    private static void Carbine(MeshBuilder b)
    {
        Long(b, Color.Hex(0xD9B45A), 0.35f);
        b.In(Dark).Block(new Vector3(0f, -0.04f, 0.13f), new Vector3(0.024f, 0.11f, 0.035f), 0.006f, new Vector3(10f, 0f, 0f));
    }

    /// <summary>A wooden stock and pump under two fat barrels, in red.</summary>
    private static void Shotgun(MeshBuilder b)
    {
        b.In(Grip).Block(new Vector3(0f, 0.02f, -0.18f), new Vector3(0.04f, 0.08f, 0.28f), 0.015f, new Vector3(8f, 0f, 0f));
        b.In(Color.Hex(0xC8454A)).Block(new Vector3(0f, 0.05f, 0.05f), new Vector3(0.045f, 0.06f, 0.16f), 0.012f);
        b.In(Steel);
        foreach (var x in (ReadOnlySpan<float>)[-0.012f, 0.012f]) b.At(new Vector3(x, 0.06f, 0.37f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.013f, 0.013f, 0.5f, 12));
        b.In(Grip).Block(new Vector3(0f, 0.035f, 0.3f), new Vector3(0.05f, 0.03f, 0.1f), 0.012f);
        b.In(Dark).Block(new Vector3(0f, -0.01f, 0f), new Vector3(0.03f, 0.08f, 0.04f), 0.01f, new Vector3(-15f, 0f, 0f));
    }

    /// <summary>A red fuel tank slung under a wide nozzle, with a pilot light ring.</summary>
    private static void FlameGun(MeshBuilder b)
    {
        b.In(Dark).Block(new Vector3(0f, -0.01f, 0f), new Vector3(0.03f, 0.09f, 0.04f), 0.01f, new Vector3(-10f, 0f, 0f));
        b.In(Color.Hex(0xD8323A)).At(new Vector3(0f, 0f, 0.14f), new Vector3(90f, 0f, 0f), s => s.Capsule(0.04f, 0.18f, 14, 4));
        b.In(Steel).At(new Vector3(0f, 0.07f, 0.22f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.015f, 0.015f, 0.46f, 12));
        b.In(Color.Hex(0xFFB52E)).At(new Vector3(0f, 0.07f, 0.44f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.022f, 0.03f, 0.05f, 14));
        b.In(Dark).Block(new Vector3(0f, 0.04f, -0.08f), new Vector3(0.035f, 0.06f, 0.16f), 0.012f);
    }

    /// <summary>A fat olive tube carried over the shoulder with a grip, a sight and a bright tip showing.</summary>
    private static void RocketLauncher(MeshBuilder b)
    {
        b.In(Color.Hex(0x7A8A4A)).At(new Vector3(0f, 0.11f, 0.1f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.055f, 0.055f, 0.9f, 18));
        b.In(Dark).At(new Vector3(0f, 0.11f, 0.54f), new Vector3(90f, 0f, 0f), s => s.Torus(0.055f, 0.01f, 18, 6));
        b.In(Dark).At(new Vector3(0f, 0.11f, -0.34f), new Vector3(90f, 0f, 0f), s => s.Torus(0.055f, 0.01f, 18, 6));
        b.In(Color.Hex(0xE04A3A)).At(new Vector3(0f, 0.11f, 0.52f), s => s.Sphere(0.04f, 14, 8));
        b.In(Dark).Block(new Vector3(0f, 0f, 0f), new Vector3(0.03f, 0.1f, 0.04f), 0.01f, new Vector3(-10f, 0f, 0f));
        b.In(Dark).Block(new Vector3(-0.07f, 0.14f, 0.05f), new Vector3(0.03f, 0.04f, 0.08f), 0.008f);
    }

    /// <summary>What the two rifles share: grip, body, barrel, stock.</summary>
    private static void Long(MeshBuilder b, Color body, float barrel)
    {
        b.In(Dark).Block(new Vector3(0f, -0.01f, 0f), new Vector3(0.03f, 0.09f, 0.04f), 0.01f, new Vector3(-15f, 0f, 0f));
        b.In(body).Block(new Vector3(0f, 0.06f, 0.08f), new Vector3(0.045f, 0.07f, 0.26f), 0.014f);
        b.In(body).Block(new Vector3(0f, 0.035f, -0.16f), new Vector3(0.04f, 0.09f, 0.22f), 0.014f, new Vector3(6f, 0f, 0f));
        b.In(Dark).At(new Vector3(0f, 0.06f, 0.2f + barrel / 2f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.011f, 0.011f, barrel, 12));
        b.In(Dark).Block(new Vector3(0f, 0.055f, 0.28f), new Vector3(0.04f, 0.05f, 0.14f), 0.01f);
    }
}
