namespace Tolvane.School.Content.Campus;

/// <summary>
/// The street west of the school: a two-lane road running north and south with kerbed pavements, the bus stop by the
/// gate road, street trees and lamps. The title spot stands on the paved square across the road from the gate road.
/// </summary>
internal static class Street
{
    /// <summary>The road's centre line and its reach.</summary>
    public const float Centre = -60f;

    private const float South = -60f;
    private const float North = 75f;

    public static void Build(Blocks blocks)
    {
        var asphalt = Color.Hex(0x6E7177);
        blocks.Drawn(new(new(Centre - 4f, 0f, South), new(Centre + 4f, 0.02f, North)), asphalt);
        for (var z = South + 1f; z < North - 2f; z += 6f)
        {
            if (z > 15f && z < 26f) continue;
            blocks.Drawn(new(new(Centre - 0.08f, 0.02f, z), new(Centre + 0.08f, 0.025f, z + 3f)), Color.White);
        }
        // A zebra crossing where the gate road meets the street.
        for (var i = 0; i < 8; i++)
        {
            var x = Centre - 3.6f + i * 0.95f;
            blocks.Drawn(new(new(x, 0.02f, 17.8f), new(x + 0.5f, 0.025f, 22.2f)), Color.White);
        }
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var kerb = Centre + side * 4f;
            var outer = Centre + side * 6.5f;
            var (from, to) = side < 0f ? (outer, kerb) : (kerb, outer);
            blocks.Drawn(new(new(from, 0f, South), new(to, 0.12f, North)), Color.White, Palette.Pavers, 1.6f);
            blocks.Drawn(new(new(MathF.Min(kerb, kerb + side * 0.2f), 0f, South), new(MathF.Max(kerb, kerb + side * 0.2f), 0.14f, North)), Palette.Trim);
            for (var z = South + 4f; z < North; z += 12f)
            {
                if (z > 8f && z < 30f) continue;
                blocks.Tree(Trees.Round((int)z + (int)side), new(Centre + side * 5.6f, 0.12f, z), z * 9f);
                blocks.Mesh(Trees.Lamp, new(Centre + side * 4.5f, 0.12f, z + 6f));
            }
        }
        // The square round the title spot, with flower tubs and a bench looking at the school.
        blocks.Drawn(new(new(-76f, 0f, 15f), new(-66.5f, 0.1f, 29f)), Color.White, Palette.Pavers, 1.6f);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-74.8f, 16.2f), (-74.8f, 27.8f)])
        {
            blocks.Solid(new(new(x - 0.6f, 0.1f, z - 0.6f), new(x + 0.6f, 0.6f, z + 0.6f)), Palette.Plinth);
            blocks.Tree(Trees.Cherry((int)z), new(x, 0.6f, z), z * 5f);
        }
        blocks.Mesh(Trees.Lamp, new(-67f, 0.1f, 15.6f));
        blocks.Mesh(Trees.Lamp, new(-67f, 0.1f, 28.4f));
        BusStop(blocks, new(Centre + 5.3f, 0.12f, 10f));
        Houses.Build(blocks);
    }

    /// <summary>A shelter with a curved-looking roof, a glass back, a bench, and the stop's sign on a pole.</summary>
    private static void BusStop(Blocks blocks, Vector3 at)
    {
        blocks.Drawn(new(at + new Vector3(0.9f, 0f, -2f), at + new Vector3(1.0f, 2.4f, 2f)), Palette.Glass, Palette.WindowGlass);
        blocks.Drawn(new(at + new Vector3(0.85f, 0f, -2.05f), at + new Vector3(1.05f, 2.5f, -1.9f)), Palette.Navy);
        blocks.Drawn(new(at + new Vector3(0.85f, 0f, 1.9f), at + new Vector3(1.05f, 2.5f, 2.05f)), Palette.Navy);
        blocks.Drawn(new(at + new Vector3(-0.4f, 2.5f, -2.2f), at + new Vector3(1.2f, 2.65f, 2.2f)), Palette.Ribbon);
        blocks.Drawn(new(at + new Vector3(0.3f, 0.42f, -1.5f), at + new Vector3(0.8f, 0.48f, 1.5f)), Palette.Honey);
        blocks.Drawn(new(at + new Vector3(0.35f, 0f, -1.4f), at + new Vector3(0.45f, 0.42f, -1.3f)), Palette.Steel);
        blocks.Drawn(new(at + new Vector3(0.35f, 0f, 1.3f), at + new Vector3(0.45f, 0.42f, 1.4f)), Palette.Steel);
        blocks.Drawn(new(at + new Vector3(-0.75f, 0f, 2.8f), at + new Vector3(-0.65f, 2.6f, 2.9f)), Palette.Steel);
        blocks.Drawn(new(at + new Vector3(-0.78f, 2.1f, 2.55f), at + new Vector3(-0.62f, 2.7f, 3.15f)), Palette.Sky);
        blocks.Drawn(new(at + new Vector3(-0.8f, 2.3f, 2.7f), at + new Vector3(-0.78f, 2.5f, 3.0f)), Color.White);
    }
}
