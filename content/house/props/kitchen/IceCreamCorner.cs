using Tolvane.Engine.Animation;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.House.Props;
using static Tolvane.House.Content.Props.PropNodes;

namespace Tolvane.House.Content.Props;

/// <summary>The ice-cream freezer: three tubs in its top, a stand of cones, the scoop and the sprinkle shaker.</summary>
internal static class IceCreamCorner
{
    public const int Floor = FoodFloor.Floor;

    public static readonly Vector3 FreezerFoot = At(21.0f, 1.45f);

    public const float FreezerTop = 1.05f;

    public static readonly uint[] Flavours = [0xFFB3C7, 0x8B5A3C, 0xBDEB9A];

    public static readonly Color[] SprinkleColours =
        [Color.Hex(0xF25C7A), Color.Hex(0x7CC6F2), Color.Hex(0xFFD23F), Color.Hex(0x9FE3A8), Color.Hex(0xB58AE0)];

    /// <summary>How far apart the balls sit up a cone, and where the first sits above the cone's top.</summary>
    public const float BallStep = 0.12f, FirstBall = 0.05f;

    public const string SplatTemplate = "Kitchen/IceCreamSplat";

    public static void Register(Catalog catalog) => catalog.AddTemplate(SplatTemplate, () =>
    {
        var splat = new Node("Fallen");
        splat.Add(new SpriteRenderer { Sprite = KitchenArt.Splat(), Color = Color.Hex(Flavours[0]) });
        splat.Add(new BoxCollider2D { Size = new Vector2(0.6f, 0.22f) });
        return splat;
    });

    public static void Build(Node floor)
    {
        var freezer = Prop(floor, "Freezer", KitchenArt.Freezer(), DrawnBehindTop(FreezerFoot, FreezerTop));
        freezer.Require<BoxCollider2D>().Enabled = false;
        var top = FreezerFoot + new Vector3(0f, FreezerTop, -0.3f);
        Ledge(floor, "FreezerTop", top with { Z = 0f }, 2.9f);
        for (var i = 0; i < Flavours.Length; i++) Tub(floor, i, top + new Vector3(-1.05f + 0.75f * i, 0.12f, 0.1f));
        Cones(floor, top + new Vector3(1.15f, 0.46f, -0.05f));
        Scoop(floor, top + new Vector3(0.6f, 0.15f, -0.1f));
        Shaker(floor, top + new Vector3(-1.25f, 0.6f, -0.1f));
    }

    private static void Tub(Node floor, int index, Vector3 spot)
    {
        var tub = Prop(floor, $"Tub{index}", KitchenArt.Tub(Flavours[index]), spot, new IceCreamPot(), new ObjectColor { m_Color = Color.Hex(Flavours[index]) });
        // Its shape is the ice cream in it, clear of its neighbours, so a scoop resting on a cone beside it takes nothing.
        tub.Require<BoxCollider2D>().Size = new Vector2(0.45f, 0.5f);
    }

    /// <summary>A cone in its stand: its seven ball places hidden, each with its sprinkles; the seventh topples off.</summary>
    private static void Cones(Node floor, Vector3 spot)
    {
        var stand = floor.AddChild("ConeStand", Vector3.Zero);
        stand.Add(new ObjectInstanceLimiter { m_MaxCount = 6 });
        var cone = Prop(stand, "Cone", KitchenArt.Cone(), spot,
            new IceCreamInstanceCreator { m_PFloor = Floor },
            new IceCream { m_FallenObject = Template.Load(SplatTemplate), m_Colors = SprinkleColours },
            new GravityObject { m_PFloor = Floor, m_UseGravity = false, m_PickSound = SoundType.PickIceCream, m_DropSound = SoundType.DropIceCream });
        cone.Tag = FoodTags.Food;
        cone.Layer = FoodTags.ConeLayer;
        cone.Add(new ObjectColor { m_Color = Color.Hex(0xF2C98A) });
        // The second shape catches balls; it grows up the cone with each one.
        cone.Add(new BoxCollider2D { Size = new Vector2(0.3f, 0.14f), Offset = new Vector2(0f, 0.04f) });
        var ball = KitchenArt.Ball();
        for (var i = 1; i <= IceCream.Slots; i++)
        {
            var height = FirstBall + BallStep * (Math.Min(i, IceCream.MostBalls + 1) - 1);
            var slot = Picture(cone, i.ToString(System.Globalization.CultureInfo.InvariantCulture), ball, new Vector3(0.01f * (i % 2 == 0 ? 1 : -1), height, -0.002f * i));
            for (var s = 0; s < 5; s++)
            {
                var sprinkle = Picture(slot, $"Sprinkle{s}", KitchenArt.Sprinkle(), new Vector3(-0.11f + 0.055f * s, 0.06f + 0.03f * (s % 2), -0.001f));
                sprinkle.LocalAngles = new Vector3(0f, 0f, -40f + 23f * s);
                sprinkle.Hide();
            }
            if (i == IceCream.Slots) slot.Add(new Animator { Controller = Topple });
            slot.Hide();
        }
    }

