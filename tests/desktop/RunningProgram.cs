using System.Diagnostics;

namespace Tolvane.Desktop.Tests;

/// <summary>The real program in its own process and window, driven as a player would drive it.</summary>
internal sealed class RunningProgram : IDisposable
{
    private readonly Process process;
    private readonly Task<string> errors;

    public RunningProgram(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(typeof(Game).Assembly.Location);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        process = Process.Start(start) ?? throw new InvalidOperationException("The program did not start.");
        errors = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
    }

    /// <summary>Whether this machine has a screen for a window, real or virtual.</summary>
    public static bool ScreenAvailable => !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };

    /// <summary>The X window id of its window, once it has opened.</summary>
    public string WaitForWindow(TimeSpan within)
    {
        var deadline = DateTime.UtcNow + within;
        while (DateTime.UtcNow < deadline)
        {
            if (process.HasExited) throw new InvalidOperationException($"The program ended early: {errors.Result}");
            var found = XDoTool("search", "--onlyvisible", "--name", "^Tolvane$").Split('\n', StringSplitOptions.RemoveEmptyEntries);
            if (found.Length > 0) return found[0];
            Thread.Sleep(200);
        }
        throw new TimeoutException("The window did not open.");
    }

    /// <summary>Asks it to quit as a terminal's kill would, and returns its exit code and what it said on stderr.</summary>
    public (int ExitCode, string Errors) Terminate(TimeSpan within)
    {
        Process.Start("kill", ["-TERM", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])!.WaitForExit();
        if (!process.WaitForExit(within)) throw new TimeoutException("The program did not quit.");
        return (process.ExitCode, errors.Result);
    }

    public static string XDoTool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.Dispose();
    }
}
