/*
 * Score text goes through Score.Parse, once as a full score whose tempo, tracks and notes are read
 * back, and then as short broken scores. Each broken one must raise a FormatException whose
 * message contains the word or place at fault.
 */
using Tolvane.Engine.Synthesis;

namespace Tolvane.Engine.Tests.Synthesis;

public sealed class ScoreTests
{
    [Fact]
    public void A_score_reads_notes_chords_drums_lengths_accents_and_repeats()
    {
        var score = Score.Parse("""
            tempo 90   # a comment
            meter 3
            track tune pluck volume 0.5 pan -0.4
              C4:q. D#4:e Bb3:q | A4+C5:h r:q
            track harmony pad
              Am:h. | Gdom7:h.
            track beat drums
              kick+hat:q snare snare! *2
            """);

        // Two bars of three beats at 90 beats a minute last 6 * 60 / 90 = 4 seconds.
        Assert.Equal((90f, 3, 2, 4f), (score.Tempo, score.Meter, score.Bars, score.Seconds));
        var tune = score.Tracks[0];
        Assert.Equal(("tune", "pluck", 0.5f, -0.4f), (tune.Name, tune.Instrument, tune.Volume, tune.Pan));
        // Starts and lengths are in beats, keys are MIDI numbers with C4 as 60. A dotted quarter
        // is 1.5, so D#4 starts there; the second bar starts at 3. The closing rest takes time but
        // makes no note.
        Assert.Equal(
            [(0f, 1.5f, "60"), (1.5f, 0.5f, "63"), (2f, 1f, "58"), (3f, 2f, "69 72")],
            tune.Notes.Select(note => (note.Start, note.Length, string.Join(' ', note.Keys))));
        Assert.Equal(["57 60 64", "55 59 62 65"], score.Tracks[1].Notes.Select(note => string.Join(' ', note.Keys)));
        var beat = score.Tracks[2].Notes;
        // kick+hat is one note with two keys, so the bar has three notes and *2 makes six. The
        // last, an accented snare, falls on beat 3 + 2 = 5.
        Assert.Equal(6, beat.Count);
        Assert.Equal([36, 42], beat[0].Keys);
        Assert.Equal((5f, 1f), (beat[5].Start, beat[5].Velocity));
        Assert.True(beat[4].Velocity < 1f);
    }

    /// <summary>
    /// The first row's opening bar has only two of four beats, and the fourth row's tracks differ
    /// in their number of bars.
    /// </summary>
    [Theory]
    [InlineData("track a pluck\n  C4:q D4:q | C4:w", "bar 1")]
    [InlineData("track a pluck\n  H4:w", "H4")]
    [InlineData("track a pluck\n  Cx:w", "Cx")]
    [InlineData("track a pluck\n  C4:w\ntrack b pad\n  C:w | C:w", "Track b has 2 bars")]
    [InlineData("track a pluck loudness 2\n  C4:w", "loudness")]
    [InlineData("C4:w", "under a track")]
    [InlineData("tempo fast\ntrack a pluck\n  C4:w", "fast")]
    [InlineData("track a pluck\n  C4:z", "no length")]
    public void A_mistake_is_named_with_where_it_is(string text, string named)
    {
        var problem = Assert.Throws<FormatException>(() => Score.Parse(text));
        Assert.Contains(named, problem.Message);
    }
}
