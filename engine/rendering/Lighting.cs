namespace Tolvane.Engine.Rendering;

/// <summary>
/// The light of the whole scene: one sun, the colour of shade, haze and the sky. The world keeps one, which games change
/// in place or swap whole.
/// </summary>
public sealed class Lighting
{
    public const float DimmestSun = 0.12f;

    /// <summary>The side of the sun's shadow map in texels, which the window makes and the fitted view moves by.</summary>
    public const int ShadowMapSize = 2048;

    public static Lighting Current
    {
        get => RenderSystem.Current.Lighting;
        set => RenderSystem.Current.Lighting = value;
    }

    /// <summary>The way the sunlight travels, from the sun down to the ground.</summary>
    public Vector3 SunDirection
    {
        get;
        set => field = value.Normalized is { } unit && unit != Vector3.Zero ? unit : field;
    } = new Vector3(-0.45f, -0.75f, 0.5f).Normalized;

    public Color SunColor { get; set; } = Color.Hex(0xFFF4E0);

    /// <summary><see cref="DimmestSun"/> to 1.</summary>
    public float SunIntensity
    {
        get;
        set => field = Math.Clamp(value, DimmestSun, 1f);
    } = 1f;

    /// <summary>What multiplies a surface's colour where the sun does not reach: a cool violet, never black.</summary>
    public Color ShadeColor { get; set; } = Color.Hex(0xA9A0D6);

    /// <summary>How strongly edges facing away from the eye catch the light, 0 to 1.</summary>
    public float RimLight { get; set; } = 0.35f;

    /// <summary>Whether the sun casts shadows in real time; baked shade in vertex colours shows either way.</summary>
    public bool Shadows { get; set; }

    public bool Outlines { get; set; }

    /// <summary>How far from the eye shadows reach, in metres.</summary>
    public float ShadowDistance { get; set; } = 45f;

    /// <summary>The colour things fade into with distance; null for the sky's horizon.</summary>
    public Color? HazeColor { get; set; }

    /// <summary>Where haze begins, in metres from the eye.</summary>
    public float HazeStart { get; set; } = 40f;

    /// <summary>Where haze hides all, in metres from the eye; infinity for none.</summary>
    public float HazeEnd { get; set; } = 400f;

    public Sky Sky { get; set; } = Sky.Day;

    public Color EffectiveHazeColor => HazeColor ?? Sky.Horizon;

    /// <summary>The sun's colour as the sky tints it, which surfaces are lit with.</summary>
    public Color EffectiveSunColor => SunColor * Sky.LightTint;

    /// <summary>The shade's colour as the sky tints it.</summary>
    public Color EffectiveShadeColor => ShadeColor * Sky.ShadeTint;

    public Lighting Copy() => (Lighting)MemberwiseClone();
}
