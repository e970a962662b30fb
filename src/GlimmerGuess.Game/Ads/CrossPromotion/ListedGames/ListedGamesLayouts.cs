/*
 * Builds two node trees from the SiblingGame entries: a full screen with two tabs, and a small
 * block of four icons that can be placed in other screens. Both give their component the same
 * games in lst_MoreappsData that they draw as icons, and a tap is traced back to its game by name.
 * The tabs are built hidden; NewMoreGamesScreen activates one of them when it is enabled.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>The layouts that list their games themselves.</summary>
public static class ListedGamesLayouts
{
    public static Node Screen()
    {
        // This app's own entry comes first under OwnAppName, the name that the games tab selects
        // when no earlier choice is stored.
        SiblingGame[] general = [new("glimmerguess", NewMoreGames_Layout.OwnAppName, ""), .. SiblingGame.All.Take(6)];
        SiblingGame[] kids = [SiblingGame.ZedCubs, new("stompadoo", "Stompadoo", ""), new("doodlehorn", "Doodlehorn", "")];
        // Both tabs share this one list, and lookups take the first match by name, so a name must
        // not stand for different games in the two tabs.
        var screen = new NewMoreGamesScreen { lst_MoreappsData = [.. general.Concat(kids).Select(MoreAppsDetails.Of)] };
        // NewMoreGames_Layout reaches these nodes by walking up from a tab: one step to
        // Main-Content, two to MainContent, three to SafeArea. An extra level in between would
        // make it resize the wrong node.
        var content = new Node("MainContent")
        {
            new Node("Main-Content", Place.Fill(15, 120, 15, 90))
            {
                Tab(screen, NewMoreGamesScreen.GamesTab, general)
                    .With(PromoParts.AllLevelsDone("LevelCompleteBanner", Place.Top(0, -44, 580, 82))),
                Tab(screen, NewMoreGamesScreen.KidsTab, kids)
                    .With(PromoParts.KidsHeading("Kids_message_banner", Place.TopBand(100))),
            },
            Title(screen, NewMoreGamesScreen.GamesTab, "txtPromoGamesTab", -106),
            Title(screen, NewMoreGamesScreen.KidsTab, "txtPromoKidsTab", 106),
            PromoParts.Close(screen.OnCloseButtonPressed),
        };
        return new Node(NewMoreGamesScreen.ScreenName) { screen, Popup.Backdrop(), new Node("SafeArea") { content } };
    }

    public static Node OurGames(Placement place)
    {
        var block = new MoreGamesSettings { lst_MoreappsData = [.. SiblingGame.All.Take(4).Select(MoreAppsDetails.Of)] };
        // The query is lazy and is run once, by the spread into the row below; running it again
        // would create a second set of nodes.
        var icons = block.lst_MoreappsData.Select(game =>
            PromoParts.Icon(game.appName, game.icon, Place.Sized(96, 96)).With(new Button(() => block.OnGameIconClick(game.appName))));
        return new Node(nameof(MoreGamesSettings), place)
        {
            block,
            Ui.Label("txt_ourgames", "txtPromoOurGames", Typography.Heading.OneLine(), Place.TopBand(48))
                .With(Ui.Image("img_name_underline", Skins.Disc, Place.Bottom(0, 0, 220, 4))),
            Ui.Row("Icons", Place.Fill(0, 56, 0, 0), Spacing.Gap, [.. icons]),
        };
    }

    private static Placement TitlePlace(float x) => Place.Top(x, -54, 196, 72);

    /// <summary>
    /// The image has no sprite yet. ShowTitle in NewMoreGames_Layout finds this node by its
    /// "Title_" name and sets sprite, label colour and badge.
    /// </summary>
    private static Node Title(NewMoreGamesScreen screen, string tab, string textId, float x) => new("Title_" + tab, TitlePlace(x))
    {
        new Image(),
        new Button(() => screen.OnLayoutChangePressed(tab)),
        Ui.Label("Label", textId, Typography.Heading.OneLine() with { Size = 30 }, Place.Fill(12, 0, 12, 8)),
        Parts.Badge("img_badge"),
    };

    /// <summary>
    /// The node's name must be one of the tab constants, because the layout component compares it
    /// to tell the kids tab from the other.
    /// </summary>
    private static Node Tab(NewMoreGamesScreen screen, string name, IEnumerable<SiblingGame> games) => new Node(name)
    {
        new NewMoreGames_Layout(),
        PromoParts.StoreBanner("gamebanner", Place.TopBand(356), screen.OnGameBannerClick),
        new Node("Icon_Area", Place.BottomBand(383))
        {
            new GridLayout { CellSize = new(110), Alignment = Alignment.Top, Padding = new(0, Spacing.Tight, 0, 0) },
            new SizeFitter(Axes.Horizontal),
            games.Select(game => PromoParts.Icon(game.Name, game.Icon, Place.Sized(100, 100)).With(new Button(screen.OnGameIconClick)).With(
                PromoParts.SelectionFrame("img_border").With(border => border.Placement = Place.Fill()),
                Ui.Text("txt_name", game.Name, Typography.Light with { Size = 20 }, Place.Bottom(0, -20, 118, 32)))),
        },
    }.Hidden();
}
