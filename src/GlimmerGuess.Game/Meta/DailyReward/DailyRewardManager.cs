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

    public DateTime GetCurrentDate() => Time.Now;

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

        var today = GetCurrentDate();
        var gap = today.DayOfYear - Prefs.GetInt(LastDayKey);
        if (gap >= 2)
        {
            SetDay(1);
        }

        isDailyRewardAvailable |= gap >= 1 || Prefs.GetInt(LastYearKey, 1) < today.Year;
    }

    public void DailyRewardCollected()
    {
        var today = GetCurrentDate();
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
