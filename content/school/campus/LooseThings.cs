using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Campus;

/// <summary>
/// The loose things lying where they belong, each a scene root under its template's name, and the market of shop stands
/// south of the store that sells the rest, the fishmonger's tuna and shark among them (more swim in the sea).
/// </summary>
internal static class LooseThings
{
    /// <summary>Template, where it lies (it settles onto the floor below), and its turn.</summary>
    public static readonly (string Template, Vector3 At, float Yaw)[] Lying =
    [
        ("Bat", new(41.5f, 0.3f, -18.5f), 30f),                   // gym, by the north wall
        ("vaulting horse", new(24f, 0.06f, -33f), 90f),           // on the gym floor, where it stays
        ("lowball", new(26.8f, 4.3f, 3.6f), 0f),                  // game room corner
        ("Broom", new(-19.4f, 4.3f, 4.4f), 0f),                   // class 1, by the door
        ("trashbox", new(-19.4f, 4.3f, -3.4f), 0f),               // class 1, back corner
        ("chair", new(-4.6f, 4.3f, 4.3f), 180f),                  // class 3, a spare chair
        ("notepc", new(-8.8f, 0.3f, 4.4f), 0f),                   // staff room
        ("Knife", new(27.2f, 0.3f, -3.4f), 90f),                  // canteen kitchen corner
        ("syringe", new(7.2f, 0.3f, -3.3f), 0f),                  // nurse's room
        ("medicine", new(7.5f, 0.3f, -2.9f), 0f),                 // nurse's room: a revival bottle
        ("foods/Cauldron", new(7.3f, 0.3f, 0.8f), 0f),            // nurse's room, by the east wall clear of the scale
        ("Axe", new(37.2f, 0.3f, -110.8f), 60f),                  // by the incinerator
        ("Lighter", new(37.4f, 0.3f, -112.2f), 0f),
        ("katana", new(-6.2f, 0.3f, -106.8f), 90f),               // dojo rack
        ("Sword", new(-4.8f, 0.3f, -106.8f), 90f),
        ("Rock", new(6f, 0.3f, -150f), 0f),                       // beach
        ("foods/fish", new(-6f, 0.3f, -151f), 40f),
        ("foods/Pumpkin", new(66f, 0.3f, 16f), 0f),               // meadow at the lift's foot
        ("Ski", new(63.2f, 0.3f, 12.8f), 90f),
        ("cart", new(-54.7f, 0.2f, -29f), 180f),                  // outside the store
        ("tacticKnife", new(-130.8f, 0.3f, -28.6f), 0f),          // the mob's corner, far west
        ("bag", new(-68.8f, 0.3f, 46.6f), 90f),                   // the user's school bag, inside the front door
    ];

    /// <summary>What the market sells: template, price in yen, item code or liquid kind.</summary>
    public static readonly (string ItemName, int Price, int No)[] Sold =
    [
        ("foods/Cola", 150, 0), ("foods/water_bottle", 120, 1), ("foods/Cake", 300, 2), ("foods/Donuts", 200, 3), ("foods/Hambuger", 350, 4),
        ("foods/HamEgg", 300, 5), ("foods/IceCream", 200, 6), ("foods/Milk", 150, 7), ("foods/Waffle", 250, 8), ("foods/conserv", 200, 9),
        ("medicine", 800, 0), ("medicine", 1500, 1), ("medicine", 600, 2), ("medicine", 1200, 3), ("medicine", 500, 4), ("medicine", 1500, 5),
        ("Neko01", 800, 111), ("Neko02", 800, 112), ("FaceMask", 500, 122), ("shield", 1500, 123),
        ("Pistol", 3000, 108), ("Revolver", 3500, 129), ("SMG", 6000, 126), ("Carbine", 7000, 107), ("AssaultRifle", 8000, 127), ("Shotgun", 6500, 128),
        ("foods/Tuna", 600, 14), ("foods/Shark", 500, 15),
        ("flamegun", 9000, 130), ("RocketLauncher", 12000, 119), ("Mine", 2000, 115), ("BigMine", 4000, 116), ("TimeBomb", 2500, 117), ("BigTimeBomb", 5000, 118),
    ];

    /// <summary>The market's corner and spacing: rows of six stands, each facing north toward its customers.</summary>
    public static readonly Vector3 MarketCorner = new(-52.2f, 0f, -35f);

    public const int StandsPerRow = 6;
    public const float StandSpacing = 1.45f, RowSpacing = 3.6f;

    /// <summary>The longest an article on a counter is shown, in metres.</summary>
    public const float ArticleLongest = 1.1f;

    /// <summary>Loose things and stands are not drawn from farther than this.</summary>
    public const float ThingCullDistance = 18f, StandCullDistance = 25f, ArticleCullDistance = 12f;

    public static void Build(Node stage, Blocks blocks)
    {
        // The market's paved square, from the pavement's edge to the fence.
        var rows = (Sold.Length + StandsPerRow - 1) / StandsPerRow;
        blocks.Drawn(new(new(-53.4f, 0f, MarketCorner.Z - rows * RowSpacing + 1.2f), new(-44.6f, 0.06f, MarketCorner.Z + 2.2f)), Color.White, Palette.Pavers, 1.6f);
        foreach (var (template, at, yaw) in Lying)
        {
            if (Template.Load(template)?.Build() is not { } thing) continue;
            thing.LocalPosition = at;
            thing.LocalAngles = new Vector3(0f, yaw, 0f);
            if (thing.Name == "medicine") thing.Require<Medicine>().no = Medicine.Revival;
            Cull(thing, ThingCullDistance);
            stage.AddChild(thing);
        }
        for (var i = 0; i < Sold.Length; i++) Stand(stage, i);
    }

    /// <summary>A stand with the article on its counter, and the sale its marker offers.</summary>
    private static void Stand(Node stage, int index)
    {
        if (Template.Load("item")?.Build() is not { } stand) return;
        var (itemName, price, no) = Sold[index];
        stand.LocalPosition = MarketCorner + new Vector3(index % StandsPerRow * StandSpacing, 0f, -(index / StandsPerRow) * RowSpacing);
        var sale = stand.Require<buy>();
        (sale.itemName, sale.price, sale.no) = (itemName, price, no);
        if (Template.Load(itemName)?.Build().GetBelow<MeshRenderer>() is { Mesh: { } mesh } shown)
        {
            // A long article, such as the shark, is shown smaller, so that it stays on its own counter.
            var longest = MathF.Max(mesh.Bounds.Size.X, MathF.Max(mesh.Bounds.Size.Y, mesh.Bounds.Size.Z));
            var scale = MathF.Min(1f, ArticleLongest / longest);
            stand.AddChild(new Node("article") { LocalPosition = new Vector3(0f, 0.95f, 0.05f), LocalAngles = new Vector3(0f, 90f, 0f), LocalScale = new Vector3(scale) })
                .Add(new MeshRenderer(mesh, shown.Materials[0]) { Instanced = true });
        }
        Cull(stand, StandCullDistance);
        if (stand.Find("article") is { } article) Cull(article, ArticleCullDistance);
        stage.AddChild(stand);
    }

    public static void Cull(Node thing, float distance)
    {
        foreach (var renderer in thing.GetAllBelow<Renderer>(includeHidden: true)) renderer.CullDistance = distance;
    }
}
