using Tolvane.Engine.Synthesis;
using static Tolvane.House.Content.Ingredients;

namespace Tolvane.House.Content;

/// <summary>The shops' machines: tills, coffee and juice makers, printers, lifts and lights.</summary>
internal static class MachineSounds
{
    /// <summary>The lift: a two-note chime on arrival over the hum of the motor and the rush of the shaft.</summary>
    public static Sound Elevator()
    {
        const float length = 1.7f;
        var hum = Motor(length, 55f, 260f, 0.3f, 0.5f).Gain(0.35f).Add(Rub(length, _ => 400f, 0.7f, 50, pink: true), 0.15f);
        return hum.Add(Modal.Strike(1.1f, 880f, Modal.Bell, 0.5f, 51), 0.5f, 0.05f)
            .Add(Modal.Strike(1f, 698.5f, Modal.Bell, 0.5f, 52), 0.45f, 0.45f);
    }

    /// <summary>A till: its bell, the drawer running out on its rollers, and the stop.</summary>
    public static Sound CashOpen() => Modal.Strike(0.6f, 1568f, Modal.Bell, 0.6f, 53).Gain(0.6f)
        .Add(Rub(0.22f, _ => 600f, 1.5f, 54), 0.8f, 0.05f).Add(Modal.Strike(0.2f, 260f, Modal.Metal, 0.5f, 55), 0.7f, 0.27f);

    public static Sound CashClose() =>
        Over(0.36f, Rub(0.16f, _ => 700f, 1.5f, 56)).Add(Modal.Strike(0.2f, 300f, Modal.Metal, 0.6f, 57), 1f, 0.14f).Add(Thump(500f, 0.05f, 58), 1f, 0.14f);

    /// <summary>Notes rustling into the drawer, then a few coins dropping.</summary>
    public static Sound AddMoneyToCash() => Over(0.48f, Bursts.Paper(0.2f, 59, 0.3f).Gain(0.7f)).Add(Rattle(0.2f, 4, 3100f, Modal.Metal, 60), 0.8f, 0.15f);

    /// <summary>A coffee machine brewing: the pump's buzz, steam and the gurgle of water into the cup.</summary>
    public static Sound Coffee()
    {
        const float length = 2f;
        var steam = Filter.LowPass(Rub(length, _ => 3000f, 1.2f, 61), 6000f);
        var sound = Motor(length, 100f, 500f).Gain(0.5f).Add(steam, 0.06f);
        var random = new Rng(62);
        for (var i = 0; i < 14; i++) sound.Add(Glide(0.06f, random.Float(300f, 600f), random.Float(700f, 1200f), 0.04f, 0.05f), 0.3f, 0.3f + 1.4f * random.Float());
        return sound;
    }

    /// <summary>A blender: a whining motor through a jug of fruit, chopping at the blades' rate.</summary>
    public static Sound Juice()
    {
        const float length = 2f;
        return Motor(length, 190f, 1400f).Add(Filter.BandPass(Noise.Pink(length, 63), 900f, 1.2f)
            .Shape(t => (0.6f + 0.4f * MathF.Sin(t * 2f * MathF.PI * 23f)) * Plateau(t, length, 0.2f)), 0.5f);
    }

    /// <summary>A cash machine: three key beeps, then the whirr of notes being counted out.</summary>
    public static Sound Atm()
    {
        var sound = new Sound(1f);
        for (var i = 0; i < 3; i++) sound.Add(Filter.LowPass(Held(Waveform.Pulse, 0.07f, 1050f), 3000f), 0.4f, 0.1f * i);
        return sound.Add(Motor(0.6f, 70f, 800f, 0.08f, 0.1f), 0.4f, 0.38f).Add(Clicks(0.5f, 30f, 2000f, 64, 0.35f), 1f, 0.42f);
    }

    /// <summary>A small toggle switch: the lever's tick and the contact snapping home.</summary>
    public static Sound Switch(float pitch, int seed) =>
        Over(0.09f, Tick(2500f * pitch, 0.004f, seed)).Add(Modal.Strike(0.06f, 1800f * pitch, Plastic, 0.9f, seed), 0.8f, 0.012f);

    /// <summary>A stage light's heavy switch: a deep clunk, and the lamp's hum that rises or dies.</summary>
    public static Sound Spotlight(bool on)
    {
        var hum = Held(Waveform.Saw, 0.35f, 100f, 0.05f, 0.2f);
        Filter.LowPass(hum, 600f);
        hum.Shape(t => on ? MathF.Min(1f, t / 0.2f) : MathF.Max(0f, 1f - t / 0.3f));
        return Over(0.42f, Thump(300f, 0.08f, on ? 65 : 66).Gain(1.2f)).Add(Switch(0.6f, 67), 0.8f).Add(hum, 0.2f, 0.02f);
    }

    /// <summary>Water from a jug: a rushing band that climbs as the glass fills.</summary>
    public static Sound WaterPour() =>
        Filter.BandPass(Noise.Pink(1.5f, 68), t => 500f + 700f * t, 2f).Shape(t => Plateau(t, 1.5f, 0.15f) * (0.8f + 0.2f * MathF.Sin(t * 31f)))
            .Add(Filter.HighPass(Noise.White(1.5f, 69), 4000f).Shape(t => Plateau(t, 1.5f, 0.15f)), 0.08f);

