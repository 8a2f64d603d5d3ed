using Tolvane.Engine.Audio;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;
using Tolvane.House.Props;
using static Tolvane.House.Content.Props.PropNodes;

namespace Tolvane.House.Content.Props;

/// <summary>
/// The dressing room's small things: the vanity under the mirror with its two drawers, its lamp and a bangle on its
/// stand; glasses, a necklace and a box of shoes on the rug; and in the salon the beard board and the shaver.
/// </summary>
internal static class FashionWorn
{
    public const int Floor = FashionFloor.Floor;

    /// <summary>A worn thing is drawn at its world size; on a doll's bones it undoes the doll's scale.</summary>
    public static readonly Vector3 WornScale = new(1f / Dolls.DollBuilder.Scale);

    public static readonly Vector3 VanityFoot = At(8.85f, 1.45f), BoardFoot = At(15.3f, 3.3f), ShaverSpot = At(19.4f, 0.5f);

    /// <summary>The glasses sit just in front of the eyes.</summary>
    private static readonly Vector3 GlassesPose = new(0f, 0f, -0.0025f);

    /// <summary>A beard hangs from the mouth, a little in front of it.</summary>
    private static readonly Vector3 BeardPose = new(0f, 0.012f, -0.0015f);

    public static void Build(Node floor)
    {
        Vanity(floor);
        Glasses(floor, "HeartGlasses", At(3.4f, 0.6f));
        Glasses(floor, "StarGlasses", At(4.3f, 0.3f));
        var necklace = Worn(floor, Floor, "Necklace", WornArt.Necklace(), At(2.9f, 1.05f), new JeweleryMount
        {
            m_Type = MountType.Necklace, m_Emotion = ExpressionType.Smile, m_Position = new Vector3(0f, -0.012f, -0.0065f),
            m_PickSound = SoundType.PickGlass, m_DropSound = SoundType.DropGlass,
        });
        Sparkles(necklace, "Particle", new Vector3(0f, -0.1f, -0.01f));
        Shoes(floor, "StrapShoes", At(8.05f, 0.3f), 0xF25C7A, 0x9FD8F5, rollers: false);
        BeardBoard(floor);
        Shaver(floor);
    }

    /// <summary>A loose worn thing on the worn layer, falling to the floor at the start.</summary>
    public static Node Worn(Node floor, int floorIndex, string name, Sprite sprite, Vector3 spot, MountRefactor mount)
    {
        (mount.m_PFloor, mount.m_DontUseGravityOnStart, mount.m_Scale, mount.m_HasMountSound, mount.m_SoundType) = (floorIndex, false, WornScale, true, SoundType.WearClothes);
        var node = Prop(floor, name, sprite, spot, mount);
        node.Layer = Character.MountLayer;
        return node;
    }

    public static void Sparkles(Node parent, string name, Vector3 local)
    {
        var stars = Stream(parent, name, local, Color.Hex(0xFFF3B0), 0.9f, 180f, 0.12f, 30f);
        stars.Texture = StageArt.Glint(0xFFFFFF).Texture;
        stars.Gravity = Vector3.Zero;
    }

    private static void Glasses(Node floor, string name, Vector3 spot) => Worn(floor, Floor, name, WornArt.Glasses(name), spot, new GlassesMount
    {
        m_Type = MountType.Glasses, m_Emotion = ExpressionType.Laugh, m_Position = GlassesPose,
        m_PickSound = SoundType.PickPlastic, m_DropSound = SoundType.DropPlastic,
    });

