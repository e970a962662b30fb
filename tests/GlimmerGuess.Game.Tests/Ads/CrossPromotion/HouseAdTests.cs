/*
 * Checks the places where the game advertises its sibling games: strips on settings and result
 * screens, the menu tile, landscape and corner banners, and house videos. Most tests put a block
 * or screen in front of the player, tap a game, and compare the store links that were opened. Some
 * start from a stocked catalogue, while others run on the built-in pictures. The video tests
 * replace FetchFile, so file names and contents are under their control.
 */
using GlimmerGuess.Game.Tests.Content;
using static GlimmerGuess.Game.Tests.Ads.PromoProbe;

namespace GlimmerGuess.Game.Tests.Ads;

public sealed class HouseAdTests
{
    [Fact]
    public void The_settings_strip_asks_before_it_opens_the_store()
    {
        using var game = Stocked();
        game.Open(SettingsPopup.ScreenName);

        game.Wait(1).Press("TRAVONNE").Until(RedirectToStorePopup.SettingsScreenName).Wait(0.5);
        Assert.Equal("travonne_banner.jpg", ((Picture)game.Find("bannerImage").Get<Image>("Picture").Sprite!).Name);
        Assert.Empty(game.Links());

        // The link is opened by Yes alone; Later only leads back to the settings and must not add
        // a second one.
        game.Tap("btnYes").Wait(0.4).Tap("btnLater").Until(SettingsPopup.ScreenName);
        Assert.Equal([LinkTo("travonne")], game.Links());
    }

    [Fact]
    public void The_menu_shows_other_games_each_time_it_comes_back()
    {
        using var game = GameDriver.AtMenu();
        var front = game.Find("SpotAdPort").Get<Image>("Front/Picture");
        var laidOut = front.Sprite;

        MainMenu.Instance!.Node.Active = false;
        MainMenu.Instance.Node.Active = true;

        // Compares references, so the picture object itself must have been exchanged when the menu
        // became active again.
        Assert.NotSame(laidOut, front.Sprite);
    }

    [Fact]
    public void The_our_games_block_offers_the_tapped_game()
    {
        using var game = Stocked();
        StackManager.Instance.UICanvas.Add(ListedGamesLayouts.OurGames(Place.Sized(480, 170)));

        game.Frame().Press("Ostrafen").Until(RedirectToStorePopup.ScreenName).Wait(0.5).Tap("btnYes").Wait(0.4);

        Assert.Equal([LinkTo("ostrafen")], game.Links());
    }

    [Theory]
    [InlineData(LevelCompletedPopup.ScreenName)]
    [InlineData(LevelFailedPopup.ScreenName)]
    public void Offline_a_strip_takes_the_banners_place_on_a_result_screen(string screen)
    {
        using var game = Stocked();
        game.IsOnline = false;
        game.OpenLevel();

        var result = game.Open(screen);
        Assert.False(game.Wait(0.9).Shows(HouseStrips.ResultStripName));
        var strip = game.Wait(0.3).Find(HouseStrips.ResultStripName);
        // The strip has already appeared by itself, and asking for it again must return that same
        // node instead of stacking a second one.
        Assert.Same(strip, Catalogue.SpawnLevelCompleteBannerAds(result));
        game.Press("TRAVONNE").Until(ConnectionLostPopup.ScreenName);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("1", 1)]
    [InlineData("12", 0)]
    [InlineData("pause_3, result_1,RESULT_2,result_;9", 2)]
    [InlineData("result_x;1", 0)]
    [InlineData("pause_3;1", 0)]
    public void The_strip_type_is_read_for_each_screen(string setting, int type) =>
        Assert.Equal(type, HouseStrips.TypeFor("Result", setting));

    [Fact]
    public void The_landscape_banner_shows_the_games_in_turn_once_their_pictures_are_fetched()
    {
        using var game = Stocked();
        var picture = SiblingGame.All[0].Art("horizontal").EncodeJpeg();
        foreach (var row in Catalogue.ParentGameList)
        {
            // One picture serves for all the rows; what matters is the name, which is the icon's
            // name with a jpg extension.
            game.Publish("LandscapeBanner/" + Path.ChangeExtension(row.IconName, "jpg"), picture);
        }

        Catalogue.Run(Catalogue.DownloadSpotAdsLandscapeIcons(Catalogue.PriorityDataParent));
        // The list holds 14 games, so index 13 is the last one, MYSTAVEL. The next turn has to
        // wrap round to the first, SABLIQUE.
        game.Until(() => Catalogue.IsSpotAdLandscapeIconAvailable, 35).Set(SpotAdLandscapeIcon.NextGameKey, 13);
        Catalogue.SpawnGameplayBannerAds(StackManager.Instance.UICanvas);

        Assert.True(game.Wait(1).Shows("MYSTAVEL"));
        Assert.True(game.Wait(8).Shows("SABLIQUE"));
    }

