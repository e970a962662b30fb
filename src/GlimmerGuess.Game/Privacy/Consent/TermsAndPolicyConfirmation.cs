namespace GlimmerGuess.Game.Privacy;

/// <summary>Confirms switching personalised ads off before the terms are accepted.</summary>
public sealed class TermsAndPolicyConfirmation : PrivacyScreen
{
    public const string ScreenName = "PersonalizeOfferTemsPolicyConfirmation";

    public PersonalizeOfferTermsAndPolicy? TermsAndPolicyObj { get; set; }

    private bool OnAgreeClick { get; set; }

    public void OnAgreeButtonPressed() => PressBriefly(Agree);

    protected override void OnDisable()
    {
        if (OnAgreeClick)
        {
            StepBack();
        }
        else
        {
            TermsAndPolicyObj?.OnBackFromConfirmation();
        }
    }

    private void Agree()
    {
        AdsChoice.Store(isPersonalized: false);
        OnAgreeClick = true;
        StepBack();
        AdsChoice.TellAds();
    }
}
