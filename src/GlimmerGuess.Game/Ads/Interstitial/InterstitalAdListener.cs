/*
 * Requests interstitials through the controller and decides whether one follows a result screen.
 * OnShowInterstitalAds asks ShowAd, which checks the purchase that removes ads, then
 * InterstitialRules, then the attempt gate and the time cap. The controller's events come back
 * through the On... overrides, which clear the showing mark, write the logs and start the cap
 * after a close.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>Loads the interstitials, and decides whether one is shown as the player leaves a result screen.</summary>
public sealed class InterstitalAdListener() : AdListener<InterstitalAdListener>(AdType.InterstitialAd)
{
    private const float TurnDelay = 0.5f;

    /// <summary>
    /// Taken from the controller's answer when a show is tried, and cleared by a load, a failure or
    /// a close. No load starts from here while it is set.
    /// </summary>
    public bool AdShowing { get; private set; }

    /// <summary>False for a while after each interstitial.</summary>
    public bool ShowAdInInterval { get; private set; } = true;

    public void CheckAndLoadInterstitalAds()
    {
        if (!AdShowing)
        {
            Controller.RequestAndLoadInterstitialAd();
        }
    }

    public void OnShowInterstitalAds(Ads_Location location, int checkingLevel = InterstitialRules.NoLevel)
    {
        if (ShowAd(location, checkingLevel))
        {
            AdLog.Event("ads_inter_show");
            AdLog.Line("admob_interstitial_show");
            // The count starts again even if the controller then declines to show the ad.
            AdsAttemptCounter.ResetAttemptCount();
            AdShowing = Controller.ShowInterstitialAd();
        }

        AdLog.IfMemoryIsLow("admob_interstitial_show_low_memory");
    }

    /// <summary>Whether to show one now. Asking uses up an open attempt gate, whatever the answer.</summary>
    public bool ShowAd(Ads_Location location, int level)
    {
        if (RemoveAds.IsOn)
        {
            Controller.DestroyInterstitialAd();
            return false;
        }

        // The rules come before the gate, so a refusal here leaves an open gate open for the next
        // result screen.
        var verdict = InterstitialRules.DoShowAd(location, level);
        if (verdict == InterstitialVerdict.No)
        {
            return false;
        }

        // A forced verdict has already raised the count to the threshold, so the gate reads as
        // open. Such an ad passes over the time cap but still has to be loaded.
        var wasGateOpen = AdsAttemptCounter.DoDisplayAd();
        var show = Controller.isInterstitalLoaded() && (verdict == InterstitialVerdict.Forced || (wasGateOpen && ShowAdInInterval));
        // Counts a skip when the gate was open but no ad was ready or the time cap still ran.
        if (wasGateOpen && !show)
        {
            AdLog.CountedEvent("total_ads_level_skip");
        }

        return show;
    }

    protected override void OnTurned()
    {
        if (Device.IsOnline && !RemoveAds.IsOn)
        {
            // The held ad goes first, because the controller requests nothing while one is loaded.
            Controller.DestroyInterstitialAd();
            Reschedule(TurnDelay, CheckAndLoadInterstitalAds);
        }
    }

    protected override void OnAdRequested()
    {
        AdLog.Event("ads_inter_request");
        AdLog.IfMemoryIsLow("admob_interstitial_request_low_memory");
    }

    protected override void OnAdLoaded()
    {
        AdShowing = false;
        AdLog.Line("admob_interstitial_load");
        AdLog.ResponseId("interstitial_ad_response_id", LastLoad);
        AdLog.Event("ads_inter_loaded");
    }

    protected override void OnAdFailedToLoaded()
    {
        AdShowing = false;
        UnlockOrientation();
        AdLog.Event("ads_inter_fail");
        if (LastLoad.Error is { } error)
        {
            FirebaseController.analytics.LogInterstitialAdsFailInfo(error.Domain, error.Code, error.Message);
        }
    }

    protected override void OnAdOpening()
    {
        AdLog.Line("admob_interstitial_open");
        AdLog.Event("ads_inter_open");
    }

    protected override void OnAdFailedToShow()
    {
        // No close will follow, and nothing is loaded while the mark is set.
        AdShowing = false;
        AdLog.Line("admob_interstitial_failtoshow");
    }

    protected override void OnAdClosed()
    {
        AdShowing = false;
        After(Constants.MethodInvokeDelay, UnlockOrientation);
        AdLog.Event("ads_inter_close");
        AdLog.Line("admob_interstitial_close");
        ShowAdInInterval = false;
        // A remote value of zero or less still gives a cap of one second.
        Reschedule(Math.Max(1, RemoteConfig.Values.ab_ads_inter_cap_sec), EndTimeCap);
    }

    private static void UnlockOrientation() => OrientationDetector.Instance.UnlockOrientation(doForceUnlock: true);

    private void EndTimeCap() => ShowAdInInterval = true;
}
