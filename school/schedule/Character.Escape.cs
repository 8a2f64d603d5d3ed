/*
 * Plays out the flight of a person who knows of a murder or a body, and spreads that knowledge to
 * others. stateEscape holds the person in shock, picks a destination and then checks the nearest
 * person every FleeBeat, walking over to tell those who do not know yet. What a person knows is
 * held in murderNo and deadNo, negative when unknown. A warned student gets both numbers and flees
 * too, while staff and police are told through report, which changes their state and restarts
 * their dispatcher.
 */
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>Witnesses: a student who saw a murder or a body flees, warning other students or reporting to staff on the way.</summary>
public sealed partial class Character
{
    /// <summary>Real seconds between a fleeing witness's looks round.</summary>
    public const float FleeBeat = 0.5f;

    /// <summary>The refuges a fleeing student runs to, by the draw.</summary>
    private static readonly string[] Refuges = ["/WayPoint/way", "/WayPoint/way2", "/WayPoint/way3", "/WayPoint/way4", "/WayPoint/way5"];

    /// <summary>Whom the witness looks at: the murderer, else the body.</summary>
    private int Dreaded => murderNo >= 0 ? murderNo : deadNo;

    /// <summary>
    /// The flag and the pose are changed together: WalkingSpeed reads isCrouch at the next dispatch
    /// and halves the pace, while the animator only shows it.
    /// </summary>
    private void Uncrouch()
    {
        isCrouch = false;
        anim?.SetBool("Crouch", false);
    }

    private void Crouch()
    {
        isCrouch = true;
        anim?.SetBool("Crouch", true);
    }

    public IEnumerator<Wait> stateEscape()
    {
        isCrouch = false;
        stackPoint = 0;
        if (murderNo < 0 && deadNo < 0 && Log.ShowsDebug) Log.Debug("stateEscape error");
        // Counts as arrived while standing in shock; the flag is cleared again once the flight has
        // its path.
        isGoal = true;
        StandReady();
        anim?.SetFloat("speed", 0f);
        personalSpace();
        if (Dreaded >= 0) Run(EmotionMarkMoving("Warn", Dreaded));
        anim?.SetTrigger("Surprised");
        // Gives the trigger a frame to take effect; tested at once, the loop below could end
        // before the animation has begun.
        yield return Wait.Frame;
        // An upper limit, so an animation that does not finish cannot hold the person here for
        // good.
        var shocked = WalkLimit;
        while (isAnime("Surprised") && shocked > 0f)
        {
            LookAtNow(Dreaded);
            shocked -= Time.Delta;
            yield return Wait.Frame;
        }
        // Counted in frames, not seconds: 60 rounds last one second at 60 frames per second.
        for (var n = Rng.Game.Int(20, 80); n > 0; n--)
        {
            LookAtNow(Dreaded);
            yield return Wait.Frame;
        }
        showTalkText(Main.English ? "哦，我的天" : sex == SexCode.Male ? "うわああああ" : "いやあああ");
        goal = null;
        if (type == Student) getEscapeGoalPos();
        else goalPos = getEscapePos(4f);
        calcPath();
        isGoal = isGoal2 = false;
        var flight = WalkLimit / Main.speed4;
        while (true)
        {
            // Only the beats are charged, not the time spent walking to a listener and talking. A
            // budget of 2 seconds goes 1.5, 1, 0.5, 0, -0.5 and so ends on the fifth pass, after
            // four waits.
            flight -= FleeBeat;
            // Reaching a listener sets the same flags as reaching the refuge, so the flight can
            // end right after the telling.
            if (isGoal || isGoal2 || (murderNo < 0 && deadNo < 0) || flight < 0f)
            {
                if (murderNo >= 0) LookAtNow(murderNo);
                RequestState(st.freetime);
                yield break;
            }
            var i = GetNearestHuman();
            // Knowing the murderer, the witness tells anyone but the murderer who has no
            // murderer's number yet; Warn then decides by type what is said.
            if (murderNo >= 0 && i >= 0 && i != murderNo && Person(i) is { murderNo: < 0 } listener)
            {
                yield return Wait.For(WalkToListener(i));
                // Tested again because the number may have been cleared during the walk.
                if (murderNo >= 0) yield return Wait.For(Warn(listener));
            }
            else if (murderNo < 0 && deadNo >= 0 && i >= 0 && Person(i) is { murderNo: < 0, deadNo: < 0 } staff && isTeacher(staff.type))
            {
                yield return Wait.For(WalkToListener(i));
                yield return Wait.For(ReportBody(staff));
            }
            yield return Wait.Seconds(FleeBeat);
        }
    }

    /// <summary>
    /// Not an iterator itself: the target and path are set as soon as it is called, and only the
    /// returned wait runs over time. The listener replaces the refuge as the target.
    /// </summary>
    private IEnumerator<Wait> WalkToListener(int i)
    {
        (goal, goalNo) = (null, i);
        calcPath();
        isGoal = isGoal2 = false;
        return WaitArrival(pathEndCounts: true);
    }

