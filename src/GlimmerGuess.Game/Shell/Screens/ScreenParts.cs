namespace GlimmerGuess.Game.Shell;

/// <summary>The names of the parts of a screen that the window transitions animate.</summary>
public static class ScreenParts
{
    public const string BlackBg = "BlackBg";
    public const string MainContent = "MainContent";
    public const string SafeContent = "SafeArea/" + MainContent;
}
