using System.Threading.Channels;
using GlimmerGuess.Rooms;

namespace GlimmerGuess.Server;

/// <summary>
/// Hands every frame and every hang-up to one thread, in the order they came. A socket's thread that waited on the rooms' lock
/// could serve nobody else meanwhile, and under load that wait, not the work, set the time of a relay.
/// </summary>
public sealed class RoomInbox : IDisposable
{
    private readonly RoomService rooms;
    private readonly Channel<(RoomConnection Connection, byte[]? Frame, bool IsDrop)> queue =
        Channel.CreateUnbounded<(RoomConnection, byte[]?, bool)>(new UnboundedChannelOptions { SingleReader = true });

    public RoomInbox(RoomService rooms)
    {
        this.rooms = rooms;
        new Thread(Work) { IsBackground = true, Name = "rooms" }.Start();
    }

    public void Receive(RoomConnection connection, byte[]? frame) => queue.Writer.TryWrite((connection, frame, false));

    public void Drop(RoomConnection connection) => queue.Writer.TryWrite((connection, null, true));

    public void Dispose() => queue.Writer.TryComplete();

    private void DropQuietly(RoomConnection connection)
    {
        try
        {
            rooms.Drop(connection);
        }
        catch (Exception)
        {
            // Short of memory even a drop may fail; the thread goes on with the others.
        }
    }

    private void Work()
    {
        var reader = queue.Reader;
        while (reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
        {
            while (reader.TryRead(out var item))
            {
                try
                {
                    if (item.IsDrop)
                    {
                        rooms.Drop(item.Connection);
                    }
                    else
                    {
                        rooms.Receive(item.Connection, item.Frame);
                    }
                }
                catch (Exception)
                {
                    // The one thread must outlive any frame and any hang-up: what one breaks ends its own connection only.
                    DropQuietly(item.Connection);
                }
            }
        }
    }
}
