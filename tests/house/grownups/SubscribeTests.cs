/*
 * Drives the newsletter form as a visitor would: OpenPage starts the whole house scene with chosen
 * settings and network state, a test fills in the address and invokes the button's click, and
 * Shown reads back which reply label is visible. The loopback server records what was really sent,
 * so both the refusals and the sent addresses are checked on the label and on the wire.
 */
using Tolvane.Engine.Ui;
using Tolvane.House.Content;

namespace Tolvane.House.Tests;

/// <summary>The grown-ups page's newsletter form in the house's scene, with the service on a loopback server.</summary>
public sealed class SubscribeTests
{
    /// <summary>
    /// One catalogue is built for the class and handed to each host, so a test must not change it.
    /// </summary>
    private static readonly Catalog Shared = HouseGame.CreateCatalog();

    private static GrownUps OpenPage(Loopback server, bool network, bool configured, out HeadlessHost host)
    {
        // Without configuration the settings stay empty, which the page reports with the same
        // label as a missing network.
        Dictionary<string, string> settings = configured
            ? new() { [NewsletterPlugin.HostSetting] = server.Address, [NewsletterPlugin.KeySetting] = "key", [NewsletterPlugin.ListSettings[0]] = "L1" }
            : [];
        host = new HeadlessHost(Shared, "Game", platform => platform with { Settings = settings, HasNetwork = () => network });
        host.Step(5);
        var page = Scene.Roots.First(root => root.Name == "GrownUps").Require<GrownUps>();
        page.ShowDialog(true);
        host.StepSeconds(0.6f);
        return page;
    }

    /// <summary>
    /// Gives the names of the visible reply labels under the button. Comparing the whole array with
    /// one name also proves that no second label is showing.
    /// </summary>
    private static string[] Shown(GrownUps page) =>
        [.. page.m_SubscribeButton!.Node.Children.Where(child => child.Name.StartsWith("Text", StringComparison.Ordinal) && child.Shown).Select(child => child.Name)];

    [Theory]
    [InlineData(false, true, "parent@example.org", "TextNoInternet")]
    [InlineData(true, false, "parent@example.org", "TextNoInternet")]
    [InlineData(true, true, "parent.example.org", "TextBadEmail")]
    [InlineData(true, true, "", "TextBadEmail")]
    public void AnAddressThatCannotGoShowsWhyAndNothingIsSent(bool network, bool configured, string address, string reply)
    {
        using var server = new Loopback(_ => (200, "{}"));
        var page = OpenPage(server, network, configured, out var host);
        using var _ = host;

        page.m_MailInput!.Text = address;
        page.m_SubscribeButton!.Clicked.Invoke();
        // The real pause and the ten frames give a wrongly sent request time to reach the server;
        // without them the empty check could pass too early.
        Thread.Sleep(50);
        host.Step(10);

        Assert.Equal([reply], Shown(page));
        Assert.Empty(server.Requests);
        Assert.Empty(page.m_Newsletter!.m_List.Emails);
    }

    [Theory]
    [InlineData(200, "TextDone")]
    [InlineData(503, "TextNoInternet")]
    public void AnAddressSentShowsSendingAndThenTheOutcome(int status, string reply)
    {
        using var server = new Loopback(_ => (status, "busy"));
        var page = OpenPage(server, network: true, configured: true, out var host);
        using var _ = host;

        // The spaces around the address must be gone from the sent body, which is searched for the
        // address directly between quotes.
        page.m_MailInput!.Text = " parent@example.org ";
        page.m_SubscribeButton!.Clicked.Invoke();
        // Read before any frame is stepped, so the sending label has to appear within the click
        // itself.
        Assert.Equal(["TextSending"], Shown(page));
        host.StepUntilServed(() => Shown(page) is not ["TextSending"]);

        Assert.Equal([reply], Shown(page));
        // The pressed flag is still set after a 200 but cleared after a 503.
        Assert.Equal(status == 200, page.m_SubscribePressed);
        Assert.True(server.Requests.TryPeek(out var sent));
        Assert.Contains("\"parent@example.org\"", sent.Body, StringComparison.Ordinal);

        // Opening the page again hides what the last visit left.
        page.ShowDialog(false);
        host.StepSeconds(0.6f);
        page.ShowDialog(true);
        Assert.Empty(Shown(page));
    }
}
