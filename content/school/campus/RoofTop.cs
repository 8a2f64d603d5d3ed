using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;
using static Tolvane.School.Content.Campus.Layout;

namespace Tolvane.School.Content.Campus;

/// <summary>
/// What makes the main block's roof a place to spend lunch: a tiled deck, a tall green safety fence above the parapet,
/// a panel water tank and two round tanks on steel stands, and benches along the south side. The free-time spot at
/// (0, 12, 1) keeps open ground round it.
/// </summary>
internal static class RoofTop
{
    private static readonly Color FenceGreen = Color.Hex(0x5F8C6E);

    public static readonly Material RoofTiles = new(Color.White, Shading.Toon, Patterns.Tiles(Color.Hex(0xB9C4B3), Color.Hex(0x8F9C8C), 4, 256, 16))
    {
        Name = "campus roof tiles",
    };

    public static void Build(Blocks blocks)
    {
        var y = RoofLevel;
        // The deck, a finger's depth above the slab, laid in 0.8 m tiles.
        Bounds[] deck =
        [
            new(new(West + 0.3f, y, South + 0.3f), new(Stair.West, y + 0.02f, North - 0.3f)),
            new(new(Stair.East, y, South + 0.3f), new(East - 0.3f, y + 0.02f, North - 0.3f)),
            new(new(Stair.West, y, CorridorWall + 0.1f), new(Stair.East, y + 0.02f, North - 0.3f)),
        ];
        foreach (var box in deck) blocks.Drawn(box, Color.White, RoofTiles, 3.2f);
        Fence(blocks, y + 1.2f);
        PanelTank(blocks, new(new(22.5f, y + 0.6f, 2.6f), new(26.5f, y + 2.6f, 6.6f)));
        foreach (var x in (ReadOnlySpan<float>)[15.2f, 18.2f]) blocks.Furniture(Tank, new(x, y, 5.4f));
        foreach (var x in (ReadOnlySpan<float>)[-15f, -7f, 3f]) blocks.Furniture(Trees.Bench, new(x, y, South + 1.1f), 0f);
    }

    /// <summary>Posts every 2.4 m on the parapet's coping, a top and a middle rail, and wire mesh between.</summary>
    private static void Fence(Blocks blocks, float foot)
    {
        const float height = 1.5f, inset = 0.15f;
        foreach (var (alongZ, at, from, to) in (ReadOnlySpan<(bool, float, float, float)>)
                 [(false, South + inset, West, East), (false, North - inset, West, East), (true, West + inset, South, North), (true, East - inset, South, North)])
        {
            var count = (int)MathF.Ceiling((to - from) / 2.4f);
            for (var i = 0; i <= count; i++)
            {
                var along = from + (to - from) * i / count;
                var post = alongZ ? new Vector3(at, foot + height / 2f, along) : new Vector3(along, foot + height / 2f, at);
                blocks.Drawn(Bounds.Around(post, new(0.07f, height, 0.07f)), FenceGreen);
            }
            foreach (var rail in (ReadOnlySpan<float>)[foot + height - 0.03f, foot + height / 2f])
            {
                blocks.Drawn(Walls.Box(alongZ, at, from, to, rail - 0.03f, rail + 0.03f, 0.05f), FenceGreen);
            }
            blocks.Drawn(Walls.Box(alongZ, at, from, to, foot, foot + height, 0.01f), FenceGreen.Scaled(0.85f), Palette.Net);
        }
    }

    /// <summary>A tank of square pressed panels on a steel frame, with a ladder up its west side and a hatch on top.</summary>
    private static void PanelTank(Blocks blocks, Bounds body)
    {
        var (min, max) = (body.Min, body.Max);
        var floor = RoofLevel;
        blocks.Solid(new(new(min.X - 0.1f, floor, min.Z - 0.1f), new(max.X + 0.1f, floor + 0.15f, max.Z + 0.1f)), Palette.Plinth);
        for (var x = min.X; x <= max.X + 0.01f; x += (max.X - min.X) / 2f)
        {
            blocks.Drawn(new(new(x - 0.08f, floor + 0.15f, min.Z), new(x + 0.08f, min.Y, max.Z)), Palette.Steel.Scaled(0.8f));
        }
        blocks.Solid(body, Color.Hex(0xDDE7EE));
        // The seams of the 1 m panels stand a little proud of the sides.
        var panel = Color.Hex(0xBCC9D4);
        for (var h = min.Y + 1f; h < max.Y; h += 1f)
        {
            blocks.Drawn(new(new(min.X - 0.03f, h - 0.03f, min.Z - 0.03f), new(max.X + 0.03f, h + 0.03f, max.Z + 0.03f)), panel);
        }
        for (var a = 1f; a < max.X - min.X; a += 1f)
        {
            blocks.Drawn(new(new(min.X + a - 0.03f, min.Y, min.Z - 0.03f), new(min.X + a + 0.03f, max.Y, max.Z + 0.03f)), panel);
            blocks.Drawn(new(new(min.X - 0.03f, min.Y, min.Z + a - 0.03f), new(max.X + 0.03f, max.Y, min.Z + a + 0.03f)), panel);
        }
        blocks.Drawn(new(new(min.X + 1.4f, max.Y, min.Z + 1.4f), new(min.X + 2.2f, max.Y + 0.12f, min.Z + 2.2f)), Palette.Steel);
        // The ladder, its rails standing off the west side.
        foreach (var z in (ReadOnlySpan<float>)[min.Z + 1.7f, min.Z + 2.3f])
        {
            blocks.Drawn(new(new(min.X - 0.35f, floor + 0.15f, z - 0.03f), new(min.X - 0.29f, max.Y + 0.6f, z + 0.03f)), Palette.Steel);
        }
        for (var h = floor + 0.45f; h < max.Y + 0.4f; h += 0.3f)
        {
            blocks.Drawn(new(new(min.X - 0.34f, h - 0.02f, min.Z + 1.7f), new(min.X - 0.3f, h + 0.02f, min.Z + 2.3f)), Palette.Steel);
        }
    }

    /// <summary>A round tank lying on a steel cradle.</summary>
    private static Mesh Tank => ModelCache.Get("campus roof tank", () =>
    {
        var b = new MeshBuilder { Color = Palette.Steel.Scaled(0.8f) };
        foreach (var x in (ReadOnlySpan<float>)[-0.8f, 0.8f]) b.Push(new Vector3(x, 0.2f, 0f)).Box(new(0.12f, 0.4f, 1.9f)).Pop();
        b.Color = Color.Hex(0x7FB3D5);
        b.Push(new Vector3(0f, 1.15f, 0f), Quaternion.Euler(0f, 0f, 90f)).Cylinder(0.8f, 0.8f, 2.1f, 20, caps: true).Pop();
        b.Color = Palette.Trim;
        foreach (var x in (ReadOnlySpan<float>)[-0.6f, 0.6f]) b.Push(new Vector3(x, 1.15f, 0f), Quaternion.Euler(0f, 0f, 90f)).Cylinder(0.83f, 0.83f, 0.08f, 20, caps: false).Pop();
        return b.ToMesh("roof tank");
    });
}
