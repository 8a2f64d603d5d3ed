using Tolvane.Engine.Synthesis;
using static Tolvane.House.Content.Ingredients;

namespace Tolvane.House.Content;

/// <summary>What a child's hand makes of things: picking each material up and letting it fall.</summary>
internal static class HandlingSounds
{
    /// <summary>A soft pop: a round tone that jumps up, as a toy leaves the floor.</summary>
    public static Sound Pick() => Glide(0.14f, 320f, 720f, 0.05f, 0.1f).Add(Tick(4000f, 0.004f, 1), 0.15f);

    /// <summary>A soft thud: a falling low tone under a short rumble.</summary>
    public static Sound Drop() => Glide(0.25f, 130f, 70f, 0.08f, 0.16f).Add(Thump(500f, 0.1f, 2), 1.2f);

    /// <summary>A hand closing round a toy: skin on fabric, and a light slap.</summary>
    public static Sound PickHand() =>
        Bursts.Cloth(0.16f, 3, 0.45f).Add(Filter.BandPass(Noise.White(0.05f, 4), 1400f, 1.2f).Shape(t => Envelope.Ring(t, 0.03f)), 0.9f, 0.02f);

    public static Sound PickGlass() => Modal.Strike(0.35f, 2650f, Modal.Glass, 0.55f, 5).Add(Tick(6000f, 0.003f, 6), 0.3f);

    /// <summary>Two glasses touching on the way down, a little apart in pitch, so they beat.</summary>
    public static Sound DropGlass() => Modal.Strike(0.4f, 2100f, Modal.Glass, 0.5f, 7)
        .Add(Modal.Strike(0.4f, 2235f, Modal.Glass, 0.6f, 8), 0.7f, 0.035f).Add(Thump(700f, 0.04f, 9), 0.6f);

    /// <summary>Cloth landing in a heap: a rustle that ends in a muffled flop.</summary>
    public static Sound DropClothes() => Over(0.3f, Bursts.Cloth(0.22f, 10, 0.35f)).Add(Thump(350f, 0.08f, 11), 1.4f, 0.1f);

    /// <summary>A heavy metal thing landing: a dense bright ring over the knock of its weight.</summary>
    public static Sound DropMetal() => Modal.Strike(0.4f, 430f, Modal.Metal, 0.7f, 12).Add(Thump(600f, 0.06f, 13), 1.2f);

    public static Sound PickWood() => Modal.Strike(0.12f, 950f, Modal.Wood, 0.75f, 14).Add(Tick(3000f, 0.003f, 15), 0.2f);

    public static Sound DropWood() => Modal.Strike(0.25f, 330f, Modal.Wood, 0.6f, 16).Add(Thump(500f, 0.05f, 17), 1.2f);

    /// <summary>A cup lifted off a saucer: a short gritty scrape and the cup's faint ring.</summary>
    public static Sound PickClay() =>
        Over(0.34f, Rub(0.16f, _ => 2600f, 2.5f, 18)).Add(Modal.Strike(0.2f, 1350f, Ceramic, 0.4f, 19), 0.25f, 0.12f);

    public static Sound DropClay() => Modal.Strike(0.3f, 1150f, Ceramic, 0.7f, 20).Add(Thump(800f, 0.04f, 21), 0.8f);

    /// <summary>A light click of a plastic edge; also every button of the interface.</summary>
    public static Sound PickPlastic() => Modal.Strike(0.08f, 1900f, Plastic, 0.8f, 22).Add(Tick(3500f, 0.004f, 23), 0.5f);

    public static Sound DropPlastic() => Modal.Strike(0.16f, 620f, Plastic, 0.6f, 24).Add(Tick(2500f, 0.004f, 25), 0.3f);

    /// <summary>A rustle of fabric lifted from a pile.</summary>
    public static Sound ClothesPick() => Bursts.Cloth(0.26f, 26, 0.55f);

    /// <summary>A quick swish of cloth through the air, also heard at every snap into place.</summary>
    public static Sound WearClothes() =>
        Rub(0.26f, Sweep.Exponential(700f, 3200f, 0.26f), 1.4f, 27).Add(Bursts.Cloth(0.2f, 28, 0.6f), 0.5f, 0.04f);

    /// <summary>Tinware tumbling: a few thin metal strikes falling over each other.</summary>
    public static Sound DropMetal2() => Rattle(0.22f, 5, 1250f, Modal.Metal, 29).Add(Thump(700f, 0.04f, 30), 0.6f);

    public static Sound PickMetal2() => Modal.Strike(0.35f, 2450f, Modal.Metal, 0.45f, 31);

