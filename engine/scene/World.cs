namespace Tolvane.Engine;

/// <summary>
/// One running game: its scene, its time and the engine's systems. A process holds one at a time, used from one thread;
/// game code reaches it through static classes such as <see cref="Scene"/> and <see cref="Time"/>.
/// </summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly Dictionary<Type, EngineSystem> systemsByType = [];
    private readonly List<EngineSystem> systems = [];
    private string? requestedScene;
    private double physicsDebt;

    /// <summary>Makes it the current world, with an empty scene.</summary>
    public World(Catalog catalog, Platform platform)
    {
        current?.Dispose();
        current = this;
        Catalog = catalog;
        Platform = platform;
        catalog.ResetStatics();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public Catalog Catalog { get; }

    public Platform Platform { get; }

    /// <summary>The size of the window's drawing area in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Whether the game has asked the program to end.</summary>
    public bool QuitRequested { get; set; }

    internal static World? CurrentOrNull => current;

    internal string SceneName { get; private set; } = "";

    internal List<Node> Roots { get; } = [];

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal Rng Rng { get; } = new(0);

    internal long Frame { get; private set; }

    internal long SceneLoadFrame { get; private set; }

    internal float PhysicsStep { get; set; } = 0.02f;

    internal bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame is past the last physics step, as a fraction of a step.</summary>
    internal float PhysicsLead => Maths.Clamp01((float)(physicsDebt / PhysicsStep));

    /// <summary>Runs one game frame of 1/60 s.</summary>
    public void Step()
    {
        Frame++;
        Lifecycle.RunStarts();
        RunPhysicsSteps();
        Run(Phase.Input, Phase.Widgets);
        Lifecycle.RunFrameSteps();
        Scheduler.RunFrame();
        Run(Phase.Navigation, Phase.Animation);
        Lifecycle.RunLateSteps();
        Scheduler.RunEndOfFrame();
        Run(Phase.Effects, Phase.Audio);
        Lifecycle.RunDestroys();
        if (requestedScene is { } name) LoadScene(name);
        Run(Phase.Visibility, Phase.Visibility);
    }

    /// <summary>Replaces the scene at once. For hosts, between frames; a game uses <see cref="Scene.Load(string)"/>.</summary>
    public void LoadScene(string name)
    {
        requestedScene = null;
        UnloadScene();
        SceneName = name;
        SceneLoadFrame = Frame;
        Node.EnterScene(Catalog.BuildScene(name));
    }

    /// <summary>Tells the game that the player has left the window, or come back.</summary>
    public void SetPaused(bool paused)
    {
        TellEveryone(paused ? Hook.Pause : Hook.Resume);
        foreach (var system in systems.ToArray()) system.OnPause(paused);
    }

    /// <summary>Runs the quit step and ends the world.</summary>
    public void Dispose()
    {
        if (current != this) return;
        TellEveryone(Hook.Quit);
        UnloadScene();
        foreach (var system in systems.ToArray()) system.OnQuit();
        current = null;
    }

    internal T System<T>() where T : EngineSystem, new()
    {
        if (systemsByType.TryGetValue(typeof(T), out var known)) return (T)known;
        var system = new T();
        systemsByType.Add(typeof(T), system);
        systems.Add(system);
        return system;
    }

    internal void RequestScene(string name)
    {
        if (Catalog.SceneNames.Contains(name)) requestedScene = name;
        else Log.Error($"There is no scene named \"{name}\".");
    }

    private void RunPhysicsSteps()
    {
        const double roundingSlack = 1e-6;
        for (physicsDebt += 1.0 / Time.FramesPerSecond; physicsDebt + roundingSlack >= PhysicsStep;)
        {
            physicsDebt -= PhysicsStep;
            InPhysicsStep = true;
            Lifecycle.RunPhysicsSteps();
            InPhysicsStep = false;

            // What those steps made must start before it can touch anything.
            Lifecycle.RunStarts();

            InPhysicsStep = true;
            Run(Phase.Physics3D, Phase.Physics2D);
            InPhysicsStep = false;
        }
    }

    private void Run(Phase first, Phase last)
    {
        for (var phase = first; phase <= last; phase++)
        {
            for (var i = 0; i < systems.Count; i++)
            {
                if (systems[i].Phase == phase) Run(systems[i]);
            }
        }
    }

    private static void Run(EngineSystem system)
    {
        try
        {
            system.Run();
        }
        catch (Exception exception)
        {
            Log.Error(system.GetType().Name, exception);
        }
    }

    private void UnloadScene()
    {
        while (Roots.Count > 0) Node.DestroyNow([.. Roots]);
        foreach (var system in systems.ToArray()) system.OnSceneUnloaded();
    }

    private static void TellEveryone(Hook hook)
    {
        foreach (var component in Scene.FindAll<Component>()) component.Run(hook);
    }
}
