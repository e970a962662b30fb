/*
 * Builds four More Games screens as node trees: two for the downloaded lists and two for the
 * built-in one, each kind with and without arrow buttons. A builder picks the screen component,
 * the grid shapes and the placements, and hands Frame one function per orientation that returns a
 * panel's contents. Layout calls that function once for each section, so a screen has four panels,
 * all hidden at first. The screen classes find the parts by node name, so a name changed here must
 * change there too.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>The More Games screens: tabs above one panel for each section, in a portrait and a landscape layout.</summary>
internal static class MoreGamesLayout
{
    /// <summary>The gap between the lowered banner and the lowered grid.</summary>
    public const float LoweredNameHeight = 34;

    private const float DotsHeight = 30;
    private const float ArrowsHeight = 54;

    public static Placement PortraitPanel => Place.Fill(15, 110, 15, 50);

    /// <summary>The banner's place below a heading.</summary>
    public static Placement LoweredBanner => Place.TopBand(356, 100);

    /// <summary>The grid's place below a heading and the banner.</summary>
    public static Placement LoweredGrid => Place.TopBand(472, 500);

    /// <summary>
    /// The offset is minus the height, so the band hangs directly under its parent's lower edge,
    /// outside the parent.
    /// </summary>
    public static Placement NameBelow(float height) => Place.BottomBand(height, -height);

    public static Node Downloaded()
    {
        var screen = new MoreGamesMainMenu();
        return Frame(screen, isKids => BannerOverGrid(screen, isKids), isKids =>
        {
            // The copy keeps the row height of 150 that OneByEight sets, because "with" does not
            // run the initialiser again; only the content height changes.
            var shape = isKids ? GridShape.OneByEight with { Height = 300 } : GridShape.OneByEight;
            return
            [
                Showcase(screen, Place.TopBand(360, isKids ? 80 : 40, 290), nameHeight: 52),
                Grid(shape, screen.OnIconButonClick, Place.BottomBand(180, isKids ? 0 : 20, 20)).With(new IconSizeHandler()),
            ];
        });
    }

    public static Node DownloadedWithArrows()
    {
        var screen = new MoreGamesMainMenu_Windows();
        var grid = GridShape.FourBySix;
        // The arrows' strip is added to the grid's height, 540 + 54 = 594, so the viewport above
        // it still has the full 540. The pivot keeps the right edge in place.
        var right = Place.Right(-20, -10, grid.Width, grid.Height + ArrowsHeight) with { Pivot = new(1, 0.5f) };
        return Frame(
            screen,
            isKids => BannerOverGrid(screen, isKids),
            _ =>
            [
                Showcase(screen, Place.Left(0, 0, 410, 264) with { Pivot = new(0, 0.5f) }, nameHeight: 52),
                Grid(grid, screen.OnIconButonClick, right, screen),
            ],
            landscapeNews: Place.TopLeft(220, -250, 420, 76));
    }

    public static Node BuiltIn() => BuiltIn(new MoreGamesMainMenu1(), GridShape.ThreeByFive, hasArrows: false);

    public static Node BuiltInWithArrows() => BuiltIn(new MoreGamesMainMenuOfflineWindows(), GridShape.ThreeBySix, hasArrows: true);

    /// <summary>
    /// Both functions ignore the section, so general and kids panels look alike. As in the arrow
    /// layout above, the foot's height is added to each grid's height to keep its rows uncut.
    /// </summary>
    private static Node BuiltIn(BuiltInGamesScreen screen, GridShape wide, bool hasArrows) => Frame(
        screen,
        _ =>
        [
            Parts.Illustration(PromoParts.Joystick, Place.Top(0, -90, 170, 170)),
            Hint(Place.TopBand(44, 184)),
            Grid(GridShape.FourByFour, screen.OnBannerClick, Place.TopBand(640 + DotsHeight, 246)),
        ],
        _ =>
        [
            Hint(Place.TopBand(44, 4)),
            Grid(
                wide,
                screen.OnBannerClick,
                Place.Center(0, -16, wide.Width, wide.Height + (hasArrows ? ArrowsHeight : DotsHeight)),
                hasArrows ? screen : null),
        ]);

    /// <summary>
    /// The two selection frames are children of the screen rather than of a layout, so portrait and
    /// landscape share one frame for each section.
    /// </summary>
    private static Node Frame(
        MoreGamesScreen screen, Func<bool, Node[]> portrait, Func<bool, Node[]> landscape, Placement? landscapeNews = null) =>
        Popup.Bare(
            screen,
            Layout(screen, nameof(screen.PortraightMainContent), new(640, 1136), PortraitPanel, portrait)
                .With(PromoParts.AllLevelsDone("MoreLevelsComming", Place.Top(0, -156, 600, 82))),
            Layout(screen, nameof(screen.LandScapemainContent), new(1200, 800), Place.Fill(15, 96, 15, 24), landscape)
                .With(PromoParts.AllLevelsDone("MoreLevelsComming", landscapeNews ?? Place.Top(0, -134, 640, 74))),
            PromoParts.SelectionFrame(MoreGamesSection.Parent + "SelectedGameImage"),
            PromoParts.SelectionFrame(MoreGamesSection.Child + "SelectedGameImage"));

    /// <summary>
    /// The argument of content says whether the panel is for kids. The function runs twice and must
    /// return new nodes each time, since the results go under different parents.
    /// </summary>
    private static Node Layout(MoreGamesScreen screen, string name, Vector2 size, Placement panel, Func<bool, Node[]> content) =>
        new Node(name, Place.Sized(size.X, size.Y))
        {
            new Node(MoreGamesSection.Parent + "MainContent", panel) { content(false) }.Hidden(),
            new Node(MoreGamesSection.Child + "MainContent", panel) { content(true) }.Hidden(),
            Ui.Row(
                "TopPanel",
                Place.Top(0, -54, 420, 72),
                Spacing.Gap,
                Tab(MoreGamesSection.Parent, "txtPromoGamesTab", screen.OnParentButtonClick),
                Tab(MoreGamesSection.Child, "txtPromoKidsTab", screen.OnChildButtonClick).With(Parts.Badge("Badge"))),
            Ui.Label("OurGames", "txtPromoOurGames", Typography.Title.OneLine(), Place.Top(0, -54, 420, 72)).Hidden(),
            PromoParts.Close(screen.OnCloseButtonPressed),
        }.ShrinkingToFit().Hidden();

    private static Node Tab(string section, string textId, Action onClick) =>
        Buttons.Labelled(section + "SelectionTab", textId, Tone.Purple, onClick, Place.Sized(196, 72));

    private static Node Hint(Placement place) => Ui.Label("Hint", "txtPromoTapHint", Typography.LightBody.OneLine(), place);

    /// <summary>
    /// The kids panel uses the lowered places to clear its heading. In the general panel the banner
    /// ends at 398 and the name below it at 468, just above the grid at 476.
    /// </summary>
    private static Node[] BannerOverGrid(MoreGamesScreen screen, bool isKids)
    {
        var grid = Grid(GridShape.ThreeByFour, screen.OnIconButonClick, isKids ? LoweredGrid : Place.TopBand(480, 476));
        var heading = PromoParts.KidsHeading("Heading", Place.TopBand(80, 8));
        return isKids
            ? [heading, Showcase(screen, LoweredBanner, LoweredNameHeight), grid]
            : [Showcase(screen, Place.TopBand(384, 14), nameHeight: 70), grid];
    }

    /// <summary>
    /// The name's text takes four fifths of its band, up to 36: a band of 34 gives 27.2, while 52
    /// and 70 both give 36.
    /// </summary>
    private static Node Showcase(MoreGamesScreen screen, Placement place, float nameHeight) => new("TopParent", place)
    {
        PromoParts.StoreBanner("Banner", Place.Fill(5, 0, 5, 0), screen.OnBannerClick),
        new Node("GameName", NameBelow(nameHeight))
        {
            new Text("", Typography.Light.OneLine() with { Size = Math.Min(nameHeight * 0.8f, 36) }),
        },
    };

    /// <summary>
    /// Makes the glass panel with the paged view and, under it, a strip for the dots. Passing a
    /// screen in arrowsFor makes that strip taller and adds the two arrows that call it; with null
    /// there are dots only.
    /// </summary>
    private static Node Grid(GridShape shape, Action<Node> onSlotClick, Placement place, MoreGamesScreen? arrowsFor = null)
    {
        var foot = arrowsFor is null ? DotsHeight : ArrowsHeight;
        // GameGrid looks for "Pagging" in the parent of its own node, so the dots' row must stay
        // beside the viewport under that name.
        var grid = Ui.Image("BottomPart", Skins.Glass, place).With(
            new Node("Viewport", Place.Fill(0, 0, 0, foot))
            {
                new GameGrid(shape, onSlotClick),
                new Node("Content", Place.TopLeft(0, 0, 0, 0) with { Pivot = new(0, 1) }),
            },
            Ui.Row("Pagging", Place.BottomBand(foot, 4), 12));
        // The arrows share the strip with the dots and stand 120 units to either side of its
        // centre, which leaves the middle to the dots.
        return arrowsFor is null ? grid : grid.With(new Node("Navigation", Place.BottomBand(foot, 4))
        {
            Buttons.Round("Previous", Glyphs.Back, Tone.Blue, arrowsFor.OnLeftSwapClick, Place.Center(-120, 0, 48, 50)),
            Buttons.Round("Next", Glyphs.Next, Tone.Blue, arrowsFor.OnRightSwapClick, Place.Center(120, 0, 48, 50)),
        });
    }
}
