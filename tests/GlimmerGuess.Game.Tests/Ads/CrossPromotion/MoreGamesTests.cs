/*
 * Checks the screens that list sibling games: the main one with its general and kids tabs, its
 * variants for a missing catalogue and for arrow paging, and the listed screen. Tests open a
 * screen, choose games or turn pages, then check the selection, the layout and the store links.
 * Layout tests shorten the published priority list or change the window size before they measure
 * the grid. The selection and the last tab outlive a closed screen, so some tests reopen it to see
 * what was kept.
 */
using static GlimmerGuess.Game.Tests.Ads.PromoProbe;

namespace GlimmerGuess.Game.Tests.Ads;

public sealed class MoreGamesTests
{
    /// <summary>
    /// The null-forgiving mark checks nothing at run time, so this may be used only once the screen
    /// has been opened.
    /// </summary>
    private static MoreGamesMainMenu Shown => MoreGamesMainMenu.instance!;

    [Fact]
    public void A_player_who_solves_level_300_is_told_that_all_levels_are_done()
    {
        using var game = Stocked(new() { Keys = { [RemoveAds.Key] = 1 } });
        UserProfile.Instance.LastUnlockLevel = 300;
        // Stores the raised level, so that the restart below loads 300 and not the old value.
        UserProfile.Instance._UserProfileData.UpdateLastUnlockedLevel();
        game.Restart().UntilMenu().UntilCatalogue().Wait(10).OpenLevel();

        game.Spell().Until(LevelCompletedPopup.ScreenName).Wait(5).Press("nextContinueButton").Until(MoreGamesMainMenu.ScreenName).Wait(1);
        Assert.True(game.Shows("You solved every level!"));
        game.Press("btnClose").Until(LevelCompletedPopup.ScreenName);

        game.Restart().UntilMenu().UntilCatalogue();
        // Popups may greet the player over the menu. Back closes them one at a time until the menu
        // is on top, and the limit of five keeps a stuck popup from looping for ever.
        for (var greetings = 0; greetings < 5 && game.Wait(5).Top != MainMenu.ScreenName; greetings++)
        {
            game.Back();
        }

        game.Press("btnModePlay").Until(GameModeSelection.ScreenName).Wait(1);
        game.Press("btnClassicMode").Until(MoreGamesMainMenu.ScreenName).Wait(1);
        Assert.True(game.Shows("You solved every level!"));
    }

    [Fact]
    public void The_all_levels_done_screen_works_with_no_catalogue_at_all()
    {
        using var game = GameDriver.AtMenu();
        MoreGamesMainMenu.OpenForAllLevelsDone();

        game.Wait(7).Press("btnGet").Wait(0.4);

        // With no game to offer, the button does nothing: the screen stays open and no link is
        // made.
        Assert.True(game.Shows("You solved every level!"));
        Assert.Empty(game.Links());
    }

    [Fact]
    public void A_player_picks_games_on_both_tabs_goes_to_the_store_and_finds_the_choice_kept()
    {
        using var game = Stocked();
        game.Wait(2).Press("btnMoreGames").Until(MoreGamesMainMenu.ScreenName).Wait(1).Press("QUIBLET").Press("btnGet").Wait(0.4);
        Assert.Equal([LinkTo("quiblet")], game.Links());

        // Empties the sounds of the tab change, so that Single below sees just the one made by
        // choosing a game.
        game.Press("ChildSelectionTab").Wait(0.5).Sounds.Clear();
        game.Press("DOODLEHORN");
        Assert.EndsWith("close", Assert.Single(game.Sounds));
        game.IsOnline = false;
        game.Press("btnGet").Until(ConnectionLostPopup.ScreenName).UntilReady().Back();
        game.Wait(0.5).Press("btnClose").Until(MainMenu.ScreenName);

        game.Press("btnMoreGames").Until(MoreGamesMainMenu.ScreenName).Wait(1).Resize(1280, 720).Wait(1);
        Assert.Equal("Doodlehorn", game.TextOf("GameName"));
        // The frame hangs under the chosen game's node, so its parent's name tells which game is
        // selected after reopening and turning to landscape.
        Assert.Equal("DOODLEHORN", game.Find("ChildSelectedGameImage").Parent!.Name);
        Assert.False(game.Shows("Badge"));
        // The Get pressed while offline led to the connection popup and must not have added a link
        // to the first.
        Assert.Single(game.Links());
    }

