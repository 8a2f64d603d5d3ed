/*
 * Struck materials, cloth and paper bursts, and loudness normalising are rendered for real and
 * then measured, with no stored waveforms to compare against. Level gives the strength of one
 * frequency, Rms the loudness of a stretch and Between cuts a stretch out by seconds. Most checks
 * are ratios between two measurements of the same sound, so they do not depend on its overall
 * gain. Fall40 turns a decaying strike into a ring time that can be held against a range for each
 * material.
 */
using Tolvane.Engine.Synthesis;
using static Tolvane.Engine.Tests.Synthesis.Spectrum;

namespace Tolvane.Engine.Tests.Synthesis;

public sealed class MaterialTests
{
    /// <summary>
    /// Each row holds a name used in the failure message, the modes to strike, and the shortest and
    /// longest ring allowed in seconds.
    /// </summary>
    public static TheoryData<string, Partial[], float, float> Materials => new()
    {
        { "glass", Modal.Glass, 0.8f, 2.5f },
        { "bell", Modal.Bell, 1.5f, 5f },
        { "wood", Modal.Wood, 0.03f, 0.15f },
        { "metal", Modal.Metal, 0.3f, 1.2f },
    };

    /// <summary>How long the sound takes to fall 40 dB below its loudest tenth of a second.</summary>
    private static float Fall40(Sound sound)
    {
        var loudest = Loudness.LoudestRms(sound.Samples);
        for (var at = 0f; at + 0.01f < sound.Seconds; at += 0.01f)
        {
            // Factor 0.01 is 40 dB, as 20 * log10(0.01) = -40. The first 10 ms window under it
            // ends the search, so the sound must start loud.
            if (Rms(sound.Between(at, at + 0.01f)) < loudest * 0.01f) return at;
        }
        // A sound that never falls that far counts as its whole length. For the 6 s strike below
        // that exceeds every maxRing, so endless ringing fails.
        return sound.Seconds;
    }

    [Theory]
    [MemberData(nameof(Materials))]
    public void A_struck_material_rings_at_its_modes_for_as_long_as_it_should(string name, Partial[] modes, float minRing, float maxRing)
    {
        const float fundamental = 500f;
        var strike = Modal.Strike(6f, fundamental, modes, hardness: 0.8f);
        var start = strike.Between(0f, 0.03f);
        var strongest = modes.MaxBy(mode => mode.Amplitude);
        // Halfway between the first two modes neither should sound, so the level here is the floor
        // that the strongest mode must beat five times over.
        var between = fundamental * (modes[0].Ratio + modes[1].Ratio) / 2f;
        Assert.True(Level(start, fundamental * strongest.Ratio) > 5f * Level(start, between), name);
        Assert.InRange(Fall40(strike), minRing, maxRing);
        Assert.Equal(0f, strike.Samples[^1]);
    }

    [Fact]
    public void A_harder_blow_brings_out_the_upper_modes()
    {
        var soft = Modal.Strike(0.2f, 400f, Modal.Metal, hardness: 0.1f);
        var hard = Modal.Strike(0.2f, 400f, Modal.Metal, hardness: 0.9f);
        // Dividing by the 400 Hz level cancels loudness, so a harder blow cannot pass just by
        // being louder. The upper mode lies at 400 * 6.41 = 2564 Hz.
        float Brightness(Sound sound) => Level(sound.Samples, 400f * 6.41f) / Level(sound.Samples, 400f);
        Assert.True(Brightness(hard) > 4f * Brightness(soft));
    }

    [Theory]
    [InlineData("cloth", 600f, 5000f)]
    [InlineData("paper", 3000f, 12000f)]
    public void Cloth_and_paper_are_noise_in_their_own_bands_that_swell_and_fade(string kind, float lowest, float highest)
    {
        var sound = kind == "cloth" ? Bursts.Cloth(1f, seed: 2) : Bursts.Paper(1f, seed: 2);
        // Each band is filtered from a fresh copy, so no measurement can be affected by an earlier
        // one.
        float Band(float centre) => Rms(Filter.BandPass(sound.Copy(), centre, 2f).Samples);
        // The geometric mean is the middle of the band in octaves: about 1732 Hz for cloth and
        // 6000 Hz for paper.
        var inside = Band(MathF.Sqrt(lowest * highest));
        Assert.True(inside > 3f * Band(lowest / 8f), "too much below");
        Assert.True(Rms(sound.Between(0.2f, 0.4f)) > 3f * Rms(sound.Between(0f, 0.02f)), "no swell");
        Assert.True(Rms(sound.Between(0.2f, 0.4f)) > 3f * Rms(sound.Between(0.95f, 1f)), "no fade");
        Assert.True(Band(highest * 1.6f) < inside, "too bright");
    }

    [Fact]
    public void Normalising_brings_sounds_to_one_loudness_with_peaks_under_the_ceiling_and_silent_ends()
    {
        Sound[] sounds =
        [
            Oscillator.Tone(Waveform.Saw, 1f, 220f).Gain(0.05f),
            Noise.White(0.5f, 1).Gain(3f),
            Modal.Strike(1f, 2000f, Modal.Glass),
        ];
        foreach (var sound in sounds)
        {
            Loudness.Normalise(sound);
            Assert.True(Loudness.Peak(sound.Samples) < Loudness.Ceiling);
            // Normalising may stop for either of two reasons: the peak has come near the ceiling,
            // or the loudest stretch has reached the target loudness.
            Assert.True(Loudness.Peak(sound.Samples) > 0.8f * Loudness.Ceiling
                || MathF.Abs(Loudness.ToDecibels(Loudness.LoudestRms(sound.Samples)) - Loudness.TargetDecibels) < 0.1f);
            Assert.Equal((0f, 0f), (sound.Samples[0], sound.Samples[^1]));
            Assert.True(MathF.Abs(sound.Samples[1]) < 0.01f && MathF.Abs(sound.Samples[^2]) < 0.01f);
        }
        // The quiet saw has room to be raised, so it must reach the target itself and not merely
        // satisfy the either-or above.
        Assert.Equal(Loudness.TargetDecibels, Loudness.ToDecibels(Loudness.LoudestRms(sounds[0].Samples)), 0.1f);
    }
}
