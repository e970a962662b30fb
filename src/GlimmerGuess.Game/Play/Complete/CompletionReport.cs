/*
 * Turns the player's progress into analytics events when a level is complete. Send reads the
 * profile and the play mode at the moment of the call, so the profile must already have moved on
 * to the next level. Daily puzzles take their number from a separate counter.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>The analytics of the level complete screen.</summary>
internal static class CompletionReport
{
    private const int LevelsInChapter = 25;

    private static Analytics Analytics => FirebaseController.analytics;

    /// <summary>
    /// The last unlocked level is still to be played: with 26 unlocked, 25 are solved, which ends
    /// chapter 1.
    /// </summary>
    private static int Solved => UserProfile.Instance.LastUnlockLevel - 1;

    private static string Mode => PlayMode.IsExpert ? "expert" : "classic";

    public static void Send()
    {
        var endsChapter = Solved % LevelsInChapter == 0;
        if (!PlayMode.IsDaily)
        {
            Analytics.SetUserProperty(UserProperty.Levelcomplete, Solved.ToText());
        }

        Analytics.LogOrientationEvent(OrientationDetector.IsLandscape ? "landscape" : "portrait");
        if (endsChapter)
        {
            Analytics.LogEventWithSingleParameter("level_currentplaying_slot", "slot", Solved.ToText());
        }

        if (PlayMode.IsDaily)
        {
            Analytics.LogLevelCompletedEventDailyChallange(UserProfile.Instance.LastDailyChallangeLevelUnlocked - 1);
        }
        else
        {
            Analytics.LogLevelCompletedEvent(Mode, Solved);
        }

        if (Solved == 1)
        {
            Analytics.LogFirstLevelPlayedEvent();
        }

        if (endsChapter && !PlayMode.IsDaily)
        {
            Analytics.LogChapterCompletedEvent(Solved / LevelsInChapter);
        }
    }

    public static void SendFeedback(string difficulty)
    {
        // The "or" joins the three patterns, not conditions, so IsNumbered is required for each
        // difficulty. Other text is ignored.
        if (PlayMode.IsNumbered && difficulty is "Easy" or "Medium" or "Hard")
        {
            Analytics.LogLevelFeedbackEvent(difficulty.ToLowerInvariant(), Mode, Solved);
        }
    }
}
