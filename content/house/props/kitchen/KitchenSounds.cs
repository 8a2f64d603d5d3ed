using Tolvane.Engine.Synthesis;

namespace Tolvane.House.Content.Props;

/// <summary>The kitchen's own loops: the oven's fire and the grill.</summary>
internal static class KitchenSounds
{
    public const string FireCrackle = "KitchenFire", GrillSizzle = "KitchenGrill";

    public static void Register(Catalog catalog)
    {
        catalog.AddSound(FireCrackle, Crackle);
        catalog.AddSound(GrillSizzle, Sizzle);
    }

    /// <summary>A soft roar with the pops of burning wood, even enough to loop.</summary>
    private static Sound Crackle()
    {
        const float length = 3f;
        var roar = Filter.BandPass(Noise.Pink(length, 901), 380f, 1.1f).Gain(0.6f);
        var rng = new Random(902);
        for (var i = 0; i < 14; i++)
        {
            var pop = Filter.HighPass(Noise.White(0.03f, 903 + i), 1800f).Shape(t => 1f - t / 0.03f);
            roar.Add(pop, 0.35f + 0.3f * rng.NextSingle(), 0.1f + (length - 0.3f) * rng.NextSingle());
        }
        return roar;
    }

    /// <summary>Fat sizzling on a hot grill.</summary>
    private static Sound Sizzle() =>
        Filter.HighPass(Noise.White(3f, 920), 3200f).Shape(t => 0.55f + 0.2f * MathF.Sin(t * 23f) + 0.1f * MathF.Sin(t * 61f)).Gain(0.5f);
}
