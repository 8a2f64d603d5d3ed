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

    /// <summary>
    /// Finds the shortest walk over polygons of the masked areas and pulls it straight. Corner 0 is the start moved onto the
    /// mesh; there is a corner wherever the walk bends and wherever the surface under it changes slope or steps, so that a
    /// walker going straight from corner to corner stays on the surface. A goal that cannot be reached gives a partial walk to
    /// the nearest point that can; a start off the mesh, or a point that is not finite, gives no corners.
    /// </summary>
    public NavPathStatus CalculatePath(Vector3 from, Vector3 to, int areaMask, NavPath path)
    {
        path.Clear();
        path.Status = FindPath(from, to, areaMask, path.Corners);
        return path.Status;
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

            var (first, end) = (polygons[polygon].FirstPortal, polygons[polygon].FirstPortal + polygons[polygon].PortalCount);
            var (from, cost) = (search[polygon].Entry, search[polygon].Cost);
            for (var i = first; i < end; i++)
            {
                var next = portals[i].Neighbour;
                if (search.IsClosed(next) || (masked && !InMask(polygons[next].Area, areaMask))) continue;
                // The portal lies on this polygon's edge, where the neighbour's height is within a step of its own.
                var entry = next == goal ? goalPoint : polygons[polygon].On(Toward(portals[i], from.XZ, goalPoint.XZ));
                search.Offer(next, polygon, i, entry, cost + from.DistanceTo(entry), Greed * entry.DistanceTo(goalPoint));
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
