namespace GlimmerGuess.Journeys;

public sealed class AdJourneys
{
    private const string Next = "nextContinueButton";

    [Theory]
    [InlineData(Next, Gameplay.ScreenName)]
    [InlineData("btnHome", MainMenu.ScreenName)]
    public void One_interstitial_follows_level_three_whichever_way_the_player_leaves(string button, string screen)
    {
        using var game = AtLevel(3);
        Solve(game).Press(button).CloseAd().Until(screen).Wait(3);

        Assert.Equal((false, 1), (game.ShowsAd(), Prefs.GetInt("total_ads_level_fix_CN")));
    }

    [Theory]
    [InlineData(Next, Gameplay.ScreenName)]
    [InlineData("btnHome", MainMenu.ScreenName)]
    public void A_video_during_the_level_spares_the_player_that_interstitial(string button, string screen)
    {
        using var game = AtLevel(3);
        VideoOffer.Show(AdPlacement.Other);
        Solve(game.WatchVideo()).Press(button).Wait(3);

        Assert.Equal((false, screen), (game.ShowsAd(), game.Top));
    }

    [Fact]
    public void The_double_coins_video_pays_once_and_its_thanks_lead_to_the_next_level()
    {
        using var game = Solve(AtLevel(12));
        var expected = Wallet.Balance + LevelCompletedPopup.Instance!.levelCompleteCoins;
        game.Press(VideoLook.ButtonName).WatchVideo().Until(ThanksForWatchingPopup.ScreenName).Wait(1).Press("btnOk").Wait(3);

        Assert.Equal((false, expected, 13), (game.ShowsAd(), Wallet.Balance, Gameplay.Instance!.CurrentLevelData.LvlNo));
        Assert.Equal(Gameplay.ScreenName, game.Top);
    }

    private static GameDriver AtLevel(int level)
    {
        var game = GameDriver.AtMenu(new DriverOptions().PastTips());
        game.OpenLevel(GameModes.ClassicMode, level);
        return game.UntilVideoReady().Until(GoogleAdMobController.Instance.isInterstitalLoaded);
    }

    private static GameDriver Solve(GameDriver game) => game.Spell().Until(LevelCompletedPopup.ScreenName).Wait(4);
}
