using Tolvane.Engine.Synthesis;

namespace Tolvane.School.Content.Sounds;

/// <summary>The resonances of the mouth and throat that make a vowel: three formant frequencies in hertz.</summary>
internal readonly record struct Vowel(float First, float Second, float Third)
{
    public static readonly Vowel Ah = new(850f, 1300f, 2700f);
    public static readonly Vowel Oh = new(520f, 900f, 2500f);
    public static readonly Vowel Oo = new(380f, 800f, 2400f);
    public static readonly Vowel Ee = new(350f, 2400f, 3100f);
    public static readonly Vowel Uh = new(640f, 1150f, 2500f);
    public static readonly Vowel Eh = new(600f, 1900f, 2700f);

    /// <summary>Between two vowels, as the mouth moves from one shape to the other.</summary>
    public static Vowel Lerp(Vowel from, Vowel to, float t) => new(
        Maths.Lerp(from.First, to.First, t), Maths.Lerp(from.Second, to.Second, t), Maths.Lerp(from.Third, to.Third, t));

    /// <summary>Every formant moved by one factor: a smaller mouth and throat sit higher.</summary>
    public Vowel Scaled(float factor) => new(First * factor, Second * factor, Third * factor);
}

/// <summary>
/// Voices made as a voice is: the vocal folds buzz at a pitch, a little breath hisses through them, and the mouth's three
/// formants shape the buzz into a vowel. Pitch, vowel and loudness all follow curves over the sound's length.
/// </summary>
internal static class Voice
{
    /// <summary>
    /// A voiced cry. <paramref name="pitch"/> gives hertz over time, <paramref name="vowel"/> the mouth's shape over time from
    /// 0 to 1 of the length, and <paramref name="rasp"/> 0..1 how much rough breath goes with the buzz.
    /// </summary>
    public static Sound Cry(float seconds, Func<float, float> pitch, Func<float, Vowel> vowel, float rasp, int seed)
    {
        var random = new Rng(seed);
        // The folds never hold a pitch quite still: a slow wander and a quick flutter.
        var (wander, flutter) = (random.Float(3f, 5f), random.Float(17f, 23f));
        var buzz = Oscillator.Tone(Waveform.Saw, seconds, time => pitch(time)
            * (1f + 0.012f * MathF.Sin(2f * MathF.PI * wander * time) + rasp * 0.03f * MathF.Sin(2f * MathF.PI * flutter * time)));
        // The folds close sharply but open softly, so their buzz loses highs faster than a saw's does.
        Filter.LowPass(buzz, 1800f, 0.6f);
        var breath = Filter.HighPass(Noise.White(seconds, seed), 900f).Gain(0.08f + 0.5f * rasp);
        // Rough voices pulse their breath with the buzz, as a croak does.
        for (var i = 0; i < breath.Length; i++) breath.Samples[i] *= 1f + 0.8f * rasp * buzz.Samples[i];
        var source = buzz.Add(breath);

        var mouth = new Sound(seconds);
        float[] gains = [1f, 0.6f, 0.25f];
        for (var formant = 0; formant < 3; formant++)
        {
            var which = formant;
            var band = Filter.BandPass(source.Copy(), time => Formant(vowel(time / seconds), which), 6f);
            mouth.Add(band, gains[formant]);
        }
        return mouth;
    }

    /// <summary>A loudness curve for a cry: a quick start, a hold, and a fall that is silent a breath before the end.</summary>
    public static Func<float, float> Contour(float seconds, float attack, float release)
    {
        var fallFrom = seconds - 0.025f - release;
        return time =>
        {
            if (time < attack) return MathF.Sin(time / attack * MathF.PI / 2f);
            if (time < fallFrom) return 1f;
            var fall = MathF.Cos(Maths.Clamp01((time - fallFrom) / release) * MathF.PI / 2f);
            return MathF.Pow(MathF.Max(fall, 0f), 1.5f);
        };
    }

    /// <summary>A pitch that moves through the given points, evenly spaced over the length and eased between.</summary>
    public static Func<float, float> Glide(float seconds, params float[] points) => time =>
    {
        var position = Maths.Clamp01(time / seconds) * (points.Length - 1);
        var index = Math.Min((int)position, points.Length - 2);
        var t = position - index;
        return Maths.Lerp(points[index], points[index + 1], t * t * (3f - 2f * t));
    };

    private static float Formant(Vowel vowel, int which) => which switch
    {
        0 => vowel.First,
        1 => vowel.Second,
        _ => vowel.Third,
    };
}
