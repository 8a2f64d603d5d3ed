/*
 * Checks how a person's state is turned into a running routine: which state newGoal settles on,
 * who is refused, at what speed they walk, and how routines follow or stop one another. School
 * clears Character.StateRoutines and stops everyone, so only the routines a test registers can
 * run. HandOver and Stay write their start and end into the shared log, and the tests read the
 * order of events from it. Where no routine is registered, the state that newGoal chose simply
 * stays and can be compared at once, without a step.
 */
using Tolvane.School.Tests.People;
using static Tolvane.Character.st;

namespace Tolvane.School.Tests.Schedule;

public sealed class DispatcherTests
{
    /// <summary>What the test routines did, in order.</summary>
    private readonly List<string> log = [];

    /// <summary>A routine that runs a frame in its state, then hands over to <paramref name="next"/>.</summary>
    private IEnumerator<Wait> HandOver(Character person, int next)
    {
        // The state is kept here because it is changed below; the end entry must name the state
        // this routine began in.
        var mine = person.state;
        log.Add("start " + mine);
        // The finally block also runs when the routine is stopped part way, so the log shows an
        // end for a cut-off routine as well as for a finished one.
        try
        {
            yield return Wait.Frame;
            person.state = next;
            // Setting this flag asks the dispatcher to go on with the new state. The state must be
            // written first, and a routine that ends without the flag ends the dispatcher too.
            person.newGoalTanomu = true;
        }
        finally
        {
            log.Add("end " + mine);
        }
    }

    /// <summary>A routine that stays while its state holds.</summary>
    private IEnumerator<Wait> Stay(Character person)
    {
        // The loop below compares with this copy, so any change of state from outside ends the
        // routine at its next frame.
        var mine = person.state;
        log.Add("start " + mine);
        try
        {
            while (person.state == mine) yield return Wait.Frame;
        }
        finally
        {
            log.Add("end " + mine);
        }
    }

    /// <summary>The loaded school with no state routine but those a test gives, and no one in a routine yet.</summary>
    private static HeadlessHost School()
    {
        var host = Rigs.LoadedSchool();
        // Clearing the table does not end routines that already run, so everyone is stopped as
        // well; empty places in chcc are skipped.
        Character.StateRoutines.Clear();
        foreach (var person in Main.chcc) person?.StopRoutines();
        return host;
    }

    /// <summary>
    /// Only sets the state. The person stays idle until the test calls newGoal or another entry, so
    /// tests can prepare its other fields first.
    /// </summary>
    private static Character Student(int no = 9, int state = freetime)
    {
        var person = Main.chcc[no]!;
        person.state = state;
        return person;
    }

    [Fact]
    public void OneRoutineRunsAtATimeAndEachHandsOverToTheNext()
    {
        using var host = School();
        Character.StateRoutines[freetime] = person => HandOver(person, gotoSchool);
        Character.StateRoutines[gotoSchool] = person => HandOver(person, home);
        Character.StateRoutines[home] = Stay;
        var student = Student();

        student.newGoal();
        // The first routine runs up to its first yield inside newGoal, before the host has made a
        // step.
        Assert.Equal(["start 0"], log);

        // Six steps are enough for two routines of one frame each and the hand-overs between them.
        // Each end comes before the next start, so two routines never overlap.
        host.Step(6);
        Assert.Equal(["start 0", "end 0", "start 12", "end 12", "start 24"], log);
        Assert.Equal(home, student.state);
        Assert.True(student.routine!.IsRunning);
    }

    [Fact]
    public void ARoutineLeftWithoutAskingEndsTheDispatcherAndANewGoalStopsTheOldRoutine()
    {
        using var host = School();
        Character.StateRoutines[freetime] = Stay;
        Character.StateRoutines[gotoShop] = Stay;
        var student = Student();
        student.newGoal();

        // The state changes without newGoalTanomu being set, so Stay leaves its loop and nothing
        // follows it.
        student.state = talking;
        host.Step(2);
        Assert.Equal(["start 0", "end 0"], log);
        Assert.True(student.routine!.IsOver);

        student.state = freetime;
        student.newGoal();
        // No step lies between the two goals, so the second "end 0" can only come from newGoal
        // stopping the old routine before it starts 16, gotoShop.
        student.state = gotoShop;
        student.newGoal();
        Assert.Equal(["start 0", "end 0", "start 0", "end 0", "start 16"], log);
    }

