/*
 * Plays online matches between two driven games, ann and bob, that share the server held by ann's
 * driver. Most tests seat both with Meet, let them solve, stall, drop out or leave, and then
 * compare the results shown on each side. The game keeps its state in statics, so the tests mostly
 * read it through In, which names the player whose state is meant. Standing sums up wins, losses
 * and lives: a search costs one life and a win gives it back, so from five lives the winner ends
 * with five and the loser with four.
 */
namespace GlimmerGuess.Journeys;

/// <summary>Two games that meet through the server's own room rules, in virtual time.</summary>
public sealed class MatchJourneys : IDisposable
{
    private readonly GameDriver ann = GameDriver.AtMenu(MatchDriving.Veteran);
    private readonly GameDriver bob;

    public MatchJourneys()
    {
        // Bob joins the server that ann's driver runs, with a seed that sets his random choices
        // apart from hers.
        bob = ann.StartRival(MatchDriving.Veteran with { Seed = 2 }).Wait(3);
        // The name is longer than the match screen allows, so the first test can check how it is
        // cut on bob's side.
        ann.In(() => UserProfile.Instance._UserProfileData._UserNickName = "Ann of the Very Long Name");
    }

    public void Dispose()
    {
        // Bob was started from ann and plays on her server, so he goes first.
        bob.Dispose();
        ann.Dispose();
    }

    /// <summary>
    /// Lists the level numbers that a game holds for the match, in order of play.
    /// </summary>
    private static List<int> Levels(GameDriver game) =>
        game.In(() => UserProfile.Instance.MultiplayerCurrentLevelData.Select(row => row.LvlNo).ToList());

    [Fact]
    public void Two_players_race_chat_move_in_rank_and_play_again_by_the_masters_rounds()
    {
        // The two sides are set to different round counts, and the final 3-1 shows that three were
        // played, by the master's setting.
        ann.Meet(bob, rounds: 3, secondRounds: 5);
        Assert.Equal("Ann of the Very Long...", bob.TextOf("Opponent_Player/Name"));
        Assert.Equal(ann.In(() => Gameplay.Instance!.CurrentAnswer), bob.In(() => Gameplay.Instance!.CurrentAnswer));
        bob.Press("ChatButton").Wait(0.5).Press("Emoji4");
        ann.Until(() => ann.Shows(EmojiChat.OpponentBubble));

        // Ann alone solves round one, bob and then ann in the rush solve round two, and ann alone
        // solves round three. That makes 3-1.
        ann.SolveRound();
        bob.Until(RoundScreenPopup.ScreenName);
        bob.SolveRound();
        ann.Until(() => ann.Shows("RushTime")).SolveRound();
        ann.SolveRound().Until(WinnerScreen.ScreenName);
        bob.Until(WinnerScreen.ScreenName);

        Assert.Equal(("3-1", "1-3"), (ann.TextOf("resultText"), bob.TextOf("resultText")));
        Assert.Equal(((1, 0, 5), (0, 1, 4)), (Standing(ann), Standing(bob)));

        ann.Press("RematchButton");
        // Nine seconds is still in time to accept the rematch; the tie test shows that the offer
        // has lapsed after eleven.
        bob.Wait(9).Press("RematchButton").Until(opponentFindScreen.ScreenName).UntilRound();
        Assert.Equal(ann.In(() => Gameplay.Instance!.CurrentAnswer), bob.In(() => Gameplay.Instance!.CurrentAnswer));
        // The rematch has only just begun, so wins and losses stand as before, but each side has
        // paid another life.
        Assert.Equal(((1, 0, 4), (0, 1, 3)), (Standing(ann), Standing(bob)));
    }

    [Theory]
    [InlineData(8)]
    [InlineData(25)]
    public void A_server_that_stands_still_in_mid_match_keeps_both_seats_and_the_match_ends_with_a_result(int seconds)
    {
        ann.Meet(bob, rounds: 2);
        ann.SolveRound();
        bob.Until(RoundScreenPopup.ScreenName);
        ann.UntilRound().Wait(2);

        // The stall begins two seconds into the second round, when ann has one solve. Her second
        // after it gives 2-0, so neither the score nor a seat may be lost meanwhile.
        ann.Server!.Stall();
        ann.Wait(seconds);
        ann.Server.Resume();
        ann.SolveRound().Until(WinnerScreen.ScreenName, 60);
        bob.Until(WinnerScreen.ScreenName, 60);

        Assert.Equal(("2-0", "0-2"), (ann.TextOf("resultText"), bob.TextOf("resultText")));
    }

