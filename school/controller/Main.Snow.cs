using Tolvane.Engine.Rendering;

namespace Tolvane;

/// <summary>The snow look of the scene and its slow build-up.</summary>
public sealed partial class Main
{
    /// <summary>Seconds between two steps of the build-up.</summary>
    public const float SnowStepSeconds = 2f;

    /// <summary>Snow added at each step, before it is scaled to the shader's range.</summary>
    public const float SnowStep = 0.02f;

    /// <summary>Most steps of one build-up.</summary>
    public const int SnowSteps = 50;

    /// <summary>The shading each snow material had before the first snow, its plain look.</summary>
    private Shading[] plainShadings = [];

    /// <summary>Snow above 0 makes every snow material settle snow by that amount; 0 gives them their plain look back.</summary>
    public void setSnow(float snow)
    {
        if (plainShadings.Length != snowMaterials.Length)
        {
            plainShadings = [.. snowMaterials.Select(material => material.Shading == Shading.Snow ? Shading.Diffuse : material.Shading)];
        }
        for (var i = 0; i < snowMaterials.Length; i++)
        {
            var material = snowMaterials[i];
            if (snow != 0f)
            {
                material.Shading = Shading.Snow;
                material.Snow = snow;
            }
            else
            {
                material.Shading = plainShadings[i];
            }
        }
    }

    /// <summary>Whitens the scene over 100 s, up to the most snow the shader shows.</summary>
    public IEnumerator<Wait> makeSnow()
    {
        var snow = 0f;
        for (var step = 0; step < SnowSteps; step++)
        {
            yield return Wait.Seconds(SnowStepSeconds);
            snow += SnowStep;
            setSnow(snow * Material.MostSnow);
            if (snow >= 1f) yield break;
        }
    }
}