    /// <summary>A tap running steadily.</summary>
    public static Sound Water() =>
        Filter.BandPass(Noise.Pink(3f, 70), 1400f, 0.9f).Shape(t => Plateau(t, 3f, 0.25f) * (0.85f + 0.15f * MathF.Sin(t * 17f)));

    /// <summary>A splash: a burst that darkens as the water falls back, with a few bubbles.</summary>
    public static Sound Splash()
    {
        var sound = Filter.LowPass(Noise.White(0.35f, 71), Sweep.Exponential(5000f, 700f, 0.3f)).Shape(t => Envelope.Ring(t, 0.22f));
        for (var i = 0; i < 3; i++) sound.Add(Glide(0.05f, 600f + 150f * i, 1300f + 200f * i, 0.04f, 0.04f), 0.2f, 0.1f + 0.06f * i);
        return sound;
    }

    /// <summary>A gift-wrapping machine: a motor, paper folding and the clack of its arms.</summary>
    public static Sound GiftMachine()
    {
        const float length = 2f;
        return Motor(length, 80f, 600f).Gain(0.4f).Add(Bursts.Paper(length, 72, 0.7f), 0.6f).Add(Clicks(1.8f, 5f, 1200f, 73, 0.8f), 1f, 0.1f);
    }

    public static Sound GiftMachineDone() => Chimes([84, 88, 91, 96], 0.09f, 0.5f, 74);

    /// <summary>Gas rushing from a nozzle.</summary>
    public static Sound FireExtinguisher() =>
        Filter.LowPass(Filter.HighPass(Noise.White(2f, 75), 1800f), 9000f).Shape(t => Plateau(t, 2f, 0.08f) * (1f - 0.25f * t / 2f));

    /// <summary>A checkout belt: an even hum with no swell, so that it can be started again end to end.</summary>
    public static Sound CashSlide() =>
        Filter.LowPass(Oscillator.Tone(Waveform.Saw, 1f, 110f), 400f).Add(Filter.LowPass(Noise.Brown(1f, 76), 300f), 0.5f)
            .Shape(t => Plateau(t, 1f, 0.02f));

    public static Sound CashBeep() => Held(Waveform.Sine, 0.12f, 2400f, 0.004f, 0.02f).Add(Held(Waveform.Sine, 0.12f, 4800f, 0.004f, 0.02f), 0.1f);

    /// <summary>A print head sweeping to and fro: two stepping tones and its clacks at each turn.</summary>
    public static Sound Printer()
    {
        const float length = 2f;
        var steps = Filter.LowPass(Oscillator.Tone(Waveform.Triangle, length, t => (int)(t * 4f) % 2 == 0 ? 440f : 523f), 900f)
            .Shape(t => Plateau(t, length, 0.05f));
        return steps.Gain(0.3f).Add(Clicks(length, 4f, 900f, 77), 1f).Add(Clicks(length, 24f, 3000f, 78, 0.15f));
    }

    public static Sound PrinterButton() => Modal.Strike(0.12f, 700f, Plastic, 0.9f, 79).Add(Tick(1800f, 0.006f, 80), 0.7f);

    /// <summary>A can dropping through a vending machine: knocks on the way down and a roll in the tray.</summary>
    public static Sound DrinkMachine()
    {
        var sound = new Sound(0.9f);
        for (var i = 0; i < 4; i++) sound.Add(Modal.Strike(0.2f, 650f + 90f * i, Modal.Metal, 0.6f, 81 + i), 1f - 0.15f * i, 0.12f * i);
        return sound.Add(Rub(0.4f, _ => 500f, 2f, 85), 0.4f, 0.45f);
    }

    /// <summary>A magic box: a shimmering tone that winds up, and sparkles on top.</summary>
    public static Sound FoodExchanger()
    {
        const float length = 1.5f;
        var whirr = Fm.Tone(length, 330f, 1.5f, t => 0.5f + 1.5f * t).Gain(0.5f).Add(Oscillator.Tone(Waveform.Sine, length, Sweep.Exponential(220f, 880f, 1.3f)))
            .Shape(t => Plateau(t, length, 0.2f) * (0.7f + 0.3f * MathF.Sin(t * 2f * MathF.PI * 9f)));
        return whirr.Gain(0.5f).Add(Chimes([88, 91, 95, 100], 0.2f, 0.4f, 86), 0.5f, 0.3f);
    }

    /// <summary>The grinder after the cup falls into place.</summary>
    public static Sound CoffeeGrind() => Over(1.2f, Modal.Strike(0.25f, 1100f, Ceramic, 0.6f, 87))
        .Add(Motor(0.9f, 90f, 1800f, 0.05f, 0.2f).Add(Filter.BandPass(Noise.White(0.9f, 88), 2500f, 0.8f).Shape(t => Plateau(t, 0.9f, 0.1f)), 0.3f), 0.6f, 0.25f);

    public static Sound CoffeeReady() => Modal.Strike(0.7f, 1760f, Modal.Bell, 0.5f, 89);
}
