/*
 * Drives a client through connecting, joining, playing and leaving as a state machine over one
 * RoomLink at a time. Public methods check State, send a request and move to a waiting state; Hear
 * then matches each server event against State and tells the listeners. The claim holds the seat
 * and outlives a lost connection, which lets ReconnectAndRejoin open a new link and return to the
 * same room. The first acknowledgement on a link completes the connection and, if a claim is held,
 * sends the rejoin at once.
 */
using GlimmerGuess.Platform;
using GlimmerGuess.Rooms;

namespace GlimmerGuess.Adapters.Rooms;

/// <summary>The game's view of the match rooms, over any transport. Used on the main thread only.</summary>
public sealed class RoomClient(IRoomTransport transport, IDispatcher dispatcher, IDevice device) : IRoomClient, IDisposable
{
    private readonly List<IRoomListener> listeners = [];
    private RoomLink? link;
    /// <summary>
    /// The link last acknowledged, kept after it ends so that SharedClock runs on until a new link
    /// has its own reading.
    /// </summary>
    private RoomLink? clockSource;
    /// <summary>
    /// Null when there is no seat to return to. A lost connection leaves it; Connect, Disconnect,
    /// LeaveRoom and a failed join clear it.
    /// </summary>
    private SeatClaim? claim;
    /// <summary>
    /// The latest join request of whatever kind. OnJoined and OnJoinFailed read it to choose which
    /// listener calls fit.
    /// </summary>
    private RoomRequest? pendingJoin;

    public RoomClientState State { get; private set; }

    public RoomPlayer LocalPlayer { get; } = new();

    /// <summary>
    /// Null during a rejoin as well, although the claim still holds the room.
    /// </summary>
    public RoomView? Room => State == RoomClientState.InRoom ? claim?.Room : null;

    public double SharedClock => clockSource?.SharedClock ?? 0;

    /// <summary>
    /// Counts acknowledgements over all links and is not reset by a new connection.
    /// </summary>
    public int LastAcknowledgement { get; private set; }

    /// <summary>
    /// Copied into each link as it opens, so a change takes effect at the next connection.
    /// </summary>
    public TimeSpan KeepAliveInBackground { get; set; } = TimeSpan.FromMinutes(1);

    private PlayerCard Card =>
        new(LocalPlayer.NickName[..Math.Min(LocalPlayer.NickName.Length, RoomLimits.NameLength)], LocalPlayer.Properties);

    public void AddListener(IRoomListener listener) => listeners.Add(listener);

    public void RemoveListener(IRoomListener listener) => listeners.Remove(listener);

    public void Connect()
    {
        if (State == RoomClientState.Disconnected)
        {
            claim = null;
            OpenLink();
        }
    }

    public void Disconnect()
    {
        // Cleared even when already disconnected, so a later ReconnectAndRejoin does nothing.
        claim = null;
        if (link is not null && State != RoomClientState.Disconnecting)
        {
            State = RoomClientState.Disconnecting;
            // The request must go before Close, because an ended link sends nothing more.
            link.Send(new RoomRequest.Leave());
            link.Close();
        }
    }

    public void ReconnectAndRejoin()
    {
        if (State == RoomClientState.Disconnected && claim is not null)
        {
            OpenLink();
        }
    }

    // A lobby is only a name that rooms are filed under, so there is nothing to ask the server.
    public void JoinLobby(string lobby)
    {
        if (State == RoomClientState.Connected)
        {
            dispatcher.Post(() => Raise(listener => listener.OnJoinedLobby()));
        }
    }

    public void JoinRandomRoom(string lobby, string filter, int seats) => Join(new RoomRequest.JoinRandom(Card, lobby, filter, seats));

    public void JoinRoom(string name) => Join(new RoomRequest.JoinNamed(Card, name));

    public void CreateRoom(string name, RoomOptions options) => Join(new RoomRequest.Create(
        Card, name, options.Lobby, options.Seats, options.IsVisible, options.SeatHold, options.Properties, options.LobbyKeys));

    public void LeaveRoom()
    {
        if (State == RoomClientState.InRoom)
        {
            // Must come before the state changes, since SendInRoom drops requests outside InRoom.
            SendInRoom(new RoomRequest.Leave());
            State = RoomClientState.Leaving;
            claim = null;
        }
    }

    public void CloseRoom() => SendInRoom(new RoomRequest.Close());

    public void SetRoomProperties(IReadOnlyDictionary<string, object> changes) => SendInRoom(new RoomRequest.SetProperties(new(changes)));

    public void Call(string method, object payload, bool buffered)
    {
        if (claim is not null)
        {
            // NextCall runs even while the connection is down: a buffered call is numbered and,
            // while there is room, kept for OnJoined to send again. A call that is not buffered is
            // simply dropped then.
            SendInRoom(claim.NextCall(method, payload, buffered));
        }
    }

    public void RemoveBufferedCalls() => SendInRoom(new RoomRequest.DropCalls());

    public void Dispose()
    {
        // Emptied first, so that the end of the connection, which is posted for later, reaches no
        // listener.
        listeners.Clear();
        Disconnect();
        (transport as IDisposable)?.Dispose();
    }

