using System.Net;
using System.Net.Sockets;
using GlimmerGuess.Adapters.Rooms;
using GlimmerGuess.Dev.Bench;
using GlimmerGuess.Dev.Driving;
using GlimmerGuess.Rooms;
using Microsoft.AspNetCore.SignalR.Client;

namespace GlimmerGuess.Server.Tests;

public sealed class AddressGateTests
{
    private const int Share = 3;

    private static readonly byte[] Ping = RoomCodec.Encode(new RoomRequest.Ping());
    private static readonly IPAddress Flooder = IPAddress.Parse("127.0.0.2");

    [Fact]
    public async Task Sockets_that_never_shake_hands_hold_only_their_address_s_share_and_another_address_still_plays()
    {
        var address = Loopback.FreeAddress();
        var limits = new ServerLimits { PerAddress = Share, Handshake = TimeSpan.FromSeconds(1) };
        await using var server = GameServer.Build(address.OriginalString, limits: limits);
        await server.StartAsync();
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        Socket?[] flood = [];
        try
        {
            flood = await Task.WhenAll(Enumerable.Range(0, 4 * Share).Select(_ => SilentSocket.OpenAsync(address, Flooder, limit.Token)));
            Assert.Equal(Share, flood.Count(socket => socket is not null));

            await using (var hub = SignalRTransport.CreateConnection(address))
            {
                await hub.StartAsync(limit.Token);
                await hub.InvokeAsync(ServerContract.RequestMethod, Ping, limit.Token);
            }

            // Those that never shake hands are ended by the handshake's timeout, which makes room for as many again.
            await Task.WhenAll(flood.OfType<Socket>().Select(socket => SilentSocket.ClosedAsync(socket, limit.Token)));
            await WaitForTheShareAsync(address, limit.Token);
        }
        finally
        {
            foreach (var socket in flood)
            {
                socket?.Dispose();
            }

            await server.StopAsync();
        }
    }

    // The server hears of a close a moment after the client does.
    private static async Task WaitForTheShareAsync(Uri address, CancellationToken cancel)
    {
        while (true)
        {
            var again = await Task.WhenAll(Enumerable.Range(0, Share + 1).Select(_ => SilentSocket.OpenAsync(address, Flooder, cancel)));
            int admitted = again.Count(socket => socket is not null);
            Array.ForEach(again, socket => socket?.Dispose());
            Assert.InRange(admitted, 0, Share);
            if (admitted == Share)
            {
                return;
            }

            await Task.Delay(50, cancel);
        }
    }
}
