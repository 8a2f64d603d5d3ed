/*
 * Checks the sound that leaves the mixer: seams, clicks, loudness, the limiter and the supply of
 * samples to a host. Several tests measure smoothness by the largest jump between neighbouring
 * samples. A sine of amplitude a and frequency f can change by at most about 2π × f / sample rate
 * × a per sample, so a clearly larger jump means a break in the wave. Rendering and pulling are
 * separate steps: the game renders frames as it runs, and Mix hands the waiting samples to whoever
 * asks.
 */
using Tolvane.Engine.Audio;
using static Tolvane.Engine.Tests.Audio.Sounds;

namespace Tolvane.Engine.Tests.Audio;

public sealed class MixerTests
{
    /// <summary>
    /// The clip holds ten whole cycles, so its end leads smoothly into its start. It lasts about
    /// 0.023 seconds, and half a second of mix crosses the seam some twenty times.
    /// </summary>
    [Fact]
    public void A_loop_wraps_without_a_seam()
    {
        var (host, source) = Rig(Sine("hum", 441f, 0.5f, cycles: 10), loop: true);
        using var _ = host;
        source.Play();
        // The first 200 stereo frames are left out so that the fade at the start does not count.
        var mix = host.RenderMix(0.5f)[(2 * 200)..];
        var smoothest = 2f * MathF.PI * 441f / Mixer.SampleRate * 0.5f;
        Assert.InRange(LargestJump(mix), smoothest * 0.9f, smoothest * 1.01f);
    }

    /// <summary>
    /// Each entry disturbs a sounding source in one way, from a seek to muting the whole mixer. The
    /// text names the case when a check fails.
    /// </summary>
    public static TheoryData<string, Action<AudioSource>> Cuts => new()
    {
        { "start mid-wave", source => { source.Time = 0.0123f; source.Play(); } },
        { "stop", source => source.Stop() },
        { "restart", source => source.Play() },
        { "seek", source => source.Time = 0.0377f },
        { "hide", source => source.Node.Hide() },
        { "volume", source => source.Volume = 0.1f },
        { "master mute", _ => Mixer.Current.Muted = true },
    };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void No_start_stop_or_cut_clicks(string what, Action<AudioSource> cut)
    {
        var (host, source) = Rig(Sine("drone", 220f, 0.7f, cycles: 44), loop: true);
        using var _ = host;
        source.Time = 0.0061f;
        source.Play();
        var before = host.RenderMix(0.05f);
        cut(source);
        var after = host.RenderMix(0.05f);
        var smooth = 2f * MathF.PI * 220f / Mixer.SampleRate * 0.7f;
        // The two renders are joined so that the moment of the cut lies inside the samples
        // examined. The factor of 1.6 leaves room for a short fade but not for a jump from the
        // wave straight to silence.
        Assert.True(LargestJump([.. before, .. after]) < 1.6f * smooth, what);
    }

