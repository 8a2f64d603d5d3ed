using System.Reflection;
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.House.Content.Props;

/// <summary>
/// The market's pictures, each an SVG file of this folder painted at 100 units to a world unit. Props are centred on their
/// pivot, as their colliders are; the counter stands on its bottom edge.
/// </summary>
public static class MarketArt
{
    private static readonly Assembly Files = typeof(MarketArt).Assembly;

    /// <summary>Texture pixels per SVG unit: twice, so that props stay crisp on tall windows.</summary>
    private const float Sharpness = 2f;

    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>Picture names and the pivot of each; the file is "props/art/NAME.svg".</summary>
    private static readonly (string Name, Vector2 Pivot)[] Pictures =
    [
        ("Checkout", new(0.5f, 0f)), ("Till", Middle), ("TillDrawer", Middle), ("TillLight", Middle),
        ("ATM", Middle), ("Note1", Middle), ("Note2", Middle),
        ("Milk", Middle), ("Cereal", Middle), ("Can", Middle), ("Bread", Middle), ("Apple", Middle), ("Orange", Middle), ("Crate", new(0.5f, 0f)),
        ("GiftMachine", Middle), ("BeltFrame", Middle), ("GiftBox", Middle), ("Ribbon", Middle),
        ("BagEmpty", Middle), ("BagFull", Middle), ("BagBack", Middle), ("Bin", Middle), ("BinLid", Middle),
        ("Extinguisher", Middle), ("Nozzle", new(0.15f, 0.3f)), ("Bracket", Middle), ("Glow", new(0.5f, 1f)),
        ("CounterDrawer", Middle), ("DrawerInside", Middle), ("Basket", Middle), ("BasketHandle", new(0.06f, 0.33f)),
    ];

    public static void Register(Catalog catalog)
    {
        foreach (var (name, pivot) in Pictures) catalog.Add(SpriteName(name), () => Load(name, pivot));
        catalog.Add(BeltTexture, () => SvgPicture.ToTexture(SvgPicture.Read(Files, "props/art/Belt.svg"), Sharpness, repeats: true));
    }

    /// <summary>The gift machine's belt, a strip that repeats along it as it runs.</summary>
    public const string BeltTexture = "MarketBelt";

    /// <summary>The catalog name of a market picture.</summary>
    public static string SpriteName(string picture) => "Market" + picture;

    /// <summary>A picture's size in world units.</summary>
    public static Vector2 SizeOf(string picture) => Assets.Load<Sprite>(SpriteName(picture))!.Size;

    private static Sprite Load(string name, Vector2 pivot)
    {
        var svg = SvgPicture.Read(Files, $"props/art/{name}.svg");
        var texture = SvgPicture.ToTexture(svg, Sharpness);
        var size = new Vector2(texture.Width, texture.Height) / (Sharpness * HouseArt.UnitsPerWorldUnit);
        return new Sprite(texture, size, pivot) { Name = SpriteName(name) };
    }
}
