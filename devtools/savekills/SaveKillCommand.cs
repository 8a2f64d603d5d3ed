using System.Diagnostics;
using System.Globalization;

namespace Tolvane.DevTools.SaveKills;

/// <summary>
/// Usage: save-kills [--kills N] [--data-dir DIR] [--seed N]. Makes a first save with the school in a process of its own,
/// then again and again starts the school against that data folder, lets it load the save and save over it without pause,
/// and kills the process at a random moment. After each kill the save is read as the next start reads it: it must be whole
/// and be the last save written or the one being written, never older. It prints a line for each kill and the totals, and
/// stops at the first save lost or damaged, leaving the folder as it was.
/// </summary>
public static class SaveKillCommand
{
    public const int DefaultKills = 200;

    /// <summary>A kill comes at most this long after the school says what it loaded.</summary>
    private const int LatestKillMilliseconds = 400;

    /// <summary>How long a start may take before the school is taken for hung.</summary>
    private const int StartMilliseconds = 300_000;

    /// <summary>Asks a fresh process to be the school that saves.</summary>
    private const string SavingOption = "--saving";

    public static int Run(string[] arguments)
    {
        if (arguments is [SavingOption, var folder, var saves]) return SaveLoop.Run(folder, int.Parse(saves, CultureInfo.InvariantCulture));
        if (!TryParse(arguments, out var kills, out var dataFolder, out var seed))
        {
            Console.Error.WriteLine("Usage: save-kills [--kills N] [--data-dir DIR] [--seed N]");
            return 2;
        }
        Directory.CreateDirectory(dataFolder);
        Console.WriteLine($"data folder: {dataFolder}");
        var first = new Saver(dataFolder, saves: 1);
        if (!first.WaitForExit() || SaveCheck.Read(dataFolder) is not { Save: 1 })
        {
            Console.WriteLine($"the first save could not be made: {first.Errors}");
            return 1;
        }
        var random = new Random((int)seed);
        var known = 1;
        var (inFlight, unfinished, written) = (0, 0, 0L);
        for (var kill = 1; kill <= kills; kill++)
        {
            var saver = new Saver(dataFolder, saves: 0);
            var loaded = saver.WaitForLoad();
            if (loaded != known)
            {
                Console.WriteLine($"kill {kill}: the school loaded {loaded?.ToString(CultureInfo.InvariantCulture) ?? "nothing"} where save {known} was on disk. {saver.Errors}");
                saver.Kill();
                return 1;
            }
            var delay = random.Next(LatestKillMilliseconds);
            Thread.Sleep(delay);
            saver.Kill();
            var leftOver = Directory.EnumerateFiles(dataFolder, "*.new").Any();
            var found = SaveCheck.Read(dataFolder);
            var (saving, saved) = (saver.Last(SaveLoop.Saving), saver.Last(SaveLoop.Saved));
            var oldest = saved ?? known;
            var line = $"kill {kill} after {delay} ms: {saved - known ?? 0} saves, {(saving > oldest ? $"save {saving} in flight" : "between saves")}, " +
                (found.Save is { } save ? $"found save {save}" : $"found {found.Fault}") + (leftOver ? ", an unfinished file left" : "");
            Console.WriteLine(line);
            if (found.Save is not { } kept || kept < oldest || kept > (saving ?? known))
            {
                Console.WriteLine($"lost: a save older than {oldest} or damaged; the folder is kept as it is");
                return 1;
            }
            (inFlight, unfinished, written, known) = (inFlight + (saving > oldest ? 1 : 0), unfinished + (leftOver ? 1 : 0), written + (saved - known ?? 0), kept);
        }
        Console.WriteLine($"kills: {kills}");
        Console.WriteLine($"kills_in_flight: {inFlight}");
        Console.WriteLine($"kills_leaving_unfinished_file: {unfinished}");
        Console.WriteLine($"saves_written: {written}");
        Console.WriteLine("lost: 0");
        return 0;
    }

    private static bool TryParse(string[] arguments, out int kills, out string dataFolder, out long seed)
    {
        (kills, dataFolder, seed) = (DefaultKills, Directory.CreateTempSubdirectory("tolvane-kills-").FullName, 1);
        for (var i = 0; i < arguments.Length; i += 2)
        {
            if (i + 1 >= arguments.Length) return false;
            var value = arguments[i + 1];
            var known = arguments[i] switch
            {
                "--kills" => int.TryParse(value, CultureInfo.InvariantCulture, out kills) && kills > 0,
                "--seed" => long.TryParse(value, CultureInfo.InvariantCulture, out seed),
                "--data-dir" => (dataFolder = Path.GetFullPath(value)).Length > 0,
                _ => false,
            };
            if (!known) return false;
        }
        return true;
    }

    /// <summary>The school saving in a process of its own, and what it has said so far.</summary>
    private sealed class Saver
    {
        private readonly Process process;
        private readonly List<string> lines = [];
        private readonly List<string> errors = [];

        public Saver(string dataFolder, int saves)
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!,
                [typeof(SaveKillCommand).Assembly.Location, "save-kills", SavingOption, dataFolder, saves.ToString(CultureInfo.InvariantCulture)])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            process = new Process { StartInfo = start };
            process.OutputDataReceived += (_, line) => Keep(lines, line.Data);
            process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
            process.Start();
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public string Errors
        {
            get
            {
                lock (errors) return string.Join('\n', errors);
            }
        }

        /// <summary>Waits for the school to say which save it loaded; null if it ended or hung first.</summary>
        public int? WaitForLoad()
        {
            var watch = Stopwatch.StartNew();
            while (watch.ElapsedMilliseconds < StartMilliseconds)
            {
                if (Last(SaveLoop.Loaded) is { } loaded) return loaded;
                if (process.HasExited) break;
                Thread.Sleep(5);
            }
            return Last(SaveLoop.Loaded);
        }

        /// <summary>Waits for the process to end by itself; whether it ended well.</summary>
        public bool WaitForExit()
        {
            if (!process.WaitForExit(StartMilliseconds))
            {
                Kill();
                return false;
            }
            process.WaitForExit();
            var passed = process.ExitCode == 0;
            process.Dispose();
            return passed;
        }

        /// <summary>Kills the process at once and waits until it is gone and all it said is read.</summary>
        public void Kill()
        {
            if (!process.HasExited) process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        /// <summary>The number on the last line that began with the word, if any did.</summary>
        public int? Last(string word)
        {
            lock (lines)
            {
                for (var i = lines.Count - 1; i >= 0; i--)
                {
                    if (lines[i].StartsWith(word, StringComparison.Ordinal)) return int.Parse(lines[i][word.Length..], CultureInfo.InvariantCulture);
                }
            }
            return null;
        }

        private static void Keep(List<string> list, string? line)
        {
            if (line is null) return;
            lock (list) list.Add(line);
        }
    }
}
