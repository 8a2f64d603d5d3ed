using Tolvane.Engine.Synthesis;

namespace Tolvane.School.Content.Sounds;

/// <summary>Small building blocks that several of the school's effects are built from: thumps, ticks, bubbles and whooshes.</summary>
internal static class Parts
{
    /// <summary>A soft blow on a body or floor: low noise and a sine falling in pitch, both dying within <paramref name="ring"/>.</summary>
    public static Sound Thump(float ring, float pitch, int seed, float brightness = 500f)
    {
        var length = ring * 1.5f;
        var body = Oscillator.Tone(Waveform.Sine, length, Sweep.Exponential(pitch * 1.6f, pitch, ring * 0.4f))
            .Multiply(Envelope.Strike(length, ring, 0.002f));
        var knock = Filter.LowPass(Noise.Brown(length, seed), brightness).Shape(time => Envelope.Ring(time, ring * 0.6f));
        return body.Add(knock, 2.5f);
    }

    /// <summary>A hard, tiny contact: a few milliseconds of high noise.</summary>
    public static Sound Tick(float centre, int seed, float ring = 0.004f) =>
        Filter.BandPass(Noise.White(ring * 2f, seed), centre, 1.2f).Shape(time => Envelope.Ring(time, ring));

    /// <summary>Air torn by something moving fast: noise whose band rises and falls as it passes, over <paramref name="seconds"/>.</summary>
    public static Sound Whoosh(float seconds, float from, float to, int seed)
    {
        var air = Noise.Pink(seconds, seed);
        Filter.BandPass(air, Sweep.Exponential(from, to, seconds), 1.4f);
        return air.Shape(time => MathF.Pow(MathF.Sin(MathF.PI * time / seconds), 2f));
    }

    /// <summary>
    /// A bubble of air or liquid closing: a sine that rises in pitch as the bubble shrinks and dies quickly, the sound of a gulp
    /// or a drip.
    /// </summary>
    public static Sound Bubble(float seconds, float from, float to) =>
        Oscillator.Tone(Waveform.Sine, seconds, Sweep.Exponential(from, to, seconds * 0.7f))
            .Multiply(Envelope.Strike(seconds, seconds * 0.8f, 0.004f));

    /// <summary>The modes of a material, each ringing only <paramref name="factor"/> as long: a pan held by a hand, a clip of a gun.</summary>
    public static Partial[] Damped(ReadOnlySpan<Partial> partials, float factor)
    {
        var damped = new Partial[partials.Length];
        for (var i = 0; i < partials.Length; i++) damped[i] = partials[i] with { Ring = partials[i].Ring * factor };
        return damped;
    }

    /// <summary>Fades the last <paramref name="seconds"/> out along a quarter cosine, so a long ring ends in silence.</summary>
    public static Sound FadeOut(Sound sound, float seconds)
    {
        var from = sound.Seconds - seconds;
        return sound.Shape(time => time <= from ? 1f : MathF.Cos(MathF.Min(1f, (time - from) / seconds) * MathF.PI / 2f));
    }

    /// <summary>
    /// Rounds the peaks off smoothly, as an overdriven microphone does with a blast, so that a sound made mostly of one sharp
    /// peak keeps more of its body once it is brought to the common loudness.
    /// </summary>
    public static Sound Drive(Sound sound, float drive)
    {
        var peak = Loudness.Peak(sound.Samples);
        if (peak == 0f) return sound;
        var scale = drive / peak;
        for (var i = 0; i < sound.Length; i++) sound.Samples[i] = MathF.Tanh(sound.Samples[i] * scale);
        return sound;
    }
}
