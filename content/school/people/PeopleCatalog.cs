namespace Tolvane.School.Content.People;

/// <summary>Adds the school's people to its catalog: their templates and the views of them.</summary>
public static class PeopleCatalog
{
    public static void Register(Catalog catalog)
    {
        PersonTemplates.AddTo(catalog);
        Accessories.AddTo(catalog);
        FloatingText.AddTo(catalog);
        PeopleViews.AddTo(catalog);
    }
}
