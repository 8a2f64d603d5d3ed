using System.Text;
using Tolvane.Engine.Network;
using Tolvane.Engine.Storage;

namespace Tolvane.House;

/// <summary>
/// One address posted to the newsletter service as a JSON body, tried 4 times 5 s apart. A JSON answer about the address,
/// a refusal included, settles it; failures to reach the service, answers that are not JSON, and answers that say the key
/// is wrong, the service is busy or it failed (401, 403, 429, 5xx) are tried again, and the address stays queued.
/// </summary>
public sealed class NewsletterRequest(string url, byte[] data, string mail, IReadOnlyDictionary<string, string> headers) : ServerRequest
{
    public readonly string m_Url = url;
    public readonly byte[] m_Data = data;
    public readonly string m_Email = mail;

    /// <summary>Holds the service key: never logged.</summary>
    public readonly IReadOnlyDictionary<string, string> m_Headers = headers;

    public NewsletterResult? m_Result;

    /// <summary>The body's form: the address, as a JSON string, goes in place of {0}.</summary>
    public const string DataFormat = "{{\"email_address\":{0}, \"status\":\"pending\"}}";

    public NewsletterRequest(string url, byte[] body, string email, string apiKey)
        : this(url, body, email, new Dictionary<string, string> { ["Authorization"] = "apikey " + apiKey })
    {
        Tries = 3;
        RetryWait = 5;
    }

    public string GetMail() => m_Email;

    public override bool Run()
    {
        Www = Web.Post(m_Url, m_Data, "application/json", m_Headers);
        return true;
    }

    public override bool HandleError()
    {
        if (Www is null || !IsWordOnTheAddress(Www.Status)) return false;
        try
        {
            m_Result = RecordJson.Read<NewsletterResult>(Www.Text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    public override string ToString() => "subscribe " + m_Email;

    /// <summary>Whether an error status speaks of the address rather than of the key or the service.</summary>
    public static bool IsWordOnTheAddress(int status) => status is not (401 or 403 or 429 or >= 500);

    /// <summary>
    /// {"email_address":…, "status":"pending"} by default: the service asks the subscriber to confirm. The address is escaped
    /// as a JSON string, with every character beyond ASCII as a \uXXXX escape, so the body is plain ASCII.
    /// </summary>
    public static byte[] Body(string email, string format = DataFormat)
    {
        var address = System.Text.Json.JsonEncodedText.Encode(email, System.Text.Encodings.Web.JavaScriptEncoder.Default);
        return Encoding.ASCII.GetBytes(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, $"\"{address}\""));
    }
}
