/*
 * Builds the node tree of the main menu and binds its buttons to the handlers of one MainMenu.
 * Build adds the components that the menu fetches with Get, then the visual groups. The tiles
 * exist twice, in a bottom row for portrait and in side columns for landscape, and
 * MenuChoreography.LayOut shows one set at a time. Node names serve as lookup paths for the menu's
 * other classes, so renaming a node here means changing those paths too.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>The main menu: logo and tools around a centre that <see cref="MenuCentreLayout"/> fills.</summary>
internal static class MainMenuLayout
{
    private const float TileSide = 108;

    public static Node Build()
    {
        // Created ahead of the node, because the buttons below need its methods as click handlers.
        var menu = new MainMenu();
        return new Node(MainMenu.ScreenName)
        {
            menu,
            new MenuChoreography(),
            new MenuLevelCard(),
            new MenuDailyButton(),
            new MenuAchievementBadge(),
            new MenuLoginButton(),
            new MenuTournamentButton(),
            new MenuTips(),
            new MenuPopupChain(),
            Logo(),
            MenuCentreLayout.Build(menu),
            BottomRow(menu),
            SideColumns(menu),
            TopTools(menu),
            AchievementHelp(menu),
            TesterTools(menu),
        };
    }

    /// <summary>
    /// Only the floating logo starts visible. The intro scales the whole Logo_EN node, so both
    /// variants share its size and place.
    /// </summary>
    private static Node Logo() => new Node("Logo_EN", Place.Top(0, -222, 410, 230))
    {
        Ui.Image("Floating", Icons.Logo, Place.Fill()).With(new Animator(Motions.Bob(5, 3.4f))),
        Ui.Image("Sparkling", Icons.Logo, Place.Fill()).With(Effects.Emitter("Sparkles", Effects.Twinkle)).Hidden(),
    }.InLandscape(Place.Top(0, -140, 410, 230));

    /// <summary>
    /// In landscape the login button moves to (234, -58), the place of btnRateUs, so the two would
    /// overlap if both were shown there. The rate, tournament and notification nodes start hidden
    /// and need other code to show them.
    /// </summary>
    private static Node[] TopTools(MainMenu menu) =>
    [
        Buttons.Round("btnSetting_sliced", Glyphs.Settings, Tone.Purple, menu.OnSettingButtonPressed, Place.TopLeft(58, -58, 76, 80)),
        Buttons.Round("btnProfile", Glyphs.User, Tone.Purple, menu.OnEditProfileButtonPressed, Place.TopLeft(146, -58, 76, 80)),
        Buttons.Round("btnRateUs", Icons.Star, Tone.Purple, menu.OnRateUsButtonPressed, Place.TopLeft(234, -58, 76, 80)).Hidden(),
        Parts.CoinPill(menu.OnAddCoinButtonPressed, Place.TopRight(-130, -56, 190, 56), "btnCoin"),
        Buttons.Round("facebookBtn", Glyphs.Globe, Tone.Blue, menu.OnFacebookButtonPressed, Place.TopLeft(58, -158, 76, 80))
            .InLandscape(Place.TopLeft(234, -58, 76, 80))
            .With(Ui.Image("imgCoinsStack_sliced", Skins.GlassPill, Place.Bottom(0, -12, 88, 32)).With(
                Ui.Image("Coin", Icons.Coin, Place.Left(16, 0, 30, 30)),
                Ui.Text("100_text", "", Typography.Light.OneLine() with { Size = 22 }, Place.Fill(30, 0, 6, 0)))),
        Buttons.Round("TournamentButton", Icons.Trophy, Tone.Pink, menu.OnLeaderboardButtonClick, Place.TopLeft(58, -286, 84, 88))
            .InLandscape(Place.TopLeft(84, -176, 84, 88))
            .With(Parts.Badge("img_notification").Hidden(), TimeLeft(new Tournament_TxtTimer()))
            .Hidden(),
        StripLayouts.MenuIcons("SpotAdPort", Place.TopRight(-60, -164, 84, 84), menu.OnMoreAppsButtonPressed)
            .InLandscape(Place.TopRight(-84, -170, 76, 76)),
        Ui.Image("SpecialEvent", Icons.Gift, Place.TopRight(-58, -286, 76, 76))
            .InLandscape(Place.TopRight(-200, -166, 76, 76))
            .With(TimeLeft(new Event_TxtTimer()))
            .With(new MenuEventSign()),
    ];

    /// <summary>
    /// The countdown sits on the text node itself, so each call needs a new CountdownLabel of its
    /// own.
    /// </summary>
    private static Node TimeLeft(CountdownLabel countdown) => Ui.Image("TimeLeft", Skins.GlassPill, Place.Bottom(0, -14, 104, 32))
        .With(Ui.Text("Count", "", Typography.Light.OneLine() with { Size = 21 }, Place.Fill(6, 0, 6, 0)).With(countdown));

    /// <summary>
    /// A default place is null, which leaves the positions to the row. The band is 150 high and the
    /// inset 34, so 116 remain for tiles of 108. Captions are 144 wide, wider than their tiles; a
    /// spacing of 42 puts tiles 150 apart and keeps 6 between neighbouring captions.
    /// </summary>
    private static Node BottomRow(MainMenu menu) => new("bottomContainer_Potrait", Place.BottomBand(150, Spacing.Banner))
    {
        Ui.Row(
            "HorizontalContainer",
            Place.Fill(0, 0, 0, 34),
            42,
            Daily(menu, default),
            Achievements(menu, default),
            Customize("btnCustmize_P", menu, default),
            MoreGames(menu, default)),
    };

    /// <summary>
    /// The same four tiles as in the bottom row, built a second time. A state such as a badge must
    /// therefore be set on both copies, as MenuAchievementBadge.Recount does in its loop. The zero
    /// sizes are placeholders that Tile overwrites.
    /// </summary>
    private static Node SideColumns(MainMenu menu) => new Node("sideContainer_Landscape")
    {
        Daily(menu, Place.Left(84, 56, 0, 0)),
        Achievements(menu, Place.Left(84, -120, 0, 0)),
        Customize("btnCustomize-1", menu, Place.Right(-84, 56, 0, 0)),
        MoreGames(menu, Place.Right(-84, -120, 0, 0)),
    }.Hidden();

    /// <summary>
    /// The timer text takes the same CaptionPlace as the label, so one lies over the other when
    /// both are shown.
    /// </summary>
    private static Node Daily(MainMenu menu, Placement? place) =>
        Tile("btnDailyChallange", Icons.Calendar, "txtMenuDaily", Tone.Orange, menu.OnDailyChallengeButtonPressed, place).With(
            Ui.Text("txt_24HoutTimer", "", CaptionStyle with { Color = Palette.Gold }, CaptionPlace).Hidden(),
            Parts.Badge("Notification").Hidden());

    private static Node Achievements(MainMenu menu, Placement? place) =>
        Tile("btn_achievements", Icons.Medal(1), "txtMenuAwards", Tone.Blue, menu.OnAchievementButtonPressed, place)
            .With(Parts.Badge("Notification").Hidden());

    private static Node Customize(string name, MainMenu menu, Placement? place) =>
        Tile(name, Assets.Picture("Art/style"), "txtMenuStyle", Tone.Pink, menu.OnSpotShopButtonPressed, place);

    private static Node MoreGames(MainMenu menu, Placement? place) =>
        Tile("btnMoreGames", Assets.Picture("Art/more_games"), "txtMenuMoreGames", Tone.Purple, menu.OnMoreAppsButtonPressed, place);

    private static TextStyle CaptionStyle => Typography.Light.OneLine() with { Size = 24 };

    private static Placement CaptionPlace => Place.Bottom(0, -20, 144, 32);

    /// <summary>
    /// Whatever size a place brings, the tile becomes a square of TileSide: Place.Left(84, 56, 0,
    /// 0) gives 108 by 108 at that position. MenuChoreography looks up the animator by the child
    /// name "Icon" and fires FidgetTrigger; since the wiggle does not loop, each trigger plays it
    /// once.
    /// </summary>
    private static Node Tile(string name, ISprite icon, string captionId, Tone tone, Action onClick, Placement? place) =>
        Buttons.Blank(name, tone, onClick, (place ?? Place.Sized(0, 0)) with { SizeDelta = new(TileSide) }).With(
            Ui.Image("Icon", icon, Place.Center(0, 4, 76, 76))
                .With(new Animator { [MenuChoreography.FidgetTrigger] = Motions.Wiggle(12) with { Loops = false } }),
            Ui.Label("Label", captionId, CaptionStyle, CaptionPlace));

    /// <summary>
    /// A click on the blocker runs OnAchievementHelpBG, which hides the whole node again. The
    /// square tip, turned by 45 degrees, forms the bubble's pointer: at the bottom in portrait, at
    /// the left in landscape. There the bubble shares the height of -120 with the achievements
    /// tile, so the two must be moved together.
    /// </summary>
    private static Node AchievementHelp(MainMenu menu) => new Node("AchievementHelp")
    {
        new InputBlocker { Clicked = menu.OnAchievementHelpBG },
        Ui.Image("Bubble", Skins.Card, Place.Bottom(-75, 308, 380, 104)).InLandscape(Place.Left(362, -120, 380, 104)).With(
            Ui.Image("Tip", Skins.Flat, Place.Bottom(0, 6, 28, 28)).InLandscape(Place.Left(0, 4, 28, 28)).Rotated(45),
            Ui.Label("Label", "txtMenuRewardWaiting", Typography.Heading with { Size = 27 }, Place.Fill(20, 8, 20, 16)))
            .With(new Animator(Motions.PopIn())),
    }.Hidden();

    /// <summary>
    /// MainMenu.Start shows the row of five toggles only when Constants.DifficultyTesting is set.
    /// The sound button is decided once, while the tree is built, so a later change of the
    /// development setting does not show or hide it.
    /// </summary>
    private static Node[] TesterTools(MainMenu menu) =>
    [
        Ui.Row("MultipliarToggle", Place.Top(0, -24, 280, 44), Spacing.Tight, [.. Enumerable.Range(1, 5).Select(MultiplierToggle)])
            .Hidden(),
        Buttons.Round("btnReplaceSound", Glyphs.Music, Tone.Slate, menu.ReplaceSoundPopupCalling, Place.BottomRight(-40, 40, 56, 58))
            .With(button => button.Active = Device.Settings<DevelopmentSettings>().Enabled),
    ];

    /// <summary>
    /// The number serves as node name and as label, so the toggles are named 1 to 5.
    /// </summary>
    private static Node MultiplierToggle(int multiplier) => Forms.CheckBox(multiplier.ToText(), null, Place.Sized(44, 44))
        .With(Ui.Text("Label", multiplier.ToText(), CaptionStyle, Place.Bottom(0, -16, 44, 30)));
}
