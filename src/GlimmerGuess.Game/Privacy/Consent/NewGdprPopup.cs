/*
 * Accepting the terms here records the consent, starts the outside services and takes the player
 * into the game. The ads choice can be opened first, and an answer given there is kept on
 * accepting. Both buttons go through Press, which runs their action after a delay.
 */
namespace GlimmerGuess.Game.Privacy;

/// <summary>The terms screen, which a new player must accept before any outside service starts.</summary>
public sealed class NewGdprPopup : PrivacyScreen, INamedScreen
{
    public const string ScreenName = "GDPRPopup";

    static string INamedScreen.ScreenName => ScreenName;

    /// <summary>
    /// Found by name, so the node in ConsentLayouts.Terms has to be called the same.
    /// </summary>
    private Node PersonalizationAds => field ??= Get(nameof(PersonalizationAds));

    public void OnAcceptButtonPressed() => Press(Accept, gate: 1, delay: 1);

    public void OnTermsAndPolicyButtonPressed() => Press(TermsAndPolicy, gate: Gate, delay: 1);

    /// <summary>
    /// Checked only when the screen is enabled; a connection gained later does not bring the link
    /// up.
    /// </summary>
    protected override void OnEnable() => PersonalizationAds.Active = Device.IsOnline;

    private static void Accept()
    {
        var (privacy, record) = (GDPRController.Instance, GDPRController.UserGDPR_Data);
        Prefs.SetFlag(SDKInitializer.TermsAcceptedKey);
        Prefs.Increment(LaunchAd.LaunchCountKey);
        record.ConsentReceived = true;
        Prefs.SetFlag(SDKInitializer.AdsChoiceMadeKey);
        // An explicit choice stands. Without one, personalised is recorded with a time, but the
        // modified mark stays unset, so the two cases can still be told apart.
        if (!record.ads_personalized_modified)
        {
            record.ads_personalized_status = true;
            record.ads_personalized_timeStamp = privacy.GetCurrentTime();
        }

        SDKInitializer.Instance.InitializeSDKs();
        EnterGame();
        record.ConsentTimeStamp = privacy.GetCurrentTime();
        record.PrivacyPolicyVersion = privacy.PrivacyPolicyVersion;
        // Saved after the last field is filled in, so that one write holds the consent, its time
        // and the policy version.
        privacy.SetGDPR_Data();
        AdsChoice.TellAds();
    }

    private static void TermsAndPolicy()
    {
        // A missing ad controller counts as a player outside the EU and leads to the game's own
        // screen.
        if (Instances<GoogleAdMobController>.Current is { isEUUser: true } ads)
        {
            ads.OpenPrivacyOptions();
        }
        else
        {
            Screens.Open<PersonalizeOfferTermsAndPolicy>();
        }
    }
}
