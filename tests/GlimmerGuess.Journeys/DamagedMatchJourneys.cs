/*
 * Plays matches between driven games in which one side sends malformed calls, forged round results
 * or junk properties, and checks that Ann's game still reaches a round or the winner screen. The
 * constructor gives each test its own Ann and Bob. Ann's log lines gather in one shared list, and
 * a test that judges warnings clears it first. Game statics are reached through a driver's In,
 * which settles whose game is read or acted on. DamagingRooms serves the test where the damage
 * must already sit in the peer's properties as it enters a room.
 */
using GlimmerGuess.Adapters.Rooms;

namespace GlimmerGuess.Journeys;

/// <summary>A peer that sends what no game of ours would: the other game goes on, logs it, and the match still ends.</summary>
public sealed class DamagedMatchJourneys : IDisposable
{
    /// <summary>
    /// Crossed with the ten payloads these seven names give 70 calls; the six reports and one
    /// unknown name bring the loop to 77.
    /// </summary>
    private static readonly string[] Calls =
        ["ChatMessage", "GetSpeedModeTimer", "RematchMessage", "RematchStartMessage", "VLXInfo", "PauseGame", "GameCompleteInfo"];

    /// <summary>
    /// Filled through the Log option given to Ann alone, so a warning found here is about what her
    /// game received.
    /// </summary>
    private readonly List<string> log = [];
    private readonly GameDriver ann;
    private readonly GameDriver bob;

    /// <summary>
    /// xUnit builds a new instance for each test, so no match, setting or log line carries over.
    /// Ann has to exist first because Bob is started from her driver.
    /// </summary>
    public DamagedMatchJourneys()
    {
        ann = GameDriver.AtMenu(MatchDriving.Veteran with { Log = log.Add });
        bob = ann.StartRival(MatchDriving.Veteran with { Seed = 2 }).Wait(3);
    }

    public void Dispose()
    {
        bob.Dispose();
        ann.Dispose();
    }

    [Fact]
    public void Calls_of_the_wrong_type_or_of_no_sense_are_logged_and_the_match_goes_on()
    {
        var noise = new byte[64];
        new Random(1).NextBytes(noise);
        // The values mix types on purpose: each call meets its own type at odd values as well as
        // types it does not carry. The fixed seed makes the noise the same on each run.
        object[] payloads = ["\0<x a='&>\"{[", "", "2147483647", -1, int.MaxValue, float.NaN, -1e30f, double.MaxValue, true, noise];
        // Reports are strings of the right type, so these get past a type check and test the
        // fields instead: too few of them, a round of -1 or 99, a count of -5, and words where a
        // flag and numbers belong.
        string[] reports = ["", ";;;;", "0;1", "-1;0;True;0;0", "99;0;True;0;0", "0;-5;maybe;x;y"];
        var coins = ann.In(() => UserProfile.Instance.GetTotalCoin());
        ann.Meet(bob, rounds: 2);

        foreach (var (method, payload) in Calls.SelectMany(call => payloads.Select(payload => (call, payload)))
            .Concat(reports.Select(report => ("VLXInfo", (object)report)))
            .Append(("NoSuchCall", "1")))
        {
            // Without this, the warning for an earlier call would satisfy the check for the
            // present one.
            log.Clear();
            bob.In(() => OnlineMatch.Rooms.Call(method, payload, buffered: false));
            ann.Wait(0.1);
            // Only 12 of the 77 calls are excused, such as a string as ChatMessage. No VLXInfo
            // payload is, so every junk report has to leave a warning.
            if (!IsAccepted(method, payload))
            {
                Assert.True(log.Exists(IsWarning), $"{method} with {payload} was not logged.");
            }
        }

        // The match was never decided by what the peer sent, only by the rounds.
        bob.In(() => GameController.Instance.SendGamePauseStatus(false));
        // The loop also sent PauseGame with true, which is a valid call, so Bob has just taken the
        // pause back. Play may have moved on by now to either of these screens.
        ann.Until(() => ann.Top is Gameplay.ScreenName or RoundScreenPopup.ScreenName).SolveRound();
        ann.SolveRound().Until(WinnerScreen.ScreenName, 60);
        Assert.Equal("2-0", ann.TextOf("resultText"));
        // Winning may add coins, so the check is only that the junk has not lowered the balance
        // read before the match.
        Assert.True(ann.In(() => UserProfile.Instance.GetTotalCoin()) >= coins);
        AssertWritesOnlyItsFolders(ann);
    }

