/*
 * Drives the newsletter plugin from an entered address to the POST that a loopback server records,
 * and checks the queue kept in Preferences on the way. Host comes before Plugin, because the
 * plugin joins the scene of the running host and takes up its settings and stored queue there.
 * Results arrive through the callback given to AddEmail while the host is stepped, so tests wait
 * with StepUntilServed and then often step on to catch an unwanted extra request or answer. Other
 * tests look at the body bytes, address checks and the merging of parameters without sending
 * anything.
 */
using System.Text.Json;
using Tolvane.Engine.Storage;

namespace Tolvane.House.Tests;

public sealed class NewsletterTests
{
    /// <summary>
    /// A distinctive text, because one test searches the warnings and the stored files for it.
    /// </summary>
    private const string Key = "k3y-never-shown";

    /// <summary>
    /// Each flag leaves out one setting, so a test can show what a single missing value does.
    /// HasNetwork is fixed to true, which keeps the outcome independent of the machine's own
    /// connection.
    /// </summary>
    private static HeadlessHost Host(Loopback server, bool withKey = true, bool withList = true, bool withHost = true)
    {
        var settings = new Dictionary<string, string>();
        if (withHost) settings[NewsletterPlugin.HostSetting] = server.Address;
        if (withKey) settings[NewsletterPlugin.KeySetting] = Key;
        if (withList) settings[NewsletterPlugin.ListSettings[0]] = "L1";
        return new HeadlessHost(adjust: platform => platform with { Settings = settings, HasNetwork = () => true });
    }

    private static NewsletterPlugin Plugin() => Scene.Add(new Node("Newsletter").With(new NewsletterPlugin())).Get<NewsletterPlugin>()!;

    /// <summary>
    /// Reads the stored queue and not plugin.m_List, so it shows what the next start would find.
    /// </summary>
    private static string[] Queued() => [.. RecordJson.Read<NewsletterInfo>(Preferences.GetString(NewsletterPlugin.PrefsKey)).Emails.Select(entry => entry.Email)];

    [Theory]
    [InlineData("parent@example.org")]
    [InlineData("o'hara+\"quoted\"\\x@example.org")]
    [InlineData("zoë@例え.jp")]
    public void AnAddressIsPostedOnceAsEscapedJsonWithTheKeyAndLeavesTheQueueWhenTaken(string address)
    {
        using var server = new Loopback(_ => (200, """{"id":"1"}"""));
        using var host = Host(server);
        var plugin = Plugin();
        var results = new List<bool>();

        plugin.AddEmail(address, results.Add);
        // The same address while the first is still waiting: it causes no second request, and its
        // callback is not called either, so results ends as a single true.
        plugin.AddEmail(address, results.Add);
        host.StepUntilServed(() => results.Count == 1);
        // The wait above ends at the first result; these steps give a duplicate the chance to
        // appear before the counts are checked.
        host.Step(10);

        var sent = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/3.0/lists/L1/members", "apikey " + Key), (sent.Method, sent.Path, sent.Authorization));
        Assert.StartsWith("application/json", sent.ContentType);
        using var body = JsonDocument.Parse(sent.Body);
        // Compared after parsing, since the body carries quotes, backslashes and non-ASCII letters
        // as escapes.
        Assert.Equal(address, body.RootElement.GetProperty("email_address").GetString());
        Assert.Equal("pending", body.RootElement.GetProperty("status").GetString());
        Assert.Equal([true], results);
        Assert.Empty(Queued());
    }

