/*
 * Switching on takes one press: the choice is stored and sent, the screen closes, and the ad
 * controller is told last.
 */
namespace GlimmerGuess.Game.Privacy;

/// <summary>Offers to switch personalised ads back on.</summary>
public sealed class PersonalizeOfferOn : PrivacyScreen, INamedScreen
{
    public const string ScreenName = "PersonalizeOfferOn";

    static string INamedScreen.ScreenName => ScreenName;

    public void OnOnButtonPressed() => PressBriefly(PersonalizeOn);

    private static void PersonalizeOn()
    {
        AdsChoice.StoreAndSend(isPersonalized: true);
        StepBack();
        AdsChoice.TellAds();
    }
}
