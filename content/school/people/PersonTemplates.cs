using Tolvane.Engine.Animation;
using Tolvane.Engine.Audio;
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Wayfinding;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.People;

/// <summary>
/// The person templates: the bare "npc" root, the model children it is dressed with (each an animated one and its
/// ragdoll twin on the same skeleton), and the whole player, officer and maid templates.
/// </summary>
public static class PersonTemplates
{
    /// <summary>The model children: template name, rig, skinned child's name, look, and whether it is human.</summary>
    public static readonly (string Name, RigKind Rig, string Body, Func<PersonLook> Look, bool Human)[] Models =
    [
        ("girl", RigKind.Standard, "girl_body", () => Cast.Girl, true),
        ("boy", RigKind.Standard, "boy_body", () => Cast.Boy, true),
        ("zombieMan", RigKind.Joint, "zombie_body", () => Cast.ZombieMan, false),
        ("zombieWoman", RigKind.Second, "zombieWoman_body", () => Cast.ZombieWoman, false),
    ];

    /// <summary>The whole templates: path, root name, rig, skinned child's name, look, and whether the root is a player.</summary>
    public static readonly (string Path, string Root, RigKind Rig, string Body, Func<PersonLook> Look)[] Wholes =
    [
        ("Tolvane/player_girl", "player_girl", RigKind.Standard, "girl_body", () => Cast.Girl),
        ("Tolvane/player_girl2", "player_girl2", RigKind.Standard, "girl_body", () => Cast.SecondGirl),
        ("Tolvane/player_boy", "player_boy", RigKind.Standard, "boy_body", () => Cast.Boy),
        ("Tolvane/player_maid", "player_maid", RigKind.Second, "maid_body", () => Cast.PupilAsMaid),
        ("Tolvane/player_officer", "player_officer", RigKind.Second, "officer_body", () => Cast.PupilAsOfficer),
        ("Tolvane/Officer", "Officer", RigKind.Second, "officer_body", () => Cast.Officer),
        ("Tolvane/Maid", "Maid", RigKind.Second, "maid_body", () => Cast.Maid),
    ];

