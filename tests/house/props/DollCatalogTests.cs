/*
 * Checks the catalogue the game builds, without starting a host: each look must have its doll
 * template, and each voice its song and expression clips, under the names DollCast and DollVoices
 * give. A name that no longer matches shows up as a null from Find.
 */
using Tolvane.Engine.Audio;
using Tolvane.House.Content;
using Tolvane.House.Content.Dolls;

namespace Tolvane.House.Tests;

public sealed class DollCatalogTests
{
    [Fact]
    public void TheHouseCatalogHoldsEveryDollAndEveryVoiceItsDollsAskFor()
    {
        var catalog = HouseGame.CreateCatalog();
        Assert.All(DollCast.Looks, look => Assert.NotNull(catalog.Find<Template>("Dolls/" + look.Name)));
        for (var voice = 0; voice < DollVoices.Pitches.Length; voice++)
        {
            // The lengths are compared to two decimal places.
            Assert.Equal(DollVoices.SongSeconds, catalog.Find<AudioClip>(DollVoices.SongName(voice))!.Length, 2);
            foreach (var type in Enum.GetValues<ExpressionType>())
            {
                // Neutral is the silent face and has no clips; each other expression has two.
                Assert.Equal(type == ExpressionType.Neutral ? 0 : 2, DollVoices.Names(voice, type).Length);
                Assert.All(DollVoices.Names(voice, type), name => Assert.InRange(catalog.Find<AudioClip>(name)!.Length, 0.5f, 1.2f));
            }
        }
        // The comparison is ordered, so moving a view in the catalogue fails here as well as
        // renaming one.
        Assert.Equal(["dolls-one", "dolls-expressions", "dolls-all", "dolls-moves", "dolls-strip", "dolls-clothes", "dolls-garments"], catalog.Views.Select(view => view.Name).Where(name => name.StartsWith("dolls")));
    }
}
