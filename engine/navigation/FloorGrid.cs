namespace Tolvane.Engine.Wayfinding;

/// <summary>
/// The places one can stand, column by column: every walkable top with head room above it, linked to the floors of
/// the four neighbouring columns that can be stepped to, then worn back from every edge by the walker's radius.
/// </summary>
internal sealed class FloorGrid
{
    /// <summary>The four directions of <see cref="Links"/>, as column and row steps: -x, +z, +x, -z.</summary>
    public static readonly (int X, int Z)[] Steps = [(-1, 0), (0, 1), (1, 0), (0, -1)];

    private FloorGrid(BakeGrid grid, int[] start, int floors)
    {
        (Grid, Start) = (grid, start);
        Height = new float[floors];
        Ceiling = new float[floors];
        Area = new byte[floors];
        Links = new int[floors * 4];
        Kept = new bool[floors];
    }

    public BakeGrid Grid { get; }

    /// <summary>The first floor of each column (row * width + column); the next entry ends it.</summary>
    public int[] Start { get; }

    public float[] Height { get; }

    public float[] Ceiling { get; }

    public byte[] Area { get; }

    /// <summary>Four to a floor, the neighbour floor in each direction of <see cref="Steps"/>, or -1.</summary>
    public int[] Links { get; }

    /// <summary>Whether the floor is far enough from every edge to stand on.</summary>
    public bool[] Kept { get; }

    public int Count => Height.Length;

    public static int Opposite(int direction) => (direction + 2) & 3;

    /// <summary>The neighbour that is kept, or -1.</summary>
    public int KeptLink(int floor, int direction) => Links[floor * 4 + direction] is var next and >= 0 && Kept[next] ? next : -1;

    public static FloorGrid Build(BakeGrid grid, VoxelTile[] tiles, NavBuildSettings settings)
    {
        var start = new int[grid.Width * grid.Depth + 1];
        Parallel.ForEach(tiles, tile => VisitFloors(tile, settings, (column, _, _) => start[column + 1]++));
        for (var i = 1; i < start.Length; i++) start[i] += start[i - 1];

        var floors = new FloorGrid(grid, start, start[^1]);
        Parallel.ForEach(tiles, tile =>
        {
            var lastColumn = -1;
            var next = 0;
            VisitFloors(tile, settings, (column, span, ceiling) =>
            {
                if (column != lastColumn) (lastColumn, next) = (column, start[column]);
                (floors.Height[next], floors.Ceiling[next], floors.Area[next]) = (span.Surface, ceiling, span.Area);
                next++;
            });
        });
        floors.Link(settings);
        floors.Erode(settings);
        return floors;
    }

