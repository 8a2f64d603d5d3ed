using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using static Tolvane.Character.st;

namespace Tolvane.School.Content.Schedule;

/// <summary>
/// Moments of the school day on the campus, the clock run fast from seven to the moment: the morning at the shoe lockers,
/// a lesson, lunch at the shop, the assembly, each club and the café.
/// </summary>
public static class DayViews
{
    /// <summary>
    /// The name, the time of day in hours, the state whose people the camera looks at, from how far and how high, and the
    /// period the clock jumps to, as the move menu's buttons do, once the school has gathered for the first lesson.
    /// </summary>
    private static readonly (string Name, float Hour, int State, float Back, float Up, Action<Main>? Jump)[] Moments =
    [
        ("day-arrival", 7.2f, gotoGate, 5f, 2.2f, null),
        ("day-lesson", 8.2f, gotoClassRoom, 4.5f, 2f, null),
        ("day-lunch", 11.75f, gotoShop, 5f, 2.2f, static main => main.lunchTime()),
        ("day-assembly", 8.3f, allSchoolMeetings, 9f, 3.5f, static main => main.AllSchoolMeetings()),
        ("day-tennis", 14.6f, toTennisClub, 6f, 3.5f, static main => main.ClubTime()),
        ("day-swimming", 14.6f, toSwimmingClub, 7f, 4f, static main => main.ClubTime()),
        ("day-basketball", 14.6f, toBaskeClub, 6f, 3.5f, static main => main.ClubTime()),
        ("day-karate", 14.6f, toKarateClub, 7f, 3.5f, static main => main.ClubTime()),
        ("day-game", 14.6f, toGameClub, 4f, 2f, static main => main.ClubTime()),
        ("day-cafe", 12.1f, cafe, 4f, 2f, static main => main.lunchTime()),
    ];

    /// <summary>When the jump is made: the lesson has begun, and everyone is in the school.</summary>
    private const float JumpHour = 8.1f;

    public static void AddTo(Catalog catalog)
    {
        foreach (var (name, hour, state, back, up, jump) in Moments) catalog.AddView(new View(name, "Tolvane", host => At(host, hour, state, back, up, jump)));
    }

    /// <summary>A school day as a new game without zombies has it: no hourly waves, and the one walking already gone.</summary>
    private static void WithoutZombies()
    {
        Main.ZombieSpawn = 0;
        foreach (var person in Main.chcc)
        {
            if (person is not { type: >= Character.RoleCode.Zombie }) continue;
            person.StopRoutines();
            person.isExit = true;
            person.Node.Shown = false;
        }
    }

    /// <summary>Where most of the people in the state stand: the one with the most others of that state within 5 m.</summary>
    private static Vector3? Crowd(int state)
    {
        Vector3? best = null;
        var most = 0;
        foreach (var person in Main.chcc)
        {
            if (person is not { isDead: false, isExit: false } || person.state != state) continue;
            var near = 0;
            foreach (var other in Main.chcc)
            {
                if (other is { isExit: false } && other.state == state && Vector3.Distance(other.Node.Position, person.Node.Position) < 5f) near++;
            }
            if (near > most) (best, most) = (person.Node.Position, near);
        }
        return best;
    }

    /// <summary>
    /// Where a club plays, given by its ball or its room's waypoint: the middle of that point and the members in the state
    /// near it, so that those still on their way elsewhere do not draw the camera off.
    /// </summary>
    private static Vector3? Gathering(int state, string path)
    {
        if (Scene.Find(path) is not { } spot) return null;
        var middle = spot.Position;
        var count = 1;
        foreach (var person in Main.chcc)
        {
            if (person is not { isDead: false, isExit: false } || person.state != state) continue;
            if (Vector3.Distance(person.Node.Position, spot.Position) > PlayersReach) continue;
            middle += person.Node.Position;
            count++;
        }
        return (middle / count) with { Y = spot.Position.Y };
    }

