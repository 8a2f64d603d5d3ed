using Tolvane.Engine.Text;
using Tolvane.Engine.Ui;

namespace Tolvane;

/// <summary>The panels and texts the controller writes to, and the online parts.</summary>
public sealed partial class Main
{
    /// <summary>The loading panel shown for the first seconds, set in the scene.</summary>
    public Node? loadingpanel;

    /// <summary>The status line and the second heads-up text.</summary>
    public Label? StatusText, text;

    /// <summary>Frame-rate text; nothing writes it.</summary>
    public Label? fpsText;

    /// <summary>The boost count-down.</summary>
    public Label? GreenTimerText;

    /// <summary>The phone view's list.</summary>
    public Node? MobileView;

    /// <summary>The name fields of the settings panel.</summary>
    public Node? PlayerNameField, LoverNameField;

    /// <summary>The second eye of the split-screen mode, kept hidden.</summary>
    public Node? subCamera;

    /// <summary>The blob shadow switched by the shadow setting.</summary>
    public Node? shadow;

    /// <summary>What the confirmation panel is asking, and its argument.</summary>
    public int KakuninMode, KakuninVAR;

    /// <summary>Per character, the newest lines of its phone timeline.</summary>
    public string[,] timeLine = new string[0, 0];

    /// <summary>Per character, the next free line of its timeline.</summary>
    public int[] timeLineIndex = [];

    /// <summary>The on-screen sticks and pad buttons, set in the scene.</summary>
    public Node? _joystickL, _joystickR, _joypadA, _joypadB, _joypadX, _joypadY, _joypadL, _joypadR;

    /// <summary>Chat name, chat text and ghost name inputs.</summary>
    public InputField? ChatNameField, ChatTextField, GhostNameField;

    /// <summary>The chat log.</summary>
    public Label? ChatText;

    /// <summary>The last chat text sent.</summary>
    public string preChatText = "";

    /// <summary>The figures of other players, their two name labels and what each holds.</summary>
    public Node?[] netGhost = [];

    public WorldText?[] netGhostName = [], netGhostName2 = [];

    public int[] netGhostIsItemHave = [];

    /// <summary>The chat, ghost and command polling routines; the chat and ghost panels start and stop them.</summary>
    public Routine? chatRoutine, ghostRoutine, cmdRoutine;

    /// <summary>Number of ghost figures of other players.</summary>
    public const int GhostCount = 15;

    /// <summary>Lines kept in each phone timeline.</summary>
    public const int TimelineLines = 20;
}
