using System.Diagnostics;
using System.Globalization;
using Tolvane.DevTools.Soak;
using Tolvane.House.Content;

namespace Tolvane.DevTools.Memory;

/// <summary>
/// Usage: memory [--days N] [--reloads N]. Plays school days headless, the clock stepped on half an hour at a time so that
/// every period starts in turn, then reloads the school's scene and each of the house's, and prints the managed and the
/// resident memory after each day and each reload, after a full collection. It fails if the memory grows from the first
/// day or reload to the last by more than <see cref="MemorySeries.AllowedGrowth"/> allows, or if the game met a fault.
/// </summary>
public static class MemoryCommand
{
    public const int DefaultDays = 5, DefaultReloads = 20;

    /// <summary>Real seconds of frames played at each half hour of the clock: long enough for a period's walks to start.</summary>
    private const float SecondsPerHalfHour = 4f;

    private const float HalfHour = 1800f;

    private const double Megabyte = 1024.0 * 1024.0;

    public static int Run(string[] arguments)
    {
        if (!TryParse(arguments, out var days, out var reloads))
        {
            Console.Error.WriteLine("Usage: memory [--days N] [--reloads N]");
            return 2;
        }
        var passed = true;
        using (var school = new SchoolSoak(seed: 1))
        {
            school.Begin();
            Print("school_start", Measure());
            passed &= Series("school_day", days, () => PlayDay(school.Run));
            passed &= Series("school_reload", reloads, () => ReloadSchool(school));
            passed &= Faultless(school.Run);
        }
        using var house = new HouseSoak(seed: 1);
        var scenes = HouseGame.CreateCatalog().SceneNames;
        var next = 0;
        passed &= Series("house_reload", reloads, () =>
        {
            house.Run.Guard(() => house.Run.Host.World.LoadScene(scenes[next++ % scenes.Count]));
            house.Run.StepSeconds(1f);
        });
        passed &= Faultless(house.Run);
        return passed ? 0 : 1;
    }

    /// <summary>Runs the step that many times, printing the memory after each, then the growth; whether it stayed flat.</summary>
    private static bool Series(string name, int count, Action step)
    {
        var series = new MemorySeries();
        for (var i = 1; i <= count; i++)
        {
            step();
            var sample = Measure();
            series.Add(sample.Managed);
            Print($"{name}{i}", sample);
        }
        Console.WriteLine($"{name}_growth_mb: {Figure(series.Growth)}");
        if (series.Flat) return true;
        Console.WriteLine($"{name}: the managed memory grew from {Figure(series.First)} MB to {Figure(series.Last)} MB");
        return false;
    }

    /// <summary>
    /// A whole day from wherever the clock stands: forty-eight half hours, each reached by setting the clock on, as the
    /// Move panel's hour does, and played for a few seconds. The clock rolls the day over itself at midnight.
    /// </summary>
    private static void PlayDay(SoakRun run)
    {
        var day = SchoolSoak.School?.day;
        for (var i = 0; i < Main.DaySeconds / HalfHour; i++)
        {
            run.Guard(() =>
            {
                if (SchoolSoak.School is { } main) main.datetime += HalfHour;
            });
            run.StepSeconds(SecondsPerHalfHour);
        }
        if (SchoolSoak.School?.day == day) run.ReportStuck($"the clock played a whole day and the day is still {day}");
    }

    /// <summary>Loads the school's scene afresh, waits for the roster, and starts a New Game from the title.</summary>
    private static void ReloadSchool(SchoolSoak school)
    {
        school.Run.Guard(() => school.Run.Host.World.LoadScene(SchoolSoak.SceneName));
        school.Begin();
    }

    private static bool Faultless(SoakRun run)
    {
        foreach (var fault in run.Faults) Console.WriteLine(fault);
        return run.Errors == 0 && run.Stuck == 0;
    }

    /// <summary>The memory in megabytes once everything unreachable is collected and finalized.</summary>
    private static (double Managed, double Resident) Measure()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        using var process = Process.GetCurrentProcess();
        return (GC.GetTotalMemory(forceFullCollection: false) / Megabyte, process.WorkingSet64 / Megabyte);
    }

    private static void Print(string name, (double Managed, double Resident) sample)
    {
        Console.WriteLine($"{name}_managed_mb: {Figure(sample.Managed)}");
        Console.WriteLine($"{name}_resident_mb: {Figure(sample.Resident)}");
    }

    private static string Figure(double value) => (Math.Round(value, 1) + 0.0).ToString("0.0", CultureInfo.InvariantCulture);

    private static bool TryParse(string[] arguments, out int days, out int reloads)
    {
        (days, reloads) = (DefaultDays, DefaultReloads);
        for (var i = 0; i < arguments.Length; i += 2)
        {
            if (i + 1 >= arguments.Length || !int.TryParse(arguments[i + 1], CultureInfo.InvariantCulture, out var value) || value < 2) return false;
            if (arguments[i] == "--days") days = value;
            else if (arguments[i] == "--reloads") reloads = value;
            else return false;
        }
        return true;
    }
}
