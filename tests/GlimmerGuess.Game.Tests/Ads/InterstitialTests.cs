/*
 * Checks when an interstitial may follow a level. The first test asks the rule directly, while the
 * others play whole results through LeaveResult, which loads an ad, opens and closes a break, and
 * dismisses whatever appeared. Because the policy remembers earlier results, the calls within one
 * test depend on each other and their order matters.
 */
namespace GlimmerGuess.Game.Tests.Ads;

public sealed class InterstitialTests
{
    private const int Late = 20;

    /// <summary>
    /// The last column is the stored attempt counter after the call. It can move without an ad:
    /// LevelFail answers No yet counts 1, while levels 3 to 7 leave it at 0. In the review rows,
    /// session 36 turns 296 and 299 to No, but 295 and 300 stay Allowed, as does 299 in session 35.
    /// </summary>
    [Theory]
    [InlineData(Ads_Location.ClassicLevelComplete, 3, 0, InterstitialVerdict.Forced, 0)]
    [InlineData(Ads_Location.ClassicLevelComplete, 4, 0, InterstitialVerdict.No, 0)]
    [InlineData(Ads_Location.ClassicLevelComplete, 7, 0, InterstitialVerdict.No, 0)]
    [InlineData(Ads_Location.ClassicLevelComplete, 8, 0, InterstitialVerdict.Allowed, 1)]
    [InlineData(Ads_Location.LevelFail, -1, 0, InterstitialVerdict.No, 1)]
    [InlineData(Ads_Location.MultiplayerLevelComplete, -1, 0, InterstitialVerdict.Allowed, 1)]
    [InlineData(Ads_Location.DailyChallangeLevelComplete, -1, 0, InterstitialVerdict.Allowed, 1)]
    [InlineData(Ads_Location.ClassicLevelComplete, 295, 36, InterstitialVerdict.Allowed, 1)]
    [InlineData(Ads_Location.ClassicLevelComplete, 296, 36, InterstitialVerdict.No, 1)]
    [InlineData(Ads_Location.ClassicLevelComplete, 299, 36, InterstitialVerdict.No, 1)]
    [InlineData(Ads_Location.ClassicLevelComplete, 299, 35, InterstitialVerdict.Allowed, 1)]
    [InlineData(Ads_Location.ClassicLevelComplete, 300, 36, InterstitialVerdict.Allowed, 1)]
    public void TheLevelAndReviewRules(Ads_Location location, int level, int session, InterstitialVerdict verdict, int attempts)
    {
        using var game = GameDriver.AtMenu().Set(NativeReview_Manager.LaunchSessionKey, 1).Set(SessionManager.SessionCountKey, session);
        UserProfile.Instance.LastUnlockLevel = level + 1;
        // The tuple is evaluated from left to right, so the counter is read after DoShowAd has had
        // its chance to raise it.
        Assert.Equal((verdict, attempts), (InterstitialRules.DoShowAd(location, level), Prefs.GetInt("total_ads_level_attempt_CN")));
    }

    [Fact]
    public void EverySecondResultShowsOneUnlessTheLastWasTooRecent()
    {
        using var game = AdsGame.Start();
        RemoteConfig.Values.ab_ads_inter_cap_sec = 20;
        // The second result gets the ad. The later ones fall inside the 20-second cap, and two of
        // them are logged as skips. Once 20 seconds have passed, the next result shows one again.
        Assert.Equal([false, true, false, false, false], Enumerable.Range(0, 5).Select(_ => LeaveResult(game, Late)).ToList());
        Assert.Equal(2, game.Logged("total_ads_level_skip"));
        Assert.True(LeaveResult(game.Wait(20), Late));
        // Level 5 gets its ad without another 20-second wait, unlike the level 20 results above.
        Assert.True(LeaveResult(game, level: 5));
    }

    [Fact]
    public void OneThatFailsToShowDoesNotStopTheNext()
    {
        using var game = AdsGame.Start(script => script.FailsToShow.Add(AdFormat.Interstitial));
        Assert.False(LeaveResult(game, level: 3));
        game.Network().FailsToShow.Clear();
        Assert.True(LeaveResult(game, level: 5));
    }

    [Fact]
    public void AVideoDuringTheLevelOrRemovedAdsSpareThePlayer()
    {
        using var game = AdsGame.Start();
        VideoOffer.Show(AdPlacement.CoinRewardGamePlay);
        Assert.False(LeaveResult(game.CloseAd(), level: 3));

        // The watched flag is cleared so that only the removal of ads can explain the next result.
        RewardedAdListener.Instance.videoWatchedForThisLevel = false;
        BannerAdListener.Instance.callRemoveAds();
        Assert.False(LeaveResult(game, level: 3));
        // With the key back at 0, the removal no longer decides the answer, so false means that no
        // interstitial is being held.
        game.Set(RemoveAds.Key, 0);
        Assert.False(AdsGame.Controller.isInterstitalLoaded());
    }

    /// <summary>Plays one level's part in the policy; true if an interstitial followed it.</summary>
    private static bool LeaveResult(GameDriver game, int level)
    {
        game.LoadInterstitial();
        var adBreak = new InterstitialBreak();
        adBreak.Open();
        adBreak.Close(Ads_Location.ClassicLevelComplete, level);
        var isShown = game.Wait(0.2).ShowsAd();
        if (isShown)
        {
            // The ad must be gone before returning, or the next call would start with it still on
            // screen.
            game.Click(new Vector2(270, 480)).Wait(0.1);
            Assert.False(game.ShowsAd());
        }

        return isShown;
    }
}
