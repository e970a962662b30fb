namespace GlimmerGuess.Game.Shell;

/// <summary>Hints that the pictures are easier to make out on a brighter screen.</summary>
public sealed class BrightnessPopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "BrightnessPopup";

    static string INamedScreen.ScreenName => ScreenName;

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close, gate: 1);

    protected override void OnDisable() => MainMenu.Instance?.CheckForOtherPopups();
}
