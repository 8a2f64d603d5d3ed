/*
 * Checks rays, lines and swept shapes against 3D colliders: what they hit, how far away, and which
 * layers and states they pass over. Tests place shapes with Build or by hand so that the expected
 * distance follows from simple geometry. Several move, turn or hide nodes and cast again without a
 * step, because a cast must answer for where things are now, not where the last step left them.
 * Some compare the world cast with a collider's own Raycast.
 */
using Tolvane.Engine.Physics3D;

namespace Tolvane.Engine.Tests.Physics3D;

public sealed class CastTests
{
    [Fact]
    public void A_ray_returns_the_nearest_hit_with_point_normal_distance_and_the_collider_node()
    {
        using var host = new HeadlessHost();
        Build.Wall(new Vector3(0f, 0f, 10f), new Vector3(4f, 4f, 1f), "Far");
        var near = Build.Wall(new Vector3(0f, 0f, 5f), new Vector3(4f, 4f, 1f), "Near");

        // The direction is three units long, yet the distance comes back in world units: 4.5 to
        // the near face, not 1.5 lengths of the vector.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward * 3f, out var hit));
        Assert.Equal(near, hit.Node);
        Assert.Equal(4.5f, hit.Distance, 0.001f);
        Assert.True(hit.Point.IsNear(new Vector3(0f, 0f, 4.5f), 0.001f));
        Assert.True(hit.Normal.IsNear(Vector3.Back, 0.001f));
        // A reach of 4 ends half a unit before that face.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Forward, 4f));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Back));
    }

