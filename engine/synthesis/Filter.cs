namespace Tolvane.Engine.Synthesis;

/// <summary>
/// Resonant filters of two poles. The cutoff may move over time; resonance is the Q, where 0.707 is flat and higher values
/// ring at the cutoff. They are stable however fast the cutoff moves.
/// </summary>
public static class Filter
{
    public static Sound LowPass(Sound sound, float cutoff, float resonance = 0.707f) => Run(sound, _ => cutoff, resonance, Pass.Low);

    public static Sound LowPass(Sound sound, Func<float, float> cutoff, float resonance = 0.707f) => Run(sound, cutoff, resonance, Pass.Low);

    public static Sound HighPass(Sound sound, float cutoff, float resonance = 0.707f) => Run(sound, _ => cutoff, resonance, Pass.High);

    public static Sound HighPass(Sound sound, Func<float, float> cutoff, float resonance = 0.707f) => Run(sound, cutoff, resonance, Pass.High);

    /// <summary>Keeps a band around the centre; with a high resonance the band narrows and rings.</summary>
    public static Sound BandPass(Sound sound, float centre, float resonance = 1f) => Run(sound, _ => centre, resonance, Pass.Band);

    public static Sound BandPass(Sound sound, Func<float, float> centre, float resonance = 1f) => Run(sound, centre, resonance, Pass.Band);

    private enum Pass
    {
        Low,
        High,
        Band,
    }

    private static Sound Run(Sound sound, Func<float, float> cutoff, float resonance, Pass pass)
    {
        var damping = 1f / MathF.Max(resonance, 0.05f);
        float low = 0f, band = 0f;
        var samples = sound.Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            var frequency = Math.Clamp(cutoff(i / (float)Sound.Rate), 10f, Sound.Rate * 0.49f);
            var g = MathF.Tan(MathF.PI * frequency / Sound.Rate);
            var highOut = (samples[i] - (damping + g) * band - low) / (1f + damping * g + g * g);
            var bandOut = g * highOut + band;
            var lowOut = g * bandOut + low;
            band = g * highOut + bandOut;
            low = g * bandOut + lowOut;
            samples[i] = pass switch
            {
                Pass.Low => lowOut,
                Pass.High => highOut,
                _ => bandOut * damping,
            };
        }
        return sound;
    }
}
