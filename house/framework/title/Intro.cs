using Tolvane.Engine.Audio;
using Tolvane.Engine.Input;
using Tolvane.Engine.Ui;

namespace Tolvane.House;

/// <summary>
/// The title screen: Play turns it into the floor picker, whose eight buttons open either half of any floor; Back and
/// Escape return to the title; after a visit to the game a Reload button offers a fresh start.
/// </summary>
public sealed partial class Intro : Component
{
    /// <summary>The scene that Reload starts afresh.</summary>
    public const int GameSceneIndex = 1;

    /// <summary>The floor picker is showing.</summary>
    public bool m_PlayClicked;

    /// <summary>A floor may be chosen: off once one is, and while the grown-ups page is open.</summary>
    public bool m_CanLoadLevel = true;

    /// <summary>The Play button's scale curves when it comes back and when it goes away.</summary>
    public Func<float, float>? m_TweenPlayButtonOn;
    public Func<float, float>? m_TweenPlayButtonOff;

    /// <summary>The title's interface root.</summary>
    public Node? m_GUI;

    /// <summary>The game root.</summary>
    public Node? m_Game;

    public App? m_App;

    /// <summary>The click played at every press.</summary>
    public AudioClip? m_PressButton;

    public AudioSource? m_Source;
    public Vector3 m_BackgroundScaleOff;
    public Vector3 m_BackgroundScaleOn;

    private Node Gui => m_GUI ?? Node;

    protected override void OnStart()
    {
        m_Source = Node.Get<AudioSource>();
        Gui.Find("Play")?.Show();
        Gui.Find("Levels")?.Hide();
        if (Gui.Find("Background")?.Get<TweenScale>() is { } background)
        {
            m_BackgroundScaleOff = background.From;
            m_BackgroundScaleOn = background.To;
        }
        ActivatePlayButton();
        ButtonAt("Reload")?.Clicked.AddListener(Reload);
        for (var n = 1; n <= 4; n++)
        {
            var floor = n - 1;
            Gui.Find($"Levels/Floor{n}")?.Get<EventTrigger>()?.Up.AddListener(_ => LoadLevel(floor, false));
            Gui.Find($"Levels/Floor{n}a")?.Get<EventTrigger>()?.Up.AddListener(_ => LoadLevel(floor, true));
        }
        ActivateGrownUpButton();
        for (var n = 1; n <= 4; n++) SetUpButton($"Levels/Floor{n}a", 1.85f, 1.80988f);
        for (var n = 1; n <= 4; n++) SetUpButton($"Levels/Floor{n}", 1.85f, 1.80988f);
        foreach (var path in new[] { "Reload", "Back", "Play", "GrownUps" }) SetUpButton(path, 1.2f, 1f);
        SetUpButton("MoreApps", 2.4f, 2f);
    }

    protected override void OnEnable()
    {
        if (App._CanReload) EnableReloadButton(true);
        ActivateBackButton();
        m_CanLoadLevel = true;
    }

    protected override void OnFrame()
    {
        if (Input.Back && m_PlayClicked) BackToTitle();
    }

    /// <summary>Prepares the camera on that floor and half, then swaps the title for the game behind the fader.</summary>
    public void LoadLevel(int floor, bool right)
    {
        if (!m_CanLoadLevel) return;
        m_CanLoadLevel = false;
        var camera = (m_App ?? App.Instance).m_Camera!;
        camera.m_CurrentFloor = floor;
        camera.FastElevatorSwitch(floor);
        camera.SetFloorSide(right);
        Fader.Instance.FadeToBlack(() =>
        {
            Node.Hide();
            m_Game?.Show();
            Fader.Instance.FadeToAlpha(null);
        });
    }

    public void EnableFloorButtons() => m_CanLoadLevel = true;

    public void DisableFloorButtons() => m_CanLoadLevel = false;

    private void Reload() => Fader.Instance.FadeToBlack(() =>
    {
        Scene.Load(GameSceneIndex);
        Fader.Instance.FadeToAlpha(null);
        App._CanReload = false;
    });

    private Button? ButtonAt(string path) => Gui.Find(path)?.Get<Button>();
}
