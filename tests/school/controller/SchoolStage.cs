using Tolvane.Engine.Animation;
using Tolvane.Engine.Audio;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Text;
using Tolvane.Engine.Wayfinding;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;

namespace Tolvane.School.Tests;

/// <summary>
/// A small school with every place the start-up looks up, and stand-in people and furniture under the template names.
/// Seat and teacher markers are scaled to a fifth, as in the real school.
/// </summary>
public static class SchoolStage
{
    public const string SceneName = "school";

    /// <summary>The floor of the school people's second spawn point, where plain people appear in a row.</summary>
    public static readonly Vector3 Spawn2Spot = new(10f, 0.05f, -20f);

    public static readonly Vector3 TopMenuSpot = new(-69.4f, 0f, 22f);

    /// <summary>The stage's catalog; a stage that brings the game's own hairstyles and glasses leaves out the stand-ins.</summary>
    public static Catalog Catalog(string? spanishTable = null, bool standInHair = true)
    {
        var catalog = new Catalog();
        catalog.AddReset(Main.ResetStatics);
        catalog.AddReset(Character.ResetStatics);
        catalog.AddScene(SceneName, Build);
        foreach (var name in (string[])["npc", "player_girl", "player_girl2", "player_boy", "player_maid", "player_officer", "Officer", "Maid"])
        {
            catalog.AddTemplate("Tolvane/" + name, () => Person(name));
        }
        catalog.AddTemplate("Tolvane/girl_noRag", () => Model("girl_noRag", "girl_body"));
        catalog.AddTemplate("Tolvane/boy_noRag", () => Model("boy_noRag", "boy_body"));
        catalog.AddTemplate("Tolvane/zombieMan_noRag", () => Model("zombieMan_noRag", "zombie_body"));
        catalog.AddTemplate("Tolvane/zombieWoman_noRag", () => Model("zombieWoman_noRag", "zombie_body"));
        foreach (var (name, body) in (ReadOnlySpan<(string, string)>)[("girl_rag", "girl_body"), ("boy_rag", "boy_body"), ("zombieMan_rag", "zombie_body"), ("zombieWoman_rag", "zombie_body")])
        {
            catalog.AddTemplate("Tolvane/" + name, () => Model(name, body).With(new Rigidbody()));
        }
        foreach (var name in (string[])["Tolvane/zombieMan", "Tolvane/boy", "Tolvane/girl", "Eff_Blood_1", "GunFire", "Umbrella", "Umbrella2", "desk02", "desk01", "bag", "foods/Tuna", "foods/Shark"])
        {
            catalog.AddTemplate(name, () => new Node(name[(name.LastIndexOf('/') + 1)..]));
        }
        catalog.AddTemplate("Chair", () => new Node("Chair").With(new chair()));
        catalog.AddTemplate("Hairband", () => new Node("Hairband"));
        if (standInHair) AddStandInHair(catalog); // the load dresses everyone in the roster's own hairstyle and glasses
        catalog.AddTemplate(Character.PointTemplate, () => new Node(Character.PointTemplate).With(new point()).AddChild("Text").With(new WorldText()).Parent!);
        catalog.AddTemplate("Tolvane/ArmBand", () => new Node("ArmBand").With(new MeshRenderer()));
        if (spanishTable is not null) catalog.Add(Main.SpanishTableName, () => spanishTable);
        return catalog;
    }

