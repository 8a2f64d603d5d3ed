using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Campus;

/// <summary>
/// What is on the beach: a row of bathing huts under the fence, parasols with towels, a lifeguard's chair, a sandcastle,
/// a wooden jetty out to the open sea, a line of buoys, rocks at both ends of the bay and sailing boats beyond.
/// The "Sea" spot (0, 0, -140) and the path down to the water in front of it stay clear.
/// </summary>
internal static class Beach
{
    private static readonly Color[] Canopies = [Palette.Ribbon, Palette.Sky, Color.Hex(0xF4C84A), Palette.Blossom, Color.Hex(0x6FC3A8)];
    private static readonly Color[] Huts = [Palette.Sky, Palette.Blossom, Palette.Mint, Color.Hex(0xF4D98A), Palette.Peach, Color.Hex(0xC9C2EC)];

    /// <summary>Parasol feet on the dry sand, with the way each one's towel lies.</summary>
    private static readonly (float X, float Z, float Towel)[] Parasols =
        [(-27f, -146f, 20f), (-12f, -146.5f, -10f), (-6.5f, -153f, 5f), (5.5f, -145.5f, -15f), (14f, -151f, 10f), (-40f, -151f, 0f), (23f, -145f, 25f)];

    private static readonly Vector3 Jetty = new(30f, 0.25f, -149f);
    private const float JettyLength = 56f;

    public static void Build(Blocks blocks, Node stage)
    {
        HutRow(blocks);
        LifeguardChair(blocks, new(-21f, 0f, -156f));
        JettyDeck(blocks);
        foreach (var (x, z, towel) in Parasols)
        {
            var turn = Quaternion.Euler(0f, towel, 0f);
            var at = new Vector3(x + 1.3f, 0.035f, z + 0.3f);
            blocks.Drawn(at, new(0.9f, 0.02f, 1.8f), turn, Canopies[Math.Abs((int)x) % Canopies.Length].Scaled(0.95f));
            blocks.Drawn(at + turn * new Vector3(0f, 0.012f, 0.3f), new(0.9f, 0.02f, 0.25f), turn, Palette.Trim);
        }
        // Seen from the campus and the town, the bay's things are far off: a third of the triangles does for them there.
        var far = ModelCache.Get("campus beach life far", () => Props.ReducedTo(Props.TriangleCount / 3));
        stage.AddChild(new Node("Beach life").With(new MeshRenderer(Props, Palette.Plain) { IsStatic = true, ReducedMesh = far, ReducedDistance = 60f }));
    }

    /// <summary>Six bathing huts east of the path, doors to the sea, on a low boardwalk.</summary>
    private static void HutRow(Blocks blocks)
    {
        blocks.Solid(new(new(11f, 0f, -131.4f), new(43f, 0.12f, -127.2f)), Palette.Honey);
        for (var i = 0; i < Huts.Length; i++)
        {
            var x = 14f + i * 5f;
            blocks.Solid(new(new(x - 1.1f, 0.12f, -130.6f), new(x + 1.1f, 2.5f, -128f)), Huts[i]);
            blocks.Drawn(new(new(x - 0.45f, 0.12f, -130.66f), new(x + 0.45f, 2.0f, -130.6f)), Huts[i].Scaled(0.72f));
            blocks.Drawn(new(new(x - 1.15f, 0.12f, -130.68f), new(x - 1.02f, 2.5f, -130.6f)), Palette.Trim);
            blocks.Drawn(new(new(x + 1.02f, 0.12f, -130.68f), new(x + 1.15f, 2.5f, -130.6f)), Palette.Trim);
        }
    }

