using System.Diagnostics;
using System.Globalization;
using Tolvane.DevTools.Soak;
using Tolvane.Engine.Ui;
using Tolvane.House;

namespace Tolvane.DevTools.Bench;

/// <summary>
/// Usage: bench [school|house] [--frames N] [--drawn]. Prints a `name: value` line for each figure of the games measured headless in this process:
/// game frames without drawing over a stretch of the school day, the frame of the 08:00 bell, an outbreak, the house's
/// busiest floor, the memory the school peaked at, and the start of each game in a fresh process, taken the second time;
/// then the frames a second with drawing, at 1280x720 in a hidden window, at the school's busiest places and on each floor,
/// each with the processor time a drawn frame took. With --drawn only the drawn frames are measured.
/// </summary>
public static class BenchCommand
{
    /// <summary>Frames timed for the school's day by default: a real minute, ten minutes of the school's clock.</summary>
    public const int DefaultFrames = 3600;

    /// <summary>Frames timed in the outbreak and on each floor of the house.</summary>
    private const int OutbreakFrames = 900, FloorFrames = 600;

    /// <summary>Frames drawn at each of the school's places and on each floor of the house.</summary>
    private const int DrawnFramesPerPlace = 300;

    /// <summary>The outbreak: this many zombies come in at the gate, and this many students fall.</summary>
    private const int OutbreakZombies = 30, FallenBodies = 10;

    private const string PlayButton = "/Title/GUI/Play";

    /// <summary>Long enough for the house's panels to slide in or out.</summary>
    private const float PanelSeconds = 1.5f;

    /// <summary>The bell is looked for from this many game seconds before it.</summary>
    private const float BellLead = 2f;

    /// <summary>The first people of the roster are the user's family and the user; students follow.</summary>
    private const int FirstStudent = 3;

    /// <summary>Asks a fresh process for one start.</summary>
    private const string StartOption = "--start";

