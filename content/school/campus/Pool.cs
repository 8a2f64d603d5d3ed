using Tolvane.Engine.Modelling;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Wayfinding;

namespace Tolvane.School.Content.Campus;

/// <summary>
/// The outdoor pool: a tiled basin with lanes, its deck, a fence, starting blocks and a lifeguard's chair. Swimmers walk on
/// an undrawn plane at deck height and are drawn sunk, so the visible floor lies 1.8 m below the deck and the water 0.55 m.
/// </summary>
internal static class Pool
{
    /// <summary>Volumes that only sense, on a layer that neither sight nor aim rays test.</summary>
    public const int TriggerLayer = 4;

    /// <summary>The deck and everything on it, inside the pool's fence; the lawn leaves a hole for it.</summary>
    public static readonly Bounds Enclosure = new(new(-40f, -2f, -80f), new(-15f, 3f, -50f));

    /// <summary>The water, inside the basin's walls.</summary>
    public static readonly Bounds Basin = new(new(-36f, -1.8f, -71f), new(-19f, 0f, -59f));

    private const float Deck = 0f;
    private const float WaterLevel = -0.55f;

    private static readonly Material PoolTiles = new(Color.White, Shading.Toon, Patterns.Tiles(Color.Hex(0x8FD3EA), Color.Hex(0x5FAFCB), 4, 256, 31))
    {
        Name = "campus pool tiles",
    };

    public static void Build(Blocks blocks, Node stage)
    {
        var (min, max) = (Basin.Min, Basin.Max);
        // The deck round the basin, in four strips, and the basin's floor and walls below it.
        var deck = Color.Hex(0xF1E8DA);
        blocks.Drawn(new(new(Enclosure.Min.X, Deck, Enclosure.Min.Z), new(Enclosure.Max.X, Deck + 0.03f, min.Z)), deck, Palette.TileFloor, 1.2f);
        blocks.Drawn(new(new(Enclosure.Min.X, Deck, max.Z), new(Enclosure.Max.X, Deck + 0.03f, Enclosure.Max.Z)), deck, Palette.TileFloor, 1.2f);
        blocks.Drawn(new(new(Enclosure.Min.X, Deck, min.Z), new(min.X, Deck + 0.03f, max.Z)), deck, Palette.TileFloor, 1.2f);
        blocks.Drawn(new(new(max.X, Deck, min.Z), new(Enclosure.Max.X, Deck + 0.03f, max.Z)), deck, Palette.TileFloor, 1.2f);
        blocks.Drawn(new(new(min.X, min.Y - 0.2f, min.Z), new(max.X, min.Y, max.Z)), Color.White, PoolTiles, 1f);
        blocks.Drawn(new(new(min.X - 0.3f, min.Y - 0.2f, min.Z - 0.3f), new(min.X, Deck, max.Z + 0.3f)), Color.White, PoolTiles, 1f);
        blocks.Drawn(new(new(max.X, min.Y - 0.2f, min.Z - 0.3f), new(max.X + 0.3f, Deck, max.Z + 0.3f)), Color.White, PoolTiles, 1f);
        blocks.Drawn(new(new(min.X, min.Y - 0.2f, min.Z - 0.3f), new(max.X, Deck, min.Z)), Color.White, PoolTiles, 1f);
        blocks.Drawn(new(new(min.X, min.Y - 0.2f, max.Z), new(max.X, Deck, max.Z + 0.3f)), Color.White, PoolTiles, 1f);
        // A white coping round the edge, lane lines on the floor and floating lane ropes.
        blocks.Drawn(new(new(min.X - 0.35f, Deck, min.Z - 0.35f), new(max.X + 0.35f, Deck + 0.06f, min.Z)), Color.White);
        blocks.Drawn(new(new(min.X - 0.35f, Deck, max.Z), new(max.X + 0.35f, Deck + 0.06f, max.Z + 0.35f)), Color.White);
        blocks.Drawn(new(new(min.X - 0.35f, Deck, min.Z), new(min.X, Deck + 0.06f, max.Z)), Color.White);
        blocks.Drawn(new(new(max.X, Deck, min.Z), new(max.X + 0.35f, Deck + 0.06f, max.Z)), Color.White);
        const int lanes = 5;
        var width = (max.Z - min.Z) / lanes;
        for (var lane = 0; lane < lanes; lane++)
        {
            var middle = min.Z + (lane + 0.5f) * width;
            blocks.Drawn(new(new(min.X + 1f, min.Y + 0.001f, middle - 0.12f), new(max.X - 1f, min.Y + 0.004f, middle + 0.12f)), Palette.Navy);
            if (lane == 0) continue;
            var rope = min.Z + lane * width;
            for (var x = min.X; x < max.X - 0.01f; x += 0.5f)
            {
                var colour = (int)((x - min.X) / 0.5f) % 6 < 3 ? Palette.Ribbon : Color.White;
                blocks.Drawn(new(new(x, WaterLevel - 0.04f, rope - 0.06f), new(x + 0.5f, WaterLevel + 0.06f, rope + 0.06f)), colour);
            }
        }
        for (var lane = 0; lane < lanes; lane++)
        {
            var middle = min.Z + (lane + 0.5f) * width;
            blocks.Drawn(new(new(max.X + 0.35f, Deck, middle - 0.25f), new(max.X + 0.85f, Deck + 0.7f, middle + 0.25f)), Color.White);
            blocks.Drawn(new(new(max.X + 0.33f, Deck + 0.45f, middle - 0.12f), new(max.X + 0.35f, Deck + 0.62f, middle + 0.12f)), lane % 2 == 0 ? Palette.Ribbon : Palette.Navy);
        }
        // The lifeguard's tall chair, benches, and a fence of white rails round the deck with a gate towards the school.
        blocks.Drawn(new(new(-28f, Deck, max.Z + 2.2f), new(-27f, 1.8f, max.Z + 2.3f)), Palette.Trim);
        blocks.Drawn(new(new(-28.1f, 1.8f, max.Z + 2.0f), new(-26.9f, 1.9f, max.Z + 2.9f)), Palette.Ribbon);
        blocks.Drawn(new(new(-28.1f, 1.9f, max.Z + 2.8f), new(-26.9f, 2.6f, max.Z + 2.9f)), Palette.Ribbon);
        blocks.Furniture(Trees.Bench, new(-34f, Deck, max.Z + 5.5f), 180f);
        blocks.Furniture(Trees.Bench, new(-22f, Deck, max.Z + 5.5f), 180f);
        blocks.Furniture(Trees.Bench, new(-34f, Deck, min.Z - 5.5f));
        Fence(blocks);
        var water = ModelCache.Get("campus pool water", () => new MeshBuilder().Plane(new Vector2(max.X - min.X, max.Z - min.Z), 8, 6).ToMesh("pool water"));
        Markers.Ensure(stage, "/SCHOOL_ALL/pool").AddChild(new Node("Water") { LocalPosition = new(Basin.Center.X, WaterLevel, Basin.Center.Z) })
            .Add(new MeshRenderer(water, Palette.Water) { CastsShadows = false });
        Volumes(stage);
    }

