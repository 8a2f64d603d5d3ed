using Tolvane.Engine.Synthesis;
using static Tolvane.House.Content.Ingredients;

namespace Tolvane.House.Content;

/// <summary>The play floor, the photo booth, doors and the small joys: balls, boings, sparkles and pops.</summary>
internal static class PlaySounds
{
    /// <summary>A trampoline's springs: a tone that leaps up and wobbles as the bed swings.</summary>
    public static Sound Boing(float pitch) =>
        Oscillator.Tone(Waveform.Sine, 0.45f, t => pitch * (1f + 0.9f * MathF.Min(1f, t / 0.08f)) * (1f + 0.06f * MathF.Sin(t * 2f * MathF.PI * 14f)))
            .Multiply(Envelope.Strike(0.45f, 0.35f, 0.004f)).Add(Thump(400f, 0.05f, (int)pitch), 0.6f);

    /// <summary>A rubber ball hitting the floor: the air inside ringing at a low note that drops, with a dry smack.</summary>
    public static Sound Ball(float pitch, int seed) =>
        Glide(0.22f, pitch * 1.3f, pitch, 0.03f, 0.12f).Add(Filter.BandPass(Noise.White(0.03f, seed), 1800f, 1f).Shape(t => Envelope.Ring(t, 0.012f)), 0.4f);

    /// <summary>A basketball: a deeper, hollower ring under a leathery slap.</summary>
    public static Sound Basketball() => Over(0.32f, Ball(105f, 90)).Add(Modal.Strike(0.3f, 210f, Plastic, 0.3f, 91), 0.6f)
        .Add(Filter.BandPass(Noise.White(0.04f, 92), 900f, 1f).Shape(t => Envelope.Ring(t, 0.02f)), 0.6f);

    /// <summary>A light sweeping down or up: a bright buzzy tone through a filter that follows it.</summary>
    public static Sound LightSweep(bool rising)
    {
        var pitch = rising ? Sweep.Exponential(200f, 1200f, 0.5f) : Sweep.Exponential(1200f, 200f, 0.5f);
        return Filter.LowPass(Oscillator.Tone(Waveform.Saw, 0.5f, pitch), t => pitch(t) * 3f).Shape(t => Swell(t, 0.5f));
    }

    /// <summary>A door swinging: the hinge creaking as it sticks and slips, then swings free.</summary>
    public static Sound DoorCreak()
    {
        const float length = 0.5f;
        var slips = Oscillator.Tone(Waveform.Pulse, length, t => 55f + 70f * t / length + 12f * MathF.Sin(t * 19f), 0.08f);
        return Filter.BandPass(slips, 1100f, 3f).Add(Filter.BandPass(slips.Copy(), 2300f, 4f), 0.3f).Shape(t => Swell(t, length));
    }

    public static Sound DoorShut() => Modal.Strike(0.3f, 150f, Modal.Wood, 0.5f, 93).Add(Thump(300f, 0.08f, 94), 1.3f).Add(Switch(95), 0.5f, 0.03f);

    /// <summary>A camera: the shutter's two clicks and the flash charging.</summary>
    public static Sound Shutter() => Over(0.32f, Switch(96)).Add(Switch(97), 0.8f, 0.06f)
        .Add(Oscillator.Tone(Waveform.Sine, 0.25f, Sweep.Exponential(2500f, 6000f, 0.25f)).Shape(t => Swell(t, 0.25f)), 0.08f, 0.05f);

    /// <summary>A hoop whirling round a waist: air rushing, louder each time it passes.</summary>
    public static Sound Hoop() => Rub(0.6f, _ => 1300f, 1.2f, 98).Shape(t => 0.4f + 0.6f * MathF.Pow(MathF.Sin(t * MathF.PI * 7f), 2f));

    /// <summary>Wire hangers touching on a rail: two thin, high rings.</summary>
    public static Sound Rack(int variant) => Modal.Strike(0.35f, 2700f + 230f * variant, Modal.Metal, 0.5f, 100 + variant)
        .Add(Modal.Strike(0.3f, 3100f + 170f * variant, Modal.Metal, 0.4f, 110 + variant), 0.6f, 0.04f + 0.012f * variant);

    /// <summary>A roller blind running down: the ratchet's clicks slowing, and the cloth's rustle.</summary>
    public static Sound RollerBlind()
    {
        var sound = new Sound(0.55f);
        for (var i = 0; i < 14; i++) sound.Add(Tick(2200f, 0.006f, 120 + i), 0.6f, 0.5f * MathF.Sqrt(i / 14f));
        return sound.Add(Bursts.Paper(0.45f, 121, 0.1f), 0.5f);
    }

    /// <summary>A nut dispenser: the crank's ratchet and the nuts rattling down the chute.</summary>
    public static Sound NutMachine() => Over(0.85f, Clicks(0.5f, 16f, 1500f, 130)).Add(Rattle(0.5f, 16, 1400f, Modal.Wood, 131), 0.7f, 0.2f);

    /// <summary>A bin swallowing: the lid flapping and a round gulp.</summary>
    public static Sound BinGulp() => Over(0.34f, Modal.Strike(0.15f, 500f, Plastic, 0.6f, 132))
        .Add(Filter.BandPass(Glide(0.25f, 320f, 120f, 0.18f, 0.2f, Waveform.Saw), 500f, 2f), 0.8f, 0.06f);

    /// <summary>A skipping rope cutting through the air.</summary>
    public static Sound RopeWhoosh() => Rub(0.35f, Sweep.Exponential(500f, 1800f, 0.35f), 2f, 133);

    /// <summary>A jar's lid coming off: the seal's suck and a small pop.</summary>
    public static Sound JarOpen() => Over(0.18f, Rub(0.08f, _ => 3000f, 2f, 134)).Add(Glide(0.1f, 900f, 300f, 0.03f, 0.05f), 1f, 0.06f);

    /// <summary>A ball dropping through a net: the cord swishing.</summary>
    public static Sound NetSwish() => Rub(0.3f, Sweep.Exponential(3000f, 1600f, 0.3f), 1.5f, 135);

    /// <summary>Shampoo pressed out of a bottle: a wet squirt and a puff of air.</summary>
    public static Sound Squirt() => Over(0.24f, Rub(0.18f, Sweep.Exponential(900f, 1800f, 0.15f), 4f, 136)).Add(Rub(0.1f, _ => 4000f, 0.8f, 137), 0.4f, 0.12f);

    /// <summary>Hair springing up round: a soft puff of air.</summary>
    public static Sound Poof() => Filter.LowPass(Noise.Pink(0.3f, 138), Sweep.Exponential(1600f, 500f, 0.3f)).Shape(t => Swell(t, 0.3f))
        .Add(Glide(0.2f, 180f, 260f, 0.1f, 0.15f), 0.4f);

    /// <summary>A twinkle: a quick run up bright chimes.</summary>
    public static Sound Bling() => Chimes([91, 96, 100, 103], 0.045f, 0.35f, 139);

    /// <summary>A party popper: the crack, streamers rustling down, a twinkle.</summary>
    public static Sound PartyPop() => Over(0.45f, Tick(800f, 0.02f, 140).Gain(1.5f)).Add(Thump(900f, 0.03f, 141), 1f)
        .Add(Bursts.Paper(0.3f, 142, 0.6f), 0.4f, 0.04f).Add(Chimes([96, 100, 103], 0.04f, 0.25f, 143), 0.35f, 0.08f);

    private static Sound Switch(int seed) => MachineSounds.Switch(1f, seed);
}
