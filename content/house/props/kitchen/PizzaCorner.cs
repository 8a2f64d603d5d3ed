/*
 * Sets out the pizza counter, oven and grill as nodes under a single floor node, with their
 * colliders, sounds and particle streams attached. Build is the way in: it lays the counter and
 * what stands on it, then hands the floor to Oven, Logs and Grill. Positions are worked out from
 * the three foot points, so moving a foot carries its ledge, food and tools along. Within a method
 * the order matters, because the controlling components take references to parts that must already
 * exist.
 */
using Tolvane.Engine.Audio;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;
using Tolvane.House.Props;
using static Tolvane.House.Content.Props.PropNodes;

namespace Tolvane.House.Content.Props;

/// <summary>
/// The food court's left half: a counter with dough, the rolling pin and bowls of toppings, the brick pizza oven with
/// its fire and a pile of logs, and the grill with burgers and ketchup.
/// </summary>
internal static class PizzaCorner
{
    public const int Floor = FoodFloor.Floor;

    /// <summary>The counter's foot, and the height of its top above the foot.</summary>
    public static readonly Vector3 CounterFoot = At(3.55f, 1.5f, 0f);

    /// <summary>
    /// In the floor's units; Build multiplies the width by 100 for the picture, so 4.0 asks for a
    /// counter 400 wide.
    /// </summary>
    public const float CounterTop = 1.0f, CounterWidth = 4.0f;

    public static readonly Vector3 OvenFoot = At(6.7f, 1.45f), GrillFoot = At(8.9f, 1.25f);

    /// <summary>Where the pizza rests in the oven, above the oven's foot, and the hearth's middle, below the rack.</summary>
    public static readonly Vector3 OvenRack = new(0f, 1.16f, 0f), Hearth = new(0f, 0.22f - 1.16f, -0.02f);

    /// <summary>
    /// Call this once per floor, since the node names are fixed and the rolling pin is looked up by
    /// name straight after it is made.
    /// </summary>
    public static void Build(Node floor)
    {
        var counter = Prop(floor, "PizzaCounter", KitchenArt.Counter(CounterWidth * 100f), DrawnBehindTop(CounterFoot, CounterTop));
        // The counter's own box is switched off and the narrower ledge below, 3.8 wide against
        // 4.0, marks the top instead.
        counter.Require<BoxCollider2D>().Enabled = false;
        var top = CounterFoot + new Vector3(0f, CounterTop, 0f);
        Ledge(floor, "PizzaCounterTop", top, CounterWidth - 0.2f);
        DoughPile(floor, top + new Vector3(-1.55f, 0f, -0.3f));
        Prop(floor, "RollingPin", KitchenArt.RollingPin(), top + new Vector3(-0.6f, 0.13f, -0.3f),
            new RollingPin { m_PFloor = Floor, m_DontUseGravityOnStart = false, m_PickSound = SoundType.PickWood, m_DropSound = SoundType.DropWood });
        var pin = floor.Require("RollingPin");
        Stream(pin, "Particle", new Vector3(0f, -0.1f, -0.05f), Color.Hex(0xFFF8EA), 0.6f, 70f, 0.05f);
        // Piles stand 0.25 apart, from 0.1 for the first to 1.1 for the fifth. The row has no
        // upper limit: a seventh kind would land at 1.6, almost on the burger that Grill puts at
        // 1.65.
        for (var i = 0; i < KitchenArt.Toppings.Length; i++) ToppingPile(floor, KitchenArt.Toppings[i], top + new Vector3(0.1f + 0.25f * i, 0f, -0.3f));
        Oven(floor);
        Logs(floor);
        Grill(floor);
    }

