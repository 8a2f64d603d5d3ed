using Tolvane.Engine.Modelling;

namespace Tolvane.School.Content.Items;

/// <summary>
/// Things swung, poked or set down: blades, bats and the broom, held at the origin with the business end up +z; the lighter,
/// the syringe, the mines and the bombs. All cartoon-chunky, with blunt rounded edges.
/// </summary>
public static class Tools
{
    /// <summary>Template name, collider fit, mass, and how it is built.</summary>
    public static readonly (string Name, Fit Fit, float Mass, Action<MeshBuilder> Build)[] All =
    [
        ("Sword", Fit.Box, 1f, Sword),
        ("Knife", Fit.Box, 1f, Knife),
        ("Axe", Fit.Box, 1f, Axe),
        ("Bat", Fit.Capsule, 1f, Bat),
        ("tacticKnife", Fit.Box, 1f, TacticKnife),
        ("katana", Fit.Box, 1f, Katana),
        ("Broom", Fit.Capsule, 1f, Broom),
        ("Lighter", Fit.Box, 1f, Lighter),
        ("syringe", Fit.Capsule, 1f, Syringe),
        ("Mine", Fit.Box, 1f, b => Mine(b, 0.08f)),
        ("BigMine", Fit.Box, 2f, b => Mine(b, 0.16f)),
        ("TimeBomb", Fit.Box, 1f, b => TimeBomb(b, 1f)),
        ("BigTimeBomb", Fit.Box, 2f, b => TimeBomb(b, 1.8f)),
    ];

    private static readonly Color Blade = Color.Hex(0xD5DCE6);
    private static readonly Color Wood = Color.Hex(0xA8743F);
    private static readonly Color Dark = Color.Hex(0x3B3F52);

    public static void AddTo(Catalog catalog)
    {
        foreach (var (name, fit, mass, build) in All) catalog.AddTemplate(name, () => Kit.Portable(name, Kit.Model($"tool {name}", build), fit, mass));
    }

    /// <summary>A broad straight blade with a gold cross guard and a wrapped blue hilt.</summary>
    private static void Sword(MeshBuilder b)
    {
        b.In(Color.Hex(0x3E6FC0)).At(new Vector3(0f, 0f, 0.02f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.016f, 0.016f, 0.16f, 10));
        b.In(Color.Hex(0xE2B53E)).Block(new Vector3(0f, 0f, 0.11f), new Vector3(0.16f, 0.03f, 0.03f), 0.012f);
        b.In(Color.Hex(0xE2B53E)).At(new Vector3(0f, 0f, -0.07f), s => s.Sphere(0.024f, 12, 8));
        b.In(Blade).At(new Vector3(0f, 0f, 0.12f), new Vector3(0f, 90f, 0f), s => s.Extrude([new(0f, 0.028f), new(-0.6f, 0.028f), new(-0.66f, 0f), new(-0.6f, -0.028f), new(0f, -0.028f)], 0.012f, 0.004f, 1));
    }

    /// <summary>A kitchen knife: round-tipped blade and a wooden handle.</summary>
    private static void Knife(MeshBuilder b)
    {
        b.In(Wood).Block(new Vector3(0f, 0f, 0.02f), new Vector3(0.022f, 0.028f, 0.11f), 0.01f);
        b.In(Blade).At(new Vector3(0f, 0.004f, 0.075f), new Vector3(0f, 90f, 0f), s => s.Extrude([new(0f, 0.016f), new(-0.15f, 0.016f), new(-0.17f, 0f), new(-0.14f, -0.018f), new(0f, -0.018f)], 0.004f, 0.0015f, 1));
    }

