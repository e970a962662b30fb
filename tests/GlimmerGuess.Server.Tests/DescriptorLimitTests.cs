/*
 * Checks how many connections the server allows under a limit on open descriptors, as plain
 * arithmetic and then against a real server process. The flood test starts the server under a
 * lowered limit, seats two players in a room, and opens more sockets than the limit allows. Each
 * socket must be admitted or told that the server is full, and the seated players must still reach
 * each other while the flood is held open. Until steps both clients by hand, since no game loop
 * does it here.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using GlimmerGuess.Adapters.Rooms;
using GlimmerGuess.Dev.Bench;
using GlimmerGuess.Dev.Driving;
using GlimmerGuess.Platform;
using GlimmerGuess.Rooms;
using Microsoft.Extensions.Logging.Abstractions;

namespace GlimmerGuess.Server.Tests;

// Thousands of sockets at once would starve the other tests' servers.
[Collection(nameof(DescriptorLimitTests))]
[CollectionDefinition(nameof(DescriptorLimitTests), DisableParallelization = true)]
public sealed class DescriptorLimitTests
{
    private const int Descriptors = 3_000;
    private const int Addresses = 100;
    /// <summary>
    /// 100 addresses with 40 sockets each make 4,000, against a limit of 3,000 descriptors.
    /// </summary>
    private const int FloodPerAddress = 40;

    /// <summary>
    /// The reserve is 2,000 of 20,000, 768 of 3,000, and half of 1,024 and of 300. An unknown limit
    /// or a very large one gives MostConnections. The row for 3,000 matches the limit that the
    /// flood test sets.
    /// </summary>
    [Theory]
    [InlineData(null, ServerLimits.MostConnections)]
    [InlineData(1_048_576L, ServerLimits.MostConnections)]
    [InlineData(20_000L, 18_000)]
    [InlineData(3_000L, 2_232)]
    [InlineData(1_024L, 512)]
    [InlineData(300L, 150)]
    public void The_total_leaves_a_reserve_of_the_descriptor_limit(long? descriptors, int total) =>
        Assert.Equal(total, ServerLimits.ConnectionsFor(descriptors));

    [Fact]
    public async Task A_flood_past_the_descriptor_limit_is_refused_as_busy_and_seated_players_go_on_relaying()
    {
        // The limit is lowered with prlimit.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var settings = new ServerSettings { Address = Loopback.FreeAddress(), AutoStart = false };
        // Both the soft and the hard limit are set, because a process may raise its soft limit as
        // far as the hard one. The limit applies to the server and not to the test, which has to
        // open the whole flood itself.
        using var server = Process.Start(new ProcessStartInfo(
            "prlimit", [$"--nofile={Descriptors}:{Descriptors}", ServerLocator.Executable, "--listen", settings.Address.OriginalString])
        {
            RedirectStandardOutput = true,
        })!;
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(90));
        List<Socket> flood = [];
        var (ann, bob) = (Player(settings), Player(settings));
        try
        {
            await ServerLocator.WaitForAsync(settings.Address, limit.Token);
            ann.Client.Connect();
            bob.Client.Connect();
            await Until(() => ann.Client.State == RoomClientState.Connected && bob.Client.State == RoomClientState.Connected, ann, bob);
            // The room is filled before the flood, so that both players already hold their
            // connections when places run out.
            ann.Client.CreateRoom("room", TestPlayer.MatchRoom);
            await Until(() => ann.Client.Room is not null, ann, bob);
            bob.Client.JoinRoom("room");
            await Until(() => ann.Client.Room!.Players.Count == 2, ann, bob);

            // More sockets than the process may open, from many addresses, none of them past its own share.
            // They knock a few dozen at a time: of a burst of thousands in the same moment on loopback, some requests come after the
            // door has answered and closed, which resets the socket before its client has read the answer.
            var knocks = new (Socket Socket, string? Head)[Addresses * FloodPerAddress];
            await Parallel.ForAsync(0, knocks.Length, new ParallelOptions { MaxDegreeOfParallelism = 64, CancellationToken = limit.Token },
                async (i, cancel) => knocks[i] = await SilentSocket.KnockAsync(
                    settings.Address, IPAddress.Parse($"127.0.1.{(i % Addresses) + 1}"), cancel));
            flood.AddRange(knocks.Select(knock => knock.Socket));
            // Status 101 is the switch to WebSocket, so the socket was let in. A knock without an
            // answer has a null head, which counts neither here nor as busy and so breaks the sum
            // below.
            int admitted = knocks.Count(knock => knock.Head?.StartsWith("HTTP/1.1 101", StringComparison.Ordinal) == true);
            int busy = knocks.Count(knock =>
                knock.Head?.StartsWith("HTTP/1.1 503", StringComparison.Ordinal) == true
                && knock.Head.EndsWith(ServerContract.ServerFullReason, StringComparison.Ordinal));
            Assert.True(busy > 0 && knocks.Length == admitted + busy, $"{admitted} admitted, {busy} busy, of {knocks.Length}: "
                + string.Join(" | ", knocks.Select(knock => knock.Head?.Split('\r')[0] ?? "unanswered").CountBy(head => head)));

            // The flood's sockets are still open here and are closed in the finally block, so
            // these calls cross a full server.
            for (int call = 0; call < 5; call++)
            {
                bob.Client.Call("call", call, buffered: false);
                await Until(() => ann.Heard.Contains($"call {call}"), ann, bob);
            }

            Assert.False(server.HasExited);
        }
        finally
        {
            flood.ForEach(socket => socket.Dispose());
            ann.Client.Dispose();
            bob.Client.Dispose();
            server.Kill(entireProcessTree: true);
        }
    }

    private static TestPlayer Player(ServerSettings settings) =>
        new(_ => new SignalRTransport(new ServerLocator(settings), NullLogger.Instance));

    /// <summary>
    /// Steps the given players until the condition holds. After 40 seconds the delay throws, so a
    /// condition that is never met fails the test instead of hanging it. A player left out of the
    /// list is not stepped.
    /// </summary>
    private static async Task Until(Func<bool> condition, params TestPlayer[] players)
    {
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(40));
        while (!condition())
        {
            await Task.Delay(10, limit.Token);
            Array.ForEach(players, player => player.Frame(0));
        }
    }
}