    /// <summary>Each club's state, its sport and where it plays: its ball, or its room's waypoint.</summary>
    private static readonly (int State, int Sport, string Spot)[] Clubs =
    [
        (toTennisClub, Character.ClubCode.Tennis, "/ball"),
        (toSwimmingClub, Character.ClubCode.Swimming, "/ball2"),
        (toBaskeClub, Character.ClubCode.Basketball, "/ball3"),
        (toKarateClub, Character.ClubCode.Karate, "/WayPoint/karate"),
        (toGameClub, Character.ClubCode.Game, "/WayPoint/game"),
    ];

    /// <summary>How long the last to arrive is given to start playing, in real seconds.</summary>
    private const float SettleSeconds = 3f;

    /// <summary>How long after the view's hour the club may take to gather, in seconds stepped.</summary>
    private const float GatherLimit = 240f;

    /// <summary>
    /// Runs on until everyone still bound for the club, at its locker or in its state, is at play by the ball or in the
    /// room, and at least two are: a picture of the club at play, not of its members on their way. Members drawn into a
    /// talk on the way have left the club for the day.
    /// </summary>
    private static void AwaitPlay(HeadlessHost host, (int State, int Sport, string Spot) club)
    {
        if (Scene.Find(club.Spot) is not { } spot) return;
        for (var waited = 0f; waited < GatherLimit; waited += 1f)
        {
            var (bound, playing) = (0, 0);
            foreach (var person in Main.chcc)
            {
                if (person is not { isDead: false, isExit: false } || person.clubNo != club.Sport) continue;
                if (person.state == gotoLocker) bound++;
                if (person.state != club.State) continue;
                bound++;
                if (Vector3.Distance(person.Node.Position, spot.Position) < PlayersReach) playing++;
            }
            if (bound == 0) return;
            if (playing >= 2 && playing == bound)
            {
                host.StepSeconds(SettleSeconds);
                return;
            }
            host.StepSeconds(1f);
        }
    }

    /// <summary>How far from the ball or waypoint a member still counts as playing.</summary>
    private const float PlayersReach = 8f;

    /// <summary>Inside the café, between its tables and the counter, where the customers sit and the maid serves.</summary>
    private static Vector3? CafeRoom(Main main)
    {
        if (main.CafeChair.Length == 0 || main.CafeFood.Length == 0) return null;
        var tables = Vector3.Zero;
        foreach (var chair in main.CafeChair) tables += chair.Position;
        tables /= main.CafeChair.Length;
        var between = (tables + main.CafeFood[0].Position) / 2f;
        return between with { Y = tables.Y };
    }

    private static void At(HeadlessHost host, float hour, int state, float back, float up, Action<Main>? jump)
    {
        host.StepUntil(() => Scene.Find(Main.NodePath)?.Get<Main>() is { loadComplete: true }, withinSeconds: 30f);
        var main = Scene.Require(Main.NodePath).Require<Main>();
        Main.speed4 = 7f;
        WithoutZombies();
        var club = Array.Find(Clubs, club => club.State == state);
        for (var limit = 2000; main.datetime < hour * 3600f && limit > 0; limit--)
        {
            host.StepSeconds(1f);
            if (jump is null || main.datetime < JumpHour * 3600f) continue;
            jump(main);
            jump = null;
        }
        if (club.Spot is not null) AwaitPlay(host, club);
        Scene.Find("/Canvas")?.Shown = false;
        var place = club.Spot is not null && club.State != toGameClub ? Gathering(state, club.Spot) : state == cafe ? CafeRoom(main) : null;
        if ((place ?? Crowd(state)) is not { } crowd || Camera.Main is not { } camera) return;
        foreach (var follow in camera.Node.GetAll<Component>())
        {
            if (follow is not Camera) follow.Enabled = false;
        }
        var target = crowd + Vector3.UnitY * 1f;
        var eye = target + new Vector3(0f, up, back);
        for (var turn = 0; turn < 8; turn++)
        {
            var candidate = target + Quaternion.Euler(0f, turn * 45f, 0f) * new Vector3(0f, up, back);
            if (Physics.Linecast(target, candidate)) continue;
            eye = candidate;
            break;
        }
        camera.Node.Position = eye;
        camera.Node.Rotation = Quaternion.Facing(target - eye);
        host.Step();
    }
}
