using Tolvane.Engine.Input;
using Tolvane.Engine.Tweens;
using Tolvane.Engine.Ui;

namespace Tolvane.House.Props;

/// <summary>
/// The drawer of small dolls along the bottom of the screen: a button slides it open under its own camera, a finger
/// scrolls the row with a glide, dolls are pulled up out of it or parked in it, and it closes by itself when left alone.
/// </summary>
public sealed partial class CharSelectionRefactor : Component, IDollStrip
{
    public const float ParkedScale = 2.5f;
    public const float CloseSeconds = 10f;
    public const int MaxSamples = 10;

    public Character? m_LastChar;
    public bool m_NeedToMakeSpace;
    public int m_IndexToMakeSpace = -1;
    public float m_CharacterPlacementSpace = 1.5f;
    public bool m_ButtonEnabled = true;
    public bool m_Opened { get; set; }
    public float m_TimerToClose;
    public List<Character> m_CharactersInGUI = [];
    public Node? m_CameraTransform;
    public Engine.Rendering.Camera? m_Camera { get; set; }
    public Node? m_Parent;
    public bool m_InGUIBefore = true;
    public float m_MinX, m_MaxX;
    public float m_CameraRatio;
    public Vector3 m_CameraStartPosition;
    public Vector3 m_Diference;
    public float m_MoveSpeed = 15f;
    public bool m_WasPressed;
    public float m_DragPower;
    public List<float> m_DragPowerList = [];
    public TweenPositionY_NoOrder? m_CameraTween;
    public float m_OpenedHeight, m_ClosedHeight;
    public TweenAnchorPosition? m_ButtonTween, m_UpTween, m_DownTween;

    protected override void OnStart()
    {
        m_CameraRatio = Screen.Width / (float)Screen.Height;
        m_Parent = Node.Find("Rig");
        m_CameraTransform = Node.Find("Rig/Camera");
        m_Camera ??= m_CameraTransform?.Get<Engine.Rendering.Camera>();
        m_CameraTween = m_CameraTransform?.Get<TweenPositionY_NoOrder>();
        var gui = App.Instance.Node.Find("GUI");
        m_ButtonTween = gui?.Find("Selection/Button")?.Get<TweenAnchorPosition>();
        m_UpTween = gui?.Find("Up")?.Get<TweenAnchorPosition>();
        m_DownTween = gui?.Find("Down")?.Get<TweenAnchorPosition>();
        if (gui?.Find("Selection/Button")?.Get<Button>() is { } button)
            button.Clicked.AddListener(() =>
            {
                gui.Find("Selection/Tip")?.Get<UITip>()?.SetClicked();
                TogglePanel();
            });
        foreach (var doll in m_CharactersInGUI) doll.Node.LocalScale = new Vector3(ParkedScale);
        for (var i = 0; i < m_CharactersInGUI.Count; i++) m_CharactersInGUI[i].Node.LocalPosition = Slot(i);
    }

    /// <summary>Where the doll of slot i rests under the rig.</summary>
    public Vector3 Slot(int i) => new(m_CharacterPlacementSpace * i - 5f, -0.1f, 0f);

    public void TogglePanel()
    {
        m_Opened = !m_Opened;
        TweenCamera(m_Opened);
        TweenButton(m_Opened);
        TweenMainCamera(m_Opened);
        m_TimerToClose = CloseSeconds;
    }

    private void TweenCamera(bool open)
    {
        if (m_CameraTween is not { } tween) return;
        (tween.From, tween.To) = open ? (m_ClosedHeight, m_OpenedHeight) : (m_OpenedHeight, m_ClosedHeight);
        if (open)
        {
            if (m_Parent is not null) m_Parent.Shown = true;
            tween.Finished = null;
        }
        else tween.Finished = () =>
        {
            if (m_Parent is not null) m_Parent.Shown = false;
        };
        tween.Reset();
        tween.PlayForward();
    }

    private void TweenButton(bool open)
    {
        var x = m_ButtonEnabled ? 94.5f : -94.5f;
        Slide(m_ButtonTween, open ? new Vector3(94.5f, 87.5f, 0f) : new Vector3(94.5f, 459.5f, 0f), new Vector3(x, open ? 459.5f : 87.5f, 0f));
        Slide(m_UpTween, new Vector3(-80f, open ? 216f : 588f, 0f), new Vector3(-80f, open ? 588f : 216f, 0f));
        Slide(m_DownTween, new Vector3(-80f, open ? 94f : 466f, 0f), new Vector3(-80f, open ? 466f : 94f, 0f));
    }

    private static void Slide(TweenAnchorPosition? tween, Vector3 from, Vector3 to)
    {
        if (tween is null) return;
        (tween.From, tween.To) = (from, to);
        tween.Reset();
        tween.PlayForward();
    }

    /// <summary>
    /// Lowers the main camera by 2 from its floor's height while open, so the floor stays above the strip. It moves the
    /// camera with the ride's own tween, so a toggle during a ride keeps the ride's end: the glide still follows and the
    /// house takes touches again on arrival.
    /// </summary>
    private void TweenMainCamera(bool open)
    {
        var control = App.Instance.m_Camera;
        if (control is null || control.m_Camera is not { } camera) return;
        var p = camera.Node.Position;
        var y0 = control.CameraHeight(control.m_CurrentFloor);
        var (from, to) = (p.WithY(open ? y0 : y0 - 2f), p.WithY(open ? y0 - 2f : y0));
        var rideEnd = camera.Node.Get<TweenPosition>()?.Finished;
        var tween = TweenPosition.Begin(camera.Node, 0.7f, to, from);
        (tween.Delay, tween.Method, tween.Finished) = (0f, TweenMethod.Linear, rideEnd);
        tween.Reset();
        tween.PlayForward();
    }

    public void EnableButton(bool value)
    {
        if (m_ButtonEnabled == value) return;
        m_ButtonEnabled = value;
        Slide(m_ButtonTween, new Vector3(value ? -94.5f : 94.5f, 87.5f, 0f), new Vector3(value ? 94.5f : -94.5f, 87.5f, 0f));
    }
}