    private static void Fence(Blocks blocks)
    {
        var (a, b) = (Enclosure.Min, Enclosure.Max);
        ReadOnlySpan<(bool AlongZ, float At, float From, float To)> runs =
            [(false, a.Z, a.X, b.X), (true, a.X, a.Z, b.Z), (true, b.X, a.Z, b.Z), (false, b.Z, a.X, -29.6f), (false, b.Z, -27.4f, b.X)];
        foreach (var (alongZ, at, from, to) in runs)
        {
            blocks.Unseen(Walls.Box(alongZ, at, from, to, 0f, 1.2f, 0.1f).Center, Walls.Box(alongZ, at, from, to, 0f, 1.2f, 0.1f).Size, Quaternion.Identity);
            blocks.Drawn(Walls.Box(alongZ, at, from, to, 1.1f, 1.2f, 0.08f), Color.White);
            blocks.Drawn(Walls.Box(alongZ, at, from, to, 0.55f, 0.62f, 0.05f), Color.White);
            for (var p = from; p <= to + 0.01f; p += 2.5f) blocks.Drawn(Walls.Box(alongZ, at, p - 0.05f, p + 0.05f, 0f, 1.2f, 0.1f), Palette.Navy);
        }
    }

    /// <summary>
    /// The plane swimmers walk on, at deck height, and the nested sensing volumes: the whole pool, the basin reaching a
    /// metre above the plane, and the swimming lanes.
    /// </summary>
    private static void Volumes(Node stage)
    {
        var pool = Markers.Ensure(stage, "/SCHOOL_ALL/pool");
        var size = Basin.Size;
        var plane = ModelCache.Get("campus pool plane", () => new MeshBuilder().Plane(new Vector2(size.X, size.Z)).ToMesh("pool plane"));
        var walk = pool.AddChild(new Node("poolNavMesh") { LocalPosition = new(Basin.Center.X, Deck, Basin.Center.Z) });
        walk.Add(new MeshRenderer(plane, Palette.Plain) { Enabled = false });
        walk.Add(new BoxCollider { Size = new(size.X, 0.1f, size.Z), Center = new(0f, -0.05f, 0f) });
        walk.Add(new NavigationSource { Boxes = [Bounds.Around(new(0f, -0.05f, 0f), new(size.X, 0.1f, size.Z))] });

        var inside = pool.AddChild(new Node("poolInTrigger") { LocalPosition = Enclosure.Center with { Y = 0f } }).OnLayer(TriggerLayer);
        inside.Add(new BoxCollider { IsTrigger = true, Size = Enclosure.Size with { Y = 5f } });
        var water = inside.AddChild(new Node("waterCollider") { LocalPosition = new Vector3(Basin.Center.X, -0.4f, Basin.Center.Z) - inside.LocalPosition })
            .OnLayer(TriggerLayer);
        water.Add(new BoxCollider { IsTrigger = true, Size = new(size.X, 2.8f, size.Z) });
        var swim = water.AddChild(new Node("swimCollider") { LocalPosition = Vector3.Zero }).OnLayer(TriggerLayer);
        swim.Add(new BoxCollider { IsTrigger = true, Size = new(size.X - 1f, 2.6f, size.Z - 0.6f) });
    }
}
