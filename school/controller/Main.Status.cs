using System.Globalization;
using static Tolvane.Character.st;

namespace Tolvane;

/// <summary>
/// The status refresh, once a real second and at every period switch: the day, weekday, period and time over the head
/// counts, and the music for the moment. The line is rebuilt only when something it shows has changed.
/// </summary>
public sealed partial class Main
{
    /// <summary>A period word in Japanese, the second language and Spanish.</summary>
    public static readonly Character.Trio ClubWord = new("部活時間", "课外活动", "hora de ir al club"),
        AssemblyWord = new("全校集会", "会议时间", ""),
        MeasureWord = new("身体測定", "身体测量", ""),
        FreeWord = new("自由時間", "自由时间", "tiempo libre"),
        StudyWord = new("授業中 #", "上课 #", "Study #"),
        MorningWord = new("朝", "早上", "mañana"),
        LunchWord = new("昼休み", "午餐时间", "hora del almuerzo"),
        AfterSchoolWord = new("放課後", "放学", "despues de clases");

    /// <summary>The music loop of a mode: normal, a chase, a zombie outbreak, the seaside.</summary>
    private Engine.Audio.AudioClip? BgmClip(int mode) => mode switch { 1 => se18, 2 => se17, 3 => se32, _ => se19 };

    /// <summary>The user counts as by the sea at this height or lower.</summary>
    public const float SeaLevel = -0.4f;

    /// <summary>What the status line last showed, so that an unchanged line is not rebuilt.</summary>
    private (int Day, string Word, int Lesson, int Minute, int Students, int Staff, int Police, int Zombies, bool English, bool Spanish) shownStatus;

    private string statusLine = "";

    /// <summary>Refreshes the status line, the head counts and the music.</summary>
    public void updateStatusText()
    {
        var word = PeriodWord();
        var clock = getDatetime();
        var capture = CountPeople();
        PickMusic(capture);
        if (StatusText is null) return;
        if (vr == 1)
        {
            StatusText.Text = "";
            return;
        }
        var minute = (int)datetime / 60;
        var shown = (day, word.Japanese, state == gotoClassRoom ? (int)timeSchedule - 1 : -1, minute, stuCount, teaCount, polCount, zomCount, English, Spanish);
        if (shown != shownStatus || statusLine.Length == 0)
        {
            shownStatus = shown;
            statusLine = DayLine(word, clock) + "\n" + PopulationLine();
        }
        StatusText.Text = statusLine;
    }

    /// <summary>The word for the school-wide period, with lunch, early morning and after school over it.</summary>
    private Character.Trio PeriodWord()
    {
        var word = state switch
        {
            finStudyAll => ClubWord,
            allSchoolMeetings => AssemblyWord,
            Character.st.physicalMeasure => MeasureWord,
            finStudy or freetime => FreeWord,
            gotoClassRoom => StudyWord,
            gotoSchool or gotoGate => MorningWord,
            _ => default,
        };
        if (datetime >= HalfEleven && timeSchedule == 5) word = LunchWord;
        if (datetime < Seven && In(word).Length == 0) word = MorningWord;
        if (state == afterSchool) word = AfterSchoolWord;
        return word;
    }

    private static string In(Character.Trio trio) => (Spanish ? trio.Spanish : English ? trio.Second : trio.Japanese) ?? "";

    private string DayLine(Character.Trio word, string clock)
    {
        var period = In(word);
        if (word == StudyWord) period += ((int)timeSchedule - 1).ToString(CultureInfo.InvariantCulture);
        var weekday = day % 5;
        if (Spanish) return numberName(day + 1) + " day(" + weeklyE[weekday] + ") " + period + " " + clock;
        if (English) return numberName(day + 1) + " 天(" + weeklyE[weekday] + ") " + period + " " + clock;
        return day + 1 + "day(" + weekly[weekday] + ") " + period + " " + clock;
    }

    /// <summary>Counts the living people in the world by kind; whether any of them is chasing someone.</summary>
    private bool CountPeople()
    {
        zomCount = stuCount = teaCount = polCount = 0;
        var capture = false;
        for (var i = 0; i < chcc.Count; i++)
        {
            if (Character.RosterRecord(i) is not { isDead: false, isExit: false } person) continue;
            switch (person.type)
            {
                case Character.RoleCode.Student: stuCount++; break;
                case >= Character.RoleCode.ClassTeacher and <= Character.RoleCode.Nurse: teaCount++; break;
                case Character.RoleCode.Police: polCount++; break;
                case >= Character.RoleCode.Zombie: zomCount++; break;
            }
            capture |= person.state == gotoCapture;
        }
        return capture;
    }

    /// <summary>"生徒48 教9 警2 ゾンビ1": police and zombies only when there are any.</summary>
    private string PopulationLine()
    {
        var (police, zombies) = (polCount > 0, zomCount > 0);
        if (iOS && police) zombies = true;
        var format = (police, zombies) switch
        {
            (false, false) => English ? "学生{0} 教师{1}" : "生徒{0} 教{1}",
            (true, false) => English ? "学生{0} 教师{1} 警察{2}" : "生徒{0} 教{1} 警{2} ",
            (false, true) => English ? "学生{0} 教师{1} 僵尸{2}" : "生徒{0} 教{1} ゾンビ{2}",
            _ => English ? "学生{0} 教师{1} 警察{2} 僵尸{3}" : "生徒{0} 教{1} 警{2} ゾンビ{3}",
        };
        return police
            ? string.Format(CultureInfo.InvariantCulture, format, stuCount, teaCount, polCount, zomCount)
            : string.Format(CultureInfo.InvariantCulture, format, stuCount, teaCount, zomCount);
    }

    /// <summary>The seaside by the water or on the boat, else the outbreak, a chase, or the school theme.</summary>
    private void PickMusic(bool capture)
    {
        // The game-over theme plays on till the restart: a body thrown about, its place dipping to the sea's height, would
        // otherwise switch it to the seaside and back to the school theme.
        if (isGameOver) return;
        var mode = isZombie ? 2 : capture ? 1 : 0;
        if (Character.RosterRecord(playerNo) is { } user)
        {
            var top = user.Node;
            while (top.Parent is { } parent) top = parent;
            if (top.Position.Y <= SeaLevel || (user.isMobile && user.mobileNo == 2)) mode = 3;
        }
        if (mode == BGMmode) return;
        BGMmode = mode;
        playBGM(BgmClip(mode));
    }
}
