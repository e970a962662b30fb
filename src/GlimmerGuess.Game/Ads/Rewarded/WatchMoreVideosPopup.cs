namespace GlimmerGuess.Game.Ads;

/// <summary>Stands in for a video that is not ready: waits for one that is on its way, or says that there is none.</summary>
public sealed class WatchMoreVideosPopup : ScreenBehaviour, INamedScreen
{
    public const string ScreenName = "WatchMoreVideosPopup";

    static string INamedScreen.ScreenName => ScreenName;

    public AdPlacement LastPlacement { get; private set; }

    /// <summary>When true, the popup offers further videos of its own instead.</summary>
    public bool isVideoAvailable { get; private set; } = true;

    private static GoogleAdMobController Ads => GoogleAdMobController.Instance;

    /// <summary>To be called right after opening, as the popup settles on its state in its first frame.</summary>
    public void setPlacement(AdPlacement mPlacement, bool isAvailable) => (LastPlacement, isVideoAvailable) = (mPlacement, isAvailable);

    public void OnCloseButtonPressed() => Press(StepBack, PressSound.Close);

    public void OnOkButtonPressed() => OnCloseButtonPressed();

    public void OnMoreButtonPressed() => VideoOffer.Show(AdPlacement.WatchMoreVideosPopup);

    protected override void OnEnable() => this.ListenForVideo(AdPlacement.WatchMoreVideosPopup, OnOwnVideoWatched);

    protected override void Start()
    {
        Get("btnMore").Active = isVideoAvailable;
        Get("btnOk").Active = !isVideoAvailable;
        Get<Text>("Title").setTextWithID(isVideoAvailable ? "txtMoreVideosTitle" : "txtNoVideoTitle");
        Get<Text>("Message").setTextWithID(isVideoAvailable ? "txtMoreVideosMessage" : "txtNoVideoMessage");
        if (isVideoAvailable)
        {
            return;
        }

        if (Ads.VideoRequested)
        {
            InputController.Instance.DisableInputForDelay(0.5f);
            ShowLoading(true);
            AdLog.Event("ads_video_loading");
            After(RemoteConfig.Values.video_ads_loading_time, EnableMainMenu);
        }
        else
        {
            EnableMainMenu();
        }
    }

    private void EnableMainMenu()
    {
        // A popup that the player has just closed lives on while it fades, and must not close the screen below.
        if (IsOnTop && Ads.isRewardedAdAvailable() && !Ads.VideoRequested)
        {
            StepBack();
            Ads.ShowRewardedAd(LastPlacement);
        }
        else
        {
            ShowLoading(false);
        }
    }

    private void ShowLoading(bool isLoading)
    {
        Get("LoadingContent").Active = isLoading;
        Get("Panel").Active = !isLoading;
    }

    private void OnOwnVideoWatched()
    {
        // Each round stacks another of these popups; only the uppermost answers.
        if (IsOnTop)
        {
            InputController.Instance.DisableInputForDelay(2);
            After(0.5f, () => Screens.Open<WatchMoreVideosPopup>());
        }
    }
}
