using Tolvane.Engine.Ui;

namespace Tolvane;

/// <summary>The parts of the start-up that differ on a phone: the online panels, and what a first few plays leave out.</summary>
public sealed partial class Main
{
    /// <summary>Plays on a phone before every feature is offered.</summary>
    public const int FirstPlays = 10;

    /// <summary>The last play on a phone that still leaves blood out.</summary>
    public const int LastBloodlessPlay = 12;

    /// <summary>On a phone the chat is off and its buttons hidden; elsewhere the chat and ghost fields are found.</summary>
    private void FindOnlineParts()
    {
        if (iOS)
        {
            env1.chatOnOff = false;
            HideAll("/Canvas/Game/Button8", "/Canvas/Game/Button9", "/Canvas/SetupMenu/Button51", "/Canvas/SetupMenu/Button50");
            return;
        }
        ChatNameField = Scene.Find("/Canvas/Chat/NameField")?.Get<InputField>();
        ChatTextField = Scene.Find("/Canvas/Chat/TextField")?.Get<InputField>();
        ChatText = Scene.Find("/Canvas/Chat/Text")?.Get<Label>();
        preChatText = "";
        GhostNameField = Scene.Find("/Canvas/Ghost/NameField")?.Get<InputField>();
    }

    /// <summary>A phone's first plays show no blood, and the very first hide the items and some settings too.</summary>
    private void ApplyFirstPlayLimits()
    {
        if (!iOS || env1.playCount > LastBloodlessPlay) return;
        BloodOk = false;
        env1.BloodOK2 = false;
        if (env1.playCount < FirstPlays)
        {
            HideAll("/Items", "/ShopItems", "/Canvas/SetupMenu/Button13", "/Canvas/SetupMenu/Button37", "/Canvas/SetupMenu/Button49");
        }
        else
        {
            HideAll("/Canvas/SetupMenu/Button13", "/Canvas/SetupMenu/Button37", "/Items");
        }
    }

    private static void HideAll(params ReadOnlySpan<string> paths)
    {
        foreach (var path in paths) Scene.Find(path)?.Hide();
    }
}
