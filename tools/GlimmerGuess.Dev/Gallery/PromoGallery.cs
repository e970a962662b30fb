/*
 * Stages the screens and strips that promote other games. Stocked wraps every script: it removes
 * ads, supplies a catalogue and waits for it, since the screens have nothing to list before it
 * arrives. Screens are then opened as usual, while strips and house ads are added to the canvas or
 * to a popup by the script. The video staging feeds its player from memory.
 */
namespace GlimmerGuess.Dev.Gallery;

/// <summary>The More Games screens, the strips of games, and the house ads that no screen holds.</summary>
internal sealed class PromoGallery : IGalleryArea
{
    private const string Game = "OSTRAFEN";

    public IEnumerable<Staging> Stagings =>
    [
        Stocked(MoreGamesMainMenu.ScreenName, game => game.Open(MoreGamesMainMenu.ScreenName)),
        Stocked("MoreGamesKids", game => OpenKids(game, MoreGamesMainMenu.ScreenName)),
        Stocked("MoreGamesAllLevelsDone", _ => MoreGamesMainMenu.OpenForAllLevelsDone()),
        Stocked("MoreGamesOfflineKids", game => OpenKids(game, MoreGamesMainMenu1.ScreenName)),
        Stocked(MoreGamesMainMenu_Windows.ScreenName, game => game.Open(MoreGamesMainMenu_Windows.ScreenName)),
        Stocked(MoreGamesMainMenuOfflineWindows.ScreenName, game => game.Open(MoreGamesMainMenuOfflineWindows.ScreenName)),
        Stocked(NewMoreGamesScreen.ScreenName, game => game.Open(NewMoreGamesScreen.ScreenName)),
        Stocked(RedirectToStorePopup.ScreenName, _ => RedirectToStorePopup.Open(Game)),
        Stocked(RedirectToStorePopup.SettingsScreenName, _ => RedirectToStorePopup.Open(Game, RedirectToStorePopup.SettingsScreenName)),
        Stocked("SettingsWithGames", game => game.Open(SettingsPopup.ScreenName)),
        Stocked(HouseStrips.ResultStripName, FinishLevel) with { SettleSeconds = 5 },
        Stocked("HouseBanners", ShowHouseAds),
        Stocked(nameof(HouseVideoPlayer), PlayVideo) with { SettleSeconds = 4 },
    ];

    // These take the ad banner's place, or belong to a build that has none.
    private static Staging Stocked(string name, Action<GameDriver> show) => new(name, game => show(game.UntilCatalogue()))
    {
        // Built anew on each call, so stagings share no options. The catalogue is supplied here,
        // and UntilCatalogue waits for it before the script runs.
        Options = new DriverOptions { Keys = { [RemoveAds.Key] = 1 } }.WithCatalogue(),
    };

    /// <summary>
    /// The tab is stored before opening, because the screen starts on the last one used.
    /// </summary>
    private static void OpenKids(GameDriver game, string screen) =>
        game.Set(MoreGamesSection.LastTabKey, MoreGamesSection.Child).Open(screen);

    private static void FinishLevel(GameDriver game)
    {
        game.OpenLevel();
        // The strip is put into the popup by hand, so the popup must be there first.
        game.Spell().Until(LevelCompletedPopup.ScreenName).Find(LevelCompletedPopup.ScreenName).Add(StripLayouts.ResultStrip());
    }

    private static void ShowHouseAds(GameDriver game)
    {
        // No screen holds these ads, so they are laid out together on one sheet added straight to
        // the canvas.
        var sheet = StackManager.Instance.UICanvas.Add(new Node("HouseAdsSheet")
        {
            new Image(Skins.Flat) { Color = Palette.PaperShade },
            ListedGamesLayouts.OurGames(Place.Top(0, -140, 480, 170)),
            HouseBannerLayouts.Tile(Place.Sized(120, 120)),
            StripLayouts.LandscapeBanner().With(banner => banner.Position = new(0, 130)),
            StripLayouts.LevelStrip(),
            HouseBannerLayouts.Banner(),
        });
        // The staging starts with ads removed, which would keep the square banner away. The key is
        // 0 just long enough for a frame and the ShowAds call.
        game.Set(RemoveAds.Key, 0).Frame();
        sheet.Get<StaticBannerAdsController>(nameof(StaticBannerAdsController))
            .ShowAds(BannerAdType.SquareBanner, MyVerticalAlignment.CENTER, MyHorizontalAlignment.RIGHT, new(20, 0), Vector2.One);
        // Ads are removed again, so that the ad banner does not come up over the sheet.
        game.Set(RemoveAds.Key, 1);
    }

    private static void PlayVideo(GameDriver game)
    {
        // A header and a single game, so the player has just one video to choose.
        var list = "id,name,video,store,icon\n1,Zandor,zandor,WIN-ZANDOR,zandor"u8.ToArray();
        // Single throws unless exactly one sibling game has this id.
        var still = SiblingGame.All.Single(sibling => sibling.Id == "zandor").Icon.EncodePng();
        // FetchFile answers at once: the list when asked for ListFile, the PNG for any other name.
        // The video file is therefore a still picture too, and nothing is downloaded.
        var videos = game.Set(StaticVideoAdsController.VersionKey, 1).Add(new StaticVideoAdsController
        {
            FetchFile = (name, done) => done(name == StaticVideoAdsController.ListFile ? list : still),
        });
        // The files are fetched after the controller is added, so showing has to wait until a
        // video is reported as available.
        game.Until(videos.isVideoAviableToShow);
        videos.showRewardVideoForWSA();
    }
}
