/*
 * Checks the renderer by building small scenes in code and reading colours back from the drawn
 * pictures. A test makes a headless host, adds cameras and meshes, steps the host, then calls
 * gpu.Draw, which renders the current scene through the shared Gpu fixture and copies the pixels
 * into a Picture. Scene, Lighting and Drawing are reached statically, and tests set them after
 * making the host. Orthographic cameras of size 1 show two units over 180 rows, so one unit is 90
 * pixels, which places the sample points. Sheet and Ball make the meshes.
 */
using Tolvane.Desktop;
using Tolvane.Desktop.Rendering;
using Tolvane.Engine.Rendering;

namespace Tolvane.Desktop.Tests.Rendering;

/// <summary>Draws small scenes through the real renderer in a hidden window and looks at the pixels.</summary>
public sealed class RendererTests : IClassFixture<RendererTests.Gpu>
{
    /// <summary>
    /// A 16:9 picture with its centre at pixel (160, 90), the point that many tests sample.
    /// </summary>
    private static readonly Vector2 Size = new(320, 180);
    private readonly Gpu gpu;

    public RendererTests(Gpu gpu) => this.gpu = gpu;

    [Fact]
    public void The_sky_runs_from_its_top_colour_down_to_its_horizon_and_an_outlined_ball_has_a_dark_rim()
    {
        using var host = new HeadlessHost(screenSize: Size);
        // Clouds and sun are off so that the samples meet nothing but the plain sky gradient.
        Lighting.Current = new Lighting { Outlines = true, Sky = new Sky { Clouds = 0f, ShowsSun = false } };
        var camera = Scene.Add(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -4) });
        camera.Add(new Camera { FieldOfView = 90f });
        var ball = Scene.Add(new Node("Ball"));
        ball.Add(new MeshRenderer(Ball(1f), new Material(Color.Hex(0xD9495B), Shading.ToonOutlined) { OutlineWidth = 0.01f }));
        host.Step();

        var picture = gpu.Draw(Size);
        var top = picture.At(160, 0);
        // Row 90 is level with the camera and so shows the horizon; column 10 is far from the
        // ball, which reaches only about 23 pixels from the centre.
        var horizon = picture.At(10, 90);
        var middle = picture.At(160, 90);
        // The top's blue may be up to 0.15 below the horizon's, because a pale horizon is bright
        // in blue as well as in red and green.
        Assert.True(top.B > top.R + 0.3f && top.B > horizon.B - 0.15f, $"top {top}");
        Assert.True(horizon.R + horizon.G > top.R + top.G + 0.3f, $"the horizon {horizon} is not paler than the top {top}");
        Assert.True(middle.R > 0.55f && middle.G < 0.45f, $"the ball's middle is {middle}");

        // The ball has 24 × 48 × 2 = 2304 triangles, so a count above 500 shows that it went
        // through.
        Assert.True(gpu.Renderer.Counts is { DrawCalls: >= 3, Triangles: > 500 });

        // The outline must be darker than anything the ball's own shade makes.
        var withOutline = Darkest(picture);
        // Only this switch changes between the two pictures, and no step is needed because the
        // renderer reads the lighting when it draws.
        Lighting.Current.Outlines = false;
        var without = Darkest(gpu.Draw(Size));
        Assert.True(withOutline < without * 0.7f, $"with the outline the darkest is {withOutline}, without {without}");
    }

    [Fact]
    public void A_camera_draws_into_a_texture_that_reads_back_upright_and_sprites_behind_an_orthographic_camera_show()
    {
        using var host = new HeadlessHost(screenSize: Size);
        var target = new RenderTexture(64, 32) { ReadBackRequested = true };
        var offscreen = Scene.Add(new Node("Photo") { LocalPosition = new Vector3(0, 0, -10) });
        // The near plane lies behind the camera: the strip at z = -15 is 5 units behind both
        // cameras at -10 and is drawn only because Near is -20.
        offscreen.Add(new Camera
        {
            OrthographicSize = 1f, Near = -20f, Far = 20f, Clear = ClearMode.Color, Background = Color.Blue, Target = target,
        });
        var screen = Scene.Add(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -10) });
        screen.Add(new Camera { OrthographicSize = 1f, Near = -20f, Far = 20f, Clear = ClearMode.Color, Background = Color.Black });

        // Red over the top half only, and behind both cameras.
        var strip = Scene.Add(new Node("Strip") { LocalPosition = new Vector3(0, 0.5f, -15) });
        strip.Add(new SpriteRenderer { Sprite = new Sprite(Texture.Filled(2, 2, Color.Red), new Vector2(8f, 1f), new Vector2(0.5f)) });
        host.Step();

        var picture = gpu.Draw(Size);
        // One draw served both cameras. It also copied the texture back, raised its version to 1
        // and took the request down, so another read-back has to be asked for again.
        Assert.Equal(1, target.Version);
        Assert.False(target.ReadBackRequested);
        // The texture's 32 rows show two units, so row 4 lies in the top half and row 28 in the
        // bottom half; an upside-down copy would swap the two colours.
        Assert.True(Pixel(target, 32, 4) is { R: > 0.9f, B: < 0.1f }, "the texture's top row is not red");
        Assert.True(Pixel(target, 32, 28) is { R: < 0.1f, B: > 0.9f }, "the texture's bottom row is not blue");
        Assert.True(picture.At(160, 40) is { R: > 0.9f, G: < 0.1f }, "the screen's top half is not red");
        Assert.True(picture.At(160, 140) is { R: < 0.1f, G: < 0.1f, B: < 0.1f }, "the screen's bottom half is not black");
    }

    [Fact]
    public void A_texture_is_sent_again_when_its_version_rises()
    {
        using var host = new HeadlessHost(screenSize: Size);
        var screen = Scene.Add(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -10) });
        screen.Add(new Camera { OrthographicSize = 1f, Near = -20f, Far = 20f, Clear = ClearMode.Color, Background = Color.Black });
        var picture = Texture.Filled(4, 4, Color.Red);
        var card = Scene.Add(new Node("Card"));
        card.Add(new SpriteRenderer { Sprite = new Sprite(picture, new Vector2(8f, 2f), new Vector2(0.5f)) });
        host.Step();

        Assert.True(gpu.Draw(Size).At(160, 90) is { R: > 0.9f, G: < 0.1f }, "the card is not red at first");
        // Overwrites the array in place, which by itself tells the renderer nothing. The new
        // texture has the same 4 by 4 size, so the two arrays match in length.
        Texture.Filled(4, 4, Color.Green).Pixels.CopyTo(picture.Pixels, 0);
        // Still red: the renderer goes on using what it sent before until MarkChanged is called.
        Assert.True(gpu.Draw(Size).At(160, 90) is { R: > 0.9f, G: < 0.1f }, "the card changed before it was marked");
        picture.MarkChanged();
        Assert.True(gpu.Draw(Size).At(160, 90) is { R: < 0.1f, G: > 0.9f }, "the card did not turn green");
    }

    [Fact]
    public void A_mesh_of_more_vertices_than_sixteen_bit_indices_reach_is_drawn_whole()
    {
        using var host = new HeadlessHost(screenSize: Size);
        var screen = Scene.Add(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -10) });
        screen.Add(new Camera { OrthographicSize = 1f, Near = 0.1f, Far = 20f, Clear = ClearMode.Color, Background = Color.Black });
        // At 4 by 2.2 units the sheet overlaps the view of about 3.56 by 2, so even the samples
        // near the corners must be green.
        var sheet = Sheet(columns: 300, rows: 150, width: 4f, height: 2.2f);
        // 300 × 150 quads with four corners each make 180000 vertices, against the 98302.5 asked
        // for here.
        Assert.True(sheet.Positions.Length > ushort.MaxValue * 1.5f);
        Scene.Add(new Node("Sheet")).Add(new MeshRenderer(sheet, new Material(Color.Green, Shading.Unlit)));
        host.Step();

        var picture = gpu.Draw(Size);
        // The centre and a point near each corner lie in different stretches of the vertex list,
        // so a lost or wrongly numbered stretch leaves a gap.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(2, 2), (160, 90), (317, 177), (2, 177), (317, 2)])
        {
            Assert.True(picture.At(x, y) is { G: > 0.9f, R: < 0.1f }, $"({x}, {y}) is {picture.At(x, y)}");
        }
        // 180000 vertices fill about 2.75 ranges of 65536, so pieces with 16-bit indices need at
        // least three draws.
        Assert.True(gpu.Renderer.Counts.DrawCalls >= 3);
    }

    [Fact]
    public void Skinning_moves_vertices_with_their_bones_on_the_gpu()
    {
        using var host = new HeadlessHost(screenSize: Size);
        var screen = Scene.Add(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -10) });
        screen.Add(new Camera { OrthographicSize = 1f, Near = 0.1f, Far = 20f, Clear = ClearMode.Color, Background = Color.Black });
        var body = Scene.Add(new Node("Body"));
        var (still, moving) = (body.AddChild("Still"), body.AddChild("Moving"));

        // The left half follows the first bone and the right half the second.
        var sheet = Sheet(columns: 2, rows: 1, width: 1f, height: 1f);
        // Sheet gives quad n the vertices 4n to 4n + 3, so vertex / 4 is 0 for the left quad and 1
        // for the right. Both bones rest at the body's origin, which is why identity bind poses
        // fit.
        sheet = sheet with
        {
            Skin = [.. sheet.Positions.Select((_, vertex) => SkinWeights.Of(vertex / 4))],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
        };
        body.Add(new SkinnedMeshRenderer { Mesh = sheet, Materials = [new Material(Color.Green, Shading.Unlit)], Bones = [still, moving] });
        // Takes the right half from x 0 to 0.5 and y -0.5 to 0.5 over to x 1 to 1.5 and y 0 to 1,
        // which is columns 250 to 295 and rows 0 to 90.
        moving.LocalPosition = new Vector3(1f, 0.5f, 0f);
        host.Step();

        var picture = gpu.Draw(Size);
        Assert.True(picture.At(140, 90) is { G: > 0.9f }, "the still half has gone");
        // Column 190 is x = 0.34, inside the place that the right half has left.
        Assert.True(picture.At(190, 90) is { G: < 0.1f }, "the moved half is still in place");
        Assert.True(picture.At(250, 45) is { G: > 0.9f }, "the moved half is not where its bone took it");
    }

    [Fact]
    public void A_lit_mesh_blended_over_four_bones_in_one_pose_is_drawn_as_the_rigid_mesh_in_that_pose()
    {
        using var host = new HeadlessHost(screenSize: Size);
        Lighting.Current = new Lighting { Sky = new Sky { Clouds = 0f, ShowsSun = false } };
        var camera = Scene.Add(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -4) });
        camera.Add(new Camera { FieldOfView = 60f });
        // A stretched ball, so that a turn shows in its light and rim and not only in its outline.
        var ball = Ball(1f);
        var stretch = new Vector3(1.4f, 0.6f, 0.9f);
        // Both lists read the unstretched ball, whose radius of 1 makes each position its own
        // normal. Normals are divided by the stretch where positions are multiplied, which keeps
        // them at right angles to the stretched surface.
        ball = ball with
        {
            Positions = [.. ball.Positions.Select(p => p * stretch)],
            Normals = [.. ball.Positions.Select(p => (p / stretch).Normalized)],
        };
        var material = new Material(Color.Hex(0xD9495B), Shading.Toon);
        var pose = (Position: new Vector3(0.3f, -0.2f, 0.5f), Rotation: Quaternion.Euler(25f, 140f, -35f));

        // Draws the ball once and hides it again, so that it is gone from the next picture. The
        // rigid ball gets the pose on its node; the skinned one leaves its node at the origin and
        // gets the pose from its bones.
        Picture Drawn(bool skinned)
        {
            var root = Scene.Add(new Node("Ball"));
            if (skinned)
            {
                var bones = Enumerable.Range(0, 4).Select(i => root.AddChild($"Bone{i}")).ToArray();
                foreach (var bone in bones) (bone.LocalPosition, bone.LocalRotation) = pose;
                // Every vertex shares out its weight over all four bones, differently from its neighbours.
                var skin = ball.Positions.Select((_, v) =>
                {
                    // The weights are divided by their sum: vertex 3 gets (1, 4, 4, 2) / 11. As
                    // they add up to 1 and the four bones share one pose, the blend must equal
                    // that pose.
                    var w = new Vector4(1 + v % 3, 1 + v % 5, 1 + v % 7, 1 + v % 2);
                    return new SkinWeights((byte)(v % 4), (byte)((v + 1) % 4), (byte)((v + 2) % 4), (byte)((v + 3) % 4), w / (w.X + w.Y + w.Z + w.W));
                });
                var mesh = ball with { Skin = [.. skin], BindPoses = [.. bones.Select(_ => Matrix4x4.Identity)] };
                root.Add(new SkinnedMeshRenderer { Mesh = mesh, Materials = [material], Bones = bones });
            }
            else
            {
                (root.LocalPosition, root.LocalRotation) = pose;
                root.Add(new MeshRenderer(ball, material));
            }
            host.Step();
            var picture = gpu.Draw(Size);
            root.Hide();
            host.Step();
            return picture;
        }

        host.Step();
        // The sky alone, drawn before a ball is added, tells later which pixels the ball covers.
        var empty = gpu.Draw(Size);
        var (rigid, skinnedPicture) = (Drawn(skinned: false), Drawn(skinned: true));
        var (covered, differing) = (0, 0);
        for (var y = 0; y < (int)Size.Y; y++)
        {
            for (var x = 0; x < (int)Size.X; x++)
            {
                var (a, b) = (rigid.At(x, y), skinnedPicture.At(x, y));
                var e = empty.At(x, y);
                if (MathF.Abs(a.R - e.R) + MathF.Abs(a.G - e.G) + MathF.Abs(a.B - e.B) > 0.1f) covered++;
                // Pixels differ when the gaps in their three channels add up to more than 3 steps
                // of 255, which leaves room for rounding.
                if (MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) > 3f / 255f) differing++;
            }
        }
        // Guards the comparison below, since two pictures without a ball would agree as well.
        Assert.True(covered > 4000, $"the ball covers only {covered} pixels");
        // Rounding may move the odd pixel along the outline; a wrong turn, normal or weight changes far more.
        Assert.True(differing < covered / 100, $"{differing} of the ball's {covered} pixels differ");
    }

    [Fact]
    public void Drawing_a_steady_scene_allocates_nothing()
    {
        using var host = new HeadlessHost(screenSize: Size);
        Lighting.Current = new Lighting { Outlines = true, Shadows = true };
        var camera = Scene.Add(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 1, -4) });
        camera.Add(new Camera());
        var (ball, outlined) = (Ball(0.3f), new Material(Color.Red, Shading.ToonOutlined));
        for (var i = 0; i < 12; i++)
        {
            var node = Scene.Add(new Node("Ball") { LocalPosition = new Vector3(i % 4 - 1.5f, 0, i / 4) });
            // The remainders by 2 and 3 give all four mixes of instanced and static: 0 is both, 1
            // neither, 2 instanced only and 3 static only.
            node.Add(new MeshRenderer(ball, outlined) { Instanced = i % 2 == 0, IsStatic = i % 3 == 0 });
        }
        // A see-through ball and a sprite join the outlined balls, so that drawing them is
        // measured too.
        Scene.Add(new Node("Glass")).Add(new MeshRenderer(ball, new Material(Color.Blue) { Alpha = 0.5f }));
        var card = Scene.Add(new Node("Card") { LocalPosition = new Vector3(0, 1, 1) });
        card.Add(new SpriteRenderer { Sprite = new Sprite(Texture.Filled(2, 2, Color.White), Vector2.One, new Vector2(0.5f)) });
        host.Step();

        // The first frames may fill caches and grow buffers, so they stay out of the measurement.
        // Render is called directly because gpu.Draw also reads the pixels back into an array.
        for (var i = 0; i < 3; i++) gpu.Renderer.Render(Size);
        // This counter covers the current thread alone, so allocations elsewhere in the test run
        // do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 5; i++) gpu.Renderer.Render(Size);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_decal_marks_one_renderer_follows_its_bone_and_comes_off_again()
    {
        using var host = new HeadlessHost(screenSize: Size);
        var screen = Scene.Add(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -10) });
        screen.Add(new Camera { OrthographicSize = 1f, Near = 0.1f, Far = 20f, Clear = ClearMode.Color, Background = Color.Black });
        // One material serves the body and its neighbour, so a decal put into the shared material
        // itself would show on both.
        var shared = new Material(Color.White, Shading.Unlit) { Texture = Texture.Filled(64, 64, Color.Green) };
        var body = Scene.Add(new Node("Body"));
        var bone = body.AddChild("Bone");
        var sheet = Sheet(columns: 8, rows: 8, width: 1.2f, height: 1.2f);
        // All vertices follow the one bone, so moving it moves the whole sheet.
        sheet = sheet with { Skin = [.. sheet.Positions.Select(_ => SkinWeights.Of(0))], BindPoses = [Matrix4x4.Identity] };
        body.Add(new SkinnedMeshRenderer { Mesh = sheet, Materials = [shared], Bones = [bone] });
        var neighbour = Scene.Add(new Node("Neighbour") { LocalPosition = new Vector3(1.2f, 0, 0) });
        neighbour.Add(new MeshRenderer(Sheet(columns: 1, rows: 1, width: 0.5f, height: 0.5f), shared));
        host.Step();

        // The decal is 0.4 units square, 18 pixels to each side of the middle. The sheet reaches
        // 54 pixels, so the sample at 45 is sheet without decal, and the one at 108 is the centre
        // of the neighbour at x = 1.2.
        DecalPainter.Paint(body, Texture.Filled(2, 2, Color.Red), new Pose(new Vector3(0, 0, -1), Quaternion.Identity), new Vector2(0.4f, 0.4f), 4f);
        var painted = gpu.Draw(Size);
        Assert.True(painted.At(160, 90) is { R: > 0.9f, G: < 0.1f }, $"the middle is {painted.At(160, 90)}");
        Assert.True(painted.At(160 + 45, 90) is { G: > 0.9f, R: < 0.1f }, "the decal spreads beyond its size");
        Assert.True(painted.At(160 + 108, 90) is { G: > 0.9f, R: < 0.1f }, "the neighbour that shares the material is marked");

        // 0.4 units are 36 pixels. The sheet now spans x from -1 to 0.2, so the picture's centre
        // is still on it and has to be green again.
        bone.LocalPosition = new Vector3(-0.4f, 0, 0);
        var moved = gpu.Draw(Size);
        Assert.True(moved.At(160 - 36, 90) is { R: > 0.9f }, "the decal did not move with its bone");
        Assert.True(moved.At(160, 90) is { G: > 0.9f, R: < 0.1f }, "the decal stayed behind");

        DecalPainter.RestoreAll();
        Assert.True(gpu.Draw(Size).At(160 - 36, 90) is { G: > 0.9f, R: < 0.1f }, "the decal did not come off");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Edges_are_smoothed_when_asked(bool smooth)
    {
        using var host = new HeadlessHost(screenSize: Size);
        Drawing.SmoothEdges = smooth;
        var camera = Scene.Add(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -4) });
        camera.Add(new Camera { FieldOfView = 60f, Clear = ClearMode.Color, Background = Color.Black });
        Scene.Add(new Node("Ball")).Add(new MeshRenderer(Ball(1f), new Material(Color.White, Shading.Unlit)));
        host.Step();

        var picture = gpu.Draw(Size);
        var blended = 0;
        for (var y = 0; y < (int)Size.Y; y++)
        {
            for (var x = 0; x < (int)Size.X; x++)
            {
                // An unlit white ball on black has no shades of its own, so a value in between can
                // only come from smoothing the rim.
                if (picture.At(x, y).R is > 0.1f and < 0.9f) blended++;
            }
        }
        // The ball's radius is about 40 pixels and its rim about 250 long, so 100 blended pixels
        // are within easy reach of a smoothed rim.
        Assert.Equal(smooth, blended > 100);
    }

    /// <summary>
    /// A nearly level edge, whose steps are many pixels long, is smoothed as if each pixel were covered by its share of the
    /// shape: down each column the edge's pixels add up to where the straight edge crosses it, to a fifth of a pixel, while
    /// away from the edge the picture is left as drawn.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_nearly_level_edge_is_graded_along_its_steps_and_flat_areas_are_kept(bool smooth)
    {
        using var host = new HeadlessHost(screenSize: Size);
        Drawing.SmoothEdges = smooth;
        var camera = Scene.Add(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -4) });
        camera.Add(new Camera { FieldOfView = 60f, Clear = ClearMode.Color, Background = Color.Black });
        // Turned by 3 degrees, the top edge rises one pixel in about 19. The card is 4 high and
        // centred 2 below the camera's axis, so that edge runs close to the middle of the picture
        // while the other three lie outside the view.
        var card = Scene.Add(new Node("Card") { LocalPosition = new Vector3(0, -2f, 0), LocalRotation = Quaternion.Euler(0f, 0f, 3f) });
        card.Add(new MeshRenderer(Sheet(columns: 1, rows: 1, width: 12f, height: 4f), new Material(Color.White, Shading.Unlit)));
        host.Step();

        var picture = gpu.Draw(Size);
        // How much of each column the card covers, counted down from the top.
        var covered = new float[(int)Size.X];
        for (var x = 0; x < covered.Length; x++)
        {
            // The card is white and the space above it black, so a column's red adds up to the
            // card's height there in pixels, with a fraction where the edge is graded.
            for (var y = 0; y < (int)Size.Y; y++) covered[x] += picture.At(x, y).R;
        }
        // Leaves out 20 columns at each side. The straight edge is taken as the line between the
        // sums of columns 20 and 299.
        var (first, last) = (20, covered.Length - 21);
        var worst = 0f;
        for (var x = first; x <= last; x++)
        {
            var straight = covered[first] + (covered[last] - covered[first]) * (x - first) / (last - first);
            worst = MathF.Max(worst, MathF.Abs(covered[x] - straight));
        }
        // The comparison binds first, so smooth must equal (worst < 0.2). Without smoothing a
        // column holds a whole number of pixels and has to stray further from a sloping line.
        Assert.True(smooth == worst < 0.2f, $"the columns stray from the straight edge by up to {worst} of a pixel");
        // The row where the card begins in the middle column: 90 covered rows out of 180 give 90.
        var cut = (int)Size.Y - (int)MathF.Round(covered[(int)Size.X / 2]);
        Assert.InRange(cut, 40, 140);
        // Over 279 columns a slope of 3 degrees climbs about 14.6 pixels. A level edge would match
        // its straight line even without smoothing and prove nothing.
        Assert.True(covered[last] - covered[first] > 8f, "the edge is level");
        for (var y = 0; y < (int)Size.Y; y++)
        {
            // Twelve rows around the edge are left to the smoothing; beyond them black and white
            // must be exact.
            if (Math.Abs(y - cut) < 12) continue;
            Assert.Equal(y < cut ? 0f : 1f, picture.At((int)Size.X / 2, y).R);
        }
    }

    /// <summary>A camera that fills the screen spares the clearing under it; once it covers half, the rest is black again.</summary>
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(true, 0.5f)]
    [InlineData(false, 1f)]
    public void What_no_camera_covers_is_black_though_the_last_picture_was_filled(bool perspective, float renderScale)
    {
        using var host = new HeadlessHost(screenSize: Size);
        Drawing.RenderScale = renderScale;
        var node = Scene.Add(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -10) });
        var camera = node.Add(perspective ? new Camera { FieldOfView = 60f } : new Camera { OrthographicSize = 1f, Near = 0.1f, Far = 20f });
        (camera.Clear, camera.Background) = (ClearMode.Color, Color.Red);
        host.Step();
        // This red picture is what would still show at (300, 90) if the next frame left the
        // uncovered half alone.
        Assert.True(gpu.Draw(Size).At(300, 90) is { R: > 0.9f }, "the camera did not fill the screen");

        // Keeps the left 160 columns, so x = 20 lies inside the camera's part and x = 300 outside
        // it.
        camera.Viewport = new Rect(0f, 0f, 0.5f, 1f);
        host.Step();
        var picture = gpu.Draw(Size);
        Assert.True(picture.At(20, 90) is { R: > 0.9f }, $"the camera's half is {picture.At(20, 90)}");
        Assert.True(picture.At(300, 90) is { R: < 0.05f, G: < 0.05f, B: < 0.05f }, $"the uncovered half is {picture.At(300, 90)}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_colour_under_shows_through_a_textures_holes_and_without_it_they_are_holes(bool under)
    {
        using var host = new HeadlessHost(screenSize: Size);
        var screen = Scene.Add(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -10) });
        screen.Add(new Camera { OrthographicSize = 1f, Near = 0.1f, Far = 20f, Clear = ClearMode.Color, Background = Color.Black });
        // The texture is fully transparent, so blue in the middle must be the colour under it, and
        // black the background seen through a hole.
        var material = new Material(Color.White, Shading.Unlit, Texture.Filled(2, 2, Color.Clear));
        if (under) material.SetColor("_ColorUnder", Color.Blue);
        Scene.Add(new Node("Card")).Add(new MeshRenderer(Sheet(columns: 1, rows: 1, width: 1f, height: 1f), material));
        host.Step();

        var middle = gpu.Draw(Size).At(160, 90);
        Assert.Equal(under ? 1f : 0f, middle.B, 2);
        Assert.Equal(0f, middle.R + middle.G, 2);
    }

    /// <summary>
    /// An opaque surface is left out where its colour, its texture and the colour under them together come out under half
    /// opaque, and drawn wherever they do not, however the opacity is shared among them.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0f, true)]
    [InlineData(0.4f, 1f, 0f, false)]
    [InlineData(1f, 0.3f, 0f, false)]
    [InlineData(1f, 0.3f, 1f, true)]
    [InlineData(0.8f, 0.55f, 0f, false)]
    [InlineData(0.8f, 0.3f, 0.7f, true)]
    public void An_opaque_surface_is_left_out_where_it_comes_out_under_half_opaque(float tint, float texture, float under, bool drawn)
    {
        using var host = new HeadlessHost(screenSize: Size);
        var screen = Scene.Add(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -10) });
        screen.Add(new Camera { OrthographicSize = 1f, Near = 0.1f, Far = 20f, Clear = ClearMode.Color, Background = Color.Black });
        // The texture and the colour under it are both red, so red alone tells a drawn card from
        // the black background. In the cases, 0.8 × 0.55 = 0.44 falls short though each part is
        // over half, while 0.8 × 0.3 = 0.24 needs the 0.7 under it to be drawn.
        var material = new Material(Color.White.WithAlpha(tint), Shading.Unlit, Texture.Filled(2, 2, Color.Red.WithAlpha(texture)));
        material.SetColor("_ColorUnder", Color.Red.WithAlpha(under));
        Scene.Add(new Node("Card")).Add(new MeshRenderer(Sheet(columns: 1, rows: 1, width: 1f, height: 1f), material));
        host.Step();

        Assert.Equal(drawn, gpu.Draw(Size).At(160, 90).R > 0.5f);
    }

    /// <summary>A whole texture is drawn without leaving anything out; holes made in it later are left out once it is sent again.</summary>
    [Fact]
    public void Holes_made_in_a_whole_texture_show_once_it_is_sent_again()
    {
        using var host = new HeadlessHost(screenSize: Size);
        var screen = Scene.Add(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -10) });
        screen.Add(new Camera { OrthographicSize = 1f, Near = 0.1f, Far = 20f, Clear = ClearMode.Color, Background = Color.Blue });
        var picture = Texture.Filled(2, 2, Color.Red);
        Scene.Add(new Node("Card")).Add(new MeshRenderer(Sheet(columns: 1, rows: 1, width: 1f, height: 1f), new Material(Color.White, Shading.Unlit, picture)));
        host.Step();
        // This draw is needed for more than its check: it sends the texture while it is whole, so
        // the next one shows whether the renderer looks at the opacity again.
        Assert.True(gpu.Draw(Size).At(160, 90) is { R: > 0.9f }, "the whole card is not red");

        Texture.Filled(2, 2, Color.Clear).Pixels.CopyTo(picture.Pixels, 0);
        picture.MarkChanged();
        Assert.True(gpu.Draw(Size).At(160, 90) is { R: < 0.05f, B: > 0.9f }, "the card's holes were drawn");
    }

    /// <summary>
    /// A card lit from aside and ahead, with a strip standing between it and the sun: the strip's shadow falls on the
    /// card unless the card looks its shadow up from nearer the sun than the strip, as a face does past its own head,
    /// and the shadow's edge darkens smoothly from pixel to pixel, without grain.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, true)]
    [InlineData(0.6f, 0.5f, false)]
    [InlineData(0.6f, 1.5f, true)]
    public void A_shadow_falls_smoothly_on_what_lies_further_from_the_sun_than_its_lift(float lift, float away, bool shaded)
    {
        using var host = new HeadlessHost(screenSize: Size);
        Lighting.Current = new Lighting { Shadows = true, SunDirection = new Vector3(0.8f, 0f, 0.6f), Sky = new Sky { ShowsSun = false } };
        var camera = Scene.Add(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -2) }).Add(new Camera { FieldOfView = 60f });
        Scene.Add(new Node("Card")).Add(new MeshRenderer(Sheet(columns: 16, rows: 8, width: 4f, height: 2f), new Material(Color.Hex(0x999999)) { ShadowLift = lift }));
        var toSun = -Lighting.Current.SunDirection;
        // Going back from (0.8, 0, 0) towards the sun keeps the shadow centred on that point at
        // either distance: 0.5 puts the strip at (0.4, 0, -0.3) and 1.5 at (-0.4, 0, -0.9). A lift
        // of 0.6 passes the first strip but not the second.
        var strip = Scene.Add(new Node("Strip") { LocalPosition = new Vector3(0.8f, 0f, 0f) + toSun * away });
        // The ball is squashed into a thin upright strip reaching 0.3 to each side, so its shadow
        // covers x from 0.5 to 1.1.
        strip.Add(new MeshRenderer(Ball(1f), new Material(Color.Hex(0x808080)))).Node.LocalScale = new Vector3(0.3f, 3f, 0.01f);
        host.Step();

        var picture = gpu.Draw(Size);
        // WorldToScreen counts y from the bottom and the picture from the top, hence the flip. The
        // var patterns only name values inside the expression; they match whatever they are given.
        float Brightness(float x) => camera.WorldToScreen(new Vector3(x, 0f, 0f)) is var at && picture.At((int)at.X, (int)(Size.Y - at.Y)) is var c ? c.R + c.G + c.B : 0f;
        // At -1.6 the card is open to sun and camera in all cases. At 0.96 it lies in the shadow's
        // path and yet clear of the strip itself, which hides the card from the camera only up to
        // about x = 0.82.
        var (open, under) = (Brightness(-1.6f), Brightness(0.96f));
        Assert.True(shaded ? under < open * 0.85f : under > open * 0.97f, $"open {open}, where the shadow may fall {under}");
        if (!shaded) return;
        // Across the far edge of the shadow the light only ever comes back, pixel by pixel.
        var (from, to) = ((int)camera.WorldToScreen(new Vector3(0.96f, 0f, 0f)).X, (int)camera.WorldToScreen(new Vector3(1.3f, 0f, 0f)).X);
        var row = Enumerable.Range(from, to - from).Select(x => picture.At(x, (int)Size.Y / 2) is var c ? c.R + c.G + c.B : 0f).ToArray();
        // The row runs from x = 0.96 to 1.3 and crosses the shadow's edge at 1.1. Without a real
        // rise the check below would pass on a flat row.
        Assert.True(row[^1] > row[0] + 0.2f, $"no edge between {row[0]} and {row[^1]}");
        // Drops of less than 0.02 are let through as rounding; grain would make larger ones.
        for (var i = 1; i < row.Length; i++) Assert.True(row[i] > row[i - 1] - 0.02f, $"the edge goes back from {row[i - 1]} to {row[i]}");
    }

    /// <summary>A flat grid of quads facing the camera, each with its own four corners.</summary>
    /// <summary>
    /// Ground under the first flakes keeps most of its own colour; only a deep fall turns it white. Flat ground that
    /// whitened at once would jump from grass to white as the fall began.
    /// </summary>
    [Theory]
    [InlineData(0.012f, false)]
    [InlineData(Material.MostSnow, true)]
    public void Flat_ground_whitens_as_the_snow_deepens_not_at_the_first_flakes(float snow, bool white)
    {
        using var host = new HeadlessHost(screenSize: Size);
        var above = Scene.Add(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 10, 0) });
        // The camera looks straight down, so the world's up cannot serve as its own, and z takes
        // that part.
        above.Rotation = Quaternion.Facing(Vector3.Down, Vector3.UnitZ);
        above.Add(new Camera { OrthographicSize = 1f, Near = 0.1f, Far = 20f, Clear = ClearMode.Color, Background = Color.Black });
        var grass = new Material(Color.Hex(0x4F8A3A), Shading.Snow) { Snow = snow };
        // A quarter turn about x lays the sheet flat, with the front that faced -z now facing up
        // to the camera.
        Scene.Add(new Node("Ground") { Rotation = Quaternion.Euler(90f, 0f, 0f) }).Add(new MeshRenderer(Sheet(columns: 1, rows: 1, width: 4f, height: 4f), grass));
        host.Step();

        var middle = gpu.Draw(Size).At(160, 90);
        // Bare 0x4F8A3A has green about 0.23 above red, so a lead of 0.15 means that much of the
        // grass colour is left. White needs red and blue above 0.7, where the grass has only about
        // 0.31 and 0.23.
        Assert.True(white ? middle.R > 0.7f && middle.B > 0.7f : middle.G > middle.R + 0.15f, $"the ground under snow {snow} is {middle}");
    }

    /// <summary>Under the night sky the ground is lit by a dim cool moonlight, not as brightly as by day.</summary>
    [Fact]
    public void The_night_sky_dims_and_cools_the_light_on_the_ground()
    {
        // Builds the scene anew for each sky, in a host of its own, so that only the sky differs
        // between the two colours compared.
        Color Lit(Sky sky)
        {
            using var host = new HeadlessHost(screenSize: Size);
            Lighting.Current.Sky = sky;
            var above = Scene.Add(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 10, 0) });
            above.Rotation = Quaternion.Facing(Vector3.Down, Vector3.UnitZ);
            above.Add(new Camera { OrthographicSize = 1f, Near = 0.1f, Far = 20f, Clear = ClearMode.Color, Background = Color.Black });
            // The ground is a warm colour, with red 0xF3 over blue 0xDD, so more blue than red in
            // the picture must come from the light.
            var ground = new Material(Color.Hex(0xF3EBDD), Shading.Toon);
            Scene.Add(new Node("Ground") { Rotation = Quaternion.Euler(90f, 0f, 0f) }).Add(new MeshRenderer(Sheet(columns: 1, rows: 1, width: 4f, height: 4f), ground));
            host.Step();
            return gpu.Draw(Size).At(160, 90);
        }

        var (day, night) = (Lit(Sky.Day), Lit(Sky.Night));
        Assert.True(night.R + night.G + night.B < (day.R + day.G + day.B) * 0.65f, $"night {night} against day {day}");
        Assert.True(night.B > night.R, $"the night light {night} is not cool");
    }

    /// <summary>
    /// Builds a grid in the xy plane around the origin, facing -z, towards cameras that stand at
    /// negative z. Quads share no corners, so there are columns × rows × 4 vertices, numbered quad
    /// by quad from left to right and from the bottom row up; the skinning test counts on this
    /// order.
    /// </summary>
    private static Mesh Sheet(int columns, int rows, float width, float height)
    {
        var positions = new List<Vector3>();
        var indices = new List<int>();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (x, y) = (width * column / columns - width / 2f, height * row / rows - height / 2f);
                var (dx, dy) = (width / columns, height / rows);
                var first = positions.Count;
                // The corners go bottom left, top left, top right, bottom right. Both triangles
                // start at the first and run the same way round, so they face the same side.
                positions.AddRange([new(x, y, 0), new(x, y + dy, 0), new(x + dx, y + dy, 0), new(x + dx, y, 0)]);
                indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            }
        }
        // The second coordinate runs downwards: the top edge at y = height / 2 gets 0 and the
        // bottom edge 1.
        var uvs = positions.Select(p => new Vector2(p.X / width + 0.5f, 0.5f - p.Y / height));
        return new Mesh { Positions = [.. positions], Normals = [.. positions.Select(_ => -Vector3.UnitZ)], Uvs = [.. uvs], Slots = [[.. indices]] };
    }

    /// <summary>
    /// Looks along the middle row only, which crosses the ball's rim on both sides, and returns the
    /// smallest sum of the three channels, from 0 for black to 3 for white.
    /// </summary>
    private static float Darkest(Picture picture) =>
        Enumerable.Range(0, (int)Size.X).Min(x => picture.At(x, (int)Size.Y / 2) is var color ? color.R + color.G + color.B : 0f);

    /// <summary>
    /// Reads four bytes to a pixel, with row 0 first, and leaves out the fourth byte. For a render
    /// texture the array must have been read back before.
    /// </summary>
    private static Color Pixel(Texture texture, int x, int y)
    {
        var at = (y * texture.Width + x) * 4;
        return new Color(texture.Pixels[at] / 255f, texture.Pixels[at + 1] / 255f, texture.Pixels[at + 2] / 255f);
    }

    /// <summary>
    /// Lays 25 rings of 49 vertices from the top pole to the bottom one. The last vertex of a ring
    /// repeats the first after a full turn, so the seam closes without wrapping an index.
    /// </summary>
    private static Mesh Ball(float radius)
    {
        const int rings = 24;
        var positions = new List<Vector3>();
        for (var ring = 0; ring <= rings; ring++)
        {
            for (var segment = 0; segment <= rings * 2; segment++)
            {
                var (pitch, yaw) = (MathF.PI * ring / rings, MathF.PI * segment / rings);
                positions.Add(new Vector3(MathF.Sin(pitch) * MathF.Cos(yaw), MathF.Cos(pitch), MathF.Sin(pitch) * MathF.Sin(yaw)) * radius);
            }
        }
        var indices = new List<int>();
        for (var ring = 0; ring < rings; ring++)
        {
            for (var segment = 0; segment < rings * 2; segment++)
            {
                // A ring is 49 vertices long, so d follows a on the next ring and c follows b: a =
                // 49 gives b = 50, c = 99 and d = 98.
                var a = ring * (rings * 2 + 1) + segment;
                var (b, c, d) = (a + 1, a + rings * 2 + 2, a + rings * 2 + 1);
                indices.AddRange([a, b, c, a, c, d]);
            }
        }
        return new Mesh { Positions = [.. positions], Normals = [.. positions.Select(p => p.Normalized)], Slots = [[.. indices]] };
    }

    /// <summary>One hidden window and renderer for all the tests, since the window library holds one at a time.</summary>
    public sealed class Gpu : IDisposable
    {
        /// <summary>
        /// Initialisers run from top to bottom, so the window exists before the renderer that draws
        /// in it; keep this order.
        /// </summary>
        private readonly Window window = new(new Vector2(640, 360), hidden: true);

        internal SceneRenderer Renderer { get; } = new();

        /// <summary>
        /// Renders the scene as it stands, without stepping the host, and reads the pixels back at
        /// once. The result has its own size, so At must be given points inside the size drawn
        /// here.
        /// </summary>
        public Picture Draw(Vector2 size)
        {
            Renderer.Render(size);
            return new Picture(Screenshot.Read((int)size.X, (int)size.Y), (int)size.X);
        }

        public void Dispose()
        {
            // The renderer goes first, while the window it drew in is still open.
            Renderer.Dispose();
            window.Dispose();
        }
    }

    public readonly record struct Picture(byte[] Pixels, int Width)
    {
        /// <summary>The colour at a pixel counted from the top left.</summary>
        public Color At(int x, int y)
        {
            // Rows follow one another without gaps: in a picture 320 wide, (160, 90) starts at
            // byte (90 × 320 + 160) × 4 = 115840. An x of Width or more would land in a later row,
            // not fail.
            var at = (y * Width + x) * 4;
            return new Color(Pixels[at] / 255f, Pixels[at + 1] / 255f, Pixels[at + 2] / 255f);
        }
    }
}
