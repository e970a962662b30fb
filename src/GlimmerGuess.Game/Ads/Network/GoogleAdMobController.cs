/*
 * Starts the ad network after consent, then requests, holds and shows the ads and passes on their
 * events. InitAdmob leads through consent to InitializeGoogleMobileAds, and a successful start
 * calls LoadAds for the banner, the first video and the expiry ticker. Interstitials and videos
 * share Load, which hooks up the events, stores the ad and reports it. Requests depend on
 * MayRequest, so nothing is asked for before the start, offline or after a blocker is found.
 * Events go out through Report, and the details of the last load stay in reports.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>Starts the ad network, holds one ad of each kind and reports their events. The listeners decide when one is shown.</summary>
public sealed class GoogleAdMobController : Component
{
    public static GoogleAdMobController Instance => Instances<GoogleAdMobController>.Required;

    protected override void Awake() => Instances<GoogleAdMobController>.Claim(this);

    public const string VideoButtonsKey = "AllVideoBtnOnOff";

    private const string AdBlockerSign = "JavascriptEngine";
    private const float FirstVideoDelay = 3;
    private const float ExpiryTickSeconds = 60;

    /// <summary>
    /// Filled for every AdType at the start, so ReportOf finds an entry even before the first load.
    /// </summary>
    private readonly Dictionary<AdType, AdLoadReport> reports =
        Enum.GetValues<AdType>().ToDictionary(type => type, _ => new AdLoadReport());

    private readonly HeldAd interstitialAd = new();
    private readonly HeldAd rewardedAd = new();
    private IBannerView? bannerView;
    private Routine? expiryTicker;
    /// <summary>
    /// Covers the time between the call to Initialize and its answer, when IsInitialized is still
    /// false.
    /// </summary>
    private bool isStarting;
    private bool isPersonalizationOff;
    private bool isPrivacyFirstTime;

    public Notification<AdType> OnAdRequested { get; } = new();

    public Notification<AdType> OnAdLoadedEvent { get; } = new();

    public Notification<AdType> OnAdFailedToLoadEvent { get; } = new();

    public Notification<AdType> OnAdOpeningEvent { get; } = new();

    public Notification<AdType> OnAdFailedToShowEvent { get; } = new();

    public Notification<AdType> OnAdClosedEvent { get; } = new();

    public Notification OnAdMobInitializeStart { get; } = new();

    public Notification OnAdMobInitializeEnd { get; } = new();

    public bool IsInitialized { get; private set; }

    /// <summary>The consent platform, and not the game's own screens, keeps this player's choice about personalised ads.</summary>
    public bool isEUUser { get; set; }

    /// <summary>Once set, the run makes no further request.</summary>
    public bool AdsBlockerDetected { get; private set; }

    /// <summary>A request for a rewarded video is in flight.</summary>
    public bool VideoRequested { get; private set; }

    private static IAdNetwork Network => Service.Get<IAdNetwork>();

    private static GoogleMobileAdsConsentController? Consent => Instances<GoogleMobileAdsConsentController>.Current;

    private AdsSettings Settings => field ??= Device.Settings<AdsSettings>();

    /// <summary>
    /// Shared by banner, interstitial and video requests; each adds its own conditions, such as
    /// RemoveAds for the first two.
    /// </summary>
    private bool MayRequest => IsInitialized && !AdsBlockerDetected && Device.IsOnline;

    public AdLoadReport ReportOf(AdType type) => reports[type];

    public void InitAdmob()
    {
        if (!Device.IsOnline)
        {
            return;
        }

        isEUUser = Prefs.GetFlag(GoogleMobileAdsConsentController.RegionKey);
        SetPersonalizeStatus();
        OnAdMobInitializeStart.Raise();
        // With no consent component, or one marked with an information error, the network starts
        // without asking for consent.
        if (Consent is not { isUserConsentInfoError: false } consent)
        {
            InitializeGoogleMobileAds();
            return;
        }

        consent.GatherConsent(error =>
        {
            if (error is not null)
            {
                Log.Warning($"Consent for ads could not be gathered: {error}");
            }

            // An error while gathering does not hold up the start. Without an error, a refusal
            // from CanRequestAds leaves the network unstarted until InitAdmob is called again.
            if (error is not null || consent.CanRequestAds())
            {
                InitializeGoogleMobileAds();
            }
        });
    }

    public void LoadAds()
    {
        RequestBannerAd();
        After(FirstVideoDelay, RequestAndLoadRewardedAd);
        // LoadAds also runs when the game comes back online, and a ticker left running would check
        // the same ads alongside the new one.
        expiryTicker?.Stop();
        expiryTicker = Run(TimerForAdExpireCheck());
    }

    /// <summary>
    /// Stores the opposite of the player's setting: true here means that personalisation is off.
    /// </summary>
    public void SetPersonalizeStatus() => isPersonalizationOff = !GDPRController.UserGDPR_Data.ads_personalized_status;

    public AdRequest CreateAdRequest(AdFormat format)
    {
        var extras = new Dictionary<string, string>();
        // A player who opted out gets "npa", and "rdp" as well if isRDPUser is set. For an EU user
        // both are left out, since the consent platform keeps that choice.
        if (isPersonalizationOff && !isEUUser)
        {
            if (GDPRController.Instance.isRDPUser)
            {
                extras["rdp"] = "1";
            }

            extras["npa"] = "1";
        }

        return new AdRequest(Settings.UnitId(format)) { Extras = extras };
    }

    public void OpenPrivacyOptions() => Consent?.ShowPrivacyOptionsForm(error =>
    {
        if (error is not null)
        {
            Log.Warning($"The privacy options could not be shown: {error}");
            Screens.Open<PrivacyOptionsFormError>()?.FailError = error;
        }
    });

    /// <summary>
    /// An error opens the game's own screen instead. The first success only sets the flag; from the
    /// second on, a success goes on to open the privacy options.
    /// </summary>
    public void OpenPrivacyOptionsGDPR() => Consent?.ShowPrivacyOptionsFormOnGDPR(error =>
    {
        if (error is not null)
        {
            Screens.Open<PersonalizeOfferTermsAndPolicy>();
        }
        else if (isPrivacyFirstTime)
        {
            OpenPrivacyOptions();
        }
        else
        {
            isPrivacyFirstTime = true;
        }
    });

    public void OpenAdInspector() => Network.OpenInspector();

    // Banner
    public void RequestBannerAd()
    {
        if (!MayRequest || RemoveAds.IsOn)
        {
            return;
        }

        // The old view is destroyed first, as the field can hold just one and a replaced view
        // would be out of reach.
        DestroyBannerAd();
        // Falls back to the full screen width when the safe area has none. The width is divided by
        // the device scale and cut to a whole number: 1080 at a scale of 2.75 gives 392.
        var width = Stage.Display.SafeArea.Size.X is > 0 and var safe ? safe : Screen.Width;
        bannerView = Network.CreateBanner((int)(width / Network.DeviceScale));
        // The handlers are attached before Load, so that an early answer is not missed.
        bannerView.Loaded += responseId => OnLoaded(AdType.BannerAd, responseId);
        bannerView.FailedToLoad += error => OnFailedToLoad(AdType.BannerAd, error);
        bannerView.Opened += () => Report(OnAdOpeningEvent, AdType.BannerAd);
        bannerView.Closed += () => Report(OnAdClosedEvent, AdType.BannerAd);
        Report(OnAdRequested, AdType.BannerAd);
        bannerView.Load(CreateAdRequest(AdFormat.Banner));
    }

    /// <summary>A banner view is held, loaded or not.</summary>
    public bool IsBannerAdAvailable() => bannerView is not null;

    public void ChangeStatusOfBannerAd(bool show) => bannerView?.IsVisible = show;

    public void DestroyBannerAd()
    {
        bannerView?.Destroy();
        bannerView = null;
    }

    // Interstitial
    public void RequestAndLoadInterstitialAd()
    {
        if (MayRequest && !RemoveAds.IsOn && !isInterstitalLoaded())
        {
            // Clears whatever is held but can no longer be shown, before its successor is
            // requested.
            DestroyInterstitialAd();
            Load(AdType.InterstitialAd, AdFormat.Interstitial, ad => interstitialAd.Hold(ad, Settings.InterRefreshCountDown));
        }
    }

    public bool isInterstitalLoaded() => interstitialAd.CanShow && !RemoveAds.IsOn;

    public bool ShowInterstitialAd()
    {
        if (!isInterstitalLoaded())
        {
            return false;
        }

        // Ageing ends before the show, because an expiry found by the ticker would drop the ad
        // while it is on screen.
        interstitialAd.StopAgeing();
        interstitialAd.Show();
        return true;
    }

    public void DestroyInterstitialAd() => interstitialAd.Drop();

    public void RefreshOnInterstitialExpire()
    {
        // Dropping comes first, since the request does nothing while a loaded ad is held.
        DestroyInterstitialAd();
        RequestAndLoadInterstitialAd();
    }

    // Rewarded videos
    public bool isVideoButtonAvailable() => Prefs.GetFlag(VideoButtonsKey, fallback: true);

    public bool isRewardedAdAvailable() => Device.IsOnline && rewardedAd.CanShow;

    public void RequestAndLoadRewardedAd()
    {
        if (MayRequest && !VideoRequested && isVideoButtonAvailable())
        {
            // Set before the request so that a second call cannot start another. Load's onAnswer
            // clears it on success and failure alike, otherwise one failed load would block later
            // videos.
            VideoRequested = true;
            var lifetime = Settings.VideoRefreshCountDown;
            Load(AdType.RewardedAd, AdFormat.Rewarded, ad => rewardedAd.Hold(ad, lifetime), () => VideoRequested = false);
        }
    }

    /// <summary>Does nothing, and reports nothing, when no video is ready: buttons go through <see cref="VideoOffer"/>.</summary>
    public void ShowRewardedAd(AdPlacement placement)
    {
        var listener = RewardedAdListener.Instance;
        // Noted before the availability check, so the placement changes even when no video is
        // shown.
        listener.currentAd = placement;
        if (isRewardedAdAvailable())
        {
            listener.OnRewardedAdShow();
            // Reset before each show, or a reward earned earlier would count for this video too.
            // Only the network's reward callback sets it to true.
            listener.iswatchedAdSuccesfully = false;
            rewardedAd.Show(() => listener.iswatchedAdSuccesfully = true);
        }
    }

    public void RefreshVideoOnExpire()
    {
        rewardedAd.Drop();
        // Requests nothing if another video request is in flight; that one's answer then fills the
        // empty place.
        RequestAndLoadRewardedAd();
    }

    private void InitializeGoogleMobileAds()
    {
        // InitAdmob can be called again, for instance after a pause. A failed start clears both
        // flags, so a later call may try once more.
        if (isStarting || IsInitialized)
        {
            return;
        }

        isStarting = true;
        Network.Initialize(hasStarted =>
        {
            (isStarting, IsInitialized) = (false, hasStarted);
            if (hasStarted)
            {
                // IsInitialized is already true here, so a handler of this notification may
                // request ads.
                OnAdMobInitializeEnd.Raise();
                LoadAds();
            }
            else
            {
                Log.Warning("The ad network did not start.");
            }
        });
    }

    private void Load(AdType type, AdFormat format, Action<IFullScreenAd> hold, Action? onAnswer = null)
    {
        Report(OnAdRequested, type);
        Network.Load(format, CreateAdRequest(format), (ad, error) =>
        {
            // Runs before success and failure part ways, so the caller's in-flight mark is cleared
            // in both cases.
            onAnswer?.Invoke();
            if (ad is null || error is not null)
            {
                OnFailedToLoad(type, error);
                return;
            }

            ad.Opened += () => Report(OnAdOpeningEvent, type);
            ad.Closed += () => Report(OnAdClosedEvent, type);
            ad.FailedToShow += _ => Report(OnAdFailedToShowEvent, type);
            // The ad is stored before the load is reported, so a listener that hears of it finds
            // it held.
            hold(ad);
            OnLoaded(type, ad.ResponseId);
        });
    }

    private void OnLoaded(AdType type, string responseId)
    {
        // Written before the event is posted, because listeners read it through ReportOf when they
        // log. An earlier Error is left in place.
        reports[type].ResponseId = responseId;
        Report(OnAdLoadedEvent, type);
    }

    private void OnFailedToLoad(AdType type, AdError? error)
    {
        // An answer with neither ad nor error is still reported as a failure, and the report then
        // keeps its previous error.
        if (error is not null)
        {
            reports[type].Error = error;
            AdsBlockerDetected |= error.Message.Contains(AdBlockerSign, StringComparison.Ordinal);
        }

        Report(OnAdFailedToLoadEvent, type);
    }

    /// <summary>Listeners hear of an event on a later frame, never inside the network's callback.</summary>
    private void Report(Notification<AdType> adEvent, AdType type) => Stage.Inbox.Post(() => adEvent.Raise(type));

    /// <summary>
    /// Checks both held ads at once and then every 60 seconds, replacing those whose time is up.
    /// Finding a blocker ends the loop, and as that mark is never cleared, a ticker started later
    /// ends at once.
    /// </summary>
    private IEnumerator<Wait> TimerForAdExpireCheck()
    {
        while (!AdsBlockerDetected)
        {
            if (interstitialAd.Tick())
            {
                RefreshOnInterstitialExpire();
            }

            if (rewardedAd.Tick())
            {
                RefreshVideoOnExpire();
            }

            yield return Wait.Seconds(ExpiryTickSeconds);
        }
    }
}
