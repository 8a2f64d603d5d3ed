namespace Tolvane.Engine.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>A point of a surface laid out as a grid.</summary>
    public readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal, Vector2 Uv);

    /// <summary>
    /// A grid of quads through (<paramref name="columns"/> + 1) by (<paramref name="rows"/> + 1) points. It faces along
    /// cross(down the rows, along the columns), so a ring that runs anticlockwise seen from above with rows rising faces out.
    /// </summary>
    /// <returns>The index of the first point; the rest follow row by row.</returns>
    public int Sheet(int columns, int rows, Func<int, int, SurfacePoint> point)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(columns, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(rows, 1);
        var first = VertexCount;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (position, normal, uv) = point(column, row);
                Vertex(position, normal, uv);
            }
        }
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var a = first + row * (columns + 1) + column;
                Quad(a, a + columns + 1, a + columns + 2, a + 1);
            }
        }
        return first;
    }

    /// <summary>A flat grid in the x-z plane, centred, facing up, with texture coordinates across it once.</summary>
    public MeshBuilder Plane(Vector2 size, int columns = 1, int rows = 1)
    {
        Sheet(columns, rows, (column, row) =>
        {
            var t = new Vector2((float)column / columns, (float)row / rows);
            return new SurfacePoint(new Vector3((t.X - 0.5f) * size.X, 0f, (t.Y - 0.5f) * size.Y), Vector3.Up, new Vector2(t.X, 1f - t.Y));
        });
        return this;
    }
}
