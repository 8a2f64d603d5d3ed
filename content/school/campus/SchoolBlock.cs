using Tolvane.Engine.Rendering;
using static Tolvane.School.Content.Campus.Layout;

namespace Tolvane.School.Content.Campus;

/// <summary>The main block's shell: floors and ceilings, outer and inner walls with their windows and doors, stairs and roof.</summary>
internal static class SchoolBlock
{
    /// <summary>The rooms along the south side of each storey, west to east, with the floor they are laid with.</summary>
    private static readonly (float West, float East, bool Wood)[][] Rooms =
    [
        [(West, -12f, false), (-12f, -3f, true), (-3f, 2f, false), (2f, 8f, false), (Stair.West, Stair.East, false), (12f, East, false)],
        [(West, -12f, true), (-12f, -4f, true), (-4f, 4f, true), (4f, 8f, true), (Stair.West, Stair.East, false), (12f, 20f, false), (20f, East, true)],
        [(West, -12f, true), (-12f, -4f, true), (-4f, 4f, true), (4f, 8f, true), (Stair.West, Stair.East, false), (12f, 20f, false), (20f, East, true)],
    ];

    public static void Build(Blocks blocks)
    {
        blocks.Interiors.Add(new(new(West + 0.05f, 0f, South + 0.05f), new(East - 0.05f, RoofLevel - 0.05f, North - 0.05f)));
        blocks.Interiors.Add(new(new(Stair.West, RoofLevel, South), new(Stair.East, RoofLevel + 3f, CorridorWall)));
        for (var storey = 0; storey < 3; storey++)
        {
            var floor = storey * Storey;
            Floors(blocks, storey, floor);
            InnerWalls(blocks, storey, floor);
            OuterWalls(blocks, storey, floor);
            Stairs(blocks, floor);
        }
        Roof(blocks);
        Outside(blocks);
        AddRooms(blocks);
        // The ground floor; the upper floors, each with the ceiling under it, and the roof: solid but for the stairwell.
        blocks.Slabs.Add((new(new(West + OuterWall, -0.04f, South + OuterWall), new(East - OuterWall, 0.02f, North - OuterWall)), []));
        var stairwell = new Bounds(new(Stair.West, 0f, South), new(Stair.East, 0f, CorridorWall - 1f));
        for (var storey = 1; storey < 3; storey++)
        {
            var floor = storey * Storey;
            blocks.Slabs.Add((new(new(West + OuterWall, floor - Slab, South + OuterWall), new(East - OuterWall, floor + 0.02f, North - OuterWall)), [stairwell]));
        }
        blocks.Slabs.Add((new(new(West, RoofLevel - Slab, South), new(East, RoofLevel, North)), [stairwell]));
    }

    /// <summary>
    /// Each room, corridor and the stairwell, out to the outer faces of the block and to the middle of the walls between: what
    /// lies in one is left out whole where its walls and floors hide it.
    /// </summary>
    private static void AddRooms(Blocks blocks)
    {
        for (var storey = 0; storey < 3; storey++)
        {
            var (bottom, top) = (storey == 0 ? 0f : storey * Storey - Slab, storey * Storey + Storey - Slab);
            foreach (var (west, east, _) in Rooms[storey])
            {
                if (west == Stair.West) continue;
                // The entrance hall is open to the corridor and reaches the north wall.
                var north = storey == 0 && west == West ? North : CorridorWall;
                blocks.Rooms.Add(($"storey {storey} room {west}", new(new(west, bottom, South), new(east, top, north))));
            }
            blocks.Rooms.Add(($"storey {storey} corridor", new(new(storey == 0 ? -12f : West, bottom, CorridorWall), new(East, top, North))));
        }
        blocks.Rooms.Add(("stairwell", new(new(Stair.West, 0f, South), new(Stair.East, RoofLevel, CorridorWall))));
    }

    private static void Floors(Blocks blocks, int storey, float floor)
    {
        foreach (var (west, east, wood) in Rooms[storey])
        {
            var isStair = west == Stair.West;
            var north = storey == 0 && west == West ? North - OuterWall : CorridorWall;
            if (!isStair) FloorSlab(blocks, new(west, floor, South + OuterWall), new(east, floor, north), wood ? Palette.WoodFloor : Palette.TileFloor, storey);
            else if (storey == 0) FloorSlab(blocks, new(west, floor, South + OuterWall), new(east, floor, CorridorWall), Palette.TileFloor, storey);
        }
        // The corridor, and over the stairwell the landing strip that the flights arrive on.
        var corridorWest = storey == 0 ? -12f : West + OuterWall;
        FloorSlab(blocks, new(corridorWest, floor, CorridorWall), new(East - OuterWall, floor, North - OuterWall), Palette.TileFloor, storey);
        if (storey > 0) FloorSlab(blocks, new(Stair.West, floor, CorridorWall - 1f), new(Stair.East, floor, CorridorWall), Palette.TileFloor, storey);
    }

