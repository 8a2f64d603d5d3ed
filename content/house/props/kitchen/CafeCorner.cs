using Tolvane.Engine.Animation;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;
using Tolvane.House.Props;
using static Tolvane.House.Content.Props.PropNodes;

namespace Tolvane.House.Content.Props;

/// <summary>
/// The café on the food court's right half: the coffee machine, which serves mugs of coffee and fills a mug set on its
/// seat with cocoa, and a round table in front with a teapot, a pot to fill, a plate and a mug.
/// </summary>
internal static class CafeCorner
{
    public const int Floor = FoodFloor.Floor;

    public const string CupTag = "Cup", MachineName = DrinksMashineSnapperHolder.CoffeeMachineName;

    public static readonly Vector3 TableFoot = At(16.0f, 0.2f);

    public const float TableTop = 0.72f, TableWidth = 1.7f;

    /// <summary>On the machine, from its foot: the two spouts, and the grate that cups stand on.</summary>
    public static readonly Vector3 CoffeeSpout = new(-0.23f, 0.9f, -0.04f), CocoaSpout = new(0.23f, 0.9f, -0.04f);

    public const float Grate = 0.24f;

    public static readonly Color Coffee = Color.Hex(0x6B3E26), Cocoa = Color.Hex(0xB07A52), Tea = Color.Hex(0xD08A3C);

    /// <summary>The tea table; the coffee machine stands on the drinks counter, which places it.</summary>
    public static void Build(Node floor)
    {
        var top = Table(floor, "CafeTable", TableFoot);
        TeaPot(floor, top + new Vector3(0.45f, 0.3f, 0f));
        Pot(floor, top + new Vector3(-0.15f, 0f, 0f));
        Plate(floor, "Plate0", top + new Vector3(-0.6f, 0.1f, 0f), 0xF25C7A);
        Mug(floor, "Mug0", top + new Vector3(-0.6f, 0.3f, -0.02f), 0x7CC6F2);
    }

    public static void Machine(Node floor, Vector3 foot)
    {
        var machine = Prop(floor, MachineName, KitchenArt.CoffeeMachine(), foot);
        machine.Require<BoxCollider2D>().Enabled = false;
        Ledge(floor, "CoffeeGrate", foot with { Y = foot.Y + Grate, Z = 0f }, 1f);
        machine.Add(new SimpleAnimation { Clip = Grind, PlayAutomatically = false });
        machine.Add(new Animator { Controller = Brew });
        var steam = Picture(machine, "Steam", Assets.Load<Sprite>("StarPuff")!, new Vector3(0.3f, 1.75f, -0.05f));
        steam.LocalScale = new Vector3(0.6f);
        steam.Get<SpriteRenderer>()!.Color = Color.White.WithAlpha(0.8f);
        steam.Hide();

        var coffee = Stream(machine, "Particle", CoffeeSpout, Coffee, 0.4f, 4f, 0.05f, 60f);
        coffee.Node.LocalAngles = new Vector3(0f, 0f, 180f);
        var cocoa = Stream(machine, "Particle2", CocoaSpout, Cocoa, 0.4f, 4f, 0.05f, 60f);
        cocoa.Node.LocalAngles = new Vector3(0f, 0f, 180f);

        var serve = Prop(machine, "ServeButton", KitchenArt.ServeButton(), new Vector3(0.14f, 1.36f, -0.03f));
        serve.Add(new CoffeBoxButton { m_PFloor = Floor, m_CanOrder = false, m_Color = Coffee, m_OnPosition = new Vector3(0.14f, 1.33f, -0.03f) });
        var tap = Prop(machine, "CocoaTap", KitchenArt.TapButton(), new Vector3(0.42f, 1.36f, -0.03f));
        tap.Add(new DrinksMashineButton { m_PFloor = Floor, m_CanOrder = false, m_Particle = cocoa, m_SoundRun = SoundType.WaterPour });

        var cup = Mug(machine, "CoffeCupReference", CoffeeSpout with { Y = Grate + 0.55f }, 0xFFFFFF, served: true);
        cup.Add(new TweenLocalPosition
        {
            From = cup.LocalPosition, To = CoffeeSpout with { Y = Grate + 0.18f, Z = -0.06f }, Duration = 0.5f, Method = TweenMethod.BounceOut,
        });
        cup.Hide();

        var seat = machine.AddChild("CupSeat", CocoaSpout with { Y = Grate, Z = -0.06f });
        seat.Add(new BoxCollider2D { Size = new Vector2(0.45f, 0.45f), Offset = new Vector2(0f, 0.2f) });
        seat.Add(new DrinksMashineSnapperHolder
        {
            m_PFloor = Floor, m_CanOrder = false, m_SnapTags = [CupTag], m_Animate = true, m_AnimationSound = SoundType.CoffeMashine2, m_Particle = cocoa,
        });
    }

    /// <summary>A mug that holds a drink and sits on the machine's seat; a served one stays put until it is full.</summary>
    private static Node Mug(Node parent, string name, Vector3 spot, uint colour, bool served = false)
    {
        var mug = Prop(parent, name, KitchenArt.Mug(colour), spot,
            new FillableWaterGlass { m_PFloor = Floor, m_CanGiveWater = true, m_CanRecieveWater = true, m_CanOrder = !served },
            new Snapper { m_PFloor = Floor, m_CanOrder = !served },
            new GravityObject
            {
                m_PFloor = Floor, m_DontUseGravityOnStart = served, m_CanDrag = !served, m_CanOrder = !served,
                m_PickSound = SoundType.PickGlass, m_DropSound = SoundType.DropGlass,
            });
        mug.Tag = CupTag;
        mug.Layer = FoodTags.VesselLayer;
        DrinksCorner.Drink(mug, KitchenArt.MugDrink(), new Vector2(0.28f, 0.27f), new Vector3(-0.04f, -0.02f, 0.002f), 0f, 0xFFFFFF);
        return mug;
    }

