/*
 * Plays through club time on a headless stage: the change of clothes at the locker, and the fence
 * that holds a ball on its ground. The locker test builds the lockers, starts the person's routine
 * through newGoal and looks at the scene at fixed times. The ball tests put a ClubBallFence on a
 * rigid body, step the host once, then disturb the ball and check where it ends up. Each test
 * loads the host first, because its nodes go into the scene that the host runs.
 */
using Tolvane.Engine.Modelling;
using Tolvane.School.Content.Campus;
using static Tolvane.Character.ClubCode;
using static Tolvane.Character.st;

namespace Tolvane.School.Tests.Schedule;

public sealed class ClubTests
{
    /// <summary>The girls' and boys' clothes lockers, each with its door, near the person under test.</summary>
    internal static void AddClothesLockers()
    {
        // An existing root is reused, while both locker groups are added on each call, so one call
        // per scene is enough.
        var all = Scene.Find("/SCHOOL_ALL") ?? Scene.Add(new Node("SCHOOL_ALL"));
        var girls = all.AddChild("lockers");
        var boys = all.AddChild("Menslockers");
        // Numbering starts at 1, and every locker has the same offset, so a person placed at (2,
        // 0, 0.5) is half a unit from its own, whichever number that is.
        for (var i = 1; i <= 48; i++) girls.AddChild("locker" + i, new Vector3(2f, 0f, 0f)).AddChild("door");
        for (var i = 1; i <= 7; i++) boys.AddChild("locker" + i, new Vector3(2f, 0f, 0f)).AddChild("door");
    }

    /// <summary>
    /// The sport comes from the club in the first four rows and from the lesson in the last, where
    /// the club is 0.
    /// </summary>
    [Theory]
    [InlineData(7, Karate, 0, 0, toKarateClub, "制服にチェンジ")]
    [InlineData(9, Basketball, 0, 5, toBaskeClub, "体操着にチェンジ")]
    [InlineData(9, Karate, 0, 11, toKarateClub, "空手着にチェンジ")]
    [InlineData(7, Swimming, 0, 1, toSwimmingClub, "水着にチェンジ")]
    [InlineData(9, 0, Tennis, 5, toTennisClub, "体操着にチェンジ")]
    public void AtTheLockerEachSportsCostumeGoesOnAndTheSportFollows(int no, int club, int lesson, int costume, int next, string line)
    {
        using var host = ScheduleStage.Loaded();
        AddClothesLockers();
        // The sports' own routines are replaced, so the person is still in the next state, in the
        // costume just put on, when the test looks.
        foreach (var state in (int[])[toKarateClub, toBaskeClub, toSwimmingClub, toTennisClub]) Character.StateRoutines[state] = ScheduleStage.Stay;
        // A boy starts in costume 3, which no row expects, so ending in 0 in the first row still
        // proves a change.
        var person = ScheduleStage.Placed(no, new Vector3(2f, 0f, 0.5f));
        (person.clubNo, person.taikuNo, person.cosNo) = (club, lesson, person.sex == Character.SexCode.Male ? 3 : 0);
        person.state = gotoLocker;
        person.newGoal();
        var door = Scene.Find(no == 7 ? "/SCHOOL_ALL/Menslockers/locker2/door" : "/SCHOOL_ALL/lockers/locker10/door")!;
        // The checks follow the scene's timing: the door is open after 4 s, a girl is in her
        // tracksuit after 8 s, and after 16 s the costume, state and spoken line are final and the
        // door is shut.
        host.StepSeconds(4f);
        Assert.Equal(new Vector3(0.015f, 0f, 0.523f), door.LocalPosition);
        host.StepSeconds(4f);
        if (person.sex == Character.SexCode.Female) Assert.Equal(Character.Tracksuit, person.cosNo);
        host.StepSeconds(8f);
        Assert.Equal((costume, next, line), (person.cosNo, person.state, person.fukidasi!.Text));
        Assert.Equal(Vector3.Zero, door.LocalPosition);
    }

