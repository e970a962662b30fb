using System.Collections.Concurrent;
using System.CommandLine;
using System.Net;
using System.Net.Sockets;

namespace GlimmerGuess.Dev.Bench;

/// <summary>
/// Floods the rooms with WebSockets from one loopback address, or from several beside it, that never send the hub's handshake; one that is closed knocks again
/// at once, and one that is refused after a pause. The bench starts it, so that the player it times shares no process with it.
/// </summary>
internal sealed class DoorFloodCommand : IDevCommand
{
    public const string Name = "door-flood";

    private static readonly TimeSpan RefusedPause = TimeSpan.FromSeconds(1);

    // Asking every socket at every admission costs the square of their number; past this many, they are asked ten times a second.
    private const int ExactUpTo = 1_000;
    private static readonly TimeSpan Sampling = TimeSpan.FromMilliseconds(100);

    private readonly ConcurrentDictionary<Socket, bool> held = [];
    private int mostHeld;
    private int tries;

    public Command Create()
    {
        var address = new Argument<string>("address");
        var from = new Argument<string>("from");
        var count = new Argument<int>("count");
        var seconds = new Argument<int>("seconds");
        var addresses = new Argument<int>("addresses") { DefaultValueFactory = _ => 1 };
        var command = new Command(Name) { address, from, count, seconds, addresses };
        command.Hidden = true;
        command.SetAction(parsed => new DoorFloodCommand().RunAsync(
            new Uri(parsed.GetRequiredValue(address)), IPAddress.Parse(parsed.GetRequiredValue(from)),
            Math.Clamp(parsed.GetValue(count), 1, 20_000), TimeSpan.FromSeconds(Math.Clamp(parsed.GetValue(seconds), 1, 300)),
            Math.Clamp(parsed.GetValue(addresses), 1, 60_000)));
        return command;
    }

    // The next address of loopback's 127.0.0.0/8 after <paramref name="from"/>, by <paramref name="step"/>.
    private static IPAddress Beside(IPAddress from, int step)
    {
        byte[] bytes = from.GetAddressBytes();
        int value = (bytes[1] << 16) + (bytes[2] << 8) + bytes[3] + step;
        return new IPAddress([127, (byte)(value >> 16), (byte)(value >> 8), (byte)value]);
    }

    /// <summary>Prints the most sockets that were open at once, and the tries.</summary>
    private async Task RunAsync(Uri address, IPAddress from, int count, TimeSpan time, int addresses)
    {
        using var flooding = new CancellationTokenSource(time);
        var sampling = SampleAsync(flooding.Token);
        await Task.WhenAll(Enumerable.Range(0, count).Select(i => KnockAsync(address, Beside(from, i % addresses), flooding.Token)));
        await sampling;
        Console.WriteLine($"{mostHeld} {tries}");
    }

    private async Task SampleAsync(CancellationToken cancel)
    {
        using var timer = new PeriodicTimer(Sampling);
        try
        {
            while (await timer.WaitForNextTickAsync(cancel))
            {
                NoteMost();
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    private async Task KnockAsync(Uri address, IPAddress from, CancellationToken cancel)
    {
        try
        {
            while (!cancel.IsCancellationRequested)
            {
                Interlocked.Increment(ref tries);
                using var socket = await SilentSocket.OpenAsync(address, from, cancel);
                if (socket is null)
                {
                    await Task.Delay(RefusedPause, cancel);
                    continue;
                }

                held[socket] = true;
                if (held.Count <= ExactUpTo)
                {
                    NoteMost();
                }

                await SilentSocket.ClosedAsync(socket, cancel);
                held.TryRemove(socket, out _);
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    // The server closes a socket before it admits the next, but this process may hear of the close after the admission. On
    // loopback the close has arrived by then, so the sockets are asked, not the count of those whose close was heard.
    private static bool IsOpen(Socket socket)
    {
        try
        {
            return !(socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0);
        }
        catch (Exception error) when (error is ObjectDisposedException or SocketException)
        {
            return false;
        }
    }

    private void NoteMost()
    {
        int now = held.Keys.Count(IsOpen);
        int seen;
        while (now > (seen = Volatile.Read(ref mostHeld)) && Interlocked.CompareExchange(ref mostHeld, now, seen) != seen)
        {
        }
    }
}