    /// <summary>
    /// Sends the same clock second as an int, a long and a double. The int -1 draws a warning in
    /// the test above, so it is the value that is refused there and not the type.
    /// </summary>
    [Fact]
    public void A_round_start_sent_as_a_whole_number_of_another_form_is_taken()
    {
        ann.Meet(bob, rounds: 2);
        foreach (var form in (Type[])[typeof(int), typeof(long), typeof(double)])
        {
            int now = bob.In(() => (int)OnlineMatch.Rooms.SharedClock);
            bob.In(() => OnlineMatch.Rooms.Call("GetSpeedModeTimer", Convert.ChangeType(now, form, EnUs.Culture), buffered: false));
            ann.Wait(0.1);
            Assert.Equal(now, ann.In(() => GameController.Instance.PhotonTimeSpeedMode));
        }
    }

    /// <summary>
    /// A report reads round, counted from 0, then the sender's total of solves, a flag and a clock
    /// second. An honest one for round 0 therefore starts "0;1", and the total can rise by only one
    /// a round.
    /// </summary>
    [Fact]
    public void Round_results_that_the_match_cannot_hold_are_dropped_and_the_honest_result_stands()
    {
        ann.Meet(bob, rounds: 5);
        log.Clear();
        int now = bob.In(() => (int)OnlineMatch.Rooms.SharedClock);

        // All five solves at once, a round that has not come, and a count that skips past the rounds between.
        foreach (var forged in (string[])[$"0;5;True;{now};1", $"3;1;True;{now};1", $"0;2;True;{now};1"])
        {
            bob.In(() => OnlineMatch.Rooms.Call("VLXInfo", forged, buffered: true));
        }

        ann.Wait(8);
        Assert.Equal(0, ann.In(() => GamePlayContoller.Instance!.OtherPlayerCount));

        // A solve of its own is the opponent's to claim, but not one of the round after, while this side still plays this one.
        now = bob.In(() => (int)OnlineMatch.Rooms.SharedClock);
        // Ann is still on round 0, so this claim counts and gives Bob his single point. The next
        // one, for round 1, comes too early and is dropped.
        bob.In(() => OnlineMatch.Rooms.Call("VLXInfo", $"0;1;True;{now};1", buffered: true));
        bob.In(() => OnlineMatch.Rooms.Call("VLXInfo", $"1;2;True;{now};1", buffered: true));
        for (int round = 0; round < 5; round++)
        {
            ann.SolveRound();
        }

        ann.Until(WinnerScreen.ScreenName, 60);
        // Three forged reports before the wait and the early one after it make four. The accepted
        // claim must add no warning, or the count would be five.
        Assert.Equal(4, log.Count(line => IsWarning(line) && line.Contains("round result", StringComparison.Ordinal)));
        Assert.Equal("5-1", ann.TextOf("resultText"));
    }

