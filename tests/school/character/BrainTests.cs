/*
 * Steps a loaded school frame by frame and checks what a person's update does with its clock,
 * place, clothes and timers. Each test loads its own school, writes the fields that lead to one
 * decision, steps the host and compares the fields afterwards. Tests of the decision beat start
 * from DueStudent, whose expired timer makes the choice fall in the very next step. Tests that
 * walk or chat first clear the state routines and stop the running ones, since a routine could
 * otherwise set a new goal or state in the middle of the check.
 */
using Tolvane.Engine.Animation;
using static Tolvane.Character.st;

namespace Tolvane.School.Tests.People;

public sealed class BrainTests
{
    /// <summary>A student with no club, standing, in free time, whose decision beat is due.</summary>
    private static Character DueStudent(int no = 9)
    {
        // A negative timer5 counts as run out, and isGoal set to true means that no walk is under
        // way when the decision falls.
        var person = Main.chcc[no]!;
        (person.state, person.clubNo, person.timer5, person.isGoal) = (freetime, 0, -1f, true);
        return person;
    }

    /// <summary>
    /// The interval goes by bands of distance, and a border belongs to the slower band: 9.9 m still
    /// gives 0.5 s, while 10 m gives 1.3 s.
    /// </summary>
    [Theory]
    [InlineData(3f, 0.1f)]
    [InlineData(4f, 0.2f)]
    [InlineData(9.9f, 0.5f)]
    [InlineData(10f, 1.3f)]
    [InlineData(19f, 2f)]
    [InlineData(25f, 5f)]
    public void TheDecisionBeatSlowsWithDistanceFromTheCamera(float distance, float interval)
    {
        using var host = Rigs.LoadedSchool();
        var person = DueStudent();
        person.Node.Position = Engine.Rendering.Camera.Main!.Node.Position + new Vector3(0f, 0f, distance);

        host.Step();
        Assert.Equal(interval, person.timer5, 4);

        var frames = 0;
        // The timer counts down from the interval and is refilled when it runs out, so a value
        // back at the top marks the next beat. It already stands at the top before the first pass,
        // hence the check on frames. The two spare frames below allow for the timer having to drop
        // below zero and for rounding.
        while (person.timer5 <= interval - 0.001f || frames == 0)
        {
            host.Step();
            frames++;
        }
        Assert.InRange(frames, Time.FramesIn(interval), Time.FramesIn(interval) + 2);
    }

    /// <summary>
    /// The clock is in seconds since midnight: 64800 is 18:00, and 64799, a second earlier, still
    /// leaves the student in free time. The police ignore 18:00 but leave at 3600, which is 01:00,
    /// and 21599 is the last second before 06:00. Whoever has shoes at 1 gets gotoGate2 first
    /// instead of home.
    /// </summary>
    [Theory]
    [InlineData(Character.RoleCode.Student, 64800f, 1, gotoGate2)]
    [InlineData(Character.RoleCode.Student, 64800f, 0, home)]
    [InlineData(Character.RoleCode.Student, 64799f, 0, freetime)]
    [InlineData(Character.RoleCode.Nurse, 70000f, 0, home)]
    [InlineData(Character.RoleCode.Police, 64800f, 0, freetime)]
    [InlineData(Character.RoleCode.Police, 3600f, 1, gotoGate2)]
    [InlineData(Character.RoleCode.TownPerson2, 21599f, 0, home)]
    public void TheSchoolGoesHomeAtSixAndEveryoneElseBeforeDawn(int role, float clock, int shoes, int next)
    {
        using var host = Rigs.LoadedSchool();
        Character.StateRoutines.Clear(); // the brain's choice alone, without the routine it leads to
        var person = DueStudent();
        (person.type, person.shoes) = (role, shoes);
        SchoolStage.Main.datetime = clock;

        host.Step();

        Assert.Equal(next, person.state);
    }

