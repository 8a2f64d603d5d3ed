using Tolvane.Engine.Rendering;
using Tolvane.Engine.Wayfinding;
using static Tolvane.School.Content.Campus.Layout;

namespace Tolvane.School.Content.Campus;

/// <summary>What fills the main block's rooms: boards, clocks, the staff room, the nurse's room, the toilets and the canteen.</summary>
internal static class Rooms
{
    public static void Build(Blocks blocks, Node stage)
    {
        for (var room = 0; room < 6; room++) Classroom(blocks, stage, room);
        FreeSeats(stage);
        StaffRoom(blocks);
        NurseRoom(blocks);
        Toilets(blocks, stage);
        Canteen(blocks);
        GameRoom(blocks);
        Lights(blocks);
        Entrance(blocks);
        Corridors(blocks);
    }

    /// <summary>Notice boards between the doors, fire extinguishers and a bin or two, so that no stretch of wall is bare.</summary>
    private static void Corridors(Blocks blocks)
    {
        var face = CorridorWall + Wall / 2f;
        ReadOnlySpan<Color> sheets = [Palette.Blossom, Color.White, Palette.Sky, Color.Hex(0xF7E7A1), Palette.Mint];
        for (var storey = 0; storey < 3; storey++)
        {
            var floor = storey * Storey;
            ReadOnlySpan<float> middles = storey == 0 ? [-7.5f, 20f] : [-16f, -8f, 0f, 16f, 24f];
            var n = 0;
            foreach (var x in middles)
            {
                blocks.Drawn(new(new(x - 1.3f, floor + 1.1f, face), new(x + 1.3f, floor + 2.1f, face + 0.04f)), Palette.Honey);
                blocks.Drawn(new(new(x - 1.24f, floor + 1.16f, face + 0.04f), new(x + 1.24f, floor + 2.04f, face + 0.06f)), Color.Hex(0xD9B98A));
                for (var i = 0; i < 4; i++, n++)
                {
                    var left = x - 1.1f + i * 0.56f;
                    var low = floor + 1.3f + (n % 3) * 0.12f;
                    blocks.Drawn(new(new(left, low, face + 0.06f), new(left + 0.4f, low + 0.5f, face + 0.07f)), sheets[n % sheets.Length]);
                }
            }
            // An extinguisher by the stairs and a bin at each end.
            blocks.Drawn(new(new(7.3f, floor + 0.02f, face + 0.05f), new(7.55f, floor + 0.6f, face + 0.3f)), Palette.Ribbon);
            blocks.Drawn(new(new(7.36f, floor + 0.6f, face + 0.12f), new(7.49f, floor + 0.72f, face + 0.23f)), Palette.Ink);
            blocks.Drawn(new(new(East - 1.0f, floor + 0.02f, face + 0.1f), new(East - 0.6f, floor + 0.55f, face + 0.5f)), Palette.Navy);
        }
    }

    /// <summary>The hall inside the main doors: a lower tiled strip for outdoor shoes, a mat, a notice board and plants.</summary>
    private static void Entrance(Blocks blocks)
    {
        blocks.Drawn(new(new(West + OuterWall, 0.02f, 5.2f), new(-12.2f, 0.03f, North - OuterWall)), Color.Hex(0xB9B0A4), Palette.TileFloor, 0.8f);
        blocks.Drawn(new(new(West + OuterWall, 0.02f, 5.1f), new(-12.2f, 0.09f, 5.2f)), Palette.Honey);
        blocks.Drawn(new(new(-17.8f, 0.03f, 6.2f), new(-15.2f, 0.045f, 7.4f)), Palette.Ribbon.Scaled(0.8f));
        blocks.Drawn(new(new(-17.6f, 0.045f, 6.35f), new(-15.4f, 0.05f, 7.25f)), Palette.Ribbon);
        blocks.Drawn(new(new(West + OuterWall, 1.2f, -3.2f), new(West + OuterWall + 0.04f, 2.3f, -0.4f)), Palette.Honey);
        blocks.Drawn(new(new(West + OuterWall + 0.04f, 1.26f, -3.14f), new(West + OuterWall + 0.06f, 2.24f, -0.46f)), Color.Hex(0xD9B98A));
        ReadOnlySpan<Color> sheets = [Palette.Blossom, Color.White, Palette.Sky, Color.Hex(0xF7E7A1)];
        for (var i = 0; i < 4; i++)
        {
            var z = -3.0f + i * 0.62f;
            blocks.Drawn(new(new(West + OuterWall + 0.06f, 1.4f + (i % 2) * 0.3f, z), new(West + OuterWall + 0.07f, 1.85f + (i % 2) * 0.3f, z + 0.42f)), sheets[i]);
        }
        blocks.Furniture(Furniture.PottedPlant, new(-19.3f, 0.02f, 4.5f));
        blocks.Furniture(Furniture.PottedPlant, new(-12.8f, 0.02f, -3.2f));
        blocks.Furniture(Furniture.PottedPlant, new(-19.3f, 0.02f, -3.2f));
    }