    [Fact]
    public void Pages_turn_by_swipe_and_by_themselves_and_an_unparsable_speed_takes_its_default()
    {
        using var game = Stocked().Wait(2);
        // Has to be set before the screen opens; the text is no number, so the turning below runs
        // at the default speed.
        RemoteConfig.Values.spotad_swipeanimation_speed = "fast";
        game.Open(MoreGamesMainMenu.ScreenName);
        game.Wait(1);
        var grid = Shown.General.PortraitGrid;
        var centre = new Vector2(270, 720);
        int SwipeBy(float x, float y = 0)
        {
            game.Drag(centre, centre + new Vector2(x, y)).Wait(0.4);
            return grid.Page;
        }

        // Page 0 has nothing to its left, so +100 does nothing. A pull of 75 is too short while 76
        // turns the page, and a mostly vertical drag is ignored even at 100 across. The last swipe
        // stays on page 1 because that is the end.
        Assert.Equal([0, 0, 0, 1, 1], [SwipeBy(100), SwipeBy(-75), SwipeBy(-100, -500), SwipeBy(-76), SwipeBy(-100)]);
        Assert.Equal(-610, grid.Content.Position.X, 0.5);

        // The page stays for at least five seconds after the swipes and then goes from the last
        // page back to the first within two more.
        Assert.False(game.TryUntil(() => grid.Page == 0, 5));
        game.Until(() => grid.Page == 0, 2);
    }

    // The portrait pages decide for both orientations, though twelve games fill two landscape pages.
    [Theory]
    [InlineData(12, 1, 0)]
    [InlineData(13, 2, 2)]
    public void Page_dots_show_only_when_the_portrait_grid_has_a_second_page(int games, int portraitPages, int dots)
    {
        using var game = Stocked().Wait(2);
        var general = Catalogue.PriorityDataParent;
        // Shortens only the priority list and leaves the games' rows in place, so the number of
        // tiles follows the list and not the rows.
        game.PublishTable("fewer", table => table.Replace(general, string.Join(';', general.Split(';').Take(games))));
        game.Restart().UntilMenu().UntilCatalogue().Open(MoreGamesMainMenu.ScreenName);
        game.Resize(1280, 720).Wait(1);

        var (portrait, landscape) = (Shown.General.PortraitGrid, Shown.General.LandscapeGrid);
        Assert.Equal((portraitPages, 2), (portrait.PageCount, landscape.PageCount));
        Assert.Equal((dots > 0, dots > 0), (portrait.Dots.Active, landscape.Dots.Active));
        Assert.Equal((dots, dots), (portrait.Dots.Children.Count, landscape.Dots.Children.Count));
    }

    // A single page of few games sits in a panel of its rows, hung from the same place.
    [Theory]
    [InlineData(4, 1)]
    [InlineData(8, 2)]
    [InlineData(12, 3)]
    public void A_single_page_loses_its_empty_rows(int games, int rows)
    {
        using var game = Stocked().Wait(2);
        var general = Catalogue.PriorityDataParent;
        game.PublishTable("fewer", table => table.Replace(general, string.Join(';', general.Split(';').Take(games))));
        game.Restart().UntilMenu().UntilCatalogue().Open(MoreGamesMainMenu.ScreenName);
        game.Wait(1);

        var grid = Shown.General.PortraitGrid;
        // Four games fill a row, so 4, 8 and 12 games give heights of one, two and three rows,
        // while the upper edge checked below stays at -476.
        Assert.Equal(rows * grid.Shape.RowHeight, grid.Node.Size.Y, 0.5f);
        Assert.Equal(-476, grid.Node.Parent!.OffsetMax.Y, 0.5f);
    }

