namespace Tolvane.School.Content.People;

public static partial class Motions
{
    /// <summary>Every motion, by the name of the state that plays it.</summary>
    public static IReadOnlyList<MotionScript> All { get; } =
    [
        Idle(), Walk(), Run(), SitDown(), SitDown2(), Crouch(), Sleep(), Piano(), BlackBoard(), Aim(), AimP(), Apprehended(),
        ZombieIdle(), ZomWalk(), ZomCrawl(), ZomEat(), Greet(), Greet2(), Surprised(), Joy(), Damage(), Sad(), Fire(), ZomAttack(), Roll(),
        CrouchWalk(), Seiza(), Bath(), Swim(), FlyUp(), FlyDown(), FlyForward(), Shy(), Greet4(), Pickup(), Eat(), Kick(), Kick2(), Punch(),
        Nage(), Stabbing(), HeartInjection(), Tobibako(), Swing(), Swing2(), Swing3(),
    ];

    /// <summary>Seated at the keys, hands out in front, fingers falling in turn.</summary>
    public static MotionScript Piano()
    {
        BodyPose Playing(float left, float right) => Seated().With(BodyBone.Spine, new(6f, 0f, 0f)).With(BodyBone.Head, new(10f, 0f, 0f))
            .Arms(48f, 48f, 0f, 48f).With(BodyBone.LeftForeArm, new(-50f, 30f, 0f)).With(BodyBone.RightForeArm, new(-50f, -30f, 0f))
            .With(BodyBone.LeftHand, new(0f, 0f, left)).With(BodyBone.RightHand, new(0f, 0f, -right));
        return new MotionScript("Piano", 1.2f, true, [(0f, Playing(0f, 10f)), (0.3f, Playing(10f, 0f)), (0.6f, Playing(0f, 8f)), (0.9f, Playing(8f, 2f)), (1.2f, Playing(0f, 10f))]);
    }

    /// <summary>Writing high on the blackboard with the right hand, which moves in small loops.</summary>
    public static MotionScript BlackBoard()
    {
        BodyPose Writing(float across, float height) => Stand().With(BodyBone.Head, new(-10f, 8f, 0f)).With(BodyBone.Chest, new(0f, 8f, 0f))
            .Arms(8f, 115f + height, 0f, 30f).With(BodyBone.RightArm, new(-115f - height, across, 0f));
        return new MotionScript("BlackBoard", 2f, true, [(0f, Writing(0f, 0f)), (0.5f, Writing(8f, 5f)), (1f, Writing(14f, -3f)), (1.5f, Writing(6f, 4f)), (2f, Writing(0f, 0f))]);
    }

    /// <summary>Both arms out in front at shoulder height, the head down the sights.</summary>
    public static BodyPose Aiming() => Stand().With(BodyBone.Spine, new(0f, -12f, 0f)).With(BodyBone.Head, new(4f, 12f, 0f))
        .Arms(78f, 88f, 0f, 18f, leftLift: -4f).With(BodyBone.LeftForeArm, new(-30f, 30f, 0f)).With(BodyBone.RightForeArm, new(-6f, -10f, 0f));

    public static MotionScript Aim() => Hold("Aim", Aiming(), Aiming().With(BodyBone.Chest, new(-1f, 0f, 0f)));

    /// <summary>A pistol held out in the right hand, the left hanging.</summary>
    public static MotionScript AimP() => Hold("AimP", Stand().Arms(0f, 88f, 0f, 4f).With(BodyBone.Head, new(2f, 6f, 0f)),
        Stand().Arms(2f, 87f, 0f, 6f).With(BodyBone.Head, new(2f, 6f, 0f)));

    /// <summary>Cowering: crouched, head down, hands over the head.</summary>
    public static MotionScript Apprehended()
    {
        BodyPose Cower(float shake) => Crouched().With(BodyBone.Spine, new(38f, shake, 0f)).With(BodyBone.Head, new(30f, 0f, 0f))
            .Arms(140f, 140f, -10f, 110f);
        return new MotionScript("APPREHENDED", 0.6f, true, [(0f, Cower(0f)), (0.15f, Cower(3f)), (0.3f, Cower(-3f)), (0.45f, Cower(2f)), (0.6f, Cower(0f))]);
    }

    /// <summary>A zombie's slouch: head lolling, arms half raised in front.</summary>
    internal static BodyPose Slouch(float sway) => Stand().With(BodyBone.Spine, new(14f, sway, 6f)).With(BodyBone.Head, new(22f, -sway, 14f))
        .Arms(70f, 58f, -4f, 20f).Shifted(new Vector3(0f, -0.03f, 0f));

    public static MotionScript ZombieIdle() => new("Zombie", 2.4f, true, [(0f, Slouch(0f)), (1.2f, Slouch(8f)), (2.4f, Slouch(0f))]);

