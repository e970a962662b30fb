/*
 * Drives the room service directly, without a network, through encoded request frames. Tests
 * connect Client peers, which pass frames to Receive and decode what the service sends back, so
 * assertions read events taken from a peer's list. Time moves only when a test adds to the manual
 * clock, and tests call Sweep to have silence and expired seats noticed. Pair gives the usual
 * start: Ann in seat 1 as creator and Bob in seat 2 through a search.
 */
using System.Buffers;
using CsCheck;
using GlimmerGuess.Platform;
using GlimmerGuess.Rooms;
using MessagePack;
using static GlimmerGuess.Rooms.RoomEvent;
using static GlimmerGuess.Rooms.RoomRequest;

namespace GlimmerGuess.Server.Tests;

public sealed class RoomServiceTests
{
    private const string Filter = "C0=0 AND C1=2";

    private static readonly PlayerCard Card = new("Ann", new() { ["UserRank"] = 3 });
    private static readonly JoinRandom Search = new(Card, "lobby", Filter, 2);
    private static readonly Create NewRoom =
        new(Card, "room", "lobby", 2, true, TimeSpan.FromSeconds(60), new() { ["C0"] = 0, ["C1"] = (byte)2 }, ["C0", "C1"]);

    /// <summary>
    /// Each entry is a run of frames from a seated player, after which its connection must be
    /// closed. The unknown request carries the tag 99, 0x63, with an empty map. The grown table
    /// sends four keys of 30,000 bytes in separate frames, 120,000 bytes together. The flood is one
    /// message over the burst while the clock stands still.
    /// </summary>
    private static readonly Dictionary<string, byte[][]> Abuses = new()
    {
        ["noise"] = [[0xC1, 0xFF, 0x00]],
        ["unknown request"] = [[0x92, 0x63, 0x80]],
        ["missing field"] = Frames(new Call(1, null!, "x", false)),
        ["nested value"] = Frames(new SetProperties(new() { ["k"] = new object[] { 1 } })),
        ["large payload"] = Frames(new Call(1, "m", new byte[RoomLimits.PayloadBytes + 1], false)),
        ["table grown too large"] = Frames(Enumerable.Range(0, 4).Select(i => new SetProperties(new() { [$"k{i}"] = new byte[30_000] }))),
        ["flood"] = Frames(Enumerable.Repeat(new Ping(), RoomLimits.MessageBurst + 1)),
        ["second seat"] = Frames(Search),
    };

    private readonly ManualClock clock = new();
    private readonly RoomService service;

    public RoomServiceTests() => service = new RoomService(clock);

    public static TheoryData<string> AbuseNames => [.. Abuses.Keys];

    [Fact]
    public void Many_searchers_at_once_fill_each_seat_exactly_once()
    {
        // Each room has two seats and its owner fills one, so 50 seats are free for 200 searchers:
        // 50 must get Joined, each in a different room, and the other 150 go without.
        Enumerable.Range(0, 50).ToList().ForEach(i => Connect().Ask(NewRoom with { Room = $"room{i}" }));
        var searchers = Enumerable.Range(0, 200).Select(_ => Connect()).ToList();

        Parallel.ForEach(searchers, searcher => searcher.Ask(Search));

        var rooms = searchers.SelectMany(searcher => searcher.Take<Joined>()).Select(joined => joined.Room).ToList();
        Assert.Equal(50, rooms.Count);
        Assert.Distinct(rooms);
    }

    [Fact]
    public void Two_who_search_in_vain_at_the_same_moment_end_up_in_one_room()
    {
        var (ann, bob) = (Connect().Ask(Search), Connect().Ask(Search));

        ann.Ask(NewRoom);
        bob.Ask(NewRoom with { Room = "other" });

        // Bob asked to create a room named other, yet he must be seated in Ann's, which was made a
        // moment before with the same lobby, seats and properties.
        Assert.Equal("room", Assert.Single(bob.Take<Joined>()).Room);
    }

