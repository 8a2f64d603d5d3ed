using Tolvane.Engine.Animation;
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.House.Props;
using static Tolvane.House.Content.Props.PropNodes;

namespace Tolvane.House.Content.Props;

/// <summary>The food court's right half, drinks side: a counter with the juicer, the coffee machine and glasses, and a front table with a jug of milk and a fruit bowl.</summary>
internal static class DrinksCorner
{
    public const int Floor = FoodFloor.Floor;

    public static readonly Vector3 CounterFoot = At(17.3f, 1.5f);

    public const float CounterTop = 1.0f, CounterWidth = 3.4f;

    /// <summary>The fruits in the bowl, with the juice colour each gives.</summary>
    private static readonly (string Kind, uint Juice)[] Fruits = [("Orange", 0xF7A541), ("Strawberry", 0xF2545B), ("Kiwi", 0x8CCB5E), ("Lemon", 0xFFE45C)];

    public static void Build(Node floor)
    {
        // Drawn behind what stands on the coffee machine's grate, too, which is the highest place on its top.
        var counter = Prop(floor, "DrinksCounter", KitchenArt.Counter(CounterWidth * 100f), DrawnBehindTop(CounterFoot, CounterTop + CafeCorner.Grate));
        counter.Require<BoxCollider2D>().Enabled = false;
        var top = CounterFoot + new Vector3(0f, CounterTop, -0.3f);
        Ledge(floor, "DrinksCounterTop", top with { Z = 0f }, CounterWidth - 0.2f);
        var juicer = Juicer(floor, top + new Vector3(-1.1f, 0f, 0f));
        Glass(floor, "Glass0", top + new Vector3(-1.22f, 0.35f, -0.05f));
        CafeCorner.Machine(floor, top + new Vector3(0.3f, 0f, 0f));
        Glass(floor, "Glass1", top + new Vector3(1.3f, 0.23f, 0f));
        var table = CafeCorner.Table(floor, "FruitTable", FruitTableFoot);
        Glass(floor, "Glass2", table + new Vector3(-0.65f, 0.23f, 0f));
        Jug(floor, table + new Vector3(-0.3f, 0.32f, 0f));
        FruitBowl(floor, table + new Vector3(0.3f, 0f, 0f));
    }

    /// <summary>The front table with the fruit bowl, a glass and the jug of milk.</summary>
    public static readonly Vector3 FruitTableFoot = At(20.5f, 0.2f);

    /// <summary>How high the juicer's hopper stands over its foot.</summary>
    private const float HopperHeight = 1.9f;

    /// <summary>
    /// The juicer stands on its foot, but its own point is its hopper: a fruit let go there is within reach of the
    /// juicer's release listener, which measures from that point.
    /// </summary>
    private static Node Juicer(Node floor, Vector3 foot)
    {
        var picture = KitchenArt.Juicer();
        picture = picture with { Pivot = new Vector2(0.5f, HopperHeight / picture.Size.Y) };
        var juicer = Prop(floor, "JuiceMashine", picture, foot + new Vector3(0f, HopperHeight, 0f), new JuiceMashine { m_PFloor = Floor, m_CanOrder = false });
        // Its shape is the hopper on its top, where fruit goes in and where a tap makes it whirr.
        var hopper = juicer.Require<BoxCollider2D>();
        (hopper.Size, hopper.Offset) = (new Vector2(1f, 0.6f), Vector2.Zero);
        var pivot = juicer.AddChild("Pivot", new Vector3(0f, 1.63f - HopperHeight, 0.01f));
        Picture(pivot, "Hopper", KitchenArt.Hopper(), Vector3.Zero);
        pivot.Add(new Animator { Controller = Shake });
        juicer.AddChild("MovePosition", new Vector3(0f, 2.3f - HopperHeight, -0.05f));
        juicer.AddChild("MovePosition2", new Vector3(0f, 1.75f - HopperHeight, 0.02f));
        var stream = Stream(juicer, "Particle", new Vector3(-0.12f, 0.66f - HopperHeight, -0.03f), Color.White, 0.6f, 4f, 0.05f, 60f);
        stream.Node.LocalAngles = new Vector3(0f, 0f, 180f);
        return juicer;
    }

