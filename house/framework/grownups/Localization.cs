using System.Globalization;

namespace Tolvane.House;

/// <summary>Texts by key in the current language: what the localised components read.</summary>
public interface ILocalization
{
    void SetLanguage(string code);

    /// <summary>The text for the key in the current language; the key itself when there is none.</summary>
    string Get(string key);
}

/// <summary>Tables of texts per language code. The house's own texts live in the "fr" table, whatever the player speaks.</summary>
public sealed class TextTables : ILocalization
{
    private readonly Dictionary<string, Dictionary<string, string>> tables = [];
    private string language = "en";

    /// <summary>The one the house's components read.</summary>
    public static ILocalization Current { get; set; } = new TextTables();

    public TextTables Add(string code, string key, string text)
    {
        if (!tables.TryGetValue(code, out var table)) tables[code] = table = [];
        table[key] = text;
        return this;
    }

    public void SetLanguage(string code) => language = code;

    public string Get(string key) => tables.TryGetValue(language, out var table) && table.TryGetValue(key, out var text) ? text : key;
}

/// <summary>The two-letter code of the player's language among those the house knows; any other is "en".</summary>
public static class LanguageCode
{
    public static string GetLang() => GetLang(CultureInfo.CurrentUICulture);

    public static string GetLang(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "fr" or "de" or "it" or "pt" or "ru" or "es" => culture.TwoLetterISOLanguageName,
        _ => "en",
    };
}
