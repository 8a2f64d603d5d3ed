/*
 * Makes a new catalog on each call and passes it to every showcase in turn, so a further showcase
 * needs its own call here before the catalog is returned.
 */
namespace Tolvane.Demos;

public static class DemoGame
{
    /// <summary>Small scenes that show parts of the engine by themselves.</summary>
    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        EngineShowcase.Register(catalog);
        AnimationShowcase.AddTo(catalog);
        UiShowcase.Register(catalog);
        SoundShowcase.Register(catalog);
        NavigationShowcase.AddTo(catalog);
        ModellingShowcase.Register(catalog);
        RenderShowcase.AddTo(catalog);
        PhysicsShowcase.AddTo(catalog);
        Rigs.AddTo(catalog);
        return catalog;
    }
}
