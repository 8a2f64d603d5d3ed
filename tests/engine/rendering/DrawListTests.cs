/*
 * Checks what a camera's draw list holds: which meshes are merged, instanced, reduced, culled or
 * sorted, which cast shadows, and what flat geometry lines and blob shadows give. Each test makes
 * a `HeadlessHost`, fills the static `Scene` through the fixtures, and reads the result of
 * `Drawing.For`. Scene and lighting are reached through static members, so the host is made before
 * either is touched. Tests that change the scene call `Drawing.For` again to see the effect.
 */
using Tolvane.Engine.Rendering;
using static Tolvane.Engine.Tests.Renderers.RenderFixtures;

namespace Tolvane.Engine.Tests.Renderers;

public sealed class DrawListTests
{
    /// <summary>
    /// The 19.9 row pins the lower side of the 20 m switch: the full mesh is still drawn just short
    /// of it.
    /// </summary>
    [Theory]
    [InlineData(5f, "cube")]
    [InlineData(19.9f, "cube")]
    [InlineData(25f, "small cube")]
    public void A_reduced_mesh_is_drawn_from_its_distance_on(float distance, string expected)
    {
        using var host = new HeadlessHost();
        var camera = AddCamera();
        var cube = AddCube(new Vector3(0, 0, distance));
        (cube.ReducedMesh, cube.ReducedDistance) = (SmallCube, 20f);
        Assert.Equal(expected, Drawing.For(camera).Opaque[0].Mesh.Name);
    }

    [Fact]
    public void Static_scenery_is_merged_by_material_and_cell_and_culled_by_view()
    {
        using var host = new HeadlessHost();
        var camera = AddCamera();
        var (wood, stone) = (new Material(Color.Hex(0xC9965B)), new Material(Color.Grey));
        var near = new List<MeshRenderer>();
        for (var i = 0; i < 6; i++) near.Add(AddCube(new Vector3(i + 1, 0, 10), i % 2 == 0 ? wood : stone));
        var farCell = AddCube(new Vector3(0, 0, 10 + StaticBatches.CellSize), wood);
        var behind = AddCube(new Vector3(0, 0, -10 - StaticBatches.CellSize), wood);
        foreach (var renderer in near.Append(farCell).Append(behind)) renderer.IsStatic = true;

        // Three draws remain: wood and stone in the near cell, three cubes each, and one wood cube
        // in the next cell. The cube behind the camera is culled, so 7 of the 8 cubes are counted,
        // at 12 triangles each.
        var list = Drawing.For(camera);
        Assert.Equal(3, list.Opaque.Length);
        var merged = list.Opaque.ToArray().Where(draw => draw.Mesh.TriangleCount == 3 * 12).Select(draw => draw.Material).ToHashSet();
        Assert.Equal([wood, stone], merged);
        // Merged vertices are already in world space, so the draw's matrix has to be the identity;
        // a renderer's own matrix would move them twice.
        Assert.All(list.Opaque.ToArray(), draw => Assert.Equal(Matrix4x4.Identity, draw.World));
        Assert.Equal(7 * 12, list.TriangleCount);

        // A moved vertex lands where its renderer put it.
        var positions = list.Opaque.ToArray().Single(draw => draw.Mesh.TriangleCount == 12).Mesh.Positions;
        Assert.Contains(new Vector3(0.5f, 0.5f, 10.5f + StaticBatches.CellSize), positions);
    }

    /// <summary>
    /// At 30 m the first cube enters the merged mesh as `SmallCube`, with its corner 0.25 from its
    /// centre instead of 0.5. The second has no reduced mesh and keeps its full size, yet both
    /// still share one draw.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f)]
    [InlineData(30f, 0.5f)]
    public void Merged_scenery_draws_its_members_reduced_meshes_once_the_cell_is_far(float distance, float firstSize)
    {
        using var host = new HeadlessHost();
        var camera = AddCamera();
        var shared = new Material(Color.White);
        var (reducing, keeping) = (AddCube(new Vector3(0, 0, distance), shared), AddCube(new Vector3(2, 0, distance), shared));
        (reducing.ReducedMesh, reducing.ReducedDistance) = (SmallCube, 20f);
        foreach (var cube in (MeshRenderer[])[reducing, keeping]) cube.IsStatic = true;

        var positions = Assert.Single(Drawing.For(camera).Opaque.ToArray()).Mesh.Positions;
        var half = firstSize / 2f;
        Assert.Contains(new Vector3(half, half, distance + half), positions);
        Assert.Contains(new Vector3(2.5f, 0.5f, distance + 0.5f), positions);
    }