    private void OpenLink()
    {
        State = RoomClientState.Connecting;
        link = new RoomLink(transport, dispatcher, device, Hear, OnEnded) { KeepAliveInBackground = KeepAliveInBackground };
        link.Open();
    }

    private void Join(RoomRequest request)
    {
        if (State == RoomClientState.Connected)
        {
            State = RoomClientState.Joining;
            pendingJoin = request;
            link?.Send(request);
        }
    }

    private void SendInRoom(RoomRequest request)
    {
        if (State == RoomClientState.InRoom)
        {
            link?.Send(request);
        }
    }

    private void Hear(RoomEvent news)
    {
        // An event that does not fit the state is ignored. Room news that arrives between
        // LeaveRoom and the server's Left, for example, falls through without a listener call.
        switch (State, news)
        {
            case (_, RoomEvent.Acknowledged acknowledged):
                OnAcknowledged(acknowledged);
                break;
            case (RoomClientState.Joining, RoomEvent.Joined joined):
                OnJoined(joined);
                break;
            case (RoomClientState.Joining, RoomEvent.JoinFailed):
                OnJoinFailed();
                break;
            case (RoomClientState.Leaving, RoomEvent.Left):
                State = RoomClientState.Connected;
                Raise(listener => listener.OnLeftRoom());
                break;
            case (RoomClientState.InRoom, _) when claim is not null:
                HearInRoom(claim, news);
                break;
        }
    }

    private void HearInRoom(SeatClaim seat, RoomEvent news)
    {
        switch (news)
        {
            case RoomEvent.PlayerEntered entered:
                var newcomer = seat.Seat(entered.Player);
                Raise(listener => listener.OnPlayerEnteredRoom(newcomer));
                break;
            // The guard does the work: Unseat also records the new master seat, even when the
            // player is unknown and nobody is told.
            case RoomEvent.PlayerLeft left when seat.Unseat(left) is { } leaver:
                Raise(listener => listener.OnPlayerLeftRoom(leaver));
                break;
            case RoomEvent.PropertiesChanged changed:
                seat.Merge(changed.Changes);
                Raise(listener => listener.OnRoomPropertiesUpdate(new(changed.Changes)));
                break;
            case RoomEvent.Called call when seat.Room.Find(call.Sender) is { } sender:
                // Rejoin sends this number to the server to say how far this client has heard.
                seat.LastHeard = call.Sequence;
                Raise(listener => listener.OnRemoteCall(sender, call.Method, call.Payload));
                break;
        }
    }

    private void OnAcknowledged(RoomEvent.Acknowledged acknowledged)
    {
        LastAcknowledgement++;
        clockSource = link;
        // Forgets the kept calls up to that number: with 4, 5 and 6 waiting, a last call of 5
        // leaves only 6.
        claim?.Confirm(acknowledged.LastCall);
        if (State != RoomClientState.Connecting)
        {
            return;
        }

        // Join only accepts a request in this state, so it must be set before the rejoin below.
        State = RoomClientState.Connected;
        if (claim is not null)
        {
            Join(claim.Rejoin());
        }
        else
        {
            Raise(listener => listener.OnConnectedToMaster());
        }
    }

    private void OnJoined(RoomEvent.Joined joined)
    {
        State = RoomClientState.InRoom;
        // A rejoin keeps the existing claim, and with it the room and player objects that the game
        // holds.
        var seat = claim ??= new SeatClaim(joined, LocalPlayer);
        // Worked out before Refresh, which removes these players from the room. If the client knew
        // seats 1, 2 and 3 and the server now lists 1 and 3, the player of seat 2 is reported as
        // left once the listeners have heard of the join.
        var gone = seat.Room.Players.FindAll(player => !joined.Players.Any(seated => seated.Seat == player.Seat));
        seat.Refresh(joined);
        // Sent again under their first numbers, and only now because SendInRoom needs the InRoom
        // state.
        foreach (var call in seat.Unconfirmed)
        {
            SendInRoom(call);
        }

        if (pendingJoin is RoomRequest.Create && joined.Players.Length == 1)
        {
            Raise(listener => listener.OnCreatedRoom());
        }

        Raise(listener => listener.OnJoinedRoom());
        gone.ForEach(player => Raise(listener => listener.OnPlayerLeftRoom(player)));
    }

    private void OnJoinFailed()
    {
        State = RoomClientState.Connected;
        // A refused rejoin gives up the seat too. Only a failed random join is announced; after
        // the others, State back at Connected is the sign.
        claim = null;
        if (pendingJoin is RoomRequest.JoinRandom)
        {
            Raise(listener => listener.OnJoinRandomFailed());
        }
    }

    private void OnEnded(DisconnectCause cause)
    {
        link = null;
        // Set before the listeners hear of it, so that one of them may call Connect or
        // ReconnectAndRejoin right away. The claim is left alone for the latter.
        State = RoomClientState.Disconnected;
        Raise(listener => listener.OnDisconnected(cause));
    }

    /// <summary>
    /// Works on a copy, so a listener may add or remove listeners while it is being told.
    /// </summary>
    private void Raise(Action<IRoomListener> notify) => Array.ForEach([.. listeners], notify);
}
