namespace Tolvane;

/// <summary>
/// The chat and ghost panels: their name fields, the chat room, and the ghost figures that stand for other players
/// while either panel is open. The posting and polling themselves belong to the online client.
/// </summary>
public sealed partial class Main
{
    /// <summary>Chat rooms, from the whole world to the three numbered rooms.</summary>
    public const int ChatRooms = 5;

    /// <summary>The template of a ghost figure.</summary>
    public const string GhostTemplate = "Tolvane/netGhost";

    /// <summary>Room names by room number, Japanese and second language; an unknown room is the first.</summary>
    private static readonly (string Japanese, string Second)[] RoomNames =
        [("全世界", "World"), ("日本", "Japan"), ("ルーム1", "Room.1"), ("ルーム2", "Room.2"), ("ルーム3", "Room.3")];

    /// <summary>The shown name of chat room <paramref name="room"/>.</summary>
    public static string RoomName(int room)
    {
        var (japanese, second) = RoomNames[room is >= 0 and < ChatRooms ? room : 0];
        return English ? second : japanese;
    }

    /// <summary>
    /// The chat and ghost buttons that need no character run before the click sound; the chat's send button runs here
    /// and goes on to the sound. Returns whether the click ends here.
    /// </summary>
    private bool RunOnlineButtonAtOnce(buttonGroup group, int number)
    {
        switch (group, number)
        {
            case (buttonGroup.Chat, 1):
                SendChat();
                return false;
            case (buttonGroup.Chat, 2):
                KeepNameAndClose(ChatNameField, "Chat");
                return true;
            case (buttonGroup.Chat, 3):
                NextRoom();
                return true;
            case (buttonGroup.Ghost, 1):
                return true;
            case (buttonGroup.Ghost, 2):
                NextRoom();
                return true;
            case (buttonGroup.Ghost, 3):
                KeepNameAndClose(GhostNameField, "Ghost");
                return true;
            default:
                return false;
        }
    }

    /// <summary>A text differing from the last one sent is remembered as sent; the same text twice goes once.</summary>
    private void SendChat()
    {
        var message = ChatTextField?.Text ?? "";
        if (message == preChatText) return;
        preChatText = message;
    }

    private void KeepNameAndClose(Engine.Ui.InputField? field, string panel)
    {
        env1.chatUserName = field?.Text ?? env1.chatUserName;
        envSave();
        chatOff();
        SetActive(canvas, panel, false);
    }

    private void NextRoom()
    {
        env1.chatRoomNo = (env1.chatRoomNo + 1) % ChatRooms;
        setButton();
    }

    /// <summary>
    /// Opens the chat (<paramref name="chat"/>) or the ghost panel without pausing: every free ghost slot gets a figure,
    /// the polling starts, and the panel shows the user's chat name.
    /// </summary>
    private void OpenOnlinePanel(bool chat)
    {
        pause = false;
        allWindowFalse();
        for (var i = 0; i < Math.Min(env1.ghostMax, netGhost.Length); i++)
        {
            if (netGhost[i].Exists()) continue;
            MakeGhost(i);
        }
        if (chat) chatRoutine?.Resume();
        ghostRoutine?.Resume();
        cmdRoutine?.Resume();
        SetActive(canvas, chat ? "Chat" : "Ghost", true);
        (chat ? ChatNameField : GhostNameField)?.Text = env1.chatUserName;
        setButton();
    }

    private void MakeGhost(int slot)
    {
        if (Template.Load(GhostTemplate) is not { } template) return;
        var ghost = template.Spawn(Vector3.Zero, Quaternion.Identity);
        ghost.Name = ghost.Name.Replace("(Clone)", "");
        netGhost[slot] = ghost;
        netGhostName[slot] = FindDeep2(ghost, "StatusText")?.Get<Engine.Text.WorldText>();
        netGhostName2[slot] = FindDeep2(ghost, "StatusTextOutline")?.Get<Engine.Text.WorldText>();
        netGhostIsItemHave[slot] = 0;
    }

    /// <summary>Stops the online polling and takes away the ghost figures, freeing their slots.</summary>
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
        }
    }
}
