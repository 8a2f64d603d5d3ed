namespace Tolvane.Desktop;

/// <summary>Something the player must put right before the program can run. The message is all that they are shown.</summary>
internal sealed class StartupException(string message) : Exception(message);
