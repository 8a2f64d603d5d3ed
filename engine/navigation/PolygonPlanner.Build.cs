/*
 * Turns the grown shapes, still measured in grid columns and rows, into the polygons and portals
 * of a finished mesh. Build must run after every shape is grown, because portals are found by
 * following floor links across an edge and looking up the far floor in owner. Shape indices serve
 * as polygon indices, so the order of shapes must not change in between. Each polygon records
 * portals from its own side only.
 */
namespace Tolvane.Engine.Wayfinding;

internal sealed partial class PolygonPlanner
{
    private NavMesh Build()
    {
        var polygons = new NavPolygon[shapes.Count];
        var portals = new List<NavPortal>();
        for (var id = 0; id < shapes.Count; id++)
        {
            var shape = shapes[id];
            var (min, max) = (Point(MathF.Min(shape.LeftLow, shape.LeftHigh), shape.Z), Point(MathF.Max(shape.RightLow, shape.RightHigh), shape.Z + shape.Depth));
            var size = floors.Grid.CellSize;
            var (slopeX, slopeZ) = (shape.Plane.RiseX / size, shape.Plane.RiseZ / size);
            var middle = Point(shape.Plane.X + 0.5f, shape.Plane.Z + 0.5f);
            // The plane's height is known at the middle of its first floor, so it is carried back
            // to the min corner. With cells of 0.5, a rise of 0.1 per column and min at that
            // floor's corner, this takes off 0.2 * 0.25 = 0.05.
            var baseHeight = shape.Plane.Height - slopeX * (middle.X - min.X) - slopeZ * (middle.Y - min.Y);
            var firstPortal = portals.Count;
            // An unbound side has nothing walkable beyond it, so it needs no portals.
            if (shape.LeftBound) AddSidePortals(shape, 0, portals);
            if (shape.RightBound) AddSidePortals(shape, 2, portals);
            AddEndPortals(shape, 1, portals);
            AddEndPortals(shape, 3, portals);
            polygons[id] = new NavPolygon(min, max, X(shape.LeftLow), X(shape.LeftHigh), X(shape.RightLow), X(shape.RightHigh),
                baseHeight, slopeX, slopeZ, shape.Plane.Area, firstPortal, portals.Count - firstPortal);
        }
        return new NavMesh(polygons, [.. portals]);
    }

    private float X(float column) => floors.Grid.Origin.X + column * floors.Grid.CellSize;

    private float Z(float row) => floors.Grid.Origin.Y + row * floors.Grid.CellSize;

    private Vector2 Point(float column, float row) => new(X(column), Z(row));

    /// <summary>Walks a straight side row by row and makes one portal per run of rows that lead into the same neighbour.</summary>
    private void AddSidePortals(Shape shape, int direction, List<NavPortal> portals)
    {
        // A bound side is straight, so its low x holds for every row.
        var x = X(direction == 0 ? shape.LeftLow : shape.RightLow);
        var (runStart, runNeighbour) = (0, -1);
        // The extra step past the last row has neighbour -1, which closes a run still open.
        // Neighbours 7, 7, -1, 9 give portals over rows 0 to 2 and 3 to 4.
        for (var row = 0; row <= shape.Depth; row++)
        {
            var neighbour = -1;
            if (row < shape.Depth)
            {
                var run = runs[shape.FirstRun + row];
                var end = cells[run.CellStart + (direction == 0 ? 0 : run.Width - 1)];
                var next = floors.KeptLink(end, direction);
                neighbour = next >= 0 ? owner[next] : -1;
            }
            if (neighbour == runNeighbour) continue;
            if (runNeighbour >= 0) portals.Add(new NavPortal(runNeighbour, new(x, Z(shape.Z + runStart)), new(x, Z(shape.Z + row))));
            (runStart, runNeighbour) = (row, neighbour);
        }
    }

    /// <summary>
    /// Walks the top (+z) or bottom (-z) row and makes one portal per run of floors that lead into the same neighbour, kept
    /// to where the two polygons' edges overlap on their shared line.
    /// </summary>
    private void AddEndPortals(Shape shape, int direction, List<NavPortal> portals)
    {
        var top = direction == 1;
        var run = runs[shape.FirstRun + (top ? shape.Depth - 1 : 0)];
        var z = Z(shape.Z + (top ? shape.Depth : 0));
        var (low, high) = top ? (shape.LeftHigh, shape.RightHigh) : (shape.LeftLow, shape.RightLow);
        var (runStart, runNeighbour) = (0, -1);
        for (var i = 0; i <= run.Width; i++)
        {
            var neighbour = -1;
            if (i < run.Width)
            {
                var next = floors.KeptLink(cells[run.CellStart + i], direction);
                neighbour = next >= 0 ? owner[next] : -1;
            }
            if (neighbour == runNeighbour) continue;
            if (runNeighbour >= 0)
            {
                var other = shapes[runNeighbour];
                // This polygon's top line is the neighbour's bottom line, and the reverse.
                var (otherLow, otherHigh) = top ? (other.LeftLow, other.RightLow) : (other.LeftHigh, other.RightHigh);
                // Leaning sides can cut inside the floors: floors over columns 3 to 8, with high
                // 7.4 and otherLow 3.6, leave 3.6 to 7.4.
                var from = X(MathF.Max(MathF.Max(run.Start + runStart, low), otherLow));
                var to = X(MathF.Min(MathF.Min(run.Start + i, high), otherHigh));
                // Linked floors may have no edge in common once trimmed, leaving an empty or
                // negative stretch.
                if (to - from > 1e-4f) portals.Add(new NavPortal(runNeighbour, new(from, z), new(to, z)));
            }
            (runStart, runNeighbour) = (i, neighbour);
        }
    }
}
