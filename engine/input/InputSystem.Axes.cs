/*
 * Resolves named axes and buttons to values that are worked out once a frame. Run calls UpdateAxes
 * and then UpdateButtons after the frame's events are applied, and the lookups by name read the
 * arrays these fill. The name tables and arrays share the indices of the current bindings, so Bind
 * rebuilds them together. Pointer axes bypass the tables and come straight from this frame's
 * travel and wheel.
 */
namespace Tolvane.Engine.Input;

internal sealed partial class InputSystem
{
    /// <summary>What one pixel of pointer travel in a frame gives the pointer axes.</summary>
    public const float PointerAxisPerPixel = 0.1f;

    /// <summary>What one notch of the wheel gives its axis.</summary>
    public const float WheelAxisPerNotch = 0.1f;

    private readonly Dictionary<string, int> axisIndex = [];
    private readonly Dictionary<string, int> buttonIndex = [];
    private readonly HashSet<string> reportedNames = [];
    private float[] keyValues = [];
    private float[] axisValues = [];
    private bool[] buttonsHeld = [];
    private bool[] buttonsBefore = [];

    public InputBindings Bindings
    {
        get => field ??= Bind(InputBindings.Default);
        set => field = Bind(value);
    }

    public float Axis(string name) => name switch
    {
        "Mouse X" => PointerDelta.X * PointerAxisPerPixel,
        "Mouse Y" => PointerDelta.Y * PointerAxisPerPixel,
        "Mouse ScrollWheel" => Wheel * WheelAxisPerNotch,
        _ => Find(axisIndex, name) is { } index ? axisValues[index] : 0f,
    };

    public bool ButtonHeld(string name) => Find(buttonIndex, name) is { } index && buttonsHeld[index];

    /// <summary>
    /// Edges compare the whole binding across two frames, so pressing a second key of a button
    /// already held gives no new edge.
    /// </summary>
    public bool ButtonWentDown(string name) => Find(buttonIndex, name) is { } index && buttonsHeld[index] && !buttonsBefore[index];

    public bool ButtonWentUp(string name) => Find(buttonIndex, name) is { } index && !buttonsHeld[index] && buttonsBefore[index];

    public bool KeyHeld(Key key) => !KeyboardMuted && Keys.IsHeld((int)key);

    private InputBindings Bind(InputBindings bindings)
    {
        // The tables are refilled in place because Find is handed the same dictionary objects. If
        // a name occurs twice, the later entry wins.
        axisIndex.Clear();
        buttonIndex.Clear();
        for (var i = 0; i < bindings.Axes.Length; i++) axisIndex[bindings.Axes[i].Name] = i;
        for (var i = 0; i < bindings.Buttons.Length; i++) buttonIndex[bindings.Buttons[i].Name] = i;
        keyValues = new float[bindings.Axes.Length];
        axisValues = new float[bindings.Axes.Length];
        buttonsHeld = new bool[bindings.Buttons.Length];
        buttonsBefore = new bool[bindings.Buttons.Length];
        return bindings;
    }

    private int? Find(Dictionary<string, int> names, string name)
    {
        // Reading the property binds the defaults on first use; without it, a lookup before any
        // update would find empty tables.
        _ = Bindings;
        if (names.TryGetValue(name, out var index)) return index;
        // Logged once per name, since callers may ask every frame; rebinding does not reset this.
        if (reportedNames.Add(name)) Log.Error($"No input is bound to \"{name}\".");
        return null;
    }

    private void UpdateAxes()
    {
        var axes = Bindings.Axes;
        for (var i = 0; i < axes.Length; i++)
        {
            var axis = axes[i];
            // Opposite sides held together cancel to 0, so the value then falls at Gravity. On a
            // reversal it restarts from 0: at 0.6 with target -1, it drops to 0 and eases down
            // from there.
            var target = (AnyHeld(axis.Positive, axis.PositiveButtons) ? 1f : 0f) - (AnyHeld(axis.Negative, axis.NegativeButtons) ? 1f : 0f);
            ref var keyed = ref keyValues[i];
            if (target == 0f) keyed = Maths.MoveTowards(keyed, 0f, axis.Gravity * Time.FrameLength);
            else keyed = Maths.MoveTowards(MathF.Sign(keyed) == -target ? 0f : keyed, target, axis.Sensitivity * Time.FrameLength);

            // With a dead zone of 0.19, a stick at 0.595 gives 0.405 / 0.81 = 0.5.
            var stick = axis.Stick is { } padAxis ? PastDeadZone(Stick(padAxis), axis.DeadZone) : 0f;
            // The sources are never added, which keeps the result within -1..1; a tie goes to the
            // keys.
            axisValues[i] = MathF.Abs(stick) > MathF.Abs(keyed) ? stick : keyed;
        }
    }

    private void UpdateButtons()
    {
        var buttons = Bindings.Buttons;
        (buttonsBefore, buttonsHeld) = (buttonsHeld, buttonsBefore);
        // Overwrites every slot, as the swapped-in array still holds older states.
        for (var i = 0; i < buttons.Length; i++) buttonsHeld[i] = AnyHeld(buttons[i].Keys, buttons[i].PadButtons);
    }

    private bool AnyHeld(Key[] keys, PadButton[] padButtons)
    {
        foreach (var key in keys)
        {
            if (KeyHeld(key)) return true;
        }
        foreach (var button in padButtons)
        {
            if (PadButtons.IsHeld((int)button)) return true;
        }
        return false;
    }

    /// <summary>0 inside the dead zone, then rising evenly to ±1 at the end of the stick's travel.</summary>
    private static float PastDeadZone(float value, float deadZone) =>
        MathF.Abs(value) <= deadZone ? 0f : MathF.CopySign((MathF.Abs(value) - deadZone) / (1f - deadZone), value);
}
