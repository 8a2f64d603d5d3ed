using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.House.Props;
using static Tolvane.House.Content.Props.PropNodes;

namespace Tolvane.House.Content.Props;

/// <summary>
/// The snack corner at the front of the food court's left half: the fryer with its basket and a crate of potatoes, and
/// a table with the rice bowl, its toppings and a plate; bags of fries wait on the potato crate.
/// </summary>
internal static class SnackCorner
{
    public const int Floor = FoodFloor.Floor;

    public const string PotatoTag = FoodTags.Potatoes;

    public static readonly Vector3 FryerFoot = At(0.95f, 1.05f), TableFoot = At(4.4f, 0.2f), CrateFoot = At(2.15f, 0.4f);

    /// <summary>
    /// The oil's surface above the fryer's foot, where a dropped bag splashes, and the basket's spot in it. The fryer stands
    /// at the back of the room, so that its oil lies above the floor's band and things let go over it land in it.
    /// </summary>
    public static readonly Vector3 Oil = new(-0.15f, 0.78f, 0f), Basket = new(0.25f, 0.86f, -0.03f);

    public const float TableWidth = 2.4f;

    public static readonly string[] RiceToppings = ["Sushi", "Shrimp", "BrocolFloret"];

    public static void Build(Node floor)
    {
        Fryer(floor);
        Table(floor);
    }

    private static void Fryer(Node floor)
    {
        var fryer = Prop(floor, "Fryer", KitchenArt.Fryer(), DrawnBehindTop(FryerFoot, Oil.Y));
        fryer.Require<BoxCollider2D>().Enabled = false;
        var oil = Ledge(floor, "FryerOil", FryerFoot + Oil with { Z = 0f }, 1.2f);
        oil.Tag = PotatoBag.OilTag;
        var basket = Prop(fryer, "FryerBasket", KitchenArt.FryerBasket(), Basket);
        basket.Require<BoxCollider2D>().Size = new Vector2(0.8f, 0.5f);
        basket.Add(new PotatoSnapper { m_PFloor = Floor, m_CanOrder = false, m_SnapTags = [PotatoTag], m_MyOffset = new Vector3(-0.2f, -0.12f, 0f) });
        Stream(fryer, "Particle", Oil + new Vector3(0f, 0.05f, -0.05f), Color.Hex(0xFFF8EA), 0.4f, 30f, 0.05f, 8f).EmissionEnabled = true;

        var pile = floor.AddChild("PotatoPile", Vector3.Zero);
        pile.Add(new ObjectInstanceLimiter { m_MaxCount = 6 });
        Picture(floor, "PotatoCrate", KitchenArt.Crate(), CrateFoot);
        FriesBag(floor, CrateFoot + new Vector3(0.2f, 0.58f, -0.05f));
        var potato = Prop(pile, "Potato", KitchenArt.Potato(), CrateFoot + new Vector3(-0.17f, 0.38f, -0.05f),
            new Snapper { m_PFloor = Floor },
            new ObjectInstanceCreator { m_PFloor = Floor, m_ResetRotation = true },
            new CanEatFood { m_Eatable = false },
            new ObjectColor { m_Color = Color.Hex(0xF6E3A8) },
            new GravityObject { m_PFloor = Floor, m_UseGravity = false, m_PickSound = SoundType.PickClay, m_DropSound = SoundType.DropClay });
        potato.Tag = PotatoTag;
        potato.LocalScale = new Vector3(1.5f);
    }

    private static void Table(Node floor)
    {
        var top = CafeCorner.Table(floor, "SnackTable", TableFoot, TableWidth);
        RiceBowl(floor, top + new Vector3(-0.75f, 0f, 0f));
        for (var i = 0; i < RiceToppings.Length; i++) RiceTopping(floor, RiceToppings[i], top + new Vector3(0.02f + 0.24f * i, 0f, -0.01f * i));
        CafeCorner.Plate(floor, "Plate1", top + new Vector3(0.8f, 0.1f, 0f), 0x7CC6F2);
    }

    /// <summary>The bowl; its dishes lie hidden on its rice until a topping shows one.</summary>
    private static void RiceBowl(Node floor, Vector3 foot)
    {
        var sprite = KitchenArt.RiceBowl();
        var bowl = Prop(floor, "RiceBowl", sprite, foot + new Vector3(0f, sprite.Size.Y * 0.1f, 0f),
            new Rice(),
            new GravityObject { m_PFloor = Floor, m_DontUseGravityOnStart = false, m_PickSound = SoundType.PickGlass, m_DropSound = SoundType.DropGlass });
        // It catches toppings let go over its rice, not only on its rim.
        var catcher = bowl.Require<BoxCollider2D>();
        (catcher.Size, catcher.Offset) = (new Vector2(0.9f, 0.9f), new Vector2(0f, 0.3f));
        foreach (var (_, dish) in Rice.Dishes) Picture(bowl, dish, KitchenArt.RiceDish(dish), new Vector3(0f, 0.33f, -0.01f)).Hide();
    }

    private static void RiceTopping(Node floor, string kind, Vector3 foot)
    {
        var pile = floor.AddChild($"{kind}Pile", Vector3.Zero);
        pile.Add(new ObjectInstanceLimiter { m_MaxCount = 6 });
        var sprite = KitchenArt.RiceTopping(kind);
        var topping = Prop(pile, kind, sprite, foot + new Vector3(0f, sprite.Size.Y / 2f, 0f),
            new ObjectInstanceCreator { m_PFloor = Floor },
            new ObjectColor { m_Color = kind == "BrocolFloret" ? Color.Hex(0x5FAE4F) : Color.Hex(0xF7A07A) },
            new GravityObject { m_PFloor = Floor, m_UseGravity = false, m_PickSound = SoundType.PickClay, m_DropSound = SoundType.DropClay });
        topping.Tag = FoodTags.Food;
        topping.LocalScale = new Vector3(1.4f);
    }

    /// <summary>A pile of fries bags; the fries inside are what a doll eats.</summary>
    private static void FriesBag(Node floor, Vector3 spot)
    {
        var pile = floor.AddChild("FriesPile", Vector3.Zero);
        pile.Add(new ObjectInstanceLimiter { m_MaxCount = 4 });
        var bag = Prop(pile, "FriesBag", KitchenArt.FriesBag(), spot,
            new ObjectInstanceCreator { m_PFloor = Floor, m_ResetRotation = true },
            new ObjectColor { m_Color = Color.Hex(0xFFD23F) },
            new PotatoBag { m_PFloor = Floor, m_UseGravity = false, m_PickSound = SoundType.ChipsPick, m_DropSound = SoundType.ChipsDrop });
        bag.Tag = FoodTags.FriesBag;
        bag.AddChild("Fries", new Vector3(0f, 0.15f, 0f)).Add(new CanEatFood());
    }
}
