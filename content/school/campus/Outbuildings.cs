using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Campus;

/// <summary>The dojo south of the courts and the incinerator in the far corner of the grounds.</summary>
internal static class Outbuildings
{
    public static readonly Bounds Dojo = new(new(-8f, 0f, -108f), new(8f, 5f, -92f));

    /// <summary>The incinerator's chamber centre, at floor level.</summary>
    public static readonly Vector3 Incinerator = new(40f, 0f, -115f);

    private static readonly Material Tatami = new(Color.White, Shading.Toon, Patterns.Tiles(Color.Hex(0xCFDDA0), Color.Hex(0x8E9A62), 2, 256, 41))
    {
        Name = "campus tatami",
        TextureScale = new Vector2(1f, 0.5f),
    };

    public static void Build(Blocks blocks, Node stage)
    {
        BuildDojo(blocks);
        BuildIncinerator(blocks, stage);
    }

    /// <summary>A low hall of dark timber and white panels on a stone base, with a tatami floor and a tiled roof.</summary>
    private static void BuildDojo(Blocks blocks)
    {
        var (min, max) = (Dojo.Min, Dojo.Max);
        const float t = 0.25f;
        var height = max.Y;
        blocks.Interiors.Add(new(min + new Vector3(t, 0.1f, t), max - new Vector3(t, -0.2f, t)));
        blocks.Solid(new(new(min.X - 0.4f, 0f, min.Z - 0.4f), new(max.X + 0.4f, 0.3f, max.Z + 0.4f)), Palette.Plinth);
        blocks.Solid(new(new(min.X + t, 0.3f, min.Z + t), new(max.X - t, 0.36f, max.Z - t)), Color.White, Tatami, 2f);
        var windows = Opening.Windows(min.X + 1f, max.X - 1f, 1.6f, 1.4f, 1.2f, 2.6f).ToList();
        blocks.Wall(false, max.Z - t / 2f, min.X, max.X, 0.3f, height - 0.3f, t, Palette.Trim, [Opening.Door(-1.2f, 2.4f, 2.4f)]);
        blocks.Wall(false, min.Z + t / 2f, min.X, max.X, 0.3f, height - 0.3f, t, Palette.Trim, windows);
        var side = Opening.Windows(min.Z + 1f, max.Z - 1f, 1.6f, 1.4f, 1.2f, 2.6f).ToList();
        blocks.Wall(true, min.X + t / 2f, min.Z, max.Z, 0.3f, height - 0.3f, t, Palette.Trim, side);
        blocks.Wall(true, max.X - t / 2f, min.Z, max.Z, 0.3f, height - 0.3f, t, Palette.Trim, side);
        // Dark timber posts at the corners and between the bays, and a beam round the top.
        var timber = Color.Hex(0x5C3B28);
        for (var x = min.X; x <= max.X + 0.01f; x += 4f)
        {
            foreach (var z in (ReadOnlySpan<float>)[min.Z, max.Z]) blocks.Drawn(new(new(x - 0.18f, 0.3f, z - 0.18f), new(x + 0.18f, height, z + 0.18f)), timber);
        }
        for (var z = min.Z + 4f; z < max.Z; z += 4f)
        {
            foreach (var x in (ReadOnlySpan<float>)[min.X, max.X]) blocks.Drawn(new(new(x - 0.18f, 0.3f, z - 0.18f), new(x + 0.18f, height, z + 0.18f)), timber);
        }
        blocks.Drawn(new(new(min.X - 0.2f, height - 0.4f, min.Z - 0.2f), new(max.X + 0.2f, height, max.Z + 0.2f)), timber);
        // A hipped roof in three stepped tiers of slate blue, with a ridge.
        var slate = Color.Hex(0x4F6B8A);
        for (var i = 0; i < 3; i++)
        {
            var grow = 1.2f - i * 1.6f;
            blocks.Solid(new(new(min.X - grow, height + i * 0.6f, min.Z - grow), new(max.X + grow, height + i * 0.6f + 0.6f, max.Z + grow)), slate.Scaled(1f - i * 0.06f));
        }
        blocks.Drawn(new(new(min.X + 5f, height + 1.8f, min.Z + 7.6f), new(max.X - 5f, height + 2.2f, max.Z - 7.6f)), timber);
        // Inside: a name board over a shelf on the south wall, a drum, and wooden steps up to the door.
        blocks.Drawn(new(new(-2f, 2.9f, min.Z + t), new(2f, 3.5f, min.Z + t + 0.05f)), Palette.Honey);
        blocks.Drawn(new(new(-1.5f, 3.05f, min.Z + t + 0.05f), new(1.5f, 3.35f, min.Z + t + 0.06f)), Palette.Ink);
        blocks.Drawn(new(new(-3f, 1.6f, min.Z + t), new(3f, 1.68f, min.Z + t + 0.4f)), timber);
        blocks.Drawn(new(new(max.X - 1.6f, 0.36f, min.Z + 0.8f), new(max.X - 0.8f, 1.1f, min.Z + 1.6f)), Palette.Ribbon);
        blocks.Solid(new(new(-1.4f, 0f, max.Z), new(1.4f, 0.15f, max.Z + 0.9f)), timber);
    }

