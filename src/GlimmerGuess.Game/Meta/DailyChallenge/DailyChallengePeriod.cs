namespace GlimmerGuess.Game.Meta;

/// <summary>The 24 hours in which two daily puzzles are offered. A period runs on the device's clock and is not tied to midnight.</summary>
public static class DailyChallengePeriod
{
    public const string StartKey = "Dailypuzzle_Timer";
    public const string ModeKey = "DailyPuzzleLastPlayedMode";
    public const string SecondUnlockedKey = "CoinUsed";
    public const string NoticeShownKey = "NewDailyPuzlePopUp";
    public const string ReminderShownKey = "Remaining1hour_Dp";
    public const string OpenedKey = "isDailyChallangeOpened";
    public const string NextPuzzleKey = "DailyChallangeLastUnlock";

    private const int Length = 86_400;
    private const int LastHour = 3_600;

    // Spelled out, because the culture's own general form puts a narrow space before AM and PM on some systems only.
    private const string StartFormat = "M/d/yyyy h:mm:ss tt";

    /// <summary>One of <see cref="DailyChallengeMode"/>.</summary>
    public static string Mode
    {
        get => Prefs.GetString(ModeKey, DailyChallengeMode.NoneSolved);
        set => Prefs.SetString(ModeKey, value);
    }

    public static bool IsComplete => Mode == DailyChallengeMode.BothSolved;

    public static int FirstPuzzleCoins => RewardEntry(0);

    public static int SecondPuzzleCoins => RewardEntry(2);

    /// <summary>Seconds since the period began; 0 when none is running.</summary>
    public static double Elapsed => Start is { } start ? (Time.Now - start).TotalSeconds : 0;

    public static double Remaining => Length - Elapsed;

    /// <summary>The time left, as in "23:59:07".</summary>
    public static string CountdownText => ClockText.Hours(Remaining);

    private static DateTime? Start => DateTime.TryParse(Prefs.GetString(StartKey), EnUs.Culture, out var start) ? start : null;

    /// <summary>Begins a period when none runs, or ends one that has run out; never both. Answers whether it ended one.</summary>
    public static bool Check()
    {
        if (Start is null)
        {
            Begin();
            return false;
        }

        // A period that began ahead of the clock, which was then put back, runs its 24 hours from now, with what was solved.
        if (Elapsed < 0)
        {
            StampStart();
        }

        if (Remaining >= 0)
        {
            return false;
        }

        Array.ForEach([ModeKey, StartKey, NoticeShownKey, SecondUnlockedKey, OpenedKey], Prefs.DeleteKey);
        Prefs.SetFlag(ReminderShownKey, false);
        return true;
    }

    /// <summary>True once in a period, from its last hour on.</summary>
    public static bool TakeLastHourReminder()
    {
        if (Prefs.GetInt(ReminderShownKey) != 0 || Remaining > LastHour)
        {
            return false;
        }

        Prefs.SetFlag(ReminderShownKey);
        return true;
    }

    private static int RewardEntry(int index) =>
        RemoteConfig.Values.dailychallenge_reward_coins_energy.Split(',').ElementAtOrDefault(index).TryParseInt();

    private static void Begin()
    {
        Prefs.SetFlag(NoticeShownKey, false);
        Prefs.SetFlag(SecondUnlockedKey, false);
        StampStart();
        Prefs.SetInt(ReminderShownKey, Prefs.GetInt(ReminderShownKey));
    }

    private static void StampStart() => Prefs.SetString(StartKey, Time.Now.ToString(StartFormat, EnUs.Culture));
}
