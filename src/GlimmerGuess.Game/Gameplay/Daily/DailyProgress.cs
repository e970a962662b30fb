namespace GlimmerGuess.Game.Play;

/// <summary>Which daily puzzle is played next, and what it pays.</summary>
public static class DailyProgress
{
    private const string NextPuzzleKey = "DailyChallangeLastUnlock";

    /// <summary>Past the end of the table the profile's number rests, and the stored one goes round.</summary>
    public static int PuzzleNumber =>
        Profile.LastDailyChallangeLevelUnlocked <= Count ? Profile.LastDailyChallangeLevelUnlocked : Stored <= Count ? Stored : 1;

    private static UserProfile Profile => UserProfile.Instance;

    private static int Count => CsvDataReader.Instance.DailyChallangeLevels.Count;

    private static int Stored => Prefs.GetInt(NextPuzzleKey, 1);

    /// <summary>The coins of the puzzle being played; null once both of the day's puzzles are solved.</summary>
    public static int? Reward() => Prefs.GetString("DailyPuzzleLastPlayedMode", "Continue") switch
    {
        "Continue" => Coins(0),
        "Classic" => Coins(1),
        _ => null,
    };

    public static void Advance()
    {
        Prefs.SetInt(NextPuzzleKey, PuzzleNumber + 1);
        if (Profile.LastDailyChallangeLevelUnlocked <= Count)
        {
            Profile.LastDailyChallangeLevelUnlocked++;
        }
    }

    private static int Coins(int puzzle) =>
        RemoteConfig.Values.dailychallenge_reward_coins_energy.Split(',').ElementAtOrDefault(2 * puzzle).TryParseInt();
}