    [Theory]
    [InlineData(1600, 1200, 0.85f)]
    [InlineData(2400, 1080, 1f)]
    public void Icons_shrink_on_a_window_much_squarer_than_sixteen_by_nine(int width, int height, float scale)
    {
        using var game = Stocked(new() { Size = new(width, height) });
        game.Open(MoreGamesMainMenu.ScreenName);
        game.Wait(1);

        Assert.Equal(scale, Shown.General.LandscapePanel.Get("BottomPart").Scale, 0.001f);
    }

    [Fact]
    public void A_missing_icon_leaves_a_gap()
    {
        using var game = Stocked();
        // The file is removed after the game has started, so the screen opens with a listed game
        // whose picture cannot be loaded.
        File.Delete(Path.Join(game.DataFolder, CatalogueStore.CacheFolder, "Icon", "game_travonne.png"));
        game.Open(MoreGamesMainMenu.ScreenName);
        game.Wait(1);

        Assert.False(game.Shows("TRAVONNE"));
        Assert.Equal(game.Find("PELLISAND").Position, game.Find("OSTRAFEN").Position);
    }

    [Fact]
    public void Without_the_catalogue_the_built_in_list_leads_straight_to_the_store()
    {
        // The stored tab is the kids one, yet this screen has no such tab and must open all the
        // same.
        using var game = GameDriver.AtMenu(new() { Keys = { [MoreGamesSection.LastTabKey] = MoreGamesSection.Child } });

        game.Wait(2).Press("SpotAdPort").Until(MoreGamesMainMenu1.ScreenName).Wait(1).Press("ZANDOR").Wait(0.4);

        Assert.Equal([LinkTo("zandor")], game.Links());
        Assert.False(game.Shows("ChildSelectionTab"));
        // Opening this screen also records that more games were opened, the key that brings the
        // kids part of the catalogue forward.
        Assert.Equal(1, game.Get(SpotAdController.MoreGamesOpenKey));
    }

    [Fact]
    public void Arrows_turn_the_pages_and_grey_at_the_ends()
    {
        using var game = Stocked(new() { Size = new(1280, 720), Keys = { [RemoveAds.Key] = 1 } });
        game.Open(MoreGamesMainMenuOfflineWindows.ScreenName);
        (bool, bool) Greyed() => (game.Find("Previous").Greyed, game.Find("Next").Greyed);

        game.Wait(1);
        // The pair is Previous, then Next. There are two general pages, so a single press reaches
        // the other end and swaps the greyed arrow.
        Assert.Equal((true, false), Greyed());
        game.Press("Next").Wait(0.8);
        Assert.Equal((false, true), Greyed());
        game.Press("ChildSelectionTab").Wait(0.5);
        // The kids games fit on one page, so the arrows disappear instead of both turning grey.
        Assert.False(game.Shows("Next"));
    }

    [Fact]
    public void The_listed_screen_keeps_a_selection_for_each_tab()
    {
        using var game = GameDriver.AtMenu();
        var screen = game.Open(NewMoreGamesScreen.ScreenName).Get<NewMoreGamesScreen>();
        Assert.True(game.Wait(1).Shows("img_badge"));

        // Chooses on the general tab, follows the banner on the kids tab and comes back. Quiblet
        // must still be selected, and the store link must belong to the kids tab's own game.
        game.Press("Quiblet").Press("Title_Kids_Games").Wait(0.5).Press("gamebanner").Press("Title_Other_Games").Wait(0.5);

        Assert.Equal([LinkTo("zedcubs")], game.Links());
        Assert.Equal("Quiblet", screen.currentSelectedData?.appName);
        Assert.Equal("Quiblet", game.Find("img_border").Parent!.Name);
        Assert.False(game.Shows("img_badge"));
    }
}
