namespace Tolvane.Engine;

public enum Language
{
    English,
    Japanese,
    Chinese,
    Spanish,
}

/// <summary>The time of the outside world.</summary>
public interface IClock
{
    /// <summary>The local date and time.</summary>
    DateTimeOffset Now { get; }

    /// <summary>The time since the program began.</summary>
    TimeSpan Elapsed { get; }
}

/// <summary>All that a game knows of the world outside it. The host supplies it, so tests can replace any of it.</summary>
public sealed partial record Platform
{
    public static Platform Current => World.Current.Platform;

    public required IClock Clock { get; init; }

    /// <summary>Where saves, preferences and downloads are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where what took long to make is kept between runs, or null to make it afresh each time.</summary>
    public string? CacheFolder { get; init; }

    /// <summary>The player's language; English stands for any that the games do not know.</summary>
    public Language Language { get; init; }

    public Action<LogLevel, string> Log { get; init; } = Engine.Log.ToConsole;
}
