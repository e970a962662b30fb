namespace GlimmerGuess.Game.Ads;

/// <summary>Tells the screens how their rewarded videos ended, and keeps the next one coming.</summary>
public sealed class RewardedAdListener() : AdListener<RewardedAdListener>(AdType.RewardedAd)
{
    public static readonly Notification<AdPlacement> OnAdVideoCompleted = new();

    /// <summary>The video was closed before its reward, or could not be shown.</summary>
    public static readonly Notification<AdPlacement> OnAdVideoFailed = new();

    private const float NextVideoDelay = 1;
    private const float TurnDelay = 0.5f;

    /// <summary>The placement that asked for a video last.</summary>
    public AdPlacement currentAd { get; set; } = AdPlacement.Other;

    public bool iswatchedAdSuccesfully { get; set; }

    /// <summary>A level in which a video was watched is followed by no interstitial.</summary>
    public bool videoWatchedForThisLevel { get; set; }

    public void OnRewardedAdShow()
    {
        videoWatchedForThisLevel = true;
        AdLog.Event("ads_video_show");
        AdLog.IfMemoryIsLow("admob_video_show_low_memory");
    }

    public void LoadRewarded() => Controller.RequestAndLoadRewardedAd();

    public void AdsSuccessfullyCallback() => OnAdVideoCompleted.Raise(currentAd);

    public void AdsfailedCallback() => OnAdVideoFailed.Raise(currentAd);

    protected override void OnTurned()
    {
        if (Device.IsOnline)
        {
            Reschedule(TurnDelay, LoadRewarded);
        }
    }

    protected override void OnAdRequested()
    {
        AdLog.Event("ads_video_request");
        AdLog.IfMemoryIsLow("admob_video_request_low_memory");
    }

    protected override void OnAdLoaded()
    {
        AdLog.ResponseId("video_ad_response_id", LastLoad);
        AdLog.Event("ads_video_loaded");
    }

    protected override void OnAdFailedToLoaded()
    {
        if (LastLoad.Error is { } error)
        {
            AdLog.Event("ads_video_failtoload");
            FirebaseController.analytics.LogVideoAdsFailInfo(error.Domain, error.Code, error.Message, true);
        }
    }

    protected override void OnAdFailedToShow()
    {
        // The screen that asked is waiting, perhaps with its countdown stopped.
        AdLog.Event("ads_init_failtoshow");
        AdsfailedCallback();
        RequestNext();
    }

    protected override void OnAdClosed()
    {
        if (iswatchedAdSuccesfully)
        {
            iswatchedAdSuccesfully = false;
            AdsSuccessfullyCallback();
            AdLog.Event("ads_video_rewarded");
        }
        else
        {
            AdLog.Event("ads_video_cancel");
            AdsfailedCallback();
        }

        RequestNext();
    }

    private void RequestNext() => After(NextVideoDelay, Controller.RequestAndLoadRewardedAd);
}
