/*
 * Runs the gotoClassRoom state of class 1 from sitting down, through the greeting, to the lecture.
 * ToClass puts a person on its own class place and starts the state, so a test begins at the
 * moment of arrival. Teacher and students are linked by Main.startStudy[0]: a seated student waits
 * while it is false, and the teacher's routine sets it on opening the lesson. It is static, so a
 * test that depends on it sets it before calling ToClass. Sending the student first and the
 * teacher second gives the student time to be seated before the lesson opens.
 */
using Tolvane.Engine.Physics3D;
using Tolvane.School.Tests.People;
using static Tolvane.Character.st;

namespace Tolvane.School.Tests.Schedule;

public sealed class LessonTests
{
    /// <summary>A person of class 1 sent to its class place, standing on it already.</summary>
    private static Character ToClass(int no)
    {
        var person = ScheduleStage.Bound(no);
        // Goal and position are set before newGoal, so the routine finds the person already at its
        // place.
        person.goal = person.getMyDesk(no);
        person.Node.Position = person.goal!.Position;
        person.state = gotoClassRoom;
        person.newGoal();
        return person;
    }

    /// <summary>
    /// Returns the lowest matching number. Person 2 is passed over, and an empty slot fails the
    /// pattern before getMyClassNo is asked about it; with no match it throws, so a test cannot go
    /// on with a wrong number.
    /// </summary>
    private static int FirstStudentOfClassOne()
    {
        for (var no = 0; no < Main.TeacherStartNo; no++)
        {
            if (no != 2 && Main.chcc[no] is { type: Character.RoleCode.Student } && Main.getMyClassNo(no) == 1) return no;
        }
        throw new InvalidOperationException("no student in class 1");
    }

    [Fact]
    public void TheTeacherOpensTheLessonAndTheSeatedClassStandsGreetsAndSitsAgain()
    {
        using var host = Rigs.LoadedSchool();
        Main.English = false;
        Main.speed4 = 10f;
        Main.startStudy[0] = false;
        var student = ToClass(FirstStudentOfClassOne());
        var seat = student.goal!;
        host.StepSeconds(1f);
        // The student sits although the lesson is still closed: sitting does not wait for the
        // teacher, only the greeting does.
        Assert.Equal((true, false), (student.isSitdown, Main.startStudy[0]));
        // While waiting, the body sits 0.05 above the seat's position; after the greeting, the
        // same student is expected at the seat's position itself.
        Assert.Equal(seat.Position + new Vector3(0f, 0.05f, 0f), student.Node.Position);

        var teacher = ToClass(Main.TeacherStartNo);
        host.Step();
        Assert.Equal(("授業を始めます", true), (teacher.fukidasi!.Text, Main.startStudy[0]));

        host.StepUntil(() => student.fukidasi!.Text == "お願いします", 3f);
        host.StepSeconds(1f);
        Assert.Equal((seat.Position, true, gotoClassRoom), (student.Node.Position, student.isSitdown, student.state));
        Assert.Equal(student.no, seat.Root.Require<chair>().reserveNo);
    }

    [Fact]
    public void TheClassGreetsItsOwnTeacherNotANearerOneBeyondTheWall()
    {
        using var host = Rigs.LoadedSchool();
        Main.English = false;
        Main.speed4 = 10f;
        Main.startStudy[0] = false;
        var student = ToClass(FirstStudentOfClassOne());
        // The next class's teacher stands 2.5 m away behind a wall, nearer than the own teacher at the board 6 m away.
        var seat = student.Node.Position;
        // The wall is 0.2 thick and centred 1.2 m from the seat, so it lies between the student
        // and the neighbour at 2.5 m.
        Scene.Add(new Node("wall") { Position = seat + new Vector3(0f, 1f, -1.2f) }).Add(new BoxCollider { Size = new Vector3(10f, 4f, 0.2f) });
        var neighbour = ScheduleStage.Bound(Main.TeacherStartNo + 1);
        // Without its routines the neighbour stays where the next line puts it.
        neighbour.StopRoutines();
        neighbour.Node.Position = seat + new Vector3(0f, 0f, -2.5f);
        host.StepSeconds(1f);

        var teacher = ToClass(Main.TeacherStartNo);
        host.StepUntil(() => student.fukidasi!.Text == "お願いします", 3f);
        // Height is dropped so that only the heading counts. A dot product above 0.9 allows about
        // 26 degrees of error, while the neighbour stands on the -Z side.
        var towardTeacher = Vector3.Normalize((teacher.Node.Position - student.Node.Position) with { Y = 0f });
        Assert.True(Vector3.Dot(student.Node.Forward, towardTeacher) > 0.9f, "greeted toward " + student.Node.Forward);
    }