    /// <summary>
    /// The status class alone does not decide. 400 with code 214 (already a member) and 422 are
    /// final words on the address, so it counts as taken and leaves the queue. 401, 403 and 429 are
    /// also 4xx but say nothing about the address, so it stays, as it does after a 5xx, a body that
    /// is not JSON, or a dropped connection (status 0).
    /// </summary>
    [Theory]
    [InlineData(400, """{"status":"400","code":214,"name":"Member Exists","error":"already a member"}""", true)]
    [InlineData(422, """{"status":"422","code":0,"name":"Invalid Resource","error":"looks fake"}""", true)]
    [InlineData(401, """{"status":"401","code":0,"name":"API Key Invalid","error":"wrong key"}""", false)]
    [InlineData(403, """{"status":"403","code":0,"name":"Forbidden","error":"no access"}""", false)]
    [InlineData(429, """{"status":"429","code":0,"name":"Too Many Requests","error":"later"}""", false)]
    [InlineData(503, """{"status":"503","code":0,"name":"Unavailable","error":"down"}""", false)]
    [InlineData(500, "<html>down</html>", false)]
    [InlineData(0, "", false)]
    public void TheServiceWordEndsTheAddressAndAFailureKeepsItForTheNextStart(int status, string body, bool taken)
    {
        using var server = new Loopback(_ => (status, body));
        using var host = Host(server);
        var results = new List<bool>();

        Plugin().AddEmail("parent@example.org", results.Add);
        var took = host.StepUntilServed(() => results.Count == 1);
        host.Step(10);

        Assert.Equal([taken], results);
        // On a busy machine an attempt can give up before the server has noted it; the note still comes.
        SpinWait.SpinUntil(() => server.Requests.Count >= (taken ? 1 : 4), TimeSpan.FromSeconds(10));
        // A final answer takes one request. Any other case here is tried four times in all before
        // the callback gets its single false.
        Assert.Equal(taken ? 1 : 4, server.Requests.Count);
        if (taken) Assert.Empty(Queued());
        else
        {
            // Covers all four attempts, so a change to the number of attempts or to the pauses
            // between them shows up here.
            Assert.InRange(took, 15f, 16f);
            Assert.Equal(["parent@example.org"], Queued());
            // The next start posts what is still queued.
            Plugin();
            // Four requests are already on record, so a count of five means the stored address was
            // posted once more.
            host.StepUntilServed(() => server.Requests.Count == 5);
        }
    }

    [Theory]
    [InlineData("parent@example.org", """{"email_address":"parent@example.org", "status":"pending"}""")]
    [InlineData("a\"b\\c@example.org", """{"email_address":"a\u0022b\\c@example.org", "status":"pending"}""")]
    [InlineData("zoë@例え.jp", """{"email_address":"zo\u00EB@\u4F8B\u3048.jp", "status":"pending"}""")]
    public void TheBodyIsAsciiJsonWithOneBlankAfterTheComma(string address, string body)
    {
        var bytes = NewsletterRequest.Body(address);

        // Checked on the bytes first, because ASCII decoding turns a higher byte into a question
        // mark instead of failing.
        Assert.All(bytes, b => Assert.True(b < 128));
        Assert.Equal(body, System.Text.Encoding.ASCII.GetString(bytes));
        using var json = JsonDocument.Parse(bytes);
        Assert.Equal(address, json.RootElement.GetProperty("email_address").GetString());
    }

    [Fact]
    public void AnAddressLeftQueuedByAFailureIsSentAgainWhenEnteredAgain()
    {
        var served = 0;
        // Drops the first four requests, exactly one full round of attempts, so the first callback
        // gets false and the fifth request is the first to succeed.
        using var server = new Loopback(_ => Interlocked.Increment(ref served) <= 4 ? (0, "") : (200, """{"id":"1"}"""));
        using var host = Host(server);
        var plugin = Plugin();
        var first = new List<bool>();
        var second = new List<bool>();

        plugin.AddEmail("parent@example.org", first.Add);
        host.StepUntilServed(() => first.Count == 1);
        // The address is still in the queue here. Entering it again must start a new round with
        // the new callback, not be swallowed as a duplicate; the first callback is not called a
        // second time.
        plugin.AddEmail("parent@example.org", second.Add);
        host.StepUntilServed(() => second.Count == 1);
        host.Step(10);

        Assert.Equal([false], first);
        Assert.Equal([true], second);
        Assert.Equal(5, server.Requests.Count);
        Assert.Empty(Queued());
    }

