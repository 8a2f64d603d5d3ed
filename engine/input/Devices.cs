namespace Tolvane.Engine.Input;

/// <summary>The keys that the games and their text fields know. Hosts map their own key codes onto these.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Space, Enter, Escape, Backspace, Tab, Delete, Insert, Home, End, PageUp, PageDown,
    Left, Right, Up, Down,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    Minus, Equals, Comma, Period, Slash, Semicolon, Apostrophe, LeftBracket, RightBracket, Backslash, Grave,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The buttons of a game pad, by where they sit: South is the lowest of the four face buttons.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    Select,
    Start,
    LeftStick,
    RightStick,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
}

public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}

/// <summary>
/// Something a device reported. The host posts these through <see cref="Devices.Post"/> as they happen; the next frame's
/// input phase takes them in order. Positions are window pixels from the bottom left; stick values run -1..1 with up positive.
/// </summary>
public abstract record DeviceEvent;

public sealed record KeyChanged(Key Key, bool Down) : DeviceEvent;

public sealed record PointerMoved(Vector2 Position) : DeviceEvent;

public sealed record MouseButtonChanged(MouseButton Button, bool Down) : DeviceEvent;

/// <summary>Notches of the mouse wheel; positive away from the player.</summary>
public sealed record WheelTurned(float Notches) : DeviceEvent;

/// <summary>Characters typed, after the keyboard layout and any input method have had their say.</summary>
public sealed record TextTyped(string Text) : DeviceEvent;

public sealed record PadButtonChanged(PadButton Button, bool Down) : DeviceEvent;

public sealed record PadAxisChanged(PadAxis Axis, float Value) : DeviceEvent;

/// <summary>The window gained or lost the keyboard and pointer.</summary>
public sealed record FocusChanged(bool Focused) : DeviceEvent;

/// <summary>Where hosts hand in what the devices did. Nothing else in the engine reads devices.</summary>
public static class Devices
{
    /// <summary>Queues an event for the next frame's input phase.</summary>
    public static void Post(DeviceEvent deviceEvent)
    {
        // Input state is kept from the first event on, so that no frame of it is lost.
        _ = InputSystem.Current;
        World.Current.System<DeviceQueue>().Post(deviceEvent);
    }
}

/// <summary>The events posted since the last input phase, oldest first.</summary>
internal sealed class DeviceQueue : EngineSystem
{
    private readonly List<DeviceEvent> pending = [];
    private readonly List<DeviceEvent> taken = [];

    public void Post(DeviceEvent deviceEvent) => pending.Add(deviceEvent);

    /// <summary>Hands over what has come in; the list is reused, so read it before the next call.</summary>
    public IReadOnlyList<DeviceEvent> Take()
    {
        taken.Clear();
        taken.AddRange(pending);
        pending.Clear();
        return taken;
    }
}
