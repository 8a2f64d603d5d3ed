namespace Tolvane.Engine.Wayfinding;

/// <summary>
/// The places one can stand, column by column: every walkable top with head room above it, linked to the floors of
/// the four neighbouring columns that can be stepped to, then worn back from every edge by the walker's radius.
/// </summary>
internal sealed class FloorGrid
{
    /// <summary>The four directions of <see cref="Links"/>, as column and row steps: -x, +z, +x, -z.</summary>
    private const int Straight = 5;
    private const int Diagonal = 7;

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
    /// Works out each floor's distance from the nearest edge in fifths of a column, with diagonal steps of seven, in one
    /// pass forward and one back, and keeps the floors whose whole column, corners too, lies at least a radius in.
    /// </summary>
    private void Erode(NavBuildSettings settings)
    {
        var distance = new int[Count];
        for (var floor = 0; floor < Count; floor++)
        {
            var inner = Links[floor * 4] >= 0 && Links[floor * 4 + 1] >= 0 && Links[floor * 4 + 2] >= 0 && Links[floor * 4 + 3] >= 0;
            distance[floor] = inner ? int.MaxValue / 2 : 0;
        }
        for (var floor = 0; floor < Count; floor++) Relax(distance, floor, 0, 3);
        for (var floor = Count - 1; floor >= 0; floor--) Relax(distance, floor, 2, 1);

        const float cornerReach = 0.2f;
        var needed = (int)MathF.Ceiling(Straight * (settings.AgentRadius / settings.CellSize + cornerReach) - 0.01f);
        for (var floor = 0; floor < Count; floor++) Kept[floor] = distance[floor] >= needed;
    }

    /// <summary>Takes the distance through the neighbour in <paramref name="along"/> and its neighbour in <paramref name="turn"/>.</summary>
    private void Relax(int[] distance, int floor, int along, int turn)
    {
        for (var pass = 0; pass < 2; pass++)
        {
            var direction = pass == 0 ? along : turn;
            var next = Links[floor * 4 + direction];
            if (next < 0) continue;
            distance[floor] = Math.Min(distance[floor], distance[next] + Straight);
            var diagonal = Links[next * 4 + (pass == 0 ? turn : Opposite(along))];
            if (diagonal >= 0) distance[floor] = Math.Min(distance[floor], distance[diagonal] + Diagonal);
        }
    }
}
