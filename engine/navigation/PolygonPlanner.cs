namespace Tolvane.Engine.Wayfinding;

/// <summary>
/// Covers the kept floors with four-sided polygons, each grown row by row over floors on one plane and of one area, and
/// finds where they meet. A polygon's rows may start and end at different columns as long as a straight side, leaning if
/// need be, follows them; that lets one polygon lie along the stepped edge that rotated clutter leaves in the grid.
/// A side leans only where nothing walkable lies beyond it, so polygons meet only along straight lines of the grid.
/// </summary>
internal sealed partial class PolygonPlanner(FloorGrid floors)
{
    /// <summary>How far a floor may lie off its polygon's plane.</summary>
    private const float PlaneSlack = 0.02f;

    private const int MaxColumns = NavBuildSettings.MaxPolygonColumns;

    private readonly int[] owner = Filled(floors.Count, -1);
    private readonly List<Shape> shapes = [];
    private readonly List<Run> runs = [];
    private readonly List<int> cells = [];
    // A row above may reach past the longest first row before it is cut back to a straight side.
    private readonly int[] previous = new int[2 * MaxColumns];
    private readonly int[] candidate = new int[2 * MaxColumns];
    private readonly Side left = new(leftSide: true);
    private readonly Side right = new(leftSide: false);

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

    /// <summary>Grows a first row along +x as far as the floors allow, then adds rows along +z while the sides stay straight.</summary>
    private void Grow(int first, int x, int z)
    {
        var plane = new Plane(floors.Height[first], 0f, 0f, x, z, floors.Area[first]);
        var width = 1;
        previous[0] = first;
        while (width < MaxColumns)
        {
            var next = floors.KeptLink(previous[width - 1], 2);
            if (next < 0) break;
            var rise = width == 1 ? floors.Height[next] - plane.Height : plane.RiseX;
            if (!Fits(next, plane.Area, plane.Height + rise * width)) break;
            (plane, previous[width++]) = (plane with { RiseX = rise }, next);
        }

        var firstRun = runs.Count;
        AddRun(x, width);
        left.Begin(x, floors.KeptLink(first, 0) >= 0);
        right.Begin(x + width, floors.KeptLink(previous[width - 1], 2) >= 0);
        var (start, depth) = (x, 1);
        while (depth < MaxColumns && NextRow(ref plane, start, width, z + depth) is (var nextStart, var nextWidth))
        {
            (start, width) = (nextStart, nextWidth);
            Array.Copy(candidate, previous, width);
            AddRun(start, width);
            depth++;
        }

        var id = shapes.Count;
        for (var i = runs[firstRun].CellStart; i < cells.Count; i++) owner[cells[i]] = id;
        var (leftLow, leftHigh) = left.Line();
        var (rightLow, rightHigh) = right.Line();
        shapes.Add(new Shape(z, depth, firstRun, leftLow, leftHigh, rightLow, rightHigh, plane, left.Bound, right.Bound));
    }

    private void AddRun(int start, int width)
    {
        runs.Add(new Run(start, width, cells.Count));
        for (var i = 0; i < width; i++) cells.Add(previous[i]);
    }

    /// <summary>
    /// The run of the row above, filled into <see cref="candidate"/>, if it can join: it must be on the plane, meet the row
    /// below cell for cell where they overlap, and keep both sides straight. Where it reaches past a side that stands
    /// straight it is cut back to that side; whatever is walkable beyond a cut then borders this polygon there.
    /// </summary>
    private (int Start, int Width)? NextRow(ref Plane plane, int start, int width, int z)
    {
        var rise = plane.RiseZ;
        var seed = -1;
        for (var i = 0; i < width && seed < 0; i++)
        {
            var up = floors.KeptLink(previous[i], 1);
            if (up < 0 || owner[up] >= 0 || floors.Area[up] != plane.Area) continue;
            if (z == plane.Z + 1) rise = floors.Height[up] - plane.Height - plane.RiseX * (start + i - plane.X);
            if (Fits(up, plane.Area, plane.At(start + i, z, rise))) seed = start + i;
        }
        if (seed < 0) return null;

        var trial = plane with { RiseZ = rise };
        var (from, floor) = (seed, floors.KeptLink(previous[seed - start], 1));
        while (seed - from < candidate.Length - 1 && floors.KeptLink(floor, 0) is var next && Fits(next, trial.Area, trial.At(from - 1, z))) (from, floor) = (from - 1, next);
        var count = 0;
        for (var at = floor; at >= 0 && count < candidate.Length && Fits(at, trial.Area, trial.At(from + count, z)); at = floors.KeptLink(at, 2)) candidate[count++] = at;

        var (reached, end) = (from, from + count);
        var (beyondLeft, beyondRight) = (floors.KeptLink(candidate[0], 0) >= 0, floors.KeptLink(candidate[count - 1], 2) >= 0);
        var admitted = left.Admit(ref from, beyondLeft) & right.Admit(ref end, beyondRight);
        if (admitted && from > reached) Array.Copy(candidate, from - reached, candidate, 0, end - from);
        if (!admitted || end - from < 1 || !MeetsBelow(start, width, from, end - from) || !left.Wide(right))
        {
            left.Reject();
            right.Reject();
            return null;
        }
        left.Accept();
        right.Accept();
        plane = trial;
        return (from, end - from);
    }

    /// <summary>
    /// Where the rows overlap each floor links straight up to the one above it; where the new row reaches past the old, nothing
    /// walkable lies below, and where it falls short, nothing walkable lies above. Otherwise a neighbour would meet this
    /// polygon in the middle of a side.
    /// </summary>
    private bool MeetsBelow(int start, int width, int from, int count)
    {
        for (var x = Math.Min(start, from); x < Math.Max(start + width, from + count); x++)
        {
            var (below, above) = (x >= start && x < start + width ? previous[x - start] : -1, x >= from && x < from + count ? candidate[x - from] : -1);
            if (below >= 0 && above >= 0 && floors.KeptLink(below, 1) != above) return false;
            if (below < 0 && floors.KeptLink(above, 3) >= 0) return false;
            if (above < 0 && floors.KeptLink(below, 1) >= 0) return false;
        }
        return true;
    }

    /// <summary>A row of one polygon: its first column, its width, and where its floors begin in <see cref="cells"/>.</summary>
    private readonly record struct Run(int Start, int Width, int CellStart);

    /// <summary>
    /// The plane a polygon's floors lie on: the height at the middle of its first floor, at column <see cref="X"/> and row
    /// <see cref="Z"/>, and the rise per column along x and z.
    /// </summary>
    private readonly record struct Plane(float Height, float RiseX, float RiseZ, int X, int Z, byte Area)
    {
        public float At(int x, int z) => At(x, z, RiseZ);

        public float At(int x, int z, float riseZ) => Height + RiseX * (x - X) + riseZ * (z - Z);
    }

    /// <summary>A grown polygon in columns: its first row and depth, its sides' x where z is least and greatest, and its plane.</summary>
    private readonly record struct Shape(int Z, int Depth, int FirstRun, float LeftLow, float LeftHigh, float RightLow, float RightHigh, Plane Plane, bool LeftBound, bool RightBound);
}