    /// <summary>A floor with the ceiling of the storey below under it; the ground floor lies on the ground.</summary>
    private static void FloorSlab(Blocks blocks, Vector3 min, Vector3 max, Material surface, int storey)
    {
        var top = max.Y + 0.02f;
        blocks.Solid(new(min with { Y = top - 0.06f }, max with { Y = top }), Color.White, surface, surface == Palette.WoodFloor ? 1.6f : 1.2f);
        if (storey > 0) blocks.Solid(new(min with { Y = max.Y - Slab }, max with { Y = top - 0.06f }), Palette.Ceiling, Palette.CeilingBoard);
    }

    private static void InnerWalls(Blocks blocks, int storey, float floor)
    {
        var height = Storey - Slab;
        foreach (var (west, east, _) in Rooms[storey])
        {
            if (west > West) blocks.Wall(true, west, South + OuterWall, CorridorWall, floor, height, Wall, Palette.Cream, hides: true);
            if (west == Stair.West) continue;
            if (storey == 0 && west == West) continue;
            var width = east - west;
            Opening[] doors = width >= 7f ? [Opening.Door(west + 0.8f), Opening.Door(east - 2.0f)] : [Opening.Door(west + width / 2f - 0.6f)];
            blocks.Wall(false, CorridorWall, west, east, floor, height, Wall, Palette.Cream, doors, hides: true);
        }
        // A wall between the two flights keeps anyone from falling from one to the other.
        blocks.Wall(true, (Stair.West + Stair.East) / 2f, South + OuterWall + 1.3f, CorridorWall - 1f, floor, height, Wall, Palette.Cream, skirting: false);
    }

    private static void OuterWalls(Blocks blocks, int storey, float floor)
    {
        var height = Storey;
        var t = OuterWall;
        // South: a window in every bay; the stairwell gets one smaller window at the landing.
        var south = Windows(storey).ToList();
        // The canteen's back door onto the yard, the short way to the courts.
        if (storey == 0) south.Add(Opening.Door(12.6f, 1.8f, 2.4f));
        blocks.Wall(false, South + t / 2f, West, East, floor, height, t, Palette.Cream, south, hides: true);
        // North: corridor windows, and on the ground floor the main doors of the entrance hall.
        IEnumerable<Opening> north = storey == 0
            ? [new(-18.4f, -14.6f, 0f, 2.8f), .. Opening.Windows(-10f, East - 1f, 1.6f, 2.4f, 1.0f)]
            : Opening.Windows(West + 1f, East - 1f, 1.6f, 2.4f, 1.0f);
        blocks.Wall(false, North - t / 2f, West, East, floor, height, t, Palette.Cream, north, hides: true);
        // The west end has its blackboards inside, so only the corridor's end has a window.
        blocks.Wall(true, West + t / 2f, South, North, floor, height, t, Palette.Cream, [Opening.Window(CorridorWall + 0.7f, 1.6f)], hides: true);
        // The east end: the back door out of the ground corridor, towards the gym.
        IEnumerable<Opening> east = storey == 0
            ? [Opening.Window(South + 1.2f, 1.4f), Opening.Door(CorridorWall + 0.4f, 2.2f, 2.4f)]
            : Opening.Windows(South + 1f, North - 1f, 1.4f, 2.2f);
        blocks.Wall(true, East - t / 2f, South, North, floor, height, t, Palette.Cream, east, hides: true);
    }

    private static IEnumerable<Opening> Windows(int storey)
    {
        foreach (var (west, east, _) in Rooms[storey])
        {
            if (west == Stair.West)
            {
                yield return Opening.Window(west + 1.2f, 1.6f);
                continue;
            }
            // The toilets have no window in the wall behind the stalls.
            if (storey == 0 && west == -3f) continue;
            // The canteen keeps its south wall for the back door and the shop's shelves.
            var from = storey == 0 && west == 12f ? 22.6f : west + 0.6f;
            foreach (var window in Opening.Windows(from, east - 0.6f, 1.7f, 0.9f)) yield return window;
        }
    }

