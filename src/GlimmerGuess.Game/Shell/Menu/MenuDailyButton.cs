/*
 * Drives the daily-challenge buttons: a notification dot, and a countdown that takes the label's
 * place while the day's puzzle is complete. Enabling restarts a one-second tick, which refreshes
 * the profile's timer, writes the text and cancels itself once the period is incomplete or has no
 * time left. Open and the dot meet in the opened key of the preferences, which Start deletes.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>The daily-challenge button: its dot, and its countdown once the day's puzzle is done.</summary>
internal sealed class MenuDailyButton : MenuPart
{
    public void Open()
    {
        if (IsMenuOnTop)
        {
            ShowDot(false);
            Profile.gameMode = GameModes.DailyChallangeMode;
            Prefs.SetString(DailyChallengePeriod.OpenedKey, "true");
            Screens.Open(DailyChallengePeriod.IsComplete ? DailyChallengeDisable.ScreenName : DailyChallenge.ScreenName);
        }
    }

    public void StartTimer()
    {
        // Enabling calls this again, so the former tick goes first; otherwise two could run side
        // by side.
        Cancel(DP24HoursTimer1);
        if (DailyChallengePeriod.IsComplete)
        {
            Every(1, DP24HoursTimer1, firstAfter: 0);
        }
        else
        {
            ShowCountdown(null);
        }
    }

    protected override void OnEnable()
    {
        StartTimer();
        ShowDot(false);
        After(2, () => ShowDot(!Prefs.HasKey(DailyChallengePeriod.ModeKey) && !Prefs.HasKey(DailyChallengePeriod.OpenedKey)));
    }

    protected override void Start() => Prefs.DeleteKey(DailyChallengePeriod.OpenedKey);

    private void DP24HoursTimer1()
    {
        Profile.Daily_Puzzle_timer();
        // Read after the profile's timer has run, since that call may change the period.
        var isRunning = DailyChallengePeriod.IsComplete && DailyChallengePeriod.Remaining > 0;
        ShowCountdown(isRunning ? DailyChallengePeriod.CountdownText : null);
        if (!isRunning)
        {
            Cancel(DP24HoursTimer1);
        }
    }

    private void ShowDot(bool isShown) => Array.ForEach(View.DailyButtons, button => button.Get("Notification").Active = isShown);

    private void ShowCountdown(string? time)
    {
        foreach (var button in View.DailyButtons)
        {
            button.Get("Label").Active = time is null;
            button.Get("txt_24HoutTimer").Active = time is not null;
            button.Get<Text>("txt_24HoutTimer").Value = time ?? "";
        }
    }
}
