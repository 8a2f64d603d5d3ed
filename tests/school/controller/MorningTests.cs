/*
 * Covers two questions Main answers about people: who GotoSchool brings back at seven in the
 * morning, and who has a desk. Both tests use a loaded school, since they pick people out of the
 * filled Main.chcc.
 */
using static Tolvane.Character.st;

namespace Tolvane.School.Tests.Controller;

/// <summary>The seven o'clock call: who comes back, and who stays where it lies.</summary>
public sealed class MorningTests
{
    /// <summary>
    /// Only a student who is both dead and gone stays away. Either flag alone is cleared up: isExit
    /// ends false and the body is drawn again.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void ABuriedStudentStaysGoneAndEveryoneElseComesBack(bool dead, bool gone, bool staysGone)
    {
        using var host = People.Rigs.LoadedSchool();
        Character.StateRoutines.Clear();
        var main = SchoolStage.Main;
        var student = Main.chcc[20]!;
        (student.isDead, student.isExit, student.skinRender!.Enabled) = (dead, gone, false);
        (main.state, main.datetime) = (afterSchool, Main.Seven);
        // The student's renderer was switched off above, so finding it on afterwards can only come
        // from this call.
        main.GotoSchool();

        Assert.Equal((staysGone, !staysGone), (student.isExit, student.skinRender.Enabled));
    }

    [Theory]
    [InlineData(Character.RoleCode.Police)]
    [InlineData(Character.RoleCode.CafeMaid)]
    [InlineData(Character.RoleCode.TownPerson)]
    public void NobodyOutsideTheSchoolHasADesk(int role)
    {
        using var host = People.Rigs.LoadedSchool();
        var main = SchoolStage.Main;
        var outsider = Main.chcc.Last(person => person!.type == role)!;

        Assert.Null(main.getMyDesk(outsider.no));
        // Numbers outside the list, -1 and one past the end, give null instead of an exception, so
        // callers must check for null.
        Assert.Null(main.getMyDesk(-1));
        Assert.Null(main.getMyDesk(Main.chcc.Count));
    }
}
