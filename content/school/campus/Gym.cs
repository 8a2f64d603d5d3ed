using static Tolvane.School.Content.Campus.Layout;

namespace Tolvane.School.Content.Campus;

/// <summary>
/// The gym behind the main block: a tall hall with high windows, a sprung wooden floor with court lines, a hoop at each
/// end, a stage along the south wall for assemblies, wall bars and a score board.
/// </summary>
internal static class Gym
{
    public static void Build(Blocks blocks)
    {
        var (min, max) = (Layout.Gym.Min, Layout.Gym.Max);
        const float t = 0.3f;
        const float height = 9f;
        blocks.Interiors.Add(new(min + new Vector3(t, 0f, t), max - new Vector3(t, 0f, t)));
        blocks.Rooms.Add(("gym", new(min, max)));
        blocks.Solid(new(new(min.X, -0.04f, min.Z), new(max.X, 0.06f, max.Z)), Color.White, Palette.WoodFloor, 1.6f);
        // Walls: a band of high windows, and doors on the north (towards the school) and west (towards the pool). They hide
        // the campus beyond them from inside the hall, and the hall's crowd from outside, but through the doors and windows.
        var high = Opening.Windows(min.X + 1f, max.X - 1f, 2.2f, 1.2f, 4.8f, 7.6f).ToList();
        blocks.Wall(false, max.Z - t / 2f, min.X, max.X, 0f, height, t, Palette.Cream, [.. high, Opening.Door(28.9f, 2.4f, 2.6f)], hides: true);
        blocks.Wall(false, min.Z + t / 2f, min.X, max.X, 0f, height, t, Palette.Cream, high, hides: true);
        var side = Opening.Windows(min.Z + 1f, max.Z - 1f, 2.2f, 1.2f, 4.8f, 7.6f).ToList();
        blocks.Wall(true, min.X + t / 2f, min.Z, max.Z, 0f, height, t, Palette.Cream, [.. side, Opening.Door(-31f, 2.4f, 2.6f)], hides: true);
        blocks.Wall(true, max.X - t / 2f, min.Z, max.Z, 0f, height, t, Palette.Cream, side, hides: true);
        // A low wooden wainscot all round protects the walls from balls.
        foreach (var (alongZ, at, from, to, inward) in (ReadOnlySpan<(bool, float, float, float, float)>)
                 [(false, max.Z - t, min.X + t, max.X - t, -1f), (false, min.Z + t, min.X + t, max.X - t, 1f), (true, min.X + t, min.Z + t, max.Z - t, 1f), (true, max.X - t, min.Z + t, max.Z - t, -1f)])
        {
            blocks.Drawn(Walls.Box(alongZ, at + inward * 0.02f, from, to, 0.12f, 1.4f, 0.04f), Palette.Honey);
            blocks.Drawn(Walls.Box(alongZ, at + inward * 0.03f, from, to, 1.4f, 1.48f, 0.06f), Palette.DarkHoney);
        }
        // The roof, its fascia, and the trusses seen from inside.
        blocks.Solid(new(new(min.X - 0.4f, height, min.Z - 0.4f), new(max.X + 0.4f, height + 0.35f, max.Z + 0.4f)), Palette.Roof);
        // The floor and the roof close the hall with its walls: from inside, the campus is seen only through its doors and windows.
        blocks.Slabs.Add((new(new(min.X, -0.04f, min.Z), new(max.X, 0.06f, max.Z)), []));
        blocks.Slabs.Add((new(new(min.X - 0.4f, height, min.Z - 0.4f), new(max.X + 0.4f, height + 0.35f, max.Z + 0.4f)), []));
        blocks.Drawn(new(new(min.X - 0.45f, height - 0.1f, min.Z - 0.45f), new(max.X + 0.45f, height + 0.1f, max.Z + 0.45f)), Palette.Trim);
        blocks.Drawn(new(new(min.X + t, height - 0.12f, min.Z + t), new(max.X - t, height, max.Z - t)), Palette.Ceiling, Palette.CeilingBoard);
        for (var x = min.X + 3.5f; x < max.X - 1f; x += 4f) blocks.Drawn(new(new(x - 0.12f, height - 0.7f, min.Z + t), new(x + 0.12f, height - 0.35f, max.Z - t)), Palette.Steel);
        blocks.Drawn(new(new(min.X + 0.05f, 0f, min.Z - 0.06f), new(max.X - 0.05f, 0.5f, min.Z + 0.1f)), Palette.Plinth);
        blocks.Drawn(new(new(min.X + 0.05f, 0f, max.Z - 0.1f), new(max.X - 0.05f, 0.5f, max.Z + 0.06f)), Palette.Plinth);
        Floor(blocks, min, max);
        Stage(blocks, min, max);
    }

