namespace Tolvane.Engine.Input;

/// <summary>
/// A named axis running -1..1, up and right positive. Keys ease towards their value and back to 0; a stick counts past its
/// dead zone. Whichever source is further from 0 wins, and at rest the axis is exactly 0.
/// </summary>
/// <param name="Negative">Keys that push towards -1.</param>
/// <param name="Positive">Keys that push towards +1.</param>
public sealed record AxisBinding(string Name, Key[] Negative, Key[] Positive)
{
    /// <summary>The stick axis that also drives it, if any.</summary>
    public PadAxis? Stick { get; init; }

    /// <summary>Pad buttons that push towards -1 and +1, such as the directional pad.</summary>
    public PadButton[] NegativeButtons { get; init; } = [];

    public PadButton[] PositiveButtons { get; init; } = [];

    /// <summary>How fast a held key moves the value towards ±1, in units per second.</summary>
    public float Sensitivity { get; init; } = 3f;

    /// <summary>How fast the value falls back to 0 once its keys are let go, in units per second.</summary>
    public float Gravity { get; init; } = 3f;

    /// <summary>The share of the stick's travel about its centre that reads as 0.</summary>
    public float DeadZone { get; init; } = 0.19f;
}

/// <summary>A named button: held while any of its keys or pad buttons is.</summary>
public sealed record ButtonBinding(string Name, Key[] Keys, PadButton[] PadButtons);

/// <summary>The table that names what the games read. Games may replace it with their own through <see cref="Input.Bindings"/>.</summary>
public sealed record InputBindings(AxisBinding[] Axes, ButtonBinding[] Buttons)
{
    /// <summary>
    /// WASD and the left stick move; the arrows and the right stick look; Z and C or the directional pad give a third axis.
    /// Pad buttons 0 to 5 are A B X Y L R, on J K U I Q E.
    /// </summary>
    public static InputBindings Default { get; } = new(
        [
            new AxisBinding("Horizontal", [Key.A], [Key.D]) { Stick = PadAxis.LeftX },
            new AxisBinding("Vertical", [Key.S], [Key.W]) { Stick = PadAxis.LeftY },
            new AxisBinding("Horizontal2", [Key.Left], [Key.Right]) { Stick = PadAxis.RightX },
            new AxisBinding("Vertical2", [Key.Down], [Key.Up]) { Stick = PadAxis.RightY },
            new AxisBinding("Horizontal3", [Key.Z], [Key.C])
            {
                NegativeButtons = [PadButton.DpadLeft],
                PositiveButtons = [PadButton.DpadRight],
            },
        ],
        [
            new ButtonBinding("joystick button 0", [Key.J, Key.Enter, Key.Space], [PadButton.South]),
            new ButtonBinding("joystick button 1", [Key.K], [PadButton.East]),
            new ButtonBinding("joystick button 2", [Key.U], [PadButton.West]),
            new ButtonBinding("joystick button 3", [Key.I], [PadButton.North]),
            new ButtonBinding("joystick button 4", [Key.Q], [PadButton.LeftShoulder]),
            new ButtonBinding("joystick button 5", [Key.E], [PadButton.RightShoulder]),
        ]);
}
