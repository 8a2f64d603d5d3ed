using Tolvane.Engine.Audio;
using Tolvane.Engine.Rendering;
using Tolvane.School.Content.Campus;
using Tolvane.School.Content.People;

namespace Tolvane.School.Content;

/// <summary>
/// The school's controller in its scene: the one <see cref="Main"/> on "/Main", given what the scene holds for it: the
/// 24 spots, every sound slot, the five skies and the tables people are dressed from.
/// </summary>
public static class SchoolMain
{
    /// <summary>The controller's sound slots, "se" and "se1" to "se35".</summary>
    private static readonly (string Name, Action<Main, AudioClip?> Set)[] Clips =
    [
        ("se", (m, c) => m.se = c), ("se1", (m, c) => m.se1 = c), ("se2", (m, c) => m.se2 = c), ("se3", (m, c) => m.se3 = c),
        ("se4", (m, c) => m.se4 = c), ("se5", (m, c) => m.se5 = c), ("se6", (m, c) => m.se6 = c), ("se7", (m, c) => m.se7 = c),
        ("se8", (m, c) => m.se8 = c), ("se9", (m, c) => m.se9 = c), ("se10", (m, c) => m.se10 = c), ("se11", (m, c) => m.se11 = c),
        ("se12", (m, c) => m.se12 = c), ("se13", (m, c) => m.se13 = c), ("se14", (m, c) => m.se14 = c), ("se15", (m, c) => m.se15 = c),
        ("se16", (m, c) => m.se16 = c), ("se17", (m, c) => m.se17 = c), ("se18", (m, c) => m.se18 = c), ("se19", (m, c) => m.se19 = c),
        ("se20", (m, c) => m.se20 = c), ("se21", (m, c) => m.se21 = c), ("se22", (m, c) => m.se22 = c), ("se23", (m, c) => m.se23 = c),
        ("se24", (m, c) => m.se24 = c), ("se25", (m, c) => m.se25 = c), ("se26", (m, c) => m.se26 = c), ("se27", (m, c) => m.se27 = c),
        ("se28", (m, c) => m.se28 = c), ("se29", (m, c) => m.se29 = c), ("se30", (m, c) => m.se30 = c), ("se31", (m, c) => m.se31 = c),
        ("se32", (m, c) => m.se32 = c), ("se33", (m, c) => m.se33 = c), ("se34", (m, c) => m.se34 = c), ("se35", (m, c) => m.se35 = c),
    ];

    /// <summary>Adds the controller to the scene's "/Main", after everything it finds at its creation is in place.</summary>
    public static Main AddTo(Node stage)
    {
        var node = stage.Find("Main") ?? stage.AddChild("Main");
        var main = new Main { points = Points(node), snowMaterials = Campus.Weather.SnowMaterials };
        foreach (var (name, set) in Clips) set(main, Assets.Load<AudioClip>(name));
        (main.skyboxMorning, main.skyboxDay, main.skyboxEvening, main.skyboxNight, main.rainSkyBox) =
            (Sky("skyboxMorning"), Sky("skyboxDay"), Sky("skyboxEvening"), Sky("skyboxNight"), Sky("rainSkyBox"));
        Dress(main);
        node.Add(main);
        // The students are made while the title shows; the zombies' models first come with the morning bell, all in one
        // frame, so their meshes are made now, aside.
        _ = PersonTemplates.MakeAhead("zombieMan", "zombieWoman");
        return main;
    }

    /// <summary>Spot 0 is "shop", spot n "point" + n and a word saying what it is, as the plan places them.</summary>
    private static Node?[] Points(Node main) =>
        [.. Plan.Points.Select((point, i) => main.Find(i == 0 ? "points/shop" : $"points/point{i} {point.Name}"))];

    private static Sky? Sky(string name) => Assets.Load<Sky>(name);

    private static void Dress(Main main)
    {
        var hair = CostumeTables.HairMaterials();
        (main.hairMaterials, main.NakahairMaterials, main.hair01, main.hair02) = (hair, hair, hair, hair);
        main.costuneMaterials = CostumeTables.CostumeMaterials();
        main.faceMaterials = CostumeTables.FaceMaterials(boy: false);
        main.maleHairFace = CostumeTables.FaceMaterials(boy: true);
        main.maleCos = CostumeTables.BoyCostumeMaterials();
        main.maleMesh = CostumeTables.BoyBodies(Cast.Boy.Body);
        main.humanoidMeshes = CostumeTables.GirlBodies(Cast.Girl.Body, secondModel: false);
        main.humanoidMeshes2 = CostumeTables.GirlBodies(Cast.SecondGirl.Body, secondModel: true);
        (main.humanoidMeshesLOD, main.humanoidMeshesLOD2) = (main.humanoidMeshes, main.humanoidMeshes);
        main.armBands = [.. Enumerable.Range(0, 4).Select(Accessories.ArmBandMaterial)];
    }
}
