using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Campus;

/// <summary>
/// The buildings along the street: four family homes on the west side, the café and the store on the east side. Each is
/// enterable through a door facing the street, with a floor, a ceiling, windows and a few pieces of furniture.
/// </summary>
internal static class Houses
{
    private static readonly (float South, float North, Color Walls, Color Roof)[] Homes =
    [
        (38f, 48f, Color.Hex(0xF6E3C8), Color.Hex(0xC8615A)),
        (52f, 62f, Color.Hex(0xE3EEF2), Color.Hex(0x5F7FB8)),
        (-6f, 4f, Color.Hex(0xF3EBDD), Color.Hex(0x7AA35B)),
        (-20f, -10f, Color.Hex(0xF7D9D9), Color.Hex(0x8C6A9E)),
    ];

    public static void Build(Blocks blocks)
    {
        foreach (var (south, north, walls, roof) in Homes)
        {
            var (west, east) = (-78f, -67.5f);
            Shell(blocks, new(west, 0f, south), new(east, 3.2f, north), walls, roof, facesEast: true);
            var middle = (south + north) / 2f;
            blocks.Furniture(HomeSofa, new(west + 1.6f, 0.12f, middle + 2.5f), 90f);
            blocks.Furniture(Furniture.Table(1.2f, 0.7f, 0.45f, Palette.DarkHoney), new(west + 3.2f, 0.12f, middle + 2.5f));
            blocks.Furniture(Furniture.Bed, new(west + 1.3f, 0.12f, south + 2.0f), 0f);
            blocks.Furniture(Furniture.PottedPlant, new(east - 0.9f, 0.12f, north - 0.9f));
            Divider(blocks, west + 4.55f, south + 0.3f, middle - 0.2f);
        }
        Shell(blocks, new(-53f, 0f, -14f), new(-45.5f, 3.4f, -2f), Color.Hex(0xFFF3E2), Palette.Ribbon, facesEast: false);
        Cafe(blocks);
        Shell(blocks, new(-53f, 0f, -30f), new(-45.5f, 3.4f, -18f), Color.Hex(0xE7F1E4), Color.Hex(0x4E8F6A), facesEast: false);
        Store(blocks);
    }

    /// <summary>Walls with windows, a door in the street side, a floor a step up, a ceiling and a pitched roof.</summary>
    private static void Shell(Blocks blocks, Vector3 min, Vector3 max, Color walls, Color roof, bool facesEast)
    {
        const float t = 0.2f;
        var height = max.Y;
        blocks.Interiors.Add(new(min + new Vector3(t, 0.05f, t), max - new Vector3(t, -0.3f, t)));
        blocks.Solid(new(new(min.X, 0f, min.Z), new(max.X, 0.12f, max.Z)), Color.White, Palette.WoodFloor, 1.6f);
        var middle = (min.Z + max.Z) / 2f;
        var windows = Opening.Windows(min.Z + 0.8f, max.Z - 0.8f, 1.2f, 1.6f).ToList();
        var street = facesEast ? max.X - t / 2f : min.X + t / 2f;
        var back = facesEast ? min.X + t / 2f : max.X - t / 2f;
        List<Opening> front = [Opening.Door(middle - 0.6f, 1.2f, 2.2f), Opening.Window(min.Z + 0.8f, 1.4f), Opening.Window(max.Z - 2.2f, 1.4f)];
        blocks.Wall(true, street, min.Z, max.Z, 0.12f, height - 0.12f, t, walls, front);
        blocks.Wall(true, back, min.Z, max.Z, 0.12f, height - 0.12f, t, walls, windows);
        blocks.Wall(false, min.Z + t / 2f, min.X, max.X, 0.12f, height - 0.12f, t, walls, Opening.Windows(min.X + 0.8f, max.X - 0.8f, 1.2f, 1.6f));
        blocks.Wall(false, max.Z - t / 2f, min.X, max.X, 0.12f, height - 0.12f, t, walls, Opening.Windows(min.X + 0.8f, max.X - 0.8f, 1.2f, 1.6f));
        blocks.Solid(new(new(min.X, height, min.Z), new(max.X, height + 0.15f, max.Z)), Palette.Ceiling, Palette.CeilingBoard);
        // A darker base course round the outside of the walls.
        var plinth = walls.Scaled(0.8f);
        blocks.Drawn(new(new(min.X - 0.06f, 0f, min.Z - 0.06f), new(max.X + 0.06f, 0.45f, min.Z + 0.02f)), plinth);
        blocks.Drawn(new(new(min.X - 0.06f, 0f, max.Z - 0.02f), new(max.X + 0.06f, 0.45f, max.Z + 0.06f)), plinth);
        blocks.Drawn(new(new(min.X - 0.06f, 0f, min.Z), new(min.X + 0.02f, 0.45f, max.Z)), plinth);
        blocks.Drawn(new(new(max.X - 0.02f, 0f, min.Z), new(max.X + 0.06f, 0.45f, max.Z)), plinth);
        // The roof: two slopes over the long side, stepped in three courses, with a ridge.
        var width = max.X - min.X;
        for (var i = 0; i < 3; i++)
        {
            var inset = i * width / 6.5f;
            blocks.Drawn(new(new(min.X - 0.4f + inset, height + 0.15f + i * 0.55f, min.Z - 0.4f), new(max.X + 0.4f - inset, height + 0.7f + i * 0.55f, max.Z + 0.4f)), roof.Scaled(1f - i * 0.05f));
        }
        blocks.Drawn(new(new((min.X + max.X) / 2f - 0.4f, height + 1.8f, min.Z - 0.3f), new((min.X + max.X) / 2f + 0.4f, height + 1.95f, max.Z + 0.3f)), roof.Scaled(0.8f));
        // A step and a little porch light by the door.
        var step = facesEast ? max.X : min.X - 0.6f;
        blocks.Drawn(new(new(step, 0f, middle - 0.9f), new(step + 0.6f, 0.12f, middle + 0.9f)), Palette.Plinth);
    }

