namespace GlimmerGuess.Game.Meta;

/// <summary>Holds the lives that online matches cost, and refills them on a countdown that also runs while the game is closed.</summary>
public sealed class LifeController : Component
{
    public const string CountKey = "livesCount";
    public const string CountdownStartKey = "lastLifeRefilledTime";

    /// <summary>The countdown as text, once a second while lives are missing.</summary>
    public static readonly Notification<string> OnLifeTimerUpdateEvent = new();

    /// <summary>The count, and whether it is full.</summary>
    public static readonly Notification<int, bool> OnLifeCountUpdatedEvent = new();

    private static readonly StoredInstant CountdownStart = new(CountdownStartKey);

    private bool isGameStart;
    private bool PauseCalled;

    public static LifeController instance => Instances<LifeController>.Required;

    public int livesCount { get; private set; } = 5;

    public int maxLivesCount { get; private set; } = 5;

    public int refillDurationSeconds { get; private set; } = 1800;

    /// <summary>Seconds until the next life.</summary>
    public int RefillTime { get; private set; } = 1800;

    public bool IsFull => livesCount >= maxLivesCount;

    /// <summary>Spends exactly one life, whatever the count. False when there is none.</summary>
    public bool ReduceLife(int count)
    {
        if (livesCount <= 0)
        {
            return false;
        }

        if (IsFull)
        {
            StoreLivesData();
            StartTicking();
        }

        livesCount--;
        AnnounceAndStoreCount();
        return true;
    }

    /// <summary>Adds lives up to the cap. A countdown that is still needed runs on where it was.</summary>
    public void OnLifeRefilled(int count, bool isAutoRefilled)
    {
        livesCount = Math.Min(maxLivesCount, livesCount + count);
        if (IsFull)
        {
            Cancel(StartLifeTimer);
            RefillTime = refillDurationSeconds;
        }

        AnnounceAndStoreCount();
    }

    public void UpdateLivesData() => OnLifeCountUpdatedEvent.Raise(livesCount, IsFull);

    public void UpdateTimer()
    {
        if (!IsFull)
        {
            OnLifeTimerUpdateEvent.Raise(ClockText.Minutes(RefillTime));
        }
    }

    protected override void Awake()
    {
        if (Instances<LifeController>.Claim(this))
        {
            ReadRemoteValues();
            Node.KeepAcrossScenes();
        }
    }

    protected override void Start()
    {
        ReadRemoteValues();
        CalculateLifeTimersData();
        if (!IsFull)
        {
            StartTicking();
        }

        After(2, () => isGameStart = true);
    }

    protected override void OnApplicationFocus(bool hasFocus) => CallFromPause(!hasFocus);

    protected override void OnApplicationPause(bool isPaused) => CallFromPause(isPaused);

    private void ReadRemoteValues()
    {
        maxLivesCount = Math.Max(0, RemoteConfig.Values.Energy_maxLivesCount);
        RefillTime = refillDurationSeconds = Math.Max(1, RemoteConfig.Values.Energy_refillDurationSeconds);
    }

    /// <summary>Loss of focus and pause report the same trip; the first of them handles it.</summary>
    private void CallFromPause(bool IsPaused)
    {
        if (!isGameStart || PauseCalled == IsPaused)
        {
            return;
        }

        PauseCalled = IsPaused;
        if (IsPaused)
        {
            Prefs.SetInt(CountKey, livesCount);
            return;
        }

        CalculateLifeTimersData();
        StartTicking();
    }

    private void CalculateLifeTimersData()
    {
        var start = CountdownStart.Value?.UtcDateTime ?? DateTime.MinValue;
        var result = LifeCatchUp.Compute(Prefs.GetInt(CountKey, maxLivesCount), start, Time.UtcNow, maxLivesCount, refillDurationSeconds);
        (livesCount, RefillTime) = (result.Lives, result.SecondsToNext);
        CountdownStart.Set(result.CountdownStart);
        AnnounceAndStoreCount();
    }

    private void StartTicking()
    {
        if (!IsScheduled(StartLifeTimer))
        {
            Every(1, StartLifeTimer, firstAfter: 1);
        }
    }

    private void StartLifeTimer()
    {
        if (IsFull)
        {
            Cancel(StartLifeTimer);
            UpdateLivesData();
            return;
        }

        RefillTime = Math.Max(0, RefillTime - 1);
        UpdateTimer();
        if (RefillTime == 0)
        {
            RefillTime = refillDurationSeconds;
            OnLifeRefilled(1, isAutoRefilled: false);
            StoreLivesData();
        }
    }

    /// <summary>Stores the count, and now as the start of the countdown.</summary>
    private void StoreLivesData()
    {
        Prefs.SetInt(CountKey, livesCount);
        CountdownStart.SetToNow();
    }

    private void AnnounceAndStoreCount()
    {
        Prefs.SetInt(CountKey, livesCount);
        UpdateLivesData();
    }
}
