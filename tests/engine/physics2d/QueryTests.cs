/*
 * Checks 2D casts, overlap queries, picking and their memory use against a few shapes whose edges
 * are easy to work out by hand. Most tests call MakeFixture inside a live HeadlessHost and query
 * straight away, without stepping, so the queries must see the scene as it stands. The fixture
 * spreads its shapes over different z values because casts and overlaps ignore z, whereas Pick
 * follows a 3D ray and orders what it meets by depth.
 */
using Tolvane.Engine.Planar;

namespace Tolvane.Engine.Tests.Planar;

public sealed class QueryTests
{
    /// <summary>A unit box centred on (0, 0) at z 0, a circle of radius 1 at (5, 0) at z 2, a triangle at (0, 5) at z -3.</summary>
    private static (BoxCollider2D Box, CircleCollider2D Circle, PolygonCollider2D Triangle) MakeFixture()
    {
        var box = Scene.Add(new Node("box")).Add(new BoxCollider2D());
        var circle = Scene.Add(new Node("circle") { LocalPosition = new Vector3(5f, 0f, 2f) }).Add(new CircleCollider2D { Radius = 1f });
        // The points are local, so in the world the triangle has its base on y 5 from x -1 to 1
        // and its tip at (0, 6).
        var triangle = Scene.Add(new Node("triangle") { LocalPosition = new Vector3(0f, 5f, -3f) })
            .Add(new PolygonCollider2D { Points = [new(-1f, 0f), new(1f, 0f), new(0f, 1f)] });
        return (box, circle, triangle);
    }

    /// <summary>
    /// A null name is a miss, which leaves distance and point at zero. Edges count as hits: the ray
    /// at y 0.5 runs along the box's top, the one at y 6 meets just the triangle's tip, and a start
    /// at x 0.5 lies on the box's side and gives distance 0. With length 4 the ray from x -5 ends
    /// at -1, short of the box at -0.5.
    /// </summary>
    public static TheoryData<Vector2, Vector2, float, string?, float, Vector2> Rays => new()
    {
        // origin, direction, length, collider hit, distance, point
        { new(-5f, 0f), Vector2.UnitX, 100f, "box", 4.5f, new(-0.5f, 0f) },
        { new(0f, 0f), Vector2.UnitX, 100f, "box", 0f, new(0f, 0f) },
        { new(0.5f, 0.2f), Vector2.UnitX, 100f, "box", 0f, new(0.5f, 0.2f) },
        { new(2f, 0f), Vector2.UnitX, 100f, "circle", 2f, new(4f, 0f) },
        { new(-5f, 0.5f), Vector2.UnitX, 100f, "box", 4.5f, new(-0.5f, 0.5f) },
        { new(-5f, 0f), Vector2.UnitX, 4f, null, 0f, Vector2.Zero },
        { new(0f, -5f), -Vector2.UnitY, 100f, null, 0f, Vector2.Zero },
        { new(0f, 2f), Vector2.UnitY, 100f, "triangle", 3f, new(0f, 5f) },
        { new(-3f, 6f), new(1f, 0f), 100f, "triangle", 3f, new(0f, 6f) },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void Rays_hit_the_nearest_collider_and_starting_inside_hits_at_the_origin(
        Vector2 origin, Vector2 direction, float length, string? expected, float distance, Vector2 point)
    {
        using var host = new HeadlessHost();
        MakeFixture();

        var hit = Physics2D.Raycast(origin, direction, length);
        Assert.Equal(expected, hit.Collider?.Node.Name);
        Assert.Equal(distance, hit.Distance, 3);
        Assert.True(Vector2.Distance(hit.Point, point) < 1e-3f, $"{hit.Point}");
    }

    /// <summary>
    /// On the ignored layer the box is passed over by default and the ray goes on to the circle. A
    /// mask naming only layer 7 finds nothing, as no shape is on it.
    /// </summary>
    [Fact]
    public void Casts_pass_over_the_ignored_layer_unless_masked_and_see_moves_and_resizes_at_once()
    {
        using var host = new HeadlessHost();
        var (box, _, _) = MakeFixture();
        box.Node.Layer = LayerMask.IgnoredLayer;
        Assert.Equal("circle", Physics2D.Raycast(new Vector2(-5f, 0f), Vector2.UnitX).Collider?.Node.Name);
        Assert.Same(box, Physics2D.Raycast(new Vector2(-5f, 0f), Vector2.UnitX, mask: LayerMask.All).Collider);
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        Assert.Null(Physics2D.Raycast(new Vector2(-5f, 0f), Vector2.UnitX, mask: LayerMask.Of(7)).Collider);

        box.Node.Layer = LayerMask.DefaultLayer;
        // No step runs between these changes and the casts. The box's left edge goes from -2.5 to
        // -4 with the new size and to -5 with the offset, so the distance from x -5 falls from 2.5
        // to 1 to 0.
        box.Node.Position = new Vector3(-2f, 0f, 0f);
        Assert.Equal(2.5f, Physics2D.Raycast(new Vector2(-5f, 0f), Vector2.UnitX).Distance, 4);
        box.Size = new Vector2(4f, 1f);
        Assert.Equal(1f, Physics2D.Raycast(new Vector2(-5f, 0f), Vector2.UnitX).Distance, 4);
        box.Offset = new Vector2(-1f, 0f);
        Assert.Equal(0f, Physics2D.Raycast(new Vector2(-5f, 0f), Vector2.UnitX).Distance, 4);
        // The quarter turn swings the offset too, from (-1, 0) to (0, -1). The box then covers x
        // -2.5 to -1.5 and y -3 to 1, which takes in (-2, -2.5) and no longer (-4.5, 0).
        box.Node.LocalAngles = new Vector3(0f, 0f, 90f);
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(-2f, -2.5f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(-4.5f, 0f)));
    }

