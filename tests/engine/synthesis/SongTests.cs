/*
 * Whole songs are rendered from one short score, and clips are fetched through a catalog. The
 * score is silent where a loop's carried-over tail should appear, so the tests can tell a wrapped
 * ending from music written there. Songs are compared in stereo, by stretch and sample by sample,
 * while the catalog test counts how often a sound is made.
 */
using Tolvane.Engine.Audio;
using Tolvane.Engine.Synthesis;
using static Tolvane.Engine.Tests.Synthesis.Spectrum;

namespace Tolvane.Engine.Tests.Synthesis;

public sealed class SongTests
{
    // The last bar's chord rings past the end; the first bar is silent, so anything heard there came round from the end.
    private const string Tail = """
        tempo 120
        track ring piano
          r:w | r:w | r:h C4+E4+G4:h
        track low bass pan 0.8
          r:w | C2:w | r:w
        """;

    [Fact]
    public void A_loop_carries_what_rings_past_its_end_onto_its_start()
    {
        var score = Score.Parse(Tail);
        // No room is added, since reverb would fill the stretches that must be exactly silent.
        var (left, right) = Song.Render(score, loop: true, room: 0f);
        // Three bars of four beats at half a second each make 6 s; the tail must not lengthen the
        // loop.
        Assert.Equal(6f, left.Seconds, 0.001f);
        Assert.True(Rms(left.Between(0f, 0.05f)) > 0.5f * Rms(left.Between(5.9f, 6f)));
        Assert.Equal(0f, Rms(left.Between(0.5f, 0.6f)));

        // Played twice over, the join is no rougher than the music around it.
        float Roughness(ReadOnlySpan<float> samples)
        {
            // Roughness is the largest step between neighbouring samples, so a click at the join
            // shows up as one big step.
            var rough = 0f;
            for (var i = 1; i < samples.Length; i++) rough = MathF.Max(rough, MathF.Abs(samples[i] - samples[i - 1]));
            return rough;
        }
        float[] join = [.. left.Samples[^200..], .. left.Samples[..200]];
        Assert.True(Roughness(join) < 1.5f * Roughness(left.Between(5.9f, 6f)) + 1e-4f);

        var (once, _) = Song.Render(score, loop: false, room: 0f);
        // Without looping the tail stays at the end, making the song longer than its 6 s of bars
        // and leaving its start silent.
        Assert.True(once.Seconds > 7f);
        Assert.Equal(0f, Rms(once.Between(0f, 0.1f)));
        Assert.True(Rms(right.Between(2.2f, 3.8f)) > 2f * Rms(left.Between(2.2f, 3.8f)), "the bass sits to the right");
    }

    [Fact]
    public void Rendering_on_many_threads_gives_the_same_song_every_time()
    {
        var score = Score.Parse(Tail);
        var first = Song.Render(score);
        var second = Song.Render(score);
        // Float sums can round differently in another order, so exact equality would be at risk if
        // parts were mixed in whatever order threads finish.
        Assert.Equal(first.Left.Samples, second.Left.Samples);
        Assert.True(Loudness.Peak(first.Left.Samples) < Loudness.Ceiling);
    }

    [Fact]
    public void A_catalog_makes_each_clip_once_on_first_use_and_a_bad_score_fails_at_once()
    {
        var catalog = new Catalog();
        var made = 0;
        catalog.AddSound("tick", () =>
        {
            // The count is raised atomically because the sound may be made on another thread.
            Interlocked.Increment(ref made);
            return Oscillator.Tone(Waveform.Sine, 0.1f, 1000f);
        });
        catalog.AddSong("tune", Tail);
        Assert.Equal(0, made);

        catalog.RenderSounds();
        var tick = catalog.Find<AudioClip>("tick")!;
        Assert.Same(tick, catalog.Find<AudioClip>("tick"));
        Assert.Equal(1, made);
        Assert.Equal((1, 0.1f), (tick.Channels, tick.Length));
        Assert.Equal(2, catalog.Find<AudioClip>("tune")!.Channels);

        // A half note fills two of the four beats, so adding the song already throws, before
        // anything asks for the clip.
        Assert.Throws<FormatException>(() => catalog.AddSong("broken", "track a pluck\n  C4:h"));
    }

    [Fact]
    public void An_unknown_instrument_is_named()
    {
        // Assert.Throws wants the exact type, so a FormatException from the parser would not pass
        // here.
        var problem = Assert.Throws<InvalidOperationException>(() => Song.Render(Score.Parse("track a kazoo\n  C4:w")));
        Assert.Contains("kazoo", problem.Message);
    }
}
