/*
 * Pins the rules of path finding, sampling and line tests on small maps where the right answer can
 * be worked out by hand. Most tests bake a map from NavTestMaps or from boxes of their own, ask
 * the mesh a question and compare the status, the corners or the hit with the map's measurements.
 * The later tests cover what callers may rely on between questions: repeated answers, no
 * allocation, and one mesh for equal triangles. CalculatePath writes into a NavPath that the
 * caller owns, and several tests reuse one to show that old corners do not linger.
 */
using Tolvane.Engine.Wayfinding;

namespace Tolvane.Engine.Tests.Wayfinding;

public sealed class PathRuleTests
{
    private const int AllAreas = NavMesh.AllAreas;
    /// <summary>
    /// The mask of area 0 alone. Area n has the bit 1 &lt;&lt; n, so area 3 needs 8 and is shut out
    /// by this mask.
    /// </summary>
    private const int OrdinaryArea = 1;

    /// <summary>
    /// Starts and goals on the surface of the ramp map, both up and down. The last starts on the
    /// slope itself: at x 12 it has risen a third of 2 m, hence 2/3.
    /// </summary>
    public static TheoryData<Vector3, Vector3> RampWalks => new()
    {
        { new(2f, 0f, 2f), new(20f, 2f, 2f) },
        { new(2f, 0f, 1f), new(20f, 2f, 3f) },
        { new(20f, 2f, 3f), new(1f, 0f, 1.2f) },
        { new(12f, 2f / 3f, 2f), new(4f, 0f, 3f) },
    };

    [Theory]
    [MemberData(nameof(RampWalks))]
    public void Walks_over_a_ramp_turn_at_each_change_of_slope_so_straight_legs_follow_the_surface(Vector3 from, Vector3 to)
    {
        var mesh = NavTestMaps.Ramp();
        var path = new NavPath();

        Assert.Equal(NavPathStatus.Complete, mesh.CalculatePath(from, to, AllAreas, path));
        // Counts the slope changes, at x 10 and x 16, that lie between the two ends. From x 2 to x
        // 20 that is 2, so at least 4 corners; from x 12 to x 4 it is 1, so at least 3.
        var bends = (from.X < 10f != to.X < 10f ? 1 : 0) + (from.X > 16f != to.X > 16f ? 1 : 0);
        Assert.True(path.Corners.Count >= 2 + bends, $"Only {path.Corners.Count} corners.");
        for (var i = 1; i < path.Corners.Count; i++)
        {
            for (var t = 0.1f; t < 1f; t += 0.1f)
            {
                var point = Vector3.Lerp(path.Corners[i - 1], path.Corners[i], t);
                Assert.True(mesh.SamplePosition(point, 0.5f, AllAreas, out var under));
                // Catches a leg that skips a bend: a straight line from (2, 0) to (20, 2) would
                // hang about 0.89 m over the ground at x 10.
                Assert.True(MathF.Abs(under.Position.Y - point.Y) < 0.03f, $"Leg {i} at {t:F1} is {point.Y - under.Position.Y:F3} m off the surface.");
            }
        }
    }

