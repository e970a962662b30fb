/*
 * Keeps the state of one room and tells its members of each change. Admit adds a seat and Rejoin
 * in RoomService finds an old one; both lead to Welcome, which sends a snapshot and then the
 * missed calls. Free and Hold both end in Vacate, but a held seat stays in the list without a
 * connection and still takes up a place. Nothing here locks: RoomService calls in under its own
 * lock, and must update its RoomDirectory after seats or IsOpen change.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace GlimmerGuess.Rooms;

/// <summary>One room: its seats, its master, its properties and the calls that pass between its players.</summary>
internal sealed class Room(RoomRequest.Create options)
{
    /// <summary>
    /// In order of admission, which also decides who inherits the master's role.
    /// </summary>
    private readonly List<Seat> seats = [];
    private Dictionary<string, object> properties = options.Properties;
    private int lastSeatNumber;
    private int lastSequence;
    /// <summary>
    /// Seat numbers start at 1, so the first player admitted leads.
    /// </summary>
    private int masterSeat = 1;

    public string Name => options.Room;

    public bool IsOpen { get; set; } = true;

    public int PlayerCount => seats.Count;

    /// <summary>
    /// Held seats count as taken: with 4 seats, 3 connected players and 1 held seat leave none
    /// free.
    /// </summary>
    public bool HasFreeSeat => IsOpen && seats.Count < options.Seats;

    public bool IsListed => HasFreeSeat && options.IsVisible;

    public bool IsDeserted => seats.TrueForAll(seat => seat.Connection is null);

    public bool IsEmpty => seats.Count == 0;

    public bool HoldsSeats => seats.Exists(seat => seat.Connection is null);

    public bool Suits(RoomRequest.JoinRandom request) => request.Lobby == options.Lobby && request.Seats == options.Seats;

    // Encoders write a whole number in the smallest form that holds it, and some write every number as a float, so any form that
    // holds a whole value counts.
    public int? LobbyValue(string key) =>
        options.LobbyKeys.Contains(key)
            && properties.GetValueOrDefault(key) is (sbyte or byte or short or ushort or int or uint or long or ulong or float or double)
                and var value
            && Convert.ToDouble(value, CultureInfo.InvariantCulture) is >= int.MinValue and <= int.MaxValue and var number
            && Math.Floor(number) == number
                ? (int)number
                : null;

    public Seat? FindSeat(byte[] secret) => seats.Find(seat => CryptographicOperations.FixedTimeEquals(seat.Secret, secret));

    /// <summary>
    /// Does not check for a free seat; the caller does. Sequences start at 1, so lastHeard 0 brings
    /// every buffered call.
    /// </summary>
    public void Admit(RoomConnection connection, PlayerCard card)
    {
        var seat = new Seat(this, ++lastSeatNumber, card);
        seats.Add(seat);
        Welcome(seat, connection, lastHeard: 0);
    }

    /// <summary>Seats the connection and gives it the buffered calls after <paramref name="lastHeard"/>.</summary>
    public void Welcome(Seat seat, RoomConnection connection, int lastHeard)
    {
        // Must be read before Attach. If the old link was still attached, the others never heard
        // of a departure and need no PlayerEntered.
        bool wasAway = seat.Connection is null;
        seat.Attach(connection);

        // All had dropped, the master too: the first one back leads.
        if (seats.Find(other => other.Number == masterSeat)?.Connection is null)
        {
            masterSeat = seat.Number;
        }

        SeatedPlayer[] players = [.. seats.Select(each => each.Describe())];
        connection.Send(new RoomEvent.Joined(Name, seat.Number, seat.Secret, masterSeat, players, properties));
        // With lastHeard 7 and the others' buffered calls 5, 9 and 8, it sends 8, then 9.
        var missed = seats.Where(other => other != seat).SelectMany(other => other.BufferedCalls).Where(call => call.Sequence > lastHeard);
        foreach (var call in missed.OrderBy(call => call.Sequence))
        {
            connection.Send(call);
        }

        if (wasAway)
        {
            Tell(new RoomEvent.PlayerEntered(seat.Describe()), except: seat);
        }
    }

    public void Free(Seat seat)
    {
        // Removed before the news goes out, so the leaver does not hear it. Its buffered calls go
        // with the seat.
        seats.Remove(seat);
        seat.IsFreed = true;
        Vacate(seat, isHeld: false);
    }

    public void Hold(Seat seat, TimeSpan now)
    {
        seat.HeldUntil = now + options.SeatHold;
        Vacate(seat, isHeld: true);
    }

    /// <summary>
    /// FindAll returns a new list, so Free can remove from seats meanwhile.
    /// </summary>
    public void FreeExpiredSeats(TimeSpan now) => seats.FindAll(seat => seat.Connection is null && now >= seat.HeldUntil).ForEach(Free);

    /// <summary>False, with nothing changed, when the table would outgrow its limits.</summary>
    public bool TryMerge(Dictionary<string, object> changes)
    {
        // Merged into a copy, because the limits apply to the whole table and a refusal must leave
        // the current one intact.
        var merged = new Dictionary<string, object>(properties);
        foreach (var (key, value) in changes)
        {
            merged[key] = value;
        }

        if (!RoomLimits.IsTable(merged, RoomLimits.RoomTableBytes))
        {
            return false;
        }

        properties = merged;
        Tell(new RoomEvent.PropertiesChanged(changes));
        return true;
    }

    /// <summary>False when the sender's buffer is full.</summary>
    public bool TryRelay(Seat sender, RoomRequest.Call call)
    {
        // A repeat is dropped but counts as success, since false ends the connection. After call
        // 5, a resent 4 and 5 are skipped and 6 is relayed.
        if (call.Number <= sender.LastCall)
        {
            return true;
        }

        if (call.IsBuffered && !sender.HasRoomFor(call))
        {
            return false;
        }

        sender.LastCall = call.Number;
        var relayed = new RoomEvent.Called(++lastSequence, sender.Number, call.Method, call.Payload);
        if (call.IsBuffered)
        {
            sender.Buffer(relayed);
        }

        Tell(relayed, except: sender);
        return true;
    }

    private void Vacate(Seat seat, bool isHeld)
    {
        seat.Detach();
        // Detached first, so the seat cannot be its own heir. With nobody connected the role stays
        // put until Welcome reassigns it.
        if (seat.Number == masterSeat && seats.Find(other => other.Connection is not null) is { } heir)
        {
            masterSeat = heir.Number;
        }

        Tell(new RoomEvent.PlayerLeft(seat.Number, isHeld, masterSeat));
    }

    /// <summary>
    /// Held seats miss the news; the Joined snapshot makes up for it at a rejoin.
    /// </summary>
    private void Tell(RoomEvent news, Seat? except = null)
    {
        foreach (var seat in seats)
        {
            if (seat != except)
            {
                seat.Connection?.Send(news);
            }
        }
    }
}
