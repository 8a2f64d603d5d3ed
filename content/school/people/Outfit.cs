namespace Tolvane.School.Content.People;

public enum Build
{
    Girl,
    Boy,
}

public enum Cut
{
    /// <summary>A sailor-collared top with a bow, a pleated skirt over shorts, and knee socks.</summary>
    SailorSkirt,

    /// <summary>A buttoned jacket with a shirt collar and a tie, and long trousers.</summary>
    JacketTrousers,

    /// <summary>A zipped jacket and long trousers, with a stripe down each side.</summary>
    Tracksuit,

    /// <summary>A short-sleeved shirt and knee-length shorts.</summary>
    GymKit,

    /// <summary>A swimsuit with sleeves and legs to the knee, and a cap.</summary>
    SwimSuit,

    /// <summary>A wrapped jacket with a belt, and loose trousers.</summary>
    Karate,

    /// <summary>A long-sleeved dress to below the knee with a frilled apron, over leggings.</summary>
    MaidDress,

    /// <summary>A buttoned jacket with a badge, trousers and a peaked cap.</summary>
    Officer,
}

/// <summary>What a person wears, as the colours of each part. The cut decides which parts there are.</summary>
public sealed record Outfit(string Name, Cut Cut)
{
    public Color Top { get; init; } = Color.Hex(0x2E3A63);
    public Color Bottom { get; init; } = Color.Hex(0x2E3A63);
    public Color Collar { get; init; } = Color.Hex(0xF7F4EE);
    public Color Trim { get; init; } = Color.Hex(0xF7F4EE);
    public Color Ribbon { get; init; } = Color.Hex(0xD9495B);
    public Color Socks { get; init; } = Color.Hex(0xF4F1EA);
    public Color Shoes { get; init; } = Color.Hex(0x5A3A2A);

    /// <summary>Long sleeves reach the wrist; short ones stop above the elbow.</summary>
    public bool LongSleeves { get; init; } = true;
}

/// <summary>A person's skin and build, and the look of their face.</summary>
public sealed record BodyLook(Build Build)
{
    public Color Skin { get; init; } = Color.Hex(0xF6DCC8);
}
