/*
 * Plays whole tournaments against local tables: finding one, joining, scoring, reading the board,
 * and settling the result once its end has passed. Each test has its own synced game and usually
 * starts with JoinTournament, changes the score or the rivals, then moves time or ends the
 * tournament. What counts is read back from the tables, the wallet and Prefs. Many tests script
 * failures and delays, or kill and restart the game, to show that no score is lost and no prize is
 * paid twice.
 */
using GlimmerGuess.Adapters.Local;
using GlimmerGuess.Game.Tests.Backend;
using static GlimmerGuess.Dev.Driving.TournamentDriving;
using static GlimmerGuess.Game.Online.TournamentTables;

namespace GlimmerGuess.Game.Tests.Online;

/// <summary>Joining, scoring and settling, against the local tables.</summary>
public sealed class TournamentTests : IDisposable
{
    private const string RewardScreen = Congratulation_Leaderboard.ScreenName;

    private readonly GameDriver game = CloudProbe.Synced().Wait(0.6);

    /// <summary>
    /// Read afresh from the table at each use. Single throws unless the player holds exactly one
    /// seat, so tests that reach a second tournament query the rows themselves.
    /// </summary>
    private CloudRow OwnRow => game.Rows(SlotTableName).Single(row => row.Text(PlayerKey) == CloudProbe.PlayerId);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Checks_come_after_10_and_30_seconds_and_then_every_90_until_a_board_arrives()
    {
        UserProfile.Instance.LastUnlockLevel = 5;
        // Writes fail while reads succeed, so each check finds a tournament but cannot join it,
        // and the checks keep coming.
        game.Script().Fails = call => call.Table is TableRequest.Put;
        Tournament.StartCheckForTournament();

        // The waits add up to 9.5, 10.5, 29.5, 30.5, 119.5 and 120.5 seconds, just before and
        // after each check, so the third check comes 90 seconds after the second.
        Assert.Equal([0, 1, 1, 2, 2, 3], new[] { 9.5, 1, 19, 1, 89, 1 }.Select(seconds => Scans(game.Wait(seconds))));
        // A join that failed must leave nothing behind that looks like a running tournament or a
        // result to settle.
        Assert.False(StoredTournament.IsRunning || Tournament.IsTournamentstart || Prefs.HasKey(TournamentKeys.ResultOwed));

        game.Script().Fails = null;
        // The checks are at most 90 seconds apart, so the next one has to fall within 91.
        game.Until(() => Tournament.IsUnderWay, 91);
        Assert.True(game.Shows("LeaderboardStartNotification") && game.Wait(0.1).Shows("TournamentButton"));
        Assert.Equal(1, game.Rows(TournamentTablename).Single().Integer("UserCount"));

        static int Scans(GameDriver game) => game.Script().TableRequests.Count(request => request is { Table: TournamentTablename });
    }

    /// <summary>
    /// Only the first row meets all three conditions; each of the others breaks just one. With 49
    /// players already counted and 25 to a slot, the newcomer lands in slot 2.
    /// </summary>
    [Theory]
    [InlineData(5, 61, 49, 100, "2")]
    [InlineData(4, 61, 49, 100, null)]
    [InlineData(5, 59, 49, 100, null)]
    [InlineData(5, 61, 100, 100, null)]
    public void Joining_takes_level_5_an_hour_and_a_free_place(int level, int minutes, int count, int limit, string? slot)
    {
        Schedule("cup", TimeSpan.FromMinutes(minutes), "Coin-1", count, limit);
        UserProfile.Instance.LastUnlockLevel = level;

        // Runs a check at once instead of waiting for the timer.
        Tournament.mainCall();

        Assert.Equal(slot, game.Wait(0.5).Rows(SlotTableName).Find(row => row.Text(TournamentKey) == "cup")?.Text("SlotNo"));
    }

    [Fact]
    public void Points_scored_offline_survive_a_restart_and_reach_the_row_with_the_name()
    {
        game.JoinTournament().IsOnline = false;
        Tournament.ScoreUpdate(6);
        game.IsOnline = true;
        game.Restart().UntilMenu().JoinTournament();
        // The six points were kept on the device, while the row still holds 0 because they could
        // not be sent.
        Assert.Equal((6, 0), (Tournament.GetOurScore(), OwnRow.Integer("Score")));

        // The next score sends the total and not the difference, so the row jumps from 0 to 10.
        Tournament.ScoreUpdate(4);
        CloudProbe.Profile.setUserNickName("Ada");
        game.Wait(0.2);
        Assert.Equal((10, "Ada"), (OwnRow.Integer("Score"), OwnRow.Text("UserName")));
    }

