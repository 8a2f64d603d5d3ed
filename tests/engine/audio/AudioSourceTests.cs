/*
 * Checks what an AudioSource reports and what it adds to the mix. Rig supplies a host and a
 * source, and the clips from Level have a constant loudness, so the expected samples are plain
 * sums and products. Tests about time step the host by frames, while tests about sound render a
 * stretch of the mix and look at a window of its left channel. The windows start a little after
 * each change, because starts, stops and volume changes are faded and not abrupt. Mixer.Current is
 * the mixer of the running host, and its voice count shows whether sounds were really released.
 */
using Tolvane.Engine.Audio;
using static Tolvane.Engine.Tests.Audio.Sounds;

namespace Tolvane.Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    /// <summary>
    /// The short clip lasts 30 frames, so it still plays after 29 and has ended after 31, when its
    /// time reads 0 again. The loop's time wraps at 0.2 seconds: 31/60 is about 0.517, which leaves
    /// 0.117.
    /// </summary>
    [Fact]
    public void A_clip_plays_for_its_length_and_then_stops_while_a_loop_plays_on()
    {
        var (host, source) = Rig(Level("short", 0.1f, 0.5f));
        using var _ = host;
        var looping = source.Node.Add(new AudioSource { Clip = Level("loop", 0.1f, 0.2f), Loop = true });
        host.MarkSounds();
        source.Play();
        looping.Play();
        Assert.True(source.IsPlaying);
        Assert.Equal(["short", "loop"], host.SoundsSinceMark);

        host.Step(29);
        Assert.True(source.IsPlaying);
        Assert.Equal(29f / 60f, source.Time, 0.001f);
        host.Step(2);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        Assert.True(looping.IsPlaying);
        Assert.Equal(31f / 60f % 0.2f, looping.Time, 0.001f);
    }

    /// <summary>
    /// Four frames last 4/60 seconds, and the position moves by that times the pitch. Pitch 2
    /// therefore gives 8/60 and pitch 0.5 gives 2/60.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2f / 60f)]
    [InlineData(2f, 8f / 60f)]
    [InlineData(3f, 8f / 60f)] // pitch clamps to 2
    [InlineData(0.1f, 2f / 60f)] // and to 0.5
    public void Pitch_is_clamped_and_moves_the_playback_time(float pitch, float expectedAfterFourFrames)
    {
        var (host, source) = Rig(Level("tone", 0.1f, 1f));
        using var _ = host;
        source.Pitch = pitch;
        source.Play();
        host.Step(4);
        Assert.Equal(expectedAfterFourFrames, source.Time, 0.0005f);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(4f, 1f)]
    public void Volume_is_clamped(float written, float read)
    {
        var (host, source) = Rig();
        using var _ = host;
        source.Volume = written;
        Assert.Equal(read, source.Volume);
    }

    /// <summary>
    /// A time written while stopped is kept as the starting point, so six frames after Play the
    /// position is 1.5 + 0.1 = 1.6. Written during play, the same property moves the running clip.
    /// </summary>
    [Fact]
    public void Time_set_before_playing_says_where_play_begins_and_setting_it_while_playing_seeks()
    {
        var (host, source) = Rig(Level("speech", 0.1f, 2f));
        using var _ = host;
        source.Time = 1.5f;
        Assert.Equal(1.5f, source.Time);
        Assert.False(source.IsPlaying);
        source.Play();
        host.Step(6);
        Assert.Equal(1.6f, source.Time, 0.001f);

        source.Time = 0.25f;
        host.Step(3);
        Assert.Equal(0.3f, source.Time, 0.001f);

        source.Time = 9f; // past the end: held at the end, so the clip ends at once
        host.Step();
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The source's volume applies to its clip and its one-shots alike, and a one-shot's own volume
    /// multiplies on top. The sum is 0.5 × (0.2 + 0.2 + 0.1) = 0.25, then 0.35 once the louder clip
    /// replaces the hum.
    /// </summary>
    [Fact]
    public void One_shots_mix_over_the_loop_and_survive_a_new_clip_but_not_a_stop()
    {
        var (host, source) = Rig(Level("hum", 0.2f, 0.5f), loop: true);
        using var _ = host;
        source.Volume = 0.5f;
        source.Play();
        source.PlayOneShot(Level("tick", 0.2f, 1f));
        source.PlayOneShot(Level("tock", 0.2f, 1f), volume: 0.5f);
        var both = Left(host.RenderMix(0.1f), 0.05f, 0.04f);
        Assert.All(both, sample => Assert.Equal(0.5f * (0.2f + 0.2f + 0.1f), sample, 0.0001f));

        // Assigning a clip during play swaps the sound without another Play, and the one-shots
        // already under way carry on.
        source.Clip = Level("buzz", 0.4f, 0.5f);
        Assert.True(source.IsPlaying);
        var replaced = Left(host.RenderMix(0.1f), 0.05f, 0.04f);
        Assert.All(replaced, sample => Assert.Equal(0.5f * (0.4f + 0.2f + 0.1f), sample, 0.0001f));

        source.Stop();
        Assert.False(source.IsPlaying);
        var stopped = host.RenderMix(0.1f);
        // The first 441 stereo frames are skipped because a stop fades out. After that the mix
        // must be exactly silent and the voices given back.
        Assert.Equal(0f, Peak(stopped.AsSpan(2 * 441)));
        Assert.Equal(0, Mixer.Current.VoiceCount);
    }

    /// <summary>
    /// The chime sounds from 0.1 to 0.3 seconds and the ding from 0.2 to 0.4. The four windows
    /// catch silence, the chime alone, both together at 0.3, and the ding alone.
    /// </summary>
    [Fact]
    public void Delayed_plays_and_one_shots_wait_in_silence_and_then_sound()
    {
        var (host, source) = Rig(Level("chime", 0.2f, 0.2f));
        using var _ = host;
        source.PlayDelayed(0.1f);
        source.PlayOneShot(Level("ding", 0.1f, 0.2f), delay: 0.2f);
        // A source waiting out its delay already counts as playing.
        Assert.True(source.IsPlaying);
        var mix = host.RenderMix(0.4f);
        Assert.Equal(0f, Peak(Left(mix, 0f, 0.1f)));
        Assert.Equal(0.2f, Peak(Left(mix, 0.11f, 0.08f)), 0.0001f);
        Assert.Equal(0.3f, Peak(Left(mix, 0.21f, 0.08f)), 0.0001f);
        Assert.Equal(0.1f, Peak(Left(mix, 0.31f, 0.08f)), 0.0001f);
    }

    [Fact]
    public void A_copy_keeps_the_settings_but_plays_nothing_of_the_original()
    {
        var (host, source) = Rig(Level("hum", 0.1f, 1f), loop: true);
        using var _ = host;
        (source.Volume, source.Pitch) = (0.5f, 1.5f);
        source.Play();
        source.PlayOneShot(Level("tick", 0.1f, 1f));
        var copy = source.Node.Copy().Require<AudioSource>();
        Assert.Equal((source.Clip, true, 0.5f, 1.5f), (copy.Clip, copy.Loop, copy.Volume, copy.Pitch));
        Assert.False(copy.IsPlaying);

        // Stopping the copy must not reach the original's voices. Two remain, the loop and its
        // one-shot.
        copy.Stop();
        Assert.True(source.IsPlaying);
        Assert.Equal(2, Mixer.Current.VoiceCount);
    }

    /// <summary>
    /// The looping voice is stopped and given a frame to finish, so the one-shot may be handed the
    /// same voice. If the loop setting clung to it, the tap would never end; its 0.05 seconds are
    /// over after three frames, and the fourth leaves no voice.
    /// </summary>
    [Fact]
    public void A_one_shot_ends_even_on_a_voice_that_last_played_a_loop()
    {
        var (host, source) = Rig(Level("hum", 0.1f, 0.1f), loop: true);
        using var _ = host;
        source.Play();
        host.Step(3);
        source.Stop();
        host.Step();
        source.PlayOneShot(Level("tap", 0.1f, 0.05f));
        host.Step(4);
        Assert.Equal(0, Mixer.Current.VoiceCount);
    }

    /// <summary>
    /// Each entry takes the source out of play in a different way. The text serves as the failure
    /// message, so a failing row can be recognised.
    /// </summary>
    public static TheoryData<string, Action<AudioSource>> Silencers => new()
    {
        { "hiding the node", source => source.Node.Hide() },
        { "hiding a parent", source => source.Node.Parent!.Hide() },
        { "disabling the source", source => source.Enabled = false },
        { "destroying the node", source => source.Node.Destroy() },
    };

    [Theory]
    [MemberData(nameof(Silencers))]
    public void Going_out_of_the_game_stops_the_clip_and_its_one_shots(string how, Action<AudioSource> silence)
    {
        using var host = new HeadlessHost();
        var parent = Scene.Add(new Node("room"));
        // The source sits on a child node so that one of the cases can hide its parent.
        var source = parent.AddChild("radio").Add(new AudioSource { Clip = Level("song", 0.3f, 1f), Loop = true });
        source.Play();
        source.PlayOneShot(Level("chime", 0.3f, 1f));
        host.Step();

        silence(source);
        // 0.05 seconds are three game frames. The check below skips the first two, counting two
        // samples per stereo frame, and demands silence in the third.
        var after = host.RenderMix(0.05f);
        // Existence is asked first because in the destroy case the source may be gone, and its
        // playing state then no longer matters.
        Assert.False(source.Exists() && source.IsPlaying, how);

        // A destroy waits for the frame's end, and a stop fades for a few milliseconds.
        Assert.Equal(0f, Peak(after.AsSpan(2 * 2 * Mixer.FramesPerGameFrame)));
    }

    /// <summary>
    /// A source added to a hidden node must stay silent until the node is shown. The sound list
    /// counts starts, so two entries mean that each showing began the song anew.
    /// </summary>
    [Fact]
    public void Play_on_enable_starts_when_shown_and_again_after_each_hide()
    {
        using var host = new HeadlessHost();
        var node = new Node("bird") { Shown = false };
        var source = node.Add(new AudioSource { Clip = Level("song", 0.1f, 1f), PlayOnEnable = true });
        Scene.Add(node);
        host.MarkSounds();
        Assert.False(source.IsPlaying);

        node.Show();
        Assert.True(source.IsPlaying);
        node.Hide();
        Assert.False(source.IsPlaying);
        node.Show();
        Assert.Equal(["song", "song"], host.SoundsSinceMark);
    }

    /// <summary>
    /// Both ways of playing are tried on a hidden source. Neither may take a voice, and the warning
    /// names the clip so that the caller can be found.
    /// </summary>
    [Fact]
    public void Playing_a_hidden_source_warns_and_plays_nothing()
    {
        var (host, source) = Rig(Level("song", 0.1f, 1f));
        using var _ = host;
        source.Node.Hide();
        source.Play();
        source.PlayOneShot(source.Clip);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Mixer.Current.VoiceCount);
        Assert.Contains(host.Warnings, warning => warning.Contains("song"));
    }

    /// <summary>
    /// The clip's level of 0.4 is multiplied by the expected gain, so a distance of 8 gives 0.1.
    /// The source is moved along z alone, which leaves no sideways offset to the listener.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(8f, 0.25f)]
    [InlineData(100f, 0f)]
    public void A_spatial_source_fades_with_distance_from_the_listener(float distance, float gain)
    {
        var (host, source) = Rig(Level("drip", 0.4f, 1f), loop: true);
        using var _ = host;
        Scene.Add(new Node("ears")).Add<AudioListener>();
        source.Node.Position = new Vector3(0f, 0f, distance);
        source.Spatial = true;
        source.Play();
        var mix = Left(host.RenderMix(0.1f), 0.05f, 0.02f);
        Assert.All(mix, sample => Assert.Equal(0.4f * gain, sample, 0.0001f));
    }
}
