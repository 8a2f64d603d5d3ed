using System.Globalization;

namespace Tolvane.Engine;

public sealed partial record Platform
{
    /// <summary>The language the games use for a culture, such as <see cref="CultureInfo.CurrentUICulture"/>.</summary>
    public static Language LanguageOf(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "ja" => Language.Japanese,
        "zh" => Language.Chinese,
        "es" => Language.Spanish,
        _ => Language.English,
    };

    /// <summary>Where a game keeps its data for the user who runs it, such as ~/.local/share/Tolvane/School.</summary>
    public static string UserDataFolder(string game)
    {
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        return Path.Combine(userData, "Tolvane", game);
    }
}