    /// <summary>
    /// Each report here is well formed and in order, "0;1" up to "4;5", so only the moment of
    /// sending can get it refused.
    /// </summary>
    [Fact]
    public void Solves_sent_in_a_row_during_the_start_countdown_are_dropped_and_the_honest_result_stands()
    {
        // Both games need the same number of rounds. The search is then driven step by step, to
        // stop while the board is up but play has not begun.
        Array.ForEach([ann, bob], game => game.In(() => RemoteConfig.Values.Multiplayer_NoOfRound = 5));
        ann.Search().Wait(3);
        bob.Search().Until(() => Gameplay.IsOnTop);
        ann.Until(() => Gameplay.IsOnTop);
        // Proves that the countdown is still running. Were the match ready already, the first
        // report would be a fair claim and the test would show nothing.
        Assert.False(ann.In(() => MatchRounds.Instance!.MultiplayerGameRedy));
        log.Clear();

        int now = bob.In(() => (int)OnlineMatch.Rooms.SharedClock);
        for (int round = 0; round < 5; round++)
        {
            string forged = FormattableString.Invariant($"{round};{round + 1};True;{now};1");
            bob.In(() => OnlineMatch.Rooms.Call("VLXInfo", forged, buffered: true));
        }

        ann.Wait(0.5);
        Assert.Equal(5, log.Count(line => IsWarning(line) && line.Contains("round result", StringComparison.Ordinal)));
        for (int round = 0; round < 5; round++)
        {
            ann.SolveRound();
        }

        ann.Until(WinnerScreen.ScreenName, 60);
        Assert.Equal("5-0", ann.TextOf("resultText"));
    }

    /// <summary>
    /// Covers text, whole numbers above and below the range, and a fraction that lies outside it.
    /// </summary>
    [Theory]
    [InlineData("zzz")]
    [InlineData(20)]
    [InlineData(1)]
    [InlineData(7.5)]
    public void A_count_of_rounds_that_the_joiner_writes_outside_two_to_five_is_set_aside(object count)
    {
        Array.ForEach([ann, bob], game => game.In(() => RemoteConfig.Values.Multiplayer_NoOfRound = 2));
        ann.Search().Wait(3);
        bob.Search().Until(() => OnlineMatch.Rooms.Room?.Players.Count == 2);
        // Ann searched first and so holds the room. The test depends on it, since Bob must write
        // as the joiner.
        Assert.True(ann.In(() => OnlineMatch.Rooms.Room?.Master == OnlineMatch.Rooms.LocalPlayer));
        bob.In(() => OnlineMatch.Rooms.SetRoomProperties(new Dictionary<string, object> { ["currentRoundNo"] = count }));
        log.Clear();
        ann.UntilRound();

        Assert.Contains(log, IsWarning);
        // Both sides must stay at 2, the writer included, or they would disagree on when the match
        // ends.
        Assert.All([ann, bob], game => Assert.Equal(2, game.In(() => RemoteConfig.Values.Multiplayer_NoOfRound)));
        ann.SolveRound();
        ann.SolveRound().Until(WinnerScreen.ScreenName, 60);
        Assert.Equal("2-0", ann.TextOf("resultText"));
    }

    [Fact]
    public void What_the_joiner_writes_over_the_masters_levels_and_start_leaves_the_master_its_own_and_the_match_plays_out()
    {
        Array.ForEach([ann, bob], game => game.In(() => RemoteConfig.Values.Multiplayer_NoOfRound = 2));
        ann.Search().Wait(3);
        bob.Search().Until(() => OnlineMatch.Rooms.Room?.Players.Count == 2);
        // The master's start time must be in the room first, so that the junk replaces it and is
        // not itself replaced.
        bob.Until(() => OnlineMatch.Rooms.Room!.Properties.ContainsKey(MatchRoom.StartTimeKey));

        // The joiner keeps what it read, so only the master could be misled.
        var junk = new Dictionary<string, object> { [MatchRoom.LevelKey(0)] = new byte[] { 1, 2, 3 }, [MatchRoom.StartTimeKey] = 1d };
        var read = bob.In(() => junk.Keys.ToDictionary(key => key, key => OnlineMatch.Rooms.Room!.Properties[key]));
        bob.In(() => OnlineMatch.Rooms.SetRoomProperties(junk));
        // Waits until the junk has come back into Bob's own view; restoring his values sooner
        // would let it overwrite them again.
        bob.Until(() => OnlineMatch.Rooms.Room!.Properties[MatchRoom.StartTimeKey] is 1d);
        // Writes straight into Bob's local view, not through SetRoomProperties, so the room keeps
        // the junk that Ann is tested against.
        bob.In(() => read.ToList().ForEach(pair => OnlineMatch.Rooms.Room!.Properties[pair.Key] = pair.Value));
        log.Clear();
        ann.UntilRound();

        // The start is rounded up to a whole second: 100.25 gives 101. Had Ann taken the junk,
        // this would be 1. The value is boxed as a double and must be unboxed as one before it is
        // narrowed.
        Assert.Equal((int)MathF.Ceiling((float)(double)read[MatchRoom.StartTimeKey]), ann.In(() => MatchRoom.StartSecond));
        Assert.DoesNotContain(log, line => line.Contains("cannot be read", StringComparison.Ordinal));
        ann.SolveRound();
        ann.SolveRound().Until(WinnerScreen.ScreenName, 60);
        Assert.Equal("2-0", ann.TextOf("resultText"));
    }

