namespace Tolvane.School.Content.Sounds;

/// <summary>The school's music, written as scores. Each theme loops without a seam; the jingle plays once.</summary>
public static partial class Music
{
    /// <summary>
    /// The school day: a bright, easy-going tune in F with a gentler middle part, on piano with bells, a warm pad, a round
    /// bass and a light beat.
    /// </summary>
    public const string SchoolDay = """
        tempo 116
        meter 4

        track tune piano volume 0.85 pan -0.1
          A4:q C5:e F5 E5:q C5 | D5:q. E5:e G5:h | F5:q E5:e D5 A4:q D5 | C5:h. r:q
          A4:e Bb4 C5:q F5 A5 | G5:q. F5:e D5:q Bb4 | C5:q E5 G5 Bb5 | A5:h G5:h
          F5:q D5:e F5 Bb5:q A5 | G5:q E5:e G5 C6:h | C6:q A5:e E5 A5:q G5 | F5:h D5:q F5
          D5:q G5:e Bb5 A5:q G5 | E5:q. F5:e G5:q E5 | F5:q A5:e C6 A5:q F5 | E5:h. r:q
          D5:h F5:q Bb5 | G5:h. E5:q | C5:q E5 A5 C6 | A5:h F5:h
          G5:q Bb5:e A5 G5:q D5 | E5:q G5 C6:h | A5:q. G5:e F5:q C5 | F5:h. r:q
          F5:q D5:e F5 Bb5:q D6 | C6:q. Bb5:e G5:h | A5:q E5:e A5 C6:q A5 | F5:h A5:h
          Bb5:q A5:e G5 D5:q G5 | F5:q D5:e F5 Bb5:h | C6:q Bb5 A5 G5 | E5:h. r:q

        track sparkle bell volume 0.3 pan 0.4
          r:w | r:h C6:q E6 | r:w | r:h D6:q F6 | r:w | r:h Bb5:q D6 | r:w | r:h E6:q C6
          r:w | r:h E6:q G6 | r:w | r:h A5:q D6 | r:w | r:h G5:q C6 | r:w | r:h G5:q Bb5
          r:w | r:h E6:q G6 | r:w | r:h A5:q F6 | r:w | r:h G5:q C6 | r:w | r:h A5:q C6
          r:w | r:h E6:q C6 | r:w | r:h D6:q A5 | r:w | r:h D6:q F6 | r:w | r:h G5:q E6

        track harmony pad volume 0.28 pan 0.15
          F:w | C:w | Dm:w | Bb:w | F:w | Gm:w | C:w | C:w
          Bb:w | C:w | Am:w | Dm:w | Gm:w | C:w | F:w | C:w
          Bb:w | C:w | Am:w | Dm:w | Gm:w | C:w | F:w | F:w
          Bb:w | C:w | Am:w | Dm:w | Gm:w | Bb:w | C:w | C:w

        track low bass volume 0.7
          F2:q. F2:e C3:q A2 | C2:q. C2:e G2:q E2 | D2:q. D2:e A2:q F2 | Bb1:q. Bb1:e F2:q D2
          F2:q. F2:e C3:q A2 | G2:q. G2:e D3:q Bb2 | C2:q. C2:e G2:q E2 | C2:q. C2:e G2:q Bb2
          Bb1:q. Bb1:e F2:q D2 | C2:q. C2:e G2:q E2 | A2:q. A2:e E3:q C3 | D2:q. D2:e A2:q F2
          G2:q. G2:e D3:q Bb2 | C2:q. C2:e G2:q E2 | F2:q. F2:e C3:q A2 | C2:q. C2:e G2:q C3
          Bb1:q. Bb1:e F2:q D2 | C2:q. C2:e G2:q E2 | A2:q. A2:e E3:q C3 | D2:q. D2:e A2:q F2
          G2:q. G2:e D3:q Bb2 | C2:q. C2:e G2:q E2 | F2:q. F2:e C3:q A2 | F2:q. F2:e C3:q Eb3
          Bb1:q. Bb1:e F2:q D2 | C2:q. C2:e G2:q E2 | A2:q. A2:e E3:q C3 | D2:q. D2:e A2:q F2
          G2:q. G2:e D3:q Bb2 | Bb1:q. Bb1:e F2:q D2 | C2:q. C2:e G2:q E2 | C2:q. C2:e G2:q C3

        track beat drums volume 0.4
          kick+hat:e hat snare+hat hat kick+hat hat snare+hat hat *7
          kick+hat:e hat snare+hat hat kick:e tom:s tom snare:e clap
          kick+hat:e hat snare+hat hat kick+hat hat snare+hat open *7
          kick+hat:e hat snare+hat hat tom:s tom tom tom snare:e clap!
          kick+hat:e hat snare+hat hat kick+hat hat snare+hat hat *7
          kick+hat:e hat snare+hat hat kick:e tom:s tom snare:e clap
          kick+hat:e hat snare+hat hat kick+hat hat snare+hat open *7
          kick+hat:e hat snare+hat hat tom:s tom tom tom snare:e clap!
        """;

