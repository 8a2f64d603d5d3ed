namespace Tolvane;

/// <summary>
/// The one operation every panel button calls. It drops clicks until the roster is complete, plays the click, takes the
/// user's character and hands the click to its panel's table.
/// </summary>
public sealed partial class Main
{
    /// <summary>Which panel a button belongs to: the first argument of <see cref="onButtonClick(int, int)"/>.</summary>
    public enum buttonGroup
    {
        Game = 0,
        TopMenu = 1,
        SetupMenu = 2,
        Kakunin = 3,
        Mission = 4,
        SmartPhone = 5,
        CallContact = 6,
        ShowContactTimeline = 7,
        Accessory = 8,
        DeleteContact = 9,
        Chat = 10,
        Ghost = 11,
        Move = 12,
    }

    /// <summary>The title panel's turn buttons, which play the click themselves once they have turned the figure.</summary>
    private const int TurnLeftButton = 13, TurnRightButton = 14;

    public void onButtonClick(buttonGroup group, int number) => onButtonClick((int)group, number);

    /// <summary>Acts on button <paramref name="number"/> of panel <paramref name="group"/>.</summary>
    public void onButtonClick(int group, int number)
    {
        if (!loadComplete) return;
        if (RunOnlineButtonAtOnce((buttonGroup)group, number)) return;
        switch ((buttonGroup)group)
        {
            case buttonGroup.Kakunin:
                KakuninButton(number);
                return;
            case buttonGroup.Accessory when number >= 2:
                playSound(se22);
                setAccessory(number);
                return;
        }
        if (group != (int)buttonGroup.TopMenu || number is not (TurnLeftButton or TurnRightButton)) playSound(se22);
        cc = playerNo < chcc.Count ? chcc[playerNo] : null;
        if (cc is null) return;
        switch ((buttonGroup)group)
        {
            case buttonGroup.Game: GameBarButton(number); break;
            case buttonGroup.TopMenu: TopMenuButton(number); break;
            case buttonGroup.SetupMenu: SetupMenuButton(number); break;
            case buttonGroup.Mission: MissionButton(number); break;
            case buttonGroup.SmartPhone: PhoneButton(number); break;
            case buttonGroup.CallContact or buttonGroup.ShowContactTimeline or buttonGroup.DeleteContact when number >= 0:
                ContactButton((buttonGroup)group, number);
                break;
            case buttonGroup.Move: MoveButton(number); break;
        }
    }

    /// <summary>Mission panel: its one button closes it.</summary>
    private void MissionButton(int number)
    {
        if (number != 1) return;
        pause = false;
        allWindowFalse();
    }

    /// <summary>
    /// Confirmation dialog, which plays no click: OK while it asks about the title panel saves and reloads the school;
    /// anything else closes it.
    /// </summary>
    private void KakuninButton(int number)
    {
        if (number == 1 && KakuninMode == 1)
        {
            envSave();
            Scene.Load(Scene.Name);
            return;
        }
        KakuninMode = 0;
        SetActive(canvas, "Kakunin", false);
        pause = false;
    }
}
