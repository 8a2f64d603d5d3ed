/*
 * Tests the school clock: how fast it runs, which period it starts when, and what each start does
 * to people. `datetime` counts game seconds of the day, `timeSchedule` is the step reached and
 * `state` the period in force; a tick compares them and makes at most one switch. Tests set all
 * three through `SetClock`, then step the host and read them back. A second class covers the turn
 * of the day and the officers' chase.
 */
using Tolvane.School.Tests.People;
using static Tolvane.Character.st;

namespace Tolvane.School.Tests.Controller;

public sealed class ClockTests
{
    /// <summary>A loaded school whose first tick has run the morning.</summary>
    private static HeadlessHost Morning()
    {
        var host = Rigs.LoadedSchool();
        host.Step();
        return host;
    }

    /// <summary>A school whose roster is complete and whose clock has not ticked yet.</summary>
    private static HeadlessHost BeforeFirstTick()
    {
        // `Rigs.LoadedSchool` cannot serve here because it steps the host once, which would
        // already run the morning. This one also leaves `Main.ZombieSpawn` as it finds it.
        var host = new HeadlessHost(SchoolStage.Catalog(), SchoolStage.SceneName);
        host.LoadRoster();
        return host;
    }

    /// <summary>
    /// The three values have to fit together: a state that lags behind the time makes the next tick
    /// start a period, and one already in force keeps it from starting twice.
    /// </summary>
    private static void SetClock(float datetime, int step, int state)
    {
        var main = SchoolStage.Main;
        (main.datetime, main.timeSchedule, main.state) = (datetime, step, state);
    }

    /// <summary>
    /// The base rates are 10 game seconds a second by day, 10.6 in a lesson and 25 at night, the
    /// hour after midnight included. The game speed multiplies them, so a lesson at half speed
    /// gives 5.3.
    /// </summary>
    [Theory]
    [InlineData(26000f, 1, gotoSchool, 1f, 10f)]
    [InlineData(28900f, 2, gotoClassRoom, 1f, 10.6f)]
    [InlineData(70000f, 9, afterSchool, 1f, 25f)]
    [InlineData(3600f, 0, afterSchool, 1f, 25f)]
    [InlineData(26000f, 1, gotoSchool, 2f, 20f)]
    [InlineData(28900f, 2, gotoClassRoom, 0.5f, 5.3f)]
    public void TheClockRunsFasterInLessonsAndAtNightAndWithTheGameSpeed(float datetime, int step, int state, float speed, float perSecond)
    {
        using var host = Morning();
        SetClock(datetime, step, state);
        Main.speed4 = speed;

        host.StepSeconds(1f);

        var passed = SchoolStage.Main.datetime - datetime;
        // Two percent of 10 is 0.2, tight enough to tell the daytime rate from the 10.6 of a
        // lesson.
        Assert.True(MathF.Abs(passed - perSecond) < perSecond * 0.02f, $"{passed} game seconds");
    }

    [Fact]
    public void PauseStopsTheClockAndTheBoost()
    {
        using var host = Morning();
        var main = SchoolStage.Main;
        main.env1.greenTimer = 30f;
        var before = main.datetime;
        Main.pause = true;

        host.StepSeconds(1f);

        Assert.Equal((before, 30f), (main.datetime, main.env1.greenTimer));
    }

