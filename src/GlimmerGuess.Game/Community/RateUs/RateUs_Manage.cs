/*
 * Steers the rate-us flow from prompt to stored answer. CallPOpupOnFrequency checks the rules,
 * then opens the question or, after an earlier like, the rating request. The screens report back
 * when they are disabled, and the answers go to RateUsHistory and Prefs, where the next check
 * finds them.
 */
namespace GlimmerGuess.Game.Community;

/// <summary>Asks whether the player likes the game and, if they do, for a rating; in one of two designs.</summary>
public sealed class RateUs_Manage : Singleton<RateUs_Manage>
{
    private static readonly string[] ResettableKeys =
    [
        InstalledVersion.RateUsDoneKey, InstalledVersion.ShowRateUsKey, InstalledVersion.FeedbackGivenKey, SessionManager.SessionCountKey,
        RateUsHistory.LikesKey, RateUsHistory.DislikesKey, RateUsHistory.DislikeSessionKey,
    ];

    /// <summary>
    /// Held in memory only, and set when a rating is requested, not when the question is asked.
    /// </summary>
    public bool isRateUsAskedInSession { get; private set; }

    public bool hasPressedAskLater { get; set; }

    /// <summary>
    /// The question and rating screens switch together on the same remote value, so both belong to
    /// one design.
    /// </summary>
    internal static string QuestionScreen => UsesStars ? LikeTheGame.ScreenName : LoveOurGame.ScreenName;

    internal static string RatingScreen => UsesStars ? RateUsStarPopup.ScreenName : RateUsPopup.ScreenName;

    private static bool UsesStars => RemoteConfig.Values.abtest_rateus_flow == 1;

    // Despite its name, the remote switch turns the flow off.
    public bool IsRateUSFlowEnabled() =>
        RemoteConfig.Values.rateus_popup_enable == 0 && !isRateUsAskedInSession && RateUsHistory.AllowsPrompt(RemoteConfig.Values);

    public void CallPOpupOnFrequency()
    {
        if (!IsRateUSFlowEnabled())
        {
            return;
        }

        if (Prefs.GetInt(RateUsHistory.LikesKey) != 0)
        {
            ShowRateUsPopup();
        }
        else
        {
            Screens.Open(QuestionScreen);
        }
    }

    public void ShowRateUsPopup()
    {
        // Offline, nothing is marked as asked, so a later call can still make the request.
        if (Device.IsOnline)
        {
            Prefs.SetFlag(InstalledVersion.ShowRateUsKey, false);
            isRateUsAskedInSession = true;
            Screens.Open(RatingScreen);
        }
    }

    public void OnLoveOurGamePopupResult(bool liked)
    {
        // Must be tested before the liked value, because asking later also arrives with liked
        // false and would be stored as a dislike. Clearing it keeps it from affecting the next
        // question.
        if (hasPressedAskLater)
        {
            hasPressedAskLater = false;
            RateUsHistory.NotePostponement();
        }
        else if (liked)
        {
            RateUsHistory.NoteLike();
        }
        else
        {
            RateUsHistory.NoteDislike();
        }
    }

    public void OnRateUsResult(bool liked)
    {
        if (liked)
        {
            Prefs.SetFlag(InstalledVersion.RateUsDoneKey);
        }
    }

    public bool DoShowRateUsPopup() => Prefs.GetInt(InstalledVersion.ShowRateUsKey) != 0;

    public void ResetFlowAndStartAgain() => Array.ForEach(ResettableKeys, key => Prefs.SetInt(key, 0));
}