    /// <summary>
    /// The pile node sits at zero, so its child's position still reads in the floor's coordinates.
    /// The limiter belongs on this parent, while the creator sits on the dough itself.
    /// </summary>
    private static void DoughPile(Node floor, Vector3 spot)
    {
        var pile = floor.AddChild("DoughPile", Vector3.Zero);
        pile.Add(new ObjectInstanceLimiter { m_MaxCount = 4 });
        var dough = Prop(pile, "Dough", KitchenArt.DoughBall(), spot + new Vector3(0f, 0.17f, 0f),
            new Snapper { m_PFloor = Floor },
            new ObjectInstanceCreator { m_PFloor = Floor, m_ResetRotation = true },
            new Dough(),
            new CanEatFood { m_Eatable = false },
            new ObjectColor { m_Color = Color.Hex(0xE8A85B) },
            new GravityObject { m_PFloor = Floor, m_UseGravity = false, m_PickSound = SoundType.PickDough, m_DropSound = SoundType.DropDough });
        dough.Tag = FoodTags.Food;
        // Added disabled, so the fade from opaque to clear white waits until something enables it.
        dough.Add(new TweenSpriteColor { From = Color.White, To = Color.White.WithAlpha(0f), Duration = 0.3f, Enabled = false });
        Picture(dough, "Pizza", KitchenArt.PizzaBase(), new Vector3(0f, -0.02f, -0.001f)).Hide();
        // Emission is on, but the node is hidden and looping is off, which sets this up as one
        // burst of 0.3 seconds rather than a steady stream like the others.
        var puff = Stream(dough, "Particle_Puff", new Vector3(0f, 0f, -0.05f), Color.Hex(0xFFF8EA), 1.2f, 80f, 0.12f, 60f);
        puff.EmissionEnabled = true;
        puff.Looping = false;
        puff.Duration = 0.3f;
        puff.Node.Hide();
    }

    /// <summary>
    /// The kind names the pile, the node and the picture alike, so it has to be one that
    /// KitchenArt.Topping draws.
    /// </summary>
    private static void ToppingPile(Node floor, string kind, Vector3 spot)
    {
        var pile = floor.AddChild($"{kind}Pile", Vector3.Zero);
        pile.Add(new ObjectInstanceLimiter { m_MaxCount = 12 });
        var sprite = KitchenArt.Topping(kind);
        // Lifting by half the sprite's height rests the lower edge of a centred picture on the
        // spot, whatever the topping's size.
        var topping = Prop(pile, kind, sprite, spot + new Vector3(0f, sprite.Size.Y / 2f, 0f),
            new PizzaPart { m_PFloor = Floor, m_MinDistance = 0.45f },
            new ObjectInstanceCreator { m_PFloor = Floor },
            new GravityObject { m_PFloor = Floor, m_UseGravity = false, m_PickSound = SoundType.PickClay, m_DropSound = SoundType.DropClay });
        topping.Tag = "Topping";
    }

    /// <summary>
    /// The oven stands on its foot, but its own point is its rack: a pizza let go in the oven's mouth is within reach
    /// of the oven's release listener, which measures from that point.
    /// </summary>
    private static void Oven(Node floor)
    {
        var picture = KitchenArt.PizzaOven();
        // A pivot is a fraction of the picture, hence the division: in a picture 2.32 high, a rack
        // at 1.16 gives 0.5. The node is then placed at foot plus rack, and the two shifts cancel,
        // so the picture's bottom stays on the foot. Both must use the same OvenRack.
        picture = picture with { Pivot = new Vector2(0.5f, OvenRack.Y / picture.Size.Y) };
        var oven = Prop(floor, "PizzaOven", picture, OvenFoot + OvenRack,
            new SnapperHolder { m_PFloor = Floor, m_SnapName = "Dough" },
            new AudioSource { Clip = Assets.Load<AudioClip>(KitchenSounds.FireCrackle), Loop = true, Enabled = false });
        // Measured from the rack, this box runs from 0.09 below to 0.61 above it, which keeps it
        // clear of the fire's box underneath.
        var seat = oven.Require<BoxCollider2D>();
        (seat.Size, seat.Offset) = (new Vector2(1.4f, 0.7f), new Vector2(0f, 0.26f));
        // Hearth is relative to the rack because the oven's node sits there: 0.22 - 1.16 = -0.94,
        // which is 0.22 above the foot.
        var fire = oven.AddChild("Fire", Hearth);
        fire.Add(new BoxCollider2D { Size = new Vector2(1.3f, 0.8f), Offset = new Vector2(0f, 0.3f) });
        (float X, uint Colour, float Seconds)[] flames = [(-0.36f, 0xFF8A3D, 0.45f), (0.34f, 0xFF8A3D, 0.5f), (0f, 0xFFB23F, 0.4f)];
        // Each flame gets its own depth, -0.01, -0.012 and -0.014, so overlapping pictures do not
        // share one. The different durations keep the three from pulsing in step.
        for (var i = 0; i < flames.Length; i++)
        {
            var (x, colour, seconds) = flames[i];
            var flame = Picture(fire, $"Flame{i}", KitchenArt.Flame(colour), new Vector3(x, 0f, -0.01f - 0.002f * i));
            flame.Add(new TweenScale { From = new Vector3(0.8f), To = new Vector3(1.15f), Duration = seconds, Style = TweenStyle.PingPong, Method = TweenMethod.EaseInOut });
        }
        var resizer = fire.Add(new FlameResizer());
        var heat = Stream(oven, "Particle", new Vector3(0f, 0.2f, -0.2f), Color.Hex(0xFFE27A), 0.5f, 40f, 0.05f, 14f);
        // Comes last because it needs the resizer, the snapper holder and the particle stream made
        // above.
        oven.Add(new PicaBake { m_Flames = resizer, m_Snapper = oven.Require<SnapperHolder>(), m_Particle = heat });
    }