    [Fact]
    public void Changing_static_scenery_merges_it_again()
    {
        using var host = new HeadlessHost();
        var camera = AddCamera();
        var shared = new Material(Color.White);
        var cubes = Enumerable.Range(0, 4).Select(i => AddCube(new Vector3(i, 0, 10), shared)).ToList();
        foreach (var cube in cubes) cube.IsStatic = true;
        Assert.Single(Drawing.For(camera).Opaque.ToArray());

        // Reading `Material` gives this renderer its own copy, so the shared colour stays white.
        // The cube no longer shares a material with the other three and needs a draw of its own.
        cubes[0].Material!.Color = Color.Red;
        Assert.Equal(Color.White, shared.Color);
        Assert.Equal(2, Drawing.For(camera).Opaque.Length);

        cubes[1].Enabled = false;
        Assert.Equal(3 * 12, Drawing.For(camera).TriangleCount);

        // Three draws follow: the red cube's batch, the batch holding only the last cube, and the
        // cube that is no longer static. The disabled one adds nothing.
        cubes[2].IsStatic = false;
        Assert.Equal(3, Drawing.For(camera).Opaque.Length);
    }

    [Fact]
    public void Copies_of_one_mesh_and_material_are_drawn_instanced_and_culled_one_by_one()
    {
        using var host = new HeadlessHost();
        var camera = AddCamera(new Vector3(0, 50, 0), new Vector3(90, 0, 0));
        var materials = new[] { new Material(Color.Red), new Material(Color.Blue) };
        var meshes = new[] { Cube, SmallCube, MakeCube(2f, "big cube") };
        var expected = new Dictionary<(Mesh, Material), int>();
        for (var x = -30; x < 30; x++)
        {
            for (var z = -15; z < 15; z++)
            {
                // Addition binds tighter than `&`, so the mask applies to the whole sum and keeps
                // the index from going negative. For x = -30 and z = -15, -45 becomes 32723, and
                // 32723 % 3 = 2; without the mask the remainder could be negative and the lookup
                // would throw.
                var (mesh, material) = (meshes[(x + z & 0x7fff) % 3], materials[(x * 7 + z & 0x7fff) % 2]);
                var cube = AddCube(new Vector3(x * 2, 0, z * 2), material, mesh);
                cube.Instanced = true;
                if (camera.Frustum.Overlaps(cube.Bounds)) expected[(mesh, material)] = expected.GetValueOrDefault((mesh, material)) + 1;
            }
        }

        var list = Drawing.For(camera);
        Assert.Empty(list.Opaque.ToArray());
        Assert.Equal(6, list.Instanced.Length);
        // The grid holds 60 * 30 = 1800 cubes. The bounds make sure the view cuts some off and
        // still keeps many, so that the counts below really test culling.
        Assert.True(expected.Values.Sum() is > 100 and < 1800);
        foreach (var draw in list.Instanced) Assert.Equal(expected[(draw.Mesh, draw.Material)], draw.Count);
        Assert.Equal(expected.Values.Sum(), list.InstanceMatrices.Length);
        // All instanced draws share one matrix array, and each owns the slice given by its `First`
        // and `Count`.
        var first = list.Instanced[0];
        var placed = list.InstanceMatrices.Slice(first.First, first.Count).ToArray().Select(matrix => matrix.Translation);
        Assert.All(placed, position => Assert.Contains(Scene.FindAll<MeshRenderer>(), cube => cube.Node.Position == position));
    }

