using static Tolvane.PoseBone;

namespace Tolvane;

/// <summary>
/// The fixed poses of held objects by name, in two families: the slim rig of body models 0 and 1 (and everyone else),
/// and the rig of models 2 and 3, whose bones point another way.
/// </summary>
public sealed partial class Character
{
    // Rig of models 2 and 3.
    private static readonly ItemPose Pistol2Hand = new(RightHand, -0.0513f, 0.0098f, -0.0184f, 6.12f, -82.9f, -13.06f);
    private static readonly ItemPose Rifle2Hand = new(RightHand, -0.0354f, 0.0093f, -0.0236f, 22.2f, 289f, 6.926f);
    private static readonly ItemPose Blade2Hand = new(RightHand, -0.0513f, 0.0098f, -0.0184f, 6.12f, -82.9f, -103.06f);
    private static readonly ItemPose Default2Hand = new(RightHand, -0.0958f, 0.0068f, -0.0094f, 0f, 0f, 0f);
    private static readonly ItemPose Bag2Hand = new(Torso, 0.387f, -0.087f, -0.238f, 5.42f, -172.18f, -88.5f);

    // Slim rig.
    private static readonly ItemPose PistolHand = new(RightHand, 0.0574f, -0.0114f, 0.0162f, -11.385f, 94.729f, 92.856f);
    private static readonly ItemPose RifleHand = new(RightHand, 0.0441f, -0.0292f, -0.0016f, -19.291f, 101f, 83.984f);
    private static readonly ItemPose BladeHand = new(RightHand, 0.0574f, -0.0114f, 0.0162f, -11.385f, 94.729f, 2.856f);
    private static readonly ItemPose DefaultHand = new(RightHand, 0.086f, -0.048f, 0.007f, 0f, 0f, 0f);

    // Torso slot, shared by both rigs where they agree. Long things hang on the back, business end up.
    private static readonly ItemPose BagTorso = new(Torso, 0.274f, -0.21f, -0.1f, 26.9f, -87.6f, -5.36f);
    private static readonly ItemPose PistolTorso = new(Torso, 0.12f, -0.14f, 0.012f, 78f, 8.6f, 1.91f);
    private static readonly ItemPose ShieldTorso = new(Torso, -0.216f, 0.065f, 0.2f, 0f, -39.5f, 0f);
    private static readonly ItemPose SkiTorso = new(Torso, 0f, 0.1f, -0.2f, -90f, 0f, 0f);
    private static readonly ItemPose RifleTorso = new(Torso, 0.06f, 0.02f, -0.17f, -70f, 0f, 0f);
    private static readonly ItemPose SmgTorso = new(Torso, -0.08f, 0f, -0.16f, -70f, 0f, 0f);
    private static readonly ItemPose BladeTorso = new(Torso, 0.08f, 0.05f, -0.16f, -70f, 0f, 0f);
    private static readonly ItemPose ShortTorso = new(Torso, 0.12f, -0.1f, 0.14f, 78f, 8.6f, 1.91f);
    private static readonly ItemPose BroomTorso = new(Torso, -0.04f, 0.05f, -0.18f, -70f, 0f, 0f);
    private static readonly ItemPose ChairTorso = new(Torso, 0f, -0.1f, -0.3f, 0f, 180f, 0f);

    /// <summary>The hand-slot pose of each named object, rig of models 2 and 3.</summary>
    private static readonly Dictionary<string, ItemPose> HandPoses2 = HandTable(Pistol2Hand, Rifle2Hand, Blade2Hand,
        Default2Hand, Bag2Hand, new ItemPose(Head, -0.94f, 0.28f, 0.19f, 0f, 0f, 90f));

    /// <summary>The hand-slot pose of each named object, slim rig.</summary>
    private static readonly Dictionary<string, ItemPose> HandPoses = HandTable(PistolHand, RifleHand, BladeHand,
        DefaultHand, BagTorso, new ItemPose(Head, 0f, 1f, 0f, 0f, 0f, 0f));