    /// <summary>
    /// A walk-in brick chamber with a tall chimney. Its sliding doors run along its local z in the west face; the flames
    /// and the smoke wait stopped, and "central" marks the chamber's middle at floor level.
    /// </summary>
    private static void BuildIncinerator(Blocks blocks, Node stage)
    {
        var c = Incinerator;
        var brick = Color.Hex(0xB4674E);
        blocks.Drawn(new(c + new Vector3(-3.5f, 0f, -3f), c + new Vector3(3f, 0.04f, 3f)), Color.White, Palette.Pavers, 1.6f);
        blocks.Solid(new(c + new Vector3(1.3f, 0f, -1.8f), c + new Vector3(1.7f, 2.6f, 1.8f)), brick);
        blocks.Solid(new(c + new Vector3(-1.7f, 0f, -1.8f), c + new Vector3(1.7f, 2.6f, -1.4f)), brick);
        blocks.Solid(new(c + new Vector3(-1.7f, 0f, 1.4f), c + new Vector3(1.7f, 2.6f, 1.8f)), brick);
        blocks.Solid(new(c + new Vector3(-1.7f, 2.2f, -1.4f), c + new Vector3(-1.3f, 2.6f, 1.4f)), brick);
        blocks.Solid(new(c + new Vector3(-1.9f, 2.6f, -2f), c + new Vector3(1.9f, 2.9f, 2f)), Palette.Steel);
        blocks.Solid(new(c + new Vector3(0.3f, 2.9f, -0.5f), c + new Vector3(1.3f, 7.5f, 0.5f)), brick);
        blocks.Drawn(new(c + new Vector3(0.2f, 7.5f, -0.6f), c + new Vector3(1.4f, 7.7f, 0.6f)), Palette.Ink);
        blocks.Drawn(new(c + new Vector3(-1.25f, 0f, -1.35f), c + new Vector3(1.25f, 0.03f, 1.35f)), Palette.Ink);
        blocks.Drawn(new(c + new Vector3(-1.75f, 2.0f, -1.4f), c + new Vector3(-1.7f, 2.2f, 1.4f)), Palette.Steel);

        var node = Markers.Ensure(stage, "/SCHOOL_ALL/incinerator");
        node.LocalPosition = c;
        var door = ModelCache.Get("campus incinerator door", () =>
        {
            var b = new MeshBuilder { Color = Color.Hex(0x5E6770) };
            b.Push(new Vector3(-1.55f, 1.05f, 0f)).Box(new(0.08f, 2.1f, 1.4f)).Pop();
            b.Color = Palette.Steel;
            b.Push(new Vector3(-1.62f, 1.1f, 0f)).Box(new(0.04f, 0.5f, 0.08f)).Pop();
            return b.ToMesh("incinerator door");
        });
        var doorL = node.AddChild(new Node("doorL") { LocalPosition = new(0f, 0f, 0.7f) });
        doorL.Add(new MeshRenderer(door, Palette.Plain));
        var doorR = node.AddChild(new Node("doorR") { LocalPosition = new(0f, 0f, -0.7f) });
        doorR.Add(new MeshRenderer(door, Palette.Plain));
        var central = node.AddChild(new Node("central") { LocalPosition = new(0f, 0.1f, 0f) });
        var flames = Effects.Effects.Flames(radius: 0.9f, rate: 60f, size: 0.55f, height: 1.8f);
        flames.PlayOnEnable = false;
        node.AddChild(new Node("p1") { LocalPosition = new(0f, 0.3f, 0f) }).Add(flames);
        var smoke = Effects.Effects.ChimneySmoke();
        node.AddChild(new Node("p2") { LocalPosition = new(0.8f, 7.8f, 0f) }).Add(smoke);
        node.Add(new incinerator { doorL = doorL, doorR = doorR, central = central, p1 = flames, p2 = smoke });
    }
}
