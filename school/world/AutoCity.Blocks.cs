namespace Tolvane;

/// <summary>
/// A block of the town: up to 7 rows of 8 slots around the cell's origin, each slot a house or part of a larger building,
/// with two alleys through the block. The outer ring of cells keeps only the strip that faces the town.
/// </summary>
public sealed partial class AutoCity
{
    public static readonly string[] HouseNames =
        ["cornerterrace1c", "cornerterrace1cm", "terraced1a", "terraced1am", "terraced1c", "terraced1cm", "terraced3c", "terraced3cm", "terraced4a", "terraced4am"];

    public static readonly string[] House3Names =
    [
        "terracedcorner3story1", "modernterrace3story1cm", "modernterrace3story1", "modernterrace3story1c", "modernterrace3story1m",
        "modernterrace3story2", "modernterrace3story2m", "modernterrace3story3", "modernterrace3story3m", "modernterrace3story4b",
        "modernterrace3story4c",
    ];

    public static readonly string[] BuildingNames = ["build_1", "build_2", "build_3"];

    /// <summary>Slot spacing of houses across and along a block, and the row spacing of buildings.</summary>
    public const float SlotWidth = 12.5f, RowDepth = 10f, BuildingRowDepth = 10.5f;

    /// <summary>How far a house may stray from its slot, along the block's alleys.</summary>
    public const float Jitter = 2f;

    /// <summary>Draws are out of this many.</summary>
    private const int Draws = 10000;

    /// <summary>The places a larger building is tried, in the order of the slots that reach them.</summary>
    private static readonly (int Row, int Slot, bool NeedsSmallBefore, int Threshold, int OffsetX, bool SetsKind)[] BuildingPlaces =
    [
        (3, 4, false, 7000, 14, true),
        (3, 6, true, 7000, 40, true),
        (3, 2, true, 5000, -17, false),
        (3, 0, false, 7000, -38, true),
        (-2, 0, false, 7000, -38, true),
        (-2, 2, true, 5000, -17, false),
    ];

    /// <summary>Fills the block whose cell origin is (x, y) in world x and z.</summary>
    public void putHouse(int x, int y)
    {
        var rng = Rng.Game;
        var dir = rng.Int(0, 2);
        var prevKind = -1;
        var cornerBuilding = false;
        for (var j = -3; j <= 3; j++)
            for (var i = 0; i < 8; i++)
            {
                if (OffTheTownSide(x, y, i, j)) continue;
                var kind = rng.Int(0, Draws) > 2999 ? 2 : 0;
                if (rng.Int(0, Draws) < 1000) kind = 1;
                if (TryBuilding(x, y, i, j, kind, ref prevKind))
                {
                    if (j == 3 && i == 0) cornerBuilding = true;
                    continue;
                }
                if (IsAlley(dir, i, j) || (j == 3 && i == 1 && cornerBuilding)) continue;
                PlaceHouse(x, y, i, j, dir);
            }
    }

    /// <summary>Whether the slot lies on the outer ring's far side: there only the strip nearest the streets is built.</summary>
    private bool OffTheTownSide(int x, int y, int i, int j) =>
        (x == topx && i <= 5) || (x == topx + 8 * CellWidth && i >= 2) || (y == topy && j >= -1) || (y == topy - 10 * CellDepth && j <= 2);

    private static bool IsAlley(int dir, int i, int j) => (dir == 0 && (i == 2 || i == 5)) || (dir == 1 && (j == -1 || j == 2));

    private bool TryBuilding(int x, int y, int i, int j, int kind, ref int prevKind)
    {
        foreach (var place in BuildingPlaces)
        {
            if (place.Row != j || place.Slot != i) continue;
            if (place.NeedsSmallBefore && prevKind == 1) return false;
            var rng = Rng.Game;
            if (rng.Int(0, Draws) >= place.Threshold) return false;
            var yaw = BuildingYaw(j, i, kind);
            Place(building.Length > kind ? building[kind] : null, new Vector3(x + place.OffsetX, 0f, y + BuildingRowDepth * j), new Vector3(0f, yaw, 0f));
            if (place.SetsKind) prevKind = kind;
            return true;
        }
        return false;
    }

    /// <summary>A wide building (kind 1) faces one fixed way; the others are turned by a further draw.</summary>
    private static float BuildingYaw(int j, int i, int kind)
    {
        if (j == 3) return kind == 1 ? 180f : Rng.Game.Int(0, Draws) < 3000 ? -90f : 0f;
        if (kind == 1) return 0f;
        var turned = Rng.Game.Int(0, Draws) < 3000;
        return i == 0 ? (turned ? -90f : 180f) : (turned ? 90f : 180f);
    }

    private void PlaceHouse(int x, int y, int i, int j, int dir)
    {
        var rng = Rng.Game;
        var threeStoreys = rng.Int(0, Draws) >= 7000;
        var table = threeStoreys ? house3 : house;
        var index = rng.Int(0, 1);
        var drawn = rng.Int(2, table.Length);
        float yaw;
        if (i == 0 && (j == -3 || j == 3)) yaw = threeStoreys ? 0f : -90f;
        else if (i == 7 && j == -3) yaw = 180f;
        else if (i == 7 && j == 3) yaw = 0f;
        else (index, yaw) = (drawn, HouseYaw(i, j));
        var zj = rng.Float(-Jitter, Jitter);
        var xj = rng.Float(-Jitter, Jitter);
        if (dir != 0 || index <= 1) zj = 0f;
        if (dir != 1 || index <= 1) xj = 0f;
        var at = new Vector3(x + SlotWidth * (i - 4) + 6f + xj, 0f, y + RowDepth * j + zj);
        Place(index < table.Length ? table[index] : null, at, new Vector3(0f, yaw, 0f));
    }

    /// <summary>Which way an ordinary house faces: outward at the block's ends and rows, along the alleys in rows -1 and 2.</summary>
    private static float HouseYaw(int i, int j)
    {
        if (i == 0) return -90f;
        if (i == 7) return 90f;
        return j switch
        {
            -3 or 0 => 180f,
            3 or -2 or 1 => 0f,
            _ => i switch { 1 or 4 => 90f, 3 or 6 => -90f, _ => 0f },
        };
    }
}
