using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;
using static Tolvane.School.Content.Campus.Layout;

namespace Tolvane.School.Content.Campus;

/// <summary>The grounds: lawn, fence and gate, paths with kerbs, flower beds, cherry trees, lamps, courts, and far hills.</summary>
internal static class Grounds
{
    public static void Build(Blocks blocks, Node stage, Vector3 sunDirection)
    {
        // The walkable ground of the school, the street and the beach top, unseen: the lawn mesh draws it.
        blocks.Unseen(new(-45f, -0.25f, -40f), new(200f, 0.5f, 230f), Quaternion.Identity);
        Edges(stage);
        stage.AddChild(new Node("Ground").With(new MeshRenderer(Lawn(sunDirection), Palette.Lawn) { IsStatic = true }));
        Fence(blocks);
        Paths(blocks);
        Courts(blocks);
        Gym.Build(blocks);
        Pool.Build(blocks, stage);
        Street.Build(blocks);
        Outbuildings.Build(blocks, stage);
        Shore.Build(blocks, stage);
        Planting(blocks);
        stage.AddChild(new Node("Hills").With(new MeshRenderer(Hills, Palette.Plain) { IsStatic = true, CastsShadows = false }));
    }

    /// <summary>
    /// Solid strips round the walkable ground out to the lawn's every edge and up to the town's ground, so that no one
    /// walking north of the homes or off the lawn's sides drops through. People have no errands there, so the strips are
    /// left out of the walkable map.
    /// </summary>
    private static void Edges(Node stage)
    {
        const float south = -155f, west = -150f, east = 90f, groundWest = -145f, groundEast = 55f, groundNorth = 75f;
        var north = CityTemplates.GroundSouth;
        var edges = stage.AddChild(new Node("Ground edges"));
        foreach (var (min, max) in new[]
        {
            (new Vector2(west, south), new Vector2(groundWest, north)),
            (new Vector2(groundEast, south), new Vector2(east, north)),
            (new Vector2(groundWest, groundNorth), new Vector2(groundEast, north)),
        })
        {
            var size = max - min;
            edges.AddChild(new Node("Edge") { LocalPosition = new Vector3((min.X + max.X) / 2f, -0.25f, (min.Y + max.Y) / 2f) })
                .Add(new Engine.Physics3D.BoxCollider { Size = new Vector3(size.X, 0.5f, size.Y) });
        }
    }

