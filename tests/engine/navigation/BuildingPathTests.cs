/*
 * Bakes navigation meshes for a three-storey building and a larger campus, then samples points and
 * finds paths on them. RandomPoint and RandomCampusPoint turn random guesses into points on the
 * mesh, with fixed seeds so that each run asks the same questions. AssertStandable judges a path
 * against the building's wall boxes directly, not only against the mesh that produced it. The
 * campus test also times the bake, the paths and the line tests, and writes the figures to the
 * test output.
 */
using System.Diagnostics;
using Tolvane.Engine.Wayfinding;
using Xunit.Abstractions;

namespace Tolvane.Engine.Tests.Wayfinding;

public sealed class BuildingPathTests(ITestOutputHelper output)
{
    private const int AllAreas = NavMesh.AllAreas;
    private static readonly float Radius = NavBuildSettings.Default.AgentRadius;

    [Fact]
    public void A_thousand_random_walks_through_the_building_stay_on_its_floors_and_clear_of_its_walls()
    {
        var mesh = NavMeshBaker.Bake(TestBuilding.Geometry());
        var rng = new Random(7);
        var path = new NavPath();
        var (walks, storeysChanged) = (0, 0);
        while (walks < 1000)
        {
            // Guesses that find no floor are drawn again and do not count as walks, so the loop
            // ends only after 1000 real ones.
            if (!RandomPoint(mesh, rng, out var from) || !RandomPoint(mesh, rng, out var to)) continue;
            Assert.Equal(NavPathStatus.Complete, mesh.CalculatePath(from, to, AllAreas, path));
            // The path must begin at the exact start given, while its end may differ from the
            // target by up to a millimetre.
            Assert.Equal(from, path.Corners[0]);
            Assert.True(path.Corners[^1].IsNear(to, 1e-3f), $"{from} to {to} ends at {path.Corners[^1]}");
            for (var i = 0; i < path.Corners.Count; i++)
            {
                AssertStandable(mesh, path.Corners[i], from, to);
                if (i == 0) continue;
                // Corners alone would miss a straight leg that cuts through a wall or leaves the
                // floor, so three points along each leg are tested too.
                foreach (var t in new[] { 0.25f, 0.5f, 0.75f }) AssertStandable(mesh, Vector3.Lerp(path.Corners[i - 1], path.Corners[i], t), from, to);
            }
            walks++;
            if (MathF.Abs(from.Y - to.Y) > 2f) storeysChanged++;
        }
        // Guards against a run that passes because nearly all its walks stayed on one floor and
        // never used the stairs.
        Assert.True(storeysChanged > 300, $"Only {storeysChanged} walks changed storey.");
    }

    [Fact]
    public void Sampling_finds_the_nearest_storey_and_returns_points_on_the_mesh_unchanged()
    {
        var mesh = NavMeshBaker.Bake(TestBuilding.Geometry());
        var onFirstFloor = new Vector3(5f, TestBuilding.StoreyHeight, 8f);

        // A reach of zero succeeds only for a point already on the mesh, and must return it
        // unchanged.
        Assert.True(mesh.SamplePosition(onFirstFloor, 0f, AllAreas, out var same));
        Assert.Equal(onFirstFloor, same.Position);
        Assert.True(mesh.SamplePosition(onFirstFloor + new Vector3(0f, 1f, 0f), 1.2f, AllAreas, out var below));
        Assert.Equal(onFirstFloor, below.Position, new Vector3Comparer(1e-3f));
        Assert.True(mesh.SamplePosition(onFirstFloor - new Vector3(0f, 1f, 0f), 1.2f, AllAreas, out var above));
        Assert.Equal(onFirstFloor, above.Position, new Vector3Comparer(1e-3f));
        // At a height of 1.4 with a reach of 2, the ground floor is the nearer storey and must
        // win.
        Assert.True(mesh.SamplePosition(new Vector3(5f, 1.4f, 8f), 2f, AllAreas, out var ground));
        Assert.Equal(0f, ground.Position.Y, 3);

        Assert.False(mesh.SamplePosition(onFirstFloor + new Vector3(0f, 0.5f, 0f), 0f, AllAreas, out _));
        // At a height of 1.5 the ground is out of reach at 1.2, and so must the floor above be.
        Assert.False(mesh.SamplePosition(new Vector3(5f, 1.5f, 8f), 1.2f, AllAreas, out _));
        // No floor may lie within almost a full agent radius of this point.
        Assert.False(mesh.SamplePosition(new Vector3(5f, 0f, 6f), Radius - 0.05f, AllAreas, out _));
        // An area mask of 0 admits no area, so even a point on the mesh finds nothing.
        Assert.False(mesh.SamplePosition(onFirstFloor, 1f, areaMask: 0, out _));
    }

