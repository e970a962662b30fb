/*
 * Puts a CloudGateway behind the interfaces for tables, storage, identity and clock, over the
 * backend that Open builds from the cloud settings.
 */
using GlimmerGuess.Adapters.Cloud;
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Desktop.Composition;

/// <summary>The cloud's tables, storage and identity pool.</summary>
internal sealed class CloudWiring : IServiceWiring
{
    public void Register(GameHost host)
    {
        host.Provide<ICloudTables, CloudGateway>(() => new(Open(host), host.Dispatcher, host.Store));
        // These three look up the gateway registered above when they are asked for, so nothing is
        // opened here.
        host.Services.AddLazy<ICloudStorage>(host.Services.Get<CloudGateway>);
        host.Services.AddLazy<ICloudIdentity>(host.Services.Get<CloudGateway>);
        host.Services.AddLazy<ICloudClock>(host.Services.Get<CloudGateway>);
    }

    private static CloudBackend Open(GameHost host)
    {
        var settings = host.Settings.Get<CloudSettings>();
        var cloud = CloudBackend.Open(settings, host.ServicesFolder);
        // Only the local provider has its tables wrapped; the copy keeps the rest of the backend
        // as it was.
        return settings.Provider == CloudProvider.Local ? cloud with { Tables = new WeeklyTournaments(cloud.Tables, host.Clock) } : cloud;
    }
}
