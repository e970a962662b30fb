using System.Net;
using System.Net.Sockets;
using System.Text;
using GlimmerGuess.Rooms;

namespace GlimmerGuess.Dev.Bench;

/// <summary>A WebSocket to the rooms opened from a chosen loopback address that never sends the hub's handshake, as a flood's.</summary>
public static class SilentSocket
{
    /// <summary>The open socket once the server has answered its upgrade, or null when the server refused or closed it.</summary>
    public static async Task<Socket?> OpenAsync(Uri server, IPAddress from, CancellationToken cancel)
    {
        var (socket, head) = await KnockAsync(server, from, cancel);
        if (head?.StartsWith("HTTP/1.1 101", StringComparison.Ordinal) == true)
        {
            return socket;
        }

        socket.Dispose();
        return null;
    }

    /// <summary>The socket and the head of the server's answer to its upgrade; null when the server closed it unanswered.</summary>
    public static async Task<(Socket Socket, string? Head)> KnockAsync(Uri server, IPAddress from, CancellationToken cancel)
    {
        var socket = Bound(from);
        try
        {
            await socket.ConnectAsync(server.Host, server.Port, cancel);
            await socket.SendAsync(Encoding.ASCII.GetBytes(
                $"GET {ServerContract.RoomsPath} HTTP/1.1\r\nHost: {server.Authority}\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n" +
                "Sec-WebSocket-Key: c2lsZW50c29ja2V0a2V5MQ==\r\nSec-WebSocket-Version: 13\r\n\r\n"), cancel);
            return (socket, await ReadHeadAsync(socket, cancel));
        }
        catch (SocketException)
        {
            return (socket, null);
        }
    }

    /// <summary>Completes when the server has closed the socket.</summary>
    public static async Task ClosedAsync(Socket socket, CancellationToken cancel)
    {
        var buffer = new byte[256];
        try
        {
            while (await socket.ReceiveAsync(buffer, cancel) > 0)
            {
            }
        }
        catch (SocketException)
        {
        }
    }

    /// <summary>A socket whose connections come from <paramref name="from"/>, any address of 127.0.0.0/8 on loopback.</summary>
    public static Socket Bound(IPAddress from)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        socket.Bind(new IPEndPoint(from, 0));
        return socket;
    }

    private static async Task<string?> ReadHeadAsync(Socket socket, CancellationToken cancel)
    {
        var buffer = new byte[1024];
        int length = 0;
        while (length < buffer.Length)
        {
            int read = await socket.ReceiveAsync(buffer.AsMemory(length), cancel);
            if (read == 0)
            {
                return null;
            }

            length += read;
            var head = Encoding.ASCII.GetString(buffer, 0, length);
            if (head.Contains("\r\n\r\n", StringComparison.Ordinal))
            {
                return head;
            }
        }

        return null;
    }
}
