/*
 * Registers the sample login, share sheet and store as factories that show themselves through the
 * host's overlay.
 */
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Desktop.Composition;

/// <summary>The social login, the store and the share sheet.</summary>
internal sealed class EngagementWiring : IServiceWiring
{
    public void Register(GameHost host)
    {
        // Only the path is worked out now; the sharing settings are read when the factory runs.
        var shared = Path.Join(host.ServicesFolder, SampleShareSheet.FolderName);
        host.Provide<ISocialLogin, SampleSocialLogin>(() => new(host.Dispatcher, host.Overlay, host.Store));
        host.Provide<IShareSheet, SampleShareSheet>(
            () => new(host.Dispatcher, host.Overlay, shared, host.Settings.Get<SharingSettings>(), host.Options.Browse));
        host.Provide<IStoreUpdates, SampleStore>(() => new(host.Dispatcher, host.Overlay, host.Settings.Get<StoreSettings>()));
        // Reviews resolve to the SampleStore registered for updates instead of getting a factory
        // of their own.
        host.Services.AddLazy<IStoreReviews>(host.Services.Get<SampleStore>);
    }
}
