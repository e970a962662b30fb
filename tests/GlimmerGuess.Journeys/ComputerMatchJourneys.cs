/*
 * Takes one player through online play: buying access, searching, playing rounds, losing the
 * connection and staying away. The tests start from a newcomer, a veteran or a plain menu, set the
 * few profile or remote values that matter, and then drive the screens. Results are read both from
 * the screens and from the profile, lives and wallet, which are shared static state of the running
 * game.
 */
namespace GlimmerGuess.Journeys;

/// <summary>One player's way into online play, and matches against the computer.</summary>
public sealed class ComputerMatchJourneys
{
    private static UserProfileData Profile => UserProfile.Instance._UserProfileData;

    [Fact]
    public void A_first_match_is_won_against_the_computer_and_pays_a_life_a_league_and_the_gift()
    {
        using var game = GameDriver.AtMenu(MatchDriving.Newcomer);
        Profile._UserRank = 1;
        // The bar starts at six sevenths, so this one win is enough to fill it. It then pays the
        // gift and stands at 0 again.
        game.Set(MatchGiftBar.FillKey, 6 / 7f).Search().UntilRound();
        Assert.Equal((true, 4), (Constants.isAIPlayer, LifeController.instance.livesCount));

        // Nobody solves the first round, which goes to the computer and makes the later score 4-1.
        // Back must not close the popup between rounds.
        game.Until(RoundScreenPopup.ScreenName, 40).Wait(3.1).Back();
        Assert.Equal(RoundScreenPopup.ScreenName, game.Top);
        game.SolveRound().SolveRound().SolveRound().SolveRound().Until(WinnerScreen.ScreenName);
        Assert.Equal(("4-1", 2, 5), (game.TextOf("resultText"), Profile._UserRank, LifeController.instance.livesCount));

        var coins = Wallet.Balance;
        game.Until(levelUpScreen.ScreenName).Wait(0.1);
        // Back comes 0.1 s after the screen opens, and the 50 coins must be paid all the same.
        StackManager.Instance.OnBackButtonPressed(ignoreInput: true);
        Assert.Equal(coins + 50, Wallet.Balance);
        game.Until("GiftBarRewardPopup");
        Assert.Equal((0f, 2), (game.Get(MatchGiftBar.FillKey), game.Get(setPlayerLeague.CelebratedKey)));
    }

    [Fact]
    public void With_nobody_about_the_computer_takes_the_seat_after_the_wait_and_plays_again()
    {
        using var game = GameDriver.AtMenu(MatchDriving.Veteran).Wait(3);
        // With one round, a single solved board decides the match.
        RemoteConfig.Values.Multiplayer_NoOfRound = 1;
        RemoteConfig.Values.MultiPlayer_AI_RematchFrequency_List.RemoveAll(entry => entry == 0);

        game.Search().Wait(23);
        Assert.False(Constants.isAIPlayer);
        game.SolveRound().Until(WinnerScreen.ScreenName).Until(() => game.Shows("OtherPlayerResponse"));
        // Kept before the rematch, as the second match must seat the same opponent.
        var opponent = UserProfile.Instance.otherPlayerProfileData.nikName;
        game.Press("RematchButton").UntilRound();

        Assert.Equal(opponent, game.TextOf("Opponent_Player/Name"));
    }

    [Theory]
    [InlineData(29, Gameplay.ScreenName)]
    [InlineData(32, WinnerScreen.ScreenName)]
    public void Staying_away_for_over_half_a_minute_loses_to_the_computer(int seconds, string screen)
    {
        using var game = GameDriver.AtMenu(MatchDriving.Newcomer).Search().UntilRound().Away(seconds).Wait(0.7);

        // The limit lies between the rows: after 29 s the board is still open with no loss, and
        // after 32 s the match is lost and counted once.
        Assert.Equal((screen, screen == WinnerScreen.ScreenName ? 1 : 0), (game.Top, Profile._TotalMultiplayerLost));
    }

    [Fact]
    public void A_search_that_loses_its_connection_says_so_once_and_keeps_the_life()
    {
        using var game = GameDriver.AtMenu(MatchDriving.Veteran).Search().Wait(3);

        game.IsOnline = false;
        // The thirty seconds after closing the popup give a second one time to appear.
        game.Until(ConnectionLostPopup.ScreenName).UntilReady().Back().Wait(30);

        Assert.Equal((4, 0), (LifeController.instance.livesCount, Profile._TotalMultiplayerLost));
        Assert.Null(opponentFindScreen.instance);
        Assert.NotEqual(ConnectionLostPopup.ScreenName, game.Top);
    }

    [Theory]
    [InlineData(149, 149, "CoinShopPopup")]
    [InlineData(150, 0, opponentFindScreen.ScreenName)]
    public void Online_play_can_be_bought(int coins, int left, string screen)
    {
        using var game = GameDriver.AtMenu();
        // The price is 150 coins: with 149 the player lands in the coin shop and keeps them all,
        // and with 150 nothing is left and the search opens.
        Profile._TotalCoins = coins;
        MainMenu.Instance!.OnMultiplayerButton();

        game.Until(UnlockMultiplayer.ScreenName).Press("btnUnlock").Until(screen, 3);

        Assert.Equal((left, left == 0), (Wallet.Balance, OnlineAccess.IsOpen));
    }
}
