/*
 * Checks how the catalogue of other games is fetched, cached, validated and turned into store
 * links. The tests publish tables and pictures to a scripted server, reload or restart the game,
 * and compare the exact list of keys it fetched. Stocked starts a game that already has a
 * catalogue, so a fetch after that points to something changed, missing or damaged. Cached files
 * live under the game's data folder, where some tests delete or cut them between two loads.
 */
using GlimmerGuess.Game.Tests.Backend;
using GlimmerGuess.Game.Tests.Content;
using static GlimmerGuess.Game.Tests.Ads.PromoProbe;

namespace GlimmerGuess.Game.Tests.Ads;

public sealed class CatalogueTests
{
    [Fact]
    public void The_third_session_fetches_kids_icons_first_and_later_launches_fetch_nothing()
    {
        using var game = GameDriver.AtMenu(new() { Keys = { [RemoveAds.Key] = 1 } }).Wait(3);
        // AtMenu is the first session and this restart the second, which still fetches nothing.
        Assert.Empty(game.Restart(TimeSpan.FromHours(1)).UntilMenu().Wait(3).CatalogueFetches());

        game.Restart(TimeSpan.FromHours(1)).UntilMenu().Until(() => Catalogue.IsKidsIconDownloaded);
        // Skip(1) passes over the one fetch that precedes the icons; the rest must follow the
        // order of the child rows.
        Assert.Equal(Catalogue.ChildGameList.Select(row => "SpotAdIcons/" + row.IconName), game.CatalogueFetches().Skip(1));
        // The remaining part is held back for more than 70 seconds after the kids icons.
        Assert.False(game.TryUntil(() => Catalogue.IsSpotAdAvailable, 70));
        game.UntilCatalogue();
        Assert.Equal((14, 8, 22), (Catalogue.ParentGameList.Count, Catalogue.ChildGameList.Count, Catalogue.SpotAdDataList_Local.Count));
        // The table on disk must not contain a game's name as readable text.
        Assert.DoesNotContain("SABLIQUE", File.ReadAllText(CatalogueStore.TablePath));

        // The catalogue is ready within a second and without a fetch, so it comes from the cache.
        Assert.Empty(game.Restart(TimeSpan.FromHours(1)).UntilMenu().UntilCatalogue(limit: 1).CatalogueFetches());
    }

    [Fact]
    public void Opening_more_games_earlier_brings_only_the_kids_part()
    {
        using var game = GameDriver.AtMenu(new() { Keys = { [SpotAdController.MoreGamesOpenKey] = 1 } }).Wait(22);

        Assert.True(Catalogue.IsKidsIconDownloaded);
        Assert.Equal(Catalogue.ChildGameList.Select(row => row.IconName), Catalogue.DownloadedIconList);
    }

    [Fact]
    public void A_new_server_date_refetches_only_the_game_whose_date_changed()
    {
        using var game = Stocked().Wait(2);
        // Only one row gets a new date, so the table is fetched again with that game's icon and
        // banner and no other picture.
        game.PublishTable("later", table => table.Replace("QBL,,,,,,,2026", "QBL,,,,,,,2027"));

        Assert.Equal(
            ["SpotAdCsv/SpotAd_GameDetails.csv", "SpotAdIcons/game_quiblet.png", "SpotAdBannerGoogle/quiblet_banner.jpg"],
            game.Reload().Wait(5).CatalogueFetches());
        Assert.Empty(game.Reload().CatalogueFetches());
    }

    [Fact]
    public void A_catalogue_is_stamped_with_the_date_it_was_fetched_for()
    {
        using var game = Stocked().Wait(2);
        game.PublishTable("first", table => table);
        game.Script().Delay = TimeSpan.FromSeconds(2);

        // The server date changes while the slowed fetch for "first" is still under way. Stamping
        // the result "second" would make the next load take the older table for the newer one and
        // skip the fetch.
        game.Reload().Set(ServerConstants.CatalogueDateKey, "second").UntilCatalogue();

        Assert.Equal("first", game.Get(SpotAdController.CompletedDateKey));
    }

    [Theory]
    [InlineData("CSV/SpotAd_GameDetails.csv", "SpotAdCsv/SpotAd_GameDetails.csv")]
    [InlineData("Icon/game_zandor.png", "SpotAdIcons/game_zandor.png")]
    [InlineData("Banner/zandor_banner.jpg", "SpotAdBannerGoogle/zandor_banner.jpg")]
    public void A_cached_file_that_was_cut_short_is_fetched_again(string file, string key)
    {
        using var game = Stocked().Wait(2).Reload();
        var path = Path.Join(game.DataFolder, CatalogueStore.CacheFolder, file);
        // Keeps the first 501 bytes, so the file still exists and has a valid beginning; a check
        // for mere existence would accept it. The range throws if the file is shorter than that.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..501]);

        Assert.Equal([key], game.Reload().Wait(3).CatalogueFetches());
        Assert.True(Catalogue.IsSpotAdAvailable);
    }