    /// <summary>A pair of shoes in their open box: each shoe a child the size of a doll's foot, put on over the doll's own.</summary>
    public static Node Shoes(Node floor, string name, Vector3 spot, uint colour, uint box, bool rollers, int floorIndex = Floor)
    {
        // The pair's point is between the shoes, so that carried by them they meet the feet where the finger is.
        var pair = floor.AddChild(name, spot + new Vector3(0f, ShoeLift, 0f));
        pair.Layer = Character.MountLayer;
        var boxNode = Picture(pair, "Box", WornArt.ShoeBox(box), new Vector3(0f, -ShoeLift, 0.02f));
        boxNode.Layer = Character.MountLayer;
        var mount = new ShoeMount
        {
            m_PFloor = floorIndex, m_DontUseGravityOnStart = false, m_Type = MountType.Shoes, m_Emotion = ExpressionType.Smile,
            m_Scale = WornScale, m_DeactivationObject = boxNode, m_EnableSlide = rollers,
            // In front of the legs and the doll's own shoes, so that a press pulls them off rather than lifting the doll.
            m_LeftPosition = new Vector3(0f, 0f, -0.012f), m_RightPosition = new Vector3(0f, 0f, -0.012f),
            m_SlideSound = rollers ? Assets.Load<AudioClip>(WornSounds.RollerRoll) : null,
            m_PickSound = SoundType.PickShoe, m_DropSound = SoundType.DropShoe,
        };
        pair.Add(new BoxCollider2D { Size = new Vector2(0.84f, 0.8f), Offset = new Vector2(0f, -0.2f) });
        pair.Add(new ObjectBottom { m_Center = new Vector3(0f, -ShoeLift, 0f), m_Width = 0.5f });
        pair.Add(mount);
        foreach (var (side, x) in (ReadOnlySpan<(string, float)>)[("Right", -0.17f), ("Left", 0.17f)])
        {
            var shoe = pair.AddChild(side, new Vector3(x, 0f, -0.01f));
            shoe.LocalScale = new Vector3(ShoeMount.ShoeScale);
            shoe.Layer = Character.MountLayer;
            // As on the doll, the right shoe is drawn facing the other way.
            shoe.Add(new SpriteRenderer { Sprite = WornArt.Shoe(colour, rollers), FlipX = side == "Right" });
            shoe.Add(new BoxCollider2D { Size = new Vector2(27f, 15f) / 392f, Offset = new Vector2(side == "Right" ? -3.5f : 3.5f, -3.5f) / 392f });
            shoe.Add(new ChildCollider { m_CanOrder = false });
        }
        return pair;
    }

    /// <summary>How far the shoes stand above the floor of their box.</summary>
    private const float ShoeLift = 0.24f;

    /// <summary>The vanity: two drawers that slide out with what lies in them, a lamp on top and a bangle on its little tree.</summary>
    private static void Vanity(Node floor)
    {
        var vanity = Prop(floor, "Vanity", WornArt.Vanity(), VanityFoot, new OrderedObject { m_PFloor = Floor });
        vanity.Require<BoxCollider2D>().Enabled = false;
        Ledge(vanity, "VanityTop", new Vector3(0f, 1.14f, 0f), 1.3f);
        for (var i = 0; i < 2; i++)
        {
            var start = new Vector3(0f, i == 0 ? 0.73f : 0.35f, -0.02f - 0.01f * i);
            var drawer = Picture(vanity, $"VanityDrawer{i}", WornArt.DrawerFront(i == 0 ? 0xF7A8C4u : 0xB58AE0u), start);
            drawer.Add(new BoxCollider2D { Size = new Vector2(1.1f, 0.36f) });
            drawer.Add(new AudioSource());
            drawer.Add(new TweenLocalPosition { Duration = 0.3f, Method = TweenMethod.EaseOut, Enabled = false });
            drawer.Add(new Drawer
            {
                m_PFloor = Floor, m_CanOrder = false, m_OpenPosition = start + new Vector3(0f, -0.14f, -0.02f),
                m_OpenSound = Assets.Load<AudioClip>(nameof(SoundType.CashSlide)), m_CloseSound = Assets.Load<AudioClip>(nameof(SoundType.DropWood)),
            });
            Picture(drawer, "HoldParent", WornArt.DrawerInside(i), new Vector3(0f, 0.2f, 0.005f)).Hide();
        }
        var lamp = Prop(vanity, "VanityLamp", WornArt.Lamp(), new Vector3(0.42f, 1.14f, -0.03f));
        var glow = Picture(lamp, "Glow", WornArt.LampGlow(), new Vector3(0f, 0.5f, -0.01f));
        glow.Hide();
        lamp.Add(new ToggleLamp { m_PFloor = Floor, m_CanOrder = false, m_Target = glow });

        var stand = Prop(vanity, "JewelStand", WornArt.JewelStand(), new Vector3(-0.4f, 1.14f, -0.03f), new SnapperHolder { m_PFloor = Floor, m_CanOrder = false });
        var bangle = stand.AddChild("Bangle", new Vector3(0f, 0.5f, -0.01f));
        bangle.Layer = Character.MountLayer;
        bangle.Add(new SpriteRenderer { Sprite = WornArt.Bangle() });
        bangle.Add(new BoxCollider2D { Size = new Vector2(0.4f, 0.4f) });
        bangle.Add(new ObjectBottom { m_Center = new Vector3(0f, -0.2f, 0f), m_Width = 0.4f });
        bangle.Add(new JeweleryMountOnly
        {
            m_PFloor = Floor, m_TargetName = "JewelStand", m_CurrentMount = stand, m_IsUnmountable = true, m_MinDistance = 1f,
            m_Position = new Vector3(0f, 0.5f, -0.01f),
        });
        bangle.Add(new GravityObject { m_PFloor = Floor, m_PickSound = SoundType.PickGlass, m_DropSound = SoundType.DropGlass });
    }

