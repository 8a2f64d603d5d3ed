/*
 * Sends a member of staff to the body reported in deadNo, then has it healed or buried.
 * stateGotoAccident starts the walk and leaves the rest to FindAndAttendBody, which may turn to
 * another body seen on the way. A body's targetedTeacher holds the number of whoever attends it,
 * or -1, and lets several helpers settle who stays.
 */
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>Staff told of a body go to it, call it dead, and heal it or bury it.</summary>
public sealed partial class Character
{
    /// <summary>How far a body is seen on the way, and how near one must be to attend it.</summary>
    public const float BodySight = 15f, AttendReach = 3f;

    private static readonly Pair LeaveIt = new("まかせる", "我交给你");

    public IEnumerator<Wait> stateGotoAccident()
    {
        stackPoint = 0;
        // Numbers start at 0 and -1 means none; a set murderNo takes precedence over the report.
        if (murderNo >= 0 || deadNo < 0)
        {
            RequestState(st.freetime);
            yield break;
        }
        Uncrouch();
        StandReady();
        isGoal = true;
        anim?.SetFloat("speed", 0f);
        personalSpace();
        yield return Wait.Seconds(3f / Main.speed4);
        goal = null;
        if (RosterNode(deadNo) is not { } reported)
        {
            RequestState(st.freetime);
            yield break;
        }
        // Walks to the spot where the body lies now; if it is moved, only the sight test on the
        // way can correct the goal.
        WalkTo(null, reported.Position);
        goalNo = -1;
        // Giving up inside merely ends the inner routine, so the report is still cleared below.
        yield return Wait.For(FindAndAttendBody());
        Uncrouch();
        (deadNo, murderNo) = (-1, -1);
        RequestState(st.freetime);
    }

    /// <summary>Walks to the body, watching for any body on the way, and attends the one it reaches.</summary>
    private IEnumerator<Wait> FindAndAttendBody()
    {
        var left = WalkLimit / Main.speed4;
        var k = -1;
        while (left > 0f && !isDead)
        {
            // Checked each frame, since the body may be buried, which sets isExit, during the
            // walk.
            if (deadNo < 0 || Person(deadNo) is not { isExit: false }) yield break;
            var seen = GetNearestHumanDead();
            if (seen >= 0 && lookable(seen, BodySight) && Person(seen) is { } body)
            {
                if (type <= Principal && body.type == Police) yield break;
                if (body.targetedTeacher != -1 && type <= Principal)
                {
                    showTalkText(Say(LeaveIt));
                    yield break;
                }
                Run(EmotionMarkMoving("Warn", seen));
                (goal, goalNo) = (null, seen);
                calcPath();
                // Cleared after replanning, or the second wait would end at once on an old
                // arrival.
                isGoal = isGoal2 = false;
                k = seen;
                break;
            }
            // Tested after the sight check, so a body first seen on the frame of arrival still
            // counts.
            if (isGoal || isGoal2) yield break;
            left -= Time.Delta;
            yield return Wait.Frame;
        }
        if (k < 0 || Person(k) is not { } found) yield break;
        var walk = WalkLimit / Main.speed4;
        while (!isGoal && !isGoal2 && !isDead && found.Exists() && walk > 0f)
        {
            walk -= Time.Delta;
            yield return Wait.Frame;
        }
        // A path that merely ran out (isGoal2) is not enough to attend.
        if (!isGoal || !found.Exists() || getDistance(k) > AttendReach) yield break;
        Crouch();
        personalSpace();
        LookAtNow(k);
        yield return Wait.Seconds(5f / Main.speed4);
        // Another helper may have claimed the body meanwhile; a nurse carries on and takes over
        // the claim below.
        if (found.targetedTeacher != -1 && type < Nurse)
        {
            showTalkText(Say(LeaveIt));
            yield break;
        }
        var name = getName(k);
        showTalkText(name + "さんが\n死んでる", "哦我的天\n" + name + " 已经死了!\n");
        found.targetedTeacher = no;
        yield return Wait.Seconds(5f / Main.speed4);
        ReleaseFromUsersHands(k);
        if (no == Main.nurseNo || found.type is Police or CafeMaid)
        {
            showTalkText(name + "を\n治療しました", "我治疗 " + name);
            yield return Wait.Seconds(1f / Main.speed4);
            // Healing restarts the healer, so the body is forgotten before it.
            Uncrouch();
            (deadNo, murderNo) = (-1, -1);
            yield return Wait.For(Heal(k));
            yield break;
        }
        if (!found.Exists() || !found.isDead) yield break;
        // A nurse may have taken the claim during the 5 s wait.
        if (Person(found.targetedTeacher) is { type: Nurse })
        {
            showTalkText(Say(LeaveIt));
            yield break;
        }
        if (found.skinRender is null) yield break;
        showTalkText("死体は\n埋葬しました", "我把尸体埋了。");
        yield return Wait.Seconds(6f / Main.speed4);
        Bury(found);
    }

    /// <summary>The user lets go of a body it drags.</summary>
    private static void ReleaseFromUsersHands(int k)
    {
        if (Person(Main.chcc.Count > 2 ? 2 : -1) is not { } user) return;
        if (user.isDrag == k)
        {
            // The disconnect needs the number, so the slot is reset only afterwards.
            user.dragDisConnect(user.isDrag);
            user.isDrag = -1;
        }
        else if (user.isDrag2 == k)
        {
            user.dragDisConnect(user.isDrag2);
            user.isDrag2 = -1;
        }
    }

    /// <summary>The body leaves the world: nothing of it is drawn any more.</summary>
    private static void Bury(Character body)
    {
        // The record stays in the roster; isExit marks it as gone.
        body.targetedTeacher = -1;
        body.skinRender?.Enabled = false;
        body.myHair?.Enabled = false;
        body.myHair2?.Enabled = false;
        body.myMegane?.Enabled = false;
        body.armBand?.Enabled = false;
        body.isExit = true;
    }
}
