namespace GlimmerGuess.Game.Play;

/// <summary>Which daily puzzle is played next, and what it pays.</summary>
public static class DailyProgress
{
    /// <summary>Past the end of the table the profile's number rests, and the stored one goes round.</summary>
    public static int PuzzleNumber =>
        DailyPuzzlePair.Next(Profile.LastDailyChallangeLevelUnlocked, Prefs.GetInt(DailyChallengePeriod.NextPuzzleKey, 1), Count);

    private static UserProfile Profile => UserProfile.Instance;

    private static int Count => CsvDataReader.Instance.DailyChallangeLevels.Count;

    /// <summary>The coins of the puzzle being played; null once both of the day's puzzles are solved.</summary>
    public static int? Reward() => DailyChallengePeriod.Mode switch
    {
        DailyChallengeMode.NoneSolved => DailyChallengePeriod.FirstPuzzleCoins,
        DailyChallengeMode.FirstSolved => DailyChallengePeriod.SecondPuzzleCoins,
        _ => null,
    };

    public static void Advance()
    {
        Prefs.SetInt(DailyChallengePeriod.NextPuzzleKey, PuzzleNumber + 1);
        if (Profile.LastDailyChallangeLevelUnlocked <= Count)
        {
            Profile.LastDailyChallangeLevelUnlocked++;
        }
    }
}
