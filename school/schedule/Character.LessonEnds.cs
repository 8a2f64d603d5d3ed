using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>The ends of lessons, the clubs afterwards, and the pull to class at the start of a lesson.</summary>
public sealed partial class Character
{
    /// <summary>How close to its desk a student must be to have attended, and what a lesson teaches.</summary>
    public const float AttendedDistance = 2f, LessonIntelligence = 5f;

    /// <summary>Seconds into the day at which each lesson begins; the pull to class lasts the first half hour.</summary>
    public static readonly int[] LessonStarts = [28800, 32400, 36000, 39600, 46800, 50400];

    public const int ClassPullSeconds = 1800;

    /// <summary>Each club's state and the costume a boy and a girl wear for it; a club without one needs no change.</summary>
    private static readonly (int Club, int State, int? BoyCostume, int? GirlCostume)[] Clubs =
    [
        (ClubCode.Tennis, st.toTennisClub, 2, 5),
        (ClubCode.Swimming, st.toSwimmingClub, 1, 3),
        (ClubCode.Game, st.toGameClub, null, null),
        (ClubCode.Karate, st.toKarateClub, 0, 11),
        (ClubCode.Basketball, st.toBaskeClub, 2, 5),
    ];

    /// <summary>The sport of today's lesson by its number, as a club, for going straight to it already dressed.</summary>
    private static readonly Dictionary<int, int> SportClubs = new() { [1] = ClubCode.Tennis, [2] = ClubCode.Swimming, [4] = ClubCode.Karate, [5] = ClubCode.Basketball };

    /// <summary>The teacher closes the lesson; a student at its desk says so and has learnt something.</summary>
    private bool EndOfLesson() => LessonOver(new("今日はここまで", "我将结束我的讲座。"), new("終わったあ", "我们已经完成了。"));

    private bool EndOfLastLesson() => LessonOver(new("本日の授業はここまで", "今天就够了。"), new("全部終わったあ！", "我们终于完成了。"));

    private bool LessonOver(Pair teacherLine, Pair studentLine)
    {
        if (type == ClassTeacher) showTalkText(Say(teacherLine));
        if (type != Student || main?.getMyDesk(no) is not { } desk || Vector3.Distance(Node.Position, desk.Position) > AttendedDistance) return false;
        showTalkText(Say(studentLine));
        pointText("+5 inteligence", Color.White);
        inteli += LessonIntelligence;
        return true;
    }

    /// <summary>After the last lesson: to the club when dressed for it, else to the locker; no club means free time.</summary>
    private int AfterLessonsState()
    {
        foreach (var (club, clubState, boyCostume, girlCostume) in Clubs)
        {
            if (club != clubNo) continue;
            var costume = sex == SexCode.Male ? boyCostume : girlCostume;
            if (costume is null || costume == cosNo) return clubState;
            return club == ClubCode.Karate && sex == SexCode.Male ? st.freetime : st.gotoLocker;
        }
        return st.freetime;
    }

    /// <summary>The sports lesson's state when already in its clothes, else the locker.</summary>
    private int DressedForSport()
    {
        if (taikuNo == 0 || !SportClubs.TryGetValue(taikuNo, out var club)) return st.gotoLocker;
        foreach (var (sport, sportState, boyCostume, girlCostume) in Clubs)
        {
            if (sport == club && cosNo == (sex == SexCode.Male ? boyCostume : girlCostume)) return sportState;
        }
        return st.gotoLocker;
    }

    /// <summary>Sends a person in free time to its class place during the first half hour of a lesson.</summary>
    public void stateCheckUpdate()
    {
        if (state != st.freetime || type >= TownPerson || !InClassPull(main?.datetime ?? 0f)) return;
        state = st.gotoClassRoom;
        goal = ClassPlace();
        goalNo = -1;
        newGoal();
    }

    public static bool InClassPull(float datetime)
    {
        foreach (var start in LessonStarts)
        {
            if (datetime >= start && datetime < start + ClassPullSeconds) return true;
        }
        return false;
    }

    private Node? ClassPlace()
    {
        if (type == Nurse) return Scene.Find("/WayPoint/nurse");
        if (type == ShopClerk) return Scene.Find("/School/shopChair");
        if (no < Main.TeacherStartNo) return main?.getMyDesk(no);
        var k = no - Main.TeacherStartNo;
        if (k is >= 0 and <= 5) return Scene.Find(StaffChairPath(k));
        return k == 7 ? Scene.Find(StaffChairPath(6)) : goal;
    }

    /// <summary>The staff room's chairs: "Chair", then "Chair (1)" and on.</summary>
    public static string StaffChairPath(int k) => k == 0 ? "/School/TeacherRoom/Chair" : "/School/TeacherRoom/Chair (" + k + ")";

    /// <summary>Saves the state as a talk begins.</summary>
    public void pushTalk()
    {
        if (no == playerNo && !Main.Auto) return;
        stateStack[stackPoint].state = state;
        stackPoint = Math.Min(stackPoint + 1, StateStackSize - 1);
    }

    /// <summary>Restores the state saved when the talk began; it does not dispatch.</summary>
    public void popTalk()
    {
        if (no == playerNo && !Main.Auto) return;
        stackPoint = Math.Max(stackPoint - 1, 0);
        state = stateStack[stackPoint].state;
    }
}