    /// <summary>Two flights to each storey: up southward on the west side to a landing, back north on the east side.</summary>
    private static void Stairs(Blocks blocks, float floor)
    {
        const int steps = 12;
        const float run = 6.4f;
        var (landingSouth, start) = (South + OuterWall + 1.3f, CorridorWall - 1f);
        var rise = Storey / 2f;
        var westFlight = (Stair.West + 0.05f, (Stair.West + Stair.East) / 2f - Wall / 2f);
        var eastFlight = ((Stair.West + Stair.East) / 2f + Wall / 2f, Stair.East - 0.05f);
        for (var i = 0; i < steps; i++)
        {
            var (z0, z1) = (start - run * i / steps, start - run * (i + 1) / steps);
            var height = floor + rise * (i + 1) / steps;
            blocks.Drawn(new(new(westFlight.Item1, floor, z1), new(westFlight.Item2, height, z0)), Palette.Trim);
            blocks.Drawn(new(new(westFlight.Item1, height - 0.025f, z1 - 0.02f), new(westFlight.Item2, height + 0.005f, z1 + 0.06f)), Palette.DarkHoney);
            var (n0, n1) = (landingSouth + run * i / steps, landingSouth + run * (i + 1) / steps);
            var up = floor + rise + rise * (i + 1) / steps;
            blocks.Drawn(new(new(eastFlight.Item1, up - 0.25f, n0), new(eastFlight.Item2, up, n1)), Palette.Trim);
            blocks.Drawn(new(new(eastFlight.Item1, up - 0.025f, n1 - 0.06f), new(eastFlight.Item2, up + 0.005f, n1 + 0.02f)), Palette.DarkHoney);
        }
        blocks.Solid(new(new(Stair.West, floor + rise - 0.2f, South + OuterWall), new(Stair.East, floor + rise, landingSouth)), Palette.Trim, Palette.TileFloor, 1.2f);
        var slope = MathF.Atan2(rise, run) * Maths.ToDegrees;
        var length = MathF.Sqrt(rise * rise + run * run) + 0.8f;
        var middle = (start + landingSouth) / 2f;
        // The slopes people walk, under the steps' nosings; thick enough to bake as solid ground.
        const float thick = 0.5f;
        var sink = thick / 2f / MathF.Cos(slope * Maths.ToRadians);
        blocks.Unseen(new((westFlight.Item1 + westFlight.Item2) / 2f, floor + rise / 2f - sink, middle), new(westFlight.Item2 - westFlight.Item1, thick, length), Quaternion.Euler(slope, 0, 0));
        blocks.Unseen(new((eastFlight.Item1 + eastFlight.Item2) / 2f, floor + rise * 1.5f - sink, middle), new(eastFlight.Item2 - eastFlight.Item1, thick, length), Quaternion.Euler(-slope, 0, 0));
    }

    private static void Roof(Blocks blocks)
    {
        var y = RoofLevel;
        var grey = Color.Hex(0xC9CED3);
        // The roof slab, with the stairwell left open below the stair house.
        blocks.Solid(new(new(West, y - Slab, South), new(Stair.West, y, North)), grey);
        blocks.Solid(new(new(Stair.East, y - Slab, South), new(East, y, North)), grey);
        blocks.Solid(new(new(Stair.West, y - Slab, CorridorWall - 1f), new(Stair.East, y, North)), grey);
        foreach (var (west, east) in (ReadOnlySpan<(float, float)>)[(West, Stair.West), (Stair.East, East)])
        {
            blocks.Drawn(new(new(west + 0.05f, y - Slab + 0.02f, South + 0.3f), new(east - 0.05f, y - 0.05f, North - 0.3f)), Palette.Trim);
        }
        // Parapet with a white coping all round.
        blocks.Wall(false, South + 0.15f, West, East, y, 1.1f, 0.3f, Palette.Cream, skirting: false);
        blocks.Wall(false, North - 0.15f, West, East, y, 1.1f, 0.3f, Palette.Cream, skirting: false);
        blocks.Wall(true, West + 0.15f, South, North, y, 1.1f, 0.3f, Palette.Cream, skirting: false);
        blocks.Wall(true, East - 0.15f, South, North, y, 1.1f, 0.3f, Palette.Cream, skirting: false);
        foreach (var (alongZ, at, from, to) in (ReadOnlySpan<(bool, float, float, float)>)
                 [(false, South + 0.15f, West, East), (false, North - 0.15f, West, East), (true, West + 0.15f, South, North), (true, East - 0.15f, South, North)])
        {
            blocks.Drawn(Walls.Box(alongZ, at, from - 0.05f, to + 0.05f, y + 1.1f, y + 1.2f, 0.42f), Palette.Trim);
        }
        // The stair house over the stairwell, its door to the north.
        var hut = 3f;
        blocks.Wall(true, Stair.West + 0.1f, South, CorridorWall, y, hut, 0.2f, Palette.Cream, skirting: false);
        blocks.Wall(true, Stair.East - 0.1f, South, CorridorWall, y, hut, 0.2f, Palette.Cream, skirting: false);
        blocks.Wall(false, South + 0.4f, Stair.West, Stair.East, y, hut, 0.2f, Palette.Cream, skirting: false);
        blocks.Wall(false, CorridorWall - 0.1f, Stair.West, Stair.East, y, hut, 0.2f, Palette.Cream, [Opening.Door(10.2f, 1.4f)], skirting: false);
        blocks.Solid(new(new(Stair.West - 0.3f, y + hut, South), new(Stair.East + 0.3f, y + hut + 0.25f, CorridorWall + 0.3f)), Palette.Roof);
        // Things on the roof: a water tank on the stair house, units of machinery, planters and benches for lunch outside.
        blocks.Drawn(new(new(Stair.West + 0.8f, y + hut + 0.25f, South + 1f), new(Stair.East - 0.8f, y + hut + 1.6f, South + 3.4f)), Palette.Steel);
        for (var i = 0; i < 3; i++)
        {
            var x = 16f + i * 3.2f;
            blocks.Solid(new(new(x, y, South + 0.8f), new(x + 2f, y + 1.1f, South + 2f)), Color.Hex(0xD5D9DD));
            blocks.Drawn(new(new(x + 0.3f, y + 1.1f, South + 0.95f), new(x + 1.7f, y + 1.14f, South + 1.85f)), Palette.Ink);
        }
        foreach (var x in (ReadOnlySpan<float>)[-17f, -9f, -1f])
        {
            blocks.Solid(new(new(x, y, North - 1.6f), new(x + 3f, y + 0.6f, North - 0.6f)), Palette.Plinth);
            blocks.Drawn(new(new(x + 0.1f, y + 0.6f, North - 1.5f), new(x + 2.9f, y + 0.65f, North - 0.7f)), Color.Hex(0x8A6A4F));
            for (var k = 0; k < 5; k++) blocks.Mesh(Trees.Flower(k % 2 == 0 ? Palette.Blossom : Color.Hex(0xF7E7A1)), new(x + 0.35f + k * 0.58f, y + 0.65f, North - 1.1f), k * 50f);
            blocks.Furniture(Trees.Bench, new(x + 1.5f, y, North - 2.8f), 180f);
        }
        RoofTop.Build(blocks);
    }

