using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>A lesson: students take their seats, the class teacher opens it at the board, the class stands, greets and sits.</summary>
public sealed partial class Character
{
    /// <summary>The principal's pause at each place on his rounds, and at a place he could not reach.</summary>
    private float RoundsPause => 5f / Main.speed4 + 2f;

    /// <summary>The walk to class, then by role: the principal's rounds, the nurse's free time, the rest to their places.</summary>
    public IEnumerator<Wait> stateGotoClassRoom()
    {
        stackPoint = 0;
        if (type == Principal)
        {
            yield return Wait.For(PrincipalRounds());
            yield break;
        }
        if (type == Nurse)
        {
            RequestState(st.freetime);
            yield break;
        }
        if (type == Student) emotion -= 10f;
        if (type is Student or ClassTeacher) showTalkText("授業が始まる", "我马上就要开始上课了。");
        var target = goal;
        WalkTo(target, target?.Position ?? goalPos);
        yield return Wait.For(WaitArrival(pathEndCounts: true));
        if (!isGoal)
        {
            WalkTo(target, target?.Position ?? goalPos);
            yield return Wait.For(WaitArrival(pathEndCounts: true));
            if (!isGoal)
            {
                RequestState(st.freetime);
                yield break;
            }
        }
        showTalkText("");
        if (goal is { } place) Node.Rotation = place.Rotation;
        var classIndex = getMyClassNo(no) - 1;
        if (type == ClassTeacher && goal is { Name: "Teacher" } && !Main.startStudy[classIndex])
        {
            yield return Wait.For(Lecture(classIndex));
            yield break;
        }
        if (type == Student && goal is { } seat && seat.Name.Contains("Chair"))
        {
            PutBagOnDesk();
            var held = seat.Root.Get<chair>();
            lastSittingChair = held;
            if (held is { reserveNo: var sitter } && sitter != -1 && sitter != no) AskToMove(sitter);
            else
            {
                // A seat without a chair of its own is sat on without booking anything.
                held?.reserveNo = no;
                SitOn(seat, Rng.Game.Int(0, 10000) < 7000 ? "SitDown" : "SitDown2", 0.05f);
            }
            if (!Main.startStudy[classIndex]) yield return Wait.For(GreetTeacher(seat, held, classIndex));
        }
        yield return Wait.Seconds(3f / Main.speed4);
        showTalkText("");
    }

    private void SitOn(Node seat, string move, float raise)
    {
        anim?.SetBool(move, true);
        isSitdown = true;
        Node.Position = seat.Position + Vector3.UnitY * raise;
        Node.Rotation = seat.Rotation;
    }

    /// <summary>The teacher opens the lesson, then lectures at the board until the clock moves the teacher on.</summary>
    private IEnumerator<Wait> Lecture(int classIndex)
    {
        showTalkText("授業を始めます", "让我们开始上课");
        ob2?.Shown = true;
        Main.startStudy[classIndex] = true;
        if (classIndex == 0 && Person(playerNo) is { } user && getMyDesk(playerNo) is { } desk
            && Vector3.Distance(user.Node.Position, desk.Position) <= AttendedDistance)
        {
            user.anim?.SetTrigger("Greet");
            user.showTalkText("お願いします", "请.");
        }
        yield return Wait.Seconds(3f / Main.speed4 + 2f);
        while (true)
        {
            Node.Rotation *= Quaternion.Euler(0f, 180f, 0f);
            Node.Position += Node.Forward * 0.4f;
            anim?.SetBool("BlackBoard", true);
            showTalkText(Rng.Game.Int(0, 10000) < 5000 ? "...." : Say(teach[Rng.Game.Int(0, teach.Length)]));
            yield return Wait.Seconds(Rng.Game.Int(7, 15) / Main.speed4 + 2f);
            anim?.SetBool("BlackBoard", false);
            Node.Position -= Node.Forward * 0.4f;
            Node.Rotation *= Quaternion.Euler(0f, 180f, 0f);
            showTalkText("わかりましたか？", "你明白吗？");
            yield return Wait.Seconds(Rng.Game.Int(7, 15) / Main.speed4 + 2f);
        }
    }

    /// <summary>Seated before the lesson: when it opens, the student stands, greets the teacher and sits again.</summary>
    private IEnumerator<Wait> GreetTeacher(Node seat, chair? held, int classIndex)
    {
        var left = WalkLimit / Main.speed4;
        while (!Main.startStudy[classIndex] && left > 0f)
        {
            left -= Time.Delta;
            yield return Wait.Frame;
        }
        if (!Main.startStudy[classIndex]) yield break;
        // Facing the board, the student greets the nearest member of staff it can see: its own teacher, not one beyond
        // the wall of the next room.
        Node.Rotation = seat.Rotation;
        if (Person(GetNearestTeacher()) is not { } teacher) yield break;
        if (held?.reserveNo == no) held.reserveNo = -1;
        anim?.SetBool("SitDown", false);
        anim?.SetBool("SitDown2", false);
        yield return Wait.Frame;
        yield return Wait.For(WaitWhileShowing("SitDown"));
        FaceFlat(teacher.Node.Position);
        anim?.SetTrigger("Greet");
        showTalkText("お願いします", "请");
        ob1?.Shown = true;
        yield return Wait.Frame;
        yield return Wait.For(WaitWhileShowing("Greet"));
        while (held is { reserveNo: var sitter } && sitter != -1 && sitter != no) yield return Wait.Frame;
        SitOn(seat, Rng.Game.Int(0, 10000) < 6000 ? "SitDown" : "SitDown2", 0f);
        held?.reserveNo = no;
    }

    /// <summary>Someone sits on the own chair: make room, ask them to move, and face them.</summary>
    private void AskToMove(int sitter)
    {
        personalSpace();
        showTalkText(sex == SexCode.Female ? "どいてよ" : "どけよ", "打扰了!");
        if (Person(sitter) is { } other) FaceFlat(other.Node.Position);
    }

    /// <summary>The principal walks from place to place for the whole lesson, sitting a while on the chairs he finds.</summary>
    private IEnumerator<Wait> PrincipalRounds()
    {
        while (true)
        {
            getFreeTimeGoal();
            WalkTo(goal, goalPos);
            yield return Wait.For(WaitArrival(pathEndCounts: true));
            if (!isGoal)
            {
                yield return Wait.Seconds(10f / Main.speed4);
                continue;
            }
            if (goal is { } chair && chair.Name.Contains("Chair"))
            {
                Node.Position = chair.Position;
                Node.Rotation = chair.Rotation;
                anim?.SetBool("SitDown", true);
                isSitdown = true;
                yield return Wait.Seconds(RoundsPause);
            }
            yield return Wait.Seconds(RoundsPause);
        }
    }
}
