using Tolvane.Engine.Network;

namespace Tolvane.Engine;

public sealed partial record Platform
{
    /// <summary>How requests reach servers.</summary>
    public IWebClient WebClient { get; init; } = HttpWebClient.Shared;

    /// <summary>How links reach the player's browser.</summary>
    public ILinkOpener LinkOpener { get; init; } = new DesktopLinkOpener();
}
