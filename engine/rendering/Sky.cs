namespace Tolvane.Engine.Rendering;

/// <summary>What fills the view behind everything: a gradient, clouds, a glow round the sun at sunset, and stars.</summary>
public sealed record Sky
{
    /// <summary>A clear spring day with a few clouds.</summary>
    public static readonly Sky Day = new();

    public static readonly Sky Sunset = new()
    {
        Top = Color.Hex(0x5F6FB8),
        Horizon = Color.Hex(0xF6B48A),
        Ground = Color.Hex(0x9A7F8E),
        Clouds = 0.35f,
        CloudColor = Color.Hex(0xF7D2C0),
        Glow = 1f,
    };

    public static readonly Sky Night = new()
    {
        Top = Color.Hex(0x141B3A),
        Horizon = Color.Hex(0x2E3A63),
        Ground = Color.Hex(0x1E2442),
        Clouds = 0.15f,
        CloudColor = Color.Hex(0x46507A),
        Stars = 1f,
        ShowsSun = false,
        // Moonlight: the lit side a dim cool blue, the shade a deep violet, so that the ground is not lit as by day
        // under a starry sky.
        LightTint = Color.Hex(0x6A78B0),
        ShadeTint = Color.Hex(0x5A5E8E),
    };

    public Color Top { get; init; } = Color.Hex(0x4FA8E8);

    public Color Horizon { get; init; } = Color.Hex(0xCDEBFA);

    /// <summary>Below the horizon, where no ground covers it.</summary>
    public Color Ground { get; init; } = Color.Hex(0xB9D8C8);

    /// <summary>How much of the sky they cover, 0 to 1.</summary>
    public float Clouds { get; init; } = 0.45f;

    public Color CloudColor { get; init; } = Color.White;

    /// <summary>How far the clouds drift each second, as a share of their size.</summary>
    public float CloudSpeed { get; init; } = 0.004f;

    /// <summary>The warm glow round a low sun, 0 to 1.</summary>
    public float Glow { get; init; }

    public Color GlowColor { get; init; } = Color.Hex(0xFF8A5C);

    /// <summary>How bright the stars are, 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>Whether the sun's disc is drawn.</summary>
    public bool ShowsSun { get; init; } = true;

    /// <summary>What this sky does to the sun's colour on everything it lights; white by day.</summary>
    public Color LightTint { get; init; } = Color.White;

    /// <summary>What this sky does to the colour of shade; white by day.</summary>
    public Color ShadeTint { get; init; } = Color.White;
}