    private static void Classroom(Blocks blocks, Node stage, int room)
    {
        var (west, floor) = (ClassroomWest[room % 3], Storey * (1 + room / 3));
        var inside = room % 3 == 0 ? West + OuterWall : west + Wall / 2f;
        blocks.Mesh(Furniture.Blackboard(3.6f), new(inside, floor + 1.5f, 0.5f), 90f);
        // The class's notice board on the back wall, with pinned sheets.
        var back = west + 8f - Wall / 2f;
        blocks.Drawn(new(new(back - 0.04f, floor + 1.1f, -1.5f), new(back, floor + 2.2f, 1.5f)), Palette.Honey);
        blocks.Drawn(new(new(back - 0.06f, floor + 1.16f, -1.44f), new(back - 0.04f, floor + 2.14f, 1.44f)), Color.Hex(0xD9B98A));
        ReadOnlySpan<Color> sheets = [Color.White, Palette.Blossom, Palette.Sky, Color.Hex(0xF7E7A1), Palette.Mint];
        for (var i = 0; i < 5; i++)
        {
            var z = -1.15f + i * 0.58f;
            var y = floor + 1.35f + (i % 2) * 0.35f;
            blocks.Drawn(new(new(back - 0.07f, y, z), new(back - 0.06f, y + 0.42f, z + 0.32f)), sheets[i]);
        }
        // Low cupboards under the back of the room.
        blocks.Drawn(new(new(back - 0.45f, floor, 2.0f), new(back, floor + 0.9f, 4.7f)), Palette.Honey);
        blocks.Drawn(new(new(back - 0.47f, floor + 0.86f, 1.98f), new(back, floor + 0.92f, 4.72f)), Palette.DarkHoney);

        var name = room == 0 ? "ClassRoom" : $"ClassRoom ({room})";
        var school = Markers.Ensure(stage, "/School/" + name);
        foreach (var seat in school.Children)
        {
            if (seat.Name == "Teacher") seat.AddChild(Placed("teacher desk", Furniture.TeacherDesk, new(0.064f, 0f, 0.444f)));
            else
            {
                seat.AddChild(Placed("desk02", Furniture.Desk, Main.DeskOffset / 5f));
                seat.AddChild(Placed("chair", Furniture.Chair, new(0f, 0f, -0.28f)));
            }
        }
        var clock = Markers.Ensure(stage, "/CLASSROOMS").AddChild(new Node("CLASSROOM")).AddChild(new Node("clock01")
        {
            LocalPosition = new(inside + 0.04f, floor + 3.0f, 0.5f),
            LocalAngles = new(0f, 90f, 0f),
        });
        clock.Add(new MeshRenderer(Furniture.ClockFace, Palette.Furnishing) { IsStatic = true });
        clock.AddChild(new Node("long") { LocalAngles = new(0, 0, 60f) }).Add(new MeshRenderer(Furniture.ClockHand(0.15f, 0.012f, 0.062f), Palette.Furnishing));
        clock.AddChild(new Node("short") { LocalAngles = new(0, 0, 255f) }).Add(new MeshRenderer(Furniture.ClockHand(0.1f, 0.018f, 0.066f), Palette.Furnishing));
    }

    /// <summary>
    /// A piece of furniture under a marker scaled 0.2: placed at real size, its offset given in metres. The 48 desks and
    /// chairs are drawn instanced, and only from near enough to see them through a window.
    /// </summary>
    private static Node Placed(string name, Mesh mesh, Vector3 offset) =>
        new Node(name) { LocalPosition = offset * 5f, LocalScale = new Vector3(5f) }
            .With(new MeshRenderer(mesh, Palette.Furnishing) { Instanced = true, CullDistance = 40f });

