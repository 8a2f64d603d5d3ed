namespace Tolvane.School.Content.Sounds;

/// <summary>The themes for the moments away from the school day: a chase, a zombie nearby, the sea, and the end.</summary>
public static partial class Music
{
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
}