    [Theory]
    [InlineData(9.9f, 0f, 5f, 0f)]
    [InlineData(-9.9f, 0f, -4f, 0f)]
    [InlineData(0f, 9.9f, 0f, 4f)]
    public void AKickedBallBouncesBackOffTheEdgeOfItsGround(float x, float z, float vx, float vz)
    {
        using var host = ScheduleStage.Loaded();
        var ball = Scene.Add(new Node("fencedBall") { LocalPosition = new Vector3(x, 0.2f, z) });
        var body = new Engine.Physics3D.Rigidbody { Mass = 1f, UseGravity = false };
        ball.Add(body);
        ball.Add(new Engine.Physics3D.SphereCollider { Radius = 0.1f });
        ball.Add(new ClubBallFence { Min = new Vector2(-10f, -10f), Max = new Vector2(10f, 10f), Ground = 0f });
        host.Step();
        body.Velocity = new Vector3(vx, 0f, vz);
        // Unfenced, the first ball would travel 5 * 0.3 = 1.5 from 9.9 to 11.4, well past the edge
        // at 10.
        host.StepSeconds(0.3f);
        var (at, heading) = (ball.Position, body.Velocity);
        Assert.True(MathF.Abs(at.X) <= 10.01f && MathF.Abs(at.Z) <= 10.01f, "The ball got out to " + at);
        // A negative dot product with the starting velocity means that the ball has turned back.
        Assert.True(heading.X * vx + heading.Z * vz < 0f, "The ball still heads out: " + heading);
    }

    [Fact]
    public void ABallThatFallsThroughItsGroundIsPutBackWhereItStarted()
    {
        using var host = ScheduleStage.Loaded();
        var ball = Scene.Add(new Node("fallenBall") { LocalPosition = new Vector3(3f, 0.2f, 3f) });
        ball.Add(new Engine.Physics3D.Rigidbody { Mass = 1f });
        ball.Add(new ClubBallFence { Min = new Vector2(-10f, -10f), Max = new Vector2(10f, 10f), Ground = 0f });
        // This step runs with the ball still at (3, 0.2, 3), the place it must return to, before
        // it is moved below the ground.
        host.Step();
        ball.Position = new Vector3(5f, -3f, 5f);
        host.Step();
        Assert.Equal(new Vector3(3f, 0.2f, 3f), ball.Position);
    }

    /// <summary>
    /// A chaser that runs onto the tennis ball at a high game speed ends up standing on it, its capsule pressing the ball
    /// down into the ground; the ball must stay on the ground, so that the chaser's kick still sends it off.
    /// </summary>
    [Fact]
    public void ABallAChaserStandsOnStaysOnItsGroundAndAKickSendsItOff()
    {
        using var host = ScheduleStage.Loaded();
        // The box is 0.5 thick and centred at -0.25, so its top lies at 0, the same height as the
        // fence's Ground.
        Scene.Add(new Node("ground") { LocalPosition = new Vector3(0f, -0.25f, 0f) }).Add(new Engine.Physics3D.BoxCollider { Size = new Vector3(40f, 0.5f, 40f) });
        const float radius = 0.045f;
        var ball = Scene.Add(Rides.Ball("tennisBall", new Vector3(0f, radius, -0.3f), radius, 1f, new MeshBuilder().Sphere(radius, 8, 4).ToMesh()));
        ball.Add(new ClubBallFence { Min = new Vector2(-10f, -10f), Max = new Vector2(10f, 10f), Ground = 0f });
        var chaser = Scene.Add(new Node("chaser") { LocalPosition = new Vector3(0.05f, 0f, -1.5f) });
        chaser.Add(new Engine.Physics3D.CharacterController { Height = 1.5f, Radius = 0.25f, Center = new Vector3(0f, 0.75f, 0f) });
        host.Step();
        // Runs at it the way a chaser does, a long stride a frame, and stops where the ball lies.
        for (var frame = 0; frame < 20; frame++)
        {
            var toBall = ball.Position with { Y = 0f } - chaser.Position;
            // The last stride lands exactly on the ball. Normalize is reached only at 0.35 or
            // more, so it never gets a zero vector. From 1.2 away, three strides leave about 0.15
            // for the fourth.
            chaser.Position += toBall.Length() < 0.35f ? toBall : Vector3.Normalize(toBall) * 0.35f;
            host.Step();
        }
        // The lowest height of all 60 frames counts, as a ball that dips and comes back would pass
        // a single look at the end.
        var lowest = float.MaxValue;
        for (var frame = 0; frame < 60; frame++)
        {
            host.Step();
            lowest = MathF.Min(lowest, ball.Position.Y);
        }
        Assert.True(lowest > 0f, "The ball sank to " + lowest + " under the chaser at " + chaser.Position);
        var from = ball.Position;
        ball.Require<Engine.Physics3D.Rigidbody>().AddForce(chaser.Forward * 6f + Vector3.Up * 2f, Engine.Physics3D.ForceMode.Impulse);
        host.StepSeconds(1f);
        Assert.True(Vector3.Distance(from, ball.Position) > 1f, "The kick moved the ball only from " + from + " to " + ball.Position);
    }
}
