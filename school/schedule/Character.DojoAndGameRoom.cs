/*
 * Runs two club visits as state routines: karate sparring and an afternoon in the game room. Both
 * set off through Arrive, which sets the club's state and the path, and then repeat a random
 * choice of what to do for as long as that state lasts. Game seats are shared between people
 * through Main.FreeSeats, where -1 marks a free seat and a booking holds the person's number.
 * BookGameSeat writes that number and ReleaseGameSeats takes it out again.
 */
namespace Tolvane;

/// <summary>The karate dojo's sparring and the game room's seats.</summary>
public sealed partial class Character
{
    /// <summary>The free seats of the game room.</summary>
    private static readonly int[] GameSeats = [10, 31, 32, 33, 34, 35, 36];

    /// <summary>Sparring moves by the roll out of 10000: the upper bound of each, its trigger, and whether it shouts.</summary>
    private static readonly (int Upto, string Trigger, bool Shout)[] KarateMoves =
        [(1000, "Nage", true), (2500, "Punch", false), (4000, "Kick2", false), (5500, "Kick", false)];

    public IEnumerator<Wait> statekarateClub()
    {
        stackPoint = 0;
        showTalkText(taikuNo != 0 ? "空手の授業へ行きます" : "空手部へ行きます", taikuNo != 0 ? "我去上空手道课" : "我去空手道俱乐部");
        if (!Arrive(st.toKarateClub, "/WayPoint/karate")) yield break;
        yield return Wait.For(WaitArrival(pathEndCounts: false));
        showTalkText("");
        // Kept because each stroll overwrites goalPos; drawing every new spot around this one
        // stops the person from drifting off.
        var pos0 = goalPos;
        while (true)
        {
            anim?.SetBool("SitDown", false);
            if (state != st.toKarateClub) yield break;
            var b = Rng.Game.Int(0, 10000);
            var moved = false;
            foreach (var (upto, trigger, shout) in KarateMoves)
            {
                // The bounds are inclusive and ascending, so the first one not below the roll
                // wins: 1000 gives Nage, 1001 gives Punch, 5500 gives Kick, and 5501 matches none
                // and leads to a stroll.
                if (b > upto) continue;
                anim?.SetTrigger(trigger);
                playSound(main?.se27);
                if (shout) showTalkText("せいや", "暂停!");
                moved = true;
                break;
            }
            if (!moved)
            {
                showTalkText("");
                goalPos = getEscapePos(pos0, 2f);
                calcPath();
                isGoal = isGoal2 = false;
                yield return Wait.For(WaitArrival(pathEndCounts: true));
                personalSpace();
            }
            yield return Wait.Seconds(Rng.Game.Float(6f, 10f) / Main.speed4);
        }
    }

    /// <summary>Sets off for a club's waypoint in its state; false when the waypoint is missing.</summary>
    private bool Arrive(int clubState, string waypoint)
    {
        // Returns before anything is changed, so the state and goal stay as they were, and both
        // callers then end their routine.
        if (Scene.Find(waypoint) is not { } home) return false;
        (goal, goalNo) = (null, -1);
        // Both club loops go on only while the state is this one, so it must be set before they
        // start.
        state = clubState;
        goalPos = home.Position;
        calcPath();
        isGoal = isGoal2 = false;
        StandReady();
        return true;
    }

    public IEnumerator<Wait> stateGameClub()
    {
        stackPoint = 0;
        showTalkText("ゲーム研究会へ行きます", "我去游戏俱乐部");
        if (!Arrive(st.toGameClub, "/WayPoint/game")) yield break;
        yield return Wait.For(WaitArrival(pathEndCounts: false));
        var seated = false;
        var pos0 = goalPos;
        while (state == st.toGameClub)
        {
            var r = Rng.Game.Int(0, 10000);
            // Someone seated gets up on a roll below 3000, about three rounds in ten; otherwise
            // the round is only a wait and the booking stays.
            if (seated && r >= 3000)
            {
                showTalkText("");
                yield return Wait.Seconds(Rng.Game.Float(6f, 10f) / Main.speed4);
                continue;
            }
            goal = null;
            if (r < 3000 || !BookGameSeat())
            {
                StandReady();
                ReleaseGameSeats();
                seated = false;
                goalPos = getEscapePos(pos0, 4f);
            }
            calcPath();
            isGoal = isGoal2 = false;
            yield return Wait.For(WaitArrival(pathEndCounts: true));
            if (!isGoal)
            {
                personalSpace();
                yield return Wait.Seconds(Rng.Game.Float(2f, 3f) / Main.speed4);
            }
            else if (goal is { } seat && seat.Name.Contains("Chair"))
            {
                // A stroll leaves goal null, so only a booked seat leads here.
                seated = true;
                showTalkText("楽しい", "我很好.");
                SitAt(seat);
                // With speed4 at 2, the 20 to 50 seconds become 10 to 25.
                yield return Wait.Seconds(Rng.Game.Float(20f, 50f) / Main.speed4);
            }
            else
            {
                personalSpace();
                showTalkText("");
                yield return Wait.Seconds(Rng.Game.Float(6f, 10f) / Main.speed4);
            }
        }
    }

    /// <summary>Books the first free game seat as the goal; false when all are taken.</summary>
    private bool BookGameSeat()
    {
        foreach (var k in GameSeats)
        {
            if (k >= Main.FreeSeats.Length || Main.FreeSeats[k] != -1) continue;
            Main.FreeSeats[k] = no;
            goal = k < Main.freeSeat.Length ? Main.freeSeat[k] : null;
            // The seat is already marked as taken even if it has no node; on false the caller runs
            // ReleaseGameSeats, which clears that mark.
            return goal is not null;
        }
        return false;
    }

    private void ReleaseGameSeats()
    {
        // Goes through the whole array, not just GameSeats, so no booking under this person's
        // number is left; sittingSeat may be shorter and has its own bound.
        for (var k = 0; k < Main.FreeSeats.Length; k++)
        {
            if (Main.FreeSeats[k] != no) continue;
            Main.FreeSeats[k] = -1;
            if (k < Main.sittingSeat.Length) Main.sittingSeat[k] = -1;
        }
    }
}
