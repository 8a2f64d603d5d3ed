using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;

namespace Tolvane;

/// <summary>
/// The interface's start-up before the first frame: the user's look, every panel button wired to
/// <see cref="onButtonClick(int, int)"/> with its fixed pair, the value captions, and only the title panel left shown.
/// </summary>
public sealed partial class Main
{
    /// <summary>The numbered buttons of each panel: its path under "/Canvas", its group and the highest number looked for.</summary>
    private static readonly (string Panel, buttonGroup Group, int Last)[] NumberedButtons =
    [
        ("TopMenu", buttonGroup.TopMenu, 20),
        ("SetupMenu", buttonGroup.SetupMenu, 70),
        ("Game", buttonGroup.Game, 10),
        ("Kakunin", buttonGroup.Kakunin, 10),
    ];

    /// <summary>The accessory list's rows under "/Canvas/TopMenu/ScrollView/Content", for buttons 2 to 30.</summary>
    public static readonly string[] AccessoryRows =
    [
        "NekoMimi01", "NekoMimi02", "ExtraHair17", "BlackBlue", "Black", "BlackPink", "BlackWhite", "PinkBlue", "Pink",
        "GreenTrim", "PinkTrim", "StripeBlue", "StripeMono", "SkyBlue", "Headphone", "Headphone (1)", "Headphone (2)",
        "Headphone (3)", "Headphone (4)", "Headphone (5)", "ExtraHair19", "helmet", "HairBand", "ExtraHair22",
        "ExtraHair23", "LongSkirt", "zHair1", "zHair2", "PoliceCap",
    ];

    /// <summary>The three buttons of the chat and of the ghost panel, numbers 1 to 3.</summary>
    private static readonly string[] OnlineButtons = ["Button", "Button (1)", "Button (2)"];

    /// <summary>The panels shown while the start-up looks under them, in this order.</summary>
    private static readonly string[] StartupPanels = ["TopMenu", "SetupMenu", "Move", "Game", "Kakunin", "Mission", "SmartPhone", "Chat", "Ghost"];

    /// <summary>Runs once before the first frame of the school scene.</summary>
    public void StartInterface()
    {
        if (PersonAt(playerNo) is { } user) setupHair(playerNo, user.hairNo, user.rev, user.hairColor, user.eyeColor, user.megane, user.cosNo);
        if (Scene.Find("/SCHOOL_ALL/pool/poolNavMesh")?.Get<MeshRenderer>() is { } poolFloor) poolFloor.Enabled = false;
        foreach (var panel in StartupPanels) SetActive(canvas, panel, true);
        if (English) setupEnglish();
        else setupJapanese();
        foreach (var panel in StartupPanels) SetActive(canvas, panel, true);
        setButton();
        setOutline();
        setSnow(0f);
        RegisterButtons();
        foreach (var panel in StartupPanels) SetActive(canvas, panel, panel == "TopMenu");
    }

    /// <summary>Gives every panel button that exists its own handler with its fixed pair.</summary>
    private void RegisterButtons()
    {
        foreach (var (panel, group, last) in NumberedButtons) RegisterNumbered(panel, group, last);
        Register("Mission/Button1", buttonGroup.Mission, 1);
        RegisterNumbered("SmartPhone", buttonGroup.SmartPhone, 10);
        for (var i = 0; i < AccessoryRows.Length; i++) Register("TopMenu/ScrollView/Content/" + AccessoryRows[i] + "/Button", buttonGroup.Accessory, i + 2);
        if (!iOS)
        {
            for (var i = 0; i < OnlineButtons.Length; i++) Register("Chat/" + OnlineButtons[i], buttonGroup.Chat, i + 1);
            for (var i = 0; i < OnlineButtons.Length; i++) Register("Ghost/" + OnlineButtons[i], buttonGroup.Ghost, i + 1);
        }
        RegisterNumbered("Move", buttonGroup.Move, 70);
    }

    private void RegisterNumbered(string panel, buttonGroup group, int last)
    {
        for (var i = 1; i <= last; i++) Register(panel + "/Button" + i, group, i);
    }

    /// <summary>Wires the button at the path under the canvas, hidden or not; a path that leads nowhere is skipped.</summary>
    private void Register(string path, buttonGroup group, int number)
    {
        if (canvas?.Find(path)?.Get<Button>() is { } button) button.Clicked.AddListener(new ButtonHandler(this, group, number).Click);
    }

    /// <summary>One button's handler: the controller and the pair it sends, fixed when it is made.</summary>
    private sealed record ButtonHandler(Main Main, buttonGroup Group, int Number)
    {
        public void Click() => Main.onButtonClick(Group, Number);
    }
}
