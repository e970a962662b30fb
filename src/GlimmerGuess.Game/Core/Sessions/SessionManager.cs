/*
 * Counts play sessions in the key-value store and announces each one through
 * OnSessionChangedEvent. Start counts the launch, while going to the background stamps two
 * instants that OnReturned later measures against. A return after two minutes or more goes through
 * the same OnSessionChangedDetected as the launch. That method closes the books on the last
 * session before it stamps the new one, so the order of its steps matters.
 */
namespace GlimmerGuess.Game.Core;

/// <summary>Counts play sessions: the launch, and every return after two minutes or more in the background.</summary>
public sealed class SessionManager : Component
{
    public static SessionManager Instance => Instances<SessionManager>.Required;

    protected override void Awake() => Instances<SessionManager>.Claim(this);

    public const string SessionCountKey = "currentSessionCount";
    public const string PlayedDayKey = "LastPlayedDay";
    public const string PlayedDaysKey = "PlayedDaysCounted";

    public static readonly TimeSpan backgroundSessionTerminationTime = TimeSpan.FromMinutes(2);
    public static readonly TimeSpan AdsExpirySession = TimeSpan.FromMinutes(15);

    public static readonly Notification<SessionInfo> OnSessionChangedEvent = new();
    public static readonly Notification OnAdsExpireEvent = new();

    private const float ResumeDelay = 0.1f;

    private readonly StoredInstant opened = new("SessionLastOpenedTime");
    private readonly StoredInstant closed = new("SessionLastClosedTime");
    private readonly StoredInstant paused = new("SessionPauseTime");

    // The day's count of sessions starts again on a day set back to; a played day is counted once by its number all the same.
    private readonly PaidDays playedDays = new(
        PlayedDaysKey, () => Prefs.HasKey(PlayedDayKey) ? Prefs.GetInt(PlayedDayKey) : null, day => Prefs.SetInt(PlayedDayKey, day));

    /// <summary>Sessions since the install.</summary>
    public static int SessionCount => Prefs.GetInt(SessionCountKey);

    /// <summary>All zero until the launch has been counted.</summary>
    public SessionInfo currentSessionInfo { get; private set; } = new(0, 0, TimeSpan.Zero, true, TimeSpan.Zero);

    public SessionInfo GetSessionInfo() => currentSessionInfo;

    /// <summary>
    /// Measured from the stored opening, so a stay in the background too short to end the session
    /// is included.
    /// </summary>
    public TimeSpan GetCurrentSessionLength() => opened.Elapsed ?? TimeSpan.Zero;

    public DateTime GetCurrentTime() => Time.Now;

    protected override void Start()
    {
        // A mark left by a run that ended in the background would otherwise make the next return
        // count a session for that old absence.
        paused.Delete();
        OnSessionChangedDetected(isFresh: true, TimeSpan.Zero);
    }

    protected override void OnDisable() => closed.SetToNow();

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
        {
            paused.SetToNow();
            closed.SetToNow();
        }
        else
        {
            After(ResumeDelay, OnReturned);
        }
    }

    /// <summary>
    /// The parts are not padded: 5 February 2025 is day 36 of its year and gives SD202536.
    /// </summary>
    private static string DayKey(DateOnly day) => $"SD{day.Year.ToText()}{day.DayOfYear.ToText()}";

    private void OnReturned()
    {
        // No mark means that this absence was already handled, or that no pause came before the
        // return.
        if (paused.Elapsed is not { } away)
        {
            return;
        }

        // Both limits are inclusive and tested separately: 5 minutes away starts a session only,
        // 20 minutes starts one and then expires the ads.
        if (away >= backgroundSessionTerminationTime)
        {
            OnSessionChangedDetected(isFresh: false, away);
        }

        if (away >= AdsExpirySession)
        {
            OnAdsExpireEvent.Raise();
        }

        paused.Delete();
    }

    private void OnSessionChangedDetected(bool isFresh, TimeSpan away)
    {
        var count = SessionCount + 1;
        AdsAttemptCounter.OnSessionUpdate(count);
        // Must run before the next line, which overwrites the opening time that the length is
        // computed from.
        var lastLength = EndLastSession();
        opened.SetToNow();
        Prefs.SetInt(SessionCountKey, count);

        var today = DateOnly.FromDateTime(Time.Now);
        var countOfDay = Prefs.Increment(DayKey(today));
        // Only the day's first session can count a played day. With day 100 paid last, a clock at
        // day 98 re-bases the record and counts nothing; at day 99 nothing is re-based, but the
        // day is not due either.
        if (countOfDay == 1 && !playedDays.Rebase(today.DayNumber) && playedDays.IsDue(today.DayNumber))
        {
            playedDays.Pay(today.DayNumber);
            UserDataManager.instance.UpdateTotalPlayedDays(reset: false);
        }

        currentSessionInfo = new SessionInfo(count, countOfDay, lastLength, isFresh, away);
        OnSessionChangedEvent.Raise(currentSessionInfo);
        if (!isFresh)
        {
            Instances<RemoteConfig>.Current?.FetchDataAsync();
        }
    }

    /// <summary>Answers the last session's length, and drops its day's count when that day is over.</summary>
    private TimeSpan EndLastSession()
    {
        if (closed.Value is not { } end || opened.Value is not { } start)
        {
            return TimeSpan.Zero;
        }

        // The stored instant is read in the device's time zone, so this is the local day, matching
        // the key under which it was counted.
        var endDay = DateOnly.FromDateTime(end.DateTime);
        if (endDay != DateOnly.FromDateTime(Time.Now))
        {
            Prefs.DeleteKey(DayKey(endDay));
        }

        // Opened at 10:00, left at 10:20 and resumed at 10:25 gives 20 minutes, because closed was
        // stamped on leaving.
        return end - start;
    }
}
