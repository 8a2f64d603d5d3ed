namespace Tolvane;

/// <summary>
/// The free seats people take in their free time: a seat is booked only at a table whose booked neighbours this person
/// thinks well of on average, empty seats counting as neutral.
/// </summary>
public sealed partial class Character
{
    /// <summary>The first and last seat of each of the seven tables; seats beyond the last table are never liked.</summary>
    private static readonly (int First, int Last)[] Tables = [(0, 3), (4, 7), (8, 10), (11, 14), (15, 18), (19, 22), (23, 26)];

    /// <summary>Seats drawn from in free time, and at lunch by the free-time choice and by a seat booking.</summary>
    public const int NearSeats = 11, LunchSeats = 27, LunchBookingSeats = 31;

    /// <summary>How far from a booked seat a person may wander before the booking lapses.</summary>
    public const float SeatKeepDistance = 2f;

    /// <summary>The mood a liked table gives on sitting down.</summary>
    public const float LikedTableJoy = 10f;

    public static string FreeSeatPath(int seat) => "/School/FreeSeat/Chair (" + seat + ")";

    private static (int First, int Last)? TableOf(int seat)
    {
        foreach (var table in Tables)
        {
            if (seat >= table.First && seat <= table.Last) return table;
        }
        return null;
    }

    /// <summary>The mean opinion of those who booked the seats <paramref name="start"/> to <paramref name="end"/>, but for seat <paramref name="sno"/>.</summary>
    public float sumSeatEval(int sno, int start, int end) => MeanOpinion(sno, start, end, Main.FreeSeats);

    /// <summary>The mean opinion of those who sit on the seats <paramref name="start"/> to <paramref name="end"/> now.</summary>
    public float sumSeatEvalNow(int sno, int start, int end) => MeanOpinion(sno, start, end, Main.sittingSeat);

    private float MeanOpinion(int sno, int start, int end, int[] occupants)
    {
        var sum = 0f;
        for (var i = start; i <= end; i++)
        {
            var who = occupants[i];
            if (i == sno || who < 0 || Main.sittingSeat[i] == no || reputation is null || who >= reputation.Length) continue;
            sum += reputation[who];
        }
        return sum / (end - start + 1);
    }

    /// <summary>The liking of the table of seat <paramref name="sno"/> by its bookings; -1 when disliked or no table seat.</summary>
    public float isLikeSeat(int sno) => TableOf(sno) is { } table && sumSeatEval(sno, table.First, table.Last) is >= 0f and var mean ? mean : -1f;

    /// <summary>The liking of the table of seat <paramref name="sno"/> by who sits there now.</summary>
    public float isLikeSeatNow(int sno) => TableOf(sno) is { } table && sumSeatEvalNow(sno, table.First, table.Last) is >= 0f and var mean ? mean : -1f;

    /// <summary>Sits on the seats it booked, gladly at a liked table.</summary>
    public void updateSeat()
    {
        for (var s = 0; s < Main.FreeSeats.Length; s++)
        {
            if (Main.FreeSeats[s] != no) continue;
            Main.sittingSeat[s] = no;
            if (isLikeSeatNow(s) > 0f) emotion += LikedTableJoy;
        }
    }

    /// <summary>It sits at a table it likes.</summary>
    public bool isSitingEnjoySeat()
    {
        for (var s = 0; s < Main.sittingSeat.Length; s++)
        {
            if (Main.sittingSeat[s] == no && isLikeSeatNow(s) > 0f) return true;
        }
        return false;
    }

    /// <summary>Bookings of seats it has wandered away from lapse.</summary>
    private void ReleaseFarSeats()
    {
        for (var k = 0; k < Main.FreeSeats.Length; k++)
        {
            if (Main.FreeSeats[k] != no || Scene.Find(FreeSeatPath(k)) is not { } seat) continue;
            if (Vector3.Distance(seat.Position, Node.Position) <= SeatKeepDistance) continue;
            Main.FreeSeats[k] = Main.sittingSeat[k] = -1;
        }
    }

    /// <summary>Books a free seat at a liked table, drawn from the first <paramref name="range"/> seats; false after the given tries.</summary>
    private bool TryBookSeat(int range, int tries)
    {
        for (var i = 0; i < tries; i++)
        {
            var s = Rng.Game.Int(0, range);
            if (s >= Main.FreeSeats.Length || Main.FreeSeats[s] != -1 || isLikeSeat(s) < 0f) continue;
            goal = Scene.Find(FreeSeatPath(s));
            Main.FreeSeats[s] = no;
            Main.sittingSeat[s] = -1;
            return true;
        }
        return false;
    }

    /// <summary>The seat draw of the free-time choice; the own desk when none is taken.</summary>
    private void SeatDraw()
    {
        if (!TryBookSeat(state == st.gotoShop ? LunchSeats : NearSeats, 2 * Main.FreeSeatCount) || goal is null) goal = getMyDesk(no);
    }

    /// <summary>Books a liked free seat as the goal, else the own desk.</summary>
    public void getSeat()
    {
        goal = null;
        if (!TryBookSeat(state == st.gotoShop ? LunchBookingSeats : NearSeats, 10 * Main.FreeSeatCount)) goal = getMyDesk(no);
    }

    /// <summary>What sitting at a table adds to one's opinion of each neighbour there.</summary>
    public const float TableWarmth = 5f;

    /// <summary>Raises this person's opinion of everyone seated at the table of seat <paramref name="sno"/>.</summary>
    public void SeatReputationUpdate(int sno)
    {
        if (TableOf(sno) is not { } table) return;
        for (var i = table.First; i <= table.Last && i < Main.FreeSeats.Length; i++) setReputation(no, Main.FreeSeats[i], TableWarmth);
    }
}