    [Theory]
    [InlineData("invisible")]
    [InlineData("other lobby")]
    [InlineData("other value")]
    [InlineData("key not in the lobby")]
    [InlineData("fractional value")]
    [InlineData("closed")]
    public void A_random_join_passes_over_a_room_that_does_not_suit(string reason)
    {
        // Each case spoils one condition of an otherwise matching room. In the lobby key case C1
        // still holds 2, but it is not listed for the lobby, so the filter must not match on it.
        // The closed case starts from the plain room.
        var owner = Connect().Ask(reason switch
        {
            "invisible" => NewRoom with { IsVisible = false },
            "other lobby" => NewRoom with { Lobby = "other" },
            "other value" => NewRoom with { Properties = new() { ["C0"] = 1, ["C1"] = 2 } },
            "fractional value" => NewRoom with { Properties = new() { ["C0"] = 0, ["C1"] = 2.5 } },
            "key not in the lobby" => NewRoom with { LobbyKeys = ["C0"] },
            _ => NewRoom,
        });
        if (reason == "closed")
        {
            owner.Ask(new Close());
        }

        Assert.Single(Connect().Ask(Search).Take<JoinFailed>());
    }

    [Fact]
    public void A_random_join_finds_a_room_whose_lobby_values_are_whole_numbers_of_any_form()
    {
        foreach (var (zero, two) in ((object, object)[])[((sbyte)0, (short)2), ((ushort)0, (uint)2), (0L, 2UL), (0f, 2d)])
        {
            var room = NewRoom with { Room = $"room {zero.GetType().Name}", Properties = new() { ["C0"] = zero, ["C1"] = two } };
            var owner = Connect().Ask(room);
            Assert.Single(Connect().Ask(Search).Take<Joined>());
            owner.Ask(new Close());
        }
    }

    [Fact]
    public void Properties_keep_their_types_and_reach_the_writer_too()
    {
        var (ann, bob) = Pair();
        object[] values = [true, (byte)2, 2, 2f, 2d, "2", new byte[] { 2 }];

        bob.Ask(new SetProperties(values.ToDictionary(value => value.GetType().Name)));

        Assert.All([ann, bob], player => Assert.Equal(values, Assert.Single(player.Take<PropertiesChanged>()).Changes.Values));
        Assert.Equal(3, Assert.Single(ann.Take<PlayerEntered>()).Player.Card.Properties["UserRank"]);
    }

    // A payload as other encoders write it, and what a reader that wants a float or an int makes of it; null where it refuses.
    public static TheoryData<string, float?, int?> NumberForms => new()
    {
        { "1C", 28, 28 },
        { "FF", -1, -1 },
        { "CCC8", 200, 200 },
        { "D080", -128, -128 },
        { "CD012C", 300, 300 },
        { "D1FED4", -300, -300 },
        { "CE00011170", 70_000, 70_000 },
        { "D2FFFEEE90", -70_000, -70_000 },
        { "D201000001", null, 16_777_217 },
        { "CEFFFFFFFF", null, null },
        { "D30000000000000005", 5, 5 },
        { "CF0000000000000005", 5, 5 },
        { "CFFFFFFFFFFFFFFFFF", null, null },
        { "CA41E00000", 28, 28 },
        { "CB403C000000000000", 28, 28 },
        { "CB403C800000000000", 28.5f, null },
        { "CB41E65A0BC0000000", 3e9f, null },
        { "CB7FF8000000000000", null, null },
        { "CB7E37E43C8800759C", null, null },
    };

    /// <summary>
    /// Relaying does not depend on the reading: every form must leave Bob connected and reach Ann.
    /// 16,777,217 is read as an int but not as a float, which cannot hold it exactly, while 28.5 is
    /// read as a float but not as an int.
    /// </summary>
    [Theory]
    [MemberData(nameof(NumberForms))]
    public void A_number_in_any_form_is_relayed_and_read_only_where_it_holds_its_value(string payload, float? asFloat, int? asInt)
    {
        var (ann, bob) = Pair();

        service.Receive(bob.Connection, CallFrame("01", payload));

        Assert.False(bob.IsClosed);
        object relayed = Assert.Single(ann.Take<Called>()).Payload;
        Assert.Equal(asFloat, RoomNumber.TryFloat(relayed, out float single) ? single : null);
        Assert.Equal(asInt, RoomNumber.TryInt(relayed, out int whole) ? whole : null);
    }

