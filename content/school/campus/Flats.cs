using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Campus;

/// <summary>
/// A terrace of four one-room flats on the east side of the street, north of the gate road, for characters 4 to 7. Each
/// has its door on the street, a bed along the back wall, a desk and chair under the window, and "/OneRooms/OneRoomM" +
/// number marking it, with "home" outside the door, "bed" and "chair" inside.
/// </summary>
internal static class Flats
{
    public const int First = 4;
    public const int Count = 4;

    /// <summary>The terrace's west (street) and east walls; each flat is 6 m along the street, with 0.5 m between.</summary>
    public const float West = -53f;
    public const float East = -45.5f;
    public const float South = 35f;
    public const float Width = 6f;
    public const float Pitch = 6.5f;

    private static readonly Color[] Walls = [Color.Hex(0xF4E9D8), Color.Hex(0xE2ECF3), Color.Hex(0xF5E0E4), Color.Hex(0xE6F0DC)];

    public static (float South, float North) Span(int flat) => (South + flat * Pitch, South + flat * Pitch + Width);

    public static IEnumerable<Marker> Places()
    {
        for (var flat = 0; flat < Count; flat++)
        {
            var (south, north) = Span(flat);
            var middle = (south + north) / 2f;
            var room = $"/OneRooms/OneRoomM{First + flat}";
            yield return new(room, new(West, 0f, middle), Walked: false);
            yield return new($"{room}/home", new(-1.1f, 0f, 0f), 90f);
            yield return new($"{room}/bed", new(5.5f, 0.12f, 1.1f), -90f);
            yield return new($"{room}/chair", new(2.2f, 0.12f, -1.9f), 180f);
        }
    }

    public static void Build(Blocks blocks, Node stage)
    {
        // One long terrace: a shared floor, ceiling and roof, a door and a window for each flat on the street side, a wide
        // window at the back, and plain party walls between the flats.
        const float t = 0.2f;
        const float height = 3f;
        var north = Span(Count - 1).North;
        var walls = Walls[0];
        blocks.Interiors.Add(new(new(West + t, 0.05f, South + t), new(East - t, height + 0.3f, north - t)));
        blocks.Solid(new(new(West, 0f, South), new(East, 0.12f, north)), Color.White, Palette.WoodFloor, 1.6f);
        blocks.Solid(new(new(West, height, South), new(East, height + 0.15f, north)), Palette.Ceiling, Palette.CeilingBoard);
        List<Opening> front = [], back = [];
        for (var flat = 0; flat < Count; flat++)
        {
            var (south, end) = Span(flat);
            front.Add(Opening.Door(south + 2.4f, 1.2f, 2.2f));
            front.Add(Opening.Window(south + 0.6f, 1.4f));
            back.Add(Opening.Window(south + 2.0f, 2.0f));
            if (flat > 0) blocks.Wall(false, south - Pitch + Width + (Pitch - Width) / 2f, West, East, 0.12f, height - 0.12f, Pitch - Width, walls, skirting: false);
            blocks.Drawn(new(new(West - 0.6f, 0f, south + 2.1f), new(West, 0.12f, south + 3.9f)), Palette.Plinth);
            blocks.Drawn(new(new(West - 0.9f, 2.45f, south + 2f), new(West, 2.55f, south + 4f)), Walls[flat].Scaled(0.85f));
            blocks.Furniture(Bed, new(East - 1.6f, 0.12f, end - 1.1f), 90f);
            blocks.Furniture(Desk, new(West + 2.2f, 0.12f, south + 0.6f));
            blocks.Furniture(Chair, new(West + 2.2f, 0.12f, south + 1.1f), 180f);
        }
        blocks.Wall(true, West + t / 2f, South, north, 0.12f, height - 0.12f, t, walls, front);
        blocks.Wall(true, East - t / 2f, South, north, 0.12f, height - 0.12f, t, walls, back);
        blocks.Wall(false, South + t / 2f, West, East, 0.12f, height - 0.12f, t, walls);
        blocks.Wall(false, north - t / 2f, West, East, 0.12f, height - 0.12f, t, walls);
        blocks.Drawn(new(new(West - 0.06f, 0f, South - 0.06f), new(West + 0.02f, 0.45f, north + 0.06f)), walls.Scaled(0.8f));
        // A low-pitched roof in two courses.
        blocks.Drawn(new(new(West - 0.4f, height + 0.15f, South - 0.4f), new(East + 0.4f, height + 0.6f, north + 0.4f)), Palette.Roof);
        blocks.Drawn(new(new(West + 1.5f, height + 0.6f, South - 0.3f), new(East - 1.5f, height + 1.0f, north + 0.3f)), Palette.Roof.Scaled(0.92f));
        foreach (var marker in Places()) Markers.Place(stage, marker);
    }

    /// <summary>A plain bed of boxes: frame, mattress, pillow and a folded blanket, lighter than the homes' beds.</summary>
    private static Mesh Bed => ModelCache.Get("campus flat bed", () =>
    {
        var b = new MeshBuilder { Color = Palette.DarkHoney };
        b.Push(new Vector3(0f, 0.17f, 0f)).Box(new(0.95f, 0.34f, 2.0f)).Pop();
        b.Push(new Vector3(0f, 0.45f, -0.98f)).Box(new(0.95f, 0.9f, 0.06f)).Pop();
        b.Color = Color.White;
        b.Push(new Vector3(0f, 0.42f, 0f)).Box(new(0.9f, 0.16f, 1.9f)).Pop();
        b.Push(new Vector3(0f, 0.54f, -0.72f)).Box(new(0.6f, 0.1f, 0.3f)).Pop();
        b.Color = Palette.Sky;
        b.Push(new Vector3(0f, 0.52f, 0.45f)).Box(new(0.92f, 0.06f, 0.9f)).Pop();
        return b.ToMesh("flat bed");
    });

    /// <summary>A writing desk of boxes under the street window.</summary>
    private static Mesh Desk => ModelCache.Get("campus flat desk", () =>
    {
        var b = new MeshBuilder { Color = Palette.Honey };
        b.Push(new Vector3(0f, 0.71f, 0f)).Box(new(1.0f, 0.04f, 0.6f)).Pop();
        b.Push(new Vector3(-0.46f, 0.35f, 0f)).Box(new(0.05f, 0.7f, 0.56f)).Pop();
        b.Push(new Vector3(0.3f, 0.35f, 0f)).Box(new(0.38f, 0.7f, 0.56f)).Pop();
        return b.ToMesh("flat desk");
    });

    /// <summary>A wooden chair of boxes, its seat centred on the pivot, its back toward -z.</summary>
    private static Mesh Chair => ModelCache.Get("campus flat chair", () =>
    {
        var b = new MeshBuilder { Color = Palette.DarkHoney };
        b.Push(new Vector3(0f, 0.44f, 0f)).Box(new(0.42f, 0.04f, 0.42f)).Pop();
        b.Push(new Vector3(0f, 0.7f, -0.19f)).Box(new(0.42f, 0.5f, 0.04f)).Pop();
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.18f, -0.18f), (0.18f, -0.18f), (-0.18f, 0.18f), (0.18f, 0.18f)])
        {
            b.Push(new Vector3(x, 0.21f, z)).Box(new(0.04f, 0.42f, 0.04f)).Pop();
        }
        return b.ToMesh("flat chair");
    });
}
