using System.Text;

namespace Tolvane.Engine.Network;

/// <summary>
/// Requests to servers, through the platform's <see cref="IWebClient"/>. Each begins at once and is polled by the game.
/// An address that is not absolute http or https fails at once, and nothing is sent.
/// </summary>
public static class Web
{
    private const string FormType = "application/x-www-form-urlencoded";

    /// <summary>Whether there is a network to try; a game may skip its requests without one.</summary>
    public static bool IsReachable => Platform.Current.HasNetwork();

    /// <summary>Fetches an address. Its query, if any, must already be escaped: it is sent as it stands.</summary>
    public static WebRequest Get(string address) => Send(new WebMessage("GET", address));

    /// <summary>Posts form fields, escaping each name and value.</summary>
    public static WebRequest PostForm(string address, IEnumerable<(string Name, string Value)> fields) =>
        PostForm(address, FormQuery(fields));

    /// <summary>Posts a finished form query such as "name=Aya&amp;score=12", which is sent as it stands.</summary>
    public static WebRequest PostForm(string address, string query) =>
        Send(new WebMessage("POST", address) { Body = Encoding.UTF8.GetBytes(query), ContentType = FormType });

    /// <summary>Posts bytes of any kind, with extra headers.</summary>
    public static WebRequest Post(
        string address, byte[] body, string contentType, IEnumerable<KeyValuePair<string, string>>? headers = null) =>
        Send(new WebMessage("POST", address) { Body = body, ContentType = contentType, Headers = [.. headers ?? []] });

    /// <summary>Sends a request as described, for other methods, limits and time-outs.</summary>
    public static WebRequest Send(WebMessage message) => IsWebAddress(message.Address)
        ? new WebRequest(message, Platform.Current.WebClient)
        : new WebRequest($"\"{message.Address}\" is not an http or https address.");

    /// <summary>"name=value&amp;…", each part escaped as a form field.</summary>
    public static string FormQuery(IEnumerable<(string Name, string Value)> fields) =>
        string.Join('&', fields.Select(field => $"{EscapeForm(field.Name)}={EscapeForm(field.Value)}"));

    /// <summary>Escapes one form field: letters, digits and "*-._" stay, a space becomes "+", the rest is %XX of UTF-8.</summary>
    public static string EscapeForm(string value)
    {
        var escaped = new StringBuilder(value.Length);
        foreach (var part in Encoding.UTF8.GetBytes(value))
        {
            if (part == ' ') escaped.Append('+');
            else if (char.IsAsciiLetterOrDigit((char)part) || part is (byte)'*' or (byte)'-' or (byte)'.' or (byte)'_')
            {
                escaped.Append((char)part);
            }
            else escaped.Append('%').Append(part.ToString("X2", System.Globalization.CultureInfo.InvariantCulture));
        }
        return escaped.ToString();
    }

    internal static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" && uri.Host.Length > 0;
}
