/*
 * Checks what the ready-made tweens write to a node: position, rotation, pose, colour, alpha and
 * texture offset, along with easings that overshoot and the cost of a running tween. A test
 * creates a HeadlessHost, adds nodes to the scene, starts a tween through the static Begin of its
 * class and moves time on with host.Step. Sixty steps make one second, so a one-second tween
 * stands halfway after 30. The expected numbers rest on that rate and on progress being even
 * unless a test sets a method or curve.
 */
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;

namespace Tolvane.Engine.Tests.Tweens;

public sealed class TweenKindTests
{
    [Fact]
    public void Position_tweens_move_in_the_world_or_within_the_parent()
    {
        using var host = new HeadlessHost();
        var parent = Scene.Add(new Node("shelf") { Position = new Vector3(10f, 0f, 0f) });
        var world = parent.AddChild("cup");
        var local = parent.AddChild("plate");
        // Both children start at world (10, 0, 0). This target is a world point, so the cup leaves
        // the shelf's offset behind and ends at (0, 1, 0); the plate's target is relative to the
        // shelf and ends at world (10, 1, 0).
        TweenPosition.Begin(world, 0.5f, new Vector3(0f, 1f, 0f));
        TweenLocalPosition.Begin(local, 0.5f, new Vector3(0f, 1f, 0f));
        host.Step(30);
        Assert.Equal(new Vector3(0f, 1f, 0f), world.Position);
        Assert.Equal(new Vector3(10f, 1f, 0f), local.Position);
    }

    /// <summary>
    /// The frames are where the curve is outside the range 0 to 6: after 42 and 9 of 60 frames the
    /// value must lie above 6, and after 18 frames of BackIn below 0.
    /// </summary>
    [Theory]
    [InlineData(TweenMethod.BackOut, 42, 6.3f, 6.6f)]
    [InlineData(TweenMethod.ElasticOut, 9, 7.5f, 8.5f)]
    [InlineData(TweenMethod.BackIn, 18, -0.6f, -0.3f)]
    public void Overshooting_easings_carry_the_value_past_its_ends(TweenMethod method, int frames, float low, float high)
    {
        using var host = new HeadlessHost();
        var node = Scene.Add(new Node("spring"));
        var tween = TweenPosition.Begin(node, 1f, new Vector3(6f, 0f, 0f));
        tween.Method = method;
        host.Step(frames);
        Assert.InRange(node.Position.X, low, high);
        // Runs the rest of the 60 frames, since an overshoot must still settle on the exact
        // target.
        host.Step(60 - frames);
        Assert.Equal(6f, node.Position.X, 0.0001f);
    }

    [Fact]
    public void A_rotation_takes_the_short_way_round()
    {
        using var host = new HeadlessHost();
        var node = Scene.Add(new Node("door") { LocalAngles = new Vector3(0f, 350f, 0f) });
        TweenRotation.Begin(node, 1f, new Vector3(0f, 30f, 0f));
        host.Step(15);
        // From 350 to 30 the short way is 40 degrees through 0, and a quarter of the run covers 10
        // of them. AngleBetween is used because that heading may read as 0 or as 360.
        Assert.Equal(0f, Maths.AngleBetween(0f, node.LocalAngles.Y), 0.05f);
        host.Step(45);
        Assert.Equal(30f, node.LocalAngles.Y, 0.01f);
    }

    [Fact]
    public void A_pose_tween_carries_position_rotation_and_scale_onto_a_moving_target()
    {
        using var host = new HeadlessHost();
        var node = Scene.Add(new Node("doll"));
        var target = Scene.Add(new Node("chair") { Position = new Vector3(4f, 0f, 0f), LocalAngles = new Vector3(0f, 90f, 0f), LocalScale = new Vector3(2f) });
        TweenPose.Begin(node, 1f, target);
        host.Step(30);
        Assert.Equal(0f, Vector3.Distance(new Vector3(2f, 0f, 0f), node.Position), 0.0001f);
        Assert.Equal(45f, node.Angles.Y, 0.01f);
        Assert.Equal(0f, Vector3.Distance(new Vector3(1.5f), node.LocalScale), 0.0001f);

        // The target moves mid-run, and the node must still land on it. This fails if the pose is
        // captured once at Begin instead of being read from the target as the tween runs.
        target.Position = new Vector3(4f, 2f, 0f);
        host.Step(30);
        Assert.Equal(target.Position, node.Position);
        Assert.Equal(0f, node.Rotation.AngleTo(target.Rotation), 0.01f);
        Assert.Equal(new Vector3(2f), node.LocalScale);
    }

    [Fact]
    public void Colour_and_alpha_tint_a_sprite_or_an_own_copy_of_a_material()
    {
        using var host = new HeadlessHost();
        var shared = new Material { Color = Color.White };
        var sprite = Scene.Add(new Node("sprite")).Add(new SpriteRenderer());
        var meshNode = Scene.Add(new Node("mesh"));
        var mesh = meshNode.Add(new MeshRenderer { Materials = [shared] });
        var bystander = Scene.Add(new Node("other")).Add(new MeshRenderer { Materials = [shared] });
        TweenColor.Begin(sprite.Node, 0.5f, Color.Red);
        TweenColor.Begin(meshNode, 0.5f, Color.Blue);
        TweenAlpha.Begin(sprite.Node, 1f, 0f);
        // After 30 frames both colour tweens have ended while the one-second alpha tween is
        // halfway, hence 0.5. Red's own full opacity must not win over it.
        host.Step(30);

        Assert.Equal(0f, Vector4.Distance(new Vector4(1f, 0f, 0f, 0.5f), sprite.Color.Vector), 0.0001f);
        Assert.Equal(Color.Blue, mesh.Materials[0].Color);
        // The mesh turned blue on a material of its own, so the shared one stays white and the
        // bystander still holds that same instance.
        Assert.Equal(Color.White, shared.Color);
        Assert.Same(shared, bystander.Materials[0]);
    }

    [Fact]
    public void Running_tweens_allocate_nothing_once_warm()
    {
        using var host = new HeadlessHost();
        var node = Scene.Add(new Node("busy"));
        node.Add(new SpriteRenderer());
        foreach (var tween in (Tween[])[
            TweenPosition.Begin(node, 1f, Vector3.One), TweenRotation.Begin(node, 1f, new Vector3(0f, 90f, 0f)),
            TweenColor.Begin(node, 1f, Color.Red), TweenScale.Begin(node, 1f, new Vector3(2f))])
        {
            // A ping-pong never finishes, so the tweens stay at work through the measured runs.
            tween.Style = TweenStyle.PingPong;
            tween.Curve = static factor => factor * factor;
        }
        var tweens = TweenSystem.Current;
        // One run before measuring lets first-use allocations happen outside the count.
        tweens.Run();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++) tweens.Run();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_texture_offset_scrolls_the_shared_material()
    {
        using var host = new HeadlessHost();
        var shared = new Material();
        var node = Scene.Add(new Node("roll"));
        node.Add(new MeshRenderer { Materials = [shared] });
        // Unlike the colour tween, this one writes to the shared material itself: 15 of 30 frames
        // put its offset at 0.5.
        TweenUVOffset.Begin(node, 0.5f, new Vector2(1f, 0f));
        host.Step(15);
        Assert.Equal(new Vector2(0.5f, 0f), shared.TextureOffset);
    }
}
