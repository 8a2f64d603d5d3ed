namespace Tolvane.House.Content;

public static class HouseGame
{
    /// <summary>The doll house's scenes, templates, sounds and views.</summary>
    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        Dolls.DollCatalog.AddTo(catalog);
        return catalog;
    }
}
