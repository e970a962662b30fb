/*
 * Shows the choice as two toggles, of which one is on. Choosing personalised ads is stored at once
 * and closes the screen, while choosing general ads first asks for confirmation. The stored
 * record, not the toggles, decides whether a tap changes anything.
 */
namespace GlimmerGuess.Game.Privacy;

/// <summary>Lets the player choose between personalised and general ads before accepting the terms.</summary>
public sealed class PersonalizeOfferTermsAndPolicy : PrivacyScreen, INamedScreen
{
    public const string ScreenName = "PersonalizeOfferTermsAndPolicy";

    static string INamedScreen.ScreenName => ScreenName;

    private Toggle PersonalizeOn => field ??= Get<Toggle>(nameof(PersonalizeOn));

    private Toggle Personalizeoff => field ??= Get<Toggle>(nameof(Personalizeoff));

    public void OnPersonalizeAccept()
    {
        Show(isPersonalized: true);
        // Tapping the choice that is already in force only redraws the toggles.
        if (!AdsChoice.IsPersonalized)
        {
            AdsChoice.Store(isPersonalized: true);
            UIAudioController.Instance.OnButtonTap();
            StepBack();
            AdsChoice.TellAds();
        }
    }

    public void OnDeniedPersonalize()
    {
        Show(isPersonalized: false);
        if (AdsChoice.IsPersonalized)
        {
            InputController.Instance.DisableInputForDelay(Delay);
            UIAudioController.Instance.OnButtonTap();
            // The record is still unchanged here; TermsAndPolicyConfirmation writes it if the
            // player agrees.
            Reschedule(Delay, AskForConfirmation);
        }
    }

    /// <summary>
    /// The confirmation opens only while the record says personalised, so going back restores that
    /// toggle.
    /// </summary>
    public void OnBackFromConfirmation() => Show(isPersonalized: true);

    protected override void OnEnable() => Show(AdsChoice.IsPersonalized);

    private void Show(bool isPersonalized) => (PersonalizeOn.IsOn, Personalizeoff.IsOn) = (isPersonalized, !isPersonalized);

    /// <summary>
    /// Hands itself over so that the confirmation can reset the toggles when the player goes back.
    /// </summary>
    private void AskForConfirmation() =>
        Screens.Open<TermsAndPolicyConfirmation>()?.TermsAndPolicyObj = this;
}
