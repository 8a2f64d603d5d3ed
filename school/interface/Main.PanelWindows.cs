namespace Tolvane;

/// <summary>Opening and closing the pop-up panels under "/Canvas".</summary>
public sealed partial class Main
{
    /// <summary>The pop-up panels, in the order they are closed. The title panel and the game bar are not among them.</summary>
    public static readonly string[] PopUps = ["SmartPhone", "SetupMenu", "Move", "Mission", "Kakunin", "Chat", "Ghost"];

    /// <summary>Where a picture of the game would be kept; nothing reads it.</summary>
    public static string imagePath => Platform.Current.DataFolder + "/image.png";

    /// <summary>Stops the looping effect and the online polling and closes every pop-up; the pause is the caller's.</summary>
    public void allWindowFalse()
    {
        audioSource2?.Stop();
        chatOff();
        foreach (var panel in PopUps) SetActive(canvas, panel, false);
    }

    /// <summary>
    /// A game-bar toggle: with a panel open it closes every panel and clears the pause; otherwise it pauses, closes the
    /// others and opens <paramref name="panel"/>. Returns whether it opened it.
    /// </summary>
    private bool TogglePanel(string panel)
    {
        if (pause)
        {
            pause = false;
            allWindowFalse();
            return false;
        }
        pause = true;
        allWindowFalse();
        SetActive(canvas, panel, true);
        return true;
    }

    /// <summary>Whether a panel is shown, by the path lookup that finds shown nodes only.</summary>
    public static bool IsShown(string panel) => Scene.Find("/Canvas/" + panel) is not null;

    /// <summary>Gives memory held by what was shown before back while the game stands still.</summary>
    private static void ReleaseUnusedMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }
}
