namespace Driftwake.Desktop;

/// <summary>Hands web addresses to the browser, and nothing else: other schemes could start programs or open local files.</summary>
internal sealed class LinkOpener(ILog log, Func<string, bool> openInBrowser) : ILinkOpener
{
    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || uri.Scheme is not ("http" or "https"))
            log.Warning($"'{address}' was not opened: it is not an http or https address.");
        else if (!openInBrowser(uri.AbsoluteUri))
            log.Warning($"No browser could be started for {uri.AbsoluteUri}.");
    }
}
