using System.Net;
using System.Net.Sockets;

namespace GlimmerGuess.Dev.Driving;

/// <summary>Addresses on this machine for the servers that tests and benchmarks start.</summary>
public static class Loopback
{
    /// <summary>An address whose port was free a moment ago.</summary>
    public static Uri FreeAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return new Uri($"http://{probe.LocalEndpoint}");
    }

    public static HttpListener Listen(out Uri address)
    {
        address = FreeAddress();
        var listener = new HttpListener { Prefixes = { address.AbsoluteUri } };
        listener.Start();
        return listener;
    }
}