    [Theory]
    [InlineData("CB4008000000000000", true)]
    [InlineData("CA40400000", true)]
    [InlineData("D30000000000000003", true)]
    [InlineData("CB400C000000000000", false)]
    [InlineData("CB7FF8000000000000", false)]
    [InlineData("CB4202A05F20000000", false)]
    [InlineData("D300000002540BE400", false)]
    public void A_calls_number_is_taken_as_a_float_that_holds_a_whole_value_and_refused_otherwise(string number, bool isTaken)
    {
        var (ann, bob) = Pair();

        service.Receive(bob.Connection, CallFrame(number, "C3"));

        Assert.Equal(isTaken, !bob.IsClosed);
        Assert.Equal(isTaken ? 1 : 0, ann.Take<Called>().Count);
    }

    [Theory]
    [InlineData("CB41C1E1A300000000", true)]
    [InlineData("CA4E0F0D18", true)]
    [InlineData("CB41C1E1A300400000", false)]
    public void A_seat_hold_is_taken_as_a_float_that_holds_whole_ticks_and_refused_otherwise(string hold, bool isTaken)
    {
        // 60 s, as the encoder writes it: an unsigned 32-bit number of ticks.
        string create = Convert.ToHexString(RoomCodec.Encode(NewRoom));
        // Replace returns the text unchanged when it finds nothing, so this makes sure the hold is
        // really in the frame: 60 s times 10,000,000 ticks is 600,000,000. The new form may be
        // longer or shorter, since MessagePack maps count entries and not bytes.
        Assert.Contains("CE23C34600", create, StringComparison.Ordinal);
        var owner = Connect();

        service.Receive(owner.Connection, Convert.FromHexString(create.Replace("CE23C34600", hold, StringComparison.Ordinal)));

        Assert.Equal(isTaken, !owner.IsClosed);
        Assert.Equal(isTaken ? 1 : 0, owner.Take<Joined>().Count);
    }

    [Fact]
    public void A_newcomer_gets_the_buffered_calls_that_were_not_dropped()
    {
        // The drop comes between the calls, so it removes old alone; chat is sent unbuffered and
        // is not kept for later.
        var ann = Connect()
            .Ask(NewRoom, new Call(1, "old", 1, true), new DropCalls(), new Call(2, "kept", 2, true), new Call(3, "chat", 3, false));

        var call = Assert.Single(Connect().Ask(Search).Take<Called>());

        Assert.Equal(("kept", 1), (call.Method, call.Sender));
        Assert.Empty(ann.Take<Called>());
    }

    [Fact]
    public void A_silent_seat_is_held_for_a_minute_and_the_other_player_becomes_master()
    {
        var (ann, bob) = Pair();

        // Ann was last heard at second 0. Nine silent seconds are allowed and the tenth ends her
        // connection, while Bob's pings keep him in.
        Pass(9, bob);
        Assert.False(ann.IsClosed);
        Pass(1, bob);
        Assert.True(ann.IsClosed);
        Assert.Equal([new PlayerLeft(1, IsSeatHeld: true, MasterSeat: 2)], bob.Take<PlayerLeft>());
        // The held seat still counts as taken, so a searcher finds no free one.
        Assert.Single(Connect().Ask(Search).Take<JoinFailed>());

        // The hold is counted from the drop: 59 seconds pass without news, the 60th frees the
        // seat, and from then on the secret no longer brings Ann back.
        Pass(59, bob);
        Assert.Empty(bob.Take<PlayerLeft>());
        Pass(1, bob);
        Assert.Equal([new PlayerLeft(1, IsSeatHeld: false, MasterSeat: 2)], bob.Take<PlayerLeft>());
        Assert.Single(Connect().Ask(new Rejoin("room", ann.Take<Joined>()[0].Secret, 0)).Take<JoinFailed>());
    }

