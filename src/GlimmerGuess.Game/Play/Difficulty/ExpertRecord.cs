namespace GlimmerGuess.Game.Play;

/// <summary>The stored counts of failed and completed expert levels, which shift the next level's pictures easier or harder.</summary>
public static class ExpertRecord
{
    public const string FailureBandsKey = "hardtoeasy_retry_count_google";
    public const string StreakBandsKey = "easytohard_continue_count_google";
    public const string FailuresKey = "RetryCount";
    public const string FailuresOfLevelKey = "Continue_Retry";
    public const string FailuresInBandKey = "retrycount_for_rane";
    public const string StreakKey = "Continue_levelcomplete_count";
    public const string RangeKey = "diffcultyRange";

    private const string DefaultFailureBands = "1_30_1,31_100_2,101_500_3,501_1500_5,1501_2500_7";
    private const string DefaultStreakBands = "1_30_4,31_1000_3,1001_2500_2";

    private static UserProfile Profile => UserProfile.Instance;

    extension(UserProfile profile)
    {
        /// <summary>Rebuilds both count lists from their stored texts.</summary>
        public void RetryCountList()
        {
            profile.HardToEasy_Retry_Count_List = [.. RetryCountData.Parse(Prefs.GetString(FailureBandsKey, DefaultFailureBands))];
            profile.EasyToHard_Continue_Count_List = [.. RetryCountData.Parse(Prefs.GetString(StreakBandsKey, DefaultStreakBands))];
        }

        /// <summary>True at the last level of a band with too many failures. A band's first level resets the count.</summary>
        public bool CheckForRangeRetry()
        {
            var bands = LevelDownloadHandler.instance.ListOfDifficultyRange_Expertmode;
            if (bands.Find(band => band.MaxLvlNo == profile.LastUnlockLevel) is { } ending)
            {
                return ending.MultiPlyarCount <= Prefs.GetInt(FailuresInBandKey);
            }

            if (bands.Exists(band => band.MinLvlNo == profile.LastUnlockLevel))
            {
                Prefs.SetInt(FailuresInBandKey, 0);
            }

            return false;
        }
    }

    public static int GetRetryCount() => RetryCountData.CountFor(Profile.LastUnlockLevel, Profile.HardToEasy_Retry_Count_List);

    public static int GetContinueCount() => RetryCountData.CountFor(Profile.LastUnlockLevel, Profile.EasyToHard_Continue_Count_List);

    public static void CountFailure()
    {
        Array.ForEach([FailuresOfLevelKey, FailuresKey, FailuresInBandKey], key => Prefs.Increment(key));
        Prefs.SetInt(StreakKey, 0);
    }

    public static void CountCompletion()
    {
        Prefs.SetInt(StreakKey, Prefs.GetInt(FailuresOfLevelKey) == 0 ? Prefs.GetInt(StreakKey) + 1 : 0);
        Prefs.SetInt(FailuresOfLevelKey, 0);
    }

    /// <summary>Settles the range of the level that is starting: -1 for easier pictures, +1 for harder ones.</summary>
    public static int BeginLevel()
    {
        var isFirstTry = Prefs.GetInt(FailuresOfLevelKey) == 0;
        var range = isFirstTry && Prefs.GetInt(FailuresKey) >= GetRetryCount() ? -1 : 0;
        if (Prefs.GetInt(StreakKey) >= GetContinueCount())
        {
            Prefs.SetInt(FailuresKey, 0);
            range = 1;
        }

        if (isFirstTry)
        {
            Prefs.SetInt(RangeKey, range);
        }

        return Profile.CheckForRangeRetry() ? -1 : range;
    }

    /// <summary>The order of picture difficulties for a level that is shifted by a range.</summary>
    public static List<int> Pattern(int range, LevelDifficulty difficulty) => (range, difficulty) switch
    {
        ( < 0, LevelDifficulty.EASY or LevelDifficulty.MEDIUM) => RemoteConfig.Values.leveldifficulty_pattern_easy_list,
        ( > 0, LevelDifficulty.MEDIUM or LevelDifficulty.HARD) => RemoteConfig.Values.leveldifficulty_pattern_hard_list,
        _ => RemoteConfig.Values.leveldifficulty_pattern_medium_list,
    };
}
