using Tolvane.Engine.Synthesis;

namespace Tolvane.School.Content.Sounds;

/// <summary>Shots, blows, bites and blasts. Cartoon in spirit: punchy and short, with no wet detail.</summary>
internal static class Blows
{
    /// <summary>
    /// The player's heavy gun: a crack of the muzzle blast, a deep boom of the air pushed out, and the echo off the buildings.
    /// </summary>
    public static Sound HeavyShot()
    {
        var crack = Filter.HighPass(Noise.White(0.03f, 1), 1500f).Shape(time => Envelope.Ring(time, 0.02f));
        var blast = Filter.LowPass(Noise.White(0.5f, 2), time => 3500f * Envelope.Ring(time, 0.25f) + 200f)
            .Shape(time => Envelope.Ring(time, 0.35f));
        var boom = Oscillator.Tone(Waveform.Sine, 0.6f, Sweep.Exponential(110f, 42f, 0.2f)).Multiply(Envelope.Strike(0.6f, 0.5f, 0.001f));
        var shot = Parts.Drive(new Sound(0.7f).Add(crack, 1.2f).Add(blast, 0.9f).Add(boom, 0.9f), 2.5f);
        return Parts.FadeOut(Reverb.Room(Reverb.Echo(shot, 0.19f, 0.3f, 3), size: 0.8f, wet: 0.3f, tailSeconds: 0.8f), 0.4f);
    }

    /// <summary>A pistol: a short, bright crack with little body, and a quick slap back from a near wall.</summary>
    public static Sound PistolShot()
    {
        var crack = Filter.BandPass(Noise.White(0.05f, 3), 2800f, 0.8f).Shape(time => Envelope.Ring(time, 0.03f));
        var pop = Oscillator.Tone(Waveform.Sine, 0.15f, Sweep.Exponential(320f, 140f, 0.05f)).Multiply(Envelope.Strike(0.15f, 0.1f, 0.0005f));
        var hiss = Filter.HighPass(Noise.White(0.25f, 4), 3000f).Shape(time => Envelope.Ring(time, 0.12f));
        var shot = Parts.Drive(new Sound(0.3f).Add(crack, 1.3f).Add(pop, 0.6f).Add(hiss, 0.3f), 4f);
        return Parts.FadeOut(Reverb.Room(Reverb.Echo(shot, 0.09f, 0.25f, 2), size: 0.45f, wet: 0.2f, tailSeconds: 0.4f), 0.2f);
    }

    /// <summary>Reloading: the empty magazine slides out, a full one clicks home, and the slide is pulled and snaps forward.</summary>
    public static Sound Reload()
    {
        var steel = Parts.Damped(Modal.Metal, 0.08f);
        var reload = new Sound(0.75f);
        reload.Add(Parts.Whoosh(0.12f, 1800f, 900f, 9), 0.25f, 0.0f);
        reload.Add(Modal.Strike(0.12f, 1250f, steel, hardness: 0.8f, seed: 1).Add(Parts.Tick(4000f, 1), 0.6f), 0.8f, 0.14f);
        reload.Add(Modal.Strike(0.15f, 980f, steel, hardness: 0.9f, seed: 2).Add(Parts.Tick(5000f, 2), 0.8f), 1f, 0.38f);
        reload.Add(Modal.Strike(0.2f, 760f, steel, hardness: 0.95f, seed: 3).Add(Parts.Thump(0.05f, 220f, 3, 1500f), 0.5f), 1.1f, 0.55f);
        return Reverb.Room(reload, size: 0.15f, wet: 0.1f, tailSeconds: 0.15f);
    }

    /// <summary>A hit landing on someone: a soft slap on top of a dull thud, like a pillow swung hard.</summary>
    public static Sound HitThud()
    {
        var slap = Filter.BandPass(Noise.White(0.08f, 6), 1100f, 0.9f).Shape(time => Envelope.Ring(time, 0.04f));
        return Parts.Thump(0.18f, 85f, 6, 400f).Resize(0.35f).Add(slap, 0.5f);
    }

