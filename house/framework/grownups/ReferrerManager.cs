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

    /// <summary>Stores each pair of a text holding "&amp;"; it stops at a pair without "=" or with a key already seen.</summary>
    public void SplitRefferer(string text)
    {
        if (!text.Contains('&')) return;
        foreach (var pair in text.Split('&'))
        {
            var equals = pair.IndexOf('=');
            if (equals < 0) return;
            var (key, value) = (pair[..equals], pair[(equals + 1)..]);
            if (!m_UTMTag.TryAdd(key, value)) return;
            Preferences.SetString(key, value);
        }
    }

    public string GetUTMValue(string key) => m_UTMTag.GetValueOrDefault(key, "");

    public string GetLocalUTMValue(string key) => Preferences.GetString(key);

    public void LogAnalyticsEvent()
    {
    }
}
