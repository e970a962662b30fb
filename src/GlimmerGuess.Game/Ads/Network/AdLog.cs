namespace GlimmerGuess.Game.Ads;

/// <summary>The analytics events and crash-report lines of the ads.</summary>
internal static class AdLog
{
    private const string CounterSuffix = "_CN";

    public static void Event(string name) => FirebaseController.analytics.LogFirebaseEvent(name);

    /// <summary>An event of the interstitial policy, which is also tallied on the device.</summary>
    public static void CountedEvent(string name)
    {
        Prefs.Increment(name + CounterSuffix);
        Event(name);
    }

    public static void Line(string line) => FirebaseController.LogCrashlyticsLogs(line);

    public static void ResponseId(string key, AdLoadReport load) => FirebaseController.LogCrashlyticsCustomKeys(key, load.ResponseId);

    /// <summary>Leaves a trace for the crash that an ad may cause on a machine that is short of memory.</summary>
    public static void IfMemoryIsLow(string name)
    {
        if (Instances<TrimMemoryController>.Current?.IsMemoryAvailable() == false)
        {
            Line(name);
            Event(name);
        }
    }
}
