using Tolvane.Engine.Audio;
using Tolvane.Engine.Synthesis;
using Tolvane.School.Content;
using Tolvane.School.Content.Sounds;

namespace Tolvane.School.Tests.Sounds;

public sealed class SchoolSoundTests
{
    /// <summary>One catalog for the whole class, so that each clip is rendered once however many tests listen to it.</summary>
    private static readonly Catalog Catalog = SchoolGame.CreateCatalog();

    private const int SchoolThemeBars = 16;

    public static TheoryData<string> Clips => [.. SchoolSounds.Names.Order()];

    private static AudioClip Clip(string name) => Catalog.Find<AudioClip>(name) ?? throw new InvalidOperationException($"No clip {name}.");

    /// <summary>One channel of a clip.</summary>
    private static float[] Channel(AudioClip clip, int channel)
    {
        var samples = new float[clip.Frames];
        for (var i = 0; i < samples.Length; i++) samples[i] = clip.Samples[i * clip.Channels + channel];
        return samples;
    }

    private static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var sample in samples) sum += sample * sample;
        return (float)Math.Sqrt(sum / Math.Max(samples.Length, 1));
    }

    private static float LargestStep(ReadOnlySpan<float> samples)
    {
        var largest = 0f;
        for (var i = 1; i < samples.Length; i++) largest = MathF.Max(largest, MathF.Abs(samples[i] - samples[i - 1]));
        return largest;
    }

    /// <summary>How quickly a sound moves against how loud it is: its root-mean-square frequency, in hertz.</summary>
    private static float Brightness(AudioClip clip)
    {
        var samples = Channel(clip, 0);
        var steps = new float[samples.Length - 1];
        for (var i = 0; i < steps.Length; i++) steps[i] = samples[i + 1] - samples[i];
        return Rms(steps) / Rms(samples) * Sound.Rate / (2f * MathF.PI);
    }

    /// <summary>
    /// The pitch of the middle 40 ms, from the shortest lag at which the sound nearly repeats itself, so that the voice's
    /// fundamental is found rather than a multiple of its period.
    /// </summary>
    private static float Pitch(AudioClip clip)
    {
        var samples = Channel(clip, 0);
        var window = Sound.FramesIn(0.04f);
        var start = (samples.Length - window) / 2;
        var (shortest, longest) = (Sound.Rate / 1200, Sound.Rate / 50);
        var likeness = new float[longest + 1];
        for (var lag = shortest; lag <= longest; lag++)
        {
            double together = 0, apart = 0;
            for (var i = start; i < start + window; i++)
            {
                together += samples[i] * samples[i + lag];
                apart += 0.5 * (samples[i] * samples[i] + samples[i + lag] * samples[i + lag]);
            }
            likeness[lag] = (float)(together / apart);
        }
        var best = likeness.Max();
        for (var lag = shortest; lag <= longest; lag++)
        {
            var peak = likeness[lag] >= likeness[lag - 1] && likeness[lag] >= likeness[lag + 1];
            if (peak && likeness[lag] >= 0.85f * best) return Sound.Rate / (float)lag;
        }
        return 0f;
    }

    /// <summary>
    /// How many times a loop's loudness, taken over windows of that many seconds, rises through 40% of its highest after
    /// falling under 20%. It is counted around the loop from its quietest moment, so that a beat is neither missed at the
    /// join nor counted twice as it flickers.
    /// </summary>
    private static int Beats(AudioClip clip, float windowSeconds)
    {
        var samples = Channel(clip, 0);
        var window = Sound.FramesIn(windowSeconds);
        var levels = new float[samples.Length / window];
        for (var i = 0; i < levels.Length; i++) levels[i] = Rms(samples.AsSpan(i * window, window));
        var (high, low) = (0.4f * levels.Max(), 0.2f * levels.Max());
        var quietest = Array.IndexOf(levels, levels.Min());
        var (beats, armed) = (0, true);
        for (var step = 0; step < levels.Length; step++)
        {
            var level = levels[(quietest + step) % levels.Length];
            if (armed && level >= high) (beats, armed) = (beats + 1, false);
            else if (level < low) armed = true;
        }
        return beats;
    }

    [Fact]
    public void Every_slot_of_the_controller_has_a_clip()
    {
        string[] slots = ["se", .. Enumerable.Range(1, 35).Select(number => $"se{number}")];
        Assert.Equal(slots.Append(SchoolSounds.TitleTheme).Order(), SchoolSounds.Names.Order());
        Assert.Subset(new HashSet<string>(Catalog.NamesOf<AudioClip>()), new HashSet<string>(SchoolSounds.Names));
        Assert.Subset(new HashSet<string>(SchoolSounds.Names), new HashSet<string>(SchoolSounds.Loops));
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void A_clip_peaks_under_the_ceiling_at_an_even_loudness_and_ends_without_a_click(string name)
    {
        var clip = Clip(name);
        var frames = Sound.FramesIn(0.01f);
        Assert.InRange(Loudness.Peak(clip.Samples), 0.05f, Loudness.Ceiling);
        Assert.InRange(Loudness.ToDecibels(Loudness.LoudestRms(clip.Samples, clip.Channels)), -24f, -15f);

        for (var channel = 0; channel < clip.Channels; channel++)
        {
            var samples = Channel(clip, channel);
            var loudest = Loudness.LoudestRms(samples);
            if (SchoolSounds.Loops.Contains(name))
            {
                // Played twice over, the step from the last sample to the first is no larger than those on either side of it,
                // and the sound does not dip there as a faded end would.
                var crossing = MathF.Abs(samples[0] - samples[^1]);
                var around = MathF.Max(LargestStep(samples.AsSpan(samples.Length - frames)), LargestStep(samples.AsSpan(0, frames)));
                Assert.True(crossing <= 1.5f * around + 1e-4f, $"{name} steps by {crossing} at its seam, against {around} around it");
                // A looped effect (mono; the stereo themes begin on their first note) started from quiet steps in no further
                // than it steps at its seam, or than a step that is not heard, so it does not click in.
                if (clip.Channels == 1) Assert.True(MathF.Abs(samples[0]) <= MathF.Max(around, 0.005f), $"{name} starts at {samples[0]}, against {around} around its seam");
                var beside = MathF.Min(Rms(samples.AsSpan(samples.Length - 2 * frames, frames)), Rms(samples.AsSpan(frames, frames)));
                var edge = Sound.FramesIn(0.001f);
                var quieterEdge = MathF.Min(Rms(samples.AsSpan(samples.Length - edge)), Rms(samples.AsSpan(0, edge)));
                if (beside > 0.01f * loudest) Assert.True(quieterEdge > 0.05f * beside, $"{name} falls silent at its seam");
            }
            else
            {
                // The sound itself has died away before the last 20 ms, and is not merely cut and faded.
                Assert.Equal((0f, 0f), (samples[0], samples[^1]));
                Assert.True(Rms(samples.AsSpan(samples.Length - 2 * frames)) < 0.03f * loudest, $"{name} is still sounding at its end");
            }
        }
    }

    public static TheoryData<string, string, bool> Themes => new()
    {
        { "se19", Music.SchoolDay, true },
        { "se18", Music.Chase, true },
        { "se17", Music.Zombie, true },
        { "se32", Music.Sea, true },
        { "se20", Music.GameOver, false },
        { SchoolSounds.TitleTheme, Music.Title, true },
    };

    [Theory]
    [MemberData(nameof(Themes))]
    public void A_theme_is_a_stereo_loop_of_whole_bars_with_melody_chords_and_bass(string name, string written, bool schoolTheme)
    {
        var score = Score.Parse(written);
        var clip = Clip(name);
        Assert.True(SchoolSounds.Loops.Contains(name));
        Assert.Equal(2, clip.Channels);
        Assert.Equal(Sound.FramesIn(score.Seconds), clip.Frames);
        if (schoolTheme) Assert.True(score.Bars >= SchoolThemeBars, $"{name} has only {score.Bars} bars");

        // A melody of single notes, chords of three or more, and a bass below the G under middle C.
        Assert.Contains(score.Tracks,
            track => track.Notes.Count >= score.Bars && track.Notes.All(note => note.Keys.Length == 1 && note.Keys[0] >= 60));
        Assert.Contains(score.Tracks, track => track.Notes.Count > 0 && track.Notes.All(note => note.Keys.Length >= 3));
        Assert.Contains(score.Tracks,
            track => track.Instrument != "drums" && track.Notes.Count > 0 && track.Notes.All(note => note.Keys.Max() < 55));
    }

    [Theory]
    [InlineData("se31", 2f, 4, 0.01f)]     // walking: two steps a second
    [InlineData("se14", 1.1f, 4, 0.01f)]   // running, written quick since it is played slowed
    [InlineData("se25", 1f, 36, 0.0025f)]  // the small engine's exhaust pops
    [InlineData("se35", 2f, 18, 0.01f)]    // the rotor's blade slaps
    public void A_looped_effect_beats_at_its_own_pace(string name, float seconds, int beats, float windowSeconds)
    {
        var clip = Clip(name);
        Assert.Equal(seconds, clip.Length, 0.001f);
        Assert.Equal(beats, Beats(clip, windowSeconds));
    }

    [Theory]
    [InlineData("se", 4f, 6f)]         // the chime: four short phrases and a ring
    [InlineData("se11", 0.5f, 0.8f)]   // the till
    [InlineData("se12", 1.8f, 2.2f)]   // the flush
    [InlineData("se21", 1.3f, 1.7f)]   // a zombie's groan
    [InlineData("se22", 0.05f, 0.12f)] // the button click, heard constantly
    [InlineData("se29", 1f, 6f)]       // the mission fanfare, short
    public void A_clip_lasts_as_long_as_its_use_wants(string name, float shortest, float longest) =>
        Assert.InRange(Clip(name).Length, shortest, longest);

    [Theory]
    [InlineData("se21", 70f, 120f)]  // a zombie's groan, low and slow
    [InlineData("se5", 110f, 200f)]  // a grunt
    [InlineData("se28", 200f, 350f)] // a boy's cry
    [InlineData("se3", 400f, 800f)]  // the girls' cries
    [InlineData("se4", 400f, 800f)]
    [InlineData("se26", 500f, 900f)] // the cat
    public void A_voice_cries_at_the_pitch_of_who_makes_it(string name, float lowest, float highest) =>
        Assert.InRange(Pitch(Clip(name)), lowest, highest);

    [Theory]
    [InlineData("se1", "se2")]   // the heavy gun booms where the pistol cracks
    [InlineData("se16", "se8")]  // a steel locker below a glass
    [InlineData("se6", "se27")]  // a dull thud below a punch with its swish
    [InlineData("se12", "se13")] // rushing water below rustling paper
    public void Sounds_made_of_different_things_differ_in_brightness(string darker, string brighter) =>
        Assert.True(Brightness(Clip(darker)) < 0.8f * Brightness(Clip(brighter)),
            $"{darker} at {Brightness(Clip(darker)):0} Hz against {brighter} at {Brightness(Clip(brighter)):0} Hz");
}
