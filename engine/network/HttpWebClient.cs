/*
 * Turns one WebMessage into an HTTP exchange and gives back the status with the whole body.
 * SendAsync builds the request and waits for the reply's headers, then ReadCapped gathers the body
 * and gives up once it passes the message's MaxBytes. Nothing here limits the time: the caller's
 * token does, as WebRequest's does after the message's Timeout.
 */
using System.Net.Http.Headers;

namespace Tolvane.Engine.Network;

/// <summary>Sends requests over the network, checking certificates as the system does.</summary>
public sealed class HttpWebClient : IWebClient
{
    private const int ChunkBytes = 16 * 1024;

    private readonly HttpClient client = new(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(2) })
    {
        // Each request keeps its own time.
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    /// <summary>One for the whole program, so that connections are pooled.</summary>
    public static HttpWebClient Shared { get; } = new();

    public async Task<WebReply> SendAsync(WebMessage message, CancellationToken cancellation)
    {
        using var request = new HttpRequestMessage(new HttpMethod(message.Method), new Uri(message.Address));
        if (message.Body is { } body)
        {
            // Set before the headers are copied, since content headers can be added only to a
            // Content that exists.
            request.Content = new ByteArrayContent(body);
            if (message.ContentType is { } type) request.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(type);
        }
        foreach (var (name, value) in message.Headers)
        {
            // Headers such as Content-Language belong to the body.
            if (!request.Headers.TryAddWithoutValidation(name, value))
            {
                request.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        // Returning at the headers leaves the body unread, so an overlong one is refused before it
        // fills memory.
        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation);
        // A reply that states no length gives null here, which compares as false; ReadCapped then
        // counts the bytes.
        if (response.Content.Headers.ContentLength > message.MaxBytes) throw new ReplyTooLongException(message.MaxBytes);
        return new WebReply((int)response.StatusCode, await ReadCapped(response.Content, message.MaxBytes, cancellation));
    }

    private static async Task<byte[]> ReadCapped(HttpContent content, int maxBytes, CancellationToken cancellation)
    {
        await using var stream = await content.ReadAsStreamAsync(cancellation);
        using var gathered = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancellation)) > 0)
        {
            // Checked before writing, so a body of exactly maxBytes still passes.
            if (gathered.Length + read > maxBytes) throw new ReplyTooLongException(maxBytes);
            gathered.Write(chunk, 0, read);
        }
        return gathered.ToArray();
    }
}
