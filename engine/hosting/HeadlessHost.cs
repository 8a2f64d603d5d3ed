namespace Tolvane.Engine;

/// <summary>
/// Runs a game without a window, for tests and views. Its clock follows the frames, its data folder is new and temporary,
/// and any logged error is thrown from the step that met it.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    private readonly string temporaryFolder = Directory.CreateTempSubdirectory("tolvane-").FullName;
    private readonly List<string> errors = [];
    private readonly List<string> warnings = [];

    /// <param name="catalog">The game, or null for none: the test builds what it needs.</param>
    /// <param name="scene">The scene to load, or null to begin with an empty one.</param>
    /// <param name="adjust">Replaces parts of the outside world.</param>
    public HeadlessHost(Catalog? catalog = null, string? scene = null, Func<Platform, Platform>? adjust = null, Vector2? screenSize = null)
    {
        var platform = new Platform { Clock = new FrameClock(), DataFolder = temporaryFolder, Log = Record, LinkOpener = links };
        World = new World(catalog ?? new Catalog(), adjust?.Invoke(platform) ?? platform);
        World.ScreenSize = screenSize ?? World.ScreenSize;
        if (scene is not null) World.LoadScene(scene);
        ThrowLoggedErrors();
    }

    public World World { get; }

    public IReadOnlyList<string> Warnings => warnings;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step();
            ThrowLoggedErrors();
        }
    }

    public void StepSeconds(float seconds) => Step(Time.FramesIn(seconds));

    /// <summary>Steps until the condition holds, and returns the seconds that took. Running out of time is a failure.</summary>
    public float StepUntil(Func<bool> condition, float withinSeconds = 10f)
    {
        for (var frames = 0; frames <= Time.FramesIn(withinSeconds); frames++)
        {
            if (condition()) return frames * Time.FrameLength;
            Step();
        }
        throw new TimeoutException($"It did not happen within {withinSeconds} s.");
    }

    /// <summary>Runs something that is meant to log errors, and returns them in place of failing.</summary>
    public List<string> CatchErrors(Action<World> action)
    {
        ThrowLoggedErrors();
        action(World);
        return TakeErrors();
    }

    /// <summary>Runs the quit step.</summary>
    public void Dispose()
    {
        World.Dispose();
        if (Directory.Exists(temporaryFolder)) Directory.Delete(temporaryFolder, recursive: true);
        ThrowLoggedErrors();
    }

    private void Record(LogLevel level, string message)
    {
        lock (errors)
        {
            if (level == LogLevel.Error) errors.Add(message);
            if (level == LogLevel.Warning) warnings.Add(message);
        }
    }

    private List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    private void ThrowLoggedErrors()
    {
        if (errors.Count > 0) throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', TakeErrors())}");
    }
}
