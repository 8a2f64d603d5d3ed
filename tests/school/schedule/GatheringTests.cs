namespace Tolvane.School.Tests.Schedule;

public sealed class GatheringTests
{
    [Theory]
    [InlineData(1.02f, "161.2", "54.1")]
    [InlineData(1f, "158.0", "53.0")]
    public void TheNurseReadsHeightAndWeightFromTheBody(float height, string cm, string kg) =>
        Assert.Equal((cm, kg), (Character.MeasuredHeight(height), Character.MeasuredWeight(height)));

    /// <summary>The gym's marks: the principal's, the students' rows, the staff's line.</summary>
    private static void AddGym()
    {
        var marks = Scene.Find("/WayPoint")!;
        marks.AddChild("Gym0", new Vector3(10f, 0f, 30f));
        marks.AddChild("Gym1", new Vector3(20f, 0f, 20f));
        marks.AddChild("Gym2", new Vector3(0f, 0f, 20f));
    }

    [Fact]
    public void TheSchoolLinesUpInRowsAndThePrincipalLeadsTheAssemblyToItsDismissal()
    {
        using var host = ScheduleStage.Loaded();
        AddGym();
        var principal = ScheduleStage.Placed(55, new Vector3(10f, 0f, 25f));
        var master = ScheduleStage.Placed(53, new Vector3(0f, 0f, 25f));
        Main.speed4 = 7f;
        try
        {
            foreach (var person in Main.chcc)
            {
                if (person is null || person.no == 2 || person.type >= 40) continue;
                person.state = Character.st.allSchoolMeetings;
                person.newGoal();
            }
            var student = Main.chcc[13]!;
            host.StepSeconds(2f);
            Assert.Equal(new Vector3(20f - 7.5f, 0f, 21.2f), student.goalPos);
            var said = new HashSet<string>();
            for (var t = 0; t < 200 && principal.state == Character.st.allSchoolMeetings; t++)
            {
                host.StepSeconds(0.5f);
                said.Add(principal.fukidasi!.Text);
                said.Add(master.fukidasi!.Text);
            }
            Assert.Contains("みなさん\nこんにちわ", said);
            Assert.Contains("私からは\n以上です", said);
            Assert.Contains("解散！", said);
            Assert.Equal((Character.st.freetime, Character.st.freetime), (principal.state, student.state));
        }
        finally
        {
            Main.speed4 = 1f;
        }
    }
}
