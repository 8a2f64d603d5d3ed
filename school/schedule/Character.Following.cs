using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>Calling people over, asking them to follow, sending them away, and the follow and call states.</summary>
public sealed partial class Character
{
    /// <summary>How near people must be to hear a call or a request to follow.</summary>
    public const float CallRange = 6f;

    /// <summary>A follower stands while this near its leader, and calls out when the leader is farther than the second.</summary>
    public const float FollowNear = 2f, FollowFar = 8f;

    /// <summary>Real seconds between a follower's checks while walking and while standing.</summary>
    public const float FollowWalkBeat = 0.2f, FollowStandBeat = 0.3f;

    /// <summary>Everyone near who is not following or called already follows this person.</summary>
    public void sendFollowMe()
    {
        showTalkText("ついてきて", "跟着我");
        foreach (var other in Hearers(nearOnly: true))
        {
            if (other.state is st.FollowMe or st.Call) continue;
            (other.state, other.goal, other.goalNo) = (st.FollowMe, null, no);
            other.newGoal();
        }
    }

    /// <summary>Everyone near who is not following or called already comes over to where this person stands.</summary>
    public void sendCall()
    {
        showTalkText("こっちにきて", "打招呼");
        foreach (var other in Hearers(nearOnly: true))
        {
            if (other.state is st.FollowMe or st.Call) continue;
            CallOver(other);
        }
    }

    /// <summary>Sends <paramref name="other"/> to come over to where this person stands.</summary>
    private void CallOver(Character other)
    {
        (other.state, other.reportNo, other.goal, other.goalPos, other.goalNo) = (st.Call, no, null, Node.Position, -1);
        other.newGoal();
    }

    /// <summary>Everyone in the school who follows or was called goes back to free time.</summary>
    public void sendByeBye()
    {
        showTalkText("Bye Bye");
        foreach (var other in Hearers(nearOnly: false))
        {
            if (other.state is not (st.FollowMe or st.Call)) continue;
            other.state = st.freetime;
            other.newGoal();
        }
    }

    /// <summary>The other living humans, within call range when asked.</summary>
    private List<Character> Hearers(bool nearOnly)
    {
        var found = new List<Character>();
        foreach (var other in Main.chcc)
        {
            if (other is null || other == this || other.isDead || other.isExit || other.type >= Zombie) continue;
            if (nearOnly && getDistance(other.no) > CallRange) continue;
            found.Add(other);
        }
        return found;
    }

    /// <summary>Follows the leader in <see cref="goalNo"/> for 30 to 60 seconds of walking and standing by it.</summary>
    public IEnumerator<Wait> stateFollowMe()
    {
        var timer = Rng.Game.Float(30f, 60f);
        showTalkText("OK");
        StandReady();
        LookAtTarget(goalNo);
        isGoal = isGoal2 = false;
        while (true)
        {
            if (isDead)
            {
                RequestState(st.freetime);
                yield break;
            }
            while (!isGoal && Person(goalNo) is { } walkingAfter && timer > 0f && state == st.FollowMe)
            {
                isCrouch = walkingAfter.isCrouch;
                yield return Wait.Seconds(FollowWalkBeat);
                timer -= FollowWalkBeat;
            }
            while (isCommunicate) yield return Wait.Frame;
            if (Person(goalNo) is not { } leader || state != st.FollowMe)
            {
                RequestState(st.freetime);
                yield break;
            }
            showTalkText("");
            isGoal = true;
            anim?.SetFloat("speed", 0f);
            LookAtNow(leader.no);
            while (getDistance(leader.no) < FollowNear && timer > 0f && state == st.FollowMe)
            {
                isCrouch = leader.isCrouch;
                yield return Wait.Seconds(FollowStandBeat);
                timer -= FollowStandBeat;
            }
            while (isCommunicate) yield return Wait.Frame;
            if (Person(goalNo) is null || timer <= 0f || state != st.FollowMe)
            {
                RequestState(st.freetime);
                yield break;
            }
            LookAtNow(leader.no);
            yield return Wait.Frame;
            goal = null;
            calcPath();
            isGoal = isGoal2 = false;
            LookAtTarget(leader.no);
            if (getDistance(leader.no) > FollowFar) showTalkText("待ってよ", "请等一下");
        }
    }

    /// <summary>Comes over to where the caller in <see cref="reportNo"/> stood, and stays facing it for a while.</summary>
    public IEnumerator<Wait> stateCall()
    {
        var timer = Rng.Game.Float(10f, 30f);
        LookAtNow(reportNo);
        StandReady();
        isGoal = isGoal2 = false;
        var left = WalkLimit / Main.speed4;
        while (!isGoal && !isGoal2 && left > 0f)
        {
            yield return Wait.Seconds(FollowWalkBeat);
            left -= FollowWalkBeat;
        }
        while (timer > 0f)
        {
            LookAtNow(reportNo);
            timer -= Time.Delta;
            yield return Wait.Frame;
        }
        RequestState(st.freetime);
    }
}
