/*
 * Stages of a room connection, of which IRoomClient.IsReady accepts Connected and InRoom.
 */
namespace GlimmerGuess.Platform;

public enum RoomClientState
{
    Disconnected,
    Connecting,
    Connected,
    Joining,
    InRoom,
    Leaving,
    Disconnecting,
}
