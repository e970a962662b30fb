using System.Threading.Channels;
using GlimmerGuess.Rooms;
using Microsoft.AspNetCore.SignalR;

namespace GlimmerGuess.Server;

/// <summary>Writes frames to one client in order, so that a client that stops reading holds up nobody else.</summary>
internal sealed class HubPeer : IRoomPeer
{
    private const int MaxBacklogBytes = 1024 * 1024;

    // The writes go out on the pool, so that the rooms' one thread only hands frames over.
    private readonly Channel<byte[]> outbox = Channel.CreateUnbounded<byte[]>(new UnboundedChannelOptions { SingleReader = true });

    private readonly HubCallerContext context;
    private int backlogBytes;

    public HubPeer(IClientProxy client, HubCallerContext context)
    {
        this.context = context;
        _ = WriteAsync(client);
    }

    public void Send(byte[] frame)
    {
        if (Interlocked.Add(ref backlogBytes, frame.Length) > MaxBacklogBytes)
        {
            Close();
        }

        outbox.Writer.TryWrite(frame);
    }

    public void Close()
    {
        outbox.Writer.TryComplete();
        context.Abort();
    }

    private async Task WriteAsync(IClientProxy client)
    {
        await foreach (byte[] frame in outbox.Reader.ReadAllAsync())
        {
            await client.SendAsync(ServerContract.EventMethod, frame);
            Interlocked.Add(ref backlogBytes, -frame.Length);
        }
    }
}
