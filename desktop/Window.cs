using Raylib_cs;
using Tolvane.Desktop.Rendering;

namespace Tolvane.Desktop;

/// <summary>The program's one window and its GL context.</summary>
internal sealed class Window : IDisposable
{
    public const int SmallestWidth = 320;
    public const int SmallestHeight = 240;

    private SceneRenderer? renderer;

    /// <exception cref="StartupException">There is no display to open it on.</exception>
    public Window(Vector2 size, bool fullScreen = false, bool hidden = false)
    {
        Display.Require();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // One sample a pixel: the three-dimensional cameras smooth their own edges before they reach the window, and more
        // samples here would only multiply the cost of every pixel laid over them, which a software renderer feels most.
        Raylib.SetConfigFlags(hidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow((int)size.X, (int)size.Y, "Tolvane");
        if (!Raylib.IsWindowReady()) throw new StartupException("The window could not be opened; OpenGL 3.3 is needed.");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetTargetFPS(Time.FramesPerSecond);
        if (fullScreen) Raylib.ToggleBorderlessWindowed();
        ButtonLog.Listen();
    }

    /// <summary>The mouse buttons' presses and releases as they came, however quick.</summary>
    public MouseButtonLog ButtonLog { get; } = new();

    /// <summary>The drawing area in pixels.</summary>
    public Vector2 Size => Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool IsMinimized => Raylib.IsWindowMinimized();

    /// <summary>Draws the current world's cameras and overlays, and shows the picture.</summary>
    public void Draw()
    {
        Raylib.BeginDrawing();
        (renderer ??= new SceneRenderer()).Render(Size);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        renderer?.Dispose();
        Raylib.CloseWindow();
    }
}