    /// <summary>
    /// A person's root: its record and navigation agent. The whole bodies also carry their own controller, skeleton, head
    /// interface, pen and chalk, with the skeleton first.
    /// </summary>
    private static Node Person(string name)
    {
        var root = new Node(name).With(new Character(), new NavAgent());
        if (name == "npc") return root.OnLayer(LayerMask.IgnoredLayer);
        root.With(new Animator(), new CharacterController(), new LineRenderer());
        var head = root.AddChild("Hips").AddChild("Spine").AddChild("Head");
        root.Require("Hips/Spine").AddChild("RightArm").AddChild("RightHand").AddChild("writing_implements01_pen");
        root.Require("Hips/Spine/RightArm/RightHand").AddChild("chalk01_white");
        root.Require("Hips/Spine").AddChild("LeftHand");
        root.AddChild(name == "player_boy" ? "boy_body" : "girl_body").Add<SkinnedMeshRenderer>();
        var balloon = root.AddChild("characterUI", new Vector3(0f, 1.7f, 0f));
        balloon.AddChild("FukidasiImage").Add<SpriteRenderer>();
        balloon.Require("FukidasiImage").AddChild("FukidasiText").Add(new WorldText { Text = "hello" });
        foreach (var mark in (string[])["SmileImage", "NamidaImage", "WarnImage"]) balloon.AddChild(mark).Add<SpriteRenderer>();
        balloon.AddChild("StatusText").Add<WorldText>();
        balloon.AddChild("StatusTextOutline").Add<WorldText>();
        root.AddChild("HeartParticle").Add<ParticleSystem>();
        head.LocalPosition = new Vector3(0f, 0.4f, 0f);
        return root.OnLayer(LayerMask.IgnoredLayer); // as every person is, so that nobody blocks sight
    }

    private static void AddStandInHair(Catalog catalog)
    {
        for (var n = 1; n <= 25; n++)
        {
            var name = "Hair00" + n;
            var skinned = n >= 18;
            catalog.AddTemplate("hairs/" + name, () => Hair(name, skinned));
        }
        foreach (var name in (string[])["megane", "megane2", "megane3"]) catalog.AddTemplate("hairs/" + name, () => new Node(name).With(new MeshRenderer()));
    }

    /// <summary>A hairstyle stand-in: a plain mesh, or for the skinned styles a child "Hair" with a skinned renderer.</summary>
    private static Node Hair(string name, bool skinned)
    {
        var hair = new Node(name);
        if (!skinned) return hair.With(new MeshRenderer());
        hair.AddChild("Hair").Add<SkinnedMeshRenderer>();
        return hair;
    }

    /// <summary>The parameters the start-up sets.</summary>
    private static readonly AnimatorController Moves = new AnimatorController("moves").AddBool("Zombie").AddBool("APPREHENDED").AddInt("FlyMove");

    /// <summary>A body model: its animation controller, its skinned body and the bones of its rig.</summary>
    private static Node Model(string name, string body)
    {
        var model = new Node(name).With(new Animator { Controller = Moves });
        model.AddChild(body).Add<SkinnedMeshRenderer>();
        if (name.StartsWith("zombie"))
        {
            model.AddChild("joint_HipMaster").AddChild("joint_Torso").AddChild("joint_Head");
            return model;
        }
        var spine = model.AddChild("Hips").AddChild("Spine");
        spine.AddChild("Head");
        spine.AddChild("LeftArm").AddChild("LeftHand");
        spine.AddChild("RightArm").AddChild("RightHand");
        return model;
    }