    /// <summary>A shamble: a slow stride with the arms held out and the body rocking.</summary>
    public static MotionScript ZomWalk()
    {
        var walk = Stride("ZomWalk", 0.5f, 1.6f, 0.7f, 0.04f, 0.025f, 6f, 16f, 20f, 0.06f);
        foreach (var (time, pose) in walk.Keys)
        {
            var rock = MathF.Sin(2f * MathF.PI * time / walk.Length);
            pose.Arms(72f + 6f * rock, 62f - 6f * rock, -4f, 22f).With(BodyBone.Head, new(22f, 0f, 10f * rock)).With(BodyBone.Chest, new(4f, 0f, 6f * rock));
        }
        return walk;
    }

    /// <summary>Crawling low on the ground, pulling forward with alternate arms.</summary>
    public static MotionScript ZomCrawl()
    {
        BodyPose Crawl(float reach)
        {
            var pose = Stand().Shifted(new Vector3(0f, 0.2f - BodyPlan.Joint(BodyBone.Hips).Y, 0f));
            pose.BodyTurn = new Vector3(80f, 0f, 0f);
            return pose.With(BodyBone.Head, new(-50f, 0f, 0f)).Arms(150f + reach, 150f - reach, 10f, 20f)
                .With(BodyBone.LeftUpLeg, new(-reach * 0.5f, 0f, 0f)).With(BodyBone.RightUpLeg, new(reach * 0.5f, 0f, 0f));
        }
        return new MotionScript("ZomCrawl", 1.6f, true, [(0f, Crawl(20f)), (0.8f, Crawl(-20f)), (1.6f, Crawl(20f))]);
    }

    /// <summary>Kneeling hunched over, hands going to the mouth in turn.</summary>
    public static MotionScript ZomEat()
    {
        BodyPose Eat(float bite)
        {
            var pose = Stand().Shifted(new Vector3(0f, 0.36f - BodyPlan.Joint(BodyBone.Hips).Y, -0.1f));
            pose.Place(-1f, -0.34f, 0.36f - 0.05f - 0.04f).Place(1f, -0.34f, 0.36f - 0.05f - 0.04f);
            pose[BodyBone.LeftUpLeg] = new Vector3(-80f, 0f, 0f);
            pose[BodyBone.RightUpLeg] = new Vector3(-80f, 0f, 0f);
            pose[BodyBone.LeftLeg] = new Vector3(150f, 0f, 0f);
            pose[BodyBone.RightLeg] = new Vector3(150f, 0f, 0f);
            return pose.With(BodyBone.Spine, new(40f, 0f, 0f)).With(BodyBone.Head, new(10f + bite * 8f, 0f, 0f)).Arms(40f + bite * 30f, 70f - bite * 30f, 0f, 100f);
        }
        return new MotionScript("ZomEat", 1.4f, true, [(0f, Eat(0f)), (0.7f, Eat(1f)), (1.4f, Eat(0f))]);
    }

    /// <summary>A bow: down from the hips, held, and back up, settling.</summary>
    public static MotionScript Greet() => new("Greet", 1.5f, false,
    [
        (0f, Stand()), (0.15f, Stand().With(BodyBone.Head, new(4f, 0f, 0f))),
        (0.5f, Stand().With(BodyBone.Spine, new(26f, 0f, 0f)).With(BodyBone.Chest, new(10f, 0f, 0f)).With(BodyBone.Head, new(14f, 0f, 0f)).Arms(12f, 12f, -2f, 12f)),
        (0.95f, Stand().With(BodyBone.Spine, new(24f, 0f, 0f)).With(BodyBone.Chest, new(10f, 0f, 0f)).With(BodyBone.Head, new(14f, 0f, 0f)).Arms(12f, 12f, -2f, 12f)),
        (1.3f, Stand().With(BodyBone.Spine, new(-2f, 0f, 0f))), (1.5f, Stand()),
    ]);

    /// <summary>A wave: the right arm rises, the forearm swings side to side three times, and comes down.</summary>
    public static MotionScript Greet2()
    {
        BodyPose Up(float wave) => Stand().With(BodyBone.Head, new(-3f, 0f, 4f)).Arms(0f, 20f, 0f, 10f)
            .With(BodyBone.RightArm, new(-20f, 0f, 70f)).With(BodyBone.RightForeArm, new(0f, 0f, 75f + wave)).With(BodyBone.RightHand, new(0f, 0f, wave * 0.3f));
        return new MotionScript("Greet2", 1.5f, false,
            [(0f, Stand()), (0.3f, Up(0f)), (0.5f, Up(25f)), (0.7f, Up(-15f)), (0.9f, Up(25f)), (1.1f, Up(-10f)), (1.3f, Stand().Arms(0f, 6f, 0f, 14f)), (1.5f, Stand())]);
    }

