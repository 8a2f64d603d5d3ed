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
    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(object where, Exception exception) => Error($"{where}: {exception}");

    internal static void ToConsole(LogLevel level, string message)
    {
        if (level > LogLevel.Debug) Console.Error.WriteLine($"{level}: {message}");
    }

    private static void Write(LogLevel level, string message) => (World.CurrentOrNull?.Platform.Log ?? ToConsole)(level, message);
}