    [Theory]
    [InlineData(1.2f, 0f)]
    [InlineData(1.0f, 0.05f)]
    [InlineData(1.0f, 0f)]
    [InlineData(1.2f, 0.07f)]
    [InlineData(1.5f, 0.03f)]
    public void A_doorway_a_little_wider_than_the_walker_lets_it_through_and_only_there(float width, float shift)
    {
        var geometry = new NavGeometry();
        geometry.AddBox(new Bounds(new(0f, -0.2f, 0f), new(10f, 0f, 10f)));
        var doorX = 5f + shift;
        geometry.AddBox(new Bounds(new(0f, 0f, 4.9f), new(doorX - width / 2f, 2.5f, 5.1f)));
        geometry.AddBox(new Bounds(new(doorX + width / 2f, 0f, 4.9f), new(10f, 2.5f, 5.1f)));
        // The lintel starts 2.1 m up, so the walker must also fit under it.
        geometry.AddBox(new Bounds(new(doorX - width / 2f, 2.1f, 4.9f), new(doorX + width / 2f, 2.5f, 5.1f)));
        var mesh = NavMeshBaker.Bake(geometry);
        var path = new NavPath();

        Assert.Equal(NavPathStatus.Complete, mesh.CalculatePath(new(1f, 0f, 2f), new(9f, 0f, 8f), AllAreas, path));
        // Pairs each corner with the next and picks the leg whose ends lie on different sides of
        // the wall at z 5. Single fails the test if the walk crosses the wall more than once or
        // not at all.
        var crossing = path.Corners.Zip(path.Corners.Skip(1)).Single(leg => leg.First.Z < 5f != leg.Second.Z < 5f);
        // Finds where that leg meets z 5. The ends differ in z, so the division is sound.
        var atWall = Vector3.Lerp(crossing.First, crossing.Second, (5f - crossing.First.Z) / (crossing.Second.Z - crossing.First.Z));
        // The walker's centre must keep its radius from both door posts, with 1 cm to spare. For
        // width 1 and shift 0.05 the posts stand at x 4.55 and 5.55.
        Assert.InRange(atWall.X, doorX - width / 2f + NavBuildSettings.Default.AgentRadius - 0.01f, doorX + width / 2f - NavBuildSettings.Default.AgentRadius + 0.01f);
    }

    [Fact]
    public void A_goal_in_a_sealed_room_gives_a_partial_walk_to_the_nearest_point_outside_it()
    {
        var mesh = NavTestMaps.SealedRoom();
        var path = new NavPath();

        Assert.Equal(NavPathStatus.Partial, mesh.CalculatePath(new(2f, 0f, 10f), new(10f, 0f, 10f), AllAreas, path));
        var end = path.Corners[^1];
        var outside = end.X is < 8f or > 12f || end.Z is < 8f or > 12f;
        // The outer wall faces are 2 m from the goal and the room's outer corners about 2.83 m, so
        // a limit of 2.6 leaves room for the walker's radius but refuses an end at a corner.
        Assert.True(outside && end.XZ.DistanceTo(new Vector2(10f, 10f)) < 2.6f, $"The walk ends at {end}.");

        // A goal far off the ground is no error either: the walk ends at the edge nearest to it,
        // just inside x 20.
        Assert.Equal(NavPathStatus.Partial, mesh.CalculatePath(new(2f, 0f, 10f), new(60f, 0f, 10f), AllAreas, path));
        Assert.True(path.Corners[^1].X is > 19f and < 20f, $"The walk ends at {path.Corners[^1]}.");

        // The room has floor inside, so a walk that starts and ends within it is complete; only
        // the walls cut it off.
        Assert.Equal(NavPathStatus.Complete, mesh.CalculatePath(new(10f, 0f, 9.2f), new(10.5f, 0f, 10.5f), AllAreas, path));
    }

    [Fact]
    public void Area_masks_keep_walks_and_samples_off_other_areas()
    {
        var mesh = NavTestMaps.Strip();
        var path = new NavPath();
        var (west, east, onStrip) = (new Vector3(2f, 0f, 2f), new Vector3(10f, 0f, 2f), new Vector3(6f, 0f, 2f));

        Assert.Equal(NavPathStatus.Complete, mesh.CalculatePath(west, east, AllAreas, path));
        // The strip spans the full width of the ground, so without area 3 there is no way round
        // and the walk stops at x 5.
        Assert.Equal(NavPathStatus.Partial, mesh.CalculatePath(west, east, OrdinaryArea, path));
        Assert.True(path.Corners[^1].X <= 5.01f, $"The walk ends at {path.Corners[^1]}.");
        // The shift binds before the or, so the mask is 1 | 8, areas 0 and 3.
        Assert.Equal(NavPathStatus.Complete, mesh.CalculatePath(west, east, OrdinaryArea | 1 << 3, path));

        Assert.True(mesh.SamplePosition(onStrip, 0f, AllAreas, out var strip));
        Assert.Equal(3, strip.Area);
        // The point is 1 m from both edges of the strip, so a reach of 0.9 finds no area 0 and a
        // reach of 1.1 does.
        Assert.False(mesh.SamplePosition(onStrip, 0.9f, OrdinaryArea, out _));
        Assert.True(mesh.SamplePosition(onStrip, 1.1f, OrdinaryArea, out var beside));
        Assert.Equal(0, beside.Area);
        Assert.True(mesh.Raycast(west, east, OrdinaryArea, out var stop));
        Assert.InRange(stop.Position.X, 4.8f, 5f);
    }

