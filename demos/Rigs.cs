using Tolvane.School.Content.People;

namespace Tolvane.Demos;

/// <summary>
/// The test rigs and demos: small scenes, each showing one component working on the school's people and things, and a
/// view of each named "demo-" and the scene's first word.
/// </summary>
public static class Rigs
{
    public static void AddTo(Catalog catalog)
    {
        if (catalog.Find<Template>("Tolvane/npc") is null) PersonTemplates.AddTo(catalog);
        // The people's record asks for the blood splash and muzzle flash when it starts.
        if (catalog.Find<Template>("Eff_Blood_1") is null) School.Content.Effects.Effects.AddTo(catalog);
        CharacterRig.AddTo(catalog);
        CrowdRig.AddTo(catalog);
        PathRig.AddTo(catalog);
        ShipDemo.AddTo(catalog);
        SpringDemo.AddTo(catalog);
        RopeDemo.AddTo(catalog);
        ButtonsDemo.AddTo(catalog);
        PolygonsDemo.AddTo(catalog);
        AtlasRig.AddTo(catalog);
    }

    /// <summary>Adds a scene, named as "ship-demo" or "crowd-rig", and its view, which lets it run a while after <paramref name="arrange"/>.</summary>
    internal static void Add(Catalog catalog, string scene, Action<Node> build, Action<HeadlessHost>? arrange = null, float seconds = 1f)
    {
        catalog.AddScene(scene, build);
        catalog.AddView(new View("demo-" + scene[..scene.IndexOf('-')], scene, host =>
        {
            host.Step();
            arrange?.Invoke(host);
            host.StepSeconds(seconds);
        }));
    }
}
