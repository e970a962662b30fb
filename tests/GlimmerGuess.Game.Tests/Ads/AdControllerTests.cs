/*
 * Checks when the ad controller starts the network, which formats it asks for, and how consent,
 * failures and connection changes alter that. Most tests start a game at the menu through AdsGame,
 * act on the controller or the game, and then read the starts and requests recorded by the
 * scripted network. Start-up already makes requests of its own, so expected counts either include
 * those or follow a clearing of the list.
 */
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Game.Tests.Ads;

public sealed class AdControllerTests
{
    private static GoogleAdMobController Ads => AdsGame.Controller;

    private static DriverOptions InConsentRegion => new() { Settings = { ["SampleAds:ConsentRequired"] = "true" } };

    [Fact]
    public void NothingIsAskedOfTheNetworkBeforeTheTermsAreAccepted()
    {
        // GameDriver.Start is used here because AdsGame.Start goes on to the menu, which is too
        // late for this check.
        using var game = GameDriver.Start().Wait(10);
        Assert.Equal((0, 0), (game.Network().Starts, game.Network().Requests.Count));
    }

    [Theory]
    [InlineData("unrelated", 1, 1, 1, 1)]
    [InlineData(RemoveAds.Key, 1, 0, 0, 1)]
    [InlineData(GoogleAdMobController.VideoButtonsKey, 0, 1, 1, 0)]
    public void EachSwitchStopsItsOwnFormats(string key, int value, int banners, int interstitials, int videos)
    {
        using var game = AdsGame.Start();
        var network = game.Set(key, value).Network();
        // Drops the requests made during start-up so that only the calls below count. Starts is
        // not reset, so the value of 1 also proves that a repeated InitAdmob does not start the
        // network again, and the doubled rewarded call may yield only one request.
        network.Requests.Clear();
        Ads.InitAdmob();
        Ads.RequestBannerAd();
        Ads.RequestAndLoadInterstitialAd();
        Ads.RequestAndLoadRewardedAd();
        Ads.RequestAndLoadRewardedAd();

        Assert.Equal(1, network.Starts);
        Assert.Equal(
            (banners, interstitials, videos),
            (network.RequestsOf(AdFormat.Banner), network.RequestsOf(AdFormat.Interstitial), network.RequestsOf(AdFormat.Rewarded)));
    }

    [Theory]
    [InlineData("No fill.", 3)]
    [InlineData("Unable to obtain a JavascriptEngine.", 1)]
    public void AFailedLoadIsNotRetriedAndAnAdBlockerEndsAllRequests(string error, int requests)
    {
        // The interstitial is asked for after the banner has failed. With "No fill." that makes
        // one request for each of three formats; with the other text the banner's request stays
        // the only one. Waiting 70 seconds leaves time for a retry to show up.
        using var game = AdsGame.Start(script => script.LoadErrors[AdFormat.Banner] = error).LoadInterstitial().Wait(70);
        Assert.Equal(requests, game.Network().Requests.Count);
        Assert.Equal(1, game.Logged("adfailinfo_banner"));
        Assert.False(game.Shows(SampleAdLayouts.BannerName));
    }

    [Fact]
    public void AFailedStartMayBeTriedAgain()
    {
        using var game = AdsGame.Start(script => script.FailsToStart = true);
        Assert.Empty(game.Network().Requests);
        game.Network().FailsToStart = false;
        Ads.InitAdmob();
        Assert.True(game.Wait(4).Shows(SampleAdLayouts.BannerName));
    }

