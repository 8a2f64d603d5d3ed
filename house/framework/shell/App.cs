using Tolvane.Engine.Input;
using Tolvane.Engine.Ui;

namespace Tolvane.House;

/// <summary>
/// The hub of the house: it holds the managers, starts them in order, wires the in-game buttons and takes the player back
/// to the title. It sits on a child of the game root; its parent is hidden while the title shows.
/// </summary>
public sealed partial class App : Component
{
    /// <summary>The single hub, set at creation.</summary>
    public static App? _Instance;

    /// <summary>Set once the player has gone back from the game to the title; the title then offers to start afresh.</summary>
    public static bool _CanReload;

    /// <summary>The parental gate, whose open question keeps Escape from leaving the game.</summary>
    public static IParentalGate? _Gate;

    /// <summary>The grown-ups page that the gate opens.</summary>
    public static IGrownUpsPage? _GrownUps;

    public Zorder? m_Zorder;
    public CameraControll? m_Camera;
    public InputProcess? m_Inputs;
    public MainComponent? m_Clothes;
    public SoundManager? m_Sounds;
    public GravityManager? m_Gravity;
    public IDollStrip? m_CharSelectionR;

    /// <summary>The title root.</summary>
    public Node? m_Intro;

    public IDollRepositioning? m_Reposition;
    public Particles? m_Particles;

    /// <summary>Kept empty; the floor roots live in <see cref="CameraControll.m_FloorObjects"/>.</summary>
    public List<Node> m_FloorObjects = [];

    /// <summary>The hub, which every house component relies on.</summary>
    public static App Instance => _Instance ?? throw new InvalidOperationException("The house has no App.");

    /// <summary>The floor shown, 0 at the bottom to 3 at the top.</summary>
    public int GetCurrentFloor() => m_Camera!.m_CurrentFloor;

    public Node GetCurrentFloorObject() => m_Camera!.m_FloorObjects[m_Camera.m_CurrentFloor];

    protected override void OnCreate()
    {
        _Instance = this;
        m_Zorder?.Init();
        m_Camera?.Init();
        m_Inputs?.Init();
        m_Clothes?.Init();
        m_Sounds?.Init();
        m_Gravity?.Init();
    }

    protected override void OnEnable()
    {
        if (ButtonAt("GUI/Home") is { } home)
        {
            home.Clicked.AddListener(() =>
            {
                home.Clicked.RemoveAllListeners();
                LoadMenu();
            });
        }
        ReactivateButtons();
    }

    protected override void OnStart()
    {
        ButtonAt("GUI/Down/Down")?.Clicked.AddListener(LowerFloor);
        ButtonAt("GUI/Up/Up")?.Clicked.AddListener(UpperFloor);
        SetUpButton("GUI/Home");
        SetUpButton("GUI/Down/Down");
        SetUpButton("GUI/Up/Up");
        SetUpButton("GUI/Selection/Button");
    }

    protected override void OnFrame()
    {
        if (Input.Back && _Gate is not { m_Opened: true }) LoadMenu();
    }

    /// <summary>Fades to black, swaps the game root for the title root and fades back in.</summary>
    public void LoadMenu()
    {
        if (m_CharSelectionR is { m_Opened: true } strip) strip.TogglePanel();
        EnableElevatorButton(true);
        _CanReload = true;
        Fader.Instance.FadeToBlack(() =>
        {
            m_Camera!.m_EnabledMovement = true;
            GetCurrentFloorObject().Hide();
            Node.Parent?.Hide();
            m_Intro?.Show();
            Fader.Instance.FadeToAlpha(null);
        });
    }

    public void LowerFloor()
    {
        m_Camera!.ElevatorSwitchFloor(GetCurrentFloor() - 1, 0f);
        ReactivateButtons();
    }

    public void UpperFloor()
    {
        m_Camera!.ElevatorSwitchFloor(GetCurrentFloor() + 1, 0f);
        ReactivateButtons();
    }

    /// <summary>Shows the up and down buttons where they lead somewhere, and their grey copies where they do not.</summary>
    public void ReactivateButtons()
    {
        if (m_Camera is null) return;
        var floor = GetCurrentFloor();
        Node.Find("GUI/Up/Up")?.Shown = floor != 3;
        Node.Find("GUI/Down/Down")?.Shown = floor != 0;
        Node.Find("GUI/Up/Up_Deactivated")?.Shown = floor == 3;
        Node.Find("GUI/Down/Down_Deactivated")?.Shown = floor == 0;
    }

    /// <summary>Slides the up and down panels in (true) or out to the right (false).</summary>
    public void EnableElevatorButton(bool value)
    {
        Slide("GUI/Up", 216f, value);
        Slide("GUI/Down", 94f, value);
    }

    private void Slide(string path, float y, bool value)
    {
        if (Node.Find(path)?.Get<TweenAnchorPosition>() is not { } tween) return;
        (tween.From, tween.To) = value ? (new Vector3(80f, y, 0f), new Vector3(-80f, y, 0f)) : (new Vector3(-80f, y, 0f), new Vector3(80f, y, 0f));
        tween.Reset();
        tween.PlayForward();
    }

    private Button? ButtonAt(string path) => Node.Find(path)?.Get<Button>();
}