    /// <summary>A red-handled wood axe with a wide wedge head.</summary>
    private static void Axe(MeshBuilder b)
    {
        b.In(Wood).At(new Vector3(0f, 0f, 0.2f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.018f, 0.02f, 0.6f, 10));
        b.In(Color.Hex(0xD8323A)).At(new Vector3(0f, 0f, 0.08f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.022f, 0.022f, 0.2f, 10));
        b.In(Dark).Block(new Vector3(0f, 0.03f, 0.45f), new Vector3(0.03f, 0.07f, 0.08f), 0.01f);
        b.In(Blade).At(new Vector3(0f, 0.06f, 0.45f), new Vector3(0f, 90f, 0f), s => s.Extrude([new(0.05f, -0.02f), new(-0.05f, -0.02f), new(-0.07f, 0.12f), new(0.07f, 0.12f)], 0.018f, 0.005f, 2));
    }

    /// <summary>A wooden bat swelling to a round end, with a taped handle.</summary>
    private static void Bat(MeshBuilder b)
    {
        b.In(Color.Hex(0xDDB27A)).At(Vector3.Zero, new Vector3(90f, 0f, 0f), s => s.Lathe([new(0f, -0.12f), new(0.024f, -0.12f), new(0.018f, -0.1f), new(0.018f, 0.1f), new(0.03f, 0.35f), new(0.036f, 0.6f), new(0.03f, 0.64f), new(0f, 0.645f)], 16));
        b.In(Dark).At(new Vector3(0f, 0f, -0.02f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.02f, 0.02f, 0.18f, 16));
    }

    /// <summary>A stubby survival knife with a black grip, a guard and a dark blade.</summary>
    private static void TacticKnife(MeshBuilder b)
    {
        b.In(Color.Hex(0x2E3340)).Block(new Vector3(0f, 0f, 0.02f), new Vector3(0.026f, 0.03f, 0.11f), 0.011f);
        b.In(Color.Hex(0x5E6474)).Block(new Vector3(0f, 0f, 0.08f), new Vector3(0.03f, 0.06f, 0.012f), 0.004f);
        b.In(Color.Hex(0x9AA3B2)).At(new Vector3(0f, 0.005f, 0.085f), new Vector3(0f, 90f, 0f), s => s.Extrude([new(0f, 0.018f), new(-0.13f, 0.018f), new(-0.16f, -0.004f), new(-0.12f, -0.02f), new(0f, -0.02f)], 0.006f, 0.002f, 1));
    }

    /// <summary>A long gently curved blade, a round guard and a diamond-wrapped hilt.</summary>
    private static void Katana(MeshBuilder b)
    {
        b.In(Color.Hex(0x2B2B38)).At(new Vector3(0f, 0f, 0.02f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.015f, 0.015f, 0.24f, 10));
        b.In(Color.Hex(0xF2EEE6));
        for (var i = 0; i < 5; i++) b.Block(new Vector3(0f, 0f, -0.08f + i * 0.045f), new Vector3(0.032f, 0.01f, 0.01f), 0.003f, new Vector3(0f, 0f, 45f));
        b.In(Color.Hex(0xC7A43A)).At(new Vector3(0f, 0f, 0.145f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.04f, 0.04f, 0.01f, 16));
        var edge = new List<Vector2>();
        for (var i = 0; i <= 8; i++)
        {
            var t = i / 8f;
            edge.Add(new Vector2(-t * 0.7f, 0.014f + 0.03f * t * t));
        }
        for (var i = 8; i >= 0; i--)
        {
            var t = i / 8f;
            edge.Add(new Vector2(-t * 0.7f - (i == 8 ? 0.03f : 0f), -0.014f + 0.03f * t * t + (i == 8 ? 0.02f : 0f)));
        }
        b.In(Blade).At(new Vector3(0f, 0f, 0.15f), new Vector3(0f, 90f, 0f), s => s.Extrude(edge.ToArray(), 0.008f, 0.002f, 1));
    }

    /// <summary>A long handle and a fanned bundle of straw tied with a red band.</summary>
    private static void Broom(MeshBuilder b)
    {
        b.In(Wood).At(new Vector3(0f, 0f, 0.3f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.014f, 0.014f, 1.2f, 10));
        b.In(Color.Hex(0xE8C870)).At(new Vector3(0f, 0f, 1.0f), new Vector3(90f, 0f, 0f), s => s.Lathe([new(0f, -0.1f), new(0.03f, -0.1f), new(0.1f, 0.1f), new(0.11f, 0.2f), new(0f, 0.2f)], 14));
        b.In(Color.Hex(0xD8323A)).At(new Vector3(0f, 0f, 0.94f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.05f, 0.055f, 0.025f, 14));
    }

