namespace GlimmerGuess.Game.Shell;

/// <summary>A component beside <see cref="MainMenu"/> that looks after one of the menu's duties.</summary>
internal abstract class MenuPart : Component
{
    protected static UserProfile Profile => UserProfile.Instance;

    protected static bool IsMenuOnTop => Screens.Top == MainMenu.ScreenName;

    protected MenuView View => Get<MainMenu>().View;
}
