using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Http;
using System.Net.Sockets;
using System.Net.WebSockets;
using GlimmerGuess.Adapters.Rooms;
using GlimmerGuess.Rooms;
using GlimmerGuess.Server;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace GlimmerGuess.Dev.Bench;

/// <summary>
/// The room server's door under floods of WebSockets that never send the hub's handshake and reopen as soon as they are closed: from
/// one address, from many addresses past the server's total, and past a lowered descriptor limit, each beside an honest player
/// from another address.
/// </summary>
internal sealed class DoorBenchmark : IBenchmark
{
    private const int Share = ServerLimits.DefaultPerAddress;
    private const int LoweredDescriptors = 3_000;

    private static readonly IPAddress Player = IPAddress.Parse("127.0.0.2");
    private static readonly TimeSpan Measuring = BenchSize.Of(TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(2));
    private static readonly TimeSpan Settle = BenchSize.Of(TimeSpan.FromSeconds(30), TimeSpan.FromSeconds(3));
    private static readonly byte[] PingFrame = RoomCodec.Encode(new RoomRequest.Ping());

    // A flood: its sockets, spread over addresses from 127.0.<first>.1 on, for a while.
    private static readonly Flood[] Floods =
    [
        new(BenchSize.Of(6_000, 300), 1, BenchSize.Of(TimeSpan.FromSeconds(40), TimeSpan.FromSeconds(5))),
        new(BenchSize.Of(19_000, 600), 300, BenchSize.Of(TimeSpan.FromSeconds(30), TimeSpan.FromSeconds(5))),
        new(BenchSize.Of(19_000, 600), 300, BenchSize.Of(TimeSpan.FromSeconds(30), TimeSpan.FromSeconds(5))),
    ];

    private static readonly Flood[] LoweredFloods =
    [
        new(BenchSize.Of(4_000, 600), 100, BenchSize.Of(TimeSpan.FromSeconds(20), TimeSpan.FromSeconds(5))),
        new(BenchSize.Of(4_000, 600), 100, BenchSize.Of(TimeSpan.FromSeconds(20), TimeSpan.FromSeconds(5))),
    ];

    public string Name => "door";

    public IEnumerable<Figure> Measure() =>
    [
        .. MeasureAsync(null, Floods).GetAwaiter().GetResult(),
        .. OperatingSystem.IsLinux() ? MeasureAsync(LoweredDescriptors, LoweredFloods).GetAwaiter().GetResult() : [],
    ];

