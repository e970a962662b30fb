/*
 * Registers the screens and the background components of ads and cross-promotion with the game.
 * Screens maps each name to a function that builds its layout, so a layout is made only when its
 * function is called. CreateManagers builds two nodes: one holds the ad network controller with
 * consent, the resume check and the three listeners, the other holds the catalogue of other games.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>What ads and cross-promotion add to the game.</summary>
internal sealed class AdsModule : IGameModule
{
    /// <summary>
    /// Each read builds a new dictionary, so an entry added to the result is not seen by the next
    /// reader.
    /// </summary>
    public Dictionary<string, Func<Node>> Screens => new()
    {
        [WatchMoreVideosPopup.ScreenName] = AdPopupLayouts.WatchMoreVideos,
        [ThanksForWatchingPopup.ScreenName] = AdPopupLayouts.ThanksForWatching,
        [PrivacyOptionsFormError.ScreenName] = AdPopupLayouts.PrivacyOptionsError,
        [MoreGamesMainMenu.ScreenName] = MoreGamesLayout.Downloaded,
        [MoreGamesMainMenu1.ScreenName] = MoreGamesLayout.BuiltIn,
        [MoreGamesMainMenu_Windows.ScreenName] = MoreGamesLayout.DownloadedWithArrows,
        [MoreGamesMainMenuOfflineWindows.ScreenName] = MoreGamesLayout.BuiltInWithArrows,
        [NewMoreGamesScreen.ScreenName] = ListedGamesLayouts.Screen,
        [RedirectToStorePopup.ScreenName] = StripLayouts.RedirectPopup,
        [RedirectToStorePopup.SettingsScreenName] = StripLayouts.RedirectPopup,
    };

    /// <summary>
    /// Each call makes new components, so a second call would give a second set.
    /// </summary>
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
        new(nameof(SpotAdController)) { new SpotAdController() },
    ];
}