    /// <summary>A punch or kick: the limb swishes through the air and lands with a dull thump.</summary>
    public static Sound Punch()
    {
        var punch = new Sound(0.45f);
        punch.Add(Parts.Whoosh(0.14f, 600f, 2200f, 27), 0.5f);
        punch.Add(Parts.Thump(0.14f, 70f, 27, 650f), 1f, 0.12f);
        punch.Add(Filter.LowPass(Noise.White(0.03f, 28), 2500f).Shape(time => Envelope.Ring(time, 0.015f)), 0.5f, 0.12f);
        return punch;
    }

    /// <summary>A zombie's bite: a snap of teeth closing twice and a crunchy chomp, with a little growl of pleasure.</summary>
    public static Sound Bite()
    {
        var wood = Parts.Damped(Modal.Wood, 0.35f);
        var bite = new Sound(0.6f);
        bite.Add(Modal.Strike(0.08f, 1900f, wood, hardness: 0.9f, seed: 15), 0.8f, 0.0f);
        bite.Add(Modal.Strike(0.08f, 1750f, wood, hardness: 0.9f, seed: 16), 0.9f, 0.11f);
        bite.Add(Filter.LowPass(Bursts.Paper(0.22f, seed: 15, crackles: 1f), 4500f), 1.4f, 0.12f);
        var growl = Voice.Cry(0.35f, Voice.Glide(0.35f, 110f, 95f), _ => Vowel.Uh, rasp: 0.9f, seed: 15)
            .Shape(Voice.Contour(0.35f, 0.05f, 0.2f));
        return bite.Add(growl, 0.35f, 0.2f);
    }

    /// <summary>An explosion: a crack, a roar of hot air whose brightness dies away, a deep thump, and debris pattering down.</summary>
    public static Sound Explosion()
    {
        const float length = 2.6f;
        var crack = Filter.HighPass(Noise.White(0.05f, 34), 800f).Shape(time => Envelope.Ring(time, 0.04f));
        var roar = Filter.LowPass(Noise.White(length, 35), time => 150f + 4000f * Envelope.Ring(time, 0.6f))
            .Shape(time => Envelope.Ring(time, 1.8f));
        var rumble = Filter.LowPass(Noise.Brown(length, 36), 180f).Shape(time => Envelope.Ring(time, 2.2f));
        var thump = Oscillator.Tone(Waveform.Sine, 1f, Sweep.Exponential(70f, 30f, 0.6f)).Multiply(Envelope.Strike(1f, 0.9f, 0.002f));
        var debris = Filter.BandPass(Bursts.Paper(1.4f, seed: 37, crackles: 0.4f), 2200f, 0.8f);
        var blast = new Sound(length).Add(crack, 1f).Add(roar, 1.2f).Add(rumble, 3f).Add(thump, 1f).Add(debris, 0.35f, 0.35f);
        return Parts.FadeOut(Reverb.Room(blast, size: 0.9f, wet: 0.35f, tailSeconds: 0.6f), 0.8f);
    }

    /// <summary>The incinerator catching: a rising "whoomp" of air drawn into the flame, a low roar, and crackling.</summary>
    public static Sound Ignition()
    {
        const float length = 1.6f;
        var whoomp = Parts.Whoosh(0.45f, 250f, 1400f, 33).Resize(length);
        var roar = Filter.LowPass(Noise.Brown(length, 34), 400f)
            .Shape(time => MathF.Min(1f, time / 0.25f) * Envelope.Ring(MathF.Max(0f, time - 0.25f), 1.4f));
        var crackle = Filter.HighPass(Bursts.Paper(1.2f, seed: 35, crackles: 0.35f), 1200f);
        return Parts.FadeOut(whoomp.Add(roar, 2.5f).Add(crackle, 0.3f, 0.3f), 0.4f);
    }
}
