/*
 * Checks the animator's IK pass: limb goals, hints, body shifts and looking, and when an animator
 * poses at all. Most tests use Rigged, which builds a figure with a one-clip controller and a
 * GoalSetter, then runs the first step. On each posed frame the animator calls
 * GoalSetter.OnAnimatorIK, which runs the test's delegate to set goals; the test then steps the
 * host and reads the bones. Goals last one frame, so the delegate sets them anew each time.
 * Expected positions come from the bone offsets in Figures.Person.
 */
using Tolvane.Engine.Animation;

namespace Tolvane.Engine.Tests.Animation;

public sealed class InverseKinematicsTests
{
    /// <summary>
    /// The right shoulder is at (0.15, 1.3, 0) and the arm is 0.5 long. The four targets lie about
    /// 0.25, 0.46, 0.46 and 0.33 away, so the elbow can bend to reach each.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1.3f, 0.2f)]
    [InlineData(0.1f, 1.0f, 0.35f)]
    [InlineData(0.6f, 1.4f, 0f)]
    [InlineData(0.25f, 1.6f, -0.1f)]
    public void A_hand_reaches_a_reachable_point_within_a_centimetre_and_what_it_holds_follows(float x, float y, float z)
    {
        using var host = new HeadlessHost();
        var target = new Vector3(x, y, z);
        var (animator, ik) = Rigged(host, goals => goals.SetHand(LimbGoal.RightHand, target));
        var hand = animator.Node.Require("Hips/Spine/Spine1/RightArm/RightForeArm/RightHand");
        var cup = hand.AddChild("cup", new Vector3(0.05f, 0f, 0f));
        host.Step();

        Assert.InRange(hand.Position.DistanceTo(target), 0f, 0.01f);
        Assert.InRange(cup.Position.DistanceTo(hand.ToWorld(new Vector3(0.05f, 0f, 0f))), 0f, 1e-4f);
        var elbow = hand.Parent!;
        // The solver may only rotate bones, so both arm segments must keep their lengths.
        Assert.Equal(Figures.UpperArm, elbow.Position.DistanceTo(elbow.Parent!.Position), 3);
        Assert.Equal(Figures.ForeArm, hand.Position.DistanceTo(elbow.Position), 3);
        Assert.True(ik.Calls > 0);
    }

    [Fact]
    public void A_hand_goal_turns_a_rig_with_other_wrist_axes_as_it_turns_the_standard_one()
    {
        using var host = new HeadlessHost();
        var wrist = Quaternion.Euler(0f, 90f, 180f);
        var grip = Quaternion.Euler(20f, -90f, 0f);
        // Starts at zero so that a callback that never ran gives a dot product of 0 and fails the
        // check below.
        var seen = Quaternion.Zero;
        var controller = new AnimatorController();
        controller.AddLayer("Base").AddState("stand", Figures.Hold("stand", "Hips", new Vector3(0f, 0.9f, 0f)));
        var person = Figures.Person();
        var hand = person.Require("Hips/Spine/Spine1/RightArm/RightForeArm/RightHand");
        // The clip keys only the hips, so this wrist turn stays as the hand's rest rotation and
        // must match the last entry of EndFrames.
        hand.LocalRotation = wrist;
        person.Add(new Animator { BoneNames = HumanBoneNames.Standard with { EndFrames = [Quaternion.Identity, Quaternion.Identity, Quaternion.Identity, wrist] } });
        person.Add(new GoalSetter
        {
            Set = goals =>
            {
                seen = goals.Animator.GetIKRotation(LimbGoal.RightHand);
                goals.Animator.SetIKRotation(LimbGoal.RightHand, grip);
                goals.Animator.SetIKRotationWeight(LimbGoal.RightHand, 1f);
            },
        });
        Figures.Animated(host, controller, person);
        host.Step();
        // The rig's own wrist turn is taken out of what the goal reports, and put back under the goal's turn.
        Assert.True(MathF.Abs(Quaternion.Dot(seen, Quaternion.Identity)) > 0.9999f, $"seen {seen}");
        Assert.True(MathF.Abs(Quaternion.Dot(hand.Rotation, grip * wrist)) > 0.9999f, $"hand {hand.Rotation}");
    }

    [Fact]
    public void An_unreachable_point_straightens_the_limb_towards_it()
    {
        using var host = new HeadlessHost();
        // The left hip is at (-0.1, 0.85, 0), about 1.65 from this point, while thigh and shin
        // together measure 0.8.
        var target = new Vector3(0.1f, 0.2f, 1.5f);
        var (animator, _) = Rigged(host, goals => goals.SetHand(LimbGoal.LeftFoot, target));
        host.Step();
        var foot = animator.Node.Require("Hips/LeftUpLeg/LeftLeg/LeftFoot");
        var hip = foot.Parent!.Parent!;
        var reach = foot.Position - hip.Position;
        Assert.Equal(0.8f, reach.Length(), 2);
        Assert.InRange(reach.AngleTo(target - hip.Position), 0f, 0.5f);
    }

