using Tolvane.Engine.Animation;
using Tolvane.Engine.Audio;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;
using Tolvane.House.Props;
using static Tolvane.House.Content.Props.PropNodes;

namespace Tolvane.House.Content.Props;

/// <summary>The salon on the fashion floor's right half: the chair under the hood dryer, and the scissors, sprays, perfume and hand dryer.</summary>
internal static class Salon
{
    public const int Floor = FashionFloor.Floor;

    public static readonly Vector3 ChairFoot = At(20.3f, 1.3f);

    /// <summary>
    /// The hood's place on its stand, raised and lowered over a seated doll's head. The stand is drawn behind the chair,
    /// the hood well in front of it, so that lowered it comes down over her hair rather than behind her head.
    /// </summary>
    public static readonly Vector3 HoodRaised = new(0.55f, 2.95f, -0.8f), HoodLowered = new(0.55f, 2.3f, -0.8f);

    /// <summary>The sprays reach dolls on the layer of the head's hair and beard shapes.</summary>
    private static readonly LayerMask HeadShapes = LayerMask.Of(Dolls.DollBuilder.ZoneLayer);

    public static void Build(Node floor)
    {
        // A seated doll sits just in front of the chair, no nearer than a thing let go before it lands.
        var chair = Prop(floor, "SalonChair", SalonArt.Chair(), ChairFoot, new ChairDryer
        {
            m_PFloor = Floor, m_SnapTags = [StageFloor.DollTag], m_StateName = "Sit", m_Emotion = ExpressionType.Smile,
            m_MyOffset = new Vector3(0f, 0.55f, -0.08f), m_MinDistance = 1.5f,
        });
        var seat = chair.Require<BoxCollider2D>();
        (seat.Size, seat.Offset) = (new Vector2(1.3f, 2f), new Vector2(0f, 1.2f));
        // The stand rises behind the chair, at the depth of the chair's foot a little further back.
        var depth = FloorDepth.Of((ChairFoot.X + HouseLayout.GameRootX) / HouseLayout.FloorWidth, ChairFoot.Y / HouseLayout.FloorHeight, ZLayer.Idle);
        var stand = Picture(floor, "DryerStand", SalonArt.DryerStand(), ChairFoot with { X = ChairFoot.X - 0.25f, Z = depth + 0.3f });
        var hood = Picture(stand, "HairDryer", SalonArt.Hood(), HoodRaised);
        hood.Add(new BoxCollider2D { Size = new Vector2(1.3f, 0.8f), Offset = new Vector2(0f, 0.35f) });
        hood.Add(new TweenLocalPosition { Duration = 0.6f, Method = TweenMethod.EaseInOut, Enabled = false });
        foreach (var (name, x) in (ReadOnlySpan<(string, float)>)[("Particle", -0.4f), ("Particle2", 0.4f)])
        {
            var air = Stream(hood, name, new Vector3(x, 0.05f, -0.05f), Color.Hex(0xFFFFFF), 0.6f, 30f, 0.1f, 14f);
            air.Node.LocalAngles = new Vector3(0f, 0f, 180f);
        }
        hood.Add(new HairDryer { m_PFloor = Floor, m_CanOrder = false, m_LoweredPosition = HoodLowered, m_Chair = chair.Require<ChairDryer>() });

        Tools(floor);
    }

    private static void Tools(Node floor)
    {
        var scissors = Prop(floor, "Scissors", SalonArt.Scissors(), At(18.9f, 0.45f),
            new AudioSource { Clip = Assets.Load<AudioClip>(nameof(SoundType.Rack3)), Loop = true },
            new AudioSource { Clip = Assets.Load<AudioClip>(nameof(SoundType.Rack1)) },
            new Scizors { m_PFloor = Floor, m_CanOrder = false },
            new GravityObject { m_PFloor = Floor, m_DontUseGravityOnStart = false, m_PickSound = SoundType.PickMetal2, m_DropSound = SoundType.DropMetal2 });
        var blade = Picture(scissors, "Scizors2", SalonArt.Blade(), new Vector3(-0.14f, 0f, -0.01f));
        blade.LocalAngles = Scizors.RestBlade;
        blade.Add(new TweenRotation { From = new Vector3(0f, 0f, 11f), To = new Vector3(0f, 0f, -8f), Duration = 0.18f, Style = TweenStyle.PingPong, Enabled = false });
        Stream(scissors, "SoundParticle", new Vector3(0.35f, 0f, -0.02f), Color.Hex(0xFFF3B0), 0.5f, 60f, 0.06f, 12f);
        var trimmings = Stream(scissors, "HairParticles", Vector3.Zero, Color.White, 1f, 70f, 0.08f, 40f);
        (trimmings.EmissionEnabled, trimmings.Looping, trimmings.Duration) = (true, false, 0.4f);
        trimmings.Texture = SalonArt.Snippet().Texture;
        trimmings.Node.Hide();

        var sprays = (ReadOnlySpan<(string, uint)>)[("PinkSpray", 0xF25C7A), ("BlueSpray", 0x4FA3D9), ("GreenSpray", 0x5FBF7F)];
        for (var i = 0; i < sprays.Length; i++)
        {
            var (name, colour) = sprays[i];
            var can = Prop(floor, name, SalonArt.Spray(colour), At(21.6f + 0.4f * i, 0.55f - 0.08f * i),
                new AudioSource { Clip = Assets.Load<AudioClip>(nameof(SoundType.Shampo)) },
                new HairSpray { m_PFloor = Floor, m_DontUseGravityOnStart = false, m_Color = Color.Hex(colour), m_CharacterLayer = HeadShapes, m_PickSound = SoundType.PickBottle1, m_DropSound = SoundType.DropBottle1 });
            Stream(can, "Particle_spray", new Vector3(0.25f, 0.27f, -0.02f), Color.Hex(colour), 1.4f, 18f, 0.08f, 40f).Node.LocalAngles = new Vector3(0f, 0f, -90f);
        }
        var perfume = Prop(floor, "Perfume", SalonArt.Perfume(), At(18.2f, 0.35f),
            new AudioSource { Clip = Assets.Load<AudioClip>(nameof(SoundType.Shampo)) },
            new Parfume { m_PFloor = Floor, m_DontUseGravityOnStart = false, m_Loop = true, m_SprayEmotion = ExpressionType.Laugh, m_PickSound = SoundType.PickGlass, m_DropSound = SoundType.DropGlass });
        Stream(perfume, "Particle_flow", new Vector3(0.25f, 0.16f, -0.02f), Color.Hex(0xF7A8C4), 1f, 25f, 0.08f, 30f).Node.LocalAngles = new Vector3(0f, 0f, -90f);
        var dryer = Prop(floor, "HandDryer", SalonArt.HandDryer(), At(23f, 0.4f),
            new AudioSource { Clip = Assets.Load<AudioClip>(nameof(SoundType.HairAfro)), Loop = true },
            new HairDryerMovable { m_PFloor = Floor, m_DontUseGravityOnStart = false, m_CharacterLayer = HeadShapes, m_SprayEmotion = ExpressionType.Wow, m_PickSound = SoundType.PickPlastic, m_DropSound = SoundType.DropPlastic });
        Stream(dryer, "Particle_flow", new Vector3(0.45f, 0.15f, -0.02f), Color.White, 1.4f, 20f, 0.1f, 30f).Node.LocalAngles = new Vector3(0f, 0f, -90f);
    }
}