    [Fact]
    public void See_through_meshes_and_sprites_draw_back_to_front_within_their_queue()
    {
        using var host = new HeadlessHost();
        var camera = AddCamera();
        var glass = new Material(Color.White) { Transparency = Transparency.Blended };
        var late = new Material(Color.White) { Transparency = Transparency.Blended, Queue = 3100 };
        AddCube(new Vector3(0, 0, 5), glass);
        AddCube(new Vector3(0, 0, 20), glass);
        AddCube(new Vector3(0, 0, 30), late);
        AddCube(new Vector3(0, 0, 8));
        var (red, blue) = (Texture.Filled(2, 2, Color.Red), Texture.Filled(2, 2, Color.Blue));
        AddSprite(new Vector3(0, 0, 10), red);
        AddSprite(new Vector3(0, 0, 12), blue);

        var list = Drawing.For(camera);
        Assert.Single(list.Opaque.ToArray());
        // The queue comes before depth, so the cube at 30 is drawn last although it is the
        // farthest. Within the earlier queue the order is 20, 12, 10, 5. The two sprites are
        // neighbours in it and form a single flat step of two runs, blue at 12 before red at 10.
        var order = list.BlendedSteps.ToArray().Select(step => step.IsFlat ? $"flat {step.RunCount}" : $"mesh {list.Blended[step.Mesh].Depth}");
        Assert.Equal(["mesh 20", "flat 2", "mesh 5", "mesh 30"], order);
        Assert.Equal([blue, red], list.Flat.Runs.ToArray().Select(run => run.Style.Texture));
    }

    [Fact]
    public void Shadows_fit_the_near_view_and_catch_casters_outside_it()
    {
        using var host = new HeadlessHost();
        var camera = AddCamera(new Vector3(0, 2, 0));
        Lighting.Current.Shadows = true;
        Lighting.Current.SunDirection = new Vector3(0, -1, 1);
        var inView = AddCube(new Vector3(0, 0, 10));
        // The sun shines down and along +z, so this cube behind the camera lies on the sunward
        // side of the view. It must be a caster even though the frustum test below rejects it.
        var offToTheSun = AddCube(new Vector3(0, 1, -4));
        // At 200 m this is well within the camera's far plane of 500, so it is the reach of the
        // shadows that leaves it out.
        var beyondReach = AddCube(new Vector3(0, 0, 200));
        var list = Drawing.For(camera);

        Assert.True(list.HasShadows);
        Assert.False(camera.Frustum.Overlaps(offToTheSun.Bounds));
        var casters = list.ShadowCasters.ToArray().Select(draw => draw.World.Translation).ToList();
        Assert.Contains(inView.Node.Position, casters);
        Assert.Contains(offToTheSun.Node.Position, casters);
        Assert.DoesNotContain(beyondReach.Node.Position, casters);
        // Points on the ground from 1 m to 40 m ahead have to fall inside the shadow map's clip
        // volume, which runs from -1 to 1 on every axis.
        foreach (var seen in (Vector3[])[new(0, 0, 1), new(0, 0, 40), new(-15, 0, 30)])
        {
            var clip = Vector4.Transform(new Vector4(seen, 1f), list.ShadowMatrix);
            Assert.InRange(clip.X, -1f, 1f);
            Assert.InRange(clip.Y, -1f, 1f);
            Assert.InRange(clip.Z, -1f, 1f);
        }
    }

