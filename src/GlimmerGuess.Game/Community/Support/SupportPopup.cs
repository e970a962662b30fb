/*
 * Validates the support form, sends it and waits for the result for at most ten seconds. Send
 * marks what is wrong or starts a request together with its time limit, and Conclude ends the
 * request by whichever comes first, the answer or the limit. The field waiting is not null exactly
 * while a request runs, and it keeps the send button unavailable for that time. Success closes the
 * form and shows a toast; failure leaves the text in place for another try.
 */
namespace GlimmerGuess.Game.Community;

/// <summary>The form with which the player writes to support.</summary>
public sealed class SupportPopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "SupportPopup";

    static string INamedScreen.ScreenName => ScreenName;
    public const string ToastName = "SupportNotification";

    private const string ShownToastName = "Support_Notification";
    private const float ToastSeconds = 3;
    private const float Patience = 10;

    /// <summary>The first is the prompt, and stands for no topic.</summary>
    private static readonly string[] TopicIds = ["txt_support_type1", "txt_support_type2", "txt_support_type3", "txt_support_type4"];

    /// <summary>The time limit of the request that is under way.</summary>
    private DelayedCall? waiting;

    private FormField EmailText => field ??= Get<FormField>("Email");

    private FormField MessageText => field ??= Get<FormField>("Message");

    private Dropdown dropdown => field ??= Get<Dropdown>("Topic/Input");

    private Node DropDownFailed => field ??= Get("Topic/" + FormField.MarkerName);

    private Node sendButton => field ??= Get("btnSend");

    private string Address => EmailText.Value.Trim();

    /// <summary>
    /// Index 0 is the prompt, so the real topics are 1 to 3.
    /// </summary>
    private bool HasTopic => dropdown.Value != 0;

    public void OnSendButtonPressed() => Press(Send);

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close);

    public void Dropdown_ChangedIndex(int index)
    {
        dropdown.Node.Get<Text>("Label").Color = index == 0 ? Palette.PromptInk : Palette.ChosenInk;
        // Picking a topic clears the marker; going back to the prompt does not set it, which is
        // left to Send.
        DropDownFailed.Active &= index == 0;
    }

    public void OnValueChange()
    {
        // Clears the marker from the second character on, without checking the form of the
        // address; Send does that.
        EmailText.IsFailed &= Address.Length <= 1;
        MessageText.IsFailed &= MessageText.Value.Length == 0;
        DropDownFailed.Active &= !HasTopic;
        // The test of waiting keeps typing from making the button available again during a
        // request.
        sendButton.SetAvailable(waiting is null && Address.Length > 1 && MessageText.Value.Length > 0 && HasTopic);
    }

    protected override void OnEnable()
    {
        // Read again on each enabling, so that the topics follow the current language.
        dropdown.Options = [.. TopicIds.Select(id => LocalizationExtention.GetTextFromID(id))];
        EmailText.Focus();
        OnValueChange();
    }

    private static void ShowToast()
    {
        // Shown outside the stack of screens because the form has just closed; without a toast
        // there is nothing to rename or destroy.
        if (Screens.ShowOutsideStack(ToastName) is { } toast)
        {
            toast.Name = ShownToastName;
            toast.Destroy(ToastSeconds);
        }
    }

    private void Send()
    {
        if (!Device.IsOnline)
        {
            ConnectionLostPopup.Open();
            return;
        }

        EmailText.IsFailed = !EmailAddress.IsValid(Address);
        MessageText.IsFailed = MessageText.Value.Length == 0;
        DropDownFailed.Active = !HasTopic;
        if (EmailText.IsFailed || MessageText.IsFailed || !HasTopic)
        {
            return;
        }

        // The limit is stored before the request starts, so that even an immediate answer finds
        // its own request in waiting.
        var request = waiting = After(Patience, () => Conclude(isWritten: false));
        sendButton.SetAvailable(false);
        DataBaseManager.Instance.SendSupportDataToAWS(Address, MessageText.Value, dropdown.Options[dropdown.Value], isWritten =>
        {
            // Drops an answer that comes too late. One after 12 seconds finds waiting null, or the
            // limit of a newer request, and must not end that one.
            if (waiting == request)
            {
                Conclude(isWritten);
            }
        });
    }

    // The player may have left the form meanwhile.
    private void Conclude(bool isWritten)
    {
        waiting?.Cancel();
        waiting = null;
        if (isWritten)
        {
            // Closes this form itself, not whatever screen is on top by now.
            CloseSelf();
            ShowToast();
        }
        else if (!IsDestroyed)
        {
            // Runs after waiting is cleared, so the button becomes available again if the form is
            // still complete.
            OnValueChange();
            ConnectionLostPopup.Open();
        }
    }
}