    [Fact]
    public void An_avatar_chosen_from_the_board_reaches_the_players_row_on_screen_and_in_the_table()
    {
        game.JoinTournament().Press("TournamentButton").Until(() => game.Shows("player-container")).Wait(2);

        // Pressing the avatar in the player's own row opens the shop, and a picture's check mark
        // chooses it.
        game.Press("player-container/Avtar").Until(CustomizeShopPopup.ScreenName).Wait(1.2).Press("avatarItem_2/checkOff").Wait(1);

        Assert.Equal(2, OwnRow.Integer("AvtarId"));
        var shown = game.UntilReady().Back().Wait(1).Find("player-container")!.Get<Image>("Avtar/Picture").Sprite;
        Assert.Equal("2", Assert.IsType<Picture>(shown).Name);
    }

    [Fact]
    public void A_board_is_read_across_pages_and_a_failed_page_leaves_no_duplicates()
    {
        game.JoinTournament();
        // A query with a start key asks for a later page, so the first page arrives and the next
        // one fails.
        game.Script().Fails = call => call.Table is TableRequest.Query { StartKey: not null };
        game.AddRivals(Enumerable.Range(1, 29).Select(score => ($"rival{score}", score)));
        // The rivals from the first page are thrown away when the second fails, which leaves the
        // earlier list with the player alone. Keeping them would repeat them at the next read.
        Assert.Single(Tournament.LeaderboardList);

        game.Script().Fails = null;
        // Long enough for the board to be read again by itself: 29 rivals and the player make 30.
        game.Wait(121);
        Assert.Equal(30, Tournament.LeaderboardList.Count);

        game.Open(leaderBoard.ScreenName);
        // The screen draws no more than 25 rows, however long the list is.
        Assert.Equal(25, game.Wait(1.5).Find("List/Content/Rows")!.Children.Count);
    }

    [Fact]
    public void A_rivals_name_is_drawn_as_written_and_within_its_row()
    {
        // Two names hold text that looks like markup for size and colour, and the third is far
        // wider than a row.
        string[] names = ["<size=90>BIG", "<color=#00000000>Hidden", new('W', 5000)];
        game.JoinTournament().AddRivals(names.Select((name, index) => (name, 30 - index)));
        game.Press("TournamentButton").Until(() => game.Shows("player-container")).UntilReady();

        var shown = game.Find("List/Content/Rows")!.Children.Select(row => row.Get<Text>("UserName")).Where(text => text.Value != "You").ToList();
        Assert.Equal(names, shown.Select(text => text.PlainValue));
        // Both corners of the text must lie inside its row, so a long name cannot run over its
        // neighbours.
        Assert.All(shown, text => Assert.True(
            text.Node.Parent!.WorldRect is var row && row.Contains(text.Node.WorldRect.Min) && row.Contains(text.Node.WorldRect.Max),
            $"{text.Node.WorldRect} is out of its row"));
    }

    [Fact]
    public void The_board_carries_the_players_row_to_its_new_rank_once()
    {
        // The rivals hold 10 to 140 points and the player 0, which makes the player 15th. On the
        // first opening there is no earlier rank, so the old and new ranks are equal.
        game.JoinTournament().AddRivals(Enumerable.Range(1, 14).Select(place => ($"rival{place}", place * 10)));
        var first = Board();
        Assert.True(game.Wait(0.5).Shows("BottomPanel"));
        Assert.False(game.Wait(2).Shows("BottomPanel"));
        Assert.Equal((15, 15), (first.UserOldRank, first.UserNewRank));

        // 120 points tie with rival12. The player stands first among equals, so only rival14 and
        // rival13 are above and the new rank is 3.
        Tournament.ScoreUpdate(120);
        game.Press("btnClose").Until(MainMenu.ScreenName);
        Board();
        // Input is locked while the row travels, so the test waits for the lock and then for its
        // release.
        game.Until(() => !InputController.canInput).UntilReady();

        // Sorted by height on screen, because that is what the player sees, whatever the order of
        // the children.
        var rows = game.Find("List/Content/Rows")!.Children.OrderByDescending(row => row.Position.Y).ToList();
        Assert.Equal(["rival14", "rival13", "You", "rival12"], rows.Take(4).Select(row => row.Get<Text>("UserName").Value));
        // Fifteen different heights show that no two rows ended up on top of each other.
        Assert.Equal(15, rows.DistinctBy(row => row.Position.Y).Count());
        Assert.NotNull(rows[2].Find("Reward/Gift3"));
        // The new rank is stored as the old one, so the next opening does not play the same move
        // again. The counter has gone up once per opening.
        Assert.Equal((3, 2), (Prefs.GetInt("EndlessOldRank"), Prefs.GetInt("Leaderboard_Counter")));
        Assert.Equal(2, game.Service<FileAnalytics>().Events.Count(logged => logged.Name == "leaderboard_open"));
        Assert.Equal("2", game.Service<FileAnalytics>().UserProperties["Leaderboard_Ticket_Open"]);

        leaderBoard Board() =>
            game.Press("TournamentButton").Until(() => game.Shows("player-container")).Find("LeaderBoard")!.Get<leaderBoard>();
    }

