using Tolvane.Engine.Storage;

namespace Tolvane.House;

/// <summary>
/// A table of texts in Chinese and English, read from lines of "key=Chinese=English", and the player's choice of the
/// two kept under "lang". A first run picks English for the overseas channel, else Chinese.
/// </summary>
public sealed class LocalizationManager
{
    public const string LangKey = "lang";

    private static LocalizationManager? _instance;

    /// <summary>The table's text; set it before the first use.</summary>
    public static string Source = "";

    public string language = "zh";
    public readonly Dictionary<string, string> dic1 = [];
    public readonly Dictionary<string, string> dic2 = [];

    private LocalizationManager(string source)
    {
        foreach (var line in source.Split('\n'))
        {
            if (line.TrimEnd('\r').Split('=') is not [var key, var chinese, var english, ..]) continue;
            dic1[key] = chinese;
            dic2[key] = english;
        }
        if (!Preferences.Has(LangKey)) Preferences.SetString(LangKey, Constant.instance?.getChannel() == "overseas" ? "en" : "zh");
        setLang(Preferences.GetString(LangKey));
    }

    public static LocalizationManager GetInstance => _instance ??= new LocalizationManager(Source);

    /// <summary>Forgets the table, so that the next use reads it and the preference afresh.</summary>
    public static void Forget() => _instance = null;

    public void setLang(string lan)
    {
        language = lan;
        Preferences.SetString(LangKey, lan);
    }

    public string? GetValue(string key) => (language == "zh" ? dic1 : dic2).GetValueOrDefault(key);
}
