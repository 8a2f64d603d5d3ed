using Tolvane.Engine.Synthesis;

namespace Tolvane.House.Content;

/// <summary>What the house's recipes are made of: the knock of a body, the tick of a hard edge, a rub, a hum.</summary>
internal static class Ingredients
{
    /// <summary>A ceramic cup or plate: a few hard, bright modes that die faster than glass.</summary>
    public static readonly Partial[] Ceramic = [new(1f, 1f, 0.18f), new(2.32f, 0.6f, 0.12f), new(3.9f, 0.35f, 0.08f), new(5.6f, 0.2f, 0.05f)];

    /// <summary>A hollow plastic shell: one boxy mode and a weak overtone, gone almost at once.</summary>
    public static readonly Partial[] Plastic = [new(1f, 1f, 0.05f), new(1.7f, 0.5f, 0.035f), new(2.9f, 0.25f, 0.02f)];

    /// <summary>A silent stretch of that length with a first sound in it, for recipes whose later parts outlast the first.</summary>
    public static Sound Over(float seconds, Sound first) => new Sound(seconds).Add(first);

    /// <summary>The dull push of a soft mass meeting something: low rumble that dies within <paramref name="ring"/>.</summary>
    public static Sound Thump(float cutoff, float ring, int seed) =>
        Filter.LowPass(Noise.Brown(ring * 1.5f, seed), cutoff).Shape(time => Envelope.Ring(time, ring));

    /// <summary>The tick of a hard edge: a few milliseconds of bright noise.</summary>
    public static Sound Tick(float cutoff, float ring, int seed) =>
        Filter.HighPass(Noise.White(ring * 1.5f, seed), cutoff).Shape(time => Envelope.Ring(time, ring));

    /// <summary>Noise kept to a band that may move, under a swell that rises and falls, as air or a rub sweeps past.</summary>
    public static Sound Rub(float seconds, Func<float, float> centre, float resonance, int seed, bool pink = false) =>
        Filter.BandPass(pink ? Noise.Pink(seconds, seed) : Noise.White(seconds, seed), centre, resonance)
            .Shape(time => Swell(time, seconds));

    /// <summary>A pitch that glides, shaped by a strike's decay: pops, boings and gulps.</summary>
    public static Sound Glide(float seconds, float from, float to, float glide, float ring, Waveform shape = Waveform.Sine) =>
        Oscillator.Tone(shape, seconds, Sweep.Exponential(from, to, glide)).Multiply(Envelope.Strike(seconds, ring, 0.003f));

    /// <summary>A held tone with soft ends, as of an electric beep or a motor.</summary>
    public static Sound Held(Waveform shape, float seconds, float frequency, float attack = 0.01f, float release = 0.03f) =>
        Oscillator.Tone(shape, seconds, frequency).Multiply(Envelope.Adsr(seconds - release, attack, 0.01f, 1f, release));

    /// <summary>A motor: a buzzing tone with a wobble of load, through a low pass, rising and settling at each end.</summary>
    public static Sound Motor(float seconds, float frequency, float cutoff, float attack = 0.15f, float release = 0.2f) =>
        Filter.LowPass(Oscillator.Tone(Waveform.Saw, seconds, Sweep.Vibrato(frequency, 5f, 30f)), cutoff, 1.2f)
            .Multiply(Envelope.Adsr(seconds - release, attack, 0.1f, 0.8f, release));

    /// <summary>Clicks that repeat at a steady rate, as a ratchet, a gear or a print head.</summary>
    public static Sound Clicks(float seconds, float perSecond, float cutoff, int seed, float gain = 1f)
    {
        var sound = new Sound(seconds + 0.02f);
        var random = new Rng(seed);
        for (var at = 0f; at < seconds; at += 1f / perSecond)
        {
            sound.Add(Tick(cutoff, 0.008f, seed + (int)(at * 1000f)), gain * random.Float(0.6f, 1f), at);
        }
        return sound;
    }

    /// <summary>Many small hard things knocking at random: coins, nuts, chips.</summary>
    public static Sound Rattle(float seconds, int count, float fundamental, ReadOnlySpan<Partial> material, int seed)
    {
        var sound = new Sound(seconds + 0.15f);
        var random = new Rng(seed);
        for (var i = 0; i < count; i++)
        {
            var at = seconds * MathF.Pow(random.Float(), 1.4f);
            sound.Add(Modal.Strike(0.12f, fundamental * random.Float(0.8f, 1.3f), material, 0.7f, seed + i), random.Float(0.3f, 1f), at);
        }
        return sound;
    }

    /// <summary>A few bright chimes in a rising run, as a sparkle or a finished machine's tune.</summary>
    public static Sound Chimes(ReadOnlySpan<int> keys, float step, float ring, int seed)
    {
        var sound = new Sound(step * keys.Length + ring);
        for (var i = 0; i < keys.Length; i++)
        {
            sound.Add(Modal.Strike(ring, Instruments.Frequency(keys[i]), Modal.Glass, 0.5f, seed + i), 1f - 0.08f * i, step * i);
        }
        return sound;
    }

    /// <summary>Rises over the first fifth, falls away over the rest.</summary>
    public static float Swell(float time, float seconds)
    {
        var t = time / seconds;
        return t < 0.2f ? MathF.Sin(t / 0.2f * MathF.PI / 2f) : MathF.Max(0f, MathF.Cos((t - 0.2f) / 0.8f * MathF.PI / 2f));
    }

    /// <summary>1 in the middle, easing in and out over <paramref name="edge"/> seconds at each end.</summary>
    public static float Plateau(float time, float seconds, float edge) =>
        MathF.Min(1f, MathF.Min(time, seconds - time) / edge) is var t and > 0f ? t * t * (3f - 2f * t) : 0f;
}
