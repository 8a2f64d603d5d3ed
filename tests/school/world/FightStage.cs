using Tolvane.Engine.Animation;
using Tolvane.Engine.Audio;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Text;

namespace Tolvane.School.Tests.World;

/// <summary>
/// A bare ground for fights: the school's controller (hidden, so it never starts up), a camera, stand-in
/// effect templates, and people put straight into roster slots. People's records are switched off, so no brain runs; their
/// routines and delayed calls still do.
/// </summary>
public static class FightStage
{
    /// <summary>The effect and shot templates combat spawns, as plain named nodes.</summary>
    private static readonly string[] Effects = ["Eff_Blood_1", "Blood", "Explosion", "Smoke", "Eff_Fire_Fix", "GunFire", "cartridge", "NPCBullet", "PoliceBullet", "Bullet", "Rocket", "FireBullet", "TimeBomb"];

    /// <summary>Every parameter combat sets, so that tests can read them back.</summary>
    public static AnimatorController Moves()
    {
        var moves = new AnimatorController("fight");
        foreach (var name in (string[])["Zombie", "ZomWalk", "ZomCrawl", "ZomEat", "APPREHENDED", "Crouch", "SitDown", "SitDown2", "Aim", "AimP"])
        {
            moves.AddBool(name);
        }
        foreach (var name in (string[])["damage", "Joy", "ZomAttack", "HeartInjection", "Fire"]) moves.AddTrigger(name);
        moves.AddFloat("speed").AddInt("FlyMove");
        var baseLayer = moves.AddLayer("Base");
        foreach (var state in (string[])["idle", "Kick", "Kick2", "SitDown"]) baseLayer.AddState(state, null);
        moves.AddLayer("Face").AddState("none", null);
        moves.AddLayer("Hands").AddState("none", null);
        var swings = moves.AddLayer("Swings");
        foreach (var state in (string[])["none", "Swing", "Swing2", "Swing3"]) swings.AddState(state, null);
        return moves;
    }

    public static HeadlessHost Host(Action<Node>? build = null)
    {
        var catalog = new Catalog();
        catalog.AddReset(Main.ResetStatics);
        catalog.AddReset(Character.ResetStatics);
        foreach (var name in Effects) catalog.AddTemplate(name, () => new Node(name));
        catalog.AddTemplate(Character.PointTemplate, () => new Node(Character.PointTemplate).With(new point()));
        catalog.AddScene("fight", stage =>
        {
            var camera = stage.AddChild("Main Camera", new Vector3(0f, 1.5f, -3f));
            camera.Tag = Camera.MainTag;
            camera.With(new Camera(), new AudioSource(), new AudioSource());
            // Hidden, the controller never starts up: its fields and operations serve as they are.
            var controller = stage.AddChild("Main");
            controller.Shown = false;
            controller.Add(new Main { Enabled = false, _joypadA = stage.AddChild("JoypadA").With(new Joypad()) });
            // The roster's start-up gives every number a desk entry; here none has a desk.
            Main.studentChair = [.. Enumerable.Repeat<Node?>(null, 80)];
            build?.Invoke(stage);
        });
        return new HeadlessHost(catalog, "fight");
    }

    public static Main Main => Scene.Roots.First(root => root.Name == "Main").Require<Main>();

    /// <summary>
    /// A person in roster slot <paramref name="no"/> (earlier free slots stay empty) with a hip and a torso bone, each a free
    /// body without gravity so that pushes show in its velocity, and an animator with every fight parameter.
    /// </summary>
    public static Character Person(int no, int type = Character.RoleCode.Student, Vector3 at = default, string root = "npc")
    {
        var node = Scene.Add(new Node(root) { LocalPosition = at });
        var person = new Character
        {
            Enabled = false, no = no, type = type, hp = 100f, hpMax = 100f, money = 1000, timer3 = -1f, murderNo = -1,
            goalNo = -1, reportNo = -1, talkingNo = -1, lover = -1, isDrag = -1, isDrag2 = -1, state = Character.st.freetime,
        };
        node.Add(person);
        node.Add(new Animator { Controller = Moves() });
        node.Add(new Timers { person = person });
        var hips = node.AddChild("Hips", new Vector3(0f, 0.9f, 0f));
        var torso = hips.AddChild("Spine", new Vector3(0f, 0.3f, 0f));
        foreach (var bone in (Node[])[hips, torso]) bone.Add(new Rigidbody { UseGravity = false, Mass = 8f });
        person.main = Main;
        person.anim = node.Get<Animator>();
        person.playerHipmaster = hips;
        person.playerTorso = torso;
        person.playerHead = torso.AddChild("Head", new Vector3(0f, 0.4f, 0f));
        person.ps = Template.Load("Eff_Blood_1");
        person.fukidasi = node.AddChild("characterUI", new Vector3(0f, 1.7f, 0f)).Add(new WorldText());
        while (Main.ch.Count <= no)
        {
            Main.ch.Add(null);
            Main.chcc.Add(null);
        }
        Main.ch[no] = node;
        Main.chcc[no] = person;
        return person;
    }

    /// <summary>A trigger ball named as a body part or a thing, under a parent or at the top.</summary>
    public static Collider Part(string name, Node? parent = null, Vector3 at = default)
    {
        var node = new Node(name) { LocalPosition = at };
        node.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        if (parent is null) Scene.Add(node);
        else parent.AddChild(node);
        return node.Get<Collider>()!;
    }

    /// <summary>A shot of a kind flying along +z from a spot, started.</summary>
    public static T Shot<T>(HeadlessHost host, string name, Vector3 at, int owner = 2) where T : Component, new()
    {
        var node = Scene.Add(new Node(name) { LocalPosition = at });
        var shot = node.Add(new T());
        host.Step();
        switch (shot)
        {
            case bullet b: (b.fw, b.owner, b.damage) = (Vector3.UnitZ, owner, 20f); break;
            case NPCbullet n: (n.fw, n.owner) = (Vector3.UnitZ, owner); break;
            case PoliceBullet p: (p.fw, p.owner) = (Vector3.UnitZ, owner); break;
            case FireBullet f: (f.fw, f.owner) = (Vector3.UnitZ, owner); break;
            case Rocket r: (r.fw, r.owner) = (Vector3.UnitZ, owner); break;
        }
        return shot;
    }

    /// <summary>Tells a shot or hit box that a collider entered it, as the physics would.</summary>
    public static void Touch(Component listener, Collider other) => ((ITriggerListener)listener).OnTriggerEnter(other);

    /// <summary>The balloon's text.</summary>
    public static string Balloon(Character person) => person.fukidasi!.Text;

    /// <summary>Instances of a template now in the scene.</summary>
    public static int Count(string template) =>
        Scene.Roots.Count(root => root.Name == template || root.Name == template + Node.CopySuffix);

    /// <summary>The floating texts now over a person's head, oldest first.</summary>
    public static List<string> TextsOver(Character person) =>
        [.. Scene.FindAll<point>().Where(p => Flat(p.Node.Position - person.Node.Position).Length() < 0.3f).Select(p => p.text)];

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    /// <summary>The hit grace and the shot interval, counted down as the switched-off brain would.</summary>
    private sealed class Timers : Component
    {
        public Character? person;

        protected override void OnFrame()
        {
            if (person is null) return;
            if (person.timer3 >= 0f) person.timer3 -= Time.Delta;
            if (person.timer4 >= 0f) person.timer4 -= Time.Delta;
        }
    }
}
