using Tolvane.Engine.Modelling;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.School.Content.Items;

namespace Tolvane.School.Content.Effects;

/// <summary>
/// The one-off and looping effects: a cartoon splash of red, the muzzle flash, body flames, a smoke plume, the blast
/// (an impact puff at scale 1) and the flat pool left under a body. Each is a tree of particle systems; nothing lingers
/// past its time except the pool and the flames, which the code ends.
/// </summary>
public static class Effects
{
    public static readonly Color Red = Color.Hex(0xE0303F);

    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate("Eff_Blood_1", Splash);
        catalog.AddTemplate("GunFire", MuzzleFlash);
        catalog.AddTemplate("Eff_Fire_Fix", BodyFlames);
        catalog.AddTemplate("Smoke", Smoke);
        catalog.AddTemplate("Explosion", Explosion);
        catalog.AddTemplate("Blood", Pool);
        Shots.AddTo(catalog);
        Weather.AddTo(catalog);
        Skies.AddTo(catalog);
    }

    /// <summary>A quick spray of flat red blobs that arc and fall, all gone within 1.5 s.</summary>
    public static Node Splash()
    {
        var node = new Node("Eff_Blood_1");
        node.Add(new ParticleSystem
        {
            Duration = 0.3f, Looping = false, Rate = 0f, Bursts = [new Burst(0f, 18)], StartLifetime = new(0.5f, 0.9f), StartSpeed = new(1.2f, 2.6f),
            StartSize = new(0.05f, 0.12f), StartRotation = new(0f, 360f), StartColor = new(Red, Color.Hex(0xC8283A)), Gravity = new Vector3(0f, -9f, 0f),
            Shape = EmitterShape.Cone, Angle = 35f, Radius = 0.03f, SizeOverLife = [1f, 0.9f, 0.4f], Texture = EffectTextures.Splash, Space = SimulationSpace.World, MaxParticles = 24,
        });
        return node;
    }

    /// <summary>A bright star of flame out of the barrel and a few sparks, half a second long.</summary>
    public static Node MuzzleFlash()
    {
        var root = new Node("GunFire");
        // The cone's axis is its node's up; the barrel's is the root's forward.
        var node = root.AddChild("flash", Vector3.Zero, new Vector3(90f, 0f, 0f));
        node.Add(new ParticleSystem
        {
            Duration = 0.5f, Looping = false, Rate = 0f, Bursts = [new Burst(0f, 3)], StartLifetime = 0.12f, StartSpeed = 0.3f, StartSize = new(0.18f, 0.28f),
            StartRotation = new(0f, 360f), StartColor = new(Color.Hex(0xFFE27A), Color.Hex(0xFFB23E)), Shape = EmitterShape.Point, Blend = BlendMode.Additive,
            SizeOverLife = [0.6f, 1f, 0.2f], Texture = ParticleTextures.Star, MaxParticles = 4,
        });
        node.Add(new ParticleSystem
        {
            Duration = 0.5f, Looping = false, Rate = 0f, Bursts = [new Burst(0f, 8)], StartLifetime = new(0.15f, 0.3f), StartSpeed = new(2f, 4f), StartSize = new(0.03f, 0.06f),
            StartColor = Color.Hex(0xFFF2B0), Shape = EmitterShape.Cone, Angle = 25f, Radius = 0.01f, Blend = BlendMode.Additive, Texture = ParticleTextures.Spark, MaxParticles = 8,
        });
        return root;
    }

    /// <summary>Flickering orange tongues rising round a body, looping until the code puts them out, with a little smoke.</summary>
    public static Node BodyFlames()
    {
        var node = new Node("Eff_Fire_Fix");
        node.Add(Flames(radius: 0.25f, rate: 40f, size: 0.35f, height: 1.4f));
        var smoke = node.AddChild("smoke", new Vector3(0f, 1.2f, 0f));
        smoke.Add(new ParticleSystem
        {
            Duration = 2f, Rate = 6f, StartLifetime = new(1.2f, 2f), StartSpeed = new(0.6f, 1f), StartSize = new(0.3f, 0.5f), StartColor = Color.Hex(0x6A6470).WithAlpha(0.5f),
            Shape = EmitterShape.Cone, Angle = 12f, Radius = 0.2f, SizeOverLife = [0.6f, 1.6f], ColorOverLife = [Color.White, Color.White.WithAlpha(0f)],
            Texture = ParticleTextures.Smoke, Space = SimulationSpace.World, MaxParticles = 16,
        });
        return node;
    }

    /// <summary>Fire particles: teardrops from a disc of <paramref name="radius"/>, yellow to red, rising about <paramref name="height"/>.</summary>
    public static ParticleSystem Flames(float radius, float rate, float size, float height) => new()
    {
        Duration = 1f, Rate = rate, StartLifetime = new(0.4f, 0.7f), StartSpeed = new(height * 1.2f, height * 1.8f), StartSize = new(size * 0.7f, size),
        StartColor = new(Color.Hex(0xFFD24A), Color.Hex(0xFF9A3A)), ColorOverLife = [Color.White, Color.Hex(0xFF7A3A), Color.Hex(0xE0403A).WithAlpha(0f)],
        SizeOverLife = [0.8f, 1f, 0.3f], Shape = EmitterShape.Cone, Angle = 8f, Radius = radius, Drag = 1.5f, Texture = EffectTextures.Flame,
        Blend = BlendMode.Alpha, Space = SimulationSpace.World, MaxParticles = (int)(rate * 0.8f) + 4,
    };

    /// <summary>The incinerator chimney's smoke: a slow dark plume for as long as a burn lasts, waiting stopped until lit.</summary>
    public static ParticleSystem ChimneySmoke() => new()
    {
        Duration = 2f, Rate = 8f, PlayOnEnable = false, StartLifetime = new(2.5f, 3.5f), StartSpeed = new(1f, 1.6f), StartSize = new(0.6f, 0.9f),
        StartRotation = new(0f, 360f), RotationSpeed = new(-20f, 20f), StartColor = new(Color.Hex(0x6A6470), Color.Hex(0x8C8794)),
        ColorOverLife = [Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0f)], SizeOverLife = [0.5f, 2.2f], Shape = EmitterShape.Cone, Angle = 10f,
        Radius = 0.3f, Texture = ParticleTextures.Smoke, Space = SimulationSpace.World, MaxParticles = 32,
    };

    /// <summary>A grey plume that billows up for four seconds and thins out by six.</summary>
    public static Node Smoke()
    {
        var node = new Node("Smoke");
        node.Add(new ParticleSystem
        {
            Duration = 4f, Looping = false, Rate = 10f, StartLifetime = new(1.5f, 2f), StartSpeed = new(0.8f, 1.4f), StartSize = new(0.4f, 0.7f),
            StartRotation = new(0f, 360f), RotationSpeed = new(-30f, 30f), StartColor = new(Color.Hex(0x8C8794), Color.Hex(0xB6B0BC)),
            ColorOverLife = [Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0f)], SizeOverLife = [0.5f, 1.8f], Shape = EmitterShape.Cone, Angle = 15f,
            Radius = 0.2f, Texture = ParticleTextures.Smoke, Space = SimulationSpace.World, MaxParticles = 24,
        });
        return node;
    }

    /// <summary>
    /// A cartoon blast about half a metre across at scale 1: a ball of yellow and orange puffs, a ring of sparks and grey
    /// smoke, over in about a second. Blasts use it scaled by 4 to 7.
    /// </summary>
    public static Node Explosion()
    {
        var node = new Node("Explosion");
        node.Add(new ParticleSystem
        {
            Duration = 1f, Looping = false, Rate = 0f, Bursts = [new Burst(0f, 12)], StartLifetime = new(0.3f, 0.5f), StartSpeed = new(0.3f, 0.8f), StartSize = new(0.25f, 0.4f),
            StartRotation = new(0f, 360f), StartColor = new(Color.Hex(0xFFE27A), Color.Hex(0xFF8A3A)), ColorOverLife = [Color.White, Color.Hex(0xFF6A3A), Color.Hex(0xE0403A).WithAlpha(0f)],
            SizeOverLife = [0.5f, 1.2f, 1f], Shape = EmitterShape.Sphere, Radius = 0.1f, Texture = EffectTextures.Splash, Blend = BlendMode.Alpha, MaxParticles = 12,
        });
        node.AddChild("sparks").Add(new ParticleSystem
        {
            Duration = 1f, Looping = false, Rate = 0f, Bursts = [new Burst(0f, 14)], StartLifetime = new(0.25f, 0.45f), StartSpeed = new(2f, 3.5f), StartSize = new(0.04f, 0.08f),
            StartColor = Color.Hex(0xFFF2B0), Shape = EmitterShape.Sphere, Radius = 0.05f, Drag = 3f, Blend = BlendMode.Additive, Texture = ParticleTextures.Spark, MaxParticles = 14,
        });
        node.AddChild("smoke").Add(new ParticleSystem
        {
            Duration = 1f, Looping = false, Rate = 0f, Bursts = [new Burst(0.1f, 6)], StartLifetime = new(0.6f, 0.9f), StartSpeed = new(0.3f, 0.6f), StartSize = new(0.25f, 0.35f),
            StartColor = Color.Hex(0x8C8794), ColorOverLife = [Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0f)], SizeOverLife = [0.8f, 1.6f],
            Shape = EmitterShape.Sphere, Radius = 0.12f, Gravity = new Vector3(0f, 0.5f, 0f), Texture = ParticleTextures.Smoke, MaxParticles = 6,
        });
        return node;
    }

    /// <summary>
    /// The flat red pool under a body: a unit-wide disc and a trigger that stands very tall in its own units, so that at
    /// the code's flattened scale it still reaches up to a broom held over it. The pool is set down at the height of a
    /// lying body's hips, about 0.12 m up, and never falls, so the disc is drawn that much below its pivot: 90 of its own
    /// units, 9 cm at the flattened scale, which leaves it just above the floor.
    /// </summary>
    public static Node Pool()
    {
        const float drop = -90f;
        var mesh = Kit.Model("effect pool", b =>
        {
            b.In(Color.Hex(0x9A1C2C)).Post(new Vector3(0f, drop, 0f), 0.5f, 1f, 28);
            b.In(Color.Hex(0xAE2434));
            foreach (var (x, z, r) in new[] { (0.42f, 0.25f, 0.12f), (-0.38f, -0.3f, 0.1f), (0.1f, -0.47f, 0.08f) }) b.Post(new Vector3(x, drop, z), r, 1f, 12);
        });
        var pool = new Node("Blood");
        pool.Add(new MeshRenderer(mesh, ModelCache.Get("effect pool material", () => new Material { Name = "pool", Shading = Shading.Toon })));
        pool.Add(new BoxCollider { Size = new Vector3(1f, 300f, 1f), IsTrigger = true });
        // It spreads from a speck, flattened to the floor, and goes in five minutes or under a broom.
        pool.Add(new Blood());
        return pool;
    }
}
