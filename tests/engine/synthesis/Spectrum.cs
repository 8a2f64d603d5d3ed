using Tolvane.Engine.Synthesis;

namespace Tolvane.Engine.Tests.Synthesis;

/// <summary>Measures for tests: how strong one frequency is, how often a wave crosses zero, how loud a stretch is.</summary>
internal static class Spectrum
{
    /// <summary>The amplitude of a sine of that frequency within the samples (a single bin of a Fourier transform).</summary>
    public static float Level(ReadOnlySpan<float> samples, float frequency)
    {
        double real = 0, imaginary = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var angle = 2 * Math.PI * frequency * i / Sound.Rate;
            real += samples[i] * Math.Cos(angle);
            imaginary += samples[i] * Math.Sin(angle);
        }
        return (float)(2 * Math.Sqrt(real * real + imaginary * imaginary) / samples.Length);
    }

    /// <summary>The frequency that upward zero crossings suggest.</summary>
    public static float Frequency(ReadOnlySpan<float> samples)
    {
        var crossings = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            if (samples[i - 1] < 0f && samples[i] >= 0f) crossings++;
        }
        return crossings * Sound.Rate / (float)samples.Length;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var sample in samples) sum += sample * sample;
        return (float)Math.Sqrt(sum / Math.Max(samples.Length, 1));
    }

    /// <summary>The samples from one second to another.</summary>
    public static ReadOnlySpan<float> Between(this Sound sound, float from, float to) =>
        sound.Samples.AsSpan(Sound.FramesIn(from), Sound.FramesIn(to) - Sound.FramesIn(from));
}
