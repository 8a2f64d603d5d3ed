using Tolvane.Engine.Animation;
using Tolvane.Engine.Audio;
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;
using Tolvane.House.Content.Dolls;
using Tolvane.House.Props;

namespace Tolvane.House.Content.Props;

/// <summary>The dressing room on floor 2: two clothes rails full of garments, the logo printer and clothes folded about.</summary>
public static class FashionFloor
{
    public const int Floor = 2;

    /// <summary>The rails' middles along the floor, in world x, and the garments each one carries from its B end.</summary>
    private static readonly (float X, string[] Garments)[] Rails =
    [
        (3.6f, ["Hoodie", "Sweater", "Raincoat", "Cardigan", "Polo", "DotsBlouse"]),
        (22.7f, ["Jeans", "PleatSkirt", "Joggers", "DotSkirt", "Capris", "Shorts"]),
    ];

    /// <summary>Garments lying folded on the floor, and where, in world units from the floor's foot.</summary>
    private static readonly (string Name, Vector2 Spot)[] Piles =
    [
        ("StripeTee", new(1.55f, 0.45f)), ("Onesie", new(9.0f, 0.45f)), ("SpaceSuit", new(10.3f, 0.5f)), ("StarTee", new(7.1f, 0.35f)),
        ("SunDress", new(17.6f, 0.7f)), ("Dungarees", new(18.3f, 1.05f)),
    ];

    public static readonly Vector2 PrinterFoot = new(6.9f, 1.25f);

    /// <summary>The floor is this deep at the rails' feet; they stand at the back of it.</summary>
    private const float RailFootY = 1.45f;

    public static void Place(Node floor)
    {
        for (var i = 0; i < Rails.Length; i++) Rail(floor, i);
        foreach (var (name, spot) in Piles) Pile(floor, name, spot);
        Trinkets.PlaceFlower(floor, Floor, PropNodes.At(13.4f, 0.35f));
        FashionPrinter.Build(floor, PrinterFoot, null);
        PhotoCornerProps.Build(floor);
        Hats.Place(floor);
        Salon.Build(floor);
        FashionWorn.Build(floor);
        // A garment let go over the printer's window falls before it, not into the machine, where it would look loaded;
        // a thing let go over the salon chair or a doll seated on it falls before the chair, not behind it out of reach.
        FloorGround.ClearBehind(floor, "ClothesMashine", "SalonChair");
    }

    public static Vector3 Local(Vector2 world) => new(world.X - HouseLayout.GameRootX, world.Y, 0f);

    public static Node Garment(string name, bool hanging) => GarmentBuilder.Build(GarmentCatalogue.Looks[GarmentCatalogue.IndexOf(name)], Floor, hanging);

    private static void Pile(Node floor, string name, Vector2 spot)
    {
        var garment = Garment(name, hanging: false);
        garment.LocalPosition = Local(spot);
        floor.AddChild(garment);
        garment.Require<GravityObject>().m_DontUseGravityOnStart = false;
    }

    /// <summary>A rail on its stands with its hangers, each hung with a garment, and the rail's scraping sound.</summary>
    private static void Rail(Node floor, int index)
    {
        var (x, garments) = Rails[index];
        var rail = floor.AddChild($"Rail{index}", Local(new Vector2(x, RailFootY)));
        rail.AddChild(new Node("Stand") { LocalScale = new Vector3(1f, FashionArt.RailSquash, 1f) }).Add(new SpriteRenderer { Sprite = FashionArt.Rail() });
        rail.Add(new ObjectBottom());
        rail.Add(new OrderedObject { m_PFloor = Floor });
        var half = FashionArt.RailWidth / 2f - 0.35f;
        var a = rail.AddChild("HolderStart", new Vector3(-half, FashionArt.RailBar * FashionArt.RailSquash, 0f));
        var b = rail.AddChild("HolderEnd", new Vector3(half, FashionArt.RailBar * FashionArt.RailSquash, 0f));
        var line = new ClothesHolderLine { m_HolderStart = a, m_HolderEnd = b };
        for (var i = 0; i < garments.Length; i++)
        {
            var factor = 1f - i * (1f - garments.Length * ClothesHolderLine.Spacing) / Math.Max(garments.Length - 1, 1);
            line.m_Holders.Add(Hanger(floor, rail, Vector3.Lerp(a.LocalPosition, b.LocalPosition, factor), garments[i], i));
        }
        rail.Add(new AudioSource { Clip = Assets.Load<AudioClip>(nameof(SoundType.Rack5)), Loop = true, Volume = 0f, Enabled = false });
        rail.Add(line);
    }

    private static ClothesSnapperHolder Hanger(Node floor, Node rail, Vector3 spot, string garmentName, int index)
    {
        var hanger = rail.AddChild($"Hanger{index}", spot with { Z = -0.05f - 0.01f * index });
        hanger.Add(new SpriteRenderer { Sprite = FashionArt.Hanger() });
        hanger.Add(new BoxCollider2D { Size = new Vector2(0.6f, 0.9f), Offset = new Vector2(0f, -0.45f) });
        var garment = Garment(garmentName, hanging: true);
        floor.AddChild(garment);
        var holder = new ClothesSnapperHolder
        {
            m_PFloor = Floor, m_CanOrder = false, m_SnapTags = [GarmentBuilder.Tag], m_SnapObject = garment.Require<ClothesSnapper>(),
        };
        hanger.With(holder, new MovingObject { m_PFloor = Floor, m_CanOrder = false, m_CanDrag = false });
        return holder;
    }
}
