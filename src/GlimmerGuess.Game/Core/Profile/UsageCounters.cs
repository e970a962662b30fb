/*
 * Keeps its counts in Prefs, apart from the saved record, so they outlive a profile that is
 * started anew. UserProfile forwards here; a counted event goes through Count, which stores the
 * new total and sends it to analytics, and a video also updates the average per session.
 * UserProfileData reads HasSeenTenAds just before it pushes that flag.
 */
namespace GlimmerGuess.Game.Core;

/// <summary>The stored counts of ads and played days that feed the analytics user properties and the cloud row.</summary>
internal static class UsageCounters
{
    /// <summary>
    /// The strings are the names the counts are stored under, so a respelled one no longer finds
    /// the count already there.
    /// </summary>
    public const string AdsSeenKey = "TotalAdsSeen";
    public const string BannerClicksKey = "TotalAdBannerClicked";
    public const string InterstitialClicksKey = "TotalInterestitialAdsClick";
    public const string ShopOpenedKey = "ShopOpenCount";
    public const string PlayedDaysKey = "TotalPlayedDays";

    private const string LevelSkipAdsKey = "TotalLevelSkipAds";
    private const string RescueAdsKey = "TotalRescueAds";
    private const string OtherAdsKey = "TotalRewardedOtherAds";

    public static bool HasSeenTenAds => Prefs.GetInt(AdsSeenKey) >= 10;

    public static void UpdateVideos(bool reset, AdPlacement placement)
    {
        if (reset)
        {
            // A reset clears the stored counts but sends nothing, so analytics keeps the last
            // figures until the next count.
            Array.ForEach([AdsSeenKey, LevelSkipAdsKey, RescueAdsKey, OtherAdsKey], key => Prefs.SetInt(key, 0));
            return;
        }

        // Each video counts once in the total and once more below, by placement.
        ReportAverage(Count(AdsSeenKey, UserProperty.Video_Watcher));
        if (placement is AdPlacement.GiftRescuePopUp or AdPlacement.RescueTimePopup)
        {
            Count(RescueAdsKey, UserProperty.Rescue_Video_Watcher);
        }
        else
        {
            Count(OtherAdsKey, UserProperty.Reward_Video_Watcher);
        }
    }

    /// <summary>
    /// The key and the property must belong together, as nothing here checks the pair.
    /// </summary>
    public static void UpdateClicks(bool reset, string key, UserProperty property)
    {
        if (reset)
        {
            Prefs.SetInt(key, 0);
        }
        else
        {
            Count(key, property);
        }
    }

    private static int Count(string key, UserProperty property)
    {
        var count = Prefs.Increment(key);
        FirebaseController.analytics.SetUserProperty(property, count.ToText());
        return count;
    }

    private static void ReportAverage(int videos)
    {
        // The division drops the remainder: 13 videos in 4 sessions give 3, which falls in band
        // "2". No sessions count as an average of 0, which also avoids dividing by zero.
        var sessions = SessionManager.SessionCount;
        var band = (sessions == 0 ? 0 : videos / sessions) switch
        {
            > 6 => "7",
            > 4 => "5",
            > 1 => "2",
            _ => null,
        };
        // An average below 2 sends nothing, so a band reported earlier stays in place.
        if (band is not null)
        {
            FirebaseController.analytics.SetUserProperty(UserProperty.Adwatcher_AVG, band);
        }
    }
}
