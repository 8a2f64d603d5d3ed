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
}
