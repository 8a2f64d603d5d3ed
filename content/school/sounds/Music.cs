namespace Tolvane.School.Content.Sounds;

/// <summary>The school's music, written as scores. Each theme loops without a seam; the jingle plays once.</summary>
public static class Music
{
    /// <summary>The school day: a bright, easy-going tune in F on piano, with bells, a warm pad, a round bass and a light beat.</summary>
    public const string SchoolDay = """
        tempo 116
        meter 4

        track tune piano volume 0.85 pan -0.1
          A4:q C5:e F5 E5:q C5 | D5:q. E5:e G5:h | F5:q E5:e D5 A4:q D5 | C5:h. r:q
          A4:e Bb4 C5:q F5 A5 | G5:q. F5:e D5:q Bb4 | C5:q E5 G5 Bb5 | A5:h G5:h
          F5:q D5:e F5 Bb5:q A5 | G5:q E5:e G5 C6:h | C6:q A5:e E5 A5:q G5 | F5:h D5:q F5
          D5:q G5:e Bb5 A5:q G5 | E5:q. F5:e G5:q E5 | F5:q A5:e C6 A5:q F5 | E5:h. r:q

        track sparkle bell volume 0.3 pan 0.4
          r:w | r:h C6:q E6 | r:w | r:h D6:q F6 | r:w | r:h Bb5:q D6 | r:w | r:h E6:q C6
          r:w | r:h E6:q G6 | r:w | r:h A5:q D6 | r:w | r:h G5:q C6 | r:w | r:h G5:q Bb5

        track harmony pad volume 0.28 pan 0.15
          F:w | C:w | Dm:w | Bb:w | F:w | Gm:w | C:w | C:w
          Bb:w | C:w | Am:w | Dm:w | Gm:w | C:w | F:w | C:w

        track low bass volume 0.7
          F2:q. F2:e C3:q A2 | C2:q. C2:e G2:q E2 | D2:q. D2:e A2:q F2 | Bb1:q. Bb1:e F2:q D2
          F2:q. F2:e C3:q A2 | G2:q. G2:e D3:q Bb2 | C2:q. C2:e G2:q E2 | C2:q. C2:e G2:q Bb2
          Bb1:q. Bb1:e F2:q D2 | C2:q. C2:e G2:q E2 | A2:q. A2:e E3:q C3 | D2:q. D2:e A2:q F2
          G2:q. G2:e D3:q Bb2 | C2:q. C2:e G2:q E2 | F2:q. F2:e C3:q A2 | C2:q. C2:e G2:q C3

        track beat drums volume 0.4
          kick+hat:e hat snare+hat hat kick+hat hat snare+hat hat *7
          kick+hat:e hat snare+hat hat kick:e tom:s tom snare:e clap
          kick+hat:e hat snare+hat hat kick+hat hat snare+hat open *7
          kick+hat:e hat snare+hat hat tom:s tom tom tom snare:e clap!
        """;

