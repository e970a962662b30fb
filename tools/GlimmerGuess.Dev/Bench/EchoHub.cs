using GlimmerGuess.Rooms;
using GlimmerGuess.Server;
using Microsoft.AspNetCore.SignalR;

namespace GlimmerGuess.Dev.Bench;

/// <summary>The floor of the room figure: the same web server and protocol, sending each frame straight back.</summary>
internal sealed class EchoHub : Hub
{
    public const string CommandName = "echo-server";

    public static Task ServeAsync(string address)
    {
        var app = GameServer.CreateBuilder(address).Build();
        app.MapRoomsHub<EchoHub>();
        return app.RunAsync();
    }

    [HubMethodName(ServerContract.RequestMethod)]
    public Task Request(byte[] frame) => Clients.Caller.SendAsync(ServerContract.EventMethod, frame);
}
