namespace Tolvane.Engine.Animation;

/// <summary>Steps every active animator, then the clip players, then the spring bones, once a frame.</summary>
internal sealed class AnimationSystem : EngineSystem
{
    public static AnimationSystem Current => World.Current.System<AnimationSystem>();

    public override Phase? Phase => Engine.Phase.Animation;

    public Roster<Animator> Animators { get; } = new();

    public Roster<SimpleAnimation> Players { get; } = new();

    public Roster<SpringBone> Springs { get; } = new();

    public override void Run()
    {
        foreach (var animator in Animators) Guarded(animator, static (animator, seconds) => animator.Step(seconds));
        foreach (var player in Players) Guarded(player, static (player, seconds) => player.Step(seconds));
        foreach (var spring in Springs) Guarded(spring, static (spring, seconds) => spring.Step(seconds));
    }

    /// <summary>Steps one thing; a fault is logged with its node's path and the others go on.</summary>
    private static void Guarded<T>(T component, Action<T, float> step) where T : Component
    {
        try
        {
            step(component, Time.FrameLength);
        }
        catch (Exception exception)
        {
            Log.Error(component, exception);
        }
    }
}
