namespace Tolvane.Engine.Rendering;

/// <summary>Properties reached by name, as content and games address them. Names the shaders know drive them; the rest are kept.</summary>
public sealed partial class Material
{
    public const int DefaultQueue = 2000;
    public const int FirstBlendedQueue = 2500;

    public const string AlphaName = "_Alpha";
    public const string ColorUnderName = "_ColorUnder";
    public const string SnowName = "_Snow";
    public const string ColorName = "_Color";
    public const string TextureName = "_Texture";

    /// <summary>The largest <see cref="Snow"/> that looks like snow and not like a white box.</summary>
    public const float MostSnow = 0.6f;

    private Dictionary<string, object>? extras;

    /// <summary>Multiplies the colour's alpha; below 1 it makes the surface see-through.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Shows where the texture is clear; clear itself, by default, so that the texture's holes show through.</summary>
    public Color ColorUnder { get; set; } = Color.Clear;

    /// <summary>How much snow lies on what faces up, 0 to <see cref="MostSnow"/>.</summary>
    public float Snow
    {
        get;
        set => field = Math.Clamp(value, 0f, MostSnow);
    }

    /// <summary>The shading of a shader name: "Toon", "Toon/Outlined", "Unlit", "Diffuse", "Snow" or "Water"; null for others.</summary>
    public static Shading? ShadingNamed(string name) => name.Replace("/", "").Replace(" ", "") switch
    {
        var plain when Enum.TryParse<Shading>(plain, ignoreCase: true, out var shading) => shading,
        _ => null,
    };

    public bool Has(string name) => name is AlphaName or ColorUnderName or SnowName or ColorName or TextureName ||
        extras?.ContainsKey(name) == true;

    public float GetFloat(string name) => name switch
    {
        AlphaName => Alpha,
        SnowName => Snow,
        _ => extras?.GetValueOrDefault(name) is float value ? value : 0f,
    };

    public void SetFloat(string name, float value)
    {
        switch (name)
        {
            case AlphaName: Alpha = value; break;
            case SnowName: Snow = value; break;
            default: Set(name, value); break;
        }
    }

    public Color GetColor(string name) => name switch
    {
        ColorName => Color,
        ColorUnderName => ColorUnder,
        _ => extras?.GetValueOrDefault(name) is Color value ? value : Color.Clear,
    };

    public void SetColor(string name, Color value)
    {
        switch (name)
        {
            case ColorName: Color = value; break;
            case ColorUnderName: ColorUnder = value; break;
            default: Set(name, value); break;
        }
    }

    public Texture? GetTexture(string name) => name == TextureName ? Texture : extras?.GetValueOrDefault(name) as Texture;

    public void SetTexture(string name, Texture? value)
    {
        if (name == TextureName) Texture = value;
        else if (value is null) extras?.Remove(name);
        else Set(name, value);
    }

    private void Set(string name, object value) => (extras ??= [])[name] = value;
}
