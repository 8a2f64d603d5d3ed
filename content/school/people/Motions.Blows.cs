namespace Tolvane.School.Content.People;

/// <summary>
/// Motions played once that the code times itself by: kicks, punches and swings meet at about 0.4 s and are over by
/// 1.3 s; the pick-up has the hand at the floor at 0.5 s; the meal bites at 1.5 s and sips at 2.
/// </summary>
public static partial class Motions
{
    /// <summary>When a blow lands, and when every blow is over.</summary>
    public const float Contact = 0.4f, BlowOver = 1.2f;

    /// <summary>Fists up, the right leg back, ready to strike.</summary>
    private static BodyPose Guard() => Stand().Arms(62f, 56f, 2f, 100f).With(BodyBone.Spine, new(4f, -14f, 0f)).With(BodyBone.Head, new(-2f, 14f, 0f));

    /// <summary>One leg's thigh, knee and foot turns, the other standing.</summary>
    private static BodyPose RightLeg(this BodyPose pose, float thigh, float knee, float foot = 0f)
    {
        pose[BodyBone.RightUpLeg] = new Vector3(thigh, 0f, 0f);
        pose[BodyBone.RightLeg] = new Vector3(knee, 0f, 0f);
        pose[BodyBone.RightFoot] = new Vector3(foot, 0f, 0f);
        return pose;
    }

    /// <summary>A front kick: the knee comes up, the foot snaps out at the contact, and it comes back down.</summary>
    public static MotionScript Kick() => new("Kick", BlowOver, false,
    [
        (0f, Stand()), (0.2f, Guard().RightLeg(-70f, 95f, 20f)), (Contact, Guard().RightLeg(-85f, 4f, -20f).With(BodyBone.Spine, new(-10f, -14f, 0f))),
        (0.65f, Guard().RightLeg(-60f, 80f, 10f)), (0.95f, Guard()), (BlowOver, Stand()),
    ]);

    /// <summary>A high kick with a lean back, the leg swung up nearly straight.</summary>
    public static MotionScript Kick2() => new("Kick2", BlowOver, false,
    [
        (0f, Stand()), (0.18f, Guard().RightLeg(-40f, 60f)), (Contact, Guard().RightLeg(-110f, 8f, -25f).With(BodyBone.Spine, new(-18f, -20f, 0f))),
        (0.7f, Guard().RightLeg(-50f, 70f)), (0.95f, Guard()), (BlowOver, Stand()),
    ]);

    /// <summary>A straight right: from the guard the arm drives out level with the shoulder, then draws back.</summary>
    public static MotionScript Punch() => new("Punch", 1f, false,
    [
        (0f, Stand()), (0.2f, Guard().With(BodyBone.Spine, new(4f, -22f, 0f))),
        (Contact, Guard().Arms(48f, 88f, 4f, 4f, leftLift: 6f).With(BodyBone.LeftForeArm, new(-118f, 0f, 0f)).With(BodyBone.Spine, new(8f, 18f, 0f))),
        (0.65f, Guard()), (1f, Stand()),
    ]);

    /// <summary>A judo throw: both hands reach and grip, the body turns in and bends, pulling through, then straightens.</summary>
    public static MotionScript Nage() => new("Nage", 1.4f, false,
    [
        (0f, Stand()), (0.25f, Stand().Arms(80f, 80f, 4f, 40f).With(BodyBone.Spine, new(10f, 0f, 0f))),
        (0.6f, Stand().Arms(70f, 30f, 20f, 90f).With(BodyBone.Spine, new(34f, 60f, 0f)).Shifted(new(0f, -0.08f, 0f))),
        (0.9f, Stand().Arms(40f, 10f, 10f, 80f).With(BodyBone.Spine, new(40f, 80f, 0f)).Shifted(new(0f, -0.1f, 0f))),
        (1.4f, Stand()),
    ]);

    /// <summary>Bending at the knees and hips so the right hand is at the floor at half a second, then standing with it.</summary>
    public static MotionScript Pickup()
    {
        var down = Crouched().With(BodyBone.Spine, new(42f, 0f, 0f)).With(BodyBone.Head, new(-10f, 0f, 0f)).Arms(30f, 44f, 6f, 10f);
        return new MotionScript("Pickup", 1.1f, false, [(0f, Stand()), (0.5f, down), (0.65f, down.Copy()), (1.1f, Stand().Arms(9f, 30f, 0f, 70f))]);
    }

    /// <summary>A meal of five and a half seconds: the right hand brings food to the mouth at 1.5 s, a drink at 2 s, and more bites.</summary>
    public static MotionScript Eat()
    {
        var rest = Stand().Arms(30f, 30f, 0f, 80f);
        var bite = rest.Copy().With(BodyBone.RightArm, new(-38f, -24f, -4f)).With(BodyBone.RightForeArm, new(-132f, -18f, 0f)).With(BodyBone.Head, new(6f, 0f, 0f));
        var sip = bite.Copy().With(BodyBone.Head, new(-14f, 0f, 0f)).With(BodyBone.RightHand, new(0f, 0f, 30f));
        return new MotionScript("Eat", 5.5f, false,
        [
            (0f, Stand()), (0.6f, rest), (1.5f, bite), (1.7f, rest.Copy()), (2f, sip), (2.5f, rest.Copy()), (3.2f, bite.Copy()), (3.5f, rest.Copy()),
            (4.2f, bite.Copy()), (4.6f, rest.Copy()), (5.5f, Stand()),
        ]);
    }