    /// <summary>
    /// Two logs lie side by side, 0.8 and 0.78 below the oven's foot; the third sits between them
    /// at 0.6 below, tilted by 8 degrees.
    /// </summary>
    private static void Logs(Node floor)
    {
        (float Dx, float Dy, float Angle)[] logs = [(0f, 0f, 0f), (0.55f, 0.02f, 0f), (0.27f, 0.2f, 8f)];
        for (var i = 0; i < logs.Length; i++)
        {
            var (dx, dy, angle) = logs[i];
            var log = Prop(floor, $"Log{i}", KitchenArt.Log(), OvenFoot + new Vector3(-0.2f + dx, -0.95f + dy + 0.15f, 0f),
                new GravityObject { m_PFloor = Floor, m_DontUseGravityOnStart = false, m_PickSound = SoundType.PickWood, m_DropSound = SoundType.DropWood });
            log.Tag = FoodTags.Log;
            log.LocalAngles = new Vector3(0f, 0f, angle);
        }
    }

    private static void Grill(Node floor)
    {
        var grill = Prop(floor, "Grill", KitchenArt.Grill(), GrillFoot,
            new AudioSource { Clip = Assets.Load<AudioClip>(KitchenSounds.GrillSizzle), Loop = true, Enabled = false });
        // The box spans 0.7 to 1.2 above the grill's foot, so it encloses the ledge at 0.8, which
        // has the same width of 1.3.
        var tray = grill.Require<BoxCollider2D>();
        (tray.Size, tray.Offset) = (new Vector2(1.3f, 0.5f), new Vector2(0f, 0.95f));
        Ledge(floor, "GrillTop", GrillFoot + new Vector3(0f, 0.8f, 0f), 1.3f);
        var smoke = Stream(grill, "Particle", new Vector3(0f, 0.95f, -0.1f), Color.Hex(0xF4F6FA), 0.7f, 25f, 0.12f, 12f);
        // The audio source is the disabled sizzle passed to Prop above, so Require fails if it is
        // dropped from that call.
        grill.Add(new HamburgerOven { m_Particle = smoke, m_Audio = grill.Require<AudioSource>() });
        grill.Add(new OrderedObject { m_PFloor = Floor });
        // The first burger waits on the counter's right end, 2 - 0.35 = 1.65 from its middle; the
        // second lies below and left of the grill's foot.
        Vector3[] burgers = [CounterFoot + new Vector3(CounterWidth / 2f - 0.35f, CounterTop + 0.22f, -0.3f), GrillFoot + new Vector3(-0.75f, -0.8f, 0f)];
        for (var i = 0; i < burgers.Length; i++)
        {
            var burger = Prop(floor, $"Burger{i}", KitchenArt.Burger(), burgers[i],
                new CanEatFood { m_Eatable = false }, new ObjectColor { m_Color = Color.Hex(0xB06A43) },
                new GravityObject { m_PFloor = Floor, m_DontUseGravityOnStart = false, m_PickSound = SoundType.PickClay, m_DropSound = SoundType.DropClay });
            burger.Tag = FoodTags.Food;
        }
        var ketchup = Prop(floor, "Ketchup", KitchenArt.Ketchup(), GrillFoot + new Vector3(0.35f, -0.9f, 0f),
            new Tomato { m_PFloor = Floor, m_DontUseGravityOnStart = false, m_PickSound = SoundType.PickPlastic, m_DropSound = SoundType.DropPlastic });
        var squirt = Stream(ketchup, "Particle", new Vector3(0f, 0.3f, -0.02f), Color.Hex(0xE8453C), 1.2f, 8f, 0.06f, 30f);
        squirt.Node.LocalAngles = new Vector3(0f, 0f, 90f);
    }
}