    [Fact]
    public void A_hint_chooses_the_side_the_knee_bends_to()
    {
        using var host = new HeadlessHost();
        // The target is about 0.51 from the hip, well under the leg's 0.8, so the knee has to bend
        // one way or the other.
        var target = new Vector3(-0.1f, 0.35f, 0.1f);
        foreach (var side in new[] { 1f, -1f })
        {
            var (animator, _) = Rigged(host, goals =>
            {
                goals.SetHand(LimbGoal.LeftFoot, target);
                goals.Hints[LimbGoal.LeftFoot] = new Vector3(-0.1f, 0.6f, side);
            });
            host.Step();
            var knee = animator.Node.Require("Hips/LeftUpLeg/LeftLeg");
            // The bent knee lies about 0.3 to either side of the line from hip to foot, so its z
            // is near 0.35 or -0.25, clearly on one side of 0.1.
            Assert.Equal(side, MathF.Sign(knee.Position.Z - 0.1f));
            // The figure is removed and the scene stepped so that the second side starts with a
            // new one alone.
            animator.Node.Destroy();
            host.Step();
        }
    }

    [Fact]
    public void Goals_start_each_frame_where_the_animation_put_them_and_the_body_moves_the_whole_skeleton()
    {
        using var host = new HeadlessHost();
        var (seenHand, seenBody) = (Vector3.Zero, Vector3.Zero);
        var (animator, ik) = Rigged(host, goals =>
        {
            (seenHand, seenBody) = (goals.Animator.GetIKPosition(LimbGoal.RightHand), goals.Animator.BodyPosition);
            // The shift is added to what the animator reports. Rigged has already run this once,
            // so the next step also shows that the shift isn't carried over: the body must read
            // 0.9 high again, not 0.6.
            goals.Animator.BodyPosition += new Vector3(0f, -0.3f, 0.1f);
        });
        var head = animator.Node.Require("Hips/Spine/Spine1/Neck/Head");
        // The offsets from hips to head add up to 0.9 + 0.1 + 0.2 + 0.15 + 0.1 = 1.45.
        var headBefore = new Vector3(0f, 1.45f, 0f);
        host.Step();
        Assert.InRange(seenHand.DistanceTo(new Vector3(0.65f, 1.3f, 0f)), 0f, 1e-5f);
        Assert.InRange(seenBody.DistanceTo(new Vector3(0f, 0.9f, 0f)), 0f, 1e-5f);
        Assert.InRange(head.Position.DistanceTo(headBefore + new Vector3(0f, -0.3f, 0.1f)), 0f, 1e-4f);

        // Goals hold for one frame: the next sets nothing, and the pose is the animation's again.
        ik.Set = _ => { };
        host.Step();
        Assert.InRange(head.Position.DistanceTo(headBefore), 0f, 1e-4f);
    }

    /// <summary>
    /// A clamp of 1 stops the turn at 90 degrees, so a bearing of 150 gives 90, while a clamp of 0
    /// lets it through whole. At 0.5 a bearing of 120 is still reached, and a weight of 0 leaves
    /// the head still.
    /// </summary>
    [Theory]
    [InlineData(30f, 1f, 0f, 30f)]
    [InlineData(60f, 1f, 1f, 60f)]
    [InlineData(150f, 1f, 1f, 90f)]
    [InlineData(150f, 1f, 0f, 150f)]
    [InlineData(-120f, 1f, 0.5f, 120f)]
    [InlineData(45f, 0f, 0f, 0f)]
    public void The_head_turns_to_look_within_its_clamp(float bearing, float weight, float clamp, float expectedTurn)
    {
        using var host = new HeadlessHost();
        var head0 = new Vector3(0f, 1.45f, 0f);
        // The point is level with the resting head and 3 units away, so the expected turn is
        // purely about the vertical axis.
        var point = head0 + Quaternion.Euler(0f, bearing, 0f) * Vector3.Forward * 3f;
        var (animator, _) = Rigged(host, goals =>
        {
            goals.Animator.SetLookAtPosition(point);
            goals.Animator.SetLookAtWeight(weight, body: 0.3f, head: 1f, eyes: 0f, clamp: clamp);
        });
        host.Step();
        var head = animator.Node.Require("Hips/Spine/Spine1/Neck/Head");
        var facing = head.Rotation * Vector3.Forward;
        Assert.Equal(expectedTurn, facing.AngleTo(Vector3.Forward), 0);
        // AngleTo has no sign, so a turn to the wrong side would pass without this check.
        if (expectedTurn > 0f) Assert.Equal(MathF.Sign(bearing), MathF.Sign(facing.X));
    }