    /// <summary>
    /// The costume that counts depends on the club and the sex together: for basketball and sex 0,
    /// costume 11 sends the student off and costume 5 leaves it in free time.
    /// </summary>
    [Theory]
    [InlineData(Character.ClubCode.Tennis, 1, 0, toTennisClub)]
    [InlineData(Character.ClubCode.Tennis, 1, 2, freetime)]
    [InlineData(Character.ClubCode.Basketball, 0, 11, toBaskeClub)]
    [InlineData(Character.ClubCode.Basketball, 0, 5, freetime)]
    [InlineData(Character.ClubCode.Game, 0, 13, toGameClub)]
    [InlineData(Character.ClubCode.Swimming, 0, 3, toSwimmingClub)]
    public void AtClubTimeOnlyThoseInTheClubsClothesGo(int club, int sex, int costume, int next)
    {
        using var host = Rigs.LoadedSchool();
        var person = DueStudent();
        (person.sex, person.cosNo) = (sex, costume);
        SchoolStage.Main.datetime = Character.HalfPastTwo;
        // The club is set after DueStudent, which resets it to 0. The clock stands exactly on the
        // start of club time, so the start itself counts.
        person.clubNo = club;

        host.Step();

        Assert.Equal(next, person.state);
    }

    /// <summary>
    /// The window runs from 25200 (07:00), which counts, to 28800 (08:00), which no longer does.
    /// Costume 5 becomes 1 for sex 0, and costume 2 becomes 0 for sex 1. Costume 9 is left alone,
    /// and so is a student in gotoSchool.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 25200f, freetime, 1)]
    [InlineData(0, 5, 25200f, gotoGate, 1)]
    [InlineData(0, 5, 25200f, gotoSchool, 5)]
    [InlineData(0, 5, 28800f, freetime, 5)]
    [InlineData(0, 9, 25200f, freetime, 9)]
    [InlineData(1, 2, 27000f, freetime, 0)]
    public void StudentsChangeBackIntoUniformBetweenSevenAndEight(int sex, int costume, float clock, int state, int after)
    {
        using var host = Rigs.LoadedSchool();
        var person = DueStudent();
        (person.sex, person.cosNo, person.state) = (sex, costume, state);
        SchoolStage.Main.datetime = clock;

        host.Step();

        Assert.Equal(after, person.cosNo);
    }

    [Fact]
    public void AWalkerFollowsThePathRoundTheCornerAndStopsOnItsGoal()
    {
        using var host = Rigs.LoadedSchool();
        Character.StateRoutines.Clear(); // the walk alone, without the people's day
        foreach (var person in Main.chcc) person?.StopRoutines();
        Grounds.Add();
        var walker = Grounds.Place(9, Grounds.Start);
        walker.goal = Scene.Add(new Node("marker") { Position = Grounds.End });
        walker.calcPath();
        (walker.speed, walker.isGoal, walker.power) = (2f, false, 50f);
        var closest = float.MaxValue;

        var seconds = host.StepUntil(() =>
        {
            // The nearest approach to the corner has to be gathered during the walk, because only
            // the end position is left afterwards.
            closest = MathF.Min(closest, Vector3.Distance(walker.Node.Position, Grounds.InsideCorner));
            return walker.isGoal;
        }, withinSeconds: 20f);

        // Exact equality holds because arriving places the walker on the goal instead of leaving
        // it a little short.
        Assert.Equal(walker.goalPos, walker.Node.Position);
        Assert.InRange(closest, 0f, 0.8f);
        // The bounds allow an average of 2.4 m/s down to 1.8 m/s around the set speed of 2, plus
        // half a second: a 12 m path must take between 5 s and about 7.2 s.
        Assert.InRange(seconds, walker.path!.Length / 2.4f, walker.path.Length / 1.8f + 0.5f);
        Assert.True(walker.power < 50f);
    }

