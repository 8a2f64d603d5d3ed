/*
 * Checks where the home state leads a person, depending on its number, its type and the clock.
 * Each test rigs one person, sets the clock and the state, calls newGoal and steps once before
 * reading the goal or the new state. Where another state is expected to take over, its entry in
 * Character.StateRoutines is first replaced by ScheduleStage.Stay, so the person remains in the
 * state it reached.
 */
using Tolvane.School.Tests.People;
using static Tolvane.Character.st;

namespace Tolvane.School.Tests.Schedule;

public sealed class HomeTests
{
    /// <summary>
    /// The clock is in seconds of the day: 82800 is 23:00 and 3600 is 01:00, so both sides of
    /// midnight are covered.
    /// </summary>
    [Theory]
    [InlineData(0, 82800f, 6)]
    [InlineData(1, 3600f, 13)]
    [InlineData(3, 82800f, 14)]
    public void AtNightAResidentHeadsForItsOwnBed(int no, float clock, int bedSpot)
    {
        using var host = Rigs.LoadedSchool();
        var person = Rigs.Rigged(no);
        person.setupNPC2(no);
        SchoolStage.Main.datetime = clock;
        person.state = home;
        person.newGoal();
        host.Step();
        Assert.Equal(SchoolStage.Main.points[bedSpot], person.goal);
        Assert.Equal(home, person.state);
    }

    /// <summary>Only 0 to 3 live in a family house: any other pupil or teacher sent home takes the way home.</summary>
    [Theory]
    [InlineData(5, Character.RoleCode.Student)]
    [InlineData(20, Character.RoleCode.Student)]
    [InlineData(48, Character.RoleCode.ClassTeacher)]
    public void SomeoneWithoutAFamilyHouseTakesTheWayHome(int no, int role)
    {
        using var host = Rigs.LoadedSchool();
        Character.StateRoutines[afterSchool] = ScheduleStage.Stay;
        var person = Rigs.Rigged(no);
        person.setupNPC2(no);
        person.type = role;
        SchoolStage.Main.datetime = 70000f;
        person.state = home;
        person.newGoal();
        host.Step();
        Assert.Equal(afterSchool, person.state);
    }

    /// <summary>
    /// 25200 is exactly 07:00, so the bound itself already counts as time to leave; at 01:00 the
    /// person stays.
    /// </summary>
    [Theory]
    [InlineData(3600f, home)]
    [InlineData(25200f, freetime)]
    public void SomeoneFromOutsideTheSchoolLeavesHomeFromSevenOnly(float clock, int after)
    {
        using var host = Rigs.LoadedSchool();
        Character.StateRoutines[freetime] = ScheduleStage.Stay;
        var person = Rigs.Rigged(0);
        person.setupNPC2(0);
        // Number 0 has a bed of its own in the first test, so it is the type set here that makes
        // this person leave.
        person.type = Character.RoleCode.Police;
        SchoolStage.Main.datetime = clock;
        person.state = home;
        person.newGoal();
        host.Step();
        Assert.Equal(after, person.state);
    }
}
