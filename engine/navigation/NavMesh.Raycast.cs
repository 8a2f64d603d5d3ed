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
            ref readonly var polygon = ref polygons[current];
            if (polygon.Covers(to.XZ, 1e-5f))
            {
                hit = new NavHit(polygon.On(to.XZ), Vector3.Zero, start.XZ.DistanceTo(to.XZ), polygon.Area);
                return false;
            }
            var (t, side, outward) = Exit(polygon, origin, travel);
            var exit = origin + travel * t;
            var next = NeighbourAcross(current, side, exit, areaMask);
            if (next < 0)
            {
                var normal = Vector3.Normalize(new Vector3(outward.X, 0f, outward.Y));
                hit = new NavHit(polygon.On(exit), normal, start.XZ.DistanceTo(exit), polygon.Area);
                return true;
            }
            current = next;
        }
        hit = new NavHit(from, Vector3.Zero, 0f, 0);
        return true;
    }

    /// <summary>
    /// How far along the line it leaves the polygon, through which side (the directions of the bake grid), and that side's
    /// outward normal, not of unit length.
    /// </summary>
    private static (float T, int Side, Vector2 Outward) Exit(in NavPolygon polygon, Vector2 origin, Vector2 travel)
    {
        // The top and bottom lie along x; each of the other two sides is x = low + lean * (z - least z).
        var (best, side, outward) = (float.MaxValue, 0, -Vector2.UnitX);
        if (travel.Y > 0f) (best, side, outward) = ((polygon.Max.Y - origin.Y) / travel.Y, 1, Vector2.UnitY);
        else if (travel.Y < 0f) (best, side, outward) = ((polygon.Min.Y - origin.Y) / travel.Y, 3, -Vector2.UnitY);
        var height = polygon.Max.Y - polygon.Min.Y;
        var (leftLean, rightLean) = height > 0f ? ((polygon.LeftHigh - polygon.LeftLow) / height, (polygon.RightHigh - polygon.RightLow) / height) : (0f, 0f);
        var (leftSpeed, rightSpeed) = (travel.X - leftLean * travel.Y, travel.X - rightLean * travel.Y);
        if (leftSpeed < 0f && (polygon.LeftLow + leftLean * (origin.Y - polygon.Min.Y) - origin.X) / leftSpeed is var t && t < best)
        {
            (best, side, outward) = (t, 0, new Vector2(-1f, leftLean));
        }
        if (rightSpeed > 0f && (polygon.RightLow + rightLean * (origin.Y - polygon.Min.Y) - origin.X) / rightSpeed is var u && u < best)
        {
            (best, side, outward) = (u, 2, new Vector2(1f, -rightLean));
        }
        return (best == float.MaxValue ? 0f : Maths.Clamp01(best), side, outward);
    }

    /// <summary>The neighbour whose portal on that side holds the point, or -1.</summary>
    private int NeighbourAcross(int polygon, int side, Vector2 point, int areaMask)
    {
        const float slack = 1e-4f;
        var (from, to) = polygons[polygon].Side(side);
        var vertical = from.Y != to.Y;
        foreach (var portal in PortalsOf(polygon))
        {
            if ((portal.A.Y != portal.B.Y) != vertical) continue;
            var (onLine, low, high, at) = vertical
                ? (MathF.Abs(portal.A.X - point.X) < slack, MathF.Min(portal.A.Y, portal.B.Y), MathF.Max(portal.A.Y, portal.B.Y), point.Y)
                : (MathF.Abs(portal.A.Y - point.Y) < slack, MathF.Min(portal.A.X, portal.B.X), MathF.Max(portal.A.X, portal.B.X), point.X);
            if (onLine && at >= low - slack && at <= high + slack && InMask(polygons[portal.Neighbour].Area, areaMask)) return portal.Neighbour;
        }
        return -1;
    }
}
