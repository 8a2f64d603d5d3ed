using Tolvane.Engine.Animation;
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.School.Content.People;

namespace Tolvane.School.Content.Vehicles;

/// <summary>
/// Pictures of the user's character with what it holds, carries and rides, put there by the game's own pose operations,
/// on both rigs: the pupils' rig (models 0 and 1) and the second rig (models 2 and 3).
/// </summary>
public static class PlayerViews
{
    private static readonly Color Floor = Color.Hex(0xE9DFCC);

    /// <summary>What the hand slot holds, in rows of <see cref="Columns"/>.</summary>
    public static readonly string[] InHand =
    [
        "Pistol", "Revolver", "SMG", "flamegun", "Carbine", "AssaultRifle", "Shotgun", "RocketLauncher",
        "Sword", "katana", "Knife", "tacticKnife", "Axe", "Bat", "Broom", "Lighter",
        "syringe", "notepc", "chair", "trashbox", "shield", "Rock", "bag", "foods/Cola",
    ];

    /// <summary>What the torso slot carries.</summary>
    public static readonly string[] OnTorso =
    [
        "bag", "Pistol", "Revolver", "SMG", "Carbine", "AssaultRifle", "Shotgun", "RocketLauncher",
        "Sword", "katana", "Knife", "tacticKnife", "Axe", "Bat", "Broom", "Lighter",
        "syringe", "notepc", "chair", "shield", "Ski", "FaceMask", "Neko01", "foods/Cake",
    ];

    public const int Columns = 4;

    /// <summary>The groups each sheet shows, eight things in two rows.</summary>
    private static readonly string[] Groups = ["guns", "blades", "other"];

    private static readonly (string Name, PersonLook Look, RigKind Rig, int Model)[] Rigs =
    [
        ("girl", Cast.Girl, RigKind.Standard, 0),
        ("maid", Cast.PupilAsMaid, RigKind.Second, 2),
    ];

    public static void AddTo(Catalog catalog)
    {
        foreach (var rig in Rigs)
        {
            for (var i = 0; i < Plans.Length; i++)
            {
                var number = i;
                catalog.AddView(new View($"player-ride-{rig.Name}-{Plans[i].Name}", null, host => Ridden(host, rig, number)));
            }
            catalog.AddView(new View($"player-ride-{rig.Name}-Ski", null, host => OnBoard(host, rig)));
            for (var group = 0; group < Groups.Length; group++)
            {
                var first = group * 8;
                catalog.AddView(new View($"player-held-{rig.Name}-{Groups[group]}", null, host => Sheet(host, rig, InHand[first..(first + 8)], torso: false)));
                catalog.AddView(new View($"player-torso-{rig.Name}-{Groups[group]}", null, host => Sheet(host, rig, OnTorso[first..(first + 8)], torso: true)));
            }
        }
    }

    /// <summary>A figure per thing, each given its thing through the hand or the torso slot, seen from the front and aside.</summary>
    private static void Sheet(HeadlessHost host, (string Name, PersonLook Look, RigKind Rig, int Model) rig, string[] things, bool torso)
    {
        Lighting.Current = new Lighting { Shadows = true, Outlines = true, HazeStart = 60f, HazeEnd = 400f };
        Ground();
        var rows = (things.Length + Columns - 1) / Columns;
        for (var i = 0; i < things.Length; i++)
        {
            var at = new Vector3(((Columns - 1) / 2f - i % Columns) * 0.75f, 0f, (i / Columns - (rows - 1) / 2f) * 1.3f);
            var (root, wearer) = Figure(rig.Look, rig.Rig, rig.Model, at, torso ? 200f : 25f);
            if (Template.Load(things[i]) is not { } template) continue;
            var thing = template.Spawn();
            thing.Name = things[i][(things[i].LastIndexOf('/') + 1)..];
            if (torso) wearer.itemEquipTorso(thing);
            else wearer.itemEquipRightHand(thing);
            if (torso || thing.Find("gunFire") is null) continue;
            // Guns are judged in the aim pose the game gives them: one hand for the pistols, two for the rest.
            var oneHanded = thing.Name is "Pistol" or "Revolver" or "SMG" or "flamegun";
            root.Get<Animator>()!.SetBool(oneHanded ? "AimP" : "Aim", true);
        }
        host.StepSeconds(0.8f);
        Camera(new Vector3(0.6f, 2.2f, 4.2f), new Vector3(0f, 0.6f, 0f), 40f);
    }

    private static readonly VehiclePlan[] Plans = Vehicles.Plans;

    /// <summary>The roster number of the lover in the riding pictures: a boy's.</summary>
    private const int PassengerNumber = 7;