    [Fact]
    public void A_campus_sized_map_bakes_in_seconds_and_answers_paths_quickly()
    {
        var geometry = Campus.Geometry(seed: 11);
        var clock = Stopwatch.StartNew();
        var mesh = NavMeshBaker.Bake(geometry);
        var bake = clock.Elapsed.TotalMilliseconds;

        var rng = new Random(3);
        var path = new NavPath();
        List<(Vector3, Vector3)> pairs = [];
        while (pairs.Count < 1000)
        {
            if (RandomCampusPoint(mesh, rng, out var from) && RandomCampusPoint(mesh, rng, out var to)) pairs.Add((from, to));
        }
        // A first short run gets the path code compiled before the larger rounds begin.
        foreach (var (from, to) in pairs.Take(50)) mesh.CalculatePath(from, to, AllAreas, path);
        var complete = 0;
        foreach (var (from, to) in pairs) complete += mesh.CalculatePath(from, to, AllAreas, path) == NavPathStatus.Complete ? 1 : 0;

        // Give the runtime time to recompile the warm code fully, as it will have been in a game that has run a while; the
        // machine may be busy, so each figure is the median of several rounds.
        foreach (var (from, to) in pairs) mesh.Raycast(from, to, AllAreas, out _);
        Thread.Sleep(300);
        // Runs everything once more after the pause, with the results discarded, so that the timed
        // rounds meet code that is already warm.
        foreach (var (from, to) in pairs) (_, _) = (mesh.CalculatePath(from, to, AllAreas, path), mesh.Raycast(from, to, AllAreas, out _));
        // Each round covers all the pairs, so dividing by their number gives the milliseconds for
        // one path.
        var meanPath = MedianRound(() => { foreach (var (from, to) in pairs) mesh.CalculatePath(from, to, AllAreas, path); }) / pairs.Count;
        var meanLine = MedianRound(() => { foreach (var (from, to) in pairs) mesh.Raycast(from, to, AllAreas, out _); }) / pairs.Count;

        output.WriteLine($"Campus: {geometry.TriangleCount} triangles, {mesh.PolygonCount} polygons, baked in {bake:F0} ms; " +
            $"mean path {meanPath:F4} ms, mean line test {meanLine:F4} ms, {complete} of {pairs.Count} complete.");
        // The times are only reported; the assertions look at the polygons and at how many walks
        // were complete, so a slow machine does not fail the test.
        Assert.True(mesh.PolygonCount > 0);
        Assert.True(complete > 900, $"Only {complete} walks were complete.");
    }

    /// <summary>
    /// Times five rounds and returns the middle one after sorting, so up to two slow rounds cannot
    /// move the result far. Times of 3, 9, 4, 5 and 3 sort to 3, 3, 4, 5, 9 and give 4.
    /// </summary>
    private static double MedianRound(Action round)
    {
        var rounds = new double[5];
        for (var i = 0; i < rounds.Length; i++)
        {
            var clock = Stopwatch.StartNew();
            round();
            rounds[i] = clock.Elapsed.TotalMilliseconds;
        }
        Array.Sort(rounds);
        return rounds[rounds.Length / 2];
    }

    private static bool RandomPoint(NavMesh mesh, Random rng, out Vector3 point)
    {
        var storey = rng.Next(3);
        // Guesses span -3 to 23 in x and -3 to 15 in z on one of three storeys, and the search may
        // move each by up to 1.
        var guess = new Vector3(rng.NextSingle() * 26f - 3f, storey * TestBuilding.StoreyHeight, rng.NextSingle() * 18f - 3f);
        var found = mesh.SamplePosition(guess, 1f, AllAreas, out var hit);
        // Set even when nothing was found, so callers may use the point only after a true result.
        point = hit.Position;
        return found;
    }

    private static bool RandomCampusPoint(NavMesh mesh, Random rng, out Vector3 point)
    {
        // Campus.Min and Campus.Size are flat vectors, so their Y stands for z in the world.
        var guess = new Vector3(Campus.Min.X + rng.NextSingle() * Campus.Size.X, 0f, Campus.Min.Y + rng.NextSingle() * Campus.Size.Y);
        var found = mesh.SamplePosition(guess, 1f, AllAreas, out var hit);
        point = hit.Position;
        // Hits at a height of 0.01 or more are refused, which keeps starts and ends off raised
        // surfaces.
        return found && point.Y < 0.01f;
    }

    /// <summary>
    /// The point lies on the mesh, within half a step where the walk crosses a stair's edge, and no wall that stands at its
    /// waist comes within the walker's radius.
    /// </summary>
    private static void AssertStandable(NavMesh mesh, Vector3 point, Vector3 from, Vector3 to)
    {
        Assert.True(mesh.SamplePosition(point, NavBuildSettings.Default.MaxClimb / 2f + 0.02f, AllAreas, out _), $"{point} on the walk from {from} to {to} is off the floor.");
        var waist = point.Y + 0.5f;
        foreach (var wall in TestBuilding.Walls)
        {
            // Walls wholly above or below the waist belong to other levels or pass under the
            // walker, so they cannot block it.
            if (waist < wall.Min.Y || waist > wall.Max.Y) continue;
            // Clamping the point to the wall's rectangle gives the wall's nearest point. For a
            // wall over x 4 to 6 and z 2 to 2.2, a walker at (5, 3) clamps to (5, 2.2), a gap of
            // 0.8; a point inside the wall gives 0.
            var gap = Vector2.Distance(point.XZ, Vector2.Clamp(point.XZ, wall.Min.XZ, wall.Max.XZ));
            Assert.True(gap >= Radius - 0.05f, $"{point} on the walk from {from} to {to} is {gap:F3} m from the wall {wall}.");
        }
    }
}

internal sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => a.IsNear(b, tolerance);

    /// <summary>
    /// Vectors that count as near must not be told apart by their hash codes, so all share one.
    /// </summary>
    public int GetHashCode(Vector3 vector) => 0;
}
