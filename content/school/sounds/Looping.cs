using Tolvane.Engine.Synthesis;

namespace Tolvane.School.Content.Sounds;

/// <summary>
/// Sounds that repeat without a seam. Separate events (steps, firings, blade slaps) are laid on a timeline longer than the
/// loop and what runs past its end is folded back onto its start. A steady bed such as wind or hiss is instead made a little
/// long and its overflow crossfaded over its start, so that the end runs straight on into the beginning.
/// </summary>
internal static class Looping
{
    /// <summary>Crossfades the <paramref name="overlap"/> past <paramref name="seconds"/> over the start at equal power, and cuts.</summary>
    public static Sound Crossfade(Sound sound, float seconds, float overlap)
    {
        var period = Sound.FramesIn(seconds);
        var fade = Math.Min(Sound.FramesIn(overlap), sound.Length - period);
        var samples = sound.Samples;
        for (var i = 0; i < fade; i++)
        {
            var angle = (i + 0.5f) / fade * MathF.PI / 2f;
            samples[i] = samples[i] * MathF.Sin(angle) + samples[period + i] * MathF.Cos(angle);
        }
        return sound.Resize(seconds);
    }

    /// <summary>
    /// Turns a loop round so that it begins where the wave lies nearest silence and moves least, so that it does not
    /// click in when it starts from quiet. Its end still runs straight on into its start.
    /// </summary>
    public static Sound StartingQuiet(Sound loop)
    {
        var samples = loop.Samples;
        var (best, score) = (0, float.MaxValue);
        for (var i = 0; i < samples.Length; i++)
        {
            var here = MathF.Abs(samples[i]) + MathF.Abs(samples[(i + 1) % samples.Length] - samples[i]);
            if (here < score) (best, score) = (i, here);
        }
        var turned = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++) turned[i] = samples[(best + i) % samples.Length];
        turned.CopyTo(samples, 0);
        return loop;
    }

    /// <summary>The frequency nearest to <paramref name="frequency"/> that fits a whole number of cycles into the loop.</summary>
    public static float Fitting(float frequency, float seconds) => MathF.Max(1f, MathF.Round(frequency * seconds)) / seconds;
}
