namespace Tolvane.Engine.Wayfinding;

public sealed partial class NavMesh
{
    /// <summary>
    /// Pulls the walk through the corridor's portals tight, seen from above, then gives every corner its height and adds
    /// one where the walk crosses from one plane to another.
    /// </summary>
    private void PullStraight(Vector3 start, Vector3 goal, List<Vector3> corners)
    {
        // Gate i lies between corridor polygon i - 1 and polygon i; gate 0 is the start and the last gate the goal.
        lefts.Clear();
        rights.Clear();
        lefts.Add(start.XZ);
        rights.Add(start.XZ);
        for (var i = 1; i < corridor.Count; i++)
        {
            var portal = portals[corridorPortals[i]];
            // A portal lies along x or along z on one side of the polygon, and the walk leaves through that side.
            var center = polygons[corridor[i - 1]].Center;
            var ahead = portal.A.X == portal.B.X ? new Vector2(portal.A.X - center.X, 0f) : new Vector2(0f, portal.A.Y - center.Y);
            var aIsLeft = Cross(ahead, portal.A - portal.Middle) > 0f;
            lefts.Add(aIsLeft ? portal.A : portal.B);
            rights.Add(aIsLeft ? portal.B : portal.A);
        }
        lefts.Add(goal.XZ);
        rights.Add(goal.XZ);

        corners.Add(start);
        var (lastGate, last) = (0, start.XZ);
        var (apex, left, right) = (start.XZ, start.XZ, start.XZ);
        var (apexGate, leftGate, rightGate) = (0, 0, 0);
        var budget = 4 * lefts.Count + 16;
        for (var gate = 1; gate < lefts.Count && budget-- > 0; gate++)
        {
            var (newLeft, newRight) = (lefts[gate], rights[gate]);
            if (Cross(right - apex, newRight - apex) >= 0f)
            {
                if (apex == right || Cross(left - apex, newRight - apex) < 0f) (right, rightGate) = (newRight, gate);
                else
                {
                    AddCorner(left, leftGate, ref lastGate, ref last, corners);
                    (apex, apexGate) = (left, leftGate);
                    (left, right, leftGate, rightGate, gate) = (apex, apex, apexGate, apexGate, apexGate);
                    continue;
                }
            }
            if (Cross(left - apex, newLeft - apex) <= 0f)
            {
                if (apex == left || Cross(right - apex, newLeft - apex) > 0f) (left, leftGate) = (newLeft, gate);
                else
                {
                    AddCorner(right, rightGate, ref lastGate, ref last, corners);
                    (apex, apexGate) = (right, rightGate);
                    (left, right, leftGate, rightGate, gate) = (apex, apex, apexGate, apexGate, apexGate);
                }
            }
        }
        AddBends(lastGate, last, lefts.Count - 1, goal.XZ, corners);
        if (!goal.IsNear(corners[^1], 1e-4f)) corners.Add(goal);
    }

    private void AddCorner(Vector2 point, int gate, ref int lastGate, ref Vector2 last, List<Vector3> corners)
    {
        if (gate <= lastGate || gate >= lefts.Count - 1) return;
        AddBends(lastGate, last, gate, point, corners);
        Add(corners, new Vector3(point.X, HeightAcross(gate, point), point.Y));
        (lastGate, last) = (gate, point);
    }

    /// <summary>Adds a corner where the straight stretch between two gates crosses a gate between different planes.</summary>
    private void AddBends(int fromGate, Vector2 from, int toGate, Vector2 to, List<Vector3> corners)
    {
        for (var gate = fromGate + 1; gate < toGate; gate++)
        {
            var (a, b) = (lefts[gate], rights[gate]);
            var denominator = Cross(to - from, b - a);
            if (MathF.Abs(denominator) < 1e-9f) continue;
            var t = Maths.Clamp01(Cross(a - from, b - a) / denominator);
            var crossing = from + (to - from) * t;
            if (!polygons[corridor[gate - 1]].BendsFrom(polygons[corridor[gate]], crossing)) continue;
            Add(corners, new Vector3(crossing.X, HeightAcross(gate, crossing), crossing.Y));
        }
    }

    /// <summary>At a gate between two planes the walk is halfway between their heights, which on stairs is the nosing's middle.</summary>
    private float HeightAcross(int gate, Vector2 point) =>
        (polygons[corridor[gate - 1]].HeightAt(point) + polygons[corridor[gate]].HeightAt(point)) / 2f;

    private static void Add(List<Vector3> corners, Vector3 corner)
    {
        if (!corner.IsNear(corners[^1], 1e-4f)) corners.Add(corner);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
