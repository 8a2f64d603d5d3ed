using Tolvane.Engine.Particles;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Effects;

/// <summary>
/// Weather that follows the player: rain and snow fall from about 10 m overhead in world space, dense close by and thin
/// further out, and end on the first roof, shelter, floor or ground below, so none falls indoors; lightning flashes by itself now
/// and then.
/// </summary>
public static class Weather
{
    public const float Overhead = 10f;

    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate("RainEffect", () => Fall("RainEffect", "Rain", EffectTextures.Streak, Color.Hex(0xBFD8F0).WithAlpha(0.7f), speed: 14f, size: 0.35f, drift: 0f));
        catalog.AddTemplate("SnowEffect", () => Fall("SnowEffect", "Snow", EffectTextures.Flake, Color.White, speed: 1.2f, size: 0.12f, drift: 0.4f));
        catalog.AddTemplate("LightningEffect", Lightning);
    }

    /// <summary>An inner fall about 5 m round and an outer one about 20 m round, both under a root that rides with the player.</summary>
    private static Node Fall(string name, string part, Texture texture, Color color, float speed, float size, float drift)
    {
        var root = new Node(name);
        foreach (var (suffix, radius, rate) in new[] { ("Inner", 5f, 220f), ("Outer", 20f, 260f) })
        {
            var life = Overhead / speed * 1.1f;
            root.AddChild($"{part}{suffix}", new Vector3(0f, Overhead, 0f)).Add(new ParticleSystem
            {
                Rate = rate, StartLifetime = life, StartSpeed = 0f, StartSize = suffix == "Inner" ? size : size * 1.6f, StartColor = color,
                StartRotation = drift > 0f ? new FloatRange(0f, 360f) : 0f, RotationSpeed = drift > 0f ? new FloatRange(-60f, 60f) : 0f,
                Gravity = new Vector3(drift, -speed / life * 2f, drift * 0.5f), Drag = 0f, Shape = EmitterShape.Box, BoxSize = new Vector3(radius * 2f, 0.1f, radius * 2f),
                Texture = texture, Space = SimulationSpace.World, MaxParticles = (int)(rate * life) + 8, Landing = Landing,
            });
        }
        return root;
    }

    /// <summary>The height of the first solid below a drop's starting point, or none when it falls clear.</summary>
    private static float Landing(Vector3 from) =>
        Physics.Raycast(from, Vector3.Down, out var hit, Overhead * 3f, Character.RoofMask) ? hit.Point.Y : float.NegativeInfinity;

    /// <summary>A bolt and a wash of light high overhead, let off every 5 to 15 seconds by <see cref="LightningFlashes"/>.</summary>
    private static Node Lightning()
    {
        var root = new Node("LightningEffect");
        var sky = root.AddChild("bolt", new Vector3(0f, 30f, 40f));
        sky.Add(new ParticleSystem
        {
            Looping = false, PlayOnEnable = false, Duration = 0.4f, Rate = 0f, Bursts = [new Burst(0f, 1), new Burst(0.12f, 1)], StartLifetime = 0.12f, StartSpeed = 0f,
            StartSize = 40f, StartColor = Color.Hex(0xFFF8D0), Shape = EmitterShape.Point, Blend = BlendMode.Additive, Texture = EffectTextures.Bolt, MaxParticles = 2,
        });
        sky.Add(new ParticleSystem
        {
            Looping = false, PlayOnEnable = false, Duration = 0.4f, Rate = 0f, Bursts = [new Burst(0f, 1)], StartLifetime = 0.3f, StartSpeed = 0f,
            StartSize = 120f, StartColor = Color.Hex(0xE8ECFF).WithAlpha(0.5f), SizeOverLife = [1f, 0.8f], Shape = EmitterShape.Point, Blend = BlendMode.Additive,
            Texture = ParticleTextures.Dot, MaxParticles = 1,
        });
        root.Add(new LightningFlashes());
        return root;
    }
}
