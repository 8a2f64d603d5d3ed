namespace Tolvane.Engine.Input;

/// <summary>
/// The devices as they stand this frame. Each edge (a key going down, say) is seen for exactly one frame, by every reader:
/// reading consumes nothing. While a text field has the keyboard, keys and the axes and buttons they drive read as idle.
/// Positions are window pixels from the bottom left.
/// </summary>
public static class Input
{
    private static InputSystem System => InputSystem.Current;

    /// <summary>The table of named axes and buttons. Setting it starts every named axis afresh at 0.</summary>
    public static InputBindings Bindings
    {
        get => System.Bindings;
        set => System.Bindings = value;
    }

    public static bool IsHeld(Key key) => System.KeyHeld(key);

    public static bool WasPressed(Key key) => !System.KeyboardMuted && System.Keys.WentDown((int)key);

    public static bool WasReleased(Key key) => !System.KeyboardMuted && System.Keys.WentUp((int)key);

    public static bool IsHeld(MouseButton button) => System.MouseButtons.IsHeld((int)button);

    public static bool WasPressed(MouseButton button) => System.MouseButtons.WentDown((int)button);

    public static bool WasReleased(MouseButton button) => System.MouseButtons.WentUp((int)button);

    public static bool IsHeld(PadButton button) => System.PadButtons.IsHeld((int)button);

    public static bool WasPressed(PadButton button) => System.PadButtons.WentDown((int)button);

    public static bool WasReleased(PadButton button) => System.PadButtons.WentUp((int)button);

    /// <summary>Whether a named button of <see cref="Bindings"/>, such as "joystick button 0", is held.</summary>
    public static bool IsHeld(string button) => System.ButtonHeld(button);

    public static bool WasPressed(string button) => System.ButtonWentDown(button);

    public static bool WasReleased(string button) => System.ButtonWentUp(button);

    /// <summary>
    /// A named axis of <see cref="Bindings"/> in -1..1, exactly 0 at rest; or a pointer axis: "Mouse X" and "Mouse Y" give
    /// a tenth per pixel moved this frame, "Mouse ScrollWheel" a tenth per notch.
    /// </summary>
    public static float Axis(string name) => System.Axis(name);

    /// <summary>Where a stick stands, with no dead zone: -1..1 with up and right positive.</summary>
    public static float Stick(PadAxis axis) => System.Stick(axis);

    /// <summary>Escape went down this frame: the player wants to go back. It never closes the window.</summary>
    public static bool Back => WasPressed(Key.Escape);

    public static Vector2 PointerPosition => System.Pointer;

    /// <summary>How far the pointer moved this frame, in pixels.</summary>
    public static Vector2 PointerDelta => System.PointerDelta;

    /// <summary>Notches the wheel turned this frame; positive away from the player.</summary>
    public static float Wheel => System.Wheel;

    /// <summary>The fingers on the screen this frame. The mouse is finger 0, down while its left button is.</summary>
    public static IReadOnlyList<Touch> Touches => System.Touches;

    public static int TouchCount => System.Touches.Count;

    /// <summary>What was typed this frame, after the keyboard layout; empty if nothing. Text fields read it even when keys are muted.</summary>
    public static string Typed => System.Typed;
}
