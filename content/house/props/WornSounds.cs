using Tolvane.Engine.Synthesis;
using static Tolvane.House.Content.Ingredients;

namespace Tolvane.House.Content.Props;

/// <summary>
/// The sounds of the things dolls wear and play with on the upper floors: the shaver's buzz and its rasp on hair, roller
/// wheels on the boards, a violin's plucked string and a clapper's clack. Loops hold whole cycles, so they join without a seam.
/// </summary>
internal static class WornSounds
{
    public const string ShaverBuzz = "ShaverBuzz", ShaverRasp = "ShaverRasp", RollerRoll = "RollerRoll", ViolinPluck = "ViolinPluck", ClapperClack = "ClapperClack";

    public static void Register(Catalog catalog)
    {
        catalog.AddSound(ShaverBuzz, Buzz);
        catalog.AddSound(ShaverRasp, Rasp);
        catalog.AddSound(RollerRoll, Roll);
        catalog.AddSound(ViolinPluck, () => Modal.Strike(0.6f, 392f, Modal.Wood, 0.8f, 520).Add(Oscillator.Tone(Waveform.Triangle, 0.6f, 392f)
            .Shape(t => MathF.Min(1f, t * 300f) * MathF.Exp(-t * 9f)), 0.7f));
        catalog.AddSound(ClapperClack, () => Over(0.25f, Modal.Strike(0.2f, 900f, Modal.Wood, 0.9f, 521)).Add(Tick(3000f, 0.01f, 522), 0.8f));
    }

    /// <summary>A small motor: a thin pulse at 120 Hz whose load wobbles ten times a second.</summary>
    private static Sound Buzz() => Filter.LowPass(Oscillator.Tone(Waveform.Pulse, 1f, 120f, 0.3f), 2400f)
        .Shape(t => 0.55f + 0.15f * MathF.Sin(t * 2f * MathF.PI * 10f));

    /// <summary>The cutter on hair: a brighter, grittier buzz of the blade, at whole cycles of its own.</summary>
    private static Sound Rasp() => Filter.BandPass(Fm.Tone(1f, 240f, 1.5f, 3.5f), 2600f, 0.8f)
        .Shape(t => 0.5f + 0.2f * MathF.Sin(t * 2f * MathF.PI * 16f));

    /// <summary>Small wheels on floorboards: a low rumble under the knock of each board's joint.</summary>
    private static Sound Roll() => Filter.LowPass(Oscillator.Tone(Waveform.Triangle, 1f, _ => 55f + 6f * MathF.Sin(_ * 2f * MathF.PI * 3f)), 400f)
        .Gain(0.5f).Add(Clicks(0.95f, 8f, 900f, 523, 0.5f).Resize(1f));
}
