/*
 * Checks the status text, the clock and the events of a new hour. At builds a loaded school with
 * the wanted clock and state and no living zombies, and sets preHour to the current hour so that
 * nothing hourly is pending. A test then calls updateStatusText or getDatetime itself. Tests of
 * the hourly events first put preHour back to 0, which makes getDatetime see a new hour.
 */
using Tolvane.Engine.Rendering;
using static Tolvane.Character.st;

namespace Tolvane.School.Tests.Controller;

/// <summary>The status line over the head counts, and the events of each new hour.</summary>
public sealed class StatusTests
{
    private static Main School => SchoolStage.Main;

    /// <summary>A loaded school in a language, its clock set, the hourly events of that hour already run.</summary>
    private static HeadlessHost At(Language language, float clock, int state, float step, int day = 0)
    {
        var host = new HeadlessHost(LooksStage.Catalog(), SchoolStage.SceneName, platform => platform with { Language = language });
        host.LoadRoster();
        host.Step();
        // Zombies that came with the roster are marked dead, so the tests count living ones from
        // zero.
        foreach (var zombie in Main.chcc.Where(p => p!.type >= Character.RoleCode.Zombie)) zombie!.isDead = true;
        (School.datetime, School.state, School.timeSchedule, School.day) = (clock, state, step, day);
        // The cast applies to the clock before the division, so this is a whole-number division:
        // 30000 gives hour 8.
        School.preHour = (int)clock / 3600;
        return host;
    }

    /// <summary>
    /// Days count from zero and the week has five of them: day 11 is a Tuesday (11 mod 5 = 1) and
    /// day 20 a Monday. Seconds are dropped, so 37000 reads 10:16. The all-school meeting has no
    /// period name, which leaves two spaces in its row.
    /// </summary>
    [Theory]
    [InlineData(Language.Japanese, 25260f, gotoSchool, 1f, 0, "1day(月) 朝 07:01")]
    [InlineData(Language.Japanese, 37000f, gotoClassRoom, 4f, 1, "2day(火) 授業中 #3 10:16")]
    [InlineData(Language.Japanese, 42000f, finStudy, 5f, 0, "1day(月) 昼休み 11:40")]
    [InlineData(Language.Japanese, 20000f, -1, 0f, 0, "1day(月) 朝 05:33")]
    [InlineData(Language.Japanese, 66000f, afterSchool, 9f, 0, "1day(月) 放課後 18:20")]
    [InlineData(Language.English, 25260f, gotoGate, 1f, 20, "21st 天(周一) 早上 07:01")]
    [InlineData(Language.English, 53000f, finStudyAll, 8f, 11, "12th 天(周二) 课外活动 14:43")]
    [InlineData(Language.Spanish, 33000f, allSchoolMeetings, 3f, 2, "3rd day(周三)  09:10")]
    public void TheFirstLineShowsDayWeekdayPeriodAndTime(Language language, float clock, int state, float step, int day, string line)
    {
        using var host = At(language, clock, state, step, day);
        School.updateStatusText();

        // Only the first line is compared, as the second depends on the head counts.
        Assert.Equal(line, School.StatusText!.Text.Split('\n')[0]);
    }

    /// <summary>
    /// A count of zero drops the word for police or zombies altogether. The Japanese police part
    /// brings its own trailing space, which stays when no zombies follow.
    /// </summary>
    [Theory]
    [InlineData(Language.Japanese, 0, 0, "生徒{0} 教{1}")]
    [InlineData(Language.Japanese, 2, 0, "生徒{0} 教{1} 警2 ")]
    [InlineData(Language.Japanese, 2, 1, "生徒{0} 教{1} 警2 ゾンビ1")]
    [InlineData(Language.English, 0, 1, "学生{0} 教师{1} 僵尸1")]
    [InlineData(Language.Spanish, 2, 0, "学生{0} 教师{1} 警察2")]
    public void TheSecondLineCountsTheLivingInTheWorld(Language language, int police, int zombies, string line)
    {
        using var host = At(language, 30000f, finStudy, 2f);
        var people = Main.chcc.Where(p => p is not null).ToList();
        // Skip leaves the wanted number of officers in the world and sends the others home.
        foreach (var officer in people.Where(p => p!.type == Character.RoleCode.Police).Skip(police)) officer!.isExit = true;
        for (var i = 0; i < zombies; i++) School.spawn(Character.RoleCode.Zombie);
        Main.chcc[9]!.isDead = true;
        Main.chcc[10]!.isExit = true;
        // The two taken off are persons 9 and 10, one dead and one gone home. Both have to be
        // students for the sum to hold.
        var students = people.Count(p => p!.type == Character.RoleCode.Student) - 2;
        var staff = people.Count(p => p!.type is >= 1 and <= 4);
        School.updateStatusText();

        Assert.Equal(string.Format(line, students, staff), School.StatusText!.Text.Split('\n')[1]);
    }

