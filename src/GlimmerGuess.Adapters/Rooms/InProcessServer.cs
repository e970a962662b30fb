using GlimmerGuess.Platform;
using GlimmerGuess.Rooms;

namespace GlimmerGuess.Adapters.Rooms;

/// <summary>
/// The server's own rules with no network, for games on virtual clocks. Games that share one meet each other; its time is that
/// of whichever has run furthest. All of them must run on one thread at a time.
/// </summary>
public sealed class InProcessServer
{
    private readonly FurthestClock clock = new();
    private readonly List<Wire> wires = [];
    private readonly RoomService rooms;
    private readonly List<Action> stalled = [];
    private TimeSpan lastBeat;
    private bool isStalled;

    public InProcessServer() => rooms = new RoomService(clock);

    /// <summary>The transport for the game whose clock and dispatcher are given.</summary>
    public IRoomTransport Attach(TimeProvider gameClock, IDispatcher dispatcher)
    {
        clock.Follow(gameClock);
        return new Transport(this, dispatcher);
    }

    /// <summary>
    /// Stands still, as a stopped process does: what the games send waits, and nothing is swept, until <see cref="Resume"/>
    /// hands it all over in order.
    /// </summary>
    public void Stall() => isStalled = true;

    public void Resume()
    {
        isStalled = false;
        var waiting = stalled.ToArray();
        stalled.Clear();
        Array.ForEach(waiting, act => act());
    }

    /// <summary>Turns every new connection away as busy, as a server that holds all it can does.</summary>
    public bool IsFull { get; set; }

    /// <summary>The server time for a game on <paramref name="gameClock"/>.</summary>
    public static IServerTime TimeFor(TimeProvider gameClock, IDispatcher dispatcher) => new TimeQuery(gameClock, dispatcher);

    private IRoomPeer Open(IRoomTransportListener listener, IDispatcher dispatcher)
    {
        if (IsFull)
        {
            dispatcher.Post(listener.Refused);
            return new Refusal();
        }

        if (wires.Count == 0)
        {
            lastBeat = clock.Now;
        }

        var wire = new Wire(this, listener);
        wires.Add(wire);
        listener.Beat();
        KeepTime(wire, dispatcher);
        return wire;
    }

    // Any running game moves the server on, and with it the heartbeats of games that run no frames.
    private void KeepTime(Wire wire, IDispatcher dispatcher) => dispatcher.Post(RoomLimits.Heartbeat / 4, () =>
    {
        for (; clock.Now - lastBeat >= RoomLimits.Heartbeat && wires.Count > 0; lastBeat += RoomLimits.Heartbeat)
        {
            Array.ForEach([.. wires], each => each.Listener.Beat());
            if (!isStalled)
            {
                rooms.Sweep();
            }
        }

        if (wires.Contains(wire))
        {
            KeepTime(wire, dispatcher);
        }
    });

    private void Act(Action act)
    {
        if (isStalled)
        {
            stalled.Add(act);
        }
        else
        {
            act();
        }
    }

    private sealed class Transport(InProcessServer server, IDispatcher dispatcher) : IRoomTransport
    {
        public TimeProvider Clock => server.clock;

        public IRoomPeer Open(IRoomTransportListener listener) => server.Open(listener, dispatcher);
    }

    /// <summary>The client's end of a connection.</summary>
    private sealed class Wire : IRoomPeer
    {
        private readonly InProcessServer server;
        private readonly RoomConnection connection;

        public Wire(InProcessServer server, IRoomTransportListener listener)
        {
            this.server = server;
            Listener = listener;
            connection = server.rooms.Open(new ServerEnd(listener));
        }

        public IRoomTransportListener Listener { get; }

        public void Send(byte[] frame) => server.Act(() => server.rooms.Receive(connection, frame));

        public void Close()
        {
            server.wires.Remove(this);
            server.Act(() => server.rooms.Drop(connection));
        }
    }

    private sealed class Refusal : IRoomPeer
    {
        public void Send(byte[] frame)
        {
        }

        public void Close()
        {
        }
    }

    private sealed class ServerEnd(IRoomTransportListener listener) : IRoomPeer
    {
        public void Send(byte[] frame) => listener.Received(frame);

        public void Close() => listener.Closed();
    }

    private sealed class TimeQuery(TimeProvider clock, IDispatcher dispatcher) : IServerTime
    {
        public void Fetch(Action<HttpAnswer> done) => dispatcher.Post(() => done(HttpAnswer.Ok(ServerContract.TimeText(clock))));
    }

    private sealed class FurthestClock : TimeProvider
    {
        private readonly List<Func<TimeSpan>> readings = [() => TimeSpan.Zero];

        public TimeSpan Now => readings.Max(read => read());

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Now.Ticks;

        public void Follow(TimeProvider game)
        {
            var (joinedAt, start) = (Now, game.GetTimestamp());
            readings.Add(() => joinedAt + game.GetElapsedTime(start));
        }
    }
}
