namespace GlimmerGuess.Rooms;

/// <summary>The way back to one client. Neither member may block or call back into the <see cref="RoomService"/>.</summary>
public interface IRoomPeer
{
    void Send(byte[] frame);

    void Close();
}
