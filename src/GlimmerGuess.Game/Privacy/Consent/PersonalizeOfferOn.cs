namespace GlimmerGuess.Game.Privacy;

/// <summary>Offers to switch personalised ads back on.</summary>
public sealed class PersonalizeOfferOn : PrivacyScreen
{
    public const string ScreenName = "PersonalizeOfferOn";

    public void OnOnButtonPressed() => PressBriefly(PersonalizeOn);

    private static void PersonalizeOn()
    {
        AdsChoice.StoreAndSend(isPersonalized: true);
        StepBack();
        AdsChoice.TellAds();
    }
}
