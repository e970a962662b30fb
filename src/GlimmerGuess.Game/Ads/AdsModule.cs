namespace GlimmerGuess.Game.Ads;

/// <summary>What ads and cross-promotion add to the game.</summary>
internal sealed class AdsModule : IGameModule
{
    public Dictionary<string, Func<Node>> Screens => new()
    {
        [WatchMoreVideosPopup.ScreenName] = AdPopupLayouts.WatchMoreVideos,
        [ThanksForWatchingPopup.ScreenName] = AdPopupLayouts.ThanksForWatching,
        [PrivacyOptionsFormError.ScreenName] = AdPopupLayouts.PrivacyOptionsError,
    };

    public Node[] CreateManagers() =>
    [
        new(nameof(GoogleAdMobController))
        {
            new GoogleAdMobController(),
            new GoogleMobileAdsConsentController(),
            new AdsResumeCheck(),
            new BannerAdListener(),
            new InterstitalAdListener(),
            new RewardedAdListener(),
        },
    ];
}
