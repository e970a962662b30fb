/*
 * Starts the outside services on staggered delays once both consent flags are stored. Two triggers
 * lead to InitializeSDKs, the user type event and a timer from Start, and whichever first finds
 * both flags set does the work.
 */
namespace GlimmerGuess.Game.Core;

/// <summary>Starts the outside services, once in a run and only after the player has consented.</summary>
public sealed class SDKInitializer : Component
{
    public static SDKInitializer Instance => Instances<SDKInitializer>.Required;

    protected override void Awake() => Instances<SDKInitializer>.Claim(this);

    public const string TermsAcceptedKey = "GDPRPopup";
    public const string AdsChoiceMadeKey = "PersonalizeOfferAcceptSet";

    private const float SecondAttemptDelay = 2;

    public bool isSDkInitializeCalled { get; private set; }

    public void InitializeSDKs()
    {
        if (isSDkInitializeCalled || !Prefs.GetFlag(TermsAcceptedKey) || !Prefs.GetFlag(AdsChoiceMadeKey))
        {
            return;
        }

        // Set before the delayed starts are queued, so a second trigger arriving during those
        // delays returns early.
        isSDkInitializeCalled = true;
        After(0.5f, () => FacebookManager.Instance.InitFacebook());
        After(0.6f, () => AWSManager.Instance.callInitOfAwsData());
        After(0.9f, StartAnalytics);
        After(0.5f, () => GoogleAdMobController.Instance.InitAdmob());
    }

    protected override void OnEnable() => Listen(IpAddressManager.OnIpAddressFetched, InitializeSDKs);

    /// <summary>
    /// Covers an event raised before the consent flags were stored.
    /// </summary>
    protected override void Start() => After(SecondAttemptDelay, InitializeSDKs);

    private static void StartAnalytics()
    {
        // Without a controller analytics is skipped quietly, whereas FirebaseController.instance
        // requires one.
        if (Instances<FirebaseController>.Current is { } controller)
        {
            controller.Run(controller.InitializeFirebase());
        }
    }
}
