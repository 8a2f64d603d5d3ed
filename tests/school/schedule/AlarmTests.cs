/*
 * Checks what an alarm makes people do: staff chase the user, catch or give up, and act on
 * reports, while others flee from a zombie or pick a place to flee to. Persons are placed by
 * number and their state and target numbers set by hand; newGoal then starts what the state calls
 * for while the host steps time on. Main.isGameOver is static, so the chase tests clear it at the
 * start and again in finally, or a catch would leave it set for the next test.
 */
using static Tolvane.Character.st;

namespace Tolvane.School.Tests.Schedule;

public sealed class AlarmTests
{
    [Fact]
    public void AStaffMemberShoutsStandsAndThenCatchesTheUserForAGameOver()
    {
        using var host = ScheduleStage.Loaded();
        ScheduleStage.Floor();
        var user = ScheduleStage.Placed(2, new Vector3(0f, 0f, 2f));
        var teacher = ScheduleStage.Placed(48, Vector3.Zero);
        ScheduleStage.ClearAround(user, teacher);
        Main.isGameOver = false;
        try
        {
            (teacher.murderNo, teacher.goalNo, teacher.state) = (2, 2, gotoCapture);
            teacher.newGoal();
            Assert.StartsWith("待てこらー\n", teacher.fukidasi!.Text);
            // The chase runs at base speed 4, varied by a tenth down or a fifth up and a tenth more for a man.
            Assert.InRange(teacher.speed, 4f * 0.9f, 4f * 1.2f * 1.1f);
            host.StepSeconds(2.5f);
            // The shout comes first: 2.5 seconds in, the teacher has not left the spot, though the
            // user stands only 2 metres off.
            Assert.Equal(Vector3.Zero, teacher.Node.Position);
            host.StepUntil(() => Main.isGameOver, withinSeconds: 10f);
            Assert.Equal(("捕まえたあ", gotoCapture), (teacher.fukidasi.Text, teacher.state));
        }
        finally
        {
            Main.isGameOver = false;
        }
    }

    [Fact]
    public void AChaseThatRunsOutOfTimeCatchesNobodyFromAfar()
    {
        using var host = ScheduleStage.Loaded();
        ScheduleStage.Floor();
        var user = ScheduleStage.Placed(2, new Vector3(15f, 0f, 15f));
        var teacher = ScheduleStage.Placed(48, Vector3.Zero);
        ScheduleStage.ClearAround(user, teacher);
        Main.isGameOver = false;
        Main.speed4 = 10f;
        try
        {
            (teacher.murderNo, teacher.goalNo, teacher.state) = (2, 2, gotoCapture);
            teacher.newGoal();
            // Held where it stands, the chaser never comes nearer before its chase gives out.
            teacher.freeze = true;
            // Ends on either outcome, so a catch is seen at once. The time allowed is three walk
            // limits, each cut to a tenth by speed4, and 5 seconds over.
            host.StepUntil(() => teacher.state != gotoCapture || Main.isGameOver, withinSeconds: Character.WalkLimit * 3f / Main.speed4 + 5f);
            Assert.Equal((false, freetime), (Main.isGameOver, teacher.state));
        }
        finally
        {
            Main.isGameOver = false;
        }
    }

    [Fact]
    public void AReportSendsStaffAfterTheMurdererOnceAndIgnoresLaterOnes()
    {
        using var host = ScheduleStage.Loaded();
        var teacher = ScheduleStage.Placed(48, Vector3.Zero);
        var witness = ScheduleStage.Placed(9, new Vector3(1f, 0f, 0f));
        ScheduleStage.ClearAround(teacher, witness);
        teacher.report(2, -1, 9);
        Assert.Equal((gotoCapture, 2, 9), (teacher.state, teacher.murderNo, teacher.reportNo));
        // Already after number 2, the teacher keeps both the murderer and the reporter of the
        // first report.
        teacher.report(3, -1, 10);
        Assert.Equal((2, 9), (teacher.murderNo, teacher.reportNo));
        witness.report(2, -1, 10);
        Assert.Equal(-1, witness.murderNo);
    }

    [Fact]
    public void AZombieScareStoppedMidwayLetsThePersonMoveAgain()
    {
        using var host = ScheduleStage.Loaded();
        var person = ScheduleStage.Placed(9, Vector3.Zero);
        var zombie = ScheduleStage.Placed(10, new Vector3(2f, 0f, 0f));
        zombie.type = Character.RoleCode.TurnedHuman;
        (person.targetNo, person.state) = (10, escape2);
        person.newGoal();
        Assert.True(person.freeze);
        // The scare froze the person; if cutting its routine short did not lift the freeze, the
        // person would be left standing.
        person.StopRoutines();
        Assert.False(person.freeze);
    }

    [Theory]
    [InlineData(Character.SexCode.Male)]
    [InlineData(Character.SexCode.Female)]
    public void ABoyNeverFleesToTheToilet(int sex)
    {
        using var host = ScheduleStage.Loaded();
        var person = ScheduleStage.Placed(9, Vector3.Zero);
        person.sex = sex;
        person.toilet03 = Scene.Find("/School/Toilet")!.AddChild("Toilet03");
        var toilet = 0;
        // The goal varies from call to call, so one call proves nothing. Over 400 calls a girl
        // must get the toilet 10 to 80 times, 2.5 to 20 percent, and a boy not once.
        for (var i = 0; i < 400; i++)
        {
            person.getEscapeGoalPos();
            if (person.goal is not null && person.goal == person.toilet03) toilet++;
        }
        if (sex == Character.SexCode.Male) Assert.Equal(0, toilet);
        else Assert.InRange(toilet, 10, 80);
    }
}
