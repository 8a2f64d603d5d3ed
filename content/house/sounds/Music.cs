using Tolvane.Engine.Audio;
using Tolvane.Engine.Synthesis;

namespace Tolvane.House.Content;

/// <summary>
/// The stage's loops. Every instrument and every singing voice plays the same four bars (120 beats a minute, F major, eight
/// seconds), so that any of them joins the others at their playback time and they sound as one band.
/// </summary>
internal static class Music
{
    private const string Head = "tempo 120\nmeter 4\n";

    /// <summary>The band's tune, sung and bowed: one bar on each chord of F, D minor, B flat and C.</summary>
    private const string Tune = "A4:q C5 A4 F4 | D5:q. C5:e A4:h | Bb4:q D5 F5 D5 | C5:h. r:q";

    /// <summary>The same tune a third lower, for a second voice to sing along.</summary>
    private const string Harmony = "F4:q A4 F4 C4 | F4:q. A4:e F4:h | D4:q F4 Bb4 F4 | E4:h. r:q";

    private static readonly IReadOnlyDictionary<string, Instrument> Band = new Dictionary<string, Instrument>(Instruments.Named)
    {
        ["violin"] = Voices.Violin, ["girl"] = Voices.Singer(1.12f), ["boy"] = Voices.Singer(1f), ["small"] = Voices.Singer(1.25f),
    };

    public static readonly (string Name, string Score)[] Loops =
    [
        ("MusicDrums", "track beat drums volume 0.8\n  kick:e hat kick:e hat snare:e hat hat hat | kick:e hat kick:e kick snare:e hat hat tom\n" +
            "  kick:e hat kick:e hat snare:e hat hat hat | kick:e hat snare:e snare tom:e tom snare clap\n"),
        ("MusicViolin", "track bow violin volume 0.8\n  " + Tune + "\n"),
        ("MusicKeyboard", "track keys piano volume 0.8\n  F:q F F F | Dm:q Dm Dm Dm | Bb:q Bb Bb Bb | C:q C C C\n" +
            "track low bass volume 0.5\n  F2:h C3 | D2:h A2 | Bb1:h F2 | C2:h G2\n"),
        ("MusicClapper", "track claps drums volume 0.8\n  r:q clap r clap | r:q clap r clap:e clap | r:q clap r clap | r:q clap clap:e clap clap:q\n"),
        ("SingingVoice1", "track voice girl volume 0.9\n  " + Tune + "\n"),
        ("SingingVoice2", "track voice boy volume 0.9\n  " + Harmony + "\n"),
        ("SingingVoice3", "track voice small volume 0.9\n  " + Tune + "\n"),
    ];

    public static void Register(Catalog catalog)
    {
        foreach (var (name, score) in Loops)
        {
            var parsed = Score.Parse(Head + score);
            catalog.Add(name, () => AudioClip.Kept("house " + name, typeof(Music).Assembly, () =>
            {
                var (left, right) = Song.Render(parsed, loop: true, room: 0.15f, Band);
                return Sound.ToClip(name, left, right);
            }));
        }
    }
}
