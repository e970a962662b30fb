namespace GlimmerGuess.Game.Play;

/// <summary>The player's own difficulty, from 1 to 3, which follows how fast levels are solved.</summary>
public static class DynamicDifficulty
{
    public const int Easy = 1;
    public const int Medium = 2;
    public const int Hard = 3;
    public const string RescuedLevelKey = "DynamicDifficultyRetry";

    /// <summary>A time limit that does not apply.</summary>
    public const int NoLimit = -1;

    private const int MostKeys = 14;

    extension(UserProfile profile)
    {
        /// <summary>The seconds for each key under which a solved level raises the difficulty; 0 for none.</summary>
        public float FindMultipliarIncreaseDifficulty() =>
            Multiplier(profile, LevelDownloadHandler.instance.ListOfDifficultyRange_east_to_hard);

        /// <summary>The seconds for each key over which a solved level lowers the difficulty; 0 for none.</summary>
        public float FindMultipliarDecreaseDifficulty() =>
            Multiplier(profile, LevelDownloadHandler.instance.ListOfDifficultyRange_hard_to_easy);

        /// <summary>The feature is on, and the current level lies in its band.</summary>
        public bool CheckIsDifficultyEventAdd()
        {
            var config = RemoteConfig.Values;
            var band = config.dynamic_difficulty_start_end_levelnumber.Split(',').Select(number => number.TryParseInt(-1)).ToArray();
            var (first, last) = band is [>= 0, >= 0, ..] ? (band[0], band[1]) : (1, 100);
            return config.dynamic_difficulty_enable == 1 && first <= profile.LastUnlockLevel && profile.LastUnlockLevel <= last;
        }

        public bool CheckDifficultyApplyInLevel() => profile.CheckIsDifficultyEventAdd() && profile.CurrentDifficulty != 0
            && profile.FindMultipliarIncreaseDifficulty() > 0 && profile.FindMultipliarDecreaseDifficulty() > 0;
    }

    public static int KeyboardLength(int recordLength) => Math.Min(MostKeys, recordLength + UserProfile.Instance.CurrentDifficulty switch
    {
        Medium => RemoteConfig.Values.dynamic_difficulty_letter_increase_easy_to_medium.TryParseInt(),
        Hard => RemoteConfig.Values.dynamic_difficulty_letter_increase_medium_to_hard.TryParseInt(),
        _ => 0,
    });

    /// <summary>The picture difficulty that each side shows first.</summary>
    public static (int Left, int Right) Pattern(int difficulty)
    {
        var config = RemoteConfig.Values;
        var (pattern, fallback) = difficulty switch
        {
            Easy => (config.dynamic_difficulty_pattern_easy_list, (0, 0)),
            Medium => (config.dynamic_difficulty_pattern_medium_list, (1, 0)),
            _ => (config.dynamic_difficulty_pattern_hard_list, (2, 1)),
        };
        return pattern is [var left, var right, ..] ? (left, right) : fallback;
    }

    public static int TimeLimit(float multiplier, int recordLength) => multiplier > 0 ? (int)(multiplier * recordLength) : NoLimit;

    /// <summary>The difficulty after a solved level.</summary>
    public static int Next(int difficulty, double seconds, (int Raise, int Lower) limits, bool usedPower, bool wasRescued)
    {
        if (seconds < limits.Raise && !usedPower && !wasRescued)
        {
            return Math.Min(difficulty + 1, Hard);
        }

        return (wasRescued || seconds > limits.Lower) && difficulty > Easy ? difficulty - 1 : difficulty;
    }

    public static void MarkRescued() => Prefs.SetInt(RescuedLevelKey, UserProfile.Instance.LastUnlockLevel);

    private static float Multiplier(UserProfile profile, List<DifficultyDataRangeClass> bands) => Constants.DifficultyTesting
        ? profile.TestMulipliar
        : bands.Find(band => band.MinLvlNo <= profile.LastUnlockLevel && profile.LastUnlockLevel <= band.MaxLvlNo)?.MultiPlyarCount ?? 0;
}