    /// <summary>A tall white chair on four legs, a ladder at its back and a red board, facing the water.</summary>
    private static void LifeguardChair(Blocks blocks, Vector3 at)
    {
        foreach (var (dx, dz) in (ReadOnlySpan<(float, float)>)[(-0.7f, -0.7f), (0.7f, -0.7f), (-0.7f, 0.7f), (0.7f, 0.7f)])
        {
            blocks.Solid(new(new(at.X + dx - 0.07f, 0f, at.Z + dz - 0.07f), new(at.X + dx + 0.07f, 2.2f, at.Z + dz + 0.07f)), Palette.Trim);
        }
        blocks.Drawn(new(new(at.X - 0.85f, 2.2f, at.Z - 0.85f), new(at.X + 0.85f, 2.32f, at.Z + 0.85f)), Palette.Honey);
        blocks.Drawn(new(new(at.X - 0.5f, 2.32f, at.Z + 0.2f), new(at.X + 0.5f, 2.75f, at.Z + 0.7f)), Palette.Trim);
        blocks.Drawn(new(new(at.X - 0.5f, 2.75f, at.Z + 0.55f), new(at.X + 0.5f, 3.3f, at.Z + 0.7f)), Palette.Trim);
        blocks.Drawn(new(new(at.X - 0.6f, 1.4f, at.Z - 0.78f), new(at.X + 0.6f, 1.9f, at.Z - 0.72f)), Palette.Ribbon);
        for (var rung = 0; rung < 5; rung++)
        {
            var y = 0.4f + rung * 0.42f;
            blocks.Drawn(new(new(at.X - 0.35f, y, at.Z + 0.9f + rung * 0.06f), new(at.X + 0.35f, y + 0.06f, at.Z + 1f + rung * 0.06f)), Palette.Honey);
        }
    }

    /// <summary>The jetty's deck, walked on, out past the shelf; its piles go down into the sand.</summary>
    private static void JettyDeck(Blocks blocks)
    {
        var end = Jetty.Z - JettyLength;
        blocks.Solid(new(new(Jetty.X - 1.3f, Jetty.Y - 0.2f, end), new(Jetty.X + 1.3f, Jetty.Y, Jetty.Z)), Palette.Honey, Palette.WoodFloor);
        for (var z = Jetty.Z - 2f; z > end; z -= 4f)
        {
            var sand = Shore.SandAt(z);
            foreach (var side in (ReadOnlySpan<float>)[-1.2f, 1.2f])
            {
                blocks.Drawn(new(new(Jetty.X + side - 0.12f, sand - 0.3f, z - 0.12f), new(Jetty.X + side + 0.12f, Jetty.Y + 0.9f, z + 0.12f)), Palette.DarkHoney);
            }
        }
        foreach (var side in (ReadOnlySpan<float>)[-1.2f, 1.2f])
        {
            blocks.Drawn(new(new(Jetty.X + side - 0.05f, Jetty.Y + 0.8f, end), new(Jetty.X + side + 0.05f, Jetty.Y + 0.9f, Jetty.Z - 2f)), Palette.Trim);
        }
    }

    /// <summary>Parasols, the sandcastle, buoys, rocks, boats and the surf line, one mesh of vertex colours.</summary>
    private static Mesh Props => ModelCache.Get("campus beach life", () =>
    {
        var b = new MeshBuilder();
        foreach (var (x, z, _) in Parasols) Parasol(b, new(x, 0f, z), Canopies[Math.Abs((int)x) % Canopies.Length]);
        Sandcastle(b, new(-3.5f, 0.03f, -152f));
        Playthings(b);
        for (var i = 0; i <= 20; i++)
        {
            b.Color = i % 2 == 0 ? Palette.Ribbon : Palette.Trim;
            b.Push(new Vector3(-60f + i * 6f, Shore.SeaLevel - 0.05f, -214f)).Sphere(0.32f, 10, 6).Pop();
        }
        foreach (var (at, size) in (ReadOnlySpan<(Vector3, Vector3)>)[
            (new(-56f, -0.2f, -163f), new(2.6f, 1.4f, 2f)), (new(-52.5f, -0.5f, -166f), new(1.6f, 1f, 1.4f)), (new(-59f, -0.3f, -158f), new(1.4f, 0.9f, 1.2f)),
            (new(64f, -0.25f, -162f), new(3f, 1.6f, 2.2f)), (new(60f, -0.5f, -167f), new(1.5f, 0.9f, 1.3f))])
        {
            b.Color = Color.Hex(0x9C968C);
            b.Push(at, Quaternion.Euler(0f, at.X * 7f, 8f)).Ellipsoid(size, 9, 5).Pop();
        }
        Boat(b, new(-38f, Shore.SeaLevel, -262f), 30f, Palette.Trim, Palette.Ribbon);
        Boat(b, new(55f, Shore.SeaLevel, -300f), -20f, Palette.Sky, Palette.Trim);
        Boat(b, new(-5f, Shore.SeaLevel, -380f), 75f, Palette.Trim, Color.Hex(0xF4C84A));
        b.Color = Color.White.WithAlpha(0.9f);
        b.Push(new Vector3(-50f, Shore.SeaLevel + 0.03f, Shore.Waterline)).Box(new(700f, 0.02f, 1.1f)).Pop();
        return b.ToMesh("beach life");
    });