    /// <summary>
    /// The start lies inside "Self", which must not be reported. The line goes on to the trigger,
    /// whose surface is at 3 - 0.5 = 2.5.
    /// </summary>
    [Fact]
    public void A_collider_that_holds_the_start_is_passed_over_and_triggers_are_hit()
    {
        using var host = new HeadlessHost();
        var person = Build.Wall(Vector3.Zero, new Vector3(1f, 2f, 1f), "Self");
        var zone = Scene.Add(new Node("Zone") { LocalPosition = new Vector3(0f, 0f, 3f) });
        zone.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });

        Assert.True(Physics.Linecast(Vector3.Zero, new Vector3(0f, 0f, 10f), out var hit));
        Assert.Equal(zone, hit.Node);
        Assert.Equal(2.5f, hit.Distance, 0.01f);
        Assert.NotEqual(person, hit.Node);
    }

    /// <summary>
    /// A mask has one bit per layer: 1 is layer 0 alone, 1 &lt;&lt; 2 is layer 2 alone and ~0 is
    /// all of them. A null mask uses the default, which finds layer 0 but not layer 2.
    /// </summary>
    [Theory]
    [InlineData(0, null, true)]
    [InlineData(0, 1, true)]
    [InlineData(3, 1, false)]
    [InlineData(2, null, false)]
    [InlineData(2, 1 << 2, true)]
    [InlineData(5, ~0, true)]
    public void Masks_pick_layers_and_the_default_skips_layer_2(int layer, int? mask, bool hits)
    {
        using var host = new HeadlessHost();
        Build.Wall(new Vector3(0f, 0f, 5f), Vector3.One).Layer = layer;
        LayerMask? layers = mask is { } bits ? new LayerMask(bits) : null;
        Assert.Equal(hits, Physics.Raycast(Vector3.Zero, Vector3.Forward, 10f, layers));
    }

    [Fact]
    public void Casts_see_moves_made_earlier_in_the_frame()
    {
        using var host = new HeadlessHost();
        var wall = Build.Wall(new Vector3(0f, 0f, 5f), Vector3.One);
        var crate = Build.Crate(new Vector3(20f, 0f, 0f));
        // Without this the crate would start to fall during the step and might leave the ray's
        // height.
        crate.Require<Rigidbody>().UseGravity = false;
        host.Step();

        // One node has no body and the other has one; both are moved with no step before the
        // casts, and both must be found in their new places.
        wall.Position = new Vector3(0f, 0f, -5f);
        crate.Position = new Vector3(0f, 0f, 8f);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Back, out var behind));
        Assert.Equal(wall, behind.Node);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out var ahead));
        Assert.Equal(crate, ahead.Node);
        Assert.Equal(7.5f, ahead.Distance, 0.01f);
    }

    /// <summary>
    /// Hiding and showing count at once, so no step follows them. Destroying is followed by a step
    /// before the cast that expects nothing.
    /// </summary>
    [Fact]
    public void Hidden_and_destroyed_colliders_are_not_hit()
    {
        using var host = new HeadlessHost();
        var near = Build.Wall(new Vector3(0f, 0f, 5f), Vector3.One, "Near");
        var far = Build.Wall(new Vector3(0f, 0f, 9f), Vector3.One, "Far");
        near.Hide();
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit));
        Assert.Equal(far, hit.Node);
        far.Destroy();
        host.Step();
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Forward));
        near.Show();
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward));
    }

    [Fact]
    public void Sphere_and_capsule_casts_stop_where_the_shape_first_touches()
    {
        using var host = new HeadlessHost();
        var wall = Build.Wall(new Vector3(0f, 0f, 5f), new Vector3(4f, 4f, 1f));

        // The distance is how far the centre travels, 4.5 - 0.5 = 4, while the point is where the
        // surfaces touch, on the wall's face at z 4.5.
        Assert.True(Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.Forward, out var ball));
        Assert.Equal(wall, ball.Node);
        Assert.Equal(4f, ball.Distance, 0.01f);
        Assert.Equal(4.5f, ball.Point.Z, 0.01f);
        Assert.True(ball.Normal.IsNear(Vector3.Back, 0.01f));

        // The capsule passes beside the wall, and its radius of 1.2 reaches just past the edge. It
        // touches when its axis is still sqrt(1.44 - 1) = 0.663 before the face, after about
        // 3.837.
        Assert.True(Physics.CapsuleCast(new Vector3(3f, -0.5f, 0f), new Vector3(3f, 0.5f, 0f), 1.2f, Vector3.Forward, out var capsule));
        // It meets the wall's edge at x 2, one unit from its axis.
        Assert.Equal(4.5f - MathF.Sqrt(1.2f * 1.2f - 1f), capsule.Distance, 0.01f);
        // With radius 0.5 the ball reaches in only to x 2.5 and passes the wall at x 2.
        Assert.False(Physics.SphereCast(new Vector3(3f, 0f, 0f), 0.5f, Vector3.Forward, out _));
    }

    /// <summary>
    /// Unturned, the half length of 2 grows by 1.5 to 3 and the tip is met at 5 - 3 = 2. In the
    /// second case scale 0.5 shortens the capsule but leaves its radius at 0.5; turned by 45
    /// degrees, its side crosses the ray 0.5 / sin 45 = 0.707 before the centre, at 4.293.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.5f, 2f)]
    [InlineData(45f, 0.5f, 4.293f)]
    public void Scaled_and_turned_colliders_keep_their_shape(float turn, float scale, float expected)
    {
        using var host = new HeadlessHost();
        var post = Scene.Add(new Node("Post") { LocalPosition = new Vector3(0f, 0f, 5f), LocalScale = new Vector3(1f, 1f, scale) });
        post.LocalAngles = new Vector3(0f, turn, 0f);
        post.Add(new CapsuleCollider { Radius = 0.5f, Height = 4f, Direction = Axis.Z });
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit));
        Assert.Equal(expected, hit.Distance, 0.05f);
    }

    /// <summary>
    /// The front box stands in the way, but the back one's own Raycast must ignore it and report
    /// its face at 5.5. The front face at 2.5 is out of reach for a length of 2.
    /// </summary>
    [Fact]
    public void A_mouse_ray_can_be_tested_against_one_collider()
    {
        using var host = new HeadlessHost();
        var front = Build.Wall(new Vector3(0f, 0f, 3f), Vector3.One).Require<BoxCollider>();
        var back = Build.Wall(new Vector3(0f, 0f, 6f), Vector3.One).Require<BoxCollider>();
        var ray = new Ray(Vector3.Zero, Vector3.Forward);
        Assert.True(back.Raycast(ray, out var hit, 100f));
        Assert.Equal(5.5f, hit.Distance, 0.001f);
        Assert.Equal(back, hit.Collider);
        Assert.False(front.Raycast(ray, out _, 2f));
    }

    /// <summary>
    /// The quad lies at y 1 and spans 5 units each way, so a ray from y 5 travels 4 and one at x 7
    /// goes past it. A ray from below meets the back of the triangles and must not hit.
    /// </summary>
    [Fact]
    public void A_mesh_collider_is_hit_on_the_face_of_its_triangles()
    {
        using var host = new HeadlessHost();
        var ground = Scene.Add(new Node("Ground") { LocalPosition = new Vector3(0f, 1f, 0f) });
        ground.Add(new MeshCollider(Meshes.Quad(10f)));
        Assert.True(Physics.Raycast(new Vector3(2f, 5f, -1f), Vector3.Down, out var hit));
        Assert.Equal(4f, hit.Distance, 0.001f);
        Assert.Equal(ground, hit.Node);
        Assert.True(hit.Normal.IsNear(Vector3.Up, 0.001f));
        Assert.False(Physics.Raycast(new Vector3(7f, 5f, 2f), Vector3.Down));
        Assert.False(Physics.Raycast(new Vector3(2f, -5f, -1f), Vector3.Up));
    }

    /// <summary>
    /// The offset moves the two shapes to opposite sides of the ray while keeping both in its path:
    /// at -0.45 the ball's centre is sqrt(0.45² + 0.2²) = 0.49 from it, within the radius of 0.6.
    /// </summary>
    [Theory]
    [InlineData(30f, 0f)]
    [InlineData(70f, 0.3f)]
    [InlineData(-20f, -0.45f)]
    public void Turned_boxes_and_balls_are_hit_where_the_solver_own_test_says(float turn, float offset)
    {
        using var host = new HeadlessHost();
        var box = Build.Wall(new Vector3(offset, 0f, 5f), new Vector3(1f, 2f, 1.4f));
        box.LocalAngles = new Vector3(0f, turn, 10f);
        var ball = Build.Trigger(new Vector3(-offset, 0.2f, 9f), 0.6f, name: "Ball");
        var ray = new Ray(Vector3.Zero, Vector3.Forward);
        foreach (var (node, hidden) in (ReadOnlySpan<(Node, Node)>)[(box, ball), (ball, box)])
        {
            // With the other shape hidden, the world cast can meet only the one under test. It has
            // to be shown again at the end of the round, since the next round tests it.
            hidden.Hide();
            Assert.True(Physics.Raycast(ray, out var hit));
            Assert.True(node.Require<Collider>().Raycast(ray, out var own, 100f));
            Assert.Equal(node, hit.Node);
            Assert.Equal(own.Distance, hit.Distance, 0.001f);
            Assert.True(hit.Normal.IsNear(own.Normal.Normalized, 0.01f));
            hidden.Show();
        }
    }

    /// <summary>
    /// After the step a plain wall, a kinematic crate and a turned plank all change place. The
    /// first cast, far off at x -50, must not make later casts take those moves as already dealt
    /// with.
    /// </summary>
    [Fact]
    public void Casts_see_what_moved_since_the_step_where_it_now_is_whatever_was_asked_elsewhere_first()
    {
        using var host = new HeadlessHost();
        var wall = Build.Wall(new Vector3(0f, 0f, 5f), new Vector3(4f, 4f, 1f));
        var crate = Build.Wall(new Vector3(20f, 0f, 5f), Vector3.One, "Crate");
        crate.Add(new Rigidbody { IsKinematic = true });
        var plank = Build.Wall(new Vector3(40f, 0f, 0f), new Vector3(0.2f, 4f, 6f), "Plank");
        host.Step();
        wall.LocalPosition = new Vector3(0f, 0f, 8f);
        crate.LocalPosition = new Vector3(20f, 0f, 12f);
        plank.LocalAngles = new Vector3(0f, 90f, 0f);

        Assert.False(Physics.Raycast(new Vector3(-50f, 0f, 0f), Vector3.Forward, 30f));
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit, 20f));
        Assert.Equal((wall, 7.5f), (hit.Node, MathF.Round(hit.Distance, 3)));
        // A reach of 6 covers the crate's old place at z 5 but not the new one, so a hit here
        // would mean stale data.
        Assert.False(Physics.Raycast(new Vector3(20f, 0f, 0f), Vector3.Forward, 6f));
        Assert.True(Physics.Raycast(new Vector3(20f, 0f, 0f), Vector3.Forward, out hit, 20f));
        Assert.Equal((crate, 11.5f), (hit.Node, MathF.Round(hit.Distance, 3)));
        // Turned a quarter, the plank now reaches rays that its old box never met.
        Assert.True(Physics.Raycast(new Vector3(42.5f, 0f, -5f), Vector3.Forward, out hit, 10f));
        Assert.Equal((plank, 4.9f), (hit.Node, MathF.Round(hit.Distance, 3)));
    }

    /// <summary>
    /// In each row the first mask leaves out the ward's layer: by naming layer 0 alone, by naming
    /// everything but the ignored layer, or by naming layers 0 and 3 when the ward is on 4.
    /// </summary>
    [Theory]
    [InlineData(LayerMask.IgnoredLayer, 1 << 0)]
    [InlineData(LayerMask.IgnoredLayer, ~(1 << LayerMask.IgnoredLayer))]
    [InlineData(4, (1 << 0) | (1 << 3))]
    public void A_body_moved_past_casts_that_cannot_meet_it_is_where_it_now_is_for_one_that_can(int layer, int blindMask)
    {
        using var host = new HeadlessHost();
        var ward = Build.Trigger(new Vector3(0f, 0f, 5f), 0.5f, kinematic: true, name: "Ward");
        ward.Layer = layer;
        host.StepSeconds(0.1f);
        ward.LocalPosition = new Vector3(0f, 0f, 9f);

        // The order matters: the cast that cannot meet the ward comes first after the move and
        // must not use up the news of it. The second then has to find the surface at 9 - 0.5 =
        // 8.5, not at the old 4.5.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Forward, 20f, new LayerMask(blindMask)));
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit, 20f, LayerMask.Of(layer)));
        Assert.Equal((ward, 8.5f), (hit.Node, MathF.Round(hit.Distance, 3)));
    }
}
