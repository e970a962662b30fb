using GlimmerGuess.Rooms;

namespace GlimmerGuess.Adapters.Rooms;

/// <summary>A way to reach the room rules.</summary>
public interface IRoomTransport
{
    TimeProvider Clock { get; }

    /// <summary>Starts connecting, and returns the way to the server. Closing it first sends what it was given.</summary>
    IRoomPeer Open(IRoomTransportListener listener);
}
