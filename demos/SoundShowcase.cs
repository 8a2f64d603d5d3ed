using Tolvane.Engine.Synthesis;

namespace Tolvane.Demos;

/// <summary>A few sounds made with the synthesis kit, each from what makes the real one, and a tune that loops.</summary>
public static class SoundShowcase
{
    public const string Folder = "showcase/";

    public static void Register(Catalog catalog)
    {
        catalog.AddSound(Folder + "glass-clink", GlassClink);
        catalog.AddSound(Folder + "wood-knock", WoodKnock);
        catalog.AddSound(Folder + "cloth-rustle", () => Bursts.Cloth(0.9f, seed: 7, brightness: 0.35f));
        catalog.AddSound(Folder + "paper", () => Bursts.Paper(0.7f, seed: 3));
        catalog.AddSound(Folder + "bell", Bell);
        catalog.AddSong(Folder + "spring-loop", SpringLoop);
        catalog.AddSong(Folder + "nursery-waltz", NurseryWaltz);
    }

    /// <summary>Two glasses touching: a glassy tick at the contact, then both ring, a little apart in pitch, so they beat.</summary>
    private static Sound GlassClink()
    {
        const float length = 2.4f;
        var tick = Filter.HighPass(Noise.White(0.004f, 11), 5000f).Shape(time => Envelope.Ring(time, 0.003f));
        return Modal.Strike(length, 2380f, Modal.Glass, hardness: 0.75f, seed: 1)
            .Add(Modal.Strike(length, 2515f, Modal.Glass, hardness: 0.7f, seed: 2), 0.8f, 0.0015f)
            .Add(tick, 0.5f);
    }

    /// <summary>Knuckles on a wooden door, twice: each knock a thump of the hand and the panel's short hollow ring.</summary>
    private static Sound WoodKnock()
    {
        var knocks = new Sound(0.65f);
        for (var i = 0; i < 2; i++)
        {
            var panel = Modal.Strike(0.3f, 390f + 12f * i, Modal.Wood, hardness: 0.55f, seed: 20 + i);
            var thump = Filter.LowPass(Noise.Brown(0.04f, 30 + i), 600f).Shape(time => Envelope.Ring(time, 0.03f));
            var body = Oscillator.Tone(Waveform.Sine, 0.2f, 140f).Multiply(Envelope.Strike(0.2f, 0.09f, 0.002f));
            knocks.Add(panel.Add(thump, 1.5f).Add(body, 0.4f), i == 0 ? 1f : 0.8f, 0.02f + 0.17f * i);
        }
        return Reverb.Room(knocks, size: 0.2f, wet: 0.12f, tailSeconds: 0.25f);
    }

    /// <summary>A hand bell: a bronze bank of modes with a slow beat, struck firmly, in a hall.</summary>
    private static Sound Bell() =>
        Reverb.Room(Modal.Strike(6f, 587f, Modal.Bell, hardness: 0.6f, seed: 5), size: 0.7f, wet: 0.2f, tailSeconds: 1.5f);

    /// <summary>A slow waltz for the doll house: a piano tune with a music-box bell over it, a soft pad and a plucked bass.</summary>
    private const string NurseryWaltz = """
        tempo 84
        meter 3

        track tune piano volume 0.8 pan -0.1
          A4:q C5 F5 | E5:h D5:q | C5:q A4 C5 | G4:h. | Bb4:q D5 G5 | F5:h E5:q | D5:q E5 F5 | E5:h.
          A4:q C5 F5 | A5:h G5:q | F5:q E5 D5 | C5:h Bb4:q | A4:q G4 A4 | Bb4:q. C5:e D5:q | C5:q A4 G4 | F4:h.

        track sparkle bell volume 0.35 pan 0.35
          r:h. | r:q A5 F5 | r:h. | r:q E5 C5 | r:h. | r:q A5 G5 | r:h. | r:q G5 C6
          r:h. | r:q C6 A5 | r:h. | r:q E5 G5 | r:h. | r:q D5 F5 | r:h. | r:q A5 F5

        track harmony pad volume 0.25
          F:h. | C:h. | F:h. | C:h. | Gm:h. | C:h. | Dm:h. | C:h.
          F:h. | F:h. | Dm:h. | C:h. | F:h. | Bb:h. | C:h. | F:h.

        track low bass volume 0.6
          F2:q r C3 | C2:q r G2 | F2:q r C3 | C2:q r G2 | G2:q r D3 | C2:q r G2 | D2:q r A2 | C2:q r G2
          F2:q r C3 | F2:q r C3 | D2:q r A2 | C2:q r G2 | F2:q r C3 | Bb2:q r F2 | C2:q r G2 | F2:q r C3
        """;

    /// <summary>A bright walk to school: a plucked tune over a warm pad, a round bass and a light beat.</summary>
    private const string SpringLoop = """
        tempo 104
        meter 4

        track tune pluck volume 0.8 pan -0.15
          E5:q G5:e E5 D5:q C5  | D5:q. E5:e D5:q B4   | C5:q E5:e A5 G5:q E5 | F5:h. r:q
          E5:e F5 G5:q G5:e A5 G5:q | D5:q G5 B5:q. A5:e | A5:q G5:e F5 E5:q D5 | D5:h r:h
          C5:q E5:e A5 B5:q A5  | A5:q. G5:e F5:q C5   | E5:q G5:e C6 B5:q G5 | A5:e G5 F5 E5 D5:h
          C5:q F5:e A5 C6:q A5  | B5:q. A5:e G5:q D5   | E5:q D5:e C5 D5:q E5 | D5:h. r:q

        track harmony pad volume 0.32 pan 0.2
          C:w | G:w | Am:w | F:w | C:w | G:w | F:w | G:w
          Am:w | F:w | C:w | G:w | F:w | G:w | C:w | G:w

        track low bass volume 0.75
          C2:q. C2:e G2:q C3 | G2:q. G2:e D3:q G2 | A2:q. A2:e E3:q A2 | F2:q. F2:e C3:q F2
          C2:q. C2:e G2:q C3 | G2:q. G2:e D3:q G2 | F2:q. F2:e C3:q F2 | G2:q. G2:e D3:q G2
          A2:q. A2:e E3:q A2 | F2:q. F2:e C3:q F2 | C2:q. C2:e G2:q C3 | G2:q. G2:e D3:q G2
          F2:q. F2:e C3:q F2 | G2:q. G2:e D3:q G2 | C2:q. C2:e G2:q C3 | G2:q. G2:e D3:q G2

        track beat drums volume 0.55
          kick+hat:e hat snare+hat hat kick+hat kick+hat snare+hat hat *7
          kick+hat:e hat snare+hat hat kick+hat:e tom:s tom snare:e snare!
          kick+hat:e hat snare+hat hat kick+hat kick+hat snare+hat open *7
          kick+hat:e hat snare+hat hat kick+hat:e tom:s tom snare:e clap!
        """;
}
