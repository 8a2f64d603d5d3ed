/*
 * Holds the polygons and portals that the path, ray and nearest-point queries share, with two
 * indexes made once in the constructor. Islands number the groups of polygons joined by portals,
 * so a path query knows at once when its goal is out of reach. Buckets list polygons by square of
 * ground, so a search looks only near its point. The constructor's order matters: the bounds give
 * the bucket counts, which must be set before the buckets are filled.
 */
namespace Tolvane.Engine.Wayfinding;

/// <summary>
/// Where walkers can go: convex polygons that know their neighbours, baked from the scene's solid surfaces by
/// <see cref="NavMeshBaker"/>. Queries run on the game's thread and allocate nothing once their buffers have grown.
/// </summary>
public sealed partial class NavMesh
{
    /// <summary>Every area; area code n is bit n, and area 0, the ordinary one, is mask 1.</summary>
    public const int AllAreas = -1;

    private const float BucketSize = 4f;

    private readonly NavPolygon[] polygons;
    private readonly NavPortal[] portals;

    /// <summary>
    /// The island number of each polygon, found without regard to area masks, so a mask can still
    /// cut two polygons of one island off from each other.
    /// </summary>
    private readonly int[] islands;
    private readonly Vector2 indexOrigin;
    private readonly int bucketsX;
    private readonly int bucketsZ;
    /// <summary>
    /// Bucket b owns bucketItems from bucketStart[b] up to, but not including, bucketStart[b + 1],
    /// hence one entry more than there are buckets.
    /// </summary>
    private readonly int[] bucketStart;
    private readonly int[] bucketItems;
    /// <summary>
    /// The stamp of the last search that met each polygon; raising seenStamp makes them all unseen
    /// again without clearing the array.
    /// </summary>
    private readonly int[] seen;
    private int seenStamp;

    internal NavMesh(NavPolygon[] polygons, NavPortal[] portals)
    {
        (this.polygons, this.portals) = (polygons, portals);
        islands = FindIslands();
        seen = new int[polygons.Length];
        search = new PathSearch(polygons.Length);

        var bounds = Bounds.Empty;
        foreach (var polygon in polygons) bounds = bounds.Including(polygon.On(polygon.Min)).Including(polygon.On(polygon.Max));
        Bounds = bounds;
        indexOrigin = polygons.Length > 0 ? bounds.Min.XZ : Vector2.Zero;
        // The extra bucket holds the remainder and gives a mesh of no width one bucket: 10 units
        // make 2 + 1 = 3.
        bucketsX = polygons.Length > 0 ? (int)(bounds.Size.X / BucketSize) + 1 : 0;
        bucketsZ = polygons.Length > 0 ? (int)(bounds.Size.Z / BucketSize) + 1 : 0;
        (bucketStart, bucketItems) = FillBuckets();
    }

    public static NavMesh Empty { get; } = new([], []);

    public int PolygonCount => polygons.Length;

    /// <summary>What the walkable surface covers.</summary>
    public Bounds Bounds { get; }

    /// <summary>The corners of polygon <paramref name="index"/> on its plane, in order round its edge, for drawing.</summary>
    public void GetPolygon(int index, Span<Vector3> corners)
    {
        var polygon = polygons[index];
        // The span must have room for four corners.
        for (var i = 0; i < 4; i++) corners[i] = polygon.On(polygon.Corner(i));
    }

    /// <summary>The area code of a polygon.</summary>
    public int AreaOf(int index) => polygons[index].Area;

    internal ReadOnlySpan<NavPortal> PortalsOf(int polygon) => portals.AsSpan(polygons[polygon].FirstPortal, polygons[polygon].PortalCount);

    /// <summary>
    /// Moves the area's bit down to bit 0: mask 5 holds area 2, as 5 &gt;&gt; 2 is 1, but not area
    /// 1, as 5 &gt;&gt; 1 is 2, which is even.
    /// </summary>
    private static bool InMask(int area, int mask) => (mask >> area & 1) != 0;

    /// <summary>
    /// Floods outward from each polygon not yet numbered. A polygon gets its number before it is
    /// pushed, so none is pushed twice.
    /// </summary>
    private int[] FindIslands()
    {
        var island = new int[polygons.Length];
        Array.Fill(island, -1);
        var stack = new Stack<int>();
        for (int first = 0, count = 0; first < polygons.Length; first++)
        {
            if (island[first] >= 0) continue;
            island[first] = count;
            stack.Push(first);
            while (stack.TryPop(out var polygon))
            {
                foreach (var portal in PortalsOf(polygon))
                {
                    if (island[portal.Neighbour] >= 0) continue;
                    island[portal.Neighbour] = count;
                    stack.Push(portal.Neighbour);
                }
            }
            count++;
        }
        return island;
    }

    /// <summary>
    /// Counts first, then places: pass 0 counts each bucket one slot late, and the running sum
    /// turns counts of 2, 0 and 3 into starts of 0, 2, 2 and 5. Pass 1 advances a copy, so the
    /// starts themselves stay put.
    /// </summary>
    private (int[] Start, int[] Items) FillBuckets()
    {
        var start = new int[bucketsX * bucketsZ + 1];
        for (var pass = 0; pass < 2; pass++)
        {
            var items = pass == 1 ? new int[start[^1]] : [];
            var next = pass == 1 ? (int[])start.Clone() : start;
            for (var i = 0; i < polygons.Length; i++)
            {
                var (x0, z0, x1, z1) = BucketRange(polygons[i].Min, polygons[i].Max);
                for (var z = z0; z <= z1; z++)
                {
                    for (var x = x0; x <= x1; x++)
                    {
                        if (pass == 0) start[z * bucketsX + x + 1]++;
                        else items[next[z * bucketsX + x]++] = i;
                    }
                }
            }
            if (pass == 1) return (start, items);
            for (var i = 1; i < start.Length; i++) start[i] += start[i - 1];
        }
        throw new InvalidOperationException("Unreachable.");
    }

    private (int X0, int Z0, int X1, int Z1) BucketRange(Vector2 min, Vector2 max)
    {
        // Clamped while still a float, so a far-off value cannot overflow the int; points outside
        // the mesh land in an edge bucket. It needs at least one bucket, since a count of 0 would
        // make the upper limit -1 and throw.
        static int Clamp(float value, int count) => (int)Math.Clamp(MathF.Floor(value / BucketSize), 0f, count - 1);
        return (Clamp(min.X - indexOrigin.X, bucketsX), Clamp(min.Y - indexOrigin.Y, bucketsZ),
            Clamp(max.X - indexOrigin.X, bucketsX), Clamp(max.Y - indexOrigin.Y, bucketsZ));
    }
}
