namespace GlimmerGuess.Game.Meta;

/// <summary>Decides whether today's reward is still to be had, and keeps the player's place in the seven-day calendar.</summary>
public sealed class DailyRewardManager : Component
{
    public static DailyRewardManager Instance => Instances<DailyRewardManager>.Required;

    protected override void Awake() => Instances<DailyRewardManager>.Claim(this);

    public const string CurrentDayKey = "DailyRewardCurrentDay";
    public const string LastDayKey = "LastDailyRewardCollectedDay";
    public const string LastYearKey = "LastDailyRewardCollectedYear";
    public const string PaidDaysKey = "DailyRewardPaidDays";

    /// <summary>The day to be collected next.</summary>
    public int DailyRewardCurrentDay { get; private set; } = 1;

    public bool isDailyRewardAvailable { get; private set; }

    public bool DailyRewardAvailable() => isDailyRewardAvailable;

    public void CheckForDailyReward()
    {
        if (DailyRewardCurrentDay > DailyRewardTables.Days)
        {
            SetDay(1);
        }

        if (!Prefs.HasKey(LastDayKey))
        {
            isDailyRewardAvailable = true;
            return;
        }

        // Due by the absolute number of the day, so that a clock set back across a year's end makes no day new again.
        var today = DateOnly.FromDateTime(GetCurrentDate());
        if (Paid.Rebase(today.DayNumber))
        {
            return;
        }

        if (!Paid.IsDue(today.DayNumber))
        {
            return;
        }

        // The calendar goes by the day of the year alone, so a new year continues it whatever the gap across the year's end.
        if (today.DayOfYear - Prefs.GetInt(LastDayKey) >= 2)
        {
            SetDay(1);
        }

        isDailyRewardAvailable = true;
    }

    public void DailyRewardCollected()
    {
        isDailyRewardAvailable = false;
        SetDay(DailyRewardCurrentDay + 1);
        Paid.Pay(DateOnly.FromDateTime(GetCurrentDate()).DayNumber);
    }

    public DateTime GetCurrentDate() => Time.Now;

    protected override void Start()
    {
        DailyRewardCurrentDay = Prefs.GetInt(CurrentDayKey, 1);
        CheckForDailyReward();
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
        {
            CheckForDailyReward();
        }
    }

    // The record is the stored day of the year with its year, read as one day number.
    private static PaidDays Paid { get; } = new(PaidDaysKey, LastCollected, Record);

    private static int? LastCollected() =>
        (Prefs.GetInt(LastYearKey, 1), Prefs.GetInt(LastDayKey)) is var (year, day)
        && year is >= 1 and <= 9999 && day >= 1 && day <= (DateTime.IsLeapYear(year) ? 366 : 365)
            ? new DateOnly(year, 1, 1).AddDays(day - 1).DayNumber
            : null;

    private static void Record(int dayNumber)
    {
        var day = DateOnly.FromDayNumber(dayNumber);
        Prefs.SetInt(LastDayKey, day.DayOfYear);
        Prefs.SetInt(LastYearKey, day.Year);
    }

    private void SetDay(int day)
    {
        DailyRewardCurrentDay = day;
        Prefs.SetInt(CurrentDayKey, day);
    }
}