    /// <summary>
    /// The last case ends in a line break, which a .NET pattern closed with $ would let through.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("no-at-sign")]
    [InlineData("@example.org")]
    [InlineData("parent@localhost")]
    [InlineData("two@at@example.org")]
    [InlineData("par ent@example.org")]
    [InlineData("parent@example.org\n")]
    public void AnInvalidAddressIsNeitherQueuedNorSentNorAnswered(string address)
    {
        using var server = new Loopback(_ => (200, "{}"));
        using var host = Host(server);
        var plugin = Plugin();
        var called = false;

        Assert.False(plugin.IsEmail(address));
        plugin.AddEmail(address, _ => called = true);
        host.Step(30);

        // An invalid address gets no callback at all, not even a false one, so a caller that wants
        // to tell the user has to ask IsEmail itself.
        Assert.False(called);
        Assert.Empty(plugin.m_List.Emails);
        Assert.Empty(server.Requests);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void WithoutAHostKeyOrListNothingIsSentAndTheQueueWaits(bool withHost, bool withKey, bool withList)
    {
        using var server = new Loopback(_ => (200, "{}"));
        using var host = Host(server, withKey, withList, withHost);
        // The stored entry claims to be under way, as if a run had ended in the middle of a
        // request. No request of this run belongs to it, so the flag must be cleared at start or
        // the entry could wait forever.
        Preferences.SetString(NewsletterPlugin.PrefsKey, """{"Emails":[{"Email":"old@example.org","Sending":true}]}""");

        var plugin = Plugin();
        plugin.AddEmail("parent@example.org", _ => { });
        // Real time has to pass as well as host steps, so that a request begun in the background
        // could reach the server before the check.
        Thread.Sleep(100);
        host.Step(30);

        Assert.False(plugin.IsConfigured);
        Assert.Empty(server.Requests);
        // Old entries keep their place and new ones go to the end.
        Assert.Equal(["old@example.org", "parent@example.org"], Queued());
        Assert.All(plugin.m_List.Emails, entry => Assert.False(entry.Sending));
    }

    [Fact]
    public void ACorruptQueueIsDroppedAtStart()
    {
        using var server = new Loopback(_ => (200, "{}"));
        using var host = Host(server);
        // The JSON breaks off inside a property name, like a write that was cut short.
        Preferences.SetString(NewsletterPlugin.PrefsKey, "{\"Emails\":[{\"Em");

        var plugin = Plugin();

        Assert.Empty(plugin.m_List.Emails);
        // The broken value is removed and not just ignored, so the next start does not meet it
        // again.
        Assert.False(Preferences.Has(NewsletterPlugin.PrefsKey));
    }

    [Fact]
    public void TheKeyIsNeitherLoggedNorStored()
    {
        using var server = new Loopback(_ => (500, "no"));
        using var host = Host(server);
        var results = new List<bool>();

        Plugin().AddEmail("parent@example.org", results.Add);
        host.StepUntilServed(() => results.Count == 1);
        // Puts the preferences, queue included, on disk before the files are searched.
        Preferences.Save();

        // Without at least one warning the next check would pass on an empty list and prove
        // nothing.
        Assert.NotEmpty(host.Warnings);
        Assert.DoesNotContain(host.Warnings, warning => warning.Contains(Key, StringComparison.Ordinal));
        foreach (var file in Directory.EnumerateFiles(Platform.Current.DataFolder, "*", SearchOption.AllDirectories))
        {
            Assert.DoesNotContain(Key, File.ReadAllText(file), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void ExtrasMergeByKeyAndStructureAndTheGivenOnesWin()
    {
        using var server = new Loopback(_ => (200, "{}"));
        using var host = Host(server);
        var plugin = Plugin();
        plugin.SetParameters(Extras(new("merge_vars", "apple", "store"), new("merge_vars", "spanish", "language")));

        // The arguments are key, value and structure. The given extras come first in their own
        // order, then the older ones without a match: pear replaces apple under store, and spanish
        // moves to the end. An extra with neither key nor structure is kept too and prints as
        // "=x".
        plugin.SetParameters(Extras(new("merge_vars", "pear", "store"), new(null, "x", null), new("merge_vars", "kiwi", "fruit")));

        Assert.Equal(["store=pear", "=x", "fruit=kiwi", "language=spanish"], plugin.optionalParameters.Select(p => $"{p.parameterStruct}={p.parameterValue}"));
    }

    /// <summary>
    /// The values are "one" and "two" in each case, so they plainly play no part in the comparison.
    /// Null equals null, but null and an empty structure differ.
    /// </summary>
    [Theory]
    [InlineData("k", "s", "k", "s", true)]
    [InlineData(null, "s", null, "s", true)]
    [InlineData(null, null, null, null, true)]
    [InlineData("k", "s", "k", "t", false)]
    [InlineData("k", "s", "j", "s", false)]
    [InlineData("k", null, "k", "", false)]
    public void ExtrasAreTheSameByKeyAndStructureAloneAndHashAlike(string? key1, string? struct1, string? key2, string? struct2, bool same)
    {
        var comparer = new NewsletterPluginBase.OptionalParameterComparer();
        var (x, y) = (new NewsletterPluginBase.OptionalParameter(key1, "one", struct1), new NewsletterPluginBase.OptionalParameter(key2, "two", struct2));

        Assert.Equal(same, comparer.Equals(x, y));
        Assert.Equal(same, comparer.Equals(y, x));
        // Equal extras must hash alike or sets and dictionaries would miss them; unequal ones may
        // still collide, so nothing is asked of them.
        if (same) Assert.Equal(comparer.GetHashCode(x), comparer.GetHashCode(y));
        Assert.True(comparer.Equals(null, null));
        Assert.False(comparer.Equals(x, null));
    }

    [Fact]
    public void TheDemoKeepsAStoreAndALanguageAndHandsThemOverOnceAsTwoExtrasThatAreNeverSent()
    {
        using var server = new Loopback(_ => (200, """{"id":"1"}"""));
        using var host = Host(server);
        var plugin = Plugin();
        var demo = Scene.Add(new Node("Demo").With(new Demos.SetParametersNewsletter { newsletterPlugin = plugin }))
            .Get<Demos.SetParametersNewsletter>()!;
        host.Step();
        demo.SetParameters = true;
        host.Step();
        // Nothing has been stored yet, so both extras arrive in place but with empty values.
        Assert.Equal(["store=", "language="], plugin.optionalParameters.Select(p => $"{p.parameterStruct}={p.parameterValue}"));

        demo.StorePreferences = true;
        host.Step();
        // The flags act like push buttons: a step does the work and clears the flag, so it does
        // not run again on the next step.
        Assert.False(demo.StorePreferences);
        Assert.Equal(("apple", "spanish"), (Preferences.GetString("store"), Preferences.GetString("language")));
        demo.SetParameters = true;
        host.Step(2);
        Assert.False(demo.SetParameters);
        Assert.Equal(("apple", "spanish"), (demo.store, demo.language));
        // The same two extras again: the ones given win, and no third appears.
        Assert.Equal(["store=apple", "language=spanish"], plugin.optionalParameters.Select(p => $"{p.parameterStruct}={p.parameterValue}"));
        Assert.All(plugin.optionalParameters, p => Assert.Equal("merge_vars", p.parameterKey));

        var results = new List<bool>();
        plugin.AddEmail("parent@example.org", results.Add);
        host.StepUntilServed(() => results.Count == 1);
        Assert.DoesNotContain("merge_vars", Assert.Single(server.Requests).Body, StringComparison.Ordinal);
    }

    [Fact]
    public void ResettingTheRequiredValuesStopsAllSending()
    {
        using var server = new Loopback(_ => (200, """{"id":"1"}"""));
        using var host = Host(server);
        var plugin = Plugin();
        Assert.True(plugin.IsConfigured);
        var own = new NewsletterPluginBase.RequiredParameter("email", "", "email");
        // The first required parameter is passed in again beside the new one. It must not appear
        // twice, so the list holds three, with the very object passed as own in the last place.
        plugin.SetParameters([own, plugin.requiredParameters[0]]);
        Assert.Equal(3, plugin.requiredParameters.Count);
        Assert.Same(own, plugin.requiredParameters[2]);

        plugin.RequiredVariables();
        Assert.Equal(["apikey", "id", "email"], plugin.requiredParameters.Select(p => p.parameterKey));
        // Filling the key and list back in by hand is not enough: after the reset IsConfigured
        // stays false and the address is not posted.
        plugin.requiredParameters[0].parameterValue = Key;
        plugin.requiredParameters[1].parameterValue = "L1";
        plugin.AddEmail("parent@example.org", _ => { });
        host.StepSeconds(1f);

        Assert.False(plugin.IsConfigured);
        Assert.Empty(server.Requests);
    }

    private static List<NewsletterPluginBase.OptionalParameter> Extras(params NewsletterPluginBase.OptionalParameter[] extras) => [.. extras];
}
