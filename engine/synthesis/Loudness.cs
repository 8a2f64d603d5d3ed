namespace Tolvane.Engine.Synthesis;

/// <summary>
/// Measures of a sound, and the last step of every recipe: bringing it to the common loudness with its peaks under -1 dBFS
/// and its ends silent, so that every effect and tune sits at the same level in the game and none clicks.
/// </summary>
public static class Loudness
{
    /// <summary>-1 dBFS.</summary>
    public const float Ceiling = 0.8912509f;

    /// <summary>The loudness every sound is brought to: the RMS of its loudest tenth of a second, in dBFS.</summary>
    public const float TargetDecibels = -16f;

    private const float WindowSeconds = 0.1f;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The RMS of the loudest tenth of a second, or of the whole for a shorter sound.</summary>
    public static float LoudestRms(ReadOnlySpan<float> samples, int channels = 1)
    {
        var window = Math.Min(Sound.FramesIn(WindowSeconds) * channels, samples.Length);
        if (window == 0) return 0f;
        double sum = 0;
        for (var i = 0; i < window; i++) sum += samples[i] * samples[i];
        var loudest = sum;
        for (var i = window; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i] - samples[i - window] * samples[i - window];
            loudest = Math.Max(loudest, sum);
        }
        return (float)Math.Sqrt(Math.Max(loudest, 0) / window);
    }

    public static float ToDecibels(float gain) => 20f * MathF.Log10(MathF.Max(gain, 1e-9f));

    public static float FromDecibels(float decibels) => MathF.Pow(10f, decibels / 20f);

    /// <summary>Brings the sound to the common loudness, or as near as its peaks allow, and fades its ends.</summary>
    public static Sound Normalise(Sound sound, float decibels = TargetDecibels) => Normalise([sound], decibels)[0];

    /// <summary>Normalises channels together, so that a stereo sound keeps its balance.</summary>
    public static Sound[] Normalise(Sound[] channels, float decibels = TargetDecibels, bool fadeEdges = true)
    {
        var rms = 0f;
        var peak = 0f;
        foreach (var channel in channels)
        {
            rms = MathF.Max(rms, LoudestRms(channel.Samples));
            peak = MathF.Max(peak, Peak(channel.Samples));
        }
        if (peak == 0f) return channels;
        var gain = MathF.Min(FromDecibels(decibels) / rms, Ceiling * 0.98f / peak);
        foreach (var channel in channels)
        {
            channel.Gain(gain);
            if (fadeEdges) channel.FadeEdges();
        }
        return channels;
    }
}
