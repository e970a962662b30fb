/*
 * Checks that the message and the name are filled in, and passes them with the optional address to
 * the database manager. Failure markers appear only when the player presses send, and typing takes
 * them away again through OnValueChangeText.
 */
namespace GlimmerGuess.Game.Community;

/// <summary>The form with which the player sends an opinion. The address is optional, and is sent as it stands.</summary>
public sealed class FeedBackPopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "FeedBackPopup";

    static string INamedScreen.ScreenName => ScreenName;

    private const float SendGate = 1;

    private FormField SubmissionText => field ??= Get<FormField>("Message");

    private FormField NameText => field ??= Get<FormField>("Name");

    private FormField EmailText => field ??= Get<FormField>("Email");

    public void OnSendButtonPressed() => Press(Send, PressSound.Close);

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close);

    public void OnValueChangeText()
    {
        // The &= can clear a marker but not set one, so an empty field is not marked before the
        // first attempt to send.
        SubmissionText.IsFailed &= SubmissionText.Value.Length == 0;
        NameText.IsFailed &= NameText.Value.Length == 0;
    }

    protected override void OnEnable() => SubmissionText.Focus();

    private void Send()
    {
        if (!Device.IsOnline)
        {
            ConnectionLostPopup.Open();
            return;
        }

        // Blocks input for a second, so that a second tap does not send the same text twice.
        InputController.Instance.DisableInputForDelay(SendGate);
        SubmissionText.IsFailed = SubmissionText.Value.Length == 0;
        NameText.IsFailed = NameText.Value.Length == 0;
        if (!SubmissionText.IsFailed && !NameText.IsFailed)
        {
            // Set before the sending and without regard to its result; the form closes without
            // waiting for an answer.
            Prefs.SetFlag(InstalledVersion.FeedbackGivenKey);
            DataBaseManager.Instance.SendFeedbackDataToAWS(EmailText.Value.Trim(), SubmissionText.Value, NameText.Value);
            StepBack();
        }
    }
}
