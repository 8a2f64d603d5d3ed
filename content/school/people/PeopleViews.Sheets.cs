/*
 * Builds the scenes that compare people side by side or show one special setup: roles, hair,
 * costumes, accessories, eyes, an umbrella walk, a distant row and the interface over a head.
 * AddSheets registers them as callbacks that receive the host. A scene sets light and floor,
 * places people with Stand, changes the nodes it gets back, steps the host so that animation takes
 * effect, and sets the camera last. Extras hang on bones found through BodyPlan.PathOf, so the rig
 * passed there must be the one the person was built on.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.People;

public static partial class PeopleViews
{
    /// <summary>Every role, each on the rig it is built on, in a row.</summary>
    private static readonly (string Role, RigKind Rig, Func<PersonLook> Look)[] Roles =
    [
        ("girl", RigKind.Standard, () => Cast.Girl), ("second girl", RigKind.Standard, () => Cast.SecondGirl), ("boy", RigKind.Standard, () => Cast.Boy),
        ("officer", RigKind.Second, () => Cast.Officer), ("maid", RigKind.Second, () => Cast.Maid), ("pupil as maid", RigKind.Second, () => Cast.PupilAsMaid),
        ("pupil as officer", RigKind.Second, () => Cast.PupilAsOfficer), ("zombie man", RigKind.Joint, () => Cast.ZombieMan),
        ("zombie woman", RigKind.Second, () => Cast.ZombieWoman), ("ghost", RigKind.Standard, () => Cast.Ghost), ("mob", RigKind.Standard, () => Cast.Mob),
    ];

    private static void AddSheets(Catalog catalog)
    {
        catalog.AddView(new View("people-lineup", null, LineUp));
        // Together the two sheets cover styles 0 to 24: 13 from 0 gives 0 to 12, and 12 from 13
        // gives 13 to 24. A style added after 24 needs a larger count here.
        catalog.AddView(new View("people-hair-1", null, host => HairSheet(host, 0, 13)));
        catalog.AddView(new View("people-hair-2", null, host => HairSheet(host, 13, 12)));
        catalog.AddView(new View("people-hair-short", null, host => ShortHairHeads(host, 20f, 90f)));
        catalog.AddView(new View("people-hair-short-back", null, host => ShortHairHeads(host, 150f, 210f)));
        catalog.AddView(new View("people-costumes-girls", null, host => CostumeSheet(host, Build.Girl)));
        catalog.AddView(new View("people-costumes-boys", null, host => CostumeSheet(host, Build.Boy)));
        catalog.AddView(new View("people-accessories", null, AccessorySheet));
        catalog.AddView(new View("people-eyes", null, EyeSheet));
        catalog.AddView(new View("people-umbrella", null, UmbrellaView));
        catalog.AddView(new View("people-far", null, FarView));
        catalog.AddView(new View("people-head-interface", null, HeadInterfaceView));
    }

    /// <summary>
    /// The extras are chosen by the role strings in Roles, here and in FarView, so renaming a role
    /// there drops its cap, band, mask or zombie pose without an error.
    /// </summary>
    private static void LineUp(HeadlessHost host)
    {
        Light(outlines: false);
        Ground();
        for (var i = 0; i < Roles.Length; i++)
        {
            var (role, rig, look) = Roles[i];
            // Centres the row on x = 0: with eleven roles the places run from (0 - 5) * 0.62 =
            // -3.1 to 3.1. Dividing by 2f keeps an even count centred too.
            var person = Stand(look(), new Vector3((i - (Roles.Length - 1) / 2f) * 0.62f, 0f, 0f), 0f, rig);
            if (role == "ghost") Ghostly(person);
            if (role == "mob") Accessories.AddMobCarbine(person.Find(BodyPlan.PathOf(BodyBone.RightHand, rig))!);
            // The officers and maids stand on the Second rig, so their headwear goes through
            // Fitted with the bone and rig. The mob is on the Standard rig and takes its mask as a
            // plain child.
            if (role == "officer" || role == "pupil as officer") person.Find(BodyPlan.PathOf(BodyBone.Head, rig))!.Fitted(Accessories.Headgear(Headwear.PoliceCap), BodyBone.Head, rig);
            if (role == "maid" || role == "pupil as maid") person.Find(BodyPlan.PathOf(BodyBone.Head, rig))!.Fitted(Accessories.Headgear(Headwear.MaidBand), BodyBone.Head, rig);
            if (role == "mob") person.Find($"{BodyPlan.PathOf(BodyBone.Head, rig)}")!.AddChild(Accessories.FaceMask());
            // The pose is entered only while "ZomCrawl", "ZomEat" and "ZomWalk" are false, as they
            // come before it in HeldBools. The blend from idle takes 0.3 s, so it is over within
            // the one-second step below.
            if (role.StartsWith("zombie", StringComparison.Ordinal)) person.Get<Animator>()!.SetBool("Zombie", true);
        }
        host.StepSeconds(1f);
        Camera(new Vector3(0f, 1.1f, 5.4f), new Vector3(0f, 0.85f, 0f), 46f);
    }

    /// <summary>The ghost is pale and see-through.</summary>
    private static void Ghostly(Node person)
    {
        // Hidden renderers are included, so a part that is switched on later is see-through as
        // well. Anything hung on the person after this call keeps its own materials.
        foreach (var renderer in person.GetAllBelow<MeshRenderer>(includeHidden: true))
        {
            renderer.Materials = [.. renderer.Materials.Select(PersonModel.SeeThrough)];
        }
    }

    private static void HairSheet(HeadlessHost host, int first, int count)
    {
        Light(outlines: false);
        Ground();
        for (var i = 0; i < count; i++)
        {
            // Seven to a row: i = 9 gives row 1, column 2, which stands at x = -0.5 and z = -0.9.
            var (row, column) = (i / 7, i % 7);
            var style = first + i;
            // Even styles go on the girl and odd ones on the boy. The colour wraps round, so that
            // a high style number still gives an index inside HairColors.
            var look = (style % 2 == 0 ? Cast.Girl : Cast.Boy) with { HairStyle = style, HairColor = style % Looks.HairColors.Length };
            Stand(look, new Vector3((column - 3f) * 0.5f, 0f, -row * 0.9f), row == 0 ? 30f : -30f);
        }
        host.StepSeconds(0.5f);
        Camera(new Vector3(0f, 1.9f, 2.9f), new Vector3(0f, 1.25f, -0.5f), 50f);
    }

    /// <summary>The short styles boys wear, close up: each head turned by <paramref name="near"/>, and behind it turned by <paramref name="far"/>.</summary>
    private static void ShortHairHeads(HeadlessHost host, float near, float far)
    {
        Light(outlines: false);
        Ground();
        int[] styles = [1, 5, 7, 14, 18, 24];
        for (var i = 0; i < styles.Length; i++)
        {
            var look = Cast.Boy with { HairStyle = styles[i], HairColor = i % 3 };
            var x = (i - (styles.Length - 1) / 2f) * 0.36f;
            Stand(look, new Vector3(x, 0f, 0f), near);
            // The second figure stands 0.8 behind and 0.3 higher, so its head shows above the near
            // one instead of being covered by it.
            Stand(look, new Vector3(x, 0.3f, -0.8f), far);
        }
        host.StepSeconds(0.5f);
        Camera(new Vector3(0f, 1.62f, 2.1f), new Vector3(0f, 1.52f, -0.4f), 44f);
    }

    private static void CostumeSheet(HeadlessHost host, Build build)
    {
        Light(outlines: false);
        Ground();
        // These numbers go straight to Wardrobe and have gaps, so a costume appears on the sheet
        // only once its number is listed here.
        int[] numbers = build == Build.Girl ? [1, 2, 3, 4, 5, 7, 11, 12, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24] : [0, 1, 2, 4, 11];
        for (var i = 0; i < numbers.Length; i++)
        {
            var outfit = build == Build.Girl ? Wardrobe.Girls(numbers[i]) : Wardrobe.Boys(numbers[i]);
            // Hair is fixed for each build, which leaves the outfit as the only difference between
            // neighbours.
            var look = (build == Build.Girl ? Cast.Girl : Cast.Boy) with { Outfit = outfit, HairStyle = build == Build.Girl ? 4 : 5 };
            // Eight to a row: the girls' nineteen costumes fill rows of 8, 8 and 3, the last at z
            // = -2.4, while the boys' five stay in the first row.
            var (row, column) = (i / 8, i % 8);
            Stand(look, new Vector3((column - 3.5f) * 0.55f, 0f, -row * 1.2f), 15f);
        }
        host.StepSeconds(0.5f);
        Camera(new Vector3(0f, 1.6f, 4.6f), new Vector3(0f, 0.75f, -0.6f), 50f);
    }

    private static void AccessorySheet(HeadlessHost host)
    {
        Light(outlines: false);
        Ground();
        var wears = Enum.GetValues<Headwear>();
        // One figure for each Headwear value, then five more: three pairs of glasses, the face
        // mask and the umbrella. A new Headwear value widens the row by itself, because the later
        // places count from wears.Length.
        for (var i = 0; i < wears.Length + 5; i++)
        {
            // Glasses run from 1 to 3 on the three figures after the headwear: i = wears.Length
            // gives 1 and i = wears.Length + 2 gives 3. The others get 0.
            var look = (i % 2 == 0 ? Cast.Girl : Cast.Boy) with { HairStyle = i % 2 == 0 ? 2 : 5, Glasses = i >= wears.Length && i < wears.Length + 3 ? i - wears.Length + 1 : 0 };
            var person = Stand(look, new Vector3((i - (wears.Length + 4) / 2f) * 0.44f, 0f, 0f), 20f);
            var head = person.Find(BodyPlan.PathOf(BodyBone.Head, RigKind.Standard))!;
            if (i < wears.Length) head.AddChild(Accessories.Headgear(wears[i]));
            else if (i == wears.Length + 3) head.AddChild(Accessories.FaceMask());
            if (i == wears.Length + 4) person.Find(BodyPlan.PathOf(BodyBone.Spine, RigKind.Standard))!.AddChild(Placed(Accessories.Umbrella(dark: false), Accessories.UmbrellaPlace));
            // Every third figure also wears an arm band, whatever else it shows. Taking i % 4
            // varies the band: figures 0, 3, 6 and 9 get 0, 3, 2 and 1.
            if (i % 3 == 0) person.Find(BodyPlan.PathOf(BodyBone.LeftArm, RigKind.Standard))!.AddChild(Placed(Accessories.ArmBand(i % 4), Accessories.ArmBandPlace));
        }
        host.StepSeconds(0.5f);
        Camera(new Vector3(0f, 1.6f, 3.6f), new Vector3(0f, 1.1f, 0f), 60f);
    }

    private static void EyeSheet(HeadlessHost host)
    {
        Light(outlines: true);
        Ground();
        for (var i = 0; i < Looks.EyeColors.Length; i++)
        {
            // Eyes, hairstyle and hair colour step together, so i = 2 has style 7. The fixed 3
            // centres a row of seven; another number of eye colours would need a new offset.
            Stand(Cast.Girl with { EyeColor = i, HairStyle = 5 + i, HairColor = i }, new Vector3((i - 3f) * 0.27f, 0f, 0f), 0f);
        }
        host.StepSeconds(0.5f);
        Camera(new Vector3(0f, 1.45f, 1.7f), new Vector3(0f, 1.42f, 0f), 40f);
    }

    /// <summary>A girl walking under an umbrella hung at the code's offset, seen from her left and in front.</summary>
    private static void UmbrellaView(HeadlessHost host)
    {
        Light(outlines: true);
        Ground();
        var person = Stand(Cast.Girl, Vector3.Zero, 0f);
        person.Find(BodyPlan.PathOf(BodyBone.Spine, RigKind.Standard))!.AddChild(Placed(Accessories.Umbrella(dark: false), Accessories.UmbrellaPlace));
        // A speed of 1 lies between WalkAbove (0.1) and RunAbove (2.5), so the graph goes from
        // idle to walking and stays there.
        person.Get<Animator>()!.SetFloat("speed", 1f);
        host.StepSeconds(1f);
        Camera(new Vector3(-2.2f, 1.6f, 2.6f), new Vector3(0f, 1.1f, 0f), 45f);
    }

    /// <summary>Every role at 12 to 20 m, drawn with its reduced meshes, to tell the grown-ups and zombies apart from afar.</summary>
    private static void FarView(HeadlessHost host)
    {
        Light(outlines: false);
        Ground();
        for (var i = 0; i < Roles.Length; i++)
        {
            var (role, rig, look) = Roles[i];
            // Depth cycles through 0, -3 and -6, which puts neighbours 14, 17 and 20 m from the
            // camera along z.
            var person = Stand(look(), new Vector3((i - (Roles.Length - 1) / 2f) * 0.9f, 0f, -(i % 3) * 3f), 0f, rig);
            var head = person.Find(BodyPlan.PathOf(BodyBone.Head, rig))!;
            // Contains also catches "pupil as officer", and the next line "pupil as maid" in the
            // same way.
            if (role.Contains("officer", StringComparison.Ordinal)) head.Fitted(Accessories.Headgear(Headwear.PoliceCap), BodyBone.Head, rig);
            if (role.Contains("maid", StringComparison.Ordinal)) head.Fitted(Accessories.Headgear(Headwear.MaidBand), BodyBone.Head, rig);
            if (role.StartsWith("zombie", StringComparison.Ordinal)) person.Get<Animator>()!.SetBool("ZomWalk", true);
        }
        host.StepSeconds(1f);
        Camera(new Vector3(0f, 1.6f, 14f), new Vector3(0f, 0.9f, -3f), 30f);
    }

    /// <summary>A girl with her name tag, a speech balloon, the three marks and rising hearts, all shown at once.</summary>
    private static void HeadInterfaceView(HeadlessHost host)
    {
        Light(outlines: true);
        Ground();
        var person = Stand(Cast.Girl, Vector3.Zero, 0f);
        // The lookups below find nodes by name under the person, so the interface has to be added
        // first.
        HeadInterface.AddTo(person);
        var ui = person.Find("characterUI")!;
        // The interface faces away from the camera, as the code turns it.
        ui.Rotation = Quaternion.Facing(Vector3.Back);
        ui.Find("FukidasiImage/FukidasiText")!.Get<Engine.Text.WorldText>()!.Text = "Good morning!\nShall we walk\nto class together?";
        ui.Find("StatusText")!.Get<Engine.Text.WorldText>()!.Text = "Hana Aoyama\nClass 2-B";
        // The outline is a separate text node, so it needs the same string as "StatusText" to
        // match it letter for letter.
        ui.Find("StatusTextOutline")!.Get<Engine.Text.WorldText>()!.Text = "Hana Aoyama\nClass 2-B";
        // Has to start before the host steps: the 1.5 seconds that follow give the hearts time to
        // rise.
        person.Find("HeartParticle")!.Get<Engine.Particles.ParticleSystem>()!.Play();
        host.StepSeconds(1.5f);
        Camera(new Vector3(0f, 1.7f, 2.4f), new Vector3(0f, 1.65f, 0f), 45f);
    }

    private static Node Placed(Node node, Pose place)
    {
        // The pose is local, so it counts from whichever bone the caller then adds the node to.
        // Returning the node lets that happen in one expression.
        node.LocalPose = place;
        return node;
    }
}
