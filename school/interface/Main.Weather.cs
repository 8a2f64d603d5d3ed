using Tolvane.Engine.Particles;

namespace Tolvane;

/// <summary>The Move menu's weather: the rain, storm and snow effects ride along with the user's character.</summary>
public sealed partial class Main
{
    public const string RainTemplate = "RainEffect", LightningTemplate = "LightningEffect", SnowTemplate = "SnowEffect";

    /// <summary>Fair weather takes the effects away; snow already lying stays, and a snowfall under way goes on.</summary>
    private void Fair()
    {
        whether = 0;
        RemoveWeatherEffects();
    }

    /// <summary>Rain, a storm with lightning, or a sun shower, which counts as fair; each clears lying snow once.</summary>
    private void Rain(bool thunder, bool shower)
    {
        setSnow(0f);
        whether = shower ? 0 : 1;
        RemoveWeatherEffects();
        whether1 = WeatherEffect(RainTemplate);
        if (thunder) whether2 = WeatherEffect(LightningTemplate);
        TakeParticles("RainInner", "RainOuter");
    }

    /// <summary>Snow falls round the user and slowly whitens the ground.</summary>
    private void Snow()
    {
        whether = 1;
        RemoveWeatherEffects();
        whether1 = WeatherEffect(SnowTemplate);
        TakeParticles("SnowInner", "SnowOuter");
        Run(makeSnow());
    }

    private void RemoveWeatherEffects()
    {
        whether1?.Destroy();
        whether2?.Destroy();
        whether1 = whether2 = null;
    }

    private Node? WeatherEffect(string template)
    {
        if (Template.Load(template) is not { } made || PersonAt(playerNo) is not { } user) return null;
        var effect = made.Spawn(user.Node);
        effect.LocalPosition = Vector3.Zero;
        return effect;
    }

    private void TakeParticles(string inner, string outer)
    {
        RainInner = FindDeep2(whether1, inner)?.Get<ParticleSystem>();
        RainOuter = FindDeep2(whether1, outer)?.Get<ParticleSystem>();
        RainInner?.Play();
        RainOuter?.Play();
    }
}
