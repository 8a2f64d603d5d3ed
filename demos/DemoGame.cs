namespace Tolvane.Demos;

public static class DemoGame
{
    /// <summary>Small scenes that show parts of the engine by themselves.</summary>
    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        PhysicsShowcase.AddTo(catalog);
        return catalog;
    }
}
