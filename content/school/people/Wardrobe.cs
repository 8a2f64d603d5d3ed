namespace Tolvane.School.Content.People;

/// <summary>The costumes by the numbers the code uses for girls and for boys, and the grown-ups' and others' clothes.</summary>
public static class Wardrobe
{
    private static readonly Color Navy = Color.Hex(0x2E3A63);
    private static readonly Color White = Color.Hex(0xF7F4EE);

    public static Outfit Uniform(Build build) => build == Build.Girl
        ? new Outfit("girl uniform", Cut.SailorSkirt)
        : new Outfit("boy uniform", Cut.JacketTrousers) { Bottom = Color.Hex(0x3B3F4E), Shoes = Color.Hex(0x3A2A22) };

    /// <summary>Ribbon, collar stripe and sock colours of the uniform's variants 14 to 24, in order.</summary>
    private static readonly (uint Ribbon, uint Stripe, uint Socks)[] UniformVariants =
    [
        (0x3C7BD0, 0xF7F4EE, 0xF4F1EA), (0x4FA05A, 0x2E3A63, 0x2B2630), (0xF0B43C, 0xF7F4EE, 0xF4F1EA), (0x8E5AC8, 0xD9495B, 0x2E3A63),
        (0x2B2630, 0xF7F4EE, 0x2B2630), (0xE77FA0, 0xF7F4EE, 0xF7D6E0), (0xD9495B, 0xD9495B, 0x2E3A63), (0x40B0B0, 0xF7F4EE, 0xF4F1EA),
        (0xF07A3A, 0x2E3A63, 0xF4F1EA), (0x7A5230, 0xC9965B, 0x7A5230), (0xF4F1EA, 0xD9495B, 0xF4F1EA),
    ];

    /// <summary>
    /// Girls' costumes by number: 2 the teachers' suit, 3 swimming, 4 tracksuit, 5 gym, 7 the grown-ups' dress that
    /// shopkeepers and townsfolk wear, 12 the same dress as the nurse wears it, 11 karate, 14 to 24 the uniform's
    /// variants, the rest uniforms.
    /// </summary>
    public static Outfit Girls(int number) => number switch
    {
        2 => TeacherSuit,
        7 => GrownUpDress,
        12 => GrownUpDress with { Name = "nurse dress", Ribbon = Color.Hex(0xE77FA0), Socks = White },
        3 => new Outfit("girl swim", Cut.SwimSuit) { Top = Color.Hex(0x23305A), Bottom = Color.Hex(0x23305A), Trim = Color.Hex(0x5AA0E0), LongSleeves = false },
        4 => Tracksuit(Build.Girl),
        5 => new Outfit("girl gym", Cut.GymKit) { Top = White, Bottom = Color.Hex(0xC83A4A), Trim = Color.Hex(0xC83A4A), LongSleeves = false, Shoes = White },
        11 => Karate(Build.Girl),
        >= 14 and <= 24 => Variant(number),
        _ => Uniform(Build.Girl) with { Name = $"girl uniform {number}" },
    };

    /// <summary>Boys' costumes by number: 0 uniform, 1 swimming, 2 gym, 4 tracksuit.</summary>
    public static Outfit Boys(int number) => number switch
    {
        1 => new Outfit("boy swim", Cut.SwimSuit) { Top = Color.Hex(0x1E2C4E), Bottom = Color.Hex(0x1E2C4E), Trim = Color.Hex(0x5AA0E0), LongSleeves = false },
        2 => new Outfit("boy gym", Cut.GymKit) { Top = White, Bottom = Navy, Trim = Navy, LongSleeves = false, Shoes = White },
        4 => Tracksuit(Build.Boy),
        11 => Karate(Build.Boy),
        _ => Uniform(Build.Boy),
    };

    /// <summary>A grey trouser suit over a white blouse with a narrow wine tie.</summary>
    public static Outfit TeacherSuit => new("teacher suit", Cut.JacketTrousers)
    {
        Top = Color.Hex(0x50555F), Bottom = Color.Hex(0x464A53), Collar = White, Ribbon = Color.Hex(0x8A3A4A), Shoes = Color.Hex(0x2A2226),
    };

