using Tolvane.Engine.Physics3D;
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>The slow decision beat: uniforms in the morning, the class pull, clubs, going home, and a one-frame agent sync.</summary>
public sealed partial class Character
{
    /// <summary>The beat's interval by distance from the camera: below each distance, its interval; beyond them all, 5 s.</summary>
    private static readonly (float Below, float Interval)[] DecisionIntervals = [(4f, 0.1f), (6f, 0.2f), (10f, 0.5f), (15f, 1.3f), (20f, 2f)];

    public const float FarDecisionInterval = 5f;

    /// <summary>Clock times of the day, in seconds.</summary>
    public const int SixOClock = 21600, SevenOClock = 25200, EightOClock = 28800, HalfPastTwo = 52200, SixPm = 64800;

    /// <summary>Each club's state and the costume a boy and a girl must wear for it at club time; null for any.</summary>
    private static readonly (int Club, int State, int? Boy, int? Girl)[] ClubTime =
    [
        (ClubCode.Tennis, st.toTennisClub, 0, 5),
        (ClubCode.Swimming, st.toSwimmingClub, 1, 3),
        (ClubCode.Game, st.toGameClub, null, null),
        (ClubCode.Karate, st.toKarateClub, 0, 11),
        (ClubCode.Basketball, st.toBaskeClub, 0, 11),
    ];

    public static float DecisionInterval(float distance)
    {
        foreach (var (below, interval) in DecisionIntervals)
        {
            if (distance < below) return interval;
        }
        return FarDecisionInterval;
    }

    private void DecisionBeat()
    {
        if (!CanBeDispatched || freeze || sleep) return;
        if (agent is { Enabled: true }) agent.Enabled = false;
        if (timer5 >= 0f)
        {
            timer5 -= Time.Delta;
            return;
        }
        var clock = main?.datetime ?? 0f;
        if (lover >= 0 && reputation is { } opinions && lover < opinions.Length && opinions[lover] <= 0f) CutLoverLink();
        PutOnUniform(clock);
        stateCheckUpdate();
        GoToClub(clock);
        GoHomeInTheEvening(clock);
        timer5 = DecisionInterval(distCamera);
        SyncAgentForOneFrame();
    }

    /// <summary>Between seven and eight, students in free time or on their way in change back into uniform.</summary>
    private void PutOnUniform(float clock)
    {
        if (IsUser || state is not (st.freetime or st.gotoGate) || type != Student || clock < SevenOClock || clock >= EightOClock) return;
        if (sex == SexCode.Female && cosNo is >= 2 and <= 7) setSchoolUniform();
        else if (sex == SexCode.Male && cosNo != 0) cosNo = 0;
        else return;
        main?.setupHair(no, hairNo, rev, hairColor, eyeColor, megane, cosNo);
    }

    /// <summary>From half past two to six, a student in free time dressed for its club goes to it.</summary>
    private void GoToClub(float clock)
    {
        if (type != Student || state != st.freetime || clubNo < 1 || clock < HalfPastTwo || clock >= SixPm) return;
        foreach (var (club, clubState, boy, girl) in ClubTime)
        {
            if (club != clubNo) continue;
            var costume = sex == SexCode.Male ? boy : girl;
            if (costume is not null && costume != cosNo) return;
            state = clubState;
            newGoal();
            return;
        }
    }

    /// <summary>The school's people leave at six, everyone before six in the morning; indoor shoes are changed first.</summary>
    private void GoHomeInTheEvening(float clock)
    {
        if (state != st.freetime || !((type <= Nurse && clock >= SixPm) || clock < SixOClock)) return;
        state = shoes == 1 ? st.gotoGate2 : st.home;
        newGoal();
    }

    /// <summary>On flat ground and on the way, the agent is on for one frame to settle the person onto the mesh.</summary>
    private void SyncAgentForOneFrame()
    {
        if (isSakamichi || agent is not { Enabled: false } || rb is not { IsKinematic: true } || isAnime("SitDown") || isGoal) return;
        if (type is not (Police or CafeMaid) && !isRendere) return;
        agent.Enabled = true;
        agent.UpdatePosition = agent.UpdateRotation = true;
    }
}
