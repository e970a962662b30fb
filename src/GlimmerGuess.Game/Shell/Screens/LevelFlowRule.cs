/*
 * Decides the back step for the level, its two result popups and the episode screen. Governs picks
 * these screens by name, and Apply branches on the top one: its answer tells the caller whether to
 * remove that screen, while the rule itself pops the stack and opens the next screen where needed.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>What the back step means on the level screen and on the screens that end a level.</summary>
internal sealed class LevelFlowRule(StackManager stack)
{
    private static string Home => Constants.IsEpisodeAvailable ? EpisodeScreen.ScreenName : MainMenu.ScreenName;

    public static bool Governs(Node screen) =>
        screen.Name is Gameplay.ScreenName or LevelCompletedPopup.ScreenName or LevelFailedPopup.ScreenName or EpisodeScreen.ScreenName;

    /// <summary>Takes the step on the top screen, and answers whether that screen is still to be removed.</summary>
    public bool Apply(Node screen)
    {
        if (screen.Name.Contains(Gameplay.ScreenName, StringComparison.Ordinal))
        {
            return LeaveLevel(stack.LevelScreen);
        }

        if (screen.Name == EpisodeScreen.ScreenName)
        {
            stack.PopScreeen()?.Destroy();
            Screens.Open(MainMenu.ScreenName);
            return true;
        }

        if (stack.LevelScreen is { isLevelCompleted: true } level)
        {
            LeaveResult(level);
            return false;
        }

        // Reached while the level is not completed, as after a failure, or when there is no level
        // screen: just the popup is popped.
        stack.PopWithTransition(screen);
        return true;
    }

    private bool LeaveLevel(ILevelScreen? level)
    {
        // A running level is not left by the back step: the screen stays, and the pause popup
        // opens unless a rescue has been called or the level takes no input.
        if (level is { isLevelCompleted: false, isHomeButtonPressed: false })
        {
            if (level is { isRescueCalled: false, canGamePlayInput: true })
            {
                Screens.Open(PausePopup.ScreenName);
            }

            return false;
        }

        stack.PopScreeen();
        if (!PlayMode.IsMatch)
        {
            Screens.Open(Home);
        }

        return true;
    }

    private void LeaveResult(ILevelScreen level)
    {
        stack.PopScreeen()?.Destroy();
        // Once home has been pressed, just the result goes; otherwise the screen beneath it is
        // popped too, before Home opens.
        if (!level.isHomeButtonPressed)
        {
            stack.PopScreeen()?.Destroy();
            Screens.Open(Home);
        }
    }
}
