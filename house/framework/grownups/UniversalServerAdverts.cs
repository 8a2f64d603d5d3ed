using System.Text;
using Tolvane.Engine.Storage;

namespace Tolvane.House;

/// <summary>
/// Downloads a promotion list and then its pictures; only when all have arrived are the pictures written to the data
/// folder and the list kept under <see cref="m_PrefsKey"/>. Any failure leaves the previous list and files as they were.
/// A subclass says what to fetch; nothing in the house makes one.
/// </summary>
public class UniversalServerAdverts<T>(string prefsKey) : UniversalServerNegotiator where T : class
{
    public JsonRequest<T>? m_JsonRequest;
    public List<PngRequest>? m_PngRequests;
    public readonly string m_PrefsKey = prefsKey;

    public virtual void DownloadMainJson(string version)
    {
    }

    /// <summary>Asks for the list's pictures through <see cref="AddPngRequest"/>; with none asked for, the download ends here.</summary>
    public virtual void RequestPngs(T list)
    {
        Log.Debug($"Json no requests for pngs {this}");
        m_JsonRequest = null;
    }

    public virtual void DownloadedSuccessfull()
    {
    }

    public virtual void SaveFile(string path, byte[] bytes, string name) => PictureFiles.Save(path, bytes, name);

    /// <summary>The folder the pictures go to, ending with its separator.</summary>
    public virtual string GetPersistentPath() => "";

    public Engine.Rendering.Texture? LoadPersistentImage(string path) => PictureFiles.Load(path);

    public void Stop() => (m_JsonRequest, m_PngRequests) = (null, null);

    public void AddPngRequest(string url, string name)
    {
        var request = new PngRequest(url, name);
        Request(request);
        (m_PngRequests ??= []).Add(request);
    }

    protected override void OnPhysicsStep()
    {
        if (m_JsonRequest is not { } list) return;
        try
        {
            Poll(list);
        }
        catch (Exception exception)
        {
            Log.Warning($"{this}: {exception.Message}");
            Stop();
        }
    }

    private void Poll(JsonRequest<T> list)
    {
        if (list.State == ServerRequestState.Error)
        {
            Log.Warning($"Cant download json request so abort update {this}");
            Stop();
            return;
        }
        if (list.State != ServerRequestState.Completed) return;
        if (m_PngRequests is null)
        {
            Log.Debug($"PNGS {this}");
            RequestPngs(list.GetObject()!);
            return;
        }
        foreach (var picture in m_PngRequests)
        {
            if (picture.State != ServerRequestState.Error) continue;
            Log.Warning($"Textures download has errors {this}");
            Stop();
            return;
        }
        foreach (var picture in m_PngRequests) if (picture.State != ServerRequestState.Completed) return;
        Log.Debug($"FULL OK {this}");
        foreach (var picture in m_PngRequests) SaveFile(GetPersistentPath(), picture.GetData()!, picture.GetName() + ".png");
        Preferences.SetString(m_PrefsKey, list.GetJson());
        Preferences.Save();
        Log.Debug($"FINISHED {this} {m_PrefsKey}");
        DownloadedSuccessfull();
        Stop();
    }
}

/// <summary>A promotion list that the server sends as a bare array; the bare text is what is cached.</summary>
public sealed class CrossPromoteJsonRequest(string url, string json, string version) : JsonRequest<CrossPromoteDataFinal>(url, json, version)
{
    public override void Completed()
    {
        var bare = Encoding.UTF8.GetString(Data ?? []);
        var wrapped = "{ \"Array\": " + bare + "}";
        Data = Encoding.UTF8.GetBytes(wrapped);
        m_T = RecordJson.Read<CrossPromoteDataFinal>(wrapped);
        m_Json = wrapped;
        SaveCache(bare);
    }
}