    /// <summary>
    /// Each row gives the time, the step and state before it, and those after it. A lesson and the
    /// break that follows can share a step, as at `HalfEight`, where only the state changes.
    /// </summary>
    [Theory]
    [InlineData(Main.Seven, 0, -1, 1, gotoSchool)]
    [InlineData(Main.Eight, 1, gotoSchool, 2, gotoClassRoom)]
    [InlineData(Main.HalfEight, 2, gotoClassRoom, 2, finStudy)]
    [InlineData(Main.Eleven, 4, finStudy, 5, gotoClassRoom)]
    [InlineData(Main.HalfEleven, 5, gotoClassRoom, 5, gotoShop)]
    [InlineData(Main.One, 5, gotoShop, 6, gotoClassRoom)]
    [InlineData(Main.HalfOne, 6, gotoClassRoom, 6, finStudy)]
    [InlineData(Main.Two, 6, finStudy, 7, gotoClassRoom)]
    [InlineData(Main.HalfTwo, 7, gotoClassRoom, 8, finStudyAll)]
    [InlineData(Main.Six, 8, finStudyAll, 9, afterSchool)]
    public void EachPeriodStartsAsTheClockPassesItsTime(float time, int step, int state, int newStep, int period)
    {
        using var host = Morning();
        // Half a game second early, so that the first step below still falls before the switch and
        // proves it does not fire too soon.
        SetClock(time - 0.5f, step, state);

        host.Step();
        Assert.Equal((step, state), ((int)SchoolStage.Main.timeSchedule, SchoolStage.Main.state));
        host.StepUntil(() => SchoolStage.Main.datetime >= time, withinSeconds: 1f);
        // The wait ends as soon as the time is reached; one more tick makes sure the switch has
        // been acted on.
        host.Step();

        Assert.Equal((newStep, period), ((int)SchoolStage.Main.timeSchedule, SchoolStage.Main.state));
    }

    [Fact]
    public void AtSpeedOneTheFirstLessonBeginsSixMinutesAfterLoading()
    {
        using var host = BeforeFirstTick();
        Main.speed4 = 1f;
        Assert.Equal(Main.Seven, SchoolStage.Main.datetime);

        var waited = host.StepUntil(() => SchoolStage.Main.state == gotoClassRoom, withinSeconds: 400f);

        // The hour from seven to eight is 3600 game seconds, which at 10 a second takes 360 real
        // ones.
        Assert.InRange(waited, 358f, 362f);
        Assert.Equal(2, (int)SchoolStage.Main.timeSchedule);
    }

    [Fact]
    public void SixReachedInTheAfternoonGoesStraightToAfterSchool()
    {
        using var host = Morning();
        // The clock is past six while the step is still 6, so the steps between are skipped. The
        // state is checked after the first tick and the step number after the second.
        SetClock(Main.Six + 1f, 6, finStudy);

        host.Step();
        Assert.Equal(afterSchool, SchoolStage.Main.state);
        host.Step();
        Assert.Equal(Main.EveningStep, SchoolStage.Main.timeSchedule);
    }

    [Fact]
    public void TheNightStepReturnsAfterMidnight()
    {
        using var host = Morning();
        // Ten seconds past midnight the time is smaller than any of the day's switches, so this
        // change cannot rest on the time having grown.
        SetClock(10f, Main.EveningStep, afterSchool);

        host.Step();

        Assert.Equal(Main.NightStep, SchoolStage.Main.timeSchedule);
    }

    [Fact]
    public void AFrameThatJumpsTwoSwitchesFiresOneAtATime()
    {
        using var host = Morning();
        // At this time both the eight and the nine o'clock switches are overdue. Taking one a tick
        // lets the first lesson's start run before the step moves on to 3.
        SetClock(Main.Nine + 10f, 1, gotoSchool);

        host.Step();
        Assert.Equal((2f, gotoClassRoom), (SchoolStage.Main.timeSchedule, SchoolStage.Main.state));
        host.Step();
        Assert.Equal(3f, SchoolStage.Main.timeSchedule);
    }