    /// <summary>A capture chase: fast and tense in D minor, a restless plucked figure under a climbing piano line and a driving beat.</summary>
    public const string Chase = """
        tempo 150
        meter 4

        track figure pluck volume 0.55 pan 0.3
          D5:e A4 D5 F5 E5 A4 D5 A4 *2
          D5:e Bb4 D5 F5 D5 Bb4 D5 Bb4 | E5:e C5 E5 G5 E5 C5 E5 C5
          D5:e A4 D5 F5 E5 A4 D5 A4 *2
          D5:e Bb4 D5 G5 D5 Bb4 D5 Bb4 | E5:e C#5 E5 A5 E5 C#5 E5 C#5
          D5:e Bb4 D5 F5 D5 Bb4 D5 Bb4 | E5:e C5 E5 G5 E5 C5 E5 C5
          D5:e A4 D5 F5 E5 A4 D5 A4 *2
          D5:e Bb4 D5 G5 D5 Bb4 D5 Bb4 | E5:e C#5 E5 A5 E5 C#5 E5 C#5
          D5:e Bb4 D5 F5 D5 Bb4 D5 Bb4 | E5:e C#5 E5 A5 E5 C#5 E5 C#5

        track lead piano volume 0.7 pan -0.2
          A5:h. G5:q | F5:q E5 D5 E5 | F5:h D5:h | E5:h. r:q
          A5:q. Bb5:e A5:q G5 | F5:h A5:h | Bb5:q A5 G5 D5 | E5:h. C#5:q
          D5:q. F5:e Bb5:h | C6:q. Bb5:e G5:h | A5:q F5 D5 F5 | A5:h. r:q
          G5:q. A5:e Bb5:q D6 | C#6:h. A5:q | D6:q. C6:e Bb5:q F5 | E5:h C#5:q E5

        track harmony pad volume 0.2
          Dm:w | Dm:w | Bb:w | C:w | Dm:w | Dm:w | Gm:w | A:w
          Bb:w | C:w | Dm:w | Dm:w | Gm:w | A:w | Bb:w | A:w

        track low bass volume 0.75
          D2:e D2 A2 D2 D2 D3 A2 D2 *2
          Bb1:e Bb1 F2 Bb1 Bb1 Bb2 F2 Bb1 | C2:e C2 G2 C2 C2 C3 G2 C2
          D2:e D2 A2 D2 D2 D3 A2 D2 *2
          G1:e G1 D2 G1 G1 G2 D2 G1 | A1:e A1 E2 A1 A1 A2 E2 A1
          Bb1:e Bb1 F2 Bb1 Bb1 Bb2 F2 Bb1 | C2:e C2 G2 C2 C2 C3 G2 C2
          D2:e D2 A2 D2 D2 D3 A2 D2 *2
          G1:e G1 D2 G1 G1 G2 D2 G1 | A1:e A1 E2 A1 A1 A2 E2 A1
          Bb1:e Bb1 F2 Bb1 Bb1 Bb2 F2 Bb1 | A1:e A1 E2 A1 A1 A2 E2 A1

        track beat drums volume 0.5
          kick+hat:e hat snare+hat kick+hat kick+hat hat snare+hat open *7
          kick+hat:e hat snare+hat hat tom:s tom tom tom snare:e snare!
          kick+hat:e hat snare+hat kick+hat kick+hat hat snare+hat open *7
          kick+hat:e snare snare+hat snare tom:s tom tom tom snare:e clap!
        """;

    /// <summary>
    /// A zombie is near: an eerie, tiptoeing marimba tune in E minor that creeps up by half steps, with a bell's tritone glinting on
    /// top. Spooky the way a costume party is spooky.
    /// </summary>
    public const string Zombie = """
        tempo 104
        meter 4

        track creep marimba volume 0.9 pan -0.2
          E5:e r G5 r F#5 G5 B5:q | A#5:e B5 r B5 G5:q E5 | E5:e r G5 r C6:q B5 | A5:e G5 F#5 D#5 F#5:h
          E5:e r G5 r B5 r E6:q | D#6:e E6 D6 C#6 C6:q B5 | A5:e r C6 r E6:q C6 | B5:q F#5 D#5 B4
          G5:e r E5 r G5 A5 G5:q | G5:e r Eb5 r G5 Ab5 G5:q | E5:q. F#5:e G5:q B5 | A#5:e B5 A#5 B5 E6:h
          E6:e D6 C6 B5 A5:q E5 | F#5:e A5 C6 A5 F#5:q D#5 | B5:q D#6 F#6:h | F#5:e r D#5 r B4:q r

        track glint bell volume 0.22 pan 0.45
          r:w | r:h B6:e r F6:q | r:w | r:h A6:e r D#6:q
          r:w | r:h B6:e r F6:q | r:w | r:h F#6:e r C6:q
          r:w | r:h G6:e r C#6:q | r:w | r:h B6:e r F6:q
          r:w | r:h C7:e r F#6:q | r:w | r:h A6:e r D#6:q

        track shade pad volume 0.22
          Em:w | Em:w | C:w | B:w | Em:w | Em:w | Am:w | B:w
          C:w | Cm:w | Em:w | Em:w | Am:w | F#dim:w | B:w | B:w

        track tiptoe bass volume 0.8
          E2:e r G2 r B2 r G2 r | E2:e r G2 r A#2 r B2 r | C2:e r E2 r G2 r E2 r | B1:e r D#2 r F#2 r D#2 r
          E2:e r G2 r B2 r G2 r | E2:e r G2 r A#2 r B2 r | A1:e r C2 r E2 r C2 r | B1:e r D#2 r F#2 r A2 r
          C2:e r E2 r G2 r E2 r | C2:e r Eb2 r G2 r Eb2 r | E2:e r G2 r B2 r G2 r | E2:e r G2 r A#2 r B2 r
          A1:e r C2 r E2 r C2 r | F#2:e r A2 r C3 r A2 r | B1:e r D#2 r F#2 r D#2 r | B1:e r A1 r F#1 r B1 r

        track steps drums volume 0.35
          kick:e r hat r snare r hat hat *7
          kick:e r hat r snare r tom:s tom tom tom
          kick:e r hat r snare r hat hat *7
          kick:e tom:s tom tom:e tom:s tom snare:e r clap:q
        """;

