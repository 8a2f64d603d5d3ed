/*
 * Builds the counter's drawers, the lamps and the extinguisher as nodes under floor 0's root.
 * MarketProps.Place calls Build, which passes each world point to a private builder; that turns it
 * into floor space with MarketNodes.Local and adds picture, collider, foot line and behaviour to a
 * node. The tweens start disabled, and the drawers' insides and the lamps' glows start hidden, so
 * the floor opens at rest. Sizes and sprites are loaded while building, so MarketArt.Register has
 * to come first. A smaller z lies nearer the viewer.
 */
using Tolvane.Engine.Audio;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;
using Tolvane.House.Props;
using static Tolvane.House.Content.Props.MarketNodes;

namespace Tolvane.House.Content.Props;

/// <summary>The market's fixtures: the counter's drawers, the two ceiling lamps and the fire extinguisher on its bracket.</summary>
internal static class MarketFixtures
{
    public const float SlideSeconds = 0.3f, ReturnSeconds = 0.8f;

    /// <summary>The drawers' middles along the counter, from its foot.</summary>
    private static readonly Vector2[] DrawerSpots = [new(-0.8f, 0.62f), new(0.62f, 0.62f)];

    /// <summary>The bottoms of the lamp shades painted on the wall.</summary>
    public static readonly Vector2[] Lamps = [new(6.3f, 5.82f), new(17.7f, 5.82f)];

    /// <summary>
    /// The x and y are a world point, but z is already the depth in the floor's space, as Local
    /// only takes the first two.
    /// </summary>
    public static readonly Vector3 ExtinguisherSpot = new(4.3f, 2.43f, -3f);

    public static void Build(Node floor)
    {
        for (var i = 0; i < DrawerSpots.Length; i++) Drawer(floor, $"CounterDrawer{i}", MarketTill.CounterFoot + DrawerSpots[i]);
        for (var i = 0; i < Lamps.Length; i++) Lamp(floor, $"Lamp{i}", Lamps[i]);
        Extinguisher(floor);
    }

    private static void Drawer(Node floor, string name, Vector2 middle)
    {
        // Local returns z 0, so the depth is set afterwards. The open position is measured from
        // this same point: 0.26 lower and at z -5.1 - 0.02 = -5.12, a little nearer the viewer
        // than when shut.
        var start = Local(middle) with { Z = -5.1f };
        var node = Picture(floor, name, "CounterDrawer", start);
        node.Add(new BoxCollider2D { Size = MarketArt.SizeOf("CounterDrawer") });
        node.Add(new ObjectBottom { m_Center = new Vector3(0f, -0.24f, 0f) });
        node.Add(new AudioSource { Loop = false });
        node.Add(new TweenLocalPosition { Duration = SlideSeconds, Method = TweenMethod.EaseOut, Enabled = false });
        node.Add(new Drawer
        {
            m_PFloor = 0, m_CanOrder = false,
            m_OpenPosition = start + new Vector3(0f, -0.26f, -0.02f),
            m_OpenSound = Assets.Load<AudioClip>(nameof(SoundType.CashSlide)), m_CloseSound = Assets.Load<AudioClip>(nameof(SoundType.DropWood)),
        });
        // The inside lies 0.01 behind the drawer's front and, being its child, slides along with
        // it.
        Picture(node, "HoldParent", "DrawerInside", new Vector3(0f, 0.3f, 0.01f)).Hide();
    }

    /// <summary>A touch area over a painted lamp, whose tap lights a soft cone under it.</summary>
    private static void Lamp(Node floor, string name, Vector2 shade)
    {
        // The node stands 0.25 above the shade's bottom and the glow hangs 0.25 below the node,
        // which cancels out: for the first lamp 5.82 + 0.25 = 6.07, and back to 5.82. The Glow
        // picture's pivot is its top middle, so the cone starts there and reaches down. Change
        // both offsets together.
        var node = floor.AddChild(name, Local(shade + new Vector2(0f, 0.25f)) with { Z = -1f });
        var glow = Picture(node, "Glow", "Glow", new Vector3(0f, -0.25f, 0.5f));
        glow.Hide();
        node.Add(new BoxCollider2D { Size = new Vector2(1f, 0.7f) });
        node.Add(new ObjectBottom { m_Center = new Vector3(0f, -0.35f, 0f) });
        node.Add(new ToggleLamp { m_PFloor = 0, m_CanOrder = false, m_Target = glow });
    }

    private static void Extinguisher(Node floor)
    {
        var spot = Local(ExtinguisherSpot.XY) with { Z = ExtinguisherSpot.Z };
        var holder = Picture(floor, "ExtinguisherHolder", "Bracket", spot + new Vector3(0f, -0.5f, 0.1f));
        // The bracket's picture hangs 0.5 below the spot, and this offset lifts the collider back,
        // so its 1.4 by 1.8 area is centred on the hanging extinguisher.
        holder.Add(new BoxCollider2D { Size = new Vector2(1.4f, 1.8f), Offset = new Vector2(0f, 0.5f) });
        holder.Add(new FireExtinguisherHolder());

        var node = Picture(floor, "FireExtinguisher", "Extinguisher", spot);
        node.Tag = FireExtinguisher.Tag;
        var size = MarketArt.SizeOf("Extinguisher");
        node.Add(new BoxCollider2D { Size = size });
        node.Add(new ObjectBottom { m_Center = new Vector3(0f, -size.Y / 2f, 0f) });
        node.Add(new AudioSource { Clip = Assets.Load<AudioClip>(nameof(SoundType.FireExtinguisher)), Loop = true });
        node.Add(new TweenPosition { Duration = ReturnSeconds, Method = TweenMethod.EaseInOut, Enabled = false });
        node.Add(new FireExtinguisher { m_PFloor = 0, m_PickSound = SoundType.PickMetal2, m_DropSound = SoundType.DropMetal2 });

        // The Nozzle picture's pivot is near its left end, at (0.15, 0.3), so the rotation tween
        // swings it about that end and carries the spray, its child, along.
        var nozzle = Picture(node, "Fire_Extinguisher1", "Nozzle", new Vector3(0.02f, 0.42f, -0.01f));
        nozzle.Add(new TweenRotation { Duration = 0.2f, Enabled = false });
        var spray = nozzle.AddChild("Particles", new Vector3(0.5f, 0.02f, -0.01f), new Vector3(0f, 0f, -90f)).Add(new ParticleSystem
        {
            Duration = 1f, Looping = true, Rate = 70f, PlayOnEnable = true, Space = SimulationSpace.World,
            Texture = Assets.Load<Sprite>("StarPuff")?.Texture,
        });
        (spray.StartLifetime, spray.StartSpeed, spray.StartSize) = (new FloatRange(0.5f, 0.8f), new FloatRange(2.5f, 3.5f), new FloatRange(0.3f, 0.5f));
        (spray.Shape, spray.Angle, spray.Drag) = (EmitterShape.Cone, 12f, 2f);
        spray.StartColor = new ColorRange(Color.White, Color.Hex(0xCDEBFF));
        spray.SizeOverLife = [0.6f, 1.4f, 2f];
        // The puffs keep full opacity up to the middle key and fade to nothing by the last, so
        // they don't vanish abruptly.
        spray.ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0f)];
    }
}