    /// <summary>Both hands out low in front, pushing steadily in and holding, for the 1.6 s an injection takes.</summary>
    public static MotionScript HeartInjection() => new("HeartInjection", 1.6f, false,
    [
        (0f, Stand()), (0.35f, Stand().Arms(62f, 66f, 0f, 50f).With(BodyBone.Spine, new(14f, 0f, 0f))),
        (1.1f, Stand().Arms(70f, 74f, 0f, 30f).With(BodyBone.Spine, new(18f, 0f, 0f))), (1.6f, Stand()),
    ]);

    /// <summary>Four low thrusts of the right hand over 3.2 s, the left hand holding the other's shoulder.</summary>
    public static MotionScript Stabbing()
    {
        BodyPose Drawn() => Stand().Arms(78f, 30f, 0f, 100f).With(BodyBone.Spine, new(10f, -8f, 0f));
        BodyPose Thrust() => Stand().Arms(78f, 70f, 0f, 10f).With(BodyBone.Spine, new(16f, 8f, 0f));
        return new MotionScript("Stabbing", 3.2f, false,
        [
            (0f, Stand()), (0.3f, Drawn()), (0.6f, Thrust()), (0.9f, Drawn()), (1.3f, Thrust()), (1.6f, Drawn()), (2f, Thrust()), (2.3f, Drawn()),
            (2.7f, Thrust()), (3.2f, Stand()),
        ]);
    }

    /// <summary>The vault over the box, 0.9 s: a crouch, hands down on the top, legs astride in the air, and landing.</summary>
    public static MotionScript Tobibako()
    {
        var astride = Stand().Arms(70f, 70f, 0f, 4f).With(BodyBone.Spine, new(30f, 0f, 0f)).LegsBent(-60f, 10f, 0f, 38f).Shifted(new(0f, 0.04f, 0f));
        return new MotionScript("Tobibako", 0.9f, false,
        [
            (0f, Stand()), (0.15f, Crouched().Arms(-30f, -30f, 0f, 10f)), (0.35f, astride), (0.6f, astride.Copy().With(BodyBone.Spine, new(10f, 0f, 0f))),
            (0.75f, Crouched().Arms(40f, 40f, 20f, 20f)), (0.9f, Stand()),
        ]);
    }

    /// <summary>An overhead chop: both hands up over the head, down in front at the contact, and back.</summary>
    public static MotionScript Swing() => new("Swing", BlowOver, false,
    [
        (0f, Stand()), (0.2f, Stand().Arms(165f, 165f, 0f, 30f).With(BodyBone.Spine, new(-10f, 0f, 0f))),
        (Contact, Stand().Arms(55f, 60f, 0f, 6f).With(BodyBone.Spine, new(24f, 0f, 0f))), (0.8f, Stand().Arms(40f, 44f, 0f, 20f)), (BlowOver, Stand()),
    ]);

    /// <summary>A flat slash: the right arm goes out wide to the right, sweeps across at the contact and follows through.</summary>
    public static MotionScript Swing2() => new("Swing2", BlowOver, false,
    [
        (0f, Stand()), (0.2f, Stand().Arms(10f, 40f, 70f, 20f).With(BodyBone.Spine, new(0f, 30f, 0f))),
        (Contact, Stand().Arms(10f, 90f, 0f, 4f).With(BodyBone.Spine, new(4f, -10f, 0f))),
        (0.7f, Stand().Arms(10f, 80f, -10f, 10f).With(BodyBone.RightArm, new(-80f, -50f, 0f)).With(BodyBone.Spine, new(4f, -34f, 0f))), (BlowOver, Stand()),
    ]);

    /// <summary>A big swing or throw from behind: the right arm back and up, through at 0.4 s to let go, and a long follow-through.</summary>
    public static MotionScript Swing3() => new("Swing3", BlowOver, false,
    [
        (0f, Stand()), (0.22f, Stand().Arms(30f, -60f, 30f, 30f).With(BodyBone.Spine, new(-4f, 34f, 0f))),
        (Contact, Stand().Arms(20f, 100f, 4f, 6f).With(BodyBone.Spine, new(8f, -10f, 0f))),
        (0.9f, Stand().Arms(10f, 60f, 0f, 20f).With(BodyBone.Spine, new(16f, -26f, 0f))), (BlowOver, Stand()),
    ]);

    /// <summary>Both hands up high, waving side to side.</summary>
    public static MotionScript Greet4()
    {
        BodyPose Wave(float side) => Stand().Arms(10f, 10f, 150f + side, 30f, leftLift: 150f - side).With(BodyBone.Head, new(-8f, 0f, side * 0.3f))
            .With(BodyBone.Chest, new(0f, 0f, side * 0.2f));
        return new MotionScript("Greet4", 1.5f, false, [(0f, Stand()), (0.3f, Wave(0f)), (0.55f, Wave(14f)), (0.8f, Wave(-14f)), (1.05f, Wave(14f)), (1.5f, Stand())]);
    }
}
