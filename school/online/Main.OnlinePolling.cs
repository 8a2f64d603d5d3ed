using Tolvane.Engine.Network;
using Tolvane.Engine.Text;

namespace Tolvane;

/// <summary>
/// While the chat or ghost panel is open, three routines poll the chat service: the chat log every 3 s, the other
/// players every 5 s and the commands every 4 s. A poller held by <see cref="chatOff"/> keeps its place.
/// </summary>
public sealed partial class Main
{
    public const float ChatInterval = 3f, UserInterval = 5f, CommandInterval = 4f;

    /// <summary>Each ghost's label as the service gave it, uncut: the address of a gift to that player.</summary>
    public string[] netGhostLabel = new string[GhostCount];

    /// <summary>The chat poller, made on first use and resumed while the chat panel is open.</summary>
    public Routine ChatPoller => chatRoutine ??= new Routine(this, ChatUpdate());

    public Routine UserPoller => ghostRoutine ??= new Routine(this, UserUpdate());

    public Routine CommandPoller => cmdRoutine ??= new Routine(this, CmdUpdate());

    public IEnumerator<Wait> ChatUpdate() => Poll(ChatInterval, () => $"act=chat&no={env1.chatRoomNo}", ShowChat);

    public IEnumerator<Wait> UserUpdate() => Poll(UserInterval, () => $"act=user&no={env1.chatRoomNo}", ReadUsers);

    public IEnumerator<Wait> CmdUpdate() => Poll(CommandInterval, () => "act=cmd", ReadCommands);

    /// <summary>One chat read, now.</summary>
    public IEnumerator<Wait> ChatUpdateNow()
    {
        if (Request($"act=chat&no={env1.chatRoomNo}") is not { } request) yield break;
        yield return Wait.For(CheckTimeOut(request, RequestSeconds));
        if (request.IsDone && request.Error is null) ShowChat(request.Text);
    }

    /// <summary>Holds the pollers and takes the ghosts away, emptying their slots for the next opening.</summary>
    public void chatOff()
    {
        if (iOS) return;
        chatRoutine?.Suspend();
        ghostRoutine?.Suspend();
        cmdRoutine?.Suspend();
        for (var i = 0; i < Math.Min(env1.ghostMax, netGhost.Length); i++)
        {
            netGhost[i]?.Destroy();
            netGhost[i] = null;
            netGhostName[i] = netGhostName2[i] = null;
            netGhostLabel[i] = "";
        }
    }

    private IEnumerator<Wait> Poll(float interval, Func<string> query, Action<string> use)
    {
        yield return Wait.Frame;
        while (true)
        {
            yield return Wait.Seconds(interval);
            if (Request(query()) is not { } request) continue;
            yield return Wait.For(CheckTimeOut(request, RequestSeconds));
            if (request.IsDone && request.Error is null && request.Text.Length > 0) use(request.Text);
        }
    }

    private void ShowChat(string reply)
    {
        if (ChatText is null) return;
        ChatText.Format = ChatText.Format with { Literal = true };
        ChatText.Text = OnlineText.Shown(reply, OnlineText.MaxShownLog, keepLineBreaks: true);
    }

    /// <summary>Line i of the list drives ghost i: where it stands, its label and what it holds.</summary>
    private void ReadUsers(string reply)
    {
        var lines = reply.Split('\n');
        for (var i = 0; i < lines.Length && i < Math.Min(env1.ghostMax, netGhost.Length); i++)
        {
            if (OnlineText.ReadUser(lines[i]) is not { } user || netGhost[i] is not { } ghost) continue;
            ghost.Position = new(user.X, user.Y, user.Z);
            ghost.Rotation = Quaternion.Euler(0, user.Yaw, 0);
            netGhostLabel[i] = user.Label;
            var shown = OnlineText.Shown(user.Label, OnlineText.MaxShownName);
            ShowLabel(netGhostName[i], shown);
            ShowLabel(netGhostName2[i], shown);
            if (user.Item is { } item) netGhostIsItemHave[i] = item;
        }
    }

    private static void ShowLabel(WorldText? label, string text)
    {
        if (label is null) return;
        label.Format = label.Format with { Literal = true };
        label.Text = text;
    }

    /// <summary>Takes the gifts addressed to the user; the id that matched is then told to drop its commands.</summary>
    private void ReadCommands(string reply)
    {
        var chatId = PlayerId(ChatNameField?.Text ?? "");
        var ghostId = PlayerId(GhostNameField?.Text ?? "");
        string? handled = null;
        var lines = reply.Split('\n');
        // Only as many lines are read as there are ghosts shown.
        for (var i = 0; i < lines.Length && i < env1.ghostMax; i++)
        {
            if (OnlineText.ReadCommand(lines[i]) is not { } command || command.Target.Length == 0) continue;
            if (command.Target != chatId && command.Target != ghostId) continue;
            var values = command.Text.Split(',');
            if (values.Length < 2 || values[0] != "give") continue;
            var item = getItemNo(values[1]);
            if (item is < 0 or > LastGiftFood || PersonAt(playerNo) is not { isItemHave: -1 } user) continue;
            // The name has matched a food of the table exactly, so it is safe in a template path.
            ReceiveGift(user, command.Sender, values[1], item);
            handled = command.Target;
        }
        if (handled is not null && Request("act=unset&val=" + OnlineText.Escape(handled)) is { } unset) Run(HttpGet("unset", unset));
    }

    /// <summary>The last food number another player may give.</summary>
    public const int LastGiftFood = 12;

    private void ReceiveGift(Character user, string sender, string food, int item)
    {
        if (Template.Load("foods/" + food)?.Spawn() is not { } made) return;
        StripCopySuffix(made);
        user.holdItem = made;
        user.isItemHave = item;
        user.itemEquipRightHand(made);
        var from = OnlineText.Shown(sender, OnlineText.MaxShownName);
        user.showMessage(English
            ? from.Length == 0 ? "没人补给 " + food + " 给你" : from + " 给 " + food + " 给你"
            : from.Length == 0 ? "名無しより" + food + "を受け取った" : from + "より" + food + "を受け取った");
    }
}
