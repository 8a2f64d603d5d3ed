/*
 * Runs a real HTTP or HTTPS server inside a test, so that client code can be tried over a true
 * socket. The constructor starts listening and AcceptAll hands each connection to its own Serve
 * task, which reads one request, records it, asks the test's answer function for a reply, sends it
 * and closes. The function runs on those tasks, possibly several at once, so state it shares with
 * the test needs care. Dispose cancels the waits through the shared token but does not wait for
 * the tasks to end.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Tolvane.Engine.Tests.Network;

/// <summary>What a test's server was sent.</summary>
public sealed record Received(string Method, string Target, Dictionary<string, string> Headers, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);
}

/// <summary>What a test's server answers.</summary>
/// <param name="Before">Awaited before the answer goes out, to hold it back.</param>
/// <param name="WithoutLength">Sends no length, so that the body ends only when the connection closes.</param>
public sealed record Answer(int Status, string Body = "", Task? Before = null, bool WithoutLength = false)
{
    /// <summary>
    /// Set from Body at construction; an initializer can replace it to send bytes that are not
    /// text. A copy made using with and a new Body keeps the old Bytes.
    /// </summary>
    public byte[] Bytes { get; init; } = Encoding.UTF8.GetBytes(Body);
}

/// <summary>
/// A small HTTP server on 127.0.0.1 at a free port, one request per connection, for the length of one test.
/// With a certificate, it speaks TLS.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one; Address reads the real number, which exists only
    /// after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly Func<Received, Answer> answer;
    private readonly X509Certificate2? certificate;
    /// <summary>
    /// Counts accepted connections, including those that never send a full request, so it can
    /// exceed the number of Requests.
    /// </summary>
    private int connections;

    public LoopbackServer(Func<Received, Answer> answer, X509Certificate2? certificate = null)
    {
        this.answer = answer;
        this.certificate = certificate;
        listener.Start();
        _ = AcceptAll();
    }

    public string Address =>
        $"{(certificate is null ? "http" : "https")}://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    public ConcurrentQueue<Received> Requests { get; } = new();

    public int Connections => Volatile.Read(ref connections);

    public void Dispose()
    {
        stopping.Cancel();
        listener.Stop();
    }

    private async Task AcceptAll()
    {
        try
        {
            while (true)
            {
                var client = await listener.AcceptTcpClientAsync(stopping.Token);
                Interlocked.Increment(ref connections);
                // Not awaited, so an answer held back on one connection does not stop others from
                // being accepted.
                _ = Serve(client);
            }
        }
        catch (Exception exception) when (exception is OperationCanceledException or SocketException or ObjectDisposedException)
        {
        }
    }

    private async Task Serve(TcpClient client)
    {
        // Closes the connection on every way out, which is also what ends a body sent without a
        // length.
        using var _ = client;
        try
        {
            Stream stream = client.GetStream();
            if (certificate is not null)
            {
                var secure = new SslStream(stream);
                await secure.AuthenticateAsServerAsync(certificate);
                stream = secure;
            }
            var received = await Read(stream);
            // Recorded before the answer is made or held back, so a test can see the request while
            // its client still waits.
            Requests.Enqueue(received);
            var reply = answer(received);
            if (reply.Before is { } before) await before.WaitAsync(stopping.Token);
            var head = $"HTTP/1.1 {reply.Status} Test\r\nConnection: close\r\n" +
                (reply.WithoutLength ? "" : $"Content-Length: {reply.Bytes.Length}\r\n") + "\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stopping.Token);
            await stream.WriteAsync(reply.Bytes, stopping.Token);
            await stream.FlushAsync(stopping.Token);
        }
        catch (Exception exception) when (exception is IOException or OperationCanceledException or
            System.Security.Authentication.AuthenticationException or ObjectDisposedException)
        {
            // The client went away, or the test is over.
        }
    }

    private async Task<Received> Read(Stream stream)
    {
        var buffer = new List<byte>();
        // Reads the head byte by byte, so that nothing of the body is swallowed past the blank
        // line.
        var one = new byte[1];
        while (!EndsWithBlankLine(buffer) && await stream.ReadAsync(one, stopping.Token) == 1) buffer.Add(one[0]);
        var lines = Encoding.UTF8.GetString([.. buffer]).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var start = lines[0].Split(' ');
        var headers = lines.Skip(1).Select(line => line.Split(':', 2))
            .ToDictionary(pair => pair[0].Trim(), pair => pair[1].Trim(), StringComparer.OrdinalIgnoreCase);
        // Without a Content-Length the body is taken as empty.
        var body = new byte[headers.TryGetValue("Content-Length", out var length) ? int.Parse(length) : 0];
        await stream.ReadExactlyAsync(body, stopping.Token);
        return new Received(start[0], start[1], headers, body);
    }

    private static bool EndsWithBlankLine(List<byte> bytes) =>
        bytes.Count >= 4 && bytes[^4] == '\r' && bytes[^3] == '\n' && bytes[^2] == '\r' && bytes[^1] == '\n';
}
