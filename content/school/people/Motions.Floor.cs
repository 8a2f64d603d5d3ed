namespace Tolvane.School.Content.People;

/// <summary>Motions low on the floor, in the water and in the air.</summary>
public static partial class Motions
{
    /// <summary>Moves the hips to a height above the floor and a little forward or back.</summary>
    private static BodyPose HipsAt(this BodyPose pose, float height, float back = 0f) =>
        pose.Shifted(new Vector3(0f, height - BodyPlan.Joint(BodyBone.Hips).Y, back));

    /// <summary>Bends both legs at the hip and knee by the same turns, for poses where the feet are not placed.</summary>
    private static BodyPose LegsBent(this BodyPose pose, float thigh, float knee, float foot = 0f, float spread = 0f)
    {
        pose[BodyBone.LeftUpLeg] = new Vector3(thigh, 0f, -spread);
        pose[BodyBone.RightUpLeg] = new Vector3(thigh, 0f, spread);
        pose[BodyBone.LeftLeg] = new Vector3(knee, 0f, 0f);
        pose[BodyBone.RightLeg] = new Vector3(knee, 0f, 0f);
        pose[BodyBone.LeftFoot] = new Vector3(foot, 0f, 0f);
        pose[BodyBone.RightFoot] = new Vector3(foot, 0f, 0f);
        return pose;
    }

    /// <summary>On hands and knees, one side reaching forward as the other knee comes up under the body.</summary>
    private static BodyPose OnAllFours(float step)
    {
        var pose = Stand().HipsAt(0.47f, -0.1f);
        pose.BodyTurn = new Vector3(78f, 0f, 0f);
        pose.With(BodyBone.Head, new(-55f, 0f, 0f)).Arms(72f + 14f * step, 72f - 14f * step, 6f, 6f);
        pose[BodyBone.LeftUpLeg] = new Vector3(-78f - 16f * step, 0f, -3f);
        pose[BodyBone.RightUpLeg] = new Vector3(-78f + 16f * step, 0f, 3f);
        pose[BodyBone.LeftLeg] = new Vector3(92f, 0f, 0f);
        pose[BodyBone.RightLeg] = new Vector3(92f, 0f, 0f);
        pose[BodyBone.LeftFoot] = new Vector3(30f, 0f, 0f);
        pose[BodyBone.RightFoot] = new Vector3(30f, 0f, 0f);
        return pose;
    }

    /// <summary>Crawling on hands and knees, a stride a second at full "AnimSpeed".</summary>
    public static MotionScript CrouchWalk() => new(PersonController.CrouchMoving, 1.2f, true,
        [(0f, OnAllFours(1f)), (0.3f, OnAllFours(0f)), (0.6f, OnAllFours(-1f)), (0.9f, OnAllFours(0f)), (1.2f, OnAllFours(1f))]);

    /// <summary>Kneeling upright on the heels, hands on the thighs, breathing.</summary>
    public static MotionScript Seiza()
    {
        BodyPose Kneeling(float breath) => Stand().HipsAt(0.26f, -0.02f).LegsBent(-88f, 172f, -70f)
            .Arms(24f, 24f, 2f, 42f).With(BodyBone.Chest, new(-breath, 0f, 0f)).With(BodyBone.Head, new(4f, 0f, 0f));
        return new MotionScript(PersonController.Kneel, 4f, true, [(0f, Kneeling(0f)), (2f, Kneeling(1.5f)), (4f, Kneeling(0f))]);
    }

    /// <summary>Sitting on the floor with the legs out in front, leaning back on the hands.</summary>
    public static MotionScript Bath()
    {
        BodyPose Sitting(float sway) => Stand().HipsAt(0.12f, -0.05f).LegsBent(-86f, 6f, -10f, 4f)
            .With(BodyBone.Spine, new(-8f, 0f, 0f)).With(BodyBone.Head, new(8f, sway, 0f)).Arms(-32f, -32f, 14f, 6f);
        return new MotionScript("Bath", 4f, true, [(0f, Sitting(0f)), (2f, Sitting(6f)), (4f, Sitting(0f))]);
    }

