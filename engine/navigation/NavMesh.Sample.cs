namespace Tolvane.Engine.Wayfinding;

public sealed partial class NavMesh
{
    /// <summary>Points closer than this to the surface count as on it and come back unchanged.</summary>
    private const float OnSurface = 1e-3f;

    /// <summary>
    /// The nearest point of the mesh within a distance in 3D, on polygons of the areas in the mask. Where storeys overlap,
    /// the nearer storey wins. A radius of 0 finds only a point that is already on the mesh.
    /// </summary>
    public bool SamplePosition(Vector3 point, float radius, int areaMask, out NavHit hit)
    {
        var polygon = Nearest(point, radius, areaMask, out var nearest);
        hit = polygon >= 0 ? new NavHit(nearest, Vector3.Up, point.DistanceTo(nearest), polygons[polygon].Area) : default;
        return polygon >= 0;
    }

    /// <summary>The polygon nearest the point within the radius, or -1.</summary>
    internal int Nearest(Vector3 point, float radius, int areaMask, out Vector3 nearest)
    {
        nearest = default;
        if (polygons.Length == 0 || !float.IsFinite(point.X + point.Y + point.Z) || !(radius >= 0f)) return -1;
        radius = MathF.Max(radius, OnSurface);
        var reach = MathF.Min(radius, Bounds.Size.X + Bounds.Size.Z + BucketSize);
        if (Vector3.DistanceSquared(Bounds.Nearest(point), point) > radius * radius) return -1;
        var (x0, z0, x1, z1) = BucketRange(point.XZ - new Vector2(reach), point.XZ + new Vector2(reach));

        var (best, bestDistance) = (-1, radius * radius);
        seenStamp++;
        for (var z = z0; z <= z1; z++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var bucket = z * bucketsX + x;
                for (var item = bucketStart[bucket]; item < bucketStart[bucket + 1]; item++)
                {
                    var polygon = bucketItems[item];
                    if (seen[polygon] == seenStamp) continue;
                    seen[polygon] = seenStamp;
                    ref readonly var shape = ref polygons[polygon];
                    if (!InMask(shape.Area, areaMask) || Vector2.DistanceSquared(Vector2.Clamp(point.XZ, shape.Min, shape.Max), point.XZ) > bestDistance) continue;
                    var candidate = shape.Nearest(point);
                    var distance = Vector3.DistanceSquared(candidate, point);
                    if (distance > bestDistance) continue;
                    (best, bestDistance, nearest) = (polygon, distance, candidate);
                }
            }
        }
        if (best >= 0 && bestDistance <= OnSurface * OnSurface) nearest = point;
        return best;
    }

    /// <summary>The polygon of an island nearest a point, however far, and its nearest point.</summary>
    private int NearestOnIsland(Vector3 point, int island, int areaMask, out Vector3 nearest)
    {
        var (best, bestDistance) = (-1, float.MaxValue);
        nearest = default;
        for (var polygon = 0; polygon < polygons.Length; polygon++)
        {
            if (islands[polygon] != island || !InMask(polygons[polygon].Area, areaMask)) continue;
            var candidate = polygons[polygon].Nearest(point);
            var distance = Vector3.DistanceSquared(candidate, point);
            if (distance < bestDistance) (best, bestDistance, nearest) = (polygon, distance, candidate);
        }
        return best;
    }
}
