/*
 * Stages the ad screens for the gallery, pairing each picture name with a script that drives the
 * game to that screen. The sample ad provider is steered from two sides: settings fixed in the
 * options before the script runs, and properties changed by the script itself. The video stagings
 * share one way to open an offer and differ in the state the ads are in by then.
 */
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Dev.Gallery;

/// <summary>The sample ads, the consent form and the popups around a rewarded video.</summary>
internal sealed class AdsGallery : IGalleryArea
{
    public IEnumerable<Staging> Stagings =>
    [
        new(SampleAdLayouts.BannerName, game => game.Until(() => BannerAdListener.Instance.isBannerShowing)),
        new("SampleInterstitial", ShowInterstitial),
        new("SampleVideo", game => OfferVideo(game.UntilVideoReady())),
        new(SampleConsent.FormName, game => game.Wait(3).Find(SampleConsent.FormName)) { Options = With("ConsentRequired", true) },
        new(WatchMoreVideosPopup.ScreenName, game => OfferVideo(game.Wait(5))) { Options = With("Fills", false) },
        new(WatchMoreVideosPopup.ScreenName + "Loading", WaitForSlowVideo) { SettleSeconds = 0.6 },
        new(WatchMoreVideosPopup.ScreenName + "More", game => game.Open(WatchMoreVideosPopup.ScreenName)),
        new(ThanksForWatchingPopup.ScreenName, _ => ShowThanks()) { SettleSeconds = 2.5 },
        new(PrivacyOptionsFormError.ScreenName, FailPrivacyOptions),
    ];

    /// <summary>
    /// The setting is kept as text under a prefixed key, so With("Fills", false) gives
    /// SampleAds:Fills the value "False".
    /// </summary>
    private static DriverOptions With(string setting, bool value) => new() { Settings = { ["SampleAds:" + setting] = value.ToString() } };

    private static void OfferVideo(GameDriver game)
    {
        // What appears depends on how far the video has come, so callers must arrange that first.
        VideoOffer.Show(AdPlacement.Other);
        game.Frame();
    }

    private static void ShowInterstitial(GameDriver game)
    {
        var ads = GoogleAdMobController.Instance;
        // The order matters: loading is requested once initialization is reported, and showing
        // waits until the load has finished.
        game.Until(() => ads.IsInitialized);
        ads.RequestAndLoadInterstitialAd();
        game.Until(ads.isInterstitalLoaded);
        ads.ShowInterstitialAd();
    }

    private static void WaitForSlowVideo(GameDriver game)
    {
        // Set before the request goes out, so that the video is still loading when the offer
        // opens; a minute far outlasts the 0.6 seconds of settling.
        game.Service<SampleAds>().Script.LoadDelay = TimeSpan.FromMinutes(1);
        OfferVideo(game.Until(() => GoogleAdMobController.Instance.VideoRequested));
    }

    private static void ShowThanks()
    {
        Wallet.Earn(150);
        // The popup announces the same 150 just put in the wallet. If Open returns null, the hint
        // value is not set.
        ThanksForWatchingPopup.Open(150)?.hintPowerValue = 2;
    }

    private static void FailPrivacyOptions(GameDriver game)
    {
        // Going offline first is what makes the form fail.
        game.IsOnline = false;
        GoogleAdMobController.Instance.OpenPrivacyOptions();
    }
}
