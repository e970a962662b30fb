/*
 * Stages the popups that interrupt or end a level, plus a match pause and two unlock notices.
 * Played opens the level and then runs the script that triggers the popup: solving it, letting the
 * time run out or going back. The notices need no level and are shown directly.
 */
namespace GlimmerGuess.Dev.Gallery;

/// <summary>The screens that interrupt or follow a level, each reached by playing.</summary>
internal sealed class LevelFlowGallery : IGalleryArea
{
    public IEnumerable<Staging> Stagings =>
    [
        Played(PausePopup.ScreenName, GameModes.ClassicMode, 9, game => game.Back()),
        Played(LevelCompletedPopup.ScreenName, GameModes.ClassicMode, 3, game => Celebrate(game.Spell())),
        Played("LevelCompletedPopup-daily", GameModes.DailyChallangeMode, 12, game => Celebrate(game.SpellPuzzle())),
        Played(RescueTimePopup.ScreenName, GameModes.ExpertMode, 18, game => game.RunOutOfTime()),
        Played("RescueTimePopup-tournament", GameModes.ExpertMode, 18, game =>
            game.Spell("HOR").Set(TournamentKeys.Running, 1).RunOutOfTime()),
        Played(LevelFailedPopup.ScreenName, GameModes.ExpertMode, 28, game => game.RunOutOfTime().UntilReady().Back()),
        new("PausePopup-match", game => game.Search().UntilRound().Back()) { Options = MatchDriving.Newcomer },
        new(ModeUnlockNotification.ScreenName, _ => UserDataManager.instance.ShowModeUnlockNotification(isMultiplayer: false)),
        new(CategoryUnlockNotification.ScreenName, _ => Screens.ShowOutsideStack<CategoryUnlockNotification>()),
    ];

    /// <summary>
    /// The gift bar starts at 0.4 through the options, so it is partly filled before the level is
    /// opened and played.
    /// </summary>
    private static Staging Played(string name, GameModes mode, int level, Action<GameDriver> play) =>
        new(name, game =>
        {
            game.OpenLevel(mode, level);
            play(game);
        })
        { Options = new() { Keys = { [GiftBar.FillKey] = 0.4f } } };

    /// <summary>
    /// Waits for the popup first, so the 3.6 seconds count from its appearance and not from the
    /// last letter.
    /// </summary>
    private static void Celebrate(GameDriver game) => game.Until(LevelCompletedPopup.ScreenName).Wait(3.6);
}
