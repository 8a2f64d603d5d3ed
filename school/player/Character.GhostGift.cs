namespace Tolvane;

/// <summary>Handing food to the ghost of another online player, who finds it in their own empty hand.</summary>
public sealed partial class Character
{
    /// <summary>How near a ghost the user must stand to hand it something.</summary>
    public const float GhostReach = 0.7f;

    /// <summary>
    /// The first ghost with a name and an empty hand within reach, while a food the other game can make is held, and not
    /// while it is being eaten or is leaving the hand.
    /// </summary>
    public bool GhostGiftRow()
    {
        var m = main!;
        if (!holdItem.Exists() || HandBusy || !isFoods(holdItem) || m.getItemNo(holdItem!.Name) is < 0 or > Main.LastGiftFood) return false;
        var ghost = NearGhost(m);
        if (ghost < 0) return false;
        var name = holdItem.Name;
        showActionText1(Main.English ? "(A)Give " + name : "(A)" + name + "を渡す");
        if (!m.buttonA) return true;
        playClick();
        // The sender is named as in the open panel, the ghost panel first.
        var sender = Scene.Find("/Canvas/Ghost") is { Shown: true } ? m.GhostNameField?.Text
            : Scene.Find("/Canvas/Chat") is { Shown: true } ? m.ChatNameField?.Text : null;
        if (sender is null) return true;
        m.webPosSendNow(sender);
        m.webCmdSend(sender, m.netGhostLabel[ghost], "give," + name);
        holdItem.Destroy();
        holdItem = null;
        isItemHave = -1;
        return true;
    }

    private int NearGhost(Main m)
    {
        for (var i = 0; i < Math.Min(m.env1.ghostMax, m.netGhost.Length); i++)
        {
            if (m.netGhost[i] is not { } ghost || !ghost.Exists() || m.netGhostName[i] is not { Text.Length: > 0 }) continue;
            if (m.netGhostIsItemHave[i] != -1 || Vector3.Distance(Node.Position, ghost.Position) >= GhostReach) continue;
            return i;
        }
        return -1;
    }
}