    /// <summary>A chair at every free seat, its seat under the sitter.</summary>
    private static void FreeSeats(Node stage)
    {
        foreach (var seat in Markers.Ensure(stage, "/School/FreeSeat").Children)
        {
            // The seats in the front yard are the benches there.
            if (seat.LocalPosition.Z > North) continue;
            seat.AddChild(new Node("chair") { LocalPosition = new(0f, 0f, -0.28f) })
                .Add(new MeshRenderer(Furniture.Chair, Palette.Furnishing) { Instanced = true, CullDistance = 40f });
        }
    }

    private static void StaffRoom(Blocks blocks)
    {
        // Six desks pushed together in two facing rows, and the principal's broad desk before the east wall.
        for (var seat = 0; seat < 6; seat++)
        {
            var x = -10.6f + 1.5f * (seat % 3);
            var (z, yaw) = seat < 3 ? (-1.4f, 0f) : (1.6f, 180f);
            blocks.Furniture(Furniture.Table(1.44f, 0.66f, 0.72f), new(x, 0f, seat < 3 ? -0.73f : 0.93f));
            blocks.Furniture(Furniture.Chair, new Vector3(x, 0f, z) - Forward(yaw) * 0.28f, yaw);
            blocks.Mesh(Furniture.TeacherDeskClutter(seat), new(x, 0.72f, seat < 3 ? -0.8f : 1.0f), yaw);
        }
        blocks.Furniture(Furniture.Table(0.9f, 1.8f, 0.76f, Palette.DarkHoney), new(-5.2f, 0f, 0.1f));
        blocks.Furniture(Furniture.Chair, new(-4.3f + 0.28f, 0f, 0.1f), -90f);
        // Filing cabinets and a timetable board along the west wall.
        for (var i = 0; i < 3; i++) blocks.Drawn(new(new(-11.9f, 0f, 2.3f + i * 0.6f), new(-11.45f, 1.3f, 2.85f + i * 0.6f)), Palette.Steel);
        blocks.Drawn(new(new(-11.9f, 1.5f, -2.5f), new(-11.86f, 2.6f, 1.5f)), Color.White);
        for (var row = 0; row < 5; row++)
            for (var column = 0; column < 6; column++)
                blocks.Drawn(new(new(-11.86f, 1.62f + row * 0.19f, -2.35f + column * 0.62f), new(-11.85f, 1.76f + row * 0.19f, -1.85f + column * 0.62f)),
                    (row + column) % 3 == 0 ? Palette.Blossom : (row + column) % 3 == 1 ? Palette.Sky : Palette.Mint);
        blocks.Furniture(Furniture.PottedPlant, new(-3.6f, 0.02f, 4.3f));
    }

    private static void NurseRoom(Blocks blocks)
    {
        blocks.Furniture(Furniture.Bed, new(5.5f, 0.02f, -2.65f));
        blocks.Furniture(Furniture.Bed, new(7f, 0.02f, -2.65f));
        // A curtain rail between the beds with its curtain drawn half across.
        blocks.Drawn(new(new(6.22f, 2.3f, -3.7f), new(6.28f, 2.34f, -1.4f)), Palette.Steel);
        blocks.Drawn(new(new(6.23f, 0.5f, -3.7f), new(6.27f, 2.3f, -2.2f)), Palette.Mint);
        // The nurse's desk and chair, facing the gauge and the scale.
        blocks.Furniture(Furniture.Table(1.1f, 0.6f, 0.72f), new(2.8f, 0f, -1.95f));
        blocks.Furniture(Furniture.Chair, new(2.8f, 0f, -2.6f - 0.28f));
        // Height gauge: a post with a sliding head piece; the scale: a low platform with a dial.
        blocks.Drawn(new(new(4f, 0f, 3.25f), new(4.4f, 0.05f, 3.65f)), Color.White);
        blocks.Drawn(new(new(4.15f, 0.05f, 3.55f), new(4.25f, 2.0f, 3.65f)), Palette.Honey);
        blocks.Drawn(new(new(4f, 1.62f, 3.3f), new(4.4f, 1.66f, 3.58f)), Palette.Steel);
        blocks.Drawn(new(new(5.95f, 0f, 2.75f), new(6.45f, 0.07f, 3.25f)), Palette.Steel);
        blocks.Drawn(new(new(6.1f, 0.07f, 3.1f), new(6.3f, 0.09f, 3.2f)), Color.White);
        // A glass-fronted medicine cabinet on the west wall, with a red cross over it.
        blocks.Drawn(new(new(2.1f, 0f, 0.6f), new(2.55f, 1.9f, 2.0f)), Color.White);
        blocks.Drawn(new(new(2.54f, 0.9f, 0.7f), new(2.56f, 1.8f, 1.9f)), Palette.Glass);
        blocks.Drawn(new(new(2.1f, 2.2f, 1.15f), new(2.14f, 2.6f, 1.45f)), Palette.Ribbon);
        blocks.Drawn(new(new(2.1f, 2.33f, 1.02f), new(2.14f, 2.47f, 1.58f)), Palette.Ribbon);
    }

