/*
 * Spawns the person templates by path and checks that the node tree holds what the game looks up
 * in it by name. The main test takes a row of Templates, picks the bone list for its rig, finds
 * nodes through FirstContaining and then branches on Kind for bodies, joints and colliders.
 * Smaller tests cover the bare npc, falling ragdolls, the heights of grown-ups and the colours of
 * headphones. The three bone lists share an order that the main test reads by index, so entries
 * must not be moved.
 */
using Tolvane.School.Content.Items;
using Tolvane.Engine.Animation;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.School.Content;
using Tolvane.School.Content.People;

namespace Tolvane.School.Tests.People;

public sealed class PersonTemplateTests
{
    /// <summary>
    /// The order matters: index 2 is the hips, index 3 the right hand, and from index 5 on come the
    /// limbs that a ragdoll joins with cone joints. Joint and Second below keep to the same places.
    /// </summary>
    private static readonly string[] Standard = ["Head", "Spine", "Hips", "RightHand", "LeftHand", "LeftUpLeg", "LeftLeg", "LeftFoot",
        "RightUpLeg", "RightLeg", "RightFoot", "LeftArm", "LeftForeArm", "RightArm", "RightForeArm"];

    private static readonly string[] Joint = ["joint_Head", "joint_Torso", "joint_HipMaster", "RightHand", "LeftHand", "joint_LeftHip",
        "joint_LeftKnee", "joint_LeftFoot", "joint_RightHip", "joint_RightKnee", "joint_RightFoot", "joint_LeftArm", "joint_LeftElbow",
        "joint_RightArm", "joint_RightElbow"];

    /// <summary>
    /// Has no feet, so it is two shorter than the others; the test that needs the right foot asks
    /// for "Ankle_R" by name.
    /// </summary>
    private static readonly string[] Second = ["Head_M", "Spine1_M", "Root_M", "Wrist_R", "Wrist_L", "Hip_L", "Knee_L", "Hip_R", "Knee_R",
        "Shoulder_L", "Elbow_L", "Shoulder_R", "Elbow_R"];

    /// <summary>
    /// "StatusText" is also part of "StatusTextOutline". As the search takes the first name that
    /// contains the text, the plain node must come before its outline in the tree.
    /// </summary>
    private static readonly string[] HeadInterfaceNames =
        ["characterUI", "FukidasiImage", "FukidasiText", "SmileImage", "NamidaImage", "WarnImage", "StatusText", "StatusTextOutline"];

    /// <summary>
    /// Chooses the branch of checks in the main test: a model moved by its animator, a limp one, a
    /// figure without a body at the hips, or a complete person with a character controller. It is
    /// public because the public Templates property exposes it.
    /// </summary>
    public enum Kind
    {
        Animated,
        Ragdoll,
        Figure,
        Whole,
    }

    /// <summary>
    /// The columns are the path, the rig, the kind, the name of the skinned body's node, and
    /// whether the person has the head interface and the things in the hand.
    /// </summary>
    public static TheoryData<string, string, Kind, string, bool> Templates => new()
    {
        { "Tolvane/girl_noRag", "standard", Kind.Animated, "girl_body", true },
        { "Tolvane/girl_rag", "standard", Kind.Ragdoll, "girl_body", true },
        { "Tolvane/boy_noRag", "standard", Kind.Animated, "boy_body", true },
        { "Tolvane/boy_rag", "standard", Kind.Ragdoll, "boy_body", true },
        { "Tolvane/zombieMan_noRag", "joint", Kind.Animated, "zombie_body", false },
        { "Tolvane/zombieMan_rag", "joint", Kind.Ragdoll, "zombie_body", false },
        { "Tolvane/zombieWoman_noRag", "second", Kind.Animated, "zombieWoman_body", false },
        { "Tolvane/zombieWoman_rag", "second", Kind.Ragdoll, "zombieWoman_body", false },
        { "Tolvane/player_girl", "standard", Kind.Whole, "girl_body", true },
        { "Tolvane/player_girl2", "standard", Kind.Whole, "girl_body", true },
        { "Tolvane/player_boy", "standard", Kind.Whole, "boy_body", true },
        { "Tolvane/player_maid", "second", Kind.Whole, "maid_body", true },
        { "Tolvane/player_officer", "second", Kind.Whole, "officer_body", true },
        { "Tolvane/Officer", "second", Kind.Whole, "officer_body", true },
        { "Tolvane/Maid", "second", Kind.Whole, "maid_body", true },
        { "Tolvane/Ghost", "standard", Kind.Figure, "ghost_body", false },
        { "Tolvane/Mob", "standard", Kind.Whole, "mob_body", false },
    };

