using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// The dispatcher: it turns the person's state into a walking speed, a spread of the goal, a path for some states, and
/// exactly one state routine; it waits for that routine and dispatches again when the routine asks for it.
/// </summary>
public sealed partial class Character
{
    /// <summary>The routine that runs a state, made for one person and not yet started.</summary>
    public delegate IEnumerator<Wait> StateRoutine(Character person);

    /// <summary>The routines written so far, by state value; a state without one leaves the person standing in it.</summary>
    private static readonly Dictionary<int, StateRoutine> BuiltStateRoutines = [];

    /// <summary>The routine of each state that the dispatcher runs.</summary>
    internal static Dictionary<int, StateRoutine> StateRoutines = new(BuiltStateRoutines);

    /// <summary>Puts back the routine of every state as built, after something replaced some of them.</summary>
    internal static void RestoreStateRoutines() => StateRoutines = new(BuiltStateRoutines);

    /// <summary>Restarts the person's plan from its current state.</summary>
    public void newGoal()
    {
        if (!CanBeDispatched) return;
        if (isCommunicate) stopTaklingEachOther();
        StopRoutines();
        Run(eventSystem());
    }

    /// <summary>Dead, gone, and the user's character without the autopilot are never dispatched.</summary>
    private bool CanBeDispatched => !isDead && !isExit && (no != playerNo || Main.Auto);

    /// <summary>The dispatcher: one pass, then another each time the state routine ends asking for it.</summary>
    public IEnumerator<Wait> eventSystem()
    {
        do
        {
            ClearCafeOrder();
            FreeStaleSeats();
            if ((type >= Zombie && state is not (st.zombie or st.zombie2)) || isDead || isExit) yield break;
            while (freeze) yield return Wait.Frame;
            HideMarks();
            StopStateRoutine();
            StepOffEverything();
            goalBias = GoalSpread();
            if (isCommunicate) stopTaklingEachOther();
            speed = WalkingSpeed();
            var steps = ChooseRoutine();
            if (state == st.finStudyAll)
            {
                if (EndOfLastLesson()) yield return Wait.Seconds(Rng.Game.Float(2f, 5f) / Main.speed4);
                // The day's lessons are over: from now on the club is the sport, not the last sports lesson.
                if (type == Student) taikuNo = 0;
                state = AfterLessonsState();
                steps = ChooseRoutine();
            }
            newGoalTanomu = false;
            if (steps is null)
            {
                if (Log.ShowsDebug) Log.Debug("#" + no + " state" + st.Name(state) + " clubNo=" + clubNo + "type=" + type + " no=" + no);
                yield break;
            }
            routine = Run(steps);
            yield return Wait.For(routine);
        }
        while (newGoalTanomu);
    }

    private void ClearCafeOrder()
    {
        wait = false;
        cafeState = 0;
        cafeTargeted = -1;
        cafeOrder = "";
    }

    /// <summary>Café chairs booked by someone no longer in the café, and the own last seat, become free.</summary>
    private void FreeStaleSeats()
    {
        foreach (var seat in main?.CafeChair ?? [])
        {
            if (seat.Get<chair>() is { reserveNo: not -1 } booking && (Person(booking.reserveNo) is not { } booker || booker.cafeState == 0))
            {
                booking.reserveNo = -1;
            }
        }
        if (lastSittingChair is chair last && last.reserveNo == no) last.reserveNo = -1;
    }

    private void HideMarks()
    {
        SmileImage?.Enabled = false;
        NamidaImage?.Enabled = false;
        WarnImage?.Enabled = false;
    }

    private void StopStateRoutine()
    {
        routine?.Stop();
        routine = null;
    }

    /// <summary>Off skis, off a vehicle (the lover riding along gets off too), and off the user's back.</summary>
    private void StepOffEverything()
    {
        Node.SetParent(null);
        isSki = false;
        if (isMobile)
        {
            isMobile = false;
            mobileNo = -1;
            if (lover >= 0 && Person(lover) is { } rider)
            {
                rider.Node.SetParent(null);
                rider.freeze = false;
                rider.anim?.SetBool("SitDown", false);
            }
        }
        if (Person(playerNo) is { } user && user != this && user.isStraddle == no)
        {
            Node.SetParent(null);
            user.isStraddle = -1;
            wait = false;
        }
    }

    /// <summary>A random offset that spreads a crowd over its goal; zero for most states.</summary>
    private Vector3 GoalSpread()
    {
        var spread = state switch
        {
            st.FollowMe or st.Call or st.gotoCapture or st.toTennisClub or st.toSwimmingClub or st.toGameClub
                or st.toKarateClub or st.toBaskeClub => 1.5f,
            st.actToilet => 0.3f,
            st.physicalMeasure => 0.4f,
            st.freetime when goalNo >= 0 && goal is null => 1f,
            _ => 0f,
        };
        return spread > 0f ? getEscapePos(spread) - Node.Position : Vector3.Zero;
    }

    /// <summary>The state's base speed, slowed for zombies, varied per person, a little faster for boys, halved crouching.</summary>
    private float WalkingSpeed()
    {
        var walk = type >= Zombie ? ZombieSpeed : BaseSpeed();
        walk *= Rng.Game.Float(0.9f, 1.2f);
        if (sex == SexCode.Male) walk *= BoySpeedFactor;
        return isCrouch ? walk / 2f : walk;
    }

    public const float ZombieSpeed = 0.7f, BoySpeedFactor = 1.1f;

    private float BaseSpeed() => state switch
    {
        st.freetime => Rng.Game.Float(0.6f, 1.4f),
        st.escape or st.escape2 or st.gotoLocker => 3.5f,
        st.gotoAccident => 4f,
        st.gotoCapture => type == Police ? 1.5f : 4f,
        st.gotoGate or st.gotoGate2 => Rng.Game.Float(1.2f, 2f),
        st.toTennisClub or st.FollowMe or st.Call => 2.5f,
        st.toSwimmingClub or st.actToilet => 2f,
        st.gotoClassRoom => type == ClassTeacher ? 4.2f : type == Student ? 4f : 1f,
        st.gotoShop => Rng.Game.Float(1f, 3.6f),
        st.toGameClub or st.toKarateClub => 1.5f,
        st.gotoShop2 => Rng.Game.Float(0.7f, 1.4f),
        st.toBaskeClub => 3f,
        _ => 1f,
    };

    /// <summary>The routine for the state, after the shortcuts that change the state first; states that walk at once get their path.</summary>
    private IEnumerator<Wait>? ChooseRoutine()
    {
        switch (state)
        {
            case -1: state = st.freetime; break;
            case st.finStudy: EndOfLesson(); state = st.freetime; break;
            case st.gotoLocker: state = DressedForSport(); break;
            case st.gotoGate2 when WearsClubClothes: state = st.gotoLocker2; break;
            case st.gotoAccident or st.gotoCapture when !isTeacher(type): return null;
        }
        if (WalksAtOnce) calcPath();
        return StateRoutines.TryGetValue(state, out var launch) ? launch(this) : null;
    }

    private bool WalksAtOnce => state is st.gotoClassRoom or st.gotoShop or st.afterSchool or st.actToilet or st.gotoShop2
        or st.Call or st.FollowMe or st.gotoAccident or st.gotoCapture;

    /// <summary>Girls' club and gym costumes, and the boys' one.</summary>
    private bool WearsClubClothes => sex == SexCode.Female ? cosNo is 3 or 4 or 5 or 6 or 11 : cosNo == 1;
}