    /// <summary>
    /// The clip's 0.5 times the master's 0.5 gives 0.25. The windows begin 0.02 seconds in, after
    /// the change has eased through, and muting must leave the source playing.
    /// </summary>
    [Fact]
    public void The_master_volume_scales_and_muting_silences()
    {
        var (host, source) = Rig(Level("hum", 0.5f, 1f), loop: true);
        using var _ = host;
        source.Play();
        Mixer.Current.Volume = 0.5f;
        Assert.All(Left(host.RenderMix(0.05f), 0.02f, 0.02f), sample => Assert.Equal(0.25f, sample, 0.0001f));
        Mixer.Current.Muted = true;
        Assert.All(Left(host.RenderMix(0.05f), 0.02f, 0.02f), sample => Assert.Equal(0f, sample));
        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// Nine sines of 0.9 could add up to 8.1. The limiter has to hold the peak under 0.8913, which
    /// is minus one decibel, without pressing it below 0.7.
    /// </summary>
    [Fact]
    public void Many_loud_sounds_stay_under_minus_one_decibel_and_quiet_ones_pass_untouched()
    {
        var (host, source) = Rig(Sine("roar", 110f, 0.9f, cycles: 11), loop: true);
        using var _ = host;
        for (var i = 0; i < 8; i++) source.PlayOneShot(Sine($"roar{i}", 110f * (i + 2), 0.9f, cycles: 110));
        source.Play();
        var loud = host.RenderMix(0.5f);
        Assert.InRange(Peak(loud), 0.7f, 0.8913f);

        source.Stop();
        // Two seconds let the loud sounds fade and the limiter let go, so that the whisper is
        // measured at its own level of 0.3.
        host.StepSeconds(2f);
        source.Clip = Sine("whisper", 110f, 0.3f, cycles: 11);
        source.Play();
        var quiet = host.RenderMix(0.3f);
        Assert.Equal(0.3f, Peak(quiet), 0.002f);
    }

    /// <summary>
    /// A tenth of a second of silence is followed by a sine of amplitude 3. The sine starts at
    /// zero, so the wave itself has no jump; a gain pulled down too late or too abruptly would
    /// exceed the peak or the slope limit.
    /// </summary>
    [Fact]
    public void The_limiter_has_eased_down_before_a_sudden_loud_sound_arrives()
    {
        var block = new float[2 * Mixer.SampleRate / 2];
        const int start = Mixer.SampleRate / 10;
        for (var i = start; i < block.Length / 2; i++)
        {
            block[2 * i] = block[2 * i + 1] = 3f * MathF.Sin(2f * MathF.PI * 441f * (i - start) / Mixer.SampleRate);
        }
        new Limiter().Process(block);
        Assert.True(Peak(block) < Limiter.Ceiling);
        Assert.True(LargestJump(block) < 1.2f * 2f * MathF.PI * 441f / Mixer.SampleRate * Limiter.Ceiling);
    }

    /// <summary>
    /// Stepping without anyone calling Mix must not stall the clips or their voices: the 2-second
    /// blip ends on time while the song goes on. Unpulled sound must not pile up either, so only
    /// 0.2 of the 2.5 seconds is left to collect.
    /// </summary>
    [Fact]
    public void Without_a_host_pulling_the_game_plays_on_and_only_the_latest_sound_waits()
    {
        var (host, source) = Rig(Level("song", 0.2f, 3f));
        using var _ = host;
        source.PlayOneShot(Level("blip", 0.2f, 2f));
        source.Play();
        host.StepSeconds(1.5f);
        Assert.Equal(1.5f, source.Time, 0.001f);
        Assert.Equal(2, Mixer.Current.VoiceCount);
        host.StepSeconds(1f);
        Assert.Equal(2.5f, source.Time, 0.001f);
        Assert.Equal(1, Mixer.Current.VoiceCount);

        var pulled = new float[2 * Mixer.SampleRate];
        Mixer.Current.Mix(pulled);
        // The clip has a constant level, so a sample that is not zero means sound. Dividing by two
        // channels and the sample rate turns the count into seconds.
        var heard = pulled.Count(sample => sample != 0f) / 2 / (float)Mixer.SampleRate;
        Assert.Equal(0.2f, heard, 0.001f);
    }

    [Fact]
    public void Rendering_a_frame_allocates_nothing_once_warm()
    {
        var (host, source) = Rig(Sine("hum", 441f, 0.5f, cycles: 10), loop: true);
        using var _ = host;
        source.Spatial = true;
        Scene.Add(new Node("ears")).Add<AudioListener>();
        var shot = Sine("tick", 882f, 0.2f, cycles: 20);
        source.Play();
        source.PlayOneShot(shot);
        host.Step(10);
        var mixer = Mixer.Current;
        var pulled = new float[2 * Mixer.FramesPerGameFrame];

        // Each round renders one frame and pulls one, so the waiting sound does not build up.
        // Playing again every 7th and 11th frame keeps voices starting and ending during the
        // measurement.
        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                if (i % 7 == 0) source.PlayOneShot(shot);
                if (i % 11 == 0) source.Play();
                mixer.RenderFrame();
                mixer.Mix(pulled);
            }
        }

        // The first round fills the pool of voices; the second reuses it.
        Play(120);
        Play(120);
        // The counter covers this thread alone, which is the one that renders and mixes here. It
        // is read after the warm-up rounds, so growth of the pool does not count.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
