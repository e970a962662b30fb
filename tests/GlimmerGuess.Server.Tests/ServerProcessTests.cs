/*
 * Runs real clients over SignalR against a server process on a free loopback port. The first test
 * follows a full life: two clients connect with no server running, share a room while other
 * connections misbehave, and leave until nothing listens on the port. Connect registers each
 * client in players, and Until has to be awaited for their news to arrive, since it gives them the
 * frames that run their posted actions.
 */
using System.Globalization;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Net.WebSockets;
using GlimmerGuess.Adapters.Rooms;
using GlimmerGuess.Dev.Driving;
using GlimmerGuess.Platform;
using GlimmerGuess.Rooms;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.Logging.Abstractions;

namespace GlimmerGuess.Server.Tests;

public sealed class ServerProcessTests
{
    private readonly ServerSettings settings = new() { Address = Loopback.FreeAddress(), IdleSeconds = 4 };
    private readonly List<TestPlayer> players = [];

    [Fact]
    public async Task Two_copies_start_one_server_meet_on_it_and_it_ends_when_they_have_gone()
    {
        var (ann, bob) = (Connect(), Connect());
        await Until(() => ann.Client.State == RoomClientState.Connected && bob.Client.State == RoomClientState.Connected);
        ann.Client.CreateRoom("room", TestPlayer.MatchRoom);
        await Until(() => ann.Client.Room is not null);
        bob.Client.LocalPlayer.Properties["PlayerDP"] = new byte[80_000];
        bob.Client.JoinRandomRoom("", "", 2);
        await Until(() => bob.Client.Room is not null && ann.Client.Room!.Players.Count == 2);
        Assert.Equal(ann.Client.SharedClock, bob.Client.SharedClock, tolerance: 2);

        HttpAnswer? time = null;
        new WebServerTime(new ServerLocator(settings), ann).Fetch(answer => time = answer);
        await Until(() => time is not null);
        Assert.Equal(DateTime.UtcNow, DateTime.Parse(time!.Text, CultureInfo.GetCultureInfo("en-US")), TimeSpan.FromMinutes(1));

        // Bad connections come while the two are in the room, and the hundred calls that follow
        // show that the match goes on.
        await SendNoise();
        await AssertEndsConnection("NoSuchMethod", new byte[1]);
        await AssertEndsConnection(ServerContract.RequestMethod, true);
        Enumerable.Range(0, 100).ToList().ForEach(number => bob.Client.Call("call", number, buffered: false));
        // Disposed right after the calls: all 100 must still reach Ann before the news that Bob
        // left, which makes 101 entries.
        bob.Client.Dispose();
        await Until(() => ann.Heard.Count > 100);
        Assert.Equal([.. Enumerable.Range(0, 100).Select(number => $"call {number}"), "left, 1 listed"], ann.Heard);

        ann.Client.Dispose();
        await Until(() => IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpListeners().All(at => at.Port != settings.Address.Port));
    }

    [Fact]
    public async Task With_no_server_and_no_leave_to_start_one_the_connection_fails()
    {
        settings.AutoStart = false;
        var ann = Connect();

        await Until(() => ann.Heard.Count > 0);

        Assert.Equal(["disconnected Unreachable"], ann.Heard);
    }

    private TestPlayer Connect()
    {
        var player = new TestPlayer(_ => new SignalRTransport(new ServerLocator(settings), NullLogger.Instance));
        players.Add(player);
        player.Client.Connect();
        return player;
    }

    private async Task SendNoise()
    {
        using var socket = new ClientWebSocket { Options = { Proxy = null } };
        await socket.ConnectAsync(new Uri($"ws://{settings.Address.Authority}{ServerContract.RoomsPath}"), default);
        // The closing control character is the separator that ends a SignalR handshake message, so
        // the server gets a complete message that is no valid handshake.
        await socket.SendAsync("not a handshake\u001e"u8.ToArray(), WebSocketMessageType.Binary, endOfMessage: true, default);
    }

    private async Task AssertEndsConnection(string method, object argument)
    {
        await using var hub = SignalRTransport.CreateConnection(settings.Address);
        await hub.StartAsync();
        // SendAsync does not report what the server made of the call, so a valid ping afterwards
        // has to fail to show that the connection is gone.
        await hub.SendAsync(method, argument);

        byte[] ping = RoomCodec.Encode(new RoomRequest.Ping());
        await Assert.ThrowsAnyAsync<Exception>(() => hub.InvokeAsync(ServerContract.RequestMethod, ping));
    }

    private async Task Until(Func<bool> condition)
    {
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(40));
        while (!condition())
        {
            await Task.Delay(10, limit.Token);
            // A frame of 0 seconds runs what has been posted but leaves the player's clock alone.
            // A condition that stays false ends in a cancelled delay after 40 real seconds.
            players.ForEach(player => player.Frame(0));
        }
    }
}
