/*
 * Compares what raylib reports after each poll with what was last posted, and posts an engine
 * event for each difference. Read goes through focus, keys, text, mouse and pad in that order,
 * using static tables that pair engine codes with window codes. Keys and pad buttons rely on the
 * pressed and released edges that raylib works out per poll. Focus, pointer, mouse buttons and pad
 * axes are checked against the last posted values, which the fields keep between calls.
 */
using Raylib_cs;
using Tolvane.Engine.Input;
using EngineKey = Tolvane.Engine.Input.Key;
using EngineMouseButton = Tolvane.Engine.Input.MouseButton;

namespace Tolvane.Desktop;

/// <summary>Turns what the window's devices did since the last look into the engine's device events.</summary>
internal sealed class DeviceReader
{
    /// <summary>
    /// Only the gamepad at index 0 is read.
    /// </summary>
    private const int Pad = 0;

    private static readonly (EngineKey Engine, KeyboardKey Window)[] Keys = BuildKeyTable();

    private static readonly (PadButton Engine, GamepadButton Window)[] PadButtons =
    [
        (PadButton.South, GamepadButton.RightFaceDown),
        (PadButton.East, GamepadButton.RightFaceRight),
        (PadButton.West, GamepadButton.RightFaceLeft),
        (PadButton.North, GamepadButton.RightFaceUp),
        (PadButton.LeftShoulder, GamepadButton.LeftTrigger1),
        (PadButton.RightShoulder, GamepadButton.RightTrigger1),
        (PadButton.LeftTrigger, GamepadButton.LeftTrigger2),
        (PadButton.RightTrigger, GamepadButton.RightTrigger2),
        (PadButton.Select, GamepadButton.MiddleLeft),
        (PadButton.Start, GamepadButton.MiddleRight),
        (PadButton.LeftStick, GamepadButton.LeftThumb),
        (PadButton.RightStick, GamepadButton.RightThumb),
        (PadButton.DpadUp, GamepadButton.LeftFaceUp),
        (PadButton.DpadDown, GamepadButton.LeftFaceDown),
        (PadButton.DpadLeft, GamepadButton.LeftFaceLeft),
        (PadButton.DpadRight, GamepadButton.LeftFaceRight),
    ];

    /// <summary>The window's pad axes report down as positive; the engine's report up.</summary>
    private static readonly (PadAxis Engine, GamepadAxis Window, float Sign)[] PadAxes =
    [
        (PadAxis.LeftX, GamepadAxis.LeftX, 1f),
        (PadAxis.LeftY, GamepadAxis.LeftY, -1f),
        (PadAxis.RightX, GamepadAxis.RightX, 1f),
        (PadAxis.RightY, GamepadAxis.RightY, -1f),
        (PadAxis.LeftTrigger, GamepadAxis.LeftTrigger, 1f),
        (PadAxis.RightTrigger, GamepadAxis.RightTrigger, 1f),
    ];

    /// <summary>
    /// The position of an entry here is also its slot in buttonsDown.
    /// </summary>
    private static readonly (EngineMouseButton Engine, Raylib_cs.MouseButton Window)[] MouseButtons =
    [
        (EngineMouseButton.Left, Raylib_cs.MouseButton.Left),
        (EngineMouseButton.Right, Raylib_cs.MouseButton.Right),
        (EngineMouseButton.Middle, Raylib_cs.MouseButton.Middle),
    ];

    /// <summary>
    /// Shared with whatever fills it; reading takes the entries out.
    /// </summary>
    private readonly MouseButtonLog buttonLog;
    /// <summary>
    /// The last posted state of each mouse button. All start as up, so a button already held at the
    /// first look posts a press.
    /// </summary>
    private readonly bool[] buttonsDown = new bool[MouseButtons.Length];
    /// <summary>
    /// The last posted value of each axis, by its position in PadAxes, after the sign and the
    /// clamp.
    /// </summary>
    private readonly float[] axisValues = new float[PadAxes.Length];
    private readonly HashSet<KeyboardKey> tapped = [];
    /// <summary>
    /// NaN equals nothing, so the first look posts the pointer's position wherever it is.
    /// </summary>
    private Vector2 pointer = new(float.NaN);
    /// <summary>
    /// Taken as true at first, so a window that opens without focus posts a loss on the first look.
    /// </summary>
    private bool focused = true;

