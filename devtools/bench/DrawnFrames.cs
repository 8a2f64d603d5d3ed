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

    /// <summary>Steps and draws the world that many times after the warm-up, and gives the frames a second.</summary>
    public double FramesPerSecond(World world, int frames)
    {
        for (var i = 0; i < WarmUpFrames; i++) Frame(world);
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) Frame(world);
        return frames / clock.Elapsed.TotalSeconds;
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