    /// <summary>
    /// The first three hold a number that is not finite, in the start or the goal. The last two
    /// have finite starts, but 5 m above the ground and 30 m west of it, too far to be moved onto
    /// the mesh.
    /// </summary>
    public static TheoryData<Vector3, Vector3> BadWalks => new()
    {
        { new(float.NaN, 0f, 2f), new(10f, 0f, 2f) },
        { new(2f, 0f, 2f), new(10f, float.NaN, 2f) },
        { new(2f, 0f, 2f), new(float.PositiveInfinity, 0f, 2f) },
        { new(2f, 5f, 2f), new(10f, 0f, 2f) },
        { new(-30f, 0f, 2f), new(10f, 0f, 2f) },
    };

    [Theory]
    [MemberData(nameof(BadWalks))]
    public void Points_that_are_not_finite_or_a_start_off_the_mesh_give_no_corners(Vector3 start, Vector3 goal)
    {
        var path = new NavPath();
        // A leftover corner, so that the empty list below proves that a refused question clears
        // the path.
        path.Corners.Add(Vector3.One);

        Assert.Equal(NavPathStatus.Invalid, NavTestMaps.Strip().CalculatePath(start, goal, AllAreas, path));
        Assert.Empty(path.Corners);
        Assert.False(NavTestMaps.Strip().SamplePosition(start with { Y = float.NaN }, 5f, AllAreas, out _));
    }

    [Fact]
    public void A_start_just_off_the_mesh_is_moved_onto_it()
    {
        var mesh = NavTestMaps.Strip();
        var path = new NavPath();

        Assert.Equal(NavPathStatus.Complete, mesh.CalculatePath(new(-0.2f, 0.3f, 2f), new(10f, 0f, 2f), AllAreas, path));
        // A reach of 0 accepts only a point already on the mesh, so the first corner is the moved
        // start and not the one passed in.
        Assert.True(mesh.SamplePosition(path.Corners[0], 0f, AllAreas, out _));
        Assert.Equal(0f, path.Corners[0].Y, 3);
    }

    [Fact]
    public void Geometry_of_degenerate_or_broken_triangles_bakes_an_empty_mesh_that_answers_every_question_with_failure()
    {
        var geometry = new NavGeometry();
        // Three corners in one line, then two equal corners, then a corner that is not a number:
        // none of them spans a surface.
        geometry.AddTriangle(Vector3.Zero, Vector3.One, 2f * Vector3.One);
        geometry.AddTriangle(Vector3.Zero, Vector3.Zero, Vector3.UnitX);
        geometry.AddTriangle(new(float.NaN, 0f, 0f), Vector3.UnitX, Vector3.UnitZ);
        geometry.AddBox(new Bounds(new(0f, -1f, 0f), new(0f, 0f, 5f)));
        // Expects four triangles in all. That matches the box, which has no width: its two upright
        // faces at x 0 keep two triangles each, and its other faces have no area. Upright faces
        // give no floor, so the mesh is empty.
        Assert.Equal(0, geometry.TriangleCount - 4);

        var mesh = NavMeshBaker.Bake(geometry);
        var path = new NavPath();
        Assert.Equal(0, mesh.PolygonCount);
        Assert.False(mesh.SamplePosition(Vector3.Zero, 5f, AllAreas, out _));
        Assert.Equal(NavPathStatus.Invalid, mesh.CalculatePath(Vector3.Zero, Vector3.One, AllAreas, path));
        // For a line test, true means blocked, so on an empty mesh failure is true here and false
        // for SamplePosition.
        Assert.True(mesh.Raycast(Vector3.Zero, Vector3.One, AllAreas, out _));
    }

