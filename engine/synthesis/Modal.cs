namespace Tolvane.Engine.Synthesis;

/// <summary>One mode of a struck object: its frequency against the fundamental, its loudness, and how long it rings to -60 dB.</summary>
public readonly record struct Partial(float Ratio, float Amplitude, float Ring);

/// <summary>
/// Struck objects as banks of decaying sines, one per mode of vibration. Each material differs in where its modes lie and
/// how fast they die: glass rings long and high and nearly pure, a bell's modes crowd and beat, wood dies within a tenth
/// of a second with a hollow body, metal is dense and bright.
/// </summary>
public static class Modal
{
    /// <summary>A thin glass: few, widely spread modes that ring on.</summary>
    public static readonly Partial[] Glass =
    [
        new(1f, 1f, 1.6f), new(2.32f, 0.55f, 1.1f), new(4.25f, 0.35f, 0.7f), new(6.63f, 0.22f, 0.45f), new(9.38f, 0.12f, 0.3f),
    ];

    /// <summary>A bell: a low hum, a minor third and the strike note, and close pairs of modes that beat slowly.</summary>
    public static readonly Partial[] Bell =
    [
        new(0.5f, 0.45f, 4.5f), new(1f, 1f, 3.2f), new(1.003f, 0.5f, 3.2f), new(1.19f, 0.6f, 2.6f), new(1.5f, 0.45f, 2f),
        new(2f, 0.5f, 1.8f), new(2.005f, 0.3f, 1.8f), new(2.51f, 0.25f, 1.2f), new(2.66f, 0.2f, 1f), new(3.01f, 0.2f, 0.8f),
        new(4.1f, 0.12f, 0.5f),
    ];

    /// <summary>A block of wood: a hollow low mode and a few inharmonic ones, all gone in a fraction of a second.</summary>
    public static readonly Partial[] Wood =
    [
        new(1f, 1f, 0.12f), new(2.57f, 0.5f, 0.07f), new(3.9f, 0.35f, 0.05f), new(5.4f, 0.25f, 0.035f), new(7.2f, 0.12f, 0.025f),
    ];

    /// <summary>A metal plate or pan: many close, bright modes.</summary>
    public static readonly Partial[] Metal =
    [
        new(1f, 0.8f, 0.9f), new(1.41f, 0.7f, 0.8f), new(1.93f, 0.6f, 0.7f), new(2.52f, 0.6f, 0.6f), new(2.81f, 0.5f, 0.55f),
        new(3.37f, 0.45f, 0.5f), new(4.12f, 0.4f, 0.4f), new(4.73f, 0.3f, 0.35f), new(5.56f, 0.25f, 0.3f), new(6.41f, 0.2f, 0.25f),
    ];

    /// <summary>
    /// Strikes an object. <paramref name="hardness"/> 0..1 says how much of the upper modes the blow excites: a soft mallet
    /// brings out the low ones, a hard tap the high. <paramref name="seed"/> shifts each mode slightly, so that two strikes differ.
    /// </summary>
    public static Sound Strike(float seconds, float fundamental, ReadOnlySpan<Partial> partials, float hardness = 0.5f, int seed = 0)
    {
        var random = new Rng(seed);
        var sound = new Sound(seconds);
        foreach (var partial in partials)
        {
            var frequency = fundamental * partial.Ratio * (1f + random.Float(-0.004f, 0.004f));
            if (frequency >= Sound.Rate * 0.45f) continue;
            var brightness = MathF.Pow(partial.Ratio, (hardness - 1f) * 1.5f);
            double phase = random.Float(0f, 0.2f);
            var gain = partial.Amplitude * brightness;
            var samples = sound.Samples;
            var step = (double)frequency / Sound.Rate;
            var decay = MathF.Exp(-6.9077553f / (partial.Ring * Sound.Rate));
            var level = 1f;
            for (var i = 0; i < samples.Length && level > 1e-5f; i++)
            {
                samples[i] += gain * level * (float)Math.Sin(2 * Math.PI * phase);
                phase = (phase + step) % 1.0;
                level *= decay;
            }
        }
        // Eased in over less than a millisecond, so the blow is sharp but does not click; eased out so a short cut is silent.
        return sound.Shape(time => time < 0.0008f ? time / 0.0008f : 1f).FadeEdges(0f, 0.03f);
    }
}
