using System.Text;
using Tolvane.Engine.Network;
using Tolvane.Engine.Storage;

namespace Tolvane.House;

/// <summary>
/// A list fetched with a form POST of one field "text", and kept in the preferences under "Json_" + the record's full type
/// name + "_" + the version. A cached list is used without asking the server; entries never expire.
/// </summary>
public class JsonRequest<T>(string url, string json, string version) : ServerRequest where T : class
{
    public readonly string m_Url = url;
    public readonly string m_IniJson = json;
    public readonly string m_Version = version;
    public T? m_T;
    public string m_Json = "";

    public string CacheKey => $"Json_{typeof(T).FullName}_{m_Version}";

    public string GetCached() => Preferences.GetString(CacheKey);

    public void SaveCache(string text)
    {
        Log.Debug($"SAVE CACHE {CacheKey}");
        Preferences.SetString(CacheKey, text);
        Preferences.Save();
    }

    public override bool Run()
    {
        if (GetCached() is { Length: > 0 } cached)
        {
            Log.Debug($"USE CACHE {cached}");
            Data = Encoding.UTF8.GetBytes(cached);
            State = ServerRequestState.Completed;
            Completed();
            return false;
        }
        Www = Web.PostForm(m_Url, [("text", m_IniJson)]);
        return true;
    }

    public override void Completed()
    {
        var text = Encoding.UTF8.GetString(Data ?? []);
        m_T = RecordJson.Read<T>(text);
        m_Json = text;
        SaveCache(text);
    }

    public override void Reset()
    {
        base.Reset();
        m_T = null;
        m_Json = "";
    }

    public T? GetObject() => m_T;

    public string GetJson() => m_Json;

    public override string ToString() => $"Json {typeof(T).Name} {m_Url} {m_Version}";
}
