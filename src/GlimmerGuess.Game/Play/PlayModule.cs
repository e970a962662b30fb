/*
 * Registers the play screens by name and creates the managers that go with them. Screens maps each
 * name to a function, so a node tree is built only when that function is called. A new screen
 * needs an entry here under its own ScreenName.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>What the level screen and the screens around it add to the game.</summary>
internal sealed class PlayModule : IGameModule
{
    /// <summary>
    /// Each read makes a new dictionary. Entries are set by index, so a repeated name would
    /// silently replace the earlier one instead of throwing. ModeVideoHelpPopup appears under three
    /// names, each with its own layout.
    /// </summary>
    public Dictionary<string, Func<Node>> Screens => new()
    {
        [Gameplay.ScreenName] = GameplayLayout.Build,
        [HelpTipsPopup.ScreenName] = TipLayouts.Overlay,
        [PowersHelpPopup.ScreenName] = HelpLayouts.Powers,
        [ComboPowerHelpPopup.ScreenName] = HelpLayouts.Combo,
        [FreeMicHelpPopup.ScreenName] = HelpLayouts.FreeMicrophone,
        [ModeVideoHelpPopup.ClassicScreenName] = HelpLayouts.Classic,
        [ModeVideoHelpPopup.ExpertScreenName] = HelpLayouts.Expert,
        [ModeVideoHelpPopup.SpeechScreenName] = HelpLayouts.Speech,
        [StuckOnLevelPopup.ScreenName] = ShareLayouts.Stuck,
        [PausePopup.ScreenName] = PausePopup.Build,
        [LevelCompletedPopup.ScreenName] = LevelCompletedLayout.Build,
        [RescueTimePopup.ScreenName] = TimeOutLayouts.Rescue,
        [LevelFailedPopup.ScreenName] = TimeOutLayouts.Failed,
        [SkipLevelPopup.ScreenName] = SkipLevelPopup.Build,
        [SuccessFullySkipLevelPopup.ScreenName] = SuccessFullySkipLevelPopup.Build,
        [GameModeSelection.ScreenName] = ModeSelectionLayout.Build,
        [ExpertModeLockedPopup.ScreenName] = ExpertModeLockedPopup.Build,
        [EpisodeScreen.ScreenName] = EpisodeScreen.Build,
        [ModeUnlockNotification.ScreenName] = ModeUnlockNotification.Build,
        [CategoryUnlockNotification.ScreenName] = CategoryUnlockNotification.Build,
    };

    /// <summary>
    /// Every call creates new nodes and components, with both level timers sharing one node.
    /// </summary>
    public Node[] CreateManagers() =>
    [
        new("LevelClocks") { new TimerController(), new ClassModeTimerController() },
        new("LastLevelController") { new LastLevelController() },
    ];
}