    private static readonly AnimatorController Topple = MakeTopple();

    private static AnimatorController MakeTopple()
    {
        var controller = new AnimatorController("ice-topple");
        var layer = controller.AddLayer("Ball");
        layer.AddState("Still", null);
        layer.AddState("Topple", new AnimationClip("ice-topple") { Length = 0.5f }
            .Angles("", 0f, Vector3.Zero).Angles("", 0.5f, new Vector3(0f, 0f, -70f))
            .Position("", 0f, Vector3.Zero).Position("", 0.5f, new Vector3(0.25f, -0.1f, 0f)));
        return controller;
    }

    /// <summary>Where the scoop's bowl lies across its picture, from the left.</summary>
    private const float BowlAcross = 0.22f;

    /// <summary>
    /// The scoop's own point and its shape are its bowl: it scoops from the tub the bowl is over, not one its handle
    /// reaches across to, and it is held by the bowl.
    /// </summary>
    private static void Scoop(Node floor, Vector3 spot)
    {
        var picture = KitchenArt.Scoop();
        var bowl = (0.5f - BowlAcross) * picture.Size.X;
        picture = picture with { Pivot = new Vector2(BowlAcross, 0.5f) };
        var scoop = Prop(floor, "Scoop", picture, spot - new Vector3(bowl, 0f, 0f),
            new IceCreamPicker { m_PFloor = Floor, m_DontUseGravityOnStart = false, m_PickSound = SoundType.PickMetal2, m_DropSound = SoundType.DropMetal2 });
        var shape = scoop.Require<BoxCollider2D>();
        (shape.Size, shape.Offset) = (new Vector2(0.3f, picture.Size.Y), Vector2.Zero);
        var anim = scoop.AddChild("Anim", new Vector3(0f, 0.1f, -0.01f));
        var ball = Picture(anim, "IceCream", KitchenArt.Ball(), Vector3.Zero);
        ball.Hide();
        anim.Add(new Animator { Controller = Scooping });
    }

    private static readonly AnimatorController Scooping = MakeScooping();

    /// <summary>The scoop's ball appears when it picks and goes when it puts.</summary>
    private static AnimatorController MakeScooping()
    {
        var controller = new AnimatorController("scoop").AddTrigger("Pick").AddTrigger("Put");
        var layer = controller.AddLayer("Scoop");
        var empty = layer.AddState("Empty", new AnimationClip("scoop-empty") { Length = 0.1f }.Active("IceCream", 0f, false));
        var full = layer.AddState("Full", new AnimationClip("scoop-full") { Length = 1f }
            .Active("IceCream", 0f, true).Scale("IceCream", 0f, new Vector3(0.3f)).Scale("IceCream", 0.3f, Vector3.One));
        empty.AddTransition(full, 0f, Condition.Trigger("Pick"));
        full.AddTransition(empty, 0f, Condition.Trigger("Put"));
        return controller;
    }

    private static void Shaker(Node floor, Vector3 spot)
    {
        var shaker = Prop(floor, "Sprinkles", KitchenArt.Shaker(), spot,
            new Sift { m_PFloor = Floor, m_DontUseGravityOnStart = false, m_Angle = 150f, m_PickSound = SoundType.PickPlastic, m_DropSound = SoundType.DropPlastic });
        var sprinkles = Stream(shaker, "Particle", new Vector3(0f, 0.3f, -0.02f), Color.Hex(0xF25C7A), 0.4f, 30f, 0.04f, 30f);
        sprinkles.StartColor = new Engine.Particles.ColorRange(Color.Hex(0x7CC6F2), Color.Hex(0xFFD23F));
    }
}