    /// <summary>A rubber sole slapping down on the boards.</summary>
    public static Sound DropShoe() =>
        Filter.BandPass(Noise.White(0.1f, 32), 1100f, 0.9f).Shape(t => Envelope.Ring(t, 0.045f)).Add(Thump(400f, 0.07f, 33), 1.2f);

    /// <summary>A rubber sole squeaking across a smooth floor: a squealing tone that wavers as it sticks and slips.</summary>
    public static Sound PickShoe() => Filter.BandPass(Oscillator.Tone(Waveform.Pulse,
            0.16f, t => (1700f + 700f * t / 0.16f) * (1f + 0.03f * MathF.Sin(t * 180f)), 0.3f), 2200f, 1.5f)
        .Shape(t => Swell(t, 0.16f));

    /// <summary>A wet ball of dough landing: a slap that smears.</summary>
    public static Sound DropDough() =>
        Filter.LowPass(Noise.White(0.2f, 34), Sweep.Exponential(2500f, 300f, 0.1f)).Shape(t => Envelope.Ring(t, 0.09f)).Add(Thump(300f, 0.08f, 35), 1.3f);

    /// <summary>Dough squeezed in a hand: a resonant band of noise climbing as the air is pressed out.</summary>
    public static Sound PickDough() => Rub(0.22f, Sweep.Exponential(280f, 950f, 0.22f), 5f, 36);

    /// <summary>Liquid slapping inside a bottle: a gurgling band of noise that surges a few times, and a glass tick.</summary>
    public static Sound Slosh(int seed, float centre) =>
        Rub(0.3f, t => centre * (1f + 0.35f * MathF.Sin(t * 40f + seed)), 3f, seed)
            .Shape(t => 0.6f + 0.4f * MathF.Sin(t * 55f)).Add(Modal.Strike(0.2f, 1900f + 100f * seed % 300f, Modal.Glass, 0.4f, seed), 0.2f);

    /// <summary>A bottle set down: the hollow low note of the glass body over a dull knock.</summary>
    public static Sound DropBottle(int seed, float body) =>
        Modal.Strike(0.3f, body, Modal.Glass, 0.35f, seed).Gain(0.7f).Add(Thump(450f, 0.06f, seed + 1), 1.4f);

    public static Sound PickIceCream() => Rub(0.2f, Sweep.Exponential(500f, 900f, 0.2f), 3f, 37, pink: true).Add(PickDough().Gain(0.3f));

    /// <summary>A scoop falling on a cone: a soft wet pop.</summary>
    public static Sound DropIceCream() => Glide(0.2f, 480f, 140f, 0.06f, 0.08f).Add(Thump(600f, 0.05f, 38), 0.8f);

    /// <summary>A crisp packet crinkling in the hand.</summary>
    public static Sound ChipsPick() => Bursts.Paper(0.25f, 39, 0.9f);

    /// <summary>Crisps breaking as they land: sharp cracks over a dry crush.</summary>
    public static Sound ChipsDrop()
    {
        var sound = Filter.LowPass(Noise.White(0.24f, 40), 3500f).Shape(t => Envelope.Ring(t, 0.1f)).Gain(0.4f);
        for (var i = 0; i < 6; i++) sound.Add(Tick(1500f, 0.006f, 41 + i), 1f - 0.12f * i, 0.01f + 0.028f * i);
        return sound;
    }

    /// <summary>A skateboard landing: the deck's wooden clack and the wheels' rattle.</summary>
    public static Sound DropSkate() =>
        Modal.Strike(0.25f, 620f, Modal.Wood, 0.8f, 47).Add(Rattle(0.08f, 4, 2200f, Modal.Metal, 48), 0.3f, 0.02f).Add(Thump(400f, 0.05f, 49), 0.8f);

    /// <summary>A small cat's mew: a voiced tone that rises and falls, through the two bands of an open mouth.</summary>
    public static Sound PickCat()
    {
        const float length = 0.36f;
        var voice = Filter.LowPass(Oscillator.Tone(Waveform.Pulse, length, t => 620f + 380f * MathF.Sin(MathF.PI * MathF.Min(1f, t / 0.3f)), 0.25f), 4000f);
        var mouth = Filter.BandPass(voice.Copy(), t => 900f + 900f * MathF.Sin(MathF.PI * MathF.Min(1f, t / 0.3f)), 3f)
            .Add(Filter.BandPass(voice, 2600f, 4f), 0.4f);
        return mouth.Shape(t => Swell(t, length));
    }
}
