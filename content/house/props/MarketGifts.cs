/*
 * Builds the gift machine with its belt and box, the two shopping bags and the recycling bin under
 * floor 0's root. Build runs one private builder for each kind; these start from MarketNodes.Prop,
 * which makes picture, collider and foot line, and then hang named children and disabled tweens on
 * the node for the behaviour components. Child positions are measured from the prop's middle, not
 * its foot, because Prop lifts the node by half the picture's height. MarketArt.Register must have
 * run before, since sizes, sprites and the belt's texture are loaded here.
 */
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;
using Tolvane.House.Props;
using static Tolvane.House.Content.Props.MarketNodes;

namespace Tolvane.House.Content.Props;

/// <summary>The market's right half: the gift-wrapping machine and its belt, two shopping bags and the recycling bin.</summary>
internal static class MarketGifts
{
    /// <summary>
    /// Boxes rest at x 1.45, 2.05 and 2.65 from the machine's middle once the slots are added, so
    /// at world x 16.65, 17.25 and 17.85. The belt spans 16.02 to 18.08, so moving the slots or the
    /// belt alone can leave a box hanging over its end.
    /// </summary>
    public static readonly Vector2 MachineFoot = new(15.2f, 1.2f);

    /// <summary>Where a new box starts on the belt and where the first one comes to rest, in the machine's space.</summary>
    public static readonly Vector3 BoxStart = new(0.75f, -0.28f, -0.3f), BoxEnd = new(1.45f, -0.28f, -0.3f);

    /// <summary>Boxes come to rest side by side along the belt.</summary>
    private static readonly List<Vector3> Slots = [Vector3.Zero, new(0.6f, 0f, 0f), new(1.2f, 0f, 0f)];

    /// <summary>Papers and ribbons; the ribbon always differs from its box.</summary>
    private static readonly List<Color> Papers =
        [Color.Hex(0xFF8FB1), Color.Hex(0x7CC6F2), Color.Hex(0xFFD166), Color.Hex(0x9FE3A8), Color.Hex(0xC9A2F0)];

    public static readonly Vector2 BinFoot = new(21.6f, 1.15f);
    public static readonly Vector2[] BagFeet = [new(16.4f, 0.3f), new(20.15f, 1.3f)];

    public static void Build(Node floor)
    {
        Machine(floor);
        for (var i = 0; i < BagFeet.Length; i++) Bag(floor, $"ShopBag{i}", BagFeet[i]);
        Bin(floor);
    }

    private static void Machine(Node floor)
    {
        var machine = Prop(floor, "GiftMashine", "GiftMachine", MachineFoot, new GiftMashine { m_PFloor = 0, m_Offsets = Slots });
        // Prop has just added this collider at the picture's size; it grows by 0.3 at each side
        // and 0.2 at top and bottom.
        machine.Get<BoxCollider2D>()!.Size += new Vector2(0.6f, 0.4f);
        machine.AddChild("MovePosition", new Vector3(0f, 0.95f, -0.4f));
        Picture(machine, "BeltFrame", "BeltFrame", new Vector3(1.85f, -0.53f, -0.05f));

        // The belt is a strip of mesh whose texture scrolls while a box rides out.
        var belt = machine.AddChild("Track", new Vector3(1.85f, -0.62f, -0.1f), new Vector3(-90f, 0f, 0f));
        var mesh = ModelCache.Get("market belt", () => new MeshBuilder().Plane(new Vector2(2.06f, 0.13f)).ToMesh("market belt"));
        // Six repeats along the strip need the texture that MarketArt registers with repeats on;
        // the scrolling offset relies on the same wrapping.
        var material = new Material(Color.White, Shading.Unlit, Assets.Load<Texture>(MarketArt.BeltTexture)) { TextureScale = new Vector2(6f, 1f) };
        belt.Add(new MeshRenderer(mesh, material));
        belt.Add(new MaterialOffsetAnimation { m_XSpeed = -1.5f, Enabled = false });

        var box = Picture(machine, "GiftBox", "GiftBox", BoxStart);
        box.Add(new BoxCollider2D { Size = MarketArt.SizeOf("GiftBox") * 0.9f });
        box.Add(new ObjectBottom { m_Center = new Vector3(0f, -0.26f, 0f) });
        // The ride ends 0.3 seconds before BeltSeconds is up, so BeltSeconds has to stay above
        // 0.3.
        box.Add(new TweenLocalPosition { From = BoxStart, To = BoxEnd, Duration = GiftMashine.BeltSeconds - 0.3f, Method = TweenMethod.EaseOut, Enabled = false });
        box.Add(new GiftBox { m_PFloor = 0, m_BoxColors = Papers });
        box.Add(new ArmsUpMount { m_PFloor = 0, m_PickSound = SoundType.ClothesPick, m_DropSound = SoundType.DropClothes, m_CanMakeGift = false });
        Picture(box, "Ribbon", "Ribbon", new Vector3(0f, 0f, -0.01f));
        var flow = box.AddChild("Particle_flow", Vector3.Zero);
        flow.Add(new Engine.Particles.ParticleSystem { Duration = 0.1f, Looping = false, PlayOnEnable = true });
        // Hidden separately from the box, because the particles play as soon as they are enabled
        // and would otherwise start whenever the box is shown.
        flow.Hide();
        box.Hide();
    }

    private static void Bag(Node floor, string name, Vector2 foot)
    {
        var bag = Prop(floor, name, "BagEmpty", foot, new GiftBag
        {
            m_PFloor = 0,
            m_FullSprite = Assets.Load<Sprite>(MarketArt.SpriteName("BagFull")),
            m_FullSpriteBackground = Assets.Load<Sprite>(MarketArt.SpriteName("BagBack")),
            m_PickSound = SoundType.ClothesPick, m_DropSound = SoundType.DropClothes,
        });
        bag.AddChild("MovePosition", new Vector3(0f, 0.2f, 0.02f));
        // The sprite is cleared again so that an empty bag shows no back; GiftBag holds the same
        // picture as its full background. At z 0.03 this lies behind MovePosition at 0.02, which
        // leaves that point between the bag's back and front.
        Picture(bag, "Background", "BagBack", new Vector3(0f, 0f, 0.03f)).Get<SpriteRenderer>()!.Sprite = null;
    }

    private static void Bin(Node floor)
    {
        var bin = Prop(floor, "RecyclingBin", "Bin", BinFoot, new RecyclingBin { m_PFloor = 0 });
        bin.Add(new TweenScale { From = new Vector3(1.08f, 0.92f, 1f), To = Vector3.One, Duration = 0.3f, Method = TweenMethod.EaseOut, Enabled = false });
        bin.AddChild("MovePosition", new Vector3(0f, 0.95f, -0.2f));
        // This point lies behind the bin's front, at z 0.05, while the first one is above the bin
        // and in front of it, at -0.2.
        bin.AddChild("MovePosition2", new Vector3(0f, 0.35f, 0.05f));
        Picture(bin, "Lid", "BinLid", new Vector3(0f, 0.45f, -0.02f));
    }
}
