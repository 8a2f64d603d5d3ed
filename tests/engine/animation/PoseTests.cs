/*
 * Checks how keyed animation ends up as bone and property values. The first tests evaluate a Curve
 * directly; the later ones put clips or blend trees into controller states, let Figures.Animated
 * set a figure going on a HeadlessHost, step frames and read the nodes back. Figures.Animated
 * leaves the first frame already applied, so values can be read before a further step and 29 more
 * steps land on half a second. The small components at the end record what events and property
 * tracks write to them.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Tests.Animation;

public sealed class PoseTests
{
    /// <summary>
    /// The three keys form a peak of 10 at time 1. The rows read the keys and the points halfway
    /// between them, where a symmetric ease gives 5, and the scan at the end covers the stretches
    /// in between.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 5f)]
    [InlineData(1f, 10f)]
    [InlineData(1.5f, 5f)]
    [InlineData(2f, 0f)]
    public void Eased_keys_pass_through_every_key_and_never_overshoot_a_peak(float time, float expected)
    {
        var curve = new Curve();
        foreach (var (at, value) in new[] { (0f, 0f), (1f, 10f), (2f, 0f) }) curve.Add(at, new Vector4(value), step: false);
        // A null loop length makes this a one-way curve, unlike the cycle in the next test. Build
        // comes after the last Add because the easing at a key depends on the keys around it.
        curve.Build(null, alignRotations: false);
        Assert.Equal(expected, curve.Evaluate(time).X, 3);
        // Sampling every 0.05 seconds catches a curve that bulges past 10 near the peak or dips
        // below 0 near the ends, which the five exact rows could miss.
        for (var t = 0f; t <= 2f; t += 0.05f) Assert.InRange(curve.Evaluate(t).X, 0f, 10f);
    }

    [Fact]
    public void Step_keys_hold_and_a_keyed_cycle_eases_smoothly_across_its_seam()
    {
        // Step keys are evaluated here without a call to Build. The value holds at 1 right up to
        // the next key, and at exactly 1 second the new key already counts.
        var steps = new Curve();
        steps.Add(0f, new Vector4(1f), step: true);
        steps.Add(1f, new Vector4(2f), step: true);
        Assert.Equal(1f, steps.Evaluate(0.99f).X);
        Assert.Equal(2f, steps.Evaluate(1f).X);

        var cycle = new Curve();
        foreach (var (at, value) in new[] { (0f, 0f), (0.5f, 1f), (1f, 2f), (1.5f, 1f), (2f, 0f) })
        {
            cycle.Add(at, new Vector4(value), false);
        }
        // The loop length equals the time of the last key, so the keys at 0 and 2 are the same
        // moment of the cycle and share the value 0. The keys are also symmetric in time, which is
        // why 0.05 after the seam must match 0.05 before it.
        cycle.Build(loopLength: 2f, alignRotations: false);
        // Through the middle key the slope runs on; at the cycle's ends it is flat only because they are a valley.
        Assert.True(cycle.Evaluate(0.6f).X > 1.1f);
        Assert.Equal(cycle.Evaluate(0.05f).X, cycle.Evaluate(1.95f).X, 4);
    }

    /// <summary>
    /// The arm is keyed in three poses, the hips in the middle one alone and the left leg in none,
    /// so one clip covers a moving track, a constant one and an absent one.
    /// </summary>
    [Fact]
    public void Key_poses_written_per_bone_move_the_bones_and_leave_unkeyed_ones_at_rest()
    {
        using var host = new HeadlessHost();
        var wave = new AnimationClip("wave") { Loops = true }
            .Pose(0f, bones => bones["Hips/Spine/Spine1/RightArm"].Angles = new Vector3(0f, 0f, 0f))
            .Pose(0.5f, bones =>
            {
                bones["Hips/Spine/Spine1/RightArm"].Angles = new Vector3(0f, 0f, 90f);
                // A track with a single key holds its value over the whole clip, so the height is
                // 0.95 whatever the time, not just at 0.5 seconds.
                bones["Hips"].Position = new Vector3(0f, 0.95f, 0f);
            })
            .Pose(1f, bones => bones["Hips/Spine/Spine1/RightArm"].Angles = new Vector3(0f, 0f, 0f));
        var controller = new AnimatorController();
        controller.AddLayer("Base").AddState("wave", wave);
        var animator = Figures.Animated(host, controller);
        var arm = animator.Node.Require("Hips/Spine/Spine1/RightArm");
        var leg = animator.Node.Require("Hips/LeftUpLeg");
        // The leg's pose is taken after the clip has been applied once, so the later comparison
        // shows that further frames leave it alone.
        var restLeg = leg.LocalPose;

        // One frame has already run, so 29 more reach 30/60 = 0.5 seconds, the key with the arm at
        // 90 degrees. The next 30 reach 1 second, where the loop wraps and the arm is back at
        // zero.
        host.Step(29);
        Assert.InRange(arm.LocalRotation.AngleTo(Quaternion.Euler(0f, 0f, 90f)), 0f, 1f);
        Assert.Equal(0.95f, Figures.HipsHeight(animator), 3);
        Assert.Equal(restLeg, leg.LocalPose);
        host.Step(30);
        Assert.InRange(arm.LocalRotation.AngleTo(Quaternion.Identity), 0f, 1f);
    }

    /// <summary>
    /// A clip can change while it is playing, so an animator must notice tracks added after it
    /// began. The test edits one clip shared by two animators and checks both, along with a third
    /// that plays another clip.
    /// </summary>
    [Fact]
    public void A_track_added_to_a_clip_in_play_moves_its_bone_on_every_animator_playing_it()
    {
        using var host = new HeadlessHost();
        var other = new AnimationClip("other") { Loops = true }.Angles("Hips/Spine/Spine1/LeftArm", 0f, new Vector3(0f, 0f, 20f));
        var hold = new AnimationClip("hold") { Loops = true }.Angles("Hips/Spine/Spine1/RightArm", 0f, new Vector3(0f, 0f, 45f));
        // Each call builds a fresh controller, so the clip is the one thing the first and second
        // animators have in common. The edit must therefore be noticed through the clip and not
        // through a shared controller.
        AnimatorController Playing(AnimationClip clip)
        {
            var controller = new AnimatorController();
            controller.AddLayer("Base").AddState(clip.Name, clip);
            return controller;
        }
        // The untouched one steps first and must not hide the change from the others.
        var untouched = Figures.Animated(host, Playing(other), Figures.Person("a"));
        var first = Figures.Animated(host, Playing(hold), Figures.Person("b"));
        var second = Figures.Animated(host, Playing(hold), Figures.Person("c"));
        host.Step(3);

        // This changes the clip itself after three frames of play. A single step must be enough to
        // pick up the new track, and the arm must keep its old 45 degrees.
        hold.Angles("Hips/LeftUpLeg", 0f, new Vector3(30f, 0f, 0f));
        host.Step();
        foreach (var animator in new[] { first, second })
        {
            Assert.InRange(animator.Node.Require("Hips/LeftUpLeg").LocalRotation.AngleTo(Quaternion.Euler(30f, 0f, 0f)), 0f, 1f);
            Assert.InRange(animator.Node.Require("Hips/Spine/Spine1/RightArm").LocalRotation.AngleTo(Quaternion.Euler(0f, 0f, 45f)), 0f, 1f);
        }
        // The leg here is keyed by no clip this animator plays, so it must still have no rotation.
        Assert.Equal(Quaternion.Identity, untouched.Node.Require("Hips/LeftUpLeg").LocalRotation);
    }

    /// <summary>
    /// Both clips key the same leg and arm, but the upper layer is masked to the spine and below.
    /// The arm should follow that layer by its weight, while the leg keeps the base layer's 30
    /// degrees throughout.
    /// </summary>
    [Fact]
    public void An_upper_body_layer_moves_only_its_masked_bones_by_its_weight()
    {
        using var host = new HeadlessHost();
        var controller = new AnimatorController();
        AnimationClip Both(string name, float degrees) => new AnimationClip(name) { Loops = true }
            .Angles("Hips/LeftUpLeg", 0f, new Vector3(degrees, 0f, 0f))
            .Angles("Hips/Spine/Spine1/LeftArm", 0f, new Vector3(degrees, 0f, 0f));
        var (walk, carry) = (Both("walk", 30f), Both("carry", -60f));
        // Layers are numbered in the order they are added, so Base is 0 and Upper is 3. The two
        // layers between them have a state without a motion and a weight of 0, and must neither
        // disturb the pose nor shift the numbering.
        controller.AddLayer("Base").AddState("walk", walk);
        controller.AddLayer("Spare", 0f).AddState("empty", null);
        controller.AddLayer("Props", 0f).AddState("empty", null);
        controller.AddLayer("Upper", 0f, new BoneMask("Hips/Spine")).AddState("carry", carry);
        var animator = Figures.Animated(host, controller);
        var (leg, arm) = (animator.Node.Require("Hips/LeftUpLeg"), animator.Node.Require("Hips/Spine/Spine1/LeftArm"));
        Assert.Equal(3, animator.LayerIndex("Upper"));
        // Upper starts with weight 0, so the arm shows the walk's 30 degrees although the carry
        // state is already set up on that layer.
        Assert.Equal(30f, leg.LocalAngles.X, 2);
        Assert.Equal(30f, arm.LocalAngles.X, 2);

        animator.SetLayerWeight(3, 1f);
        host.Step();
        Assert.Equal(30f, leg.LocalAngles.X, 2);
        // Angles read back in the range from 0 up to 360, so the carry clip's -60 appears as 300.
        Assert.Equal(300f, arm.LocalAngles.X, 2);

        animator.SetLayerWeight(3, 0.5f);
        host.Step();
        Assert.Equal(30f, leg.LocalAngles.X, 2);
        // Half weight lies midway between 30 and -60, which is -15 and reads as 345. Blending the
        // read-back numbers 30 and 300 would give 165 instead, so the blend has to take the short
        // way round.
        Assert.Equal(345f, arm.LocalAngles.X, 2);
        Assert.True(animator.IsInState("carry", layer: 3));
    }

    /// <summary>
    /// With motions at 0 and 2, a speed of 1.5 gives the fast one a weight of 1.5 / 2 = 0.75. Since
    /// the fast motion holds the hips at height 1 and the still one at 0, the height equals that
    /// weight. Speeds of -1 and 4 stay at the nearest end.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0.5f)]
    [InlineData(1.5f, 0.75f)]
    [InlineData(4f, 1f)]
    public void A_one_dimensional_blend_weighs_its_neighbours_by_nearness(float speed, float height)
    {
        using var host = new HeadlessHost();
        var controller = new AnimatorController().AddFloat("speed");
        // The motions are listed with the higher threshold first, so the tree cannot rely on the
        // order in which they are passed.
        controller.AddLayer("Base").AddState("move", new BlendTree1D("speed",
            (2f, Figures.Hold("fast", "Hips", new Vector3(0f, 1f, 0f))), (0f, Figures.Hold("still", "Hips", Vector3.Zero))));
        var animator = Figures.Animated(host, controller);
        animator.SetFloat("speed", speed);
        host.Step();
        Assert.Equal(height, Figures.HipsHeight(animator), 3);
    }

    /// <summary>
    /// Each motion holds the hips at the coordinates where it is placed, so the hips' position
    /// shows directly which motions contributed. At a placed point, a share from any of the others
    /// that moves the hips would show as an offset.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(0f, 1f, 0f, 1f)]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(-1f, 0f, -1f, 0f)]
    public void A_two_dimensional_blend_plays_the_motion_placed_at_its_point_alone(float x, float y, float atX, float atY)
    {
        using var host = new HeadlessHost();
        var controller = new AnimatorController().AddFloat("DragPowerHorizontal").AddFloat("DragPowerVertical");
        (Vector2, Motion) At(float px, float py) =>
            (new Vector2(px, py), Figures.Hold($"{px},{py}", "Hips", new Vector3(px, py, 0f)));
        controller.AddLayer("Base").AddState("drag", new BlendTree2D("DragPowerHorizontal", "DragPowerVertical",
            At(0f, 0f), At(1f, 0f), At(-1f, 0f), At(0f, 1f), At(0f, -1f)));
        var animator = Figures.Animated(host, controller);
        animator.SetFloat("DragPowerHorizontal", x);
        animator.SetFloat("DragPowerVertical", y);
        host.Step();
        var hips = animator.Node.Require("Hips").LocalPosition;
        Assert.Equal(atX, hips.X, 3);
        Assert.Equal(atY, hips.Y, 3);

        animator.SetFloat("DragPowerHorizontal", 0.5f);
        animator.SetFloat("DragPowerVertical", 0f);
        host.Step();
        // Between the centre and the point at 1, the test asks only for a real mixture. The wide
        // range leaves the exact weighting of the tree open.
        Assert.InRange(animator.Node.Require("Hips").LocalPosition.X, 0.2f, 0.8f);
    }

    /// <summary>
    /// The clip lasts 0.5 seconds, so 1.1 seconds hold passes starting at 0, 0.5 and 1.0. The third
    /// pass gets as far as its first event, because its next ones are due at 1.25.
    /// </summary>
    [Fact]
    public void Events_call_their_method_once_per_pass_with_a_number_or_a_text()
    {
        using var host = new HeadlessHost();
        var hop = new AnimationClip("hop") { Loops = true, Length = 0.5f }
            .Event(0f, nameof(Listener.Begin))
            .Event(0.25f, nameof(Listener.JumpSound), 2)
            .Event(0.25f, nameof(Listener.Say), "la");
        var controller = new AnimatorController();
        controller.AddLayer("Base").AddState("hop", hop);
        var person = Figures.Person();
        // The listener sits on the same node as the animator and is added before the animator
        // starts, so it hears the event at time 0.
        var listener = person.Add<Listener>();
        Figures.Animated(host, controller, person);

        host.StepSeconds(1.1f);
        Assert.Equal(["begin", "jump 2", "la", "begin", "jump 2", "la", "begin"], listener.Heard);

        var unheard = new AnimationClip("unheard").Event(0.1f, "Nobody");
        var lonely = new AnimatorController();
        lonely.AddLayer("Base").AddState("unheard", unheard);
        // Twelve frames cover 0.2 seconds and pass the event at 0.1 once. A method that nobody has
        // must give one error naming it, not one for each frame.
        var errors = host.CatchErrors(world =>
        {
            Scene.Add(Figures.Person("lonely").With(new Animator { Controller = lonely }));
            for (var frame = 0; frame < 12; frame++) world.Step();
        });
        Assert.Single(errors, error => error.Contains("Nobody"));
    }

    /// <summary>
    /// One clip drives six kinds of track. The active state and the sprite switch at their keys,
    /// while colour, blend shape and float run smoothly from one key to the next.
    /// </summary>
    [Fact]
    public void Clips_key_active_state_sprites_colours_blend_shapes_and_bound_floats()
    {
        using var host = new HeadlessHost();
        Sprite Blank() => new(new Texture(1, 1), Vector2.One, Vector2.Zero);
        var (open, shut) = (Blank(), Blank());
        // The animated property carries its own setter, so the clip can drive a component it knows
        // nothing about. The value arrives in Level through this delegate.
        var fill = new AnimatedProperty("_Alpha", (node, value) => node.Get<Level>()!.Value = value);
        // The empty path addresses the animator's own node and "Tears" a child below it.
        var clip = new AnimationClip("mouth") { Length = 1f }
            .Active("Tears", 0f, false).Active("Tears", 0.5f, true)
            .Sprite("", 0f, shut).Sprite("", 0.5f, open)
            .Colour("", 0f, Color.Black).Colour("", 1f, Color.White)
            .BlendShape("", "Smile", 0f, 0f).BlendShape("", "Smile", 1f, 100f)
            .Float("", fill, 0f, 0f).Float("", fill, 1f, 1f);
        var controller = new AnimatorController();
        controller.AddLayer("Base").AddState("mouth", clip);
        var mouth = new Node("Mouth");
        var tears = mouth.AddChild("Tears");
        var (sprite, level, shapes) = (mouth.Add<SpriteRenderer>(), mouth.Add<Level>(), mouth.Add<Shapes>());
        var animator = Figures.Animated(host, controller, mouth.With(new Animator { AnimateWhenUnseen = true }));
        // The keys at time 0 are applied before any explicit step, so the child is already hidden
        // and the shut sprite in place.
        Assert.False(tears.Shown);
        Assert.Same(shut, sprite.Sprite);

        // This reaches 0.5 seconds exactly. The switching tracks must already show their second
        // key, and the smooth ones are halfway: 0.5 for the colour and the float, 50 for the blend
        // shape.
        host.Step(29);
        Assert.True(tears.Shown);
        Assert.Same(open, sprite.Sprite);
        Assert.Equal(0.5f, sprite.Color.R, 2);
        Assert.Equal(50f, shapes.Weights["Smile"], 0);
        Assert.Equal(0.5f, level.Value, 2);
        Assert.True(animator.IsActive);
    }

    /// <summary>
    /// The clip finds these methods by name. They differ in taking nothing, a number or a text, to
    /// match the three ways in which the test adds an event.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void Begin() => Heard.Add("begin");

        public void JumpSound(int index) => Heard.Add($"jump {index}");

        public void Say(string text) => Heard.Add(text);
    }

    private sealed class Level : Component
    {
        public float Value { get; set; }
    }

    /// <summary>
    /// Keeps the last weight written for each shape, so the test can read what the clip sent
    /// without a real mesh.
    /// </summary>
    private sealed class Shapes : Component, IBlendShapeWeights
    {
        public Dictionary<string, float> Weights { get; } = [];

        public void SetBlendShapeWeight(string shape, float weight) => Weights[shape] = weight;
    }
}
