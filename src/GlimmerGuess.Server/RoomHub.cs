using GlimmerGuess.Rooms;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.SignalR;

namespace GlimmerGuess.Server;

/// <summary>Carries frames between a client's socket and the <see cref="RoomService"/>.</summary>
public sealed class RoomHub(RoomService rooms, RoomInbox inbox) : Hub
{
    // Set by OnConnectedAsync, which the hub runs before anything else of a connection.
    private RoomConnection Connection => Context.Features.GetRequiredFeature<RoomConnection>();

    // The address gate has already held the connection to its address's share.
    public override Task OnConnectedAsync()
    {
        var address = AddressGate.AddressOf(Context.GetHttpContext()?.Connection.RemoteIpAddress);
        Context.Features.Set(rooms.Open(new HubPeer(Clients.Caller, Context), address));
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
