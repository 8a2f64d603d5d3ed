using System.Globalization;
using Tolvane.Engine.Ui;

namespace Tolvane;

/// <summary>
/// The game bar shown during play: toggles for the settings, missions, phone and Move panels, the way back to the title
/// panel, washing, a help tip and the two online panels.
/// </summary>
public sealed partial class Main
{
    private void GameBarButton(int number)
    {
        switch (number)
        {
            case 1: ToggleSettings(); break;
            case 2: AskReturnToTitle(); break;
            case 4:
                if (TogglePanel("Mission")) setMissionLang();
                break;
            case 5: fullRestore(); break;
            case 6: ShowHelpTip(); break;
            case 7: TogglePanel("SmartPhone"); break;
            case 8: OpenOnlinePanel(chat: true); break;
            case 9: OpenOnlinePanel(chat: false); break;
            case 10:
                if (TogglePanel("Move")) ReleaseUnusedMemory();
                break;
        }
    }

    /// <summary>
    /// Opens the settings with the names and captions filled in; with a panel open it closes all, keeping the typed
    /// names only when the settings panel is the one open.
    /// </summary>
    private void ToggleSettings()
    {
        if (pause)
        {
            if (IsShown("SetupMenu")) TakeNameFields();
            envSave();
            allWindowFalse();
            pause = false;
            return;
        }
        pause = true;
        allWindowFalse();
        SetActive(canvas, "SetupMenu", true);
        ShowSpeed();
        NameField(PlayerNameField)?.Text = env1.userName;
        NameField(LoverNameField)?.Text = env1.loverName;
        setButton();
        ReleaseUnusedMemory();
    }

    /// <summary>The user's and the lover's names as typed; the user's name tag shows the new name.</summary>
    private void TakeNameFields()
    {
        env1.userName = NameField(PlayerNameField)?.Text ?? env1.userName;
        env1.loverName = NameField(LoverNameField)?.Text ?? env1.loverName;
        chcc[playerNo]?.UpdateStatusName();
    }

    private static InputField? NameField(Node? field) => field?.Get<InputField>();

    private void AskReturnToTitle()
    {
        allWindowFalse();
        SetActive(canvas, "Kakunin", true);
        pause = true;
        KakuninMode = 1;
        if (canvas?.Find("Kakunin/Text")?.Get<Label>() is { } question)
        {
            question.Text = English ? "是否返回主页?" : "本当にTopMenuに戻りますか？";
        }
    }

    /// <summary>Closes every panel, lets the game go on, and shows one tip.</summary>
    private void ShowHelpTip()
    {
        allWindowFalse();
        pause = false;
        chcc[playerNo]?.showMessage(randomHelp());
    }

    /// <summary>The settings panel's speed line: "systemSpeed:" and the speed in its shortest form.</summary>
    private void ShowSpeed()
    {
        if (canvas?.Find("SetupMenu/Speed")?.Get<Label>() is { } speed)
        {
            speed.Text = "systemSpeed:" + speed4.ToString(CultureInfo.InvariantCulture);
        }
    }
}