    [Fact]
    public void The_house_banner_rotates_by_priority_and_stays_away_when_ads_are_off()
    {
        using var game = GameDriver.AtMenu();
        var node = HouseBannerLayouts.Banner();
        var banner = node.Get<StaticBannerAdsController>();
        var games = banner._lstBannerAdsData;
        // Two of the four entries cannot be shown, one being disabled and one having no vertical
        // pictures. The rotation is left to alternate between the other two.
        banner._lstBannerAdsData =
        [
            games[0] with { setPriority = 3 },
            games[1],
            games[2] with { IsEnableForAd = false },
            games[3] with { verticalBannerImages = null },
        ];
        StackManager.Instance.UICanvas.Add(node);
        // Gives an empty string when the panel is hidden, which is what the last assertion relies
        // on.
        string After(double seconds) => game.Wait(seconds).Shows("AdViewPanel") ? banner.currentDisplayedBannerAd!.gameName : "";

        banner.ShowMainScreenAds();
        Assert.Equal(["Travonne", "Sablique", "Travonne"], [After(1), After(4), After(4)]);
        Assert.Equal(new Vector2(10), node.Get("AdViewPanel").Position);
        banner.OnBannerAdClicked();
        Assert.Equal(["market://details?id=com.brackenloft.travonne"], game.Wait(0.4).Links());

        banner.DisableBannerAd();
        game.Set(RemoveAds.Key, 1);
        banner.ShowMainScreenAds();
        Assert.Empty(After(5));
    }

    [Fact]
    public void The_tile_moves_on_at_each_showing_and_starts_again_after_the_eighth()
    {
        using var game = GameDriver.AtMenu();
        var tile = StackManager.Instance.UICanvas.Add(HouseBannerLayouts.Tile(Place.Sized(120, 120)));
        // Adding the tile was showing 1, and the loop brings showings 2 to 10. The eighth ends the
        // round, the ninth starts again with the first game, and the tenth shows the second,
        // Travonne.
        for (var showing = 2; showing <= 10; showing++)
        {
            tile.Active = false;
            tile.Active = true;
        }

        Assert.Equal([LinkTo("travonne", "VLX_BannerAd")], game.UntilReady().Tap(tile).Wait(0.3).Links());
    }

    [Fact]
    public void A_house_video_pays_only_when_watched_to_its_end_and_unsafe_names_are_never_fetched()
    {
        using var game = GameDriver.AtMenu();
        // Only the third row can be used: the first is this game itself, the second has a path in
        // its name and the last is too short. The space in "zan dor" is removed, giving
        // zandor.mp4.
        var list = "header\n1,Own,own,WIN-GLIMMERGUESS,own\n2,Bad,../bad,B,bad\n3,Zandor,zan dor,Z,icon\r\nshort,row"u8.ToArray();
        var (fetched, outcomes) = (new List<string>(), new List<string>());
        var videos = game.Add(new StaticVideoAdsController { FetchFile = Serve });
        StaticVideoAdsController.OnAdVideoCompleted.Subscribe(() => outcomes.Add("paid"));
        StaticVideoAdsController.OnAdVideoFailed.Subscribe(() => outcomes.Add("failed"));
        void Serve(string name, Action<byte[]?> done)
        {
            fetched.Add(name);
            done(list);
        }

        // Nothing has been fetched yet, so this call accounts for the first "failed".
        videos.showRewardVideoForWSA();
        game.Frame();
        videos.SetValueFromAWS(StaticVideoAdsController.VersionKey, "2,1");
        videos.SetValueFromAWS(StaticVideoAdsController.ShowLimitKey, "1");
        game.Until(videos.isVideoAviableToShow);
        Assert.Equal(["VideoWSA.csv", "icon.png", "zandor.mp4"], fetched);

        videos.showRewardVideoForWSA();
        // After Back, a whole video length passes on the question before leaving, and the result
        // is still a failure. Time spent there must not count as watching.
        game.Wait(2).Back().Wait(HouseVideoPlayer.Length).Tap("btnLeave");
        videos.showRewardVideoForWSA();
        game.Wait(HouseVideoPlayer.Length + 1).Tap("btnClose");

        Assert.Equal(["failed", "failed", "paid"], outcomes);
        // The limit of one is used up by the paid showing; the abandoned one did not count, or the
        // third call could not have played.
        Assert.False(videos.isVideoAviableToShow());
    }

    [Theory]
    [InlineData("sound", true)]
    [InlineData("cut", false)]
    [InlineData("vast", false)]
    public void A_house_videos_icon_is_kept_only_once_it_decodes_and_the_video_comes_all_the_same(string icon, bool isKept)
    {
        var log = new List<string>();
        using var game = GameDriver.AtMenu(new() { Log = log.Add });
        var png = HostileFiles.DetailedPng();
        var files = new Dictionary<string, byte[]>
        {
            ["VideoWSA.csv"] = "header\n3,Zandor,zandor,Z,icon\n"u8.ToArray(),
            ["icon.png"] = icon switch { "sound" => png, "cut" => png[..(png.Length / 2)], _ => HostileFiles.VastPng(5000, 5000) },
            ["zandor.mp4"] = [1, 2, 3],
        };
        // A name outside the dictionary throws, so the test also fixes which files may be asked
        // for.
        var videos = game.Add(new StaticVideoAdsController { FetchFile = (name, done) => done(files[name]) });

        videos.SetValueFromAWS(StaticVideoAdsController.VersionKey, "2,1");
        game.Until(videos.isVideoAviableToShow);

        Assert.Equal(isKept, File.Exists(Path.Join(StaticVideoAdsController.FolderPath, "icon.png")));
        Assert.Equal(isKept ? 0 : 1, log.Count(line => line.Contains("Cannot store icon.png", StringComparison.Ordinal)));
    }
}