    [Fact]
    public void TheMorningRestsEveryoneAndSendsThemInThroughTheGate()
    {
        using var host = BeforeFirstTick();
        Character.StateRoutines.Clear(); // the walk and the clock alone, without the people's day
        var student = Main.chcc[9]!;
        (student.power, student.money, student.shoes, student.sleep) = (20f, 300, 1, true);

        host.Step();

        Assert.Equal(gotoSchool, SchoolStage.Main.state);
        Assert.Equal((100f, 1000, 0, false), (student.power, student.money, student.shoes, student.sleep));
        // Number 2 is the user, who is moved by the player and so is not sent to the gate.
        Assert.All(Main.chcc.Where(person => person!.type == Character.RoleCode.Student && person.no != 2), person => Assert.Equal(gotoGate, person!.state));
        Assert.All(Main.chcc.Where(person => person!.type >= 40), person => Assert.NotEqual(gotoGate, person!.state));
    }

    [Fact]
    public void AMorningAlreadyBegunIsNotBegunAgain()
    {
        using var host = BeforeFirstTick();
        // The state already says `gotoSchool`, so only the step advances.
        SetClock(Main.Seven, 0, gotoSchool);
        var student = Main.chcc[9]!;
        (student.power, student.state) = (20f, freetime);

        host.Step();

        Assert.Equal((1f, freetime), (SchoolStage.Main.timeSchedule, student.state));
        // A morning would have reset the power to 100; the margin above 20 allows for an ordinary
        // frame's change.
        Assert.True(student.power < 21f);
    }

    [Fact]
    public void ALessonSendsEveryoneToTheirDeskButOneClassToTheLockers()
    {
        using var host = Morning();
        // Just short of eight, so that two steps are enough to cross the hour and start the
        // lesson.
        SetClock(Main.Eight - 0.05f, 1, gotoSchool);

        host.Step(2);

        var students = Main.chcc.Where(person => person!.type == Character.RoleCode.Student && person.no != 2).ToList();
        // the locker routine starts at once and may already have sent its class on to the sport
        var sporty = students.Where(person => person!.state is gotoLocker or toTennisClub or toSwimmingClub or toKarateClub or toBaskeClub).ToList();
        // Which class has sport is not fixed, so the test works it out from the students found on
        // their way and requires exactly one.
        var sportsClass = Assert.Single(sporty.Select(person => Main.getMyClassNo(person!.no)).Distinct());
        Assert.All(sporty, person => Assert.True(person!.taikuNo is 1 or 2 or 4 or 5));
        Assert.All(students.Where(person => Main.getMyClassNo(person!.no) != sportsClass),
            person => Assert.Equal((gotoClassRoom, SchoolStage.Main.getMyDesk(person!.no)), (person.state, person.goal)));
    }

    /// <summary>
    /// School hours run from `Seven` up to but not including `Seven19`: at `Seven19` itself the
    /// idle are sent home, a second earlier they are not.
    /// </summary>
    [Theory]
    [InlineData(Main.Seven19, true)]
    [InlineData(Main.Seven - 1f, true)]
    [InlineData(Main.Seven19 - 1f, false)]
    public void OutOfHoursTheIdleGoHome(float datetime, bool sent)
    {
        using var host = Morning();
        var student = Main.chcc[9]!;
        student.state = freetime;
        SchoolStage.Main.datetime = datetime;

        SchoolStage.Main.checkAfterSchool();

        Assert.Equal(sent ? afterSchool : freetime, student.state);
    }

    /// <summary>
    /// 125.4 seconds shows as 2 minutes. Below a minute the seconds are rounded, so 59.5 reads 60
    /// and 12.4 reads 12, and nothing is shown at zero.
    /// </summary>
    [Theory]
    [InlineData(125.4f, false, "Boost 2分")]
    [InlineData(125.4f, true, "爆发计时 2min")]
    [InlineData(59.5f, false, "爆发计时 60")]
    [InlineData(12.4f, true, "爆发 12")]
    [InlineData(0f, false, "")]
    public void TheBoostShowsWholeMinutesThenSeconds(float left, bool english, string text) =>
        Assert.Equal(text, Main.BoostText(left, english));
}

