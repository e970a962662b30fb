/*
 * Lets the expert clock run out and follows each way on from there: a rescue bought with coins or
 * a video, giving up, and the retries offered by the failed screen. OpenExpert sets up level 8
 * with an exact balance, and Fail goes on from it to the failed screen. A rescue resumes the same
 * attempt, while a retry begins a new one with its rescue count at zero. Prices and times show up
 * as differences in Wallet.Balance and SecondsLeft.
 */
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Game.Tests.Play;

public sealed class TimeOutTests : LevelTest
{
    private static float SecondsLeft => TimerController.Instance.RemainingTime;

    [Fact]
    public void Two_rescues_can_be_bought_and_the_third_time_out_fails_the_level()
    {
        // The first rescue costs 250 and takes 550 down to 300; the second costs the 300 set in
        // the remote values and leaves 0. Each puts the clock at 30 seconds.
        OpenExpert(coins: 550);
        RemoteConfig.Values.rescue_second_time_coin = 300;
        foreach (var balance in new[] { 300, 0 })
        {
            Game.RunOutOfTime().Press("btnPlayOn").Until(Gameplay.ScreenName).UntilPlayable();
            Assert.Equal((30, balance), (SecondsLeft, Wallet.Balance));
        }

        Game.RunOutOfTime();
        Assert.Equal((LevelFailedPopup.ScreenName, "LEVEL8"), (Game.Top, Game.TextOf("Ribbon/Title")));
        Assert.Equal(1, Prefs.GetInt(ExpertRecord.FailuresKey));
    }

    [Fact]
    public void After_too_few_coins_or_an_abandoned_video_the_back_key_still_gives_up()
    {
        // One coin short of the 250 a first rescue costs, so "btnPlayOn" leads to the coin shop.
        OpenExpert(coins: 249);
        Game.RunOutOfTime().Press("btnPlayOn").Until(CoinShopPopup.ScreenName).UntilReady().Back();
        Game.Press(VideoLook.ButtonName).CloseAd().UntilReady().Back();

        Assert.Equal((LevelFailedPopup.ScreenName, 249), (Game.Top, Wallet.Balance));
    }

    [Fact]
    public void A_rescue_video_that_had_to_be_waited_for_rescues()
    {
        OpenExpert(coins: 0);
        Game.RunOutOfTime().UntilReady();
        // The ad shown next for another placement uses up the loaded one. The rescue video then
        // has to wait out this two-second load, which is why the tap leads to WatchMoreVideosPopup
        // first.
        Game.Service<SampleAds>().Script.LoadDelay = TimeSpan.FromSeconds(2);
        GoogleAdMobController.Instance.ShowRewardedAd(AdPlacement.Other);
        Game.CloseAd().UntilReady();
        GoogleAdMobController.Instance.RequestAndLoadRewardedAd();
        Game.Tap(VideoLook.ButtonName).Until(WatchMoreVideosPopup.ScreenName).WatchVideo().UntilPlayable();

        Assert.Equal((Gameplay.ScreenName, 0), (Game.Top, Prefs.GetInt(ExpertRecord.FailuresKey)));
        Assert.InRange(SecondsLeft, 29, 30);
    }

    /// <summary>
    /// Fail leaves 250 coins. The plain retry gives 60 seconds for free; the coin retry spends all
    /// 250 on 90 seconds, and the video gives the same 90 without touching the balance. Classic
    /// mode has no clock, hence the null.
    /// </summary>
    [Theory]
    [InlineData("retryButton", GameModes.ExpertMode, 60, 250)]
    [InlineData("btnCoinRetry", GameModes.ExpertMode, 90, 0)]
    [InlineData(VideoLook.ButtonName, GameModes.ExpertMode, 90, 250)]
    [InlineData("btnClassic", GameModes.ClassicMode, null, 250)]
    public void A_failed_level_starts_afresh(string button, GameModes mode, int? seconds, int balance)
    {
        Fail().Press(button).UntilPlayable();

        Assert.Equal((8, mode, balance, 0), (Level.CurrentLevelData.LvlNo, Profile.gameMode, Wallet.Balance, Level.rescueCall));
        // The cast drops fractions, so 59.9 would read as 59: the clock must not have begun to run
        // when the level becomes playable.
        Assert.Equal(seconds, Level.View.ExpertModeTimer.Node.Active ? (int)SecondsLeft : null);
    }

    [Fact]
    public void The_back_key_leads_from_the_failed_screen_to_the_menu()
    {
        Fail().Back().Wait(1);

        Assert.Equal((MainMenu.ScreenName, 1, false), (Game.Top, StackManager.Instance.GameWindowStack.Count, Constants.isGamePause));
    }

    [Fact]
    public void A_match_after_a_failure_is_played_by_classic_rules()
    {
        Fail().Press("btnMultiplayer").Until(opponentFindScreen.ScreenName);

        Assert.Equal((2, true, GameModes.ClassicMode), (StackManager.Instance.GameWindowStack.Count, PlayMode.IsMatch, Profile.gameMode));
    }

    /// <summary>
    /// The remote seconds appear in the label and the look picks its colour. A look of 3 leaves the
    /// button out, so null is expected.
    /// </summary>
    [Theory]
    [InlineData(VideoLook.Yellow, "RETRY WITH <size=43><color=#0013CE>+45</color></size> SEC")]
    [InlineData(VideoLook.Purple, "RETRY WITH <size=43><color=#FFFF00>+45</color></size> SEC")]
    [InlineData(3, null)]
    public void The_video_retry_follows_the_remote_look_and_seconds(int look, string? label)
    {
        OpenExpert(coins: 0);
        (RemoteConfig.Values.abtest_levelfail_ux_update, RemoteConfig.Values.rescue_time_seconds) = (look, 45);
        Game.RunOutOfTime().Press("btnClose").Until(LevelFailedPopup.ScreenName).Wait(1);
        Assert.Equal(label, Game.Shows(VideoLook.ButtonName) ? Game.Find(VideoLook.ButtonName).Get<Text>("Label").Value : null);
    }

    private void OpenExpert(int coins)
    {
        Open(8, GameModes.ExpertMode);
        // UpdateTotalCoin takes a change and not a total, so the difference to the present balance
        // is passed: from 100 to 250 it adds 150.
        Profile.UpdateTotalCoin(coins - Wallet.Balance, CoinType.freeCoins);
    }

    private GameDriver Fail()
    {
        OpenExpert(coins: 250);
        return Game.RunOutOfTime().Press("btnClose").Until(LevelFailedPopup.ScreenName).UntilReady();
    }
}
