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
        foreach (var animator in Animators)
        {
            try
            {
                animator.Step(Time.FrameLength);
            }
            catch (Exception exception)
            {
                Log.Error(animator, exception);
            }
        }
        foreach (var player in Players) player.Step(Time.FrameLength);
        foreach (var spring in Springs) spring.Step(Time.FrameLength);
    }
}
