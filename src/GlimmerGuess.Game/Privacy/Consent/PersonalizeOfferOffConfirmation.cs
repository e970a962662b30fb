/*
 * Agreeing stores and sends the choice, then closes two screens: this one through Agree, and the
 * one beneath through OnDisable. Going back closes only this one and leaves the choice as it was.
 */
namespace GlimmerGuess.Game.Privacy;

/// <summary>Confirms switching personalised ads off, and then closes the screen that asked as well.</summary>
public sealed class PersonalizeOfferOffConfirmation : PrivacyScreen, INamedScreen
{
    public const string ScreenName = "PersonalizeOfferOffConfiration";

    static string INamedScreen.ScreenName => ScreenName;

    private bool IsGoback { get; set; } = true;

    public void OnAgreeButtonPressed() => PressBriefly(Agree);

    protected override void OnDisable()
    {
        if (!IsGoback)
        {
            StepBack();
        }
    }

    private void Agree()
    {
        Prefs.SetFlag(SDKInitializer.AdsChoiceMadeKey);
        // Cleared before StepBack, because OnDisable reads it while this screen closes.
        IsGoback = false;
        AdsChoice.StoreAndSend(isPersonalized: false);
        StepBack();
        AdsChoice.TellAds();
    }
}
