namespace Tolvane.House.Content;

public static class HouseGame
{
    /// <summary>The doll house's scenes, templates, sounds and views.</summary>
    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        catalog.AddReset(HouseStatics.Reset);
        // The loader comes first, so the game begins there; the house must be the second scene, which a reload asks for by number.
        catalog.AddScene(LoaderScene.Name, LoaderScene.Build);
        catalog.AddScene(GameScene.Name, GameScene.Build);
        HouseArt.Register(catalog);
        HouseTemplates.Register(catalog);
        HouseSounds.Register(catalog);
        HouseViews.Register(catalog);
        Dolls.DollCatalog.AddTo(catalog);
        Props.MarketProps.Register(catalog);
        return catalog;
    }
}
