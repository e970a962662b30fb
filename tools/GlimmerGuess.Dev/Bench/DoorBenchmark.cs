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
/// The room server's door under a flood of WebSockets from one address that never send the hub's handshake and reopen as soon as
/// they are closed, beside an honest player from another address.
/// </summary>
internal sealed class DoorBenchmark : IBenchmark
{
    private static readonly int Flood = BenchSize.Of(6_000, 300);
    private const int Share = ServerLimits.DefaultPerAddress;

    private static readonly IPAddress Player = IPAddress.Parse("127.0.0.2");
    private static readonly IPAddress Flooder = IPAddress.Parse("127.0.0.3");
    private static readonly TimeSpan Measuring = BenchSize.Of(TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(2));
    private static readonly TimeSpan Flooding = BenchSize.Of(TimeSpan.FromSeconds(40), TimeSpan.FromSeconds(5));
    private static readonly TimeSpan Settle = BenchSize.Of(TimeSpan.FromSeconds(20), TimeSpan.FromSeconds(3));
    private static readonly byte[] PingFrame = RoomCodec.Encode(new RoomRequest.Ping());

    public string Name => "door";

    public IEnumerable<Figure> Measure() => [.. MeasureAsync().GetAwaiter().GetResult()];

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

    private static double Middle(List<double> trips) => trips.Order().ElementAt(trips.Count / 2);

    private async Task<Figure[]> MeasureAsync()
    {
        var address = Loopback.FreeAddress();
        using var limit = new CancellationTokenSource((2 * Measuring) + Flooding + Settle + TimeSpan.FromMinutes(1));
        using var server = Process.Start(new ProcessStartInfo(ServerLocator.Executable, ["--listen", address.OriginalString])
        {
            RedirectStandardOutput = true,
        })!;
        await using var player = Connect(address, Player);
        try
        {
            await ServerLocator.WaitForAsync(address, limit.Token);
            await player.StartAsync(limit.Token);
            var pinging = new Heartbeats(player, limit.Token);
            await Task.Delay(Measuring, limit.Token);
            double before = Middle(pinging.Take());
            double idle = Megabytes(server);

            using var flood = Process.Start(new ProcessStartInfo(
                ServerLocator.Executable.Replace("GlimmerGuess.Server", "glimmer-dev"),
                [DoorFloodCommand.Name, address.OriginalString, Flooder.ToString(), $"{Flood}", $"{Flooding.TotalSeconds}"])
            {
                RedirectStandardOutput = true,
            })!;
            // The first seconds of the flood are spent opening its sockets; the round trip counts once they all knock.
            await Task.Delay(Flooding - Measuring, limit.Token);
            pinging.Take();
            string[] flooded = (await flood.StandardOutput.ReadToEndAsync(limit.Token)).Split(' ');
            double during = Middle(pinging.Take());
            (int mostHeld, long tries) = (int.Parse(flooded[0], CultureInfo.InvariantCulture), long.Parse(flooded[1], CultureInfo.InvariantCulture));
            double peak = Megabytes(server);
            await Task.Delay(Settle, limit.Token);
            double after = Megabytes(server);

            return
            [
                new($"sockets held at once of {Flood} from one address that never shake hands, {tries} tries", mostHeld, "sockets",
                    Share, "its share") { Goal = Share },
                new("a player's heartbeat from another address during the flood", during, "ms", before, "before it") { Goal = 1.5 * before },
                new("server's memory at the end of the flood", peak, "MB", idle, "idle"),
                new($"server's memory {Settle.TotalSeconds} s after the flood", after, "MB", idle, "idle") { Goal = 1.2 * idle },
            ];
        }
        finally
        {
            await limit.CancelAsync();
            server.Kill();
        }
    }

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
