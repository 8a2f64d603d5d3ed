namespace Tolvane.Engine.Synthesis;

/// <summary>Gain curves over time, to multiply sounds by. Each is a <see cref="Sound"/> of gains from 0 to 1.</summary>
public static class Envelope
{
    /// <summary>
    /// Rises over <paramref name="attack"/>, falls to <paramref name="sustain"/> over <paramref name="decay"/>, holds until
    /// <paramref name="held"/> seconds from the start, then dies away over <paramref name="release"/>. It lasts held plus release.
    /// </summary>
    public static Sound Adsr(float held, float attack, float decay, float sustain, float release)
    {
        var releaseFrom = Level(held);
        return Sound.From(held + release, time => time < held ? Level(time) : releaseFrom * Curve(1f - (time - held) / release));

        float Level(float time) => time < attack
            ? Curve(time / attack)
            : Maths.Lerp(1f, sustain, Curve((time - attack) / MathF.Max(decay, 1e-4f)));
    }

    /// <summary>A quick rise and then a decay that loses 60 dB every <paramref name="ringSeconds"/>, as a struck thing rings.</summary>
    public static Sound Strike(float seconds, float ringSeconds, float attack = 0.001f) =>
        Sound.From(seconds, time => Ring(time, ringSeconds) * (time < attack ? Curve(time / attack) : 1f));

    /// <summary>The gain of a ring that loses 60 dB over that many seconds.</summary>
    public static float Ring(float time, float ringSeconds) => MathF.Exp(-6.9077553f * time / ringSeconds);

    /// <summary>An S-shaped step from 0 to 1, with no corner at either end.</summary>
    private static float Curve(float t)
    {
        t = Maths.Clamp01(t);
        return t * t * (3f - 2f * t);
    }
}