    /// <summary>The beard board on the salon's wall: seven places on three shelves, each with its dress-up beard.</summary>
    private static void BeardBoard(Node floor)
    {
        var board = Picture(floor, "BeardShelves", WornArt.BeardBoard(), BoardFoot with { Z = 0.5f });
        var shelves = board.Add(new BeardShelves());
        foreach (var top in WornArt.ShelfTops) Ledge(board, "Shelf", new Vector3(0f, top, 0f), 1.3f);
        (int Row, float X)[] places = [(0, -0.36f), (0, 0.36f), (1, -0.5f), (1, 0.02f), (1, 0.5f), (2, -0.3f), (2, 0.3f)];
        int[] beards = [3, 6, 4, 1, 0, 2, 5];
        for (var i = 0; i < places.Length; i++)
        {
            var sprite = WornArt.Beard(beards[i]);
            var rest = new Vector3(places[i].X, WornArt.ShelfTops[places[i].Row] + sprite.Pivot.Y * sprite.Size.Y, -0.05f);
            var place = board.AddChild(BeardShelves.PlaceName + (i + 1), rest - BeardShelves.BeardOffset);
            place.Add(new BoxCollider2D { Size = new Vector2(0.5f, 0.45f), Offset = new Vector2(-0.2f, 0.2f) });
            var beardPlace = place.Add(new BeardShelf());
            var beard = Prop(place, WornArt.BeardNames[beards[i]] + "Beard", sprite, BeardShelves.BeardOffset, new BeardMount
            {
                m_PFloor = Floor, m_Type = MountType.Beard, m_Emotion = ExpressionType.Laugh, m_Position = BeardPose, m_Scale = WornScale,
                m_Shelves = shelves, m_HasMountSound = true, m_SoundType = SoundType.WearClothes, m_PickSound = SoundType.ClothesPick, m_DropSound = SoundType.DropClothes,
            });
            beard.Layer = Character.MountLayer;
            beardPlace.currentBeard = beard;
        }
    }

    /// <summary>The shaver: a buzzing handle whose head shakes, with a puff of cut hair for when it shaves.</summary>
    private static void Shaver(Node floor)
    {
        var shaver = Prop(floor, "Shaver", WornArt.ShaverBody(), ShaverSpot,
            new AudioSource { Clip = Assets.Load<AudioClip>(WornSounds.ShaverBuzz), Loop = true, Volume = 0.7f },
            new AudioSource { Clip = Assets.Load<AudioClip>(WornSounds.ShaverRasp), Loop = true, Volume = 0.8f },
            new Tolvane.House.Props.Shaver { m_PFloor = Floor, m_CanOrder = false, m_Emotion = ExpressionType.Wow },
            new GravityObject { m_PFloor = Floor, m_DontUseGravityOnStart = false, m_PickSound = SoundType.PickPlastic, m_DropSound = SoundType.DropPlastic });
        var head = Picture(shaver, "Shaver1", WornArt.ShaverHead(), new Vector3(0f, 0.44f, -0.01f));
        head.Add(new TweenLocalPosition { From = new Vector3(-0.015f, 0.44f, -0.01f), To = new Vector3(0.015f, 0.45f, -0.01f), Duration = 0.04f, Style = TweenStyle.PingPong, Enabled = false });
        Stream(shaver, "SoundParticle", new Vector3(0f, 0.5f, -0.02f), Color.Hex(0xFFF3B0), 0.5f, 70f, 0.06f, 12f);
        var trimmings = Stream(shaver, "HairParticles", Vector3.Zero, Color.White, 1f, 70f, 0.08f, 40f);
        (trimmings.EmissionEnabled, trimmings.Looping, trimmings.Duration) = (true, false, 0.4f);
        trimmings.Texture = SalonArt.Snippet().Texture;
        trimmings.Node.Hide();
    }
}