    /// <summary>Tells a student to flee, or a member of staff or the police who did it.</summary>
    private IEnumerator<Wait> Warn(Character listener)
    {
        personalSpace();
        LookAtNow(listener.no);
        anim?.SetTrigger("Surprised");
        var murderer = getName(murderNo);
        // Each case tests the listener again, since someone else may have told them while the
        // witness was walking over.
        switch (listener.type)
        {
            case Student when listener.murderNo < 0:
                showTalkText(murderer + "から逃げて", "逃离 " + murderer);
                if (!Main.English) Person(playerNo)?.showMessage(getName(no) + "が" + getName(listener.no) + "に逃げるように伝えた");
                (listener.murderNo, listener.deadNo) = (murderNo, deadNo);
                // Both numbers must be in place first, because stateEscape gives up at its first
                // check when neither is known.
                listener.newGoal0(st.escape, null);
                break;
            case >= ClassTeacher and <= Nurse when listener.murderNo < 0:
                listener.report(murderNo, deadNo, no);
                var family = getFname(listener.no);
                showTalkText(family + "先生！たいへんです！", family + "教师这很严重！");
                yield return Wait.Seconds(4f / Main.speed4);
                // The name is looked up anew after the pause, and nothing is said if the murderer
                // is no longer known.
                if (murderNo >= 0) showTalkText(getName(murderNo) + "が殺しました！", getName(murderNo) + " 被杀.");
                break;
            case Police when listener.murderNo < 0:
                listener.report(murderNo, deadNo, no);
                showTalkText(murderer + "が殺しました！", murderer + " 被杀.");
                break;
        }
    }

    private IEnumerator<Wait> ReportBody(Character staff)
    {
        personalSpace();
        LookAtNow(staff.no);
        anim?.SetTrigger("Surprised");
        // The -1 stands for no known murderer and sends report down its body branch, to
        // st.gotoAccident instead of st.gotoCapture.
        staff.report(-1, deadNo, no);
        var body = getName(deadNo);
        if (staff.type == Police)
        {
            showTalkText(body + "さんが\n殺されました！", body + " 被杀!");
            yield break;
        }
        var family = getFname(staff.no);
        showTalkText(family + "先生！たいへんです！", family + "教师很严重!");
        yield return Wait.Seconds(2f / Main.speed4);
        showTalkText(body + "さんが\n殺されました！", body + " 被杀");
    }

    /// <summary>Chooses where a fleeing student runs: a waypoint, the staff room, the toilet, a loved one, its desk, or away.</summary>
    public void getEscapeGoalPos()
    {
        // Some draws set only goalPos; an old goal must not remain beside it when the caller
        // computes the path.
        goal = null;
        var r = Rng.Game.Int(0, 11);
        // Draw 6 is the toilet, for girls only; a boy is moved to 10, which the default case
        // handles.
        if (r == 6 && sex == SexCode.Male) r = 10;
        switch (r)
        {
            case <= 4: goal = Scene.Find(Refuges[r]); break;
            case 5:
                showTalkText("先生！", "老师!");
                goal = Scene.Find(StaffChairPath(0));
                break;
            case 6: goal = toilet03; break;
            // When a condition here fails, draw 7 also ends in the default case and the person
            // simply runs away.
            case 7 when Person(LoveMaxNo) is { isDead: false, type: <= 49 } loved && loved != this && LovedMaxNo != murderNo:
                goalPos = loved.Node.Position;
                showTalkText("助けて", "帮帮我");
                break;
            case 8: goal = getMyDesk(no); break;
            case 9: goalPos = getEscapePos(10f); break;
            default: goalPos = getEscapePos(20f); break;
        }
    }

    /// <summary>Told of a murder or a body by <paramref name="talkNo"/>: staff and police take up the chase or go to the body.</summary>
    public void report(int murderNo2, int deadNo2, int talkNo)
    {
        // ChooseRoutine has no routine for other types in the two states set below, so they would
        // be left standing.
        if (!isTeacher(type)) return;
        if (murderNo2 >= 0)
        {
            // Being on the way to a body is no reason to refuse: news of a murderer turns that
            // errand into a chase.
            if (state == st.gotoCapture || murderNo >= 0) return;
            if (!Main.English) Person(playerNo)?.showMessage(getName(no) + "が" + getName(talkNo) + "(#" + (talkNo + 1) + ")から報告を受けた");
            if (!anim.Exists()) return;
            anim.SetFloat("speed", 0f);
            isGoal = true;
            LookAtNow(talkNo);
            (murderNo, reportNo, deadNo, goal, state, goalNo) = (murderNo2, talkNo, deadNo2, null, st.gotoCapture, murderNo2);
            // Must come after the assignments, since the dispatcher picks its routine from the
            // state.
            newGoal();
            return;
        }
        // News of a body is weaker: it is dropped by anyone already on either errand or already
        // knowing of a murderer or a body.
        if (deadNo2 < 0 || state is st.gotoAccident or st.gotoCapture || murderNo >= 0 || deadNo >= 0) return;
        if (type == Police && Person(deadNo2)?.type != Police) return;
        if (!anim.Exists() || RosterNode(deadNo2) is not { } body) return;
        anim.SetFloat("speed", 0f);
        isGoal = true;
        LookAtNow(talkNo);
        (murderNo, reportNo, deadNo, goal, state, goalPos) = (murderNo2, talkNo, deadNo2, null, st.gotoAccident, body.Position);
        // This errand has a fixed goalPos, the body's position at the time of the report, whereas
        // the chase is given the murderer's number in goalNo.
        newGoal();
    }
}
