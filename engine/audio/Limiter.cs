namespace Tolvane.Engine.Audio;

/// <summary>
/// Keeps the sum of many sounds under -1 dBFS without clicks or pumping. It looks 1.5 ms ahead: the sound leaves that much
/// later, so that the gain can already have eased down when a loud peak arrives, and it recovers over a quarter of a second.
/// A soft knee bends whatever still exceeds the threshold smoothly towards the ceiling.
/// </summary>
internal sealed class Limiter
{
    /// <summary>-1 dBFS.</summary>
    public const float Ceiling = 0.8912509f;

    private const int Lookahead = 64;
    private const float Threshold = 0.8f;
    private const float Knee = 0.7f;
    private const float ReleaseSeconds = 0.25f;

    private static readonly float Recovery = 1f - MathF.Exp(-1f / (ReleaseSeconds * Mixer.SampleRate));
    private static readonly float Descent = 1f - MathF.Exp(-4f / Lookahead);

    // The last frames to come in, each as left, right and the larger of the two sizes, in a ring.
    private readonly float[] left = new float[Lookahead];
    private readonly float[] right = new float[Lookahead];
    private readonly float[] peaks = new float[Lookahead];
    private int next;
    private float gain = 1f;

    // The loudest of the frames ahead, and how many frames ago it came in: rescanned only when it has left.
    private float loudest;
    private int loudestAge;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            // The oldest frame leaves as the newest comes in.
            var (outLeft, outRight) = (left[next], right[next]);
            (left[next], right[next]) = (stereo[i], stereo[i + 1]);
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            peaks[next] = peak;
            next = (next + 1) % Lookahead;

            var ahead = LoudestAhead(peak);
            var wanted = ahead > Threshold ? Threshold / ahead : 1f;
            gain += (wanted - gain) * (wanted < gain ? Descent : Recovery);
            stereo[i] = Bend(outLeft * gain);
            stereo[i + 1] = Bend(outRight * gain);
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

    private float LoudestAhead(float newest)
    {
        if (newest >= loudest) (loudest, loudestAge) = (newest, 0);
        else if (++loudestAge >= Lookahead)
        {
            (loudest, loudestAge) = (0f, 0);
            for (var age = 0; age < Lookahead; age++)
            {
                var peak = peaks[(next - 1 - age + Lookahead) % Lookahead];
                if (peak > loudest) (loudest, loudestAge) = (peak, age);
            }
        }
        return loudest;
    }
}
