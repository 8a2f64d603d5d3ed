/*
 * Tests a baked mesh in bulk: 300 random walks and 300 random line tests among 25 turned boxes,
 * then the shape and joins of the polygons on four maps. Field bakes the boxes, RandomPoint draws
 * ends on the mesh, and AssertStandable checks points along each result against the mesh and,
 * through Gap, against the boxes' exact footprints. Boxes and BoxHalf feed both the bake and the
 * checks, so a change to them moves the map and the expected result together. The seeds are fixed,
 * so a failing walk or line comes up again on the next run.
 */
using Tolvane.Engine.Wayfinding;

namespace Tolvane.Engine.Tests.Wayfinding;

/// <summary>Walks and line tests on open ground strewn with boxes turned every which way, whose edges step across the grid.</summary>
public sealed class ClutterTests
{
    private const int AllAreas = NavMesh.AllAreas;
    private static readonly float Radius = NavBuildSettings.Default.AgentRadius;

    /// <summary>Ground 30 m square with a 5 by 5 grid of boxes, 1.8 by 0.7 m and each turned its own way, far enough apart to walk between.</summary>
    private static readonly (Vector2 Center, float Angle)[] Boxes = [.. Enumerable.Range(0, 25).Select(i => (new Vector2(3f + 5f * (i % 5), 3f + 5f * (i / 5)), 0.13f + i * 0.29f))];

    /// <summary>
    /// Half the footprint in the box's own frame, before it is turned. A corner lies about 0.97 m
    /// from the centre, so boxes 5 m apart leave at least 3 m between them at any angle.
    /// </summary>
    private static readonly Vector2 BoxHalf = new(0.9f, 0.35f);

    private static NavMesh Field()
    {
        var geometry = new NavGeometry();
        geometry.AddBox(new Bounds(new(-2f, -0.2f, -2f), new(28f, 0f, 28f)));
        foreach (var (center, angle) in Boxes)
        {
            // The box is built around the origin, turned, and only then moved; in the other order
            // it would swing about the world's origin. Lifting it by 0.6, half its height, stands
            // it on the ground.
            geometry.AddBox(Vector3.Zero, new Vector3(2f * BoxHalf.X, 1.2f, 2f * BoxHalf.Y), Matrix4x4.CreateRotationY(angle) * Matrix4x4.CreateTranslation(center.X, 0.6f, center.Y));
        }
        return NavMeshBaker.Bake(geometry);
    }

    [Fact]
    public void Walks_among_turned_boxes_reach_every_goal_on_the_floor_and_clear_of_the_boxes()
    {
        var mesh = Field();
        var rng = new Random(5);
        var path = new NavPath();
        for (var walks = 0; walks < 300;)
        {
            // A failed draw is not counted, so the loop ends only after 300 walks whose two ends
            // are both on the mesh.
            if (!RandomPoint(mesh, rng, out var from) || !RandomPoint(mesh, rng, out var to)) continue;
            var status = mesh.CalculatePath(from, to, AllAreas, path);
            Assert.True(status == NavPathStatus.Complete, $"The walk from {from} to {to} is {status}.");
            // The start was sampled from this mesh, so it must come back unmoved and is compared
            // exactly; the goal is allowed 1 mm.
            Assert.Equal(from, path.Corners[0]);
            Assert.True(path.Corners[^1].IsNear(to, 1e-3f), $"{from} to {to} ends at {path.Corners[^1]}");
            for (var i = 1; i < path.Corners.Count; i++)
            {
                // Steps of 0.125 are exact in a float, so t reaches 1 and both corners of the leg
                // are tested with the seven points between them.
                for (var t = 0f; t <= 1f; t += 0.125f) AssertStandable(mesh, Vector3.Lerp(path.Corners[i - 1], path.Corners[i], t), $"the walk from {from} to {to}");
            }
            walks++;
        }
    }

    [Fact]
    public void Line_tests_among_turned_boxes_pass_only_over_the_floor_and_stop_at_its_edge()
    {
        var mesh = Field();
        var rng = new Random(9);
        var (clear, blocked) = (0, 0);
        for (var lines = 0; lines < 300;)
        {
            if (!RandomPoint(mesh, rng, out var from) || !RandomPoint(mesh, rng, out var to)) continue;
            var line = $"the line from {from} to {to}";
            // Raycast returns true when the line is blocked; hit then tells where it stopped.
            if (mesh.Raycast(from, to, AllAreas, out var hit))
            {
                var travel = Vector3.Normalize((to - from) with { Y = 0f });
                Assert.InRange(hit.Distance, 0f, from.XZ.DistanceTo(to.XZ));
                Assert.Equal(1f, hit.Normal.Length(), 3);
                // The normal points onward with the line, not back at its start, and lies flat.
                Assert.True(hit.Normal.Y == 0f && Vector3.Dot(hit.Normal, travel) > 0f, $"The normal {hit.Normal} of {line} does not face along it.");
                AssertStandable(mesh, hit.Position, line);
                blocked++;
            }
            else
            {
                for (var t = 0f; t <= 1f; t += 0.05f) AssertStandable(mesh, Vector3.Lerp(from, to, t), line);
                clear++;
            }
            lines++;
        }
        // Guards the test itself: if nearly all lines fell on one side, the other branch would
        // have checked next to nothing.
        Assert.True(clear > 30 && blocked > 30, $"{clear} lines were clear and {blocked} blocked.");

        foreach (var (center, angle) in Boxes)
        {
            // The line runs through the box's centre, so it must be blocked whatever the angle.
            // Its ends lie 2.4 m out, just short of the midpoint between neighbouring boxes at 2.5
            // m.
            var (from, to) = (new Vector3(center.X - 2.4f, 0f, center.Y), new Vector3(center.X + 2.4f, 0f, center.Y));
            Assert.True(mesh.Raycast(from, to, AllAreas, out var wall), $"The line through the box at {center} passes.");
            Assert.InRange(Gap(wall.Position, center, angle), Radius - 0.05f, Radius + 0.3f);
        }
    }

