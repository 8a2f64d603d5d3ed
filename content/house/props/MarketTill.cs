using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Text;
using Tolvane.Engine.Tweens;
using Tolvane.House.Props;
using static Tolvane.House.Content.Props.MarketNodes;

namespace Tolvane.House.Content.Props;

/// <summary>The checkout on the market's left half: a counter with its belt, the till on it, priced groceries and two fruit crates.</summary>
internal static class MarketTill
{
    /// <summary>The counter's foot, and the height of its top, where groceries stand.</summary>
    public static readonly Vector2 CounterFoot = new(6.7f, 0.75f);
    public const float CounterTop = 1.9f;

    /// <summary>The counter stands back, behind everything that stands on it or in front of it.</summary>
    private const float CounterZ = -5f;

    public const float DrawerSeconds = 0.3f, FlashSeconds = 0.3f;

    /// <summary>How far behind its foot's depth a crate is drawn, so that the fruit heaped on it shows in front.</summary>
    private const float CrateBehind = 1.2f;

    public static readonly Vector2 TillFoot = new(7.72f, CounterTop);

    /// <summary>The groceries on the counter's belt, with their prices.</summary>
    public static readonly (string Name, float X, float Price)[] Groceries =
        [("Milk", 5.25f, 1.49f), ("Cereal", 5.75f, 2.99f), ("Can", 6.2f, 0.99f), ("Bread", 6.68f, 1.99f)];

    /// <summary>The grocery that lies on its side when it lands.</summary>
    public const string Bottle = "Milk";

    public static void Build(Node floor)
    {
        Picture(floor, "Checkout", "Checkout", Local(CounterFoot) with { Z = CounterZ });
        Ground(floor, "CheckoutTop", new Vector2(CounterFoot.X, CounterTop), MarketArt.SizeOf("Checkout").X);
        Till(floor);
        foreach (var (name, x, price) in Groceries)
        {
            var item = Prop(floor, name, name, new Vector2(x, CounterTop), new PriceObject { m_Price = price }, InBag, Loose(SoundType.PickPlastic, SoundType.DropPlastic));
            if (name != Bottle) continue;
            // The milk stands on the belt to start with, lies down wherever it is dropped and stands up again when picked up.
            item.Require<GravityObject>().m_DontUseGravityOnStart = true;
            item.Add(new RotateOnGround { m_PFloor = 0, m_CanOrder = false, m_Rotation = new Vector3(0f, 0f, 90f), m_RotateBack = true });
        }
        Basket(floor, "Basket0", new Vector2(2.95f, 0.3f));
        Basket(floor, "Basket1", new Vector2(4.3f, 0.5f));
        Crate(floor, "ApplePile", "Apple", new Vector2(2.25f, 0.9f), 0.69f);
        Crate(floor, "OrangePile", "Orange", new Vector2(3.55f, 0.95f), 0.79f);
    }

    /// <summary>Groceries stand in a bag's mouth, a little tilted, so that they peek out over its rim.</summary>
    private static InBagPosition InBag => new() { m_Position = new Vector3(0.05f, 0.25f, -0.01f), m_Rotation = new Vector3(0f, 0f, -8f) };

    public static GravityObject Loose(SoundType pick, SoundType drop) => new() { m_PFloor = 0, m_PickSound = pick, m_DropSound = drop };

    private static void Till(Node floor)
    {
        var drawer = new CashDrawer { m_PFloor = 0, m_CanOrder = false };
        var till = Prop(floor, "Cash", "Till", TillFoot, new Cash { m_PFloor = 0, m_CashDrawer = drawer });
        till.AddChild("Text", new Vector3(0.23f, 0.4f, -0.02f))
            .Add(new WorldText { Text = "0.00", Color = Color.Hex(0x2F5D50), FontSize = 20f, CharacterSize = 0.01f });
        var light = Picture(till, "Light", "TillLight", new Vector3(-0.44f, 0.3f, -0.03f));
        light.Add(new TweenScale { From = Vector3.One * 0.6f, To = Vector3.One * 1.3f, Duration = FlashSeconds, Enabled = false });
        light.Hide();

        var closed = new Vector3(0f, -0.5f, -0.02f);
        var node = Picture(till, "Drawer", "TillDrawer", closed);
        node.Add(new BoxCollider2D { Size = MarketArt.SizeOf("TillDrawer") });
        node.Add(new TweenLocalPosition { From = closed, To = closed + new Vector3(0f, -0.26f, -0.04f), Duration = DrawerSeconds, Method = TweenMethod.EaseOut, Enabled = false });
        node.Add(drawer);
        node.AddChild("Reference", new Vector3(0f, 0.04f, -0.01f));
    }

    /// <summary>A shopping basket whose handle lies folded on its rim until it is picked up; it holds what a doll is handed.</summary>
    private static void Basket(Node floor, string name, Vector2 foot)
    {
        var basket = Prop(floor, name, "Basket", foot, new ShopCart { m_PFloor = 0 },
            new ArmsUpMount { m_PFloor = 0, m_PickSound = SoundType.PickPlastic, m_DropSound = SoundType.DropPlastic, m_CanMakeGift = false, m_CanRecycle = false });
        var size = MarketArt.SizeOf("Basket");
        var handle = Picture(basket, "ShopBagHolder", "BasketHandle", new Vector3(-size.X / 2f + 0.08f, size.Y / 2f - 0.1f, -0.02f));
        handle.Add(new Engine.Tweens.TweenRotation { Duration = 0.25f, Method = Engine.Tweens.TweenMethod.EaseOut, Enabled = false });
        // The carrier zone lies over the basket's middle, in front of it: a press there takes the basket.
        basket.AddChild("HoldParent", new Vector3(0f, 0.1f, -0.01f))
            .With(new BoxCollider2D { Size = new Vector2(0.9f, 0.4f) }, new HoldingObject { m_OffsetY = 0.05f, m_Width = 0.45f }, new ChildCollider { m_CanOrder = false });
    }

    /// <summary>A crate with a pile of fruit on it: a fruit taken leaves another in its place, and at most ten lie about.</summary>
    private static void Crate(Node floor, string name, string fruit, Vector2 foot, float price)
    {
        var pile = floor.AddChild(name, Vector3.Zero);
        pile.Add(new ObjectInstanceLimiter { m_MaxCount = 10 });
        var crate = MarketArt.SizeOf("Crate");
        Picture(pile, "Crate", "Crate", Local(foot) with { Z = FloorDepth.Of(foot.X / HouseLayout.FloorWidth, foot.Y / HouseLayout.FloorHeight, ZLayer.Idle) + CrateBehind });
        var top = foot.Y + crate.Y - 0.12f;
        (float Dx, float Dy)[] spots = [(-0.36f, 0f), (-0.12f, 0f), (0.12f, 0f), (0.36f, 0f), (-0.15f, 0.2f), (0.15f, 0.2f)];
        for (var i = 0; i < spots.Length; i++)
        {
            var (dx, dy) = spots[i];
            var node = Prop(pile, $"{fruit}{i}", fruit, new Vector2(foot.X + dx, top + dy),
                new ObjectInstanceCreator { m_PFloor = 0, m_ResetRotation = true },
                new PriceObject { m_Price = price }, InBag,
                new GravityObject { m_PFloor = 0, m_UseGravity = false, m_PickSound = SoundType.Pick, m_DropSound = SoundType.DropClay });
            node.Tag = "Fruit";
            node.LocalPosition -= pile.LocalPosition;
        }
    }
}