    /// <summary>
    /// Two stalls with opaque walls from floor to ceiling and shut doors, and three basins under a mirror on the east wall,
    /// across the room from the stalls.
    /// </summary>
    private static void Toilets(Blocks blocks, Node stage)
    {
        const float front = -2.0f;
        var ceiling = Storey - Slab;
        blocks.Solid(new(new(-1.35f, 0f, South + OuterWall), new(-1.25f, ceiling, front)), Palette.Mint);
        blocks.Solid(new(new(0.35f, 0f, South + OuterWall), new(0.45f, ceiling, front)), Palette.Mint);
        blocks.Wall(false, front, -3f + Wall / 2f, 0.45f, 0f, ceiling, 0.08f, Palette.Mint, [Opening.Door(-2.7f, 1.1f, 2.0f), Opening.Door(-1.0f, 1.1f, 2.0f)]);
        // The doors stand shut and solid, so that neither a look nor a walker passes into a stall; the wall above them
        // closes the stalls to the ceiling.
        foreach (var x in (ReadOnlySpan<float>)[-2.7f, -1.0f])
        {
            blocks.Solid(new(new(x, 0.02f, front - 0.03f), new(x + 1.1f, 2.0f, front + 0.03f)), Palette.Sky);
            blocks.Drawn(new(new(x + 0.9f, 1.0f, front + 0.03f), new(x + 0.98f, 1.06f, front + 0.07f)), Palette.Steel);
            blocks.Drawn(new(new(x + 0.9f, 1.5f, front + 0.03f), new(x + 0.98f, 1.58f, front + 0.05f)), Color.Hex(0x6CC07A));
        }
        // Nobody walks into a shut stall: the code seats its user there, so its floor is left out of the walkable mesh.
        var stalls = stage.AddChild(new Node("Stalls"));
        stalls.Add(new NavigationSource { Boxes = [new(new(-2.9f, 0f, -3.7f), new(-1.35f, ceiling, front)), new(new(-1.25f, 0f, -3.7f), new(0.35f, ceiling, front))] });
        foreach (var x in (ReadOnlySpan<float>)[-2.15f, -0.45f])
        {
            blocks.Drawn(new(new(x - 0.19f, 0f, -3.7f), new(x + 0.19f, 0.42f, -3.2f)), Color.White);
            blocks.Drawn(new(new(x - 0.2f, 0.42f, -3.7f), new(x + 0.2f, 0.95f, -3.5f)), Color.White);
        }
        // Basins, the mirror above them and a tiled splash-back.
        var wall = 2f - Wall / 2f;
        blocks.Drawn(new(new(wall - 0.02f, 0f, 0.2f), new(wall, 1.3f, 2.8f)), Palette.Mint.Scaled(0.95f));
        for (var i = 0; i < 3; i++)
        {
            var z = 0.9f + i * 0.6f;
            blocks.Drawn(new(new(wall - 0.5f, 0.78f, z - 0.24f), new(wall, 0.9f, z + 0.24f)), Color.White);
            blocks.Drawn(new(new(wall - 0.3f, 0f, z - 0.08f), new(wall, 0.78f, z + 0.08f)), Color.White);
            blocks.Drawn(new(new(wall - 0.14f, 0.9f, z - 0.02f), new(wall - 0.04f, 1.1f, z + 0.02f)), Palette.Steel);
        }
        blocks.Drawn(new(new(wall - 0.03f, 1.3f, 0.5f), new(wall, 2.2f, 2.5f)), Color.Hex(0xDCEFF5));
    }