    /// <summary>
    /// The last value says whether the body turns to the partner, not whether the balloon shows.
    /// The balloon and the look target depend on distance alone, so the seated talker at 3 m has
    /// both without turning.
    /// </summary>
    [Theory]
    [InlineData(false, 3f, true)]
    [InlineData(true, 3f, false)]
    [InlineData(false, 12f, false)]
    public void ATalkerNearTheCameraShowsItsBalloonAndFacesItsPartnerUnlessSeated(bool seated, float fromCamera, bool shown)
    {
        using var host = Rigs.LoadedSchool();
        Character.StateRoutines.Clear(); // the chat alone, without the people's day
        foreach (var person in Main.chcc) person?.StopRoutines();
        SchoolStage.Main.state = gotoSchool; // the morning bell has rung, and nobody is woken from a seat
        var talker = Rigs.Rigged(9);
        talker.setupNPC2(9);
        var camera = talker.cameraTransform!.Position;
        var here = camera + new Vector3(0f, 0f, fromCamera);
        (talker.Node.Position, talker.Node.Rotation) = (here, Quaternion.Identity);
        // The partner stands square to the talker's starting direction, so the dot product below
        // passes 0.99 only after a real turn, to within about 8 degrees. The long timers set next
        // keep the other beats out of this one step.
        Main.ch[10]!.Position = here + new Vector3(2f, 0f, 0f);
        (talker.isCommunicate, talker.talkingNo, talker.talkTimer, talker.lookTarget, talker.timerFast, talker.timer5) = (true, 10, 10f, -1, 10f, 10f);
        talker.fukidasi!.Text = "";
        talker.anim!.Controller = new AnimatorController("moves").AddBool("SitDown").AddFloat("speed");
        talker.anim.SetBool("SitDown", seated);

        host.Step();

        Assert.Equal(shown, Vector3.Dot(talker.Node.Forward, Vector3.UnitX) > 0.99f);
        Assert.Equal(fromCamera < 8f ? 10 : -1, talker.lookTarget);
        Assert.Equal(fromCamera < 8f, talker.Fukidasi!.Shown && talker.FukidasiImage!.Enabled);
    }

    /// <summary>
    /// The two gaps close in on a reach of about 0.4 m; beyond it the walker goes on walking and
    /// isGoal stays false.
    /// </summary>
    [Theory]
    [InlineData(0.39f, true)]
    [InlineData(0.41f, false)]
    public void OnlyAWalkerWithinReachIsPlacedOnItsGoal(float gap, bool arrives)
    {
        using var host = Rigs.LoadedSchool();
        Character.StateRoutines.Clear(); // the walk alone, without the people's day
        foreach (var person in Main.chcc) person?.StopRoutines();
        Grounds.Add();
        var here = new Vector3(305f, 0f, 1f);
        var walker = Grounds.Place(9, here);
        (walker.goal, walker.goalNo, walker.goalPos) = (null, -1, here + new Vector3(gap, 0f, 0f));
        // The path is worked out from goalPos alone, as there is neither a goal node nor a goal
        // number, so it has to be set first.
        walker.calcPath();
        (walker.speed, walker.isGoal, walker.timer5) = (1f, false, 10f);

        host.Step();

        Assert.Equal(arrives, walker.isGoal);
        Assert.Equal(arrives, walker.Node.Position == walker.goalPos);
    }

    /// <summary>
    /// Standing, a person is under at 2 m down but not at 1.5 m; crouching is enough at 1.5 m. At
    /// height 0 the inWater flag counts only together with crouching. The property is read
    /// directly, without a step.
    /// </summary>
    [Theory]
    [InlineData(-2f, false, false, true)]
    [InlineData(-1.5f, false, false, false)]
    [InlineData(-1.5f, true, false, true)]
    [InlineData(0f, true, true, true)]
    [InlineData(0f, false, true, false)]
    public void DeepWaterOrCrouchingInWaterStopsBreath(float height, bool crouching, bool inWater, bool under)
    {
        using var host = Rigs.LoadedSchool();
        var person = Main.chcc[9]!;
        person.Node.Position = new Vector3(0f, height, 0f);
        (person.isCrouch, person.inWater) = (crouching, inWater);

        Assert.Equal(under, person.IsUnderWater);
    }

