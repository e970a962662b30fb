/*
 * Lays out the picture cards, level labels and mode buttons in three alternative designs, of which
 * the first starts visible. Each button gets a portrait and a landscape place, while its handler
 * comes from the MainMenu passed in or, for the single play button, from a GameModeSelection on
 * that button. MenuChoreography finds the nodes by paths below a design, such as
 * "ModeParent/btnExpertMode", so names and nesting must be alike in all three.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>The three designs of the menu's centre: the level card above the mode buttons, or beside them in landscape.</summary>
internal static class MenuCentreLayout
{
    private const float CardSide = 226;
    private const float LandscapeColumn = 290;

    /// <summary>
    /// The upper row spans -158 to -42 and the lower one -278 to -174, which leaves 16 between them
    /// and keeps both inside the 570 high design area.
    /// </summary>
    private static readonly Placement FullUpper = Place.Center(0, -100, 520, 116);
    private static readonly Placement FullLower = Place.Center(0, -226, 520, 104);

    public static Node Build(MainMenu menu) => new("middleContainer", Place.Fill(0, 340, 0, 244))
    {
        new CustomAnchorSetter(Place.Fill(0, 340, 0, 244), Place.Fill(170, 260, 170, Spacing.Banner + Spacing.Gap)),
        new Node("Designs", Place.Sized(600, 570))
        {
            Design(
                "Design1",
                Online(menu, Half(1, FullLower), Beside(-130)),
                Classic(menu, FullUpper, Beside(130)),
                Expert(menu, Half(-1, FullLower), Beside(0))),
            Design(
                "Design2",
                Online(menu, FullLower, Beside(-130)),
                Classic(menu, Half(-1, FullUpper), Beside(130)),
                Expert(menu, Half(1, FullUpper), Beside(0))).Hidden(),
            Design("Design3", Online(menu, FullLower, Beside(-76)), Play(FullUpper, Beside(66))).Hidden(),
        }.InLandscape(Place.Sized(1000, 400)).With(new ScaleToFit { LargestScale = 1.1f }),
    };

    /// <summary>
    /// Two halves fill one full row: 252 wide at 134 from the centre, each spans 8 to 260, which
    /// leaves a gap of 16 and meets the edges of the 520 wide row.
    /// </summary>
    private static Placement Half(int side, Placement row) => Place.Center(side * 134, row.Position.Y, 252, row.SizeDelta.Y);

    /// <summary>
    /// Three buttons 112 high at 130, 0 and -130 stand 18 apart. At x 290 they reach from 90 to
    /// 490, to the right of the pictures.
    /// </summary>
    private static Placement Beside(float y) => Place.Center(LandscapeColumn, y, 400, 112);

    /// <summary>
    /// The online button stays outside ModeParent, and its lookup path therefore has no prefix.
    /// </summary>
    private static Node Design(string name, Node online, params Node[] modes) => new(name)
    {
        new Node("ModeParent") { Pictures(), LevelLabels(), modes },
        online.With(new ManageMultiplayerButton()),
    };

    private static Node Pictures() => new Node("menu_images", Place.Center(0, 96, 520, CardSide))
    {
        Card("left_levelImage", -1),
        Card("right_levelImage", 1),
        Ui.Image("Plus", Skins.Tag(Tone.Pink), Place.Sized(68, 68)).With(Ui.Image("Glyph", Glyphs.Plus, Place.Sized(40, 40))),
    }.InLandscape(Place.Center(-230, -36, 520, CardSide));

    /// <summary>
    /// The side is -1 or 1 and mirrors both offset and tilt. The card is 226 by 234, and the insets
    /// leave a square picture of 206 with a broader rim below.
    /// </summary>
    private static Node Card(string picture, int side) => Ui.Image("Card", Skins.Card, Place.Center(side * 130, 0, CardSide, CardSide + 8))
        .Rotated(side * -3)
        .With(new Node(picture, Place.Fill(10, 10, 10, 18)) { new Image { CornerRadius = 22 } });

    /// <summary>
    /// Portrait uses the first two nodes and landscape the third; LayOut switches them. Both
    /// numbers are named txt_LevelNumber, so a lookup has to go through the parent. The inset of
    /// 140 starts the portrait number at -10, just past the caption that ends at -12.
    /// </summary>
    private static Node[] LevelLabels()
    {
        var style = Typography.Light.OneLine() with { Size = 34, Color = Palette.Gold };
        return
        [
            Ui.Image("img_LevelLable", Skins.GlassPill, Place.Center(0, 256, 300, 56))
                .With(Ui.Text("txt_LevelNumber", "", style, Place.Fill(140, 0, 16, 0))),
            Ui.Label("img_LevelLable_Leves", "txtMenuLevel", Typography.Light.OneLine(), Place.Center(-72, 256, 120, 56)),
            Ui.Image("img_LevelLable_Land", Skins.GlassPill, Place.Center(-230, 142, 340, 60))
                .With(Ui.Text("txt_LevelNumber", "", style, Place.Fill(16, 0, 16, 0)))
                .Hidden(),
        ];
    }

    /// <summary>
    /// The GameModeSelection is made first to supply the click handler, then attached to the very
    /// button it serves.
    /// </summary>
    private static Node Play(Placement portrait, Placement landscape)
    {
        var modes = new GameModeSelection();
        return Buttons.Labelled("btnModePlay", "txtMenuPlay", Tone.Green, modes.OnModePlayButtonPressed, portrait, Glyphs.Play)
            .InLandscape(landscape)
            .With(modes);
    }

    private static Node Classic(MainMenu menu, Placement portrait, Placement landscape) =>
        Buttons.Labelled("btnClassicMode", "txtMenuPlay", Tone.Green, menu.OnClassicButtonPressed, portrait, Glyphs.Play)
            .InLandscape(landscape);

    private static Node Online(MainMenu menu, Placement portrait, Placement landscape) =>
        Described("btnMultiplayerMode", "txtMenuOnline", Tone.Blue, menu.OnMultiplayerButtonPressed, portrait, landscape).With(
            Ui.Image("Icon", Skins.Disc, IconPlace).With(Ui.Image("Swords", Assets.Picture("Art/versus"), Place.Fill(9))),
            Ui.Label("Description", "txtMenuOnlineHint", DescriptionStyle(Tone.Blue), DescriptionPlace));

    /// <summary>
    /// Lock and clock share one place; the lock shows at first and the clock is hidden, so code
    /// that unlocks the mode has to swap them.
    /// </summary>
    private static Node Expert(MainMenu menu, Placement portrait, Placement landscape) =>
        Described("btnExpertMode", "txtMenuExpert", Tone.Orange, menu.OnExpertButtonPressed, portrait, landscape).With(
            Ui.Image("locked", Icons.Lock, IconPlace),
            Ui.Image("expertAnim", Icons.Clock, IconPlace).With(new Animator(Motions.Wiggle())).Hidden(),
            Ui.Text("txtRewardExpert", "", DescriptionStyle(Tone.Orange), DescriptionPlace));

    private static Placement IconPlace => Place.Left(44, 4, 58, 58);

    /// <summary>
    /// The band is 92 narrower than the button and shifted by 32, which gives margins of 78 and 14,
    /// the same as the title in Described.
    /// </summary>
    private static Placement DescriptionPlace => Place.BottomBand(30, 16) with { Position = new(32, 16), SizeDelta = new(-92, 30) };

    private static TextStyle DescriptionStyle(Tone tone) => Typography.On(tone, 22).OneLine();

    /// <summary>
    /// The left inset of 78 clears the icon, which spans 15 to 73.
    /// </summary>
    private static Node Described(string name, string titleId, Tone tone, Action onClick, Placement portrait, Placement landscape) =>
        Buttons.Blank(name, tone, onClick, portrait, radius: 32)
            .InLandscape(landscape)
            .With(Ui.Label("Label", titleId, Typography.On(tone, 38).OneLine(), Place.Fill(78, 8, 14, 42)));
}
