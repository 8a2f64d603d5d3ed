/*
 * Checks what people do in the freetime state: a teacher's remark, the staff's recurring beat,
 * sitting down at the own desk and a change of clothes. ScheduleStage.Loaded stops all running
 * routines, so only the person a test starts again acts by plan. A test sets that person's fields
 * directly, then either runs one method or calls newGoal and steps the host, and reads back the
 * state, the balloon and the chair's booking.
 */
using static Tolvane.Character.st;

namespace Tolvane.School.Tests.Schedule;

public sealed class FreeTimeTests
{
    [Theory]
    [InlineData(true, 12, "一番学力優秀なのは")]
    [InlineData(false, 11, "一番学力が低いのは")]
    public void ATeacherNamesTheBestOrWorstStudentAndNeverAColleague(bool praise, int named, string opening)
    {
        using var host = ScheduleStage.Loaded();
        var teacher = ScheduleStage.Placed(48, Vector3.Zero);
        foreach (var person in Main.chcc)
        {
            if (person is not null) person.inteli = 50f;
        }
        // With all others level at 50, students 11 and 12 are the sole extremes. Staff 49 and 50
        // get the still wider values 0 and 500, so a search that let colleagues in would name one
        // of them.
        Main.chcc[11]!.inteli = 6f;
        Main.chcc[12]!.inteli = 90f;
        Main.chcc[49]!.inteli = 0f;
        Main.chcc[50]!.inteli = 500f;
        teacher.RemarkOnStudents(praise);
        Assert.StartsWith(opening, teacher.fukidasi!.Text);
        Assert.Contains(teacher.getName(named), teacher.fukidasi.Text);
    }

    [Fact]
    public void TheStaffsFreeTimeBeatFollowsTheGameSpeed()
    {
        using var host = ScheduleStage.Loaded();
        Main.speed4 = 10f;
        var clerk = ScheduleStage.Placed(Main.shopperNo, Scene.Require("/School/shopChair").Position);
        clerk.money = 0;
        clerk.newGoal();
        host.StepSeconds(1f);
        clerk.showTalkText("いらっしゃいませ");
        // At ten times the speed the clerk's ten-second beat, which hides the balloon, comes every real second.
        host.StepSeconds(1.2f);
        Assert.Equal((freetime, ""), (clerk.state, clerk.fukidasi!.Text));
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(9, true)]
    [InlineData(2, false)]
    public void AStudentAtItsOwnDeskSitsOnlyOnAFreeChairAndTakesIt(int heldBy, bool sits)
    {
        using var host = ScheduleStage.Loaded();
        var desk = Main.studentChair[9]!;
        var student = ScheduleStage.Placed(9, desk.Position);
        var chair = desk.Root.Require<chair>();
        (chair.reserveNo, student.goal, student.isSitdown) = (heldBy, desk, false);
        // No host step follows, so the sitting and booking must happen inside Run, before the
        // routine first waits. A reserveNo of -1 is free and 9 is the student's own; with 2 it
        // stays standing and the booking stays 2.
        student.Run(student.AtFreeTimeGoal());
        Assert.Equal((sits, sits ? 9 : heldBy), (student.isSitdown, chair.reserveNo));
        Assert.Same(chair, student.lastSittingChair);
    }

    [Fact]
    public void AGirlInSportsClothesChangesBackAtHerLockerBeforeStrolling()
    {
        using var host = ScheduleStage.Loaded();
        ClubTests.AddClothesLockers();
        var girl = ScheduleStage.Placed(9, new Vector3(2f, 0f, 0.5f));
        (girl.cosNo, girl.money) = (5, 0);
        girl.main!.datetime = 38700f;
        girl.newGoal();
        host.StepUntil(() => girl.cosNo == Character.Tracksuit, withinSeconds: 15f);
        Assert.Equal("ジャージにチェンジ", girl.fukidasi!.Text);
        host.StepSeconds(6.5f);
        Assert.Equal((Main.UniformOf(9), "制服にチェンジ", freetime), (girl.cosNo, girl.fukidasi!.Text, girl.state));
    }
}
