using System.Text;

namespace Tolvane.Engine.Input;

/// <summary>
/// Turns the events that the host posted into this frame's state of the devices. Events are applied in order; one that would
/// give a button a second edge this frame is held back, with all that came after it, for the next frame.
/// </summary>
internal sealed partial class InputSystem : EngineSystem
{
    private readonly List<DeviceEvent> carried = [];
    private readonly List<DeviceEvent> incoming = [];
    private readonly float[] stickValues = new float[Enum.GetValues<PadAxis>().Length];
    private readonly StringBuilder typing = new();
    private Vector2 pointerAtFrameStart;
    private bool lostFocus;

    public static InputSystem Current => World.Current.System<InputSystem>();

    public override Phase? Phase => Engine.Phase.Input;

    public ButtonStates Keys { get; } = new(Enum.GetValues<Key>().Length);

    public ButtonStates MouseButtons { get; } = new(Enum.GetValues<MouseButton>().Length);

    public ButtonStates PadButtons { get; } = new(Enum.GetValues<PadButton>().Length);

    public Vector2 Pointer { get; private set; }

    public Vector2 PointerDelta => Pointer - pointerAtFrameStart;

    public float Wheel { get; private set; }

    /// <summary>What was typed this frame, or empty.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>
    /// Set while a text field has the keyboard: the game then sees no keys. Keys still down when it ends stay silent until
    /// they have been let go, so that the Enter which submits a field does not also reach the game.
    /// </summary>
    public bool KeyboardMuted
    {
        get;
        set
        {
            if (field && !value) Keys.SilenceHeld();
            field = value;
        }
    }

    public float Stick(PadAxis axis) => stickValues[(int)axis];

    public override void Run()
    {
        BeginFrame();
        TakeEvents();
        Typed = typing.Length == 0 ? "" : typing.ToString();
        UpdateTouches();
        UpdateAxes();
        UpdateButtons();
        UpdateGyroscope();
    }

    public override void OnPause(bool paused)
    {
        if (paused) Post(new FocusChanged(false));
    }

    private static void Post(DeviceEvent deviceEvent) => World.Current.System<DeviceQueue>().Post(deviceEvent);

    private void BeginFrame()
    {
        Keys.BeginFrame();
        Keys.ForgetSilencedReleases();
        MouseButtons.BeginFrame();
        PadButtons.BeginFrame();
        pointerAtFrameStart = Pointer;
        Wheel = 0f;
        typing.Clear();
        lostFocus = false;
    }

    private void TakeEvents()
    {
        incoming.Clear();
        incoming.AddRange(carried);
        carried.Clear();
        incoming.AddRange(World.Current.System<DeviceQueue>().Take());
        for (var i = 0; i < incoming.Count; i++)
        {
            if (Apply(incoming[i])) continue;
            for (var j = i; j < incoming.Count; j++) carried.Add(incoming[j]);
            break;
        }
        incoming.Clear();
    }

    /// <summary>Returns false if the event must wait for the next frame.</summary>
    private bool Apply(DeviceEvent deviceEvent)
    {
        switch (deviceEvent)
        {
            case KeyChanged key: return Keys.TryChange((int)key.Key, key.Down);
            case MouseButtonChanged button: return MouseButtons.TryChange((int)button.Button, button.Down);
            case PadButtonChanged button: return PadButtons.TryChange((int)button.Button, button.Down);
            case PointerMoved moved: Pointer = moved.Position; return true;
            case WheelTurned wheel: Wheel += wheel.Notches; return true;
            case TextTyped text: typing.Append(text.Text); return true;
            case PadAxisChanged axis: stickValues[(int)axis.Axis] = Math.Clamp(axis.Value, -1f, 1f); return true;
            case FocusChanged { Focused: false }: return LoseFocus();
            default: return true;
        }
    }

    private bool LoseFocus()
    {
        var wasTouching = MouseButtons.IsHeld((int)MouseButton.Left);
        if (!Keys.CanReleaseAll() || !MouseButtons.CanReleaseAll() || !PadButtons.CanReleaseAll()) return false;
        Keys.ReleaseAll();
        MouseButtons.ReleaseAll();
        PadButtons.ReleaseAll();
        Array.Clear(stickValues);
        lostFocus |= wasTouching;
        return true;
    }
}
