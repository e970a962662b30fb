namespace GlimmerGuess.Game.Play;

/// <summary>What the back step means on the level screen and on the screens that end a level and lead home.</summary>
internal sealed class LevelFlowRule(StackManager stack)
{
    private static string Home => Constants.IsEpisodeAvailable ? EpisodeScreen.ScreenName : MainMenu.ScreenName;

    /// <summary>A level in play stays, and may pause; a finished or abandoned one goes, and home comes back unless it was a match.</summary>
    public bool LeaveLevel()
    {
        if (stack.LevelScreen is { isLevelCompleted: false, isHomeButtonPressed: false } level)
        {
            if (level is { isRescueCalled: false, canGamePlayInput: true })
            {
                Screens.Open<PausePopup>();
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

    /// <summary>After a completed level the result takes the level with it; before that it closes like any popup.</summary>
    public bool LeaveResult(Node screen)
    {
        if (stack.LevelScreen is not { isLevelCompleted: true } level)
        {
            stack.PopWithTransition(screen);
            return true;
        }

        stack.PopScreeen()?.Destroy();
        if (!level.isHomeButtonPressed)
        {
            stack.PopScreeen()?.Destroy();
            Screens.Open(Home);
        }

        return false;
    }

    public bool LeaveEpisodes()
    {
        stack.PopScreeen()?.Destroy();
        Screens.Open<MainMenu>();
        return true;
    }
}