    /// <summary>
    /// Near the "Sea" spot, either side of the way down: two striped deck chairs, a cool box, a bucket and spade by a
    /// towel, a beach ball, a bleached log of driftwood and shells scattered on the sand.
    /// </summary>
    private static void Playthings(MeshBuilder b)
    {
        foreach (var (x, z, yaw, stripe) in (ReadOnlySpan<(float, float, float, Color)>)[(-4.6f, -143.2f, 15f, Palette.Sky), (-3.1f, -143.6f, -10f, Palette.Ribbon)])
        {
            b.Push(new Vector3(x, 0.03f, z), Quaternion.Euler(0f, yaw, 0f));
            b.Color = Palette.Honey;
            foreach (var side in (ReadOnlySpan<float>)[-0.3f, 0.3f])
            {
                b.Push(new Vector3(side, 0.3f, 0.05f), Quaternion.Euler(-35f, 0f, 0f)).Box(new(0.04f, 0.04f, 1.2f)).Pop();
                b.Push(new Vector3(side, 0.25f, -0.15f), Quaternion.Euler(40f, 0f, 0f)).Box(new(0.04f, 0.04f, 0.8f)).Pop();
            }
            for (var i = 0; i < 4; i++)
            {
                b.Color = i % 2 == 0 ? stripe : Palette.Trim;
                b.Push(new Vector3(-0.22f + i * 0.15f, 0.34f, 0.05f), Quaternion.Euler(-35f, 0f, 0f)).Box(new(0.15f, 0.015f, 1.1f)).Pop();
            }
            b.Pop();
        }
        // The cool box, white with a blue lid.
        b.Color = Palette.Trim;
        b.Push(new Vector3(-3.9f, 0.25f, -144.6f), Quaternion.Euler(0f, 15f, 0f)).Box(new(0.6f, 0.44f, 0.4f)).Pop();
        b.Color = Color.Hex(0x3D7CC9);
        b.Push(new Vector3(-3.9f, 0.5f, -144.6f), Quaternion.Euler(0f, 15f, 0f)).Box(new(0.64f, 0.07f, 0.44f)).Pop();
        // A towel with a bucket and spade on it.
        b.Color = Color.Hex(0xF4C84A);
        b.Push(new Vector3(4.2f, 0.04f, -144f), Quaternion.Euler(0f, -20f, 0f)).Box(new(0.9f, 0.02f, 1.8f)).Pop();
        b.Color = Palette.Ribbon;
        b.Push(new Vector3(4.5f, 0.05f, -143.6f)).Cylinder(0.1f, 0.14f, 0.22f, 12, caps: true).Pop();
        b.Color = Color.Hex(0x4FB0C6);
        b.Push(new Vector3(3.9f, 0.07f, -144.4f), Quaternion.Euler(0f, 50f, 0f)).Box(new(0.12f, 0.02f, 0.5f)).Pop();
        // A beach ball of coloured bands.
        ReadOnlySpan<Color> bands = [Palette.Ribbon, Palette.Trim, Color.Hex(0x3D7CC9), Palette.Trim, Color.Hex(0xF4C84A)];
        for (var i = 0; i < bands.Length; i++)
        {
            b.Color = bands[i];
            b.Push(new Vector3(5.4f, 0.25f, -146.2f), Quaternion.Euler(0f, i * 36f, 0f)).Ellipsoid(new(0.5f - i * 0.001f, 0.5f, 0.14f + i * 0.002f), 12, 8).Pop();
        }
        // Driftwood and shells.
        b.Color = Color.Hex(0xCBBBA4);
        b.Push(new Vector3(-6.5f, 0.1f, -149f), Quaternion.Euler(0f, 30f, 90f)).Cylinder(0.12f, 0.09f, 2.4f, 8, caps: true).Pop();
        b.Push(new Vector3(-6.1f, 0.12f, -148.6f), Quaternion.Euler(0f, -40f, 80f)).Cylinder(0.05f, 0.03f, 0.8f, 6, caps: false).Pop();
        for (var i = 0; i < 16; i++)
        {
            var (x, z) = (MathF.Sin(i * 2.1f) * 7f, -141.5f - (i * 37 % 11) * 0.9f);
            if (MathF.Abs(x) < 2f) x += MathF.Sign(x + 0.01f) * 2.5f;
            b.Color = i % 3 == 0 ? Palette.Blossom : Color.Hex(0xF7F0E4);
            b.Push(new Vector3(x, 0.04f, z), Quaternion.Euler(0f, i * 47f, 0f)).Ellipsoid(new(0.07f, 0.03f, 0.09f), 6, 3).Pop();
        }
    }

