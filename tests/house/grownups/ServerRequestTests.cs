/*
 * Runs web requests from a headless scene against a loopback HTTP server and checks how often they
 * are sent, how they end and what they cache. Each test gives the server a delegate that supplies
 * status and body, takes a host and a counting negotiator from Start, hands over a request and
 * steps frames until a counter or the server's request list reaches the wanted value. Cached JSON
 * is looked up in Preferences under the record type's full name and a version, and the tests use
 * different versions so their keys do not meet.
 */
using Tolvane.Engine.Storage;

namespace Tolvane.House.Tests;

public sealed class ServerRequestTests
{
    /// <summary>Counts how each request ended.</summary>
    private sealed class Counting : UniversalServerNegotiator
    {
        public int Succeeded, Failed;

        public override void CompletionSuccessfull(ServerRequest request) => Succeeded++;

        public override void CompletionFailed(ServerRequest request) => Failed++;
    }

    /// <summary>
    /// The cache key holds this type's full name, nested form included, so the assertions build it
    /// from typeof rather than spelling it out.
    /// </summary>
    public sealed class Listing
    {
        public string[] Names = [];
    }

    private static (HeadlessHost Host, Counting Negotiator) Start()
    {
        var host = new HeadlessHost();
        var negotiator = Scene.Add(new Node("Server").With(new Counting())).Get<Counting>()!;
        host.Step();
        return (host, negotiator);
    }

    [Theory]
    [InlineData(500, "")] // an error status
    [InlineData(200, "")] // an empty answer
    [InlineData(0, "")] // no answer at all
    public void AFailingRequestIsTriedOnceAndThenOncePerTryWaitingBetweenAndFailsOnce(int status, string body)
    {
        using var server = new Loopback(_ => (status, body));
        var (host, negotiator) = Start();
        using var _ = host;
        // Tries counts the repeats after the first attempt, so 2 gives 1 + 2 = 3 requests in all.
        var request = new PngRequest(server.Address + "/p.png", "p") { Tries = 2, RetryWait = 3 };

        negotiator.Request(request);
        var first = host.StepUntilServed(() => server.Requests.Count == 1);
        // StepUntilServed counts from its own call, so this is only the gap between the first and
        // second request: the 3 s wait plus a few frames.
        var second = host.StepUntilServed(() => server.Requests.Count == 2);
        host.StepUntilServed(() => negotiator.Failed == 1);
        // Eight more seconds outlast two waits of 3 s, so a fourth request or a second failure
        // would show in the counts below.
        host.StepSeconds(8f);

        Assert.Equal(3, server.Requests.Count);
        Assert.InRange(second, 3f, 4f);
        Assert.Equal((0, 1, ServerRequestState.Error), (negotiator.Succeeded, negotiator.Failed, request.State));
    }

    [Fact]
    public void AJsonListIsPostedAsAFormCachedByVersionAndThenTakenFromTheCache()
    {
        using var server = new Loopback(_ => (200, """{"Names":["Aya","Ben"]}"""));
        var (host, negotiator) = Start();
        using var _ = host;

        var fetched = new JsonRequest<Listing>(server.Address + "/list", "{\"app\":\"house\"}", "7");
        negotiator.Request(fetched);
        host.StepUntilServed(() => negotiator.Succeeded == 1);

        Assert.Equal(["Aya", "Ben"], fetched.GetObject()!.Names);
        Assert.True(server.Requests.TryPeek(out var sent));
        // The body is one form field named text with its value percent-encoded: { becomes %7B, a
        // quote %22 and the colon %3A.
        Assert.Equal(("POST", "text=%7B%22app%22%3A%22house%22%7D"), (sent.Method, sent.Body));
        Assert.Equal("""{"Names":["Aya","Ben"]}""", Preferences.GetString($"Json_{typeof(Listing).FullName}_7"));

        var cached = new JsonRequest<Listing>(server.Address + "/list", "", "7");
        negotiator.Request(cached);
        // No frame is stepped after the request, so a cached list has to complete inside the
        // Request call itself.
        Assert.Equal(ServerRequestState.Completed, cached.State);
        Assert.Equal(["Aya", "Ben"], cached.GetObject()!.Names);

        // Another version is another key, and goes to the server.
        negotiator.Request(new JsonRequest<Listing>(server.Address + "/list", "", "8"));
        host.StepUntilServed(() => negotiator.Succeeded == 2);
        host.Step(5);
        // The two requests are the first fetch of version 7 and the one for version 8; the cached
        // list adds none.
        Assert.Equal((2, 0), (server.Requests.Count, negotiator.Failed));
        Assert.True(Preferences.Has($"Json_{typeof(Listing).FullName}_8"));
    }

    [Fact]
    public void AJsonListBeyondAsciiArrivesAndIsCachedWhole()
    {
        // In UTF-8 ë takes two bytes and 花 three, so taking the character count for the byte count
        // would cut this answer short.
        const string answer = """{"Names":["Zoë","花子","Ünal"]}""";
        using var server = new Loopback(_ => (200, answer));
        var (host, negotiator) = Start();
        using var _ = host;

        var fetched = new JsonRequest<Listing>(server.Address + "/list", "", "9");
        negotiator.Request(fetched);
        host.StepUntilServed(() => negotiator.Succeeded == 1);
        var cached = new JsonRequest<Listing>(server.Address + "/list", "", "9");
        negotiator.Request(cached);

        Assert.Equal(["Zoë", "花子", "Ünal"], fetched.GetObject()!.Names);
        Assert.Equal(answer, Preferences.GetString($"Json_{typeof(Listing).FullName}_9"));
        Assert.Equal(["Zoë", "花子", "Ünal"], cached.GetObject()!.Names);
        Assert.Single(server.Requests);
    }

    [Fact]
    public void AnAnswerThatIsNotTheRecordIsRetriedAndNothingIsCached()
    {
        using var server = new Loopback(_ => (200, "not json"));
        var (host, negotiator) = Start();
        using var _ = host;
        // A 200 whose body does not parse counts as a failed attempt, so one try more makes two
        // requests before the single failure.
        var request = new JsonRequest<Listing>(server.Address + "/list", "", "1") { Tries = 1, RetryWait = 1 };

        negotiator.Request(request);
        host.StepUntilServed(() => negotiator.Failed == 1);

        Assert.Equal(2, server.Requests.Count);
        Assert.False(Preferences.Has($"Json_{typeof(Listing).FullName}_1"));
    }
}