    [Fact]
    public void An_exact_tie_is_lost_by_both_and_an_unanswered_rematch_lapses()
    {
        ann.Meet(bob, rounds: 1);
        ann.Until(WinnerScreen.ScreenName, 60).Press("RematchButton").Wait(11);

        // Nobody solved anything, so no time can break the tie. Both take a loss and neither gets
        // the life back.
        Assert.Equal(((0, 1, 4), (0, 1, 4)), (Standing(ann), Standing(bob)));
        Assert.All([ann, bob], game => Assert.True(game.Shows("PlayButton") && !game.Shows("RematchButton")));
    }

    [Fact]
    public void A_solve_in_the_last_moment_of_the_last_rush_counts_on_both_sides()
    {
        ann.Meet(bob, rounds: 1);
        ann.Spell();
        var answer = bob.In(() => Gameplay.Instance!.CurrentAnswer);
        // Bob lays all but the last letter, waits until the rush has nearly run out and only then
        // completes the word. His solve must count for 1-1, and ann wins the tie because she was
        // faster.
        bob.Spell(answer[..^1]).Until(() => bob.Shows("RushTime")).Wait(5.3).Spell().Until(WinnerScreen.ScreenName);

        Assert.Equal(("1-1", "1-1"), (ann.Until(WinnerScreen.ScreenName).TextOf("resultText"), bob.TextOf("resultText")));
        Assert.Equal((1, 0), (Standing(ann).Won, Standing(bob).Won));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(25)]
    public void A_link_that_stalls_or_drops_and_comes_back_goes_on_to_an_agreed_result(int secondsOffline)
    {
        ann.Meet(bob, rounds: 3);
        bob.IsOnline = false;
        // Ann's solve is made while bob is cut off, so he can learn of it only after the link
        // returns. It is the only solve in the match, hence 1-0.
        ann.Spell().Wait(secondsOffline);
        Assert.True(bob.Shows("Loadingbar"));

        bob.IsOnline = true;
        // The loading bar must go within five seconds of the link's return, and the unsolved
        // rounds are then left to run out.
        bob.Until(() => !bob.Shows("Loadingbar"), limit: 5).Until(WinnerScreen.ScreenName, 150);

        Assert.Equal(("1-0", "0-1"), (ann.Until(WinnerScreen.ScreenName).TextOf("resultText"), bob.TextOf("resultText")));
    }

    [Fact]
    public void A_player_who_stays_offline_gets_no_result_and_the_other_wins()
    {
        ann.Meet(bob, rounds: 5);
        bob.IsOnline = false;

        bob.Wait(59);
        // At 59 seconds bob is still held in the match, and within five more he is back at the
        // menu, which puts the limit at about a minute.
        Assert.Equal(Gameplay.ScreenName, bob.Top);
        bob.Until(MainMenu.ScreenName, 5);
        ann.Until(WinnerScreen.ScreenName);

        // Bob keeps a clean record with no loss, but the life he paid to enter is not returned.
        Assert.Equal(((1, 0, 5), (0, 0, 4)), (Standing(ann), Standing(bob)));
    }

    [Fact]
    public void Walking_out_hands_the_win_to_the_opponent_at_once()
    {
        ann.Meet(bob, rounds: 5);

        bob.Press("btnMatchPause").Until(PausePopup.ScreenName).Press("btnGhost");

        // The short limits show that ann is told of the departure and need not wait for a
        // connection to time out.
        ann.Until(() => ann.Shows("youLose"), limit: 2).Until(WinnerScreen.ScreenName, 3);
        Assert.Equal(((1, 0, 5), MainMenu.ScreenName), (Standing(ann), bob.Top));
    }

    [Fact]
    public void Rounds_that_passed_in_the_background_are_conceded()
    {
        ann.Meet(bob, rounds: 4);
        bob.Minimise();
        ann.SolveRound().SolveRound().UntilRound();

        bob.Restore();
        ann.SolveRound();
        // RoundIndex counts from zero, so 3 is the fourth and last round. Ann solved the first
        // three, two of them while bob was away, and bob solves this one, which gives 3-1.
        bob.Until(() => OnlineMatch.RoundIndex == 3).SolveRound().Until(WinnerScreen.ScreenName);

        Assert.Equal(("3-1", "1-3"), (ann.Until(WinnerScreen.ScreenName).TextOf("resultText"), bob.TextOf("resultText")));
    }

    [Fact]
    public void A_result_that_was_queued_in_the_background_still_counts_in_the_tie_break()
    {
        ann.Meet(bob, rounds: 1);
        // Bob solves first and is minimised once his solve has reached ann. Her later solve makes
        // it one each, so bob should win on time.
        bob.Wait(4).Spell();
        ann.Until(() => ann.Shows("RushTime"));
        bob.Minimise();
        ann.SolveRound();

        bob.Restore().Until(WinnerScreen.ScreenName);
        ann.Until(WinnerScreen.ScreenName);

        Assert.Equal((0, 1), (Standing(ann).Won, Standing(bob).Won));
        // A zero would mean a solve time that never arrived, so both sides must hold both players'
        // times.
        Assert.All([ann, bob], game => Assert.DoesNotContain(0, game.In(SolveTimes)));
    }

