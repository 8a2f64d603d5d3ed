namespace Tolvane.DevTools.Soak;

/// <summary>
/// A game running headless for a soak: it counts every logged error and every exception that escapes a frame in place of
/// stopping, keeps the first stack of each kind of fault, and folds the final state into a digest.
/// </summary>
public sealed class SoakRun : IDisposable
{
    /// <summary>The window size the seeded player taps and drags within.</summary>
    public static readonly Vector2 ScreenSize = new(1280f, 720f);

    /// <summary>Where the tools keep what the games took long to make, as the window keeps it in the player's data folder.</summary>
    public static readonly string CacheFolder = Path.Combine(Path.GetTempPath(), "tolvane-cache");

    /// <summary>Faults kept in full; the rest are only counted.</summary>
    private const int KeptFaults = 40;

    private readonly Dictionary<string, int> faultCounts = [];
    private readonly List<string> faults = [];

    /// <param name="dataFolder">The player's data folder to play with, or null for a new, temporary one.</param>
    public SoakRun(Catalog catalog, string scene, long seed, string? dataFolder = null)
    {
        Random = new Rng(seed);
        Host = new HeadlessHost(catalog, adjust: platform => platform with
        {
            // A game seeds its own draws from the clock, as the school does once its roster is in; the clock's
            // milliseconds come from the seed, so that each seed plays the game's draws another way.
            Clock = new FrameClock(FrameClock.SpringMorning.AddMilliseconds(seed % 1000)),
            Log = Record,
            CacheFolder = CacheFolder,
            DataFolder = dataFolder ?? platform.DataFolder,
        }, screenSize: ScreenSize);
        Rng.Game.Reseed(seed);
        Guard(() => Host.World.LoadScene(scene));
    }

    public HeadlessHost Host { get; }

    /// <summary>The seeded player's own draws, apart from the game's.</summary>
    public Rng Random { get; }

    public int Errors { get; private set; }

    public int Stuck { get; private set; }

    /// <summary>The first report of each fault, with its stack.</summary>
    public IReadOnlyList<string> Faults => faults;

    public long Frames { get; private set; }

    /// <summary>What the player did last, told with each fault and, when tracing, as it happens.</summary>
    public string Doing
    {
        get;
        set
        {
            field = value;
            Trace?.WriteLine($"{Frames}: {value}");
        }
    } = "starting";

    /// <summary>Where each of the player's actions is written, and the digest after every frame, or nowhere.</summary>
    public TextWriter? Trace { get; set; }

    /// <summary>The digest of the game's state as it stands, which a trace gives after every frame.</summary>
    public Func<string>? StateDigest { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Guard(Host.World.Step);
            Frames++;
            if (Trace is not null && StateDigest is not null) Trace.WriteLine($"{Frames}: digest {StateDigest()}");
        }
    }

    public void StepSeconds(float seconds) => Step(Time.FramesIn(seconds));

    /// <summary>Steps until the condition holds or the time runs out, and says whether it held.</summary>
    public bool StepUntil(Func<bool> condition, float withinSeconds)
    {
        for (var frames = Time.FramesIn(withinSeconds); frames > 0; frames--)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Runs a step of the player or the game, counting what it throws.</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Errors++;
            Keep("exception", exception.ToString());
        }
    }

    /// <summary>Counts a thing found frozen, lost or floating, once per thing and kind.</summary>
    public void ReportStuck(string what)
    {
        Stuck++;
        Keep("stuck", what);
    }

    /// <summary>Presses the left button at a point and lets go a frame later, as a finger would.</summary>
    public void Tap(Vector2 point)
    {
        Host.MoveMouse(point);
        Host.Hold(Engine.Input.MouseButton.Left);
        Step();
        Host.Release(Engine.Input.MouseButton.Left);
        Step();
    }

    /// <summary>Presses, moves evenly to the other point over that many frames, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        Host.MoveMouse(from);
        Host.Hold(Engine.Input.MouseButton.Left);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Host.MoveMouse(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Host.Release(Engine.Input.MouseButton.Left);
        Step();
    }

    public Vector2 AnyScreenPoint() => new(Random.Float(0f, ScreenSize.X), Random.Float(0f, ScreenSize.Y));

    public void Dispose() => Guard(Host.Dispose);

    private void Record(LogLevel level, string message)
    {
        if (level != LogLevel.Error) return;
        Errors++;
        Keep("error", message);
    }

    private void Keep(string kind, string text)
    {
        var firstLine = text.Split('\n', 2)[0];
        faultCounts[firstLine] = faultCounts.GetValueOrDefault(firstLine) + 1;
        if (faultCounts[firstLine] == 1 && faults.Count < KeptFaults) faults.Add($"{kind} at frame {Frames}, after {Doing}: {text}");
    }
}