    /// <summary>
    /// A tall open bookcase that screens the bed from the living room: side boards, a top, five shelves, and books of
    /// mixed colours and heights on them, seen from both sides.
    /// </summary>
    private static void Divider(Blocks blocks, float x, float south, float north)
    {
        const float half = 0.2f, floor = 0.12f, top = 2.1f;
        var wood = Palette.Honey.Scaled(0.92f);
        blocks.Drawn(new(new(x - half, floor, south), new(x + half, top, south + 0.05f)), wood);
        blocks.Drawn(new(new(x - half, floor, north - 0.05f), new(x + half, top, north)), wood);
        blocks.Drawn(new(new(x - half - 0.02f, top, south - 0.02f), new(x + half + 0.02f, top + 0.05f, north + 0.02f)), wood.Scaled(0.9f));
        ReadOnlySpan<Color> covers = [Palette.Ribbon, Palette.Sky, Palette.Navy, Color.Hex(0xF4C84A), Palette.Mint, Palette.Blossom, Palette.Board];
        for (var shelf = 0; shelf < 5; shelf++)
        {
            var y = floor + 0.05f + shelf * 0.4f;
            blocks.Drawn(new(new(x - half, y - 0.03f, south + 0.05f), new(x + half, y, north - 0.05f)), wood);
            if (shelf == 4) continue;
            // Books stand in runs with gaps between, a little shorter or taller each.
            var z = south + 0.12f;
            for (var i = 0; z < north - 0.3f; i++)
            {
                var thick = 0.04f + (i * 7 + shelf * 3) % 5 * 0.012f;
                var tall = 0.22f + (i * 5 + shelf) % 4 * 0.03f;
                if ((i + shelf) % 9 != 8) blocks.Drawn(new(new(x - half + 0.03f, y, z), new(x + half - 0.03f, y + tall, z + thick)), covers[(i * 3 + shelf) % covers.Length]);
                z += thick + ((i + shelf) % 9 == 8 ? 0.25f : 0.008f);
            }
        }
    }

    private static void Cafe(Blocks blocks)
    {
        // A striped awning over the door, a counter with a glass case of cakes, and round tables inside.
        for (var i = 0; i < 8; i++)
        {
            var z = -11f + i * 0.75f;
            blocks.Drawn(new(new(-54.6f, 2.5f, z), new(-53f, 2.6f, z + 0.75f)), i % 2 == 0 ? Palette.Ribbon : Color.White);
        }
        blocks.Solid(new(new(-47.6f, 0.12f, -12.5f), new(-46.8f, 1.1f, -3.5f)), Palette.Honey);
        blocks.Drawn(new(new(-47.65f, 1.1f, -12f), new(-46.75f, 1.5f, -8f)), Palette.Glass, Palette.WindowGlass);
        for (var i = 0; i < 4; i++) blocks.Furniture(Furniture.Table(0.8f, 0.8f, 0.74f, Color.White), new(-51f, 0.12f, -11.3f + i * 2.3f));
    }

    private static void Store(Blocks blocks)
    {
        // Shelves of goods in two rows and a till by the door.
        ReadOnlySpan<Color> goods = [Palette.Ribbon, Color.Hex(0xF7E7A1), Palette.Sky, Palette.Blossom, Palette.Mint];
        foreach (var x in (ReadOnlySpan<float>)[-49.5f, -47f])
        {
            blocks.Solid(new(new(x - 0.3f, 0.12f, -28f), new(x + 0.3f, 1.6f, -20.5f)), Palette.Honey);
            for (var i = 0; i < 12; i++)
            {
                var z = -27.8f + i * 0.6f;
                blocks.Drawn(new(new(x - 0.34f, 0.5f + (i % 3) * 0.4f, z), new(x + 0.34f, 0.8f + (i % 3) * 0.4f, z + 0.45f)), goods[i % goods.Length]);
            }
        }
        blocks.Solid(new(new(-52.6f, 0.12f, -28.5f), new(-51.6f, 1.0f, -26.5f)), Palette.Trim);
    }

    private static Mesh HomeSofa => ModelCache.Get("campus sofa", () =>
    {
        var b = new MeshBuilder { Color = Palette.Navy };
        b.Push(new Vector3(0f, 0.25f, 0f)).RoundedBox(new(1.8f, 0.4f, 0.8f), 0.08f, 2).Pop();
        b.Push(new Vector3(0f, 0.6f, -0.32f)).RoundedBox(new(1.8f, 0.6f, 0.2f), 0.08f, 2).Pop();
        b.Color = Palette.Blossom;
        b.Push(new Vector3(-0.5f, 0.55f, -0.1f)).RoundedBox(new(0.4f, 0.35f, 0.15f), 0.06f, 2).Pop();
        return b.ToMesh("sofa");
    });
}