    [Theory]
    [InlineData(waitShop)]
    [InlineData(officer)]
    [InlineData(idle)]
    [InlineData(gotoAccident)]
    public void AStateWithoutARoutineLeavesThePersonStandingInIt(int state)
    {
        using var host = School();
        // gotoAccident does have a routine here, and still newGoal must not start it; the other
        // three states have none registered.
        Character.StateRoutines[gotoAccident] = Stay;
        var student = Student(state: state);

        student.newGoal();
        host.Step();

        Assert.Equal((state, null), (student.state, student.routine));
        Assert.Empty(log);
    }

    [Theory]
    [InlineData("dead")]
    [InlineData("gone")]
    [InlineData("user")]
    [InlineData("zombie in free time")]
    public void NoOneIsDispatchedWhoCannotGo(string who)
    {
        using var host = School();
        // A routine for free time is registered, so an empty log means that the person was refused
        // and not that there was nothing to run.
        Character.StateRoutines[freetime] = Stay;
        var person = Student(who == "user" ? 2 : 9);
        // The user needs no case: being number 2 is what rules that person out.
        switch (who)
        {
            case "dead": person.isDead = true; break;
            case "gone": person.isExit = true; break;
            case "zombie in free time": person.type = Character.RoleCode.Zombie; break;
        }

        person.newGoal();
        host.Step();

        Assert.Empty(log);
    }

    [Theory]
    [InlineData(gotoCapture, false)]
    [InlineData(escape, false)]
    [InlineData(gotoAccident, false)]
    [InlineData(escape2, true)]
    [InlineData(home, true)]
    public void TheGuardedEntryRefusesThoseFleeingOrCalledAway(int state, bool takes)
    {
        using var host = School();
        Character.StateRoutines[gotoClassRoom] = Stay;
        var student = Student(state: state);
        var desk = student.getMyDesk(9);

        // When refused, newGoal0 leaves the state and the empty goal as they were. When it
        // accepts, state and goal are set and the routine starts within the call, as no step
        // follows.
        student.newGoal0(gotoClassRoom, desk);

        Assert.Equal(takes ? (gotoClassRoom, desk, -1) : (state, null, -1), (student.state, student.goal, student.goalNo));
        Assert.Equal(takes ? ["start 11"] : [], log);
    }

    /// <summary>
    /// Apart from the free time row, the slowest speed is three quarters of the fastest, for
    /// example 3.15 and 4.2 for escape.
    /// </summary>
    [Theory]
    [InlineData(freetime, Character.RoleCode.Student, 0, false, 0.54f, 1.68f)]
    [InlineData(escape, Character.RoleCode.Student, 0, false, 3.15f, 4.2f)]
    [InlineData(gotoCapture, Character.RoleCode.Police, 0, false, 1.35f, 1.8f)]
    [InlineData(gotoCapture, Character.RoleCode.Nurse, 0, false, 3.6f, 4.8f)]
    [InlineData(gotoClassRoom, Character.RoleCode.ClassTeacher, 0, false, 3.78f, 5.04f)]
    [InlineData(gotoClassRoom, Character.RoleCode.Student, 1, false, 3.96f, 5.28f)]
    [InlineData(gotoClassRoom, Character.RoleCode.TownPerson, 0, true, 0.45f, 0.6f)]
    [InlineData(toBaskeClub, Character.RoleCode.Student, 0, true, 1.35f, 1.8f)]
    [InlineData(zombie, Character.RoleCode.Zombie, 0, false, 0.63f, 0.84f)]
    [InlineData(waitShop2, Character.RoleCode.Student, 0, false, 0.9f, 1.2f)]
    public void EachStateWalksAtItsOwnSpeed(int state, int role, int sex, bool crouching, float slowest, float fastest)
    {
        using var host = School();
        var person = Student(state: state);
        (person.type, person.sex, person.isCrouch) = (role, sex, crouching);
        // The speed can differ from call to call within its range, so 30 goals are tried. The
        // state is written again each time because newGoal may move the person on to another one.
        for (var i = 0; i < 30; i++)
        {
            person.state = state;
            person.newGoal();
            Assert.InRange(person.speed, slowest - 0.001f, fastest + 0.001f);
        }
    }

