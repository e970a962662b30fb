/*
 * Builds the node tree of the mode screen around one GameModeSelection, whose methods handle each
 * press. Build makes three cards through Card, fills them with the icon, description and help
 * helpers, and sets them between an input blocker and the top bar. Each placement is given twice,
 * once for portrait and once for landscape, so a change to one usually needs its twin checked.
 * Texts and icons are found later by node name, so the names are part of the contract.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The mode screen: a card for each way of play, stacked in portrait and side by side in landscape.</summary>
internal static class ModeSelectionLayout
{
    /// <summary>
    /// Swells an icon to 1.16 times its size while it rocks up to 12 to either side, and ends at
    /// scale 1 and rotation 0, so it comes to rest as it began.
    /// </summary>
    private static readonly AnimationClip Attention = new(2.1f, (icon, t) =>
    {
        icon.Scale = AnimationClip.Keys(t, 1, 1.16f, 1.16f, 1.16f, 1);
        icon.Rotation = 12 * AnimationClip.Keys(t, 0, 0, 1, -1, 1, -1, 0, 0);
    });

    public static Node Build()
    {
        // Made first because the buttons below bind to its methods; the same instance must go into
        // the returned node, or the presses would reach a component outside the screen.
        var modes = new GameModeSelection();
        var classic = Card("btnClassicMode", "txtModeClassic", Tone.Green, -1, modes.OnClassicButtonPressed).With(
            Icon("classic_anim", Assets.Picture("Art/mode_classic")),
            Description("Description", Tone.Green).With(new LocaleText_uGUI { txtID = "txtModeClassicDesc" }),
            Help("btnClassicHelp", modes.OnClassicModeHelpClicked));
        // Clock and lock share one place, so they overlap. The description has no text id here,
        // unlike the other two cards, and stays blank until it is filled in.
        var expert = Card("btnExpertMode", "txtModeExpert", Tone.Orange, 0, modes.OnExpertButtonPressed).With(
            Icon("expert_anim", Icons.Clock),
            Icon("img_LockedBG", Icons.Lock),
            Description("txtExpertDesc", Tone.Orange),
            Help("btnExpertHelp", modes.OnExpertModeHelpClicked));
        var online = Card("btnMultiplayerMode", "txtModeOnline", Tone.Blue, 1, modes.OnMultiPlayerButtonPressed).With(
            Icon("online_icon", Assets.Picture("Art/versus")),
            Description("Description", Tone.Blue).With(new LocaleText_uGUI { txtID = "txtModeOnlineDesc" }));
        // Holds the cards with room to spare: upright they span 2 * 266 + 230 = 762 of 820, side
        // by side 2 * 372 + 336 = 1080 of 1140.
        var cards = new Node("SafeArea", Place.Sized(620, 820)) { classic, expert, online }
            .InLandscape(Place.Sized(1140, 520))
            .ShrinkingToFit(Spacing.Tight, Spacing.TopBar);
        var topBar = Parts.TopBar("txtModesTitle", modes.OnBackButtonPressed);
        return new Node(GameModeSelection.ScreenName) { modes, new InputBlocker(), cards, topBar };
    }

    /// <summary>
    /// The place is -1, 0 or 1, counted from the middle card. For -1 the centre lies at (0, 266) in
    /// portrait and (-372, 0) in landscape; both steps leave a gap of 36 between cards.
    /// </summary>
    private static Node Card(string name, string titleId, Tone tone, int place, Action onClick) =>
        Buttons.Blank(name, tone, onClick, Place.Center(0, place * -266, 560, 230), radius: 44)
            .InLandscape(Place.Center(place * 372, 0, 336, 460))
            .With(
                Ui.Image("Halo", Skins.Disc, IconPlace(176), Palette.White.WithAlpha(0.85f)).InLandscape(WideIconPlace(196)),
                Ui.Label("Label", titleId, Typography.On(tone, 52).OneLine(), Place.Fill(220, 34, 30, 126))
                    .InLandscape(Place.Bottom(0, 186, 300, 70)));

    private static Placement IconPlace(float side) => Place.Left(114, 4, side, side);

    private static Placement WideIconPlace(float side) => Place.Top(0, -128, side, side);

    /// <summary>
    /// The clip plays under AttentionTrigger, so it is up to GameModeSelection's trigger when an
    /// icon moves.
    /// </summary>
    private static Node Icon(string name, ISprite picture) => Ui.Image(name, picture, IconPlace(124))
        .InLandscape(WideIconPlace(138))
        .With(new Animator { [GameModeSelection.AttentionTrigger] = Attention });

    private static Node Description(string name, Tone tone) =>
        Ui.Text(name, "", Typography.On(tone, 29), Place.Fill(220, 106, 30, 34)).InLandscape(Place.Bottom(0, 92, 290, 110));

    private static Node Help(string name, Action onClick) =>
        Buttons.Round(name, Glyphs.Help, Tone.Purple, onClick, Place.TopRight(-18, -16, 64, 68));
}
