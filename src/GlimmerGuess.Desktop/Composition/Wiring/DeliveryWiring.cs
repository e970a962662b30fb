/*
 * Registers asset delivery from the pack folder named in the settings, which are read when the
 * factory runs.
 */
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Desktop.Composition;

/// <summary>The delivery of asset packs.</summary>
internal sealed class DeliveryWiring : IServiceWiring
{
    public void Register(GameHost host) =>
        host.Provide<IAssetDelivery, FolderAssetDelivery>(() => new(host.Settings.Get<DeliverySettings>().PackFolder, host.Dispatcher));
}