    [Fact]
    public void ASeatWithoutAChairIsSatOnWithoutBooking()
    {
        using var host = Rigs.LoadedSchool();
        Main.speed4 = 10f;
        // The lesson counts as open already, so no teacher is needed here.
        Main.startStudy[0] = true;
        var no = FirstStudentOfClassOne();
        // The chair is removed and a step passes before ToClass, so the student's routine starts
        // with no chair to find. It must still sit, leaving lastSittingChair null.
        ScheduleStage.Bound(no).getMyDesk(no)!.Root.Require<chair>().Destroy();
        host.Step();
        var student = ToClass(no);
        host.StepSeconds(1f);
        Assert.Equal((true, null), (student.isSitdown, student.lastSittingChair));
    }

    [Fact]
    public void AStudentWhoseChairIsTakenAsksTheSitterToMoveAndSitsOnceItIsFree()
    {
        using var host = Rigs.LoadedSchool();
        Main.English = false;
        Main.speed4 = 10f;
        Main.startStudy[0] = false;
        var no = FirstStudentOfClassOne();
        var chair = ScheduleStage.Bound(no).getMyDesk(no)!.Root.Require<chair>();
        // Person 2 holds the booking, so the student may neither sit nor overwrite it; the wording
        // of its request depends on its sex.
        chair.reserveNo = 2;
        var student = ToClass(no);
        host.Step();
        Assert.Equal((Main.chcc[no]!.sex == Character.SexCode.Female ? "どいてよ" : "どけよ", false), (student.fukidasi!.Text, student.isSitdown));

        chair.reserveNo = -1;
        ToClass(Main.TeacherStartNo);
        host.StepUntil(() => student.isSitdown, 5f);
        Assert.Equal(no, chair.reserveNo);
    }

    [Fact]
    public void ASeatedStudentWaitsForALessonThatNeverOpensOnlyUntilTheLimit()
    {
        using var host = Rigs.LoadedSchool();
        Main.speed4 = 10f;
        Main.startStudy[0] = false;
        var student = ToClass(FirstStudentOfClassOne());
        // The limit is in game time and is divided by the speed to get host seconds, with one
        // second to spare. Giving up ends the routine but leaves the state as it was.
        host.StepSeconds(Character.WalkLimit / Main.speed4 + 1f);
        Assert.True(student.routine!.IsOver);
        Assert.Equal(gotoClassRoom, student.state);
    }

    [Fact]
    public void TheLectureAlternatesTheBoardAndTheQuestion()
    {
        using var host = Rigs.LoadedSchool();
        Main.English = false;
        Main.speed4 = 10f;
        Main.startStudy[0] = false;
        var teacher = ToClass(Main.TeacherStartNo);
        var said = new List<string>();
        for (var frame = 0; frame < 60 * 12; frame++)
        {
            var text = teacher.fukidasi!.Text;
            // Records changes of text only, so the list holds the order of the lines and not how
            // long each one showed.
            if (said.Count == 0 || said[^1] != text) said.Add(text);
            host.Step();
        }
        var opened = said.IndexOf("授業を始めます");
        Assert.True(opened >= 0, string.Join(" | ", said));
        var lecture = said[(opened + 1)..];
        Assert.True(lecture.Count >= 4, string.Join(" | ", said));
        // After the opening, odd places must hold the question and even places any other text: 0
        // board, 1 question, 2 board, 3 question. The minimum of four entries makes sure that two
        // full rounds were seen.
        for (var i = 0; i < lecture.Count; i++) Assert.Equal(i % 2 == 1, lecture[i] == "わかりましたか？");
    }
}
