/*
 * Turns scene triangles into a navigation mesh, or hands back one made earlier. Bake looks in a
 * short list in memory, then goes through the disk cache, giving it BakeAfresh as the way to make
 * a missing mesh. A fresh bake lays out a grid, cuts it into square tiles, sorts the triangles by
 * tile, rasterises the tiles in parallel, joins them into floors and plans polygons over those.
 * The list in memory is shared by all callers and touched only under its lock.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Tolvane.Engine.Wayfinding;

/// <summary>
/// Bakes navigation meshes: samples the triangles on a grid of columns, tile by tile in parallel; keeps the walkable tops
/// with head room; links those a step apart; wears them back from every edge by the walker's radius; and covers what is
/// left with convex polygons. The same triangles and settings give the same mesh, which is kept and handed out again.
/// </summary>
public static class NavMeshBaker
{
    private const int CacheSize = 8;

    private static readonly List<CachedBake> Cache = [];

    public static NavMesh Bake(NavGeometry geometry, NavBuildSettings? settings = null)
    {
        settings ??= NavBuildSettings.Default;
        var key = Fingerprint(geometry, settings);
        lock (Cache)
        {
            foreach (var cached in Cache)
            {
                // The hash goes first because it is cheap to compare; comparing the corners in
                // full then tells apart different shapes that happen to share it.
                if (cached.Key == key && cached.Settings == settings && cached.Corners.AsSpan().SequenceEqual(geometry.Corners)) return cached.Mesh;
            }
        }

        // Runs outside the lock, so a long bake does not hold up callers whose mesh is already in
        // the list.
        var mesh = DiskCache.Get(DiskKey(geometry, settings), () => BakeAfresh(geometry, settings), (made, writer) => made.Write(writer), NavMesh.Read);
        lock (Cache)
        {
            // New entries go to the end and a hit does not move one, so the entry dropped is the
            // one added longest ago, however often it was used.
            if (Cache.Count == CacheSize) Cache.RemoveAt(0);
            // The corners are copied, so the entry goes on describing what was baked whatever the
            // caller does with its own buffer.
            Cache.Add(new CachedBake(key, settings, [.. geometry.Corners], mesh));
        }
        return mesh;
    }

    /// <summary>How long the last bake that was not found in the cache took, in milliseconds.</summary>
    public static double LastBakeMilliseconds { get; private set; }

    private static NavMesh BakeAfresh(NavGeometry geometry, NavBuildSettings settings)
    {
        // Asking for "not above zero" also refuses NaN, which "zero or less" would let through.
        if (geometry.TriangleCount == 0 || !(settings.CellSize > 0f) || !(settings.CellHeight > 0f)) return NavMesh.Empty;
        var clock = Stopwatch.StartNew();
        var bounds = Bounds.Of(geometry.Corners);
        var grid = new BakeGrid(bounds, settings);
        // Multiplied as long, because 100,000 by 100,000 columns is 10,000,000,000, far past the
        // range of an int.
        if ((long)grid.Width * grid.Depth > MaxColumns)
        {
            Log.Error($"A navigation mesh of {grid.Width} by {grid.Depth} columns is too large to bake; use larger cells.");
            return NavMesh.Empty;
        }

        var tiles = MakeTiles(grid);
        var trianglesByTile = SortIntoTiles(geometry, grid, tiles.Length);
        // The parallel body cannot capture a span, so it reads from arrays.
        var corners = geometry.Corners.ToArray();
        var areas = geometry.Areas.ToArray();
        // Each pass writes to a tile of its own and takes its triangles in list order, so the
        // order within a tile does not depend on how threads are scheduled.
        Parallel.For(0, tiles.Length, t =>
        {
            foreach (var triangle in trianglesByTile[t])
            {
                tiles[t].Rasterise(corners[3 * triangle], corners[3 * triangle + 1], corners[3 * triangle + 2], areas[triangle]);
            }
        });
        var floors = FloorGrid.Build(grid, tiles, settings);
        var mesh = new PolygonPlanner(floors).Plan();
        // Set only when a bake runs to its end; an input refused above leaves the earlier figure.
        LastBakeMilliseconds = clock.Elapsed.TotalMilliseconds;
        return mesh;
    }

    /// <summary>About 100 million columns: 1.5 km square at the default cell size.</summary>
    private const long MaxColumns = 100_000_000;

    private static VoxelTile[] MakeTiles(BakeGrid grid)
    {
        const int side = NavBuildSettings.TileColumns;
        // Rounds up so that a part-filled tile covers the remainder: if tiles were 64 columns
        // wide, 130 columns would need (130 + 63) / 64 = 3.
        var (across, along) = ((grid.Width + side - 1) / side, (grid.Depth + side - 1) / side);
        var tiles = new VoxelTile[across * along];
        for (var z = 0; z < along; z++)
        {
            for (var x = 0; x < across; x++) tiles[z * across + x] = new VoxelTile(grid, x * side, z * side);
        }
        return tiles;
    }

    /// <summary>
    /// Lists for each tile, numbered as in MakeTiles, the triangles whose bounding box touches it.
    /// A triangle across a border is listed in several tiles, and the box may bring in a tile that
    /// the triangle itself misses.
    /// </summary>
    private static List<int>[] SortIntoTiles(NavGeometry geometry, BakeGrid grid, int tileCount)
    {
        const int side = NavBuildSettings.TileColumns;
        var across = (grid.Width + side - 1) / side;
        var along = tileCount / across;
        var lists = new List<int>[tileCount];
        for (var i = 0; i < tileCount; i++) lists[i] = [];
        var corners = geometry.Corners;
        for (var triangle = 0; triangle < geometry.TriangleCount; triangle++)
        {
            var (a, b, c) = (corners[3 * triangle], corners[3 * triangle + 1], corners[3 * triangle + 2]);
            var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            // The clamp keeps a triangle on the grid's far edge in the last tile instead of one
            // past it.
            var (x0, x1) = (Math.Clamp(grid.ColumnOf(min.X) / side, 0, across - 1), Math.Clamp(grid.ColumnOf(max.X) / side, 0, across - 1));
            var (z0, z1) = (Math.Clamp(grid.RowOf(min.Z) / side, 0, along - 1), Math.Clamp(grid.RowOf(max.Z) / side, 0, along - 1));
            for (var z = z0; z <= z1; z++)
            {
                for (var x = x0; x <= x1; x++) lists[z * across + x].Add(triangle);
            }
        }
        return lists;
    }

    /// <summary>
    /// Mixes in one value at a time, so the order of corners matters. It works on the bits of each
    /// float, so 0 and -0 give different keys. Only the list in memory uses it; the disk cache has
    /// DiskKey.
    /// </summary>
    private static ulong Fingerprint(NavGeometry geometry, NavBuildSettings settings)
    {
        var hash = 14695981039346656037UL ^ (ulong)settings.GetHashCode();
        foreach (var corner in geometry.Corners)
        {
            hash = (hash ^ BitConverter.SingleToUInt32Bits(corner.X)) * 1099511628211UL;
            hash = (hash ^ BitConverter.SingleToUInt32Bits(corner.Y)) * 1099511628211UL;
            hash = (hash ^ BitConverter.SingleToUInt32Bits(corner.Z)) * 1099511628211UL;
        }
        foreach (var area in geometry.Areas) hash = (hash ^ area) * 1099511628211UL;
        return hash;
    }

    /// <summary>Everything a bake is made from: the triangles, their areas, the settings and the build of the baker itself.</summary>
    private static byte[] DiskKey(NavGeometry geometry, NavBuildSettings settings)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // The settings go in as their text, so a setting that the text left out would not change
        // the key. Naming the build keeps meshes made by another build of the baker from being
        // taken for this one's.
        hash.AppendData(Encoding.UTF8.GetBytes($"navigation mesh {DiskCache.BuildOf(typeof(NavMeshBaker).Assembly)} {settings}"));
        hash.AppendData(MemoryMarshal.AsBytes(geometry.Corners));
        hash.AppendData(geometry.Areas);
        return hash.GetHashAndReset();
    }

    private sealed record CachedBake(ulong Key, NavBuildSettings Settings, Vector3[] Corners, NavMesh Mesh);
}
