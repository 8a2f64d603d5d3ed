using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using static Tolvane.House.Content.HouseLayout;

namespace Tolvane.House.Content;

/// <summary>
/// The house itself, under a game root at the floors' middle: the main camera, the hub with its managers and interface,
/// the four floors with their backdrops, ground and lift doors, and the lift's car, which rides outside the floors.
/// </summary>
internal static class GameWorld
{
    /// <summary>Where the camera may see, ahead of and behind it: props reach z -19 and the walls stand at z +1 and beyond.</summary>
    public const float CameraNear = -50f, CameraFar = 50f;

    /// <summary>Backdrops stand behind everything that moves.</summary>
    public const float BackdropZ = 1f;

    /// <summary>The car's back wall stands in front of the backdrop at world z -4, and its buttons at -5.</summary>
    private const float CarWallZ = -4f - CarZ, CarButtonZ = -5f - CarZ;

    /// <summary>How far a door slides open, and how much lower a pressed button sits.</summary>
    public const float DoorTravel = 1f, ButtonPress = 0.05f;

    public static Node Build(Node stage)
    {
        var game = stage.AddChild("Game", new Vector3(GameRootX, 0f, 0f));
        var camera = game.AddChild("Main Camera", CameraSpot(0, right: false));
        camera.Tag = Camera.MainTag;
        // The floors fill the view; what shows in the gaps between them is the day's horizon, which a straight-on camera
        // sees the whole sky as, so the camera fills with that colour and spares a sky drawn under every pixel.
        camera.Add(new Camera { OrthographicSize = CameraSize, Near = CameraNear, Far = CameraFar, Clear = ClearMode.Color, Background = Sky.Day.Horizon });

        var app = game.AddChild("App");
        foreach (var manager in Managers) app.AddChild(manager);
        GameGui.Build(app);

        for (var floor = 0; floor < Floors; floor++) AddFloor(game, floor);
        AddCar(game);
        GameDolls.Build(game);
        game.Hide();
        return game;
    }

    /// <summary>The children of the hub that carry its managers; the camera's controller must sit on a child, not on the hub.</summary>
    public static readonly string[] Managers =
        ["CameraControll", "InputProcess", "Zorder", "Sounds", "Gravity", "Clothes", "Selection", "Repositioning", "Particles"];

    public static string FloorName(int floor) => $"Floor{floor}";

    private static void AddFloor(Node game, int floor)
    {
        var root = game.AddChild(FloorName(floor), new Vector3(0f, FloorRect(floor).Y, 0f));
        root.AddSprite("Backdrop", HouseArt.Backdrop(floor), new Vector3(0f, 0f, BackdropZ));

        // The ground runs past both sides but leaves a gap for the car, whose own floor carries whoever rides in it.
        var side = FloorWidth / 2f + GroundOverhang - CarWidth / 2f;
        foreach (var (name, sign) in (ReadOnlySpan<(string, float)>)[("GroundLeft", -1f), ("GroundRight", 1f)])
        {
            var ground = root.AddChild(name, new Vector3(sign * (CarWidth / 2f + side / 2f), GroundDepth / 2f, 0f));
            ground.Layer = GroundLayer;
            ground.Add(new BoxCollider2D { Size = new Vector2(side, GroundDepth) });
        }

        var doorY = DoorBottom + DoorHeight / 2f;
        root.AddSprite("d1", "ElevatorDoorLeft", new Vector3(-CarWidth / 4f - 0.025f, doorY, DoorZ));
        root.AddSprite("d2", "ElevatorDoorRight", new Vector3(CarWidth / 4f + 0.025f, doorY, DoorZ));
    }

    /// <summary>The closed and open spots of a floor's doors, in the floor's space.</summary>
    public static (Vector3 Closed, Vector3 Open) DoorSpots(bool right)
    {
        var closed = new Vector3((right ? 1f : -1f) * (CarWidth / 4f + 0.025f), DoorBottom + DoorHeight / 2f, DoorZ);
        return (closed, closed + new Vector3((right ? 1f : -1f) * DoorTravel, 0f, 0f));
    }

    private static void AddCar(Node game)
    {
        var car = game.AddChild("Elevator", new Vector3(0f, 0f, CarZ));
        car.Layer = GroundLayer;
        car.Add(new BoxCollider2D { Size = new Vector2(CarWidth, CarBand), Offset = new Vector2(0f, CarBand / 2f) });
        car.AddSprite("BackWall", "ElevatorCar", new Vector3(0f, DoorBottom - 0.2f, CarWallZ));

        var panel = car.AddChild("Buttons", new Vector3(CarWidth / 2f - 0.65f, DoorBottom + 0.65f, CarButtonZ));
        for (var floor = 0; floor < Floors; floor++)
        {
            var button = panel.AddSprite($"Button{floor}", $"ElevatorButton{floor}", new Vector3(0f, floor * 0.56f, 0f));
            button.Add(new BoxCollider2D { Size = new Vector2(0.5f, 0.5f) });
            button.AddSprite("ElevatorOutline", "ElevatorOutline", new Vector3(0f, 0f, -0.01f)).Hide();
        }
    }
}