    [Fact]
    public void The_first_intro_leads_to_the_profile_editor_and_a_later_one_does_not()
    {
        // Forgetting that the intro was ever shown makes this the player's first one.
        Prefs.DeleteKey(TournamentKeys.IntroEverShown);
        game.JoinTournament();
        MainMenu.Instance!.CheckForOtherPopups();

        game.Until(LeaderBoardTournamentOver.ScreenName).Wait(0.5).Press("btnGift1").Wait(1);
        Assert.Equal("250", game.TextOf("Gift1/Items/Coin/txtValue"));
        // The back key must not close the editor at this point; only saving a name leads on to the
        // menu.
        game.Press("btnClaim").Until(EditProfilePopup.ScreenName).UntilReady().Back().Wait(1);
        Assert.Equal(EditProfilePopup.ScreenName, game.Top);

        game.Tap("NickName").Type("Ada").Press("btnSave").Until(MainMenu.ScreenName).Wait(1);
        Assert.False(Tournament.isTournamentIntroAvailable());
        game.Press("TournamentButton").Until(leaderBoard.ScreenName).Press("btnInfo").Until(LeaderBoardTournamentOver.ScreenName).Wait(0.5);
        // Opened from the board's info button, the same intro returns to the board and skips the
        // editor.
        Assert.Equal(leaderBoard.ScreenName, game.Press("btnClaim").Wait(2).Top);
    }

    [Fact]
    public void Quitting_before_the_result_or_during_its_show_pays_the_prize_exactly_once()
    {
        var coins = Wallet.Balance;
        // An open settings popup keeps the result from being shown, so the game can be killed
        // while the prize is still owed.
        game.JoinTournament().Open(SettingsPopup.ScreenName);
        Tournament.ScoreUpdate(9);
        game.Wait(0.2).Away(TimeSpan.FromDays(6).TotalSeconds).Wait(1);
        Assert.True(Tournament.IsTournamentComplete);

        game.Kill();
        // After a restart the result is found by the timed checks, the second of which comes after
        // 30 seconds.
        game.Restart().Until(() => TournamentController.Instance is { IsTournamentComplete: true }, 40);
        // The second kill comes 0.2 seconds into the reward show, when a prize paid too late would
        // be lost and one paid too early could be paid again.
        ReachReward().Wait(0.2).Kill();
        game.Restart().UntilMenu().JoinTournament();

        Assert.Equal((coins + 250, 0, "week-2026-06-15"), (Wallet.Balance, Tournament.ModeScore, Tournament.TournamentId));
        // Ordered by tournament, the finished seat is claimed and the new one is not.
        Assert.Equal([1, 0], game.Rows(SlotTableName).OrderBy(row => row.Text(TournamentKey)).Select(row => row.Integer("IsClaim")));
    }

    [Fact]
    public void A_result_waits_for_the_menu_without_asking_again_and_then_goes_by_the_latest_board()
    {
        var coins = Wallet.Balance;
        game.JoinTournament().Open(SettingsPopup.ScreenName);
        var before = BoardQueries();

        game.EndTournament().Wait(10);
        // One query fetches the final board. Waiting ten seconds more behind the popup must not
        // send another.
        Assert.Equal(before + 1, BoardQueries());

        // A rival's late score of 5 passes the player while the result waits. The prize of 200
        // instead of 250 shows that the board was read again on reaching the menu.
        game.Put(SlotTableName, new(OwnRow) { [PlayerKey] = "late", ["Score"] = 5 });
        game.Back().Until(RewardScreen, 1);
        Assert.Equal(coins + 200, Wallet.Balance);

        int BoardQueries() => game.Script().TableRequests.Count(request => request is TableRequest.Query { Table: SlotTableName });
    }

