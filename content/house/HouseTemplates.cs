using Tolvane.Engine.Audio;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Rendering;

namespace Tolvane.House.Content;

/// <summary>Small trees the house makes while playing: its two bursts of sparkle and the holder of a one-off sound.</summary>
public static class HouseTemplates
{
    /// <summary>Stars puffing out round a doll who has just put something on.</summary>
    public const string ClothesWear = "effects/ClothesWear";

    /// <summary>Confetti bursting up out of an opened gift and fluttering down.</summary>
    public const string GiftOpen = "effects/GiftOpen";

    /// <summary>A sound's holder, with one audio source that plays once.</summary>
    public const string AudioShot = "effects/AudioShot";

    /// <summary>The particle effects by their number in the house's list.</summary>
    public static readonly string[] Particles = [ClothesWear, GiftOpen];

    /// <summary>Confetti runs from cherry red to butter yellow.</summary>
    private static readonly Color[] Confetti = [Color.Hex(0xFF6B6B), Color.Hex(0xFFD166)];

    public static void Register(Catalog catalog)
    {
        // The ring of stars lies in the node's x-z plane, so the node is tipped to face the camera.
        catalog.AddTemplate(ClothesWear, () => Burst("ClothesWear", "StarPuff", new Vector3(90f, 0f, 0f), system =>
        {
            (system.StartLifetime, system.StartSpeed, system.StartSize) = (new FloatRange(0.5f, 0.9f), new FloatRange(1.2f, 2.2f), new FloatRange(0.3f, 0.55f));
            (system.Shape, system.Radius, system.Drag) = (EmitterShape.Circle, 0.3f, 2.5f);
            system.Bursts = [new Burst(0f, 14)];
            system.StartColor = new ColorRange(Color.White, Color.Hex(0xFFF1A8));
            system.SizeOverLife = [1f, 0.9f, 0f];
            system.RotationSpeed = new FloatRange(-180f, 180f);
        }));
        catalog.AddTemplate(GiftOpen, () => Burst("GiftOpen", "Confetti", Vector3.Zero, system =>
        {
            (system.StartLifetime, system.StartSpeed, system.StartSize) = (new FloatRange(1.2f, 1.8f), new FloatRange(5f, 8f), new FloatRange(0.14f, 0.22f));
            (system.Shape, system.Angle, system.Drag) = (EmitterShape.Cone, 40f, 1.5f);
            system.Gravity = new Vector3(0f, -5f, 0f);
            system.Bursts = [new Burst(0f, 40)];
            system.StartColor = new ColorRange(Confetti[0], Confetti[1]);
            system.ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0f)];
            (system.StartRotation, system.RotationSpeed) = (new FloatRange(0f, 360f), new FloatRange(-360f, 360f));
        }));
        catalog.AddTemplate(AudioShot, () =>
        {
            var node = new Node("AudioShot");
            node.Add(new AudioSource { Loop = false });
            return node;
        });
    }

    /// <summary>A burst that plays by itself once and is over within two seconds.</summary>
    private static Node Burst(string name, string sprite, Vector3 angles, Action<ParticleSystem> tune)
    {
        // The emitter sits on a child, so that a burst placed by a world pose keeps its own tilt.
        var node = new Node(name);
        var system = node.AddChild("Emitter", Vector3.Zero, angles).Add(new ParticleSystem
        {
            Duration = 2f, Looping = false, Rate = 0f, PlayOnEnable = true, Space = SimulationSpace.World,
            Texture = Assets.Load<Sprite>(sprite)?.Texture,
        });
        tune(system);
        return node;
    }
}
