/*
 * The building blocks of synthesis are checked one by one: mixing, oscillators, sweeps, noise,
 * envelopes, filters, FM and reverb. Each test renders a short sound from known settings and
 * measures it with Spectrum, mostly by the level at one frequency or the loudness of a stretch.
 * Expected values come from the theory of the waveform or filter, and the tolerances leave room
 * for short windows and whole-number counting of crossings.
 */
using Tolvane.Engine.Synthesis;
using static Tolvane.Engine.Tests.Synthesis.Spectrum;

namespace Tolvane.Engine.Tests.Synthesis;

public sealed class SignalTests
{
    /// <summary>
    /// The added samples 0.5 and 1 become 1 and 2 through the gain. At frame -1 the first is lost
    /// and the 2 lands on frame 0; at frame 3 the 1 fits and the 2 is lost.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { 2f, 0f, 0f, 0f })]
    [InlineData(0, new[] { 1f, 2f, 0f, 0f })]
    [InlineData(3, new[] { 0f, 0f, 0f, 1f })]
    [InlineData(9, new[] { 0f, 0f, 0f, 0f })]
    public void Mixing_in_places_a_sound_by_time_and_loses_what_lies_outside(int atFrame, float[] expected)
    {
        var mixed = new Sound(new float[4]).Add(new Sound([0.5f, 1f]), gain: 2f, at: atFrame / (float)Sound.Rate);
        Assert.Equal(expected, mixed.Samples);
    }

    /// <summary>
    /// These are the first Fourier terms of waves that peak at 1: 8/π² = 0.81 for the triangle, 2/π
    /// = 0.64 for the saw and 4/π = 1.27 for the square pulse.
    /// </summary>
    [Theory]
    [InlineData(Waveform.Sine, 1f)]
    [InlineData(Waveform.Triangle, 0.81f)]
    [InlineData(Waveform.Saw, 0.64f)]
    [InlineData(Waveform.Pulse, 1.27f)]
    public void Oscillators_sound_at_their_frequency_with_their_fundamental_strength(Waveform shape, float fundamental)
    {
        var tone = Oscillator.Tone(shape, 0.5f, 441f);
        // Crossings are counted whole, so over half a second one more or less shifts the result by
        // 2 Hz, which the tolerance of 3 allows.
        Assert.Equal(441f, Frequency(tone.Samples), 3f);
        Assert.Equal(fundamental, Level(tone.Samples, 441f), 0.03f);
        Assert.InRange(Loudness.Peak(tone.Samples), 0.95f, 1.15f);
    }

