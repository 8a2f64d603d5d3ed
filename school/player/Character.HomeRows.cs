using Tolvane.Engine.Rendering;

namespace Tolvane;

/// <summary>
/// The two door spots between home and school, the zombie gate, the home's seats, beds, foot baths and toilet, the
/// school toilet and the free seats of the school.
/// </summary>
public sealed partial class Character
{
    public const float DoorReach = 1f, HomeFixtureReach = 1.7f, ToiletReach = 1f, FreeSeatReach = 1f;

    /// <summary>A free seat's reserver further than this from it loses the seat.</summary>
    public const float ReserverLeave = 3f;

    /// <summary>The zombie gate lets loose this many, once.</summary>
    public const int GateZombies = 10;

    /// <summary>Above this the toilet relieves the user.</summary>
    public const float UrineRelief = 20f;

    /// <summary>The kinds of home fixture, by the index of its scene spot.</summary>
    public enum HomeFixture { None, Seat, Bed, Bath, Toilet }

    public static HomeFixture FixtureAt(int spot) => spot switch
    {
        2 or 4 or 17 => HomeFixture.Seat,
        3 or 18 => HomeFixture.Bed,
        5 or 8 => HomeFixture.Bath,
        19 => HomeFixture.Toilet,
        _ => HomeFixture.None,
    };

    public static readonly Pair GoToSchool = new("(A)学校へ行く", "(A)到学校"), GoHome = new("(A)家に帰る", "(A)回家");
    public static readonly Pair LieDown = new("(A)寝る", "(A)睡觉"), FootBath = new("(A)足湯に入る", "(A)泡泡脚"), ToiletSit = new("(A)トイレに座る", "(A)坐下");
    public static readonly Pair Warm = new("あったかい", "好暖和"), Relieved = new("すっきり", "好");

    /// <summary>The front door leads to the school entrance and the entrance home.</summary>
    public bool DoorRows()
    {
        if (Near(home, DoorReach)) return Door(Say(GoToSchool), spawnp);
        if (Near(spawnp, DoorReach)) return Door(Say(GoHome), home);
        return false;
    }

    private bool Door(string prompt, Node? to)
    {
        showActionText1(prompt);
        if (!main!.buttonA || !to.Exists()) return true;
        playClick();
        anim?.SetBool("SitDown", false);
        anim?.SetBool("Sleep", false);
        if (agent is { Enabled: true } walker) walker.Warp(to.Position);
        else Node.Position = to.Position;
        return true;
    }

    /// <summary>The first step onto the zombie gate lets ten zombies loose; the chain goes on.</summary>
    public void ZombieGateRow()
    {
        var m = main!;
        if (m.spawnZ3flag || !Near(m.SpawnZ3, DoorReach)) return;
        m.spawnZ3flag = true;
        m.spawnZombies(GateZombies, m.SpawnZ3!.Position);
    }

    /// <summary>Seated, none of the home fixtures, the school toilet or the free seats are offered.</summary>
    public bool IsSeated => InState("SitDown");

    /// <summary>The home fixture of the highest spot index within 1.7 m. True ends the chain; the bed lets it go on.</summary>
    public bool HomeFixtureRows()
    {
        var points = main!.points;
        var chosen = -1;
        for (var i = 2; i < points.Length; i++)
        {
            if (Near(points[i], HomeFixtureReach)) chosen = i;
        }
        if (chosen < 0) return false;
        var place = points[chosen]!;
        switch (FixtureAt(chosen))
        {
            case HomeFixture.Seat:
                showActionText1(Say(SitDown));
                if (main.buttonA) SitOnFixture(place);
                return true;
            case HomeFixture.Bed when !isSleep:
                showActionText1(Say(LieDown));
                if (main.buttonA) LieDownAt(place);
                return false;
            case HomeFixture.Bath when !isBath:
                showActionText1(Say(FootBath));
                if (main.buttonA) BatheAt(place);
                return true;
            case HomeFixture.Toilet:
                showActionText1(Say(ToiletSit));
                if (main.buttonA) UseToilet(place);
                return true;
            default:
                return false;
        }
    }

    private void TakePlace(Node place)
    {
        gunDrop();
        playClick();
        Node.Position = place.Position;
        Node.Rotation = place.Rotation;
        anim?.SetFloat("speed", 0f);
    }

    private void SitOnFixture(Node place)
    {
        TakePlace(place);
        StandUp();
        anim?.SetBool("SitDown", true);
        anim?.SetBool("Sleep", false);
        isSitdown = true;
    }

    private void LieDownAt(Node place)
    {
        TakePlace(place);
        anim?.SetBool("Crouch", false);
        anim?.SetBool("Sleep", true);
        isSleep = true;
    }

    private void BatheAt(Node place)
    {
        TakePlace(place);
        StandUp();
        anim?.SetBool("SitDown", false);
        anim?.SetBool("SitDown2", false);
        isBath = true;
        anim?.SetBool("Bath", true);
        anim?.SetBool("Sleep", false);
        hp = hpMax;
        showTalkText(Say(Warm));
        if (emotion >= 100f) return;
        pointText("+10 emotion", Color.White);
        emotion += 10f;
    }

    private void UseToilet(Node place)
    {
        SitOnFixture(place);
        if (urine <= UrineRelief) return;
        urine = 0f;
        playSound(main!.se12);
        showTalkText(Say(Relieved));
        emotion += 10f;
    }

    /// <summary>The school's second stall, while nobody is in it; the user does not take the stall.</summary>
    public bool SchoolToiletRow()
    {
        if (Main.Toilet02 != -1 || !Near(Main.Toilet02Pos, ToiletReach)) return false;
        showActionText1(Say(ToiletSit));
        if (main!.buttonA) UseToilet(Main.Toilet02Pos!);
        return true;
    }

    /// <summary>The nearest free seat within 1 m; a reserver gone more than 3 m from it loses it at once.</summary>
    public bool FreeSeatRow()
    {
        var seat = NearestFreeSeat();
        if (seat < 0) return false;
        var place = Main.freeSeat[seat]!;
        var reserver = Main.FreeSeats[seat];
        if (reserver != -1 && Someone(reserver) is { } other && Vector3.Distance(other.Node.Position, place.Position) > ReserverLeave)
        {
            getFreeTimeGoal();
            other.state = st.freetime;
            other.newGoal();
            Main.FreeSeats[seat] = -1;
        }
        showActionText1(Say(SitDown));
        if (!main!.buttonA) return true;
        gunDrop();
        playClick();
        Node.Position = place.Position;
        anim?.SetFloat("speed", 0f);
        StandUp();
        isSitdown = true;
        anim?.SetBool("SitDown", true);
        anim?.SetBool("SitDown2", false);
        Node.Rotation = place.Rotation;
        Main.FreeSeats[seat] = no;
        Main.sittingSeat[seat] = -1;
        updateSeat();
        return true;
    }

    private int NearestFreeSeat()
    {
        var best = -1;
        var bestDistance = FreeSeatReach;
        var count = Math.Min(Main.FreeSeats.Length, Main.freeSeat.Length);
        for (var i = 0; i < count; i++)
        {
            if (!Main.freeSeat[i].Exists()) continue;
            var d = Vector3.Distance(Node.Position, Main.freeSeat[i]!.Position);
            if (d < bestDistance)
            {
                best = i;
                bestDistance = d;
            }
        }
        return best;
    }
}
