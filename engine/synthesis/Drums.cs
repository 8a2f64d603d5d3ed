namespace Tolvane.Engine.Synthesis;

/// <summary>A small drum kit. Each drum is made the way the real one sounds: a falling thump, a rattle of wires, a hiss of metal.</summary>
public static class Drums
{
    /// <summary>Plays the drum that a key stands for (see <see cref="Score.DrumKeys"/>); the held time does not matter.</summary>
    public static Sound Play(int key, float seconds, float velocity) => (key switch
    {
        36 => Kick(),
        38 => Snare(),
        39 => Clap(),
        42 => Hat(0.05f),
        45 => Tom(),
        46 => Hat(0.35f),
        _ => new Sound(0.01f),
    }).Gain(velocity);

    /// <summary>A skin struck with a soft beater: a sine falling fast in pitch, with a click of the beater on top.</summary>
    public static Sound Kick()
    {
        var body = Oscillator.Tone(Waveform.Sine, 0.45f, Sweep.Exponential(150f, 48f, 0.12f))
            .Multiply(Envelope.Strike(0.45f, 0.45f, 0.002f));
        var click = Filter.BandPass(Noise.White(0.01f, 1), 3000f, 0.7f).Shape(time => Envelope.Ring(time, 0.008f));
        return body.Add(click, 0.25f);
    }

    /// <summary>A tight skin over a rattle of wires: a short tone and a burst of band-passed noise.</summary>
    public static Sound Snare()
    {
        var skin = Oscillator.Tone(Waveform.Triangle, 0.2f, Sweep.Exponential(230f, 180f, 0.05f))
            .Multiply(Envelope.Strike(0.2f, 0.12f, 0.001f));
        var wires = Filter.HighPass(Filter.BandPass(Noise.White(0.25f, 2), 3500f, 0.6f), 700f)
            .Multiply(Envelope.Strike(0.25f, 0.2f, 0.001f));
        return skin.Gain(0.5f).Add(wires, 0.8f);
    }

    /// <summary>Hands clapped: three quick slaps of noise and a short room after them.</summary>
    public static Sound Clap()
    {
        var clap = new Sound(0.3f);
        for (var i = 0; i < 3; i++)
        {
            var slap = Filter.BandPass(Noise.White(0.2f, 10 + i), 1300f, 1.2f).Multiply(Envelope.Strike(0.2f, i == 2 ? 0.15f : 0.02f));
            clap.Add(slap, 0.7f, i * 0.011f);
        }
        return clap;
    }

    /// <summary>Cymbal plates: high noise with metallic ringing partials, closed short or left open.</summary>
    public static Sound Hat(float ring)
    {
        var length = ring * 1.5f + 0.02f;
        var metal = new Sound(length);
        foreach (var frequency in (ReadOnlySpan<float>)[3150f, 4270f, 5510f, 6930f, 8120f])
        {
            metal.Add(Oscillator.Tone(Waveform.Pulse, length, frequency), 0.12f);
        }
        var hiss = Filter.HighPass(metal.Add(Noise.White(length, 3), 0.6f), 7000f, 0.9f);
        return hiss.Multiply(Envelope.Strike(length, ring, 0.0005f)).Gain(0.6f);
    }

    /// <summary>A deeper skin, its pitch dropping a little as it rings.</summary>
    public static Sound Tom() => Oscillator.Tone(Waveform.Sine, 0.5f, Sweep.Exponential(140f, 95f, 0.3f))
        .Multiply(Envelope.Strike(0.5f, 0.45f, 0.002f))
        .Add(Filter.BandPass(Noise.White(0.05f, 4), 600f).Shape(time => Envelope.Ring(time, 0.04f)), 0.3f);
}
