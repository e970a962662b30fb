namespace GlimmerGuess.Rooms;

/// <summary>The rules of the match rooms, apart from any network. Safe to call from any thread.</summary>
/// <param name="mostHeldPerOwner">
/// The seats that one owner's dropped connections may leave held at once; beyond it the oldest is freed. 0 for any number.
/// </param>
public sealed class RoomService(TimeProvider clock, int mostHeldPerOwner = 0)
{
    private readonly long startedAt = clock.GetTimestamp();
    private readonly Lock gate = new();
    private readonly HashSet<RoomConnection> connections = [];
    private readonly RoomDirectory rooms = new();

    // Oldest first. A deserted room costs as much as a live one, so without this share one machine could drop and come back
    // until the rooms it leaves behind fill the server.
    private readonly Dictionary<object, List<Seat>> heldByOwner = [];

    public int ConnectionCount => connections.Count;

    public int RoomCount => rooms.Count;

    private TimeSpan Now => clock.GetElapsedTime(startedAt);

    /// <param name="owner">Where the client connects from, which may leave only its share of seats held; null for no share.</param>
    public RoomConnection Open(IRoomPeer peer, object? owner = null)
    {
        lock (gate)
        {
            var connection = new RoomConnection(peer, Now, owner);
            connections.Add(connection);
            return connection;
        }
    }

    /// <summary>Acts on one encoded request. A malformed or excessive one ends that connection.</summary>
    public void Receive(RoomConnection connection, byte[]? frame)
    {
        var request = RoomCodec.DecodeRequest(frame);
        lock (gate)
        {
            if (connections.Contains(connection) && (request is null || !connection.Admit(Now) || !TryHandle(connection, request)))
            {
                End(connection);
            }
        }
    }

    /// <summary>The connection is gone without a word; its seat is held.</summary>
    public void Drop(RoomConnection connection)
    {
        lock (gate)
        {
            End(connection);
        }
    }

    /// <summary>Ends silent connections and frees expired seats. Call it about once a second.</summary>
    public void Sweep()
    {
        lock (gate)
        {
            var now = Now;
            connections.Where(connection => now - connection.LastHeard >= RoomLimits.Silence).ToList().ForEach(End);
            foreach (var room in rooms.HoldingSeats)
            {
                room.FreeExpiredSeats(now);
                rooms.Update(room);
            }

            foreach (var (owner, held) in heldByOwner.Where(pair => pair.Value.RemoveAll(seat => !seat.IsHeld) > 0).ToList())
            {
                if (held.Count == 0)
                {
                    heldByOwner.Remove(owner);
                }
            }
        }
    }

    private bool TryHandle(RoomConnection connection, RoomRequest request)
    {
        if (request is RoomRequest.Ping)
        {
            connection.Send(new RoomEvent.Acknowledged(Now.TotalSeconds, connection.Seat?.LastCall ?? 0));
            return true;
        }

        return connection.Seat is { } seat ? TryHandleMember(connection, seat, request) : TryHandleVisitor(connection, request);
    }

    private bool TryHandleVisitor(RoomConnection connection, RoomRequest request)
    {
        switch (request)
        {
            case RoomRequest.JoinRandom join when LobbyFilter.Parse(join.Filter) is { } filter:
                Search(connection, join, filter);
                return true;
            case RoomRequest.JoinNamed join:
                Admit(connection, join.Player, rooms.Find(join.Room));
                return true;
            case RoomRequest.Create create:
                Create(connection, create);
                return true;
            case RoomRequest.Rejoin rejoin:
                Rejoin(connection, rejoin);
                return true;
            case RoomRequest.Leave:
                // Sent by a client that hangs up before it knows whether its join succeeded.
                return true;
            default:
                return false;
        }
    }

    private bool TryHandleMember(RoomConnection connection, Seat seat, RoomRequest request)
    {
        var room = seat.Room;
        switch (request)
        {
            case RoomRequest.Call call:
                return room.TryRelay(seat, call);
            case RoomRequest.SetProperties change:
                return room.TryMerge(change.Changes);
            case RoomRequest.DropCalls:
                seat.DropCalls();
                return true;
            case RoomRequest.Close:
                room.IsOpen = false;
                rooms.Update(room);
                return true;
            case RoomRequest.Leave:
                room.Free(seat);
                rooms.Update(room);
                connection.Send(new RoomEvent.Left());
                return true;
            default:
                return false;
        }
    }

    private void Search(RoomConnection connection, RoomRequest.JoinRandom request, LobbyFilter filter)
    {
        bool Suits(Room room) => room.Suits(request) && filter.Passes(room);

        Admit(connection, request.Player, rooms.FindFullest(Suits));
        connection.FailedSearch = connection.Seat is null ? Suits : null;
    }

    // Two players who search at the same moment both find nothing; the second takes the first one's room rather than wait beside it.
    private void Create(RoomConnection connection, RoomRequest.Create request)
    {
        var appeared = request.IsVisible && connection.FailedSearch is { } suits ? rooms.FindFullest(suits) : null;
        Admit(connection, request.Player, appeared ?? (rooms.Find(request.Room) is null ? new Room(request) : null));
    }

    private void Admit(RoomConnection connection, PlayerCard player, Room? room)
    {
        connection.FailedSearch = null;
        if (room is not { HasFreeSeat: true })
        {
            connection.Send(new RoomEvent.JoinFailed());
            return;
        }

        room.Admit(connection, player);
        rooms.Update(room);
    }

    private void Rejoin(RoomConnection connection, RoomRequest.Rejoin request)
    {
        if (rooms.Find(request.Room)?.FindSeat(request.Secret) is not { } seat)
        {
            connection.Send(new RoomEvent.JoinFailed());
            return;
        }

        // The owner may be back before the server has noticed that the old link died.
        var stale = seat.Connection;
        seat.Room.Welcome(seat, connection, request.LastHeard);
        rooms.Update(seat.Room);
        if (stale is not null)
        {
            End(stale);
        }
    }

    private void End(RoomConnection connection)
    {
        if (!connections.Remove(connection))
        {
            return;
        }

        if (connection.Seat is { } seat)
        {
            seat.Room.Hold(seat, Now);
            rooms.Update(seat.Room);
            if (connection.Owner is { } owner && mostHeldPerOwner > 0)
            {
                KeepShare(owner, seat);
            }
        }

        connection.Close();
    }

    private void KeepShare(object owner, Seat seat)
    {
        if (!heldByOwner.TryGetValue(owner, out var held))
        {
            heldByOwner[owner] = held = [];
        }

        // A seat that was taken back and dropped again counts once, as new.
        held.RemoveAll(each => !each.IsHeld || each == seat);
        held.Add(seat);
        while (held.Count > mostHeldPerOwner)
        {
            var oldest = held[0];
            held.RemoveAt(0);
            oldest.Room.Free(oldest);
            rooms.Update(oldest.Room);
        }
    }
}
