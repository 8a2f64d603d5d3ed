using System.Diagnostics;

namespace Tolvane.Engine.Network;

/// <summary>Shows a web page to the player, outside the game.</summary>
public interface ILinkOpener
{
    /// <summary>Opens an http or https address; failure is a warning, never an exception.</summary>
    void Open(Uri address);
}

/// <summary>Links to web pages, such as the publisher's site.</summary>
public static class Links
{
    /// <summary>Opens an http or https address in the player's browser. Any other kind is refused with a warning.</summary>
    /// <returns>Whether it was handed to the browser.</returns>
    public static bool Open(string address)
    {
        if (!Web.IsWebAddress(address))
        {
            Log.Warning($"Refused to open \"{address}\": only http and https links are opened.");
            return false;
        }
        Platform.Current.LinkOpener.Open(new Uri(address));
        return true;
    }
}

/// <summary>Opens links with whatever the desktop uses for them.</summary>
public sealed class DesktopLinkOpener : ILinkOpener
{
    public void Open(Uri address)
    {
        try
        {
            using var _ = Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Could not open {address}: {exception.Message}");
        }
    }
}

/// <summary>Notes the links it is asked to open, for tests and hosts without a desktop.</summary>
public sealed class LinkRecorder : ILinkOpener
{
    private readonly List<Uri> opened = [];

    public IReadOnlyList<Uri> Opened => opened;

    public void Open(Uri address) => opened.Add(address);
}
