using GlimmerGuess.Rooms;
using Microsoft.AspNetCore.SignalR;

namespace GlimmerGuess.Server;

/// <summary>Carries frames between a client's socket and the <see cref="RoomService"/>.</summary>
public sealed class RoomHub(RoomService rooms, RoomInbox inbox) : Hub
{
    private RoomConnection Connection => Context.Features.Get<RoomConnection>()!;

    public override Task OnConnectedAsync()
    {
        Context.Features.Set(rooms.Open(new HubPeer(Clients.Caller, Context)));
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        inbox.Drop(Connection);
        return Task.CompletedTask;
    }

    [HubMethodName(ServerContract.RequestMethod)]
    public void Request(byte[]? frame) => inbox.Receive(Connection, frame);
}
