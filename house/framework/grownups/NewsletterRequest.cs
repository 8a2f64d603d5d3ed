using System.Text;
using Tolvane.Engine.Network;
using Tolvane.Engine.Storage;

namespace Tolvane.House;

/// <summary>
/// One address posted to the newsletter service as a JSON body, tried 4 times 5 s apart. Any JSON the service answers,
/// refusals included, settles the address; only failures to reach it, and answers that are not JSON, are tried again.
/// </summary>
public sealed class NewsletterRequest(string url, byte[] data, string mail, IReadOnlyDictionary<string, string> headers) : ServerRequest
{
    public readonly string m_Url = url;
    public readonly byte[] m_Data = data;
    public readonly string m_Email = mail;

    /// <summary>Holds the service key: never logged.</summary>
    public readonly IReadOnlyDictionary<string, string> m_Headers = headers;

    public NewsletterResult? m_Result;

    public NewsletterRequest(string url, string email, string apiKey)
        : this(url, Body(email), email, new Dictionary<string, string> { ["Authorization"] = "apikey " + apiKey })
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
        if (Www is null) return false;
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

    /// <summary>{"email_address":…,"status":"pending"}: the service asks the subscriber to confirm. The writer escapes the address.</summary>
    public static byte[] Body(string email)
    {
        using var buffer = new MemoryStream();
        using (var writer = new System.Text.Json.Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("email_address", email);
            writer.WriteString("status", "pending");
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>The body as text, for logs and tests.</summary>
    public string BodyText => Encoding.UTF8.GetString(m_Data);
}
