namespace GlimmerGuess.Game.Play;

/// <summary>Counts the seconds spent on a level, which the dynamic difficulty reads at its end.</summary>
public sealed class ClassModeTimerController : LevelClock<ClassModeTimerController>
{
    /// <summary>The elapsed time, as "hh:mm:ss".</summary>
    public static readonly Notification<string> OnTournamentTimerUpdateEvent = new();

    /// <summary>Despite its name, the elapsed time of the level.</summary>
    public double TournamentRemainingTime { get; set; }

    public string ElapsedText => ClockText.Hours(TournamentRemainingTime);

    /// <summary>Set once a board is open for play, so that a closing popup does not start the count during the reveal.</summary>
    public bool IsCounting { get; set; }

    protected override bool FollowsScreens => IsCounting;

    protected override void Tick()
    {
        TournamentRemainingTime++;
        OnTournamentTimerUpdateEvent.Raise(ElapsedText);
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
        {
            StopTimer();
        }
        else if (IsCounting)
        {
            StartTimer();
        }
    }
}