    [Fact]
    public void A_leave_frees_the_seat_at_once_and_a_room_with_no_seat_ends()
    {
        var (ann, bob) = Pair();
        ann.Ask(new Leave());
        Assert.Equal([new PlayerLeft(1, IsSeatHeld: false, MasterSeat: 2)], bob.Take<PlayerLeft>());

        bob.Ask(new Leave());
        // No held seat remains after a leave, so the room goes at once, without a sweep.
        Assert.Equal(0, service.RoomCount);
    }

    [Fact]
    public void A_stall_that_drops_everyone_keeps_the_room_for_the_seat_hold_so_the_match_goes_on()
    {
        var (ann, bob) = Pair();
        var (annSecret, bobSecret) = (ann.Take<Joined>()[0].Secret, bob.Take<Joined>()[0].Secret);
        ann.Ask(new Call(1, "before", 0, true));

        // Nothing was heard while the process stood still, so the first sweep after it finds both silent.
        clock.Ticks += 25 * clock.TimestampFrequency;
        service.Sweep();
        Assert.True(ann.IsClosed && bob.IsClosed);
        Assert.Equal(1, service.RoomCount);

        // LastHeard is 0, so the buffered call from before the stall is sent again, followed by
        // Ann's new one as it happens. Both are told that seat 2 is master, so Ann does not get
        // the role back by returning to seat 1.
        var bobBack = Connect().Ask(new Rejoin("room", bobSecret, 0));
        var annBack = Connect().Ask(new Rejoin("room", annSecret, 0), new Call(2, "after", 0, true));
        Assert.Equal((2, 2), (bobBack.Take<Joined>()[0].MasterSeat, annBack.Take<Joined>()[0].MasterSeat));
        Assert.Equal(["before", "after"], bobBack.Take<Called>().Select(call => call.Method));

        // A room that nobody comes back to ends with its last held seat.
        var carl = Connect().Ask(NewRoom with { Room = "other" });
        service.Drop(carl.Connection);
        Assert.Equal(2, service.RoomCount);
        // Carl's hold runs out in this sweep. The two who came back have been silent as long, but
        // their seats only now begin to be held, so the match room is the one left.
        clock.Ticks += 60 * clock.TimestampFrequency;
        service.Sweep();
        Assert.Equal(1, service.RoomCount);
    }

    [Fact]
    public void One_address_that_drops_and_comes_back_again_and_again_leaves_only_its_share_of_rooms_held()
    {
        // The clock stands still throughout this test, so rooms vanish through the cap of three
        // held per owner and not through expiry.
        var shared = new RoomService(clock, mostHeldPerOwner: 3);
        var other = new Client(shared, "other").Ask(NewRoom with { Room = "other", SeatHold = RoomLimits.SeatHold });
        shared.Drop(other.Connection);

        var hoards = new List<Client>();
        for (int i = 0; i < 20; i++)
        {
            var hoard = new Client(shared, "one").Ask(NewRoom with { Room = $"hoard{i}", SeatHold = RoomLimits.SeatHold });
            shared.Drop(hoard.Connection);
            hoards.Add(hoard);
        }

        // The newest three stay for their owner to come back to; the other owner's room is untouched.
        Assert.Equal(4, shared.RoomCount);
        Rejoined(shared, hoards[^1], "hoard19", "one");
        Rejoined(shared, other, "other", "other");
        Assert.Single(new Client(shared, "one").Ask(new Rejoin("hoard0", hoards[0].Take<Joined>()[0].Secret, 0)).Take<JoinFailed>());

        // A seat taken back no longer counts, so a new drop frees nothing.
        new Client(shared, "one").Ask(new Rejoin("hoard18", hoards[^2].Take<Joined>()[0].Secret, 0));
        shared.Drop(new Client(shared, "one").Ask(NewRoom with { Room = "last", SeatHold = RoomLimits.SeatHold }).Connection);
        // hoard19 and hoard18 are occupied again, so only hoard17 and last are held for this
        // owner, below the cap. With the other owner's room that makes five.
        Assert.Equal(5, shared.RoomCount);

        static void Rejoined(RoomService service, Client client, string room, string owner) =>
            Assert.Single(new Client(service, owner).Ask(new Rejoin(room, client.Take<Joined>()[0].Secret, 0)).Take<Joined>());
    }

