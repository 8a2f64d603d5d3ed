namespace Tolvane.Engine;

public enum LogLevel
{
    Debug,
    Warning,
    Error,
}

/// <summary>
/// The running game's log. An error is a fault in the program and fails any test that meets it; trouble with the outside
/// world, such as a full disk or a dead server, is a warning.
/// </summary>
public static class Log
{
    /// <summary>Whether debug messages go anywhere; the platform decides.</summary>
    public static bool ShowsDebug => World.CurrentOrNull?.Platform.ShowsDebug ?? false;

    public static void Debug(string message)
    {
        if (ShowsDebug) Write(LogLevel.Debug, message);
    }

    /// <summary>A debug message whose text is made only if it is shown.</summary>
    public static void Debug(ref DebugMessage message)
    {
        if (ShowsDebug) Write(LogLevel.Debug, message.ToStringAndClear());
    }

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(object where, Exception exception) => Error($"{where}: {exception}");

    internal static void ToConsole(LogLevel level, string message) => Console.Error.WriteLine($"{level}: {message}");

    private static void Write(LogLevel level, string message) => (World.CurrentOrNull?.Platform.Log ?? ToConsole)(level, message);
}
