using Tolvane.Engine.Synthesis;

namespace Tolvane.House.Content.Dolls;

/// <summary>
/// The dolls' little voices, made from a buzzing tone shaped by the resonances of a child's mouth: a pleased hum, "aah",
/// munching, a giggle, "ooh", a grumble, gulps, and a "la-la" song that keeps the instruments' tempo and key.
/// </summary>
public static class DollVoices
{
    /// <summary>The voices' pitches: three children's voices, from lower to higher.</summary>
    public static readonly float[] Pitches = [255f, 300f, 350f];

    /// <summary>The song's length, shared by the drums, the violin and the clapper.</summary>
    public const float SongSeconds = 8f;

    /// <summary>The clip names of one voice's sounds for an expression, two takes each; Neutral has none.</summary>
    public static string[] Names(int voice, ExpressionType type) =>
        type == ExpressionType.Neutral ? [] : [$"doll-voice{voice}-{type}-0", $"doll-voice{voice}-{type}-1"];

    public static string SongName(int voice) => $"doll-voice{voice}-song";

    public static void AddTo(Catalog catalog)
    {
        for (var voice = 0; voice < Pitches.Length; voice++)
        {
            var pitch = Pitches[voice];
            foreach (var type in Enum.GetValues<ExpressionType>())
            {
                var names = Names(voice, type);
                for (var take = 0; take < names.Length; take++)
                {
                    var (t, p) = (type, pitch * (take == 0 ? 1f : 1.06f));
                    catalog.AddSound(names[take], () => Expression(t, p));
                }
            }
            var song = pitch;
            catalog.AddSound(SongName(voice), () => Song(song), -18f);
        }
    }

    /// <summary>The sound of one face for a voice of base pitch <paramref name="pitch"/>.</summary>
    public static Sound Expression(ExpressionType type, float pitch) => type switch
    {
        ExpressionType.Smile => Join(Hum(0.32f, pitch, 1f, 1.15f), Hum(0.42f, pitch, 1.25f, 0.98f)),
        ExpressionType.Open => Vowel(0.7f, Glide(pitch, 1f, 1.08f, 0.7f), Ah, 0.05f, 0.25f),
        ExpressionType.Eat => Munch(pitch),
        ExpressionType.Laugh => Giggle(pitch),
        ExpressionType.Wow => Vowel(0.9f, t => pitch * (1f + 0.45f * MathF.Sin(MathF.PI * MathF.Min(t / 0.9f, 1f))), Oo, 0.06f, 0.3f),
        ExpressionType.Mad => Grumble(pitch),
        ExpressionType.Drink => Gulps(pitch / 300f),
        _ => new Sound(0.05f),
    };

    private static readonly float[] Ah = [1000f, 1650f, 3200f], Oo = [380f, 850f, 2700f], Ee = [330f, 2900f, 3700f],
        Uh = [650f, 1250f, 2900f], Oh = [520f, 960f, 2800f], La = [880f, 1500f, 3100f];

    /// <summary>A voiced sound: a buzz through three mouth resonances, with a little wobble, faded in and out.</summary>
    private static Sound Vowel(float seconds, Func<float, float> pitch, float[] formants, float attack, float release, float rough = 0f)
    {
        var wobble = Sweep.Vibrato(1f, 5.5f, 22f);
        var buzz = Oscillator.Tone(rough > 0f ? Waveform.Pulse : Waveform.Saw, seconds, t => pitch(t) * wobble(t), rough > 0f ? 0.3f : 0.5f);
        var voice = Filter.BandPass(buzz.Copy(), formants[0], 5f);
        voice.Add(Filter.BandPass(buzz.Copy(), formants[1], 7f), 0.6f);
        voice.Add(Filter.BandPass(buzz.Copy(), formants[2], 9f), 0.25f);
        voice.Add(Filter.LowPass(buzz, pitch(0f) * 1.5f), 0.35f);
        return voice.Multiply(Envelope.Adsr(seconds - release, attack, 0.05f, 0.85f, release)).Resize(seconds);
    }