    [Fact]
    public void Only_the_secret_rejoins_a_seat_and_it_gets_just_what_it_missed()
    {
        var (ann, bob) = Pair();
        bob.Ask(new Call(1, "mine", 0, true));
        ann.Ask(new Call(1, "heard", 0, true), new Call(2, "missed", 0, true), new Close());
        // The number of the call Bob did hear marks where the replay starts, so heard is left out
        // and missed is sent.
        int lastHeard = bob.Take<Called>()[0].Sequence;

        Assert.Single(Connect().Ask(new Rejoin("room", new byte[16], 0)).Take<JoinFailed>());
        // Bob's old connection is still open when he rejoins; the new one takes the seat over and
        // the old one is closed, so Ann hears of no departure. He repeats call 1, which Ann must
        // not get twice. The room was closed before, which does not bar a seat's owner.
        var back = Connect().Ask(new Rejoin("room", bob.Take<Joined>()[0].Secret, lastHeard), new Call(1, "mine", 0, true));

        Assert.True(bob.IsClosed);
        Assert.Equal(["missed"], back.Take<Called>().Select(call => call.Method));
        Assert.Single(ann.Take<Called>());
        Assert.Empty(ann.Take<PlayerLeft>());
    }

    [Theory]
    [MemberData(nameof(AbuseNames))]
    public void Abuse_ends_that_connection_and_nothing_else(string abuse)
    {
        var (ann, bob) = Pair();

        Array.ForEach(Abuses[abuse], frame => service.Receive(bob.Connection, frame));

        Assert.True(bob.IsClosed);
        Assert.Single(ann.Ask(new Ping()).Take<Acknowledged>());
    }

    [Fact]
    public void A_seat_cannot_buffer_without_end_and_a_stranger_cannot_touch_a_room()
    {
        var ann = Connect().Ask(NewRoom);
        Assert.True(Connect().Ask(new SetProperties(new() { ["C0"] = 1 })).IsClosed);
        Assert.Empty(ann.Take<PropertiesChanged>());

        // Whether the connection is open is checked before each call, so only the last, one over
        // the limit, may close it. A second passes between calls to keep the message burst out of
        // play.
        for (int number = 1; number <= RoomLimits.BufferedCalls + 1; number++)
        {
            Assert.False(ann.IsClosed);
            Pass(1, ann.Ask(new Call(number, "m", 0, true)));
        }

        Assert.True(ann.IsClosed);
    }

    [Fact]
    public void A_seat_buffers_calls_up_to_a_budget_of_bytes_and_a_room_table_stays_small()
    {
        var ann = Connect().Ask(NewRoom);
        // Each call is taken as 1002 bytes and the division rounds down, so this many calls stay
        // within the budget and one more goes over it.
        int fit = RoomLimits.BufferedBytes / (1000 + 2);
        for (int number = 1; number <= fit; number++)
        {
            ann.Ask(new Call(number, "m", new byte[1000], true));
        }

        Assert.False(ann.IsClosed);
        // Dropping the calls gives the budget back, so the call that would have been too many is
        // accepted. Its number still goes on from the last one, since a repeated number is not
        // relayed again.
        ann.Ask(new DropCalls(), new Call(fit + 1, "m", new byte[1000], true));
        Assert.False(ann.IsClosed);
        ann.Ask(new SetProperties(new() { ["k"] = new byte[RoomLimits.RoomTableBytes + 1] }));
        Assert.True(ann.IsClosed);

        var bob = Connect().Ask(NewRoom with { Room = "other" });
        for (int number = 1; number <= fit + 1; number++)
        {
            bob.Ask(new Call(number, "m", new byte[1000], true));
        }

        Assert.True(bob.IsClosed);
    }

