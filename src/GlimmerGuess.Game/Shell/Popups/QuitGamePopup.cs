/*
 * Both answers take the popup away with a back step; yes first asks the stack manager to quit the
 * game.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>Asks whether the player really wants to leave.</summary>
public sealed class QuitGamePopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "QuitGamePopup";

    static string INamedScreen.ScreenName => ScreenName;

    public void OnYesButtonPressed() => Press(OnYesButton);

    public void OnNoButtonPressed() => Press(StepBack);

    private static void OnYesButton()
    {
        StackManager.Instance.QuitGame(0);
        StepBack();
    }
}
