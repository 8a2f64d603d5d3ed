using Tolvane.Engine.Synthesis;

namespace Tolvane.School.Content.Sounds;

/// <summary>The small sounds of the school day: buttons, the till, the toilet, eating and drinking.</summary>
internal static class Everyday
{
    /// <summary>A soft click of about 0.08 s for every button and prompt: a light plastic key tapped down.</summary>
    public static Sound Click()
    {
        var key = Modal.Strike(0.08f, 2300f, Parts.Damped(Modal.Wood, 0.25f), hardness: 0.6f, seed: 22);
        return key.Add(Parts.Tick(6000f, 22, 0.002f), 0.3f).Add(Parts.Thump(0.02f, 400f, 22, 2000f).Resize(0.08f), 0.15f);
    }

    /// <summary>The till: keys pressed, a bright bell, and the drawer rolling out, over about 0.6 s.</summary>
    public static Sound Till()
    {
        var till = new Sound(0.65f);
        var key = Parts.Damped(Modal.Metal, 0.05f);
        for (var i = 0; i < 2; i++) till.Add(Modal.Strike(0.06f, 1500f + 180f * i, key, hardness: 0.7f, seed: 40 + i), 0.5f, 0.05f * i);
        till.Add(Modal.Strike(0.5f, 2637f, Parts.Damped(Modal.Bell, 0.12f), hardness: 0.7f, seed: 11), 0.9f, 0.12f);
        var drawer = Filter.BandPass(Noise.Brown(0.22f, 11), 700f, 0.8f).Shape(time => MathF.Sin(MathF.PI * time / 0.22f));
        till.Add(drawer, 0.8f, 0.16f);
        till.Add(Parts.Thump(0.05f, 150f, 12, 900f), 0.6f, 0.38f);
        return Parts.FadeOut(till, 0.2f);
    }

    /// <summary>
    /// A toilet flush of two seconds: the handle clunks, water rushes in with a roar that swirls and drains away in gurgles,
    /// and the cistern hisses as it starts to refill.
    /// </summary>
    public static Sound Flush()
    {
        const float length = 2f;
        var flush = new Sound(length);
        flush.Add(Modal.Strike(0.15f, 620f, Parts.Damped(Modal.Metal, 0.15f), hardness: 0.6f, seed: 12), 0.5f);
        var rush = Filter.BandPass(Noise.Pink(length, 12), time => 900f - 250f * time + 180f * MathF.Sin(9f * time), 0.7f);
        flush.Add(rush.Shape(time => Maths.Clamp01((time - 0.05f) / 0.2f) * Envelope.Ring(time, 2.4f)), 1.3f);
        var random = new Rng(12);
        for (var i = 0; i < 14; i++)
        {
            var at = random.Float(0.7f, 1.8f);
            var size = random.Float(0f, 1f);
            flush.Add(Parts.Bubble(0.05f + 0.04f * size, 350f + 300f * size, 700f + 500f * size), 0.3f * (1.8f - at), at);
        }
        var hiss = Filter.HighPass(Noise.White(length, 13), 3500f).Shape(time => Maths.Clamp01((time - 1.1f) / 0.4f));
        flush.Add(hiss, 0.02f);
        return Parts.FadeOut(flush, 0.35f);
    }

    /// <summary>Two gulps of a drink: each a bubble closing in the throat over a soft swallow.</summary>
    public static Sound Gulp()
    {
        var gulps = new Sound(0.75f);
        for (var i = 0; i < 2; i++)
        {
            var at = 0.04f + 0.34f * i;
            gulps.Add(Parts.Bubble(0.13f, 210f + 20f * i, 520f), 1f, at);
            gulps.Add(Parts.Thump(0.06f, 120f, 23 + i, 350f), 0.5f, at + 0.06f);
            var throat = Filter.LowPass(Filter.BandPass(Noise.Pink(0.08f, 30 + i), 1400f, 2f), 3000f)
                .Shape(time => MathF.Min(1f, time / 0.006f) * Envelope.Ring(time, 0.05f));
            gulps.Add(throat, 0.3f, at + 0.1f);
        }
        return gulps;
    }

    /// <summary>Crunchy bites: three chews, each a crunch of crackles and the soft knock of the jaw closing.</summary>
    public static Sound Munch()
    {
        var munch = new Sound(0.95f);
        for (var i = 0; i < 3; i++)
        {
            var at = 0.02f + 0.3f * i;
            munch.Add(Filter.LowPass(Bursts.Paper(0.16f, seed: 24 + i, crackles: 1.4f), 5000f), 1.3f - 0.25f * i, at);
            munch.Add(Parts.Thump(0.05f, 160f, 24 + i, 700f), 0.6f, at + 0.1f);
        }
        return munch;
    }
}
