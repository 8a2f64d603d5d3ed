/*
 * Covers the nurse's readings and two gatherings in which several people act in step: the school
 * assembly and the physical examination. The gathering tests first build the marks, stations or
 * lockers that the routines walk to, then set each person's state and call newGoal to start its
 * routine. While the host steps, they collect balloon texts, because a line is replaced by the
 * next and could not be read at the end. Both finish by checking that the people are back in free
 * time.
 */
namespace Tolvane.School.Tests.Schedule;

public sealed class GatheringTests
{
    /// <summary>
    /// At height 1 the readings are 158.0 and 53.0, and both grow in proportion: 1.02 * 158 =
    /// 161.16 gives "161.2", and 1.02 * 53 = 54.06 gives "54.1".
    /// </summary>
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
                // Person 2 and types from 40 up are left out; everyone else gets the assembly
                // state, the principal and the master included.
                if (person is null || person.no == 2 || person.type >= 40) continue;
                person.state = Character.st.allSchoolMeetings;
                person.newGoal();
            }
            var student = Main.chcc[13]!;
            host.StepSeconds(2f);
            // Places are offsets from the mark Gym1 at (20, 0, 20): student 13 stands 7.5 to the
            // side and 1.2 behind, at (12.5, 0, 21.2).
            Assert.Equal(new Vector3(20f - 7.5f, 0f, 21.2f), student.goalPos);
            var said = new HashSet<string>();
            // Ends as soon as the principal leaves the assembly state, or after 200 half-second
            // steps, that is 100 seconds. A line is caught only if it is showing at one of these
            // half-second samples.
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
            // The speed is static and would carry over into later tests, so it is put back even
            // when an assert fails.
            Main.speed4 = 1f;
        }
    }

    [Fact]
    public void TwoGirlsAreMeasuredOneAfterTheOtherAndGoBackInUniform()
    {
        using var host = ScheduleStage.Loaded();
        ScheduleStage.Floor();
        ClubTests.AddClothesLockers();
        var marks = Scene.Find("/WayPoint")!;
        var stations = new[] { Scene.Find("/WayPoint/nurse")!, marks.AddChild("nurse2"), marks.AddChild("nurse3"), marks.AddChild("nurse4") };
        for (var i = 0; i < stations.Length; i++) stations[i].Position = new Vector3(6f + 2f * i, 0f, 6f);
        var nurse = ScheduleStage.Placed(Main.nurseNo, new Vector3(6f, 0f, 5f));
        var girls = new[] { ScheduleStage.Placed(9, new Vector3(2f, 0f, 1f)), ScheduleStage.Placed(10, new Vector3(2f, 0f, 1.5f)) };
        ScheduleStage.ClearAround(nurse, girls[0], girls[1]);
        // The nurse and both girls share the same four stations, and these are set before newGoal
        // starts a routine that uses them.
        foreach (var person in (Character[])[nurse, .. girls])
        {
            (person.nurse, person.nurse2, person.nurse3, person.nurse4) = (stations[0], stations[1], stations[2], stations[3]);
            person.state = Character.st.physicalMeasure;
            person.newGoal();
        }
        var heard = new List<string>();
        host.StepUntil(() =>
        {
            var line = nurse.fukidasi!.Text;
            // A text is added only when it differs from the last one, so a line showing for many
            // frames counts once, while a later repeat counts again. That lets "次" be counted as
            // two separate calls, which a set could not show.
            if (heard.Count == 0 || heard[^1] != line) heard.Add(line);
            return Array.TrueForAll(girls, girl => girl.state == Character.st.freetime);
        }, withinSeconds: 240f);
        Assert.Equal(2, heard.FindAll(line => line == "次").Count);
        Assert.Contains("身長" + Character.MeasuredHeight(girls[0].height) + "cm", heard);
        foreach (var girl in girls) Assert.Equal(Main.UniformOf(girl.no), girl.cosNo);
        // Both station marks must be free again at the end.
        Assert.Equal((Character.StationFree, Character.StationFree), (Main.mesure1, Main.mesure2));
    }
}