    private static void Canteen(Blocks blocks)
    {
        // The shop counter, the clerk's stool behind it and shelves of goods on the wall.
        blocks.Solid(new(new(18.4f, 0f, -1.85f), new(21.6f, 1.0f, -1.4f)), Palette.Honey);
        blocks.Drawn(new(new(18.35f, 1.0f, -1.9f), new(21.65f, 1.05f, -1.35f)), Palette.DarkHoney);
        blocks.Furniture(Furniture.Chair, new(20f, 0f, -2.3f - 0.28f));
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var y = 0.5f + shelf * 0.55f;
            blocks.Drawn(new(new(17.5f, y, South + OuterWall), new(22.5f, y + 0.04f, South + 0.75f)), Palette.Honey);
            for (var i = 0; i < 9; i++)
            {
                ReadOnlySpan<Color> goods = [Palette.Ribbon, Color.Hex(0xF7E7A1), Palette.Sky, Palette.Blossom, Palette.Mint];
                blocks.Drawn(new(new(17.7f + i * 0.55f, y + 0.04f, South + 0.4f), new(17.95f + i * 0.55f, y + 0.3f, South + 0.65f)), goods[(i + shelf) % 5]);
            }
        }
        ReadOnlySpan<(float X, float Z)> tables = [(14.5f, 2.2f), (17.5f, 2.2f), (20.5f, 2.2f), (23.5f, 2.2f), (14.5f, -2.0f), (24.5f, -1.8f)];
        foreach (var (x, z) in tables) blocks.Furniture(Furniture.Table(1.7f, 0.8f), new(x, 0f, z));
        // Three drink machines against the east wall; people stand at their pivots, in front of them.
        ReadOnlySpan<Color> fronts = [Palette.Ribbon, Palette.Sky, Palette.Ribbon];
        for (var i = 0; i < 3; i++)
        {
            var z = 1.0f + i * 1.2f;
            blocks.Solid(new(new(26.65f, 0f, z - 0.5f), new(27.7f, 1.85f, z + 0.5f)), fronts[i]);
            blocks.Drawn(new(new(26.62f, 0.9f, z - 0.4f), new(26.66f, 1.7f, z + 0.2f)), Palette.Glass);
            blocks.Drawn(new(new(26.62f, 0.2f, z - 0.35f), new(26.66f, 0.45f, z + 0.35f)), Palette.Ink);
        }
    }

    private static void GameRoom(Blocks blocks)
    {
        var floor = Storey;
        blocks.Furniture(Furniture.Table(2.4f, 0.6f), new(22.5f, floor, -2.75f));
        foreach (var z in (ReadOnlySpan<float>)[2.9f, 1.1f])
        {
            blocks.Furniture(Furniture.Table(5.6f, 0.6f), new(24f, floor, z));
            for (var i = 0; i < 3; i++)
            {
                var x = 22f + i * 2f;
                blocks.Drawn(new(new(x - 0.3f, floor + 0.76f, z + 0.05f), new(x + 0.3f, floor + 1.14f, z + 0.1f)), Palette.Ink);
                blocks.Drawn(new(new(x - 0.27f, floor + 0.79f, z + 0.04f), new(x + 0.27f, floor + 1.11f, z + 0.05f)), Color.Hex(0x7FC8E8));
                blocks.Drawn(new(new(x - 0.04f, floor + 0.72f, z + 0.08f), new(x + 0.04f, floor + 0.78f, z + 0.14f)), Palette.Ink);
            }
        }
    }

    /// <summary>Ceiling lights: long white panels in every room and along the corridors.</summary>
    private static void Lights(Blocks blocks)
    {
        var warm = Color.Hex(0xFFFBF0);
        for (var storey = 0; storey < 3; storey++)
        {
            var top = storey * Storey + Storey - Slab;
            for (var x = West + 3f; x < East - 2f; x += 4f)
            {
                if (x > Stair.West && x < Stair.East) continue;
                blocks.Drawn(new(new(x - 0.6f, top - 0.06f, 6.35f), new(x + 0.6f, top, 6.65f)), warm, Palette.CeilingBoard);
                if (storey == 0 && x < -12f) continue;
                blocks.Drawn(new(new(x - 0.15f, top - 0.06f, -1.8f), new(x + 0.15f, top, -0.6f)), warm, Palette.CeilingBoard);
                blocks.Drawn(new(new(x - 0.15f, top - 0.06f, 1.6f), new(x + 0.15f, top, 2.8f)), warm, Palette.CeilingBoard);
            }
        }
    }

    private static Vector3 Forward(float yaw) => Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(0, yaw, 0));
}
