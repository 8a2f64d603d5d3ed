/*
 * Takes the first locale name set in LANGUAGE, LC_ALL or LANG, or else .NET's UI culture, and
 * matches it by its first letters.
 */
using System.Globalization;

namespace Tolvane.Desktop;

/// <summary>The language the player's system speaks, as far as the games know it.</summary>
internal static class SystemLanguage
{
    public static Language Find()
    {
        // LANGUAGE may hold a list in order of preference; "es:en" gives "es".
        var name = Environment.GetEnvironmentVariable("LANGUAGE")?.Split(':')[0];
        if (string.IsNullOrEmpty(name)) name = Environment.GetEnvironmentVariable("LC_ALL");
        if (string.IsNullOrEmpty(name)) name = Environment.GetEnvironmentVariable("LANG");
        // C and POSIX name no human language, so they count as unset.
        if (string.IsNullOrEmpty(name) || name is "C" or "POSIX") name = CultureInfo.CurrentUICulture.Name;
        return From(name);
    }

    /// <summary>
    /// Region and encoding are ignored: "zh_TW.UTF-8" gives Chinese, and "fr_FR" falls through to
    /// English.
    /// </summary>
    public static Language From(string localeName) => localeName.ToLowerInvariant() switch
    {
        var code when code.StartsWith("ja", StringComparison.Ordinal) => Language.Japanese,
        var code when code.StartsWith("zh", StringComparison.Ordinal) => Language.Chinese,
        var code when code.StartsWith("es", StringComparison.Ordinal) => Language.Spanish,
        _ => Language.English,
    };
}
