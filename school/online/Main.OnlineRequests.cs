using Tolvane.Engine.Network;

namespace Tolvane;

/// <summary>
/// Requests to the chat service. Its base address is a setting, empty unless the player names one; with none set
/// nothing is ever sent. Only the kind of request and its outcome reach the log: never an address, name or text.
/// </summary>
public sealed partial class Main
{
    /// <summary>The setting naming the chat service's base address, up to and including its last "/".</summary>
    public const string ChatServerSetting = "chatServer";

    /// <summary>How long a request may take, and how long a reply may be.</summary>
    public const float RequestSeconds = 5f;

    public const int MaxReplyBytes = 64 * 1024;

    /// <summary>The player id of a name: the name cleaned of separators, ":" and the tag.</summary>
    public string PlayerId(string name) => OnlineText.CleanName(name) + ":" + env1.uniqueStr;

    /// <summary>Posts a chat line, then reads the chat again at once.</summary>
    public void webChat(string name, string text) => Send("add", $"act=add&no={env1.chatRoomNo}&val=" +
        OnlineText.Escape(OnlineText.CleanName(name)) + OnlineText.Separator +
        OnlineText.Escape(env1.uniqueStr + ":" + OnlineText.CleanChat(text)), readChatAfter: true);

    /// <summary>Publishes where the user stands and how they look, under a name.</summary>
    public void webPosSendNow(string name)
    {
        if (PersonAt(playerNo) is not { } user) return;
        var position = user.Node.Position;
        webPosSend(name, OnlineText.PositionText(position.X, position.Y, position.Z, user.Node.Angles.Y,
            user.sex, user.hairNo, user.cosNo, user.megane, user.isItemHave, user.speed));
    }

    public void webPosSend(string name, string pos) => Send("pos", $"act=pos&no={env1.chatRoomNo}&val=" +
        OnlineText.Escape(PlayerId(name)) + OnlineText.Separator + OnlineText.Escape(pos));

    /// <summary>Sends a command, such as "give,Cake", to the player whose full label is the target.</summary>
    public void webCmdSend(string myName, string targetName, string text) => Send("set", "act=set&val=" +
        OnlineText.Escape(PlayerId(myName)) + OnlineText.Separator + OnlineText.Escape(targetName) +
        OnlineText.Separator + OnlineText.Escape(text));

    /// <summary>The scores service this build does not have: the combat code counts into it, and nothing happens.</summary>
    public void webApi()
    {
    }

    public void webApiSet(string name, int value)
    {
    }

    public void webApiInc(string name)
    {
    }

    public void webApiGet(string name)
    {
    }

    /// <summary>The request for a query, or null when no service is set (nothing is opened then).</summary>
    private static WebRequest? Request(string query)
    {
        var server = Platform.Current.Setting(ChatServerSetting);
        if (server.Length == 0) return null;
        var address = (server.EndsWith('/') ? server : server + "/") + "share.cgi?" + query;
        return Web.Send(new WebMessage("GET", address)
        {
            Timeout = TimeSpan.FromSeconds(RequestSeconds),
            MaxBytes = MaxReplyBytes,
        });
    }

    private void Send(string act, string query, bool readChatAfter = false)
    {
        if (Request(query) is { } request) Run(readChatAfter ? HttpGet2(act, request) : HttpGet(act, request));
    }

    /// <summary>Waits for a request that nothing reads back, and logs how it went.</summary>
    private IEnumerator<Wait> HttpGet(string act, WebRequest request)
    {
        yield return Wait.For(CheckTimeOut(request, RequestSeconds));
        LogOutcome(act, request);
    }

    /// <summary>As <see cref="HttpGet"/>; once it succeeds the chat is read again.</summary>
    private IEnumerator<Wait> HttpGet2(string act, WebRequest request)
    {
        yield return Wait.For(CheckTimeOut(request, RequestSeconds));
        if (LogOutcome(act, request)) Run(ChatUpdateNow());
    }

    /// <summary>Waits until the request is done or the time is up; a request still out then is cancelled.</summary>
    private static IEnumerator<Wait> CheckTimeOut(WebRequest request, float timeout)
    {
        var start = Time.Now;
        while (!request.IsDone && Time.Now - start < timeout) yield return Wait.Frame;
        if (request.IsDone) yield break;
        request.Cancel();
        Log.Debug("webApi error:TimeOut");
    }

    /// <summary>Whether it succeeded. A time-out is a failure.</summary>
    private static bool LogOutcome(string act, WebRequest request)
    {
        var succeeded = request.IsDone && request.Error is null;
        Log.Debug(succeeded ? "webApi success: " + act
            : request.Status > 0 ? $"webApi error: {act} HTTP {request.Status}" : "webApi error: " + act);
        return succeeded;
    }
}