    [Theory]
    [InlineData("clutter")]
    [InlineData("building")]
    [InlineData("ramp")]
    [InlineData("campus")]
    public void Polygons_are_convex_and_meet_each_neighbour_along_one_stretch_seen_from_both_sides(string map)
    {
        // "ramp" has no arm of its own and is served by the default one, as any misspelt name
        // would be.
        var mesh = map switch
        {
            "clutter" => Field(),
            "building" => NavMeshBaker.Bake(TestBuilding.Geometry()),
            "campus" => NavMeshBaker.Bake(Campus.Geometry(seed: 11)),
            _ => NavTestMaps.Ramp()
        };
        Span<Vector3> corners = stackalloc Vector3[4];
        for (var polygon = 0; polygon < mesh.PolygonCount; polygon++)
        {
            mesh.GetPolygon(polygon, corners);
            for (var k = 0; k < 4; k++)
            {
                var (a, b, c) = (corners[k].XZ, corners[(k + 1) % 4].XZ, corners[(k + 2) % 4].XZ);
                // Cross product of two sides that follow each other, seen from above: (0,0),
                // (1,0), (1,1) gives 1, a turn from X towards Z. Three corners in line, or a
                // corner given twice, give 0 and pass.
                var turn = (b.X - a.X) * (c.Y - b.Y) - (b.Y - a.Y) * (c.X - b.X);
                Assert.True(turn >= -1e-6f, $"Polygon {polygon} turns the wrong way at {b}.");
            }
            foreach (var portal in mesh.PortalsOf(polygon))
            {
                var back = mesh.PortalsOf(portal.Neighbour).ToArray().Where(p => p.Neighbour == polygon).ToArray();
                // Two polygons may share only one portal, so exactly one must lead back.
                var match = Assert.Single(back);
                // The ends are compared without tolerance but in either order, since each side may
                // list them its own way round.
                Assert.True((match.A, match.B) == (portal.A, portal.B) || (match.A, match.B) == (portal.B, portal.A),
                    $"Polygon {polygon} meets {portal.Neighbour} from {portal.A} to {portal.B}, but it meets back from {match.A} to {match.B}.");
                Assert.True(OnOutline(corners, portal.A) && OnOutline(corners, portal.B), $"A portal of polygon {polygon} leaves its outline.");
            }
        }
    }

    /// <summary>How far a point lies from a box's footprint, seen from above.</summary>
    private static float Gap(Vector3 point, Vector2 center, float angle)
    {
        // Turning by the same positive angle undoes the box's turn: CreateRotationY carries Z
        // towards X, while this 2D rotation carries X towards the second axis, here Z. In that
        // frame the box is upright, and clamping gives its nearest point, or the point itself when
        // inside, for a gap of 0.
        var local = Vector2.Transform(point.XZ - center, Matrix3x2.CreateRotation(angle));
        return Vector2.Distance(local, Vector2.Clamp(local, -BoxHalf, BoxHalf));
    }

    /// <summary>
    /// Takes the nearest point on each side in turn and accepts a distance under 0.1 mm.
    /// </summary>
    private static bool OnOutline(ReadOnlySpan<Vector3> corners, Vector2 point)
    {
        for (var k = 0; k < 4; k++)
        {
            var (a, b) = (corners[k].XZ, corners[(k + 1) % 4].XZ);
            // The floor of 1e-12 keeps a side of zero length from dividing 0 by 0; t is then 0 and
            // the distance is taken to its corner.
            var t = Maths.Clamp01(Vector2.Dot(point - a, b - a) / MathF.Max((b - a).LengthSquared(), 1e-12f));
            if (Vector2.Distance(a + (b - a) * t, point) < 1e-4f) return true;
        }
        return false;
    }

    /// <summary>
    /// Draws x and z from -2 up to 28, the extent of the ground, and moves the draw onto the mesh
    /// if it is within 1 m. On false the point must not be used.
    /// </summary>
    private static bool RandomPoint(NavMesh mesh, Random rng, out Vector3 point)
    {
        var found = mesh.SamplePosition(new Vector3(rng.NextSingle() * 30f - 2f, 0f, rng.NextSingle() * 30f - 2f), 1f, AllAreas, out var hit);
        point = hit.Position;
        return found;
    }

    /// <summary>The point lies on the ground's mesh, and no box comes within the walker's radius, less half a column.</summary>
    private static void AssertStandable(NavMesh mesh, Vector3 point, string what)
    {
        Assert.True(mesh.SamplePosition(point, 0.01f, AllAreas, out _), $"{point} on {what} is off the floor.");
        foreach (var (center, angle) in Boxes)
        {
            var gap = Gap(point, center, angle);
            Assert.True(gap >= Radius - 0.05f, $"{point} on {what} is {gap:F3} m from the box at {center}.");
        }
    }
}