/// <summary>
/// Checks where people stand and what the clock says once a day is over, whether by `NextDay` or by
/// loading a saved game, and who joins the hunt for the user.
/// </summary>
public sealed class NextDayTests
{
    [Fact]
    public void TheNextMorningWakesEveryoneInPlaceAndTheGateCallFollowsOnTheNextFrame()
    {
        using var host = Rigs.LoadedSchool();
        Character.StateRoutines.Clear(); // the walk and the clock alone, without the people's day
        var main = SchoolStage.Main;
        (main.datetime, main.timeSchedule, main.state, main.day) = (Main.Six + 100f, 9, afterSchool, 3);
        var body = Main.chcc[9]!;
        body.isDead = true;
        var bodyAt = body.Node.Position;

        main.NextDay();

        // The state is left at `gotoGate` rather than `gotoSchool`, which is why the next tick
        // still finds a morning to begin and sends people in.
        Assert.Equal((gotoGate, Main.Seven, 0f, 4), (main.state, main.datetime, main.timeSchedule, main.day));
        Assert.Equal(main.points[9]!.Position, Main.ch[0]!.Position);
        Assert.Equal(main.points[11]!.Position, Main.ch[1]!.Position);
        // The dead are not carried back to a starting point.
        Assert.Equal(bodyAt, body.Node.Position);
        host.Step();
        Assert.Equal(gotoSchool, main.state);
        Assert.Equal(gotoGate, Main.chcc[0]!.state);
    }

    /// <summary>
    /// Numbers 4 to 7 live in flats found in the order middle, left, right; each starts the game, the next morning and a
    /// loaded day at its flat's "home" spot outside the door, never at the flat's own node on its front wall.
    /// </summary>
    [Theory]
    [InlineData("start")]
    [InlineData("next day")]
    [InlineData("slot")]
    public void FlatDwellersWakeAtTheirDoors(string moment)
    {
        // The flats must be in the scene before the roster loads, since homes are assigned then,
        // so `LoadedSchool` cannot be used.
        using var host = new HeadlessHost(LooksStage.Catalog(), SchoolStage.SceneName);
        Main.ZombieSpawn = 0;
        var flats = Scene.Add(new Node("OneRooms"));
        var doors = new Dictionary<int, Vector3>();
        foreach (var (no, side) in (ReadOnlySpan<(int, string)>)[(4, "M"), (5, "L"), (6, "R")])
        {
            var flat = flats.AddChild("OneRoom" + side + no, new Vector3(-53f, 0f, 30f + 7f * no));
            // The door lies 1.1 to the side of the flat's own node, so waking at the wrong one of
            // the two shows in the comparison.
            doors[no] = flat.AddChild("home", new Vector3(-1.1f, 0f, 0f)).Position;
        }
        host.LoadRoster();
        host.Step();
        var main = SchoolStage.Main;
        if (moment != "start")
        {
            // Everyone is moved off first, before the save as well. A loaded day that merely
            // restored saved positions would leave them at (5, 0, 5) and fail.
            foreach (var no in doors.Keys) Main.ch[no]!.Position = new Vector3(5f, 0f, 5f);
            if (moment == "next day") main.NextDay();
            else
            {
                main.playSave(1);
                main.playLoad(1);
            }
        }

        Assert.All(doors, door => Assert.Equal(door.Value, Main.ch[door.Key]!.Position));
    }

    [Fact]
    public void OfficersOnDutyAllGoAfterTheUser()
    {
        using var host = Rigs.LoadedSchool();
        var officers = Main.chcc.Where(person => person!.type == Character.RoleCode.Police).ToList();
        // One officer is killed beforehand: it must stay in free time while the rest take number
        // 2, the user, as both goal and murderer.
        officers[0]!.isDead = true;

        SchoolStage.Main.setOfficerAttack();

        Assert.Equal(freetime, officers[0]!.state);
        Assert.All(officers.Skip(1), officer => Assert.Equal((gotoCapture, 2, 2), (officer!.state, officer.goalNo, officer.murderNo)));
    }
}
