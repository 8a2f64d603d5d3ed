namespace Tolvane.Engine.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,

    /// <summary>A pulse; its width is the share of each cycle spent high, 0.5 for a square.</summary>
    Pulse,
}

/// <summary>Periodic tones. Saw and pulse are band-limited at their corners, so high notes do not fold back into noise.</summary>
public static class Oscillator
{
    public static Sound Tone(Waveform shape, float seconds, float frequency, float width = 0.5f) =>
        Tone(shape, seconds, _ => frequency, width);

    /// <summary>A tone whose frequency in hertz follows a function of time, such as a <see cref="Sweep"/>.</summary>
    public static Sound Tone(Waveform shape, float seconds, Func<float, float> frequency, float width = 0.5f, float phase = 0f)
    {
        var sound = new Sound(seconds);
        var samples = sound.Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            var step = frequency(i / (float)Sound.Rate) / Sound.Rate;
            samples[i] = Wave(shape, phase, step, width);
            phase += step;
            phase -= MathF.Floor(phase);
        }
        return sound;
    }

    /// <summary>One sample of a wave at a phase in cycles, which advances by <paramref name="step"/> cycles per sample.</summary>
    public static float Wave(Waveform shape, float phase, float step, float width = 0.5f) => shape switch
    {
        Waveform.Sine => MathF.Sin(2f * MathF.PI * phase),
        Waveform.Triangle => 4f * MathF.Abs(Wrap(phase + 0.75f) - 0.5f) - 1f,
        Waveform.Saw => 2f * phase - 1f - Corner(phase, step),
        _ => (phase < width ? 1f : -1f) + Corner(phase, step) - Corner(Wrap(phase - width + 1f), step),
    };

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    /// <summary>Rounds off a jump at phase 0 over one sample either side of it.</summary>
    private static float Corner(float phase, float step)
    {
        if (step <= 0f) return 0f;
        if (phase < step)
        {
            var t = phase / step;
            return t + t - t * t - 1f;
        }
        if (phase > 1f - step)
        {
            var t = (phase - 1f) / step;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}

/// <summary>Frequencies that glide over time, for pitch sweeps.</summary>
public static class Sweep
{
    /// <summary>From one frequency to another over that many seconds, evenly in pitch, and then holding.</summary>
    public static Func<float, float> Exponential(float from, float to, float seconds) =>
        time => from * MathF.Pow(to / from, Maths.Clamp01(time / seconds));

    public static Func<float, float> Linear(float from, float to, float seconds) => time => Maths.Lerp(from, to, time / seconds);

    /// <summary>A steady frequency with a slow wobble of that many cents, as a singer's or a warped record's.</summary>
    public static Func<float, float> Vibrato(float frequency, float rate, float cents) =>
        time => frequency * MathF.Pow(2f, cents / 1200f * MathF.Sin(2f * MathF.PI * rate * time));
}