    private static void Build(Node stage)
    {
        var wayPoint = stage.AddChild("WayPoint");
        var marker = wayPoint.AddChild("Spawn", new Vector3(0f, 0.05f, -20f));
        marker.Tag = "Respawn";
        marker.Add<MeshRenderer>();
        wayPoint.AddChild("Spawn2", Spawn2Spot);
        foreach (var name in (string[])["SpawnZ", "SpawnZ2", "SpawnZ3", "home", "mob3", "nurse", "busStop"]) wayPoint.AddChild(name);
        wayPoint.AddChild("TopMenu", TopMenuSpot, new Vector3(0f, 30f, 0f));
        var points = new Node?[24];
        for (var i = 0; i < points.Length; i++) points[i] = wayPoint.AddChild("point (" + i + ")", new Vector3(100f + i, 0f, 0f));

        var spare = stage.AddChild("Waypoint");
        for (var i = 0; i < Main.WaypointCount; i++) spare.AddChild(" (" + i + ")");

        var cafe = stage.AddChild("Cafe");
        for (var i = 0; i < 3; i++) cafe.AddChild("seat " + i).Tag = "CafeChair";
        cafe.AddChild("Cake").Tag = "CafeFood";

        BuildSchool(stage.AddChild("School"));
        var pads = BuildCanvas(stage.AddChild("Canvas"));

        var camera = stage.AddChild("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.With(new Camera(), new AudioSource(), new AudioSource());
        camera.AddChild("Camera");

        stage.AddChild("Main").Add(new Main
        {
            points = points,
            _joypadA = pads[0], _joypadB = pads[1], _joypadX = pads[2], _joypadY = pads[3], _joypadL = pads[4], _joypadR = pads[5],
        });
        stage.AddChild("no hourly zombies").Add<NoHourlyZombies>();
    }

    private static void BuildSchool(Node school)
    {
        for (var room = 0; room < 6; room++)
        {
            var classRoom = school.AddChild(room == 0 ? "ClassRoom" : "ClassRoom (" + room + ")", new Vector3(room * 20f, 4f, 0f));
            for (var seat = 0; seat < 8; seat++)
            {
                var marker = classRoom.AddChild(seat == 0 ? "Chair" : "Chair (" + seat + ")", new Vector3(seat * 1.8f, 0f, 0f), new Vector3(0f, 90f, 0f));
                marker.LocalScale = new Vector3(0.2f, 0.2f, 0.2f);
            }
            classRoom.AddChild("Teacher", new Vector3(0f, 0f, 6f)).LocalScale = new Vector3(0.2f, 0.2f, 0.2f);
        }
        var freeSeats = school.AddChild("FreeSeat");
        for (var i = 0; i < Main.FreeSeatCount; i++) freeSeats.AddChild("Chair (" + i + ")");
        var teacherRoom = school.AddChild("TeacherRoom");
        for (var i = 0; i < 7; i++) teacherRoom.AddChild(i == 0 ? "Chair" : "Chair (" + i + ")");
        school.AddChild("shopChair");
        var toilet = school.AddChild("Toilet");
        toilet.AddChild("Toilet01");
        toilet.AddChild("Toilet02");
    }

    /// <summary>The panels, the game texts and marks, and the six on-screen pad buttons, which it returns in A B X Y L R order.</summary>
    private static Node[] BuildCanvas(Node canvas)
    {
        foreach (var panel in Main.Panels) canvas.AddChild(panel);
        var game = canvas.Require("Game");
        foreach (var name in (string[])["StatusText", "Text", "Timer", "ActionText", "ActionText (1)", "ActionText (2)", "ActionStatic", "StatusText2", "Message"])
        {
            game.AddChild(name).Add(new Label { Text = "before" });
        }
        foreach (var name in (string[])["crosshair", "crosshair2", "Panel"]) game.AddChild(name).Add<Image>();
        canvas.Require("SetupMenu").AddChild("Button20");
        var missions = canvas.Require("Mission");
        missions.AddChild("Text").Add<Label>();
        missions.AddChild("ScrollView").AddChild("Content");
        var pads = new Node[6];
        for (var i = 0; i < pads.Length; i++) pads[i] = game.AddChild("Joypad" + "ABXYLR"[i]).With(new WidgetRect(), new Image(), new Joypad());
        canvas.AddChild("FPS").Add<Label>();
        return pads;
    }

    /// <summary>A school whose settings were saved before it starts; the world is new, and the scene loaded after the save.</summary>
    public static HeadlessHost WithSettings(Main.envData settings, Func<Platform, Platform>? adjust = null)
    {
        var host = new HeadlessHost(Catalog(), adjust: adjust);
        SaveData.SetClass(Main.SettingsKey, settings);
        SaveData.Save();
        SaveData.Reset();
        host.World.LoadScene(SceneName);
        return host;
    }

    public static Main Main => Scene.Require(Main.NodePath).Require<Main>();

    /// <summary>Steps until the roster is complete, which takes a frame per student.</summary>
    public static void LoadRoster(this HeadlessHost host) => host.StepUntil(() => Main.loadComplete, withinSeconds: 2f);
}

/// <summary>
/// Made after the controller, it turns the hourly zombies off, so that a test school stays as its test sets it; a test
/// of the waves turns them on again.
/// </summary>
public sealed class NoHourlyZombies : Component
{
    protected override void OnCreate() => Main.ZombieSpawn = 0;
}