    /// <summary>A closed-mouth "mm" sliding from one pitch to another.</summary>
    private static Sound Hum(float seconds, float pitch, float from, float to)
    {
        var tone = Oscillator.Tone(Waveform.Triangle, seconds, Glide(pitch, from, to, seconds));
        return Filter.LowPass(tone.Copy(), 700f).Add(Filter.BandPass(tone, 2300f, 6f), 0.15f)
            .Multiply(Envelope.Adsr(seconds - 0.12f, 0.04f, 0.05f, 0.8f, 0.12f)).Resize(seconds);
    }

    private static Sound Munch(float pitch)
    {
        var sound = new Sound(1.05f);
        for (var i = 0; i < 4; i++)
        {
            var bite = Vowel(0.16f, Glide(pitch, 0.95f, 0.85f, 0.16f), Oh, 0.02f, 0.07f);
            var crunch = Filter.BandPass(Noise.White(0.08f, 7 + i), 2400f, 2f).Multiply(Envelope.Strike(0.08f, 0.06f));
            sound.Add(bite, 0.8f, i * 0.25f).Add(crunch, 0.25f, i * 0.25f + 0.1f);
        }
        return sound;
    }

    private static Sound Giggle(float pitch)
    {
        var sound = new Sound(0.85f);
        for (var i = 0; i < 5; i++)
        {
            var p = pitch * (1.5f - 0.08f * i);
            sound.Add(Vowel(0.1f, Glide(p, 1.05f, 0.92f, 0.1f), Ee, 0.01f, 0.05f), 1f - 0.1f * i, 0.02f + i * 0.15f);
            sound.Add(Filter.HighPass(Noise.White(0.04f, 20 + i), 3000f).Multiply(Envelope.Strike(0.04f, 0.03f)), 0.15f, i * 0.15f);
        }
        return sound;
    }

    private static Sound Grumble(float pitch)
    {
        var sound = Vowel(0.7f, Glide(pitch, 0.8f, 0.62f, 0.7f), Uh, 0.06f, 0.2f, rough: 1f);
        return sound.Multiply(Sound.From(0.7f, t => 0.75f + 0.25f * MathF.Sin(2f * MathF.PI * 9f * t)));
    }

    /// <param name="size">Scales the gulps' pitch: above 1 for a smaller throat.</param>
    private static Sound Gulps(float size)
    {
        var sound = new Sound(0.9f);
        for (var i = 0; i < 3; i++)
        {
            var gulp = Oscillator.Tone(Waveform.Sine, 0.13f, Sweep.Exponential((520f - 30f * i) * size, 170f * size, 0.13f))
                .Multiply(Envelope.Strike(0.13f, 0.12f, 0.008f));
            sound.Add(Filter.LowPass(gulp, 900f), 1f, 0.05f + i * 0.28f);
        }
        return sound;
    }

    /// <summary>Sixteen "la"s at 120 beats a minute in C major, ending where it began so that it loops.</summary>
    public static Sound Song(float voicePitch)
    {
        int[] melody = [0, 4, 7, 4, 5, 9, 7, -1, 4, 7, 5, 2, 0, 4, 0, -1];
        var sound = new Sound(SongSeconds);
        var octave = voicePitch > 320f ? 2f : 1f;
        for (var i = 0; i < melody.Length; i++)
        {
            if (melody[i] < 0) continue;
            var note = 261.63f * octave * MathF.Pow(2f, melody[i] / 12f);
            var la = Vowel(0.42f, _ => note, La, 0.03f, 0.14f);
            var tongue = Filter.LowPass(Oscillator.Tone(Waveform.Triangle, 0.05f, note), 600f);
            sound.Add(tongue, 0.4f, i * 0.5f).Add(la, 1f, i * 0.5f + 0.03f);
        }
        return sound;
    }

    private static Func<float, float> Glide(float pitch, float from, float to, float seconds) =>
        t => pitch * Maths.Lerp(from, to, MathF.Min(t / seconds, 1f));

    private static Sound Join(Sound first, Sound second) => new Sound(first.Seconds + second.Seconds).Add(first).Add(second, 1f, first.Seconds);
}
