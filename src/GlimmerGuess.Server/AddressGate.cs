using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Connections;

namespace GlimmerGuess.Server;

/// <summary>
/// Takes in a connection as it is accepted only while its address and the server have room for it, so that one machine cannot take
/// the whole server for itself. One beyond either share is closed at once, before it has sent a byte of HTTP.
/// </summary>
public sealed class AddressGate : IDisposable
{
    private readonly PartitionedRateLimiter<IPAddress> all;
    private readonly PartitionedRateLimiter<IPAddress>? perAddress;
    public AddressGate(ServerLimits limits)
    {
        all = PartitionedRateLimiter.Create<IPAddress, bool>(_ => Share(true, limits.Connections));
        if (limits.PerAddress > 0)
        {
            perAddress = PartitionedRateLimiter.Create<IPAddress, IPAddress>(address => Share(address, limits.PerAddress));
        }
    }

    /// <summary>The connections accepted so far, those refused too.</summary>
    public long Knocks => all.GetStatistics(IPAddress.None) is { } counts ? counts.TotalSuccessfulLeases + counts.TotalFailedLeases : 0;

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
    }

    public void Dispose()
    {
        all.Dispose();
        perAddress?.Dispose();
    }

    private static RateLimitPartition<T> Share<T>(T key, int permits) =>
        RateLimitPartition.GetConcurrencyLimiter(key, _ => new ConcurrencyLimiterOptions { PermitLimit = permits, QueueLimit = 0 });
}
