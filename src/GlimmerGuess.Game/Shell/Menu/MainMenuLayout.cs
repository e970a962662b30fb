namespace GlimmerGuess.Game.Shell;

internal static class MainMenuLayout
{
    public static Node Build() => new(MainMenu.ScreenName)
    {
        new MainMenu(),
        Ui.Image("Logo", Icons.Logo, Place.Top(0, -240, 460, 258)),
    };
}
