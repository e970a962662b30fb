/*
 * Drives the screens around an online match: the menu's online button, the opponent search, the
 * round popup, the winner screen and the congratulations. Each test gets its own game, since the
 * test framework builds a new instance per test and disposes of it afterwards. The tests open a
 * screen or raise the event it listens to, let game time pass, and check what is shown.
 */
namespace GlimmerGuess.Game.Tests.Online;

public sealed class MatchScreenTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtMenu(MatchDriving.Newcomer);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_its_own_video_closes_the_congratulations_and_it_pays_nothing()
    {
        var coins = Wallet.Balance;
        game.UntilVideoReady().Open(CongratulationsScreen.ScreenName);
        // A video reported for another placement must leave the screen open; only the one started
        // from its own button closes it.
        RewardedAdListener.OnAdVideoCompleted.Raise(AdPlacement.Other);
        Assert.Equal(CongratulationsScreen.ScreenName, game.Wait(1).Top);

        game.Press("btnDoubleCoin").WatchVideo().Until(MainMenu.ScreenName, 2);

        Assert.Equal(coins, Wallet.Balance);
    }

    [Fact]
    public void The_online_button_goes_and_comes_back_with_the_remote_switch()
    {
        game.Wait(5);
        // Going off and then on shows that the button can come back within one run. The values are
        // set before Merged is raised, so whoever hears the event reads the new ones.
        foreach (var isOn in new[] { false, true })
        {
            RemoteConfig.Values.is_multiplayer_enabled = isOn;
            RemoteConfig.Merged.Raise();

            Assert.Equal(isOn, game.Wait(0.1).Shows("btnMultiplayerMode"));
        }
    }

    [Fact]
    public void A_friend_list_is_stored_before_it_is_announced()
    {
        RoomFriend[] friends = [new("ann", IsOnline: true, "Room_10000")];
        IReadOnlyList<RoomFriend>? announced = null;
        // The handler copies the list at the moment of the event. If the event came before the
        // list was stored, the old list would be caught here and the comparison would fail.
        NetworkManager.OnPhotonFriendsDataFetched.Subscribe(() => announced = NetworkManager.Instance.friendList);

        ((IRoomListener)NetworkManager.Instance).OnFriendListUpdate(friends);

        Assert.Equal(friends, announced);
    }

    [Fact]
    public void The_search_ticks_until_the_opponent_is_revealed_and_its_coin_badges_fade()
    {
        game.Search().Wait(1.5);
        var screen = opponentFindScreen.instance!;
        // The coin fade is started while the search is still ticking, and the badge must be fully
        // opaque once the opponent is revealed.
        screen.FadeInEffectForCoin();
        Assert.True(screen.thisAudioSource.IsPlaying);

        game.Until(() => game.Shows("Blaze"));

        Assert.False(screen.thisAudioSource.IsPlaying);
        Assert.Equal(1, screen.Node.Get("userRight/Coins").Opacity);
    }

    [Fact]
    public void The_back_key_on_the_search_puts_the_way_of_play_back_to_levels()
    {
        game.Search().Wait(2);
        // Multiplayer mode is set by hand so that leaving the search has something to put back.
        UserProfile.Instance.gameType = GameType.MultiplayerMode;
        Assert.Equal(opponentFindScreen.ScreenName, game.Top);

        game.Back().Wait(1);

        Assert.Equal(GameType.NormalMode, UserProfile.Instance.gameType);
    }

    [Fact]
    public void A_second_emoji_gets_its_full_time_only_in_the_players_own_bubble()
    {
        UserProfile.Instance.AIEmojiDiplayFlag = false;
        game.Open(WinnerScreen.ScreenName);

        for (var sent = 0; sent < 2; sent++)
        {
            game.UntilReady();
            WinnerScreen.Instance!.Node.Get<EmojiChat>().OnEmojiSelection(2);
            GameController.OnChatMessageReceived.Raise("9");
            game.Wait(2);
        }

        // More than four seconds have passed since the first emoji but only two since the second.
        // The player's own bubble is still up, as the second emoji began its time anew, while the
        // opponent's closed on the time of the first.
        Assert.Equal((true, false), (game.Shows(EmojiChat.OwnBubble), game.Shows(EmojiChat.OpponentBubble)));
    }

    [Fact]
    public void A_refusal_after_an_ad_takes_the_rematch_button_away_a_second_later()
    {
        game.Open(WinnerScreen.ScreenName).Get<RematchOffer>().OnCantPlayAgainAfterAd();
        Assert.True(game.Wait(0.5).Shows("OtherPlayerResponse") && game.Shows("RematchButton"));

        // One and a half seconds after the refusal, the play button has taken the place of the
        // rematch button.
        Assert.True(game.Wait(1).Shows("PlayButton") && !game.Shows("RematchButton"));
    }

    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(10, 5, 0.5f)]
    public void A_fall_into_a_league_leaves_its_ring_empty_where_it_would_read_full(int secondThreshold, int rank, float ring)
    {
        game.Wait(3);
        // The second threshold is where league 1 ends. At 10, rank 5 fills 5 / 10 of the ring. At
        // 0, league 1 has no width and its ring must stay empty. The earlier rank of 12 lies in
        // league 2 either way, so both rows are falls.
        RemoteConfig.Values.multiplayer_Rank_Value_For_LeagueList = [0, secondThreshold, 20];
        (UserProfile.Instance.PreUserRank, UserProfile.Instance._UserProfileData._UserRank) = (12, rank);
        GameController.Instance.LastOutcome = new MatchOutcome(1, 3, MatchOutcome.Lost);

        var badge = game.Open(WinnerScreen.ScreenName).Get("LeagueButton");
        // The ring and number are read only after the change of league has had time to play out.
        game.Wait(4);

        Assert.Equal(("1", ring), (badge.Get<Text>("Star/Number").Value, badge.Get<Image>("Ring").FillAmount));
    }

    [Fact]
    public void Before_any_result_the_round_popup_only_announces_the_first_round()
    {
        game.Search().UntilRound().Open(RoundScreenPopup.ScreenName);

        Assert.Equal(("1", false), (game.Wait(1).TextOf("Level_No_Current"), game.Shows("bluContent")));
        // The popup must also move on to the game by itself.
        game.Until(Gameplay.ScreenName, 2.5);
    }
}