    /// <summary>
    /// The costume that counts as dressed depends on sex and club: in costume 2, sex 1 goes
    /// straight to tennis while sex 0 is sent to the locker, and sex 0 needs 5 instead. The game
    /// club takes costume 13 as it is. Karate in costume 1 with sex 1 ends in free time.
    /// </summary>
    [Theory]
    [InlineData(Character.ClubCode.Tennis, 1, 2, toTennisClub)]
    [InlineData(Character.ClubCode.Tennis, 0, 2, gotoLocker)]
    [InlineData(Character.ClubCode.Tennis, 0, 5, toTennisClub)]
    [InlineData(Character.ClubCode.Swimming, 1, 1, toSwimmingClub)]
    [InlineData(Character.ClubCode.Swimming, 0, 1, gotoLocker)]
    [InlineData(Character.ClubCode.Game, 0, 13, toGameClub)]
    [InlineData(Character.ClubCode.Karate, 1, 1, freetime)]
    [InlineData(Character.ClubCode.Karate, 1, 0, toKarateClub)]
    [InlineData(Character.ClubCode.Karate, 0, 13, gotoLocker)]
    [InlineData(Character.ClubCode.Basketball, 0, 5, toBaskeClub)]
    [InlineData(Character.ClubCode.None, 0, 13, freetime)]
    [InlineData(Character.ClubCode.CouncilPresident, 0, 13, freetime)]
    public void AfterTheLastLessonEachGoesToItsClubDressedOrToTheLockerFirst(int club, int sex, int costume, int next)
    {
        using var host = School();
        // taikuNo is set to 0 below, so that the club alone decides and no sports lesson plays a
        // part.
        var student = Student(state: finStudyAll);
        (student.clubNo, student.sex, student.cosNo, student.taikuNo) = (club, sex, costume, 0);

        student.newGoal();

        Assert.Equal(next, student.state);
    }

    /// <summary>
    /// Here the day's sport in taikuNo decides. With 0 there is none to be dressed for, and the
    /// person stays in gotoLocker.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, toTennisClub)]
    [InlineData(1, 0, 2, gotoLocker)]
    [InlineData(2, 0, 3, toSwimmingClub)]
    [InlineData(4, 0, 11, toKarateClub)]
    [InlineData(5, 1, 2, toBaskeClub)]
    [InlineData(0, 1, 2, gotoLocker)]
    public void TheLockerIsSkippedByThoseAlreadyDressedForTodaysSport(int sport, int sex, int costume, int next)
    {
        using var host = School();
        var student = Student(state: gotoLocker);
        (student.taikuNo, student.sex, student.cosNo) = (sport, sex, costume);

        student.newGoal();

        Assert.Equal(next, student.state);
    }

    /// <summary>
    /// Costumes 3 and 1 lead back to the locker, 13 and 10 straight on to the gate.
    /// </summary>
    [Theory]
    [InlineData(0, 3, gotoLocker2)]
    [InlineData(0, 13, gotoGate2)]
    [InlineData(1, 1, gotoLocker2)]
    [InlineData(1, 10, gotoGate2)]
    public void NoOneGoesHomeInClubClothes(int sex, int costume, int next)
    {
        using var host = School();
        var student = Student(state: gotoGate2);
        (student.sex, student.cosNo) = (sex, costume);

        student.newGoal();

        Assert.Equal(next, student.state);
    }

    [Theory]
    [InlineData(0f, 5f)]
    [InlineData(2.5f, 0f)]
    public void AStudentAtItsDeskLearnsAtTheEndOfALesson(float fromDesk, float learnt)
    {
        using var host = School();
        var student = Student(state: finStudy);
        student.Node.Position = student.getMyDesk(9)!.Position + new Vector3(fromDesk, 0f, 0f);
        // The gain is measured against the person's own starting value: 5 when it is at its desk,
        // nothing when it is 2.5 away.
        var before = student.inteli;

        student.newGoal();

        Assert.Equal((freetime, learnt), (student.state, student.inteli - before));
    }

