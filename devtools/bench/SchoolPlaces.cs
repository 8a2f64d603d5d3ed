using Tolvane.DevTools.Soak;

namespace Tolvane.DevTools.Bench;

/// <summary>
/// The school drawn where it is busiest, through a day from a New Game: the gate as the students arrive, the user's desk in
/// the first lesson, the assembly in the gym and the town outside the user's home. The user is warped there as the Move menu
/// warps, and the game's own camera follows, with the game's interface over it.
/// </summary>
internal static class SchoolPlaces
{
    /// <summary>How fast the clock runs between the places, as the day's pictures run it.</summary>
    private const float FastClock = 7f;

    /// <summary>The assembly falls on a lesson only now and then; the bench calls it at nine, and gives the school time to
    /// walk to the gym at the clock's own pace, since the speeches run faster with the clock.</summary>
    private const float AssemblyHour = 9f, GatherSeconds = 45f;


    /// <summary>How far above a mark the user is put, to drop onto the floor there rather than start inside it.</summary>
    private const float WarpLift = 0.5f;

    /// <summary>The Move menu's buttons of the gate, the gym and the user's home.</summary>
    private const int GateButton = 24, GymButton = 41, HomeButton = 27;

    private static readonly (string Name, float Hour, Func<Main, Node?> Place)[] Places =
    [
        ("gate", 7.2f, _ => WarpTarget(GateButton)),
        ("classroom", 8.2f, main => main.getMyDesk(main.playerNo)),
        ("assembly", AssemblyHour, _ => WarpTarget(GymButton)),
        ("town", 9.4f, _ => WarpTarget(HomeButton)),
    ];

    /// <summary>Prints the frames a second at each place, and gives the slowest.</summary>
    public static double Slowest(DrawnFrames drawn, int frames, Action<string, double> print)
    {
        using var school = new SchoolSoak(seed: 1);
        school.Begin();
        var run = school.Run;
        var main = SchoolSoak.School!;
        var slowest = double.PositiveInfinity;
        foreach (var (name, hour, place) in Places)
        {
            Main.speed4 = FastClock;
            while (main.datetime < hour * 3600f) run.StepSeconds(1f);
            Main.speed4 = 1f;
            if (hour == AssemblyHour)
            {
                main.AllSchoolMeetings();
                run.StepSeconds(GatherSeconds);
            }
            if (place(main) is not { } spot || main.cc is not { } user)
            {
                print("school_fps_" + name, double.NaN);
                return double.NaN;
            }
            main.warp(user, spot.Position + Vector3.Up * WarpLift);
            var (fps, processor) = drawn.Measure(run.Host.World, frames);
            print("school_fps_" + name, fps);
            print("school_cpu_ms_" + name, processor);
            slowest = Math.Min(slowest, fps);
        }
        foreach (var fault in run.Faults) Console.Error.WriteLine(fault);
        return run.Errors == 0 ? slowest : double.NaN;
    }

    private static Node? WarpTarget(int button) => Scene.Find(Main.WarpTargets.Single(target => target.Button == button).Path);
}
