namespace Tolvane.Engine.Synthesis;

/// <summary>
/// Plays one note: a key (60 is middle C) held for so many seconds at a velocity 0..1. The sound it returns includes the
/// note's release and may run past the held time. It must give the same sound for the same arguments.
/// </summary>
public delegate Sound Instrument(int key, float seconds, float velocity);

/// <summary>The instruments that scores name.</summary>
public static class Instruments
{
    public static readonly IReadOnlyDictionary<string, Instrument> Named = new Dictionary<string, Instrument>
    {
        ["pluck"] = Pluck,
        ["piano"] = Piano,
        ["pad"] = Pad,
        ["bass"] = Bass,
        ["bell"] = Bell,
        ["drums"] = Drums.Play,
    };

    public static float Frequency(int key) => 440f * MathF.Pow(2f, (key - 69) / 12f);

    /// <summary>A plucked string: a burst of noise circulating in a delay line one period long, losing its highs on each pass.</summary>
    public static Sound Pluck(int key, float seconds, float velocity)
    {
        var sound = new Sound(seconds + 0.12f);

        // The two-sample average in the loop delays by half a sample; the line makes up the rest, reading between two slots.
        var delay = Sound.Rate / Frequency(key) - 0.5f;
        var line = new float[(int)delay + 2];
        var towardsNewer = 1f - (delay - (int)delay);
        var burst = Filter.LowPass(Noise.White(line.Length / (float)Sound.Rate, key), 1500f + 6000f * velocity);
        Array.Copy(burst.Samples, line, Math.Min(line.Length, burst.Length));
        var loss = 0.996f - 0.002f * MathF.Max(0f, key - 60) / 12f;
        var (write, previous) = (0, 0f);
        for (var i = 0; i < sound.Length; i++)
        {
            var oldest = (write + 1) % line.Length;
            var newer = (oldest + 1) % line.Length;
            var current = line[oldest] + (line[newer] - line[oldest]) * towardsNewer;
            var averaged = 0.5f * (current + previous) * loss;
            previous = current;
            line[write] = averaged;
            write = (write + 1) % line.Length;
            sound.Samples[i] = averaged;
        }
        return Release(sound, seconds, 0.1f).Gain(velocity);
    }

    /// <summary>A struck string: inharmonic partials, each beating between two strings, over a soft thump of the hammer.</summary>
    public static Sound Piano(int key, float seconds, float velocity)
    {
        var frequency = Frequency(key);
        var ring = Math.Clamp(6f - (key - 48) * 0.08f, 1.2f, 8f);
        var sound = new Sound(seconds + 0.3f);
        // A stiff string sharpens its upper partials a little, which is much of what makes it sound struck rather than sung.
        const float stretch = 0.0004f;
        for (var n = 1; n <= 10; n++)
        {
            var partial = frequency * n * MathF.Sqrt(1f + stretch * n * n);
            if (partial > 12000f) break;
            var amplitude = MathF.Pow(n, -1.1f - (1f - velocity)) * (n == 1 ? 1f : 0.7f);
            for (var side = -1; side <= 1; side += 2)
            {
                var tone = Oscillator.Tone(Waveform.Sine, sound.Seconds, partial * (1f + side * 0.0006f * n));
                sound.Add(tone.Multiply(Envelope.Strike(sound.Seconds, ring / MathF.Sqrt(n), 0.002f)), amplitude * 0.5f);
            }
        }
        var hammer = Filter.LowPass(Noise.White(0.03f, key), 800f + frequency).Shape(time => Envelope.Ring(time, 0.03f));
        return Release(sound.Add(hammer, 0.3f * velocity), seconds, 0.25f).Gain(velocity * 0.6f);
    }

    /// <summary>A warm held chord tone: three saws a few cents apart, under a slowly breathing low pass.</summary>
    public static Sound Pad(int key, float seconds, float velocity)
    {
        var frequency = Frequency(key);
        var length = seconds + 0.8f;
        var sound = new Sound(length);
        foreach (var cents in (ReadOnlySpan<float>)[-9f, 0f, 8f])
        {
            sound.Add(Oscillator.Tone(Waveform.Saw, length, frequency * MathF.Pow(2f, cents / 1200f)), 0.33f);
        }
        Filter.LowPass(sound, time => frequency * (2.5f + 1.5f * MathF.Sin(1.3f * time + key)), 0.9f);
        return sound.Multiply(Envelope.Adsr(seconds, 0.35f, 0.5f, 0.8f, 0.8f)).Gain(velocity * 0.7f);
    }

    /// <summary>A round electric-style bass: a saw and a sine an octave down, through a low pass that closes after the pluck.</summary>
    public static Sound Bass(int key, float seconds, float velocity)
    {
        var frequency = Frequency(key);
        var length = seconds + 0.1f;
        var sound = Oscillator.Tone(Waveform.Saw, length, frequency).Gain(0.5f)
            .Add(Oscillator.Tone(Waveform.Sine, length, frequency * 0.5f), 0.6f);
        Filter.LowPass(sound, time => frequency * (1.5f + 6f * velocity * Envelope.Ring(time, 0.35f)), 1.2f);
        return sound.Multiply(Envelope.Adsr(seconds, 0.006f, 0.25f, 0.7f, 0.08f)).Gain(velocity);
    }

    /// <summary>A small tuned bell, struck with a hard mallet.</summary>
    public static Sound Bell(int key, float seconds, float velocity) =>
        Release(Modal.Strike(seconds + 1.5f, Frequency(key), Modal.Glass, hardness: 0.6f, seed: key), seconds + 1f, 0.5f).Gain(velocity * 0.4f);

    /// <summary>Lets the note ring for the held time and then fades it over the release.</summary>
    internal static Sound Release(Sound sound, float held, float release) =>
        sound.Resize(held + release).Shape(time => time <= held ? 1f : MathF.Cos((time - held) / release * MathF.PI / 2f));
}
