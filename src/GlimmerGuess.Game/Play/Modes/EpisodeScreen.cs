/*
 * Shows the current level number between the menu and play, with ways to the level, the shops and
 * back. Build creates the behaviour first so that the buttons can be bound to its methods, and
 * Start puts the node on the screen stack. Leaving in either direction pops that entry before the
 * next screen opens.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>Stands between the menu and the levels in a build with <see cref="Constants.IsEpisodeAvailable"/>.</summary>
public sealed class EpisodeScreen : ScreenBehaviour, IOwnBackStep, INamedScreen
{
    public const string ScreenName = "EpisodeScreen";

    static string INamedScreen.ScreenName => ScreenName;

    public static Node Build()
    {
        var screen = new EpisodeScreen();
        // The number is read while the screen is built, so a later change of level shows only on a
        // newly built screen.
        var level = LocalizationExtention.GetTextFromID("txtEpisodeLevel", UserProfile.Instance.LastUnlockLevel);
        return new Node(ScreenName)
        {
            screen,
            new InputBlocker(),
            Parts.TopBar("txtEpisodeTitle", screen.OnBackButtonPressed, CoinCounter.Create(screen.OnAddCoinButtonPressed)),
            Parts.Illustration(Assets.Picture("Art/episodes"), Place.Center(0, 190, 340, 340)).InLandscape(Place.Center(-230, 0, 340, 340)),
            Ui.Column(
                "Actions",
                Place.Center(0, -190, 420, 340),
                Spacing.Gap,
                Ui.Text("Level", level, Typography.Hero.OneLine(), Place.Sized(420, 100)),
                Buttons.Labelled("btnPlay", "txtEpisodePlay", Tone.Green, screen.OnGameplayButtonPress, icon: Glyphs.Play),
                Buttons.Labelled("btnSpotShop", "txtPauseShop", Tone.Pink, screen.OnSpotShopButtonPressed, icon: Glyphs.Palette))
                .InLandscape(Place.Center(230, 0, 420, 340)),
        };
    }

    /// <summary>
    /// Leaving destroys this screen and opens the main menu.
    /// </summary>
    public bool TakeBackStep(StackManager stack) => new LevelFlowRule(stack).LeaveEpisodes();

    public void OnGameplayButtonPress() => Press(OpenLevel, gate: 1);

    public void OnBackButtonPressed() => Press(StepBack);

    public void OnAddCoinButtonPressed() => Press(CoinShopPopup.Open);

    public void OnSpotShopButtonPressed() => Press(() => CustomizeShopPopup.Open());

    /// <summary>
    /// OpenLevel and the back step both pop the top of the stack, so they rely on this push.
    /// </summary>
    protected override void Start() => StackManager.Instance.PushScreen(Node);

    private static void OpenLevel()
    {
        // The type is set before Gameplay opens because PlayMode tells a match by it; a leftover
        // multiplayer type would make the level load as a match round.
        UserProfile.Instance.gameType = GameType.NormalMode;
        StackManager.Instance.PopScreeen()?.Destroy();
        Screens.Open<Gameplay>();
    }
}