    /// <summary>The user's character mounted on a vehicle by the game's own mounting, seen from the front left.</summary>
    private static void Ridden(HeadlessHost host, (string Name, PersonLook Look, RigKind Rig, int Model) rig, int number)
    {
        Lighting.Current = new Lighting { Shadows = true, Outlines = true, HazeStart = 60f, HazeEnd = 400f };
        Ground();
        var vehicle = Scene.Add(Vehicles.Make(Plans[number]));
        vehicle.LocalRotation = Quaternion.Euler(0f, 30f, 0f);
        vehicle.LocalPosition = new Vector3(0f, Vehicles.Lift(Plans[number]), 0f);
        var (_, rider) = Figure(rig.Look, rig.Rig, rig.Model, Vector3.Zero, 0f);
        rider.mobiles = new Node?[10];
        rider.mobiles[number] = vehicle;
        // The rider is the user, in a loaded game, so that the animation pass ties it to the anchors; a boy standing by
        // is the user's lover, who rides along on the passenger seat.
        (rider.no, rider.main) = (rider.playerNo, new Main { loadComplete = true });
        var (_, lover) = Figure(Cast.Boy, RigKind.Standard, 1, vehicle.Position + vehicle.Right * 0.8f, 0f);
        lover.no = rider.lover = PassengerNumber;
        Main.chcc.Clear();
        for (var i = 0; i <= PassengerNumber; i++) Main.chcc.Add(i == PassengerNumber ? lover : null);
        rider.mobileRide(number);
        host.StepSeconds(0.8f);
        var (eye, look) = RideCameras[number];
        var ground = vehicle.Position + Vector3.Down * Vehicles.Lift(Plans[number]);
        Camera(ground + vehicle.Rotation * eye, ground + vehicle.Rotation * look, 40f);
    }

    /// <summary>The user's character standing on the ski board as the game puts it there: a child of the board at its pivot.</summary>
    private static void OnBoard(HeadlessHost host, (string Name, PersonLook Look, RigKind Rig, int Model) rig)
    {
        Lighting.Current = new Lighting { Shadows = true, Outlines = true, HazeStart = 60f, HazeEnd = 400f };
        Ground();
        var board = Template.Load("Ski")!.Spawn(new Vector3(0f, 0.02f, 0f), Quaternion.Euler(0f, 30f, 0f));
        board.Require<Rigidbody>().IsKinematic = true;
        var (root, rider) = Figure(rig.Look, rig.Rig, rig.Model, Vector3.Zero, 0f);
        (rider.no, rider.main, rider.isSki) = (rider.playerNo, new Main { loadComplete = true }, true);
        root.SetParent(board);
        (root.LocalPosition, root.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        host.StepSeconds(0.8f);
        Camera(board.Position + board.Rotation * new Vector3(-2.4f, 1.3f, 2.2f), board.Position + Vector3.Up * 0.7f, 40f);
    }

    /// <summary>Where each picture is taken from and looks at, from the ground under the vehicle in its frame: from the rider's left, ahead of it but behind the boat's sails.</summary>
    private static readonly (Vector3 Eye, Vector3 Look)[] RideCameras =
    [
        (new(-2.4f, 1.4f, 1.4f), new(0f, 0.8f, 0f)),
        (new(-2.4f, 1.4f, 1.4f), new(0f, 0.7f, 0f)),
        (new(-4.6f, 2.3f, -0.2f), new(0f, 0.9f, -0.4f)),
        (new(-2.4f, 2.3f, 1.2f), new(-0.34f, 0.8f, 0.1f)),
        (new(-2.4f, 2.4f, 2.2f), new(0f, 1.2f, 0.2f)),
    ];

    /// <summary>A standing person of a rig, with a resting record of the user's character bound to its bones.</summary>
    public static (Node Root, Character Record) Figure(PersonLook look, RigKind rig, int model, Vector3 at, float yaw)
    {
        var (root, bones) = PersonModel.Make("player", look.Body.Build == Build.Girl ? "girl_body" : "boy_body", look, rig);
        var animator = root.Add(PersonController.Animator(rig, always: true));
        var record = new Character { Enabled = false, model = model, sex = look.Body.Build == Build.Girl ? 0 : 1, anim = animator };
        root.Add(record);
        (record.playerTorso, record.playerHead) = (bones[(int)BodyBone.Spine], bones[(int)BodyBone.Head]);
        (record.playerRightHand, record.playerLeftHand) = (bones[(int)BodyBone.RightHand], bones[(int)BodyBone.LeftHand]);
        root.LocalPosition = at;
        root.LocalRotation = Quaternion.Euler(0f, yaw, 0f);
        Scene.Add(root);
        return (root, record);
    }

    private static void Ground()
    {
        var mesh = ModelCache.Get("player floor", () => new MeshBuilder().Plane(new Vector2(30f), 20, 20).ToMesh("floor").WithUvs(UvProjection.Planar, 1f));
        Scene.Add(new Node("floor")).Add(new MeshRenderer(mesh, new Material { Shading = Shading.Toon, Texture = Patterns.Tiles(Floor, Color.Hex(0xC9BCA6), 2) }));
    }

    private static void Camera(Vector3 eye, Vector3 target, float fieldOfView)
    {
        var camera = Scene.Add(new Node("camera") { Tag = Engine.Rendering.Camera.MainTag, LocalPosition = eye });
        camera.Rotation = Quaternion.Facing(target - eye);
        camera.Add(new Engine.Rendering.Camera { FieldOfView = fieldOfView, Near = 0.02f, Far = 200f });
    }
}
