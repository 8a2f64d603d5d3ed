namespace Tolvane.Engine.Particles;

/// <summary>Moves every active particle system once a frame, after animation and late steps.</summary>
internal sealed class ParticleWorld : EngineSystem
{
    private int seeds;

    public static ParticleWorld Current => World.Current.System<ParticleWorld>();

    public override Phase? Phase => Engine.Phase.Effects;

    public Roster<ParticleSystem> Systems { get; } = new();

    /// <summary>A seed for a system that was given none: the same systems made in the same order get the same ones.</summary>
    public int NextSeed() => ++seeds;

    public override void Run()
    {
        var delta = Time.Delta;
        foreach (var system in Systems) system.Advance(delta);
    }
}
