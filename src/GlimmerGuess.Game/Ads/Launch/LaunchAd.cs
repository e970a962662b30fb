/*
 * Requests and shows an ad while the loading scene is up, and supplies the switches, schedule and
 * request that AppOpenAdManager shares. OnLaunch raises the stored launch count, and
 * LaunchAdSchedule judges that new number. An ad that arrives after the loading scene has gone is
 * destroyed and the count taken back.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>The ad over the loading scene. It goes by stored keys alone, as the remote values are not ready yet.</summary>
public static class LaunchAd
{
    public const string LaunchCountKey = "OpenAdsSession";
    public const string ShownKey = "OpenAdShowFlag";
    public const string EnabledKey = "openads_enable";
    public const string FrequencyKey = "openads_frequency";
    public const string ExtraWaitKey = "openads_extraloading_time";

    internal static bool IsSwitchedOn => Prefs.GetFlag(EnabledKey) && !RemoveAds.IsOn;

    internal static bool IsEligible => IsSwitchedOn && Prefs.GetFlag(SDKInitializer.TermsAcceptedKey);

    /// <summary>
    /// With the default "3,5,2", launch 7 is due because 7 - 5 divides by 2, and launch 6 is not.
    /// </summary>
    internal static bool IsOnSchedule =>
        LaunchAdSchedule.IsDue(Prefs.GetString(FrequencyKey, LaunchAdSchedule.Default), Prefs.GetInt(LaunchCountKey));

    /// <summary>Counts the launch, and requests the ad if it is due.</summary>
    public static void OnLaunch()
    {
        // Cleared before the eligibility check, so that a launch without an ad does not keep the
        // previous launch's mark.
        Prefs.SetFlag(ShownKey, false);
        if (IsEligible)
        {
            // Must precede LoadAd, which reads the count. A launch that is offline still uses up
            // its number.
            Prefs.Increment(LaunchCountKey);
            LoadAd();
        }
    }

    public static bool IsOpenAdShow_Check() => Device.IsOnline && IsOnSchedule;

    /// <summary>
    /// A failure is only logged and onLoaded is not called, so the count stays raised.
    /// </summary>
    internal static void Request(Action<IFullScreenAd> onLoaded) =>
        Service.Get<IAdNetwork>().Load(AdFormat.Launch, new AdRequest(Device.Settings<AdsSettings>().LaunchUnitId), (ad, error) =>
        {
            if (ad is null || error is not null)
            {
                Log.Warning($"Failed to load the ad. (reason: {error?.Message})");
            }
            else
            {
                onLoaded(ad);
            }
        });

    /// <summary>For an ad that came too late: the next launch gets this one's number, and so its chance.</summary>
    internal static void TakeCountBack() => Prefs.Increment(LaunchCountKey, -1);

    private static void LoadAd()
    {
        if (IsOpenAdShow_Check())
        {
            AdLog.Event("open_ads_requested");
            Request(OnLoaded);
        }
    }

    private static void OnLoaded(IFullScreenAd ad)
    {
        AdLog.Event("open_ads_loaded");
        if (Stage.Current.Scenes.Current.Name == LoadingScene.SceneName)
        {
            ShowAdIfAvailable(ad);
        }
        else
        {
            TakeCountBack();
            ad.Destroy();
        }
    }

    private static void ShowAdIfAvailable(IFullScreenAd ad)
    {
        ad.Closed += ad.Destroy;
        ad.FailedToShow += error =>
        {
            Log.Warning($"The launch ad could not be shown: {error.Message}");
            Prefs.SetFlag(ShownKey, false);
            ad.Destroy();
        };
        AdLog.Event("open_ads_show");
        // Set before Show, so that a failure reported during the call can clear it without being
        // overwritten afterwards.
        Prefs.SetFlag(ShownKey);
        ad.Show();
    }
}
