using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Effects;

/// <summary>The five skies of the school day and its weather, named as the day's clock asks for them.</summary>
public static class Skies
{
    /// <summary>A pale, fresh early morning: soft blue over a peach-cream horizon, a faint glow and thin clouds.</summary>
    public static readonly Sky Morning = new()
    {
        Top = Color.Hex(0x8EC3EC),
        Horizon = Color.Hex(0xFBE3CF),
        Ground = Color.Hex(0xC8D8C8),
        Clouds = 0.3f,
        CloudColor = Color.Hex(0xFFF4EC),
        Glow = 0.35f,
        GlowColor = Color.Hex(0xFFC49A),
    };

    /// <summary>The bright spring day.</summary>
    public static readonly Sky Day = Sky.Day;

    /// <summary>A warm evening: violet-blue above, orange and pink at the horizon round a low sun.</summary>
    public static readonly Sky Evening = Sky.Sunset with
    {
        Horizon = Color.Hex(0xF7A07A),
        Clouds = 0.4f,
        CloudColor = Color.Hex(0xF9C3B0),
        LightTint = Color.Hex(0xFFE2C8),
        ShadeTint = Color.Hex(0xE6D2E0),
    };

    public static readonly Sky Night = Sky.Night;

    /// <summary>A low grey rain sky, heavy with cloud and no sun.</summary>
    public static readonly Sky Rain = new()
    {
        Top = Color.Hex(0x7D8796),
        Horizon = Color.Hex(0xB4BCC6),
        Ground = Color.Hex(0x8E9890),
        Clouds = 0.95f,
        CloudColor = Color.Hex(0x9CA4AE),
        CloudSpeed = 0.012f,
        ShowsSun = false,
    };

    public static readonly (string Name, Sky Sky)[] All =
        [("skyboxMorning", Morning), ("skyboxDay", Day), ("skyboxEvening", Evening), ("skyboxNight", Night), ("rainSkyBox", Rain)];

    public static void AddTo(Catalog catalog)
    {
        foreach (var (name, sky) in All) catalog.Add(name, () => sky);
    }
}
