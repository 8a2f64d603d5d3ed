namespace Tolvane.Engine.Wayfinding;

public sealed partial class NavMesh
{
    /// <summary>How far off the mesh a start may be and still be moved onto it.</summary>
    public const float StartReach = 1f;

    /// <summary>How far off the mesh a goal may be and still count as reached where it is moved onto the mesh.</summary>
    public const float GoalReach = 1f;

    /// <summary>
    /// How much the search trusts its estimate of the distance left. Above 1 it opens far fewer polygons across open ground
    /// and may miss the shortest corridor by a little; pulling the walk straight hides most of that.
    /// </summary>
    private const float Greed = 2f;

    private readonly PathSearch search;
    private readonly List<int> corridor = [];
    private readonly List<int> corridorPortals = [];
    private readonly List<Vector2> lefts = [];
    private readonly List<Vector2> rights = [];
    private readonly List<Vector3> lastCorners = [];
    private PathQuery? lastQuery;

    /// <summary>
    /// Finds the shortest walk over polygons of the masked areas and pulls it straight. Corner 0 is the start moved onto the
    /// mesh; there is a corner wherever the walk bends and wherever the surface under it changes slope or steps, so that a
    /// walker going straight from corner to corner stays on the surface. A goal that cannot be reached gives a partial walk to
    /// the nearest point that can; a start off the mesh, or a point that is not finite, gives no corners.
    /// </summary>
    public NavPathStatus CalculatePath(Vector3 from, Vector3 to, int areaMask, NavPath path)
    {
        path.Clear();
        // The mesh never changes, so the same question always has the same answer: a walker often asks it twice running.
        if (lastQuery is { } last && last.Matches(from, to, areaMask))
        {
            path.Corners.AddRange(lastCorners);
            path.Status = last.Status;
            return path.Status;
        }
        path.Status = FindPath(from, to, areaMask, path.Corners);
        lastCorners.Clear();
        // Grown as the caller's list grew, so that the copy settles as soon as the path's own buffer has.
        if (lastCorners.Capacity < path.Corners.Capacity) lastCorners.Capacity = path.Corners.Capacity;
        lastCorners.AddRange(path.Corners);
        lastQuery = new PathQuery(from, to, areaMask, path.Status);
        return path.Status;
    }

    /// <summary>A query asked before and what it found; points match only bit for bit, so a signed zero is not taken for another.</summary>
    private readonly record struct PathQuery(Vector3 From, Vector3 To, int AreaMask, NavPathStatus Status)
    {
        public bool Matches(Vector3 from, Vector3 to, int areaMask) => areaMask == AreaMask && Same(from, From) && Same(to, To);

        private static bool Same(Vector3 a, Vector3 b) =>
            BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
            && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y)
            && BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);
    }

    private NavPathStatus FindPath(Vector3 from, Vector3 to, int areaMask, List<Vector3> corners)
    {
        var start = Nearest(from, StartReach, areaMask, out var startPoint);
        if (start < 0 || !float.IsFinite(to.X + to.Y + to.Z)) return NavPathStatus.Invalid;

        var status = NavPathStatus.Complete;
        var goal = Nearest(to, GoalReach, areaMask, out var goalPoint);
        if (goal < 0 || islands[goal] != islands[start])
        {
            goal = NearestOnIsland(to, islands[start], areaMask, out goalPoint);
            status = NavPathStatus.Partial;
        }
        var reached = Search(start, startPoint, goal, goalPoint, to, areaMask);
        if (reached != goal)
        {
            goalPoint = polygons[reached].Nearest(to);
            status = NavPathStatus.Partial;
        }
        TraceCorridor(reached);
        PullStraight(startPoint, goalPoint, corners);
        return status;
    }

    /// <summary>Returns the goal, or if masks cut it off, the polygon reached that lies nearest <paramref name="target"/>.</summary>
    private int Search(int start, Vector3 startPoint, int goal, Vector3 goalPoint, Vector3 target, int areaMask)
    {
        // With every area allowed the goal shares the start's island, so the search always reaches it.
        var masked = areaMask != AllAreas;
        search.Begin();
        search.Offer(start, -1, -1, startPoint, 0f, startPoint.DistanceTo(goalPoint));
        var (closest, closestDistance) = (start, float.MaxValue);
        for (var polygon = search.Take(); polygon >= 0; polygon = search.Take())
        {
            if (polygon == goal) return goal;
            if (masked)
            {
                var distance = Vector3.DistanceSquared(polygons[polygon].Nearest(target), target);
                if (distance < closestDistance) (closest, closestDistance) = (polygon, distance);
            }

            ref readonly var here = ref polygons[polygon];
            var (first, end) = (here.FirstPortal, here.FirstPortal + here.PortalCount);
            var (from, cost) = (search[polygon].Entry, search[polygon].Cost);
            for (var i = first; i < end; i++)
            {
                ref readonly var portal = ref portals[i];
                var next = portal.Neighbour;
                if (search.IsClosed(next) || (masked && !InMask(polygons[next].Area, areaMask))) continue;
                // The portal lies on this polygon's edge, where the neighbour's height is within a step of its own.
                var entry = next == goal ? goalPoint : here.On(Toward(portal, from.XZ, goalPoint.XZ));
                var entryCost = cost + from.DistanceTo(entry);
                // The estimate is only worked out for a way in that the search will keep.
                if (search.Improves(next, entryCost)) search.Offer(next, polygon, i, entry, entryCost, Greed * entry.DistanceTo(goalPoint));
            }
        }
        return closest;
    }

    /// <summary>
    /// Where a portal is entered: where the straight line from the last entry to the goal crosses it, or failing that its
    /// end nearest that line, so that a wide portal costs about what walking through it does.
    /// </summary>
    private static Vector2 Toward(in NavPortal portal, Vector2 from, Vector2 goal)
    {
        var (along, heading) = (portal.B - portal.A, goal - from);
        var across = Cross(along, heading);
        if (MathF.Abs(across) < 1e-9f) return portal.Middle;
        return portal.A + along * Maths.Clamp01(Cross(from - portal.A, heading) / across);
    }

    /// <summary>Lists the polygons from the start to <paramref name="end"/>, and for each after the first, the portal into it.</summary>
    private void TraceCorridor(int end)
    {
        corridor.Clear();
        corridorPortals.Clear();
        for (var polygon = end; polygon >= 0 && corridor.Count <= polygons.Length; polygon = search[polygon].Parent)
        {
            corridor.Add(polygon);
            corridorPortals.Add(search[polygon].Via);
        }
        corridor.Reverse();
        corridorPortals.Reverse();
    }
}
