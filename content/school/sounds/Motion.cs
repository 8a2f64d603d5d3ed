using Tolvane.Engine.Synthesis;

namespace Tolvane.School.Content.Sounds;

/// <summary>
/// The loops that run under the player: footsteps and engines. Each is a timeline of separate events folded into a loop of
/// whole steps or firings, so that it repeats without a gap or a seam.
/// </summary>
internal static class Motion
{
    /// <summary>Walking on the school's floors: four steps, two of each foot, at two steps a second.</summary>
    public static Sound Walking() => Steps(seconds: 2f, count: 4, weight: 0.7f, seed: 31);

    /// <summary>
    /// Running: four quick, heavier steps. The game plays it slowed, so the steps are written quicker than a run and fall at
    /// a run's pace when heard.
    /// </summary>
    public static Sound Running() => Steps(seconds: 1.1f, count: 4, weight: 1f, seed: 14);

    /// <summary>A small engine, a scooter or a light car: 36 exhaust pops a second through a muffler, with a faint whine.</summary>
    public static Sound Engine()
    {
        const float loop = 1f;
        const int firings = 36;
        var random = new Rng(25);
        var line = new Sound(loop + 0.2f);
        for (var i = 0; i < firings; i++)
        {
            var pop = Filter.LowPass(Noise.White(0.03f, 250 + i), 1800f).Shape(time => Envelope.Ring(time, 0.012f));
            var pipe = Oscillator.Tone(Waveform.Triangle, 0.04f, 105f).Multiply(Envelope.Strike(0.04f, 0.025f, 0.001f));
            line.Add(pop.Add(pipe, 0.7f), random.Float(0.75f, 1.1f), i * loop / firings + random.Float(-0.0015f, 0.0015f));
        }
        Filter.BandPass(line, 320f, 0.9f);
        line.Add(Oscillator.Tone(Waveform.Sine, line.Seconds, Looping.Fitting(880f, loop)), 0.015f);
        return Looping.StartingQuiet(Song.Fold(line, loop));
    }

    /// <summary>
    /// A helicopter: the deep "whup" of each blade slapping the air, nine times a second, one blade a shade louder than the
    /// other, over the wash of the downdraught and the turbine's whine.
    /// </summary>
    public static Sound Rotor()
    {
        const float loop = 2f;
        const int slaps = 18;
        var line = new Sound(loop + 0.3f);
        for (var i = 0; i < slaps; i++)
        {
            // Each blade tip meets the vortex of the one before: a low pressure pulse, roughened with a little torn air.
            var pulse = Oscillator.Tone(Waveform.Sine, 0.12f, Sweep.Exponential(120f, 75f, 0.06f))
                .Shape(time => MathF.Min(1f, time / 0.005f) * Envelope.Ring(time, 0.07f));
            var torn = Filter.BandPass(Noise.White(0.12f, 350 + i), 420f, 1.1f)
                .Shape(time => MathF.Min(1f, time / 0.004f) * Envelope.Ring(time, 0.05f));
            line.Add(pulse.Add(torn, 0.35f), i % 2 == 0 ? 1f : 0.85f, i * loop / slaps);
        }
        var rotor = Song.Fold(line, loop);
        // The downdraught swells a little as each blade passes overhead.
        var wash = Looping.Crossfade(Filter.LowPass(Noise.Pink(loop + 0.4f, 35), 700f), loop, 0.3f)
            .Shape(time => 0.7f + 0.3f * MathF.Cos(2f * MathF.PI * slaps / loop * time));
        var whine = Oscillator.Tone(Waveform.Sine, loop, Looping.Fitting(2150f, loop))
            .Add(Oscillator.Tone(Waveform.Sine, loop, Looping.Fitting(3300f, loop)), 0.5f);
        return Looping.StartingQuiet(rotor.Add(wash, 0.2f).Add(whine, 0.006f));
    }

    /// <summary>
    /// Shoes on a hard floor: each step a heel strike (a thump and the floor's short wooden ring) and then the scuff of the
    /// sole rolling off, the two feet a little different.
    /// </summary>
    private static Sound Steps(float seconds, int count, float weight, int seed)
    {
        var random = new Rng(seed);
        var floor = Parts.Damped(Modal.Wood, 0.6f);
        var line = new Sound(seconds + 0.4f);
        for (var i = 0; i < count; i++)
        {
            var foot = i % 2 == 0 ? 1f : 0.93f;
            var at = i * seconds / count + random.Float(0f, 0.012f);
            var heel = Parts.Thump(0.05f + 0.03f * weight, 95f * foot, seed + i, 900f)
                .Add(Modal.Strike(0.12f, 240f * foot, floor, hardness: 0.4f + 0.3f * weight, seed: seed + i), 0.4f)
                .Add(Parts.Tick(3000f, seed + 10 + i, 0.003f), 0.15f * weight);
            var scuff = Filter.LowPass(Filter.BandPass(Noise.Pink(0.09f, seed + 20 + i), 1800f * foot, 0.9f), 4500f)
                .Shape(time => MathF.Sin(MathF.PI * time / 0.09f));
            line.Add(heel, weight * random.Float(0.85f, 1f), at);
            line.Add(scuff, 0.14f * (1.2f - weight * 0.5f), at + 0.05f + 0.03f * (1f - weight));
        }
        // A corridor's short echo, folded round with the steps so that the last step's echo sounds under the first.
        return Song.Fold(Reverb.Room(line, size: 0.25f, wet: 0.12f, tailSeconds: 0.3f), seconds);
    }
}
