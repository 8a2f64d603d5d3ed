using Tolvane.Engine.Audio;
using Tolvane.Engine.Rendering;

namespace Tolvane.House.Content;

/// <summary>
/// The title: a street with the four-storey toy house, the logos and a big Play button. Play turns it into the floor
/// picker, where the street zooms in and a picture of each half of each floor lies over the house, bottom floor lowest.
/// </summary>
internal static class TitleScreen
{
    public const float ReferenceHeight = 900f;

    /// <summary>The background's zoom while the picker shows.</summary>
    public const float PickerZoom = 1.3f;

    public static readonly Vector2 BackShown = new(100f, -100f), BackHidden = new(100f, 100f);
    public static readonly Vector2 GrownUpsShown = new(250f, -100f), GrownUpsHidden = new(250f, 100f);
    public static readonly Vector2 ReloadShown = new(-98f, -100f), ReloadHidden = new(-98f, 100f);
    public static readonly Vector2 MoreAppsShown = new(-210f, 260f), MoreAppsHidden = new(-210f, -260f);
    public static readonly Vector2 LogoShown = new(32f, 342f), LogoHidden = new(32f, 692f);
    public static readonly Vector2 FreeShown = new(559f, 296f), FreeHidden = new(822f, 296f);

    /// <summary>Where the Play button waits, and the other spot it bobs to, a little higher.</summary>
    public static readonly Vector2 PlaySpot = new(0f, -335f), PlayHighSpot = new(0f, -295f);

    /// <summary>The picker's columns and rows, chosen so that each picture lies over its half of the zoomed house.</summary>
    private const float PickerColumn = 126f, PickerFirstRow = -225f, PickerRowPitch = 150f;

    /// <summary>The cars wait out of sight left of the street, one behind the other, and drive off its right end.</summary>
    private static readonly (string Name, Vector2 Position, float Scale)[] Cars =
    [
        ("BGCar1", new(-1150f, -335f), 0.8f), ("BGCar2", new(-1160f, -345f), 0.9f), ("BGCar3", new(-1150f, -335f), 0.8f),
    ];

    public static readonly Vector2 CarsDestination = new(1150f, -335f);

    public const float CarSeconds = 6f;

    public static Node Build(Node stage)
    {
        var title = stage.AddChild("Title");
        title.Add(new AudioSource());
        // The title draws its own street, so it keeps a plain camera of its own for the window to clear behind it.
        title.AddChild("Camera", new Vector3(0f, 0f, HouseLayout.CameraZ)).Add(new Camera { OrthographicSize = 1f, Mask = new LayerMask(0), Order = -1 });

        var gui = title.AddCanvas("GUI", ReferenceHeight);
        var background = gui.AddPicture("Background", "TitleBackground", Anchor.Middle, Vector2.Zero);
        background.AddPicture("Logo", "Logo", Anchor.Middle, LogoShown);
        background.AddPicture("Free", "Free", Anchor.Middle, FreeShown).LocalScale = new Vector3(0.7f);
        foreach (var (name, position, scale) in Cars)
        {
            background.AddPicture(name, name, Anchor.Middle, position).LocalScale = new Vector3(scale);
        }
        background.AddWidget("Destination", Anchor.Middle, CarsDestination, Vector2.One);

        gui.AddPictureButton("Play", "Play", Anchor.Middle, PlaySpot, new Vector2(220f, 220f));
        AddPicker(gui);
        gui.AddPictureButton("Back", "Back", Anchor.TopLeft, BackHidden).Hide();
        gui.AddPictureButton("GrownUps", "GrownUps", Anchor.TopLeft, GrownUpsShown);
        gui.AddPictureButton("Reload", "Reload", Anchor.TopRight, ReloadHidden);
        gui.AddPictureButton("MoreApps", "MoreApps", Anchor.BottomRight, MoreAppsShown, new Vector2(80f, 80f)).LocalScale = new Vector3(2f);
        return title;
    }

    /// <summary>"Levels": eight framed pictures, "Floor1" to "Floor4" on the left from the bottom up, "Floor1a" to "Floor4a" on the right.</summary>
    private static void AddPicker(Node gui)
    {
        var levels = gui.AddWidget("Levels", Anchor.Middle, Vector2.Zero, new Vector2(600f, 700f));
        for (var floor = 0; floor < HouseLayout.Floors; floor++)
        {
            foreach (var right in (ReadOnlySpan<bool>)[false, true])
            {
                var position = new Vector2(right ? PickerColumn : -PickerColumn, PickerFirstRow + floor * PickerRowPitch);
                var name = HouseArt.PickerPicture(floor, right);
                var frame = levels.AddPictureButton(name, "PickerFrame", Anchor.Middle, position, HouseLayout.PickerSize + new Vector2(8f));
                frame.AddPicture("Room", name, Anchor.Middle, Vector2.Zero, HouseLayout.PickerSize);
                frame.LocalScale = new Vector3(HouseLayout.PickerRestScale);
            }
        }
        levels.Hide();
    }
}