    /// <summary>A pole with a shallow cone of canopy, its underside shaded, and a white finial.</summary>
    private static void Parasol(MeshBuilder b, Vector3 foot, Color canopy)
    {
        var tilt = Quaternion.Euler(6f, foot.X * 11f, 0f);
        b.Push(foot, tilt);
        b.Color = Palette.Trim;
        b.Push(new Vector3(0f, 1.1f, 0f)).Cylinder(0.03f, 0.03f, 2.2f, 6, caps: false).Pop();
        b.Color = canopy;
        b.Push(new Vector3(0f, 2.05f, 0f)).Cylinder(1.45f, 0.06f, 0.42f, 12).Pop();
        b.Color = canopy.Scaled(0.8f);
        b.Push(new Vector3(0f, 1.83f, 0f)).Cylinder(1.47f, 1.47f, 0.05f, 12, caps: false).Pop();
        b.Color = Palette.Trim;
        b.Push(new Vector3(0f, 2.3f, 0f)).Sphere(0.07f, 6, 4).Pop();
        b.Pop();
    }

    private static void Sandcastle(MeshBuilder b, Vector3 at)
    {
        b.Color = Palette.Sand.Scaled(0.92f);
        b.Push(at + new Vector3(0f, 0.2f, 0f)).Box(new(1.2f, 0.4f, 1.2f)).Pop();
        foreach (var (dx, dz) in (ReadOnlySpan<(float, float)>)[(-0.55f, -0.55f), (0.55f, -0.55f), (-0.55f, 0.55f), (0.55f, 0.55f)])
        {
            b.Push(at + new Vector3(dx, 0.35f, dz)).Cylinder(0.2f, 0.17f, 0.7f, 8).Pop();
            b.Push(at + new Vector3(dx, 0.82f, dz)).Cylinder(0.2f, 0f, 0.25f, 8, caps: false).Pop();
        }
        b.Push(at + new Vector3(0f, 0.6f, 0f)).Cylinder(0.3f, 0.26f, 0.45f, 8).Pop();
        b.Color = Palette.Ribbon;
        b.Push(at + new Vector3(0.1f, 1.05f, 0f)).Box(new(0.2f, 0.12f, 0.01f)).Pop();
        b.Color = Palette.Trim;
        b.Push(at + new Vector3(0f, 0.95f, 0f)).Cylinder(0.01f, 0.01f, 0.3f, 4, caps: false).Pop();
    }

    /// <summary>A small sailing boat riding on the water: the hull half under the surface, a mast and a triangle of sail.</summary>
    private static void Boat(MeshBuilder b, Vector3 at, float yaw, Color hull, Color sail)
    {
        b.Push(at, Quaternion.Euler(0f, yaw, 0f));
        b.Color = hull;
        b.Push(new Vector3(0f, 0.05f, 0f), null, new Vector3(1f, 0.45f, 1f)).Ellipsoid(new(1.1f, 1f, 3f), 14, 6).Pop();
        b.Color = Palette.Honey;
        b.Push(new Vector3(0f, 0.45f, 0f)).Box(new(1.6f, 0.06f, 4.4f)).Pop();
        b.Color = Palette.Trim;
        b.Push(new Vector3(0f, 2.9f, 0.4f)).Cylinder(0.06f, 0.05f, 5f, 6).Pop();
        b.Color = sail;
        b.Push(new Vector3(0.04f, 0.9f, 0.3f), Quaternion.Euler(0f, 90f, 0f)).Extrude([new(0f, 0f), new(2.6f, 0f), new(0.1f, 4.6f)], 0.04f).Pop();
        b.Pop();
    }
}
