/*
 * Runs web requests through the engine and checks what the caller sees. Most tests script a
 * LoopbackServer, build a HeadlessHost, start a request through the static Web class and then step
 * frames until it is done. The host comes before the request because its platform settings decide
 * which client Web sends through, and two tests use this to put a CountingClient in place of the
 * network. The waiting helpers mix stepped frames with real time, since the loopback replies
 * arrive on the real clock.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Tolvane.Engine.Network;
using Tolvane.Engine.Tests.Core;

namespace Tolvane.Engine.Tests.Network;

public sealed class WebTests
{
    [Fact]
    public void A_get_shows_nothing_until_done_and_then_the_status_and_utf8_text()
    {
        // The server takes the request but holds its answer until this completes, so the test can
        // look at a request that is truly under way.
        var release = new TaskCompletionSource();
        // The three-byte UTF-8 mark goes in front of the body to tell the two views apart: Text
        // drops it, while Bytes keeps what was sent.
        var bom = Encoding.UTF8.Preamble.ToArray();
        using var server = new LoopbackServer(_ =>
            new Answer(200) { Before = release.Task, Bytes = [.. bom, .. "こんにちは, Aya"u8] });
        using var host = new HeadlessHost();

        var request = Web.Get($"{server.Address}/ghost?name=Aya");
        // Without this wait the check below could pass merely because the request had not yet
        // reached the server.
        WaitFor(() => !server.Requests.IsEmpty);
        host.Step(3);
        Assert.Equal((false, 0, "", 0, (string?)null),
            (request.IsDone, request.Status, request.Text, request.Bytes.Length, request.Error));

        release.SetResult();
        StepUntilDone(host, request);
        Assert.Equal((200, "こんにちは, Aya", (string?)null), (request.Status, request.Text, request.Error));
        Assert.Equal([.. bom, .. Encoding.UTF8.GetBytes("こんにちは, Aya")], request.Bytes);
        Assert.Equal(("GET", "/ghost?name=Aya"), (server.Requests.Single().Method, server.Requests.Single().Target));
    }

    /// <summary>
    /// The 201 and 204 rows show that success is not tied to 200 alone: they leave Error null,
    /// while the 4xx and 5xx rows set it and still give the page to the caller.
    /// </summary>
    [Theory]
    [InlineData(404, "HTTP 404")]
    [InlineData(500, "HTTP 500")]
    [InlineData(403, "HTTP 403")]
    [InlineData(201, null)]
    [InlineData(204, null)]
    public void A_failing_status_sets_the_error_and_keeps_the_body(int status, string? error)
    {
        // A 204 reply carries no body by the HTTP standard, so the text expected for it is empty.
        var body = status == 204 ? "" : $"page {status}";
        using var server = new LoopbackServer(_ => new Answer(status, body));
        using var host = new HeadlessHost();

        var request = Web.Get(server.Address + "/missing");
        StepUntilDone(host, request);

        Assert.Equal((status, error, body), (request.Status, request.Error, request.Text));
    }

    [Fact]
    public void Posts_send_escaped_fields_finished_queries_untouched_and_raw_bodies_with_headers()
    {
        using var server = new LoopbackServer(_ => new Answer(200, "ok"));
        using var host = new HeadlessHost();

        var requests = new[]
        {
            Web.PostForm(server.Address + "/form", [("name", "A B&C"), ("note", "王+=~"), ("empty", "")]),
            Web.PostForm(server.Address + "/query", "name=A+B%26C&x=%2B"),
            Web.Post(server.Address + "/raw", [1, 2, 3], "application/octet-stream", [new("X-Token", "abc 123")]),
            Web.Get(server.Address + "/find?name=A+B%26C&x=%2B%20"),
        };
        // All four are started before the first is waited for, so they may reach the server in any
        // order.
        foreach (var request in requests) StepUntilDone(host, request);

        // Keyed by target because arrival order is not fixed. ToDictionary throws on a repeated
        // key, so a request sent twice would fail here.
        var received = server.Requests.ToDictionary(request => request.Target);
        // Form rules at work: a space becomes +, & becomes %26, 王 becomes its three UTF-8 bytes E7
        // 8E 8B, and an empty value still keeps its name and equals sign.
        Assert.Equal("name=A+B%26C&note=%E7%8E%8B%2B%3D%7E&empty=", received["/form"].Text);
        Assert.Equal("application/x-www-form-urlencoded", received["/form"].Headers["Content-Type"]);
        Assert.Equal("name=A+B%26C&x=%2B", received["/query"].Text);
        Assert.Equal("POST", received["/raw"].Method);
        Assert.Equal([1, 2, 3], received["/raw"].Body);
        Assert.Equal(("abc 123", "application/octet-stream"),
            (received["/raw"].Headers["X-Token"], received["/raw"].Headers["Content-Type"]));
        // The address must arrive as written. Escaping it again would turn %26 into %2526, and
        // decoding it would split the name at the &.
        Assert.Contains("/find?name=A+B%26C&x=%2B%20", received.Keys);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("ftp://127.0.0.1/file")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("127.0.0.1:8080/page")]
    [InlineData("/relative/page")]
    [InlineData("http://")]
    public void An_address_that_is_not_http_or_https_fails_at_once_and_sends_nothing(string address)
    {
        var client = new CountingClient();
        using var host = new HeadlessHost(adjust: platform => platform with { WebClient = client });

        var requests = new[] { Web.Get(address), Web.PostForm(address, "a=b"), Web.Post(address, [], "text/plain") };

        Assert.All(requests, request =>
        {
            // No frame has been stepped, so the failure must already be set when the call returns.
            Assert.True(request.IsDone);
            Assert.Contains("not an http or https address", request.Error);
            Assert.Equal((0, ""), (request.Status, request.Text));
        });
        Assert.Equal(0, client.Calls);
    }

    [Fact]
    public void A_replaced_client_answers_in_place_of_the_network()
    {
        var client = new CountingClient();
        // HasNetwork returns false here, yet the request below is still answered: reachability is
        // reported to the caller but does not hold a request back.
        using var host = new HeadlessHost(adjust: platform => platform with { WebClient = client, HasNetwork = () => false });

        Assert.False(Web.IsReachable);
        var request = Web.Get("https://ghosts.example/best");

        // Done without a single step, because the client hands back a task that has already
        // completed.
        Assert.Equal((true, 418, "HTTP 418", "teapot"), (request.IsDone, request.Status, request.Error, request.Text));
        Assert.Equal("GET https://ghosts.example/best", Assert.Single(client.Sent));
    }

    [Fact]
    public void A_cancelled_request_is_done_at_once_and_ignores_a_late_reply()
    {
        var release = new TaskCompletionSource();
        using var server = new LoopbackServer(_ => new Answer(200, "late") { Before = release.Task });
        using var host = new HeadlessHost();
        var request = Web.Get(server.Address);
        WaitFor(() => !server.Requests.IsEmpty);

        request.Cancel();
        release.SetResult();
        // Gives the released reply real time to come in, so that the step after it has a late
        // answer to ignore.
        Thread.Sleep(50);
        host.Step();

        Assert.Equal((true, "Cancelled.", 0, ""), (request.IsDone, request.Error, request.Status, request.Text));
        // Cancelling again must leave the finished request as it was.
        request.Cancel();
        Assert.Equal("Cancelled.", request.Error);
    }

    /// <summary>
    /// With no stated length the size cannot be refused up front, so the cap has to hold while the
    /// body is being read.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reply_over_the_size_cap_fails(bool withoutLength)
    {
        using var server = new LoopbackServer(_ => new Answer(200, new string('x', 100_000)) { WithoutLength = withoutLength });
        using var host = new HeadlessHost();

        // The body is 100,000 one-byte characters. A cap of 50,000 fails and a cap of exactly
        // 100,000 passes, so the limit itself is allowed.
        var small = Web.Send(new WebMessage("GET", server.Address) { MaxBytes = 50_000 });
        var large = Web.Send(new WebMessage("GET", server.Address) { MaxBytes = 100_000 });
        StepUntilDone(host, small);
        StepUntilDone(host, large);

        Assert.Contains("50000 bytes", small.Error);
        Assert.Empty(small.Bytes);
        Assert.Equal((null, 100_000), (large.Error, large.Text.Length));
    }

    [Fact]
    public void A_slow_server_times_out()
    {
        // The delay is longer than the 10 s that WaitFor allows, so the test can pass only if the
        // request's own timeout ends it.
        using var server = new LoopbackServer(_ => new Answer(200, "too late") { Before = Task.Delay(TimeSpan.FromSeconds(20)) });
        using var host = new HeadlessHost();
        var clock = Stopwatch.StartNew();

        var request = Web.Send(new WebMessage("GET", server.Address) { Timeout = TimeSpan.FromSeconds(0.3) });
        StepUntilDone(host, request);

        Assert.Equal("No reply within 0.3 s.", request.Error);
        // The lower bound leaves a little room for timer error under 0.3 s, and the upper one
        // leaves room for a slow machine.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0.25, 5);
    }

    [Fact]
    public void A_certificate_that_is_not_trusted_is_refused()
    {
        using var key = RSA.Create(2048);
        var signing = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        // Valid from yesterday to tomorrow, so the dates give no ground for refusal.
        using var selfSigned = signing.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // The trip through PKCS#12 gives a certificate with a loaded private key, as Windows TLS
        // cannot serve with a key that was only made in memory.
        using var certificate = X509CertificateLoader.LoadPkcs12(selfSigned.Export(X509ContentType.Pfx), null);
        using var server = new LoopbackServer(_ => new Answer(200, "secret"), certificate);
        using var host = new HeadlessHost();

        var request = Web.Get(server.Address);
        StepUntilDone(host, request);

        Assert.NotNull(request.Error);
        Assert.Equal((0, ""), (request.Status, request.Text));
        // One connection but no request: the client gave up during the handshake, before any HTTP
        // was sent.
        Assert.Equal(1, server.Connections);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_routine_can_wait_for_a_request()
    {
        using var server = new LoopbackServer(received => new Answer(200, $"hello {received.Target}"));
        using var host = new HeadlessHost();
        string? seen = null;
        TestScene.AddRunner().Run(Fetch(server.Address + "/me", text => seen = text));

        var clock = Stopwatch.StartNew();
        // If time runs out the loop simply ends, and the check below then fails on null.
        while (seen is null && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            host.Step();
            Thread.Sleep(1);
        }

        Assert.Equal("hello /me", seen);
    }

    /// <summary>
    /// The request starts when the runner first advances the routine. The routine then rests on
    /// Finished, and the text is read after that wait has ended.
    /// </summary>
    private static IEnumerator<Wait> Fetch(string address, Action<string> done)
    {
        var request = Web.Get(address);
        yield return request.Finished;
        done(request.Text);
    }

    /// <summary>Steps frames until the request is done, allowing some real seconds for the network.</summary>
    private static void StepUntilDone(HeadlessHost host, WebRequest request) => WaitFor(() =>
    {
        // Stepping comes before the look at IsDone, so every poll by WaitFor also moves the engine
        // on by a frame.
        host.Step();
        return request.IsDone;
    });

    /// <summary>
    /// Polls about once a millisecond and fails the test after 10 s. The condition runs at least
    /// once and may have side effects, as in StepUntilDone.
    /// </summary>
    private static void WaitFor(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), "Nothing happened within 10 s.");
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Answers in memory with a fixed 418 reply and notes each message, so a test can prove what
    /// was sent, or that nothing was.
    /// </summary>
    private sealed class CountingClient : IWebClient
    {
        public List<string> Sent { get; } = [];

        public int Calls => Sent.Count;

        public Task<WebReply> SendAsync(WebMessage message, CancellationToken cancellation)
        {
            Sent.Add($"{message.Method} {message.Address}");
            return Task.FromResult(new WebReply(418, Encoding.UTF8.GetBytes("teapot")));
        }
    }
}