    /// <param name="buttonLog">The presses and releases of the mouse buttons since the last look, oldest first.</param>
    public DeviceReader(MouseButtonLog buttonLog) => this.buttonLog = buttonLog;

    /// <summary>Posts the events of everything that changed. Call it once after each poll of the window.</summary>
    public void Read(float windowHeight)
    {
        // A second call before the next poll would see the same key and pad edges again and post
        // them twice.
        ReadFocus();
        ReadKeys();
        ReadText();
        ReadMouse(windowHeight);
        ReadPad();
    }

    private void ReadFocus()
    {
        if (Raylib.IsWindowFocused() == focused) return;
        focused = !focused;
        Devices.Post(new FocusChanged(focused));
    }

    private void ReadKeys()
    {
        // The window keeps a queue of presses as well as the state of each key, so a tap quicker than a frame, which
        // leaves the state as it was, is still seen in the queue, and counts as a press followed by a release.
        tapped.Clear();
        // The queue gives 0 once it is empty. A set is enough, so two quick taps of one key within
        // a frame count as one.
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed()) tapped.Add((KeyboardKey)key);
        foreach (var (engine, window) in Keys)
        {
            var pressed = Raylib.IsKeyPressed(window);
            var released = Raylib.IsKeyReleased(window);
            // The first two tests keep an edge that raylib already reports from being posted
            // twice; the last keeps a key that is still held from getting a release.
            var tappedUnseen = !pressed && !released && tapped.Contains(window) && !Raylib.IsKeyDown(window);
            if (pressed || tappedUnseen) Devices.Post(new KeyChanged(engine, Down: true));
            if (released || tappedUnseen) Devices.Post(new KeyChanged(engine, Down: false));
        }
    }

    private static void ReadText()
    {
        // UTF-16 needs at most two chars for a code point. The buffer sits outside the loop
        // because stackalloc inside it would take more stack on each pass.
        Span<char> buffer = stackalloc char[2];
        for (var codePoint = Raylib.GetCharPressed(); codePoint > 0; codePoint = Raylib.GetCharPressed())
        {
            // Skips control characters, and values such as lone surrogates for which the Rune
            // constructor would throw. The rest of the queue is still drained.
            if (codePoint < 32 || !System.Text.Rune.IsValid(codePoint)) continue;
            // Gives 1 for "é" (U+00E9) and 2 for an emoji such as U+1F600, so only the filled part
            // of the buffer is posted.
            var length = new System.Text.Rune(codePoint).EncodeToUtf16(buffer);
            Devices.Post(new TextTyped(new string(buffer[..length])));
        }
    }

    private void ReadMouse(float windowHeight)
    {
        var position = Raylib.GetMousePosition();
        // The window measures y down from the top and the engine up from the bottom: at height
        // 720, a y of 100 becomes 620. A change of height alone therefore also posts a move.
        var flipped = new Vector2(position.X, windowHeight - position.Y);
        if (flipped != pointer)
        {
            pointer = flipped;
            Devices.Post(new PointerMoved(flipped));
        }

        // Comes after the move, so a press is posted after the position it happened at.
        ReadMouseButtons();

        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) Devices.Post(new WheelTurned(wheel));
    }

    /// <summary>
    /// Posts each logged press and release, so that a click quicker than a frame still counts: the engine gives each
    /// edge a frame of its own. Then it squares up with the window's state, for a change that the log did not see.
    /// </summary>
    internal void ReadMouseButtons()
    {
        while (buttonLog.TryTake(out var change)) PostButton(change.Button, change.Down);
        // For a click logged as down then up, both edges are already posted and the state is up,
        // so this adds nothing. Where nothing fills the log, this loop alone finds the changes.
        foreach (var (engine, window) in MouseButtons) PostButton(engine, Raylib.IsMouseButtonDown(window));
    }

    private void PostButton(EngineMouseButton button, bool down)
    {
        // The button must be in MouseButtons: FindIndex gives -1 for one that is not, and the
        // indexing below would throw.
        var index = Array.FindIndex(MouseButtons, entry => entry.Engine == button);
        // Drops repeats, so a press found both in the log and in the window's state is posted
        // once.
        if (buttonsDown[index] == down) return;
        buttonsDown[index] = down;
        Devices.Post(new MouseButtonChanged(button, down));
    }

    private void ReadPad()
    {
        if (!Raylib.IsGamepadAvailable(Pad)) return;
        foreach (var (engine, window) in PadButtons)
        {
            if (Raylib.IsGamepadButtonPressed(Pad, window)) Devices.Post(new PadButtonChanged(engine, Down: true));
            if (Raylib.IsGamepadButtonReleased(Pad, window)) Devices.Post(new PadButtonChanged(engine, Down: false));
        }
        for (var i = 0; i < PadAxes.Length; i++)
        {
            var (engine, window, sign) = PadAxes[i];
            // With the sign applied, a stick pushed up that reads -0.8 is posted as 0.8.
            var value = Math.Clamp(Raylib.GetGamepadAxisMovement(Pad, window) * sign, -1f, 1f);
            // An exact comparison with no dead zone, so the slightest drift of a stick is posted.
            if (value == axisValues[i]) continue;
            axisValues[i] = value;
            Devices.Post(new PadAxisChanged(engine, value));
        }
    }

    private static (EngineKey, KeyboardKey)[] BuildKeyTable()
    {
        List<(EngineKey, KeyboardKey)> table = [];
        for (var letter = EngineKey.A; letter <= EngineKey.Z; letter++)
        {
            // Works by distance from A, so both enums must list the letters in order without gaps:
            // C is two past A in each. The digits and function keys below rely on the same rule.
            table.Add((letter, KeyboardKey.A + (letter - EngineKey.A)));
        }
        for (var digit = EngineKey.Digit0; digit <= EngineKey.Digit9; digit++)
        {
            table.Add((digit, KeyboardKey.Zero + (digit - EngineKey.Digit0)));
        }
        for (var function = EngineKey.F1; function <= EngineKey.F12; function++)
        {
            table.Add((function, KeyboardKey.F1 + (function - EngineKey.F1)));
        }
        // These keys are paired one by one. ReadKeys looks only at this table, so a key left out
        // of it posts no KeyChanged.
        table.AddRange(
        [
            (EngineKey.Space, KeyboardKey.Space), (EngineKey.Enter, KeyboardKey.Enter), (EngineKey.Escape, KeyboardKey.Escape),
            (EngineKey.Backspace, KeyboardKey.Backspace), (EngineKey.Tab, KeyboardKey.Tab), (EngineKey.Delete, KeyboardKey.Delete),
            (EngineKey.Insert, KeyboardKey.Insert), (EngineKey.Home, KeyboardKey.Home), (EngineKey.End, KeyboardKey.End),
            (EngineKey.PageUp, KeyboardKey.PageUp), (EngineKey.PageDown, KeyboardKey.PageDown),
            (EngineKey.Left, KeyboardKey.Left), (EngineKey.Right, KeyboardKey.Right),
            (EngineKey.Up, KeyboardKey.Up), (EngineKey.Down, KeyboardKey.Down),
            (EngineKey.LeftShift, KeyboardKey.LeftShift), (EngineKey.RightShift, KeyboardKey.RightShift),
            (EngineKey.LeftControl, KeyboardKey.LeftControl), (EngineKey.RightControl, KeyboardKey.RightControl),
            (EngineKey.LeftAlt, KeyboardKey.LeftAlt), (EngineKey.RightAlt, KeyboardKey.RightAlt),
            (EngineKey.Minus, KeyboardKey.Minus), (EngineKey.Equals, KeyboardKey.Equal), (EngineKey.Comma, KeyboardKey.Comma),
            (EngineKey.Period, KeyboardKey.Period), (EngineKey.Slash, KeyboardKey.Slash),
            (EngineKey.Semicolon, KeyboardKey.Semicolon), (EngineKey.Apostrophe, KeyboardKey.Apostrophe),
            (EngineKey.LeftBracket, KeyboardKey.LeftBracket), (EngineKey.RightBracket, KeyboardKey.RightBracket),
            (EngineKey.Backslash, KeyboardKey.Backslash), (EngineKey.Grave, KeyboardKey.Grave),
        ]);
        return [.. table];
    }
}
