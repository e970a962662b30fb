namespace GlimmerGuess.Game.Shell;

/// <summary>A general message, over a screen that stays visible.</summary>
public sealed class CommonPopup : ScreenBehaviour
{
    public const string ScreenName = "CommonPopup";

    public void OnOkButtonPressed() => Press(StepBack);
}
