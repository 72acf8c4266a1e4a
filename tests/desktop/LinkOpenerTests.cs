/*
 * Gives LinkOpener a callback in place of the browser and checks that only http and https
 * addresses reach it, in either case of letters, while each refused one leaves a single warning.
 */
using Driftwake.Desktop;

namespace Driftwake.Tests;

public sealed class LinkOpenerTests
{
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("httpx://example.org", false)]
    [InlineData("example.org", false)]
    public void Only_web_addresses_reach_the_browser_and_others_warn(string address, bool isWeb)
    {
        var log = new WarningLog();
        bool opened = false;

        new LinkOpener(log, _ => opened = true).Open(address);

        Assert.Equal(isWeb, opened);
        Assert.Equal(isWeb ? 0 : 1, log.Warnings.Count);
    }
}
