using Raylib_cs;

namespace Tolvane.Desktop;

/// <summary>The program's one window and its GL context.</summary>
internal sealed class Window : IDisposable
{
    private const int SmallestWidth = 320;
    private const int SmallestHeight = 240;

    /// <exception cref="StartupException">There is no display to open it on.</exception>
    public Window(Vector2 size, bool fullScreen = false, bool hidden = false)
    {
        Display.Require();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint | (hidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint));
        Raylib.InitWindow((int)size.X, (int)size.Y, "Tolvane");
        if (!Raylib.IsWindowReady()) throw new StartupException("The window could not be opened; OpenGL 3.3 is needed.");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        if (fullScreen) Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>The drawing area in pixels.</summary>
    public Vector2 Size => Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool IsFocused => Raylib.IsWindowFocused();

    public void Dispose() => Raylib.CloseWindow();
}
