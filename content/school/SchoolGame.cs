/*
 * Builds a new catalog on each call by passing one instance through the registration methods of
 * the school's areas, then returns it.
 */
namespace Tolvane.School.Content;

public static class SchoolGame
{
    /// <summary>The school game's scenes, templates, sounds and views.</summary>
    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        // Both resets are handed over as delegates, not called here.
        catalog.AddReset(Main.ResetStatics);
        catalog.AddReset(Character.ResetStatics);
        People.PeopleCatalog.Register(catalog);
        Sounds.SchoolSounds.Register(catalog);
        Campus.CampusScene.AddTo(catalog);
        Items.ThingsCatalog.Register(catalog);
        Combat.CombatViews.AddTo(catalog);
        Panels.SchoolPanels.Register(catalog);
        Schedule.ClubBalls.AddTo(catalog);
        Schedule.DayViews.AddTo(catalog);
        // The key comes from Main's own constant or field, and the lambda defers reading the text
        // until it is invoked.
        catalog.Add(Main.SpanishTableName, () => SpanishTable.Text);
        return catalog;
    }
}
