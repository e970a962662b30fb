/*
 * Registers this area's five screens by name and supplies its long-lived managers, with the two
 * level clocks placed ahead of the last-level controller.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>What the level screen and the screens around it add to the game.</summary>
internal sealed class GameplayModule : IGameModule
{
    /// <summary>
    /// The values are build functions, so reading the table creates no screen nodes.
    /// </summary>
    public Dictionary<string, Func<Node>> Screens => new()
    {
        [Gameplay.ScreenName] = GameplayLayout.Build,
        [PausePopup.ScreenName] = PausePopup.Build,
        [LevelCompletedPopup.ScreenName] = LevelCompletedLayout.Build,
        [ModeUnlockNotification.ScreenName] = ModeUnlockNotification.Build,
        [CategoryUnlockNotification.ScreenName] = CategoryUnlockNotification.Build,
    };

    public Node[] CreateManagers() =>
    [
        new("LevelClocks") { new TimerController(), new ClassModeTimerController() },
        new("LastLevelController") { new LastLevelController() },
    ];
}
