/*
 * Stands between a transport, which calls in on any thread, and a client that is told through the
 * dispatcher. Frames in both directions pass through queues that Flush empties while the device is
 * online, and the gate guards the queues, the clock offset and the end of the link. Beat sends
 * pings and counts those unanswered; each acknowledgement clears the count and corrects the clock.
 * Whatever ends the link goes through End, where the first cause wins.
 */
using GlimmerGuess.Platform;
using GlimmerGuess.Rooms;

namespace GlimmerGuess.Adapters.Rooms;

/// <summary>
/// One connection's life: the heartbeat, the shared clock and the time-out. While the device is offline, traffic waits in both
/// directions, as it would on a stalled network.
/// </summary>
internal sealed class RoomLink(
    IRoomTransport transport, IDispatcher dispatcher, IDevice device, Action<RoomEvent> heard, Action<DisconnectCause> ended)
    : IRoomTransportListener
{
    private readonly Lock gate = new();
    private readonly long openedAt = transport.Clock.GetTimestamp();
    private readonly Queue<byte[]> outbox = [];
    private readonly Queue<byte[]> inbox = [];
    private IRoomPeer? server;
    /// <summary>
    /// Server clock minus Elapsed, in seconds. A reading of 100 at 2 seconds gives 98; a later one
    /// of 105 at 7.3 seconds gives 97.7 and is passed over.
    /// </summary>
    private double? clockOffset;
    private int unansweredBeats;
    private int beatsSinceFrame;
    private bool isOver;

    public TimeSpan KeepAliveInBackground { get; set; }

    /// <summary>Null until the server has answered. It runs on after the link has ended.</summary>
    public double? SharedClock
    {
        get
        {
            lock (gate)
            {
                return clockOffset + Elapsed;
            }
        }
    }

    private double Elapsed => transport.Clock.GetElapsedTime(openedAt).TotalSeconds;

    public void Open()
    {
        lock (gate)
        {
            if (!device.IsOnline)
            {
                End(DisconnectCause.Unreachable);
                return;
            }

            // The transport may call Beat before it returns. That ping waits in the outbox while
            // server is null, and the Flush below sends it.
            server = transport.Open(this);
            Flush();
        }
    }

    public void Send(RoomRequest request)
    {
        lock (gate)
        {
            outbox.Enqueue(RoomCodec.Encode(request));
            Flush();
        }
    }

    public void Close() => End(DisconnectCause.ByClient);

    public void Beat()
    {
        lock (gate)
        {
            if (isOver)
            {
                return;
            }

            // Comes before the time-out check, so an acknowledgement that waited in the inbox
            // still resets the count.
            Flush();
            if (unansweredBeats++ * RoomLimits.Heartbeat >= RoomLimits.Silence)
            {
                End(DisconnectCause.Timeout);
            }
            else if (beatsSinceFrame++ * RoomLimits.Heartbeat <= KeepAliveInBackground)
            {
                // Only a running dispatcher resets this count. Once the game has stood still for
                // longer than KeepAliveInBackground the pings stop, and the missing answers then
                // end the link as a time-out.
                dispatcher.Post(() => Volatile.Write(ref beatsSinceFrame, 0));
                Send(new RoomRequest.Ping());
            }
        }
    }

    public void Received(byte[] frame)
    {
        lock (gate)
        {
            inbox.Enqueue(frame);
            Flush();
        }
    }

    /// <summary>
    /// Without a clock reading the server never answered, so it counts as not reached.
    /// </summary>
    public void Closed() => End(SharedClock is null ? DisconnectCause.Unreachable : DisconnectCause.ByServer);

    public void Refused() => End(DisconnectCause.ServerBusy);

    private void Flush()
    {
        // Needs the gate held. Each frame leaves its queue before it is handled, so a nested Flush
        // cannot handle it twice.
        while (!isOver && device.IsOnline && inbox.TryDequeue(out byte[]? frame))
        {
            Deliver(RoomCodec.DecodeEvent(frame));
        }

        while (!isOver && device.IsOnline && server is not null && outbox.TryDequeue(out byte[]? frame))
        {
            server.Send(frame);
        }
    }

    private void Deliver(RoomEvent? news)
    {
        if (news is null)
        {
            End(DisconnectCause.ByServer);
            return;
        }

        if (news is RoomEvent.Acknowledged acknowledged)
        {
            unansweredBeats = 0;

            // Every reading is late by its time in transit, so the highest is the truest, and the clock never steps back.
            clockOffset = Math.Max(clockOffset ?? double.MinValue, acknowledged.Clock - Elapsed);
        }

        dispatcher.Post(() => heard(news));
    }

    private void End(DisconnectCause cause)
    {
        lock (gate)
        {
            if (!isOver)
            {
                // Set before the peer closes, so a Closed that comes back in answer changes
                // nothing.
                isOver = true;
                server?.Close();
                dispatcher.Post(() => ended(cause));
            }
        }
    }
}