    /// <summary>A short, bright fanfare for a mission done: a rising run to a held high note over a cadence.</summary>
    public const string MissionJingle = """
        tempo 140
        meter 4

        track tune piano volume 0.8
          G4:e C5 E5 G5 C6:q E6 | D6:e E6 G6:h r:q

        track ring bell volume 0.4 pan 0.3
          r:h G5:q C6 | E6:h. r:q

        track harmony pad volume 0.3
          C:h F:h | C:w

        track low bass volume 0.6
          C3:h F2 | C2:h. r:q

        track hit drums volume 0.5
          r:h kick:e kick snare:q | kick+open:h r:h
        """;

    /// <summary>The title: a warm, hopeful tune in B flat that opens gently and gathers a beat in its second half.</summary>
    public const string Title = """
        tempo 96
        meter 4

        track tune piano volume 0.85 pan -0.1
          D5:q. F5:e Bb5:h | A5:q G5:e F5 C5:h | D5:q G5:e Bb5 A5:q G5 | G5:h. r:q
          F5:q. D5:e Bb4:q D5 | C5:q F5 A5 C6 | Bb5:q. G5:e Eb5:q G5 | F5:w
          G5:q. A5:e Bb5:q D6 | C6:q Bb5:e G5 Eb5:h | D5:q F5 Bb5 D6 | C6:h. A5:q
          G5:q. Bb5:e Eb6:q D6 | C6:q A5:e F5 C5:h | D5:q F5:e Bb5 D6:q Bb5 | A5:h C5:h

        track answer bell volume 0.3 pan 0.4
          r:w | r:h F6:q C6 | r:w | r:h Eb6:q Bb5 | r:w | r:h A5:q C6 | r:w | r:h C6:q A5
          r:w | r:h G6:q Eb6 | r:w | r:h F6:q C6 | r:w | r:h A5:q F5 | r:w | r:h F6:q Eb6

        track harmony pad volume 0.3 pan 0.15
          Bb:w | F:w | Gm:w | Eb:w | Bb:w | F:w | Eb:w | F:w
          Gm:w | Eb:w | Bb:w | F:w | Eb:w | F:w | Bb:w | F:w

        track low bass volume 0.65
          Bb1:h F2 | F1:h C2 | G1:h D2 | Eb2:h Bb1 | Bb1:h F2 | F1:h C2 | Eb2:h Bb1 | F1:h C2
          G1:h D2 | Eb2:h Bb1 | Bb1:h F2 | F1:h C2 | Eb2:h Bb1 | F1:h C2 | Bb1:h F2 | F1:h C2

        track beat drums volume 0.35
          r:w *8
          kick+hat:q hat snare+hat hat *7
          kick+hat:q hat snare:e snare tom:q
        """;
}
