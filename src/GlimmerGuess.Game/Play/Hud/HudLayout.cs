/*
 * Builds the top of the level screen as one node tree and wires its buttons to the level and the
 * GamePlayUI. Portrait places come first, and InLandscape replaces those that move to the corners.
 * The tree holds no game values: other code finds the nodes by name and fills in their texts,
 * sprites and visibility. Renaming a node therefore means changing the code that looks it up.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The top of the level screen: one bar and a line below it in portrait, the two corners in landscape.</summary>
internal static class HudLayout
{
    /// <summary>
    /// Width of the round buttons in the bar. They are 4 taller than wide, and the plate and coin
    /// video use the same height of 76 so that the bar lines up.
    /// </summary>
    private const float Side = 72;

    /// <summary>
    /// Starts hidden; BoardOpening shows it once the board is revealed, except in a match.
    /// </summary>
    public static Node Build(Gameplay level, GamePlayUI hud) => new Node("TopContainer", Place.TopBand(200, gap: Spacing.Gap))
    {
        Buttons.Round("btn_Pause", Glyphs.Pause, Tone.Purple, level.OnPausePlay, FromLeft(20, 0, Side, Side + 4)),
        Plate().InLandscape(FromLeft(108, 0, 156, Side + 4)),
        CoinVideo(hud).InLandscape(FromRight(-30, 0, 160, Side + 4)),
        Parts.CoinPill(hud.OnCoinShopPurchaseButtonClicked, FromRight(-20, -10, 176, 54), "btn_CoinPurchase")
            .With(pill => pill.Get("Count").Add(new TextStatusUpdater(GameDataType.Coin))),
        Buttons.Round("btn_info", Glyphs.Help, Tone.Blue, hud.OnInfoButtonClicked, FromRight(-26, -92, 60, 64))
            .InLandscape(FromRight(-120, -110, Side, Side + 4)),
        Buttons.Round("img_CustomizeShop", Glyphs.Palette, Tone.Pink, hud.OnSpotShopButtonPressed, FromLeft(26, -92, 60, 64))
            .InLandscape(FromRight(-30, -110, Side, Side + 4))
            .With(ToolTip("txtThemeToolTip", Place.Right(146, 0, 250, 84), turnsAround: true).InLandscape(Place.Left(-146, 0, 250, 84))),
        TimerLayout.Watch(hud, Place.Top(0, -124, 228, 76)).InLandscape(FromLeft(0, -110, 228, 76)),
        Diagnostics(),
    }.Hidden();

    /// <summary>A bubble that points at the button on its left; one that turns around points right in landscape.</summary>
    public static Node ToolTip(string textId, Placement place, bool turnsAround = false) => new Node("img_HelpToolTip", place)
    {
        new Animator(Motions.PopIn()),
        Ui.Image("Tail", Skins.Flat, Place.Sized(0, 0)).Rotated(45)
            .OnOrientation((tail, isLandscape) =>
                tail.Placement = isLandscape && turnsAround ? Place.Right(-3, 0, 26, 26) : Place.Left(3, 0, 26, 26)),
        Ui.Image("Bubble", Skins.Row with { Border = default }, Place.Fill()),
        Ui.Label("Label", textId, Typography.Body with { Size = 24 }, Place.Fill(14, 4, 14, 9)),
    }.OnLayer(1).Hidden();

    /// <summary>
    /// The seconds start empty, so whoever shows this node has to write them first.
    /// </summary>
    public static Node AddedTime() => new Node("RescueTimerAnim", Place.Sized(200, 200))
    {
        Parts.Illustration(Icons.Clock, Place.Fill()),
        Ui.Text("Seconds", "", Typography.Hero.OneLine(), Place.Bottom(0, 0, 240, 90)),
    }.Hidden();

    /// <summary>
    /// The pivot (0, 1) is the node's own top left corner, so x is where its left edge starts. The
    /// pause button at 20 ends at 92, and the landscape plate at 108 leaves a gap of 16.
    /// </summary>
    private static Placement FromLeft(float x, float y, float width, float height) =>
        Place.TopLeft(x, y, width, height) with { Pivot = Vector2.UnitY };

    /// <summary>
    /// The pivot (1, 1) is the top right corner, so a negative x moves the right edge inwards. In
    /// landscape the palette button spans 30 to 102 from the edge and the help button starts at
    /// 120, a gap of 18.
    /// </summary>
    private static Placement FromRight(float x, float y, float width, float height) =>
        Place.TopRight(x, y, width, height) with { Pivot = Vector2.One };

    /// <summary>
    /// LevelPlate.Show gives the bare image its sprite and looks up Kind, Number and harLevelLogo
    /// by these names, so they have to match.
    /// </summary>
    private static Node Plate() => new("LevelPlate", Place.Top(0, -38, 190, Side + 4))
    {
        new Image(),
        new LevelPlate(),
        Ui.Text("Kind", "", Typography.Light.OneLine() with { Size = 20 }, Place.TopBand(26, gap: 5, sides: Spacing.Gap)),
        Ui.Text("Number", "", Typography.Light.OneLine() with { Size = 40, Color = Palette.Gold }, Place.BottomBand(48, gap: 3)),
        Ui.Image("harLevelLogo", Assets.Picture("Icons/flame"), Place.Left(26, -8, 40, 40)),
    };

    /// <summary>
    /// The background and coins have no sprite, and the text no amount, until CoinVideo.SetUp
    /// supplies them for the level's difficulty. The green text style is replaced there too.
    /// </summary>
    private static Node CoinVideo(GamePlayUI hud) => new Node("rewardVideoButton", FromRight(-20, 0, 160, Side + 4))
    {
        new Button(hud.OnCoinRewardVideoButtonPressed),
        Ui.Image("img_BG", null, Place.Fill()),
        Ui.Image("img_Coins", null, Place.Left(40, 3, 54, 54)),
        Ui.Text("txt_Coins", "", Typography.On(Tone.Green, 34).OneLine(), Place.Fill(68, 0, 14, 6)),
        Ui.Image("Video", Skins.Tag(Tone.Red), Place.BottomRight(-6, 8, 38, 38)).With(Ui.Image("Glyph", Glyphs.Video, Place.Fill(8))),
    }.Hidden();

    /// <summary>
    /// Three readouts fill the same band, with the outer two aligned to opposite sides. Frames is
    /// measured over half a real second, so 30 new frames in that time read as 60.
    /// </summary>
    private static Node Diagnostics() => new Node("ClassicTimer", Place.BottomBand(28, sides: 110))
    {
        Ui.Text("Elapsed", "", Typography.LightBody.LeftAligned(), Place.Fill()).With(new ClassicModeTimer_Txt()),
        Ui.Text("Frames", "", Typography.LightBody, Place.Fill()).With(new MobileUtilsScript()),
        Ui.Text("Difficulty_txt", "", Typography.LightBody.RightAligned(), Place.Fill()),
    }.Hidden();
}