    /// <summary>
    /// Against rivals with 4, 3 and 2 points, a score of 9 comes first and wins 250, while 1 comes
    /// fourth and wins nothing.
    /// </summary>
    [Theory]
    [InlineData(9, 250)]
    [InlineData(1, 0)]
    public void The_boards_info_button_after_the_end_settles_the_result_unless_a_prize_is_owed(int score, int prize)
    {
        var coins = Wallet.Balance;
        game.JoinTournament().AddRivals([("a", 4), ("b", 3), ("c", 2)]);
        Tournament.ScoreUpdate(score);
        game.Press("TournamentButton").Until(leaderBoard.ScreenName).EndTournament();

        game.Press("btnInfo").Until(LeaderBoardTournamentOver.ScreenName).Wait(0.5);
        // With no prize owed the seat is closed straight away. With one it stays unclaimed, so
        // that the reward screen can still pay it.
        Assert.Equal(prize > 0 ? 0 : 1, OwnRow.Integer("IsClaim"));

        game.Press("btnClaim").Until(leaderBoard.ScreenName).UntilReady().Back().Wait(1);
        Assert.Equal((prize > 0 ? RewardScreen : MainMenu.ScreenName, coins + prize), (game.Top, Wallet.Balance));
        Assert.Equal(1, OwnRow.Integer("IsClaim"));
    }

    [Fact]
    public void An_ended_tournament_whose_row_is_gone_makes_way_for_the_next()
    {
        // The stored tournament has no row in the table, so its end can never be read and only a
        // check can clear it away.
        game.Set(TournamentKeys.Running, 1).Set(TournamentKeys.Id, "lost").Set(TournamentKeys.Score, 40);
        UserProfile.Instance.LastUnlockLevel = 5;

        // Leaves room for the checks at 10 and 30 seconds.
        game.Until(() => Tournament.IsUnderWay, 35);

        Assert.Equal(("week-2026-06-08", 0), (Tournament.TournamentId, Tournament.ModeScore));
    }

    [Fact]
    public void A_second_tournament_in_one_run_is_counted_and_pays_its_own_rewards()
    {
        var coins = Wallet.Balance;
        game.JoinTournament().EndTournament().Until(RewardScreen).Wait(5).Press("btnOk").Until(MainMenu.ScreenName);
        Schedule("a-second", TimeSpan.FromHours(2), "Coin-7");

        game.JoinTournament().EndTournament().Until(RewardScreen);

        // 250 from the first tournament and 7 from the second; rewards kept over from the first
        // would pay 250 twice.
        Assert.Equal(coins + 257, Wallet.Balance);
        Assert.Equal([1, 1], game.Rows(TournamentTablename).Select(row => row.Integer("UserCount")));
    }

    [Fact]
    public void A_board_that_comes_back_after_a_reset_is_dropped_and_the_next_check_goes_ahead()
    {
        // The delay keeps the board request on its way while the tournament is reset, so its
        // answer arrives for a tournament that is gone.
        game.JoinTournament().Script().Delay = TimeSpan.FromSeconds(2);
        Tournament.getLeaderBoardList();
        Tournament.ResetTournamentdata();
        game.Wait(3);
        Assert.False(Tournament.IsLeaderBoardFetch);

        game.Script().Delay = TimeSpan.Zero;
        // A flag left set by the dropped answer would stop this check from joining.
        Tournament.mainCall();
        game.Until(() => Tournament.IsUnderWay);
    }

    [Fact]
    public void Only_the_reward_screens_own_video_triples_the_prize()
    {
        var coins = Wallet.Balance;
        // The player's 30 points tie with the second rival, so rank 2 and its 200 coins go to
        // both.
        game.JoinTournament().AddRivals([("first", 40), ("level", 30), ("last", 10)]);
        Tournament.ScoreUpdate(30);
        game.EndTournament().Until(RewardScreen).UntilReady().UntilVideoReady();

        RewardedAdListener.OnAdVideoCompleted.Raise(AdPlacement.Other);
        Assert.Equal(coins + 200, Wallet.Balance);

        game.Press("btnVideo").WatchVideo().Wait(3);
        // The video adds twice the prize to the 200 already paid, 600 in all, and the counter on
        // screen must agree with the wallet.
        Assert.Equal((coins + 600, $"{coins + 600}"), (Wallet.Balance, game.TextOf("btnPurchase/Count")));
        Assert.True(game.Shows("600 Coins") && game.Shows("9 Hints") && !game.Shows("btnVideo"));
    }

