/*
 * Handles the two buttons of the logout dialog, each after a delay of half a second; a confirmed
 * logout goes to FacebookManager only when the device is online.
 */
namespace GlimmerGuess.Game.Community;

/// <summary>Confirms a logout from the settings.</summary>
public sealed class DisconnectingFromFacebookPopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "DisconnectingFromFacebookPopup";

    static string INamedScreen.ScreenName => ScreenName;

    private const float Delay = 0.5f;

    public void OnCloseButtonPressed() => Press(StepBack, delay: Delay);

    public void OnDisconnectButtonPressed() => Press(Disconnect, delay: Delay);

    private static void Disconnect()
    {
        // Closes this popup before the check, so that offline the notice opens over the settings
        // and the login is kept.
        StepBack();
        if (!Device.IsOnline)
        {
            ConnectionLostPopup.Open();
            return;
        }

        // The settings beneath close too.
        StepBack();
        FacebookManager.Instance.Logout();
    }
}