    /// <summary>Front crawl, the head up out of the water, arms turning over in turn and the legs kicking.</summary>
    public static MotionScript Swim()
    {
        BodyPose Stroke(float phase)
        {
            var pose = Stand().HipsAt(0.55f);
            pose.BodyTurn = new Vector3(72f, 0f, 0f);
            var kick = 14f * MathF.Sin(4f * MathF.PI * phase);
            pose.With(BodyBone.Head, new(-48f, 0f, 0f)).Arms(90f + 80f * MathF.Cos(2f * MathF.PI * phase), 90f - 80f * MathF.Cos(2f * MathF.PI * phase), 8f, 14f);
            pose[BodyBone.LeftUpLeg] = new Vector3(kick, 0f, -2f);
            pose[BodyBone.RightUpLeg] = new Vector3(-kick, 0f, 2f);
            pose[BodyBone.LeftLeg] = new Vector3(10f + MathF.Max(kick, 0f), 0f, 0f);
            pose[BodyBone.RightLeg] = new Vector3(10f + MathF.Max(-kick, 0f), 0f, 0f);
            pose[BodyBone.LeftFoot] = new Vector3(50f, 0f, 0f);
            pose[BodyBone.RightFoot] = new Vector3(50f, 0f, 0f);
            return pose.With(BodyBone.Spine, new(0f, 8f * MathF.Sin(2f * MathF.PI * phase), 0f));
        }
        var keys = new (float, BodyPose)[9];
        for (var i = 0; i < keys.Length; i++) keys[i] = (1.4f * i / 8f, Stroke(i / 8f));
        return new MotionScript("Swim", 1.4f, true, keys);
    }

    /// <summary>Rising: upright, legs hanging a little bent, arms pressed down and out as if pushing off the air.</summary>
    public static MotionScript FlyUp()
    {
        BodyPose Rising(float push) => Stand().LegsBent(-8f - push, 18f + push, 20f).Arms(-14f - push, -14f - push, 24f + push, 12f)
            .With(BodyBone.Head, new(-10f, 0f, 0f)).Shifted(new(0f, 0.01f * push, 0f));
        return new MotionScript("FlyUp", 1.2f, true, [(0f, Rising(0f)), (0.6f, Rising(8f)), (1.2f, Rising(0f))]);
    }

    /// <summary>Hovering and sinking slowly: knees drawn up a little, arms out to the sides to balance.</summary>
    public static MotionScript FlyDown()
    {
        BodyPose Hover(float sway) => Stand().LegsBent(-26f, 40f, 14f).Arms(6f, 6f, 48f + sway, 20f)
            .With(BodyBone.Chest, new(0f, 0f, sway * 0.3f)).With(BodyBone.Head, new(10f, 0f, 0f));
        return new MotionScript("FlyDown", 2f, true, [(0f, Hover(0f)), (1f, Hover(8f)), (2f, Hover(0f))]);
    }

    /// <summary>Flying forward laid out flat, one arm stretched ahead, the other along the side, legs trailing.</summary>
    public static MotionScript FlyForward()
    {
        BodyPose Gliding(float flutter)
        {
            var pose = Stand().HipsAt(0.86f);
            pose.BodyTurn = new Vector3(75f, 0f, 0f);
            pose.With(BodyBone.Head, new(-60f, 0f, 0f)).Arms(-20f, 165f, 4f, 4f);
            pose[BodyBone.LeftUpLeg] = new Vector3(4f + flutter, 0f, 0f);
            pose[BodyBone.RightUpLeg] = new Vector3(-2f - flutter, 0f, 0f);
            pose[BodyBone.LeftLeg] = new Vector3(14f, 0f, 0f);
            pose[BodyBone.RightLeg] = new Vector3(6f, 0f, 0f);
            pose[BodyBone.LeftFoot] = new Vector3(40f, 0f, 0f);
            pose[BodyBone.RightFoot] = new Vector3(40f, 0f, 0f);
            return pose;
        }
        return new MotionScript("FlyForward", 1f, true, [(0f, Gliding(0f)), (0.5f, Gliding(4f)), (1f, Gliding(0f))]);
    }

    /// <summary>
    /// The lovers' moment: standing shyly face to face, hands clasped in front, head bowed a little and swaying from foot
    /// to foot. It holds until the code fades back to "idle".
    /// </summary>
    public static MotionScript Shy()
    {
        BodyPose Bashful(float sway) => Stand().Arms(26f, 26f, -6f, 70f).With(BodyBone.LeftForeArm, new(-70f, 34f, 0f))
            .With(BodyBone.RightForeArm, new(-70f, -34f, 0f)).With(BodyBone.Head, new(16f, 0f, 6f + sway)).With(BodyBone.Spine, new(2f, sway, 0f));
        return new MotionScript(PersonController.Shy, 2.4f, true, [(0f, Bashful(-4f)), (1.2f, Bashful(4f)), (2.4f, Bashful(-4f))]);
    }
}