    public static int Run(string[] arguments)
    {
        if (arguments is [StartOption, var game]) return Start(game);
        if (!TryParse(arguments, out var only, out var frames, out var drawnOnly))
        {
            Console.Error.WriteLine("Usage: bench [school|house] [--frames N] [--drawn]");
            return 2;
        }
        // The starts run first, and so fill the cache folder as a player's first start does: the school is then measured
        // as it runs every later time.
        var schoolStart = only is null or "school" && !drawnOnly ? SecondStart("school") : double.NaN;
        if (only is null or "school" && !drawnOnly)
        {
            School(frames);
            Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0));
        }
        // The window's GPU context comes after the school's peak, which is the game's own.
        using var drawn = new DrawnFrames();
        if (only is null or "school") Print("school_fps", SchoolPlaces.Slowest(drawn, DrawnFramesPerPlace, Print));
        if (only is null or "house") HouseFloors(drawn, drawnOnly);
        if (drawnOnly) return 0;
        if (only is null or "school") Print("school_start_s", schoolStart);
        if (only is null or "house") Print("house_start_s", SecondStart("house"));
        return 0;
    }

    private static bool TryParse(string[] arguments, out string? only, out int frames, out bool drawnOnly)
    {
        (only, frames, drawnOnly) = (null, DefaultFrames, false);
        for (var i = 0; i < arguments.Length; i++)
        {
            if (arguments[i] is "school" or "house" && only is null) only = arguments[i];
            else if (arguments[i] == "--drawn") drawnOnly = true;
            else if (arguments[i] == "--frames" && i + 1 < arguments.Length && int.TryParse(arguments[++i], CultureInfo.InvariantCulture, out frames) && frames > 0) continue;
            else return false;
        }
        return true;
    }

    /// <summary>Run in a fresh process: loads a game, steps its first frame, and prints the seconds since the process began.</summary>
    private static int Start(string game)
    {
        var school = game == "school";
        var catalog = school ? Tolvane.School.Content.SchoolGame.CreateCatalog() : Tolvane.House.Content.HouseGame.CreateCatalog();
        using var host = new HeadlessHost(catalog, school ? "Tolvane" : catalog.SceneNames[0],
            platform => platform with { CacheFolder = SoakRun.CacheFolder }, SoakRun.ScreenSize);
        host.Step();
        Console.WriteLine((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds.ToString("F2", CultureInfo.InvariantCulture));
        return 0;
    }

    private static void School(int frames)
    {
        using var school = new SchoolSoak(seed: 1);
        school.Begin();
        var world = school.Run.Host.World;
        var day = FrameTimes.Of(world, frames);
        Print("school_frame_ms", day.Mean);
        Print("school_frame_ms_p99", day.Percentile(0.99));
        Print("school_alloc_bytes", day.BytesPerFrame);
        Print("school_bell_ms", Bell(world));
        Print("school_outbreak_ms", Outbreak(world));
    }

    /// <summary>Sets the clock just short of eight and times the frame on which it passes.</summary>
    private static double Bell(World world)
    {
        var main = SchoolSoak.School!;
        main.datetime = Main.Eight - BellLead;
        var times = new FrameTimes();
        while (main.datetime < Main.Eight && times.Count < DefaultFrames)
        {
            var taken = times.Time(world);
            if (main.datetime >= Main.Eight) return taken;
        }
        return double.NaN;
    }

    /// <summary>A horde at the user's spot with students lying dead about them.</summary>
    private static double Outbreak(World world)
    {
        var main = SchoolSoak.School!;
        main.noZombie = false;
        var user = Main.chcc[2]!;
        main.spawnZombies(OutbreakZombies, user.Node.Position + new Vector3(10f, 0f, 10f));
        var fallen = 0;
        for (var i = FirstStudent; i < Main.chcc.Count && fallen < FallenBodies; i++)
        {
            if (Main.chcc[i] is not { isDead: false, type: <= 49 } student) continue;
            student.kill(student.Node.Forward, 100f, 0f);
            fallen++;
        }
        for (var i = 0; i < Time.FramesPerSecond; i++) world.Step();
        return FrameTimes.Of(world, OutbreakFrames).Mean;
    }

    /// <summary>Enters each floor from the title's floor pictures as a child would, times it, and prints the slowest.</summary>
    private static void HouseFloors(DrawnFrames drawn, bool drawnOnly)
    {
        using var house = new HouseSoak(seed: 1);
        var run = house.Run;
        run.StepSeconds(PanelSeconds);
        var slowest = 0.0;
        var slowestDrawn = double.PositiveInfinity;
        for (var floor = 1; floor <= Tolvane.House.Content.HouseLayout.Floors; floor++)
        {
            // Home goes back to the floor pictures; only the first time does the title ask for Play.
            if (Scene.Find(PlayButton) is not null) TapWidget(run, PlayButton);
            TapWidget(run, $"/Title/GUI/Levels/Floor{floor}");
            run.StepSeconds(CameraControll.RideSeconds + PanelSeconds);
            if (!drawnOnly) slowest = Math.Max(slowest, FrameTimes.Of(run.Host.World, FloorFrames).Mean);
            var (fps, processor) = drawn.Measure(run.Host.World, DrawnFramesPerPlace);
            Print($"house_fps_floor{floor}", fps);
            Print($"house_cpu_ms_floor{floor}", processor);
            slowestDrawn = Math.Min(slowestDrawn, fps);
            TapWidget(run, "/Game/App/GUI/Home");
        }
        foreach (var fault in run.Faults) Console.Error.WriteLine(fault);
        if (!drawnOnly) Print("house_frame_ms", run.Errors == 0 ? slowest : double.NaN);
        Print("house_fps", run.Errors == 0 ? slowestDrawn : double.NaN);
    }

    /// <summary>Taps a widget and waits for the panels to move.</summary>
    private static void TapWidget(SoakRun run, string path)
    {
        run.Guard(() => run.Tap(WidgetRect.CentreOnScreen(Scene.Require(path))));
        run.StepSeconds(PanelSeconds);
    }

    /// <summary>Starts the game twice in fresh processes and gives the second start, which finds the files warm.</summary>
    private static double SecondStart(string game)
    {
        var seconds = double.NaN;
        for (var i = 0; i < 2; i++)
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!, [typeof(BenchCommand).Assembly.Location, "bench", StartOption, game])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            seconds = lines.Length > 0 && double.TryParse(lines[^1], CultureInfo.InvariantCulture, out var s) ? s : double.NaN;
        }
        return seconds;
    }

    private static void Print(string name, double value) => Console.WriteLine($"{name}: {value.ToString("0.###", CultureInfo.InvariantCulture)}");
}
