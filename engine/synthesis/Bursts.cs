namespace Tolvane.Engine.Synthesis;

/// <summary>
/// Noise shaped into the sounds of soft things moving. Cloth is many small rubs of fibre: soft, breathy grains under a slow
/// swell. Paper is stiffer: the same rub, brighter, broken by sharp crackles as it creases.
/// </summary>
public static class Bursts
{
    /// <summary>A rustle of cloth that swells and fades; <paramref name="brightness"/> 0..1 goes from wool to nylon.</summary>
    public static Sound Cloth(float seconds, int seed, float brightness = 0.5f)
    {
        var random = new Rng(seed);
        // Between the rubs the fibres never quite fall still.
        var grains = Grains(seconds, random, perSecond: 90f, minLength: 0.02f, maxLength: 0.07f).Add(Steady(seconds, 0.15f));
        var rub = Noise.Pink(seconds, seed).Multiply(grains);
        var centre = 1200f + 2600f * brightness;
        Filter.BandPass(rub, time => centre * (1f + 0.25f * MathF.Sin(7f * time + seed)), 0.8f);
        Filter.HighPass(rub, 250f);
        return rub.Shape(time => Swell(time, seconds));
    }

    /// <summary>Paper handled or crumpled: a bright rub with sharp crackles.</summary>
    public static Sound Paper(float seconds, int seed, float crackles = 0.5f)
    {
        var random = new Rng(seed);
        var rub = Noise.White(seconds, seed).Multiply(Grains(seconds, random, perSecond: 40f, minLength: 0.01f, maxLength: 0.04f));
        Filter.LowPass(Filter.HighPass(rub, 2500f), 11000f);
        rub.Gain(0.5f);
        var count = (int)(seconds * 80f * crackles);
        for (var i = 0; i < count; i++)
        {
            var at = random.Float(0f, seconds - 0.01f);
            var snap = Noise.White(random.Float(0.002f, 0.008f), seed + i + 1);
            Filter.BandPass(snap, random.Float(2500f, 7000f), 2.5f);
            rub.Add(snap.Shape(time => Envelope.Ring(time, 0.006f)), random.Float(0.4f, 1.2f), at);
        }
        return rub.Shape(time => Swell(time, seconds));
    }

    /// <summary>A gain of overlapping rounded bumps at random, as many rubs per second as given.</summary>
    private static Sound Grains(float seconds, Rng random, float perSecond, float minLength, float maxLength)
    {
        var gains = new Sound(seconds);
        var count = (int)(seconds * perSecond);
        for (var i = 0; i < count; i++)
        {
            var length = random.Float(minLength, maxLength);
            var bump = Sound.From(length, time => MathF.Sin(MathF.PI * time / length) is var s ? s * s : 0f);
            gains.Add(bump, random.Float(0.3f, 1f), random.Float(-length / 2f, seconds));
        }
        return gains;
    }

    private static Sound Steady(float seconds, float level) => Sound.From(seconds, _ => level);

    /// <summary>Rises over the first fifth, falls away over the rest, as a movement starts and ends.</summary>
    private static float Swell(float time, float seconds)
    {
        var t = time / seconds;
        return t < 0.2f ? MathF.Sin(t / 0.2f * MathF.PI / 2f) : MathF.Pow(MathF.Cos((t - 0.2f) / 0.8f * MathF.PI / 2f), 1.5f);
    }
}
