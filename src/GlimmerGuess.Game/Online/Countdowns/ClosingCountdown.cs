namespace GlimmerGuess.Game.Online;

/// <summary>Counts the seconds to the end of something, announces each as text, and catches up after a stay in the background.</summary>
public abstract class ClosingCountdown<T> : Component
    where T : ClosingCountdown<T>
{
    public static T Instance => Instances<T>.Required;

    protected override void Awake() => Instances<T>.Claim((T)this);

    /// <summary>With no more than this left, a running count is not corrected.</summary>
    private const double LeastCorrection = 10;

    private bool isPauseCalled;

    protected double Remaining { get; set; }

    public void StartTimer()
    {
        Cancel(CalculateTimer);
        Every(1, CalculateTimer, firstAfter: 0);
    }

    public void StartFrom(double seconds)
    {
        Remaining = seconds;
        StartTimer();
    }

    /// <summary>Restarts the count from the true time left, unless the end is near.</summary>
    public void CorrectTo(double? secondsLeft)
    {
        if (secondsLeft > LeastCorrection)
        {
            StartFrom(secondsLeft.Value);
        }
    }

    public void StopTimer()
    {
        Remaining = 0;
        Cancel(CalculateTimer);
    }

    protected abstract void Announce(string text);

    protected abstract void Close();

    protected abstract void Resynchronise();

    protected override void OnApplicationFocus(bool hasFocus) => OnApplicationPause(!hasFocus);

    protected override void OnApplicationPause(bool isPaused)
    {
        var hasReturned = isPauseCalled && !isPaused;
        isPauseCalled = isPaused;
        if (hasReturned)
        {
            Resynchronise();
        }
    }

    private void CalculateTimer()
    {
        if (--Remaining > 0)
        {
            Announce(ServerTime.ConvertSectoDay(Remaining));
            return;
        }

        StopTimer();
        Announce(CountdownLabel.OverText);
        Close();
    }
}
