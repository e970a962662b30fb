/*
 * Offers a rating or a refusal, and reports to RateUs_Manage when disabled, however it was left.
 * Rate opens the store page and steps back after a delay.
 */
namespace GlimmerGuess.Game.Community;

/// <summary>The plain request for a rating.</summary>
public sealed class RateUsPopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "RateUsPopup";

    static string INamedScreen.ScreenName => ScreenName;

    private bool isLikedGame;

    public void OnRateButtonPressed() => Press(Rate, PressSound.Close);

    public void OnNoThanksButtonPressed()
    {
        // Only a press that Press accepts counts as a decline.
        if (Press(StepBack, PressSound.Close))
        {
            RateUsHistory.NoteDecline();
        }
    }

    protected override void OnDisable() => RateUs_Manage.Instance.OnRateUsResult(isLikedGame);

    private void Rate()
    {
        isLikedGame = true;
        UserProfile.Instance.OnRateus();
        After(Constants.MethodInvokeDelay, StepBack);
    }
}
