/*
 * Keeps the running event in Prefs, where the flag tells whether the other four values count. On
 * enabling, the built-in record either goes through EnableEvent, which stores it and starts the
 * countdown, or EventClose clears what an earlier session left. CheckEvents reaches the same two
 * methods from the cloud table. EventTimerController calls back here, to correct its time and to
 * close the event at its end.
 */
namespace GlimmerGuess.Game.Online;

/// <summary>Decides at the start whether the timed event is running, and stores it while it does.</summary>
public sealed class EventController : Component
{
    public const string EventTableName = "VLX_Events";
    public const string RunningKey = "IsEventRunning";
    public const string IdKey = "Event_Id";

    private const string NameKey = "Event_Name";
    private const string StartKey = "Event_StartTime";
    private const string EndKey = "Event_EndTime";
    private const string LongAgo = "2000-01-01 00:00:00";

    public static EventController Instance => Instances<EventController>.Required;

    public static bool IsEventRunning => Prefs.GetFlag(RunningKey);

    public void EnableEvent(Eventdata data)
    {
        // The flag and the end time must be stored before ResetEventTimer, which does nothing
        // while the flag is off and reads the end back from Prefs.
        Prefs.SetFlag(RunningKey);
        Prefs.SetString(IdKey, data.EventId);
        Prefs.SetString(NameKey, data.Event_Name);
        Prefs.SetString(StartKey, data.StartTime);
        Prefs.SetString(EndKey, data.EndTime);
        ResetEventTimer();
        EventTimerController.Instance.StartTimer();
    }

    public void EventClose()
    {
        Prefs.SetFlag(RunningKey, false);
        Array.ForEach([IdKey, NameKey, StartKey, EndKey], Prefs.DeleteKey);
    }

    public void ResetEventTimer()
    {
        if (IsEventRunning)
        {
            EventTimerController.Instance.CorrectTo(ServerTime.SecondsUntil(FillEventDataUsingPreference().EndTime));
        }
    }

    /// <summary>
    /// A missing date becomes LongAgo, so the record still parses and counts as over.
    /// </summary>
    public Eventdata FillEventDataUsingPreference() =>
        new(Prefs.GetString(IdKey, "0"), Prefs.GetString(NameKey), Prefs.GetString(StartKey, LongAgo), Prefs.GetString(EndKey, LongAgo));

    /// <summary>Takes the event from the cloud table instead of the built-in record.</summary>
    public void CheckEvents()
    {
        // Remembered for OnPage, because EnableEvent and EventClose change the flag that chose the
        // request.
        var isQuery = IsEventRunning;
        var isFound = false;
        if (isQuery)
        {
            AWSManager.Instance.QueryDataFromAWS(EventTableName, [QueryConditions.TextEquals(IdKey, Prefs.GetString(IdKey, "-1"))], OnPage);
        }
        else
        {
            AWSManager.Instance.ScanDataFromAWS(EventTableName, null, null, OnPage);
        }

        void OnPage(List<CloudRow>? rows, bool completed)
        {
            // A null page changes nothing, so the stored event stays. Once a running event is
            // found, later pages are passed over.
            if (isFound || rows is null)
            {
                return;
            }

            if (rows.Select(Eventdata.From).FirstOrDefault(data => data.IsRunning) is { } running)
            {
                isFound = true;
                EnableEvent(running);
            }
            else if (completed && isQuery)
            {
                // The stored event was asked for by its id and the last page held no running row.
                // A scan has nothing to close, as it starts with no event running.
                EventClose();
            }
        }
    }

    protected override void Awake() => Instances<EventController>.Claim(this);

    protected override void OnEnable()
    {
        var data = Eventdata.BuiltIn;
        (Constants.isSpecialEvent, Constants.EventName) = data.IsRunning ? (true, data.Event_Name) : (false, "");
        if (Constants.isSpecialEvent)
        {
            EnableEvent(data);
        }
        else
        {
            EventClose();
        }
    }
}
