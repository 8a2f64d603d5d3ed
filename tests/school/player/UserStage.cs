using Tolvane.Engine.Animation;
using Tolvane.Engine.Input;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Ui;
using Tolvane.School.Content.Vehicles;

namespace Tolvane.School.Tests.Player;

/// <summary>
/// The loaded test school with the user standing on a wide floor far from everything, the six pad buttons wired to the
/// controller and the character core running the user's frame step each frame.
/// </summary>
public sealed class UserStage : IDisposable
{
    /// <summary>Where the floor's top lies; the user starts on it, facing +z.</summary>
    public static readonly Vector3 Spot = new(500f, 0f, 500f);

    public readonly HeadlessHost Host;
    public readonly Character User;
    public readonly Main Main;
    public readonly Dictionary<char, Joypad> Pads = [];

    public UserStage(Func<Platform, Platform>? adjust = null)
    {
        var catalog = SchoolStage.Catalog();
        Content.Effects.Shots.AddTo(catalog);
        catalog.AddTemplate("Explosion", () => new Node("Explosion"));
        Host = new HeadlessHost(catalog, SchoolStage.SceneName, adjust);
        Host.LoadRoster();
        Host.Step();
        Main = SchoolStage.Main;
        User = Main.chcc[Main.playerNo]!;
        var floor = Scene.Add(new Node("floor"), null);
        floor.Position = Spot + new Vector3(0f, -0.5f, 0f);
        floor.Add(new BoxCollider { Size = new Vector3(200f, 1f, 200f) });
        var canvas = Scene.Require("/Canvas");
        var nodes = new Node[6];
        for (var i = 0; i < 6; i++)
        {
            var name = "ABXYLR"[i];
            nodes[i] = canvas.AddChild("Pad" + name).With(new WidgetRect(), new Image(), new EventTrigger());
            Pads[name] = nodes[i].Add(new Joypad());
        }
        (Main._joypadA, Main._joypadB, Main._joypadX, Main._joypadY, Main._joypadL, Main._joypadR) =
            (nodes[0], nodes[1], nodes[2], nodes[3], nodes[4], nodes[5]);
        User.Node.OnLayer(LayerMask.IgnoredLayer);
        User.anim!.Controller = Moves();
        (User.cc!.Height, User.cc.Center) = (Character.StandHeight, new Vector3(0f, Character.StandCentre, 0f));
        Main.isTopMenu = false;
        Main.shadow ??= Scene.Add(new Node("shadow"));
        Place(Spot);
        Host.Step();
    }

    /// <summary>The parameters and the two base states the user's rows set and blend to.</summary>
    private static AnimatorController Moves()
    {
        var moves = new AnimatorController("user moves").AddFloat("speed").AddFloat("AnimSpeed").AddInt("FlyMove");
        foreach (var name in (string[])["Crouch", "CrouchAim", "Bath", "Swim", "Sleep", "SitDown", "SitDown2", "Aim", "AimP", "Zombie", "ZomWalk", "ZomCrawl"])
        {
            moves.AddBool(name);
        }
        moves.AddTrigger("Fire").AddTrigger("Tobibako");
        var layer = moves.AddLayer("Base");
        layer.AddState("idle", null);
        layer.AddState("Seiza", null);
        return moves;
    }

    /// <summary>Puts the user at a spot, upright and facing +z, with nothing held and no vertical speed.</summary>
    public void Place(Vector3 position, float yaw = 0f)
    {
        User.agent?.Enabled = false;
        User.cc!.Enabled = true;
        User.Node.SetParent(null);
        User.Node.Position = position;
        User.Node.Rotation = Quaternion.Euler(0f, yaw, 0f);
        User.upspeed = 0f;
    }

    /// <summary>Puts a vehicle of the school's content on the floor, in the user's vehicle slot of its number.</summary>
    public Node AddVehicle(int number, Vector3 at)
    {
        var vehicle = Scene.Add(Vehicles.Make(Vehicles.Plans[number]));
        vehicle.Position = at;
        User.mobiles[number] = vehicle;
        return vehicle;
    }

    /// <summary>Presses and lets go of a pad button: the press is seen in the second of the two frames stepped.</summary>
    public void Tap(PadButton button)
    {
        Host.Press(button);
        Host.Step(2);
    }

    /// <summary>The A, B, X, Y, L and R buttons of the pad.</summary>
    public const PadButton A = PadButton.South, B = PadButton.East, X = PadButton.West, L = PadButton.LeftShoulder,
        R = PadButton.RightShoulder;

    /// <summary>Holds the left stick fully forward (or at rest with 0).</summary>
    public void Stick(float forward, float right = 0f)
    {
        Host.TiltStick(PadAxis.LeftY, forward);
        Host.TiltStick(PadAxis.LeftX, right);
    }

    /// <summary>How far the user moves on the ground plane over some seconds, divided by them.</summary>
    public float GroundSpeedOver(float seconds)
    {
        var start = User.Node.Position;
        Host.StepSeconds(seconds);
        var moved = User.Node.Position - start;
        return new Vector2(moved.X, moved.Z).Length() / seconds;
    }

    public void Dispose() => Host.Dispose();
}