    [Fact]
    public void A_look_and_a_reach_last_one_frame_even_on_bones_no_clip_keys()
    {
        using var host = new HeadlessHost();
        var looking = true;
        var (animator, _) = Rigged(host, goals =>
        {
            if (!looking) return;
            goals.SetHand(LimbGoal.LeftHand, new Vector3(-0.3f, 1.2f, 0.3f));
            goals.Animator.SetLookAtPosition(new Vector3(2f, 1.45f, 2f));
            goals.Animator.SetLookAtWeight(0.5f, body: 0.5f);
        });
        var head = animator.Node.Require("Hips/Spine/Spine1/Neck/Head");
        var hand = animator.Node.Require("Hips/Spine/Spine1/LeftArm/LeftForeArm/LeftHand");
        // The point bears 45 degrees and the weight is a half, so the head should settle near half
        // of that. Ten steps would expose a turn that piles up from frame to frame on bones the
        // clip never resets.
        host.Step(10);
        var turned = (head.Rotation * Vector3.Forward).AngleTo(Vector3.Forward);
        Assert.InRange(turned, 20f, 40f);

        looking = false;
        host.Step();
        // No clip keys the head or the arm, so the animator itself has to put them back to rest
        // once the goals stop.
        Assert.InRange((head.Rotation * Vector3.Forward).AngleTo(Vector3.Forward), 0f, 0.01f);
        Assert.InRange(hand.Position.DistanceTo(new Vector3(-0.65f, 1.3f, 0f)), 0f, 1e-4f);
    }

    [Fact]
    public void A_disabled_animator_leaves_the_pose_to_others_and_gives_no_callback()
    {
        using var host = new HeadlessHost();
        var (animator, ik) = Rigged(host, goals => goals.SetHand(LimbGoal.RightHand, new Vector3(0.3f, 1.3f, 0.2f)));
        var hips = animator.Node.Require("Hips");
        animator.Enabled = false;
        // Taken after the first step, which has already run the callback, so only later calls show
        // as a difference.
        var calls = ik.Calls;
        hips.LocalPosition = new Vector3(0.5f, 0.2f, 0f);
        host.Step(3);
        Assert.Equal(calls, ik.Calls);
        Assert.Equal(new Vector3(0.5f, 0.2f, 0f), hips.LocalPosition);

        animator.Enabled = true;
        host.Step();
        Assert.Equal(calls + 1, ik.Calls);
        // One step after enabling, the clip's hips position has overwritten the one set by hand.
        Assert.Equal(new Vector3(0f, 0.9f, 0f), hips.LocalPosition);
    }

    [Fact]
    public void An_unseen_animator_advances_its_states_but_poses_nothing()
    {
        using var host = new HeadlessHost();
        var person = Figures.Person();
        // The figure needs something drawable for the camera to see, as sight is judged by its
        // renderers.
        person.Require("Hips").Add(Figures.Speck());
        var eye = Scene.Add(new Node("Eye") { LocalPosition = new Vector3(0f, 1f, -5f) }.With(new Rendering.Camera()));
        var animator = Figures.Animated(host, Figures.School(), person);
        var ik = person.Add(new GoalSetter());
        host.Step(2);
        Assert.True(ik.Calls > 0);

        // Out of every camera's sight from the next frame on.
        eye.Hide();
        host.Step();
        var callsWhenHidden = ik.Calls;
        animator.SetBool("SitDown", true);
        // One second outlasts the 0.3 s transition to SitDown, so the state is fully reached while
        // the hips stay at idle's 0.9.
        host.StepSeconds(1f);
        Assert.True(animator.IsInState("SitDown"));
        Assert.Equal(0.9f, Figures.HipsHeight(animator), 3);
        Assert.Equal(callsWhenHidden, ik.Calls);
        Assert.False(animator.PosedLastFrame);

        eye.Show();
        // Sight found in one frame takes effect in the next, so two steps are run before the pose
        // is read. It is then the seated one at 0.5, with no need to replay the transition.
        host.Step(2);
        Assert.Equal(0.5f, Figures.HipsHeight(animator), 3);

        // A body swapped for a new one is watched in its place.
        person.Require("Hips").Get<Rendering.MeshRenderer>()!.Destroy();
        host.Step();
        person.Require("Hips").Add(Figures.Speck());
        host.Step(2);
        Assert.True(animator.PosedLastFrame);
    }

