namespace Tolvane.School.Tests.Schedule;

/// <summary>Watches the walkers of a day: nobody may fall off the map, and nobody may tread on the spot for long.</summary>
internal sealed class DayWatch
{
    /// <summary>Seconds a walker may stay put while it means to walk.</summary>
    public const float StuckSeconds = 60f;

    private readonly Dictionary<int, (Vector3 At, float Since)> still = [];
    private float clock;

    public List<string> Faults { get; } = [];

    /// <summary>Each person and state seen together since this was last cleared.</summary>
    public HashSet<(int No, int State)> Reached { get; } = [];

    /// <summary>Every state someone living was seen in since this was last cleared.</summary>
    public HashSet<int> Seen { get; } = [];

    /// <summary>Each person's last changes of state, with the game time, for a failure's message.</summary>
    private readonly Dictionary<int, List<string>> changes = [];

    /// <summary>Each club seen playing: at some look, at least two thirds of those in its state at its place, one at least.</summary>
    public HashSet<int> ClubsPlaying { get; } = [];

    /// <summary>What a club's members did where they were not at its place, by club, for a failure's message.</summary>
    public Dictionary<int, string> ClubsAway { get; } = [];

    /// <summary>Once a real second: positions of everyone, and how long each walker has not moved.</summary>
    public void Look(float gameTime)
    {
        clock += 1f;
        if (gameTime >= Character.HalfPastTwo && gameTime < Character.SixPm) LookAtClubs();
        foreach (var person in Main.chcc)
        {
            if (person is null) continue;
            Note(person, gameTime);
            if (person.no == 2 || person.isDead || person.isExit) continue;
            Seen.Add(person.state);
            Reached.Add((person.no, person.state));
            var at = person.Node.Position;
            if (at.Y < -20f || MathF.Abs(at.X) > 2000f || MathF.Abs(at.Z) > 2000f) Faults.Add("#" + person.no + " left the map at " + at);

            // Town people and zombies walk on a crowd step of their own; the schedule's walkers are the school's people.
            if (person.type >= Character.OutsideSchool) continue;
            var walking = !person.isGoal && !person.isGoal2 && person.speed > 0f && !person.freeze && !person.wait && !person.isCommunicate;
            if (!walking || !still.TryGetValue(person.no, out var last) || Vector3.Distance(last.At, at) > 0.3f)
            {
                still[person.no] = (at, clock);
                continue;
            }
            if (clock - last.Since > StuckSeconds)
            {
                var minutes = (int)(gameTime / 60f);
                Faults.Add($"#{person.no} walks on the spot at {at} in {Character.st.Name(person.state)} at {minutes / 60:00}:{minutes % 60:00}" +
                    $" (goal {person.goal?.Name ?? person.goalPos.ToString()}, corner {person.index} of {person.path?.Corners.Count ?? 0}" +
                    $" towards {person.NextPos}, seated {person.isSitdown}, animated {person.anim?.Enabled})");
                still[person.no] = (at, clock);
            }
        }
    }

    /// <summary>The faults noted of one person, for a failure's message.</summary>
    public string FaultsOf(int no) => string.Join("; ", Faults.Where(fault => fault.StartsWith("#" + no + " ", StringComparison.Ordinal)));

    /// <summary>The last dozen states a person was seen taking, oldest first.</summary>
    public string History(int no) => changes.TryGetValue(no, out var seen) ? string.Join(" > ", seen) : "";

    private void Note(Character person, float gameTime)
    {
        var name = Character.st.Name(person.state) + (person.isDead ? " dead" : person.isExit ? " gone" : "");
        if (!changes.TryGetValue(person.no, out var seen)) changes[person.no] = seen = [];
        if (seen.Count > 0 && seen[^1].Contains(" " + name + " (", StringComparison.Ordinal)) return;
        var minutes = (int)(gameTime / 60f);
        var at = person.Node.Position;
        seen.Add($"{minutes / 60:00}:{minutes % 60:00} {name} ({at.X:0},{at.Y:0},{at.Z:0})");
        if (seen.Count > 12) seen.RemoveAt(0);
    }

    /// <summary>The share of the students without a sports lesson who sit within 2 m of their desks.</summary>
    public static float ShareAtDesks(Main main)
    {
        var (counted, seated) = (0, 0);
        foreach (var person in Main.chcc)
        {
            if (person is not { type: Character.RoleCode.Student } || person.no == 2 || person.taikuNo != 0 || person.isDead) continue;
            counted++;
            if (main.getMyDesk(person.no) is { } desk && Vector3.Distance(desk.Position, person.Node.Position) <= 2f) seated++;
        }
        return counted == 0 ? 0f : seated / (float)counted;
    }

    private void LookAtClubs()
    {
        foreach (var (club, place, reach) in ClubPlaces)
        {
            if (ClubsPlaying.Contains(club) || Scene.Find(place) is not { } spot) continue;
            var (inState, there, away) = AtPlace(club, spot.Position, reach);
            if (there >= 1 && there * 3 >= inState * 2) ClubsPlaying.Add(club);
            else if (inState > 0) ClubsAway[club] = there + " of " + inState + " at " + place + ":" + away;
        }
    }

    /// <summary>Each club's state, the place it plays at, and how near to that place its members keep while they play.</summary>
    public static readonly (int State, string Place, float Reach)[] ClubPlaces =
    [
        (Character.st.toTennisClub, "/WayPoint/tennis", 15f),
        (Character.st.toSwimmingClub, "/WayPoint/pool", 12f),
        (Character.st.toGameClub, "/WayPoint/game", 8f),
        (Character.st.toKarateClub, "/WayPoint/karate", 6f),
        (Character.st.toBaskeClub, "/WayPoint/baske", 16f),
    ];

    /// <summary>Of the living people in the state, how many there are and how many are within <paramref name="reach"/> of the place.</summary>
    public static (int InState, int There, string Away) AtPlace(int state, Vector3 place, float reach)
    {
        var (inState, there, away) = (0, 0, "");
        foreach (var person in Main.chcc)
        {
            if (person is null || person.no == 2 || person.isDead || person.isExit || person.state != state) continue;
            inState++;
            if (Vector3.Distance(person.Node.Position, place) <= reach) there++;
            else away += " #" + person.no + " at " + person.Node.Position;
        }
        return (inState, there, away);
    }

    /// <summary>How many people are in each state, for a failure's message.</summary>
    public static string States()
    {
        var counts = new SortedDictionary<string, int>();
        foreach (var person in Main.chcc)
        {
            if (person is null) continue;
            var name = Character.st.Name(person.state) + (person.isDead ? " dead" : person.isExit ? " gone" : "");
            counts[name] = counts.GetValueOrDefault(name) + 1;
        }
        return string.Join(", ", counts.Select(pair => pair.Key + " " + pair.Value));
    }
}
