using System.Net.NetworkInformation;
using Tolvane.Engine.Network;

namespace Tolvane.Engine;

public sealed partial record Platform
{
    /// <summary>How requests reach servers.</summary>
    public IWebClient WebClient { get; init; } = HttpWebClient.Shared;

    /// <summary>Whether the machine has a network to reach servers by; not whether any answers.</summary>
    public Func<bool> HasNetwork { get; init; } = NetworkInterface.GetIsNetworkAvailable;

    /// <summary>How links reach the player's browser.</summary>
    public ILinkOpener LinkOpener { get; init; } = new DesktopLinkOpener();
}
