using System.Diagnostics;
using Raylib_cs;
using Tolvane.Engine.Audio;

namespace Tolvane.Desktop;

/// <summary>
/// Runs the games in the window: as many fixed frames as have fallen due, five at most, then one picture, until the player
/// closes the window, presses Ctrl-C or the game asks to quit. Every way out runs the game's quit step.
/// </summary>
internal sealed class DesktopHost(
    PlayOptions options, string dataFolder, IReadOnlyDictionary<string, string> settings, Window window, SoundDevice? sound,
    QuitSignals signals)
{
    private const int MostFramesPerPicture = 5;

    /// <summary>The folder within the data folder where what took long to make is kept between runs.</summary>
    private const string CacheFolderName = "cache";

    private readonly DeviceReader devices = new(window.ButtonLog);
    private readonly Stopwatch wallClock = Stopwatch.StartNew();

    public static int Play(PlayOptions options)
    {
        // Bad settings must be told before a window flashes up.
        var dataFolder = DataFolder.Choose(options.DataFolder);
        var settings = Settings.Read(dataFolder);
        using var signals = new QuitSignals();
        using var window = new Window(options.WindowSize, options.FullScreen);
        QuietSoundLibrary.Apply();
        using var sound = options.Muted ? null : SoundDevice.Open();
        new DesktopHost(options, dataFolder, settings, window, sound, signals).Run();
        return 0;
    }

    private bool MustStop => signals.Received || window.CloseRequested;

    private void Run()
    {
        var game = options.Game ?? (options.Scene is { } scene ? Game.WithScene(scene) : null);
        var sceneName = options.Scene;
        while (true)
        {
            var catalog = game?.Catalog ?? StartScreen.CreateCatalog();
            if (catalog.SceneNames.Count == 0) throw new StartupException($"The {game?.Name} game has no scenes to open.");
            using (var world = new World(catalog, CreatePlatform()))
            {
                world.LoadScene(sceneName ?? catalog.SceneNames[0]);
                RunUntilQuit(world);
            }
            if (MustStop || StartScreen.TakeChoice() is not { } chosen) return;
            (game, sceneName) = (chosen, null);
        }
    }

    private Platform CreatePlatform() => new()
    {
        Clock = new SystemClock(),
        DataFolder = dataFolder,
        CacheFolder = Path.Combine(dataFolder, CacheFolderName),
        Language = options.Language ?? SystemLanguage.Find(),
        Settings = settings,
    };

    private void RunUntilQuit(World world)
    {
        var framesDone = 0L;
        var paused = false;
        var startTicks = wallClock.Elapsed;
        while (!MustStop && !world.QuitRequested)
        {
            world.ScreenSize = window.Size;
            devices.Read(window.Size.Y);

            var due = (long)((wallClock.Elapsed - startTicks).TotalSeconds * Time.FramesPerSecond);
            if (due - framesDone > MostFramesPerPicture) framesDone = due - MostFramesPerPicture;
            for (; framesDone < due; framesDone++) world.Step();

            if (window.IsMinimized != paused) world.SetPaused(paused = window.IsMinimized);
            sound?.Feed(Mixer.Current);
            window.Draw();
        }
    }
}
