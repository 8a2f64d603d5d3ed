using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>The assembly in the gym: the school lines up, and the principal and the master of ceremonies lead it.</summary>
public sealed partial class Character
{
    /// <summary>Spacing of the students' rows (one per class) and places within a row, and of the staff's line.</summary>
    public const float RowSpacing = 1.2f, PlaceSpacing = 1.5f, StaffSpacing = 0.5f;

    /// <summary>Who acts in a step of the assembly.</summary>
    private enum Speaker { Master, Principal, Students, Dismissal }

    /// <summary>The assembly's steps: the wait before each in game seconds, who acts, the line, and the trigger the students play.</summary>
    private static readonly (float Wait, Speaker Who, Pair Line, string? Trigger)[] AssemblySteps =
    [
        (10f, Speaker.Master, new("全校集会を\n始めます", "我们将开始 \n 学校集会"), null),
        (3f, Speaker.Master, new("校長先生から\nお話があります", "校长 \n演讲开始"), null),
        (3f, Speaker.Principal, new("みなさん\nこんにちわ", "大家好!"), null),
        (2f, Speaker.Students, new("こんにちわ", "你好"), "Greet"),
        (7f, Speaker.Principal, new("元気がないな\nもう一度！", "你无精打采的\n 再来一次!"), null),
        (3f, Speaker.Principal, new("みなさん\nこんにちわ！", "大家好"), null),
        (1f, Speaker.Students, new("こんにちわ！", "你好!"), "Greet2"),
        (5f, Speaker.Principal, new("よろしい", "好!"), null),
        (3f, Speaker.Students, new("", ""), null),
        (3f, Speaker.Principal, new("(校長からの言葉)", "(校长的讲话)"), null),
        (13f, Speaker.Principal, new("私からは\n以上です", "我的演讲结束"), null),
        (3f, Speaker.Master, new("これにて\n全校集会を\n終わります", "全校集会结束."), null),
        (3f, Speaker.Master, new("一同礼！", "敬礼!"), null),
        (1f, Speaker.Students, new("", ""), "Greet"),
        (5f, Speaker.Master, new("解散！", "解散"), null),
        (3f, Speaker.Dismissal, new("", ""), null),
    ];

    /// <summary>The chat cooldown given to everyone dismissed.</summary>
    public const float DismissedChatPause = 20f;

    public IEnumerator<Wait> stateAllSchoolMeetings()
    {
        if (type == ShopClerk || type >= OutsideSchool)
        {
            RequestState(st.freetime);
            yield break;
        }
        var mark = Scene.Find(type == Principal ? "WayPoint/Gym0" : type == Student ? "WayPoint/Gym1" : "WayPoint/Gym2");
        if (mark is null) yield break;
        goal = type == Principal ? mark : null;
        goalPos = type switch
        {
            Principal => mark.Position,
            Student => mark.Position + new Vector3(-PlaceSpacing * (no % 8), 0f, RowSpacing * (no / 8)),
            _ => mark.Position + new Vector3(0f, 0f, StaffSpacing * (no % 10)),
        };
        calcPath();
        isGoal = isGoal2 = false;
        speed = type switch { ClassTeacher => 2.5f, Principal => 1f, _ => Rng.Game.Float(1.5f, 2.5f) };
        yield return Wait.For(WaitArrival(pathEndCounts: false));
        (Node.Position, Node.Rotation) = (goalPos, mark.Rotation);
        if (type != Principal) yield break;
        var master = Person(no - 2);
        foreach (var (wait, who, line, trigger) in AssemblySteps)
        {
            yield return Wait.Seconds(wait / Main.speed4);
            switch (who)
            {
                case Speaker.Master: master?.showTalkText(Say(line)); break;
                case Speaker.Principal:
                    showTalkText(Say(line));
                    if (line.Japanese.StartsWith("みなさん", StringComparison.Ordinal)) master?.showTalkText("");
                    break;
                case Speaker.Students: AllStudents(trigger, line); break;
                case Speaker.Dismissal: Dismiss(); break;
            }
        }
    }

    /// <summary>Every living student present plays the trigger where it has a controller and says the line.</summary>
    private static void AllStudents(string? trigger, Pair line)
    {
        foreach (var student in Main.chcc)
        {
            if (student is null || student.type != Student || student.isDead || student.isExit) continue;
            if (trigger is not null && student.anim.Exists()) student.anim.SetTrigger(trigger);
            student.showTalkText(Say(line));
        }
    }

    /// <summary>The school goes back to free time, the principal too.</summary>
    private static void Dismiss()
    {
        foreach (var person in Main.chcc)
        {
            if (person is null || person.type >= OutsideSchool || person.isDead || person.isExit) continue;
            person.timer2 = DismissedChatPause;
            person.newGoal0(st.freetime, null);
        }
    }
}
