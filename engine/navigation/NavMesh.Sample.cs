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

    /// <summary>
    /// The polygon of an island nearest a point, however far, and its nearest point. Looks through rings of buckets ever
    /// further out, and stops once a ring lies beyond the best found.
    /// </summary>
    private int NearestOnIsland(Vector3 point, int island, int areaMask, out Vector3 nearest)
    {
        var (best, bestDistance) = (-1, float.MaxValue);
        nearest = default;
        var at = (point.XZ - indexOrigin) / BucketSize;
        var (centerX, centerZ) = ((int)Math.Clamp(MathF.Floor(at.X), 0f, bucketsX - 1), (int)Math.Clamp(MathF.Floor(at.Y), 0f, bucketsZ - 1));
        seenStamp++;
        for (var ring = 0; ring <= Math.Max(bucketsX, bucketsZ); ring++)
        {
            // Every point in this ring or beyond lies at least this far from the point's own bucket.
            var reach = (ring - 1) * BucketSize;
            if (best >= 0 && reach > 0f && reach * reach > bestDistance) break;
            for (var z = centerZ - ring; z <= centerZ + ring; z++)
            {
                if (z < 0 || z >= bucketsZ) continue;
                var step = z == centerZ - ring || z == centerZ + ring ? 1 : 2 * ring;
                for (var x = centerX - ring; x <= centerX + ring; x += Math.Max(step, 1))
                {
                    if (x < 0 || x >= bucketsX) continue;
                    var bucket = z * bucketsX + x;
                    for (var item = bucketStart[bucket]; item < bucketStart[bucket + 1]; item++)
                    {
                        var polygon = bucketItems[item];
                        if (seen[polygon] == seenStamp) continue;
                        seen[polygon] = seenStamp;
                        ref readonly var shape = ref polygons[polygon];
                        if (islands[polygon] != island || !InMask(shape.Area, areaMask)) continue;
                        if (Vector2.DistanceSquared(Vector2.Clamp(point.XZ, shape.Min, shape.Max), point.XZ) > bestDistance) continue;
                        var candidate = shape.Nearest(point);
                        var distance = Vector3.DistanceSquared(candidate, point);
                        if (distance < bestDistance) (best, bestDistance, nearest) = (polygon, distance, candidate);
                    }
                }
            }
        }
        return best;
    }
}
