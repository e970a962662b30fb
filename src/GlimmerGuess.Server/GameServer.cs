using GlimmerGuess.Rooms;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace GlimmerGuess.Server;

/// <summary>Puts the web server together: the rooms' hub, the time query and the housekeeping.</summary>
public static class GameServer
{
    // Room for the hub protocol's own envelope around the largest request.
    private const int EnvelopeBytes = 1024;

    /// <param name="idleLimit">Makes it a background server, which ends after that long with no client.</param>
    public static WebApplication Build(string address, TimeSpan? idleLimit = null, ServerLimits? limits = null)
    {
        limits ??= new ServerLimits();
        var builder = CreateBuilder(address, limits);
        // An address may leave as many seats held as it may hold connections.
        builder.Services.AddSingleton(TimeProvider.System)
            .AddSingleton(services => new RoomService(services.GetRequiredService<TimeProvider>(), limits.PerAddress))
            .AddSingleton<RoomInbox>();
        builder.Services.AddSingleton(services => new IdleWatch(services.GetRequiredService<TimeProvider>(), idleLimit));
        builder.Services.AddHostedService<Housekeeper>()
            .Configure<HostOptions>(host => host.BackgroundServiceExceptionBehavior = BackgroundServiceExceptionBehavior.Ignore);
        if (idleLimit is null)
        {
            builder.Logging.AddSimpleConsole(console => console.SingleLine = true)
                .AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
                .AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);
        }
        else
        {
            builder.Services.AddSingleton<IHostLifetime, BackgroundLifetime>();
        }

        var app = builder.Build();
        app.MapRoomsHub<RoomHub>();
        app.MapGet(ServerContract.TimePath, (TimeProvider clock, IdleWatch idle) =>
        {
            idle.NoteActivity();
            return ServerContract.TimeText(clock);
        });
        return app;
    }

    /// <summary>A web server with the hub protocol and nothing of the game. It reads no file and no environment variable.</summary>
    public static WebApplicationBuilder CreateBuilder(string address, ServerLimits limits)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        var gate = new AddressGate(limits);
        builder.Services.AddSingleton(gate).AddSingleton(limits);
        builder.WebHost.UseKestrelCore().UseUrls(address).ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.RequestHeadersTimeout = limits.RequestHeaders;
            kestrel.Limits.KeepAliveTimeout = limits.KeepAlive;
            // The gate counts every connection from its accept to its end; Kestrel's own counts stop at the upgrade. HTTP/1 alone,
            // so that one connection carries at most one socket.
            kestrel.ConfigureEndpointDefaults(listen =>
            {
                listen.Protocols = HttpProtocols.Http1;
                listen.Use(next => connection => gate.AdmitAsync(connection, next));
            });
        });
        builder.Services.AddSignalR(hub =>
        {
            hub.MaximumReceiveMessageSize = RoomLimits.MessageBytes + EnvelopeBytes;
            hub.HandshakeTimeout = limits.Handshake;
        });
        builder.Services.RemoveAll<IHubProtocol>().AddSingleton<IHubProtocol, StrictHubProtocol>();
        return builder;
    }

    public static void MapRoomsHub<THub>(this WebApplication app)
        where THub : Hub =>
        app.MapHub<THub>(ServerContract.RoomsPath, hub =>
        {
            hub.Transports = HttpTransportType.WebSockets;
            hub.WebSockets.CloseTimeout = app.Services.GetRequiredService<ServerLimits>().Close;
        });
}
