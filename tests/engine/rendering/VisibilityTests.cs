/*
 * Checks which renderers count as visible once a frame has run, and what each camera is then given
 * to draw. A typical test opens a headless host, fills the scene with cameras and cubes from the
 * fixtures, and calls Step before it reads IsVisible, because the answer is worked out by the
 * frame. Drawing is asked as well, so that the flag on the renderer and the list a camera draws
 * from are held to the same result. The last tests cover boxes and answers that are kept between
 * frames and must follow every change.
 */
using Tolvane.Engine.Rendering;
using static Tolvane.Engine.Tests.Renderers.RenderFixtures;

namespace Tolvane.Engine.Tests.Renderers;

public sealed class VisibilityTests
{
    /// <summary>
    /// The cube is one unit wide and its whole box counts, not its centre. At depth 5 it is in view
    /// 3 units aside and out of view at 40. The rows at 499 and 520 fall on either side of the
    /// camera's far limit, and at 0.5 the box reaches from 0 to 1, right up to the camera.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, true)]
    [InlineData(0f, 0f, -5f, false)]
    [InlineData(40f, 0f, 5f, false)]
    [InlineData(3f, 0f, 5f, true)]
    [InlineData(0f, 0f, 499f, true)]
    [InlineData(0f, 0f, 520f, false)]
    [InlineData(0f, 0f, 0.5f, true)]
    public void A_renderer_is_visible_when_its_box_meets_the_view(float x, float y, float z, bool expected)
    {
        using var host = new HeadlessHost();
        AddCamera();
        var cube = AddCube(new Vector3(x, y, z));
        host.Step();
        Assert.Equal(expected, cube.IsVisible);
        Assert.Equal(expected, Drawing.For(Camera.Main!).Opaque.Length == 1);
    }

    [Fact]
    public void What_the_game_reads_is_the_last_frames_result()
    {
        using var host = new HeadlessHost();
        AddCamera();
        var cube = AddCube(new Vector3(0, 0, -5));
        var seenDuringFrames = new List<bool>();
        // The probe reads the flag from inside the frame, as game code would, while the asserts of
        // other tests read it after the frame has ended.
        cube.Node.Add(new Probe(() => seenDuringFrames.Add(cube.IsVisible)));
        host.Step();
        cube.Node.Position = new Vector3(0, 0, 5);
        host.Step(2);
        cube.Node.Position = new Vector3(0, 0, -5);
        host.Step(2);
        // One entry for each of the five frames, and each shows the answer of the frame before.
        // Frame 2 still reads false though the cube has moved in front, frame 3 reads true, frame
        // 4 still reads true though the cube has moved back, and frame 5 reads false.
        Assert.Equal([false, false, true, true, false], seenDuringFrames);
    }

    /// <summary>
    /// Each of the first four cubes stands where the camera would see it and is taken out by one
    /// cause of its own; the fifth has none and shows that the view itself works. The cube at depth
    /// 30 is well inside the camera's far limit, so only its CullDistance of 20 removes it.
    /// </summary>
    [Fact]
    public void Layers_distance_hiding_and_disabling_all_take_a_renderer_out_of_view()
    {
        using var host = new HeadlessHost();
        var camera = AddCamera();
        camera.Mask = LayerMask.All.Without(5);
        var onHiddenLayer = AddCube(new Vector3(0, 0, 5));
        onHiddenLayer.Node.Layer = 5;
        var tooFar = AddCube(new Vector3(1, 0, 30));
        tooFar.CullDistance = 20f;
        var disabled = AddCube(new Vector3(-1, 0, 5));
        disabled.Enabled = false;
        var hidden = AddCube(new Vector3(2, 0, 5));
        hidden.Node.Hide();
        var plain = AddCube(new Vector3(-2, 0, 5));
        host.Step();

        Assert.Equal(
            [false, false, false, false, true],
            [onHiddenLayer.IsVisible, tooFar.IsVisible, disabled.IsVisible, hidden.IsVisible, plain.IsVisible]);
        Assert.Equal(1, Drawing.For(camera).Opaque.Length);
    }

