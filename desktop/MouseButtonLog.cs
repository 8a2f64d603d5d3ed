using System.Runtime.InteropServices;
using EngineMouseButton = Tolvane.Engine.Input.MouseButton;

namespace Tolvane.Desktop;

/// <summary>
/// Every press and release of the mouse buttons, in the order the window received them. The window library keeps only
/// each button's state, so a click that begins and ends between two looks at it would leave no trace there.
/// </summary>
internal sealed class MouseButtonLog
{
    private readonly Queue<(EngineMouseButton Button, bool Down)> changes = new();

    public void Add(EngineMouseButton button, bool down) => changes.Enqueue((button, down));

    public bool TryTake(out (EngineMouseButton Button, bool Down) change) => changes.TryDequeue(out change);

    /// <summary>
    /// Starts filling the log from the X connection of the current GL context, as the X library turns the button
    /// events it reads into its own events. Returns false where there is no such connection; the state alone is read then.
    /// </summary>
    public bool Listen() => OperatingSystem.IsLinux() && XButtonEvents.Start(this);
}

/// <summary>Hooks the conversion of button events on the window's X connection and copies each into a log.</summary>
internal static unsafe partial class XButtonEvents
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private static MouseButtonLog? target;
    private static nint hookedDisplay;
    private static delegate* unmanaged<nint, nint, nint, int> convertPress;
    private static delegate* unmanaged<nint, nint, nint, int> convertRelease;

    public static bool Start(MouseButtonLog log)
    {
        nint display;
        try
        {
            display = CurrentDisplay();
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
        if (display == 0) return false;
        target = log;
        if (display == hookedDisplay) return true;
        // A window opened after another closed has a connection of its own, with the X library's own converters again.
        hookedDisplay = display;
        convertPress = (delegate* unmanaged<nint, nint, nint, int>)SetWireToEvent(display, ButtonPress, &Convert);
        convertRelease = (delegate* unmanaged<nint, nint, nint, int>)SetWireToEvent(display, ButtonRelease, &Convert);
        return true;
    }

    /// <summary>Lets the X library convert the event as before, then logs it if it was kept.</summary>
    [UnmanagedCallersOnly]
    private static int Convert(nint display, nint xEvent, nint wire)
    {
        // The wire form starts with the event's number (with the sent-by-a-client bit) and, for buttons, its number.
        var type = Marshal.ReadByte(wire) & 0x7f;
        var kept = type == ButtonPress ? convertPress(display, xEvent, wire) : convertRelease(display, xEvent, wire);
        if (kept != 0 && Button(Marshal.ReadByte(wire, 1)) is { } button) target?.Add(button, type == ButtonPress);
        return kept;
    }

    /// <summary>X numbers the buttons left, middle, right; 4 to 7 are the wheel's notches, which come apart.</summary>
    private static EngineMouseButton? Button(int number) => number switch
    {
        1 => EngineMouseButton.Left,
        2 => EngineMouseButton.Middle,
        3 => EngineMouseButton.Right,
        _ => null,
    };

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial nint SetWireToEvent(nint display, int eventNumber, delegate* unmanaged<nint, nint, nint, int> convert);
}
