namespace Tolvane.Desktop;

/// <summary>What opens when no game is named: a plain screen that offers the two games.</summary>
internal static class StartScreen
{
    private static Game? choice;

    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        catalog.AddScene("start", _ => { });
        return catalog;
    }

    /// <summary>The game the player chose, once; null if they chose none.</summary>
    public static Game? TakeChoice()
    {
        var chosen = choice;
        choice = null;
        return chosen;
    }
}