    /// <summary>A little flip lighter, blue, with a silver cap and a wheel.</summary>
    private static void Lighter(MeshBuilder b)
    {
        b.In(Color.Hex(0x4A8FD8)).Block(new Vector3(0f, 0.025f, 0f), new Vector3(0.028f, 0.05f, 0.012f), 0.004f);
        b.In(Color.Hex(0xC9CED6)).Block(new Vector3(0f, 0.058f, 0f), new Vector3(0.028f, 0.016f, 0.012f), 0.003f);
        b.In(Dark).At(new Vector3(0.006f, 0.068f, 0f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.005f, 0.005f, 0.008f, 10));
    }

    /// <summary>A clear barrel with a pale blue plunger, finger rest and a short blunt-looking needle, along +z.</summary>
    private static void Syringe(MeshBuilder b)
    {
        b.In(Color.Hex(0xE6F4FA)).At(Vector3.Zero, new Vector3(90f, 0f, 0f), s => s.Cylinder(0.01f, 0.01f, 0.09f, 12));
        b.In(Color.Hex(0x7FC8E8)).At(new Vector3(0f, 0f, -0.06f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.004f, 0.004f, 0.04f, 8));
        b.In(Color.Hex(0x7FC8E8)).Block(new Vector3(0f, 0f, -0.082f), new Vector3(0.024f, 0.024f, 0.004f), 0.002f);
        b.In(Color.Hex(0xC9CED6)).Block(new Vector3(0f, 0f, -0.045f), new Vector3(0.036f, 0.008f, 0.004f), 0.002f);
        b.In(Color.Hex(0xC9CED6)).At(new Vector3(0f, 0f, 0.065f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.0012f, 0.0012f, 0.04f, 6));
    }

    /// <summary>A flat olive disc with a red pressure button on top.</summary>
    private static void Mine(MeshBuilder b, float radius)
    {
        b.In(Color.Hex(0x6B7A46)).Lathe([new(0f, 0f), new(radius, 0f), new(radius * 1.02f, radius * 0.2f), new(radius * 0.8f, radius * 0.38f), new(0f, radius * 0.38f)], 20);
        b.In(Color.Hex(0xE03A3A)).Post(new Vector3(0f, radius * 0.37f, 0f), radius * 0.25f, radius * 0.15f, 14);
    }

    /// <summary>Three red sticks strapped together under a round alarm clock.</summary>
    private static void TimeBomb(MeshBuilder b, float scale)
    {
        b.Push(Vector3.Zero, null, new Vector3(scale));
        b.In(Color.Hex(0xD8323A));
        foreach (var x in (ReadOnlySpan<float>)[-0.032f, 0f, 0.032f]) b.At(new Vector3(x, 0.016f, 0f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.016f, 0.016f, 0.15f, 12));
        b.In(Dark);
        foreach (var z in (ReadOnlySpan<float>)[-0.045f, 0.045f]) b.Block(new Vector3(0f, 0.016f, z), new Vector3(0.1f, 0.036f, 0.012f), 0.004f);
        b.In(Color.Hex(0xF2EEE6)).At(new Vector3(0f, 0.045f, 0f), s => s.Cylinder(0.03f, 0.03f, 0.016f, 18));
        b.In(Dark).Block(new Vector3(0.006f, 0.054f, 0.006f), new Vector3(0.004f, 0.002f, 0.02f), 0.001f, new Vector3(0f, 30f, 0f));
        b.In(Color.Hex(0xFFD24A)).Tube([new Vector3(-0.032f, 0.016f, 0.075f), new Vector3(-0.05f, 0.05f, 0.1f), new Vector3(-0.02f, 0.07f, 0.11f)], 0.003f, 0.003f, 5);
        b.Pop();
    }
}
