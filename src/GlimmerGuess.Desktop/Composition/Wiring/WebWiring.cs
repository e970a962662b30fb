/*
 * Registers web requests and links as factories; links get the host's browse action and a notice
 * to show.
 */
using GlimmerGuess.Adapters.Http;
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Desktop.Composition;

/// <summary>Web requests and links.</summary>
internal sealed class WebWiring : IServiceWiring
{
    public void Register(GameHost host)
    {
        host.Provide<IHttp, WebHttp>(() => new(host.Dispatcher));
        host.Provide<ILinks, BrowserLinks>(() => new(host.Settings.Get<LinksSettings>(), host.Options.Browse, LinkNotice.Show));
    }
}
