/*
 * Builds the node tree of the level screen. The Gameplay component, the input blocker, the HUD and
 * the collaborators sit on the root node itself, where Gameplay finds its parts by type, while the
 * visible areas become child nodes that GameplayView looks up by name.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The level screen: its parts, and its areas from back to front.</summary>
internal static class GameplayLayout
{
    public static Node Build()
    {
        // Created ahead of the tree because several layouts below take the level or the HUD as an
        // argument.
        var level = new Gameplay();
        var hud = new GamePlayUI();
        var screen = new Node(Gameplay.ScreenName) { level, new InputBlocker(), hud };
        Array.ForEach(Collaborators(), part => screen.Add(part));
        // The order of the children is the drawing order, so the shade must stay first and the
        // introductions after the board. The match HUD comes last, and only if the mode is a match
        // at the moment of building.
        return screen.With(
            Ui.Image("gameplayBackground", Skins.Flat, Place.Fill(), Palette.Scrim.WithAlpha(0)).With(new Dimmer()),
            PictureLayout.Pair(level),
            PictureLayout.Single(level),
            ShareLayouts.Panel(),
            BoardLayout.Keyboard(),
            BoardLayout.Answer(),
            BoardLayout.WordRows(),
            PowerLayout.Build(level, hud),
            HudLayout.Build(level, hud),
            ListeningPanel.Build(),
            VerdictLayout.Confetti(),
            VerdictLayout.Badges(),
            new Node("Effects"),
            HudLayout.AddedTime(),
            PictureLayout.Zoom(level),
            LevelIntros.HardLevel(),
            LevelIntros.DailyChallenge()).With(PlayMode.IsMatch ? [MatchHudLayout.Build(level.OnPausePlay)] : []);
    }

    /// <summary>
    /// A part that Gameplay reads from its own node through Get has to be listed here. The dimmer
    /// and the sharing panel are reached through named nodes instead.
    /// </summary>
    private static LevelPart[] Collaborators() =>
    [
        new LevelLoader(),
        new BoardInput(),
        new BoardOpening(),
        new LevelArrangement(),
        new LevelProgress(),
        new LevelDifficultyRule(),
        new LevelCompletion(),
        new LevelSkip(),
        new Celebration(),
        new TournamentTickets(),
        new DailyWords(),
        new BoardView(),
        new LetterMoves(),
        new LevelKeyboard(),
        new LetterFlights(),
        new AnswerCheck(),
        new AnswerStatus(),
        new BoardEffects(),
        new LevelPictures(),
        new PictureZoom(),
        new RevealPower(),
        new SwapPower(),
        new DeleteLettersPower(),
        new ComboPower(),
        new SpeechPower(),
        new SpeakPowerHandler(),
        new LevelCountdown(),
        new CoinVideo(),
        new PowerVideo(),
        new PowerHighlights(),
        new ToolTips(),
        new LevelTips(),
        new PauseEntry(),
    ];
}
