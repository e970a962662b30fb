/*
 * Agreeing stores the choice on the device and closes both this screen and the choice screen
 * beneath it. Going back tells that screen to show personalised ads as chosen again.
 */
namespace GlimmerGuess.Game.Privacy;

/// <summary>Confirms switching personalised ads off before the terms are accepted.</summary>
public sealed class TermsAndPolicyConfirmation : PrivacyScreen, INamedScreen
{
    public const string ScreenName = "PersonalizeOfferTemsPolicyConfirmation";

    static string INamedScreen.ScreenName => ScreenName;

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
        // Has to precede StepBack: OnDisable would otherwise take the closing for a refusal and
        // reset the toggles.
        OnAgreeClick = true;
        StepBack();
        AdsChoice.TellAds();
    }
}