    [Fact]
    public void A_camera_leaves_its_unseen_branch_undrawn_while_its_shadows_fall_and_other_cameras_see_it()
    {
        using var host = new HeadlessHost();
        var camera = AddCamera(new Vector3(0, 2, 0));
        var other = AddCamera(new Vector3(0, 2, -3), tag: "Untagged");
        Lighting.Current.Shadows = true;
        Lighting.Current.SunDirection = new Vector3(0, -1, 1);
        var body = Scene.Add(new Node("Body"));
        var torso = AddCube(new Vector3(0, 0, 6), parent: body);
        var hair = AddCube(new Vector3(0, 1, 0), parent: torso.Node);
        hair.Instanced = true;
        body.AddChild(new Node("Tag") { LocalPosition = new Vector3(0, 2, 6) })
            .Add(new SpriteRenderer { Sprite = new Sprite(Texture.Filled(2, 2, Color.Red), Vector2.One, new Vector2(0.5f)) });
        var desk = AddCube(new Vector3(2, 0, 8));

        // The branch covers descendants at any depth: the hair hangs under the torso, not directly
        // under the body. Both leave this camera's mesh draws but stay among its shadow casters,
        // the torso as a single draw and the hair as an instanced one.
        camera.Unseen = body;
        var list = Drawing.For(camera);
        Assert.Equal([desk.Node.Position], list.Opaque.ToArray().Select(draw => draw.World.Translation));
        Assert.Empty(list.Instanced.ToArray());
        // Only meshes are left out: what is drawn flat, such as a blob shadow, stays.
        Assert.Single(list.Flat.Runs.ToArray());
        Assert.Contains(torso.Node.Position, list.ShadowCasters.ToArray().Select(draw => draw.World.Translation));
        Assert.Equal(1, Assert.Single(list.ShadowInstanced.ToArray()).Count);

        Assert.Equal(2, Drawing.For(other).Opaque.Length);
        Assert.Single(Drawing.For(other).Instanced.ToArray());
        camera.Unseen = null;
        Assert.Equal(2, Drawing.For(camera).Opaque.Length);
    }

    [Fact]
    public void A_line_faces_the_camera_at_its_width_and_equal_ends_draw_nothing()
    {
        using var host = new HeadlessHost();
        var camera = AddCamera();
        var node = Scene.Add(new Node("Line"));
        var line = node.Add(new LineRenderer { Width = 0.02f });
        // The repeated last point makes a segment without length, which adds no vertices. The one
        // real segment gives two triangles, six vertices. It runs along x across the view, so its
        // 0.02 width spreads along y, 0.01 to each side.
        line.SetPoints([new(-1, 0, 5), new(1, 0, 5), new(1, 0, 5)]);

        var vertices = Drawing.For(camera).Flat.Vertices.ToArray();
        Assert.Equal(6, vertices.Length);
        var heights = vertices.Select(vertex => vertex.Position.Y).Distinct().Order();
        Assert.Equal([-0.01f, 0.01f], heights);
        Assert.All(vertices, vertex => Assert.Equal(5f, vertex.Position.Z, 5));

        line.SetPoints([new(0, 0, 5), new(0, 0, 5)]);
        Assert.Empty(Drawing.For(camera).Flat.Vertices.ToArray());
    }

    [Theory]
    [InlineData(false, 0f, 6)]
    [InlineData(true, 0f, 0)]
    [InlineData(false, 5f, 0)]
    public void A_blob_shadow_lies_under_its_node_only_while_the_sun_casts_none(bool shadows, float height, int vertices)
    {
        using var host = new HeadlessHost();
        var camera = AddCamera(new Vector3(0, 3, -3), new Vector3(45, 0, 0));
        Lighting.Current.Shadows = shadows;
        var person = Scene.Add(new Node("Person") { LocalPosition = new Vector3(0.5f, height, 2f) });
        person.Add(new BlobShadow { Radius = 0.4f });

        var drawn = Drawing.For(camera).Flat.Vertices.ToArray();
        Assert.Equal(vertices, drawn.Length);
        // The blob lies flat at 0.04, just above height 0. `Assert.All` passes on an empty list,
        // so the rows that expect no vertices get through here and return before the extents are
        // compared.
        Assert.All(drawn, vertex => Assert.Equal(0.04f, vertex.Position.Y, 4));
        if (vertices == 0) return;
        // A radius of 0.4 round x = 0.5 and z = 2 gives 0.1 to 0.9 and 1.6 to 2.4. Rounding comes
        // before `Distinct`, so float noise cannot split one edge into two values.
        Assert.Equal([0.1f, 0.9f], drawn.Select(vertex => MathF.Round(vertex.Position.X, 4)).Distinct().Order());
        Assert.Equal([1.6f, 2.4f], drawn.Select(vertex => MathF.Round(vertex.Position.Z, 4)).Distinct().Order());
    }

    private static void AddSprite(Vector3 position, Texture texture)
    {
        var node = new Node("Sprite") { LocalPosition = position };
        node.Add(new SpriteRenderer { Sprite = new Sprite(texture, Vector2.One, new Vector2(0.5f)) });
        Scene.Add(node);
    }
}