    [Fact]
    public void TheFirstMorningReadsAsTheSchoolOpens()
    {
        using var host = new HeadlessHost(LooksStage.Catalog(), SchoolStage.SceneName, platform => platform with { Language = Language.Japanese });
        // The rate is set before the roster is built, because the opening morning has to show its
        // one zombie already.
        Main.ZombieSpawn = 1;
        host.LoadRoster();
        host.StepSeconds(2f);

        // The last digit of the minute is left open, since the clock moves during the two seconds
        // of play.
        Assert.Matches(@"^1day\(月\) 朝 07:0\d\n生徒48 教9 警2 ゾンビ1$", School.StatusText!.Text);
    }

    /// <summary>
    /// The wave is the hourly rate or the room left under the day's cap, whichever is smaller. On
    /// day 0, 3 alive leave room for 2 of the 4; on day 5, 19 alive leave room for 1 and 20 for
    /// none.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 3, 2)]
    [InlineData(0, 1, 0, 1)]
    [InlineData(5, 4, 19, 1)]
    [InlineData(5, 4, 20, 0)]
    [InlineData(0, 0, 0, 0)]
    public void EachHourBringsZombiesUpToTheDaysCap(int day, int perHour, int alive, int wave)
    {
        using var host = At(Language.Japanese, 30000f, finStudy, 2f, day);
        // The rate stays at 0 while the living zombies are placed, and gets its real value just
        // before the hour is run.
        Main.ZombieSpawn = 0;
        for (var i = 0; i < alive; i++) School.spawn(Character.RoleCode.Zombie);
        Main.ZombieSpawn = perHour;
        var before = Main.chcc.Count;
        // The clock of 30000 is in hour 8, so a previous hour of 0 counts as a change of hour.
        School.preHour = 0;
        School.getDatetime();

        Assert.Equal(wave, Main.chcc.Count - before);
        // New zombies are appended, so skipping the earlier count leaves exactly this wave.
        Assert.All(Main.chcc.Skip(before), zombie => Assert.InRange(zombie!.money, 250, 599));
    }

    [Fact]
    public void AnHourFadesOpinionsAndTheUserFadesFaster()
    {
        using var host = At(Language.Japanese, 30000f, finStudy, 2f);
        var (rater, lover) = (Main.chcc[9]!, Main.chcc[10]!);
        (rater.reputation![11], rater.reputation[2], lover.reputation![2], lover.lover) = (100f, 100f, 100f, 2);
        School.preHour = 0;
        School.getDatetime();

        // From 100, person 9's opinion of 11 loses 2 and that of the user, index 2, loses 7.
        // Person 10 has the user as lover and loses only 5.
        Assert.Equal((98f, 93f, 95f), (rater.reputation[11], rater.reputation[2], lover.reputation[2]), new FloatTriple());
    }

    /// <summary>
    /// Exactly 86400 still belongs to the old day. One second more starts the next day with that
    /// second kept: 86401 - 86400 = 1.
    /// </summary>
    [Theory]
    [InlineData(86400f, 0, 86400f)]
    [InlineData(86401f, 1, 1f)]
    public void TheDayRollsOverOnlyPastMidnight(float clock, int days, float after)
    {
        using var host = At(Language.Japanese, clock, freetime, 9f);
        School.getDatetime();

        Assert.Equal((days, after), (School.day, School.datetime));
    }

    /// <summary>
    /// The hour hand turns 30 degrees an hour and the minute hand 6 a minute. 57600 + 1800 is
    /// 16:30, which gives 16.5 * 30 = 495 and 30 * 6 = 180.
    /// </summary>
    [Theory]
    [InlineData(43200f, 1f, "12:00", 0f, 0f)]
    [InlineData(0f, 0.12f, "00:00", 0f, 0f)]
    [InlineData(25200f, 0.77f, "07:00", 210f, 0f)]
    [InlineData(57600f + 1800f, 0.8f, "16:30", 495f, 180f)]
    public void TheSunIsBrightestAtNoonAndTheHandsKeepTime(float clock, float sun, string shown, float hour, float minute)
    {
        using var host = At(Language.Japanese, clock, freetime, 2f);
        (School.ClockShort, School.ClockLong) = (Scene.Add(new Node("short")), Scene.Add(new Node("long")));
        var text = School.getDatetime();

        Assert.Equal((sun, shown), (MathF.Round(Lighting.Current.SunIntensity, 2), text));
        AssertPointing(hour, School.ClockShort);
        AssertPointing(minute, School.ClockLong);
    }

    /// <summary>A hand turned this many degrees clockwise from twelve.</summary>
    private static void AssertPointing(float degrees, Node hand)
    {
        // Directions are compared instead of angles, so a full turn makes no difference: 495
        // degrees points the same way as 135.
        var tip = hand.LocalRotation * Vector3.Up;
        var expected = Quaternion.Euler(0f, 0f, degrees) * Vector3.Up;
        Assert.True(Vector3.Distance(expected, tip) < 1e-4f, $"{hand.Name} points at {tip}, not {expected}");
    }

    private sealed class FloatTriple : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) a, (float, float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-3f && MathF.Abs(a.Item3 - b.Item3) < 1e-3f;

        /// <summary>
        /// Values within the tolerance count as equal but could hash differently, so one constant
        /// hash keeps the comparer consistent.
        /// </summary>
        public int GetHashCode((float, float, float) value) => 0;
    }
}
