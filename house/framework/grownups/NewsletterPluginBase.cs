using Tolvane.Engine.Storage;

namespace Tolvane.House;

/// <summary>
/// The newsletter sign-up: a queue of addresses kept in the preferences and posted one request each to the service's list
/// of members, as "pending" so that the service asks for a confirmation. Failed addresses stay queued and go again with the
/// next address or at the next start. With no service host, key or list set, nothing is ever sent. The scene uses
/// <see cref="NewsletterPlugin"/>.
/// </summary>
public partial class NewsletterPluginBase : UniversalServerNegotiator
{
    public const string PrefsKey = "NewsletterService";

    /// <summary>The settings that name the service; the key comes from the settings file only and is never stored or shown.</summary>
    public const string HostSetting = "newsletterHost", KeySetting = "newsletterKey";
    public static readonly string[] ListSettings = ["newsletterListAndroid", "newsletterListIos", "newsletterListIosFree"];

    /// <summary>True when the service took the address; false when it could not be sent after every try.</summary>
    public delegate void Callback(bool accepted);

    public GameOSType m_OSType = GameOSType.Android;
    public string[] m_ListIDs = ["", "", ""];

    /// <summary>The members' address of a list: the service host, then "/3.0/lists/{0}/members".</summary>
    public string m_URL = "";

    /// <summary>The body, with the address as a JSON string in place of {0}.</summary>
    public string m_DATAFORMAT = NewsletterRequest.DataFormat;

    /// <summary>Entry 0 holds the service key, entry 1 the list id (set at start from <see cref="m_ListIDs"/>).</summary>
    public List<RequiredParameter> requiredParameters = [new("apikey", ""), new("id", "")];

    public bool debugMode;

    /// <summary>Not read by the sign-up.</summary>
    public string data = "";

    /// <summary>The one listener, the last handed to <see cref="AddEmail"/>; it also hears about addresses queued before.</summary>
    public Callback? callback;

    public NewsletterInfo m_List = new();

    /// <summary>Extras for the service; merged and kept, never sent.</summary>
    public List<OptionalParameter> optionalParameters = [];

    /// <summary>Whether a whole address, a key and a list are all set, so that there is somewhere to send to.</summary>
    public bool IsConfigured =>
        m_URL.Length > 0 && !m_URL.Contains("{1}", StringComparison.Ordinal) && ApiKey.Length > 0 && ListId.Length > 0;

    private string ApiKey => requiredParameters.Count > 0 ? requiredParameters[0].parameterValue : "";

    private string ListId => requiredParameters.Count > 1 ? requiredParameters[1].parameterValue : "";

    protected override void OnCreate()
    {
        var platform = Platform.Current;
        if (platform.Setting(HostSetting) is { Length: > 0 } host) m_URL = host.TrimEnd('/') + "/3.0/lists/{0}/members";
        if (requiredParameters.Count > 0) requiredParameters[0].parameterValue = platform.Setting(KeySetting, ApiKey);
        for (var i = 0; i < ListSettings.Length; i++) m_ListIDs[i] = platform.Setting(ListSettings[i], m_ListIDs[i]);
        if (requiredParameters.Count > 1)
        {
            if (debugMode)
            {
                requiredParameters[1].parameterValue = "";
                Log.Debug("The newsletter is in debug mode: sign-ups go to an empty list id.");
            }
            else if ((int)m_OSType is >= 0 and <= 2) requiredParameters[1].parameterValue = m_ListIDs[(int)m_OSType];
        }
        LoadFromPrefs();
        SendNotSent();
    }

    /// <summary>Not empty, one "@" with text on both sides, a dot in the domain and no blanks or control characters.</summary>
    public bool IsEmail(string emailAddress)
    {
        var at = emailAddress.IndexOf('@');
        var valid = emailAddress.Length is > 0 and <= 254 && at > 0 && at == emailAddress.LastIndexOf('@')
            && emailAddress.IndexOf('.', at) is var dot && dot > at + 1 && dot < emailAddress.Length - 1
            && !emailAddress.Any(static c => char.IsWhiteSpace(c) || char.IsControl(c));
        if (!valid)
        {
            Log.Debug("Not Valid");
            if (debugMode) Log.Debug($"The Email address: {emailAddress} is not valid.");
        }
        return valid;
    }

    /// <summary>
    /// Queues and sends one address. An invalid one, or one whose request is running, is dropped and never called back; one
    /// still queued after a failure is sent again.
    /// </summary>
    public void AddEmail(string email, Callback onfinished)
    {
        if (!IsEmail(email)) return;
        if (m_List.Emails.Find(entry => entry.Email == email) is { } queued)
        {
            if (queued.Sending) return;
        }
        else
        {
            m_List.Emails.Add(new NewsletterInfoEntity { Email = email });
            Save();
        }
        SendNotSent();
        callback = onfinished;
    }

    /// <summary>Posts every queued address that has no request running.</summary>
    public void SendNotSent()
    {
        if (!IsConfigured) return;
        var url = m_URL.Replace("{0}", Uri.EscapeDataString(ListId), StringComparison.Ordinal);
        foreach (var entry in m_List.Emails)
        {
            if (entry.Sending) continue;
            entry.Sending = true;
            Request(new NewsletterRequest(url, NewsletterRequest.Body(entry.Email, m_DATAFORMAT), entry.Email, ApiKey));
        }
    }

    public override void CompletionSuccessfull(ServerRequest request)
    {
        if (request is not NewsletterRequest sent) return;
        var index = m_List.Emails.FindIndex(entry => entry.Email == sent.m_Email);
        if (index >= 0) m_List.Emails.RemoveAt(index);
        callback?.Invoke(true);
        Save();
    }

    /// <summary>The address stays queued, unsaved, for the next round.</summary>
    public override void CompletionFailed(ServerRequest request)
    {
        if (request is not NewsletterRequest sent) return;
        if (m_List.Emails.Find(entry => entry.Email == sent.m_Email) is { } entry) entry.Sending = false;
        callback?.Invoke(false);
    }

    private void LoadFromPrefs()
    {
        m_List = new NewsletterInfo();
        if (Preferences.Has(PrefsKey))
        {
            try
            {
                m_List = RecordJson.Read<NewsletterInfo>(Preferences.GetString(PrefsKey));
            }
            catch (FormatException)
            {
                Preferences.Delete(PrefsKey);
                Preferences.Save();
            }
        }
        m_List.Emails ??= [];
        foreach (var entry in m_List.Emails) entry.Sending = false;
    }

    private void Save()
    {
        try
        {
            Preferences.SetString(PrefsKey, RecordJson.Write(m_List));
        }
        catch (NotSupportedException)
        {
            Preferences.Delete(PrefsKey);
        }
        Preferences.Save();
    }
}
