namespace Tolvane.Engine;

/// <summary>The points in a frame at which the engine's systems run, in order. <see cref="World.Step"/> shows what lies between.</summary>
internal enum Phase
{
    Physics3D,
    Physics2D,
    Input,
    Widgets,
    Navigation,
    Tweens,
    Animation,
    Effects,
    Audio,
    Visibility,
}

/// <summary>One part of the engine's state in a world. It is made when first asked for through <see cref="World.System{T}"/>.</summary>
internal abstract class EngineSystem
{
    /// <summary>When it runs; null if it only keeps state.</summary>
    public virtual Phase? Phase => null;

    public virtual void Run()
    {
    }

    /// <summary>The old scene's nodes are gone and the new one is not yet built.</summary>
    public virtual void OnSceneUnloaded()
    {
    }

    /// <summary>The player left the window, or came back.</summary>
    public virtual void OnPause(bool paused)
    {
    }

    /// <summary>The world is ending; the game's quit hooks have run.</summary>
    public virtual void OnQuit()
    {
    }
}
