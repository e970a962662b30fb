/*
 * Shows the date of the pending erasure and offers two ways on: the button withdraws the request,
 * and the back button opens the quit popup until the withdrawal is done.
 */
namespace GlimmerGuess.Game.Privacy;

/// <summary>Blocks the main menu while an erasure is pending: the player can withdraw it, or quit.</summary>
public sealed class PersonalizeDeleteNotice : ErasureScreen, IBackHandler, INamedScreen
{
    public const string ScreenName = "PersonalizeDeleteNotice";

    static string INamedScreen.ScreenName => ScreenName;

    private Text EraseDate => field ??= Get<Text>(nameof(EraseDate));

    public void OnCancelEraseButtonPressed() => PressBriefly(CancelErase);

    public bool OnBackButton()
    {
        if (!IsWithdrawn)
        {
            Screens.Open<QuitGamePopup>();
        }

        return IsWithdrawn;
    }

    protected override void Start() => EraseDate.Value = EraseDateText;

    private void CancelErase()
    {
        // Checked when the press is carried out, so a lost connection opens the popup instead of
        // starting a withdrawal.
        if (Device.IsOnline)
        {
            Withdraw();
        }
        else
        {
            ConnectionLostPopup.Open();
        }
    }
}
