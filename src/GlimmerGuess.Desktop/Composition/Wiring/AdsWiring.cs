/*
 * Registers the sample ad network and consent platform as factories over the host's dispatcher,
 * overlay and device; both read the same ad settings, and only when they run.
 */
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Desktop.Composition;

/// <summary>The ad network and its consent platform.</summary>
internal sealed class AdsWiring : IServiceWiring
{
    public void Register(GameHost host)
    {
        host.Provide<IAdNetwork, SampleAds>(() => new(host.Dispatcher, host.Overlay, host.Device, host.Settings.Get<SampleAdsSettings>()));
        host.Provide<IConsentPlatform, SampleConsent>(() =>
            new(host.Dispatcher, host.Overlay, host.Device, host.Store, host.Settings.Get<SampleAdsSettings>()));
    }
}
