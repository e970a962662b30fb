namespace GlimmerGuess.Game.Ads;

/// <summary>The levels that an interstitial may follow. The player is spared before each request for a store review.</summary>
public static class InterstitialRules
{
    /// <summary>The level of a result screen that has no place in the classic order.</summary>
    public const int NoLevel = -1;

    public static InterstitialVerdict DoShowAd(Ads_Location location, int level)
    {
        if (level != NoLevel && level <= RemoteConfig.Values.first_review_lv_no)
        {
            if (!RemoteConfig.Values.before_first_review_ads_lvls_list.Contains(level))
            {
                return InterstitialVerdict.No;
            }

            AdsAttemptCounter.SetAttemptCountToShow();
            AdLog.CountedEvent("total_ads_level_fix");
            return InterstitialVerdict.Forced;
        }

        AdLog.CountedEvent("total_ads_level_attempt");
        var isAllowed = level == NoLevel
            ? location is Ads_Location.MultiplayerLevelComplete or Ads_Location.DailyChallangeLevelComplete
            : !IsSecondReviewNear();
        return isAllowed ? InterstitialVerdict.Allowed : InterstitialVerdict.No;
    }

    private static bool IsSecondReviewNear()
    {
        var config = RemoteConfig.Values;
        var firstReviewSession = Prefs.GetInt(NativeReview_Manager.LaunchSessionKey);
        var levelsToGo = config.second_review_lv_no - (UserProfile.Instance.LastUnlockLevel - 1);
        return config.nativereview_google_enabled == 1
            && firstReviewSession > 0
            && Prefs.GetInt(SessionManager.SessionCountKey) >= firstReviewSession + config.second_review_session_count
            && levelsToGo > 0
            && levelsToGo <= config.lv_to_stop_ads_before_review;
    }
}
