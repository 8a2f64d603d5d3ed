using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tolvane.House.Tests;

/// <summary>What the test's server was sent.</summary>
public sealed record Sent(string Method, string Path, string ContentType, string? Authorization, string Body);

/// <summary>
/// An HTTP server on 127.0.0.1 for one test, answering every request with what the test's function gives. A status of
/// 0 drops the connection without an answer.
/// </summary>
public sealed class Loopback : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly Func<Sent, (int Status, byte[] Body)> answer;

    public Loopback(Func<Sent, (int Status, string Body)> answer)
        : this(sent => answer(sent) is var (status, body) ? (status, Encoding.UTF8.GetBytes(body)) : default)
    {
    }

    public Loopback(Func<Sent, (int Status, byte[] Body)> answer)
    {
        this.answer = answer;
        // The listener cannot be asked for a free port, so the system lends one first.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Address = $"http://127.0.0.1:{port}";
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Serve();
    }

    public string Address { get; }

    public ConcurrentQueue<Sent> Requests { get; } = new();

    public void Dispose() => listener.Close();

    private async Task Serve()
    {
        try
        {
            while (listener.IsListening)
            {
                var context = await listener.GetContextAsync();
                using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
                var sent = new Sent(context.Request.HttpMethod, context.Request.Url!.AbsolutePath, context.Request.ContentType ?? "",
                    context.Request.Headers["Authorization"], await reader.ReadToEndAsync());
                Requests.Enqueue(sent);
                var (status, bytes) = answer(sent);
                if (status == 0)
                {
                    context.Response.Abort();
                    continue;
                }
                context.Response.StatusCode = status;
                context.Response.ContentLength64 = bytes.Length;
                await context.Response.OutputStream.WriteAsync(bytes);
                context.Response.Close();
            }
        }
        catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or InvalidOperationException)
        {
            // The test is over.
        }
    }
}
