/*
 * Clears the three prompt flags whenever the stored version differs from the running one, a
 * downgrade included. Constants reads the rate-us flag when it is enabled, so the reset must come
 * before that to count.
 */
namespace GlimmerGuess.Game.Core;

/// <summary>Lets the rate-us and feedback prompts come again after an update.</summary>
public static class InstalledVersion
{
    public const string RateUsDoneKey = "RateUsDone";
    public const string ShowRateUsKey = "DoShowRateUs";
    public const string FeedbackGivenKey = "FeedBackGiven";

    private const string VersionKey = "CurrentVersion";

    internal static void Record()
    {
        if (Prefs.GetString(VersionKey) != UserProfile.AppVersion)
        {
            Prefs.SetString(VersionKey, UserProfile.AppVersion);
            Prefs.SetFlag(RateUsDoneKey, false);
            Prefs.SetFlag(ShowRateUsKey, false);
            Prefs.SetFlag(FeedbackGivenKey, false);
        }
    }
}
