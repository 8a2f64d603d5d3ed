using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>Life at home overnight and on days off: bed at night, sofa or chair and a few spots by day.</summary>
public sealed partial class Character
{
    /// <summary>Night at home lasts from 22:00 to 06:00; those outside the school go back out from 07:00.</summary>
    public const float NightFrom = 79200f, NightUntil = 21600f, OutFrom = 25200f;

    private static readonly int[] BedSpots = [6, 13, 3, 14], SofaSpots = [7, 12, 2, 15];

    /// <summary>
    /// Family house of characters 0 to 3; those from outside the school spend the night here too. Any other pupil or
    /// member of staff sent home has no house here and takes the way home instead, which ends in a flat or out of the
    /// world.
    /// </summary>
    public IEnumerator<Wait> stateHome() => no > 3 && type < OutsideSchool
        ? TakeTheWayHome()
        : AtHome(no <= 3 ? SpotOf(BedSpots[no]) : null, no <= 3 ? SpotOf(SofaSpots[no]) : null);

    private IEnumerator<Wait> TakeTheWayHome()
    {
        RequestState(st.afterSchool);
        yield break;
    }

    /// <summary>One-room flat of characters 4 to 7: its bed, and its chair in place of the sofa.</summary>
    public IEnumerator<Wait> stateHome2()
    {
        var flat = Flat(no);
        return AtHome(flat?.Find("bed"), flat?.Find("chair"));
    }

    /// <summary>Picks the next place at home, walks there, and stays a while; a loop the next morning ends.</summary>
    private IEnumerator<Wait> AtHome(Node? bed, Node? seat)
    {
        stackPoint = 0;
        while (true)
        {
            var clock = main?.datetime ?? 0f;
            if (type >= OutsideSchool && clock >= OutFrom)
            {
                RequestState(st.freetime);
                yield break;
            }
            showTalkText("");
            var r = Rng.Game.Int(0, 1000);
            ChooseHomeSpot(clock >= NightFrom || clock < NightUntil, r, bed, seat);
            if (isAnime("Sleep") && goal is { } sleeping && sleeping.Name.Contains("bed"))
            {
                yield return Wait.Seconds(Rng.Game.Float(20f, 30f) / Main.speed4);
                continue;
            }
            calcPath();
            isGoal = isGoal2 = false;
            yield return Wait.For(WaitArrival(pathEndCounts: true));
            var name = goal?.Name ?? "";
            if (!isGoal) yield return Wait.Seconds(Rng.Game.Float(1f, 2f) / Main.speed4);
            else if (goal is { } place && (name.Contains("sofa") || name.Contains("chair")))
            {
                (Node.Position, Node.Rotation) = (place.Position, place.Rotation);
                anim?.SetBool("SitDown", true);
                isSitdown = true;
                yield return Wait.Seconds(Rng.Game.Float(6f, 20f) / Main.speed4);
            }
            else if (goal is { } bedside && name.Contains("bed"))
            {
                (Node.Position, Node.Rotation) = (bedside.Position, bedside.Rotation);
                anim?.SetBool("Sleep", true);
                yield return Wait.Seconds(Rng.Game.Float(10f, 20f) / Main.speed4);
            }
            else yield return Wait.Seconds(Rng.Game.Float(3f, 10f) / Main.speed4);
        }
    }

    /// <summary>Night means bed; by day a draw picks the sofa, the bed, a shared spot, or a random point near by.</summary>
    private void ChooseHomeSpot(bool night, int r, Node? bed, Node? seat)
    {
        var clears = night || r is >= 200 and < 300 ? ["SitDown", "SitDown2"] : r < 200 ? ["Sleep"] : (string[])["Sleep", "SitDown", "SitDown2"];
        foreach (var name in clears) anim?.SetBool(name, false);
        var ownBed = bed ?? goal;
        var ownSeat = seat ?? goal;
        if (night) goal = ownBed;
        else if (r < 200) goal = ownSeat;
        else if (r < 300) goal = ownBed;
        else if (r < 400) goal = SpotOf(1);
        else if (r < 500) goal = SpotOf(20);
        else if (r < 600) goal = SpotOf(21);
        else
        {
            goal = null;
            goalPos = getEscapePos(Node.Position, 4f);
        }
    }
}
