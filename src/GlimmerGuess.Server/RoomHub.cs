using System.Net;
using GlimmerGuess.Rooms;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.SignalR;

namespace GlimmerGuess.Server;

/// <summary>Carries frames between a client's socket and the <see cref="RoomService"/>.</summary>
public sealed class RoomHub(RoomService rooms, RoomInbox inbox, AddressGate addresses) : Hub
{
    // Absent for a connection that its address's share turned away.
    private RoomConnection? Connection => Context.Features.Get<RoomConnection>();

    private IPAddress Address =>
        Context.GetHttpContext()?.Connection.RemoteIpAddress is { } address
            ? address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address
            : IPAddress.None;

    public override Task OnConnectedAsync()
    {
        if (addresses.TryEnter(Address))
        {
            Context.Features.Set(rooms.Open(new HubPeer(Clients.Caller, Context), Address));
        }
        else
        {
            Context.Abort();
        }

        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        if (Connection is { } connection)
        {
            addresses.Leave(Address);
            inbox.Drop(connection);
        }

        return Task.CompletedTask;
    }

    [HubMethodName(ServerContract.RequestMethod)]
    public void Request(byte[]? frame)
    {
        if (Connection is { } connection)
        {
            inbox.Receive(connection, frame);
        }
    }
}
