namespace Tolvane.Engine.Tweens;

/// <summary>Advances every running tween once a frame, in the order they began to run.</summary>
internal sealed class TweenSystem : EngineSystem
{
    public static TweenSystem Current => World.Current.System<TweenSystem>();

    public override Phase? Phase => Engine.Phase.Tweens;

    public Roster<Tween> Tweens { get; } = new();

    public override void Run()
    {
        foreach (var tween in Tweens)
        {
            try
            {
                tween.Advance(Time.FrameLength);
            }
            catch (Exception exception)
            {
                Log.Error(tween, exception);
            }
        }
    }
}
