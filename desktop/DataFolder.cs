/*
 * Settles on one absolute folder, creates it if needed and tries a write there. Failure to create
 * or write only brings a warning on standard error: Choose still returns the path, so play can go
 * on without saving.
 */
namespace Tolvane.Desktop;

/// <summary>Where the games keep what they save: the platform's usual per-user folder, unless the player names one.</summary>
internal static class DataFolder
{
    private const string AppName = "Tolvane";

    public static string Choose(string? asked)
    {
        // Made absolute once, so a relative path is tied to the directory the program was started
        // in.
        var folder = Path.GetFullPath(asked ?? Default());
        try
        {
            Directory.CreateDirectory(folder);
            // CreateDirectory also succeeds on an existing folder that is read-only, so only a
            // real write tells.
            if (!CanWrite(folder)) Warn(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Warn(folder);
        }
        return folder;
    }

    private static string Default()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), AppName);
        }
        var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // A relative XDG_DATA_HOME is ignored like a missing one: "data" leads to
        // .local/share/Tolvane under the home folder, "/srv/data" to /srv/data/Tolvane.
        if (string.IsNullOrEmpty(dataHome) || !Path.IsPathRooted(dataHome))
        {
            dataHome = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        }
        return Path.Combine(dataHome, AppName);
    }

    private static bool CanWrite(string folder)
    {
        // The process id keeps two running copies from using the same probe file.
        var probe = Path.Combine(folder, $".write-test-{Environment.ProcessId}");
        try
        {
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static void Warn(string folder) =>
        Console.Error.WriteLine($"Tolvane cannot write to {folder}; nothing will be saved this time.");
}
