using Tolvane.Engine.Audio;

namespace Tolvane.Engine.Synthesis;

/// <summary>
/// A mono sound being made: samples at <see cref="Mixer.SampleRate"/> that recipes build up, shape and mix. Operations change
/// it in place and return it, so that a recipe reads as a chain; <see cref="Copy"/> keeps a version.
/// </summary>
public sealed class Sound(float[] samples)
{
    public const int Rate = Mixer.SampleRate;

    public Sound(float seconds) : this(new float[FramesIn(seconds)])
    {
    }

    public float[] Samples { get; private set; } = samples;

    public int Length => Samples.Length;

    public float Seconds => Length / (float)Rate;

    public static int FramesIn(float seconds) => Math.Max(0, (int)MathF.Round(seconds * Rate));

    /// <summary>A sound of that length whose every sample is worked out from its time in seconds.</summary>
    public static Sound From(float seconds, Func<float, float> sampleAt)
    {
        var sound = new Sound(seconds);
        for (var i = 0; i < sound.Length; i++) sound.Samples[i] = sampleAt(i / (float)Rate);
        return sound;
    }

    public Sound Copy() => new((float[])Samples.Clone());

    public Sound Gain(float gain)
    {
        for (var i = 0; i < Length; i++) Samples[i] *= gain;
        return this;
    }

    /// <summary>Mixes another sound into this one, starting that many seconds in, or before the start; what lies outside is lost.</summary>
    public Sound Add(Sound other, float gain = 1f, float at = 0f)
    {
        var start = (int)MathF.Round(at * Rate);
        var end = Math.Min(Length, start + other.Length);
        for (var i = Math.Max(start, 0); i < end; i++) Samples[i] += other.Samples[i - start] * gain;
        return this;
    }

    /// <summary>Multiplies sample by sample, as by an envelope; beyond the other's end this one falls silent.</summary>
    public Sound Multiply(Sound other)
    {
        for (var i = 0; i < Length; i++) Samples[i] *= i < other.Length ? other.Samples[i] : 0f;
        return this;
    }

    /// <summary>Multiplies each sample by a gain worked out from its time.</summary>
    public Sound Shape(Func<float, float> gainAt)
    {
        for (var i = 0; i < Length; i++) Samples[i] *= gainAt(i / (float)Rate);
        return this;
    }

    /// <summary>Lengthens it with silence, or cuts it, to that many seconds.</summary>
    public Sound Resize(float seconds)
    {
        var samples = Samples;
        Array.Resize(ref samples, FramesIn(seconds));
        Samples = samples;
        return this;
    }

    /// <summary>Ramps the very start and end to silence over a few milliseconds, so that neither clicks.</summary>
    public Sound FadeEdges(float inSeconds = 0.002f, float outSeconds = 0.01f)
    {
        var fadeIn = Math.Min(FramesIn(inSeconds), Length / 2);
        var fadeOut = Math.Min(FramesIn(outSeconds), Length / 2);
        for (var i = 0; i < fadeIn; i++) Samples[i] *= Smooth(i / (float)fadeIn);
        for (var i = 0; i < fadeOut; i++) Samples[Length - 1 - i] *= Smooth(i / (float)fadeOut);
        return this;
    }

    /// <summary>A finished clip for the mixer.</summary>
    public AudioClip ToClip(string name) => new(name, (float[])Samples.Clone());

    /// <summary>A stereo clip from two sounds of one length.</summary>
    public static AudioClip ToClip(string name, Sound left, Sound right)
    {
        var frames = Math.Min(left.Length, right.Length);
        var interleaved = new float[2 * frames];
        for (var i = 0; i < frames; i++) (interleaved[2 * i], interleaved[2 * i + 1]) = (left.Samples[i], right.Samples[i]);
        return new AudioClip(name, interleaved, channels: 2);
    }

    private static float Smooth(float t) => t * t * (3f - 2f * t);
}
