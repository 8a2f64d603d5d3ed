/*
 * Checks that regional and script variants of a culture give one game language, so zh-Hans and
 * zh-TW are both Chinese, and that a language without an entry, such as French, falls back to
 * English.
 */
using System.Globalization;

namespace Tolvane.Engine.Tests.Core;

public sealed class PlatformTests
{
    [Theory]
    [InlineData("ja-JP", Language.Japanese)]
    [InlineData("ja", Language.Japanese)]
    [InlineData("zh-Hans", Language.Chinese)]
    [InlineData("zh-TW", Language.Chinese)]
    [InlineData("es-MX", Language.Spanish)]
    [InlineData("en-GB", Language.English)]
    [InlineData("fr-FR", Language.English)]
    [InlineData("", Language.English)]
    public void A_culture_gives_the_language_the_games_know_or_english(string culture, Language expected)
    {
        Assert.Equal(expected, Platform.LanguageOf(CultureInfo.GetCultureInfo(culture)));
    }
}