    [Fact]
    public void AdsStartOnReturningOnlineFromAPauseThatBeganOffline()
    {
        using var game = AdsGame.Start(options: new() { Offline = true });
        game.Minimise().IsOnline = true;
        game.Restore().Wait(2.8);
        Assert.Equal(0, game.Network().Starts);
        // The second, short absence must not add another start or banner request to the one that
        // the first return brings.
        game.Wait(0.5).Away(1).Wait(4);
        Assert.Equal((1, 1), (game.Network().Starts, game.Network().RequestsOf(AdFormat.Banner)));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void OnlyAnUnshownInterstitialIsReplacedWhenItGrowsOld(bool isShown, int requests)
    {
        using var game = AdsGame.Start(options: new() { Settings = { ["Ads:InterRefreshCountDown"] = "2" } }).LoadInterstitial();
        if (isShown)
        {
            Ads.ShowInterstitialAd();
            game.CloseAd();
        }

        // With the setting at 2, the unshown ad is still the only one after 100 seconds and has
        // been replaced by 120, so the setting counts minutes.
        Assert.Equal(1, game.Wait(100).Network().RequestsOf(AdFormat.Interstitial));
        Assert.Equal(requests, game.Wait(20).Network().RequestsOf(AdFormat.Interstitial));
    }

    [Theory]
    [InlineData(true, "USD", false, "")]
    [InlineData(false, "JPY", false, "npa")]
    [InlineData(false, "USD", false, "npa rdp")]
    [InlineData(false, "USD", true, "")]
    public void RequestsCarryThePersonalisationChoice(bool isPersonalised, string currency, bool isConsentRegion, string extras)
    {
        using var game = AdsGame.Start();
        GDPRController.Instance.checkCountry(currency);
        GDPRController.UserGDPR_Data.ads_personalized_status = isPersonalised;
        Ads.isEUUser = isConsentRegion;
        Ads.SetPersonalizeStatus();
        // Only the last request is read, because those from start-up were made before the choice
        // was set. Sorting the keys keeps the result independent of dictionary order.
        Assert.Equal(extras, string.Join(' ', game.LoadInterstitial().Network().Requests[^1].Request.Extras.Keys.Order()));
    }

    [Fact]
    public void InAConsentRegionAdsWaitForTheFormWhichIsAskedOnce()
    {
        using var game = AdsGame.Start(options: InConsentRegion);
        Assert.Equal(0, game.Network().Starts);
        game.Tap("btnRefuse").Wait(1);
        Assert.True(Ads.IsInitialized && Ads.isEUUser);

        // The restart shows that the answer and the region are stored: the form stays away, yet
        // isEUUser is still true.
        game.Restart().Wait(8);
        Assert.False(game.Shows(SampleConsent.FormName));
        Assert.True(Ads.IsInitialized && Ads.isEUUser);
    }

    [Fact]
    public void TheConsentVariantOpensTheOptionsFromItsSecondSuccessAndTheGamesOwnScreenOnAnError()
    {
        using var game = AdsGame.Start(options: InConsentRegion).Tap("btnRefuse").Wait(1);
        Ads.OpenPrivacyOptionsGDPR();
        Assert.False(game.Wait(1).Shows(SampleConsent.FormName));
        Ads.OpenPrivacyOptionsGDPR();
        game.Wait(1).Tap("btnConsent").Wait(1);

        // Offline the form cannot be fetched, so the game's own screen has to appear within a
        // second and the region flag is dropped.
        game.IsOnline = false;
        Ads.OpenPrivacyOptionsGDPR();
        game.Until(PersonalizeOfferTermsAndPolicy.ScreenName, 1);
        Assert.False(Ads.isEUUser);
    }

    [Fact]
    public void ABrokenConsentFormClearsTheRegionAndAdsStartAnyway()
    {
        // AdsGame.Start would overwrite Prepare with its own delegate and lose the form error, so
        // the game is started directly.
        var options = InConsentRegion with { Prepare = host => host.Services.Get<SampleConsent>().FormError = "Out of <b>order</b>" };
        using var game = GameDriver.AtMenu(options).Wait(4);
        Assert.Equal((true, false, 0), (Ads.IsInitialized, Ads.isEUUser, Prefs.GetInt(GoogleMobileAdsConsentController.RegionKey)));

        Ads.OpenPrivacyOptions();
        // The message must come out with its tags as plain characters, not as formatting.
        Assert.Equal("Out of <b>order</b>", game.Until(PrivacyOptionsFormError.ScreenName).Wait(1).TextOf("Message"));
        game.Press("btnClose").Until(MainMenu.ScreenName);
    }
}