    [Fact]
    public void A_prize_is_shared_with_the_tournaments_banner()
    {
        game.JoinTournament().EndTournament().Until(RewardScreen).Press("btnShare").Wait(1);

        var share = game.Tap("Copy text").Service<SampleShareSheet>().Latest!;

        Assert.StartsWith(LocalizationExtention.GetTextFromID("txtRewardFbMsgGift"), share.Text);
        // The shared file must match the banner byte for byte when encoded at the same JPEG
        // quality.
        Assert.Equal(UserProfile.Instance.LeaderBoardShareBanner.EncodeJpeg(75), File.ReadAllBytes(share.File));
    }

    [Fact]
    public void A_login_as_another_player_leaves_the_seat_and_the_score_behind()
    {
        game.JoinTournament();
        Tournament.ScoreUpdate(30);
        // Does by hand what a login does: stop the stored tournament, announce it, and only then
        // change the player's id.
        StoredTournament.IsRunning = false;
        DataBaseManager.TournamentLeft.Raise();
        AWSManager.Instance.UniqueId = "another";

        game.Until(() => Tournament.IsUnderWay);

        // True sorts after false, so descending order puts the current player first: 0 points for
        // the new id, while the old seat keeps its 30.
        Assert.Equal([0, 30], Tournament.LeaderboardList.OrderByDescending(TournamentController.IsPlayer).Select(row => row.Score));
    }

    /// <summary>Closes whatever else a later start offers first.</summary>
    private GameDriver ReachReward() => game.Until(() =>
    {
        // The condition acts as well as tests: each time it is asked, a screen that is neither the
        // menu nor the reward is sent back.
        if (game.Top is not (MainMenu.ScreenName or RewardScreen))
        {
            game.Back();
        }

        return game.Top == RewardScreen;
    });

    /// <summary>
    /// The tournament opens in 10 minutes by the device. A cloud clock 20 minutes ahead puts the
    /// opening 10 minutes in the past and still leaves 100 minutes to play, more than the hour that
    /// joining needs. Without a heard clock it has not opened.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(20, true)]
    public void A_tournament_opens_by_the_clouds_clock_once_the_game_has_heard_it(int? cloudAheadMinutes, bool joins)
    {
        game.Put(TournamentTablename, new()
        {
            [TournamentKey] = "soon",
            ["StartTime"] = ServerTime.Format(ServerTime.Now.AddMinutes(10)),
            ["EndTime"] = ServerTime.Format(ServerTime.Now.AddHours(2)),
            ["Reward"] = "Coin-1",
            ["UserCount"] = 0,
            ["UserLimit"] = 100,
        });
        HearCloud(cloudAheadMinutes is { } minutes ? TimeSpan.FromMinutes(minutes) : null);
        UserProfile.Instance.LastUnlockLevel = 5;

        Tournament.mainCall();

        Assert.Equal(joins, game.Wait(0.5).Rows(SlotTableName).Exists(row => row.Text(TournamentKey) == "soon"));
    }

    [Fact]
    public void No_score_is_sent_after_the_end_by_the_clouds_clock()
    {
        game.JoinTournament();
        Tournament.ScoreUpdate(3);
        var left = ServerTime.SecondsUntil(StoredTournament.Record.EndTime)!.Value;

        // The device's clock runs slow: by the cloud's, the tournament ended a minute ago.
        HearCloud(TimeSpan.FromSeconds(left + 60));
        Tournament.ScoreUpdate(5);

        // The row keeps the 3 points sent in time, and the later 5 never reach it.
        Assert.Equal(3, game.Wait(0.5).Rows(SlotTableName).Single().Integer("Score"));
        Assert.False(Tournament.IsUnderWay);
    }

    private void HearCloud(TimeSpan? offset) => game.Host.Services.Add<ICloudClock>(new HeardClock(offset));

    /// <summary>
    /// The start is a fixed date already past on the game's clock, while the end is counted from
    /// now, so a test can place the time left exactly.
    /// </summary>
    private void Schedule(string id, TimeSpan left, string reward, int count = 0, int limit = 100) => game.Put(TournamentTablename, new()
    {
        [TournamentKey] = id,
        ["StartTime"] = "2026-06-10 00:00:00",
        ["EndTime"] = ServerTime.Format(ServerTime.Now + left),
        ["Reward"] = reward,
        ["UserCount"] = count,
        ["UserLimit"] = limit,
    });
}

/// <summary>A cloud whose clock the game has heard, or not yet.</summary>
internal sealed record HeardClock(TimeSpan? Offset) : ICloudClock;