    [Theory]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Pulse)]
    public void Sharp_waves_keep_high_notes_clean(Waveform shape)
    {
        // A 5 kHz saw's eighth harmonic, 40 kHz, folds back to 4.1 kHz if the corners are not rounded.
        var tone = Oscillator.Tone(shape, 0.5f, 5000f);
        Assert.True(Level(tone.Samples, Sound.Rate - 8 * 5000f) < 0.02f * Level(tone.Samples, 5000f));
    }

    [Fact]
    public void A_sweep_glides_from_one_pitch_to_the_other_and_holds()
    {
        var tone = Oscillator.Tone(Waveform.Sine, 1f, Sweep.Exponential(200f, 800f, 0.5f));
        Assert.Equal(200f, Frequency(tone.Between(0f, 0.05f)), 25f);
        // Halfway through an exponential glide the pitch is the geometric mean, sqrt(200 * 800) =
        // 400 Hz; a linear one would be at 500. The 50 ms window counts in steps of 20 Hz, hence
        // the wide tolerance.
        Assert.Equal(400f, Frequency(tone.Between(0.225f, 0.275f)), 30f);
        Assert.Equal(800f, Frequency(tone.Between(0.6f, 1f)), 5f);
    }

    [Theory]
    [InlineData("white", -18f, -12f)]
    [InlineData("pink", -3f, 3f)]
    [InlineData("brown", 12f, 40f)]
    public void Noises_tilt_their_energy_by_octave_and_repeat_for_a_seed(string colour, float lowOverHighMin, float lowOverHighMax)
    {
        static Sound Make(string colour, int seed) => colour switch
        {
            "white" => Noise.White(2f, seed),
            "pink" => Noise.Pink(2f, seed),
            _ => Noise.Brown(2f, seed),
        };
        var noise = Make(colour, 4);
        // Both bands are equally wide in octaves and their centres lie five octaves apart. White
        // noise gains 3 dB an octave in such bands, so low over high is about -15 dB; pink stays
        // near 0 and brown reaches about +15.
        var low = Rms(Filter.BandPass(noise.Copy(), 300f, 1.4f).Samples);
        var high = Rms(Filter.BandPass(noise.Copy(), 9600f, 1.4f).Samples);
        Assert.InRange(Loudness.ToDecibels(low / high), lowOverHighMin, lowOverHighMax);
        Assert.Equal(noise.Samples, Make(colour, 4).Samples);
        Assert.NotEqual(noise.Samples, Make(colour, 5).Samples);
    }

    [Fact]
    public void An_adsr_rises_decays_holds_and_releases()
    {
        var envelope = Envelope.Adsr(held: 1f, attack: 0.1f, decay: 0.2f, sustain: 0.5f, release: 0.4f);
        // The index is clamped because the time 1.4 is the very end, one frame past the last
        // sample.
        float At(float time) => envelope.Samples[Math.Min(Sound.FramesIn(time), envelope.Length - 1)];
        // The release follows the held time, so 1 + 0.4 seconds. The attack peaks at 0.1 and the
        // decay reaches the sustain level at 0.1 + 0.2 = 0.3.
        Assert.Equal(1.4f, envelope.Seconds, 0.001f);
        Assert.Equal(0f, At(0f), 0.001f);
        Assert.True(At(0.05f) is > 0.2f and < 0.8f);
        Assert.Equal(1f, At(0.1f), 0.01f);
        Assert.Equal(0.5f, At(0.3f), 0.01f);
        Assert.Equal(0.5f, At(0.99f), 0.01f);
        Assert.Equal(0f, At(1.4f), 0.001f);
        Assert.Equal(0.001f, Envelope.Ring(0.5f, 0.5f), 0.0001f);
    }

    /// <summary>
    /// The stopped tones of the low and high rows lie two octaves from the cutoff, where a slope of
    /// 12 dB an octave leaves about 1/16, or 0.06. A resonance of 4 should show as a gain of 4 at
    /// the cutoff itself.
    /// </summary>
    [Theory]
    [InlineData("low", 1000f, 250f, 0.95f, 1.05f)]
    [InlineData("low", 1000f, 4000f, 0f, 0.08f)]
    [InlineData("low resonant", 1000f, 1000f, 3.8f, 4.2f)]
    [InlineData("high", 1000f, 4000f, 0.95f, 1.05f)]
    [InlineData("high", 1000f, 250f, 0f, 0.08f)]
    [InlineData("band", 1000f, 1000f, 0.95f, 1.05f)]
    [InlineData("band", 1000f, 8000f, 0f, 0.2f)]
    public void Filters_pass_and_stop_what_they_should(string kind, float cutoff, float tone, float minGain, float maxGain)
    {
        var input = Oscillator.Tone(Waveform.Sine, 0.5f, tone);
        var output = kind switch
        {
            "low" => Filter.LowPass(input, cutoff),
            "low resonant" => Filter.LowPass(input, cutoff, resonance: 4f),
            "high" => Filter.HighPass(input, cutoff),
            _ => Filter.BandPass(input, cutoff, resonance: 2f),
        };
        // The input sine has amplitude 1, so the output level is the gain. The first 0.1 s is left
        // out so that the filter's settling does not count.
        Assert.InRange(Level(output.Between(0.1f, 0.5f), tone), minGain, maxGain);
    }

    [Fact]
    public void Fm_adds_sidebands_that_grow_with_the_index()
    {
        // With a ratio of 1 the sidebands fall on multiples of 441 Hz, so 882 Hz shows whether
        // there are any.
        var pure = Fm.Tone(0.5f, 441f, ratio: 1f, index: 0f);
        var rich = Fm.Tone(0.5f, 441f, ratio: 1f, index: 2f);
        Assert.Equal(1f, Level(pure.Samples, 441f), 0.01f);
        Assert.True(Level(pure.Samples, 882f) < 0.01f);
        Assert.True(Level(rich.Samples, 882f) > 0.3f);
    }

    [Fact]
    public void Reverb_lengthens_a_sound_with_a_dying_tail_and_echoes_repeat_it()
    {
        var click = Oscillator.Tone(Waveform.Sine, 0.05f, 880f).FadeEdges(0.005f, 0.005f);
        var room = Reverb.Room(click.Copy(), size: 0.5f, wet: 0.5f, tailSeconds: 1f);
        Assert.Equal(1.05f, room.Seconds, 0.001f);
        Assert.True(Rms(room.Between(0.1f, 0.3f)) > 3f * Rms(room.Between(0.7f, 0.9f)));
        Assert.True(Rms(room.Between(0.7f, 0.9f)) > 0f);

        var echo = Reverb.Echo(click.Copy(), 0.2f, feedback: 0.5f, repeats: 2);
        // Two repeats 0.2 s apart after a 0.05 s click end at 0.05 + 2 * 0.2 = 0.45 s. The first
        // fills 0.2 to 0.25 at half strength, and the gap before it must be exactly silent.
        Assert.Equal(0.45f, echo.Seconds, 0.001f);
        Assert.Equal(0.5f, Rms(echo.Between(0.2f, 0.25f)) / Rms(click.Samples), 0.1f);
        Assert.Equal(0f, Rms(echo.Between(0.1f, 0.19f)));
    }
}
