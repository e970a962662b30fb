/*
 * Checks when the banner is on screen, as popups open and close, the window turns, the connection
 * drops or ads are removed. The tests look just before and just after an expected change, so the
 * waits bracket the delays in the listener.
 */
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Game.Tests.Ads;

public sealed class BannerTests
{
    private const string Banner = SampleAdLayouts.BannerName;

    [Fact]
    public void TheBannerLeavesHalfASecondAfterAListedScreenOpensAndReturnsASecondAfterItCloses()
    {
        using var game = AdsGame.Start();
        game.Open(SettingsPopup.ScreenName);
        Assert.True(game.Wait(0.4).Shows(Banner));
        Assert.False(game.Wait(0.2).Shows(Banner) || game.Shows("BannerBG") || BannerAdListener.Instance.isBannerShowing);

        // Nor does a refresh bring it back.
        Assert.False(game.Wait(62).Shows(Banner));
        // One refresh was logged during the 62 seconds, so the banner stayed hidden although a
        // refresh did take place.
        Assert.Equal((1, 1), (game.Logged("ads_banner_loaded"), game.Logged("ads_banner_refresh")));
        Assert.False(game.Back().Wait(0.9).Shows(Banner));
        Assert.True(game.Wait(0.2).Shows(Banner));
    }

    [Fact]
    public void SomeScreensHideItOnlyInLandscape()
    {
        using var game = AdsGame.Start();
        ThanksForWatchingPopup.Open(1);
        Assert.True(game.Wait(2).Shows(Banner));
        Assert.False(game.Resize(1280, 720).Wait(2).Shows(Banner));
        Assert.True(game.Resize(540, 960).Wait(2).Shows(Banner));
    }

    [Fact]
    public void ItIsGoneWhileOfflineAndOnceAdsAreRemoved()
    {
        using var game = AdsGame.Start();
        game.IsOnline = false;
        Assert.False(game.Back().Wait(2).Shows(Banner));
        game.IsOnline = true;
        // Seeing the banner return first means that its last absence comes from callRemoveAds and
        // not from the connection.
        Assert.True(game.Back().Wait(2).Shows(Banner));
        BannerAdListener.Instance.callRemoveAds();
        Assert.False(game.Back().Wait(2).Shows(Banner));
    }
}