    private static readonly AnimatorController Shake = MakeShake();

    private static AnimatorController MakeShake()
    {
        var controller = new AnimatorController("juicer");
        var clip = new AnimationClip("juicer-shake") { Loops = true };
        for (var i = 0; i <= 6; i++) clip.Angles("", i * 0.06f, new Vector3(0f, 0f, i % 2 == 0 ? -3f : 3f));
        controller.AddLayer("Work").AddState("Shake", clip);
        return controller;
    }

    /// <summary>A glass with its drink behind its front; the drink shows more solidly the fuller it is.</summary>
    public static Node Glass(Node floor, string name, Vector3 spot, float level = 0f, uint colour = 0xFFFFFF)
    {
        var glass = Prop(floor, name, KitchenArt.Glass(), spot,
            new FillableWaterGlass { m_PFloor = Floor, m_CanGiveWater = true, m_CanRecieveWater = true, m_Value = level },
            new GravityObject { m_PFloor = Floor, m_DontUseGravityOnStart = false, m_PickSound = SoundType.PickGlass, m_DropSound = SoundType.DropGlass });
        glass.Layer = FoodTags.VesselLayer;
        glass.Require<BoxCollider2D>().Size = new Vector2(0.5f, 0.5f);
        Drink(glass, KitchenArt.Drink(), new Vector2(0.3f, 0.37f), new Vector3(0f, -0.02f, 0.002f), level, colour);
        return glass;
    }

    private static void Jug(Node floor, Vector3 spot)
    {
        var jug = Prop(floor, "MilkJug", KitchenArt.Jug(), spot,
            new FillableWaterGlass { m_PFloor = Floor, m_CanGiveWater = true, m_CanRecieveWater = true, m_Value = 1f },
            new GravityObject { m_PFloor = Floor, m_DontUseGravityOnStart = false, m_PickSound = SoundType.PickGlass, m_DropSound = SoundType.DropGlass });
        jug.Layer = FoodTags.VesselLayer;
        Drink(jug, KitchenArt.JugDrink(), new Vector2(0.34f, 0.52f), new Vector3(-0.06f, -0.01f, 0.002f), 1f, 0xFFFFFF);
    }

    /// <summary>The drink: a flat picture in its vessel, with its own material for its colour and fullness.</summary>
    public static void Drink(Node vessel, Texture picture, Vector2 size, Vector3 at, float level, uint colour)
    {
        var drink = vessel.AddChild("PotWater", at, new Vector3(-90f, 0f, 0f));
        var mesh = ModelCache.Get($"drink {size}", () => new MeshBuilder().Plane(size).ToMesh("drink"));
        var material = new Material(Color.Hex(colour), Shading.Unlit, picture) { Transparency = Transparency.Blended, Queue = 3000 };
        material.SetFloat(Material.AlphaName, level);
        drink.Add(new MeshRenderer(mesh, material));
    }

    private static void FruitBowl(Node floor, Vector3 foot)
    {
        Picture(floor, "FruitBowl", KitchenArt.Bowl(), foot + new Vector3(0f, 0.05f, -0.02f));
        for (var i = 0; i < Fruits.Length; i++)
        {
            var (kind, juice) = Fruits[i];
            var pile = floor.AddChild($"{kind}Pile", Vector3.Zero);
            pile.Add(new ObjectInstanceLimiter { m_MaxCount = 8 });
            var sprite = KitchenArt.Fruit(kind);
            var fruit = Prop(pile, kind, sprite, foot + new Vector3(-0.45f + 0.3f * i, 0.3f + 0.04f * (i % 2), 0.01f * i),
                new ObjectInstanceCreator { m_PFloor = Floor, m_ResetRotation = true },
                new ObjectColor { m_Color = Color.Hex(juice) },
                new GravityObject { m_PFloor = Floor, m_UseGravity = false, m_PickSound = SoundType.Pick, m_DropSound = SoundType.DropClay });
            fruit.Tag = FoodTags.Fruit;
        }
    }
}