    /// <summary>
    /// The lawn as a grid, in soft patches, darkened under the block's shadow and close to its walls, so that it reads
    /// well with real-time shadows off.
    /// </summary>
    private static Mesh Lawn(Vector3 sunDirection) => ModelCache.Get("campus lawn", () =>
    {
        var b = new MeshBuilder();
        var block = new Bounds(new(West, 0f, South), new(East, RoofLevel + 1f, North));
        const float step = 5f;
        var (x0, z0, columns, rows) = (-150f, -140f, 48, 44);
        var toSun = -sunDirection.Normalized;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var p = new Vector3(x0 + column * step, 0f, z0 + row * step);
                var patch = 0.5f + 0.5f * MathF.Sin(p.X * 0.13f + MathF.Sin(p.Z * 0.09f) * 3f);
                var shadowed = block.IsHitBy(p + Vector3.UnitY * 0.05f, toSun);
                var near = block.Nearest(p).WithY(0f).DistanceTo(p);
                var open = Math.Clamp(near / 3f, 0f, 1f);
                b.Color = Color.White.Scaled(0.94f + 0.1f * patch).Scaled(0.85f + 0.15f * open).WithAlpha(shadowed ? 0.15f : 0.4f + 0.6f * open);
                b.Vertex(p, Vector3.UnitY, new(p.X / 6f, p.Z / 6f));
            }
        }
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // The pool's deck and basin lie in a hole of their own.
                var centre = new Vector3(x0 + (column + 0.5f) * step, 0f, z0 + (row + 0.5f) * step);
                if (Pool.Enclosure.Contains(centre)) continue;
                if (UnderFloor(centre, step / 2f)) continue;
                var a = row * (columns + 1) + column;
                b.Quad(a, a + columns + 1, a + columns + 2, a + 1);
            }
        }
        return b.ToMesh("lawn");
    });

    /// <summary>
    /// The ground floors of the main block and the gym, which lie over the lawn wall to wall; beyond the walls' inner faces
    /// the block's doorways show the ground.
    /// </summary>
    private static readonly Bounds[] Floored =
    [
        new(new(West + OuterWall, 0f, South + OuterWall), new(East - OuterWall, 0f, North - OuterWall)),
        Layout.Gym,
    ];

    /// <summary>Whether a square of lawn lies wholly under a floor, where nothing ever sees it.</summary>
    internal static bool UnderFloor(Vector3 centre, float half)
    {
        foreach (var floor in Floored)
        {
            if (centre.X - half >= floor.Min.X && centre.X + half <= floor.Max.X && centre.Z - half >= floor.Min.Z && centre.Z + half <= floor.Max.Z) return true;
        }
        return false;
    }

    private static void Fence(Blocks blocks)
    {
        var (min, max) = (Grounds2D.Min, Grounds2D.Max);
        // West side: the gate road leaves a gap between two brick pillars.
        Run(blocks, true, min.X, min.Z, Gate.Z - 4f);
        Run(blocks, true, min.X, Gate.Z + 4f, max.Z);
        Run(blocks, true, max.X, min.Z, max.Z);
        Run(blocks, false, min.Z, min.X, max.X);
        Run(blocks, false, max.Z, min.X, max.X);
        foreach (var z in (ReadOnlySpan<float>)[Gate.Z - 4.4f, Gate.Z + 4.4f])
        {
            blocks.Solid(new(new(Gate.X - 0.4f, 0f, z - 0.4f), new(Gate.X + 0.4f, 2.4f, z + 0.4f)), Color.Hex(0xC98E72));
            blocks.Drawn(new(new(Gate.X - 0.48f, 2.4f, z - 0.48f), new(Gate.X + 0.48f, 2.55f, z + 0.48f)), Palette.Trim);
            blocks.Drawn(new(new(Gate.X - 0.42f, 0f, z - 0.42f), new(Gate.X + 0.42f, 0.3f, z + 0.42f)), Palette.Plinth);
        }
        // The school's name plate on the north pillar, and the sliding gate run back along the fence.
        blocks.Drawn(new(new(Gate.X - 0.46f, 1.3f, Gate.Z + 4.1f), new(Gate.X - 0.42f, 2.1f, Gate.Z + 4.7f)), Palette.Trim);
        blocks.Drawn(new(new(Gate.X - 0.48f, 1.45f, Gate.Z + 4.18f), new(Gate.X - 0.46f, 1.95f, Gate.Z + 4.62f)), Palette.Navy);
        blocks.Drawn(new(new(Gate.X + 0.5f, 0.05f, Gate.Z + 4.9f), new(Gate.X + 0.6f, 1.5f, Gate.Z + 12f)), Palette.Steel);
    }

    /// <summary>A fence of honey posts, two white rails and a low plinth, along x (or z), solid to walkers.</summary>
    private static void Run(Blocks blocks, bool alongZ, float at, float from, float to)
    {
        blocks.Solid(Walls.Box(alongZ, at, from, to, 0f, 0.3f, 0.3f), Palette.Plinth);
        blocks.Unseen(Walls.Box(alongZ, at, from, to, 0.3f, 1.6f, 0.2f).Center, Walls.Box(alongZ, at, from, to, 0.3f, 1.6f, 0.2f).Size, Quaternion.Identity);
        blocks.Drawn(Walls.Box(alongZ, at, from, to, 0.75f, 0.85f, 0.06f), Palette.Trim);
        blocks.Drawn(Walls.Box(alongZ, at, from, to, 1.35f, 1.45f, 0.06f), Palette.Trim);
        for (var p = from; p <= to + 0.01f; p += 3f) blocks.Drawn(Walls.Box(alongZ, at, p - 0.07f, p + 0.07f, 0.3f, 1.6f, 0.14f), Palette.Honey);
    }

    /// <summary>Paved walks with white kerbs: the gate road, the walk to the main doors, and the way round to the courts.</summary>
    private static void Paths(Blocks blocks)
    {
        Walk(blocks, new(-54f, Gate.Z - 2.5f), new(-14.5f, Gate.Z + 2.5f));
        Walk(blocks, new(-18.6f, North + 3f), new(-14.4f, Gate.Z - 2.5f));
        Walk(blocks, new(West - 4f, -12f), new(West - 1f, Gate.Z - 2.5f));
        Walk(blocks, new(West - 4f, -15f), new(46f, -12f));
        Walk(blocks, new(East + 0.6f, -12f), new(East + 3.2f, North - 0.5f));
        Walk(blocks, new(-30f, -50f), new(-27f, -15f));
        Walk(blocks, new(12.6f, -55f), new(14.8f, -15f));
        Walk(blocks, new(-15f, -58f), new(46f, -55f));
        Walk(blocks, new(-1.5f, -91f), new(1.5f, -84f));
        Walk(blocks, new(-16f, -84f), new(38f, -81f));
        Walk(blocks, new(34f, -112f), new(37f, -84f));
    }

    private static void Walk(Blocks blocks, Vector2 min, Vector2 max)
    {
        blocks.Drawn(new(new(min.X, 0f, min.Y), new(max.X, 0.03f, max.Y)), Color.White, Palette.Pavers, 1.6f);
        if (max.Y - min.Y <= max.X - min.X)
        {
            blocks.Drawn(new(new(min.X, 0f, min.Y - 0.15f), new(max.X, 0.08f, min.Y)), Palette.Trim);
            blocks.Drawn(new(new(min.X, 0f, max.Y), new(max.X, 0.08f, max.Y + 0.15f)), Palette.Trim);
        }
        else
        {
            blocks.Drawn(new(new(min.X - 0.15f, 0f, min.Y), new(min.X, 0.08f, max.Y)), Palette.Trim);
            blocks.Drawn(new(new(max.X, 0f, min.Y), new(max.X + 0.15f, 0.08f, max.Y)), Palette.Trim);
        }
    }

    private static void Courts(Blocks blocks)
    {
        // Tennis: a green court on a wider apron, white lines and a net across the middle.
        blocks.Drawn(new(new(-17f, 0f, -41f), new(12.4f, 0.02f, -19f)), Color.Hex(0x7FB08E));
        blocks.Drawn(new(new(-12f, 0.02f, -35.5f), new(12f, 0.03f, -24.5f)), Palette.Court);
        Lines(blocks, new(-12f, -35.5f), new(12f, -24.5f), 0.03f);
        blocks.Drawn(new(new(-0.04f, 0.03f, -35.5f), new(0.04f, 0.035f, -24.5f)), Color.White);
        blocks.Drawn(new(new(-0.02f, 0.03f, -36.2f), new(0.02f, 0.95f, -23.8f)), Palette.Ink, Palette.Net);
        foreach (var z in (ReadOnlySpan<float>)[-36.3f, -23.7f]) blocks.Solid(new(new(-0.06f, 0f, z - 0.06f), new(0.06f, 1.1f, z + 0.06f)), Palette.Navy);
        blocks.Drawn(new(new(-0.05f, 0.95f, -36.2f), new(0.05f, 1.07f, -23.8f)), Color.White);
        // Basketball: a clay court with its lines and a hoop at each end.
        blocks.Drawn(new(new(12.5f, 0f, -80f), new(43.5f, 0.02f, -60f)), Color.Hex(0xD8B79A));
        blocks.Drawn(new(new(14f, 0.02f, -77.5f), new(42f, 0.03f, -62.5f)), Palette.Clay);
        Lines(blocks, new(14f, -77.5f), new(42f, -62.5f), 0.03f);
        blocks.Drawn(new(new(27.96f, 0.03f, -77.5f), new(28.04f, 0.035f, -62.5f)), Color.White);
        foreach (var (x, side) in (ReadOnlySpan<(float, float)>)[(13.2f, 1f), (42.8f, -1f)])
        {
            blocks.Solid(new(new(x - 0.1f, 0f, -70.1f), new(x + 0.1f, 3.3f, -69.9f)), Palette.Navy);
            blocks.Drawn(new(new(x + side * 0.1f - 0.04f, 2.8f, -70.9f), new(x + side * 0.1f + 0.04f, 3.9f, -69.1f)), Color.White);
            blocks.Drawn(new(new(x + side * 0.55f - 0.25f, 3.05f, -70.25f), new(x + side * 0.55f + 0.25f, 3.08f, -69.75f)), Palette.Ribbon);
        }
    }

    private static void Lines(Blocks blocks, Vector2 min, Vector2 max, float y)
    {
        const float w = 0.08f;
        blocks.Drawn(new(new(min.X, y, min.Y), new(max.X, y + 0.005f, min.Y + w)), Color.White);
        blocks.Drawn(new(new(min.X, y, max.Y - w), new(max.X, y + 0.005f, max.Y)), Color.White);
        blocks.Drawn(new(new(min.X, y, min.Y), new(min.X + w, y + 0.005f, max.Y)), Color.White);
        blocks.Drawn(new(new(max.X - w, y, min.Y), new(max.X, y + 0.005f, max.Y)), Color.White);
    }

    /// <summary>Cherry trees along the gate road and the front of the block, flower beds under the windows, and lamps.</summary>
    private static void Planting(Blocks blocks)
    {
        for (var x = -40f; x < -16f; x += 6f)
        {
            blocks.Tree(Trees.Cherry((int)x), new(x, 0f, Gate.Z + 5.5f), x * 17f);
            blocks.Tree(Trees.Cherry((int)x + 1), new(x + 3f, 0f, Gate.Z - 5.5f), x * 11f);
        }
        for (var x = -8f; x < 46f; x += 7f) blocks.Tree(Trees.Cherry((int)x + 3), new(x, 0f, 28f), x * 13f);
        for (var z = -110f; z < 25f; z += 12f) blocks.Tree(Trees.Round((int)z), new(47f, 0f, z), z * 7f);
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-13f, -3f), (0f, 12f), (15f, 26f)]) Bed(blocks, from, to, North + 0.3f, North + 1.5f);
        for (var x = -42f; x < -14f; x += 8f) blocks.Mesh(Trees.Lamp, new(x + 4f, 0f, Gate.Z + 2.9f));
        blocks.Mesh(Trees.Lamp, new(-14f, 0f, 14f));
        blocks.Furniture(Trees.Bench, new(-5f, 0f, 15.3f), 180f);
        blocks.Furniture(Trees.Bench, new(-9f, 0f, 15.3f), 180f);
    }

    private static void Bed(Blocks blocks, float from, float to, float south, float north)
    {
        blocks.Solid(new(new(from, 0f, south), new(to, 0.35f, north)), Palette.Plinth);
        blocks.Drawn(new(new(from + 0.1f, 0.35f, south + 0.1f), new(to - 0.1f, 0.4f, north - 0.1f)), Color.Hex(0x8A6A4F));
        ReadOnlySpan<Color> flowers = [Palette.Blossom, Palette.Ribbon, Color.Hex(0xF7E7A1), Color.White, Color.Hex(0xB9A3E8)];
        var i = 0;
        for (var x = from + 0.35f; x < to - 0.2f; x += 0.6f, i++)
        {
            var z = south + 0.35f + (i % 2) * 0.45f;
            blocks.Mesh(Trees.Flower(flowers[i % flowers.Length]), new(x, 0.4f, z), i * 40f);
        }
    }

    /// <summary>A ring of soft green hills far beyond the town and the fields, so that no view ends in a bare horizon.</summary>
    private static Mesh Hills => ModelCache.Get("campus hills", () =>
    {
        var b = new MeshBuilder();
        var rng = new Rng(21);
        for (var i = 0; i < 22; i++)
        {
            var angle = i / 22f * MathF.Tau + rng.Float(-0.05f, 0.05f);
            var distance = rng.Float(420f, 560f);
            var radius = rng.Float(70f, 130f);
            var (shade, height) = (rng.Float(0.88f, 1.05f), rng.Float(0.75f, 1.05f));
            var at = new Vector3(MathF.Cos(angle) * distance, -radius * 0.55f, MathF.Sin(angle) * distance + 150f);
            // The south lies open to the sea's horizon: no hill stands in the water.
            if (at.Z - radius < -160f && at.X + radius > -400f && at.X - radius < 300f) continue;
            b.Color = Color.Hex(0x8DBF7A).Scaled(shade);
            b.Push(at).Ellipsoid(new(radius, radius * height, radius), 14, 6).Pop();
        }
        return b.ToMesh("hills");
    });

    private static Bounds Grounds2D => Layout.Grounds;
}
