/*
 * Sets up a cooker that trades an ingredient for a dish, with the ingredients' baskets beside it.
 * The recipe table drives both halves: Register adds a dish template for each row, and Build loads
 * those templates into the recipes it hands to the FoodExchanger, so Register has to run before
 * Build. Build also makes the food for each row and gives it the same sprite that the recipe names
 * as its input. Positions are offsets from the cooker's foot, except that a dish, made without a
 * parent, adds the house's own offsets.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.House.Props;
using static Tolvane.House.Content.Dolls.Palette;
using static Tolvane.House.Content.Props.PropNodes;

namespace Tolvane.House.Content.Props;

/// <summary>
/// The magic cooker by the food court's right wall: a tomato, a mushroom or a wedge of cheese let go on its funnel comes
/// out as soup, a pie or a sandwich, served on the floor in front of it.
/// </summary>
internal static class ExchangerCorner
{
    public const int Floor = FoodFloor.Floor;

    /// <summary>
    /// ServeSpot's initialiser reads this, and static fields are set in the order they are written,
    /// so this one has to stay above it; otherwise dishes would be placed from the zero point.
    /// </summary>
    public static readonly Vector3 Foot = At(23.2f, 1.35f);

    /// <summary>
    /// Joined to a dish's name to make its template's key, such as Kitchen/DishSoup; Register and
    /// Build both build the key this way and have to agree.
    /// </summary>
    public const string DishPrefix = "Kitchen/Dish";

    /// <summary>What goes in, and what comes out of it.</summary>
    private static readonly (string Ingredient, string Dish)[] Recipes = [("Tomato", "Soup"), ("Mushroom", "Pie"), ("Cheese", "Sandwich")];

    /// <summary>Where served dishes land, in front of the cooker.</summary>
    private static readonly Vector3 ServeSpot = Foot + new Vector3(-0.35f, -0.9f, 0f);

    public static void Register(Catalog catalog)
    {
        // The loop's variable is new on each turn, so each factory keeps its own dish's name.
        foreach (var (_, dish) in Recipes) catalog.AddTemplate(DishPrefix + dish, () => Dish(dish));
    }

    public static void Build(Node floor)
    {
        var cooker = Prop(floor, "FoodExchanger", Cooker(), Foot, new Animator { Controller = Bubble });
        // The shape is cut down to the funnel and the part just under it: 0.7 high around 1.55, so
        // from 1.2 to 1.9 above the foot, instead of the whole cooker.
        var intake = cooker.Require<BoxCollider2D>();
        (intake.Size, intake.Offset) = (new Vector2(1.2f, 0.7f), new Vector2(0f, 1.55f));
        // The two places sit at the cooker's two openings: this one at 1.3, below the funnel and
        // behind the picture, the next at 0.35, in front of the dark hatch drawn from 0.24 to 0.6.
        cooker.AddChild("DestroyPosition", new Vector3(0f, 1.3f, 0.05f));
        cooker.AddChild("CreatePosition", new Vector3(0f, 0.35f, -0.1f));
        Stream(cooker, "Particle_flow", new Vector3(0f, 1.6f, -0.05f), Color.Hex(0xB58AE0), 1f, 50f, 0.1f, 60f);
        Stream(cooker, "Particle", new Vector3(0f, 1.2f, -0.05f), Color.Hex(0xFFF3B0), 1.2f, 70f, 0.1f, 30f).Texture = StageArt.Glint(0xFFFFFF).Texture;
        var recipes = new ChangableObject[Recipes.Length];
        for (var i = 0; i < Recipes.Length; i++)
        {
            var (ingredient, dish) = Recipes[i];
            var sprite = KitchenArt.Topping(ingredient);
            // The recipe's input is the very sprite object the food below is made with, so keep
            // the one variable for both.
            recipes[i] = new ChangableObject { Name = dish, m_Input = sprite, m_Outputs = [Template.Load(DishPrefix + dish)!] };
            // The basket stays at the floor's zero point, so the food's position still counts from
            // the floor. Having one basket per ingredient gives each its own limit of six.
            var pile = floor.AddChild($"{ingredient}Basket", Vector3.Zero);
            pile.Add(new ObjectInstanceLimiter { m_MaxCount = 6 });
            // The foods rise in a slanting row left of the cooker: the first at -1.1, -0.85 from
            // its foot, the third at -0.5, -0.75, which still leaves the serving spot at -0.35 to
            // their right.
            var food = Prop(pile, ingredient, sprite, Foot + new Vector3(-1.1f + 0.3f * i, -0.85f + 0.05f * i, 0f),
                new ObjectInstanceCreator { m_PFloor = Floor },
                new GravityObject { m_PFloor = Floor, m_UseGravity = false, m_PickSound = SoundType.PickClay, m_DropSound = SoundType.DropClay });
            food.Tag = FoodTags.Exchangable;
            food.LocalScale = new Vector3(1.6f);
        }
        cooker.Add(new FoodExchanger { m_PFloor = Floor, m_Changables = recipes });
    }

    /// <summary>
    /// Pivoted at its base, so Build's heights count up from the foot while the drawing's y counts
    /// down from the top: a y of 40 in this 200 unit picture is a height of 1.6.
    /// </summary>
    private static Sprite Cooker() => KitchenArt.Make("cooker", 130f, 200f, $"""
        <path d="M 20 4 L 110 4 L 84 40 L 46 40 Z" {Outlined("#C9A2F0", 3.2f)}/>
        <rect x="8" y="38" width="114" height="150" rx="18" {Outlined("#B58AE0", 3.4f)}/>
        <rect x="92" y="44" width="26" height="140" rx="12" fill="{Shade(0xB58AE0)}" fill-opacity="0.5"/>
        <circle cx="56" cy="92" r="26" {Outlined("#E6F6FF", 3f)}/><path d="M 40 96 Q 56 80 72 96" stroke="#7CC6F2" stroke-width="4" fill="none"/>
        <rect x="26" y="140" width="60" height="36" rx="8" {Outlined("#2E3A52", 3f)}/>
        <circle cx="104" cy="60" r="5" fill="#FFD23F"/><circle cx="104" cy="76" r="5" fill="#F25C7A"/>
        <rect x="4" y="186" width="122" height="12" rx="5" {Outlined("#8A93A8", 3f)}/>
        """, 0f);

    private static readonly AnimatorController Bubble = MakeBubble();

    private static AnimatorController MakeBubble()
    {
        var clip = new AnimationClip("exchanger-work") { Length = 2.4f };
        // Thirteen keys 0.2 apart end at 2.4, the clip's length, so change the count, the step and
        // the length together. The first and last keys are unscaled, so the cooker starts and ends
        // in its own shape; between them odd keys are tall and narrow, even ones low and wide.
        for (var i = 0; i <= 12; i++) clip.Scale("", i * 0.2f, i is 0 or 12 ? Vector3.One : i % 2 == 0 ? new Vector3(1.03f, 0.97f, 1f) : new Vector3(0.97f, 1.03f, 1f));
        return OneShot("exchanger", "Work", clip);
    }

    /// <summary>A served dish: active, standing where it will be served, good to eat.</summary>
    private static Node Dish(string name)
    {
        // Names other than Soup and Pie get the sandwich, so a new recipe needs its own case here.
        var sprite = name switch
        {
            "Soup" => KitchenArt.Make("soup", 70f, 44f, $"""
                <path d="M 6 16 L 64 16 Q 60 42 35 42 Q 10 42 6 16 Z" {Outlined("#FFFFFF", 3f)}/>
                <ellipse cx="35" cy="16" rx="29" ry="7" {Outlined("#E8553F", 2.6f)}/><circle cx="28" cy="15" r="2.5" fill="#7FB045"/><circle cx="40" cy="17" r="2.5" fill="#7FB045"/>
                """),
            "Pie" => KitchenArt.Make("pie", 70f, 40f, $"""
                <path d="M 6 22 L 64 22 L 58 36 L 12 36 Z" {Outlined("#C98E5E", 3f)}/>
                <path d="M 6 22 Q 35 0 64 22 Z" {Outlined("#F2C27A", 3f)}/><path d="M 22 14 L 28 20 M 35 8 L 35 18 M 48 14 L 42 20" {Stroke(2f)}/>
                """),
            _ => KitchenArt.Make("sandwich", 70f, 40f, $"""
                <path d="M 6 30 L 35 6 L 64 30 Z" {Outlined("#F6E3C0", 3f)}/>
                <path d="M 8 30 L 62 30 L 62 36 L 8 36 Z" {Outlined("#FFD23F", 2.6f)}/><path d="M 10 28 Q 20 24 30 28 Q 40 24 50 28 Q 56 26 60 28" stroke="#7FB045" stroke-width="3" fill="none"/>
                """),
        };
        // The sprite's point is its centre, so half its height is added to rest its lower edge on
        // the serving spot: 0.22 for the soup, 0.44 high. The last term moves the spot from the
        // floor's coordinates to the house's, as the dish has no parent here.
        var dish = new Node(name) { Position = ServeSpot + new Vector3(0f, sprite.Size.Y / 2f, 0f) + new Vector3(HouseLayout.GameRootX, HouseLayout.FloorRect(Floor).Y, 0f) };
        dish.Tag = FoodTags.Food;
        dish.Add(new SpriteRenderer { Sprite = sprite });
        dish.Add(new BoxCollider2D { Size = sprite.Size });
        // The same half height, downwards: the bottom is given from the dish's centre and has to
        // follow the sprite's size.
        dish.Add(new ObjectBottom { m_Center = new Vector3(0f, -sprite.Size.Y / 2f, 0f) });
        dish.Add(new ObjectColor { m_Color = name == "Soup" ? Color.Hex(0xE8553F) : Color.Hex(0xF2C27A) });
        dish.Add(new GravityObject { m_PFloor = Floor, m_PickSound = SoundType.PickGlass, m_DropSound = SoundType.DropGlass });
        return dish;
    }
}
