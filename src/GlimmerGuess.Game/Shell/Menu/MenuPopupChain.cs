/*
 * Decides which popup may open by itself three seconds after the menu is enabled. Choose walks an
 * ordered chain and stops at the first branch whose condition holds. Opening waits one more second
 * and then checks that the menu is still on top. Handled holds the names of screens that are done
 * with, while preference keys record what must outlast this component. The reminder for the daily
 * challenge is tried separately, after the same delay.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>Offers at most one automatic popup, a few seconds after each showing of the menu.</summary>
internal sealed class MenuPopupChain : MenuPart
{
    private const string Login = LoginToFacebookPopup.ScreenName;
    private const string DailyReward = DailyRewardScreen.ScreenName;
    private const string NewChallenge = DailyChallengeEnable.ScreenName;
    private const string DailyRateUsAskedKey = "DRRateUsAsked";
    private const string AchievementRateUsAskedKey = "AchRateUsAsked";
    private const string BrightnessCountKey = "BrightnessPopupCount";
    private const float FirstDelay = 3;
    private const float OpeningDelay = 1;

    public HashSet<string> Handled { get; } = [];

    private static int Session => SessionManager.SessionCount;

    /// <summary>
    /// The asked key is set by CallRateUsPopup only when it goes ahead, so this stays true after an
    /// attempt that was blocked.
    /// </summary>
    private static bool HasEarnedDailyRateUs =>
        Prefs.GetInt(DailyRewardPopup.CollectedCountKey) >= RemoteConfig.Values.rateus_show_dailyreward_collect_count
        && !Prefs.HasKey(DailyRateUsAskedKey);

    /// <summary>Takes the first candidate that applies.</summary>
    public void Choose()
    {
        // This test has a side effect: it adds the login screen to Handled. The addition comes
        // after the checks for login state and availability, so a player who fails those does not
        // use up the one chance.
        if (IsLoginPromptDue())
        {
            OpenShortly<LoginToFacebookPopup>();
        }
        else if (HasEarnedDailyRateUs && RateUs_Manage.Instance.IsRateUSFlowEnabled())
        {
            // Only while the flow is enabled: otherwise this would win every time, open nothing, and starve the rest.
            Run(CallRateUsPopup(DailyRateUsAskedKey));
        }
        else if (!Handled.Contains(DailyReward) && Session >= 2 && DailyRewardManager.Instance.isDailyRewardAvailable)
        {
            OpenShortly<DailyRewardScreen>();
        }
        else if (!Handled.Contains(NewChallenge) && Session >= 2)
        {
            // The branch is taken even if the offer then opens nothing, so the candidates below
            // wait until NewChallenge is in Handled. DP_1hourRemainingPopup also puts it there.
            OfferNewChallenge();
        }
        else if (TournamentController.Instance?.isTournamentIntroAvailable() == true)
        {
            OpenShortly<LeaderBoardTournamentOver>();
        }
        else if (Session > 0 && Prefs.GetInt(InstalledVersion.RateUsDoneKey) == 0 && IsListedSession("app_lauch_rateus_freq", "3,8"))
        {
            // Without an asked key this may repeat at each showing of the menu in a listed
            // session, until RateUsDoneKey is set.
            Run(CallRateUsPopup(askedKey: null));
        }
    }

    public void CallRateUsFromOtherScreens()
    {
        if (Prefs.GetInt(AchievementScreen.CollectCountKey) >= RemoteConfig.Values.rateus_show_achievement_collect_count
            && !Prefs.HasKey(AchievementRateUsAskedKey))
        {
            Run(CallRateUsPopup(AchievementRateUsAskedKey));
        }

        if (HasEarnedDailyRateUs)
        {
            Run(CallRateUsPopup(DailyRateUsAskedKey));
        }
    }

    public void CallBrightnessPopup()
    {
        if (MainMenu.OpenFromMenu<BrightnessPopup>() is not null)
        {
            Prefs.Increment(BrightnessCountKey);
        }
    }

    protected override void OnEnable()
    {
        After(FirstDelay, Choose);
        After(FirstDelay, DP_1hourRemainingPopup);
    }

    /// <summary>
    /// Compares whole entries: "3,8" matches sessions 3 and 8, but not 38. A space after a comma
    /// would spoil the match.
    /// </summary>
    private static bool IsListedSession(string key, string fallback) =>
        Prefs.GetString(key, fallback).Split(',').Contains(Session.ToText());

    private static IEnumerator<Wait> CallRateUsPopup(string? askedKey)
    {
        yield return Wait.Seconds(OpeningDelay);
        // Checked after the wait, as the player may have left the menu meanwhile. The key is set
        // only beyond this point, so a missed attempt can be made again.
        if (IsMenuOnTop && RateUs_Manage.Instance.IsRateUSFlowEnabled())
        {
            if (askedKey is not null)
            {
                Prefs.SetFlag(askedKey);
            }

            RateUs_Manage.Instance.CallPOpupOnFrequency();
        }
    }

    /// <summary>The prompt is considered once a run, whether or not this is one of its sessions.</summary>
    private bool IsLoginPromptDue() =>
        Session >= 1
        && !FacebookManager.Instance.IsUserLoggedIn()
        && Constants.IsFacebookAvailable
        && Handled.Add(Login)
        && IsListedSession("app_lauch_fb_freq", "5,10");

    private void OfferNewChallenge()
    {
        if (!DailyChallengePeriod.IsComplete && Prefs.GetInt(DailyChallengePeriod.NoticeShownKey) == 0)
        {
            Prefs.SetFlag(DailyChallengePeriod.NoticeShownKey);
            OpenShortly<DailyChallengeEnable>();
        }
    }

    private void OpenShortly<T>()
        where T : Component, INamedScreen => After(OpeningDelay, () =>
    {
        if (IsMenuOnTop)
        {
            // Marked only on opening, so a popup that found the menu covered stays a candidate for
            // the next showing.
            Handled.Add(T.ScreenName);
            Screens.Open<T>();
        }
    });

    private void DP_1hourRemainingPopup()
    {
        // Add answers false when the name is already there, so the reminder is tried at most once
        // in this component's life.
        if (IsMenuOnTop && Handled.Add(NewChallenge))
        {
            Profile.Remaining_1HourDailyChalange_popup();
        }
    }
}