    [Theory]
    [InlineData("a header that claims too many pixels", "30000x30000")]
    [InlineData("both ends of a PNG with its middle lost", "does not decode")]
    public void A_picture_that_does_not_decode_is_refused_with_one_log_line_and_not_cached(string fault, string line)
    {
        var log = new List<string>();
        using var game = Stocked(new() { Log = log.Add }).Wait(2).Reload();
        var path = Path.Join(game.DataFolder, CatalogueStore.CacheFolder, "Icon/game_zandor.png");
        // The cached icon has to go first, both to force the fetch and to let the later Exists
        // check prove that the refused picture was not written.
        File.Delete(path);
        // The case's description also selects the picture: text starting with "a header" gives the
        // oversized one, anything else the hollow one.
        var picture = fault.StartsWith("a header", StringComparison.Ordinal) ? HostileFiles.VastPng(30_000, 30_000) : HostileFiles.HollowPng();
        game.Publish("SpotAdIcons/game_zandor.png", picture);

        Assert.Equal(["SpotAdIcons/game_zandor.png"], game.Reload().Wait(3).CatalogueFetches());
        Assert.False(File.Exists(path));
        Assert.Single(log, entry => entry.Contains(line, StringComparison.Ordinal));
    }

    [Fact]
    public void Unsafe_foreign_and_repeated_rows_are_skipped_and_links_are_encoded()
    {
        using var game = GameDriver.AtMenu().Wait(2).Set(SpotAdController.MoreGamesOpenKey, 1);
        // Spoils one field in several rows: an icon path that climbs out of the folder, an
        // absolute banner path, another platform, reserved characters in a package name and a
        // padded campaign name. It then appends a second ZANDOR and a row with too few columns.
        game.PublishTable("later", table => table
            .Replace("game_zedcubs.png", "../../escape.png")
            .Replace("quiblet_banner.jpg", "/etc/passwd")
            .Replace("GOOGLE,GENERAL,TRV", "IOS,GENERAL,TRV")
            .Replace("com.brackenloft.zandor", "com.brackenloft.zandor&x=1")
            .Replace(",GLIMMR,", ", a&b ,") + "ZANDOR,Twin,a.png,a.jpg,,,twin,,,google,\nSHORT,row\n");

        game.Reload();
        Catalogue.RedirectToStore("ZANDOR");
        Catalogue.RedirectToStore("QUIBLET");

        Assert.StartsWith("SABLIQUE;OSTRAFEN;MORROWICK;", Catalogue.PriorityDataParent);
        Assert.StartsWith("STOMPADOO;", Catalogue.PriorityDataChild);
        // QUIBLET's row was dropped, so only ZANDOR yields a link. It uses the first ZANDOR row,
        // not the twin, and the campaign name arrives trimmed, in capitals and encoded.
        Assert.Equal([LinkTo("zandor%26x%3D1", "A%26B")], game.Links());
    }

    [Fact]
    public void A_round_icon_is_fetched_once_stored_reversed_and_then_taken_from_the_cache()
    {
        using var game = Stocked().Wait(2).Reload().Wait(3).Reload();
        Assert.False(Catalogue.RequiredToDownload);
        var picture = SiblingGame.All[5].Icon.EncodePng();
        game.Publish("RoundIcon/game_zandor.png", picture);

        game.Script().ClearCalls();
        Catalogue.DownloadRoundIcon("game_zandor.png");
        game.Wait(1);
        Assert.Equal(["RoundIcon/game_zandor.png"], game.CatalogueFetches());
        Assert.Equal(["game_zandor.png"], Catalogue.DownloadedRoundIconList);
        var stored = File.ReadAllBytes(Path.Join(game.DataFolder, CatalogueStore.CacheFolder, "RoundIcon", "game_zandor.png"));
        // The bytes are cached back to front, so code that reads this folder must reverse them
        // before decoding.
        Assert.Equal(picture.Reverse(), stored);

        game.Script().ClearCalls();
        Catalogue.DownloadRoundIcon("game_zandor.png");
        Assert.Empty(game.Wait(1).CatalogueFetches());
        Assert.Single(Catalogue.DownloadedRoundIconList);
    }

    [Fact]
    public void A_failed_picture_keeps_the_catalogue_unavailable_until_the_next_load()
    {
        using var game = Stocked();
        File.Delete(Path.Join(game.DataFolder, CatalogueStore.CacheFolder, "Icon", "game_zandor.png"));
        game.Restart().UntilMenu().Script().Fails = call => call.Path?.Key.EndsWith("game_zandor.png", StringComparison.Ordinal) == true;
        Assert.False(game.TryUntil(() => Catalogue.IsSpotAdAvailable, 6));

        // Clearing the fault is not enough by itself; the reload makes the game ask for the
        // missing icon again.
        game.Script().Fails = null;
        game.Reload().UntilCatalogue();
    }
}
