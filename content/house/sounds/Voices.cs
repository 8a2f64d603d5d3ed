using Tolvane.Engine.Synthesis;

namespace Tolvane.House.Content;

/// <summary>The two instruments that the kit lacks: a bowed violin and a child singing "la".</summary>
internal static class Voices
{
    /// <summary>A bowed string: a saw (the string caught and let go by the bow each cycle) through the body's resonances, with bow hiss.</summary>
    public static Sound Violin(int key, float seconds, float velocity)
    {
        var frequency = Instruments.Frequency(key);
        var length = seconds + 0.15f;
        var pitch = Sweep.Vibrato(frequency, 5.5f, 18f);
        var onset = (Func<float, float>)(t => t < 0.2f ? frequency : pitch(t));
        var bowed = Oscillator.Tone(Waveform.Saw, length, onset);
        var body = Filter.BandPass(bowed.Copy(), 480f, 1.2f).Add(Filter.BandPass(bowed.Copy(), 1400f, 1.5f), 0.7f)
            .Add(Filter.LowPass(bowed, 3500f), 0.3f)
            .Add(Filter.BandPass(Noise.White(length, key), frequency * 4f, 2f), 0.05f);
        return Filter.LowPass(body, 5000f).Multiply(Envelope.Adsr(seconds, 0.07f, 0.1f, 0.85f, 0.15f)).Gain(velocity * 0.8f);
    }

    /// <summary>
    /// A child singing "la": a buzzing voice through three mouth resonances. The tongue starts raised for the "l", so the
    /// lowest resonance sits low for a moment and then opens to the "a"; vibrato comes in once the note is held.
    /// </summary>
    public static Instrument Singer(float brightness) => (key, seconds, velocity) =>
    {
        var frequency = Instruments.Frequency(key);
        var length = seconds + 0.12f;
        var vibrato = Sweep.Vibrato(frequency, 5f, 25f);
        // The vocal folds give a buzz whose upper harmonics fall away steeply.
        var source = Filter.LowPass(Oscillator.Tone(Waveform.Pulse, length, t => t < 0.25f ? frequency : vibrato(t), 0.3f), 3200f);
        Func<float, float> open = t => MathF.Min(1f, t / 0.07f);
        var mouth = Filter.BandPass(source.Copy(), t => (380f + 620f * open(t)) * brightness, 4f)
            .Add(Filter.BandPass(source.Copy(), t => (1700f - 300f * open(t)) * brightness, 5f), 0.6f)
            .Add(Filter.BandPass(source, 3000f * brightness, 6f), 0.25f);
        return mouth.Multiply(Envelope.Adsr(seconds, 0.05f, 0.1f, 0.8f, 0.12f)).Gain(velocity);
    };
}