    [Fact]
    public void UnderWaterBreathRunsOutAtFiveASecondAndThePersonCriesForHelp()
    {
        using var host = Rigs.LoadedSchool();
        var person = Rigs.Rigged(9);
        person.setupNPC2(9);
        (person.isCrouch, person.inWater, person.o2) = (true, true, 100f);

        host.StepSeconds(1f);
        Assert.Equal(95f, person.o2, 1);

        (person.o2, Main.English) = (25f, false);
        host.Step();
        Assert.Equal("(息ができない)", person.fukidasi!.Text);
        // The words follow the breath that is left, so the drop from 25 to 9 replaces the first
        // cry with the second in the same balloon.
        person.o2 = 9f;
        host.Step();
        Assert.Equal("(助けて)", person.fukidasi.Text);
    }

    /// <summary>
    /// The cooldown is halved by running it down twice as fast: in one second 10 falls to 8 with
    /// the boost and to 9 without.
    /// </summary>
    [Theory]
    [InlineData(0f, 9f)]
    [InlineData(1f, 8f)]
    public void TheBoostHalvesTheChatCooldown(float boost, float left)
    {
        using var host = Rigs.LoadedSchool();
        SchoolStage.Main.env1.greenTimer = boost;
        var person = Main.chcc[9]!;
        person.timer2 = 10f;

        host.StepSeconds(1f);

        Assert.Equal(left, person.timer2, 2);
    }

    [Fact]
    public void ASpawnedZombiesBodyIsClearedAwayWhenItsTimeRunsOut()
    {
        using var host = Rigs.LoadedSchool();
        SchoolStage.Main.spawn(Character.RoleCode.Zombie);
        host.Step();
        // A spawned person is added at the end of the list. Its slot is later emptied, not
        // removed, so the numbers of the others stay valid.
        var no = Main.chcc.Count - 1;
        var zombie = Main.chcc[no]!;
        (zombie.isDead, zombie.ztimer, Main.isTopMenu) = (true, 0.5f, false);

        host.StepSeconds(0.4f);
        Assert.Same(zombie, Main.chcc[no]);
        // This brings the total to 0.6 s, past the 0.5 s given to the body.
        host.StepSeconds(0.2f);

        Assert.Null(Main.chcc[no]);
        Assert.Null(Main.ch[no]);
        Assert.False(zombie.Node.Exists());
    }

    [Theory]
    [InlineData(25f, false)]
    [InlineData(15f, true)]
    public void AnUnseenBodyFarFromTheCameraIsNotDrawn(float distance, bool drawn)
    {
        using var host = Rigs.LoadedSchool();
        var body = Main.chcc[9]!;
        body.Node.Position = Engine.Rendering.Camera.Main!.Node.Position + new Vector3(distance, 0f, 0f);
        host.Step();
        (body.isDead, body.isRendere, body.lover) = (true, false, 12);
        // A couple is stored as two numbers pointing at each other, so a death has to clear both
        // sides, or the survivor would still point at the body.
        Main.chcc[12]!.lover = 9;

        host.Step();

        Assert.Equal((drawn, false, false), (body.skinRender!.Enabled, body.anim!.Enabled, body.agent!.Enabled));
        Assert.Equal((-1, -1), (body.lover, Main.chcc[12]!.lover));
    }

    [Fact]
    public void ALostModelIsBoundAgainOnTheNextFrame()
    {
        using var host = Rigs.LoadedSchool();
        var student = Main.chcc[9]!;
        var oldModel = student.bodyModel!;
        var newModel = Template.Load("Tolvane/girl_noRag")!.Spawn(student.Node);
        newModel.Name = "girl_rag";
        oldModel.Destroy();
        host.Step();
        // The state is set between the two steps, so finding free time at the end shows that the
        // second step, the one that binds the model, reset it.
        student.state = Character.st.gotoClassRoom;

        host.Step();

        Assert.Same(newModel, student.bodyModel);
        // The hips and the renderer are references into the model, so they must be taken anew
        // along with it or they would still point at the destroyed one.
        Assert.Same(newModel.Require("Hips"), student.playerHipmaster);
        Assert.Same(newModel.Require("girl_body").Get<Engine.Rendering.SkinnedMeshRenderer>(), student.skinRender);
        Assert.Equal(Character.st.freetime, student.state);
    }
}