    /// <summary>
    /// Unlike the test above, this one does not wait for the start time, so the junk can reach the
    /// master while the levels are still being settled. One level cannot be decoded; the other
    /// decodes but names level 999,999.
    /// </summary>
    [Fact]
    public void Junk_that_the_joiner_writes_over_the_levels_before_the_start_costs_the_master_no_round()
    {
        Array.ForEach([ann, bob], game => game.In(() => RemoteConfig.Values.Multiplayer_NoOfRound = 2));
        ann.Search().Wait(3);
        bob.Search().Until(() => OnlineMatch.Rooms.Room?.Players.Count == 2);
        bob.In(() => OnlineMatch.Rooms.SetRoomProperties(new Dictionary<string, object>
        {
            [MatchRoom.LevelKey(0)] = new byte[] { 1, 2, 3 },
            [MatchRoom.LevelKey(1)] = MySerializer.GetDataBytes(new SendMultiplayerLevelData { LevelNo = 999_999 }),
        }));
        log.Clear();
        ann.UntilRound();

        Assert.Contains(log, line => IsWarning(line) && line.Contains("cannot all be played", StringComparison.Ordinal));
        // Two rounds need two levels, so neither damaged entry may leave a gap.
        Assert.Equal(2, ann.In(() => UserProfile.Instance.MultiplayerCurrentLevelData.Count));
        ann.SolveRound();
        ann.SolveRound().Until(WinnerScreen.ScreenName, 60);
        Assert.Equal("2-0", ann.TextOf("resultText"));
    }

    public static TheoryData<string> Values => ["bytes", "many", "-1", "2147483647", "NaN"];

    [Theory]
    [MemberData(nameof(Values))]
    public void Room_and_player_properties_of_the_wrong_type_or_of_no_sense_are_logged_and_play_begins(string kind)
    {
        var noise = new byte[64];
        new Random(2).NextBytes(noise);
        // The arms share no common type, so each is boxed as what it is: "-1" arrives as an int
        // and "NaN" as a double.
        object value = kind switch
        {
            "bytes" => noise,
            "many" => kind,
            "NaN" => double.NaN,
            _ => int.Parse(kind, EnUs.Culture),
        };
        using var carl = ann.StartRival(MatchDriving.Veteran with
        {
            Seed = 3,
            Prepare = host => host.Provide<IRoomClient, DamagingRooms>(
                () => new(new RoomClient(host.Services.Get<IRoomTransport>(), host.Dispatcher, host.Device), value)),
        });
        // Carl goes first, so that the room Ann enters is one with his damaged properties in it.
        carl.Search().Wait(3);
        log.Clear();
        ann.Search().UntilRound();

        Assert.Contains(log, IsWarning);
        Assert.False(ann.In(() => Constants.isAIPlayer));
        // "many" is a string and so a valid nickname, which is kept. The other kinds are no
        // strings and must leave the name empty.
        Assert.Equal(kind == "many" ? kind : "", ann.In(() => UserProfile.Instance.otherPlayerProfileData.nikName));
        ann.SolveRound();
        AssertWritesOnlyItsFolders(ann);
    }

