namespace GlimmerGuess.Game.Meta;

/// <summary>Decides whether today's reward is still to be had, and keeps the player's place in the seven-day calendar.</summary>
public sealed class DailyRewardManager : Component
{
    public static DailyRewardManager Instance => Instances<DailyRewardManager>.Required;

    protected override void Awake() => Instances<DailyRewardManager>.Claim(this);

    public const string CurrentDayKey = "DailyRewardCurrentDay";
    public const string LastDayKey = "LastDailyRewardCollectedDay";
    public const string LastYearKey = "LastDailyRewardCollectedYear";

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

        // Due by whole days on the steady clock, so that a clock set back, across a year's end or not, makes no day due again.
        var lastDay = Prefs.GetInt(LastDayKey);
        var year = new DateOnly(Math.Clamp(Prefs.GetInt(LastYearKey, 1), 1, 9999), 1, 1);
        var last = Math.Min(year.DayNumber + Math.Clamp(lastDay, 1, 366) - 1, DateOnly.MaxValue.DayNumber);
        var today = Math.Max(SteadyClock.Today, last);

        // The calendar goes by the day of the year alone, so a new year continues it whatever the gap across the year's end.
        if (DateOnly.FromDayNumber(today).DayOfYear - lastDay >= 2)
        {
            SetDay(1);
        }

        isDailyRewardAvailable |= today > last;
    }

    public void DailyRewardCollected()
    {
        var today = SteadyClock.Date;
        isDailyRewardAvailable = false;
        SetDay(DailyRewardCurrentDay + 1);
        Prefs.SetInt(LastDayKey, today.DayOfYear);
        Prefs.SetInt(LastYearKey, today.Year);
    }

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

    private void SetDay(int day)
    {
        DailyRewardCurrentDay = day;
        Prefs.SetInt(CurrentDayKey, day);
    }
}
