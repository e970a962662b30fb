namespace GlimmerGuess.Rooms;

/// <summary>One client of the <see cref="RoomService"/>: its seat, when it last spoke and how much more it may say.</summary>
public sealed class RoomConnection
{
    private readonly IRoomPeer peer;
    private double allowance = RoomLimits.MessageBurst;

    internal RoomConnection(IRoomPeer peer, TimeSpan now, object? owner)
    {
        this.peer = peer;
        LastHeard = now;
        Owner = owner;
    }

    /// <summary>Where the client connects from, as the server tells one machine from another; null for no share.</summary>
    internal object? Owner { get; }

    internal Seat? Seat { get; set; }

    /// <summary>The test of the last random join, until the connection next asks for a seat in another way.</summary>
    internal Func<Room, bool>? FailedSearch { get; set; }

    internal TimeSpan LastHeard { get; private set; }

    /// <summary>Counts one message; false when the client is over its rate.</summary>
    internal bool Admit(TimeSpan now)
    {
        allowance = Math.Min(RoomLimits.MessageBurst, allowance + ((now - LastHeard).TotalSeconds * RoomLimits.MessagesPerSecond)) - 1;
        LastHeard = now;
        return allowance >= 0;
    }

    internal void Send(RoomEvent news) => peer.Send(RoomCodec.Encode(news));

    internal void Close() => peer.Close();
}
