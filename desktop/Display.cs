using System.Runtime.InteropServices;

namespace Tolvane.Desktop;

/// <summary>Opening a window with no usable display crashes the process outright, so we ask the X server first.</summary>
internal static partial class Display
{
    private const string X11 = "libX11.so.6";

    /// <exception cref="StartupException">There is no display that a GL window could open on.</exception>
    public static void Require()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryLoad(X11, out _) || !NativeLibrary.TryLoad("libGL.so.1", out _))
        {
            throw new StartupException("The X11 and OpenGL libraries are not installed.");
        }

        var display = XOpenDisplay(0);
        if (display == 0) throw new StartupException("There is no display to open a window on; check DISPLAY.");

        // The connection stays open: some servers reset when their last client leaves, and would then refuse the window.
        if (XQueryExtension(display, "GLX", out _, out _, out _) == 0) throw new StartupException("The display has no OpenGL.");
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);
}
