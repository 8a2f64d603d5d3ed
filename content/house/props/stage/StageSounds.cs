/*
 * Registers three synthesised sounds in the catalogue under the names by which StageFloor loads
 * them, each built by a function handed over with its name.
 */
using Tolvane.Engine.Synthesis;

namespace Tolvane.House.Content.Props;

/// <summary>The stage's own sounds: the keyboard's note, the bell and the bicycle horn.</summary>
internal static class StageSounds
{
    public const string KeyboardNote = "StageNote", BellRing = "StageBell", HornHonk = "StageHorn";

    public static void Register(Catalog catalog)
    {
        // The note rises to full in 0.0125 seconds, which avoids a click, then fades; an octave
        // above is mixed in at 0.3.
        catalog.AddSound(KeyboardNote, () => Oscillator.Tone(Waveform.Sine, 0.8f, 523.25f).Add(Oscillator.Tone(Waveform.Sine, 0.8f, 1046.5f), 0.3f)
            .Shape(t => MathF.Min(1f, t * 80f) * MathF.Exp(-t * 4.5f)));
        catalog.AddSound(BellRing, () => Modal.Strike(1.2f, 1480f, Modal.Bell, 0.6f, 930));
        // The honk holds until 0.35 seconds and falls to nothing at 0.45, just as the tone ends.
        catalog.AddSound(HornHonk, () => Filter.LowPass(Oscillator.Tone(Waveform.Pulse, 0.45f, 360f), 1400f)
            .Shape(t => MathF.Min(1f, t * 40f) * (t < 0.35f ? 1f : MathF.Max(0f, 1f - (t - 0.35f) * 10f))).Gain(0.6f));
    }
}
