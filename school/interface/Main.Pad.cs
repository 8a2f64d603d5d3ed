using Tolvane.Engine.Input;

namespace Tolvane;

/// <summary>
/// What every reader polls for the sticks and the six buttons. The on-screen control counts first; when it is at rest
/// or not pressed, the keyboard or game pad bound to the named axis or button stands in.
/// </summary>
public sealed partial class Main
{
    public float joystickLx => Stick(_joystickL).X is var x and not 0f ? x : KeyboardLeft().X;

    public float joystickLy => Stick(_joystickL).Y is var y and not 0f ? y : KeyboardLeft().Y;

    public float joystickRx => Input.Axis("Horizontal2");

    public float joystickRy => Input.Axis("Vertical2");

    public float joystickAxis3 => Input.Axis("Horizontal3");

    public bool buttonA => !TitlePressSpent && (Pad(_joypadA).onClicked || Input.WasReleased("joystick button 0"));

    public bool buttonB => !TitlePressSpent && (Pad(_joypadB).onClicked || Input.WasReleased("joystick button 1"));

    /// <summary>The frame in which pad A or B started a game from the title panel.</summary>
    private long titlePressFrame = -1;

    /// <summary>
    /// The press that starts a game from the title is spent on it: for the rest of that frame A and B read as not
    /// pressed, so that the user, now in play at home, does not also go out of the door or take a seat with it.
    /// </summary>
    private bool TitlePressSpent => titlePressFrame == Time.Frame;

    /// <summary>Starts a game from the title panel by pad A (with zombies) or B (without), spending the press.</summary>
    public void StartFromTitlePad()
    {
        var withZombies = buttonA;
        if (!withZombies && !buttonB) return;
        titlePressFrame = Time.Frame;
        onButtonClick(buttonGroup.TopMenu, withZombies ? 1 : 12);
    }

    public bool buttonX => Pad(_joypadX).onClicked || Input.WasReleased("joystick button 2");

    public bool buttonY => Pad(_joypadY).onClicked || Input.WasReleased("joystick button 3");

    public bool buttonL => Pad(_joypadL).onClicked || Input.WasReleased("joystick button 4");

    public bool buttonR => Pad(_joypadR).onClicked || Input.WasReleased("joystick button 5");

    public bool buttonAdown => Pad(_joypadA).onDown || Input.IsHeld("joystick button 0");

    public bool buttonLdown => Pad(_joypadL).onDown || Input.IsHeld("joystick button 4");

    public bool buttonRdown => Pad(_joypadR).onDown || Input.IsHeld("joystick button 5");

    public bool buttonXdown => Pad(_joypadX).onDown || Input.IsHeld("joystick button 2");

    /// <summary>
    /// The right stick as the cameras and steering read it: the controller axes picked by <see cref="axis"/>, each
    /// component that is at rest taken from the right on-screen stick instead.
    /// </summary>
    public Vector2 rightStick()
    {
        var (x, y) = axis switch
        {
            0 => (joystickRx, joystickRy),
            1 => (joystickAxis3, joystickRx),
            _ => (joystickAxis3, joystickRy),
        };
        var onScreen = Stick(_joystickR);
        return new Vector2(x == 0f ? onScreen.X : x, y == 0f ? onScreen.Y : y);
    }

    /// <summary>The movement keys or left pad stick, held to the unit disc so a diagonal walks no faster than straight.</summary>
    private static Vector2 KeyboardLeft()
    {
        var move = new Vector2(Input.Axis("Horizontal"), Input.Axis("Vertical"));
        return move.LengthSquared() > 1f ? Vector2.Normalize(move) : move;
    }

    private static Vector2 Stick(Node? stick) => stick?.Get<Joystick>()?.Position ?? Vector2.Zero;

    private static Joypad Pad(Node? pad) => pad!.Require<Joypad>();
}