    /// <summary>A round table on the floor's front with a chair at each side; returns the middle of its top.</summary>
    public static Vector3 Table(Node floor, string name, Vector3 foot, float width = TableWidth)
    {
        var table = Prop(floor, name, KitchenArt.CafeTable(width), DrawnBehindTop(foot, TableTop));
        table.Require<BoxCollider2D>().Enabled = false;
        var chair = width / 2f + 0.3f;
        Chair(floor, name + "ChairLeft", backLeft: true, foot + new Vector3(-chair, 0.1f, 0f));
        Chair(floor, name + "ChairRight", backLeft: false, foot + new Vector3(chair, 0.1f, 0f));
        // The top lies within the floor's band, where things stay where they are let go, so it needs no ground of its own.
        return foot + new Vector3(0f, TableTop, -0.2f);
    }

    /// <summary>How high a seated doll's feet rest above a café chair's foot, and how far in front of the chair it sits.</summary>
    public static readonly Vector3 SeatOffset = new(0f, 0.2f, -0.15f);

    /// <summary>A café chair a doll let go near it sits down on, pleased, until it is taken away.</summary>
    private static void Chair(Node floor, string name, bool backLeft, Vector3 foot) =>
        Prop(floor, name, KitchenArt.CafeChair(backLeft), DrawnBehindTop(foot, 0f),
            new AnimationSnapper
            {
                m_PFloor = Floor, m_CanOrder = false, m_SnapTags = [StageFloor.DollTag], m_StateName = "Sit", m_Emotion = ExpressionType.Smile,
                m_MyOffset = SeatOffset, m_MinDistance = 1f,
            });

    private static void TeaPot(Node floor, Vector3 spot)
    {
        var pot = Prop(floor, "TeaPot", KitchenArt.TeaPot(), spot,
            new TeaPot { m_PFloor = Floor, m_DontUseGravityOnStart = false, m_Color = Tea, m_PickSound = SoundType.PickGlass, m_DropSound = SoundType.DropGlass });
        var tea = Stream(pot, "Particle", new Vector3(-0.41f, 0.45f, -0.02f), Tea, 0.8f, 6f, 0.05f, 50f);
        tea.Node.LocalAngles = new Vector3(0f, 0f, 100f);
    }

    /// <summary>The pot: tea rises behind its glass from below the painted foot to the brim.</summary>
    private static void Pot(Node floor, Vector3 foot)
    {
        var pot = Prop(floor, "TeaJar", KitchenArt.TeaJar(), foot, new FillableWater
        {
            m_PFloor = Floor, m_CanGiveWater = true, m_CanRecieveWater = true, m_Full = new Vector3(0f, 0.27f, 0.002f),
        }, new GravityObject { m_PFloor = Floor, m_DontUseGravityOnStart = false, m_PickSound = SoundType.PickGlass, m_DropSound = SoundType.DropGlass });
        pot.Layer = FoodTags.VesselLayer;
        var water = Picture(pot, "PotWater", KitchenArt.TeaLevel(), new Vector3(0f, 0.035f, 0.002f));
        water.Get<SpriteRenderer>()!.Color = Tea;
    }

    /// <summary>A plate that carries what is put on it; its own ledge is what those things land on.</summary>
    public static Node Plate(Node floor, string name, Vector3 spot, uint rim)
    {
        var plate = Prop(floor, name, KitchenArt.Plate(rim), spot,
            new Plate { m_PFloor = Floor, m_DontUseGravityOnStart = false, m_CanMakeGift = false, m_PickSound = SoundType.PickGlass, m_DropSound = SoundType.DropGlass });
        plate.Require<BoxCollider2D>().Size = new Vector2(0.8f, 0.4f);
        plate.Require<Plate>().m_Ground = Ledge(plate, "PlateTop", new Vector3(0f, 0.05f, 0f), 0.7f);
        return plate;
    }

    private static readonly AnimationClip Grind = MakeGrind();

    /// <summary>The grinder's show: a puff of steam rises from the machine's top.</summary>
    private static AnimationClip MakeGrind()
    {
        var clip = new AnimationClip("coffee-grind") { Length = 1.5f };
        clip.Active("Steam", 0f, true).Position("Steam", 0f, new Vector3(0.3f, 1.7f, -0.05f)).Scale("Steam", 0f, new Vector3(0.3f));
        clip.Position("Steam", 1.4f, new Vector3(0.38f, 2.2f, -0.05f)).Scale("Steam", 1.4f, new Vector3(0.8f)).Active("Steam", 1.5f, false);
        return clip;
    }

    private static readonly AnimatorController Brew = MakeBrew();

    /// <summary>The machine hums while it fills a mug on its seat: it shivers a little for its 1.9 s.</summary>
    private static AnimatorController MakeBrew()
    {
        var clip = new AnimationClip("coffee-brew") { Length = 1.9f };
        for (var i = 0; i <= 19; i++) clip.Scale("", i * 0.1f, i is 0 or 19 ? Vector3.One : i % 2 == 0 ? new Vector3(1.02f, 0.98f, 1f) : new Vector3(0.98f, 1.02f, 1f));
        return OneShot("coffee-machine", MachineName, clip);
    }
}
