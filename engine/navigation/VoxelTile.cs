namespace Tolvane.Engine.Wayfinding;

/// <summary>
/// One square of the bake grid: for each column, the solid stretches that triangles fill, lowest first, each with the
/// height and kind of its top surface. Tiles are filled independently, so they can be filled in parallel.
/// </summary>
internal sealed class VoxelTile
{
    private readonly BakeGrid grid;
    private readonly int[] heads;
    private VoxelSpan[] spans = new VoxelSpan[1024];
    private int spanCount;
    private int freeList = -1;

    public VoxelTile(BakeGrid grid, int firstColumn, int firstRow)
    {
        this.grid = grid;
        (FirstColumn, FirstRow) = (firstColumn, firstRow);
        Columns = Math.Min(NavBuildSettings.TileColumns, grid.Width - firstColumn);
        Rows = Math.Min(NavBuildSettings.TileColumns, grid.Depth - firstRow);
        heads = new int[Columns * Rows];
        Array.Fill(heads, -1);
    }

    public int FirstColumn { get; }
    public int FirstRow { get; }
    public int Columns { get; }
    public int Rows { get; }

    public int GridWidth => grid.Width;

    /// <summary>The first stretch of a column of this tile, or -1; follow <see cref="VoxelSpan.Next"/> upwards.</summary>
    public int Head(int column, int row) => heads[(row - FirstRow) * Columns + column - FirstColumn];

    public ref readonly VoxelSpan this[int span] => ref spans[span];

    /// <summary>Fills the columns of this tile that the triangle passes over.</summary>
    public void Rasterise(Vector3 a, Vector3 b, Vector3 c, byte area)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var walkable = normal.Y >= grid.WalkableNormalY;
        var underside = normal.Y < -1e-3f;
        var size = grid.CellSize;
        Span<Vector3> triangle = [a, b, c];
        Span<Vector3> row = stackalloc Vector3[8];
        Span<Vector3> cell = stackalloc Vector3[8];
        Span<Vector3> scratch = stackalloc Vector3[8];