    [Fact]
    public void No_corrupted_frame_makes_the_service_throw()
    {
        byte[][] frames = Frames(NewRoom, Search, new Rejoin("room", [1], 0), new Call(1, "m", 1, true), new SetProperties([]));
        // There is no assertion: a sample fails when Receive throws. The position is any positive
        // int, brought into the frame by the remainder, so in a frame of 40 bytes 85 changes the
        // byte at index 5.
        Gen.Select(Gen.Int[0, frames.Length - 1].Select(index => frames[index]), Gen.Int.Positive, Gen.Byte, Gen.Bool).Sample(
            (frame, at, value, isSeated) =>
            {
                // The frames are shared by all samples, so each one changes a copy.
                byte[] corrupted = [.. frame];
                corrupted[at % frame.Length] = value;
                var client = isSeated ? Connect().Ask(NewRoom with { Room = $"room{at}" }) : Connect();
                service.Receive(client.Connection, corrupted);
            },
            iter: 5000);
    }

    // A call as another encoder may write it, with its number and payload given as MessagePack in hex.
    private static byte[] CallFrame(string number, string payload)
    {
        // Written by hand as a tag and a map of four named fields, because the codec would choose
        // its own form for the numbers. Each hex text has to be exactly one MessagePack value, or
        // the map no longer matches its header.
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        writer.WriteArrayHeader(2);
        writer.Write(8);
        writer.WriteMapHeader(4);
        writer.Write(nameof(Call.Number));
        writer.WriteRaw(Convert.FromHexString(number));
        writer.Write(nameof(Call.Method));
        writer.Write("GetSpeedModeTimer");
        writer.Write(nameof(Call.Payload));
        writer.WriteRaw(Convert.FromHexString(payload));
        writer.Write(nameof(Call.IsBuffered));
        writer.Write(false);
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    private static byte[][] Frames(params IEnumerable<RoomRequest> requests) => [.. requests.Select(RoomCodec.Encode)];

    private Client Connect() => new(service);

    /// <summary>
    /// The tuple is evaluated from left to right, so Ann's room exists by the time Bob searches.
    /// </summary>
    private (Client Ann, Client Bob) Pair() => (Connect().Ask(NewRoom), Connect().Ask(Search));

    /// <summary>
    /// Moves time second by second with a sweep after each, so a limit takes effect in the second
    /// it is reached. The ping comes before the sweep and keeps this one client from counting as
    /// silent.
    /// </summary>
    private void Pass(int seconds, Client alive)
    {
        for (int i = 0; i < seconds; i++)
        {
            clock.Ticks += clock.TimestampFrequency;
            alive.Ask(new Ping());
            service.Sweep();
        }
    }

    /// <summary>
    /// Counts in the inherited TimestampFrequency, so a second is added as that many ticks and not
    /// as TimeSpan ticks.
    /// </summary>
    private sealed class ManualClock : TimeProvider
    {
        public long Ticks { get; set; }

        public override long GetTimestamp() => Ticks;
    }

    private sealed class Client : IRoomPeer
    {
        private readonly List<RoomEvent> heard = [];
        private readonly RoomService service;

        public Client(RoomService service, object? owner = null)
        {
            this.service = service;
            Connection = service.Open(this, owner);
        }

        public RoomConnection Connection { get; }

        public bool IsClosed { get; private set; }

        public Client Ask(params RoomRequest[] requests)
        {
            Array.ForEach(Frames(requests), frame => service.Receive(Connection, frame));
            return this;
        }

        /// <summary>
        /// Taking removes the events, so a second call returns only what came since. The list is
        /// built first because OfType reads lazily and would find nothing after the removal.
        /// </summary>
        public List<T> Take<T>()
        {
            var taken = heard.OfType<T>().ToList();
            heard.RemoveAll(news => news is T);
            return taken;
        }

        public void Send(byte[] frame) => heard.Add(RoomCodec.DecodeEvent(frame)!);

        public void Close() => IsClosed = true;
    }
}