    /// <summary>
    /// The grown-ups the code leaves at the size their template gives: the officer and the café maid stand taller than
    /// any pupil, and not as tall as each other.
    /// </summary>
    public static readonly Dictionary<string, float> GrownUpHeights = new(StringComparer.Ordinal) { ["Officer"] = 1.1f, ["Maid"] = 1.06f };

    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate("Tolvane/npc", Npc);
        foreach (var (name, rig, body, look, human) in Models)
        {
            catalog.AddTemplate($"Tolvane/{name}_noRag", () => Model($"{name}_noRag", rig, body, look(), human, ragdoll: false));
            catalog.AddTemplate($"Tolvane/{name}_rag", () => Model($"{name}_rag", rig, body, look(), human, ragdoll: true));
        }
        // The controller keeps a plain girl, boy and zombie model besides the whole bodies, though nothing spawns them.
        foreach (var (name, rig, body, look, human) in Models.AsSpan(0, 3))
        {
            catalog.AddTemplate($"Tolvane/{name}", () => Model(name, rig, body, look(), human, ragdoll: false));
        }
        foreach (var (path, root, rig, body, look) in Wholes) catalog.AddTemplate(path, () => Whole(root, rig, body, look()));
        catalog.AddTemplate("Tolvane/Ghost", Ghost);
        catalog.AddTemplate("Tolvane/Mob", Mob);
        catalog.AddTemplate("Tolvane/netGhost", NetGhost);
    }

    /// <summary>Makes ahead, on another thread, the meshes of the model children named, each one of the models above.</summary>
    public static Task MakeAhead(params string[] names) => PersonModel.MakeAhead(
        [.. names.Select(name => Models.Single(model => model.Name == name)).Select(model => (model.Look(), model.Rig))]);

    /// <summary>The ghost: a pale, see-through girl in a long robe, with no body to fall.</summary>
    public static Node Ghost()
    {
        var (root, _) = PersonModel.Make("Ghost", "ghost_body", Cast.Ghost, RigKind.Standard);
        root.Add(PersonController.Animator(RigKind.Standard));
        foreach (var renderer in root.GetAllBelow<MeshRenderer>(includeHidden: true))
        {
            renderer.Materials = [.. renderer.Materials.Select(material => PersonModel.SeeThrough(material))];
        }
        AddPersonParts(root);
        return root.OnLayer(LayerMask.IgnoredLayer);
    }

    /// <summary>
    /// Another online player: a see-through pupil standing idle, with nothing that blocks or is hit, and only the name
    /// tag of the head interface, empty until the chat service names the player.
    /// </summary>
    public static Node NetGhost()
    {
        var (root, _) = PersonModel.Make("netGhost", "ghost_body", Cast.Girl, RigKind.Standard);
        root.Add(PersonController.Animator(RigKind.Standard));
        foreach (var renderer in root.GetAllBelow<MeshRenderer>(includeHidden: true))
        {
            renderer.Materials = [.. renderer.Materials.Select(material => PersonModel.SeeThrough(material))];
        }
        HeadInterface.AddTo(root, hearts: false);
        var ui = root.Find("characterUI")!;
        foreach (var part in (ReadOnlySpan<string>)["FukidasiImage", "SmileImage", "NamidaImage", "WarnImage"]) ui.Find(part)?.Hide();
        ui.Add(new TurnedToTheEye());
        return root.OnLayer(LayerMask.IgnoredLayer);
    }

    /// <summary>One of the armed mob: dark clothes, a mask over the face, a carbine in the right hand.</summary>
    public static Node Mob()
    {
        var (root, bones) = PersonModel.Make("Mob", "mob_body", Cast.Mob, RigKind.Standard);
        root.Add(PersonController.Animator(RigKind.Standard));
        AddPersonParts(root);
        PersonRagdoll.Add(bones, RigKind.Standard, fallen: false);
        bones[(int)BodyBone.Head].AddChild(Accessories.FaceMask());
        Accessories.AddMobCarbine(bones[(int)BodyBone.RightHand]);
        return root.OnLayer(LayerMask.IgnoredLayer);
    }

    /// <summary>The bare person: origin at the feet, a kinematic body, controller, agent and sound, and the water sensor.</summary>
    public static Node Npc()
    {
        var npc = new Node("npc").With(new Character());
        AddPersonParts(npc);
        return npc.OnLayer(LayerMask.IgnoredLayer);
    }

    /// <summary>A model child, animated or limp, with the human head interface, pen and chalk unless it is a zombie.</summary>
    public static Node Model(string name, RigKind rig, string bodyName, PersonLook look, bool human, bool ragdoll)
    {
        var (root, bones) = PersonModel.Make(name, bodyName, look, rig);
        if (ragdoll)
        {
            PersonRagdoll.Add(bones, rig, fallen: true);
            var body = root.Add(new Rigidbody { Mass = 1f, Drag = 1f });
            root.Add(new FixedJoint { ConnectedBody = bones[(int)BodyBone.Hips].Get<Rigidbody>() });
            _ = body;
        }
        else
        {
            root.Add(PersonController.Animator(rig));
            root.Add(new IK());
            PersonRagdoll.AddHitShapes(root, bones, rig);
        }
        if (human) AddHumanParts(root, bones, rig, hearts: true);
        return root.OnLayer(LayerMask.IgnoredLayer);
    }

    /// <summary>A whole person in one: the npc's parts, the animator on the root, bone bodies built in, and the head interface.</summary>
    public static Node Whole(string rootName, RigKind rig, string bodyName, PersonLook look)
    {
        var (root, bones) = PersonModel.Make(rootName, bodyName, look, rig);
        var person = root.Add(new Character());
        if (GrownUpHeights.TryGetValue(rootName, out var height))
        {
            root.LocalScale = new Vector3(height);
            person.height = height;
        }
        root.Add(PersonController.Animator(rig));
        AddPersonParts(root);
        PersonRagdoll.Add(bones, rig, fallen: false);
        AddHumanParts(root, bones, rig, hearts: rootName != "Officer");
        // The officer's and the maid's hats are part of who they are; the code never swaps them.
        if (look.Outfit.Cut == Cut.Officer) bones[(int)BodyBone.Head].Fitted(Accessories.Headgear(Headwear.PoliceCap), BodyBone.Head, rig);
        if (look.Outfit.Cut == Cut.MaidDress) bones[(int)BodyBone.Head].Fitted(Accessories.Headgear(Headwear.MaidBand), BodyBone.Head, rig);
        if (rootName == "Officer") Accessories.AddPistol(bones[(int)BodyBone.RightHand], rig);
        root.OnLayer(LayerMask.IgnoredLayer);
        if (rootName.StartsWith("player_", StringComparison.Ordinal))
        {
            root.AddChild(Items.ItemBehaviours.PickUpTrigger());
            PersonRagdoll.AddKickingFoot(bones, rig);
        }
        return root;
    }

    private static void AddPersonParts(Node node)
    {
        node.Add(new Rigidbody { IsKinematic = true });
        node.Add(new FixedJoint());
        node.Add(new CharacterController { Height = 1.5f, Radius = 0.25f, Center = new Vector3(0f, 0.75f, 0f) });
        node.Add(new NavAgent()).Enabled = false;
        node.Add(new AudioSource());
        node.Add(new LineRenderer());
        node.AddChild("sensor", new Vector3(0f, 0.3f, 0f)).With(new SphereCollider { IsTrigger = true, Radius = 0.08f }, new water());
    }

    private static void AddHumanParts(Node root, Node[] bones, RigKind rig, bool hearts)
    {
        HeadInterface.AddTo(root, hearts);
        var hand = bones[(int)BodyBone.RightHand];
        hand.Fitted(Accessories.Pen(), BodyBone.RightHand, rig);
        hand.Fitted(Accessories.Chalk(), BodyBone.RightHand, rig);
    }
}
