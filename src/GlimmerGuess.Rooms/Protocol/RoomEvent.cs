using MessagePack;

namespace GlimmerGuess.Rooms;

/// <summary>A message from the server.</summary>
[Union(0, typeof(Acknowledged))]
[Union(1, typeof(Joined))]
[Union(2, typeof(JoinFailed))]
[Union(3, typeof(Left))]
[Union(4, typeof(PlayerEntered))]
[Union(5, typeof(PlayerLeft))]
[Union(6, typeof(PropertiesChanged))]
[Union(7, typeof(Called))]
public abstract record RoomEvent
{
    /// <param name="LastCall">The number of the seat's last call that the room took.</param>
    [MessagePackObject(true)]
    public sealed record Acknowledged(double Clock, int LastCall) : RoomEvent;

    /// <param name="Secret">Proves, at a rejoin, that the seat is one's own.</param>
    [MessagePackObject(true)]
    public sealed record Joined(
        string Room, int Seat, byte[] Secret, int MasterSeat, SeatedPlayer[] Players, Dictionary<string, object> Properties) : RoomEvent;

    [MessagePackObject(true)]
    public sealed record JoinFailed : RoomEvent;

    [MessagePackObject(true)]
    public sealed record Left : RoomEvent;

    [MessagePackObject(true)]
    public sealed record PlayerEntered(SeatedPlayer Player) : RoomEvent;

    [MessagePackObject(true)]
    public sealed record PlayerLeft(int Seat, bool IsSeatHeld, int MasterSeat) : RoomEvent;

    [MessagePackObject(true)]
    public sealed record PropertiesChanged(Dictionary<string, object> Changes) : RoomEvent;

    /// <param name="Sequence">The call's place among all calls of the room.</param>
    [MessagePackObject(true)]
    public sealed record Called(int Sequence, int Sender, string Method, object Payload) : RoomEvent;
}
