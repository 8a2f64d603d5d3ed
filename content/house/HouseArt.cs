using System.Reflection;
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.House.Content;

/// <summary>
/// The house's pictures, each an SVG file of this project turned into a sprite when first asked for. World pictures are
/// painted at 100 units to a world unit; interface pictures are sized in their canvas's units.
/// </summary>
public static class HouseArt
{
    /// <summary>SVG units in one world unit.</summary>
    public const float UnitsPerWorldUnit = 100f;

    /// <summary>How far each backdrop is painted beyond the floor's sides, and below floor 0.</summary>
    public const float Margin = 2f;

    /// <summary>The thickness of the slab painted under floors 1 to 3, which fills the gap between floor rectangles.</summary>
    public const float Slab = 0.5f;

    private static readonly Assembly Files = typeof(HouseArt).Assembly;

    /// <summary>Interface pictures by name, and the file each comes from.</summary>
    private static readonly (string Name, string File)[] Interface =
    [
        ("TitleBackground", "screens/TitleBackground.svg"), ("BGCar1", "screens/BGCar1.svg"), ("BGCar2", "screens/BGCar2.svg"),
        ("BGCar3", "screens/BGCar3.svg"), ("Logo", "screens/Logo.svg"), ("Free", "screens/Free.svg"), ("Play", "screens/Play.svg"),
        ("Back", "screens/Back.svg"), ("Reload", "screens/Reload.svg"), ("GrownUps", "screens/GrownUps.svg"),
        ("MoreApps", "screens/MoreApps.svg"), ("Fader", "screens/Fader.svg"), ("PickerFrame", "screens/PickerFrame.svg"),
        ("News", "screens/News.svg"), ("Pictures", "screens/Pictures.svg"), ("Website", "screens/Website.svg"),
        ("Home", "gui/Home.svg"), ("Up", "gui/Up.svg"), ("Down", "gui/Down.svg"), ("UpGrey", "gui/UpGrey.svg"),
        ("DownGrey", "gui/DownGrey.svg"), ("Face", "gui/Face.svg"), ("Hand", "gui/Hand.svg"),
        ("Number1", "screens/Number1.svg"), ("Number2", "screens/Number2.svg"), ("Number3", "screens/Number3.svg"),
        ("Number4", "screens/Number4.svg"), ("Number5", "screens/Number5.svg"), ("Number6", "screens/Number6.svg"),
        ("Number7", "screens/Number7.svg"), ("Number8", "screens/Number8.svg"), ("Number9", "screens/Number9.svg"),
    ];

    /// <summary>Cards that stretch to any size, keeping their round corners: the width of the rim that keeps its size.</summary>
    private static readonly (string Name, string File, float Border)[] Cards = [("Card", "screens/Card.svg", 48f)];

    /// <summary>Pictures that stand in the world, with their size in world units and their pivot.</summary>
    private static readonly (string Name, string File, Vector2 Size, Vector2 Pivot)[] World =
    [
        ("ElevatorCar", "elevator/Car.svg", new(2.9f, 3f), new(0.5f, 0f)),
        ("ElevatorDoorLeft", "elevator/DoorLeft.svg", new(1.45f, 2.8f), new(0.5f, 0.5f)),
        ("ElevatorDoorRight", "elevator/DoorRight.svg", new(1.45f, 2.8f), new(0.5f, 0.5f)),
        ("ElevatorButton0", "elevator/Button0.svg", new(0.5f, 0.5f), new(0.5f, 0.5f)),
        ("ElevatorButton1", "elevator/Button1.svg", new(0.5f, 0.5f), new(0.5f, 0.5f)),
        ("ElevatorButton2", "elevator/Button2.svg", new(0.5f, 0.5f), new(0.5f, 0.5f)),
        ("ElevatorButton3", "elevator/Button3.svg", new(0.5f, 0.5f), new(0.5f, 0.5f)),
        ("ElevatorOutline", "elevator/ElevatorOutline.svg", new(0.58f, 0.58f), new(0.5f, 0.5f)),
        ("StarPuff", "effects/StarPuff.svg", new(0.5f, 0.5f), new(0.5f, 0.5f)),
        ("Confetti", "effects/Confetti.svg", new(0.16f, 0.08f), new(0.5f, 0.5f)),
    ];

    public static void Register(Catalog catalog)
    {
        foreach (var (name, file) in Interface) catalog.Add(name, () => Load(name, file, 1f));
        foreach (var (name, file, border) in Cards) catalog.Add(name, () => Load(name, file, 1f) with { Border = border });
        foreach (var (name, file, size, pivot) in World)
        {
            catalog.Add(name, () => Load(name, file, 1f) with { Size = size, Pivot = pivot });
        }
        for (var floor = 0; floor < HouseLayout.Floors; floor++)
        {
            var index = floor;
            catalog.Add(Backdrop(index), () => FloorBackdrop(index));
            catalog.Add(PickerPicture(index, right: false), () => PickerCrop(catalog, index, right: false));
            catalog.Add(PickerPicture(index, right: true), () => PickerCrop(catalog, index, right: true));
        }
    }

    public static string Backdrop(int floor) => $"Floor{floor}Backdrop";

    /// <summary>The floor picker's picture of one half of a floor: "Floor1" is floor 0's left half, "Floor1a" its right.</summary>
    public static string PickerPicture(int floor, bool right) => $"Floor{floor + 1}{(right ? "a" : "")}";

    /// <summary>A sprite the size of its SVG, in canvas units, with its pivot in the middle.</summary>
    private static Sprite Load(string name, string file, float scale)
    {
        var svg = SvgPicture.Read(Files, file);
        var texture = SvgPicture.ToTexture(svg, scale);
        return new Sprite(texture, new Vector2(texture.Width, texture.Height) / scale, new Vector2(0.5f, 0.5f)) { Name = name };
    }

    /// <summary>A floor's wall, boards and margins, its pivot on the middle of the floor's bottom edge.</summary>
    private static Sprite FloorBackdrop(int floor)
    {
        var sprite = Load(Backdrop(floor), $"floors/Floor{floor}.svg", 1f);
        var size = sprite.Size / UnitsPerWorldUnit;
        var below = floor == 0 ? Margin : Slab;
        return sprite with { Size = size, Pivot = new Vector2(0.5f, below / size.Y) };
    }

    /// <summary>
    /// One half of a floor's room, cut from its backdrop without the margins. Floor 0's panes are clear, for the street
    /// behind the wall shows through them in the house; its picture paints that street into them.
    /// </summary>
    private static Sprite PickerCrop(Catalog catalog, int floor, bool right)
    {
        var backdrop = floor == 0
            ? catalog.Find<Sprite>(Backdrop(floor))! with { Texture = SvgPicture.ToTexture(Props.MarketStreet.BehindPanes(SvgPicture.Read(Files, "floors/Floor0.svg"))) }
            : catalog.Find<Sprite>(Backdrop(floor))!;
        var size = backdrop.Size;
        var half = HouseLayout.FloorWidth / 2f;
        var region = new Rect((Margin + (right ? half : 0f)) / size.X, 0f, half / size.X, HouseLayout.FloorHeight / size.Y);
        return backdrop with { Name = PickerPicture(floor, right), Region = region, Size = HouseLayout.PickerSize, Pivot = new Vector2(0.5f, 0.5f) };
    }
}