    /// <summary>
    /// Every template the code loads: each bone it searches for is the first node whose name holds the text, the
    /// skinned body is there, bodies and joints are as the kind of model needs, and people have their head interface.
    /// </summary>
    [Theory]
    [MemberData(nameof(Templates))]
    public void TemplatesHoldWhatTheCodeAsksFor(string path, string rig, Kind kind, string body, bool human)
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var root = Template.Load(path)!.Spawn();
        host.Step();
        // Any rig name other than "standard" and "joint" gets the second list, so a misspelt one
        // is searched for the wrong bones.
        var bones = rig switch { "standard" => Standard, "joint" => Joint, _ => Second };
        // The search accepts a part of a name, but the node it finds must bear exactly this one. A
        // node such as "HeadBand" met before "Head" would therefore fail, as the game would pick
        // it up by mistake.
        foreach (var bone in bones) Assert.Equal(bone, FirstContaining(root, bone)?.Name);
        Assert.NotNull(FirstContaining(root, body)?.Get<SkinnedMeshRenderer>());
        // The user's pick-up trigger lies on a layer of its own, which meets loose things only.
        Assert.All(root.GetAllBelow<Collider>(includeHidden: true), collider =>
            Assert.Equal(collider.Node.Name == "itemGetter" ? ItemBehaviours.PickUpLayer : LayerMask.IgnoredLayer, collider.Node.Layer));
        // Compared both ways: a player template must have the item getter, and the others must
        // not.
        Assert.Equal(path.StartsWith("Tolvane/player_"), root.Find("itemGetter")?.Get<itemGetter>() is not null);

        var hips = FirstContaining(root, bones[2])!;
        switch (kind)
        {
            case Kind.Animated:
                Assert.NotNull(root.Get<Animator>()?.Controller);
                // Every bone the code names carries a trigger, so that hits tell the parts apart; no body of their own puts
                // them in the solver, as the model's bone group holds them.
                Assert.NotNull(root.Get<BoneColliders>());
                // The "and" parts bind before the "or". Hands and wrists drop out; feet fail the
                // first half but come back through the second on the standard and joint rigs. So
                // "RightHand" is skipped and "LeftFoot" is checked.
                foreach (var name in bones.Where(name => !name.Contains("Hand") && !name.Contains("Wrist") && !name.Contains("Foot") || rig != "second" && name.Contains("Foot")))
                {
                    var bone = FirstContaining(root, name)!;
                    Assert.Null(bone.Get<Rigidbody>());
                    Assert.True(bone.Get<Collider>()?.IsTrigger, $"{name} has no trigger collider");
                }
                Assert.Empty(root.GetAllBelow<ConeTwistJoint>(includeHidden: true));
                break;
            case Kind.Figure:
                Assert.NotNull(root.Get<Animator>()?.Controller);
                Assert.Null(hips.Get<Rigidbody>());
                break;
            case Kind.Ragdoll:
                Assert.Null(root.Get<Animator>());
                Assert.False(hips.Require<Rigidbody>().IsKinematic);
                Assert.Equal(1f, hips.Require<Rigidbody>().Drag);
                // The root hangs on the hips' body by a fixed joint, so the template's root goes
                // where the falling hips go.
                Assert.Same(hips.Get<Rigidbody>(), root.Require<FixedJoint>().ConnectedBody);
                // From index 5 on, past the head, torso, hips and hands. A limb without a joint,
                // or with a joint tied to nothing, gives null and fails.
                foreach (var limb in bones[5..]) Assert.NotNull(FirstContaining(root, limb)!.Get<ConeTwistJoint>()?.ConnectedBody);
                break;
            case Kind.Whole:
                Assert.NotNull(root.Get<Animator>()?.Controller);
                Assert.Equal(1.5f, root.Require<CharacterController>().Height);
                // The character controller moves a whole person, so the hips' body must not be
                // driven by forces, unlike a ragdoll's.
                Assert.True(hips.Require<Rigidbody>().IsKinematic);
                Assert.Null(FirstContaining(root, bones[3])!.Get<Rigidbody>());
                // No node below the root may still bear a bare model's name. Descendants leaves
                // out the root itself.
                Assert.DoesNotContain(Descendants(root), node => node.Name.EndsWith("_noRag", StringComparison.Ordinal) || node.Name.EndsWith("_rag", StringComparison.Ordinal));
                // The user's kick lands by the right foot's hit box.
                var foot = FirstContaining(root, rig == "second" ? "Ankle_R" : "RightFoot")!;
                var user = path.StartsWith("Tolvane/player_", StringComparison.Ordinal);
                // Checked both ways, so officers, maids and the mob outside the player templates
                // must not carry the attack component.
                Assert.Equal(user, foot.Get<attack>() is not null);
                if (user) Assert.NotNull(foot.Get<Collider>());
                break;
        }

