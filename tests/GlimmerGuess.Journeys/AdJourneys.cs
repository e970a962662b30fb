/*
 * Plays levels with sample ads and checks when an ad shows, what a video pays and where the player
 * ends up. Most tests start in AtLevel, which opens a level and waits until both kinds of ad are
 * loaded, then finish the board with Solve and leave by a button. The last test needs no level: it
 * puts a button low on a screen and lets the audit judge it.
 */
using GlimmerGuess.Adapters.Local;
using GlimmerGuess.Dev.Gallery;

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
        // The three seconds after the new screen give a second interstitial time to appear before
        // the check.
        Solve(game).Press(button).CloseAd().Until(screen).Wait(3);

        Assert.Equal((false, 1), (game.ShowsAd(), Prefs.GetInt("total_ads_level_fix_CN")));
    }

    [Theory]
    [InlineData(Next, Gameplay.ScreenName)]
    [InlineData("btnHome", MainMenu.ScreenName)]
    public void A_video_during_the_level_spares_the_player_that_interstitial(string button, string screen)
    {
        using var game = AtLevel(3);
        var before = Wallet.Balance;
        game.UntilReady().Tap(Gameplay.Instance!.View.rewardVideoButton).WatchVideo().Until(ThanksForWatchingPopup.ScreenName).Wait(1);
        Assert.Equal($"+{Wallet.Balance - before}", game.TextOf("Prizes"));

        Solve(game.Press("btnOk").Wait(1)).Press(button).Wait(3);
        // Nothing in this chain closes an ad, so an interstitial would still be showing here.
        Assert.Equal((false, screen), (game.ShowsAd(), game.Top));
    }

    [Fact]
    public void The_double_coins_video_of_a_daily_puzzle_pays_once_and_its_thanks_lead_on()
    {
        using var game = AtLevel(12, GameModes.DailyChallangeMode);
        // This puzzle takes three answers: two here, each with a pause, and the last in Solve,
        // which waits for the completed popup.
        game.Spell().Wait(2).Spell().Wait(2);
        Solve(game);
        // Read once the popup is open and before the video, so that the video may add the level's
        // coins exactly once.
        var expected = Wallet.Balance + LevelCompletedPopup.Instance!.levelCompleteCoins;
        game.Press(VideoLook.ButtonName).WatchVideo().Until(ThanksForWatchingPopup.ScreenName).Wait(1).Press("btnOk").Wait(3);

        Assert.Equal((false, expected, DailyChallenge.ScreenName), (game.ShowsAd(), Wallet.Balance, game.Top));
    }

    [Fact]
    public void The_countdown_runs_on_when_its_extra_time_video_fails_to_show()
    {
        using var game = AtLevel(12, GameModes.ExpertMode);
        // AtLevel has already waited for a loaded video, so what fails is the showing and not the
        // loading.
        game.Service<SampleAds>().Script.FailsToShow.Add(AdFormat.Rewarded);
        TimerController.Instance.RemainingTime = 12;
        game.Until(() => game.Shows("alertShowVideo")).Wait(1).Press("alertShowVideo").Until(RescueTimePopup.ScreenName, limit: 12);

        Assert.True(RewardedAdListener.Instance.videoWatchedForThisLevel);
    }

    [Theory]
    [InlineData(QuitGamePopup.ScreenName, 1)]
    [InlineData(SettingsPopup.ScreenName, 0)]
    public void The_audit_finds_a_control_under_the_banner_where_that_shows(string screen, int faults)
    {
        using var game = GameDriver.AtMenu();
        // The same button at the same place counts as a fault over the quit popup and as none over
        // the settings.
        game.Open(screen).Add(new Node("Low", Place.Bottom(0, 100, 80, 80)) { new Button() });

        Assert.Equal(faults, ScreenAudit.Inspect(game.Wait(1).Stage).Count);
    }

    private static GameDriver AtLevel(int level, GameModes mode = GameModes.ClassicMode)
    {
        var game = GameDriver.AtMenu();
        game.OpenLevel(mode, level);
        // Without both waits, a missing ad could merely mean that it had not loaded yet.
        return game.UntilVideoReady().Until(GoogleAdMobController.Instance.isInterstitalLoaded);
    }

    private static GameDriver Solve(GameDriver game) => game.Spell().Until(LevelCompletedPopup.ScreenName).Wait(4);
}