    [Fact]
    public void Line_tests_pass_over_open_floor_and_stop_at_the_edge_in_front_of_a_wall()
    {
        var mesh = NavTestMaps.SealedRoom();

        Assert.False(mesh.Raycast(new(2f, 0f, 2f), new(18f, 0f, 5f), AllAreas, out var clear));
        // A clear line still fills in the hit, with the goal as its position.
        Assert.Equal(new Vector2(18f, 5f), clear.Position.XZ);
        // A line of no length on open floor counts as clear.
        Assert.False(mesh.Raycast(new(2f, 0f, 2f), new(2f, 0f, 2f), AllAreas, out _));

        Assert.True(mesh.Raycast(new(2f, 0f, 10f), new(18f, 0f, 10f), AllAreas, out var wall));
        // The wall's face is at x 8; the line stops short of it by about the walker's radius,
        // where the mesh ends.
        Assert.True(wall.Position.X is > 7.4f and < 7.7f, $"Stopped at {wall.Position}.");
        Assert.Equal(Vector3.Right, wall.Normal);
        Assert.Equal(wall.Position.X - 2f, wall.Distance, 3);
    }

    [Fact]
    public void A_question_asked_again_gets_the_first_answer_whatever_the_caller_did_with_it()
    {
        var (mesh, fresh) = (NavTestMaps.Ramp(), NavTestMaps.Ramp());
        var (up, down) = ((new Vector3(2f, 0f, 1f), new Vector3(20f, 2f, 3f)), (new Vector3(20f, 2f, 3f), new Vector3(1f, 0f, 1.2f)));
        var (expected, path) = (new NavPath(), new NavPath());
        fresh.CalculatePath(up.Item1, up.Item2, AllAreas, expected);

        Assert.Equal(NavPathStatus.Complete, mesh.CalculatePath(up.Item1, up.Item2, AllAreas, path));
        // Spoils the returned list. If the mesh kept that same list as its remembered answer, the
        // next question would get the spoilt corners back.
        path.Corners.Clear();
        path.Corners.Add(Vector3.Zero);
        Assert.Equal(NavPathStatus.Complete, mesh.CalculatePath(up.Item1, up.Item2, AllAreas, path));
        Assert.Equal(expected.Corners, path.Corners);

        // Another question in between, so that the repeat below cannot lean on up having been the
        // last one asked.
        mesh.CalculatePath(down.Item1, down.Item2, AllAreas, path);
        Assert.NotEqual(expected.Corners, path.Corners);
        mesh.CalculatePath(up.Item1, up.Item2, AllAreas, path);
        Assert.Equal(expected.Corners, path.Corners);
        // A start a hair away is another question, and is answered from that point.
        mesh.CalculatePath(up.Item1 + new Vector3(0.25f, 0f, 0f), up.Item2, AllAreas, path);
        // Compared exactly, as 2 + 0.25 has no rounding in a float. An answer reused for a nearly
        // equal start would give 2 here.
        Assert.Equal(up.Item1.X + 0.25f, path.Corners[0].X);
    }

    [Fact]
    public void Questions_allocate_nothing_once_their_buffers_have_grown()
    {
        var mesh = NavMeshBaker.Bake(TestBuilding.Geometry());
        var path = new NavPath();
        var (from, to) = (new Vector3(1f, 0f, 1f), new Vector3(2f, 6f, 10f));
        // Grows the buffers before counting starts. The walk climbs from the ground to the top
        // storey at y 6, and the other kinds of question below must manage without any warm-up of
        // their own.
        mesh.CalculatePath(from, to, AllAreas, path);

        // Counts this thread only, so tests running beside this one do not disturb the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            mesh.CalculatePath(from, to, AllAreas, path);
            mesh.CalculatePath(to, new Vector3(60f, 0f, 0f), AllAreas, path);
            mesh.SamplePosition(to, 2f, AllAreas, out _);
            mesh.Raycast(from, to with { Y = 0f }, AllAreas, out _);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Baking_the_same_triangles_again_hands_back_the_same_mesh()
    {
        Assert.Same(NavTestMaps.Ramp(), NavTestMaps.Ramp());
        var moved = new NavGeometry();
        // Only a ground box, its top at 0.1 instead of 0, without ramp or deck: different
        // triangles must give a mesh of their own.
        moved.AddBox(new Bounds(new(0f, -0.2f, 0f), new(10f, 0.1f, 4f)));
        Assert.NotSame(NavTestMaps.Ramp(), NavMeshBaker.Bake(moved));
    }
}
