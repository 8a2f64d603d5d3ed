namespace Tolvane.Engine.Wayfinding;

/// <summary>
/// Covers the kept floors with rectangles, each as large as it can grow over floors on one plane and of one area,
/// and finds where rectangles meet. Each rectangle becomes a polygon.
/// </summary>
internal sealed class PolygonPlanner(FloorGrid floors)
{
    /// <summary>How far a floor may lie off its rectangle's plane.</summary>
    private const float PlaneSlack = 0.02f;

    private readonly int[] owner = Filled(floors.Count, -1);
    private readonly List<Rectangle> rectangles = [];
    private readonly List<int> cells = [];
    private readonly int[] row = new int[NavBuildSettings.MaxPolygonColumns];
    private readonly int[] candidate = new int[NavBuildSettings.MaxPolygonColumns];

    public NavMesh Plan()
    {
        var grid = floors.Grid;
        for (var z = 0; z < grid.Depth; z++)
        {
            for (var x = 0; x < grid.Width; x++)
            {
                var column = z * grid.Width + x;
                for (var floor = floors.Start[column]; floor < floors.Start[column + 1]; floor++)
                {
                    if (floors.Kept[floor] && owner[floor] < 0) Grow(floor, x, z);
                }
            }
        }
        return Build();
    }

    private static int[] Filled(int count, int value)
    {
        var array = new int[count];
        Array.Fill(array, value);
        return array;
    }

    private bool Fits(int floor, byte area, float expected) =>
        floor >= 0 && owner[floor] < 0 && floors.Area[floor] == area && MathF.Abs(floors.Height[floor] - expected) <= PlaneSlack;

    /// <summary>Grows along +x as far as the floors allow, then adds whole rows along +z.</summary>
    private void Grow(int first, int x, int z)
    {
        var (height, area, id) = (floors.Height[first], floors.Area[first], rectangles.Count);
        var (riseX, riseZ) = (0f, 0f);
        var width = 1;
        row[0] = first;
        while (width < row.Length)
        {
            var next = floors.KeptLink(row[width - 1], 2);
            if (next < 0) break;
            var rise = width == 1 ? floors.Height[next] - height : riseX;
            if (!Fits(next, area, height + rise * width)) break;
            (riseX, row[width++]) = (rise, next);
        }

        var cellStart = cells.Count;
        for (var i = 0; i < width; i++) cells.Add(row[i]);
        var depth = 1;
        while (depth < NavBuildSettings.MaxPolygonColumns && NextRow(width, depth, height, riseX, ref riseZ, area))
        {
            for (var i = 0; i < width; i++) cells.Add(row[i] = candidate[i]);
            depth++;
        }
        for (var i = cellStart; i < cells.Count; i++) owner[cells[i]] = id;
        rectangles.Add(new Rectangle(x, z, width, depth, height, riseX, riseZ, area, cellStart));
    }

    private bool NextRow(int width, int depth, float height, float riseX, ref float riseZ, byte area)
    {
        var rise = riseZ;
        for (var i = 0; i < width; i++)
        {
            var next = floors.KeptLink(row[i], 1);
            if (next < 0 || (i > 0 && floors.KeptLink(candidate[i - 1], 2) != next)) return false;
            if (depth == 1 && i == 0) rise = floors.Height[next] - height;
            if (!Fits(next, area, height + riseX * i + rise * depth)) return false;
            candidate[i] = next;
        }
        riseZ = rise;
        return true;
    }

    private NavMesh Build()
    {
        var grid = floors.Grid;
        var size = grid.CellSize;
        var polygons = new NavPolygon[rectangles.Count];
        var portals = new List<NavPortal>();
        for (var id = 0; id < rectangles.Count; id++)
        {
            var r = rectangles[id];
            var min = grid.Origin + new Vector2(r.X, r.Z) * size;
            var max = min + new Vector2(r.Width, r.Depth) * size;
            var baseHeight = r.Height - (r.RiseX + r.RiseZ) / 2f;
            var firstPortal = portals.Count;
            AddPortals(r, min, max, portals);
            polygons[id] = new NavPolygon(min, max, baseHeight, r.RiseX / size, r.RiseZ / size, r.Area, firstPortal, portals.Count - firstPortal);
        }
        return new NavMesh(polygons, [.. portals]);
    }

    /// <summary>Walks each side of the rectangle and makes one portal per run of cells that lead into the same neighbour.</summary>
    private void AddPortals(Rectangle r, Vector2 min, Vector2 max, List<NavPortal> portals)
    {
        var size = floors.Grid.CellSize;
        for (var direction = 0; direction < 4; direction++)
        {
            var alongX = direction is 1 or 3;
            var length = alongX ? r.Width : r.Depth;
            var (runStart, runNeighbour) = (0, -1);
            for (var i = 0; i <= length; i++)
            {
                var neighbour = -1;
                if (i < length)
                {
                    var (cx, cz) = alongX ? (i, direction == 1 ? r.Depth - 1 : 0) : (direction == 2 ? r.Width - 1 : 0, i);
                    var next = floors.KeptLink(cells[r.CellStart + cz * r.Width + cx], direction);
                    neighbour = next >= 0 ? owner[next] : -1;
                }
                if (neighbour == runNeighbour) continue;
                if (runNeighbour >= 0)
                {
                    var (from, to) = (runStart * size, i * size);
                    portals.Add(direction switch
                    {
                        0 => new NavPortal(runNeighbour, new(min.X, min.Y + from), new(min.X, min.Y + to)),
                        2 => new NavPortal(runNeighbour, new(max.X, min.Y + from), new(max.X, min.Y + to)),
                        1 => new NavPortal(runNeighbour, new(min.X + from, max.Y), new(min.X + to, max.Y)),
                        _ => new NavPortal(runNeighbour, new(min.X + from, min.Y), new(min.X + to, min.Y)),
                    });
                }
                (runStart, runNeighbour) = (i, neighbour);
            }
        }
    }

    /// <summary>A rectangle of columns; heights are at the middle of its first column and rise per column along x and z.</summary>
    private readonly record struct Rectangle(int X, int Z, int Width, int Depth, float Height, float RiseX, float RiseZ, byte Area, int CellStart);
}
