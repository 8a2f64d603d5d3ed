using Tolvane.Engine.Network;

namespace Tolvane.House;

public enum ServerRequestState
{
    Initial = 0,
    Completed = 1,
    Error = 2,
}

/// <summary>
/// What to send to a server and what to make of the answer. A <see cref="UniversalServerNegotiator"/> runs it, retrying
/// after <see cref="RetryWait"/> seconds while <see cref="Tries"/> last; the tries are not restored when it is sent again.
/// </summary>
public abstract class ServerRequest
{
    public const int DefaultTries = 4;
    public const int DefaultRetryWait = 3;

    /// <summary>The exchange in flight, once <see cref="Run"/> has started one.</summary>
    public WebRequest? Www;

    public byte[]? Data;
    public ServerRequestState State = ServerRequestState.Initial;
    public int Tries = DefaultTries;
    public int RetryWait = DefaultRetryWait;

    /// <summary>Whether an error answer is one this request understands, and so completes as an answer.</summary>
    public virtual bool HandleError() => false;

    public virtual void SetData(byte[]? data)
    {
        if (data is not { Length: > 0 }) throw new InvalidDataException("Empty data received");
        Data = data;
    }

    public virtual void Completed()
    {
    }

    /// <summary>Starts the exchange; false when the request settled itself without one.</summary>
    public virtual bool Run() => true;

    public virtual void Reset()
    {
        Data = null;
        State = ServerRequestState.Initial;
    }

    public byte[]? GetData() => Data;
}

/// <summary>A picture fetched with a GET and decoded; its bytes are kept unchanged, as they are written to disk.</summary>
public sealed class PngRequest(string url, string name) : ServerRequest
{
    public readonly string m_Url = url;
    public readonly string m_Name = name;
    public Engine.Rendering.Texture? m_Texture;

    public override bool Run()
    {
        Www = Web.Get(m_Url);
        return true;
    }

    /// <summary>Bytes that are no picture fail the attempt, and it is tried again.</summary>
    public override void Completed() =>
        m_Texture = PictureFiles.Decode(Data ?? []) ?? throw new InvalidDataException("The answer is not a picture.");

    public override void Reset()
    {
        base.Reset();
        m_Texture = null;
    }

    public string GetName() => m_Name;

    public Engine.Rendering.Texture? GetTexture() => m_Texture;

    public override string ToString() => $"Png file {m_Url} {m_Name}";
}