    /// <summary>A start: the body jerks back, hands up, then eases.</summary>
    public static MotionScript Surprised() => new("Surprised", 1f, false,
    [
        (0f, Stand()),
        (0.12f, Stand().With(BodyBone.Spine, new(-10f, 0f, 0f)).With(BodyBone.Head, new(-10f, 0f, 0f)).Arms(40f, 40f, 18f, 90f).Shifted(new(0f, 0.02f, -0.02f))),
        (0.6f, Stand().With(BodyBone.Spine, new(-6f, 0f, 0f)).With(BodyBone.Head, new(-6f, 0f, 0f)).Arms(34f, 34f, 14f, 80f)),
        (1f, Stand()),
    ]);

    /// <summary>A little jump of joy, both arms thrown up.</summary>
    public static MotionScript Joy()
    {
        var down = Crouched().Arms(-10f, -10f, 0f, 20f);
        var up = Stand().Arms(30f, 30f, 150f, 10f).With(BodyBone.Head, new(-12f, 0f, 0f)).Shifted(new(0f, 0.1f, 0f));
        return new MotionScript("Joy", 1.5f, false, [(0f, Stand()), (0.25f, down), (0.5f, up), (0.75f, Stand().Arms(20f, 20f, 120f, 20f)), (1.1f, up.Copy()), (1.5f, Stand())]);
    }

    /// <summary>A flinch from a hit: doubled over and knocked back a little, then upright.</summary>
    public static MotionScript Damage() => new("damage", 0.6f, false,
    [
        (0f, Stand()),
        (0.1f, Stand().With(BodyBone.Spine, new(22f, 0f, 6f)).With(BodyBone.Head, new(16f, 0f, 0f)).Arms(30f, 30f, 10f, 60f).Shifted(new(0f, -0.03f, -0.05f))),
        (0.35f, Stand().With(BodyBone.Spine, new(10f, 0f, 2f)).Arms(10f, 10f, 4f, 30f)),
        (0.6f, Stand()),
    ]);

    /// <summary>Head down, hands to the eyes, shoulders shaking.</summary>
    public static MotionScript Sad()
    {
        BodyPose Crying(float shake) => Stand().With(BodyBone.Spine, new(10f, 0f, 0f)).With(BodyBone.Head, new(24f + shake, 0f, 0f))
            .Arms(55f, 55f, -10f, 125f).With(BodyBone.LeftForeArm, new(-125f, 38f, 0f)).With(BodyBone.RightForeArm, new(-125f, -38f, 0f))
            .With(BodyBone.Chest, new(shake, 0f, 0f));
        return new MotionScript("Sad", 2f, false, [(0f, Stand()), (0.4f, Crying(0f)), (0.8f, Crying(3f)), (1.1f, Crying(0f)), (1.4f, Crying(3f)), (1.7f, Crying(0f)), (2f, Stand())]);
    }

    /// <summary>A shot: arms out, the recoil kicks the hands up, and they settle back.</summary>
    public static MotionScript Fire() => new("Fire", 0.8f, false,
    [
        (0f, Aiming()), (0.06f, Aiming().Arms(92f, 102f, 6f, 24f).With(BodyBone.Spine, new(-5f, -12f, 0f))), (0.3f, Aiming()), (0.8f, Aiming()),
    ]);

    /// <summary>A lunge: the zombie draws back, then throws itself forward arms first, and recovers.</summary>
    public static MotionScript ZomAttack() => new("ZomAttack", 1.2f, false,
    [
        (0f, Slouch(0f)),
        (0.35f, Slouch(0f).With(BodyBone.Spine, new(-6f, 0f, 0f)).Arms(120f, 120f, 10f, 40f).Shifted(new(0f, 0f, -0.06f))),
        (0.6f, Slouch(0f).With(BodyBone.Spine, new(32f, 0f, 0f)).Arms(95f, 95f, -6f, 0f).Shifted(new(0f, -0.06f, 0.14f))),
        (1.2f, Slouch(0f)),
    ]);

    /// <summary>A twirl on the spot, arms out, in four quarter turns so each key eases the right way round.</summary>
    public static MotionScript Roll()
    {
        BodyPose Turned(float degrees, float lift)
        {
            var pose = Stand().Arms(10f, 10f, 60f, 10f).With(BodyBone.Head, new(-6f, 0f, 0f)).Shifted(new(0f, lift, 0f));
            pose.BodyTurn = new Vector3(0f, degrees, 0f);
            return pose;
        }
        return new MotionScript("Roll", 1.5f, false,
            [(0f, Stand()), (0.2f, Turned(0f, 0.02f)), (0.45f, Turned(90f, 0.03f)), (0.7f, Turned(180f, 0.03f)), (0.95f, Turned(270f, 0.02f)), (1.2f, Turned(359f, 0f)), (1.5f, Stand())]);
    }
}
