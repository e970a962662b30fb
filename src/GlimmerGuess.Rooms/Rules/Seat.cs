/*
 * Keeps one player's seat across connections, together with the calls buffered for it. Attach and
 * Detach link and unlink the seat and its connection on both sides, while Buffer and DropCalls
 * change the list and its byte count together.
 */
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

    public bool IsFreed { get; set; }

    public bool IsHeld => !IsFreed && Connection is null;

    private readonly List<RoomEvent.Called> bufferedCalls = [];
    private long bufferedBytes;

    /// <summary>
    /// The live list, not a copy: DropCalls empties it for whoever still holds it.
    /// </summary>
    public IReadOnlyList<RoomEvent.Called> BufferedCalls => bufferedCalls;

    public SeatedPlayer Describe() => new(Number, card, IsInactive: Connection is null);

    public bool HasRoomFor(RoomRequest.Call call) =>
        bufferedCalls.Count < RoomLimits.BufferedCalls && bufferedBytes + Weight(call.Method, call.Payload) <= RoomLimits.BufferedBytes;

    /// <summary>
    /// Checks no limit itself, so HasRoomFor must be asked first; both use the same weight, method
    /// plus payload.
    /// </summary>
    public void Buffer(RoomEvent.Called call)
    {
        bufferedCalls.Add(call);
        bufferedBytes += Weight(call.Method, call.Payload);
    }

    /// <summary>Forgets the buffered calls, and gives back the list's room too.</summary>
    public void DropCalls()
    {
        bufferedCalls.Clear();
        // Must follow Clear, as a capacity below the count throws.
        bufferedCalls.Capacity = 0;
        bufferedBytes = 0;
    }

    private static long Weight(string method, object payload) => RoomLimits.SizeOf(method) + RoomLimits.SizeOf(payload);

    public void Attach(RoomConnection connection)
    {
        // Without this, a replaced connection would still point at this seat.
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
