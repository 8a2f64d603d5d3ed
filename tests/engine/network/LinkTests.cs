/*
 * Checks that Links.Open hands only http and https addresses to the host, whatever the case of the
 * scheme, and answers the rest with false and one warning.
 */
using Tolvane.Engine.Network;

namespace Tolvane.Engine.Tests.Network;

public sealed class LinkTests
{
    [Theory]
    [InlineData("https://tolvane.example/shop?item=3", true)]
    [InlineData("http://tolvane.example", true)]
    [InlineData("HTTPS://tolvane.example/", true)]
    [InlineData("mailto:help@tolvane.example", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("tolvane://play", false)]
    [InlineData("tolvane.example", false)]
    [InlineData("", false)]
    public void Only_http_and_https_links_are_opened_and_others_are_refused_with_a_warning(string address, bool opens)
    {
        using var host = new HeadlessHost();

        Assert.Equal(opens, Links.Open(address));

        // The Uri is built only for accepted addresses; for "" or a bare host name its constructor
        // would throw.
        Assert.Equal(opens ? [new Uri(address)] : [], host.OpenedLinks);
        Assert.Equal(opens ? 0 : 1, host.Warnings.Count);
    }
}
