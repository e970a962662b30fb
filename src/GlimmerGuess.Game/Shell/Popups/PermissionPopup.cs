namespace GlimmerGuess.Game.Shell;

/// <summary>Explains that the speech power needs the microphone.</summary>
public sealed class PermissionPopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "PermissionPopup";

    static string INamedScreen.ScreenName => ScreenName;

    /// <summary>A desktop has no settings page for one app, so a shipped page says where each system keeps the permission.</summary>
    private const string SettingsPage = "microphone.html";

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close);

    public void OnAgreeButtonPressed()
    {
        if (InputController.TryPress(gate: null))
        {
            Service.Get<ILinks>().OpenPage(SettingsPage);
            StepBack();
        }
    }
}
