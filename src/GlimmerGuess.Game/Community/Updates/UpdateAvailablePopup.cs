namespace GlimmerGuess.Game.Community;

/// <summary>Mentions that a newer version exists. Either button only closes it.</summary>
public sealed class UpdateAvailablePopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "UpdateAvailablePopup";

    static string INamedScreen.ScreenName => ScreenName;

    public void OnUpdateButtonPressed() => Press(StepBack);

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close);
}
