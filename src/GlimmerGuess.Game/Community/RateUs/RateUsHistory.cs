/*
 * Keeps the answers to the rate-us prompts in Prefs and decides from them whether to ask again.
 * The Note methods write counters and, for dislikes and postponements, the session they fell in;
 * AllowsPrompt reads these against the remote limits.
 */
namespace GlimmerGuess.Game.Community;

/// <summary>The player's answers to the rate-us prompts, and whether they leave room for another.</summary>
public static class RateUsHistory
{
    public const string LikesKey = "UserLikeGame";
    public const string DislikesKey = "UserDislikeGame";
    public const string DislikeSessionKey = "UserDislikeGameSessionCount";
    public const string PostponementsKey = "PressedAskLater";
    public const string PostponementSessionKey = "AskLaterSessionCount";
    public const string DeclinesKey = "PressedNoThanks";

    public static bool IsSettled => Prefs.GetFlag(InstalledVersion.RateUsDoneKey) || Prefs.GetFlag(InstalledVersion.FeedbackGivenKey);

    /// <summary>Two kinds of refusal, or one kind often enough, end the prompts; a single one only delays them.</summary>
    public static bool AllowsPrompt(RemoteConfigData rules)
    {
        // A limit of 0 stops the prompts even for a player who never refused, because 0 >= 0
        // holds.
        var (dislikes, postponements, declines) = (Prefs.GetInt(DislikesKey), Prefs.GetInt(PostponementsKey), Prefs.GetInt(DeclinesKey));
        if (IsSettled
            || new[] { dislikes, postponements, declines }.Count(refusals => refusals > 0) >= 2
            || dislikes >= rules.rateus_disable_forever_after_dislike
            || postponements >= rules.rateus_disable_forever_after_asklater
            || declines >= rules.rateus_disable_forever_after_notnow)
        {
            return false;
        }

        // At most one kind of refusal is above zero here. After a postponement in session 10 with
        // a wait of 3, sessions 10 to 12 are refused and 13 is allowed. A lone decline below its
        // limit adds no wait.
        return postponements > 0
            ? SessionsSince(PostponementSessionKey) >= rules.rateus_disable_session_after_asklater
            : dislikes <= 0 || SessionsSince(DislikeSessionKey) >= rules.rateus_disable_session_after_dislike;
    }

    public static void NoteLike()
    {
        Prefs.SetFlag(LikesKey);
        // Lets the next request go straight to the rating screen instead of repeating the
        // question.
        Prefs.SetFlag(InstalledVersion.ShowRateUsKey);
    }

    public static void NoteDislike() => NoteRefusal(DislikesKey, DislikeSessionKey);

    public static void NotePostponement() => NoteRefusal(PostponementsKey, PostponementSessionKey);

    public static void NoteDecline() => Prefs.Increment(DeclinesKey);

    private static void NoteRefusal(string counterKey, string sessionKey)
    {
        Prefs.Increment(counterKey);
        Prefs.SetInt(sessionKey, SessionManager.SessionCount);
    }

    /// <summary>
    /// A missing key falls back to the current session, which gives 0 sessions passed.
    /// </summary>
    private static int SessionsSince(string key) => SessionManager.SessionCount - Prefs.GetInt(key, SessionManager.SessionCount);
}
