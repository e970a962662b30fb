using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using GlimmerGuess.Rooms;
using Microsoft.AspNetCore.Connections;

namespace GlimmerGuess.Server;

/// <summary>
/// Takes in a connection as it is accepted only while its address and the server have room for it, so that one machine cannot take
/// the whole server for itself. One beyond either share is answered 503 with the reason, before its request is read, and closed.
/// </summary>
public sealed class AddressGate : IDisposable
{
    // Before any upgrade, so that any HTTP client can read it.
    private static readonly ReadOnlyMemory<byte> AddressFull = Answer(ServerContract.AddressFullReason);
    private static readonly ReadOnlyMemory<byte> ServerFull = Answer(ServerContract.ServerFullReason);

    private readonly PartitionedRateLimiter<IPAddress> all;
    private readonly PartitionedRateLimiter<IPAddress>? perAddress;
    private readonly int total;

    public AddressGate(ServerLimits limits)
    {
        total = limits.Connections;
        all = PartitionedRateLimiter.Create<IPAddress, bool>(_ => Share(true, limits.Connections));
        if (limits.PerAddress > 0)
        {
            perAddress = PartitionedRateLimiter.Create<IPAddress, IPAddress>(address => Share(address, limits.PerAddress));
        }
    }

    /// <summary>The connections accepted so far, those refused too.</summary>
    public long Knocks => all.GetStatistics(IPAddress.None) is { } counts ? counts.TotalSuccessfulLeases + counts.TotalFailedLeases : 0;

    /// <summary>The sockets held now, from their accept to their close, those that have not sent a byte too.</summary>
    public int Open => all.GetStatistics(IPAddress.None) is { } counts ? total - (int)counts.CurrentAvailablePermits : 0;

    /// <summary>
    /// The address as the shares count it: an IPv4 client reads the same over an IPv6 socket, and an IPv6 one by its network's first
    /// 64 bits, as one household is given a whole /64 to pick addresses from.
    /// </summary>
    public static IPAddress AddressOf(IPAddress? address)
    {
        if (address is null)
        {
            return IPAddress.None;
        }

        if (address.IsIPv4MappedToIPv6)
        {
            return address.MapToIPv4();
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6 || IPAddress.IsLoopback(address))
        {
            return address;
        }

        Span<byte> bytes = stackalloc byte[16];
        address.TryWriteBytes(bytes, out _);
        bytes[8..].Clear();
        return new IPAddress(bytes);
    }

    /// <summary>The connection middleware: holds the connection's place until the connection ends, its upgrade included.</summary>
    public async Task AdmitAsync(ConnectionContext connection, ConnectionDelegate next)
    {
        var address = AddressOf((connection.RemoteEndPoint as IPEndPoint)?.Address);
        using var lease = all.AttemptAcquire(address);
        using var own = perAddress?.AttemptAcquire(address);
        if (lease.IsAcquired && own?.IsAcquired != false)
        {
            await next(connection);
        }
        else
        {
            await RefuseAsync(connection, lease.IsAcquired ? AddressFull : ServerFull);
        }
    }

    // One small write tells the game that the server is busy rather than out of reach. Waiting for the request before the close
    // would spare a client on a very short path the rare reset that loses the answer, but it cost a seated player's heartbeat a
    // few milliseconds under a flood of refusals.
    private async Task RefuseAsync(ConnectionContext connection, ReadOnlyMemory<byte> answer)
    {
        try
        {
            await connection.Transport.Output.WriteAsync(answer, connection.ConnectionClosed);
        }
        catch (Exception error) when (error is OperationCanceledException or IOException or ConnectionResetException)
        {
            // A refused client that has gone needs nothing more.
        }
    }

    public void Dispose()
    {
        all.Dispose();
        perAddress?.Dispose();
    }

    private static ReadOnlyMemory<byte> Answer(string reason) => System.Text.Encoding.ASCII.GetBytes(
        $"HTTP/1.1 503 Service Unavailable\r\nContent-Type: text/plain\r\nContent-Length: {reason.Length}\r\n"
        + $"Connection: close\r\nRetry-After: 30\r\n\r\n{reason}");

    private static RateLimitPartition<T> Share<T>(T key, int permits) =>
        RateLimitPartition.GetConcurrencyLimiter(key, _ => new ConcurrencyLimiterOptions { PermitLimit = permits, QueueLimit = 0 });
}