        // The animation pass finds the whole skeleton on every rig, so that it can place hands, feet, hips and head.
        if (kind != Kind.Ragdoll) Assert.NotNull(root.Require<Animator>().Bones);
        // The comparison minds capitals: "Tolvane/Officer" and "Tolvane/Mob" must have the node,
        // while "Tolvane/player_officer" must not.
        Assert.Equal(path.EndsWith("Officer", StringComparison.Ordinal) || path.EndsWith("Mob", StringComparison.Ordinal), FirstContaining(root, "gunFire") is not null);
        // Zombies, the ghost and the mob stop here, so a check meant for them too has to stand
        // above this point.
        if (!human)
        {
            Assert.Null(FirstContaining(root, "characterUI"));
            return;
        }
        foreach (var name in HeadInterfaceNames) Assert.Equal(name, FirstContaining(root, name)?.Name);
        Assert.Equal(path != "Tolvane/Officer", FirstContaining(root, "HeartParticle") is not null);
        // Index 3 is the right hand, or the right wrist on the second rig; the pen and the chalk
        // must be found from there.
        var hand = FirstContaining(root, bones[3])!;
        Assert.NotNull(hand.Find("writing_implements01_pen"));
        Assert.NotNull(hand.Find("chalk01_white"));
    }

    [Fact]
    public void TheBareNpcHasNoModelAndNoController()
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var npc = Template.Load("Tolvane/npc")!.Spawn();
        host.Step();
        Assert.Null(npc.Get<Animator>());
        // Hidden nodes are searched as well, so a body that is merely switched off would fail too.
        Assert.Empty(npc.GetAllBelow<SkinnedMeshRenderer>(includeHidden: true));
        Assert.True(npc.Require<Rigidbody>().IsKinematic);
        Assert.Equal(0.25f, npc.Require<CharacterController>().Radius);
        // Single also demands that the npc has exactly one child.
        Assert.True(npc.Children.Single().Require<SphereCollider>().IsTrigger);
    }

    /// <summary>A ragdoll let go above the floor falls and comes to rest in one piece, on every rig.</summary>
    [Theory]
    [InlineData("Tolvane/girl_rag")]
    [InlineData("Tolvane/zombieMan_rag")]
    [InlineData("Tolvane/zombieWoman_rag")]
    public void RagdollsFallInOnePiece(string path)
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        // A box 1 high centred at -0.5 has its top at 0, so the heights below are heights above
        // the floor.
        Scene.Add(new Node("floor") { Position = new Vector3(0f, -0.5f, 0f) }).Add(new BoxCollider { Size = new Vector3(10f, 1f, 10f) });
        var root = Template.Load(path)!.Spawn(new Vector3(0f, 0.3f, 0f), Quaternion.Identity);
        host.StepSeconds(3f);
        // The root's own body is left out, since it is only tied to the hips. The first of the
        // rest is taken for the hips, which relies on the order in which the bodies are found.
        var bodies = root.GetAllBelow<Rigidbody>().Where(body => body.Node != root).ToList();
        var hips = bodies[0].Node;
        Assert.InRange(hips.Position.Y, 0f, 0.45f);
        foreach (var body in bodies)
        {
            // A solver that has blown up leaves NaN or infinity. Tested first, so that the failure
            // is not reported as a limb that came away.
            Assert.True(float.IsFinite(body.Node.Position.Y));
            // Each body is measured from the hips, not from its neighbour, so the limit has to
            // leave room for the end of a stretched limb.
            Assert.True(Vector3.Distance(body.Node.Position, hips.Position) < 0.9f, $"{body.Node.Name} came away from the hips.");
            Assert.True(body.Velocity.Length() < 0.5f, $"{body.Node.Name} is still moving at {body.Velocity.Length():F2}.");
        }
    }

    /// <summary>The first node below, depth first, whose name holds the text: how the code finds bones and parts.</summary>
    private static Node? FirstContaining(Node node, string text)
    {
        foreach (var child in node.Children)
        {
            // A child is tested before what lies below it, and its whole subtree before the next
            // sibling, so a deep match under an early child wins over a shallow one under a later
            // child. The starting node is never tested, and null means that nothing matched.
            if (child.Name.Contains(text, StringComparison.Ordinal)) return child;
            if (FirstContaining(child, text) is { } found) return found;
        }
        return null;
    }

    /// <summary>
    /// Yields each node before the ones below it, without the starting node. It is lazy: First in
    /// the height test stops the walk at the head.
    /// </summary>
    private static IEnumerable<Node> Descendants(Node node) => node.Children.SelectMany(child => Descendants(child).Prepend(child));

    /// <summary>The code leaves the officer and the maid at their template's size: both taller than a pupil, and unalike.</summary>
    [Fact]
    public void GrownUpsStandTallerThanPupils()
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        // Takes the height of the head bone as the measure of the person. The name must match in
        // full here, and First throws if the rig has neither bone.
        float Top(string path)
        {
            var root = Template.Load(path)!.Spawn();
            host.Step();
            var head = Descendants(root).First(node => node.Name is "Head" or "Head_M");
            return head.Position.Y;
        }
        var (pupil, officer, maid) = (Top("Tolvane/player_girl"), Top("Tolvane/Officer"), Top("Tolvane/Maid"));
        // With a pupil's head bone at 1.40, the officer's must be above 1.47 and the maid's above
        // 1.442.
        Assert.True(officer > pupil * 1.05f && maid > pupil * 1.03f, $"pupil {pupil}, officer {officer}, maid {maid}");
        // Compared after rounding to two decimals, so 1.501 and 1.504 would count as the same
        // height and fail.
        Assert.NotEqual(officer, maid, 2);
    }

    /// <summary>Each coloured pair of headphones is the colour its accessory button names: 17 red, 18 blue, 19 green, 20 yellow, 21 white.</summary>
    [Theory]
    [InlineData("Headphone2", "red")]
    [InlineData("Headphone3", "blue")]
    [InlineData("Headphone4", "green")]
    [InlineData("Headphone5", "yellow")]
    [InlineData("Headphone6", "white")]
    public void HeadphonesAreTheColourTheirButtonNames(string template, string named)
    {
        // Holds only what LookTemplates adds, so the headphones are tested without the rest of the
        // game's templates.
        var catalog = new Catalog();
        LookTemplates.AddTo(catalog);
        using var host = new HeadlessHost(catalog);
        var worn = Template.Load(template)!.Spawn(Vector3.Zero, Quaternion.Identity);
        var c = worn.GetBelow<MeshRenderer>()!.Material!.Color;
        // Blue and green are judged by how far they lead the other channels, the rest by fixed
        // limits. For example (0.3, 0.4, 0.8) is blue, as 0.8 is above both 0.3 + 0.2 and 0.4 +
        // 0.1. Any word not listed is tested as white.
        var hue = named switch
        {
            "red" => c.R > 0.6f && c.G < 0.5f && c.B < 0.5f,
            "blue" => c.B > c.R + 0.2f && c.B > c.G + 0.1f,
            "green" => c.G > c.R + 0.1f && c.G > c.B + 0.1f,
            "yellow" => c.R > 0.8f && c.G > 0.6f && c.B < 0.5f,
            _ => c.R > 0.9f && c.G > 0.9f && c.B > 0.9f,
        };
        Assert.True(hue, $"{template} is {c}, not {named}");
    }
}