    /// <summary>
    /// The times are seconds of the day. The pull starts at 28800 (8:00) inclusive and ends at
    /// 30600 (8:30) exclusive; 46800 (13:00) begins a lesson too, while 43200 (12:00) does not.
    /// </summary>
    [Theory]
    [InlineData(28799f, false)]
    [InlineData(28800f, true)]
    [InlineData(30599f, true)]
    [InlineData(30600f, false)]
    [InlineData(46800f, true)]
    [InlineData(43200f, false)]
    public void TheClassPullSendsPeopleInFreeTimeToClassInALessonsFirstHalfHour(float datetime, bool pulled)
    {
        using var host = School();
        SchoolStage.Main.datetime = datetime;
        var student = Student();

        student.stateCheckUpdate();

        Assert.Equal(pulled ? (gotoClassRoom, student.getMyDesk(9)) : (freetime, null), (student.state, student.goal));
    }

    [Fact]
    public void TheTalkStackKeepsItsTopEntryWhenFull()
    {
        using var host = School();
        var student = Student();
        // Each push stores its own number as the state, so a popped state tells which push it came
        // from. After 81 pushes the pointer has stopped at 79.
        for (var push = 1; push <= 81; push++)
        {
            student.state = push;
            student.pushTalk();
        }
        Assert.Equal(79, student.stackPoint);

        student.popTalk();

        // The pop moves the pointer down to 78 and reads the entry there, which the 79th push
        // wrote.
        Assert.Equal((78, 79), (student.stackPoint, student.state));
        // At the bottom the pointer stays at 0 instead of going negative, and the first push's
        // state is read.
        student.stackPoint = 0;
        student.popTalk();
        Assert.Equal((0, 1), (student.stackPoint, student.state));
    }

    [Fact]
    public void ABellHeardInTheMiddleOfAChatIsFollowedNotTheStateTheChatBeganIn()
    {
        using var host = School();
        Character.StateRoutines[gotoGate2] = Stay;
        var (member, friend) = (Student(9, toBaskeClub), Student(10, toBaskeClub));
        // Both sides are set up, each naming the other as its partner, with toBaskeClub on the
        // talk stack as the state to return to.
        foreach (var (person, partner) in (ReadOnlySpan<(Character, Character)>)[(member, friend), (friend, member)])
        {
            person.pushTalk();
            (person.isCommunicate, person.talkingNo) = (true, partner.no);
        }

        // The bell comes through newGoal0 while the chat is still on. If the stacked state were
        // taken back afterwards, the member would end in toBaskeClub.
        member.newGoal0(gotoGate2, null);
        host.Step(2);

        Assert.Equal((gotoGate2, false), (member.state, member.isCommunicate));
        Assert.Equal(["start " + gotoGate2], log);
    }

    [Fact]
    public void TheAutopilotsWarpRestartsTheUsersSchedule()
    {
        using var host = School();
        Character.StateRoutines[freetime] = Stay;
        // The user is person 2, whom a plain newGoal leaves without a routine elsewhere in this
        // class; with Auto set, the warp has to start one.
        Main.Auto = true;
        var user = Student(2, gotoShop);

        SchoolStage.Main.warp(user, new Vector3(3f, 0f, 3f));

        Assert.Equal(freetime, user.state);
        Assert.Equal(["start 0"], log);
    }

    [Fact]
    public void ThoseWhoGoAboutAtOnceAreDispatchedAtStartUp()
    {
        using var host = School();
        Character.StateRoutines[zombie] = Stay;

        // The test never calls newGoal, so the start entry must come from spawning. The newcomer
        // is the last in chcc, and 22 is the zombie state.
        SchoolStage.Main.spawn(Character.RoleCode.Zombie);
        host.Step();

        Assert.Equal(["start 22"], log);
        Assert.True(Main.chcc[^1]!.routine!.IsRunning);
    }
}
