using GlimmerGuess.Adapters.Cloud;

namespace GlimmerGuess.Desktop.Composition;

/// <summary>The cloud's tables, storage and identity pool.</summary>
internal sealed class CloudWiring : IServiceWiring
{
    public void Register(GameHost host)
    {
        host.Provide<ICloudTables, CloudGateway>(() =>
            new(CloudBackend.Open(host.Settings.Get<CloudSettings>(), host.ServicesFolder), host.Dispatcher, host.Store));
        host.Services.AddLazy<ICloudStorage>(host.Services.Get<CloudGateway>);
        host.Services.AddLazy<ICloudIdentity>(host.Services.Get<CloudGateway>);
    }
}