    private static HubConnection Connect(Uri address, IPAddress from)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (context, cancel) =>
            {
                var socket = SilentSocket.Bound(from);
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            },
        };
        return new HubConnectionBuilder()
            .WithUrl(new Uri(address, ServerContract.RoomsPath), HttpTransportType.WebSockets, http =>
            {
                http.SkipNegotiation = true;
                http.WebSocketFactory = async (context, cancel) =>
                {
                    var socket = new ClientWebSocket();
                    await socket.ConnectAsync(context.Uri, new HttpMessageInvoker(handler, disposeHandler: false), cancel);
                    return socket;
                };
            })
            .AddMessagePackProtocol()
            .Build();
    }

    private static double Megabytes(Process server)
    {
        server.Refresh();
        return server.WorkingSet64 / (1024.0 * 1024);
    }

    private static double Middle(List<double> trips) => trips.Count > 0 ? trips.Order().ElementAt(trips.Count / 2) : double.PositiveInfinity;

    private static ProcessStartInfo ServerStart(Uri address, int? descriptors) => descriptors is { } limit
        ? new("prlimit", [$"--nofile={limit}:{limit}", ServerLocator.Executable, "--listen", address.OriginalString])
        : new(ServerLocator.Executable, ["--listen", address.OriginalString]);

    private static async Task<Figure[]> MeasureAsync(int? descriptors, Flood[] floods)
    {
        var address = Loopback.FreeAddress();
        var time = floods.Aggregate(TimeSpan.Zero, (sum, flood) => sum + flood.Time + Settle);
        using var limit = new CancellationTokenSource(Measuring + time + TimeSpan.FromMinutes(2));
        var start = ServerStart(address, descriptors);
        start.RedirectStandardOutput = true;
        using var server = Process.Start(start)!;
        await using var player = Connect(address, Player);
        string under = descriptors is { } lowered ? $", under a limit of {lowered} descriptors" : "";
        List<Figure> figures = [];
        try
        {
            await ServerLocator.WaitForAsync(address, limit.Token);
            await player.StartAsync(limit.Token);
            var pinging = new Heartbeats(player, limit.Token);
            await Task.Delay(Measuring, limit.Token);
            double before = Middle(pinging.Take());
            double idle = Megabytes(server);
            foreach (var (flood, number) in floods.Select((flood, index) => (flood, index + 1)))
            {
                string from = flood.Addresses == 1 ? "one address" : $"{flood.Addresses} addresses";
                string what = $"flood {number}{under}, {flood.Sockets} sockets from {from}";
                var (mostHeld, tries, during) = await FloodAsync(address, flood, number, pinging, limit.Token);
                double peak = Megabytes(server);
                await Task.Delay(Settle, limit.Token);
                pinging.Take();
                await Task.Delay(TimeSpan.FromSeconds(1), limit.Token);
                double after = Megabytes(server);
                double afterTrip = Middle(pinging.Take());
                int fair = Math.Min(flood.Addresses * Share, ServerLimits.ConnectionsFor(descriptors ?? DescriptorLimitOfThisMachine()));
                figures.AddRange(
                [
                    new($"{what}: sockets held at once, {tries} tries", mostHeld, "sockets", fair, "the shares or the total") { Goal = fair },
                    new($"{what}: a player's heartbeat during it", during, "ms", before, "before it") { Goal = 1.5 * before },
                    new($"{what}: the same player's heartbeat {Settle.TotalSeconds} s after", afterTrip, "ms", before, "before it")
                    {
                        Goal = 1.5 * before,
                    },
                    new($"{what}: server's memory at its end", peak, "MB", idle, "idle"),
                    new($"{what}: server's memory {Settle.TotalSeconds} s after", after, "MB", idle, "idle") { Goal = 1.3 * idle },
                ]);
            }

            figures.Add(new($"server still running{under}", server.HasExited ? 0 : 1, "", 1, "running") { Goal = 1 });
            return [.. figures];
        }
        finally
        {
            await limit.CancelAsync();
            if (!server.HasExited)
            {
                server.Kill(entireProcessTree: true);
            }
        }
    }

    // The bench's own process sees the same limit as a server started beside it.
    private static long DescriptorLimitOfThisMachine() =>
        File.Exists("/proc/self/limits")
            && File.ReadLines("/proc/self/limits").FirstOrDefault(line => line.StartsWith("Max open files", StringComparison.Ordinal)) is { } line
            && long.TryParse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[3], CultureInfo.InvariantCulture, out long soft)
            ? soft
            : ServerLimits.MostConnections;

    private static async Task<(int MostHeld, long Tries, double During)> FloodAsync(
        Uri address, Flood flood, int number, Heartbeats pinging, CancellationToken cancel)
    {
        string first = $"127.0.{number}.1";
        using var flooding = Process.Start(new ProcessStartInfo(
            ServerLocator.Executable.Replace("GlimmerGuess.Server", "glimmer-dev"),
            [DoorFloodCommand.Name, address.OriginalString, first, $"{flood.Sockets}", $"{flood.Time.TotalSeconds}", $"{flood.Addresses}"])
        {
            RedirectStandardOutput = true,
        })!;
        // The first seconds of the flood are spent opening its sockets; the round trip counts once they all knock.
        await Task.Delay(flood.Time - Measuring, cancel);
        pinging.Take();
        string[] flooded = (await flooding.StandardOutput.ReadToEndAsync(cancel)).Split(' ');
        double during = Middle(pinging.Take());
        return (int.Parse(flooded[0], CultureInfo.InvariantCulture), long.Parse(flooded[1], CultureInfo.InvariantCulture), during);
    }

    private sealed record Flood(int Sockets, int Addresses, TimeSpan Time);

    /// <summary>A heartbeat <see cref="PerSecond"/> times a second, each timed from its sending to its answer.</summary>
    private sealed class Heartbeats
    {
        private const int PerSecond = 20;

        private readonly HubConnection hub;
        private readonly Lock gate = new();
        private List<double> trips = [];
        private TaskCompletionSource answered = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Heartbeats(HubConnection hub, CancellationToken cancel)
        {
            this.hub = hub;
            hub.On<byte[]>(ServerContract.EventMethod, frame =>
            {
                if (RoomCodec.DecodeEvent(frame) is RoomEvent.Acknowledged)
                {
                    answered.TrySetResult();
                }
            });
            _ = RunAsync(cancel);
        }

        /// <summary>The round trips since the last take, in milliseconds.</summary>
        public List<double> Take()
        {
            lock (gate)
            {
                (var taken, trips) = (trips, []);
                return taken;
            }
        }

        private async Task RunAsync(CancellationToken cancel)
        {
            while (!cancel.IsCancellationRequested)
            {
                answered = new(TaskCreationOptions.RunContinuationsAsynchronously);
                var start = Stopwatch.GetTimestamp();
                await hub.SendAsync(ServerContract.RequestMethod, PingFrame, cancel);
                await answered.Task.WaitAsync(cancel);
                double trip = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                lock (gate)
                {
                    trips.Add(trip);
                }

                await Task.Delay(1000 / PerSecond, cancel);
            }
        }
    }
}
