namespace Tolvane.Desktop;

/// <summary>Keeps the details of a crash in a file, so that the player sees one line and a developer sees the rest.</summary>
internal static class CrashReport
{
    public static void Write(Exception fault)
    {
        try
        {
            var path = Path.Combine(Path.GetTempPath(), "tolvane-crash.txt");
            File.WriteAllText(path, $"{DateTimeOffset.Now:O}\n{fault}\n");
            Console.Error.WriteLine($"tolvane: the details are in {path}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The one line already shown is all we can do.
        }
    }
}
