using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>Free time: what each role does when nothing else claims it.</summary>
public sealed partial class Character
{
    /// <summary>Money and hunger above which a person may drop in at the café, and the chance of it out of 10000.</summary>
    public const int CafeMoney = 150, CafeChance = 1000;

    public const float CafeHunger = 20f;

    /// <summary>How often, in game seconds, a teacher in free time may remark on the class, and the chances of a remark and of praise.</summary>
    public const float RemarkInterval = 10f;

    public const int RemarkChance = 2000, PraiseChance = 1000;

    /// <summary>Where town people are sent and the two patrol spots of the police.</summary>
    public const int ShopPoint = 0, PatrolPoint = 20, PatrolPoint2 = 23;

    /// <summary>The free-time routine: a chance of the café, then the role's own way of passing time.</summary>
    public IEnumerator<Wait> stateFreeTime()
    {
        stackPoint = 0;
        isCrouch = false;
        if (type <= 44 && money >= CafeMoney && hungry > CafeHunger && Rng.Game.Int(0, 10000) < CafeChance)
        {
            RequestState(st.cafe);
            yield break;
        }
        IEnumerator<Wait> steps;
        switch (type)
        {
            case TownPerson: steps = TownWander(); break;
            case TownPerson2: steps = ShopVisit(); break;
            case Police: steps = Patrol(); break;
            case CafeMaid:
                RequestState(st.cafeMaid);
                yield break;
            default:
                yield return Wait.Seconds(Rng.Game.Float(1f, 4f) / Main.speed4);
                isGoal = true;
                anim?.SetFloat("speed", 0f);
                steps = type switch
                {
                    Principal => PrincipalSits(),
                    Nurse => NurseRounds(),
                    ClassTeacher or ShopClerk => StaffFreeTime(),
                    _ => StudentFreeTime(),
                };
                break;
        }
        yield return Wait.For(steps);
    }

    /// <summary>Walks to the goal as set and waits for arrival or the path running out, within the walk limit.</summary>
    private IEnumerator<Wait> GoToGoal()
    {
        calcPath();
        isGoal = isGoal2 = false;
        return WaitArrival(pathEndCounts: true);
    }

    private void StandReady()
    {
        anim?.SetBool("SitDown", false);
        anim?.SetBool("SitDown2", false);
    }

    private void SitAt(Node seat)
    {
        (Node.Position, Node.Rotation) = (seat.Position, seat.Rotation);
        anim?.SetBool("SitDown", true);
        isSitdown = true;
    }

    /// <summary>A town walker goes from one random point to the next.</summary>
    private IEnumerator<Wait> TownWander()
    {
        while (state == st.freetime)
        {
            (goal, goalNo) = (null, -1);
            goalPos = getEscapePos(10f);
            yield return Wait.For(GoToGoal());
            if (isGoal) yield return Wait.Seconds(Rng.Game.Float(5f, 10f) / Main.speed4);
            else yield return Wait.Frame;
        }
    }

    /// <summary>A town shopper walks to the shop and sits there.</summary>
    private IEnumerator<Wait> ShopVisit()
    {
        showTalkText("");
        goalNo = -1;
        goal = main?.points.Length > ShopPoint ? main.points[ShopPoint] : null;
        if (goal is null) yield break;
        yield return Wait.For(GoToGoal());
        if (isGoal && goal is { Name: "shop" } shop) SitAt(shop);
    }

    /// <summary>A police officer walks its beat: now and then to one of two spots, else a few metres on.</summary>
    private IEnumerator<Wait> Patrol()
    {
        while (state == st.freetime)
        {
            (goal, goalNo) = (null, -1);
            goalPos = PatrolGoal();
            yield return Wait.For(GoToGoal());
            if (state != st.freetime) yield break;
            if (isGoal) yield return Wait.Seconds(Rng.Game.Float(5f, 10f) / Main.speed4);
            yield return Wait.Frame;
        }
    }

    private Vector3 PatrolGoal()
    {
        var spots = main?.points ?? [];
        if (Rng.Game.Int(0, 1000) < 100 && spots.Length > PatrolPoint2 && spots[PatrolPoint2] is { } far) return far.Position;
        if (Rng.Game.Int(0, 1000) < 100 && spots.Length > PatrolPoint && spots[PatrolPoint] is { } near) return near.Position;
        return getEscapePos(3f);
    }

    /// <summary>The principal goes to his staff-room chair, or elsewhere when it cannot be reached, and sits.</summary>
    private IEnumerator<Wait> PrincipalSits()
    {
        goal = Scene.Find(StaffChairPath(6));
        yield return Wait.For(ToSeatOrElsewhere());
    }

    /// <summary>Walks to the goal, or to another free-time place when it cannot be reached, and sits if that is a chair.</summary>
    private IEnumerator<Wait> ToSeatOrElsewhere()
    {
        StandReady();
        yield return Wait.For(GoToGoal());
        if (!isGoal)
        {
            getFreeTimeGoal();
            yield return Wait.For(GoToGoal());
        }
        if (isGoal && goal is { } chair && chair.Name.Contains("Chair")) SitAt(chair);
    }

    /// <summary>The nurse moves between her places, sitting at her post, pausing at each.</summary>
    private IEnumerator<Wait> NurseRounds()
    {
        while (state == st.freetime)
        {
            getFreeTimeGoal();
            if (goal?.Name != "nurse") StandReady();
            yield return Wait.For(GoToGoal());
            if (!isGoal)
            {
                yield return Wait.Seconds(10f / Main.speed4);
                continue;
            }
            if (goal is { Name: "nurse" } post) SitAt(post);
            yield return Wait.Seconds(Rng.Game.Float(5f, 15f) / Main.speed4 + 2f);
        }
    }

    /// <summary>Teachers and the clerk go to their place and stay; a teacher now and then remarks on the best or worst student.</summary>
    private IEnumerator<Wait> StaffFreeTime()
    {
        getFreeTimeGoal();
        yield return Wait.For(ToSeatOrElsewhere());
        while (state == st.freetime)
        {
            yield return Wait.Seconds(RemarkInterval / Main.speed4);
            var c = Rng.Game.Int(0, 10000);
            if (type == ClassTeacher && c < RemarkChance) RemarkOnStudents(c < PraiseChance);
            else showTalkText("");
        }
    }

    /// <summary>Names the student who has learnt most, or the one who has learnt least; students only.</summary>
    internal void RemarkOnStudents(bool praise)
    {
        Character? best = null, worst = null;
        foreach (var other in Main.chcc)
        {
            if (other is null || other.isDead || other.isExit || other.type != Student) continue;
            if (other.inteli > 5f && (best is null || other.inteli > best.inteli)) best = other;
            if (other.inteli < 10000f && (worst is null || other.inteli < worst.inteli)) worst = other;
        }
        if (praise && best is not null)
        {
            var name = getName(best.no);
            showTalkText("一番学力優秀なのは\n" + name + "さんですね", "最优秀的学生是\n" + name);
        }
        else if (worst is not null)
        {
            var name = getName(worst.no);
            showTalkText("一番学力が低いのは\n" + name + "さんですね", name + " 是最低的学术能力。");
        }
    }
}
