using Tolvane.Engine.Particles;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Campus;

/// <summary>
/// Rain and snow that follow the player: each emits in world space from a wide box about 10 m above, a dense inner fall
/// close round the player and a thin outer one to 20 m.
/// </summary>
internal static class Weather
{
    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate("RainEffect", () => Effect("RainEffect", "Rain", Rain));
        catalog.AddTemplate("SnowEffect", () => Effect("SnowEffect", "Snow", Snow));
    }

    private static Node Effect(string name, string part, Func<float, ParticleSystem> make)
    {
        var root = new Node(name);
        root.AddChild(new Node(part + "Inner") { LocalPosition = new(0f, 10f, 0f) }).Add(make(5f));
        root.AddChild(new Node(part + "Outer") { LocalPosition = new(0f, 10f, 0f) }).Add(make(20f));
        return root;
    }

    private static ParticleSystem Rain(float radius) => new()
    {
        Shape = EmitterShape.Box,
        BoxSize = new(radius * 2f, 0.1f, radius * 2f),
        Space = SimulationSpace.World,
        Rate = radius < 10f ? 1500f : 700f,
        MaxParticles = 2400,
        StartLifetime = 0.9f,
        StartSpeed = new FloatRange(-13f, -11f),
        StartSize = new FloatRange(0.025f, 0.04f),
        StartColor = Color.Hex(0xE4EEF7).WithAlpha(0.8f),
        Texture = ParticleTextures.Dot,
    };

    private static ParticleSystem Snow(float radius) => new()
    {
        Shape = EmitterShape.Box,
        BoxSize = new(radius * 2f, 0.1f, radius * 2f),
        Space = SimulationSpace.World,
        Rate = radius < 10f ? 220f : 160f,
        MaxParticles = 2400,
        StartLifetime = 9f,
        StartSpeed = new FloatRange(-1.4f, -0.9f),
        StartSize = new FloatRange(0.1f, 0.18f),
        StartColor = Color.White,
        Gravity = Vector3.Zero,
        Texture = ParticleTextures.Dot,
    };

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
