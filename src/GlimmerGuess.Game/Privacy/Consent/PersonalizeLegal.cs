namespace GlimmerGuess.Game.Privacy;

/// <summary>The legal screen: the two pages, and the way to an erasure request.</summary>
public sealed class PersonalizeLegal : PrivacyScreen, INamedScreen
{
    public const string ScreenName = "PersonalizeOfferLegal";

    static string INamedScreen.ScreenName => ScreenName;

    public void OnDataRequestButtonPressed() => PressBriefly(DataRequest);

    private static void DataRequest()
    {
        StepBack();
        Screens.Open(ConsentStore.HasErasureRequest ? PersonalizeDataDeleteInfo.ScreenName : PersonalizeDataDeleteRequest.ScreenName);
    }
}