    public int ColumnOf(int floor)
    {
        var (low, high) = (0, Start.Length - 2);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (Start[middle] <= floor) low = middle;
            else high = middle - 1;
        }
        return low;
    }

    private static void VisitFloors(VoxelTile tile, NavBuildSettings settings, Action<int, VoxelSpan, float> visit)
    {
        var width = tile.Columns;
        for (var row = tile.FirstRow; row < tile.FirstRow + tile.Rows; row++)
        {
            for (var column = tile.FirstColumn; column < tile.FirstColumn + width; column++)
            {
                var columnIndex = row * tile.GridWidth + column;
                for (var span = tile.Head(column, row); span >= 0; span = tile[span].Next)
                {
                    var ceiling = tile[span].Next >= 0 ? tile[tile[span].Next].Bottom : float.PositiveInfinity;
                    if (tile[span].Walkable && ceiling - tile[span].Surface >= settings.AgentHeight) visit(columnIndex, tile[span], ceiling);
                }
            }
        }
    }

    /// <summary>Each floor links to the floor next door nearest its own height within a step, where both have head room.</summary>
    private void Link(NavBuildSettings settings)
    {
        var (width, depth) = (Grid.Width, Grid.Depth);
        Parallel.For(0, depth, row =>
        {
            for (var column = 0; column < width; column++)
            {
                for (var floor = Start[row * width + column]; floor < Start[row * width + column + 1]; floor++)
                {
                    for (var direction = 0; direction < 4; direction++)
                    {
                        var (x, z) = (column + Steps[direction].X, row + Steps[direction].Z);
                        Links[floor * 4 + direction] = x < 0 || z < 0 || x >= width || z >= depth ? -1 : Nearest(floor, z * width + x, settings);
                    }
                }
            }
        });
        for (var floor = 0; floor < Count; floor++)
        {
            for (var direction = 0; direction < 4; direction++)
            {
                var next = Links[floor * 4 + direction];
                if (next >= 0 && Links[next * 4 + Opposite(direction)] != floor) Links[floor * 4 + direction] = -1;
            }
        }
    }

    private int Nearest(int floor, int column, NavBuildSettings settings)
    {
        var (best, bestRise) = (-1, float.MaxValue);
        for (var other = Start[column]; other < Start[column + 1]; other++)
        {
            var rise = MathF.Abs(Height[other] - Height[floor]);
            var headRoom = MathF.Min(Ceiling[other], Ceiling[floor]) - MathF.Max(Height[other], Height[floor]);
            if (rise <= settings.MaxClimb && headRoom >= settings.AgentHeight && rise < bestRise) (best, bestRise) = (other, rise);
        }
        return best;
    }

    /// <summary>
    /// Finds for each floor the nearest column it cannot step to (a wall, a drop or the edge of the map) as an offset in
    /// columns, carried from neighbour to neighbour in one pass forward and one back, and keeps the floors whose whole
    /// column lies at least a radius from that column's nearest edge.
    /// </summary>
    private void Erode(NavBuildSettings settings)
    {
        const int far = 1 << 14;
        var offsetX = new int[Count];
        var offsetZ = new int[Count];
        for (var floor = 0; floor < Count; floor++) (offsetX[floor], offsetZ[floor]) = NearestBlocked(floor, far);

        // Forward from -x and -z, and the two diagonals behind; back from +x and +z, and the two ahead.
        ReadOnlySpan<(int First, int Then)> behind = [(0, -1), (3, -1), (0, 3), (2, 3)];
        ReadOnlySpan<(int First, int Then)> ahead = [(2, -1), (1, -1), (2, 1), (0, 1)];
        for (var floor = 0; floor < Count; floor++) Carry(floor, behind, offsetX, offsetZ);
        for (var floor = Count - 1; floor >= 0; floor--) Carry(floor, ahead, offsetX, offsetZ);

        var needed = settings.AgentRadius / settings.CellSize;
        for (var floor = 0; floor < Count; floor++)
        {
            var (gapX, gapZ) = (Math.Max(Math.Abs(offsetX[floor]) - 1, 0), Math.Max(Math.Abs(offsetZ[floor]) - 1, 0));
            Kept[floor] = gapX * gapX + gapZ * gapZ >= needed * needed - 1e-4f;
        }
    }

    /// <summary>A missing neighbour, or failing that a missing diagonal neighbour, as an offset; else a far one.</summary>
    private (int X, int Z) NearestBlocked(int floor, int far)
    {
        for (var direction = 0; direction < 4; direction++)
        {
            if (Links[floor * 4 + direction] < 0) return Steps[direction];
        }
        for (var direction = 0; direction < 4; direction++)
        {
            var turn = (direction + 1) & 3;
            if (Step(Step(floor, direction), turn) < 0 && Step(Step(floor, turn), direction) < 0)
            {
                return (Steps[direction].X + Steps[turn].X, Steps[direction].Z + Steps[turn].Z);
            }
        }
        return (far, far);
    }

    /// <summary>The neighbour in a direction (none for a negative one), or -1, from a floor that may itself be -1.</summary>
    private int Step(int floor, int direction) => floor < 0 ? -1 : direction < 0 ? floor : Links[floor * 4 + direction];

    /// <summary>Takes a neighbour's nearest blocked column where it is nearer than this floor's own.</summary>
    private void Carry(int floor, ReadOnlySpan<(int First, int Then)> neighbours, int[] offsetX, int[] offsetZ)
    {
        foreach (var (first, then) in neighbours)
        {
            var next = Step(Step(floor, first), then);
            if (next < 0) continue;
            var x = offsetX[next] + Steps[first].X + (then >= 0 ? Steps[then].X : 0);
            var z = offsetZ[next] + Steps[first].Z + (then >= 0 ? Steps[then].Z : 0);
            if ((long)x * x + (long)z * z < (long)offsetX[floor] * offsetX[floor] + (long)offsetZ[floor] * offsetZ[floor])
            {
                (offsetX[floor], offsetZ[floor]) = (x, z);
            }
        }
    }
}
