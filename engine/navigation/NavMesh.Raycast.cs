namespace Tolvane.Engine.Wayfinding;

public sealed partial class NavMesh
{
    /// <summary>
    /// Walks the straight line from one point to another over the mesh, seen from above, and tells whether an edge of the
    /// mesh stops it. A stop gives the point on the edge, the edge's outward normal and the distance walked; a start off the
    /// mesh is stopped where it stands. Polygons outside the mask count as off the mesh.
    /// </summary>
    /// <returns>Whether the line is blocked.</returns>
    public bool Raycast(Vector3 from, Vector3 to, int areaMask, out NavHit hit)
    {
        var current = Nearest(from, StartReach, areaMask, out var start);
        if (current < 0 || !float.IsFinite(to.X + to.Y + to.Z))
        {
            hit = new NavHit(from, Vector3.Zero, 0f, 0);
            return true;
        }
        var (origin, travel) = (start.XZ, to.XZ - start.XZ);
        for (var budget = polygons.Length + 1; budget > 0; budget--)
        {
            var polygon = polygons[current];
            if (polygon.Covers(to.XZ, 1e-5f))
            {
                hit = new NavHit(polygon.On(to.XZ), Vector3.Zero, start.XZ.DistanceTo(to.XZ), polygon.Area);
                return false;
            }
            var (t, side) = Exit(polygon, origin, travel);
            var exit = origin + travel * t;
            var next = NeighbourAcross(current, side, exit, areaMask);
            if (next < 0)
            {
                var normal = side switch { 0 => Vector3.Left, 1 => Vector3.Forward, 2 => Vector3.Right, _ => Vector3.Back };
                hit = new NavHit(polygon.On(exit), normal, start.XZ.DistanceTo(exit), polygon.Area);
                return true;
            }
            current = next;
        }
        hit = new NavHit(from, Vector3.Zero, 0f, 0);
        return true;
    }

    /// <summary>How far along the line it leaves the rectangle, and through which side (the directions of the bake grid).</summary>
    private static (float T, int Side) Exit(in NavPolygon polygon, Vector2 origin, Vector2 travel)
    {
        var (tx, sideX) = travel.X > 0f ? ((polygon.Max.X - origin.X) / travel.X, 2) : travel.X < 0f ? ((polygon.Min.X - origin.X) / travel.X, 0) : (float.MaxValue, 0);
        var (tz, sideZ) = travel.Y > 0f ? ((polygon.Max.Y - origin.Y) / travel.Y, 1) : travel.Y < 0f ? ((polygon.Min.Y - origin.Y) / travel.Y, 3) : (float.MaxValue, 1);
        return tx <= tz ? (Maths.Clamp01(tx), sideX) : (Maths.Clamp01(tz), sideZ);
    }

    /// <summary>The neighbour whose portal on that side holds the point, or -1.</summary>
    private int NeighbourAcross(int polygon, int side, Vector2 point, int areaMask)
    {
        const float slack = 1e-4f;
        var edge = side switch { 0 => polygons[polygon].Min.X, 1 => polygons[polygon].Max.Y, 2 => polygons[polygon].Max.X, _ => polygons[polygon].Min.Y };
        foreach (var portal in PortalsOf(polygon))
        {
            var alongX = side is 1 or 3;
            var (onLine, low, high, at) = alongX
                ? (MathF.Abs(portal.A.Y - edge) < slack && MathF.Abs(portal.B.Y - edge) < slack, MathF.Min(portal.A.X, portal.B.X), MathF.Max(portal.A.X, portal.B.X), point.X)
                : (MathF.Abs(portal.A.X - edge) < slack && MathF.Abs(portal.B.X - edge) < slack, MathF.Min(portal.A.Y, portal.B.Y), MathF.Max(portal.A.Y, portal.B.Y), point.Y);
            if (onLine && at >= low - slack && at <= high + slack && InMask(polygons[portal.Neighbour].Area, areaMask)) return portal.Neighbour;
        }
        return -1;
    }
}
