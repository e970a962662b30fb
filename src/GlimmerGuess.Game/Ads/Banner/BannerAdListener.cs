/*
 * Shows or hides the banner, its background band and the offline strip of other games. Screen
 * changes, turns and finished loads all go through Decide, which restarts the changeAdStatus
 * routine; that routine ends in ShowBannerAd, or in HideBanner and perhaps IntiateHouseAd.
 * isBannerShowing holds what was last decided and isBannerAdLoaded what the network last
 * delivered; they change separately, so a banner that loads late can still follow the earlier
 * decision. SetVisible alone touches the band and the network's banner.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>Decides after every change of screen, turn and load whether the banner is visible.</summary>
public sealed class BannerAdListener() : AdListener<BannerAdListener>(AdType.BannerAd)
{
    /// <summary>
    /// Raised on each load too, even while the banner is hidden, and before a house strip is
    /// placed, so a handler has to read isBannerShowing rather than take the event as proof.
    /// </summary>
    public static readonly Notification OnAdBannerShowing = new();

    private static readonly Wait Settle = Wait.Seconds(0.5f);

    private Node? BannerBG;
    private Routine? decision;
    private bool isFirstLoad;

    public bool isBannerAdLoaded { get; private set; }

    /// <summary>The banner is meant to be visible, so screens keep their content clear of it.</summary>
    public bool isBannerShowing { get; private set; }

    /// <summary>The strip that was last placed on a result screen; it goes with that screen.</summary>
    public Node? HouseAds { get => field is { IsDestroyed: false } ? field : null; private set; }

    public void ShowBannerAd()
    {
        // Nothing is hidden here; changeAdStatus goes to HideBanner by itself when ads are
        // removed.
        if (RemoveAds.IsOn)
        {
            return;
        }

        if (!Controller.IsBannerAdAvailable())
        {
            // This branch is for a banner the controller does not have. One that is merely offline
            // or not loaded falls through both branches and leaves the state as it was.
            HideBanner();
        }
        else if (Device.IsOnline && isBannerAdLoaded)
        {
            // Set before the event is raised, so that handlers already read the new value.
            isBannerShowing = true;
            SetVisible(true);
            OnAdBannerShowing.Raise();
        }
    }

    public void HideBanner()
    {
        isBannerShowing = false;
        SetVisible(false);
    }

    public void callRemoveAds()
    {
        Prefs.SetFlag(RemoveAds.Key);
        HideBanner();
    }

    /// <summary>Places a strip of the maker's own games on the top screen, if the catalogue has one.</summary>
    public void IntiateHouseAd()
    {
        // With no screen on the stack the strip is forgotten. If the catalogue places none, the
        // earlier strip is kept while it still exists, and is switched on again below.
        HouseAds = StackManager.Instance.PeekScreen() is { } top
            ? Instances<SpotAdController>.Current?.SpawnLevelCompleteBannerAds(top) ?? HouseAds
            : null;
        HouseAds?.Active = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(StackManager.OnScreenStatusChangedEvent, OnScreenChangedEvent);
    }

    protected override void OnTurned()
    {
        // With no screen open there is nothing to decide, and the banner stays as it is.
        if (Screens.Top is not "" and var top)
        {
            Decide(isSpawn: true, top);
        }
    }

    protected override void OnAdRequested()
    {
        (isFirstLoad, isBannerAdLoaded) = (true, false);
        AdLog.Event("ads_banner_request");
    }

    protected override void OnAdLoaded()
    {
        isBannerAdLoaded = true;
        OnAdBannerShowing.Raise();
        // Applies the last decision at once, so a refreshed banner need not wait for the routine
        // started on the next line.
        SetVisible(isBannerShowing);
        Decide(isSpawn: true, Screens.Top);
        AdLog.ResponseId("banner_ad_response_id", LastLoad);
        // Only the first load after a request is logged as loaded; those after it count as
        // refreshes.
        AdLog.Event(isFirstLoad ? "ads_banner_loaded" : "ads_banner_refresh");
        isFirstLoad = false;
    }

    protected override void OnAdFailedToLoaded()
    {
        // isBannerShowing is left alone, so the next successful load brings the banner back
        // without a new decision.
        isBannerAdLoaded = false;
        SetVisible(false);
        if (LastLoad.Error is { } error)
        {
            AdLog.Event("ads_banner_failtoload");
            FirebaseController.analytics.LogBannerAdsFailInfo(error.Domain, error.Code, error.Message);
        }
    }

    protected override void OnAdOpening() => AdLog.Event("ads_banner_open");

    private static Node CreateBackground() =>
        Ui.Image(nameof(BannerBG), Skins.Flat, Place.BottomBand(Spacing.Banner), Palette.Scrim).OnLayer(Layer.Banner - 1);

    private void OnScreenChangedEvent(bool isSpawn, string screen)
    {
        // Changes before the controller is ready are dropped; OnAdLoaded later decides for the
        // screen then on top.
        if (Controller.IsInitialized)
        {
            Decide(isSpawn, screen);
        }
    }

    /// <summary>Only the newest of a quick run of changes is decided.</summary>
    private void Decide(bool isSpawn, string screen)
    {
        decision?.Stop();
        decision = Run(changeAdStatus(isSpawn, screen));
    }

    /// <summary>
    /// The strip goes at once, a hide follows after 0.5 seconds, and a banner or a new strip after
    /// 1 second. A newer change within that time stops the routine.
    /// </summary>
    private IEnumerator<Wait> changeAdStatus(bool isSpawn, string changed)
    {
        HouseAds?.Active = false;
        yield return Settle;
        if (changed.Length == 0)
        {
            yield break;
        }

        // When a screen closes, changed names the one that went, so the top of the stack counts
        // instead. It is read after the wait, when the stack has had time to change.
        var screen = isSpawn ? changed : Screens.Top;
        var hasRoom = !RemoveAds.IsOn && !BannerScreens.HidesBanner(screen, OrientationDetector.IsLandscape);
        if (hasRoom && Device.IsOnline)
        {
            yield return Settle;
            ShowBannerAd();
            yield break;
        }

        HideBanner();
        if (hasRoom && BannerScreens.TakesHouseStrip(screen))
        {
            yield return Settle;
            OnAdBannerShowing.Raise();
            IntiateHouseAd();
        }
    }

    private void SetVisible(bool isVisible)
    {
        if (isVisible)
        {
            // The band is made at the first showing and then reused; hiding before that creates
            // nothing.
            BannerBG ??= StackManager.Instance.UICanvas.Add(CreateBackground());
        }

        BannerBG?.Active = isVisible;
        Controller.ChangeStatusOfBannerAd(isVisible);
    }
}
