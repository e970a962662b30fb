namespace GlimmerGuess.Game.Online;

/// <summary>The ways off a match screen that no back handler may refuse.</summary>
internal static class MatchExit
{
    private static StackManager Stack => StackManager.Instance;

    /// <summary>Destroys every screen above the one that <paramref name="part"/> belongs to.</summary>
    public static void CloseScreensAbove(Node part)
    {
        var screen = ScreenOf(part);
        while (screen is not null && Stack.PeekScreen() != screen && Stack.GameWindowStack.Contains(screen))
        {
            Stack.PopScreeen()?.Destroy();
        }

        Stack.ManageUIInput(isSpawning: false);
    }

    /// <summary>Destroys the screen that <paramref name="part"/> belongs to, with all above it, and opens <typeparamref name="T"/>.</summary>
    public static T? Replace<T>(Node part)
        where T : Component, INamedScreen
    {
        CloseScreensAbove(part);
        if (ScreenOf(part) is not null)
        {
            Stack.PopScreeen()?.Destroy();
        }

        Stack.ManageUIInput(isSpawning: false);
        return Screens.Open<T>();
    }

    /// <summary>Gives the match up with no result.</summary>
    public static void ToMenu(Node part)
    {
        Replace<MainMenu>(part);
        NetworkManager.Instance.Disconnect();
        UserProfile.Instance.gameType = GameType.NormalMode;
        InputController.Instance.DisableInputForDelay(InputController.UsualClosing);
    }

    /// <summary>Gives up, with no result, a match that could not begin.</summary>
    public static void ConnectionLost(Node part)
    {
        ToMenu(part);
        ConnectionLostPopup.Open();
    }

    private static Node? ScreenOf(Node? part) => part is null || Stack.GameWindowStack.Contains(part) ? part : ScreenOf(part.Parent);
}
