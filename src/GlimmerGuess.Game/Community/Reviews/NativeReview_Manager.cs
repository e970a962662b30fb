/*
 * Prepares and shows the store's review sheet in two steps. IsReviewRewardPopupAvailable checks
 * whether a review is due and requests a ticket, and LaunchReviewFlow later spends that ticket. A
 * launch that succeeds is recorded in Prefs, which closes the first chance and starts the session
 * count towards the second.
 */
namespace GlimmerGuess.Game.Community;

/// <summary>Asks the store for its review sheet: once at an early level, and once more much later.</summary>
public sealed class NativeReview_Manager : Singleton<NativeReview_Manager>
{
    public const string FirstReviewKey = "FirstReviewFlag";
    public const string SecondReviewKey = "SecondReviewFlag";
    public const string LaunchSessionKey = "NativeFlowLaunchedSession";

    private const float LaunchDelay = 0.1f;

    /// <summary>
    /// The ticket from the last request, or null when it failed, has not answered yet or was
    /// already used.
    /// </summary>
    private string? playReviewInfo;

    public bool isRequestSuccess { get; private set; }

    private static bool IsEnabled => RemoteConfig.Values.nativereview_google_enabled == 1;

    private static bool MayAsk => IsEnabled && !Prefs.GetFlag(InstalledVersion.RateUsDoneKey);

    /// <summary>Records that the player has been asked, for the first or the second time.</summary>
    public static void CountReview()
    {
        // This session number is what the second review counts from, so the second cannot come due
        // before it is stored.
        Prefs.SetInt(LaunchSessionKey, SessionManager.SessionCount);
        Prefs.SetFlag(Prefs.GetFlag(FirstReviewKey) ? SecondReviewKey : FirstReviewKey);
    }

    public bool IsFirstReviewAvailable() => MayAsk && !Prefs.GetFlag(FirstReviewKey);

    /// <summary>
    /// Launched in session 4 with a required gap of 10, the second review opens from session 14. A
    /// required level of 50 needs LastUnlockLevel to be at least 51.
    /// </summary>
    public bool IsSecondRateUsFlow() =>
        MayAsk
        && !Prefs.GetFlag(SecondReviewKey)
        && Prefs.GetInt(LaunchSessionKey) is > 0 and var launched
        && SessionManager.SessionCount >= launched + RemoteConfig.Values.second_review_session_count
        && UserProfile.Instance.LastUnlockLevel - 1 >= RemoteConfig.Values.second_review_lv_no;

    /// <summary>Answers whether a review is due at this level, and if so begins to prepare it.</summary>
    public bool IsReviewRewardPopupAvailable(int LevelNo)
    {
        // The first review needs this exact level, while the second ignores LevelNo and goes by
        // the highest unlocked one.
        var isDue = Device.IsOnline
            && ((IsFirstReviewAvailable() && LevelNo == RemoteConfig.Values.first_review_lv_no) || IsSecondRateUsFlow());
        if (isDue)
        {
            RequestReviewFlow();
        }

        return isDue;
    }

    public void RequestReviewFlow()
    {
        if (Prefs.GetFlag(SecondReviewKey))
        {
            return;
        }

        if (Device.IsOnline && IsEnabled)
        {
            Service.Get<IStoreReviews>().RequestReview(ticket => (isRequestSuccess, playReviewInfo) = (ticket is not null, ticket));
        }
        else
        {
            isRequestSuccess = false;
        }
    }

    public void LaunchReviewFlow()
    {
        if (IsEnabled)
        {
            After(LaunchDelay, Launch);
        }
    }

    private static void OnReviewEnded(bool succeeded)
    {
        if (succeeded)
        {
            CountReview();
        }
    }

    private void Launch()
    {
        if (playReviewInfo is { } ticket)
        {
            // Cleared before launching so that one ticket is not launched twice.
            playReviewInfo = null;
            Service.Get<IStoreReviews>().LaunchReview(ticket, OnReviewEnded);
        }
    }
}