    /// <summary>The plinth, the bands between storeys, the entrance canopy and its steps.</summary>
    private static void Outside(Blocks blocks)
    {
        var plinth = Palette.Plinth;
        blocks.Drawn(new(new(West - 0.08f, 0f, South - 0.08f), new(East + 0.08f, 0.5f, South + 0.1f)), plinth);
        blocks.Drawn(new(new(West - 0.08f, 0f, North - 0.1f), new(-18.4f, 0.5f, North + 0.08f)), plinth);
        blocks.Drawn(new(new(-14.6f, 0f, North - 0.1f), new(East + 0.08f, 0.5f, North + 0.08f)), plinth);
        blocks.Drawn(new(new(West - 0.08f, 0f, South), new(West + 0.1f, 0.5f, North)), plinth);
        blocks.Drawn(new(new(East - 0.1f, 0f, South), new(East + 0.08f, 0.5f, North)), plinth);
        for (var storey = 1; storey <= 2; storey++)
        {
            var y = storey * Storey;
            blocks.Drawn(new(new(West - 0.1f, y - 0.25f, South - 0.1f), new(East + 0.1f, y - 0.05f, South + 0.1f)), Palette.Trim);
            blocks.Drawn(new(new(West - 0.1f, y - 0.25f, North - 0.1f), new(East + 0.1f, y - 0.05f, North + 0.1f)), Palette.Trim);
        }
        // A canopy on two honey posts over the main doors, with the school's crest in blossom pink above it. Nothing solid
        // hangs over open ground, so it is a shelter: umbrellas go under it, and people and the walkable map pass it by.
        blocks.Shelter(new(new(-19.2f, 3.2f, North), new(-13.8f, 3.45f, North + 3f)), Palette.Trim);
        blocks.Drawn(new(new(-19.0f, 0f, North + 2.6f), new(-18.7f, 3.2f, North + 2.9f)), Palette.Honey);
        blocks.Drawn(new(new(-14.3f, 0f, North + 2.6f), new(-14.0f, 3.2f, North + 2.9f)), Palette.Honey);
        blocks.Drawn(new(new(-17.2f, 5.1f, North), new(-15.8f, 6.5f, North + 0.08f)), Palette.Blossom);
        blocks.Drawn(new(new(-16.8f, 5.5f, North + 0.08f), new(-16.2f, 6.1f, North + 0.12f)), Palette.Ribbon);
        blocks.Drawn(new(new(-19.2f, 0f, North), new(-13.8f, 0.02f, North + 3f)), Color.White, Palette.TileFloor, 1.2f);
    }
}