    /// <summary>By the sea: slow and calm in G, piano waves rolling under a flute, soft chords and a long bass.</summary>
    public const string Sea = """
        tempo 72
        meter 4

        track waves piano volume 0.55 pan -0.25
          G3:e D4 F#4 B4 D5 B4 F#4 D4 | C3:e G3 B3 E4 G4 E4 B3 G3 | G3:e D4 F#4 B4 D5 B4 F#4 D4 | D3:e A3 D4 G4 A4 G4 D4 A3
          E3:e B3 D4 G4 B4 G4 D4 B3 | C3:e G3 B3 E4 G4 E4 B3 G3 | A2:e E3 G3 C4 E4 C4 G3 E3 | D3:e A3 D4 F#4 A4 F#4 D4 A3
          G3:e D4 F#4 B4 D5 B4 F#4 D4 | B2:e F#3 B3 D4 F#4 D4 B3 F#3 | C3:e G3 B3 E4 G4 E4 B3 G3 | G2:e D3 G3 B3 D4 B3 G3 D3
          E3:e B3 D4 G4 B4 G4 D4 B3 | A2:e E3 G3 C4 E4 C4 G3 E3 | C3:e G3 B3 E4 G4 E4 B3 G3 | D3:e A3 D4 F#4 A4 F#4 D4 A3

        track song flute volume 0.5 pan 0.2
          B5:h. A5:q | G5:h E5:h | F#5:h. D5:q | A5:w
          G5:q. F#5:e E5:h | E5:q G5 B5:h | C6:h. B5:q | A5:w
          D6:h. B5:q | F#5:h D6:h | E6:h. D6:q | B5:w
          G5:q. A5:e B5:h | C6:h A5:h | G5:h. E5:q | F#5:h. A5:q

        track calm pad volume 0.3
          Gmaj7:w | Cmaj7:w | Gmaj7:w | Dsus4:w | Em7:w | Cmaj7:w | Am7:w | D:w
          Gmaj7:w | Bm:w | Cmaj7:w | G:w | Em7:w | Am7:w | Cmaj7:w | D:w

        track low bass volume 0.6
          G2:h D3 | C2:h G2 | G2:h D3 | D2:h A2 | E2:h B2 | C2:h G2 | A1:h E2 | D2:h A2
          G2:h D3 | B1:h F#2 | C2:h G2 | G2:h D3 | E2:h B2 | A1:h E2 | C2:h G2 | D2:h A2
        """;

    /// <summary>Game over: a short, sombre waltz in A minor on piano, falling phrase by phrase, over a dark pad and a slow bass.</summary>
    public const string GameOver = """
        tempo 63
        meter 3

        track tune piano volume 0.8
          E5:h C5:q | A4:h. | D5:q. C5:e A4:q | G#4:h. | A4:q C5 E5 | F5:h D5:q | B4:h G#4:q | A4:h.

        track shade pad volume 0.3
          Am:h. | F:h. | Dm:h. | E:h. | Am:h. | Dm:h. | E:h. | Am:h.

        track low bass volume 0.6
          A2:h. | F2:h. | D2:h. | E2:h. | A2:h. | D2:h. | E2:h. | A1:h.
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
