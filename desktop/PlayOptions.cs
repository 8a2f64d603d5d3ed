namespace Tolvane.Desktop;

/// <summary>What the player asked for on the command line.</summary>
/// <param name="Game">The game to open, or null for the start screen that offers both.</param>
/// <param name="Language">The language asked for, or null for the system's.</param>
/// <param name="DataFolder">Where saves and preferences go, or null for the platform's per-user folder.</param>
/// <param name="Scene">A scene of the game to open in place of its first.</param>
internal sealed record PlayOptions(
    Game? Game,
    Language? Language,
    string? DataFolder,
    Vector2 WindowSize,
    bool FullScreen,
    bool Muted,
    string? Scene)
{
    public static readonly Vector2 DefaultWindowSize = new(1280, 720);
}