    /// <summary>A long pale-blue dress with a white collar and a bow.</summary>
    public static Outfit GrownUpDress => new("grown-up dress", Cut.MaidDress)
    {
        Top = Color.Hex(0x9DB3CB), Bottom = Color.Hex(0x9DB3CB), Collar = White, Trim = White, Ribbon = Color.Hex(0x2E3A63), Shoes = Color.Hex(0x3A2A22),
    };

    public static Outfit Variant(int number)
    {
        var (ribbon, stripe, socks) = UniformVariants[Math.Clamp(number - 14, 0, UniformVariants.Length - 1)];
        return new Outfit($"girl uniform {number}", Cut.SailorSkirt) { Ribbon = Color.Hex(ribbon), Trim = Color.Hex(stripe), Socks = Color.Hex(socks) };
    }

    public static Outfit Tracksuit(Build build) => new($"{build} tracksuit", Cut.Tracksuit)
    {
        Top = Color.Hex(0x2F6FB8), Bottom = Color.Hex(0x2F6FB8), Collar = White, Trim = White, Shoes = White,
    };

    public static Outfit Karate(Build build) => new($"{build} karate", Cut.Karate)
    {
        Top = Color.Hex(0xF8F6F0), Bottom = Color.Hex(0xF8F6F0), Collar = Color.Hex(0xF0EEE6), Trim = Color.Hex(0x2B2630), Shoes = Color.Hex(0xE8C8A8),
    };

    /// <summary>A long black dress with a white apron and frills, over dark leggings.</summary>
    public static Outfit Maid => new("maid dress", Cut.MaidDress)
    {
        Top = Color.Hex(0x2B2630), Bottom = Color.Hex(0x2B2630), Collar = White, Trim = White, Ribbon = Color.Hex(0xD9495B), Shoes = Color.Hex(0x2B2630),
    };

    /// <summary>A pupil's fancy-dress officer: the police blue, with a toy badge.</summary>
    public static Outfit OfficerCostume => new("officer costume", Cut.Officer)
    {
        Top = Color.Hex(0x34508A), Bottom = Color.Hex(0x34508A), Collar = Color.Hex(0xBFD4F0), Ribbon = Color.Hex(0x1E2A44), Trim = Color.Hex(0xE8C04A), Shoes = Color.Hex(0x222228),
    };

    public static Outfit OfficerUniform => new("officer uniform", Cut.Officer)
    {
        Top = Color.Hex(0x1F2E52), Bottom = Color.Hex(0x1F2E52), Collar = Color.Hex(0xA9C0E0), Ribbon = Color.Hex(0x121A30), Trim = Color.Hex(0xE8C04A), Shoes = Color.Hex(0x18181C),
    };

    public static Outfit Torn(Build build) => new($"{build} torn", build == Build.Girl ? Cut.SailorSkirt : Cut.JacketTrousers)
    {
        Top = Color.Hex(0x55604A), Bottom = Color.Hex(0x4A4A44), Collar = Color.Hex(0x9A9A88), Trim = Color.Hex(0x6A6A5A), Ribbon = Color.Hex(0x7A3A3A),
        Socks = Color.Hex(0x8A8A7A), Shoes = Color.Hex(0x3A342C),
    };

    public static Outfit GhostRobe => new("ghost robe", Cut.MaidDress)
    {
        Top = Color.Hex(0xF4F8FC), Bottom = Color.Hex(0xF4F8FC), Collar = Color.Hex(0xDCE6F0), Trim = Color.Hex(0xDCE6F0), Ribbon = Color.Hex(0xC8D8EA), Shoes = Color.Hex(0xE6EEF6),
    };

    public static Outfit MobClothes => new("mob clothes", Cut.Tracksuit)
    {
        Top = Color.Hex(0x2A2A30), Bottom = Color.Hex(0x3A3A42), Collar = Color.Hex(0x4A4A52), Trim = Color.Hex(0x8A2A2A), Shoes = Color.Hex(0x18181C),
    };
}
