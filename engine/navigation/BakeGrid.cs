namespace Tolvane.Engine.Wayfinding;

/// <summary>The grid of columns a bake samples the world on, seen from above: x across, z along.</summary>
internal sealed record BakeGrid
{
    public BakeGrid(Bounds bounds, NavBuildSettings settings)
    {
        CellSize = settings.CellSize;
        CellHeight = settings.CellHeight;
        WalkableNormalY = Maths.Cos(settings.MaxSlope) - 1e-4f;
        Origin = new Vector2(bounds.Min.X - CellSize, bounds.Min.Z - CellSize);
        Width = (int)MathF.Ceiling(bounds.Size.X / CellSize) + 2;
        Depth = (int)MathF.Ceiling(bounds.Size.Z / CellSize) + 2;
    }

    /// <summary>The corner of least x and z.</summary>
    public Vector2 Origin { get; }

    public float CellSize { get; }

    public float CellHeight { get; }

    /// <summary>Surfaces whose normal is at least this upright can be walked on.</summary>
    public float WalkableNormalY { get; }

    public int Width { get; }

    public int Depth { get; }

    public int ColumnOf(float x) => (int)MathF.Floor((x - Origin.X) / CellSize);

    public int RowOf(float z) => (int)MathF.Floor((z - Origin.Y) / CellSize);

    /// <summary>The x and z of a column's middle.</summary>
    public Vector2 Middle(int column, int row) => Origin + new Vector2(column + 0.5f, row + 0.5f) * CellSize;
}
