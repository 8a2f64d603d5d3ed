using Tolvane.Engine.Ui;

namespace Tolvane.House.Content;

/// <summary>Pictures of the house to look at: the title, the floor picker and both halves of every floor, in three window shapes.</summary>
internal static class HouseViews
{
    /// <summary>Frames to run before a picture, so that everything has started and the fader has cleared.</summary>
    private const int SettleFrames = 45;

    /// <summary>Long enough for any slide, zoom or fade on the title to finish.</summary>
    private const float PickerSeconds = 1.5f;

    private static readonly (string Suffix, Vector2 Size)[] Shapes = [("", new(1280f, 720f)), ("-4x3", new(960f, 720f)), ("-21x9", new(1680f, 720f))];

    public static void Register(Catalog catalog)
    {
        foreach (var (suffix, size) in Shapes)
        {
            catalog.AddView(new View("house-title" + suffix, GameScene.Name, Settle) { Size = size });
            if (suffix.Length == 0) catalog.AddView(new View("house-effects", GameScene.Name, ShowEffects) { Size = size });
            if (suffix.Length == 0) catalog.AddView(new View("house-elevator", GameScene.Name, ShowElevator) { Size = size });
            catalog.AddView(new View("house-gate" + suffix, GameScene.Name, host => GrownUpsBehaviour.OpenGate(host, Settle)) { Size = size });
            if (suffix.Length == 0) catalog.AddView(new View("house-grownups", GameScene.Name, host => GrownUpsBehaviour.OpenPage(host, Settle)) { Size = size });
            catalog.AddView(new View("house-picker" + suffix, GameScene.Name, ShowPicker) { Size = size });
            for (var floor = 0; floor < HouseLayout.Floors; floor++)
            {
                foreach (var right in (ReadOnlySpan<bool>)[false, true])
                {
                    var (index, side) = (floor, right);
                    var name = $"house-floor{floor}-{(right ? "right" : "left")}{suffix}";
                    catalog.AddView(new View(name, GameScene.Name, host => ShowFloor(host, index, side)) { Size = size });
                }
            }
        }
    }

    public static Node Root(string name)
    {
        foreach (var root in Scene.Roots)
        {
            if (root.Name == name) return root;
        }
        throw new InvalidOperationException($"The house has no root \"{name}\".");
    }

    private static void Settle(HeadlessHost host)
    {
        host.Step(SettleFrames);
        ClearFader(host);
    }

    /// <summary>Looking at content wants no fade in the way, wherever it has got to.</summary>
    private static void ClearFader(HeadlessHost host)
    {
        Root("Fader").Require("Image").Require<Image>().Color = Color.Clear;
        host.Step();
    }

    /// <summary>Presses Play, as a child would, and waits for the picker to settle.</summary>
    private static void ShowPicker(HeadlessHost host)
    {
        host.Step(SettleFrames);
        Root("Title").Require("GUI/Play").Require<Button>().Clicked.Invoke();
        host.StepSeconds(PickerSeconds);
        ClearFader(host);
    }

    /// <summary>The two bursts a moment after they go off, over floor 0.</summary>
    private static void ShowEffects(HeadlessHost host)
    {
        ShowFloor(host, 0, right: false);
        Template.Load(HouseTemplates.ClothesWear)!.Spawn(new Vector3(3.5f, 2.5f, -12f), Quaternion.Identity);
        Template.Load(HouseTemplates.GiftOpen)!.Spawn(new Vector3(8.5f, 1.5f, -12f), Quaternion.Identity);
        host.Step(20);
    }

    /// <summary>The lift standing open on floor 0, seen square on.</summary>
    private static void ShowElevator(HeadlessHost host)
    {
        ShowFloor(host, 0, right: false);
        var game = Root("Game");
        game.Require("Main Camera").LocalPosition = HouseLayout.CameraSpot(0, right: false) with { X = 0f };
        var floor = game.Require(GameWorld.FloorName(0));
        floor.Require("d1").LocalPosition = GameWorld.DoorSpots(right: false).Open;
        floor.Require("d2").LocalPosition = GameWorld.DoorSpots(right: true).Open;
        game.Require("Elevator/Buttons/Button0/ElevatorOutline").Show();
        host.Step();
    }

    /// <summary>
    /// Opens a floor's half from the picker and waits until the fade has lifted. A floor's doll stands in its left half;
    /// unless told otherwise, it is carried to the right half when that is shown.
    /// </summary>
    public static void ShowFloor(HeadlessHost host, int floor, bool right, bool carryDoll = true)
    {
        host.Step(SettleFrames);
        Root("Title").Require<Intro>().LoadLevel(floor, right);
        if (right && carryDoll) CarryDollRight(floor);
        host.StepSeconds(PickerSeconds);
        ClearFader(host);
    }

    /// <summary>Moves a floor's doll from the left half, where it stands, to the same spot in the right half.</summary>
    private static void CarryDollRight(int floor)
    {
        foreach (var child in Root("Game").Require(GameWorld.FloorName(floor)).Children)
        {
            if (child.Get<Tolvane.House.Props.Character>() is null) continue;
            child.LocalPosition = child.LocalPosition with { X = -child.LocalPosition.X };
        }
    }
}