        var (minZ, maxZ) = (MathF.Min(a.Z, MathF.Min(b.Z, c.Z)), MathF.Max(a.Z, MathF.Max(b.Z, c.Z)));
        var firstRow = Math.Max(FirstRow, grid.RowOf(minZ));
        var lastRow = Math.Min(FirstRow + Rows - 1, grid.RowOf(maxZ));
        for (var z = firstRow; z <= lastRow; z++)
        {
            var rowMin = grid.Origin.Y + z * size;
            var rowCount = Clip(triangle, scratch, 2, rowMin, keepAbove: true);
            rowCount = Clip(scratch[..rowCount], row, 2, grid.Origin.Y + (z + 1) * size, keepAbove: false);
            if (rowCount < 3) continue;

            var (minX, maxX) = (float.MaxValue, float.MinValue);
            for (var i = 0; i < rowCount; i++) (minX, maxX) = (MathF.Min(minX, row[i].X), MathF.Max(maxX, row[i].X));
            var firstColumn = Math.Max(FirstColumn, grid.ColumnOf(minX));
            var lastColumn = Math.Min(FirstColumn + Columns - 1, grid.ColumnOf(maxX));
            for (var x = firstColumn; x <= lastColumn; x++)
            {
                var columnMin = grid.Origin.X + x * size;
                var count = Clip(row[..rowCount], scratch, 0, columnMin, keepAbove: true);
                count = Clip(scratch[..count], cell, 0, grid.Origin.X + (x + 1) * size, keepAbove: false);
                if (count < 3) continue;

                var (bottom, top) = (float.MaxValue, float.MinValue);
                for (var i = 0; i < count; i++) (bottom, top) = (MathF.Min(bottom, cell[i].Y), MathF.Max(top, cell[i].Y));
                var surface = top;
                if (walkable)
                {
                    // The plane's height at the column's middle, kept within what the triangle covers there.
                    var (middleX, middleZ) = (columnMin + size / 2f, rowMin + size / 2f);
                    var planeY = a.Y - (normal.X * (middleX - a.X) + normal.Z * (middleZ - a.Z)) / normal.Y;
                    surface = Math.Clamp(planeY, bottom, top);
                }
                Add(x, z, new VoxelSpan(bottom, top, surface, walkable, underside, area, -1));
            }
        }
    }

    /// <summary>
    /// Keeps the part of a convex polygon on one side of a plane across x (axis 0) or z (axis 2). Columns hold their lower
    /// edge and not their upper one, so that a wall standing exactly on a column's edge falls into one column, not two.
    /// </summary>
    private static int Clip(ReadOnlySpan<Vector3> input, Span<Vector3> output, int axis, float bound, bool keepAbove)
    {
        var count = 0;
        for (var i = 0; i < input.Length; i++)
        {
            var (from, to) = (input[i], input[(i + 1) % input.Length]);
            var (fromSide, toSide) = (Side(from, axis, bound, keepAbove), Side(to, axis, bound, keepAbove));
            var (fromIn, toIn) = keepAbove ? (fromSide >= 0f, toSide >= 0f) : (fromSide > 0f, toSide > 0f);
            if (fromIn && count < output.Length) output[count++] = from;
            if (fromIn != toIn && count < output.Length)
            {
                output[count++] = Vector3.Lerp(from, to, fromSide / (fromSide - toSide));
            }
        }
        return count;
    }

    private static float Side(Vector3 point, int axis, float bound, bool keepAbove)
    {
        var value = axis == 0 ? point.X : point.Z;
        return keepAbove ? value - bound : bound - value;
    }

    /// <summary>Puts a stretch into its column, merging it with those it overlaps or nearly touches.</summary>
    private void Add(int column, int row, VoxelSpan added)
    {
        var index = (row - FirstRow) * Columns + column - FirstColumn;
        var gap = grid.CellHeight;
        var (previous, current) = (-1, heads[index]);
        while (current >= 0 && spans[current].Top < added.Bottom - gap) (previous, current) = (current, spans[current].Next);
        while (current >= 0 && spans[current].Bottom <= added.Top + gap)
        {
            added = Merge(added, spans[current], gap);
            var next = spans[current].Next;
            Free(current);
            current = next;
        }
        var placed = Allocate(added with { Next = current });
        if (previous < 0) heads[index] = placed;
        else spans[previous] = spans[previous] with { Next = placed };
    }

    /// <summary>
    /// The merged stretch takes the top surface of the higher one. Tops at nearly one height walk if either does, unless one
    /// is the underside of a solid resting on the other: a box standing on the ground covers the ground beneath it.
    /// </summary>
    private static VoxelSpan Merge(VoxelSpan a, VoxelSpan b, float gap)
    {
        var (bottom, top) = (MathF.Min(a.Bottom, b.Bottom), MathF.Max(a.Top, b.Top));
        if (MathF.Abs(a.Top - b.Top) > gap) return (a.Top >= b.Top ? a : b) with { Bottom = bottom, Top = top };
        if (a.Walkable == b.Walkable)
        {
            var higher = a.Walkable ? (a.Surface >= b.Surface ? a : b) : (a.Top >= b.Top ? a : b);
            return higher with { Bottom = bottom, Top = top };
        }
        var (walker, other) = a.Walkable ? (a, b) : (b, a);
        var covered = other.Underside && other.Top >= walker.Surface - gap / 2f;
        return (covered ? other : walker) with { Bottom = bottom, Top = top };
    }

    private int Allocate(VoxelSpan span)
    {
        int index;
        if (freeList >= 0) (index, freeList) = (freeList, spans[freeList].Next);
        else
        {
            if (spanCount == spans.Length) Array.Resize(ref spans, spans.Length * 2);
            index = spanCount++;
        }
        spans[index] = span;
        return index;
    }

    private void Free(int index)
    {
        spans[index] = spans[index] with { Next = freeList };
        freeList = index;
    }
}

/// <summary>
/// A solid stretch of one column. <see cref="Surface"/> is where its top is walked on, if it is walkable; an underside is
/// the downward face of a solid, which covers whatever it rests on.
/// </summary>
internal readonly record struct VoxelSpan(float Bottom, float Top, float Surface, bool Walkable, bool Underside, byte Area, int Next);
