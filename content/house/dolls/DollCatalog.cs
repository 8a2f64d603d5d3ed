namespace Tolvane.House.Content.Dolls;

/// <summary>Adds the dolls' voices, templates and views to the house's catalog.</summary>
public static class DollCatalog
{
    public static void AddTo(Catalog catalog)
    {
        DollVoices.AddTo(catalog);
        for (var i = 0; i < DollCast.Looks.Length; i++)
        {
            var (look, voice) = (DollCast.Looks[i], DollCast.VoiceOf(i));
            catalog.AddTemplate("Dolls/" + look.Name, () => DollBuilder.Build(look, voice));
        }
        DollViews.AddTo(catalog);
        ClothesViews.AddTo(catalog);
    }
}
