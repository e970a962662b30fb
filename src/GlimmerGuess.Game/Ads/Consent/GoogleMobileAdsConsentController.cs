/*
 * Asks the consent platform for its state at the start, shows its forms on request and records
 * whether the player is in a region that needs consent. The region is not read directly:
 * ProbeRegion tries to load a form and takes success as yes. SetRegionFlag writes each answer both
 * to GoogleAdMobController and to the preferences, so the two have to be changed together.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>Gathers consent for ads where the region requires it, and keeps the flag that says so.</summary>
public sealed class GoogleMobileAdsConsentController : Component
{
    public const string RegionKey = "isEUUser";

    public static GoogleMobileAdsConsentController Instance => Instances<GoogleMobileAdsConsentController>.Required;

    /// <summary>The platform could not be asked at the start; ads then follow the game's own personalisation choice.</summary>
    public bool isUserConsentInfoError { get; private set; }

    private static IConsentPlatform Platform => Service.Get<IConsentPlatform>();

    /// <summary>
    /// Any other status, such as Required, gives false, and GatherConsent then turns to the form.
    /// </summary>
    public bool CanRequestAds() => Platform.Status is ConsentStatus.Obtained or ConsentStatus.NotRequired;

    public void GatherConsent(Action<string?> done)
    {
        if (CanRequestAds())
        {
            done(null);
            return;
        }

        Platform.ShowFormIfRequired(error =>
        {
            if (error is not null)
            {
                SetRegionFlag(false);
            }

            // The caller goes on before the region is probed, so the flag can still change after
            // done has run, even from the false set above.
            done(error);
            ProbeRegion();
        });
    }

    public void ShowPrivacyOptionsForm(Action<string?> done) => Platform.ShowPrivacyOptionsForm(done);

    public void ShowPrivacyOptionsFormOnGDPR(Action<string?> done) => Platform.ShowFormIfRequired(error =>
    {
        if (error is null)
        {
            // Here done waits for the probe and receives its error, unlike in GatherConsent.
            ProbeRegion(done);
        }
        else
        {
            SetRegionFlag(false);
            done(error);
        }
    });

    protected override void Awake() => Instances<GoogleMobileAdsConsentController>.Claim(this);

    protected override void Start() => Platform.UpdateConsentInfo(OnConsentInfoUpdated);

    /// <summary>A consent form loads only where one is required.</summary>
    private static void ProbeRegion(Action<string?>? done = null) => Platform.LoadForm(error =>
    {
        SetRegionFlag(error is null);
        done?.Invoke(error);
    });

    private static void SetRegionFlag(bool isConsentRegion)
    {
        GoogleAdMobController.Instance.isEUUser = isConsentRegion;
        Prefs.SetFlag(RegionKey, isConsentRegion);
    }

    private void OnConsentInfoUpdated(string? error)
    {
        isUserConsentInfoError = error is not null;
        // An error stores false and Required stores true. Every other status leaves the flag from
        // an earlier run untouched.
        if (isUserConsentInfoError || Platform.Status == ConsentStatus.Required)
        {
            SetRegionFlag(!isUserConsentInfoError);
        }
    }
}
