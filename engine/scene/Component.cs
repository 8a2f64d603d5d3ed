namespace Tolvane.Engine;

/// <summary>
/// One behaviour or capability of a node. Override the hooks you need; an exception in one is logged and the game goes on.
/// A component has a constructor that takes nothing, so that it can be copied.
/// </summary>
public abstract partial class Component : SceneObject
{
    private Node? node;
    private bool enabled = true;
    private bool registered;
    private bool created;
    private bool switchedOn;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    /// <summary>The component's own switch. Off, it gets no start, frame or physics steps; its routines run on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            SyncWithEngine();
            SyncWithGame();
        }
    }

    /// <summary>Whether it is enabled on an active node.</summary>
    public bool IsActive => enabled && !IsDying && node is { IsActive: true };

    /// <summary>Whether <see cref="OnStart"/> has run.</summary>
    public bool HasStarted { get; internal set; }

    /// <summary>Null until it is added to a node; for setters that can run in an object initialiser.</summary>
    private protected Node? NodeOrNull => node;

    public override string ToString() => $"{node?.Path} ({GetType().Name})";

    /// <summary>Runs once, as soon as the node is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs at once each time it becomes active.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, at the start of the first frame it is active for, before any frame step of that frame.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Runs before each physics step; <see cref="Time.Delta"/> is then that step's length.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Runs each frame after routines, tweens and animation.</summary>
    protected virtual void OnLateFrame()
    {
    }

    /// <summary>Runs at once each time it stops being active, also when destroyed.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs last, if <see cref="OnCreate"/> has run. The node can still be read.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Runs when the player leaves the window (true) and comes back (false).</summary>
    protected virtual void OnPause(bool paused)
    {
    }

    /// <summary>Runs when the program ends, while the whole scene still exists.</summary>
    protected virtual void OnQuit()
    {
    }

    /// <summary>For the engine's own components: it became active. Runs for a whole tree before any game hook in it.</summary>
    private protected virtual void Register()
    {
    }

    /// <summary>For the engine's own components: it stopped being active.</summary>
    private protected virtual void Unregister()
    {
    }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{this} is already on a node.");

    internal void SyncWithEngine()
    {
        if (registered == IsActive) return;
        registered = !registered;
        Run(registered ? Hook.Register : Hook.Unregister);
    }

    internal void SyncWithGame()
    {
        if (!created && !IsDying && node is { IsActive: true })
        {
            created = true;
            // It joins the start-ups ahead of whatever its creation brings about, and leaves if that turned it off.
            if (IsActive) World.Current.Lifecycle.Track(this, active: true);
            Run(Hook.Create);
            if (!IsActive && !switchedOn) World.Current.Lifecycle.Track(this, active: false);
        }
        if (switchedOn == IsActive) return;
        switchedOn = !switchedOn;
        World.Current.Lifecycle.Track(this, switchedOn);
        Run(switchedOn ? Hook.Enable : Hook.Disable);
    }

    /// <summary>Ends all that it has running and gives it its last hooks.</summary>
    internal void Retire()
    {
        if (IsDying) return;
        IsDying = true;
        SyncWithEngine();
        SyncWithGame();
        StopRoutines();
        if (created) Run(Hook.Destroy);
    }

    internal override void DestroyNow()
    {
        Retire();
        node?.Remove(this);
        IsDestroyed = true;
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Register: Register(); break;
                case Hook.Unregister: Unregister(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause or Hook.Resume: OnPause(hook == Hook.Pause); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(this, exception);
        }
    }
}

internal enum Hook
{
    Register,
    Create,
    Enable,
    Start,
    PhysicsStep,
    Frame,
    LateFrame,
    Disable,
    Unregister,
    Destroy,
    Pause,
    Resume,
    Quit,
}
