using Tolvane.Engine.Particles;

namespace Tolvane.School.Content.Effects;

/// <summary>Lets the bolt below it flash at a new place in the sky every 5 to 15 seconds, for as long as it is active.</summary>
public sealed class LightningFlashes : Component
{
    public float ShortestGap { get; set; } = 5f;

    public float LongestGap { get; set; } = 15f;

    /// <summary>Seconds until the next flash.</summary>
    public float Left { get; private set; }

    /// <summary>How many flashes it has let off.</summary>
    public int Flashes { get; private set; }

    protected override void OnEnable() => Left = Rng.Game.Float(ShortestGap, LongestGap);

    protected override void OnFrame()
    {
        Left -= Time.Delta;
        if (Left > 0f) return;
        Left = Rng.Game.Float(ShortestGap, LongestGap);
        Flashes++;
        if (Node.Find("bolt") is not { } bolt) return;
        var turn = Rng.Game.Float(0f, MathF.Tau);
        bolt.LocalPosition = new Vector3(MathF.Cos(turn) * 40f, Rng.Game.Float(25f, 35f), MathF.Sin(turn) * 40f);
        foreach (var component in bolt.Components)
        {
            if (component is ParticleSystem particles) particles.Play();
        }
    }
}
