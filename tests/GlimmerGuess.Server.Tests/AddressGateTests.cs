using GlimmerGuess.Adapters.Rooms;
using GlimmerGuess.Dev.Driving;
using GlimmerGuess.Rooms;
using Microsoft.AspNetCore.SignalR.Client;

namespace GlimmerGuess.Server.Tests;

public sealed class AddressGateTests
{
    private static readonly byte[] Ping = RoomCodec.Encode(new RoomRequest.Ping());

    [Fact]
    public async Task An_address_holds_its_share_of_connections_and_one_that_ends_makes_room_for_another()
    {
        var address = Loopback.FreeAddress();
        await using var server = GameServer.Build(address.OriginalString, mostPerAddress: 2);
        await server.StartAsync();
        List<HubConnection> hubs = [];
        try
        {
            // Each is answered before the next connects, as the server counts a connection only once it has taken it in.
            for (int i = 0; i < 2; i++)
            {
                hubs.Add(SignalRTransport.CreateConnection(address));
                await hubs[i].StartAsync();
                await hubs[i].InvokeAsync(ServerContract.RequestMethod, Ping);
            }

            hubs.Add(SignalRTransport.CreateConnection(address));
            await hubs[2].StartAsync();
            await Assert.ThrowsAnyAsync<Exception>(() => hubs[2].InvokeAsync(ServerContract.RequestMethod, Ping));

            await hubs[0].DisposeAsync();
            hubs.Add(SignalRTransport.CreateConnection(address));
            await hubs[3].StartAsync();
            await hubs[3].InvokeAsync(ServerContract.RequestMethod, Ping);
        }
        finally
        {
            foreach (var hub in hubs)
            {
                await hub.DisposeAsync();
            }

            await server.StopAsync();
        }
    }
}