    // Each call's own type may carry any value; the game reads those without a fault.
    private static bool IsAccepted(string method, object payload) => (method, payload) switch
    {
        ("ChatMessage" or "RematchMessage", string) => true,
        ("GetSpeedModeTimer", float) => true,
        ("RematchStartMessage" or "PauseGame", bool) => true,
        ("GameCompleteInfo", int) => true,
        _ => false,
    };

    /// <summary>A peer's connection that puts one value, of whatever type, in its own properties and those it writes to the room.</summary>
    private sealed class DamagingRooms(RoomClient rooms, object value) : IRoomClient
    {
        private static readonly string[] PlayerKeys = ["UserRank", "UserLeauge", "UserName", "UserNickName", "PlayerDP"];

        public RoomClientState State => rooms.State;

        public RoomPlayer LocalPlayer => rooms.LocalPlayer;

        public RoomView? Room => rooms.Room;

        public double SharedClock => rooms.SharedClock;

        public int LastAcknowledgement => rooms.LastAcknowledgement;

        public TimeSpan KeepAliveInBackground { get => rooms.KeepAliveInBackground; set => rooms.KeepAliveInBackground = value; }

        public void AddListener(IRoomListener listener) => rooms.AddListener(listener);

        public void RemoveListener(IRoomListener listener) => rooms.RemoveListener(listener);

        public void Connect() => rooms.Connect();

        public void Disconnect() => rooms.Disconnect();

        public void ReconnectAndRejoin() => rooms.ReconnectAndRejoin();

        public void JoinLobby(string lobby) => rooms.JoinLobby(lobby);

        /// <summary>
        /// Damaged runs before the join is passed on, so the player already carries the junk when
        /// the others first see it.
        /// </summary>
        public void JoinRandomRoom(string lobby, string filter, int seats) => Damaged().JoinRandomRoom(lobby, filter, seats);

        public void JoinRoom(string name) => Damaged().JoinRoom(name);

        public void CreateRoom(string name, RoomOptions options) => Damaged().CreateRoom(name, options);

        public void LeaveRoom() => rooms.LeaveRoom();

        public void CloseRoom() => rooms.CloseRoom();

        /// <summary>
        /// Keeps the keys and swaps each value, so a reader finds every entry it looks for and then
        /// has to cope with what it holds.
        /// </summary>
        public void SetRoomProperties(IReadOnlyDictionary<string, object> changes) =>
            rooms.SetRoomProperties(changes.ToDictionary(pair => pair.Key, _ => value));

        public void Call(string method, object payload, bool buffered) => rooms.Call(method, payload, buffered);

        public void RemoveBufferedCalls() => rooms.RemoveBufferedCalls();

        /// <summary>
        /// Overwrites whatever the game had set under these keys, and does so again at each entry
        /// to a room.
        /// </summary>
        private RoomClient Damaged()
        {
            Array.ForEach(PlayerKeys, key => rooms.LocalPlayer.Properties[key] = value);
            return rooms;
        }
    }

    /// <summary>
    /// Sorted because the file system promises no order. The folder above the data folder must hold
    /// exactly these two entries, so a stray file written beside them fails the test.
    /// </summary>
    private static void AssertWritesOnlyItsFolders(GameDriver game) => Assert.Equal(
        ["data", "services"], Directory.GetFileSystemEntries(Path.GetDirectoryName(game.DataFolder)!).Select(Path.GetFileName).Order());

    private static bool IsWarning(string line) => line.StartsWith("Warning:", StringComparison.Ordinal);
}
