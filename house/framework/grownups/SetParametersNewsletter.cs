using Tolvane.Engine.Storage;

namespace Tolvane.House.Demos;

/// <summary>
/// Shows how extras reach the sign-up: one flag keeps a store and a language in the preferences, the other reads them back
/// and hands them over as two merge fields. Sign-ups never send extras, so it changes nothing that is sent.
/// </summary>
public sealed class SetParametersNewsletter : Component
{
    public const string StoreKey = "store", LanguageKey = "language";
    public const string StoreValue = "apple", LanguageValue = "spanish";

    public NewsletterPlugin? newsletterPlugin;

    /// <summary>The values last read back from the preferences.</summary>
    public string store = "", language = "";

    /// <summary>Set to keep the two values; cleared once done.</summary>
    public bool StorePreferences;

    /// <summary>Set to read them back and hand them to the sign-up; cleared once done.</summary>
    public bool SetParameters;

    protected override void OnFrame()
    {
        if (StorePreferences)
        {
            StorePreferences = false;
            Preferences.SetString(StoreKey, StoreValue);
            Preferences.SetString(LanguageKey, LanguageValue);
        }
        if (SetParameters)
        {
            SetParameters = false;
            (store, language) = (Preferences.GetString(StoreKey), Preferences.GetString(LanguageKey));
            List<NewsletterPluginBase.OptionalParameter> extras = [new("merge_vars", store, StoreKey), new("merge_vars", language, LanguageKey)];
            newsletterPlugin?.SetParameters(extras);
        }
    }
}