    [Fact]
    public void An_opponent_who_rewrites_the_rounds_and_sends_nonsense_is_ignored()
    {
        ann.Meet(bob, rounds: 1);
        // The rooms object is ann's, so everything sent through it reaches bob as coming from his
        // opponent.
        var rooms = ann.In(() => OnlineMatch.Rooms);

        // If bob took over these 20 rounds, his single solve below would not end the match at 1-0.
        rooms.SetRoomProperties(new Dictionary<string, object> { [MatchRoom.RoundsKey] = 20 });
        rooms.Call("VLXInfo", "15;9;True;1;1", buffered: true);
        // The same call again, but with a number where the one before carried text, so the
        // receiver must also bear an argument of the wrong type.
        rooms.Call("VLXInfo", 3, buffered: true);
        rooms.Call("ChatMessage", "99", buffered: false);
        bob.Wait(1);

        Assert.False(bob.Shows(EmojiChat.OpponentBubble));
        Assert.Equal("1-0", bob.SolveRound().Until(WinnerScreen.ScreenName).TextOf("resultText"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_play_the_same_pictures_in_every_round_whichever_side_lacks_a_level(bool masterLacksTheJoinersToo)
    {
        Array.ForEach([ann, bob], game => game.In(() => RemoteConfig.Values.Multiplayer_NoOfRound = 5));
        ann.Search().Wait(3);
        var annPicks = Levels(ann);
        // Removed after ann has picked and before bob searches, so bob can play none of her levels
        // and has to choose others.
        bob.In(() => CsvDataReader.Instance.MultiplayerLevelDataList.RemoveAll(row => annPicks.Contains(row.LvlNo)));
        // Short enough to read bob's own choice before the two sides settle on a common list.
        bob.Search().Wait(0.6);
        var bobPicks = Levels(bob);
        if (masterLacksTheJoinersToo)
        {
            // Now ann lacks bob's picks as well, so neither first choice can be played and a third
            // set has to be found. Without this step bob's picks are the ones played.
            ann.In(() => CsvDataReader.Instance.MultiplayerLevelDataList.RemoveAll(row => bobPicks.Contains(row.LvlNo)));
        }

        bob.Until(Gameplay.ScreenName);
        ann.Until(Gameplay.ScreenName);

        var played = Levels(ann);
        Assert.Equal(played, Levels(bob));
        Assert.Equal(5, played.Count);
        if (masterLacksTheJoinersToo)
        {
            Assert.Empty(played.Intersect([.. annPicks, .. bobPicks]));
        }
        else
        {
            Assert.Equal(bobPicks, played);
        }

        for (int round = 0; round < 5; round++)
        {
            ann.UntilRound();
            // Equal lists are not enough, so each round also checks that both boards stand at the
            // same level at the same moment.
            Assert.Equal(ann.In(() => Gameplay.Instance!.CurrentLevelData.LvlNo), bob.In(() => Gameplay.Instance!.CurrentLevelData.LvlNo));
            ann.SolveRound();
        }

        Assert.Equal("5-0", ann.Until(WinnerScreen.ScreenName, 60).TextOf("resultText"));
    }

    [Fact]
    public void A_server_that_turns_the_search_away_says_it_is_busy_and_the_life_stays_spent()
    {
        ann.Server!.IsFull = true;
        int lives = ann.In(() => LifeController.instance.livesCount);

        ann.Search().Until(ConnectionLostPopup.ScreenName, 15).UntilReady();

        // The life is paid when the search starts and is not given back when the server turns the
        // player away.
        Assert.Equal(("Server busy", lives - 1), (ann.TextOf("Title"), ann.In(() => LifeController.instance.livesCount)));
        Assert.StartsWith("The match server is full", ann.TextOf("Message"), StringComparison.Ordinal);
        ann.Press("btnOk");
        ann.Server.IsFull = false;
        // The same game can meet an opponent afterwards, so the refusal left nothing behind that
        // blocks a new search.
        ann.Meet(bob, rounds: 1);
    }

    [Fact]
    public void A_room_lost_during_the_hand_over_leads_back_to_the_menu_with_no_result()
    {
        ann.Search().Wait(3);
        // The back button disappears once an opponent is found, which marks the hand-over that
        // this test interrupts.
        bob.Search().Until(() => !bob.Shows("btnBack"));

        // Called without In, so this relies on bob being the game that was driven last.
        OnlineMatch.Rooms.Disconnect();
        bob.Until(ConnectionLostPopup.ScreenName, 10).UntilReady().Back();

        // Bob gets neither a win nor a loss, though his life stays spent, while ann is given the
        // win.
        Assert.Equal((MainMenu.ScreenName, (0, 0, 4)), (bob.Top, Standing(bob)));
        Assert.Equal((1, 0, 5), Standing(ann.Until(WinnerScreen.ScreenName)));
    }

    [Fact]
    public void A_rematch_that_the_other_side_backs_out_of_ends_in_the_not_found_popup()
    {
        ann.Meet(bob, rounds: 1);
        ann.SolveRound().Until(WinnerScreen.ScreenName).Press("RematchButton");
        bob.Press("RematchButton").Until(opponentFindScreen.ScreenName);

        // The rematch spends its life and searches by itself, so its play button is greyed and a tap on it is not taken as a press,
        // which would shut the input gate for a moment.
        var play = bob.Find("Playbutton");
        Assert.True(play.Greyed);
        Assert.StartsWith("1 round.", bob.TextOf("Status"), StringComparison.Ordinal);
        bob.UntilReady().Click(bob.Stage.Display.ToWindow(play.WorldRect.Center));
        Assert.True(bob.In(() => InputController.canInput));
        bob.Press("btnBack");

        // Bob has left, so ann's search has to run out by itself, and the limit of 35 seconds
        // leaves room for that.
        ann.Until(opponentNotFound.ScreenName, 35).Press("btnOk").Wait(0.5);

        // Closing the popup must also take away the search screen beneath it.
        Assert.Null(ann.In(() => opponentFindScreen.instance));
    }

    [Fact]
    public void Two_who_seek_a_new_opponent_at_the_same_moment_find_each_other_again()
    {
        ann.Meet(bob, rounds: 1);
        ann.SolveRound().Until(WinnerScreen.ScreenName).UntilReady();
        Array.ForEach([ann, bob], game => game.Press("NewOpponentButton"));
        Array.ForEach([ann, bob], game => game.Until(opponentFindScreen.ScreenName).UntilReady());

        // Calls the click handler directly, so no tap or wait for ann comes between the two
        // searches.
        Array.ForEach([ann, bob], game => game.In(() => opponentFindScreen.instance!.Playbutton).Clicked!());

        // A search that finds nobody could be given a computer opponent, so reaching a round is
        // not proof enough that they met.
        Assert.All([ann, bob], game => Assert.False(game.UntilRound().In(() => Constants.isAIPlayer)));
    }

    /// <summary>
    /// Fixed seeds make each run's choices repeatable, so a failing case can be run again.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(54)]
    [InlineData(133)]
    public void However_players_stall_and_wander_off_the_match_ends(int seed)
    {
        var random = new Random(seed);
        ann.Meet(bob, rounds: 5);
        // Over means that both have reached the winner screen or the menu; one side alone is not
        // enough.
        bool IsOver() => ann.Top is WinnerScreen.ScreenName or MainMenu.ScreenName
            && bob.Top is WinnerScreen.ScreenName or MainMenu.ScreenName;

        for (var step = 0; step < 60 && !IsOver(); step++)
        {
            var (game, seconds) = (random.Next(2) == 0 ? ann : bob, random.NextDouble() * 25);
            // One step in five goes offline for up to 25 seconds, one in five sends the game away
            // for up to 50, and the other three wait briefly and spell.
            switch (random.Next(5))
            {
                case 0:
                    game.IsOnline = false;
                    game.Wait(seconds).IsOnline = true;
                    break;
                case 1:
                    game.Away(seconds * 2);
                    break;
                default:
                    TrySpell(game.Wait(seconds / 3));
                    break;
            }
        }

        Assert.True(IsOver(), $"Still at {ann.Top} and {bob.Top}.");
    }

    // Keys are pressed without the pointer, as the round may end between two of them.
    private static void TrySpell(GameDriver game)
    {
        // Checked afresh before each letter, since the round can end during the wait below. The
        // loop stops when the board is gone, takes no input or has no empty slot left.
        while (game.In(() => Gameplay.IsOnTop ? Gameplay.Instance : null) is { TakesInput: true } level
            && level.AnswerKeyboardList.Find(slot => slot.PutLetter.Length == 0) is { } next)
        {
            level.OnAnyLetterClicked(level.Board.FreeKey(next.AnswerLetter)!.BoxClone.Get(KeyView.FaceName));
            game.Wait(0.3);
        }
    }

    /// <summary>
    /// Joins the player's own solve times with the opponent's. It reads statics, so it has to be
    /// run through In to get the right game's.
    /// </summary>
    private static int[] SolveTimes() => [.. GameController.Instance.meWordCompleteTime, .. GameController.Instance.otherWordCompleteTime];


    private static (int Won, int Lost, int Lives) Standing(GameDriver game) => game.In(() => (
        UserProfile.Instance._UserProfileData._TotalMultiplayerWon,
        UserProfile.Instance._UserProfileData._TotalMultiplayerLost,
        LifeController.instance.livesCount));
}
