using System.Security.Cryptography;

namespace GlimmerGuess.Rooms;

/// <summary>A player's place in a room, which outlasts a dropped connection.</summary>
internal sealed class Seat(Room room, int number, PlayerCard card)
{
    private const int SecretBytes = 16;

    public Room Room { get; } = room;

    public int Number { get; } = number;

    public byte[] Secret { get; } = RandomNumberGenerator.GetBytes(SecretBytes);

    /// <summary>Null while the seat is held for a dropped player.</summary>
    public RoomConnection? Connection { get; private set; }

    public TimeSpan HeldUntil { get; set; }

    public int LastCall { get; set; }

    public List<RoomEvent.Called> BufferedCalls { get; } = [];

    public SeatedPlayer Describe() => new(Number, card, IsInactive: Connection is null);

    public void Attach(RoomConnection connection)
    {
        Detach();
        Connection = connection;
        connection.Seat = this;
    }

    public void Detach()
    {
        Connection?.Seat = null;
        Connection = null;
    }
}
