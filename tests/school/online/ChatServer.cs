using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tolvane.School.Tests.Online;

/// <summary>
/// A chat service on 127.0.0.1 for one test. It records each query and answers with what the test's function gives for
/// it; null leaves the request hanging until the server closes.
/// </summary>
public sealed class ChatServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly Func<string, byte[]?> answer;
    private readonly CancellationTokenSource closing = new();

    public ChatServer(Func<string, string?> answer) : this(query => answer(query) is { } text ? Encoding.UTF8.GetBytes(text) : null)
    {
    }

    public ChatServer(Func<string, byte[]?> answer)
    {
        this.answer = answer;
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Address = $"http://127.0.0.1:{port}/chat/";
        listener.Prefixes.Add(Address);
        listener.Start();
        _ = Serve();
    }

    public string Address { get; }

    /// <summary>The queries received, as sent (still escaped).</summary>
    public ConcurrentQueue<string> Queries { get; } = new();

    public void Dispose()
    {
        closing.Cancel();
        listener.Close();
    }

    private async Task Serve()
    {
        try
        {
            while (listener.IsListening)
            {
                var context = await listener.GetContextAsync();
                var query = context.Request.Url!.Query.TrimStart('?');
                Queries.Enqueue(query);
                _ = Answer(context, query);
            }
        }
        catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    private async Task Answer(HttpListenerContext context, string query)
    {
        try
        {
            if (answer(query) is not { } body)
            {
                await Task.Delay(Timeout.Infinite, closing.Token);
                return;
            }
            context.Response.ContentLength64 = body.Length;
            await context.Response.OutputStream.WriteAsync(body, closing.Token);
            context.Response.Close();
        }
        catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or OperationCanceledException or IOException)
        {
            // The client went away, or the test is over.
        }
    }
}
