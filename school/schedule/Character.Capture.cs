/*
 * Runs the st.gotoCapture state as a coroutine: a shout, a pursuit with a time budget, then a
 * settlement. stateGotoCapture steers by murderNo and hands over to TendFallenOfficer when an
 * officer lies in view, which sets the course back to the murderer before returning. However the
 * pursuit ends, Capture checks state, target and distance again and picks the outcome. The parts
 * share murderNo, the goal fields and the arrival flags isGoal and isGoal2, which are cleared
 * after each calcPath so that an old arrival doesn't end the new walk.
 */
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>Staff and police chase a murderer; the police shoot; whoever catches the user ends the game.</summary>
public sealed partial class Character
{
    /// <summary>Nearer than this the murderer is caught; the police fire within the second distance and tend fallen officers within the third.</summary>
    public const float CatchDistance = 0.7f, FireRange = 20f, FallenOfficerSight = 10f;

    /// <summary>
    /// Turns false for a catch, a lost target or a changed state alike, so callers must check which
    /// it was. At exactly 0.7 the chase goes on; at 0.69 it's a catch.
    /// </summary>
    private bool StillChasing => state == st.gotoCapture && murderNo >= 0 && getDistance(murderNo) >= CatchDistance;

    public IEnumerator<Wait> stateGotoCapture()
    {
        stackPoint = 0;
        if (murderNo < 0)
        {
            RequestState(st.freetime);
            yield break;
        }
        Uncrouch();
        StandReady();
        LookAtTarget(murderNo);
        if (type == Police) showTalkText("止まりなさい", "停下!");
        else
        {
            var given = getLname(murderNo);
            showTalkText("待てこらー\n" + given, "立即停下来." + given);
        }
        isGoal = true;
        anim?.SetFloat("speed", 0f);
        personalSpace();
        yield return Wait.Seconds(3f / Main.speed4);
        // murderNo can be cleared during the shout's wait, so it's tested again before being used
        // as a target.
        if (murderNo < 0)
        {
            showTalkText("");
            RequestState(st.freetime);
            yield break;
        }
        LookAtTarget(murderNo);
        LookAtNow(murderNo);
        isGoal = isGoal2 = false;
        // Scales inversely with game speed: at speed4 = 2 the budget is 1.5 times WalkLimit. Only
        // frames of the inner loop use it up.
        var chase = WalkLimit * 3f / Main.speed4;
        while (!isDead && StillChasing && chase > 0f)
        {
            // Both flags start cleared, so this pause comes only on a later pass, after isGoal2
            // ended the last one; it isn't charged to the budget.
            if (isGoal2) yield return Wait.Seconds(3f / Main.speed4);
            (goal, goalNo) = (null, murderNo);
            if (goalNo < 0) break;
            calcPath();
            isGoal = isGoal2 = false;
            yield return Wait.Frame;
            while (StillChasing && !isGoal && !isGoal2 && chase > 0f)
            {
                chase -= Time.Delta;
                // A shot takes priority over tending; until timer4 runs down to zero, the branch
                // below gets its turn.
                if (type == Police && timer4 <= 0f && lookable(murderNo, FireRange))
                {
                    timer4 = Rng.Game.Float(3f, 6f);
                    LookAtNow(murderNo);
                    anim?.SetTrigger("Fire");
                    After(0.5f, OfficerFire);
                }
                else if (type == Police && FallenOfficer() is { } officer)
                {
                    yield return Wait.For(TendFallenOfficer(officer));
                }
                yield return Wait.Frame;
            }
        }
        yield return Wait.For(Capture());
    }

    /// <summary>A fallen police officer nobody attends, in sight; null for none.</summary>
    private Character? FallenOfficer()
    {
        var k = GetNearestHumanDead();
        return Person(k) is { type: Police, targetedTeacher: -1 } officer && lookable(k, FallenOfficerSight) ? officer : null;
    }

    private IEnumerator<Wait> TendFallenOfficer(Character officer)
    {
        Run(EmotionMarkMoving("Warn", officer.no));
        WalkTo(null, officer.Node.Position);
        goalNo = -1;
        var walk = WalkLimit / Main.speed4;
        while (!isGoal && !isGoal2 && !isDead && officer.Exists() && walk > 0f)
        {
            walk -= Time.Delta;
            yield return Wait.Frame;
        }
        if (isGoal && officer.Exists() && getDistance(officer.no) <= AttendReach)
        {
            // Someone else may have claimed the officer during the walk.
            if (officer.targetedTeacher != -1) showTalkText(Say(LeaveIt));
            else
            {
                // Claimed before the first wait, so FallenOfficer stops offering this officer to
                // others.
                officer.targetedTeacher = no;
                ReleaseFromUsersHands(officer.no);
                Crouch();
                personalSpace();
                LookAtNow(officer.no);
                yield return Wait.Seconds(2f / Main.speed4);
                var name = getName(officer.no);
                showTalkText(name + "を治療しました", "我治疗 " + name);
                yield return Wait.Seconds(1f / Main.speed4);
                yield return Wait.For(Heal(officer.no));
                yield return Wait.Seconds(1f / Main.speed4);
                Uncrouch();
            }
        }
        (goal, goalNo) = (null, murderNo);
        // The caller's inner loop resumes without planning a path, so the course must be restored
        // here, whether or not anyone was healed.
        calcPath();
        isGoal = isGoal2 = false;
    }

    private IEnumerator<Wait> Capture()
    {
        // Only a murderer within reach is caught: a chase that ran out of time catches nobody from afar.
        if (murderNo < 0 || state != st.gotoCapture || getDistance(murderNo) >= CatchDistance)
        {
            showTalkText("");
            RequestState(st.freetime);
            yield break;
        }
        if (murderNo != playerNo)
        {
            if (Person(murderNo) is { } caught)
            {
                caught.state = st.freetime;
                caught.newGoal();
                caught.showTalkText("抱歉");
            }
            showTalkText("");
            RequestState(st.freetime);
            yield break;
        }
        // Read before the flag is set below: the first to catch the user gets 50 emotion and the
        // sound, later ones 10 and a wider spot.
        if (Main.isGameOver)
        {
            showTalkText("私も捕まえた", "我也抓捕你!");
            emotion += 10f;
            goalPos = getEscapePos(1.5f);
        }
        else
        {
            showTalkText("捕まえたあ", "我抓捕你!");
            main?.playBGM(main.se20);
            emotion += 50f;
            goalPos = getEscapePos(1f);
        }
        goal = null;
        goalNo = -1;
        Main.isGameOver = true;
        calcPath();
        isGoal = isGoal2 = false;
        yield return Wait.For(WaitArrival(pathEndCounts: true));
        personalSpace();
        LookAtNow(playerNo);
        LookAtTarget(playerNo);
        // The distance is measured anew, as the walk may have ended away from the user.
        if (getDistance(playerNo) < 2f) Crouch();
    }
}
