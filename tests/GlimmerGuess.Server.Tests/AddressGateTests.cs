/*
 * Checks that the server limits connections by client address, first on AddressOf alone and then
 * over real sockets. One test fills an address's share with sockets that never finish a handshake,
 * sees the next ones refused while a hub client from another address is served, and waits until
 * timeouts free the places. The other holds the single place of an address and checks what a game
 * client is told when it is refused. Both start a server on a free loopback address and stop it in
 * a finally block.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using GlimmerGuess.Adapters.Rooms;
using GlimmerGuess.Dev.Bench;
using GlimmerGuess.Dev.Driving;
using GlimmerGuess.Rooms;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging.Abstractions;

namespace GlimmerGuess.Server.Tests;

public sealed class AddressGateTests
{
    private const int Share = 3;

    private static readonly byte[] Ping = RoomCodec.Encode(new RoomRequest.Ping());
    /// <summary>
    /// A loopback address of its own, so that the flood and the hub client, which is not bound to
    /// it, are counted apart on one machine.
    /// </summary>
    private static readonly IPAddress Flooder = IPAddress.Parse("127.0.0.2");

    /// <summary>
    /// An IPv4 address mapped into IPv6 counts as the IPv4 one. Other IPv6 addresses are cut to
    /// their first 64 bits, so two hosts under 2001:db8:1:2 are one household and 2001:db8:1:3 is
    /// another, but the loopback ::1 stays whole.
    /// </summary>
    [Theory]
    [InlineData("::ffff:192.0.2.7", "192.0.2.7")]
    [InlineData("192.0.2.7", "192.0.2.7")]
    [InlineData("2001:db8:1:2:aaaa:bbbb:cccc:dddd", "2001:db8:1:2::")]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2::")]
    [InlineData("2001:db8:1:3::1", "2001:db8:1:3::")]
    [InlineData("::1", "::1")]
    public void An_address_counts_as_its_household(string address, string household) =>
        Assert.Equal(IPAddress.Parse(household), AddressGate.AddressOf(IPAddress.Parse(address)));

    [Fact]
    public async Task Sockets_that_never_shake_hands_hold_only_their_address_s_share_and_another_address_still_plays()
    {
        var address = Loopback.FreeAddress();
        var second = TimeSpan.FromSeconds(1);
        // The timeouts are cut to a second so that the test can wait for the server to end the
        // idle sockets.
        var limits = new ServerLimits { PerAddress = Share, Handshake = second, Close = second, KeepAlive = second };
        await using var server = GameServer.Build(address.OriginalString, limits: limits);
        await server.StartAsync();
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        using var mute = SilentSocket.Bound(Flooder);
        // Starts empty so that the finally block can walk it even if a step before the flood
        // throws.
        Socket?[] flood = [];
        try
        {
            // One that has not sent a byte holds its place too, once the server has taken it in.
            await mute.ConnectAsync(address.Host, address.Port, limit.Token);
            // Without this wait the flood could take the mute socket's place, and the count of
            // Share - 1 below would not be certain.
            while (server.Services.GetRequiredService<AddressGate>().Knocks == 0)
            {
                await Task.Delay(10, limit.Token);
            }

            // Twelve sockets knock at once. The mute one already holds one of the three places, so
            // just two get in, and a refused one comes back as null.
            flood = await Task.WhenAll(Enumerable.Range(0, 4 * Share).Select(_ => SilentSocket.OpenAsync(address, Flooder, limit.Token)));
            Assert.Equal(Share - 1, flood.Count(socket => socket is not null));
            var (refused, answer) = await SilentSocket.KnockAsync(address, Flooder, limit.Token);
            refused.Dispose();
            Assert.StartsWith("HTTP/1.1 503 ", answer);
            Assert.EndsWith(ServerContract.AddressFullReason, answer);

            await using (var hub = SignalRTransport.CreateConnection(address))
            {
                await hub.StartAsync(limit.Token);
                await hub.InvokeAsync(ServerContract.RequestMethod, Ping, limit.Token);
            }

            // The timeouts end those that never shake hands or never ask, which makes room for as many again.
            var closing = Stopwatch.StartNew();
            await Task.WhenAll(flood.OfType<Socket>().Append(mute).Select(socket => SilentSocket.ClosedAsync(socket, limit.Token)));
            // The bound leaves some slack over the one-second timeouts, as the server needs a
            // moment to act on them.
            Assert.InRange(closing.Elapsed, TimeSpan.Zero, 5 * second);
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

    [Fact]
    public async Task A_game_turned_away_at_the_door_hears_that_the_server_is_busy()
    {
        var address = Loopback.FreeAddress();
        await using var server = GameServer.Build(address.OriginalString, limits: new ServerLimits { PerAddress = 1 });
        await server.StartAsync();
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        // Takes the one place that loopback has, and holds it until the test ends.
        using var held = await SilentSocket.OpenAsync(address, IPAddress.Loopback, limit.Token);
        var settings = new Adapters.Rooms.ServerSettings { Address = address, AutoStart = false };
        var player = new TestPlayer(_ => new SignalRTransport(new ServerLocator(settings), NullLogger.Instance));
        try
        {
            player.Client.Connect();
            // No game loop runs here, so the client is stepped by hand until it reports something.
            while (player.Heard.Count == 0)
            {
                await Task.Delay(10, limit.Token);
                player.Frame(0);
            }

            Assert.Equal(["disconnected ServerBusy"], player.Heard);
        }
        finally
        {
            player.Client.Dispose();
            await server.StopAsync();
        }
    }

    // The server hears of a close a moment after the client does.
    private static async Task WaitForTheShareAsync(Uri address, CancellationToken cancel)
    {
        while (true)
        {
            // Tries one socket more than the share. Three admitted of four means that the places
            // are free again, fewer means that some closes have not been noticed yet, and four
            // would break the limit and fail at once. The sockets of each try are closed before
            // the next, or they would fill the share themselves.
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
