namespace GlimmerGuess.Game.Shell;

/// <summary>Decides which screens under the top one can be seen and touched.</summary>
internal static class StackVisibility
{
    /// <summary>The screen below one of these stays visible.</summary>
    private static readonly string[] ScreensToIgnoreWhileHide =
        [CommonPopup.ScreenName, "CustomizationHelp", "HelpMultiplayer", ComboPowerHelpPopup.ScreenName, HelpTipsPopup.ScreenName];

    /// <summary>Pushing one of these leaves every lower screen as it is.</summary>
    private static readonly string[] ScreensToIgnoreWhileOtherPopup = [RoundScreenPopup.ScreenName];

    public static void ApplyOpacity(Stack<Node> stack, Node? pushed)
    {
        var hidesLower = pushed is not null && !ScreensToIgnoreWhileOtherPopup.Contains(pushed.Name);
        Node? above = null;
        foreach (var screen in stack.Where(screen => !screen.IsDestroyed))
        {
            if (above is null)
            {
                screen.Opacity = 1;
            }
            else if (hidesLower && !ScreensToIgnoreWhileHide.Contains(above.Name))
            {
                screen.Opacity = 0;
            }

            above = screen;
        }
    }

    public static void ApplyInput(Stack<Node> stack, bool isSpawning)
    {
        if (isSpawning)
        {
            foreach (var screen in stack.Skip(1).Where(screen => screen.Name != MainMenu.ScreenName))
            {
                screen.ReceivesInput = false;
            }
        }
        else if (stack.TryPeek(out var top))
        {
            top.ReceivesInput = true;
        }
    }
}
