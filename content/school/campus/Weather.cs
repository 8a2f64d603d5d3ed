using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Campus;

/// <summary>The campus's share of the weather: its scenery whitens under snow. The falling rain and snow are effects.</summary>
internal static class Weather
{
    /// <summary>The scenery's ground, walls and paths, on which snow settles.</summary>
    public static Material[] SnowMaterials => [Palette.Plain, Palette.Lawn, Palette.Pavers];

    /// <summary>Dresses the scenery for snow and puts it back for the next world.</summary>
    public static void Whiten(float amount)
    {
        foreach (var material in (ReadOnlySpan<Material>)[Palette.Plain, Palette.Lawn, Palette.Pavers])
        {
            material.Shading = amount > 0f ? Shading.Snow : Shading.Toon;
            material.Snow = amount;
        }
    }
}
