/*
 * Registers a room client whose transport and server time come either from a server in this
 * process, when the host's options hold one, or from one found through the server settings.
 */
using GlimmerGuess.Adapters.Rooms;

namespace GlimmerGuess.Desktop.Composition;

/// <summary>The match rooms and the server time.</summary>
internal sealed class RoomWiring : IServiceWiring
{
    public void Register(GameHost host)
    {
        var services = host.Services;
        if (host.Options.Server is { } server)
        {
            // The service type is inferred from what each call returns, so it must match the
            // interface that the other branch names.
            services.AddLazy(() => server.Attach(host.Clock, host.Dispatcher));
            services.AddLazy(() => InProcessServer.TimeFor(host.Clock, host.Dispatcher));
        }
        else
        {
            // The transport and the server time both ask for this locator.
            services.AddLazy(() => new ServerLocator(host.Settings.Get<ServerSettings>()));
            services.AddLazy<IRoomTransport>(() => new SignalRTransport(services.Get<ServerLocator>(), host.Stage.Log));
            services.AddLazy<IServerTime>(() => new WebServerTime(services.Get<ServerLocator>(), host.Dispatcher));
        }

        host.Provide<IRoomClient, RoomClient>(() => new(services.Get<IRoomTransport>(), host.Dispatcher, host.Device));
    }
}
