namespace GlimmerGuess.Game.Play;

/// <summary>The level's countdown. It runs in every way of play, but only an expert level shows it and ends by it.</summary>
public sealed class TimerController : LevelClock<TimerController>
{
    public const float AlertSeconds = 10;

    /// <summary>The time left, as "mm:ss".</summary>
    public static readonly Notification<string> TimerUpdateEvent = new();

    private const float StartDelay = 2;

    /// <summary>The time that was left when the app went to the background, while it is there.</summary>
    private float? inPauseTime;

    public TimerFor CurrentTimerFor { get; set; }

    public float RemainingTime { get; set; }

    protected override bool FollowsScreens => CurrentTimerFor != TimerFor.None && RemainingTime > 0;

    private static LevelCountdown? Countdown => GamePlayUI.Instance?.Countdown;

    public override void StartTimer()
    {
        if (Gameplay.IsOnTop)
        {
            Countdown?.OnStarted();
            base.StartTimer();
        }
    }

    public override void StopTimer()
    {
        base.StopTimer();
        Countdown?.OnStopped();
    }

    public void ShowTime(bool isStartTimer)
    {
        TimerUpdateEvent.Raise(ClockText.Minutes(RemainingTime));
        if (isStartTimer)
        {
            Reschedule(StartDelay, StartTimer);
        }
    }

    public void ResetAllData()
    {
        (CurrentTimerFor, RemainingTime, inPauseTime) = (TimerFor.None, 0, null);
        CancelCalls();
    }

    protected override void Tick()
    {
        if (!IsLevelInPlay || Constants.isGamePause)
        {
            StopTimer();
            return;
        }

        RemainingTime = Math.Max(RemainingTime - 1, 0);
        ShowTime(isStartTimer: false);
        if (RemainingTime <= 0)
        {
            base.StopTimer();
        }

        Countdown?.OnTick(RemainingTime);
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        var runs = FollowsScreens && IsLevelInPlay && !Constants.isGamePause && Gameplay.IsOnTop;
        if (runs && isPaused)
        {
            StopTimer();
            inPauseTime = RemainingTime;
            return;
        }

        if (runs && inPauseTime is { } seconds)
        {
            // The first tick takes the extra second off again.
            RemainingTime = seconds + 1;
            StartTimer();
        }

        inPauseTime = null;
    }
}
