/*
 * Runs two room clients against an in-process server on simulated time, so minutes of play pass
 * within a loop of frames. The constructor seats ann as creator and bob as joiner before each
 * test, which takes 5 simulated seconds. Tests then cut bob off through IsOnline, leave ann
 * without frames or disconnect on purpose, and compare what the players wrote down in Heard.
 */
using GlimmerGuess.Adapters.Rooms;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Server.Tests;

public sealed class RoomClientTests
{
    private readonly TestPlayer ann;
    private readonly TestPlayer bob;

    public RoomClientTests()
    {
        var server = new InProcessServer();
        ann = new TestPlayer(player => server.Attach(player, player));
        bob = new TestPlayer(player => server.Attach(player, player));
        ann.Client.Connect();
        Run(3, ann, bob);
        ann.Client.CreateRoom("room", TestPlayer.MatchRoom);
        bob.Client.Connect();
        Run(1, ann, bob);
        bob.Client.JoinRandomRoom("", "", 2);
        Run(1, ann, bob);
    }

    [Fact]
    public void A_short_stall_delays_calls_and_acknowledgements_but_loses_nothing()
    {
        bob.IsOnline = false;
        int acknowledgement = bob.Client.LastAcknowledgement;
        ann.Client.Call("chat", 1, buffered: false);
        bob.Client.Call("chat", 2, buffered: false);
        Run(8, ann, bob);
        Assert.Equal((acknowledgement, 0), (bob.Client.LastAcknowledgement, ann.Heard.Count + bob.Heard.Count));

        bob.IsOnline = true;
        Run(20, ann, bob);

        Assert.Equal(["chat 2"], ann.Heard);
        Assert.Equal(["chat 1"], bob.Heard);
        // The clock has run 3 + 1 + 1 seconds in the constructor, then 8 offline and 20 online,
        // which makes 33.
        Assert.Equal(33, bob.Client.SharedClock, tolerance: 0.01);
        Assert.Equal(33, ann.Client.SharedClock, tolerance: 0.01);
    }

    [Fact]
    public void Buffered_calls_cross_a_lost_connection_once_and_in_order_in_both_directions()
    {
        Array.ForEach([ann, bob], player => player.Client.Call("round", 0, buffered: true));
        Run(0.1, ann, bob);
        bob.IsOnline = false;
        Array.ForEach([ann, bob], player => player.Client.Call("round", 1, buffered: true));
        // Fifteen seconds offline is long enough for the connection to be given up, so round 2 is
        // called by a bob who is already disconnected.
        Run(15, ann, bob);
        Array.ForEach([ann, bob], player => player.Client.Call("round", 2, buffered: true));

        bob.IsOnline = true;
        bob.Client.ReconnectAndRejoin();
        Run(1, ann, bob);

        Assert.Equal(["round 0", "left, 2 listed", "round 1", "round 2"], ann.Heard);
        Assert.Equal(["round 0", "disconnected Timeout", "round 1", "round 2"], bob.Heard);
        Assert.DoesNotContain(ann.Client.Room!.Players, player => player.IsInactive);
    }

    [Fact]
    public void A_game_in_the_background_is_kept_alive_for_a_minute_and_no_longer()
    {
        // Only bob gets frames, so ann's posted actions wait and her clock stands still, as in a
        // suspended game.
        Run(60, bob);
        Assert.Empty(bob.Heard);
        Run(12, bob);
        Assert.Equal(["left, 2 listed"], bob.Heard);
        Assert.Same(bob.Client.LocalPlayer, bob.Client.Room!.Master);
    }

    [Fact]
    public void A_deliberate_disconnect_gives_up_the_seat()
    {
        bob.Client.Disconnect();
        Run(1, ann, bob);
        bob.Client.ReconnectAndRejoin();

        Assert.Equal(["left, 1 listed"], ann.Heard);
        Assert.Equal(RoomClientState.Disconnected, bob.Client.State);
    }

    private static void Run(double seconds, params TestPlayer[] players)
    {
        // A frame is a tenth of a second, so 0.1 gives one frame and 3 gives thirty, with the
        // players advancing in step.
        for (int frame = 0; frame < seconds * 10; frame++)
        {
            Array.ForEach(players, player => player.Frame(0.1));
        }
    }
}
