namespace Tolvane.School.Content.Items;

/// <summary>Adds the school's things to its catalog: foods, weapons, tools, large items, vehicles, animals, effects and skies, and their sheets.</summary>
public static class ThingsCatalog
{
    public static void Register(Catalog catalog)
    {
        Foods.AddTo(catalog);
        Guns.AddTo(catalog);
        Tools.AddTo(catalog);
        LargeItems.AddTo(catalog);
        Vehicles.Vehicles.AddTo(catalog);
        Animals.AddTo(catalog);
        Effects.Effects.AddTo(catalog);
        ThingsViews.AddTo(catalog);
        catalog.AddReset(UIScaller.ResetStatics);
    }
}