    /// <summary>Court lines on the floor and a hoop on a backboard at each end.</summary>
    private static void Floor(Blocks blocks, Vector3 min, Vector3 max)
    {
        var (x0, x1, z0, z1) = (min.X + 1.5f, max.X - 1.5f, min.Z + 6f, max.Z - 1.5f);
        var y = 0.062f;
        const float w = 0.06f;
        var line = Palette.Ribbon;
        blocks.Drawn(new(new(x0, 0.06f, z0), new(x1, y, z0 + w)), line);
        blocks.Drawn(new(new(x0, 0.06f, z1 - w), new(x1, y, z1)), line);
        blocks.Drawn(new(new(x0, 0.06f, z0), new(x0 + w, y, z1)), line);
        blocks.Drawn(new(new(x1 - w, 0.06f, z0), new(x1, y, z1)), line);
        var middle = (min.X + max.X) / 2f;
        blocks.Drawn(new(new(middle - w / 2f, 0.06f, z0), new(middle + w / 2f, y, z1)), line);
        var centreZ = (z0 + z1) / 2f;
        for (var a = 0; a < 24; a++)
        {
            var angle = a / 24f * MathF.Tau;
            var at = new Vector3(middle + MathF.Cos(angle) * 1.8f, 0.061f, centreZ + MathF.Sin(angle) * 1.8f);
            blocks.Drawn(at, new(0.5f, 0.002f, w), Quaternion.Euler(0, -angle * Maths.ToDegrees + 90f, 0), line);
        }
        foreach (var (x, facing) in (ReadOnlySpan<(float, float)>)[(x0 + 0.2f, 1f), (x1 - 0.2f, -1f)])
        {
            blocks.Drawn(new(new(x - 0.05f, 2.9f, centreZ - 0.9f), new(x + 0.05f, 3.95f, centreZ + 0.9f)), Color.White);
            blocks.Drawn(new(new(x + facing * 0.06f - 0.01f, 3.05f, centreZ - 0.3f), new(x + facing * 0.06f + 0.01f, 3.45f, centreZ + 0.3f)), line);
            blocks.Drawn(new(new(x + facing * 0.5f - 0.24f, 3.04f, centreZ - 0.24f), new(x + facing * 0.5f + 0.24f, 3.06f, centreZ + 0.24f)), Color.Hex(0xF08A3C));
            blocks.Drawn(new(new(x - facing * 0.3f - 0.06f, 3.4f, centreZ - 0.06f), new(x + 0.05f, 3.52f, centreZ + 0.06f)), Palette.Steel);
        }
        // Wall bars along the east wall, and a score board above the north door.
        for (var z = min.Z + 7f; z < min.Z + 15f; z += 0.9f)
        {
            blocks.Drawn(new(new(max.X - 0.42f, 0.06f, z), new(max.X - 0.34f, 2.8f, z + 0.08f)), Palette.Honey);
            for (var y2 = 0.3f; y2 < 2.8f; y2 += 0.35f) blocks.Drawn(new(new(max.X - 0.42f, y2, z + 0.08f), new(max.X - 0.36f, y2 + 0.04f, z + 0.9f)), Palette.Honey);
        }
        blocks.Drawn(new(new(middle - 2f, 5.0f, max.Z - 0.36f), new(middle + 2f, 6.4f, max.Z - 0.3f)), Palette.Ink);
        blocks.Drawn(new(new(middle - 1.7f, 5.3f, max.Z - 0.37f), new(middle - 0.3f, 6.1f, max.Z - 0.36f)), Palette.Ribbon);
        blocks.Drawn(new(new(middle + 0.3f, 5.3f, max.Z - 0.37f), new(middle + 1.7f, 6.1f, max.Z - 0.36f)), Palette.Sky);
    }

    /// <summary>The assembly stage along the south wall, with steps, a lectern and a navy curtain behind it.</summary>
    private static void Stage(Blocks blocks, Vector3 min, Vector3 max)
    {
        var (x0, x1) = (min.X + 6f, max.X - 6f);
        var front = min.Z + 4.2f;
        blocks.Solid(new(new(x0, 0f, min.Z + 0.3f), new(x1, 1.0f, front)), Palette.Honey, Palette.WoodFloor, 1.6f);
        blocks.Drawn(new(new(x0, 0.06f, front), new(x1, 0.95f, front + 0.04f)), Palette.DarkHoney);
        for (var i = 0; i < 4; i++)
        {
            var z = front + 1.0f - i * 0.25f;
            blocks.Solid(new(new(x1 + 0.1f, 0f, z - 0.25f), new(x1 + 1.4f, 0.25f * (i + 1), z)), Palette.Honey);
        }
        blocks.Drawn(new(new(x0, 1.0f, min.Z + 0.34f), new(x1, 5.5f, min.Z + 0.5f)), Palette.Navy);
        blocks.Drawn(new(new(x0 - 0.3f, 5.5f, min.Z + 0.3f), new(x1 + 0.3f, 6.1f, min.Z + 0.7f)), Palette.Ribbon);
        var middle = (min.X + max.X) / 2f;
        blocks.Drawn(new(new(middle - 0.4f, 1.0f, front - 1.4f), new(middle + 0.4f, 2.1f, front - 0.9f)), Palette.DarkHoney);
        blocks.Furniture(Furniture.PottedPlant, new(x0 + 0.6f, 1.0f, front - 0.6f));
        blocks.Furniture(Furniture.PottedPlant, new(x1 - 0.6f, 1.0f, front - 0.6f));
    }
}
