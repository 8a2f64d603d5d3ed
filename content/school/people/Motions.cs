namespace Tolvane.School.Content.People;

/// <summary>
/// The people's motions, keyed from poses. Walk and run are worked out from where the feet must be, so that a planted
/// foot slides back under the body at exactly the speed the person moves and does not skate.
/// </summary>
public static partial class Motions
{
    /// <summary>The speed the walk is keyed for, in metres a second, and the run's.</summary>
    public const float WalkSpeed = 1f;
    public const float RunSpeed = 4f;

    private const int KeysPerCycle = 16;

    /// <summary>Standing at ease: arms a little lower than modelled, elbows soft.</summary>
    public static BodyPose Stand() => new BodyPose()
        .Set(BodyBone.LeftArm, new(0f, 0f, 9f)).Set(BodyBone.RightArm, new(0f, 0f, -9f))
        .Set(BodyBone.LeftForeArm, new(-10f, 0f, 0f)).Set(BodyBone.RightForeArm, new(-10f, 0f, 0f));

    /// <summary>Turns the arms: a positive swing brings an arm forward, a positive lift raises it out to the side.</summary>
    internal static BodyPose Arms(this BodyPose pose, float leftSwing, float rightSwing, float lift = 0f, float elbows = 10f, float leftLift = float.NaN)
    {
        var left = float.IsNaN(leftLift) ? lift : leftLift;
        // An arm hangs a little out from the side, so one brought forward is also turned in to reach in front of the body.
        pose[BodyBone.LeftArm] = new Vector3(-leftSwing, Inward(leftSwing), 9f - left);
        pose[BodyBone.RightArm] = new Vector3(-rightSwing, -Inward(rightSwing), -9f + lift);
        pose[BodyBone.LeftForeArm] = new Vector3(-elbows, 0f, 0f);
        pose[BodyBone.RightForeArm] = new Vector3(-elbows, 0f, 0f);
        return pose;
    }

    private static float Inward(float swing) => 15f * Maths.Clamp01(swing / 80f);

    internal static BodyPose With(this BodyPose pose, BodyBone bone, Vector3 turn) => pose.Set(bone, turn);

    internal static BodyPose Shifted(this BodyPose pose, Vector3 shift)
    {
        pose.HipShift = shift;
        return pose;
    }

    public static MotionScript Idle() => new("idle", 3f, true,
    [
        (0f, Stand()),
        (1.5f, Stand().With(BodyBone.Chest, new(-1.5f, 0f, 0f)).With(BodyBone.Head, new(-1f, 2f, 0f)).Shifted(new(0f, 0.004f, 0f))
            .Arms(1f, 1f, 1.5f, 12f)),
        (3f, Stand()),
    ]);

    /// <summary>
    /// A stride cycle (the legs must reach the planted foot at both ends of its stance, so the hips
    /// <paramref name="sink"/> a little below their standing height): each foot spends <paramref name="stance"/> of it on the ground sliding back at the keyed speed, then
    /// swings forward lifted. The hips drop as the weight passes from foot to foot; the arms swing against the legs.
    /// </summary>
    private static MotionScript Stride(string name, float speed, float cycle, float stance, float lift, float bob, float swing, float lean, float elbows, float sink)
    {
        var keys = new (float, BodyPose)[KeysPerCycle + 1];
        var reach = speed * cycle * stance / 2f;
        for (var key = 0; key <= KeysPerCycle; key++)
        {
            var phase = (float)key / KeysPerCycle;
            var hip = Legs.HipHeight - sink - bob * 0.5f + bob * MathF.Cos(4f * MathF.PI * (phase - stance / 2f));
            var pose = new BodyPose { HipShift = new Vector3(0f, hip - Legs.HipHeight, 0f) };
            pose[BodyBone.Spine] = new Vector3(lean, 6f * MathF.Sin(2f * MathF.PI * phase), 0f);
            pose[BodyBone.Chest] = new Vector3(0f, -9f * MathF.Sin(2f * MathF.PI * phase), 0f);
            pose[BodyBone.Head] = new Vector3(-lean * 0.6f, 3f * MathF.Sin(2f * MathF.PI * phase), 0f);
            var legSwing = new float[2];
            foreach (var (side, offset, index) in new[] { (-1f, 0f, 0), (1f, 0.5f, 1) })
            {
                var (forward, up) = FootPlace(Maths.Wrap(phase + offset, 1f), reach, stance, lift);
                pose.Place(side, forward, hip - Legs.AnkleHeight - up);
                legSwing[index] = forward / reach;
            }
            // Each arm swings forward as the other side's foot does.
            pose.Arms(swing * legSwing[1], swing * legSwing[0], 4f, elbows + 6f * MathF.Abs(MathF.Sin(2f * MathF.PI * phase)));
            keys[key] = (cycle * phase, pose);
        }
        return new MotionScript(name, cycle, true, keys);
    }

