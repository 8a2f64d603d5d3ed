namespace Tolvane.Engine.Wayfinding;

internal sealed partial class PolygonPlanner
{
    /// <summary>
    /// One side of a growing polygon: where each of its rows ends, in columns (the first column of a row on the left, the
    /// column after its last on the right), and the straight line that follows those ends. The line never leaves the
    /// floors, and at each row's middle it falls at most <see cref="Slack"/> columns inside them, measured square to the line. A side with anything
    /// walkable beyond it is bound, and a bound side stands straight along the grid.
    /// </summary>
    private sealed class Side(bool leftSide)
    {
        /// <summary>How far, in columns, a leaning side may fall inside the floors it covers.</summary>
        private const float Slack = 1f;

        private readonly List<int> ends = [];
        private readonly int[] hull = new int[MaxColumns + 2];
        private bool pending;
        private bool pendingBound;
        private (float Low, float High) pendingLine;
        private (float Low, float High) line;

        public bool Bound { get; private set; }

        private bool Straight { get; set; }

        public void Begin(int end, bool bound)
        {
            ends.Clear();
            ends.Add(end);
            (Bound, Straight, pending, line) = (bound, true, false, (end, end));
        }

        /// <summary>The line the side follows, as its x where z is least and greatest.</summary>
        public (float Low, float High) Line() => line;

        /// <summary>
        /// Tries a new row's end: it may lean the side if nothing walkable lies beyond, or else be cut back to a straight
        /// side it reaches past. Holds it until <see cref="Accept"/> or <see cref="Reject"/>.
        /// </summary>
        public bool Admit(ref int end, bool beyond)
        {
            ends.Add(end);
            if (!Bound && !beyond && Fit() is { } fitted)
            {
                (pending, pendingBound, pendingLine) = (true, false, fitted);
                return true;
            }
            ends.RemoveAt(ends.Count - 1);
            var reaches = leftSide ? end <= ends[0] : end >= ends[0];
            if (!Straight || !reaches) return false;
            (pending, pendingBound, pendingLine) = (true, beyond || end != ends[0], (ends[0], ends[0]));
            end = ends[0];
            ends.Add(end);
            return true;
        }

        public void Accept()
        {
            if (!pending) return;
            pending = false;
            Bound |= pendingBound;
            Straight &= ends[^1] == ends[0];
            line = pendingLine;
        }

        public void Reject()
        {
            if (!pending) return;
            pending = false;
            ends.RemoveAt(ends.Count - 1);
        }

        /// <summary>Whether, with the rows held, this left side keeps at least half a column from the right side.</summary>
        public bool Wide(Side other) =>
            other.pendingLine.Low - pendingLine.Low >= 0.5f && other.pendingLine.High - pendingLine.High >= 0.5f;

        /// <summary>
        /// Finds a straight line that no row end lies beyond: an edge of the hull of the rows' corners on the outer side,
        /// the first such edge that keeps within the slack of every row's end.
        /// </summary>
        private (float Low, float High)? Fit()
        {
            var rows = ends.Count;
            var count = 0;
            for (var z = 0; z <= rows; z++)
            {
                while (count >= 2 && Turn(hull[count - 2], hull[count - 1], z) is var turn && (leftSide ? turn >= 0f : turn <= 0f)) count--;
                hull[count++] = z;
            }
            for (var i = 0; i + 1 < count; i++)
            {
                var (z0, z1) = (hull[i], hull[i + 1]);
                var (x0, x1) = (Corner(z0), Corner(z1));
                var slope = (x1 - x0) / (float)(z1 - z0);
                // The floor left out beside a row, measured square to the line rather than along x.
                var allowed = Slack * MathF.Sqrt(1f + slope * slope) + 1e-4f;
                var fits = true;
                for (var row = 0; row < rows && fits; row++)
                {
                    var x = x0 + slope * (row + 0.5f - z0);
                    fits = (leftSide ? x - ends[row] : ends[row] - x) <= allowed;
                }
                if (fits) return (x0 - slope * z0, x0 + slope * (rows - z0));
            }
            return null;
        }

        /// <summary>The outermost row end where row z - 1 meets row z.</summary>
        private float Corner(int z)
        {
            var (below, above) = (ends[Math.Max(z - 1, 0)], ends[Math.Min(z, ends.Count - 1)]);
            return leftSide ? Math.Max(below, above) : Math.Min(below, above);
        }

        private float Turn(int o, int a, int b) => (a - o) * (Corner(b) - Corner(o)) - (Corner(a) - Corner(o)) * (b - o);
    }
}
