using GlimmerGuess.Rooms;
using Microsoft.AspNetCore.SignalR;

namespace GlimmerGuess.Dev.Bench;

/// <summary>The floor of the room figure: the same web server and protocol, sending each frame straight back.</summary>
internal sealed class EchoHub : Hub
{
    [HubMethodName(ServerContract.RequestMethod)]
    public Task Request(byte[] frame) => Clients.Caller.SendAsync(ServerContract.EventMethod, frame);
}
