using Tolvane.Engine.Rendering;

namespace Tolvane.School.Tests.Controller;

/// <summary>
/// The school stage with stand-in accessories, and look tables of named materials and meshes, so
/// a test can read which entry went where.
/// </summary>
public static class LooksStage
{
    public static HeadlessHost Open()
    {
        var host = new HeadlessHost(Catalog(), SchoolStage.SceneName);
        host.LoadRoster();
        host.Step();
        Dress(SchoolStage.Main);
        return host;
    }

    /// <summary>The school stage's catalog with the stand-in accessories.</summary>
    public static Catalog Catalog()
    {
        var catalog = SchoolStage.Catalog();
        foreach (var name in (string[])["Neko01", "Neko02", "Headphone", "Headphone2", "Headphone3", "Soldier_helmet", "hats/PoliceCap", "hats/CowboyHat"])
        {
            catalog.AddTemplate(name, () => new Node(name[(name.LastIndexOf('/') + 1)..]));
        }
        return catalog;
    }

    /// <summary>Fills the look tables with named stand-ins.</summary>
    public static void Dress(Main main)
    {
        main.hairMaterials = Materials("hair", 5);
        main.NakahairMaterials = Materials("inner", 5);
        main.hair01 = Materials("hairA", 5);
        main.hair02 = Materials("hairB", 5);
        main.faceMaterials = Materials("face", 7);
        main.costuneMaterials = Materials("cos", 32);
        main.maleHairFace = Materials("maleHair", 5);
        main.maleCos = Materials("maleCos", 7);
        main.maleMesh = Meshes("maleMesh", 7);
        main.humanoidMeshes = Meshes("body", 13);
        main.humanoidMeshes2 = Meshes("second", 13);
        main.humanoidMeshesLOD = Meshes("lod", 13);
        main.humanoidMeshesLOD2 = Meshes("lod2", 13);
    }

    /// <summary>The first schoolgirl other than the user.</summary>
    public static Character Girl => Main.chcc.First(p => p is { no: > 2 and < 48, sex: Character.SexCode.Female })!;

    public static Character Boy => Main.chcc.First(p => p is { no: > 2 and < 48, sex: Character.SexCode.Male })!;

    public static Character User => Main.chcc[2]!;

    /// <summary>The names of a body's first two material slots.</summary>
    public static (string, string) Slots(MeshRenderer renderer) => (renderer.Materials[0].Name, renderer.Materials[1].Name);

    private static Material[] Materials(string name, int count) => [.. Enumerable.Range(0, count).Select(i => new Material { Name = name + i })];

    private static Mesh[] Meshes(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(i => new Mesh { Name = name + i, Positions = [], Normals = [], Slots = [[], []] })];
}
