using System.Diagnostics;
using GlimmerGuess.Adapters.Rooms;
using GlimmerGuess.Rooms;

namespace GlimmerGuess.Dev.Bench;

/// <summary>Pairs of clients on loopback, each sending a call and a heartbeat a second to a server in a process of its own.</summary>
internal sealed class RoomLoad(int clientCount, int seconds)
{
    /// <summary>
    /// Seated all at once, the clients' connections are promoted by the server's first collection after the calls start, a
    /// pause of 70 to 170 ms that comes once, 3 to 4 seconds in; the figure is that of the relay after it.
    /// </summary>
    private static readonly int WarmUpSeconds = BenchSize.Of(8, 1);
    private const int SlicesPerSecond = 200;

    // After the load, this many connections each fill a room's table and a seat's buffered calls to the limits, and drop, which
    // leaves their rooms held for a while.
    private static readonly int Hoarders = BenchSize.Of(200, 10);
    private static readonly int SettleSeconds = BenchSize.Of(5, 1);

    private static readonly TimeSpan HoardHold = BenchSize.Of(TimeSpan.FromSeconds(60), TimeSpan.FromSeconds(2));
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(3) + HoardHold;

    private volatile bool isCalling;

    public Task<Result> MeasureRoomsAsync() => MeasureAsync(ServerLocator.Executable, "--listen", isEcho: false);

    public Task<Result> MeasureEchoAsync() =>
        MeasureAsync(ServerLocator.Executable.Replace("GlimmerGuess.Server", "glimmer-dev"), EchoServerCommand.Name, isEcho: true);

    private static async Task SeatAsync(LoadClient first, LoadClient second, string? room, CancellationToken cancel)
    {
        await Task.WhenAll(first.ConnectAsync(cancel), second.ConnectAsync(cancel));
        if (room is not null)
        {
            await first.CreateRoomAsync(room, cancel);
            await second.JoinRoomAsync(room, cancel);
        }
    }

    private async Task<Result> MeasureAsync(string executable, string argument, bool isEcho)
    {
        var address = Loopback.FreeAddress();
        using var limit = new CancellationTokenSource(Limit + TimeSpan.FromSeconds(seconds));
        // Every client comes from this one machine.
        string[] arguments = isEcho ? [argument, address.OriginalString] : [argument, address.OriginalString, "--per-address", "0"];
        var start = new ProcessStartInfo(executable, arguments) { RedirectStandardOutput = true };
        if (isEcho)
        {
            // The echo runs in this tool, which carries the game's collector settings; the floor gets the room server's
            // collector, with its youngest generation as free to grow (the budget is a gigabyte, in hexadecimal).
            start.Environment["DOTNET_gcServer"] = "1";
            start.Environment["DOTNET_GCgen0MaxBudget"] = "40000000";
            start.Environment["DOTNET_GCConserveMemory"] = "0";
        }

        using var server = Process.Start(start)!;
        LoadClient[] clients =
            [.. Enumerable.Range(0, clientCount / 2 * 2).Select(_ => new LoadClient(address, WarmUpSeconds + seconds, isEcho))];
        try
        {
            await ServerLocator.WaitForAsync(address, limit.Token);
            await LoadAsync(clients, isEcho, limit.Token);
            double[] delays = [.. clients.SelectMany(client => client.Delays.Skip(WarmUpSeconds)).Order()];
            double p99 = delays.Length > 0 ? delays[delays.Length * 99 / 100] : double.NaN;
            if (!isEcho)
            {
                await HoardAsync(address, limit.Token);
            }

            await Parallel.ForEachAsync(clients, (client, _) => client.DisposeAsync());
            await Task.Delay(TimeSpan.FromSeconds(SettleSeconds) + (isEcho ? TimeSpan.Zero : HoardHold), limit.Token);
            server.Refresh();
            return new Result(clients.Length * seconds, delays.Length, p99, Megabytes(server.PeakWorkingSet64), Megabytes(server.WorkingSet64));
        }
        finally
        {
            await limit.CancelAsync();
            server.Kill();
            await Parallel.ForEachAsync(clients, (client, _) => client.DisposeAsync());
        }
    }

    private static double Megabytes(long bytes) => bytes / (1024.0 * 1024);

    private static async Task HoardAsync(Uri address, CancellationToken cancel)
    {
        var table = new Dictionary<string, object> { ["hoard"] = new byte[RoomLimits.RoomTableBytes - 1024] };
        var payload = new byte[RoomLimits.PayloadBytes - 24];
        LoadClient[] hoarders = [.. Enumerable.Range(0, Hoarders).Select(_ => new LoadClient(address, 0, isEcho: false))];
        try
        {
            await Parallel.ForAsync(0, Hoarders, new ParallelOptions { MaxDegreeOfParallelism = 32, CancellationToken = cancel }, async (i, _) =>
            {
                await hoarders[i].ConnectAsync(cancel);
                await hoarders[i].CreateRoomAsync($"hoard{i}", cancel, table, HoardHold);
                await hoarders[i].HoardAsync(payload, cancel);
            });
        }
        finally
        {
            await Parallel.ForEachAsync(hoarders, (client, _) => client.DisposeAsync());
        }
    }

    private async Task LoadAsync(LoadClient[] clients, bool isEcho, CancellationToken cancel)
    {
        isCalling = false;
        var pacing = Task.Factory.StartNew(() => Pace(clients, cancel), cancel, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        await Parallel.ForAsync(0, clients.Length / 2, new ParallelOptions { MaxDegreeOfParallelism = 32, CancellationToken = cancel },
            async (pair, _) => await SeatAsync(clients[2 * pair], clients[(2 * pair) + 1], isEcho ? null : $"room{pair}", cancel));

        // The garbage of setting up would otherwise pause this process in the middle of the measurement.
        GC.Collect();
        isCalling = true;
        await pacing;
        await Task.Delay(TimeSpan.FromSeconds(2), cancel);
    }

    // Spreads the clients evenly over each second, a heartbeat half a second after each call.
    private void Pace(LoadClient[] clients, CancellationToken cancel)
    {
        var watch = Stopwatch.StartNew();
        for (long slice = 0; !cancel.IsCancellationRequested && !Array.TrueForAll(clients, client => client.HasSentAll); slice++)
        {
            Thread.Sleep(Math.Max(0, (int)((slice * 1000 / SlicesPerSecond) - watch.ElapsedMilliseconds)));
            for (long i = slice % SlicesPerSecond; isCalling && i < clients.Length; i += SlicesPerSecond)
            {
                clients[i].Call();
            }

            for (long i = (slice + (SlicesPerSecond / 2)) % SlicesPerSecond; i < clients.Length; i += SlicesPerSecond)
            {
                clients[i].Ping();
            }
        }
    }

    /// <param name="LeftMegabytes">The server's memory a few seconds after every client has gone and the held seats have expired.</param>
    internal sealed record Result(int Sent, int Received, double P99Milliseconds, double PeakMegabytes, double LeftMegabytes);
}