    /// <summary>The torso-slot pose of each named object, rig of models 2 and 3.</summary>
    private static readonly Dictionary<string, ItemPose> TorsoPoses2 = TorsoTable(
        new ItemPose(Head, -0.02f, -0.03f, -0.008f, -81.1f, 52.7f, 37.8f),
        new ItemPose(LeftHand, 0.12f, -0.58f, -0.014f, 0f, 0f, 0f), withPistol2: false);

    /// <summary>The torso-slot pose of each named object, slim rig.</summary>
    private static readonly Dictionary<string, ItemPose> TorsoPoses = TorsoTable(
        new ItemPose(Head, 0.0007f, -0.0038f, 0.0042f, 0f, 0f, 0f),
        new ItemPose(LeftHand, -0.059f, -0.6f, -0.01f, 0f, -65f, 0f), withPistol2: true);

    /// <summary>Objects put into the torso slot with no pose of their own (food, small things) go to the left hand.</summary>
    private static readonly ItemPose DefaultTorso2 = new(LeftHand, 0.1f, -0.06f, 0.021f, 0f, 0f, 0f);

    private static readonly ItemPose DefaultTorso = new(LeftHand, -0.0488f, -0.0629f, 0.0206f, 0f, 0f, 0f);

    private static Dictionary<string, ItemPose> HandTable(ItemPose pistol, ItemPose rifle, ItemPose blade, ItemPose hand,
        ItemPose bag, ItemPose rock)
    {
        var table = new Dictionary<string, ItemPose>(StringComparer.Ordinal)
        {
            ["bag"] = bag, ["Ski"] = SkiTorso, ["shield"] = ShieldTorso, ["Rock"] = rock,
            ["Carbine"] = rifle with { Scale = 0.9f },
        };
        foreach (var name in (string[])["Pistol", "Revolver", "flamegun", "Lighter", "syringe"]) table[name] = pistol;
        foreach (var name in (string[])["SMG", "AssaultRifle", "Shotgun", "RocketLauncher"]) table[name] = rifle;
        foreach (var name in (string[])["Sword", "Knife", "Axe", "Bat", "tacticKnife", "katana", "Broom"]) table[name] = blade;
        foreach (var name in (string[])["notepc", "chair", "Chair", "Neko01", "Neko02"]) table[name] = hand;
        return table;
    }

    private static Dictionary<string, ItemPose> TorsoTable(ItemPose mask, ItemPose cat, bool withPistol2)
    {
        var table = new Dictionary<string, ItemPose>(StringComparer.Ordinal)
        {
            ["bag"] = BagTorso, ["Ski"] = SkiTorso, ["shield"] = ShieldTorso, ["Bat"] = BroomTorso, ["Broom"] = BroomTorso,
            ["notepc"] = BagTorso with { Angles = new Vector3(0f, 90f, 0f) }, ["chair"] = ChairTorso, ["Chair"] = ChairTorso,
            ["Pistol"] = PistolTorso, ["Revolver"] = PistolTorso, ["FaceMask"] = mask, ["Rock"] = mask,
            ["Neko01"] = cat, ["Neko02"] = cat, ["SMG"] = SmgTorso, ["RocketLauncher"] = RifleTorso,
        };
        foreach (var name in (string[])["Carbine", "AssaultRifle", "Shotgun"]) table[name] = withPistol2 ? SmgTorso : RifleTorso;
        foreach (var name in (string[])["Axe", "Sword", "katana", "tacticKnife", "Knife"]) table[name] = BladeTorso;
        foreach (var name in (string[])["syringe", "Lighter"]) table[name] = ShortTorso;
        if (withPistol2)
        {
            table["Pistol2"] = PistolTorso;
            table["Sword"] = table["katana"];
        }
        return table;
    }
}