    [Fact]
    public void Overlap_queries_ignore_z_and_list_everything_they_meet()
    {
        using var host = new HeadlessHost();
        var (box, circle, triangle) = MakeFixture();
        List<Collider2D> found = [];

        // The first point is 0.99 from the circle's centre and the second 1.13, though both lie
        // inside its bounding square. Likewise (0.8, 5.8) is in the triangle's bounds but outside
        // its sloping side.
        Assert.Same(circle, Physics2D.OverlapPoint(new Vector2(5.7f, 0.7f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(5.8f, 0.8f)));
        Assert.Same(triangle, Physics2D.OverlapPoint(new Vector2(0f, 6f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.8f, 5.8f)));

        // The area reaches the box's edge at 0.5 and the circle's at 4 but stops at y 4.9, below
        // the triangle. Drawn in to 0.6 and 3.9, it meets nothing.
        Assert.Equal(2, Physics2D.OverlapAreaAll(new Vector2(0.4f, 0f), new Vector2(4.1f, 4.9f), found));
        Assert.Equal([box, circle], found);
        Assert.Equal(0, Physics2D.OverlapAreaAll(new Vector2(0.6f, 0.6f), new Vector2(3.9f, 4.9f), found));
        Assert.Same(triangle, Physics2D.OverlapArea(new Vector2(-0.1f, 5.9f), new Vector2(0.1f, 6.1f)));
        Assert.Equal(1, Physics2D.OverlapPointAll(Vector2.Zero, found));
    }

    /// <summary>
    /// The front circle stands at z -15 and the back plate at z 1. A ray from z -19 meets the front
    /// first; one from z -10 starts beyond it and finds the back. At x 1.5 only the plate is wide
    /// enough, and at x 3 it ends too.
    /// </summary>
    [Fact]
    public void Picking_takes_the_nearest_plate_from_the_near_plane_and_can_skip_its_own_node()
    {
        using var host = new HeadlessHost();
        var back = Scene.Add(new Node("back") { LocalPosition = new Vector3(0f, 0f, 1f) }).Add(new BoxCollider2D { Size = new(4f, 4f) });
        var front = Scene.Add(new Node("front") { LocalPosition = new Vector3(0.5f, 0f, -15f) }).Add(new CircleCollider2D());
        var behindCamera = new Ray(new Vector3(0.5f, 0f, -19f), Vector3.Forward);

        Assert.Equal((front, new Vector3(0.5f, 0f, -15f)), (Physics2D.Pick(behindCamera).Collider, Physics2D.Pick(behindCamera).Point));
        Assert.Same(back, Physics2D.Pick(behindCamera, skip: front.Node).Collider);
        Assert.Same(back, Physics2D.Pick(behindCamera with { Origin = new Vector3(0.5f, 0f, -10f) }).Collider);
        Assert.Same(back, Physics2D.Pick(new Ray(new Vector3(1.5f, 0f, -19f), Vector3.Forward)).Collider);
        Assert.Null(Physics2D.Pick(new Ray(new Vector3(3f, 0f, -19f), Vector3.Forward)).Collider);
        Assert.Null(Physics2D.Pick(behindCamera, mask: LayerMask.Of(5)).Collider);
    }

    [Fact]
    public void Casts_and_contact_steps_allocate_nothing_at_rest()
    {
        using var host = new HeadlessHost();
        MakeFixture();
        // This circle overlaps the box for the whole test, so the measured steps have a lasting
        // contact to handle.
        Scene.Add(new Node("touching") { LocalPosition = new Vector3(0.5f, 0f, 0f) }).Add(new CircleCollider2D());
        var system = Physics2DSystem.Current;
        List<Collider2D> found = [];
        // Stepping and filling the list once beforehand lets buffers grow before the count starts;
        // otherwise first-time allocations would be measured.
        host.StepSeconds(0.1f);
        Physics2D.OverlapAreaAll(new Vector2(-9f), new Vector2(9f), found);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            system.Run();
            Physics2D.Raycast(new Vector2(-5f, 0f), Vector2.UnitX);
            Physics2D.OverlapPoint(new Vector2(5f, 0f));
            Physics2D.OverlapAreaAll(new Vector2(-9f), new Vector2(9f), found);
            Physics2D.Pick(new Ray(new Vector3(0f, 0f, -19f), Vector3.Forward));
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
