using System.Diagnostics;
using Raylib_cs;
using Tolvane.Desktop;
using Tolvane.Desktop.Rendering;

namespace Tolvane.DevTools.Bench;

/// <summary>
/// Game frames each followed by its picture, drawn as the window draws them: a hidden window of the size the game opens
/// at, the window's own renderer and its swap, only without the wait for the next sixtieth of a second.
/// </summary>
internal sealed class DrawnFrames : IDisposable
{
    public static readonly Vector2 Size = new(1280f, 720f);

    /// <summary>Frames drawn before the clock starts, so that every mesh and texture is on the GPU and the camera has settled.</summary>
    private const int WarmUpFrames = 60;

    private readonly Window window = new(Size, hidden: true);

    public DrawnFrames() => Raylib.SetTargetFPS(0);

    /// <summary>
    /// Steps and draws the world that many times after the warm-up, and gives the frames a second and the processor time a
    /// frame took on all of the process's threads, the renderer's own among them. On a machine shared with other work the
    /// processor time is the steadier figure: waiting for a turn on a core stretches the frames but not it.
    /// </summary>
    public (double FramesPerSecond, double ProcessorMilliseconds) Measure(World world, int frames)
    {
        for (var i = 0; i < WarmUpFrames; i++) Frame(world);
        using var process = Process.GetCurrentProcess();
        var processor = process.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) Frame(world);
        var elapsed = clock.Elapsed;
        process.Refresh();
        return (frames / elapsed.TotalSeconds, (process.TotalProcessorTime - processor).TotalMilliseconds / frames);
    }

    public void Dispose() => window.Dispose();

    private void Frame(World world)
    {
        world.ScreenSize = window.Size;
        world.Step();
        window.Draw();
        // Reading a pixel back waits until the GPU has finished the picture rather than letting the frames queue up.
        Screenshot.Read(1, 1);
    }
}