    [Fact]
    public void An_animator_never_seen_yet_takes_its_first_pose_and_then_waits_to_be_seen()
    {
        using var host = new HeadlessHost();
        var controller = new AnimatorController();
        controller.AddLayer("Base").AddState("crouch", Figures.Hold("crouch", "Hips", new Vector3(0f, 0.6f, 0f)));
        var person = Figures.Person();
        // No camera exists here, so this renderer is never seen and the animator has only its
        // first pose to take.
        person.Require("Hips").Add(new Rendering.MeshRenderer());
        var animator = Figures.Animated(host, controller, person);
        Assert.Equal(0.6f, Figures.HipsHeight(animator), 3);

        // A height set by hand shows whether the clip still writes: another pose would bring it
        // back to 0.6.
        person.Require("Hips").LocalPosition = new Vector3(0f, 0.9f, 0f);
        host.Step();
        Assert.Equal(0.9f, Figures.HipsHeight(animator), 3);
    }

    [Fact]
    public void A_skeleton_replaced_under_a_running_animator_is_found_and_posed_again()
    {
        using var host = new HeadlessHost();
        var target = new Vector3(0.3f, 1.3f, 0.2f);
        var (animator, _) = Rigged(host, goals => goals.SetHand(LimbGoal.RightHand, target));
        var person = animator.Node;
        person.Require("Hips").Destroy();
        host.Step();

        var fresh = Figures.Person("spare").Require("Hips");
        // The new hips start at a height the clip doesn't give, so reading 0.9 afterwards proves
        // that the animator found and posed them.
        fresh.LocalPosition = new Vector3(0f, 0.4f, 0f);
        person.AddChild(fresh);
        host.Step();
        Assert.Equal(0.9f, fresh.LocalPosition.Y, 3);
        var hand = person.Require("Hips/Spine/Spine1/RightArm/RightForeArm/RightHand");
        Assert.InRange(hand.Position.DistanceTo(target), 0f, 0.01f);

        // Without a whole skeleton there is nothing to solve, and nothing goes wrong.
        hand.Destroy();
        host.Step(2);
        // Losing one hand is enough for the animator to drop its whole set of bones.
        Assert.Null(animator.Bones);
    }

    /// <summary>A person in its rest pose whose IK callback runs <paramref name="set"/>.</summary>
    private static (Animator, GoalSetter) Rigged(HeadlessHost host, Action<GoalSetter> set)
    {
        // The only clip holds the hips at their rest height, so any other change in the pose comes
        // from IK. The figure has no renderer, and the tests rely on its being posed each step
        // without a camera.
        var controller = new AnimatorController();
        controller.AddLayer("Base").AddState("stand", Figures.Hold("stand", "Hips", new Vector3(0f, 0.9f, 0f)));
        var person = Figures.Person();
        // Set is filled in before Animated runs the first step, so the callback has already been
        // called when the tuple is returned.
        var ik = person.Add(new GoalSetter { Set = set });
        return (Figures.Animated(host, controller, person), ik);
    }

    private sealed class GoalSetter : Component, IAnimatorIK
    {
        /// <summary>
        /// Does nothing by default, which lets a test count callbacks without changing the pose.
        /// </summary>
        public Action<GoalSetter> Set { get; set; } = _ => { };

        /// <summary>
        /// Holds hints for the current frame only; it is emptied before Set runs, so Set must add
        /// them again each time.
        /// </summary>
        public Dictionary<LimbGoal, Vector3> Hints { get; } = [];

        /// <summary>
        /// Null until the first callback, so SetHand may only be used from within Set or after a
        /// step that posed the figure.
        /// </summary>
        public Animator Animator { get; private set; } = null!;

        public int Calls { get; private set; }

        /// <summary>
        /// The weight is set along with the position because the goal must pull fully; the tests
        /// expect the limb to arrive, not to move part of the way.
        /// </summary>
        public void SetHand(LimbGoal goal, Vector3 position)
        {
            Animator.SetIKPosition(goal, position);
            Animator.SetIKPositionWeight(goal, 1f);
        }

        public void OnAnimatorIK(Animator animator)
        {
            // Stored before Set runs, since the delegate reaches the animator through this
            // property.
            Animator = animator;
            Calls++;
            Hints.Clear();
            Set(this);
            // Hints are passed on after Set returns, once the delegate has had its chance to fill
            // them.
            foreach (var (goal, hint) in Hints) animator.SetIKHint(goal, hint);
        }
    }
}