    [Fact]
    public void Any_camera_that_sees_it_makes_it_visible_and_it_is_told_once_a_frame()
    {
        using var host = new HeadlessHost();
        AddCamera();
        // Turned half round, this camera alone sees the cube at z -5, while the main one has
        // nothing to draw.
        AddCamera(angles: new Vector3(0, 180, 0), tag: "");
        var behind = AddCube(new Vector3(0, 0, -5));
        var told = 0;
        behind.WillBeDrawn += () => told++;
        host.Step(3);
        Assert.True(behind.IsVisible);
        // Three frames give three calls, so the event is raised by the frame and not only when
        // visibility changes.
        Assert.Equal(3, told);
        Assert.Empty(Drawing.For(Camera.Main!).Opaque.ToArray());
    }

    [Fact]
    public void Cameras_draw_into_textures_first_then_by_order_and_hidden_ones_not_at_all()
    {
        using var host = new HeadlessHost();
        var (late, early, mirror, hidden) = (AddCamera(tag: "late"), AddCamera(tag: "early"), AddCamera(tag: "mirror"), AddCamera(tag: "hidden"));
        (late.Order, early.Order, mirror.Order) = (1, -1, 5);
        mirror.Target = new RenderTexture(8, 8);
        hidden.Node.Hide();
        // The mirror has the highest Order, 5, yet comes first because it has a Target; the others
        // follow by Order, -1 before 1. No frame is stepped, so the list must be right as soon as
        // it is asked for.
        Assert.Equal(["mirror", "early", "late"], Drawing.Cameras.ToArray().Select(camera => camera.Node.Tag));
        // Each camera was given a tag of its own, so none answers as the main one, and the list
        // above does not need one.
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void Without_a_camera_nothing_is_visible()
    {
        using var host = new HeadlessHost();
        var cube = AddCube(new Vector3(0, 0, 5));
        host.Step();
        Assert.False(cube.IsVisible);
    }

    [Fact]
    public void An_orthographic_camera_with_a_negative_near_plane_shows_what_lies_behind_it()
    {
        using var host = new HeadlessHost();
        var camera = AddCamera(new Vector3(0, 0, -10));
        camera.OrthographicSize = 5f;
        (camera.Near, camera.Far) = (-20f, 20f);
        // From z -10, a near plane of -20 and a far plane of 20 cover z from -30 to 10. This cube
        // is 9 units behind the camera but inside that range, while the one at -35 is outside it.
        var behind = AddCube(new Vector3(0, 0, -19));
        var tooFarBehind = AddCube(new Vector3(0, 0, -35));
        var ahead = AddCube(new Vector3(0, 0, 5));
        host.Step();
        Assert.Equal([true, false, true], [behind.IsVisible, tooFarBehind.IsVisible, ahead.IsVisible]);
    }

    [Fact]
    public void A_kept_box_and_answer_follow_every_change_of_place_mesh_view_and_reach()
    {
        using var host = new HeadlessHost();
        var camera = AddCamera();
        var holder = new Node("Holder") { LocalPosition = new Vector3(0, 0, 5) };
        Scene.Add(holder);
        var cube = AddCube(Vector3.Zero, parent: holder);
        var other = new Node("Other") { LocalPosition = new Vector3(0, 0, 40) };
        Scene.Add(other);
        // Steps one frame, then checks the answer and the box together, so a stale value of either
        // kind fails at the change that caused it.
        void Expect(Vector3 center, float size, bool visible)
        {
            host.Step();
            Assert.Equal(visible, cube.IsVisible);
            Assert.Equal(center, cube.Bounds.Center);
            Assert.Equal(new Vector3(size), cube.Bounds.Size);
        }

        Expect(new Vector3(0, 0, 5), 1f, true);
        // Nothing has changed since the last call, so this frame may use what was kept and must
        // give the same result.
        Expect(new Vector3(0, 0, 5), 1f, true);
        holder.Position = new Vector3(0, 0, -5);
        Expect(new Vector3(0, 0, -5), 1f, false);
        // The new parent leaves the cube where it is in the world: under a node at z 40 its own
        // offset becomes -45. That is why moving the parent to 50 below puts the cube at 5, and 55
        // puts it at 10.
        cube.Node.SetParent(other);
        Expect(new Vector3(0, 0, -5), 1f, false);
        other.Position = new Vector3(0, 0, 50);
        Expect(new Vector3(0, 0, 5), 1f, true);
        cube.Mesh = SmallCube;
        Expect(new Vector3(0, 0, 5), 0.5f, true);
        other.Position = new Vector3(0, 0, 55);
        cube.CullDistance = 2f;
        Expect(new Vector3(0, 0, 10), 0.5f, false);
        // Only the camera moves here. The cube is now 1 unit away instead of 10, which is within
        // its CullDistance of 2.
        camera.Node.Position = new Vector3(0, 0, 9);
        Expect(new Vector3(0, 0, 10), 0.5f, true);
        camera.Mask = LayerMask.All.Without(0);
        Expect(new Vector3(0, 0, 10), 0.5f, false);
        camera.Mask = LayerMask.All;
        Expect(new Vector3(0, 0, 10), 0.5f, true);
        cube.CullDistance = 0.5f;
        Expect(new Vector3(0, 0, 10), 0.5f, false);
        cube.CullDistance = float.PositiveInfinity;
        Expect(new Vector3(0, 0, 10), 0.5f, true);
        camera.Node.LocalAngles = new Vector3(0, 180, 0);
        Expect(new Vector3(0, 0, 10), 0.5f, false);
        camera.Node.LocalAngles = Vector3.Zero;
        Expect(new Vector3(0, 0, 10), 0.5f, true);
        cube.Enabled = false;
        Expect(new Vector3(0, 0, 10), 0.5f, false);
        cube.Enabled = true;
        Expect(new Vector3(0, 0, 10), 0.5f, true);

        // The copy is read without a frame in between, so it must work out its own box and not
        // show the one kept for the cube at z 10.
        var copy = cube.Node.Copy(new Vector3(0, 0, -8), Quaternion.Identity).Require<MeshRenderer>();
        Assert.Equal(new Vector3(0, 0, -8), copy.Bounds.Center);
    }

    [Fact]
    public void A_skinned_renderers_box_follows_its_bones()
    {
        using var host = new HeadlessHost();
        var body = Scene.Add(new Node("Body"));
        var bone = body.AddChild("Bone");
        // All eight weights lie wholly on bone 0 and its bind pose is the identity, so the box
        // moves exactly as that bone does.
        var mesh = Cube with { Skin = [.. Enumerable.Repeat(SkinWeights.Of(0), 8)], BindPoses = [Matrix4x4.Identity] };
        var skinned = body.Add(new SkinnedMeshRenderer { Mesh = mesh, Materials = [new Material()], Bones = [bone] });
        bone.LocalPosition = new Vector3(10, 0, 0);
        Assert.Equal(new Vector3(10, 0, 0), skinned.Bounds.Center);
        Assert.Equal(Matrix4x4.CreateTranslation(10, 0, 0), skinned.SkinMatrices()[0]);

        // What was worked out is kept only while nothing it came from changed: the bone, its parents, the bone in its
        // place, the mesh and its bind poses, and for a bone that is gone the renderer's own node.
        (bone.LocalPosition, body.Position) = (new Vector3(4, 0, 0), new Vector3(0, 2, 0));
        Assert.Equal(new Vector3(4, 2, 0), skinned.Bounds.Center);
        var other = body.AddChild("Other", new Vector3(-3, 0, 0));
        skinned.Bones[0] = other;
        Assert.Equal(new Vector3(-3, 2, 0), skinned.Bounds.Center);
        // The bind pose is applied before the bone's own place, which adds its 5 along z to the
        // bone at (-3, 2, 0).
        skinned.Mesh = mesh with { BindPoses = [Matrix4x4.CreateTranslation(0, 0, 5)] };
        Assert.Equal(new Vector3(-3, 2, 5), skinned.Bounds.Center);
        other.Destroy();
        host.Step();
        body.Position = new Vector3(0, 7, 0);
        // With the bone gone the box sits on the body alone; the 5 along z from the bind pose no
        // longer counts.
        Assert.Equal(new Vector3(0, 7, 0), skinned.Bounds.Center);
        Assert.Equal(Matrix4x4.CreateTranslation(0, 7, 0), skinned.SkinMatrices()[0]);
    }

    private sealed class Probe(Action onFrame) : Component
    {
        public Probe() : this(() => { })
        {
        }

        protected override void OnFrame() => onFrame();
    }
}