    public static MotionScript Walk() => Stride("Walk", WalkSpeed, 0.7f, 0.55f, 0.06f, 0.016f, 20f, 3f, 14f, 0.04f);

    public static MotionScript Run() => Stride("Run", RunSpeed, 0.5f, 0.32f, 0.14f, 0.03f, 34f, 10f, 62f, 0.085f);

    /// <summary>Where a foot is at a point of its own cycle, ahead of the hip and above the ground.</summary>
    private static (float Forward, float Lift) FootPlace(float phase, float reach, float stance, float lift)
    {
        if (phase < stance) return (reach - 2f * reach * phase / stance, 0f);
        var swing = (phase - stance) / (1f - stance);
        var eased = swing * swing * (3f - 2f * swing);
        return (-reach + 2f * reach * eased, lift * MathF.Sin(MathF.PI * swing));
    }

    /// <summary>Sitting upright on a seat 0.45 high whose front edge is under the knees: thighs level, feet flat on the floor.</summary>
    public static BodyPose Seated()
    {
        const float hipJoint = 0.515f;
        var pose = Stand().Shifted(new Vector3(0f, hipJoint - Legs.HipHeight, -0.12f));
        pose.Place(-1f, 0.4f, hipJoint - Legs.AnkleHeight).Place(1f, 0.4f, hipJoint - Legs.AnkleHeight);
        // Hands rest on the thighs.
        return pose.Arms(12f, 12f, 2f, 56f);
    }

    public static MotionScript SitDown() => new("SitDown", 4f, true,
    [
        (0f, Seated()),
        (2f, Seated().With(BodyBone.Chest, new(-1.5f, 0f, 0f)).With(BodyBone.Head, new(2f, -3f, 0f))),
        (4f, Seated()),
    ]);

    /// <summary>At the desk, leaning over it, the right hand writing in small strokes and the left holding the page.</summary>
    public static MotionScript SitDown2()
    {
        BodyPose Writing(float stroke) => Seated().With(BodyBone.Spine, new(14f, 0f, 0f)).With(BodyBone.Chest, new(8f, 0f, 0f))
            .With(BodyBone.Head, new(18f, 0f, 0f))
            .With(BodyBone.RightArm, new(-58f - stroke, -16f, -9f)).With(BodyBone.LeftArm, new(-56f, 18f, 9f))
            .With(BodyBone.RightForeArm, new(-40f, -16f, 0f)).With(BodyBone.LeftForeArm, new(-42f, 20f, 0f))
            .With(BodyBone.RightHand, new(0f, 10f * stroke, -8f));
        return new MotionScript("SitDown2", 2f, true, [(0f, Writing(0f)), (0.5f, Writing(4f)), (1f, Writing(-2f)), (1.5f, Writing(3f)), (2f, Writing(0f))]);
    }

    public static BodyPose Crouched()
    {
        const float hip = 0.48f;
        var pose = Stand().Shifted(new Vector3(0f, hip - Legs.HipHeight, -0.06f)).With(BodyBone.Spine, new(28f, 0f, 0f)).With(BodyBone.Head, new(-18f, 0f, 0f));
        pose.Place(-1f, 0.1f, hip - Legs.AnkleHeight).Place(1f, 0.06f, hip - Legs.AnkleHeight);
        return pose.Arms(35f, 30f, 4f, 40f);
    }

    public static MotionScript Crouch() => Hold(PersonController.CrouchStill, Crouched(), Crouched().With(BodyBone.Chest, new(3f, 0f, 0f)).With(BodyBone.Head, new(-14f, 4f, 0f)));

    /// <summary>Lying on the back asleep, breathing slowly.</summary>
    public static MotionScript Sleep()
    {
        BodyPose Lying(float breath)
        {
            var pose = Stand().Shifted(new Vector3(0f, 0.12f - BodyPlan.Joint(BodyBone.Hips).Y, -0.0f)).Arms(0f, 0f, 6f, 20f);
            pose.BodyTurn = new Vector3(-90f, 0f, 0f);
            return pose.With(BodyBone.Chest, new(-breath, 0f, 0f)).With(BodyBone.Head, new(8f, 0f, 0f));
        }
        return new MotionScript("Sleep", 4f, true, [(0f, Lying(0f)), (2f, Lying(2f)), (4f, Lying(0f))]);
    }

    /// <summary>A held pose that sways a little between two versions of itself.</summary>
    internal static MotionScript Hold(string name, BodyPose a, BodyPose b, float length = 2f) => new(name, length, true, [(0f, a), (length / 2f, b), (length, a.Copy())]);
}
