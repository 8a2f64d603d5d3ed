using Tolvane.Engine.Modelling;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.School.Content.Items;

namespace Tolvane.School.Content.Effects;

/// <summary>
/// What guns let fly: kinematic bodies with trigger colliders, nose along +z, the code moving them. Each is bright and
/// toy-like; the police's slow shot is big and glowing so it can be seen coming and dodged.
/// </summary>
public static class Shots
{
    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate("Bullet", () => Pellet("Bullet", Color.Hex(0xFFD24A), 0.03f));
        catalog.AddTemplate("NPCBullet", () => Pellet("NPCBullet", Color.Hex(0xFF8A5C), 0.035f));
        catalog.AddTemplate("PoliceBullet", PoliceBullet);
        catalog.AddTemplate("Rocket", Rocket);
        catalog.AddTemplate("FireBullet", FireBullet);
        catalog.AddTemplate("cartridge", Cartridge);
    }

    private static Node Shot(string name, Mesh? mesh, float radius)
    {
        var shot = mesh is null ? new Node(name) : Kit.Shown(name, mesh);
        shot.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        shot.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return shot;
    }

    /// <summary>A small rounded slug and a short bright trail behind it.</summary>
    private static Node Pellet(string name, Color color, float radius)
    {
        var shot = Shot(name, Kit.Model($"shot {name}", b => b.In(color).At(Vector3.Zero, new Vector3(90f, 0f, 0f), s => s.Capsule(radius, radius * 4f, 10, 4))), radius * 1.5f);
        shot.Add(new TrailRenderer { Time = 0.12f, StartWidth = radius * 1.6f, StartColor = color, EndColor = color.WithAlpha(0f) });
        return shot;
    }

    /// <summary>A fat glowing blue ball with a halo, slow enough to dodge.</summary>
    private static Node PoliceBullet()
    {
        var shot = Shot("PoliceBullet", Kit.Model("shot police", b => b.In(Color.Hex(0x7FD8FF)).Sphere(0.08f, 14, 8)), 0.1f);
        shot.Add(new ParticleSystem
        {
            Rate = 20f, StartLifetime = 0.4f, StartSpeed = 0f, StartSize = 0.35f, StartColor = Color.Hex(0x7FD8FF).WithAlpha(0.6f), Shape = EmitterShape.Point,
            SizeOverLife = [1f, 0.4f], Blend = BlendMode.Additive, Texture = ParticleTextures.Dot, Space = SimulationSpace.World, MaxParticles = 10,
        });
        return shot;
    }

    /// <summary>A red-nosed rocket with fins, a flame at its tail and a trail of puffs.</summary>
    private static Node Rocket()
    {
        var mesh = Kit.Model("shot rocket", b =>
        {
            b.In(Color.Hex(0xF2EEE6)).At(Vector3.Zero, new Vector3(90f, 0f, 0f), s => s.Cylinder(0.04f, 0.04f, 0.3f, 14));
            b.In(Color.Hex(0xE04A3A)).At(new Vector3(0f, 0f, 0.2f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.04f, 0f, 0.1f, 14));
            for (var fin = 0; fin < 4; fin++) b.In(Color.Hex(0xE04A3A)).Block(new Vector3(0f, 0f, -0.12f), new Vector3(0.16f, 0.01f, 0.08f), 0.004f, new Vector3(0f, 0f, fin * 45f));
        });
        var rocket = Shot("Rocket", mesh, 0.08f);
        var tail = rocket.AddChild("exhaust", new Vector3(0f, 0f, -0.16f), new Vector3(-90f, 0f, 0f));
        tail.Add(Effects.Flames(radius: 0.02f, rate: 30f, size: 0.14f, height: 0.4f));
        tail.Add(new TrailRenderer { Time = 0.6f, StartWidth = 0.12f, EndWidth = 0.3f, StartColor = Color.Hex(0xD6D2DA), EndColor = Color.Hex(0xD6D2DA).WithAlpha(0f) });
        return rocket;
    }

    /// <summary>A ball of flame about 0.4 m across that keeps burning where it lands.</summary>
    private static Node FireBullet()
    {
        var shot = Shot("FireBullet", null, 0.2f);
        shot.Add(Effects.Flames(radius: 0.12f, rate: 30f, size: 0.3f, height: 0.3f));
        return shot;
    }

    /// <summary>A spent brass shell that tumbles away and is gone after a few seconds.</summary>
    private static Node Cartridge()
    {
        var mesh = Kit.Model("shot cartridge", b =>
        {
            b.In(Color.Hex(0xE2B53E)).At(Vector3.Zero, new Vector3(90f, 0f, 0f), s => s.Cylinder(0.006f, 0.006f, 0.024f, 10));
            b.In(Color.Hex(0xC7A43A)).At(new Vector3(0f, 0f, -0.012f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.0068f, 0.0068f, 0.003f, 10));
        });
        var shell = Kit.Portable("cartridge", mesh, Fit.Capsule, 0.2f);
        return shell;
    }
}
