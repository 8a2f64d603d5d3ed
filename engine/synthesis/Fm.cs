namespace Tolvane.Engine.Synthesis;

/// <summary>
/// Frequency modulation: a sine whose phase is pushed by another sine. Whole-number ratios give harmonic, reed- or brass-like
/// tones; odd ratios give bells and clangs. The index, how hard the modulator pushes, may change over time, and usually falls
/// as a note dies, so that it darkens as real struck and blown things do.
/// </summary>
public static class Fm
{
    public static Sound Tone(float seconds, float carrier, float ratio, Func<float, float> index)
    {
        var sound = new Sound(seconds);
        double carrierPhase = 0, modulatorPhase = 0;
        var step = carrier / (double)Sound.Rate;
        for (var i = 0; i < sound.Length; i++)
        {
            var push = index(i / (float)Sound.Rate) * Math.Sin(2 * Math.PI * modulatorPhase);
            sound.Samples[i] = (float)Math.Sin(2 * Math.PI * carrierPhase + push);
            carrierPhase = (carrierPhase + step) % 1.0;
            modulatorPhase = (modulatorPhase + step * ratio) % 1.0;
        }
        return sound;
    }

    public static Sound Tone(float seconds, float carrier, float ratio, float index) => Tone(seconds, carrier, ratio, _ => index);
}
