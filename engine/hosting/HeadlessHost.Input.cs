using Tolvane.Engine.Input;

namespace Tolvane.Engine;

/// <summary>
/// The player's hands, for tests. Everything is posted as the window would post it, and takes effect from the next step:
/// a press and its release posted together reach two frames, the release the one after the press.
/// </summary>
public sealed partial class HeadlessHost
{
    /// <summary>Down for the next frame, up for the one after.</summary>
    public void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    public void Hold(Key key) => Devices.Post(new KeyChanged(key, true));

    public void Release(Key key) => Devices.Post(new KeyChanged(key, false));

    public void Press(PadButton button)
    {
        Hold(button);
        Release(button);
    }

    public void Hold(PadButton button) => Devices.Post(new PadButtonChanged(button, true));

    public void Release(PadButton button) => Devices.Post(new PadButtonChanged(button, false));

    public void TiltStick(PadAxis axis, float value) => Devices.Post(new PadAxisChanged(axis, value));

    public void Type(string text) => Devices.Post(new TextTyped(text));

    public void MoveMouse(Vector2 screenPoint) => Devices.Post(new PointerMoved(screenPoint));

    public void Hold(MouseButton button) => Devices.Post(new MouseButtonChanged(button, true));

    public void Release(MouseButton button) => Devices.Post(new MouseButtonChanged(button, false));

    public void TurnWheel(float notches) => Devices.Post(new WheelTurned(notches));

    /// <summary>Moves there and presses the left button: down next frame, up the frame after.</summary>
    public void Click(Vector2 screenPoint)
    {
        MoveMouse(screenPoint);
        Hold(MouseButton.Left);
        Release(MouseButton.Left);
    }

    /// <summary>Clicks the centre of the widget at a scene path, as it is placed now.</summary>
    public void Click(string nodePath) => Click(Ui.WidgetRect.CentreOnScreen(Scene.Require(nodePath)));

    /// <summary>
    /// Presses at one point, steps while moving evenly to the other over that many frames, and lets go: the release reaches
    /// the next step.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        MoveMouse(from);
        Hold(MouseButton.Left);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            MoveMouse(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Release(MouseButton.Left);
    }

    /// <summary>The window lost focus, as when the player switches to another program.</summary>
    public void LoseFocus() => Devices.Post(new FocusChanged(false));
}
