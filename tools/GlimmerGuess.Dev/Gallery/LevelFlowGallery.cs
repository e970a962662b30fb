namespace GlimmerGuess.Dev.Gallery;

/// <summary>The screens that interrupt or follow a level, each reached by playing.</summary>
internal sealed class LevelFlowGallery : IGalleryArea
{
    public IEnumerable<Staging> Stagings =>
    [
        Played(PausePopup.ScreenName, GameModes.ClassicMode, 9, game => game.Back()),
        Played(LevelCompletedPopup.ScreenName, GameModes.ClassicMode, 3, Solve),
        Played("LevelCompletedPopup-daily", GameModes.DailyChallangeMode, 12, SolvePuzzle),
        Played(RescueTimePopup.ScreenName, GameModes.ExpertMode, 18, RunOut),
        Played("RescueTimePopup-tournament", GameModes.ExpertMode, 18, RunOutInTournament),
        Played(LevelFailedPopup.ScreenName, GameModes.ExpertMode, 28, GiveUp),
        new(ModeUnlockNotification.ScreenName, _ => UserDataManager.instance.ShowModeUnlockNotification(isMultiplayer: false)),
        new(CategoryUnlockNotification.ScreenName, _ => Screens.ShowOutsideStack(CategoryUnlockNotification.ScreenName)),
    ];

    private static Staging Played(string name, GameModes mode, int level, Action<GameDriver> play) =>
        new(name, game =>
        {
            game.OpenLevel(mode, level);
            play(game);
        })
        { Options = new DriverOptions { Keys = { [GiftBar.FillKey] = 0.4f } }.PastTips() };

    private static void Solve(GameDriver game) => game.Spell().Until(LevelCompletedPopup.ScreenName).Wait(3.6);

    private static void RunOut(GameDriver game)
    {
        TimerController.Instance.RemainingTime = 1;
        game.Until(RescueTimePopup.ScreenName);
    }

    private static void RunOutInTournament(GameDriver game) => RunOut(game.Spell("HOR").Set("IsTournamentRunning", 1));

    private static void GiveUp(GameDriver game)
    {
        RunOut(game);
        game.UntilReady().Back();
    }

    private static void SolvePuzzle(GameDriver game)
    {
        for (var word = 1; word < Gameplay.Instance!.specialModeDataList.Count; word++)
        {
            game.Spell().Wait(3);
        }

        Solve(game);
    }
}
