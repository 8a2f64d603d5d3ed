namespace Tolvane.Engine.Audio;

/// <summary>
/// Keeps the sum of many sounds under -1 dBFS without audible pumping: a gain that drops at once to meet a loud peak and
/// recovers over a quarter of a second, followed by a soft knee that bends whatever still exceeds the knee towards the ceiling.
/// </summary>
internal sealed class Limiter
{
    /// <summary>-1 dBFS.</summary>
    public const float Ceiling = 0.8912509f;

    private const float Threshold = 0.8f;
    private const float Knee = 0.7f;
    private const float ReleaseSeconds = 0.25f;

    private static readonly float Recovery = 1f - MathF.Exp(-1f / (ReleaseSeconds * Mixer.SampleRate));

    private float gain = 1f;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            var needed = peak * gain > Threshold ? Threshold / peak : 1f;
            gain = needed < gain ? needed : gain + (MathF.Min(needed, 1f) - gain) * Recovery;
            stereo[i] = Bend(stereo[i] * gain);
            stereo[i + 1] = Bend(stereo[i + 1] * gain);
        }
    }

    /// <summary>Leaves values below the knee alone and maps all above it smoothly into the space under the ceiling.</summary>
    public static float Bend(float value)
    {
        var size = MathF.Abs(value);
        if (size <= Knee) return value;
        const float room = Ceiling - Knee;
        return MathF.CopySign(Knee + room * MathF.Tanh((size - Knee) / room), value);
    }
}
