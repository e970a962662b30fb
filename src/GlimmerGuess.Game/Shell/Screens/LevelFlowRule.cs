namespace GlimmerGuess.Game.Shell;

/// <summary>What the back step means on the level screen and on the screens that end a level.</summary>
internal sealed class LevelFlowRule(StackManager stack)
{
    private const string Level = "Gameplay";
    private const string Completed = "LevelCompletedPopup";
    private const string Failed = "LevelFailedPopup";
    private const string Episodes = "EpisodeScreen";
    private const string Pause = "PausePopup";

    private static string Home => Constants.IsEpisodeAvailable ? Episodes : MainMenu.ScreenName;

    public static bool Governs(Node screen) => screen.Name is Level or Completed or Failed or Episodes;

    /// <summary>Takes the step on the top screen, and answers whether that screen is still to be removed.</summary>
    public bool Apply(Node screen)
    {
        if (screen.Name.Contains(Level, StringComparison.Ordinal))
        {
            return LeaveLevel(stack.LevelScreen);
        }

        if (screen.Name == Episodes)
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

        stack.PopWithTransition(screen);
        return true;
    }

    private bool LeaveLevel(ILevelScreen? level)
    {
        if (level is { isLevelCompleted: false, isHomeButtonPressed: false })
        {
            if (level is { isRescueCalled: false, canGamePlayInput: true })
            {
                Screens.Open(Pause);
            }

            return false;
        }

        stack.PopScreeen();
        if (UserProfile.Instance.gameType != GameType.MultiplayerMode)
        {
            Screens.Open(Home);
        }

        return true;
    }

    private void LeaveResult(ILevelScreen level)
    {
        stack.PopScreeen()?.Destroy();
        if (!level.isHomeButtonPressed)
        {
            stack.PopScreeen()?.Destroy();
            Screens.Open(Home);
        }
    }
}
