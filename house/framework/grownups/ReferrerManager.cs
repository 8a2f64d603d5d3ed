using Tolvane.Engine.Storage;

namespace Tolvane.House;

/// <summary>
/// Reads the install referrer from the publisher's layer and keeps each of its "key=value" pairs in the preferences.
/// Nothing in the house starts it.
/// </summary>
public sealed class ReferrerManager : Component
{
    public const string RegisteredKey = "DataReg";

    public static ReferrerManager? m_Instance;

    public readonly Dictionary<string, string> m_UTMTag = [];

    public IPublisherLayer m_Layer = DesktopPublisherLayer.Current;

    protected override void OnStart() => m_Instance = this;

    public void RegisterLocaly() => Preferences.SetString(RegisteredKey, "Reg");

    public bool IsRegisteredLocaly() => Preferences.Has(RegisteredKey);

    public string GetReferrer() => m_Layer.GetReferrer();

    public string GetDeviceID() => m_Layer.GetDeviceId();

    /// <summary>
    /// Stores each pair of a text holding "&amp;"; it stops at a pair without "=" or with a key already seen. A pair whose key
    /// is one of the house's own is kept in <see cref="m_UTMTag"/> but not stored.
    /// </summary>
    public void SplitRefferer(string text)
    {
        if (!text.Contains('&')) return;
        foreach (var pair in text.Split('&'))
        {
            var equals = pair.IndexOf('=');
            if (equals < 0) return;
            var (key, value) = (pair[..equals], pair[(equals + 1)..]);
            if (!m_UTMTag.TryAdd(key, value)) return;
            if (!IsHouseKey(key)) Preferences.SetString(key, value);
        }
    }

    /// <summary>
    /// The preferences the house keeps for itself, which a referrer's pair must not overwrite: the newsletter queue, the
    /// banner's counts, the language, the caches and the hint and registration marks.
    /// </summary>
    public static bool IsHouseKey(string key) =>
        key.StartsWith("Json_", StringComparison.Ordinal) || key is NewsletterPlugin.PrefsKey or MenuAd.CountKey or MenuAd.PlayedKey
            or LocalizationManager.LangKey or MoreApps.VersionKey or MoreApps.InfoKey or RegisteredKey or UITip.ClickedKey;

    public string GetUTMValue(string key) => m_UTMTag.GetValueOrDefault(key, "");

    public string GetLocalUTMValue(string key) => Preferences.GetString(key);

    public void LogAnalyticsEvent()
    {
    }
}
