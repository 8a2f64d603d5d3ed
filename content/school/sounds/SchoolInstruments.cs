using Tolvane.Engine.Synthesis;

namespace Tolvane.School.Content.Sounds;

/// <summary>The kit's instruments and two of the school's own: a marimba for the creeping tunes and a flute for the calm ones.</summary>
internal static class SchoolInstruments
{
    /// <summary>
    /// A rosewood bar over a tube. The bar is cut so its first overtones sit two octaves and a bit over three octaves up; the
    /// tube under it keeps the fundamental ringing after the overtones have gone.
    /// </summary>
    private static readonly Partial[] MarimbaBar =
    [
        new(1f, 1f, 0.9f), new(3.99f, 0.35f, 0.25f), new(9.2f, 0.12f, 0.08f),
    ];

    public static readonly IReadOnlyDictionary<string, Instrument> Named = new Dictionary<string, Instrument>(Instruments.Named)
    {
        ["marimba"] = Marimba,
        ["flute"] = Flute,
    };

    /// <summary>A struck bar: the higher the note, the shorter it rings, and a harder blow at a higher velocity.</summary>
    public static Sound Marimba(int key, float seconds, float velocity)
    {
        var frequency = Instruments.Frequency(key);
        var ring = Math.Clamp(1.6f - (key - 48) * 0.03f, 0.3f, 1.6f);
        var bar = Parts.Damped(MarimbaBar, ring);
        var length = MathF.Min(seconds + 0.6f, ring * 1.2f + 0.1f);
        var mallet = Filter.LowPass(Noise.White(0.01f, key), 2500f).Shape(time => Envelope.Ring(time, 0.008f));
        return Modal.Strike(length, frequency, bar, hardness: 0.3f + 0.5f * velocity, seed: key).Add(mallet, 0.15f).Gain(velocity * 0.8f);
    }

    /// <summary>
    /// Air blown across a hole: a nearly pure tone with a little of its octave and twelfth, a breathy chiff as the note
    /// starts, and a vibrato that only comes in once the note is held.
    /// </summary>
    public static Sound Flute(int key, float seconds, float velocity)
    {
        var frequency = Instruments.Frequency(key);
        var length = seconds + 0.2f;
        const float vibratoCents = 10f;
        Func<float, float> pitch = time =>
            frequency * MathF.Pow(2f, vibratoCents / 1200f * Maths.Clamp01((time - 0.3f) / 0.4f) * MathF.Sin(2f * MathF.PI * 5f * time));
        var tone = Oscillator.Tone(Waveform.Sine, length, pitch)
            .Add(Oscillator.Tone(Waveform.Sine, length, time => 2f * pitch(time)), 0.25f)
            .Add(Oscillator.Tone(Waveform.Sine, length, time => 3f * pitch(time)), 0.08f);
        var breath = Filter.BandPass(Noise.White(length, key), frequency * 2f, 1.5f)
            .Shape(time => 0.05f + 0.4f * Envelope.Ring(time, 0.08f));
        return tone.Add(breath, 0.3f).Multiply(Envelope.Adsr(seconds, 0.06f, 0.15f, 0.85f, 0.18f)).Gain(velocity * 0.6f);
    }
}
